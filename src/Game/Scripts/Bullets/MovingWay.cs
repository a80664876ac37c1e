/// <summary>The motion code of a projectile, kept in <see cref="Bullet.theMovingWay"/> as a plain integer.</summary>
public enum MovingWay
{
    /// <summary>Set by a lobbed squash shot after its first hit; only its hop moves it.</summary>
    Bounce = -1,
    Straight = 0,
    Rolling = 1,
    AnyRow = 2,
    ShortRange = 3,
    Rise = 4,
    Fall = 5,
    Homing = 6,
}
