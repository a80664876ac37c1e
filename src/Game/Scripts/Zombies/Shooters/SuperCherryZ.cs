/// <summary>Fires super cherries, the first only after its row's longer first delay; it shoots only while Default.</summary>
public class SuperCherryZ : PeaShooterZ
{
    public override GameObject? AnimShoot()
    {
        if (theStatus != (int)InitZombieList.ZombieStatus.Default) return null;
        var row = KindRow;
        return ZombieShots.Fire(this, row, row.shotDx, row.shotDy);
    }
}
