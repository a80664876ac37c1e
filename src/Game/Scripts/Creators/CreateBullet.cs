/// <summary>Makes every projectile, of plants and zombies alike. Added to the board object.</summary>
public class CreateBullet : MonoBehaviour
{
    /// <summary>The projectile kind id; it indexes the projectile templates and selects the projectile class.</summary>
    public enum BulletType
    {
        Pea = 0,
        Cherry = 1,
        NutBullet = 2,
        SuperCherry = 3,
        ZombieBlock1 = 4,
        ZombieBlock2 = 5,
        ZombieBlock3 = 6,
        Potato = 7,
        SmallSun = 8,
        Puff = 9,
        PuffPea = 10,
        IronPea = 11,
        ThreeSpike = 12,
        Puff_randomColor = 13,
        Puff_love = 14,
        SnowPea = 15,
        Puff_snowPea = 16,
        IceSpark = 17,
        IceSpark_small = 18,
        Track = 20,
        Puff_snow = 21,
        Puff_dark = 22,
        Doom = 23,
        IceDoom = 24,
        FirePea_yellow = 25,
        FirePea_orange = 26,
        FirePea_red = 27,
        Squash = 28,
        Tangkelp = 29,
        Firekelp = 30,
        SquashKelp = 32,
        NormalTrack = 33,
        IceTrack = 34,
        FireTrack = 35,
        CherrySquashBullet = 36,
        ObsidianCattailBullet = 37,
        CherryFumeBullet = 38,
        DSBullet = 39,
        SuperFirePea = 40,
        ObsidianPea = 41,
        SuperStar = 42,
        GPea = 43,
        GCPea = 44,
        GSCPea = 45,
        LCBullet = 46,
        IceBullet = 47,
        SeraphPeaBullet = 48,
        OSCBullet = 50,
        SuperJalaBullet = 51,
        ObsidianSquashBullet = 52,
    }

    public static CreateBullet? Instance;

    internal static void ResetClassState() => Instance = null;
}
