using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Linq;
using Engine;
using Game.Catalogue.Looks;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests.Catalogue
{
    public class LookTests
    {
        private readonly ITestOutputHelper output;

        public LookTests(ITestOutputHelper output) => this.output = output;

        /// <summary>One look to paint: its name, size and painter.</summary>
        public sealed record Job(string name, LookSize size, Action<Painter> paint)
        {
            public override string ToString() => name;
        }

        private static bool NutBodied(PlantShape s) => s is PlantShape.Nut or PlantShape.TallNut;

        /// <summary>Every look the game paints at launch: each plant kind (and its damage stages), every zombie part and stage, projectile, particle, item and sprite.</summary>
        public static IEnumerable<Job> EverySprite()
        {
            foreach (var n in PlantClasses)
            {
                var look = PlantLook.For(n);
                for (int d = 0; d < (NutBodied(look.shape) ? 3 : 1); d++)
                {
                    int stage = d;
                    yield return new Job($"plant {n} {d}", PlantPainter.Size(look), p => PlantPainter.Paint(p, look, stage));
                }
            }
            foreach (PlantShape shape in Enum.GetValues(typeof(PlantShape)))
            {
                var look = PlantLook.For(shape.ToString());
                look.shape = shape;
                yield return new Job($"shape {shape}", PlantPainter.Size(look), p => PlantPainter.Paint(p, look, 0));
            }
            foreach (ZombiePart part in Enum.GetValues(typeof(ZombiePart)))
                for (int d = 0; d < 3; d++)
                {
                    int stage = d;
                    yield return new Job($"part {part} {d}", ZombiePainter.Size(part), p => ZombiePainter.Paint(p, part, ZombieLook.Normal, stage));
                }
            foreach (var n in BulletNames)
            {
                var b = BulletLook.For(n);
                yield return new Job($"bullet {n}", BulletPainter.Size(b), p => BulletPainter.Paint(p, b));
            }
            foreach (BulletShape shape in Enum.GetValues(typeof(BulletShape)))
            {
                var b = BulletLook.Of(shape);
                yield return new Job($"bullet shape {shape}", BulletPainter.Size(b), p => BulletPainter.Paint(p, b));
            }
            foreach (ParticleLook pl in Enum.GetValues(typeof(ParticleLook)))
                yield return new Job($"particle {pl}", ParticlePainter.Size(pl), p => ParticlePainter.Paint(p, pl));
            foreach (ItemLook il in Enum.GetValues(typeof(ItemLook)))
                yield return new Job($"item {il}", ItemPainter.Size(il), p => ItemPainter.Paint(p, il));
            for (int id = 0; id < SpritePainter.Count; id++)
            {
                int i = id;
                yield return new Job($"sprite {id}", SpritePainter.Size(i), p => SpritePainter.Paint(p, i));
            }
        }

        public static IEnumerable<object[]> Jobs() => EverySprite().Select(j => new object[] { j });

        private static Painter Painted(Job job)
        {
            var p = new Painter(job.size.w, job.size.h);
            job.paint(p);
            return p;
        }

        [Theory]
        [MemberData(nameof(Jobs))]
        public void Every_look_paints_something_and_nothing_is_cut_off_at_its_edge(Job job)
        {
            var p = Painted(job);
            int inked = 0;
            for (int i = 3; i < p.rgba.Length; i += 4) if (p.rgba[i] > 0.5f) inked++;
            Assert.True(inked > p.width * p.height / 40, $"{job}: only {inked} solid pixels in {job.size}");
            float bottom = 0, top = 0, left = 0, right = 0;
            for (int x = 0; x < p.width; x++) { bottom = MathF.Max(bottom, Alpha(p, x, 0)); top = MathF.Max(top, Alpha(p, x, p.height - 1)); }
            for (int y = 0; y < p.height; y++) { left = MathF.Max(left, Alpha(p, 0, y)); right = MathF.Max(right, Alpha(p, p.width - 1, y)); }
            Assert.True(MathF.Max(MathF.Max(bottom, top), MathF.Max(left, right)) < 0.2f,
                $"{job}: cut off at the border of {job.size} (alpha bottom {bottom:0.00}, top {top:0.00}, left {left:0.00}, right {right:0.00})");
            Assert.InRange(job.size.pivot.x, 0f, 1f);
            Assert.InRange(job.size.pivot.y, 0f, 1f);
        }

        private static float Alpha(Painter p, int x, int y) => p.rgba[(y * p.width + x) * 4 + 3];

        /// <summary>The class name of every plant kind.</summary>
        public static readonly string[] PlantClasses =
        {
            "PeaShooter", "SunFlower", "CherryBomb", "WallNut", "PotatoMine", "Chomper", "SmallPuff", "FumeShroom", "HypnoShroom", "ScaredyShroom", "IceShroom", "DoomShroom", "LilyPad", "Squash", "ThreePeater", "Tanglekelp", "Jalapeno", "Caltrop", "TorchWood", "BigSunNut", "CattailGirl", "Wheat", "EndoFlame", "BigWallNut", "Present", "HyponoEmperor", "SuperCherryGatling", "FireSquashTorch", "SuperCherryChomper", "FinalFume", "SuperSunNut", "ObsidianSpike", "PeaSunFlower", "CherryPeaShooter", "SunBomb", "CherryNut", "NutShooter", "SuperCherryShooter", "SunNut", "PeaMine", "DoubleCherry", "SunMine", "PotatoNut", "PeaChomper", "NutChomper", "SuperChomper", "SunChomper", "PotatoChomper", "CherryChomper", "CherryGatling", "PeaSmallPuff", "DoublePuff", "IronPeaShooter", "PuffNut", "HypnoPuff", "HyponoFume", "ScaredyHypno", "ScaredFume", "SuperHypno", "TallNut", "TallNutFootball", "IronNut", "DoubleShooer", "SunShroom", "GatlingPea", "TwinFlower", "SnowPeaShooter", "IcePuff", "SmallIceShroom", "IceFumeShroom", "IceScaredyShroom", "TallIceNut", "IceDoom", "IceHypno", "ScaredyDoom", "DoomFume", "DoomPuff", "HypnoDoom", "IceDoomFume", "ThreeSquash", "EliteTorchWood", "Jalatang", "Squashtang", "Threetang", "EpicTorchWood", "AdvancedTorchWood", "JalaSquash", "ThreeTorch", "KelpTorch", "FireSquash", "DarkThreePeater", "SquashTorch", "SpikeRock", "FireSpike", "JalaSpike", "SquashSpike", "ThreeSpike", "GatlingPuff", "SuperKelp", "CattailPlant", "IceCattail", "FireCattail", "GloomShroom", "FireGloom", "IceGloom", "TallFireNut", "IceSpikeRock", "FireSpikeRock", "ObsidianCattail", "IceSquash", "ObsidianSquash", "CherryFume", "Tovrik", "ZombieNut", "DoomSquash", "DollNut", "DoomNut", "SunSquash", "SniperPea", "DoomSquashTorch", "DarkPeashooter", "FirePeaShooter", "ObsidianPeashooter", "SuperTwinFlower", "ObsidianGloom", "SuperStarFruit", "GiantPeashooter", "GiantCherryPeashooter", "GiantSuperCherryPeashooter", "LC", "Cattail", "SuperGiftBox", "ObsidianJalapeno", "SuperIceChomper", "IceChomper", "ObsidianTallNut", "SuperIceShooter", "NutSquash", "Spectraflame", "IceDoomNut", "AurumShroom", "FireFumeShroom", "SeraphPea", "MechaNut", "ObsidianFumeShroom", "ObsidianSuperChomper", "FireChomper", "SuperFireChomper", "ObsidianSquashTorch"
        };

        /// <summary>The prefab name of every projectile kind.</summary>
        public static readonly string[] BulletNames =
        {
            "ProjectilePea", "CherryBullet", "NutBullet", "SuperCherryBullet", "zombieblock1", "zombieblock2", "zombieblock3", "ProjectilePotato", "BulletSun", "Puff", "PuffPea", "ProjectileIronPea", "ThreeSpikeBullet", "PuffRandomColor", "PuffLove", "ProjectileSnowPea", "PuffSnowPea", "ProjectileIcicle", "ProjectileIcicleSmall", "FirePuffPea", "TrackBullet", "PuffSnow", "PuffBlack", "DoomBullet", "IceDoomBullet", "FirePea1", "FirePea2", "FirePea3", "SquashBullet", "TangkelpBullet", "FirekelpBullet", "FireCherry", "SquashKelpBullet", "ProjectileCactus", "ProjectileIceCactus", "ProjectileFireCactus", "CherrySquashBullet", "ObsidianCattailBullet", "CherryFumeBullet", "DSBullet", "SuperFirePea", "ObsidianPea", "SuperStar", "GProjectilePea", "GCPea", "GSCPea", "LCBullet", "IceBullet", "SeraphPeaBullet", "OSCBullet", "SuperJalaBullet", "ObsidianSquashBullet"
        };
    }
}
