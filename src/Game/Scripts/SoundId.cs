/// <summary>
/// The sound slots by name, one per id of the sound table in <see cref="RegistryPaths"/>. Slots that
/// share a clip keep their own names, because callers choose them for different moments.
/// </summary>
public static class SoundId
{
    /// <summary>
    /// An id is the slot's index in the sound table, so each number is written out: a name put in
    /// between must not shift the ones after it. The ids run from 0 to 35 without a gap.
    /// </summary>
    public const int Splat = 0, Splat2 = 1, Splat3 = 2;
    public const int Throw = 3, Throw2 = 4;
    public const int ZombieFalling = 5, ZombieFalling2 = 6, LimbsPop = 7;
    public const int Chomp = 8, Chomp2 = 9, ChompSoft = 10, Gulp = 11;
    public const int PlasticHit = 12, PlasticHit2 = 13, ShieldHit = 14, ShieldHit2 = 15;
    public const int Points = 16, Coin = 17, Coin2 = 18;
    /// <summary>
    /// Almanac cards and LookPlant play Tap when pressed, so another clip in slot 19 changes both.
    /// </summary>
    public const int Tap = 19, Tap2 = 20, Shovel = 21;
    public const int Plant = 22, Plant2 = 23, PlantWater = 24, SeedLift = 25;
    /// <summary>
    /// ButtonClick is the press sound of BackBtn and of the buttons built on AlmanacButton, while
    /// LookZombie plays GraveButton.
    /// </summary>
    public const int Buzzer = 26, Bleep = 27, GraveButton = 28, ButtonClick = 29, Pause = 30;
    public const int ReadySetPlant = 31, HugeWave = 32, FinalWave = 33, Awooga = 34, Siren = 35;
    // 36 has no clip.
    public const int LightFill = 37, RollIn = 38;
    /// <summary>
    /// From 37 on the ids are consecutive again, so a name's number stays one ahead of its position
    /// in this list.
    /// </summary>
    public const int ReverseExplosion = 39, CherryBomb = 40, DoomShroom = 41, Jalapeno = 42, Explosion = 43;
    public const int NewspaperRip = 44, NewspaperRarrgh = 45, NewspaperRarrgh2 = 46;
    public const int PotatoMine = 47, DirtRise = 48, BigChomp = 49;
    public const int GrassStep = 50, PoleVault = 51, LoseMusic = 52;
    public const int Bowling = 53, BowlingImpact = 54, BowlingImpact2 = 55;
    public const int PlantGrow = 56, Puff = 57, Fume = 58;
    public const int Ignite = 59, Ignite2 = 60, FirePea = 61;
    public const int Floop = 62, MindControlled = 63, Bonk = 64;
    public const int Fertilizer = 65, Prize = 66, Frozen = 67, SnowPeaSparkles = 68, Dancer = 69;
    public const int SmallDoom = 70, PlantWater2 = 71, SquashHmm = 72, SquashHmm2 = 73, GargantuarThump = 74;
    public const int ZombieSplash = 75, IceCar = 76, BalloonPop = 77, DolphinAppears = 78, DolphinBeforeJumping = 79;
    public const int CattailHit = 80, CattailPlant1 = 81, CattailPlant2 = 82;
    public const int MagnetShroom = 83, WinMusic = 84, CoinBig = 85;
    /// <summary>
    /// 89 is the highest id; a further sound takes 90 and needs its slot in the table.
    /// </summary>
    public const int MelonImpact = 86, GrassHit = 87, IceImpact = 88, RockImpact = 89;
}
