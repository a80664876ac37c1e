/*
 * Turns the declared zombie kinds into finished rows and serves them by kind id. Declared holds
 * what each kind changes against its ZombieFamily row; Build walks the registry, copies the
 * matching declared row and stamps in the id, path and look, with Colour adjusting the look. Rows,
 * Row and Walk2Kinds each fill their own cache on first use, and the last two are derived from
 * Rows, so ResetClassState drops all three together. The static fields initialise in textual
 * order, so the shared drive facts and spawn arrays have to stand above Declared, which reads
 * them.
 */
using System;
using System.Collections.Generic;
using Game.Catalogue.Looks;
using ZombieClips = Game.Catalogue.ZombieClips;
using F = Game.Catalogue.Zombies.ZombieFamily;
using I = Game.Catalogue.Items.ItemCatalogue;
using P = Game.Catalogue.Looks.ZombiePart;
using Z = InitZombieList.ZombietType;
using B = CreateBullet.BulletType;

namespace Game.Catalogue.Zombies
{
    /// <summary>
    /// The zombie kinds, one row each: the family the kind belongs to and only what differs from it. The
    /// table adds each kind's registry path and its look, and indexes the rows by kind id.
    /// </summary>
    public static class ZombieTable
    {
        // The base kinds' armour; the body keeps the row's defaults (270 health, a bite of 50).
        public const int ConeHealth = 370, BucketHealth = 1100;
        /// <summary>
        /// ZombieFamily reads several of these numbers while this class reads the families in its
        /// own initialisers. As constants they are compiled into the place of use, so that mutual
        /// reference causes no initialisation cycle; as static readonly fields they could be read
        /// before they are set.
        /// </summary>
        public const int HelmetHealth = 1400, DoorHealth = 1100, PaperHealth = 150, BookHealth = 1000;
        // Vaulter stump pictures, loaded by path.
        private const string PoleStump = "Zombies/Zombie_polevaulter/Zombie_polevaulter_outerarm_upper2";
        /// <summary>
        /// Goes into armStumpPath, which the row describes as taking the place of the sprite id.
        /// The dolphin rider therefore leaves armStumpSprite at 0 and pairs this path with
        /// StumpKeepScale.
        /// </summary>
        private const string DolphinStump = "Zombies/Zombie_dolphinrider/Zombie_dolphinrider_outerarm_upper2";
        /// <summary>
        /// Used by the snorkel kind, which also turns armParticle off: its upper arm gets this
        /// stump, but no falling arm is shown.
        /// </summary>
        private const string SnorkelStump = "Zombies/Zombie_snorkle/Zombie_snorkle_outerarm_upper2";
        // Eat clips other than the shared one: small and sporty kinds chew faster, the giants slower.
        private const float ImpEat = 0.7f, ImpBite = 0.35f, QuickEat = 0.8f, QuickBite = 0.4f, GiantEat = 1.4f, GiantBite = 0.9f;

        // The vehicles fast only on ice; the heavy vehicles, like the heavies, take a quarter of each hit.
        private static readonly DriveFacts SuperDrive = F.Vehicle.drive! with
        {
            // The with-expression copies the family's drive facts and replaces only what is named
            // here, so the red explosion particle is kept. needsIce goes together with
            // withoutIceRoad on the SuperDriver row, which names DriverZombie as the kind sent on
            // a land row without ice.
            needsIce = true, spikeWoundAbove = 0.5f,
            firstLook = new[] { 33, 34 }, secondLook = new[] { 35, 36 }, secondLookExtras = new[] { 37, 37 },
        };
        /// <summary>
        /// Copied from SuperDrive, so needsIce and the 0.5 spike threshold carry over, and it must
        /// be declared below it: placed above, it would read SuperDrive while still null. The look
        /// id arrays are emptied because these vehicles take their damage pictures from paths. With
        /// a divisor of 4, a hit of 100 counts as 25.
        /// </summary>
        private static readonly DriveFacts HeavyDrive = SuperDrive with
        {
            crawlSpeed = 0.5f, crawlSpeedEve = 0.1f, damageDivisor = 4, eveDancer = Z.DancePolZombie2,
            firstLook = Array.Empty<int>(), secondLook = Array.Empty<int>(),
            firstLookPaths = new[] { "Zombies/InTravel/KessroDriver/damage1", "Zombies/InTravel/KessroDriver/Zombie_zamboni_2_damage1" },
            secondLookPaths = new[] { "Zombies/InTravel/KessroDriver/damage2", "Zombies/InTravel/KessroDriver/Zombie_zamboni_2_damage2" },
        };
        /// <summary>
        /// One array instance shared by the MetalZombie and IronBucketZombie rows, so writing to an
        /// element would change what both kinds leave. It has to stay above Declared, or those rows
        /// would store null.
        /// </summary>
        private static readonly Spawn[] ThreeIronGiants = { new(Z.IronGargantuar, -1), new(Z.IronGargantuar, 1), new(Z.IronGargantuar, 0) };

        /// <summary>
        /// Finished rows keyed by registry id, null until Rows is first read. This is the source
        /// for the two caches below.
        /// </summary>
        private static Dictionary<int, ZombieRow>? rows;
        /// <summary>
        /// The same row objects as in rows, laid out so that the kind id is the index. Ids without
        /// a row leave a null slot, which is why the elements are nullable.
        /// </summary>
        private static ZombieRow?[]? byType;
        /// <summary>
        /// Ascending ids of the kinds with walk2 set. Walk2Kinds hands this very array to its
        /// callers, so they must treat it as read-only.
        /// </summary>
        private static int[]? walk2Kinds;

        /// <summary>
        /// Returns the class to its not-yet-built state; the next read of Rows, Row or Walk2Kinds
        /// builds afresh. Declared is not touched, since it is readonly and depends on neither the
        /// registry nor the looks.
        /// </summary>
        internal static void ResetClassState()
        {
            // The three caches must be cleared as a set. If byType survived, Row would go on
            // returning the old row objects while Rows returned newly built ones.
            rows = null;
            byType = null;
            walk2Kinds = null;
        }

        /// <summary>
        /// Builds on the first read and then returns the same dictionary until a reset. Its order
        /// follows the insertions made by Build, so code that needs sorted ids has to sort them
        /// itself, as Walk2 does.
        /// </summary>
        public static IReadOnlyDictionary<int, ZombieRow> Rows => rows ??= Build();

        /// <summary>The row of a kind id, or none for an id that is no zombie kind. An array read: fine per frame.</summary>
        public static ZombieRow? Row(int type)
        {
            // Index runs only while the cache is empty. It stores the array as well as returning
            // it, so later calls cost one null check and one array read.
            var all = byType ?? Index();
            // Casting to uint folds two range checks into one: an id of -1 becomes 4294967295,
            // which is above any array length, so negative ids and ids past the end both give
            // null. An id inside the range but without a row also gives null, from its empty slot.
            return (uint)type < (uint)all.Length ? all[type] : null;
        }

        /// <summary>The kinds whose walk clip has a faster second version.</summary>
        public static int[] Walk2Kinds => walk2Kinds ??= Walk2();

        /// <summary>
        /// Collects the ids from the finished rows, not from Declared, so two effects of Build
        /// count here: a kind without a registry entry is missing, and template slot 1 is left out
        /// because Build clears its walk2 flag.
        /// </summary>
        private static int[] Walk2()
        {
            var list = new List<int>();
            // The flag may come from the kind or from its family: the normal, cone, bucket and
            // door zombies set it themselves, while both gift box kinds inherit it from
            // ZombieFamily.Gift.
            foreach (var (type, row) in Rows)
                if (row.walk2) list.Add(type);
            // A dictionary promises no order when enumerated, so sorting gives callers a stable
            // ascending list whatever the order of the registry.
            list.Sort();
            // With no matching kind this is an empty array, not null, so the ??= in Walk2Kinds
            // caches it and does not search again.
            return list.ToArray();
        }

        /// <summary>
        /// Lays the rows out by id so that Row needs no hashing. Ids must not be negative, as each
        /// one is used directly as an array index.
        /// </summary>
        private static ZombieRow?[] Index()
        {
            // Starting from 0 gives the array at least one slot even if Rows is empty, so Row
            // still has something to test against and returns null.
            int max = 0;
            foreach (var type in Rows.Keys) max = Math.Max(max, type);
            // The extra slot makes the highest id a valid index. With ids 0, 1 and 5 the length is
            // 6, and slots 2 to 4 stay null.
            var all = new ZombieRow?[max + 1];
            foreach (var (type, row) in Rows) all[type] = row;
            // Assigns the cache and returns it in one step, after the array is completely filled,
            // so byType never refers to a half-filled array.
            return byType = all;
        }

        /// <summary>Template slot 1 repeats the normal zombie; it is no kind of its own.</summary>
        private const Z TemplateOne = (Z)1;

        /// <summary>The declared row of every kind, by its name.</summary>
        public static readonly IReadOnlyDictionary<Z, ZombieRow> Declared = new Dictionary<Z, ZombieRow>
        {
            [Z.NormalZombie] = F.Zombie with { cls = typeof(BasicZombie), walk2 = true, waterTwin = Z.ZombieDuck },
            [Z.ConeZombie] = F.Coned with { cls = typeof(ConeZombie), walk2 = true, waterTwin = Z.ConeZombieDuck },
            [Z.PolevaulterZombie] = F.Vaulter with { cls = typeof(PolevaulterZombie), familyBase = typeof(PolevaulterZombie), gear = new[] { P.Pole }, armStumpPath = PoleStump, health = 500, maxHealth = 500 },
            [Z.BucketZombie] = F.Bucketed with { cls = typeof(BucketZombie), walk2 = true, waterTwin = Z.BucketZombieDuck },
            [Z.PaperZombie] = F.Reader with { cls = typeof(PaperZombie), towerBigSuns = 1, towerSmallSuns = 0 },
            [Z.DancePolZombie] = F.Vaulter with { cls = typeof(DancePolevaulterZombie), familyBase = typeof(PolevaulterZombie), gear = new[] { P.DancerHair }, armStumpPath = PoleStump, health = 500, maxHealth = 500 },
            // a plain zombie that only walks and eats
            [Z.DancePolZombie2] = F.Zombie with { cls = typeof(BasicZombie), gear = new[] { P.DancerHair } },
            [Z.DoorZombie] = F.Zombie with
            {
                cls = typeof(DoorZombie), gear = new[] { P.ScreenDoor }, walk2 = true,
                secondArmor = P.ScreenDoor, secondArmorHealth = DoorHealth, secondArmorType = F.Metal,
                shieldCrackSprites = new[] { 18, 19 }, shieldFallParticle = F.LoseDoor, armLoss = ArmLoss.StumpKeepScale,
            },
            [Z.FootballZombie] = F.Helmeted with { cls = typeof(ZombieFootball), towerBigSuns = 1, towerSmallSuns = 0, eatLength = QuickEat, biteTime = QuickBite },
            [Z.KessroZombie] = F.Dancer with { cls = typeof(ZombieKessro), health = 500, maxHealth = 500 },
            [Z.ZombieDuck] = F.Swimmer with { cls = typeof(ZombieDuck), gear = new[] { P.DuckTube } },
            [Z.ConeZombieDuck] = F.Coned with { cls = typeof(ConeZombieDuck), gear = new[] { P.DuckTube, P.Cone }, swims = true, mayEnterWater = true },
            [Z.BucketZombieDuck] = F.Bucketed with
            {
                cls = typeof(BucketZombieDuck), gear = new[] { P.DuckTube, P.Bucket }, swims = true, mayEnterWater = true,
                towerBigSuns = 0, towerSmallSuns = 1,
            },
            [Z.SubmarineZombie] = F.Submarine with { cls = typeof(SubmarineZombie) },
            [Z.ElitePaperZombie] = F.Reader with
            {
                cls = typeof(ElitePaperZombie), familyBase = typeof(PaperZombie), book = true, attackDamage = 400,
                secondArmorHealth = BookHealth, shieldCrackSprites = new[] { 42, 43 }, armStumpSprite = 38, towerBigSuns = 1, towerSmallSuns = 0,
            },
            [Z.DriverZombie] = F.Vehicle with
            {
                cls = typeof(DriverZombie), health = 1350, maxHealth = 1350, towerBigSuns = 1, towerSmallSuns = 0,
                drive = F.Vehicle.drive! with
                {
                    // Replaces the family's red explosion with the ordinary one and keeps the
                    // other family values. Starting from F.Vehicle.drive matters because a row's
                    // drive is replaced as a whole: a new DriveFacts here would lose whatever the
                    // family sets. The null-forgiving mark holds as long as the Vehicle family
                    // declares a drive.
                    laysIce = true, slowing = 0.05f, explosionParticle = ParticleId.MachineExplode,
                    firstLook = new[] { 29, 31 }, secondLook = new[] { 30, 32 },
                },
            },
            [Z.SnorkleZombie] = F.Swimmer with { cls = typeof(SnorkleZombie), gear = new[] { P.Snorkel }, swimmerOnly = true, wavesSwim = true, armLoss = ArmLoss.StumpKeepScale, armStumpPath = SnorkelStump, armParticle = false },
            [Z.SuperDriver] = F.Vehicle with
            {
                cls = typeof(SuperDriverZombie), gear = new[] { P.SuperVehicleBody, P.SuperVehicleLower, P.SuperVehicleBelow },
                health = 3000, maxHealth = 3000, towerBigSuns = 1, towerSmallSuns = 1, withoutIceRoad = Z.DriverZombie,
                drive = SuperDrive,
            },
            [Z.Dolphinrider] = F.Swimmer with { cls = typeof(DolphinriderZ), gear = new[] { P.Dolphin }, swimmerOnly = true, wavesSwim = true, armLoss = ArmLoss.StumpKeepScale, armStumpPath = DolphinStump, health = 500, maxHealth = 500 },
            // the drowned kinds swim but are not sent onto water roads by the factory
            [Z.DrownZombie] = F.Thrower with { cls = typeof(DrownZombie), health = 500, maxHealth = 500 },
            [Z.DollDiamond] = F.Doll with { cls = typeof(DollZombie), gear = new[] { P.DollDiamond }, firstArmor = P.DollDiamond, firstArmorHealth = 1500, crackSprites = new[] { 44, 45 }, crackItem = I.DollnutItemPath, armourFallBecomes = Z.DollGold },
            [Z.DollGold] = F.Doll with { cls = typeof(DollZombie), gear = new[] { P.DollGold }, firstArmor = P.DollGold, firstArmorHealth = 1100, crackSprites = new[] { 46, 47 }, armourFallBecomes = Z.DollSilver },
            [Z.DollSilver] = F.Doll with { cls = typeof(DollZombie), gear = new[] { P.DollSilver }, firstArmor = P.DollSilver, firstArmorHealth = 700, crackSprites = new[] { 48, 49 }, armourFallBecomes = Z.ConeZombie },

            // ---- zombies with plant parts
            [Z.PeaShooterZombie] = F.Shooter with { cls = typeof(PeaShooterZ), gear = new[] { P.PeaHead }, shot = B.Pea, shotDamage = 20, shotDx = 0.4f, shotDy = -0.1f },
            [Z.CherryShooterZombie] = F.Shooter with { cls = typeof(CherryShooterZ), gear = new[] { P.CherryHead }, shot = B.Cherry, shotDamage = 60, shotDx = 0.1f },
            [Z.SuperCherryShooterZombie] = F.Shooter with { cls = typeof(SuperCherryZ), gear = new[] { P.SuperCherryHead }, shot = B.SuperCherry, shotDamage = 0, shotDx = 0.1f, firstShot = 3 },
            [Z.WallNutZombie] = F.NutHeaded with { cls = typeof(WallNutZ), gearReplacesHead = true, gear = new[] { P.NutHead }, firstArmor = P.NutHead, firstArmorHealth = 1100, crackSprites = new[] { 8, 9 }, exactArmourThirds = true, exactBodyThirds = true, headLoss = HeadLoss.Remove },
            [Z.CherryPaperZombie] = F.Reader with
            {
                cls = typeof(PaperCherryZ), gear = new[] { P.CherryNewspaper }, secondArmor = P.CherryNewspaper, secondArmorHealth = 200,
                shieldCrackSprites = new[] { 10, 11 }, headLoss = HeadLoss.Remove, shot = B.SuperCherry, shotDy = -0.1f, shotInterval = 0.75f, firstShot = 0,
            },
            [Z.RandomZombie] = F.Gift with { cls = typeof(RandomZombie) },
            // the nut-headed bucket is costume, not armour
            [Z.BucketNutZombie] = F.NutHeaded with { cls = typeof(BucketNutZ), gear = new[] { P.Bucket, P.NutHead }, firstArmor = P.NutHead, firstArmorHealth = 2500, firstArmorType = F.Metal, crackSprites = new[] { 14, 15 }, headLoss = HeadLoss.Item, headItem = I.BucketPath, towerBigSuns = 1, towerSmallSuns = 1 },
            [Z.CherryNutZombie] = F.NutHeaded with { cls = typeof(CherryNutZ), gearReplacesHead = true, gear = new[] { P.CherryNutHead }, firstArmor = P.CherryNutHead, firstArmorHealth = 1100, crackSprites = new[] { 16, 17 }, exactArmourThirds = true, exactBodyThirds = true, headLoss = HeadLoss.Remove, towerBigSuns = 1, towerSmallSuns = 0 },
            [Z.IronPeaZzombie] = F.Shooter with { cls = typeof(IronPeaZ), gear = new[] { P.IronPeaHead }, shot = B.IronPea, shotDamage = 80, shotDx = 0.4f, shotDy = -0.1f, headLoss = HeadLoss.Item, headItem = I.BucketPath },
            [Z.TallNutFootballZombie] = F.NutHeaded with { cls = typeof(TallNutFootballZ), gear = new[] { P.Helmet, P.TallNutShield }, firstArmor = P.Helmet, firstArmorHealth = 3000, firstArmorType = F.Metal, crackSprites = new[] { 22, 23 }, armLoss = ArmLoss.NoStump, headLoss = HeadLoss.Item, headItem = I.HelmetPath, towerBigSuns = 2, towerSmallSuns = 0 },
            [Z.RandomPlusZombie] = F.Gift with
            {
                cls = typeof(RandomPlusZombie), gear = new[] { P.GoldGiftBox }, firstArmor = P.GoldGiftBox,
                gift = F.Gift.gift! with { scalesNewcomer = false, boxLook = new[] { 24, 25 } },
            },
            [Z.TallIceNutZombie] = F.NutHeaded with { cls = typeof(TallIceNutZ), gearReplacesHead = true, gear = new[] { P.TallIceNutHead }, firstArmor = P.TallIceNutHead, firstArmorHealth = 2200, crackSprites = new[] { 27, 28 }, exactBodyThirds = true, headLoss = HeadLoss.Remove, coldProof = true, towerBigSuns = 1, towerSmallSuns = 1 },

            // ---- later kinds
            [Z.SuperSubmarine] = F.Submarine with { cls = typeof(SubmarineZombie) },
            [Z.KessroDriver] = F.Vehicle with
            {
                cls = typeof(KessroDriver), health = 6000, maxHealth = 6000, drive = HeavyDrive,
                leaves = new Spawn[] { new(Z.DriverZombie, -1), new(Z.SuperDriver, 1), new(Z.KessroZombie, 0) },
            },
            [Z.FootballDrown] = F.Thrower with
            {
                cls = typeof(FootballDrown), gear = new[] { P.DrownHelmet }, firstArmor = P.DrownHelmet, firstArmorHealth = 1400, firstArmorType = F.Metal,
                throwing = F.Thrower.throwing! with { minSeconds = 3, maxSeconds = 5, minSecondsEve = 9, maxSecondsEve = 17, stumpPath = null, helmetLook = new[] { 40, 41 } },
            },
            [Z.CherryPaperZ95] = F.Reader with
            {
                cls = typeof(PaperCherryZ95), familyBase = typeof(PaperZombie), gear = new[] { P.CherryNewspaper }, secondArmor = P.CherryNewspaper,
                secondArmorHealth = 600, book = true, attackDamage = 400, shieldCrackSprites = new[] { 10, 11 }, armStumpSprite = 38,
                shot = B.SuperCherry, shotDy = -0.1f, shotInterval = 0.75f, firstShot = 0,
            },
            [Z.MetalZombie] = F.Heavy with
            {
                cls = typeof(MetalZombie), gear = new[] { P.Bucket }, health = 4000, maxHealth = 4000, eatLength = GiantEat, biteTime = GiantBite,
                drive = F.Heavy.drive! with { eveDancer = Z.DancePolZombie2 }, leaves = ThreeIronGiants,
            },
            [Z.IronGargantuar] = F.Heavy with { cls = typeof(IronGargantuar), health = 3000, maxHealth = 3000, eatLength = GiantEat, biteTime = GiantBite },
            // imps are small
            [Z.SuperImpZombie] = F.Zombie with
            {
                cls = typeof(SuperImpZombie), clips = ZombieClips.SuperImp, scale = 0.65f, eatLength = ImpEat, biteTime = ImpBite,
                health = 1000, maxHealth = 1000,
                // it bursts into these when its head falls
                leaves = new Spawn[] { new(Z.ObsidianImp, 0), new(Z.ObsidianImp, 1), new(Z.ObsidianImp, -1) },
            },
            [Z.ObsidianImp] = F.Zombie with
            {
                cls = typeof(ObsidianImp), clips = ZombieClips.ObsidianImp, scale = 0.65f, eatLength = ImpEat, biteTime = ImpBite,
                health = 600, maxHealth = 600,
            },
            [Z.Ombrel] = F.Dancer with
            {
                cls = typeof(Ombrel), gear = new[] { P.DancerHair, P.Umbrella }, health = 1500, maxHealth = 1500,
                dance = F.Dancer.dance! with { moonwalk = 1, dancer = Z.KessroDriver, dancersTakeItsSide = false, bitesZombies = false, summonSound = null },
                leaves = new Spawn[] { new(Z.MetalZombie, 0), new(Z.MetalZombie, 0), new(Z.MetalZombie, 0) },
            },
            [Z.MetalIronDriver] = F.Vehicle with
            {
                cls = typeof(MetalIronDriver), health = 12000, maxHealth = 12000, drive = HeavyDrive,
                leaves = new Spawn[]
                {
                    new(Z.MetalZombie, -1), new(Z.MetalZombie, 1), new(Z.MetalZombie, 0),
                    new(Z.KessroDriver, -1), new(Z.KessroDriver, 1), new(Z.KessroDriver, 0),
                },
            },
            [Z.Ghost] = F.Zombie with { cls = typeof(Ghost), gear = new[] { P.GhostSheet }, firstArmor = P.GhostSheet, firstArmorHealth = 800, firstArmorType = F.Soft, crackSprites = new[] { 20, 21 }, armLoss = ArmLoss.SoundOnly, headLoss = HeadLoss.SoundOnly },
            [Z.IronBucketZombie] = F.Heavy with
            {
                cls = typeof(IronBucketZombie), gear = new[] { P.Bucket }, health = 6000, maxHealth = 6000, eatLength = GiantEat, biteTime = GiantBite,
                drive = F.Heavy.drive! with { eveDancer = Z.DancePolZombie2 }, leaves = ThreeIronGiants,
            },
            [Z.GiantBucketZombie] = F.NutHeaded with { cls = typeof(GiantBucketZombie), gear = new[] { P.Bucket, P.NutHead }, firstArmor = P.NutHead, firstArmorHealth = 4000, firstArmorType = F.Metal, crackSprites = new[] { 14, 15 }, headLoss = HeadLoss.Item, headItem = I.BucketPath },
            [Z.SuperDrownZombie] = F.Thrower with
            {
                cls = typeof(SuperDrownZombie), gear = new[] { P.SuperTrident }, health = 1500, maxHealth = 1500,
                throwing = F.Thrower.throwing! with { weapon = DrownWeapon.SuperPath, blasts = true },
            },
            [Z.UltimateFootballZombie] = F.NutHeaded with
            {
                cls = typeof(UltimateFootballZombie), gear = new[] { P.Helmet }, firstArmor = P.Helmet, firstArmorHealth = 6000, firstArmorType = F.Metal, health = 1000, maxHealth = 1000, crackSprites = new[] { 22, 23 }, armLoss = ArmLoss.NoStump, headLoss = HeadLoss.Remove,
                successor = Z.BlackFootball, successorSound = SoundId.PlasticHit, successorParticle = ParticleId.ZombieBlockSplat,
            },
            [Z.BlackFootball] = F.NutHeaded with
            {
                cls = typeof(BlackFootball), gear = new[] { P.Helmet }, firstArmor = P.Helmet, firstArmorHealth = 4500, firstArmorType = F.Metal,
                health = 800, maxHealth = 800, crackSprites = new[] { 22, 23 }, armLoss = ArmLoss.NoStump, headLoss = HeadLoss.Remove,
            },
            [Z.AbyssalDreadGeneral] = F.NutHeaded with
            {
                cls = typeof(AbyssalDreadGeneral), gear = new[] { P.Helmet, P.Trident }, firstArmor = P.Helmet, firstArmorHealth = 8000, firstArmorType = F.Metal, health = 1500, maxHealth = 1500, crackSprites = new[] { 22, 23 }, armLoss = ArmLoss.NoStump, headLoss = HeadLoss.Remove,
                successor = Z.UltimateFootballZombie, successorSound = SoundId.Gulp, successorParticle = ParticleId.RandomCloud,
            },
            [Z.PhantomZ] = F.Zombie with
            {
                cls = typeof(PhantomZ), clips = ZombieClips.Phantom, gear = new[] { P.GhostSheet }, health = 1000, maxHealth = 1000,
                phantom = new PhantomFacts
                {
                    retinue = new RetinueSlot[]
                    {
                        new(-2, Z.MiniPhantomZ, -1, 0), new(-2, Z.PhantomZ, 0, 1),
                        new(-1, Z.MiniPhantomZ, 1.5f, 1.5f), new(-1, Z.PhantomZ, -1.5f, -1.5f),
                        new(0, Z.MiniPhantomZ, 2, 2), new(0, Z.MiniPhantomZ, -2, -2), new(0, Z.MiniPhantomZ, 0, 0),
                        new(1, Z.MiniPhantomZ, 0.5f, 1.5f), new(1, Z.PhantomZ, -1.5f, -0.5f),
                        new(2, Z.MiniPhantomZ, -1, 1),
                    },
                },
            },
            [Z.MiniPhantomZ] = F.Zombie with { cls = typeof(MiniPhantomZ), gear = new[] { P.GhostSheet }, scale = 0.7f, eatLength = ImpEat, biteTime = ImpBite },
            [Z.TotemHeadZombie] = F.Reader with
            {
                cls = typeof(TotemHeadZombie), gear = new[] { P.Totem }, secondArmor = P.Totem, secondArmorHealth = 1100,
            },
        };

        /// <summary>
        /// Joins two sources: the registry decides which ids exist and where their templates lie,
        /// Declared supplies the facts. A kind needs both to get a row, so adding one only to
        /// Declared has no effect on Rows, Row or Walk2Kinds.
        /// </summary>
        private static Dictionary<int, ZombieRow> Build()
        {
            var all = new Dictionary<int, ZombieRow>();
            // Iterates over the registry and not over Declared because one declared row can serve
            // two slots: the normal zombie's own id and template slot 1.
            foreach (var (type, path) in RegistryPaths.zombie)
            {
                // Maps slot 1 to the normal zombie's key and casts every other id straight to the
                // enum. Casting a number that has no enum name does not throw; it yields a key
                // that the lookup below fails to find, and the slot is skipped.
                var key = type == (int)TemplateOne ? Z.NormalZombie : (Z)type;
                // a slot without a declared row is caught by the data check
                if (!Declared.TryGetValue(key, out var declared)) continue;
                // The row is copied, so the entry in Declared keeps its empty path and stays
                // reusable for the repeat slot. The type is the slot's own id and not the lookup
                // key, so the row for slot 1 says 1. Reference members such as the gear array are
                // shared between the copy and the declared row, so they must not be edited in
                // place.
                var row = declared with { type = type, path = path, look = Colour(type, ZombieLook.For(path)) };
                // the repeat slot shares the normal zombie's template but keeps to the plain walk
                if (type == (int)TemplateOne) row = row with { walk2 = false };
                // The indexer overwrites where Add would throw, so if an id came up twice the
                // later entry would win.
                all[type] = row;
            }
            // Rows stores this result in its cache; calling Build directly would produce a second,
            // separate set of rows.
            return all;
        }

        /// <summary>Clothes, gear colours and head marks that set close relatives apart.</summary>
        private static ZombieLook Colour(int type, ZombieLook l)
        {
            // Switches on the registry id, so template slot 1 matches no case here. Each case
            // overwrites only the fields it names; the others keep what ZombieLook.For chose from
            // the path.
            switch ((Z)type)
            {
                // the second dancer in purple with red hair, the lead dancer in gold with shades
                case Z.DancePolZombie2: l.clothes = Tone.Hex(0x7A3AA0); l.gear = Tone.Hex(0x9A3A1E); break;
                // Assigning marks replaces the marks the look came with instead of adding to them,
                // so a case has to list all the marks its kind should end up with.
                case Z.KessroZombie: l.clothes = Tone.Hex(0xD8A82A); l.marks = ZombieMark.Shades; break;
                // the elite readers: a navy suit and glasses
                case Z.ElitePaperZombie: l.clothes = Tone.Hex(0x34466E); l.marks = ZombieMark.Glasses | ZombieMark.Crown; break;
                // Only the coat changes, to the same red as the cherry shooter's, which leaves
                // this reader without the marks given to the two elite ones.
                case Z.CherryPaperZombie: l.clothes = Tone.Hex(0xA8242C); break;
                // The two marks are joined with | in a single assignment, because a second
                // assignment would drop the first mark. The coat is a darker red than the plain
                // cherry reader's, which holds the same newspaper part.
                case Z.CherryPaperZ95: l.clothes = Tone.Hex(0x7A1A2A); l.marks = ZombieMark.Shades | ZombieMark.Crown; break;
                // the ultimate player: a gold helmet on a black jersey
                case Z.UltimateFootballZombie: l.clothes = Tone.Hex(0x2A2A30); l.gear = Tone.Hex(0xE8B22A); l.marks = ZombieMark.Crown; break;
                // No clothes colour is set, so the jersey stays as the path-based look has it. The
                // horns and the purple gear set this kind apart from the ultimate player, which
                // wears the same helmet part and crack sprites.
                case Z.AbyssalDreadGeneral: l.marks = ZombieMark.Horns; l.gear = Tone.Hex(0x6A2A8A); break;
                // the super submarine: dark steel
                case Z.SuperSubmarine: l.gear = Tone.Hex(0x8A2A2A); break;
                // vehicles in their driver's colours
                case Z.KessroDriver: l.gear = Tone.Hex(0x8A3AC8); l.marks = ZombieMark.Shades; break;
                // The same grey as the MetalZombie's gear below, so the vehicle matches the three
                // metal zombies among those it leaves. Change both together to keep them alike.
                case Z.MetalIronDriver: l.gear = Tone.Hex(0x5C6470); break;
                // the phantom's sheet is violet
                case Z.PhantomZ: l.gear = Tone.Hex(0xA48AE8); break;
                // dolls dressed in their doll's colour
                case Z.DollDiamond: l.clothes = Tone.Hex(0x2A5AC8); break;
                // Each doll is a kind of its own and armourFallBecomes leads from diamond to gold
                // to silver, so the coat changes colour with every armour lost.
                case Z.DollGold: l.clothes = Tone.Hex(0xC8942A); break;
                // The last doll of the line: its armourFallBecomes is the plain cone zombie, which
                // has no case here and so keeps its path-based look.
                case Z.DollSilver: l.clothes = Tone.Hex(0xD8DCE4); break;
                // shooter heads: cherry and super cherry jackets
                case Z.CherryShooterZombie: l.clothes = Tone.Hex(0xA8242C); break;
                // Darker than the cherry shooter's jacket in all three channels (4A, 14, 22
                // against A8, 24, 2C), which keeps the two shooters apart.
                case Z.SuperCherryShooterZombie: l.clothes = Tone.Hex(0x4A1422); break;
                // A slightly brighter red than the cherry shooter's A8242C, so this nut-headed
                // kind is not dressed exactly like the shooter.
                case Z.CherryNutZombie: l.clothes = Tone.Hex(0xC0282E); break;
                // The plain gift box zombie has no case, so this purple coat marks the golden
                // box's wearer on top of its different gear part.
                case Z.RandomPlusZombie: l.clothes = Tone.Hex(0x6A3A8A); break;
                // the nut-headed bucket wearers: a blue coat, the giant one a gold pail and a purple coat
                case Z.BucketNutZombie: l.clothes = Tone.Hex(0x2E6A8A); break;
                // This kind has the same gear parts and crack sprites as BucketNutZombie, so
                // without these colours the two rows would give little to tell them apart by,
                // although this one's armour is 4000 against 2500.
                case Z.GiantBucketZombie: l.clothes = Tone.Hex(0x5A2A7A); l.gear = Tone.Hex(0xC89A2A); break;
                // Shares the family, the bucket and the spawn list with MetalZombie; the red coat
                // and pale pail show which is the 6000 health kind and which the 4000 one.
                case Z.IronBucketZombie: l.clothes = Tone.Hex(0x9A3A2A); l.gear = Tone.Hex(0xE8ECF2); break;
                // the metal giant in a steel-blue coat under its pail, the iron giant bare-headed, horned and rust-tinted
                case Z.MetalZombie: l.gear = Tone.Hex(0x5C6470); l.clothes = Tone.Hex(0x2E4A6E); break;
                // The only case that sets tint. The row has no gear, as neither it nor the Heavy
                // family declares any, so there is no gear colour to set.
                case Z.IronGargantuar: l.clothes = Tone.Hex(0x3E5A34); l.tint = Tone.Hex(0xD8B494); l.marks = ZombieMark.Horns; break;
            }
            // Build stores the returned look in the row. A kind without a case comes back just as
            // ZombieLook.For made it, so a new kind needs an entry here only if it must differ
            // from that.
            return l;
        }
    }
}
