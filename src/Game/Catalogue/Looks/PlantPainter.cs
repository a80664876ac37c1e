/*
 * Works out the canvas a look needs and draws the plant on it through a scaled Pen. Paint picks a
 * family method by shape; each one draws in unscaled units with the ground at y = 0, later strokes
 * covering earlier ones, and returns a Top saying where something worn would sit. BodyOf derives
 * the body circle from it, then Marks, ParentMarks and Hat run in that order, because ParentMarks
 * can push the top up for the hat. Size has to be kept in step with the drawings, since Paint
 * takes its pivot from it. NutBody and Head offer single pieces to other drawings, and no state is
 * kept between calls.
 */
using System;

namespace Game.Catalogue.Looks
{
    /// <summary>
    /// Paints a plant of any family from its <see cref="PlantLook"/>: a soft ground shadow, the family
    /// silhouette in the kind's colours with a darker outline, a face, and cracks on nut bodies.
    /// Plants face right. Units are pixels at 100 per world unit; the pivot is the ground point.
    /// </summary>
    public static class PlantPainter
    {
        /// <summary>
        /// Room below the pivot for shadows and whatever dips under y = 0; the lily pad's water,
        /// for one, reaches down to -13. Size multiplies it by the scale, so at 1.5 the pivot lies
        /// 24 pixels up.
        /// </summary>
        public const float Ground = 16;

        private static readonly Color Dirt = Tone.Hex(0x6B4A2B);
        private static readonly Color Hole = Tone.Hex(0x1A1410);
        private static readonly Color Mouth = Tone.Hex(0x5A1622);
        private static readonly Color Tooth = Tone.Hex(0xFFFDF2);
        private static readonly Color Gold = Tone.Hex(0xFFCB2E);
        private static readonly Color StemGreen = Tone.Hex(0x3E8E2A);

        /// <summary>Head top for the hat, in the plant's local units.</summary>
        private readonly struct Top
        {
            /// <summary>
            /// y is about the highest point of the head and r the half width that worn things are
            /// fitted to, which need not be the drawn radius: the doom cap is 46 wide to each side
            /// and reports 40.
            /// </summary>
            public readonly float x, y, r;
            public Top(float x, float y, float r) { this.x = x; this.y = y; this.r = r; }
        }

        /// <summary>The body centre and radius of the last drawn plant, for its marks.</summary>
        private readonly struct BodyAt
        {
            /// <summary>
            /// Most body marks are placed at fractions of r around this centre, so one set of
            /// numbers serves small and large bodies.
            /// </summary>
            public readonly float x, y, r;
            public BodyAt(float x, float y, float r) { this.x = x; this.y = y; this.r = r; }
        }

        /// <summary>
        /// The canvas grows from the family's base size. A Generic plant with a crown and scale
        /// 1.12 starts at 120 by 120, gets 22 for the crown, and ends as 135 by 160 pixels with its
        /// pivot at 67.5, 17.92.
        /// </summary>
        public static LookSize Size(PlantLook look)
        {
            var (w, h) = BaseSize(look.shape, look.count);
            // Height is added before scaling because hats are drawn with the same scaled pen as
            // the plant.
            if (look.hat != PlantHat.None) h += look.shape == PlantShape.TallNut ? 18 : 22;
            if ((look.marks & PlantMark.Antenna) != 0) h += 14;
            // The 24 is added once, however many of these marks are set.
            if ((look.marks & TopMarks) != 0) h += 24;
            // Zero is what an unset struct holds; it is read as 1 here and in Paint, and the two
            // must agree or the drawing would not fit its canvas.
            float s = look.scale <= 0 ? 1 : look.scale;
            // Rounding up keeps a fraction of a pixel from being cut off at the edge.
            int pw = (int)MathF.Ceiling(w * s), ph = (int)MathF.Ceiling(h * s);
            return LookSize.AtPixel(pw, ph, pw / 2f, Ground * s);
        }

        /// <summary>
        /// Canvas at scale 1 without hat or marks, the ground strip included. Where it depends on
        /// count it uses the same limit of 2 as the drawing methods, so a change there belongs here
        /// too: a torch with several flames is lower than one with a single flame.
        /// </summary>
        private static (int w, int h) BaseSize(PlantShape shape, int count) => shape switch
        {
            PlantShape.TallNut => (120, 170),
            PlantShape.ThreeHeads => (130, 140),
            PlantShape.Gatling => (130, 125),
            PlantShape.SniperHead => (140, 125),
            PlantShape.GiantShooter => (125, 125),
            PlantShape.Cattail => (120, 152),
            PlantShape.Sunflower => (120, 130),
            PlantShape.Bomb => (120, 132),
            PlantShape.Jalapeno => (120, 130),
            PlantShape.EndoFlame => (120, 136),
            PlantShape.ScaredyShroom => (110, 132),
            PlantShape.LilyPad => (120, 52),
            PlantShape.Spikes or PlantShape.SpikeRock => (120, 62),
            PlantShape.PotatoMine => (110, 90),
            PlantShape.Torch => (120, count >= 2 ? 130 : 140),
            PlantShape.Wheat => (120, 146),
            PlantShape.Puff => (120, count >= 2 ? 90 : 80),
            PlantShape.Squash => (120, count >= 2 ? 120 : 110),
            PlantShape.Repeater => (125, 120),
            _ => (120, 120),
        };

        public static void Paint(Painter p, PlantLook look, int damageStage)
        {
            // Asking Size again gives the pen the same pivot as the canvas, provided the caller
            // sized the canvas with the same look.
            var size = Size(look);
            float s = look.scale <= 0 ? 1 : look.scale;
            // The outline grows with the square root of the scale, so big plants do not look
            // coarse nor small ones faint: 2.4 at scale 1, about 2.94 at 1.5, and no thinner than
            // 1.6, which is reached near 0.44.
            var g = new Pen(p, size.PivotX, size.PivotY, s, MathF.Max(1.6f, 2.4f * MathF.Sqrt(s)));
            // Out-of-range stages become the nearest of 0, 1 and 2. The nuts are the shapes that
            // use the result; the others look the same at each stage.
            damageStage = Math.Clamp(damageStage, 0, 2);
            // Each method paints its family whole, shadow included where it has one, and hands
            // back the top on which everything below depends.
            Top top = look.shape switch
            {
                PlantShape.Shooter => Shooter(g, look, 1),
                PlantShape.GiantShooter => Giant(g, look),
                PlantShape.Repeater => Shooter(g, look, 2),
                PlantShape.ThreeHeads => ThreeHeads(g, look),
                PlantShape.Gatling => Gatling(g, look),
                PlantShape.SniperHead => Sniper(g, look),
                PlantShape.Sunflower => Sunflower(g, look),
                PlantShape.TwinFlower => TwinFlower(g, look),
                PlantShape.Nut => Nut(g, look, damageStage, false),
                PlantShape.TallNut => Nut(g, look, damageStage, true),
                PlantShape.Puff => Puffs(g, look),
                PlantShape.Mushroom => Mushroom(g, look),
                PlantShape.FumeShroom => Fume(g, look),
                PlantShape.ScaredyShroom => Scaredy(g, look),
                PlantShape.GloomShroom => Gloom(g, look),
                PlantShape.DoomShroom => Doom(g, look),
                PlantShape.SunShroom => SunShroom(g, look),
                PlantShape.IceShroom => IceShroom(g, look),
                PlantShape.HypnoShroom => Hypno(g, look),
                PlantShape.Bomb => Bomb(g, look),
                PlantShape.Jalapeno => Jalapeno(g, look),
                PlantShape.PotatoMine => Mine(g, look),
                PlantShape.Chomper => Chomper(g, look),
                PlantShape.Squash => Squashes(g, look),
                PlantShape.Spikes => Spikes(g, look, false),
                PlantShape.SpikeRock => Spikes(g, look, true),
                PlantShape.Kelp => Kelp(g, look),
                PlantShape.Torch => Torch(g, look),
                PlantShape.LilyPad => LilyPad(g, look),
                PlantShape.Cattail => Cattail(g, look),
                PlantShape.Present => Present(g, look),
                PlantShape.Wheat => Wheat(g, look),
                PlantShape.EndoFlame => EndoFlame(g, look),
                PlantShape.StarFruit => StarFruit(g, look),
                _ => Generic(g, look),
            };
            // This must use the top as the family returned it; once ParentMarks has raised it, the
            // default body circle would slide up with it.
            var body = BodyOf(look, top);
            Marks(g, look, top, body);
            // The returned top replaces the old one for the hat alone, so a crown sits above a
            // flame crest, while the antenna and bow were already placed on the bare head.
            top = ParentMarks(g, look, top, body);
            Hat(g, look, top);
        }

        /// <summary>Parent marks that sit on the head and raise whatever is worn above them.</summary>
        private const PlantMark TopMarks = PlantMark.Flames | PlantMark.Shards | PlantMark.PotatoBulb | PlantMark.MiniPuff;

        /// <summary>
        /// Marks use fixed colours, not those of the look they sit on. Cherry, sun, hypno, doom,
        /// nut, pea, pepper and leaf repeat the main colours in PlantPalette.InkOf and should be
        /// changed with them; fire, ice and obsidian differ slightly from theirs.
        /// </summary>
        private static readonly Color MarkFire = Tone.Hex(0xFF6A1A), MarkIce = Tone.Hex(0x9EE6FF), MarkCherry = Tone.Hex(0xDC2029),
            MarkSun = Tone.Hex(0xFFD62E), MarkHypno = Tone.Hex(0xF25FC6), MarkObsidian = Tone.Hex(0x3A2250), MarkDoom = Tone.Hex(0x55306F),
            MarkNut = Tone.Hex(0xBC8042), MarkPea = Tone.Hex(0x6CCB38), MarkPepper = Tone.Hex(0xE8381A), MarkLeaf = Tone.Hex(0x5ABA40);

        /// <summary>
        /// Small pieces of the other parents: on the head (flames, shards, a potato bulb), on the body
        /// (frost, cherries, a spiral, a nut plate) and sprouting at the back (a pea head, a sunflower,
        /// a doom cap, a pepper). Returns the new top for the hat.
        /// </summary>
        private static Top ParentMarks(Pen g, PlantLook l, Top t, BodyAt b)
        {
            var m = l.marks;
            // Leaves early if there are just marks that Marks has drawn. NoPad is not in the mask,
            // but alone it matches none of the tests below and the top comes back unchanged.
            if ((m & ~(PlantMark.Rivets | PlantMark.Antenna | PlantMark.Bow | PlantMark.Stitches | PlantMark.Sparkles)) == 0) return t;
            // sprouts at the back, one after another toward the ground
            float sy = MathF.Min(54, t.y - 8), sx = -38;
            // The sprouts share one column at x = -38, and each lowers sy for the next one. Under
            // a tall head sy starts at 54, so pea, sun and doom cap are placed from 54, 30 and 6;
            // a low plant such as spikes, with its top at 30, starts at 22.
            if ((m & PlantMark.PeaSprout) != 0)
            {
                g.Flat(g.Lines(2.4f, sx + 8, 2, sx + 4, sy - 12), StemGreen);
                ShooterHead(g, sx + 2, sy - 4, 9, MarkPea, Tone.Dark(MarkPea, 0.2f), MarkLeaf, Mood.Calm, 1.4f, false);
                sy -= 24;
            }
            if ((m & PlantMark.SunBloom) != 0)
            {
                g.Flat(g.Lines(2.2f, sx + 8, 2, sx + 4, sy - 8), StemGreen);
                Petals(g, sx + 3, sy, 6, 7, 9, MarkSun, Tone.Hex(0xFFAE1F));
                g.Body(g.Circle(sx + 3, sy, 6.5f), Tone.Hex(0xB86A1E), 0.2f, 0.2f);
                sy -= 24;
            }
            if ((m & PlantMark.DoomCap) != 0)
            {
                // The lower limit of 2 keeps the foot of the stem from sinking below the ground
                // when earlier sprouts have used up the height.
                g.Body(g.Box(sx + 1, Math.Max(2, sy - 22), sx + 9, sy - 8, 3), Tone.Hex(0xE8DCC0), 0.2f, 0);
                var cap = Dome(g, sx + 5, sy - 8, 15, 14, sy - 10) | g.Ellipse(sx + 5, sy - 10, 15, 3);
                g.Body(cap, MarkDoom, 0.25f, 0.2f);
                g.Fill(g.Circle(sx, sy - 1, 3) | g.Circle(sx + 9, sy + 2, 2.4f), Tone.Light(MarkDoom, 0.3f));
                g.Fill(g.Circle(sx + 7, sy - 14, 1.6f) | g.Circle(sx + 2, sy - 14, 1.6f), Tone.Hex(0xFFE45C));
                sy -= 24;
            }
            if ((m & PlantMark.SquashSprout) != 0)
            {
                // The squash drawing is reused at 0.3 of its size with a look made up on the spot,
                // so the sprout has squash colours and not those of the host plant. Just main and
                // second matter, as OneSquash does not read the accent.
                OneSquash(g, new PlantLook(PlantShape.Squash, Tone.Hex(0x8C9E38), Tone.Hex(0x3E9A2C), Tone.Hex(0x5A6B1E)), sx + 2, Math.Max(2, sy - 26), 0.3f);
                sy -= 26;
            }
            if ((m & PlantMark.ScaredySprout) != 0)
            {
                // The stem always starts at 2 and ends at 14 or higher, and the cap below repeats
                // the same limit so that it stays attached to it.
                g.Body(g.Taper(sx + 4, 2, 3, sx + 4, Math.Max(14, sy), 2.4f), Tone.Hex(0xF2E6F8), 0.2f, 0);
                var cap = g.Circle(sx + 4, Math.Max(14, sy) + 6, 9) & g.Side(0, Math.Max(14, sy) + 1, 90);
                g.Body(cap, Tone.Hex(0xD69CCB), 0.22f, 0.3f);
                sy -= 24;
            }
            if ((m & PlantMark.Pepper) != 0)
            {
                // The pepper comes last in the column, so sy is not lowered again; the limit of 8
                // leaves its lower end, 6 further down, above the ground.
                float px = sx + 4, py = Math.Max(8, sy - 18);
                var pepper = g.Taper(px, py - 6, 3, px + 2, py + 10, 6) | g.Taper(px + 2, py + 10, 6, px, py + 20, 4);
                g.Body(pepper, MarkPepper, 0.28f, 0.35f);
                g.Flat(g.Lines(1.8f, px, py + 22, px - 3, py + 27), Tone.Hex(0x3E9A2C));
            }
            // on the body
            if ((m & PlantMark.NutPlate) != 0)
            {
                // The plate is a little in front of and below the body's centre, clear of where
                // most faces are. The grain line is clipped to the plate shrunk by 2, so it does
                // not run over the outline.
                var plate = g.Ellipse(b.x + b.r * 0.15f, b.y - b.r * 0.35f, b.r * 0.62f, b.r * 0.5f);
                g.Body(plate, MarkNut, 0.25f, 0.2f);
                g.Fill(g.Arc(b.x - b.r * 0.2f, b.y - b.r * 0.35f, b.r * 0.35f, 0.9f, -40, 40) & plate.Grow(-2), Tone.Alpha(Tone.Dark(MarkNut, 0.35f), 0.7f));
            }
            if ((m & PlantMark.Spiral) != 0)
            {
                // The spiral is really a yellow disc with three concentric rings: pink at 0.72 and
                // 0.38 of the radius, green between them at 0.55. A radius of at least 7 keeps
                // them apart on small bodies.
                float x = b.x - b.r * 0.25f, y = b.y + b.r * 0.05f, r = MathF.Max(7, b.r * 0.66f);
                g.Flat(g.Circle(x, y, r), Tone.Hex(0xFFE45C));
                g.Fill(g.Ring(x, y, r * 0.72f, r * 0.12f) | g.Ring(x, y, r * 0.38f, r * 0.12f), MarkHypno);
                g.Fill(g.Ring(x, y, r * 0.55f, r * 0.07f), Tone.Hex(0x5ED35E));
            }
            if ((m & PlantMark.Frost) != 0)
            {
                for (int i = 0; i < 3; i++)
                {
                    // The angles are 140, 180 and 220 degrees, which puts the crystals on the
                    // back, as plants face right. Each is a triangle from 0.8 of the body radius
                    // to 12 beyond it; nx and ny are the sideways direction, giving a base 10
                    // wide.
                    float a = (140 + i * 40) * MathF.PI / 180f;
                    float bx = b.x + MathF.Cos(a) * b.r * 0.8f, by = b.y + MathF.Sin(a) * b.r * 0.8f;
                    float tx = b.x + MathF.Cos(a) * (b.r + 12), ty = b.y + MathF.Sin(a) * (b.r + 12);
                    float nx = -MathF.Sin(a) * 5, ny = MathF.Cos(a) * 5;
                    g.Body(g.Poly(bx + nx, by + ny, tx, ty, bx - nx, by - ny), MarkIce, 0.15f, 0.3f);
                }
                Snowflake(g, b.x + b.r * 0.1f, b.y - b.r * 0.45f, MathF.Max(4, b.r * 0.26f), Tone.Hex(0xEAF9FF));
            }
            if ((m & PlantMark.Cherries) != 0)
            {
                // The pair hangs at the lower front, and the stalks are drawn first so that the
                // fruits cover their ends.
                float x = b.x + b.r * 0.55f, y = b.y - b.r * 0.75f;
                g.Flat(g.Lines(1.6f, x - 6, y - 6, x, y + 8, x + 6, y - 4), Tone.Hex(0x3E7A22));
                g.Body(g.Circle(x - 6, y - 9, 6), MarkCherry, 0.28f, 0.4f);
                g.Body(g.Circle(x + 6, y - 7, 6), MarkCherry, 0.28f, 0.4f);
            }
            if ((m & PlantMark.Leafy) != 0)
            {
                // Both leaves start inside the body circle and reach well past it, 1.6 radii to
                // the back and 1.5 to the front, so they show beside the body whatever its size.
                g.Body(g.Leaf(b.x - b.r * 0.6f, b.y - b.r * 0.2f, b.x - b.r * 1.6f, b.y + b.r * 0.4f, 9), MarkLeaf, 0.2f, 0);
                g.Body(g.Leaf(b.x + b.r * 0.5f, b.y - b.r * 0.3f, b.x + b.r * 1.5f, b.y + b.r * 0.2f, 8), Tone.Dark(MarkLeaf, 0.1f), 0.2f, 0);
            }
            // on the head
            float top = t.y - 2;
            if ((m & PlantMark.Flames) != 0)
            {
                // A very dark body gets green fire instead of orange. The main colour of "dark",
                // 24402A, has red 0.14 and green 0.25 and passes both limits; brighter bodies keep
                // MarkFire.
                var c = l.main.r < 0.3f && l.main.g < 0.35f ? Tone.Hex(0x9AE04A) : MarkFire;
                Flame(g, t.x - 8, top - 4, 5, 16, c, -2);
                Flame(g, t.x + 8, top - 4, 5, 16, c, 3);
                Flame(g, t.x, top - 4, 7, 22, c, 1);
                top += 14;
            }
            if ((m & PlantMark.Shards) != 0)
            {
                var glow = Tone.Hex(0xB060FF);
                for (int i = -1; i <= 1; i++)
                {
                    // Three shards at -9, 0 and 9, the middle one 22 high and the others 15, with
                    // the outer tips leaning outward by 2. A narrower glowing triangle inside each
                    // one stops 4 short of its tip.
                    float x = t.x + i * 9, h = i == 0 ? 22 : 15;
                    var shard = g.Poly(x - 5, top - 6, x + 5, top - 6, x + i * 2, top + h);
                    g.Body(shard, MarkObsidian, 0.2f, 0.4f);
                    g.Fill(g.Poly(x - 1.5f, top, x + 1.5f, top, x + i * 2, top + h - 4), glow);
                }
                top += 14;
            }
            if ((m & PlantMark.MiniPuff) != 0)
            {
                // The puff's cap is drawn without a stem, since it sits straight on the head or on
                // the piece below it. Raising top afterwards lets the potato bulb stack on it.
                var cap = Dome(g, t.x - 4, top - 4, 14, 13, top - 6) | g.Ellipse(t.x - 4, top - 6, 14, 3);
                g.Body(cap, Tone.Hex(0xB883E0), 0.22f, 0.3f);
                g.Fill(g.Circle(t.x - 9, top + 1, 2.6f) | g.Circle(t.x + 1, top + 3, 2), Tone.Hex(0xEAD6FF));
                top += 12;
            }
            if ((m & PlantMark.PotatoBulb) != 0)
            {
                // The wire begins 6 below the current top so that it starts inside the head, and
                // glow and bulb are then centred on its upper end.
                g.Flat(g.Lines(1.8f, t.x - 4, top - 6, t.x - 6, top + 8), Tone.Hex(0x4A3A2A));
                g.Glow(t.x - 6, top + 10, 9, Tone.Alpha(Tone.Hex(0xE5382A), 0.5f));
                g.Body(g.Circle(t.x - 6, top + 10, 4.5f), Tone.Hex(0xE5382A), 0.2f, 0.5f);
                top += 12;
            }
            // top began 2 below the head, so without head marks this gives t.y back. Flames alone
            // raise it by 14, a puff with a bulb by 24. The x and r stay, so the hat remains
            // centred and keeps its width.
            return new Top(t.x, MathF.Max(t.y, top + 2), t.r);
        }

        /// <summary>
        /// By default the body is the circle right under the top: a single shooter returns (-4, 85,
        /// 25), which gives centre (-4, 60), exactly its head. The listed shapes need their own
        /// numbers because their top is not one radius above the body's centre, and these must
        /// follow any change to the drawings.
        /// </summary>
        private static BodyAt BodyOf(PlantLook l, Top t) => l.shape switch
        {
            PlantShape.Nut => new BodyAt(0, 44, 33),
            PlantShape.TallNut => new BodyAt(0, 72, 33),
            PlantShape.Squash => l.count >= 2 ? new BodyAt(0, 64, 18) : new BodyAt(0, 34, 34),
            PlantShape.Spikes or PlantShape.SpikeRock => new BodyAt(0, 8, 14),
            PlantShape.Torch => new BodyAt(0, 30, 29),
            PlantShape.Present => new BodyAt(0, 24, 28),
            PlantShape.LilyPad => new BodyAt(0, 4, 14),
            PlantShape.PotatoMine => new BodyAt(0, 14, 22),
            _ => new BodyAt(t.x, t.y - t.r, t.r),
        };

        // ---------------------------------------------------------------- shared pieces

        private static void Shadow(Pen g, float rx = 34, float ry = 9) => g.Shadow(0, 0, rx, ry);

        /// <summary>
        /// A dark leaf colour, such as one taken from a dark second parent, would make a nearly
        /// black stem, so below 0.25 the fixed green is used.
        /// </summary>
        private static Color StemOf(Color leaf) => Tone.Luma(leaf) > 0.25f ? Tone.Dark(leaf, 0.12f) : StemGreen;

        /// <summary>
        /// spread moves just the far ends sideways, so the leaves get longer without getting
        /// higher. Callers draw them after the stem, which hides its foot.
        /// </summary>
        private static void BaseLeaves(Pen g, Color c, float spread = 1)
        {
            g.Body(g.Leaf(-2, 4, -36 * spread, 12, 15), Tone.Dark(c, 0.08f), 0.25f, 0);
            g.Body(g.Leaf(2, 4, 36 * spread, 9, 15), c, 0.25f, 0);
            var vein = Tone.Dark(c, 0.35f);
            g.Fill(g.Capsule(-6, 6, -28 * spread, 11, 0.9f), vein);
            g.Fill(g.Capsule(6, 5, 28 * spread, 8.5f, 0.9f), vein);
        }

        private static void Stem(Pen g, float x0, float y0, float x1, float y1, float r, Color c)
        {
            // r is the middle radius: the foot is 15 percent thicker and the upper end 15 percent
            // thinner.
            var st = g.Taper(x0, y0, r * 1.15f, x1, y1, r * 0.85f);
            g.Body(st, c, 0.2f, 0);
        }

        /// <summary>A shooter head at (x, y) with radius r: round head, muzzle to the front, a leaf tuft behind.</summary>
        private static void ShooterHead(Pen g, float x, float y, float r, Color main, Color rim, Color tuft, Mood mood = Mood.Calm, float muzzle = 1.45f, bool tuftOn = true)
        {
            // The tuft goes first so that the head covers its roots. Callers switch it off for
            // heads that stand in front of another one, where the leaves would lie across it.
            if (tuftOn)
            {
                g.Body(g.Leaf(x - r * 0.6f, y + r * 0.6f, x - r * 1.5f, y + r * 1.05f, r * 0.42f), tuft, 0.2f, 0);
                g.Body(g.Leaf(x - r * 0.7f, y + r * 0.35f, x - r * 1.55f, y + r * 0.4f, r * 0.36f), Tone.Dark(tuft, 0.1f), 0.2f, 0);
            }
            // Everything scales with r: for r = 25 at (-4, 60) and the usual 1.45 the muzzle is
            // centred at about (32, 61). The lip and then the dark hole are laid over that end,
            // and their order cannot be swapped.
            float mx = x + r * muzzle, my = y + r * 0.04f;
            var head = g.Circle(x, y, r) | g.Taper(x + r * 0.4f, y, r * 0.42f, mx, my, r * 0.5f);
            g.Body(head, main);
            var lip = g.Ellipse(mx, my, r * 0.22f, r * 0.54f);
            g.Flat(lip, rim);
            g.Fill(g.Ellipse(mx + r * 0.03f, my, r * 0.11f, r * 0.34f), Hole);
            Face.Eye(g, x + r * 0.3f, y + r * 0.3f, r * 0.3f, mood);
        }

        private static Top Shooter(Pen g, PlantLook l, int heads)
        {
            Shadow(g);
            Stem(g, 0, 2, -3, 46, 5.2f, StemOf(l.second));
            BaseLeaves(g, l.second);
            // Two heads get a second stem that branches off the first. The rear head is smaller,
            // darker and painted first so that the front one overlaps it; any other value of heads
            // draws a single one.
            if (heads == 2)
            {
                Stem(g, -3, 40, -14, 70, 4.2f, StemOf(l.second));
                ShooterHead(g, -14, 76, 19, Tone.Dark(l.main, 0.08f), l.second, l.second);
                ShooterHead(g, -2, 54, 22, l.main, l.second, l.second, Mood.Calm, 1.45f, false);
                // The hat goes on the rear head because it is the higher one: 76 + 19 = 95.
                return new Top(-14, 95, 19);
            }
            ShooterHead(g, -4, 60, 25, l.main, l.second, l.second);
            return new Top(-4, 85, 25);
        }

        private static Top Giant(Pen g, PlantLook l)
        {
            Shadow(g, 40, 10);
            g.Body(g.Leaf(-6, 6, -46, 30, 16), Tone.Dark(l.second, 0.15f), 0.25f, 0);
            g.Body(g.Leaf(6, 6, 44, 28, 16), Tone.Dark(l.second, 0.1f), 0.25f, 0);
            Stem(g, 0, 2, -4, 48, 7, StemOf(l.second));
            BaseLeaves(g, l.second, 1.1f);
            // The head is barely larger than a normal one, 28 against 25; the giant's real size
            // comes from look.scale, which the name gives as 1.5.
            ShooterHead(g, -6, 64, 28, l.main, l.second, l.second, Mood.Angry, 1.5f);
            // a second, heavier rim: a giant's muzzle
            return new Top(-6, 92, 28);
        }

        private static Top ThreeHeads(Pen g, PlantLook l)
        {
            Shadow(g);
            var stem = StemOf(l.second);
            // One main stem with a branch up and a branch down. All three are painted before the
            // leaves and heads, which hide the joints.
            Stem(g, 0, 2, -8, 66, 5, stem);
            Stem(g, -6, 56, -4, 96, 4, stem);
            Stem(g, -6, 50, 4, 36, 4, stem);
            BaseLeaves(g, l.second);
            ShooterHead(g, -4, 102, 17, Tone.Dark(l.main, 0.05f), l.second, l.second);
            ShooterHead(g, 4, 38, 16, Tone.Dark(l.main, 0.05f), l.second, l.second, Mood.Calm, 1.45f, false);
            // The middle head is the largest and comes last, so it overlaps the other two; the hat
            // belongs to the upper one, at 102 + 17 = 119.
            ShooterHead(g, -10, 70, 19, l.main, l.second, l.second, Mood.Calm, 1.45f, false);
            return new Top(-4, 119, 17);
        }

        private static Top Gatling(Pen g, PlantLook l)
        {
            Shadow(g);
            Stem(g, 0, 2, -4, 46, 5.5f, StemOf(l.second));
            BaseLeaves(g, l.second);
            // The head is drawn here piece by piece instead of through ShooterHead, because the
            // barrel has to lie under the head and the helmet over it.
            float x = -8, y = 60, r = 25;
            // a long barrel with bands, then the head, then the helmet
            var barrel = g.Taper(x + r * 0.5f, y, r * 0.44f, x + r * 1.9f, y + 1, r * 0.46f);
            g.Body(barrel, Tone.Dark(l.main, 0.06f));
            g.Flat(g.Box(x + r * 1.05f, y - r * 0.5f, x + r * 1.2f, y + r * 0.5f, 2), Tone.Dark(l.second, 0.2f));
            g.Body(g.Circle(x, y, r), l.main);
            float mx = x + r * 1.9f;
            g.Flat(g.Ellipse(mx, y + 1, r * 0.26f, r * 0.58f), Tone.Dark(l.second, 0.1f));
            for (int i = 0; i < 3; i++)
            {
                // The three bores lie at 90, 210 and 330 degrees. Their circle is squeezed to 0.05
                // across and 0.28 up, so the barrel's mouth seems to be seen from the side.
                float a = (90 + i * 120) * MathF.PI / 180f;
                g.Fill(g.Circle(mx + MathF.Cos(a) * r * 0.05f, y + 1 + MathF.Sin(a) * r * 0.28f, r * 0.1f), Hole);
            }
            // This helmet is part of the family and has nothing to do with PlantHat. Its circle is
            // centred at 64 with radius 28, so it peaks at 92, the very height returned as the
            // top, and a hat sits on it.
            var helmet = g.Circle(x - 1, y + 4, r + 3) & g.Side(0, y + 8, 90);
            g.Body(helmet, Tone.Dark(l.second, 0.25f), 0.2f, 0.25f);
            g.Flat(g.Capsule(x - r - 4, y + 8, x + r + 6, y + 8, 3.5f), Tone.Dark(l.second, 0.4f));
            Face.Eye(g, x + r * 0.35f, y - 1, r * 0.28f, Mood.Angry);
            return new Top(x - 1, y + r + 7, r);
        }

        private static Top Sniper(Pen g, PlantLook l)
        {
            Shadow(g);
            Stem(g, 0, 2, -8, 46, 5, StemOf(l.second));
            BaseLeaves(g, l.second);
            float x = -14, y = 62, r = 22;
            g.Body(g.Leaf(x - r * 0.6f, y + r * 0.6f, x - r * 1.6f, y + r * 1.0f, r * 0.4f), l.second, 0.2f, 0);
            var barrel = g.Capsule(x + r * 0.5f, y + 1, x + r * 3.1f, y + 2, 6.5f);
            // Head and barrel are joined into one shape before painting, so no outline is drawn
            // where they meet.
            g.Body(barrel | g.Circle(x, y, r), l.main);
            float mx = x + r * 3.1f;
            g.Flat(g.Box(mx - 6, y - 9, mx + 2, y + 12, 3), Tone.Dark(l.second, 0.3f));
            g.Fill(g.Circle(mx + 1, y + 2, 3.5f), Hole);
            // scope on top
            var scope = Tone.Hex(0x3A3F48);
            g.Flat(g.Box(x - 2, y + r - 4, x + 4, y + r + 6, 2), scope);
            g.Flat(g.Capsule(x - 12, y + r + 9, x + 20, y + r + 9, 5), scope);
            g.Flat(g.Ellipse(x + 24, y + r + 9, 3, 6), Tone.Hex(0x6FE0FF));
            Face.Eye(g, x + r * 0.35f, y + r * 0.2f, r * 0.3f, Mood.Angry);
            g.Fill(g.Ring(x + r * 0.38f, y + r * 0.2f, r * 0.4f, 1.3f), Gold);
            // The scope's tube is centred at y + r + 9 with radius 5, so r + 14 is its upper edge
            // and a hat rests on the scope, not in it.
            return new Top(x, y + r + 14, r);
        }

        private static void Petals(Pen g, float x, float y, float r, float len, int n, Color front, Color back)
        {
            // The back ring is turned by half a step and is 5 percent longer, so its petals show
            // between the front ones: with 12 petals, 15 degrees apart from them. Petals start at
            // 0.6 of the radius and the face drawn afterwards covers their roots.
            for (int i = 0; i < n; i++)
            {
                float a = (i + 0.5f) * MathF.PI * 2 / n;
                float cx = MathF.Cos(a), sy = MathF.Sin(a);
                g.Body(g.Leaf(x + cx * r * 0.6f, y + sy * r * 0.6f, x + cx * (r + len * 1.05f), y + sy * (r + len * 1.05f), len * 0.7f), back, 0.2f, 0);
            }
            for (int i = 0; i < n; i++)
            {
                float a = i * MathF.PI * 2 / n;
                float cx = MathF.Cos(a), sy = MathF.Sin(a);
                g.Body(g.Leaf(x + cx * r * 0.6f, y + sy * r * 0.6f, x + cx * (r + len), y + sy * (r + len), len * 0.72f), front, 0.18f, 0);
            }
        }

        private static void FlowerFace(Pen g, float x, float y, float r, Color disc)
        {
            // Each measure is a multiple of r, so the same face fits the single flower at 21 and
            // the twins at 15.
            var face = g.Circle(x, y, r);
            g.Body(face, disc, 0.25f, 0.2f);
            g.Fill(g.Ring(x, y, r * 0.78f, r * 0.06f), Tone.Dark(disc, 0.15f));
            var ink = Tone.Hex(0x2A160A);
            g.Fill(g.Ellipse(x - r * 0.32f, y + r * 0.18f, r * 0.11f, r * 0.17f), ink);
            g.Fill(g.Ellipse(x + r * 0.32f, y + r * 0.18f, r * 0.11f, r * 0.17f), ink);
            g.Fill(g.Circle(x - r * 0.35f, y + r * 0.26f, r * 0.04f), Color.white);
            g.Fill(g.Circle(x + r * 0.29f, y + r * 0.26f, r * 0.04f), Color.white);
            Face.Smile(g, x, y - r * 0.22f, r * 0.5f, r * 0.06f, ink);
            g.Fill(g.Ellipse(x - r * 0.55f, y - r * 0.12f, r * 0.14f, r * 0.09f), new Color(1, 0.45f, 0.35f, 0.5f));
            g.Fill(g.Ellipse(x + r * 0.55f, y - r * 0.12f, r * 0.14f, r * 0.09f), new Color(1, 0.45f, 0.35f, 0.5f));
        }

        /// <summary>
        /// The disc stays mostly brown and takes a tinge of the accent, so the face remains
        /// readable for any colour of petals.
        /// </summary>
        private static Color DiscOf(PlantLook l) => Tone.Mix(Tone.Hex(0xB86A1E), l.accent, 0.35f);

        private static Top Sunflower(Pen g, PlantLook l)
        {
            Shadow(g);
            Stem(g, 0, 2, 0, 52, 5, StemGreen);
            BaseLeaves(g, Tone.Hex(0x4FAE36));
            // The second colour goes to the back petals, since stem and leaves have fixed greens
            // here. The rear petals reach 66 + 20 + 17.85, just under 104, which is the top.
            Petals(g, 0, 66, 20, 17, 12, l.main, l.second);
            FlowerFace(g, 0, 66, 21, DiscOf(l));
            return new Top(0, 104, 22);
        }

        private static Top TwinFlower(Pen g, PlantLook l)
        {
            Shadow(g, 38);
            Stem(g, 0, 2, -2, 40, 5, StemGreen);
            Stem(g, -2, 36, -24, 62, 4, StemGreen);
            Stem(g, -2, 36, 24, 56, 4, StemGreen);
            BaseLeaves(g, Tone.Hex(0x4FAE36));
            Petals(g, -24, 72, 14, 12, 10, l.main, l.second);
            FlowerFace(g, -24, 72, 15, DiscOf(l));
            Petals(g, 24, 66, 14, 12, 10, l.main, l.second);
            FlowerFace(g, 24, 66, 15, DiscOf(l));
            // The top lies between the two flowers, not on one of them, so a hat or an antenna is
            // shared by the pair.
            return new Top(0, 96, 16);
        }

        // ---------------------------------------------------------------- nuts

        /// <summary>A nut body standing on the pen's origin, without its shadow (zombies wear these as heads).</summary>
        internal static void NutBody(Pen g, PlantLook l, int stage, bool tall)
        {
            // Unlike Paint this does not clamp the stage, so callers should pass 0 to 2: a higher
            // value would bring all the cracks but not the bite. Parent marks are not drawn, and
            // the body circle repeats the nut entries of BodyOf.
            var t = Nut(g, l, stage, tall, false);
            Marks(g, l, t, new BodyAt(0, tall ? 72 : 44, 33));
            Hat(g, l, t);
        }

        /// <summary>A shooter head centred on (x, y) of the pen, facing the pen's +x.</summary>
        internal static void Head(Pen g, float x, float y, float r, Color main, Color rim, Color tuft, Mood mood) =>
            ShooterHead(g, x, y, r, main, rim, tuft, mood);

        private static Top Nut(Pen g, PlantLook l, int stage, bool tall, bool shadow = true)
        {
            // The centre lies 2 above the half height, so the shell stands just over the ground:
            // 44 for a normal nut, 72 for a tall one. BodyOf and NutBody repeat these numbers.
            float ry = tall ? 70 : 42, rx = tall ? 33 : 33, cy = ry + 2;
            if (shadow) Shadow(g, 36, 9);
            // A tall ellipse alone would be pointed like an egg; the rounded box joined to it
            // gives the tall nut straight sides.
            var body = tall ? g.Ellipse(0, cy, rx, ry) | g.Box(-rx + 1, 20, rx - 1, cy + ry * 0.45f, rx * 0.9f) : g.Ellipse(0, cy, rx, ry);
            // The bite is cut out before anything is painted, so outline, cap, grain and cracks,
            // which are all clipped to body, respect the missing piece.
            if (stage == 2) body -= g.Circle(rx * 0.72f, cy + ry * 0.78f, tall ? 15 : 12);
            g.Body(body, l.main, 0.25f, 0.22f);
            // the top of the shell carries the second colour
            if (Tone.Distance(l.second, l.main) > 0.1f)
            {
                // The cap is where the shell meets a wide ellipse from above. For a normal nut
                // that ellipse is centred at 96.5 and 31.5 high, so its lower edge dips to 65 and
                // the cap covers the upper quarter of the shell.
                var cap = body & g.Ellipse(0, cy + ry * 1.25f, rx * 1.6f, ry * 0.75f);
                g.Gradient(cap.Grow(-0.5f), Tone.Dark(l.second, 0.05f), Tone.Light(l.second, 0.1f));
                // Just the cap's lower edge is wanted as a line; clipping to the shell shrunk by
                // the pen's line width leaves the outer outline alone.
                g.Fill(cap.Rim(0.9f) & body.Grow(-g.line), Tone.Alpha(Tone.Ink(l.second), 0.6f));
            }
            // shell grain
            var grain = Tone.Alpha(Tone.Dark(l.main, 0.35f), 0.55f);
            g.Fill(g.Arc(-rx * 0.9f, cy, ry * 0.55f, 0.9f, -40, 40) & body.Grow(-3), grain);
            g.Fill(g.Arc(-rx * 1.25f, cy - ry * 0.2f, ry * 0.6f, 0.9f, -30, 30) & body.Grow(-3), grain);
            if (l.rainbow) g.Fill(g.Ring(0, cy, rx * 0.5f, 2) & body, l.accent);
            // The eyes sit 21 above the centre on a tall nut and about 7.6 on a normal one, and
            // the mouth is placed from the same value, so moving ey moves the whole face.
            float ey = cy + (tall ? ry * 0.3f : ry * 0.18f);
            var mood = stage == 0 ? Mood.Calm : Mood.Worried;
            Face.Eye(g, 6, ey, 8.5f, mood);
            Face.Eye(g, 22, ey - 0.5f, 9, mood);
            if (stage == 0) Face.Smile(g, 15, ey - 17, 8, 1.4f, Tone.Ink(l.main));
            else Face.Smile(g, 15, ey - 19, 8, 1.4f, Tone.Ink(l.main), true);
            // Cracks come last and lie over the face; a stage of 0 must not get here, because
            // Cracks draws its first two lines without a test.
            if (stage > 0) Cracks(g, body, l.main, stage, cy, rx, ry);
            return new Top(0, cy + ry, rx);
        }

        private static void Cracks(Pen g, Shape body, Color main, int stage, float cy, float rx, float ry)
        {
            var ink = Tone.Ink(main);
            // Slightly inside the shell, by 0.4 of the line width, so the cracks run into the
            // outline but not past it.
            var clip = body.Grow(-g.line * 0.4f);
            float r = 1.5f;
            g.Fill(g.Lines(r, -rx, cy + ry * 0.35f, -rx * 0.55f, cy + ry * 0.25f, -rx * 0.4f, cy + ry * 0.4f, -rx * 0.1f, cy + ry * 0.3f) & clip, ink);
            g.Fill(g.Lines(r, rx * 0.2f, cy + ry, rx * 0.25f, cy + ry * 0.7f, rx * 0.05f, cy + ry * 0.58f, rx * 0.12f, cy + ry * 0.45f) & clip, ink);
            // Stage 1 ends here with two cracks from the upper half. Stage 2 keeps those and adds
            // three lower ones, so damage builds up instead of changing place.
            if (stage < 2) return;
            g.Fill(g.Lines(r * 1.2f, -rx * 0.2f, cy - ry, -rx * 0.3f, cy - ry * 0.6f, -rx * 0.05f, cy - ry * 0.45f, -rx * 0.15f, cy - ry * 0.15f) & clip, ink);
            g.Fill(g.Lines(r * 1.2f, rx, cy - ry * 0.1f, rx * 0.6f, cy - ry * 0.25f, rx * 0.65f, cy - ry * 0.5f, rx * 0.35f, cy - ry * 0.6f) & clip, ink);
            g.Fill(g.Lines(r, -rx, cy - ry * 0.3f, -rx * 0.6f, cy - ry * 0.35f, -rx * 0.5f, cy - ry * 0.6f) & clip, ink);
        }

        // ---------------------------------------------------------------- mushrooms

        private static void Spots(Pen g, Shape cap, Color c, float x, float y, float rx, float ry)
        {
            // The four spots are placed by the dome's centre and radii, which callers pass in, and
            // each is clipped to the cap so that none spills over its edge.
            g.Fill(g.Circle(x - rx * 0.45f, y + ry * 0.35f, rx * 0.2f) & cap, c);
            g.Fill(g.Circle(x + rx * 0.25f, y + ry * 0.6f, rx * 0.15f) & cap, c);
            g.Fill(g.Circle(x + rx * 0.62f, y + ry * 0.2f, rx * 0.13f) & cap, c);
            g.Fill(g.Circle(x - rx * 0.05f, y + ry * 0.15f, rx * 0.1f) & cap, c);
        }

        /// <summary>
        /// The part of an ellipse above the height cut. Callers join a flat ellipse to it near the
        /// cut, which turns the straight edge into a rounded brim.
        /// </summary>
        private static Shape Dome(Pen g, float x, float y, float rx, float ry, float cut) =>
            g.Ellipse(x, y, rx, ry) & g.Side(0, cut, 90);

        private static Top Mushroom(Pen g, PlantLook l)
        {
            Shadow(g, 30);
            g.Body(g.Box(-11, 0, 11, 32, 8), l.second, 0.2f, 0);
            var cap = Dome(g, 0, 30, 36, 30, 22) | g.Ellipse(0, 24, 36, 6);
            g.Body(cap, l.main);
            Spots(g, cap, Tone.Light(l.main, 0.55f), 0, 30, 36, 30);
            Face.Eye(g, 1, 12, 4.5f);
            Face.Eye(g, 10, 12, 5);
            // Just pale caps get the sparkle, and an accent with zero alpha, as in an unset
            // colour, counts as no accent.
            if (l.accent.a > 0 && Tone.Luma(l.main) > 0.55f) Sparkle(g, -20, 56, 6, Tone.Light(l.accent, 0.5f));
            return new Top(0, 60, 30);
        }

        /// <summary>One little puff-shroom at (x, y) of scale s: cap, stem, a small spout.</summary>
        private static void Puff(Pen g, float x, float y, float s, PlantLook l)
        {
            // A child pen places and scales the whole puff, so the numbers below are the same for
            // each one, and several can be drawn at different sizes.
            var q = g.At(x, y, s);
            q.Body(q.Box(-8, 0, 8, 18, 6), l.second, 0.2f, 0);
            q.Flat(q.Capsule(6, 10, 17, 11, 3.6f), l.second);
            q.Fill(q.Circle(17.5f, 11, 2), Hole);
            var cap = Dome(q, 0, 16, 23, 20, 12) | q.Ellipse(0, 14, 23, 4.5f);
            q.Body(cap, l.main);
            Spots(q, cap, Tone.Light(l.main, 0.5f), 0, 16, 23, 20);
            Face.Eye(q, 1, 20, 4);
            Face.Eye(q, 10, 20, 4.4f);
        }

        private static Top Puffs(Pen g, PlantLook l)
        {
            // A count of 0, the family's usual, becomes one puff.
            int n = Math.Max(1, l.count);
            Shadow(g, n > 1 ? 36 : 24, 7);
            switch (n)
            {
                // In each case the rear puffs are drawn first, and the top belongs to the one that
                // wears the hat: for two puffs the left one, whose cap reaches 4 + 36 = 40.
                case 1: Puff(g, 0, 0, 1.15f, l); return new Top(0, 38, 20);
                case 2: Puff(g, -18, 4, 1f, l); Puff(g, 16, 0, 1f, l); return new Top(-18, 40, 18);
                case 3: Puff(g, -22, 8, 0.9f, l); Puff(g, 22, 6, 0.9f, l); Puff(g, 0, 0, 0.95f, l); return new Top(0, 35, 18);
                // Four puffs are the most that are drawn, in two rows, so larger counts look the
                // same.
                default:
                    Puff(g, -20, 22, 0.8f, l); Puff(g, 18, 20, 0.8f, l);
                    Puff(g, -22, 0, 0.85f, l); Puff(g, 20, 0, 0.85f, l);
                    return new Top(-20, 52, 16);
            }
        }

        private static Top Fume(Pen g, PlantLook l)
        {
            Shadow(g, 34);
            g.Body(g.Box(-15, 0, 15, 34, 10), l.second, 0.2f, 0);
            Face.Eye(g, 0, 18, 5.5f);
            Face.Eye(g, 11, 18, 6);
            var cap = Dome(g, -4, 36, 40, 36, 26) | g.Ellipse(-4, 28, 40, 7);
            g.Body(cap, l.main);
            Spots(g, cap, Tone.Light(l.main, 0.45f), -4, 36, 40, 36);
            // the fume horn on the cap's front
            var horn = g.Taper(14, 44, 9, 44, 54, 12) | g.Ellipse(46, 55, 6, 14, 20);
            // The horn is painted over the cap and its spots, and the dark opening over the horn;
            // both ellipses share the turn of 20, so they must be changed together.
            g.Body(horn, Tone.Dark(l.main, 0.12f), 0.2f, 0);
            g.Fill(g.Ellipse(48, 56, 3, 9, 20), Hole);
            return new Top(-4, 72, 36);
        }

        private static Top Scaredy(Pen g, PlantLook l)
        {
            Shadow(g, 24);
            g.Body(g.Taper(0, 0, 9, 0, 66, 6.5f), l.second, 0.2f, 0);
            // & binds tighter than |, so this is the upper part of the circle joined with the
            // brim; the brim itself is not cut.
            var cap = g.Circle(0, 82, 24) & g.Side(0, 70, 90) | g.Ellipse(0, 72, 24, 5);
            g.Body(cap, l.main);
            Spots(g, cap, Tone.Light(l.main, 0.5f), 0, 76, 24, 26);
            g.Flat(g.Capsule(6, 56, 18, 58, 3.5f), l.second);
            g.Fill(g.Circle(18.5f, 58, 2), Hole);
            Face.Eye(g, -1, 46, 5.5f, Mood.Scared);
            Face.Eye(g, 9, 46, 6, Mood.Scared);
            Face.Brow(g, -1, 55, 8, 20, 1.2f, Tone.Ink(l.second));
            Face.Brow(g, 10, 56, 8, 20, 1.2f, Tone.Ink(l.second));
            return new Top(0, 106, 24);
        }

        private static Top Gloom(Pen g, PlantLook l)
        {
            Shadow(g, 38);
            float cy = 40;
            var vents = new Shape();
            bool first = true;
            // Seven vents fan out from 10 to 170 degrees, about 26.7 apart. They start at radius
            // 24, well inside the body's 33, so no gap shows. The flag keeps the empty starting
            // shape out of the union.
            for (int i = 0; i < 7; i++)
            {
                float a = (10 + i * 160f / 6) * MathF.PI / 180f;
                var v = g.Taper(MathF.Cos(a) * 24, cy + MathF.Sin(a) * 24, 7, MathF.Cos(a) * 42, cy + MathF.Sin(a) * 40, 8);
                vents = first ? v : vents | v;
                first = false;
            }
            var body = g.Circle(0, cy, 33) | vents;
            g.Body(body, l.main);
            for (int i = 0; i < 7; i++)
            {
                // The openings are drawn after the body and must repeat the angles of the first
                // loop, or they would miss the ends of the vents.
                float a = (10 + i * 160f / 6) * MathF.PI / 180f;
                g.Fill(g.Circle(MathF.Cos(a) * 43, cy + MathF.Sin(a) * 41, 4.5f), Hole);
            }
            Spots(g, g.Circle(0, cy, 33), Tone.Light(l.main, 0.3f), 0, cy - 10, 30, 30);
            Face.Eyes(g, 10, cy, 7, 15, Mood.Angry);
            Face.Smile(g, 12, cy - 15, 7, 1.5f, Tone.Ink(l.main), true);
            return new Top(0, cy + 42, 33);
        }

        private static Top Doom(Pen g, PlantLook l)
        {
            Shadow(g, 38);
            g.Body(g.Box(-15, 0, 15, 30, 10), l.second, 0.2f, 0);
            var cap = Dome(g, 0, 48, 46, 44, 24) | g.Ellipse(0, 26, 46, 8);
            g.Body(cap, l.main, 0.3f, 0.2f);
            var lump = Tone.Light(l.main, 0.22f);
            // Shrinking the cap by 3 before clipping keeps the lumps off the outline.
            g.Fill(g.Circle(-22, 60, 10) & cap.Grow(-3), lump);
            g.Fill(g.Circle(4, 76, 9) & cap.Grow(-3), lump);
            g.Fill(g.Circle(26, 56, 8) & cap.Grow(-3), lump);
            g.Fill(g.Circle(-4, 50, 6) & cap.Grow(-3), lump);
            g.Fill(g.Ring(0, 50, 30, 1.2f) & cap.Grow(-6) & g.Side(0, 50, 90), Tone.Alpha(l.accent, 0.6f));
            // glowing eyes under the cap
            var glow = Tone.Hex(0xFFE45C);
            // The glow lies under both eyes and has to be painted before them.
            g.Glow(3, 14, 14, Tone.Alpha(glow, 0.5f));
            Face.Eye(g, -2, 14, 5.5f, Mood.Angry, glow, Tone.Hex(0x6A1010));
            Face.Eye(g, 9, 14, 6, Mood.Angry, glow, Tone.Hex(0x6A1010));
            return new Top(0, 92, 40);
        }

        private static Top SunShroom(Pen g, PlantLook l)
        {
            Shadow(g, 24);
            g.Glow(0, 28, 40, Tone.Alpha(l.main, 0.45f));
            for (int i = 0; i < 7; i++)
            {
                // Rays stand at each 30 degrees from 0 to 180, so none points into the ground.
                // Each is a triangle about 18 degrees wide at its base, and the cap painted later
                // covers the inner ends.
                float a = (i * 30) * MathF.PI / 180f, c = MathF.Cos(a), sn = MathF.Sin(a);
                float a0 = a - 0.16f, a1 = a + 0.16f;
                g.Body(g.Poly(MathF.Cos(a0) * 24, 16 + MathF.Sin(a0) * 22, c * 38, 16 + sn * 36, MathF.Cos(a1) * 24, 16 + MathF.Sin(a1) * 22),
                    Tone.Light(l.main, 0.1f), 0.15f, 0);
            }
            g.Body(g.Box(-8, 0, 8, 18, 6), l.second, 0.2f, 0);
            var cap = Dome(g, 0, 16, 27, 26, 12) | g.Ellipse(0, 14, 27, 5);
            g.Body(cap, l.main);
            var sp = Tone.Mix(l.accent, l.main, 0.3f);
            Spots(g, cap, sp, 0, 18, 26, 24);
            Face.Eye(g, 0, 22, 4.5f);
            Face.Eye(g, 10, 22, 5);
            Face.Smile(g, 6, 13, 4, 1.1f, Tone.Ink(l.main));
            return new Top(0, 42, 22);
        }

        private static Top IceShroom(Pen g, PlantLook l)
        {
            Shadow(g, 32);
            g.Body(g.Box(-12, 0, 12, 26, 8), Tone.Mix(l.second, l.main, 0.25f), 0.2f, 0);
            var cap = Dome(g, 0, 30, 36, 32, 20) | g.Ellipse(0, 22, 36, 6);
            var frost = Tone.Light(l.accent, 0.4f);
            for (int i = 0; i < 5; i++)
            {
                // Five ice spikes at 30 to 150 degrees, each a triangle with a base 12 wide. They
                // are painted before the cap, so just their tips stand out from behind it.
                float a = (30 + i * 30) * MathF.PI / 180f;
                float bx = MathF.Cos(a) * 30, by = 30 + MathF.Sin(a) * 26;
                float tx = MathF.Cos(a) * 46, ty = 30 + MathF.Sin(a) * 42;
                float nx = -MathF.Sin(a) * 6, ny = MathF.Cos(a) * 6;
                g.Body(g.Poly(bx + nx, by + ny, tx, ty, bx - nx, by - ny), frost, 0.15f, 0);
            }
            g.Body(cap, l.main, 0.25f, 0.4f);
            Snowflake(g, -10, 40, 8, frost);
            Snowflake(g, 14, 50, 5, frost);
            Face.Eye(g, 4, 10, 4.5f, Mood.Sleepy);
            Face.Eye(g, 14, 10, 5, Mood.Sleepy);
            return new Top(0, 74, 34);
        }

        private static Top Hypno(Pen g, PlantLook l)
        {
            Shadow(g, 30);
            g.Body(g.Box(-11, 0, 11, 30, 8), Tone.Mix(l.second, Tone.Hex(0xF4EBD0), 0.5f), 0.2f, 0);
            // Grow applies to the triangle alone: it rounds the pointed tip, while the dome and
            // brim keep their size.
            var cap = Dome(g, 0, 40, 38, 34, 24) | g.Ellipse(0, 26, 38, 6) | g.Poly(-24, 60, 24, 60, 2, 96).Grow(3);
            g.Body(cap, l.main);
            var inner = cap.Grow(-3);
            // One colour for each ring, from the inside out at radii 8, 16 and 24; the array and
            // the loop below must have the same length. The clip cuts the largest ring at the
            // cap's edge.
            var rings = new[] { l.accent, Tone.Hex(0x5ED35E), l.accent };
            for (int i = 0; i < 3; i++)
                g.Fill(g.Ring(2, 50, 8 + i * 8, 2.4f) & inner, rings[i]);
            g.Fill(g.Circle(2, 50, 3.5f), rings[0]);
            Face.Eye(g, 0, 15, 4.5f, Mood.Dazed);
            Face.Eye(g, 10, 15, 5, Mood.Dazed);
            return new Top(2, 98, 20);
        }

        // ---------------------------------------------------------------- bombs, mines, chompers

        private static Top Bomb(Pen g, PlantLook l)
        {
            // Two cherries are the least and three the most, so a count of 4 draws three.
            int n = Math.Max(2, l.count);
            Shadow(g, 38);
            var stem = Tone.Dark(l.second, 0.1f);
            (float x, float y, float r)[] fruit = n >= 3
                ? new[] { (-26f, 24f, 19f), (24f, 26f, 19f), (0f, 46f, 20f) }
                : new[] { (-19f, 26f, 22f), (19f, 32f, 23f) };
            float jx = 0, jy = 94;
            // Each stem runs from near the top of its fruit, over a bend beside the midpoint, to
            // the shared joint at (0, 94). For the fruit at (-19, 26) with radius 22 that is y =
            // 43.6, then (-6.5, 68). Stems come before the fruits, which cover their lower ends.
            foreach (var f in fruit) g.Flat(g.Lines(2.8f, f.x, f.y + f.r * 0.8f, (f.x + jx) / 2 + 3, (f.y + jy) / 2 + 8, jx, jy), stem);
            g.Body(g.Leaf(jx, jy, jx - 26, jy + 8, 11), l.second, 0.2f, 0);
            g.Body(g.Leaf(jx, jy, jx + 20, jy + 12, 9), Tone.Dark(l.second, 0.1f), 0.2f, 0);
            foreach (var f in fruit)
            {
                g.Body(g.Circle(f.x, f.y, f.r), l.main, 0.28f, 0.38f);
                Face.Eyes(g, f.x + f.r * 0.25f, f.y + f.r * 0.12f, f.r * 0.24f, f.r * 0.5f, Mood.Angry);
                Face.Smile(g, f.x + f.r * 0.3f, f.y - f.r * 0.45f, f.r * 0.3f, 1.3f, Tone.Ink(l.main), true);
            }
            return new Top(jx, jy + 8, 18);
        }

        private static Top Jalapeno(Pen g, PlantLook l)
        {
            Shadow(g, 26);
            var body = g.Taper(-2, 6, 9, 6, 44, 17) | g.Taper(6, 44, 17, 0, 82, 13);
            g.Body(body, l.main, 0.28f, 0.35f);
            g.Flat(g.Ellipse(0, 88, 13, 6), l.second);
            g.Flat(g.Lines(2.6f, 0, 90, -4, 100, 4, 106), Tone.Dark(l.second, 0.15f));
            Face.Eyes(g, 10, 58, 5.5f, 11, Mood.Angry);
            Face.Smile(g, 11, 42, 6, 1.5f, Tone.Ink(l.main), true);
            // The streak of accent colour is left out when the accent is fully transparent, as an
            // unset colour is.
            if (l.accent.a > 0) g.Fill(g.Capsule(-6, 20, -4, 38, 2.5f) & body.Grow(-2), Tone.Alpha(l.accent, 0.6f));
            return new Top(0, 106, 14);
        }

        private static Top Mine(Pen g, PlantLook l)
        {
            g.Shadow(0, 2, 40, 9);
            g.Fill(g.Ellipse(0, 3, 42, 9), Tone.Dark(l.second, 0.1f));
            g.Fill(g.Circle(-30, 6, 5) | g.Circle(32, 5, 4) | g.Circle(-18, 1, 4), Tone.Dark(l.second, 0.25f));
            var wire = Tone.Hex(0x4A3A2A);
            // The wire starts at 28, below the potato's peak at 32, and is painted before the
            // body, so it seems to come out of it.
            g.Flat(g.Lines(2, 2, 28, 0, 42, 3, 52), wire);
            g.Glow(3, 56, 16, Tone.Alpha(l.accent, 0.55f));
            g.Body(g.Circle(3, 56, 6), l.accent, 0.2f, 0.5f);
            var body = Dome(g, 0, 6, 32, 26, 2) | g.Ellipse(0, 4, 32, 4);
            g.Body(body, l.main, 0.22f, 0.3f);
            var dot = Tone.Alpha(Tone.Dark(l.main, 0.3f), 0.7f);
            g.Fill(g.Circle(-18, 18, 2.2f) | g.Circle(-8, 24, 1.8f) | g.Circle(20, 22, 1.8f), dot);
            Face.Eye(g, 6, 14, 5);
            Face.Eye(g, 17, 14, 5.5f);
            // The top is the upper edge of the bulb, 56 + 6. That is why BodyOf has its own entry
            // for the mine: the default would put body marks on the bulb.
            return new Top(3, 62, 8);
        }

        private static Top Chomper(Pen g, PlantLook l)
        {
            Shadow(g, 34);
            Stem(g, 0, 2, -14, 42, 5, StemGreen);
            BaseLeaves(g, Tone.Hex(0x4FAE36));
            // The head has its own pen, moved to (-8, 68) and turned by 6, so skull, mouth and
            // teeth tilt together.
            var h = g.At(-8, 68, 1, 6);
            var head = h.Ellipse(0, 0, 34, 30);
            var wedge = h.Poly(-10, 0, 54, 36, 54, -32);
            // The wedge splits the head in two: the shell is what lies outside it, and the part
            // inside becomes the open mouth. Spots are clipped to the shell and the tongue to the
            // mouth, so neither crosses the jaw line.
            var shell = head - wedge;
            h.Body(shell, l.main, 0.25f, 0.3f);
            var inside = head & wedge;
            h.Fill(inside, Mouth);
            h.Fill(h.Ellipse(16, -6, 15, 5, -14) & inside, Tone.Hex(0xE0506A));
            var teethClip = head.Grow(1);
            for (int i = 0; i < 4; i++)
            {
                // The teeth walk along the wedge's two edges, which start at (-10, 0) and end at
                // (54, 36) and (54, -32). At t = 0.28 the upper tooth is at about (7.9, 10.1). If
                // the wedge changes, the 64, 36 and 32 here have to follow.
                float t = 0.28f + i * 0.19f;
                float ux = -10 + 64 * t, uy = 36 * t;
                h.Flat(h.Poly(ux - 4.5f, uy + 2, ux + 4.5f, uy + 5, ux + 2, uy - 7) & teethClip, Tooth);
                float lx = -10 + 64 * t, ly = -32 * t;
                h.Flat(h.Poly(lx - 4.5f, ly - 2, lx + 4.5f, ly - 4.5f, lx + 2, ly + 7) & teethClip, Tooth);
            }
            var spot = l.second;
            h.Fill(h.Circle(-16, 12, 5.5f) & shell, spot);
            h.Fill(h.Circle(-4, 22, 4) & shell, spot);
            h.Fill(h.Circle(-22, -6, 4) & shell, spot);
            h.Fill(h.Circle(-8, -18, 3.5f) & shell, spot);
            // Where the rim of the wedge touches the shell it becomes a pale lip; drawn last, it
            // also covers the roots of the teeth.
            h.Fill(wedge.Rim(2.2f) & shell, Tone.Light(l.main, 0.3f));
            return new Top(-12, 98, 28);
        }

        // ---------------------------------------------------------------- squash, spikes, water plants

        private static void OneSquash(Pen g, PlantLook l, float x, float y, float s)
        {
            var q = g.At(x, y, s);
            // The corners are rounded by growing a plain four-sided shape, and that amount is
            // multiplied by s by hand: 9 at full size, 5.4 at 0.6.
            var body = q.Poly(-28, 6, 28, 6, 22, 60, -22, 60).Grow(9 * s);
            q.Body(body, l.main, 0.25f, 0.28f);
            var rib = Tone.Alpha(Tone.Dark(l.main, 0.3f), 0.7f);
            q.Fill(q.Arc(-40, 34, 36, 1.3f, -35, 35) & body.Grow(-4), rib);
            q.Fill(q.Arc(40, 34, 36, 1.3f, 145, 215) & body.Grow(-4), rib);
            q.Flat(q.Lines(3.8f, -2, 66, 0, 78, 8, 84), Tone.Dark(l.second, 0.1f));
            q.Body(q.Leaf(0, 72, -16, 80, 8), Tone.Dark(l.second, 0.05f), 0.2f, 0);
            Face.Eyes(q, 10, 40, 7, 16, Mood.Angry);
            q.Fill(q.Capsule(-1, 51, 21, 47, 2.6f), Tone.Hex(0x1E160C));
            Face.Smile(q, 12, 24, 8, 1.6f, Tone.Ink(l.main), true);
        }

        private static Top Squashes(Pen g, PlantLook l)
        {
            Shadow(g, 40, 9);
            // Any count from 2 up gives a pile of three, two below and one on top; BodyOf and
            // BaseSize test the same limit. The upper one is drawn last and overlaps the others.
            if (l.count >= 2)
            {
                OneSquash(g, l, -26, 0, 0.6f);
                OneSquash(g, l, 26, 0, 0.6f);
                OneSquash(g, l, 0, 44, 0.62f);
                return new Top(0, 96, 18);
            }
            OneSquash(g, l, 0, 0, 1);
            return new Top(0, 86, 24);
        }

        private static Top Spikes(Pen g, PlantLook l, bool rock)
        {
            g.Shadow(0, 2, 46, 8);
            int rows = l.count >= 2 ? 2 : 1;
            var spikeColour = rock ? Tone.Mix(Tone.Dark(l.main, 0.45f), Tone.Hex(0x3C3A44), 0.5f) : Tone.Light(l.accent, 0.2f);
            // Rows are counted down so that the rear one is painted first; it is shifted by 6 to
            // the side and up, and darkened below, so its spikes show between the front ones.
            for (int row = rows - 1; row >= 0; row--)
            {
                int n = rock ? 5 : 6;
                float y0 = 4 + row * 6, h0 = rock ? 28 : 20;
                for (int i = 0; i < n; i++)
                {
                    // Spreads the spikes evenly from -34 to 34: six of them stand 13.6 apart, five
                    // stand 17 apart. n must stay above 1 because of the division.
                    float x = -34 + i * 68f / (n - 1) + row * 6;
                    // The remainder runs 0, 1, 2, 0, 1, 2, which gives heights of 20, 24, 28 and
                    // again from 20 in the front row. It looks uneven but is the same at each
                    // drawing, as a repainted plant requires.
                    float hh = h0 + ((i * 7) % 3) * 4 - row * 3;
                    float w = rock ? 9 : 6;
                    var spike = g.Poly(x - w, y0, x + w, y0, x + 1, y0 + hh);
                    var c = row > 0 ? Tone.Dark(spikeColour, 0.18f) : spikeColour;
                    g.Body(spike, c, 0.3f, 0);
                    if (rock) g.Fill(g.Poly(x - 2, y0 + hh * 0.6f, x + 3, y0 + hh * 0.6f, x + 1, y0 + hh), Tone.Light(l.second, 0.6f));
                }
            }
            Shape basis = rock
                ? (g.Circle(-28, 6, 12) | g.Circle(-10, 9, 15) | g.Circle(12, 8, 14) | g.Circle(30, 5, 11)) & g.Side(0, 0, 90)
                : g.Ellipse(0, 5, 42, 10);
            // The base is painted after the spikes to hide their flat feet. For rock it is four
            // boulders cut off at the ground, as the largest would otherwise reach 6 below it.
            g.Body(basis, l.main, 0.25f, 0.2f);
            if (rock)
            {
                var crackC = Tone.Alpha(Tone.Dark(l.main, 0.4f), 0.8f);
                g.Fill(g.Lines(1.2f, -14, 4, -10, 12, -16, 18) & basis, crackC);
                g.Fill(g.Lines(1.2f, 16, 3, 20, 10, 14, 16) & basis, crackC);
            }
            Face.Eye(g, -4, 8, 3.4f);
            Face.Eye(g, 6, 8, 3.6f);
            return new Top(0, rock ? 38 : 30, 14);
        }

        private static Shape Strand(Pen g, float x, float height, float r, float wave, float phase)
        {
            // A tiny capsule at the foot gives the union something to start from; the eight
            // tapered pieces are then joined to it one by one.
            Shape s = g.Capsule(x, 0, x, 1, r);
            float px = x, py = 0;
            for (int i = 1; i <= 8; i++)
            {
                float t = i / 8f;
                // A sine makes the strand sway by up to wave to each side, and phase lets
                // neighbouring strands bend differently. The foot stays at x whatever the phase
                // is.
                float nx = x + MathF.Sin(t * 5.5f + phase) * wave, ny = height * t;
                // The start radius is the end radius of the piece before, t being one eighth
                // smaller there, so the strand narrows without steps, from r to 0.4 r at the tip.
                s |= g.Taper(px, py, r * (1 - (t - 0.125f) * 0.6f), nx, ny, r * (1 - t * 0.6f));
                px = nx; py = ny;
            }
            return s;
        }

        private static Top Kelp(Pen g, PlantLook l)
        {
            var water = Tone.Hex(0xBFEAFF);
            g.Fill(g.Ellipse(0, 2, 42, 8), Tone.Alpha(Tone.Hex(0x2A6F9A), 0.35f));
            g.Body(Strand(g, -22, 62, 6, 6, 1), Tone.Dark(l.second, 0.15f), 0.2f, 0);
            g.Body(Strand(g, 24, 56, 6, 5, 2.5f), Tone.Dark(l.second, 0.05f), 0.2f, 0);
            // The two extra strands need a count of at least 3, so a doubled kelp looks like a
            // single one. They come before the main strand, which stands in front.
            if (l.count >= 3)
            {
                // three grabbing strands, each with its own eyes
                foreach (var (x, h, ph) in new[] { (-20f, 70f, 1.5f), (20f, 66f, 3f) })
                {
                    g.Body(Strand(g, x, h, 8, 5, ph), Tone.Dark(l.main, 0.08f), 0.25f, 0.2f);
                    // Follows the sway in Strand near 0.85 of the height so that the eyes sit on
                    // the bent strand. The 5.5 and the wave of 5 have to match; for x = -20 and
                    // phase 1.5 this gives about -20.5.
                    float ex = x + MathF.Sin(5.5f * 0.85f + ph) * 5;
                    Face.Eye(g, ex - 4, h * 0.84f, 3.6f, Mood.Angry);
                    Face.Eye(g, ex + 4, h * 0.84f, 4, Mood.Angry);
                }
            }
            var main = Strand(g, 0, 88, 11, 7, 0);
            g.Body(main, l.main, 0.25f, 0.25f);
            g.Body(g.Leaf(2, 40, -22, 54, 9), l.second, 0.2f, 0);
            g.Body(g.Leaf(2, 56, 24, 70, 8), l.second, 0.2f, 0);
            Face.Eye(g, -1, 74, 4.5f, Mood.Angry);
            Face.Eye(g, 9, 74, 5, Mood.Angry);
            // The water line is drawn last, across the feet of the strands, so they seem to rise
            // out of the water.
            g.Fill(g.Arc(0, 2, 40, 1.2f, 200, 340) & g.Ellipse(0, 2, 46, 10), Tone.Alpha(water, 0.8f));
            g.Fill(g.Ring(-34, 30, 3, 0.9f) | g.Ring(30, 44, 2.5f, 0.8f), Tone.Alpha(water, 0.8f));
            return new Top(2, 96, 12);
        }

        private static void Flame(Pen g, float x, float y, float w, float h, Color c, float lean = 4)
        {
            // A flame is a circle with a triangle on it whose tip is moved sideways by lean. Three
            // are nested, at full, 0.6 and 0.3 width, each paler than the one around it.
            var outer = g.Circle(x, y + w * 0.9f, w) | g.Poly(x - w * 0.95f, y + w * 0.9f, x + w * 0.95f, y + w * 0.9f, x + lean, y + h);
            g.Fill(outer.Grow(1.5f), Tone.Alpha(Tone.Ink(c), 0.9f));
            g.Gradient(outer, Tone.Dark(c, 0.05f), Tone.Light(c, 0.15f));
            float iw = w * 0.6f;
            // The inner tips lean and rise less, 0.72 and then 0.45 of the height, so they stay
            // inside the outer flame.
            var mid = g.Circle(x, y + w * 0.8f, iw) | g.Poly(x - iw * 0.95f, y + w * 0.8f, x + iw * 0.95f, y + w * 0.8f, x + lean * 0.6f, y + h * 0.72f);
            g.Fill(mid, Tone.Light(c, 0.45f));
            float cw = w * 0.3f;
            g.Fill(g.Circle(x, y + w * 0.7f, cw) | g.Poly(x - cw, y + w * 0.7f, x + cw, y + w * 0.7f, x + lean * 0.3f, y + h * 0.45f), Tone.Light(c, 0.8f));
        }

        private static Top Torch(Pen g, PlantLook l)
        {
            Shadow(g, 36);
            float h = 58;
            // There is either one big flame or a group of three, and two flames count as three;
            // BaseSize tests the same limit.
            int flames = l.count >= 2 ? 3 : 1;
            // Flames start below the stump's upper edge and are painted before it, so the stump
            // hides their round bottoms. Their colour is the accent, which TorchColours has
            // chosen.
            if (flames == 1) { g.Glow(0, h + 30, 46, Tone.Alpha(l.accent, 0.45f)); Flame(g, 0, h - 12, 24, 64, l.accent); }
            else
            {
                g.Glow(0, h + 22, 50, Tone.Alpha(l.accent, 0.4f));
                Flame(g, -18, h - 10, 13, 42, l.accent, 2);
                Flame(g, 18, h - 10, 13, 42, l.accent, 5);
                Flame(g, 0, h - 10, 16, 54, l.accent, 3);
            }
            var stump = g.Box(-29, 0, 29, h, 12) | g.Ellipse(0, 2, 31, 6);
            g.Body(stump, l.main, 0.25f, 0.2f);
            var bark = Tone.Alpha(Tone.Dark(l.main, 0.35f), 0.75f);
            g.Fill(g.Capsule(-20, 8, -22, h - 14, 1.3f) | g.Capsule(22, 10, 20, h - 16, 1.3f), bark);
            g.Flat(g.Box(-30, 10, 30, 17, 3), l.second);
            g.Fill(g.Ellipse(0, h - 1, 25, 6.5f), Tone.Light(l.main, 0.3f));
            g.Fill(g.Ellipse(0, h - 1, 15, 3.8f).Rim(0.8f), Tone.Dark(l.main, 0.2f));
            Face.Eyes(g, 6, 36, 6.5f, 16, Mood.Angry);
            Face.Smile(g, 7, 24, 8, 1.6f, Tone.Ink(l.main));
            // The top is the same for one flame or three and clears the highest tip, 46 + 64 =
            // 110, so hats float above the fire.
            return new Top(0, h + 64, 20);
        }

        private static Top LilyPad(Pen g, PlantLook l)
        {
            g.Fill(g.Ellipse(0, -1, 52, 12), Tone.Alpha(Tone.Hex(0x1F5F86), 0.3f));
            // The wedge cut out toward the front gives the pad its notch. Instead of a ground
            // shadow there is a tint of water under it.
            var pad = g.Ellipse(0, 2, 48, 14) - g.Poly(2, 2, 60, 6, 60, -6);
            g.Body(pad, l.main, 0.22f, 0.2f);
            var vein = Tone.Alpha(l.second, 0.9f);
            for (int i = 0; i < 5; i++)
            {
                // The veins stand at 40, 110, 180, 250 and 320 degrees, which leaves the notch at
                // 0 free. The height factor of 10 against 38 flattens them to the slant of the
                // pad.
                float a = (40 + i * 70) * MathF.PI / 180f;
                g.Fill(g.Capsule(0, 2, MathF.Cos(a) * 38, 2 + MathF.Sin(a) * 10, 0.9f) & pad.Grow(-3), vein);
            }
            // a small flower
            var f = Tone.Light(l.accent, 0.1f);
            for (int i = 0; i < 5; i++)
            {
                float a = i * MathF.PI * 2 / 5;
                g.Flat(g.Circle(-24 + MathF.Cos(a) * 4, 8 + MathF.Sin(a) * 3, 3.3f), f);
            }
            g.Fill(g.Circle(-24, 8, 2.2f), Gold);
            return new Top(0, 14, 10);
        }

        private static Top Cattail(Pen g, PlantLook l)
        {
            if ((l.marks & PlantMark.NoPad) != 0)
            {
                // on land: a soft shadow and a tuft of grass
                Shadow(g, 30);
                for (int i = 0; i < 5; i++)
                {
                    // The five blades lean outward from the middle, by -8 to 8, and alternate
                    // between 16 and 22 in height.
                    float x = -24 + i * 12;
                    g.Body(g.Leaf(x, 0, x + (i - 2) * 4, 16 + (i & 1) * 6, 4), Tone.Hex(i % 2 == 0 ? 0x4FAE36u : 0x3E9A2Cu), 0.2f, 0);
                }
            }
            else
            {
                g.Fill(g.Ellipse(0, 0, 40, 9), Tone.Alpha(Tone.Hex(0x1F5F86), 0.3f));
                // The pad takes the second colour, which the palette sets to a lily green when the
                // kind has one material.
                g.Body(g.Ellipse(0, 2, 38, 10) - g.Poly(2, 2, 50, 6, 50, -4), l.second, 0.2f, 0.15f);
            }
            var tail = Tone.Dark(l.main, 0.12f);
            // The tail is painted before body and head so that it rises from behind them. Its
            // brown end uses the accent.
            g.Body(g.Lines(4, -14, 30, -30, 56, -32, 86, -24, 104), tail, 0.2f, 0);
            g.Body(g.Capsule(-23, 100, -19, 124, 7.5f), l.accent, 0.25f, 0.3f);
            g.Flat(g.Capsule(-18, 125, -17, 131, 1.5f), Tone.Dark(l.accent, 0.3f));
            var body = g.Ellipse(0, 24, 20, 16);
            g.Body(body, l.main, 0.2f, 0);
            var head = g.Circle(4, 54, 22) | g.Poly(-16, 64, -12, 88, 2, 72) | g.Poly(8, 74, 24, 88, 24, 64);
            g.Body(head, l.main, 0.22f, 0.3f);
            var inner = Tone.Light(Tone.Hex(0xFF6FA8), 0.2f);
            g.Fill(g.Poly(-12, 68, -11, 82, -3, 72), inner);
            g.Fill(g.Poly(11, 74, 21, 83, 21, 68), inner);
            Face.Eye(g, 6, 56, 5, Mood.Calm, null, Tone.Hex(0x2A8A3A));
            Face.Eye(g, 18, 55, 5.5f, Mood.Calm, null, Tone.Hex(0x2A8A3A));
            g.Fill(g.Poly(13, 47, 17, 47, 15, 44), Tone.Hex(0xE0507A));
            var ink = Tone.Ink(l.main);
            g.Fill(g.Capsule(20, 46, 34, 48, 0.7f) | g.Capsule(20, 44, 34, 42, 0.7f), ink);
            // The top lies between the ears, whose tips reach 88, so a hat sits down among them.
            return new Top(4, 80, 20);
        }

        private static Top Present(Pen g, PlantLook l)
        {
            Shadow(g, 38);
            var box = g.Box(-28, 0, 28, 44, 4);
            g.Body(box, l.main, 0.22f, 0.2f);
            var dot = Tone.Light(l.main, 0.35f);
            g.Fill((g.Circle(-18, 12, 4) | g.Circle(16, 30, 4) | g.Circle(18, 8, 3) | g.Circle(-14, 32, 3)) & box, dot);
            var lid = g.Box(-32, 40, 32, 54, 4);
            // The lid is wider than the box and overlaps its upper edge; the ribbon is painted
            // after both so that it runs across without a break, and the bow covers its upper end.
            g.Body(lid, Tone.Light(l.main, 0.08f), 0.2f, 0.2f);
            g.Flat(g.Box(-6, 0, 6, 54, 1), l.second);
            g.Body(g.Ellipse(-12, 62, 13, 8, 25), l.second, 0.25f, 0);
            g.Body(g.Ellipse(12, 62, 13, 8, -25), l.second, 0.25f, 0);
            g.Fill(g.Ellipse(-12, 62, 6, 3, 25) | g.Ellipse(12, 62, 6, 3, -25), Tone.Dark(l.second, 0.3f));
            g.Body(g.Circle(0, 58, 6), Tone.Dark(l.second, 0.05f), 0.2f, 0);
            g.Flat(g.Leaf(-3, 54, -10, 40, 5) | g.Leaf(3, 54, 11, 42, 5), l.second);
            return new Top(0, 66, 22);
        }

        private static Top Wheat(Pen g, PlantLook l)
        {
            Shadow(g, 30);
            var stalk = Tone.Dark(l.main, 0.2f);
            (float x, float h, float lean)[] st = { (-16, 70, -8), (16, 64, 9), (0, 82, 2) };
            // Each stalk bends from near the middle of the plant out to its own ear. The central,
            // tallest one is last in the array and is painted over the other two.
            foreach (var s in st)
            {
                g.Flat(g.Lines(2.2f, s.x * 0.3f, 0, s.x, s.h * 0.6f, s.x + s.lean, s.h), stalk);
                // A pen at the tip of the stalk, turned against the lean by twice its value, makes
                // the ear continue the stalk's direction: a lean of -8 to the left turns it by 16.
                var head = g.At(s.x + s.lean, s.h, 1, -s.lean * 2);
                for (int k = 0; k < 5; k++)
                {
                    float y = k * 5.5f;
                    head.Body(head.Ellipse(-4, y, 4.2f, 6, 25), l.main, 0.2f, 0);
                    head.Body(head.Ellipse(4, y + 2, 4.2f, 6, -25), l.main, 0.2f, 0);
                }
                head.Body(head.Ellipse(0, 30, 3.5f, 6), l.main, 0.2f, 0);
                head.Fill(head.Capsule(0, 34, 0, 46, 0.6f) | head.Capsule(-3, 30, -9, 42, 0.6f) | head.Capsule(3, 30, 9, 42, 0.6f), stalk);
            }
            BaseLeaves(g, l.second, 0.9f);
            var face = g.Ellipse(2, 40, 14, 13);
            g.Body(face, Tone.Light(l.main, 0.15f), 0.2f, 0.2f);
            Face.Eye(g, 0, 42, 4);
            Face.Eye(g, 9, 42, 4.5f);
            Face.Smile(g, 5, 33, 4, 1.1f, Tone.Ink(l.main));
            // The top belongs to the middle ear, so body marks, which BodyOf places one radius
            // lower, land on that ear and not on the face.
            return new Top(2, 124, 12);
        }

        private static Top EndoFlame(Pen g, PlantLook l)
        {
            Shadow(g, 32);
            g.Body(g.Leaf(-6, 18, -34, 30, 12), l.second, 0.2f, 0);
            g.Body(g.Leaf(6, 18, 34, 28, 12), Tone.Dark(l.second, 0.1f), 0.2f, 0);
            Color c1 = l.accent, c2 = l.main, c3 = Tone.Light(l.accent, 0.3f);
            // A rainbow plant swaps the flame colours for fixed hues; the body keeps the look's
            // main colour and gets arcs instead.
            if (l.rainbow) { c1 = Tone.Hue(0.55f); c2 = Tone.Hue(0.82f); c3 = Tone.Hue(0.15f); }
            g.Glow(0, 70, 50, Tone.Alpha(l.rainbow ? Tone.Hue(0.9f) : l.accent, 0.4f));
            // The tall middle flame is drawn after the outer two, and the body after all of them,
            // which hides their lower ends.
            Flame(g, -16, 50, 11, 48, c1, -4);
            Flame(g, 16, 50, 11, 46, c3, 6);
            Flame(g, 0, 52, 14, 62, c2, 2);
            var body = g.Circle(0, 38, 27);
            g.Body(body, l.main, 0.25f, 0.3f);
            if (l.rainbow)
                for (int i = 0; i < 4; i++)
                    g.Fill(g.Arc(0, 16, 28 - i * 4, 1.8f, 20, 160) & body.Grow(-2), Tone.Hue(i * 0.22f));
            Face.Eye(g, 0, 42, 5.5f);
            Face.Eye(g, 12, 42, 6);
            Face.Smile(g, 7, 28, 7, 1.5f, Tone.Ink(l.main));
            return new Top(0, 112, 16);
        }

        private static Top StarFruit(Pen g, PlantLook l)
        {
            Shadow(g, 34);
            BaseLeaves(g, l.second, 0.9f);
            // Growing the star by 5 rounds its points, so it reaches 95 in height; the inner star
            // below is treated the same way to run parallel to it.
            var star = g.Star(0, 50, 40, 20, 5, 90).Grow(5);
            g.Body(star, l.main, 0.25f, 0.3f);
            g.Fill(g.Star(0, 50, 24, 12, 5, 90).Grow(2).Rim(0.9f), Tone.Alpha(Tone.Dark(l.main, 0.25f), 0.7f));
            Face.Eye(g, -6, 54, 5);
            Face.Eye(g, 7, 54, 5.5f);
            Face.Smile(g, 1, 42, 6, 1.4f, Tone.Ink(l.main));
            Sparkle(g, 26, 86, 5, Tone.Light(l.accent, 0.4f));
            return new Top(0, 96, 18);
        }

        private static Top Generic(Pen g, PlantLook l)
        {
            Shadow(g);
            Stem(g, 0, 2, -2, 40, 5, StemOf(l.second));
            BaseLeaves(g, l.second);
            // The bulb and its pointed tuft are one shape, so the outline runs round both, and the
            // top is the tip of the tuft at 100.
            var bulb = g.Circle(0, 60, 26) | g.Poly(-10, 78, 0, 100, 10, 78);
            g.Body(bulb, l.main, 0.25f, 0.3f);
            g.Fill((g.Circle(-12, 68, 5) | g.Circle(-16, 52, 3.5f) | g.Circle(14, 74, 3)) & bulb, l.accent);
            Face.Eye(g, 4, 62, 6);
            Face.Eye(g, 17, 62, 6.5f);
            Face.Smile(g, 11, 48, 6, 1.4f, Tone.Ink(l.main));
            return new Top(0, 100, 20);
        }

        // ---------------------------------------------------------------- hats and sparkles

        private static void Hat(Pen g, PlantLook l, Top t)
        {
            // With None no case matches and nothing is drawn. Each case measures from the top it
            // is given, which ParentMarks may have raised.
            switch (l.hat)
            {
                case PlantHat.Crown:
                {
                    // The half width follows the head but stays between 9 and 13: a radius of 25
                    // gives 11.25, the pepper's 14 is lifted to 9, and wide caps stop at 13. The
                    // base lies 3 below the top so that the crown does not float.
                    float w = Math.Clamp(t.r * 0.45f, 9, 13), y = t.y - 3;
                    // Seven points: two for the base, then three peaks with two dips between them.
                    // The middle peak is the highest at 1.25 w, which is at most about 13 above
                    // the head and so fits in the height that Size adds.
                    var crown = g.Poly(t.x - w, y, t.x + w, y, t.x + w * 1.15f, y + w * 1.05f, t.x + w * 0.5f, y + w * 0.55f,
                        t.x, y + w * 1.25f, t.x - w * 0.5f, y + w * 0.55f, t.x - w * 1.15f, y + w * 1.05f);
                    g.Body(crown, Gold, 0.25f, 0.35f);
                    g.Fill(g.Circle(t.x, y + w * 0.3f, w * 0.17f), Tone.Hex(0xE0284A));
                    g.Fill(g.Circle(t.x - w * 0.6f, y + w * 0.25f, w * 0.12f) | g.Circle(t.x + w * 0.6f, y + w * 0.25f, w * 0.12f), Tone.Hex(0x3AA0FF));
                    break;
                }
                case PlantHat.Helmet:
                {
                    // The dome's centre is sunk into the head so that it encloses it. For a radius
                    // of 25, r is 23.75 and the helmet stands about 10.7 above the top.
                    float r = t.r * 0.95f, y = t.y - r * 0.55f;
                    var dome = g.Circle(t.x, y, r) & g.Side(0, y - r * 0.15f, 90);
                    var red = Tone.Hex(0xC8262E);
                    g.Body(dome, red, 0.25f, 0.35f);
                    // The stripe is clipped to the dome, so the box may be taller than needed; the
                    // bars of the face guard then go on the right, where the plant looks.
                    g.Fill(g.Box(t.x - 3, y - r * 0.1f, t.x + 3, y + r, 1) & dome, Color.white);
                    g.Flat(g.Lines(2.2f, t.x + r * 0.55f, y, t.x + r * 1.1f, y - r * 0.2f, t.x + r * 1.1f, y - r * 0.65f), Tone.Hex(0xD8D8D8));
                    break;
                }
                case PlantHat.Halo:
                {
                    // The ring hovers 10 above the top and is at least 12 wide to each side, so it
                    // stays visible over narrow heads.
                    float r = MathF.Max(12, t.r * 0.6f), y = t.y + 10;
                    g.Glow(t.x, y, r * 1.6f, Tone.Alpha(Gold, 0.45f));
                    var ring = g.Ellipse(t.x, y, r, r * 0.32f).Rim(2.6f);
                    g.Flat(ring, Tone.Light(Gold, 0.2f));
                    break;
                }
            }
        }

        private static void Marks(Pen g, PlantLook l, Top t, BodyAt b)
        {
            if (l.marks == PlantMark.None) return;
            // Both marks share the steel band and its rivets; Antenna darkens it and adds the
            // visor light here and the aerial further down.
            if ((l.marks & (PlantMark.Rivets | PlantMark.Antenna)) != 0)
            {
                var steel = Tone.Hex(0xD8DEE8);
                // a riveted steel band round the body
                var band = g.Ellipse(b.x, b.y, b.r * 1.02f, b.r * 1.02f) & g.Box(b.x - b.r * 1.1f, b.y - b.r * 0.62f, b.x + b.r * 1.1f, b.y - b.r * 0.34f);
                bool mecha = (l.marks & PlantMark.Antenna) != 0;
                // The colour has to be chosen before painting, and the visor and rivets follow,
                // since they lie on the band.
                g.Body(band, Tone.Hex(mecha ? 0x3C4250u : 0x7E8796u), 0.2f, 0.4f);
                if (mecha)
                {
                    // a lit visor line across the band
                    g.Glow(b.x, b.y - b.r * 0.48f, b.r * 0.9f, Tone.Alpha(Tone.Hex(0x4CD2FF), 0.35f));
                    // The line runs at 0.48 of the radius below the centre, midway between the
                    // band's edges at 0.34 and 0.62, and is clipped to the band.
                    g.Fill(g.Capsule(b.x - b.r * 0.8f, b.y - b.r * 0.48f, b.x + b.r * 0.8f, b.y - b.r * 0.48f, 2.2f) & band, Tone.Hex(0x6FE4FF));
                }
                foreach (var deg in new[] { 145f, 175f, 205f, 235f })
                {
                    // The four rivets sit at the rear of the body, 30 degrees apart, at 0.74 of
                    // its radius. They do not shrink below 1.8, or they would vanish on small
                    // bodies.
                    float a = deg * MathF.PI / 180f;
                    g.Flat(g.Circle(b.x + MathF.Cos(a) * b.r * 0.74f, b.y + MathF.Sin(a) * b.r * 0.74f, MathF.Max(1.8f, b.r * 0.075f)), steel);
                }
            }
            if ((l.marks & PlantMark.Antenna) != 0)
            {
                // The aerial is set toward the back of the head, where it leaves the middle free
                // for a hat. Its lamp ends 18.6 above the top, which is why Size adds height for
                // this mark.
                float x = t.x - t.r * 0.35f, y = t.y - 3;
                g.Flat(g.Capsule(x, y, x - 4, y + 16, 1.6f), Tone.Hex(0x4A505C));
                g.Glow(x - 4, y + 18, 9, Tone.Alpha(Tone.Hex(0x4CD2FF), 0.6f));
                g.Flat(g.Circle(x - 4, y + 18, 3.6f), Tone.Hex(0x6FE4FF));
            }
            if ((l.marks & PlantMark.Bow) != 0)
            {
                // The bow goes on the back of the head, a little under the top. Ribbons come
                // first, then the loops, then the knot, each covering the joint of the one before.
                float x = t.x - t.r * 0.45f, y = t.y - t.r * 0.12f;
                var pink = Tone.Hex(0xE8305A);
                // long ribbon tails and a big bow
                g.Body(g.Lines(2.4f, x - 2, y, x - 12, y - 18, x - 8, y - 30) | g.Lines(2.4f, x + 2, y, x + 4, y - 20, x + 12, y - 30), Tone.Dark(pink, 0.1f), 0.2f, 0);
                g.Body(g.Ellipse(x - 11, y + 2, 12, 7, 25) | g.Ellipse(x + 11, y + 2, 12, 7, -25), pink, 0.2f, 0);
                g.Flat(g.Circle(x, y + 1, 4.6f), Tone.Dark(pink, 0.1f));
            }
            if ((l.marks & PlantMark.Stitches) != 0)
            {
                // The seam is at the back of the body and the tie at the front, so they do not
                // meet; three short stitches cross the seam at its middle and 10 above and below.
                float x = b.x - b.r * 0.45f, y = b.y + b.r * 0.1f;
                var ink = Tone.Hex(0x2A2018);
                // a zombie's red tie hangs under the face
                float tx = b.x + b.r * 0.35f, ty = b.y - b.r * 0.55f;
                g.Flat(g.Poly(tx - 4, ty + 4, tx + 4, ty + 4, tx + 6, ty - 14, tx, ty - 20, tx - 6, ty - 14), Tone.Hex(0xC0282E));
                g.Fill(g.Lines(1.2f, x - 4, y - 12, x + 2, y, x - 2, y + 12), ink);
                for (int i = -1; i <= 1; i++)
                    g.Fill(g.Capsule(x - 6 + i * 1.5f, y + i * 10 - 1, x + 4 + i * 1.5f, y + i * 10 + 1, 0.9f), ink);
            }
            if ((l.marks & PlantMark.Sparkles) != 0)
            {
                var c = Tone.Hex(0xFFF6C0);
                // Two sparkles take their place from the head and one from the body, so they
                // spread round the plant even where those two are far apart.
                Sparkle(g, t.x + t.r * 0.9f, t.y - 2, 5.5f, c);
                Sparkle(g, t.x - t.r * 1.05f, t.y - t.r * 0.7f, 4, c);
                Sparkle(g, b.x + b.r * 1.0f, b.y - b.r * 0.6f, 3.5f, c);
            }
        }

        private static void Sparkle(Pen g, float x, float y, float r, Color c)
        {
            // Four points with an inner radius of 0.22 make the thin cross of a glint; the inner
            // radius follows r, so small ones keep the same form.
            g.Fill(g.Star(x, y, r, r * 0.22f, 4, 90), c);
        }

        private static void Snowflake(Pen g, float x, float y, float r, Color c)
        {
            // Three strokes through the centre, 60 degrees apart, make six arms, so three turns
            // are enough.
            for (int i = 0; i < 3; i++)
            {
                float a = i * MathF.PI / 3, dx = MathF.Cos(a) * r, dy = MathF.Sin(a) * r;
                g.Fill(g.Capsule(x - dx, y - dy, x + dx, y + dy, r * 0.14f), c);
            }
        }
    }
}
