using System;
using System.Collections.Generic;
using Game.Catalogue.Looks;
using B = CreateBullet.BulletType;
using F = Game.Catalogue.Plants.PlantFamily;
using K = MixData.PlantType;
using S = Game.Catalogue.Plants.PlantShots;

namespace Game.Catalogue.Plants
{
    /// <summary>
    /// The plant kinds, one row each: the family the kind belongs to and only what differs from it. The table
    /// adds each kind's registry path and its look, and indexes the rows by kind id.
    /// </summary>
    public static class PlantTable
    {
        private static Dictionary<int, PlantRow>? rows;
        private static PlantRow?[]? byType;

        internal static void ResetClassState()
        {
            rows = null;
            byType = null;
        }

        public static IReadOnlyDictionary<int, PlantRow> Rows => rows ??= Build();

        /// <summary>The row of a kind id, or none for an id that is no plant kind. An array read: fine per frame.</summary>
        public static PlantRow? Row(int type)
        {
            var all = byType ?? Index();
            return (uint)type < (uint)all.Length ? all[type] : null;
        }

        private static PlantRow?[] Index()
        {
            int max = 0;
            foreach (var type in Rows.Keys) max = Math.Max(max, type);
            var all = new PlantRow?[max + 1];
            foreach (var (type, row) in Rows) all[type] = row;
            return byType = all;
        }

        /// <summary>The declared row of every kind, by its name.</summary>
        public static readonly IReadOnlyDictionary<K, PlantRow> Declared = new Dictionary<K, PlantRow>
        {
            // ---- classic kinds; a present may land on any of them
            [K.Peashooter] = F.Shooter with { cls = typeof(PeaShooter), shots = new[] { S.Pea }, presentHost = true },
            [K.SunFlower] = F.Producer with { cls = typeof(SunFlower), cardCost = 50, presentHost = true },
            [K.CherryBomb] = F.Plant with { cls = typeof(CherryBomb), cardCost = 150, cardCooldown = 50, crash = CrashFate.Bombs, presentHost = true },
            [K.WallNut] = F.Nut with { cls = typeof(WallNut), presentHost = true },
            // an armed mine pays the zombie player nothing: it was a trap, not a meal
            [K.PotatoMine] = F.Mine with { cls = typeof(PotatoMine), cardCost = 25, cardCooldown = 30, noSunForZombies = true, presentHost = true },
            [K.Chomper] = F.Chomper with { cls = typeof(Chomper), presentHost = true },
            [K.SmallPuff] = F.Puff with { cls = typeof(SmallPuff), presentHost = true },
            [K.FumeShroom] = F.Fume with { cls = typeof(FumeShroom), presentHost = true },
            // nothing of its own yet; the charm bite goes by kind id
            [K.HypnoShroom] = F.Plant with { cls = typeof(HypnoDoom), presentHost = true, bitten = BiteReply.Charm },
            [K.ScaredyShroom] = F.Scaredy with { cls = typeof(ScaredyShroom), shootsInDream = true, presentHost = true },
            [K.IceShroom] = F.Plant with { cls = typeof(IceShroom), crash = CrashFate.Freezes, presentHost = true },
            [K.DoomShroom] = F.Plant with { cls = typeof(DoomShroom), crash = CrashFate.Explodes, presentHost = true },
            [K.LilyPad] = F.Plant with { family = "Lily", cls = typeof(LilyPad), isLily = true, isShort = true, water = true, cardCost = 25, presentHost = true },
            [K.Squash] = F.Squash with { cls = typeof(Squash), presentHost = true },
            [K.ThreePeater] = F.ThreeWay with { cls = typeof(ThreePeater), presentHost = true },
            [K.Tanglekelp] = F.TangleKelp with { cls = typeof(Tanglekelp), crash = CrashFate.Spared, presentHost = true },
            [K.Jalapeno] = F.Plant with { cls = typeof(Jalapeno), crash = CrashFate.Explodes, presentHost = true },
            [K.Caltrop] = F.Spike with { cls = typeof(Caltrop), crash = CrashFate.Spared, presentHost = true },
            [K.TorchWood] = F.Plant with { cls = typeof(TorchWood), presentHost = true },

            // ---- unique kinds
            // the other rolling nut, kept out of the nut rules of the tiles
            [K.BigSunNut] = F.Nut with { cls = typeof(BigWallNut), nut = false, rolling = true },
            [K.CattailGirl] = F.Cattail with
            {
                cls = typeof(CattailGirl), clip = ShotClip.TwoMuzzles,
                shots = new[]
                {
                    S.NormalTrack with { muzzle = "Shoot1", at = new Vector3(0.3f, 0.35f, 0), bullet = B.Track, damage = 40 },
                    S.NormalTrack with { muzzle = "Shoot2", at = new Vector3(-0.2f, 0.45f, 0), bullet = B.Track, damage = 40 },
                },
                plantSound = SoundId.CattailPlant1, plantSoundLast = SoundId.CattailPlant2,
            },
            [K.Wheat] = F.Plant with { cls = typeof(Wheat) },
            [K.EndoFlame] = F.Plant with { cls = typeof(EndoFlame), zombieShotsPass = true },
            [K.BigWallNut] = F.Nut with { cls = typeof(BigWallNut), rolling = true },
            [K.Present] = F.Plant with { cls = typeof(Present) },

            // ---- travel and super kinds
            [K.HyponoEmperor] = F.Plant with { cls = typeof(HyponoEmperor), bitten = BiteReply.CharmSpendOne },
            // harder to chew through than the cherry gatling it grows from
            [K.SuperCherryGatling] = F.Gatling with { cls = typeof(CherryGatling), health = 600, shots = new[] { S.GatlingCherry } },
            [K.JalaSquashTorch] = F.Plant with { cls = typeof(FireSquashTorch) },
            // a chomper behind a tall nut's wall
            [K.SuperCherryChomper] = F.SuperChomper with { cls = typeof(SuperCherryChomper), sturdy = true, tallNut = true, shots = new[] { SuperSpit(B.SuperCherry) } },
            // the dream relay fires its parent's ice doom; its own fume charms, and a failed charm chills hard
            [K.FinalFume] = F.Shooter with
            {
                cls = typeof(FinalFume), clip = ShotClip.FinalFume, ownFume = true, shots = new[] { S.IceDoom },
                hitType = DamageType.PierceChill, hitDamage = 120,
            },
            [K.SuperSunNut] = F.Nut with { cls = typeof(SuperSunNut) },
            // obsidian kinds are harder to chew through; it stabs hard and mends itself
            [K.ObsidianSpike] = F.SpikeRock with { cls = typeof(ObsidianSpike), health = 1000, stabDamage = 100, regen = 150, regenInterval = 15 },

            // ---- fused and later kinds
            [K.PeaSunFlower] = F.Shooter with { cls = typeof(PeaSunFlower), relayCooldown = 0.2f, produceInterval = 25f, shots = new[] { S.SmallSun } },
            [K.Cherryshooter] = F.Shooter with { cls = typeof(CherryPeaShooter), shots = new[] { S.Cherry }, presentHost = true },
            [K.SunBomb] = F.Plant with { cls = typeof(SunBomb), crash = CrashFate.Bombs },
            [K.CherryNut] = F.Nut with { cls = typeof(CherryNut), crash = CrashFate.Dies },
            // keeps its nut's health and the nut rules, but shows its damage on three look children
            [K.PeaNut] = F.Shooter with
            {
                cls = typeof(NutShooter), health = 4000, nut = true, seesSubmerged = true, relayCooldown = 0.2f, presentHost = true,
                lookChildren = 3,
                // low on the nut: the shot rises 0.6 out of it and rolls down to the ground
                shots = new[] { new ShotRow { at = new Vector3(0.2f, PlantCatalogue.GroundY + 0.05f, 0), dx = 0.2f, dy = 0.6f, bullet = B.NutBullet, way = MovingWay.Rolling } },
            },
            // the blast does the harm, so the shot carries none and comes slower
            [K.SuperCherryShooter] = F.Shooter with
            {
                cls = typeof(SuperCherryShooter), attackInterval = 3f, relayCooldown = 0.2f,
                shots = new[] { S.Pea with { bullet = B.SuperCherry, damage = 0 } },
            },
            [K.SunNut] = F.Nut with { cls = typeof(SunNut), produceInterval = 25f },
            [K.PeaMine] = F.Mine with { cls = typeof(PeaMine), plantedSuns = 2, attackInterval = 1.5f, shots = new[] { S.MinePotato } },
            [K.DoubleCherry] = F.Shooter with { cls = typeof(CherryPeaShooter), shots = new[] { S.Cherry }, clip = ShotClip.Double },
            [K.SunMine] = F.Mine with { cls = typeof(SunMine), plantedSuns = 1, produceInterval = 25f },
            [K.PotatoNut] = F.Nut with { cls = typeof(PotatoNut), potatoMine = true, crash = CrashFate.Dies },
            [K.PeaChomper] = F.Chomper with { cls = typeof(PeaChomper), presentHost = true, attackInterval = 1.5f, shots = new[] { S.ZombieBlock } },
            [K.NutChomper] = F.Chomper with { cls = typeof(NutChomper), nut = true, presentHost = true, children = new[] { "Wallnut_body", "head" } },
            [K.SuperChomper] = F.SuperChomper with { cls = typeof(SuperChomper), nut = true },
            [K.SunChomper] = F.Chomper with { cls = typeof(SunChomper) },
            [K.PotatoChomper] = F.Chomper with { cls = typeof(PotatoChomper), potatoMine = true, crash = CrashFate.Dies, plantedSuns = 3, reach = new Vector2(0.5f, 1), reachAt = new Vector2(0.5f, 0.5f) },
            [K.CherryChomper] = F.Chomper with { cls = typeof(CherryChomper) },
            [K.CherryGatling] = F.Gatling with { cls = typeof(CherryGatling), shots = new[] { S.GatlingCherry }, relayUp = true, relayDown = true },
            [K.PeaSmallPuff] = F.Puff with { cls = typeof(PeaSmallPuff), shots = new[] { S.Pea with { bullet = B.PuffPea } } },
            [K.DoublePuff] = F.Puff with { cls = typeof(SmallPuff), clip = ShotClip.Double },
            // a small puff in a nut's body
            [K.IronPea] = F.Shooter with { cls = typeof(IronPeaShooter), shots = new[] { S.Pea with { bullet = B.IronPea, damage = 80 } } },
            [K.PuffNut] = F.Puff with { cls = typeof(SmallPuff), health = 4000, cardCost = 50, cardCooldown = 30, isNut = true, cracks = true, nut = true },
            // a small puff; the bite rule goes by kind id
            [K.HypnoPuff] = F.Puff with { cls = typeof(SmallPuff), bitten = BiteReply.CharmShrink },
            // a failed charm hurts as a plain fume does
            [K.HypnoFume] = F.Fume with { cls = typeof(HyponoFume), cloud = ParticleId.FumeColorful, presentHost = true, bitten = BiteReply.Charm },
            [K.ScaredyHypno] = F.Scaredy with { cls = typeof(ScaredyHypno), shots = new[] { S.Pea with { bullet = B.Puff_randomColor, sound = SoundId.Puff } }, presentHost = true, bitten = BiteReply.Charm },
            // fumes up to 7 ahead, puffs beyond
            [K.ScaredFume] = F.Shooter with
            {
                cls = typeof(ScaredFume), clip = ShotClip.ScaredFume, relayCooldown = 0.2f, presentHost = true,
                cloud = ParticleId.Fume, areaReach = 7, hitType = DamageType.Pierce, hitDamage = 20,
                shots = new[] { S.Pea with { bullet = B.Puff, sound = SoundId.Puff } },
            },
            [K.SuperHypno] = F.Shooter with
            {
                cls = typeof(SuperHypno), relayCooldown = 0.2f, bitten = BiteReply.Charm,
                shots = new[] { S.Pea with { bullet = B.Puff_love, damage = 40, sound = SoundId.Puff } },
            },
            [K.TallNut] = F.TallNut with { cls = typeof(WallNut), special = true, presentHost = true },
            [K.TallNutFootball] = F.TallNut with { cls = typeof(TallNutFootball) },
            [K.IronNut] = F.Nut with { cls = typeof(WallNut) },
            // a Shooter class, so the dream relay takes it
            [K.DoubleShooer] = F.Shooter with { cls = typeof(PeaShooter), shots = new[] { S.Pea }, clip = ShotClip.Double, relayUp = true, presentHost = true },
            [K.SunShroom] = F.Producer with { cls = typeof(SunShroom), puff = true, sunCoin = CreateCoin.SmallSun, growAfter = 120 },
            [K.GatlingPea] = F.Gatling with { cls = typeof(GatlingPea), shots = new[] { S.GatlingPea }, relayUp = true, relayDown = true, presentHost = true },
            [K.TwinFlower] = F.Producer with { cls = typeof(TwinFlower), suns = 2 },
            [K.SnowPeaShooter] = F.Shooter with
            {
                cls = typeof(SnowPeaShooter), relayCooldown = 0.2f,
                shots = new[] { new ShotRow { dx = 0.3f, bullet = B.IceSpark, sound = SoundId.SnowPeaSparkles } },
            },
            [K.IcePuff] = F.Puff with
            {
                cls = typeof(IcePuff),
                shots = new[] { new ShotRow { dx = 0.3f, bullet = B.IceSpark_small, sound = SoundId.SnowPeaSparkles } },
            },
            [K.SmallIceShroom] = F.Plant with { cls = typeof(SmallIceShroom), puff = true },
            [K.IceFumeShroom] = F.Fume with { cls = typeof(IceFumeShroom), cloud = ParticleId.FumeIce, hitType = DamageType.PierceChill, presentHost = true },
            [K.IceScaredyShroom] = F.Scaredy with { cls = typeof(IceScaredyShroom), clip = ShotClip.IceScaredy, shots = new[] { S.Pea with { bullet = B.Puff_snow, sound = SoundId.SnowPeaSparkles } } },
            // a nut; the bite rule goes by kind id
            [K.TallIceNut] = F.TallNut with { cls = typeof(WallNut), bitten = BiteReply.Chill, biteChill = 10, biteFreezePoints = 5 },
            [K.IceDoom] = F.Plant with { cls = typeof(IceDoom), crash = CrashFate.Explodes, presentHost = true },
            [K.IceHypno] = F.Plant with
            {
                cls = typeof(IceHypno), bitten = BiteReply.FreezeAndTurn,
                turnsWaterBiterInto = ZombietType.BucketZombieDuck, turnsLandBiterInto = ZombietType.TallIceNutZombie,
            },
            [K.ScaredyDoom] = F.Scaredy with { cls = typeof(ScaredyDoom), shots = new[] { S.Pea with { bullet = B.Puff_dark, sound = SoundId.Puff } } },
            // fired by the player's click, then locked for its interval; reaches the whole row ahead
            [K.DoomFume] = F.Plant with
            {
                cls = typeof(DoomFume), clip = ShotClip.DoomFume, attackInterval = 60, relayCooldown = 0.2f, presentHost = true,
                cloud = ParticleId.FumeDoom, areaReach = float.PositiveInfinity, hitType = DamageType.Pierce, hitDamage = 1800,
            },
            [K.PuffDoom] = F.Plant with { cls = typeof(DoomPuff), puff = true },
            [K.HypnoDoom] = F.Plant with { cls = typeof(HypnoDoom), bitten = BiteReply.CharmDoom },
            // the ice doom's own effect does the harm: its shots come slower
            [K.IceDoomFume] = F.Shooter with { cls = typeof(IceDoomFume), attackInterval = 3f, relayCooldown = 0.2f, shots = new[] { S.IceDoom } },
            [K.ThreeSquash] = F.ThreeWay with { cls = typeof(ThreeSquash), shots = new[] { S.ThreeWayPea with { bullet = B.Squash, damage = 40 } } },
            [K.EliteTorchWood] = F.Plant with { cls = typeof(EliteTorchWood) },
            [K.Jalakelp] = F.TangleKelp with { cls = typeof(Jalatang), crash = CrashFate.Spared },
            [K.Squashkelp] = F.TangleKelp with { cls = typeof(Squashtang), crash = CrashFate.Spared, presentHost = true },
            [K.Threekelp] = F.TangleKelp with { cls = typeof(Threetang), crash = CrashFate.Spared, presentHost = true, attackInterval = 1.5f, shots = KelpShots(B.Tangkelp, 20, "Shoot1", "Shoot2", "Shoot3") },
            [K.SuperTorch] = F.Plant with { cls = typeof(EpicTorchWood), crash = CrashFate.Dies },
            [K.JalaTorch] = F.Plant with { cls = typeof(AdvancedTorchWood), crash = CrashFate.Dies, presentHost = true },
            [K.JalaSquash] = F.Squash with { cls = typeof(JalaSquash), reach = new Vector2(8, 8) },
            [K.ThreeTorch] = F.Plant with { cls = typeof(ThreeTorch) },
            [K.KelpTorch] = F.TangleKelp with { cls = typeof(KelpTorch) },
            [K.FireSquash] = F.Squash with { cls = typeof(FireSquash) },
            // the three-way shooter it fuses from; its fire lines come with the field effects
            [K.DarkThreePeater] = F.ThreeWay with { cls = typeof(ThreePeater) },
            [K.SquashTorch] = F.Plant with { cls = typeof(SquashTorch) },
            [K.SpikeRock] = F.SpikeRock with { cls = typeof(SpikeRock), special = true, crash = CrashFate.Spared, presentHost = true },
            // burns on its own timer, through armour
            [K.FireSpike] = F.Spike with { cls = typeof(FireSpike), stabType = DamageType.Pierce },
            [K.JalaSpike] = F.Spike with { cls = typeof(JalaSpike) },
            [K.SquashSpike] = F.Spike with { cls = typeof(SquashSpike), shots = new[] { S.SpikeSquash } },
            [K.ThreeSpike] = F.Spike with { cls = typeof(ThreeSpike), shots = new[] { S.ThreeSpike } },
            [K.GatlingPuff] = F.Puff with { cls = typeof(SmallPuff), clip = ShotClip.Gatling },
            [K.SuperKelp] = F.TangleKelp with { cls = typeof(SuperKelp), crash = CrashFate.Spared, attackInterval = 1.5f, shots = KelpShots(B.SquashKelp, 40, "Shoot", "Shoot", "Shoot") },
            [K.CattailPlant] = F.Cattail with { cls = typeof(CattailPlant), special = true, presentHost = true },
            [K.IceCattail] = F.Cattail with
            {
                cls = typeof(IceCattail),
                shots = new[] { S.NormalTrack with { bullet = B.IceTrack, sound = SoundId.SnowPeaSparkles } },
            },
            [K.FireCattail] = F.Cattail with
            {
                cls = typeof(FireCattail),
                shots = new[] { S.NormalTrack with { bullet = B.FireTrack, damage = 40, sound = SoundId.SnowPeaSparkles } },
            },
            [K.GloomShroom] = F.Gloom with { cls = typeof(GloomShroom), special = true, presentHost = true },
            // twice this on a zombie already ablaze
            [K.FireGloom] = F.Gloom with { cls = typeof(FireGloom), cloud = ParticleId.GloomFire, hitDamage = 40 },
            [K.IceGloom] = F.Gloom with { cls = typeof(IceGloom), cloud = ParticleId.GloomIce, hitType = DamageType.PierceChill },
            // a nut; the bite rule goes by kind id
            [K.TallFireNut] = F.TallNut with { cls = typeof(WallNut), bitten = BiteReply.Ignite, biteHurt = 20 },
            [K.IceSpikeRock] = F.SpikeRock with { cls = typeof(IceSpikeRock), stabType = DamageType.DirectChill },
            [K.FireSpikeRock] = F.SpikeRock with { cls = typeof(FireSpikeRock) },
            // obsidian kinds are harder to chew through
            [K.ObsidianCattail] = F.Cattail with
            {
                cls = typeof(ObsidianCattail), health = 1000,
                shots = new[] { S.NormalTrack with { bullet = B.ObsidianCattailBullet, damage = 200, sound = SoundId.Ignite2 } },
            },
            [K.IceSquash] = F.Squash with { cls = typeof(IceSquash), reach = new Vector2(8, 8), crash = CrashFate.Flattened },
            [K.ObsidianSquash] = F.Squash with { cls = typeof(ObsidianSquash), reach = new Vector2(8, 8), crash = CrashFate.Flattened },
            [K.CherryFume] = F.Shooter with { cls = typeof(CherryFume), shots = new[] { S.Pea with { bullet = B.CherryFumeBullet, damage = 100 } } },
            [K.Tovrik] = F.Plant with { cls = typeof(Tovrik) },
            // nut-bodied, but none of the nut rules of the tiles
            [K.ZombieNut] = F.Nut with { cls = typeof(ZombieNut), nut = false },
            [K.DoomSquash] = F.Squash with { cls = typeof(DoomSquash), reach = new Vector2(8, 8), crash = CrashFate.Flattened },
            [K.Dollnut] = F.Nut with { cls = typeof(DollNut), nut = false, lookChildren = DollNut.Looks },
            [K.DoomNut] = F.Nut with { cls = typeof(DoomNut), nut = false },
            [K.SunSquash] = F.Squash with { cls = typeof(SunSquash), crash = CrashFate.Flattened },
            [K.SniperPea] = F.Shooter with { cls = typeof(SniperPea), aimMarker = true },
            [K.DoomSquashTorch] = F.Plant with { cls = typeof(DoomSquashTorch) },
            [K.DarkPeashooter] = F.Shooter with { cls = typeof(DarkPeashooter), shots = new[] { S.Pea } },
            [K.FirePeashooter] = F.Shooter with { cls = typeof(FirePeaShooter), shots = new[] { S.Pea with { bullet = B.SuperFirePea } } },
            [K.ObsidianPeashooter] = F.Shooter with { cls = typeof(ObsidianPeashooter), health = 1000, shots = new[] { S.Pea with { bullet = B.ObsidianPea, damage = 100 } } },
            [K.SuperTwinFlower] = F.Producer with { cls = typeof(SuperTwinFlower), suns = 2, grownSunCoin = CreateCoin.BigSun, growAfter = 50 },
            [K.ObsidianGloom] = F.Gloom with { cls = typeof(ObsidianGloom), cloud = ParticleId.ObsidianGloom, hitType = DamageType.PierceChill },
            // five points, five projectiles lobbed at once; the volley's sound is its first shot's
            [K.SuperStarFruit] = F.Shooter with
            {
                cls = typeof(SuperStarFruit),
                shots = new[]
                {
                    StarShot(0, B.FirePea_yellow), StarShot(1, B.SnowPea), StarShot(2, B.CherrySquashBullet),
                    StarShot(3, B.IronPea), StarShot(4, B.Puff_love),
                },
            },
            [K.GiantPeashooter] = F.Giant with { cls = typeof(GiantPeashooter), shots = new[] { S.Pea with { bullet = B.GPea } }, bitten = BiteReply.Hurt, biteHurt = 10 },
            [K.GiantCherryPeashooter] = F.Giant with { cls = typeof(GiantCherryPeashooter), shots = new[] { S.Pea with { bullet = B.GCPea } } },
            [K.GiantSuperCherryPeashooter] = F.Giant with { cls = typeof(GiantSuperCherryPeashooter), shots = new[] { S.Pea with { bullet = B.GSCPea } } },
            // the land cattails stand on grass
            [K.LeafCattail] = F.Cattail with { cls = typeof(LC), water = false, shots = new[] { S.NormalTrack with { bullet = B.LCBullet } } },
            [K.Cattail] = F.Cattail with { cls = typeof(Cattail), water = false },
            [K.SuperGiftBox] = F.Plant with { cls = typeof(SuperGiftBox) },
            [K.ObsidianJalapeno] = F.Plant with { cls = typeof(ObsidianJalapeno) },
            [K.SuperIceChomper] = F.SuperChomper with { cls = typeof(SuperIceChomper), sturdy = true, tallNut = true, shots = new[] { SuperSpit(B.IceBullet) } },
            [K.IceChomper] = F.Chomper with { cls = typeof(IceChomper) },
            [K.ObsidianTalNut] = F.TallNut with { cls = typeof(ObsidianTallNut), sturdy = true },
            // its ice bullet's own effect does the harm
            [K.SuperIceShooter] = F.Shooter with { cls = typeof(SuperIceShooter), attackInterval = 3f, shots = new[] { S.Pea with { bullet = B.IceBullet, damage = 0 } } },
            [K.NutSquash] = F.Squash with { cls = typeof(NutSquash), crash = CrashFate.Flattened },
            [K.Spectraflame] = F.Nut with { cls = typeof(Spectraflame), sturdy = true, nut = false },
            [K.IceDoomNut] = F.Nut with { cls = typeof(IceDoomNut), nut = false },
            [K.AurumShroom] = F.Plant with { cls = typeof(AurumShroom) },
            [K.FireFumeShroom] = F.Fume with { cls = typeof(FireFumeShroom), cloud = ParticleId.FireFume, relayCooldown = F.Plant.relayCooldown },
            // seraph and super kinds are harder to chew through
            [K.SeraphPea] = F.Shooter with { cls = typeof(SeraphPea), health = 600, shots = new[] { S.Pea with { bullet = B.SeraphPeaBullet, damage = 200 } } },
            [K.MechaNut] = F.Nut with { cls = typeof(MechaNut), sturdy = true, nut = false },
            [K.ObsidianFumeShroom] = F.Fume with { cls = typeof(ObsidianFumeShroom), cloud = ParticleId.ObsidianFume, areaReach = 20, relayCooldown = F.Plant.relayCooldown },
            [K.ObsidianSuperChomper] = F.SuperChomper with { cls = typeof(ObsidianSuperChomper), sturdy = true, tallNut = true, shots = new[] { SuperSpit(B.OSCBullet) with { dx = 1, dy = -0.5f } } },
            [K.FireChomper] = F.Chomper with { cls = typeof(FireChomper) },
            [K.SuperFireChomper] = F.SuperChomper with { cls = typeof(SuperFireChomper), sturdy = true, tallNut = true, shots = new[] { SuperSpit(B.SuperJalaBullet) } },
            [K.ObsidianSquashTorch] = F.Plant with { cls = typeof(ObsidianSquashTorch) },
        };

        /// <summary>A super chomper's spit: the projectile's own effect does the harm.</summary>
        private static ShotRow SuperSpit(B bullet) => new() { bullet = bullet, damage = 0 };

        /// <summary>The three shots of a shooting kelp, into the row below, its own and the row above, from three muzzles.</summary>
        private static ShotRow[] KelpShots(B bullet, int damage, string down, string own, string up) => new[]
        {
            new ShotRow { muzzle = down, at = new Vector3(0.35f, 0.05f, 0), bullet = bullet, damage = damage, way = MovingWay.Fall },
            new ShotRow { muzzle = own, at = new Vector3(0.38f, 0.18f, 0), bullet = bullet, damage = damage, way = MovingWay.Straight },
            new ShotRow { muzzle = up, at = new Vector3(0.35f, 0.3f, 0), bullet = bullet, damage = damage, way = MovingWay.Rise },
        };

        /// <summary>A shot from one of the star's five points, starting from the top, clockwise.</summary>
        private static ShotRow StarShot(int point, B bullet)
        {
            float a = (90 - 72 * point) * Mathf.Deg2Rad;
            return new ShotRow
            {
                muzzle = "Shoot" + (point + 1), at = new Vector3(0.32f * Mathf.Cos(a), 0.05f + 0.32f * Mathf.Sin(a), 0),
                bullet = bullet, damage = 10, sound = SoundId.Splat2,
            };
        }

        private static Dictionary<int, PlantRow> Build()
        {
            var all = new Dictionary<int, PlantRow>();
            foreach (var (type, path) in RegistryPaths.plant)
            {
                // a slot without a declared row is caught by the data check
                if (!Declared.TryGetValue((K)type, out var declared)) continue;
                all[type] = declared with { type = type, path = path, look = Look(type, PlantLook.For(LookName(type, path))) };
            }
            return all;
        }

        /// <summary>Kinds whose file name drops a parent ("AdvancedTorchWood" is the pepper torch): the kind's own name instead.</summary>
        private static readonly Dictionary<int, string> KindNames = new()
        {
            [252] = "CattailGirl", [902] = "JalaSquashTorch", [1053] = "JalaTorch", [1095] = "GiantCherryPeashooter",
            [1096] = "GiantSuperCherryPeashooter", [1097] = "LeafCattail", [1098] = "Cattail",
        };

        /// <summary>The name a look is guessed from: the file's kind name, which carries both parents of a fusion.</summary>
        private static string LookName(int type, string path)
        {
            if (KindNames.TryGetValue(type, out var name)) return name;
            string file = path[(path.LastIndexOf('/') + 1)..];
            return file.EndsWith("Prefab", StringComparison.Ordinal) ? file[..^"Prefab".Length] : file;
        }

        /// <summary>Looks the name alone does not give.</summary>
        private static PlantLook Look(int type, PlantLook l)
        {
            switch (type)
            {
                // the land cattail stands on a tuft of grass, not on a lily pad
                case 1098: l.marks |= PlantMark.NoPad; break;
                // the travel kind's torch is a super kind: crowned and taller
                case 902: l.hat = PlantHat.Crown; l.scale *= 1.12f; break;
                // the obsidian shooter is the snow and the fire shooters in one
                case 1090: l.marks |= PlantMark.Frost | PlantMark.Flames; break;
                // the super gift box: a bigger, gilded box
                case 1099: l.marks |= PlantMark.Sparkles; l.accent = Tone.Hex(0xFFD13F); break;
            }
            return l;
        }
    }
}
