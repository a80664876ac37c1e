/// <summary>
/// The wave tables of a level, held class-wide (declared as a component, never attached), and the
/// zombie kind and status codes.
/// </summary>
public class InitZombieList : MonoBehaviour
{
    /// <summary>Waves of the level (or survival round) the tables were last filled for.</summary>
    public static int theMaxWave;
    /// <summary>The distinct kinds of the coming level or round, packed at the front; -1 empty.</summary>
    public static int[] zombieTypeList = EmptyTypeList();

    internal static void ResetClassState()
    {
        theMaxWave = 0;
        zombieTypeList = EmptyTypeList();
    }

    private static int[] EmptyTypeList()
    {
        var list = new int[64];
        System.Array.Fill(list, -1);
        return list;
    }

    /// <summary>Fills the wave tables of a level (and survival round). The tables come with the wave composition. TODO(waves)</summary>
    public static void InitZombie(int levelType, int level, int round)
    {
    }

    /// <summary>The value of a zombie's <c>theStatus</c>.</summary>
    public enum ZombieStatus
    {
        Default = 0,
        Dying = 1,
        Pol_run = 2,
        Pol_jump = 3,
        Paper_lookPaper = 4,
        Paper_losePaper = 5,
        Paper_angry = 6,
        Snokle_inWater = 7,
        Dolphinrider_fast = 8,
        Dolphinrider_jump = 9,
    }

    /// <summary>The zombie kind id; it indexes the zombie templates. Template 1 repeats kind 0.</summary>
    public enum ZombietType
    {
        NormalZombie = 0,
        ConeZombie = 2,
        PolevaulterZombie = 3,
        BucketZombie = 4,
        PaperZombie = 5,
        DancePolZombie = 6,
        DancePolZombie2 = 7,
        DoorZombie = 8,
        FootballZombie = 9,
        KessroZombie = 10,
        ZombieDuck = 11,
        ConeZombieDuck = 12,
        BucketZombieDuck = 13,
        SubmarineZombie = 14,
        ElitePaperZombie = 15,
        DriverZombie = 16,
        SnorkleZombie = 17,
        SuperDriver = 18,
        Dolphinrider = 19,
        DrownZombie = 20,
        DollDiamond = 21,
        DollGold = 22,
        DollSilver = 23,
        PeaShooterZombie = 100,
        CherryShooterZombie = 101,
        SuperCherryShooterZombie = 102,
        WallNutZombie = 103,
        CherryPaperZombie = 104,
        RandomZombie = 105,
        BucketNutZombie = 106,
        CherryNutZombie = 107,
        IronPeaZzombie = 108,
        TallNutFootballZombie = 109,
        RandomPlusZombie = 110,
        TallIceNutZombie = 111,
        SuperSubmarine = 200,
        KessroDriver = 201,
        FootballDrown = 202,
        CherryPaperZ95 = 203,
        MetalZombie = 204,
        IronGargantuar = 205,
        SuperImpZombie = 206,
        ObsidianImp = 207,
        Ombrel = 208,
        MetalIronDriver = 209,
        Ghost = 210,
        IronBucketZombie = 211,
        GiantBucketZombie = 212,
        SuperDrownZombie = 213,
        UltimateFootballZombie = 214,
        BlackFootball = 215,
        AbyssalDreadGeneral = 216,
        PhantomZ = 217,
        MiniPhantomZ = 218,
        TotemHeadZombie = 219,
    }
}
