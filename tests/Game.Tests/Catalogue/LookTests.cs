/*
 * Checks the catalogue's painters by painting looks in memory and examining the pixels.
 * EverySprite turns the name lists and enums into Jobs, each a name, a size and a paint delegate;
 * the tests for borders, repeatability and block skipping run through them all, while the others
 * build the few looks they need. Painted gives a job's raw float pixels, and PaintAll gives its
 * bytes after packing into an atlas. Pixels lie row by row from the bottom, four channels each,
 * with premultiplied colour and alpha last. No test depends on another having run.
 */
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
            /// <summary>
            /// A record would otherwise print all its members; failure messages need just the name.
            /// </summary>
            public override string ToString() => name;
        }

        /// <summary>
        /// The shapes for which EverySprite yields damage stages 0 to 2; other plants are painted
        /// at stage 0 only.
        /// </summary>
        private static bool NutBodied(PlantShape s) => s is PlantShape.Nut or PlantShape.TallNut;

        /// <summary>Every look the game paints at launch: each plant kind (and its damage stages), every zombie part and stage, projectile, particle, item and sprite.</summary>
        public static IEnumerable<Job> EverySprite()
        {
            foreach (var n in PlantClasses)
            {
                var look = PlantLook.For(n);
                for (int d = 0; d < (NutBodied(look.shape) ? 3 : 1); d++)
                {
                    // The delegate may run long after the loop, as when the jobs are first
                    // gathered in a list. Capturing d itself would then paint each stage of a nut
                    // with the loop's final value, 3.
                    int stage = d;
                    yield return new Job($"plant {n} {d}", PlantPainter.Size(look), p => PlantPainter.Paint(p, look, stage));
                }
            }
            foreach (PlantShape shape in Enum.GetValues(typeof(PlantShape)))
            {
                var look = PlantLook.For(shape.ToString());
                // Overrides whatever shape the name led to, so each shape is covered even if its
                // own name maps elsewhere. The size is asked for after this because it is taken
                // from the finished look.
                look.shape = shape;
                yield return new Job($"shape {shape}", PlantPainter.Size(look), p => PlantPainter.Paint(p, look, 0));
            }
            foreach (ZombiePart part in Enum.GetValues(typeof(ZombiePart)))
                for (int d = 0; d < 3; d++)
                {
                    // A copy for the delegate, for the same reason as with the plants' stages.
                    int stage = d;
                    yield return new Job($"part {part} {d}", ZombiePainter.Size(part), p => ZombiePainter.Paint(p, part, ZombieLook.Normal, stage));
                }
            foreach (var n in BulletNames)
            {
                var b = BulletLook.For(n);
                yield return new Job($"bullet {n}", BulletPainter.Size(b), p => BulletPainter.Paint(p, b));
            }
            // Builds looks straight from the enum, so a shape is painted even when no name in
            // BulletNames leads to it.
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
                // The counter is shared by all rounds, so the delegate needs its own copy of the
                // id.
                int i = id;
                yield return new Job($"sprite {id}", SpritePainter.Size(i), p => SpritePainter.Paint(p, i));
            }
        }

        /// <summary>
        /// Paints on a fresh Painter with its default settings, block skipping included, so nothing
        /// carries over from one job to the next.
        /// </summary>
        private static Painter Painted(Job job)
        {
            var p = new Painter(job.size.w, job.size.h);
            job.paint(p);
            return p;
        }

        /// <summary>
        /// Gathers faults from all the jobs and asserts once at the end, so a single run lists each
        /// bad look instead of stopping at the first.
        /// </summary>
        [Fact]
        public void Every_look_paints_something_and_nothing_is_cut_off_at_its_edge()
        {
            var faults = new List<string>();
            foreach (var job in EverySprite())
            {
                var p = Painted(job);
                int inked = 0;
                // Starts at 3 and steps by 4 to visit alpha values only; a pixel counts as solid
                // above one half.
                for (int i = 3; i < p.rgba.Length; i += 4) if (p.rgba[i] > 0.5f) inked++;
                // Solid pixels must exceed a fortieth of the area: a 100 x 100 look needs at least
                // 251.
                if (inked <= p.width * p.height / 40) faults.Add($"{job}: only {inked} solid pixels in {job.size}");
                // The strongest alpha along each border. A figure that runs past its canvas leaves
                // strong pixels there, while a soft edge below 0.2 is let through.
                float bottom = 0, top = 0, left = 0, right = 0;
                for (int x = 0; x < p.width; x++) { bottom = MathF.Max(bottom, Alpha(p, x, 0)); top = MathF.Max(top, Alpha(p, x, p.height - 1)); }
                for (int y = 0; y < p.height; y++) { left = MathF.Max(left, Alpha(p, 0, y)); right = MathF.Max(right, Alpha(p, p.width - 1, y)); }
                if (MathF.Max(MathF.Max(bottom, top), MathF.Max(left, right)) >= 0.2f)
                    faults.Add($"{job}: cut off at the border of {job.size} (alpha bottom {bottom:0.00}, top {top:0.00}, left {left:0.00}, right {right:0.00})");
                // The pivot is a fraction of the size, so both parts must lie between 0 and 1,
                // ends included.
                if (job.size.pivot.x < 0 || job.size.pivot.x > 1 || job.size.pivot.y < 0 || job.size.pivot.y > 1) faults.Add($"{job}: pivot outside {job.size}");
            }
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        }

        /// <summary>
        /// Does no bounds check of its own: an x equal to the width would read the first pixel of
        /// the next row.
        /// </summary>
        private static float Alpha(Painter p, int x, int y) => p.rgba[(y * p.width + x) * 4 + 3];

        /// <summary>
        /// Paints each shape with the same base look, reduces it to a coverage mask around the
        /// ground point, and compares each pair of shapes once.
        /// </summary>
        [Fact]
        public void Every_plant_family_has_its_own_silhouette()
        {
            // Same colours for all, so only the shape can tell them apart; compare the coverage masks.
            var shapes = (PlantShape[])Enum.GetValues(typeof(PlantShape));
            var masks = new Dictionary<PlantShape, bool[,]>();
            foreach (var shape in shapes)
            {
                var look = PlantLook.For("PeaShooter");
                look.shape = shape;
                // Asked for after the shape is set, since the canvas and pivot are worked out from
                // the look.
                var size = PlantPainter.Size(look);
                var p = new Painter(size.w, size.h);
                PlantPainter.Paint(p, look, 0);
                masks[shape] = Mask(p, size);
            }
            for (int i = 0; i < shapes.Length; i++)
                for (int j = i + 1; j < shapes.Length; j++)
                {
                    // The share is taken of the area either shape covers, so small plants are
                    // judged as strictly as large ones.
                    float diff = MaskDifference(masks[shapes[i]], masks[shapes[j]]);
                    Assert.True(diff > 0.15f, $"{shapes[i]} and {shapes[j]} differ in only {diff:P0} of their outline");
                }
        }

        /// <summary>Coverage on a 60 x 60 grid of a box 2 x 2 units around the ground point.</summary>
        private static bool[,] Mask(Painter p, LookSize size)
        {
            // Indexed column first, [gx, gy], which MaskDifference has to match.
            var m = new bool[60, 60];
            for (int gy = 0; gy < 60; gy++)
                for (int gx = 0; gx < 60; gx++)
                {
                    // Steps of 200 / 60 = 3.33 pixels, counted from the pivot so that plants on
                    // different canvases line up. Columns run from 100 pixels left of the pivot to
                    // about 97 right of it, and rows from 10 below to about 187 above.
                    int x = (int)(size.PivotX + (gx - 30) * 200 / 60f), y = (int)(size.PivotY + gy * 200 / 60f - 10);
                    // Cells beyond the canvas count as empty; the bounds are tested first so that
                    // the array is never read outside its range.
                    m[gx, gy] = x >= 0 && y >= 0 && x < p.width && y < p.height && p.rgba[(y * p.width + x) * 4 + 3] > 0.5f;
                }
            return m;
        }

        /// <summary>
        /// Cells covered by just one mask, divided by cells covered by either: 0 for equal masks, 1
        /// for masks that never overlap. With 1000 cells covered and 150 differing the result is
        /// 0.15, which the silhouette test still rejects.
        /// </summary>
        private static float MaskDifference(bool[,] a, bool[,] b)
        {
            int union = 0, differ = 0;
            for (int y = 0; y < 60; y++)
                for (int x = 0; x < 60; x++)
                {
                    if (a[x, y] || b[x, y]) union++;
                    if (a[x, y] != b[x, y]) differ++;
                }
            // Two empty masks count as identical, which avoids dividing by zero and makes a pair
            // of blank shapes fail the test.
            return union == 0 ? 0 : differ / (float)union;
        }

        /// <summary>
        /// Parent colours the fusion test looks for. They need not equal the painted pixels
        /// exactly, because Near accepts lighter and darker shades of each.
        /// </summary>
        public static readonly Color Red = new(0.86f, 0.13f, 0.16f), Brown = new(0.74f, 0.5f, 0.26f), Cyan = new(0.54f, 0.86f, 1f),
            PeaGreen = new(0.42f, 0.8f, 0.22f), Violet = new(0.72f, 0.51f, 0.88f), DoomPurple = new(0.33f, 0.19f, 0.44f),
            Yellow = new(1f, 0.84f, 0.18f), Olive = new(0.55f, 0.62f, 0.22f), Pink = new(0.95f, 0.37f, 0.78f), Teal = new(0.12f, 0.6f, 0.55f);

        /// <summary>
        /// Each row gives the kind's name and then its two parents' colours, in the order and types
        /// of the test method's parameters.
        /// </summary>
        public static IEnumerable<object[]> Fusions() => new[]
        {
            new object[] { "CherryNut", Red, Brown },
            new object[] { "PuffNut", Violet, Brown },
            new object[] { "IceDoom", Cyan, DoomPurple },
            new object[] { "PeaSunFlower", Yellow, PeaGreen },
            new object[] { "SnowPeaShooter", Cyan, PeaGreen },
            new object[] { "SquashTorch", Olive, Brown },
            new object[] { "HypnoDoom", Pink, DoomPurple },
            new object[] { "Jalatang", new Color(0.91f, 0.22f, 0.1f), Teal },
        };

        [Theory]
        [MemberData(nameof(Fusions))]
        public void A_fused_kind_visibly_carries_both_parents_colours(string kind, Color first, Color second)
        {
            var look = PlantLook.For(kind);
            var size = PlantPainter.Size(look);
            var p = new Painter(size.w, size.h);
            PlantPainter.Paint(p, look, 0);
            // Each colour must fill more than 1/150 of the canvas: on 150 x 200 pixels that is
            // more than 200 pixels.
            int min = size.w * size.h / 150;
            Assert.True(Near(p, first) > min, $"{kind} ({look}) shows too little of its first parent's colour");
            Assert.True(Near(p, second) > min, $"{kind} ({look}) shows too little of its second parent's colour");
        }

        /// <summary>Pixels within shading distance of a colour.</summary>
        private static int Near(Painter p, Color c)
        {
            int n = 0;
            for (int i = 0; i < p.rgba.Length; i += 4)
            {
                float a = p.rgba[i + 3];
                // Skips faint and edge pixels, whose colour is unreliable, and keeps the division
                // by alpha below away from zero.
                if (a < 0.9f) continue;
                // Stored colour is already multiplied by alpha, so dividing recovers the colour
                // itself.
                float r = p.rgba[i] / a, g = p.rgba[i + 1] / a, b = p.rgba[i + 2] / a;
                // allow the gradient's darker and lighter shades of the same hue
                float k = (r * c.r + g * c.g + b * c.b) / MathF.Max(1e-4f, c.r * c.r + c.g * c.g + c.b * c.b);
                // The factor k is the brightness at which c comes nearest to the pixel, 1 being c
                // itself. Red at 0.8 of its strength gives k = 0.8 and passes; at half strength it
                // is turned away here.
                if (k < 0.7f || k > 1.25f) continue;
                // What is left after matching brightness is a difference in hue. A mid grey of 0.5
                // against Red gets k of about 0.74 and passes the range, but leaves about 0.92
                // here and is not counted.
                if (MathF.Abs(r - c.r * k) + MathF.Abs(g - c.g * k) + MathF.Abs(b - c.b * k) < 0.12f) n++;
            }
            return n;
        }

        /// <summary>
        /// Pins how names lead to shapes. CherryNut is a nut and NutShooter a shooter, since the
        /// later word wins; TallIceNut is still a tall nut with a word in between. Some cases do
        /// not follow from the last word alone: ObsidianSpike gives SpikeRock where SquashSpike
        /// gives Spikes, and LC gives Cattail. A whole prefab path works too, and a name with no
        /// family word falls back to Generic. Odd spellings such as DoubleShooer are the names in
        /// PlantClasses and must stay as they are.
        /// </summary>
        [Theory]
        [InlineData("PeaShooter", PlantShape.Shooter)]
        [InlineData("NutShooter", PlantShape.Shooter)]
        [InlineData("NutChomper", PlantShape.Chomper)]
        [InlineData("CherryNut", PlantShape.Nut)]
        [InlineData("DoubleShooer", PlantShape.Repeater)]
        [InlineData("DarkThreePeater", PlantShape.ThreeHeads)]
        [InlineData("SuperCherryGatling", PlantShape.Gatling)]
        [InlineData("GatlingPuff", PlantShape.Puff)]
        [InlineData("TallIceNut", PlantShape.TallNut)]
        [InlineData("ObsidianTallNut", PlantShape.TallNut)]
        [InlineData("IceScaredyShroom", PlantShape.ScaredyShroom)]
        [InlineData("SmallIceShroom", PlantShape.IceShroom)]
        [InlineData("IceDoom", PlantShape.DoomShroom)]
        [InlineData("HyponoEmperor", PlantShape.HypnoShroom)]
        [InlineData("AurumShroom", PlantShape.Mushroom)]
        [InlineData("ObsidianSpike", PlantShape.SpikeRock)]
        [InlineData("SquashSpike", PlantShape.Spikes)]
        [InlineData("Squashtang", PlantShape.Kelp)]
        [InlineData("DoomSquashTorch", PlantShape.Torch)]
        [InlineData("LC", PlantShape.Cattail)]
        [InlineData("SuperStarFruit", PlantShape.StarFruit)]
        [InlineData("SuperGiftBox", PlantShape.Present)]
        [InlineData("GiantSuperCherryPeashooter", PlantShape.GiantShooter)]
        [InlineData("Plants/_Mixer/CherryNut/CherryNutPrefab", PlantShape.Nut)]
        [InlineData("Tovrik", PlantShape.Generic)]
        public void The_family_is_guessed_from_the_last_family_word_of_the_name(string name, PlantShape expected)
        {
            Assert.Equal(expected, PlantShapes.For(name));
        }

        /// <summary>
        /// Paints the same jobs into two atlases, the second time in reverse, and compares the
        /// bytes. A painter that kept state between calls, or drew from an unseeded random source,
        /// would show up as a difference.
        /// </summary>
        [Fact]
        public void Painting_is_deterministic_and_independent_of_the_order_of_painting()
        {
            var jobs = EverySprite().ToList();
            var once = PaintAll(jobs);
            // Called through Enumerable because the list's own Reverse turns it round in place and
            // returns nothing, which would also upset the index loop below.
            var again = PaintAll(Enumerable.Reverse(jobs).ToList());
            for (int i = 0; i < jobs.Count; i++)
                Assert.True(once[jobs[i].name].SequenceEqual(again[jobs[i].name]), $"{jobs[i]} painted differently the second time");
        }

        /// <summary>
        /// Returns each job's pixels by name, cut out of the atlas, so that a sprite's position in
        /// the packing does not affect the comparison.
        /// </summary>
        private static Dictionary<string, byte[]> PaintAll(List<Job> jobs)
        {
            var atlas = new Atlas();
            // ToList matters: Select is lazy, and without it nothing would have been added by the
            // time the atlas paints.
            var handles = jobs.Select(j => atlas.Add(j.name, j.size, j.paint)).ToList();
            atlas.PaintAll();
            var result = new Dictionary<string, byte[]>();
            for (int i = 0; i < jobs.Count; i++)
            {
                var sprite = handles[i];
                var r = sprite.rect;
                var bytes = new byte[(int)r.width * (int)r.height * 4];
                // A sprite's rows are not adjacent in the wider texture, so they are copied one at
                // a time, four bytes a pixel. For a rect at (10, 5) in a texture 1024 wide, the
                // first row starts at byte (5 * 1024 + 10) * 4 = 20520.
                for (int y = 0; y < (int)r.height; y++)
                    Buffer.BlockCopy(sprite.texture.pixels, (((int)r.y + y) * sprite.texture.width + (int)r.x) * 4, bytes, y * (int)r.width * 4, (int)r.width * 4);
                // A repeated job name would replace the earlier entry here and leave that job
                // uncompared, so names from EverySprite need to be unique.
                result[jobs[i].name] = bytes;
            }
            return result;
        }

        [Fact]
        public void Skipping_blocks_far_from_every_edge_changes_no_pixel()
        {
            // The painter trusts each distance to be a true distance (within a margin) to skip whole blocks;
            // a shape whose distance runs too deep or too far would lose or gain pixels here.
            foreach (var job in EverySprite())
            {
                // Skipping is switched off before painting, so each block is worked out in full
                // and serves as the reference.
                var exact = new Painter(job.size.w, job.size.h) { cullBlocks = false };
                job.paint(exact);
                var culled = Painted(job);
                // Compares floats exactly, with no tolerance: skipping may save work but must not
                // alter even the last bit.
                Assert.True(exact.rgba.SequenceEqual(culled.rgba), $"{job} paints differently when blocks are skipped");
            }
        }

        /// <summary>
        /// Measures the assembled body from its solid pixels in world units, then checks the
        /// drawing order, names and tags that the rig gives to certain parts.
        /// </summary>
        [Fact]
        public void The_standing_zombie_is_about_two_units_tall_faces_left_and_layers_front_limbs_over_the_torso()
        {
            // Each extreme starts at the far opposite end, so the first solid pixel replaces it.
            float top = float.MinValue, bottom = float.MaxValue, front = float.MaxValue, back = float.MinValue;
            foreach (var r in ZombieRig.Body())
            {
                var s = ZombiePainter.Size(r.part);
                // a part's object scale and its sprites' density cancel out, so swapped sprites keep their size
                Assert.Equal(100 * r.scale, s.ppu, 3);
                var p = new Painter(s.w, s.h);
                ZombiePainter.Paint(p, r.part, ZombieLook.Normal, 0);
                for (int y = 0; y < s.h; y++)
                    for (int x = 0; x < s.w; x++)
                    {
                        if (p.rgba[(y * s.w + x) * 4 + 3] < 0.5f) continue;
                        // From pixel to world: distance from the pivot, divided by density, times
                        // the part's scale, plus its offset. With density equal to 100 times the
                        // scale, as asserted above, one pixel is 0.01 units, so 50 pixels above
                        // the pivot is 0.5 above the offset.
                        float wx = r.offset.x + (x - s.PivotX) / s.ppu * r.scale, wy = r.offset.y + (y - s.PivotY) / s.ppu * r.scale;
                        top = MathF.Max(top, wy); bottom = MathF.Min(bottom, wy);
                        front = MathF.Min(front, wx); back = MathF.Max(back, wx);
                    }
            }
            Assert.InRange(top, 1.75f, 1.95f);
            // The feet must rest at ground level, y = 0, within a few pixels.
            Assert.InRange(bottom, -0.05f, 0.02f);
            // Left is negative x, so front is negated to get the reach. A figure from -0.7 to 0.3
            // passes, as 0.7 is more than 0.6.
            Assert.True(-front > 2 * back, $"the hands reach out to the left, the zombie's front ({front:0.00} to {back:0.00})");
            // A higher order is drawn later and so lies on top; the checks below compare pairs and
            // leave the exact numbers free to change.
            int Order(ZombiePart part) => ZombieRig.For(part).order;
            Assert.True(Order(ZombiePart.UpperArmBack) < Order(ZombiePart.Torso) && Order(ZombiePart.LegBack) < Order(ZombiePart.LegFront));
            Assert.True(Order(ZombiePart.UpperArmFront) > Order(ZombiePart.Torso) && Order(ZombiePart.LowerArmFront) > Order(ZombiePart.ScreenDoor));
            Assert.True(Order(ZombiePart.Jaw) < Order(ZombiePart.Head) && Order(ZombiePart.Cone) > Order(ZombiePart.Head));
            // Name and tags are compared exactly, so changing any of them in the rig fails here.
            Assert.Equal("Zombie_jaw", ZombieRig.For(ZombiePart.Jaw).name);
            Assert.Equal(ZombieRig.ArmUpperTag, ZombieRig.For(ZombiePart.UpperArmFront).tag);
            Assert.Equal(ZombieRig.HandTag, ZombieRig.For(ZombiePart.LowerArmFront).tag);
        }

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
