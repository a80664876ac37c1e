namespace Game.Catalogue.Plants
{
    /// <summary>
    /// One shot of a shooting kind: the muzzle child it leaves from (inside <see cref="muzzleIn"/> when the
    /// barrel sits on a head), the offset from that muzzle, the projectile and its motion, its damage and the
    /// sound of the shot.
    /// </summary>
    public sealed record ShotRow
    {
        /// <summary>Sound id meaning "one of the two throw clips, at random".</summary>
        public const int ThrowSound = -1;

        public string muzzle { get; init; } = "Shoot";
        /// <summary>The child holding the muzzle, or none when the muzzle is the plant's own child.</summary>
        public string? muzzleIn { get; init; }
        /// <summary>Where the template puts the holder, relative to the root.</summary>
        public Vector3 muzzleInAt { get; init; }
        /// <summary>Where the template puts the muzzle, relative to the root; none for the usual muzzle.</summary>
        public Vector3? at { get; init; }
        public float dx { get; init; }
        public float dy { get; init; }
        public CreateBullet.BulletType bullet { get; init; } = CreateBullet.BulletType.Pea;
        public MovingWay way { get; init; } = MovingWay.Straight;
        public int damage { get; init; } = 20;
        public int sound { get; init; } = ThrowSound;
    }
}
