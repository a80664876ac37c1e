using System;
using System.Collections.Generic;
using System.Linq;
using Game.Catalogue.Bullets;
using Game.Catalogue.Looks;
using Game.Catalogue.Plants;
using Game.Catalogue.Zombies;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests.Catalogue
{
    /// <summary>
    /// Every kind must be told apart from every other at a glance: each kind's whole figure is painted
    /// as the game builds it (plant rows, zombie rows with their rig and gear, projectile templates),
    /// sampled small, and every pair of the same group compared.
    /// </summary>
    public class LookAlikeTests
    {
        private readonly ITestOutputHelper output;

        public LookAlikeTests(ITestOutputHelper output) => this.output = output;

        /// <summary>A kind's picture: premultiplied colour and coverage on a grid of world cells.</summary>
        public sealed class Picture
        {
            public readonly string name;
            public readonly float[] rgba;
            public readonly int w, h;

            public Picture(string name, int w, int h) { this.name = name; this.w = w; this.h = h; rgba = new float[w * h * 4]; }

            /// <summary>Lays a painted look over the grid, its pivot at world (x, y), drawn at <paramref name="scale"/>.</summary>
            public void Put(Painter p, LookSize size, float x, float y, float scale, float x0, float y0, float cell)
            {
                for (int j = 0; j < h; j++)
                    for (int i = 0; i < w; i++)
                    {
                        // the cell's centre, in the look's own pixels
                        float wx = x0 + (i + 0.5f) * cell, wy = y0 + (j + 0.5f) * cell;
                        int px = (int)MathF.Floor(size.PivotX + (wx - x) * size.ppu / scale);
                        int py = (int)MathF.Floor(size.PivotY + (wy - y) * size.ppu / scale);
                        if ((uint)px >= (uint)p.width || (uint)py >= (uint)p.height) continue;
                        int si = (py * p.width + px) * 4, di = (j * w + i) * 4;
                        float a = p.rgba[si + 3];
                        if (a <= 0) continue;
                        for (int k = 0; k < 4; k++) rgba[di + k] = p.rgba[si + k] + rgba[di + k] * (1 - a);
                    }
            }

            /// <summary>
            /// Mean colour-and-coverage difference over the cells either picture covers, 0 for the same
            /// picture, 1 for opposite colours everywhere.
            /// </summary>
            public float Distance(Picture o)
            {
                double sum = 0;
                int covered = 0;
                for (int c = 0; c < rgba.Length; c += 4)
                {
                    if (rgba[c + 3] < 0.1f && o.rgba[c + 3] < 0.1f) continue;
                    covered++;
                    sum += (MathF.Abs(rgba[c] - o.rgba[c]) + MathF.Abs(rgba[c + 1] - o.rgba[c + 1]) + MathF.Abs(rgba[c + 2] - o.rgba[c + 2])) / 3
                        + MathF.Abs(rgba[c + 3] - o.rgba[c + 3]);
                }
                return covered == 0 ? 0 : (float)(sum / covered);
            }

            public override string ToString() => name;
        }

        // Grids of about contact-sheet size: 40 cells per world unit (a plant about 40 cells tall).
        private const float Cell = 1 / 40f;

        private static Picture Painted(string name, LookSize size, Action<Painter> paint, float x0, float y0, float x1, float y1)
        {
            var pic = new Picture(name, (int)MathF.Round((x1 - x0) / Cell), (int)MathF.Round((y1 - y0) / Cell));
            var p = new Painter(size.w, size.h);
            paint(p);
            pic.Put(p, size, 0, 0, 1, x0, y0, Cell);
            return pic;
        }

        public static List<Picture> Plants() =>
            PlantTable.Rows.Values.OrderBy(r => r.type).Select(r =>
            {
                var look = r.look;
                return Painted($"plant {r.type} {r.Name}", PlantPainter.Size(look), p => PlantPainter.Paint(p, look, 0), -1f, -0.2f, 1f, 2f);
            }).ToList();

        public static List<Picture> Zombies()
        {
            var list = new List<Picture>();
            foreach (var r in ZombieTable.Rows.Values.OrderBy(r => r.type))
            {
                // 1 is a copy of 0 by design
                if (r.type == 1) continue;
                var pic = new Picture($"zombie {r.type} {r.Name}", (int)(3.4f / Cell), (int)(3.2f / Cell));
                foreach (var part in ZombieCatalogue.Figure(r).OrderBy(x => x.order))
                {
                    var size = ZombiePainter.Size(part.part);
                    var p = new Painter(size.w, size.h);
                    ZombiePainter.Paint(p, part.part, r.look, 0);
                    pic.Put(p, size, part.offset.x, part.offset.y, part.scale, -2f, -0.2f, Cell);
                }
                list.Add(pic);
            }
            return list;
        }

        public static List<Picture> Bullets() =>
            RegistryPaths.bullet.Select(b =>
            {
                var look = BulletLook.For(b.path);
                return Painted($"projectile {b.slot} {b.path[(b.path.LastIndexOf('/') + 1)..]}", BulletPainter.Size(look), p => BulletPainter.Paint(p, look), -0.6f, -0.6f, 0.6f, 0.6f);
            }).ToList();

        // Two looks closer than these read as the same kind at a glance. Plants and projectiles: a recolour
        // of the whole figure between neighbouring hues (a red and a dark red shooter) lands near 0.06, an
        // added crown, parent mark or changed head at 0.08 and above. Zombies share one body by design, so a
        // kind differs only in what it wears and its coat: a coat of a clearly other colour over that body
        // lands near 0.055, a copy or a change of a few small pixels below 0.05.
        private const float PlantThreshold = 0.08f, ZombieThreshold = 0.05f;

        public static IEnumerable<object[]> Groups() => new[] { new object[] { "plants" }, new object[] { "zombies" }, new object[] { "projectiles" } };

        [Theory]
        [MemberData(nameof(Groups))]
        public void No_two_kinds_look_nearly_the_same(string group)
        {
            float threshold = group == "zombies" ? ZombieThreshold : PlantThreshold;
            var pics = group switch { "plants" => Plants(), "zombies" => Zombies(), _ => Bullets() };
            var close = new List<(float d, string a, string b)>();
            for (int i = 0; i < pics.Count; i++)
                for (int j = i + 1; j < pics.Count; j++)
                {
                    float d = pics[i].Distance(pics[j]);
                    close.Add((d, pics[i].name, pics[j].name));
                }
            close.Sort((a, b) => a.d.CompareTo(b.d));
            foreach (var c in close.Take(group == "plants" ? 120 : 60)) output.WriteLine($"{c.d:0.000} {c.a} ~ {c.b}");
            var bad = close.Where(c => c.d < threshold).Select(c => $"{c.a} and {c.b} look nearly the same (distance {c.d:0.000} < {threshold})").ToList();
            Assert.True(bad.Count == 0, string.Join("\n", bad));
        }
    }
}
