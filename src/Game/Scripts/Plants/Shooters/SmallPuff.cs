/// <summary>The short-range puff shroom.</summary>
public class SmallPuff : Shooter
{
    /// <summary>How far beyond its ground point the puff looks.</summary>
    public const float Range = 4.5f;
    private const float OnLawnX = 9.2f;
    private const int PuffSound = 57;

    /// <summary>The first zombie ahead in its row, on the lawn and less than its range beyond it.</summary>
    public override GameObject? SearchZombie()
    {
        if (!board.Exists()) return null;
        float ownX = GroundPoint.x;
        var zombies = board.zombieArray;
        for (int i = 0; i < zombies.Count; i++)
        {
            var zombieObject = zombies[i];
            if (!zombieObject.Exists()) continue;
            var zombie = zombieObject.GetComponent<Zombie>();
            if (zombie == null || zombie.isMindControlled || zombie.theZombieRow != thePlantRow) continue;
            float x = ZombieGroundX(zombie);
            if (x < OnLawnX && x > ownX && x - ownX < Range && SearchUniqueZombie(zombie)) return zombieObject;
        }
        return null;
    }

    public override GameObject? AnimShoot() =>
        Fire(Muzzle("Shoot"), 0.1f, 0, CreateBullet.BulletType.Puff, MovingWay.ShortRange, 20, PuffSound);
}
