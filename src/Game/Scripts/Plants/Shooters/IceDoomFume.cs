/// <summary>Shoots piercing ice-doom bullets at a target anywhere in its row.</summary>
public class IceDoomFume : Shooter
{
    /// <summary>The first zombie of its row that passes the filter, behind it or off the lawn alike.</summary>
    public override GameObject? SearchZombie()
    {
        if (!board.Exists()) return null;
        var zombies = board.zombieArray;
        for (int i = 0; i < zombies.Count; i++)
        {
            var zombieObject = zombies[i];
            if (!zombieObject.Exists()) continue;
            var zombie = zombieObject.GetComponent<Zombie>();
            if (zombie != null && zombie.theZombieRow == thePlantRow && SearchUniqueZombie(zombie)) return zombieObject;
        }
        return null;
    }

    public override GameObject? AnimShoot() =>
        Fire(Muzzle("Shoot"), 0.1f, 0, CreateBullet.BulletType.IceDoom, MovingWay.Straight, 20, ThrowSound);
}
