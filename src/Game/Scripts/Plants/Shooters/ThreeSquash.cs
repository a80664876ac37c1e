/// <summary>Lobs squash shots into three rows; on the automatic battle three squashes into its own row only.</summary>
public class ThreeSquash : ThreePeater
{
    /// <summary>How far above and below the first squash the other two of the automatic battle's volley leave.</summary>
    public const float EveSpread = 0.3f;

    public override GameObject? AnimShoot()
    {
        if (!board.Exists() || !board.isEveStarted) return base.AnimShoot();
        var shots = Shots;
        if (shots.Length == 0) return null;
        var first = Shoot(shots[0], thePlantRow, MovingWay.Straight);
        PlayShotSound(shots[0].sound);
        // the two extra squashes keep the projectile's own damage
        var up = Shoot(shots[0], thePlantRow, MovingWay.Straight, EveSpread);
        var down = Shoot(shots[0], thePlantRow, MovingWay.Straight, -EveSpread);
        if (up != null) up.theBulletDamage = Bullet.DefaultDamage;
        if (down != null) down.theBulletDamage = Bullet.DefaultDamage;
        return first.Exists() ? first!.gameObject : null;
    }
}
