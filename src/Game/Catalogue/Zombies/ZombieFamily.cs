using P = Game.Catalogue.Looks.ZombiePart;
using ZombieClips = Game.Catalogue.ZombieClips;

namespace Game.Catalogue.Zombies
{
    /// <summary>The zombie families: abstract rows holding every default of their kinds.</summary>
    public static class ZombieFamily
    {
        // Armour materials: soft cloth and plastic, metal that rings and stops splashes.
        public const int Soft = 1, Metal = 2;
        // The inactive particle children shown when an armour falls.
        public const string LoseCone = "LoseCone", LoseBucket = "LoseBucket", LoseDoor = "LoseDoor", LosePaper = "LosePaper";
        // The pick-up items a lost head or a cracked doll leaves.

        /// <summary>Every zombie: 270 health, a bite of 50, one small sun on the tower-defence lawn.</summary>
        public static readonly ZombieRow Zombie = new();

        /// <summary>A traffic cone worn as armour.</summary>
        public static readonly ZombieRow Coned = Zombie with
        {
            family = nameof(Coned), familyBase = typeof(ConeZombie),
            gear = new[] { P.Cone }, firstArmor = P.Cone, firstArmorHealth = ZombieTable.ConeHealth, firstArmorType = Soft,
            crackSprites = new[] { 1, 2 }, armourFallParticle = LoseCone,
        };

        /// <summary>A bucket worn as armour; worth a big sun on the tower-defence lawn.</summary>
        public static readonly ZombieRow Bucketed = Zombie with
        {
            family = nameof(Bucketed), familyBase = typeof(BucketZombie),
            gear = new[] { P.Bucket }, firstArmor = P.Bucket, firstArmorHealth = ZombieTable.BucketHealth, firstArmorType = Metal,
            crackSprites = new[] { 3, 4 }, armourFallParticle = LoseBucket,
            towerBigSuns = 1, towerSmallSuns = 0,
        };

        /// <summary>A football helmet worn as armour; the upper arm keeps its look when the hand goes.</summary>
        public static readonly ZombieRow Helmeted = Zombie with
        {
            family = nameof(Helmeted), familyBase = typeof(ZombieFootball),
            gear = new[] { P.Helmet }, firstArmor = P.Helmet, firstArmorHealth = ZombieTable.HelmetHealth, firstArmorType = Metal,
            crackSprites = new[] { 20, 21 }, armourFallParticle = LoseCone, armLoss = ArmLoss.NoStump,
        };

        /// <summary>Dolls worn as armour: each fallen doll calls the next of the line.</summary>
        public static readonly ZombieRow Doll = Zombie with
        {
            family = nameof(Doll), familyBase = typeof(DollZombie), firstArmorType = Metal, armourFallParticle = LoseCone,
        };

        /// <summary>Readers: a held newspaper (or book) as the shield; the arm keeps its bone look when it falls.</summary>
        public static readonly ZombieRow Reader = Zombie with
        {
            family = nameof(Reader), familyBase = typeof(ArmorZombie),
            gear = new[] { P.Newspaper }, secondArmor = P.Newspaper, secondArmorHealth = ZombieTable.PaperHealth, secondArmorType = Soft,
            shieldCrackSprites = new[] { 6, 7 }, shieldFallParticle = LosePaper, armLoss = ArmLoss.StumpKeepScale, armStumpSprite = 5,
        };

        /// <summary>Nut heads: the head armour is never knocked off; used up, it stays with its last crack.</summary>
        public static readonly ZombieRow NutHeaded = Zombie with
        {
            family = nameof(NutHeaded), familyBase = typeof(WallNutZ), firstArmorType = Soft,
        };

        /// <summary>Zombie shooters: a shooter plant's head that fires along the row; the head goes silently.</summary>
        public static readonly ZombieRow Shooter = Zombie with
        {
            family = nameof(Shooter), familyBase = typeof(PeaShooterZ), gearReplacesHead = true, headLoss = HeadLoss.Remove,
            shotJitter = 0.1f,
        };

        /// <summary>Vaulters and the swimmers that leave the plain walk: the upper arm keeps its scale when it falls.</summary>
        public static readonly ZombieRow Vaulter = Zombie with { family = nameof(Vaulter), armLoss = ArmLoss.StumpKeepScale };

        /// <summary>Swimmers: hidden below the water line, sent onto water roads as they are.</summary>
        public static readonly ZombieRow Swimmer = Zombie with { family = nameof(Swimmer), swims = true, mayEnterWater = true };

        /// <summary>Submarines: swimmers that are vehicles and never leave the water.</summary>
        public static readonly ZombieRow Submarine = Swimmer with
        {
            family = nameof(Submarine), familyBase = typeof(SubmarineZombie),
            gear = new[] { P.SubmarineHull, P.SubmarineTower }, vehicle = true, swimmerOnly = true, wavesSwim = true,
        };

        /// <summary>Driven vehicles: they drive themselves, crush and explode; no ash is left of them.</summary>
        public static readonly ZombieRow Vehicle = Zombie with
        {
            family = nameof(Vehicle), familyBase = typeof(DriverZombie), clips = ZombieClips.Vehicle,
            gear = new[] { P.VehicleBody, P.VehicleRoller }, vehicle = true, burnsToAsh = false,
            drive = new DriveFacts { explosionParticle = ParticleId.MachineExplodeRed },
        };

        /// <summary>Armoured giants on the vehicle class: they walk by their clips, crush and explode, and take a quarter of each hit.</summary>
        public static readonly ZombieRow Heavy = Zombie with
        {
            family = nameof(Heavy), familyBase = typeof(SuperDriverZombie), clips = ZombieClips.Heavy, giant = true,
            drive = new DriveFacts { walksByClip = true, damageDivisor = 4, spikeWoundAbove = 0.5f },
        };

        /// <summary>Moonwalking dancers that call a retinue around themselves.</summary>
        public static readonly ZombieRow Dancer = Zombie with
        {
            family = nameof(Dancer), familyBase = typeof(ZombieKessro), clips = ZombieClips.Dancer,
            gear = new[] { P.DancerHair }, dance = new DanceFacts(),
        };

        /// <summary>Throwers of one weapon at a plant far ahead; they swim but are not sent onto water roads.</summary>
        public static readonly ZombieRow Thrower = Swimmer with
        {
            family = nameof(Thrower), clips = ZombieClips.Thrower, mayEnterWater = false,
            gear = new[] { P.Trident }, throwing = new ThrowFacts(),
        };

        /// <summary>A gift box worn as armour: a random zombie takes the wearer's place when it falls.</summary>
        public static readonly ZombieRow Gift = Zombie with
        {
            family = nameof(Gift), familyBase = typeof(RandomZombie), walk2 = true,
            gear = new[] { P.GiftBox }, firstArmor = P.GiftBox, firstArmorHealth = ZombieTable.ConeHealth, firstArmorType = Soft,
            gift = new GiftFacts(),
        };

        /// <summary>Zombies whose head is a plant's or a nut's.</summary>
        public static readonly ZombieRow PlantHead = Zombie with { family = nameof(PlantHead), gearReplacesHead = true };
    }
}
