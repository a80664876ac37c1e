/// <summary>The particle-effect slots by name, one per id of the particle table in <see cref="RegistryPaths"/>.</summary>
public static class ParticleId
{
    /// <summary>
    /// Each value is an index: CherryBomb.Explode passes BombCloud and reads
    /// GameAPP.particlePrefab[2], so renumbering a slot without moving its table entry would spawn
    /// a different effect. An empty slot there only skips the cloud; the sound, shake and death
    /// still follow.
    /// </summary>
    public const int PeaSplat = 0, Dirt = 1, BombCloud = 2, SunBombCloud = 3, CherrySplat = 4;
    public const int NutParticle = 5, CherryNutParticle = 6, NutSplat = 7, PotatoParticle = 8, PotatoRise = 9;
    public const int GreenCherrySplat = 10, RandomCloud = 11, ZombieBlockSplat = 12, PurpleNutDust = 13, BombCloudSmall = 14;
    public const int PotatoSplat = 15, Health = 16, PuffSplat = 17, IronPeaSplat = 18, Fume = 19;
    public const int MindControl = 20, FumeColorful = 21, FumeColorful2 = 22, Star = 23, SnowPeaSplat = 24;
    public const int Doom = 25, PuffBlackSplat = 26, DoomSplat = 27, IceDoomSplat = 28, IceDoom = 29;
    public const int FumeIce = 30, FumeDoom = 31, WaterSplats = 32, Fire = 33, MachineExplode = 34;
    public const int FireFree = 35, MachineExplodeRed = 36, Gloom = 37, GloomFire = 38, GloomIce = 39;
    public const int CherryFume = 40, TovrikParticles = 41, ObsidianDust = 42, ObsidianGloom = 43, MelonSplat = 44;
    public const int LeafSplat = 45, IceShroomExplode = 46, BombIce = 47, ObsidianParticles = 48, ObsidianPeaParticles = 49;
    /// <summary>
    /// AurumShroom.AnimExplode hands slot 50 to IceDoomBlast in place of a burst of its own.
    /// </summary>
    public const int AurumShroomParticles = 50, FireFume = 51, SeraphPeaParticles = 52, MechaNutParticle = 53, BombJala = 54;
    /// <summary>
    /// The ids run from 0 to 55 without gaps or repeats, so a new effect takes 56.
    /// </summary>
    public const int ObsidianFume = 55;
}
