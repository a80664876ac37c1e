using P = Game.Catalogue.Looks.ZombiePart;
using ZombieClips = Game.Catalogue.ZombieClips;

namespace Game.Catalogue.Zombies
{
    /// <summary>The zombie families: abstract rows holding every default of their kinds.</summary>
    public static class ZombieFamily
    {
        // Armour materials: soft cloth and plastic, metal that rings and stops splashes.
        public const int Soft = 1, Metal = 2;

        /// <summary>Every zombie: 270 health, a bite of 50, one small sun on the tower-defence lawn.</summary>
        public static readonly ZombieRow Zombie = new();

        /// <summary>A traffic cone worn as armour.</summary>
        public static readonly ZombieRow Coned = Zombie with
        {
            family = nameof(Coned), familyBase = typeof(ConeZombie),
            gear = new[] { P.Cone }, firstArmor = P.Cone, firstArmorHealth = ZombieTable.ConeHealth, firstArmorType = Soft,
        };

        /// <summary>A bucket worn as armour; worth a big sun on the tower-defence lawn.</summary>
        public static readonly ZombieRow Bucketed = Zombie with
        {
            family = nameof(Bucketed), familyBase = typeof(BucketZombie),
            gear = new[] { P.Bucket }, firstArmor = P.Bucket, firstArmorHealth = ZombieTable.BucketHealth, firstArmorType = Metal,
            towerBigSuns = 1, towerSmallSuns = 0,
        };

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
