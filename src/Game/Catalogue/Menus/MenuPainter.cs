/*
 * Draws the menus' pictures onto a Painter in pixel coordinates, with y growing upwards from the
 * bottom edge. Later shapes cover earlier ones, so the order of calls inside a method is the
 * layering: shadow, rim, body, then shine or details. Widget pictures take their measures from the
 * painter's width and height, while the backdrop's scenery stands at fixed coordinates. Backdrop
 * hands its scenery to private helpers, and Tile and Arrow paint a Button first and add their mark
 * on top. Nothing is kept between calls, and random details use fixed seeds, so the same size and
 * arguments give the same picture.
 */
using System;
using Game.Catalogue.Looks;

namespace Game.Catalogue.Menus
{
    /// <summary>
    /// The pictures of the menus: the garden backdrop, chunky rounded buttons, level tiles, wooden and stone
    /// panels, the title sign and small marks. Every button look is painted at the pixel size of its widget.
    /// </summary>
    public static class MenuPainter
    {
        /// <summary>
        /// Backdrop's sun, clouds, hills, house and plants sit at coordinates chosen within this
        /// size. Only the sky, fence, lawn base and lawn shade follow the painter's width, so a new
        /// size means moving the rest by hand.
        /// </summary>
        public const int BackdropWidth = 960, BackdropHeight = 540;

        private static readonly Color Sky = Tone.Hex(0x5AAAE6), Horizon = Tone.Hex(0xD4F4FF);
        /// <summary>
        /// Used by WoodPanel only; TitleSign has its own browns, so a change here does not reach
        /// the sign.
        /// </summary>
        private static readonly Color Wood = Tone.Hex(0x9C6A3A), WoodDark = Tone.Hex(0x6E4522);

        // ---------------------------------------------------------------- the garden backdrop

        /// <summary>A sunny front garden: sky, hills, a picket fence, the house, a checkered lawn, a few plants and a grave.</summary>
        public static void Backdrop(Painter p)
        {
            int w = p.width, h = p.height;
            // A shape function gives a signed distance, negative inside. A constant -1 is inside
            // everywhere, so the bounds alone make a plain rectangle. The first colour lies at the
            // bottom, and the sky starts at 150 because the lawn covers what is below.
            p.FillGradient((x, y) => -1, 0, 150, w, h, Horizon, Sky);
            // The glow goes under the sun's disc, so only its halo shows around the rim.
            p.RadialGlow(548, 478, 120, new Color(1f, 0.95f, 0.65f, 0.75f));
            p.Circle(548, 478, 40, Tone.Hex(0xFFE45C), Tone.Hex(0xF0B400), 3);

            Cloud(p, 120, 470, 1.0f);
            Cloud(p, 400, 500, 0.8f);
            Cloud(p, 760, 505, 0.7f);
            Cloud(p, 900, 430, 0.55f);

            // Hills go from the paler far ones to the darker near ones. Their lower parts reach
            // below 150 (the first spans 50 to 270) and are hidden by the lawn painted later.
            p.Ellipse(150, 160, 400, 110, Tone.Hex(0x93CF6E));
            p.Ellipse(600, 150, 440, 120, Tone.Hex(0x88C964));
            p.Ellipse(960, 165, 300, 100, Tone.Hex(0x93CF6E));
            p.Ellipse(360, 120, 520, 100, Tone.Hex(0x72B650));
            p.Ellipse(880, 110, 380, 90, Tone.Hex(0x6BAF4A));

            // The fence comes before the lawn because its pickets start at 148, and the lawn up to
            // 150 buries their feet.
            Fence(p, 0, w, 150);

            // The lawn, checkered like the battle's tiles.
            var light = Tone.Hex(0x67B947);
            var dark = Tone.Hex(0x58A83B);
            p.Fill((x, y) => -1, 0, 0, w, 150, dark);
            // Twelve columns of 80 and five rows of 30 cover exactly 960 by 150, the backdrop's
            // width and the lawn's height.
            for (int row = 0; row < 5; row++)
                for (int col = 0; col < 12; col++)
                {
                    // Squares with an even sum keep the dark base. Row 0, column 0 is skipped; row
                    // 0, column 1 gets a light square from x 80 to 160.
                    if (((row + col) & 1) == 0) continue;
                    float y0 = row * 30, x0 = col * 80;
                    p.Fill((x, y) => -1, x0, y0, x0 + 80, y0 + 30, light);
                }
            // Shades the far edge of the lawn, from clear at 120 to a quarter opaque at 152, so it
            // also softens the seam with the fence.
            p.FillGradient((x, y) => -1, 0, 120, w, 152, new Color(0, 0.2f, 0, 0), new Color(0, 0.15f, 0, 0.25f));

            // The scenery goes from back to front: the house stands at about 110, the grave and
            // hand at 92, the plants at 40 to 48. A nearer thing must be painted later to overlap
            // a farther one.
            House(p);
            Grave(p, 505, 92);
            ZombieHand(p, 430, 92);
            Sunflower(p, 70, 48, 1.15f);
            Peashooter(p, 172, 40, 1.1f);
            WallNut(p, 262, 42, 1.0f);
        }

        private static void Cloud(Painter p, float cx, float cy, float s)
        {
            var shade = new Color(0.82f, 0.9f, 0.97f, 1);
            // The bluish shade lies lowest and reaches 30 * s below the centre, while the white
            // ellipse painted last stops at 22 * s. The strip left between them is the cloud's
            // shaded underside.
            p.Ellipse(cx, cy - 8 * s, 80 * s, 22 * s, shade);
            p.Circle(cx - 40 * s, cy, 26 * s, Color.white);
            p.Circle(cx - 5 * s, cy + 14 * s, 34 * s, Color.white);
            p.Circle(cx + 35 * s, cy + 2 * s, 28 * s, Color.white);
            p.Ellipse(cx, cy - 4 * s, 72 * s, 18 * s, Color.white);
        }

        /// <summary>
        /// Paints two rails and then the pickets over them, from x0 to x1. Heights are offsets from
        /// groundY, with the picket tips 60 above it.
        /// </summary>
        private static void Fence(Painter p, float x0, float x1, float groundY)
        {
            var paint = Tone.Hex(0xF6F2E4);
            var edge = Tone.Hex(0x9B9884);
            p.RoundRect(x0, groundY + 14, x1, groundY + 21, 2, Tone.Hex(0xE6E0CC), edge, 1.5f);
            p.RoundRect(x0, groundY + 36, x1, groundY + 43, 2, Tone.Hex(0xE6E0CC), edge, 1.5f);
            // Pickets are 17 wide at a step of 26, leaving gaps of 9. Only the left edge is tested
            // against x1, so the last picket may run past it; with 0 to 960 it spans 940 to 957.
            for (float x = x0 + 4; x < x1; x += 26)
                p.Polygon(new[] { x, groundY - 2, x + 17, groundY - 2, x + 17, groundY + 50, x + 8.5f, groundY + 60, x, groundY + 50 }, paint, edge, 1.5f);
        }

        /// <summary>
        /// Takes no position: the house belongs to the backdrop's left edge, and its wall starts at
        /// -10 so that its left rim falls outside the picture.
        /// </summary>
        private static void House(Painter p)
        {
            var wall = Tone.Hex(0xF3E4C6);
            var wallLine = Tone.Hex(0xD9C6A2);
            var ink = Tone.Hex(0x5A4632);
            p.RoundRect(-10, 110, 236, 300, 2, wall, ink, 3);
            for (float y = 124; y < 298; y += 14) p.Fill((x, yy) => -1, -8, y, 234, y + 1.6f, wallLine);
            // The dark eave starts at 292, below the wall's top at 300, so no gap shows between
            // wall and roof. The lighter triangle inside leaves the dark one visible as a border.
            p.Polygon(new[] { -30f, 292, 256, 292, 120, 392 }, Tone.Hex(0xB5523B), Tone.Hex(0x5E2418), 3);
            p.Polygon(new[] { -8f, 300, 234, 300, 120, 378 }, Tone.Hex(0xC9654B));
            // The chimney's foot at 330 lies below the roof's slope, which is near 336 at x 196
            // and higher to the left, so it meets the roof along its whole width.
            p.RoundRect(168, 330, 196, 392, 2, Tone.Hex(0xA04A35), Tone.Hex(0x5E2418), 2.5f);
            // Window with a frame and a cross.
            p.RoundRect(36, 196, 108, 262, 4, Tone.Hex(0x8FD0F2), Color.white, 5);
            p.Fill((x, y) => -1, 70, 196, 74, 262, Color.white);
            p.Fill((x, y) => -1, 36, 227, 108, 231, Color.white);
            p.Fill((x, y) => -1, 40, 244, 70, 258, new Color(1, 1, 1, 0.35f));
            // Door and the step in front.
            p.RoundRect(146, 112, 204, 222, 6, Tone.Hex(0x8A5A36), Tone.Hex(0x4A2E18), 3);
            p.Circle(194, 166, 4, Tone.Hex(0xF2C94C));
        }

        private static void Grave(Painter p, float cx, float baseY)
        {
            var stone = Tone.Hex(0x9AA0A6);
            var ink = Tone.Hex(0x41464C);
            p.SoftShadow(cx, baseY, 44, 9, 0.3f);
            // The radius of 30 rounds all four corners; the plain fill that follows squares the
            // lower two again, leaving a headstone with a round top. The earth painted last covers
            // its foot.
            p.RoundRect(cx - 34, baseY, cx + 34, baseY + 80, 30, stone, ink, 3);
            p.Fill((x, y) => -1, cx - 34, baseY, cx + 34, baseY + 30, stone);
            p.Fill((x, y) => -1, cx - 3, baseY + 22, cx + 3, baseY + 64, Tone.Hex(0x6C7278));
            p.Fill((x, y) => -1, cx - 15, baseY + 46, cx + 15, baseY + 52, Tone.Hex(0x6C7278));
            p.Ellipse(cx, baseY + 2, 46, 8, Tone.Hex(0x6B4A2E));
        }

        /// <summary>
        /// Builds the hand upwards from a mound of earth at baseY: sleeve, palm, four fingers, and
        /// a thumb set lower and pointing sideways. The fingers come after the palm, so their
        /// outlined roots lie over it.
        /// </summary>
        private static void ZombieHand(Painter p, float cx, float baseY)
        {
            var skin = Tone.Hex(0x93A77A);
            var ink = Tone.Hex(0x3B4630);
            p.Ellipse(cx, baseY, 34, 8, Tone.Hex(0x6B4A2E));
            p.Capsule(cx, baseY, cx + 2, baseY + 34, 9, Tone.Hex(0x5E6E8A), ink, 2);
            p.Circle(cx + 2, baseY + 42, 12, skin, ink, 2);
            p.Capsule(cx - 8, baseY + 46, cx - 14, baseY + 64, 3.5f, skin, ink, 1.5f);
            p.Capsule(cx - 2, baseY + 50, cx - 3, baseY + 70, 3.5f, skin, ink, 1.5f);
            p.Capsule(cx + 5, baseY + 50, cx + 7, baseY + 68, 3.5f, skin, ink, 1.5f);
            p.Capsule(cx + 11, baseY + 46, cx + 16, baseY + 60, 3.5f, skin, ink, 1.5f);
            p.Capsule(cx + 12, baseY + 38, cx + 20, baseY + 44, 3.5f, skin, ink, 1.5f);
        }

        /// <summary>
        /// Here s scales the offsets and radii from the foot at (cx, baseY), but the outline widths
        /// stay in plain pixels, so a larger flower keeps thin lines.
        /// </summary>
        private static void Sunflower(Painter p, float cx, float baseY, float s)
        {
            var stem = Tone.Hex(0x3E8E2C);
            var ink = Tone.Hex(0x23461A);
            p.SoftShadow(cx, baseY, 30 * s, 7 * s, 0.3f);
            p.Capsule(cx, baseY, cx + 2 * s, baseY + 60 * s, 5 * s, stem, ink, 2);
            p.Ellipse(cx - 18 * s, baseY + 22 * s, 16 * s, 7 * s, Tone.Hex(0x4FA83A), ink, 2);
            p.Ellipse(cx + 18 * s, baseY + 30 * s, 16 * s, 7 * s, Tone.Hex(0x4FA83A), ink, 2);
            float hx = cx + 2 * s, hy = baseY + 78 * s;
            for (int i = 0; i < 14; i++)
            {
                // Fourteen petals stand about 25.7 degrees apart on a ring of 24 * s. Their
                // centres are about 10.7 * s apart with a radius of 11 * s, so they overlap
                // without gaps, and the face painted next hides their inner ends.
                float a = i * MathF.PI * 2 / 14;
                p.Ellipse(hx + MathF.Cos(a) * 24 * s, hy + MathF.Sin(a) * 24 * s, 11 * s, 11 * s, Tone.Hex(0xFFD22E), Tone.Hex(0xB77F00), 1.5f);
            }
            p.Circle(hx, hy, 20 * s, Tone.Hex(0x8A5A2B), Tone.Hex(0x4A2E12), 2);
            p.Circle(hx - 7 * s, hy + 4 * s, 3 * s, Tone.Hex(0x2A1A0A));
            p.Circle(hx + 7 * s, hy + 4 * s, 3 * s, Tone.Hex(0x2A1A0A));
            p.Capsule(hx - 7 * s, hy - 7 * s, hx + 7 * s, hy - 7 * s, 1.6f * s, Tone.Hex(0x2A1A0A));
        }

        private static void Peashooter(Painter p, float cx, float baseY, float s)
        {
            var green = Tone.Hex(0x62C23C);
            var ink = Tone.Hex(0x24501A);
            p.SoftShadow(cx, baseY, 30 * s, 7 * s, 0.3f);
            p.Capsule(cx, baseY, cx, baseY + 40 * s, 5 * s, Tone.Hex(0x3E8E2C), ink, 2);
            p.Ellipse(cx - 14 * s, baseY + 6 * s, 18 * s, 7 * s, Tone.Hex(0x4FA83A), ink, 2);
            p.Ellipse(cx + 14 * s, baseY + 6 * s, 18 * s, 7 * s, Tone.Hex(0x4FA83A), ink, 2);
            float hx = cx, hy = baseY + 58 * s;
            // The snout is painted before the head, whose circle of 24 * s then hides the snout's
            // inner end and its outline.
            p.Capsule(hx + 8 * s, hy + 2 * s, hx + 34 * s, hy + 4 * s, 11 * s, green, ink, 2);
            p.Ellipse(hx + 36 * s, hy + 4 * s, 6 * s, 12 * s, Tone.Hex(0x2E6A1E));
            p.Circle(hx, hy, 24 * s, green, ink, 2);
            p.Ellipse(hx - 20 * s, hy + 16 * s, 9 * s, 5 * s, Tone.Hex(0x4FA83A), ink, 1.5f);
            p.Circle(hx + 8 * s, hy + 8 * s, 5 * s, Color.white, ink, 1.2f);
            // The pupil sits 1.5 * s right of the eye's centre, so the plant looks the way its
            // snout points.
            p.Circle(hx + 9.5f * s, hy + 8 * s, 2.4f * s, Tone.Hex(0x101010));
        }

        private static void WallNut(Painter p, float cx, float baseY, float s)
        {
            p.SoftShadow(cx, baseY, 30 * s, 7 * s, 0.3f);
            // The centre is one vertical radius above baseY, so the nut rests on its ground line.
            p.ShadedEllipse(cx, baseY + 36 * s, 28 * s, 36 * s, Tone.Hex(0x9A5E2A), Tone.Hex(0xC88A48), Tone.Hex(0x4A2A10), 2.5f);
            p.Circle(cx - 8 * s, baseY + 44 * s, 5 * s, Color.white, Tone.Hex(0x4A2A10), 1.2f);
            p.Circle(cx + 10 * s, baseY + 44 * s, 5 * s, Color.white, Tone.Hex(0x4A2A10), 1.2f);
            p.Circle(cx - 7 * s, baseY + 43 * s, 2.4f * s, Tone.Hex(0x101010));
            p.Circle(cx + 11 * s, baseY + 43 * s, 2.4f * s, Tone.Hex(0x101010));
            p.Capsule(cx - 6 * s, baseY + 26 * s, cx + 8 * s, baseY + 28 * s, 1.6f * s, Tone.Hex(0x4A2A10));
        }

        // ---------------------------------------------------------------- buttons and tiles

        /// <summary>A chunky rounded button filling the block: drop shadow, dark rim, a gradient body and a glossy top.</summary>
        public static void Button(Painter p, Color body, bool lit)
        {
            float w = p.width, h = p.height;
            // The margin leaves room for the shadow and the lit ring. The corner radius grows with
            // the height up to a cap: a height of 100 gives 36, while 150 would give 54 and is
            // held at 44.
            float m = 7, r = MathF.Min(h * 0.36f, 44);
            // Must come before the ink is taken, so that the rim is derived from the lightened
            // body as well.
            if (lit) body = Tone.Light(body, 0.18f);
            var ink = Tone.Ink(body);
            p.RoundRect(m, m - 5, w - m, h - m - 5, r, new Color(0, 0, 0, 0.35f));
            // The ring reaches 4 pixels past the rim at the sides and 3 at the top. Its lower edge
            // is 1 above the rim's, so no yellow shows beneath the button.
            if (lit) p.RoundRect(m - 4, m + 1, w - m + 4, h - m + 3, r + 4, Tone.Hex(0xFFE36A));
            p.RoundRect(m, m, w - m, h - m, r, ink);
            // Inset and radius shrink by the same 4 pixels, which keeps the body's corners
            // parallel to the rim's. The fill repeats the box as its bounds.
            var inner = Painter.RoundBoxSdf(m + 4, m + 4, w - m - 4, h - m - 4, r - 4);
            p.FillGradient(inner, m + 4, m + 4, w - m - 4, h - m - 4, Tone.Dark(body, 0.22f), Tone.Light(body, 0.12f));
            float gy = h * 0.52f;
            // The gloss covers the upper part only, from 52% of the height. The radius is kept at
            // 4 or more for low buttons, where r - 10 would drop to zero or below.
            p.Fill(Painter.RoundBoxSdf(m + 12, gy, w - m - 12, h - m - 9, MathF.Max(4, r - 10)), m + 12, gy, w - m - 12, h - m - 9, new Color(1, 1, 1, lit ? 0.3f : 0.2f));
            p.Fill(Painter.RoundBoxSdf(m + 10, m + 7, w - m - 10, m + 12, 3), m + 10, m + 7, w - m - 10, m + 12, new Color(0, 0, 0, 0.12f));
        }

        /// <summary>A level tile: a rounded square with a bevel and a scene picture along the bottom.</summary>
        public static void Tile(Painter p, Color body, SceneMark mark, bool lit)
        {
            Button(p, body, lit);
            float w = p.width;
            var ink = Tone.Ink(body);
            // The marks are placed in fixed pixels from the upper right corner, so they do not
            // grow with the tile. None matches no case and leaves a plain button.
            switch (mark)
            {
                case SceneMark.Day:
                    p.Circle(w - 28, p.height - 28, 9, Tone.Hex(0xFFE45C), Tone.Hex(0xC08800), 2);
                    break;
                case SceneMark.Night:
                    p.Circle(w - 28, p.height - 28, 9, Tone.Hex(0xF4F0C8), ink, 2);
                    // Cuts the moon to a crescent by covering its right side with a colour close
                    // to the body's, so this shade has to follow the body colour.
                    p.Circle(w - 23, p.height - 25, 7.5f, Tone.Dark(body, 0.1f));
                    break;
                case SceneMark.Pool:
                    p.Capsule(w - 40, p.height - 24, w - 18, p.height - 24, 2.5f, Tone.Hex(0xBFEFFF));
                    p.Capsule(w - 37, p.height - 32, w - 21, p.height - 32, 2.5f, Tone.Hex(0xBFEFFF));
                    break;
                case SceneMark.Tower:
                    p.RoundRect(w - 40, p.height - 40, w - 18, p.height - 18, 4, Tone.Hex(0xB98A52), ink, 2);
                    break;
            }
        }

        /// <summary>An arrow button of the page switch, pointing left or right.</summary>
        public static void Arrow(Painter p, Color body, bool right, bool lit)
        {
            Button(p, body, lit);
            float w = p.width, h = p.height, cx = w / 2, cy = h / 2 + 2;
            float s = MathF.Min(w, h) * 0.22f, d = right ? 1 : -1;
            // The sign d mirrors the triangle around cx. At 100 by 100, s is 22 and the centre
            // (50, 52): the right arrow's tip is at x 72 and its back at 34.6, the left arrow's at
            // 28 and 65.4.
            p.Polygon(new[] { cx - d * s * 0.7f, cy + s, cx + d * s, cy, cx - d * s * 0.7f, cy - s }, Color.white, Tone.Ink(body), 3);
        }

        /// <summary>The gold star of a won level.</summary>
        public static void Star(Painter p)
        {
            float cx = p.width / 2f, cy = p.height / 2f, r = MathF.Min(cx, cy) - 4;
            var pts = new float[20];
            for (int i = 0; i < 10; i++)
            {
                // Starts straight up and turns 36 degrees a step, even steps on the outer radius
                // and odd ones at 45% of it. In a 64 pixel square r is 28, so the first point is
                // (32, 60) and the inner ones lie 12.6 from the centre.
                float a = MathF.PI / 2 + i * MathF.PI / 5;
                float rr = (i & 1) == 0 ? r : r * 0.45f;
                pts[i * 2] = cx + MathF.Cos(a) * rr;
                pts[i * 2 + 1] = cy + MathF.Sin(a) * rr;
            }
            p.Polygon(pts, Tone.Hex(0xFFD43B), Tone.Hex(0x8A5A00), 3);
        }

        /// <summary>A locked slot: a dim rounded square with a padlock.</summary>
        public static void LockedSlot(Painter p)
        {
            float w = p.width, h = p.height, m = 7;
            p.RoundRect(m, m, w - m, h - m, MathF.Min(h * 0.3f, 36), new Color(0.08f, 0.1f, 0.08f, 0.55f), new Color(0, 0, 0, 0.5f), 3);
            // The scale is 1 when the shorter side is 150. The padlock's centre is 6 pixels low to
            // make room for the shackle above it.
            float cx = w / 2, cy = h / 2 - 6, s = MathF.Min(w, h) / 150f;
            var metal = Tone.Hex(0xB9BFC6);
            var ink = Tone.Hex(0x3A3F46);
            float ro = 20 * s, ri = 12 * s;
            p.Fill((x, y) =>
            {
                float dx = x - cx, dy = y - (cy + 14 * s);
                // Distance to a ring: how far the point is from the middle radius, less half the
                // thickness. With s at 1 the middle is 16 and the half 4, so a distance of 16
                // gives -4 (inside) and 20 gives 0 (the edge).
                float ring = MathF.Abs(MathF.Sqrt(dx * dx + dy * dy) - (ro + ri) / 2) - (ro - ri) / 2;
                return dy < 0 ? MathF.Max(ring, -dy - 14 * s) : ring;
            }, cx - ro - 2, cy, cx + ro + 2, cy + 14 * s + ro + 2, metal);
            // Covers the shackle up to the ring's centre at cy + 14 * s, so only the upper arch
            // stays visible. It must therefore be painted after the ring.
            p.RoundRect(cx - 28 * s, cy - 26 * s, cx + 28 * s, cy + 14 * s, 7 * s, Tone.Hex(0xE0A83A), ink, 3);
            p.Circle(cx, cy - 4 * s, 6 * s, Tone.Hex(0x5A3A10));
            p.Fill((x, y) => -1, cx - 2.5f * s, cy - 18 * s, cx + 2.5f * s, cy - 4 * s, Tone.Hex(0x5A3A10));
        }

        // ---------------------------------------------------------------- panels and signs

        /// <summary>A wooden board of planks with nails, for headers and level boards.</summary>
        public static void WoodPanel(Painter p, float alpha = 1)
        {
            float w = p.width, h = p.height, m = 8, r = MathF.Min(36, h * 0.2f);
            // Each layer's opacity is multiplied by alpha, here and below, so the board fades as a
            // whole together with its shadow, seams, grain and nails.
            p.RoundRect(m, m - 6, w - m, h - m - 6, r, new Color(0, 0, 0, 0.35f * alpha));
            p.RoundRect(m, m, w - m, h - m, r, Tone.Alpha(WoodDark, alpha));
            var inner = Painter.RoundBoxSdf(m + 6, m + 6, w - m - 6, h - m - 6, r - 6);
            p.FillGradient(inner, m + 6, m + 6, w - m - 6, h - m - 6, Tone.Alpha(Tone.Dark(Wood, 0.1f), alpha), Tone.Alpha(Tone.Light(Wood, 0.08f), alpha));
            // One plank for each full 90 pixels of height, and at least one. A height of 270 gives
            // three planks with seams near 92.7 and 177.3; below 180 there is no seam.
            int planks = Math.Max(1, (int)(h / 90));
            for (int i = 1; i < planks; i++)
            {
                float y = m + (h - 2 * m) * i / planks;
                // Using the board's own shape as the seam's keeps the line inside the rounded
                // outline.
                p.Fill((x, yy) => inner(x, yy), m + 6, y - 1.5f, w - m - 6, y + 1.5f, Tone.Alpha(WoodDark, 0.55f * alpha));
            }
            // The fixed seed repeats the same grain on each repaint. Each streak draws x, y and
            // length in that order, so adding or reordering draws changes the whole pattern.
            var rng = new System.Random(7);
            for (int i = 0; i < (int)(w * h / 6000); i++)
            {
                float x = m + 20 + (float)rng.NextDouble() * (w - 2 * m - 40);
                float y = m + 12 + (float)rng.NextDouble() * (h - 2 * m - 24);
                float len = 20 + (float)rng.NextDouble() * 60;
                p.Capsule(x, y, x + len, y, 1.1f, Tone.Alpha(WoodDark, 0.25f * alpha));
            }
            foreach (var (nx, ny) in new[] { (m + 20, m + 20), (w - m - 20, m + 20), (m + 20, h - m - 20), (w - m - 20, h - m - 20) })
                p.Circle(nx, ny, 5, Tone.Alpha(Tone.Hex(0xD8C7A0), alpha), Tone.Alpha(Tone.Hex(0x4A3420), alpha), 1.5f);
        }

        /// <summary>A grey stone slab with a mossy rim, for the pause and lose panels.</summary>
        public static void StonePanel(Painter p)
        {
            float w = p.width, h = p.height, m = 10, r = 46;
            var stone = Tone.Hex(0x7E8A8C);
            p.RoundRect(m, m - 8, w - m, h - m - 8, r, new Color(0, 0, 0, 0.4f));
            p.RoundRect(m, m, w - m, h - m, r, Tone.Hex(0x2F3A3B));
            var inner = Painter.RoundBoxSdf(m + 7, m + 7, w - m - 7, h - m - 7, r - 7);
            p.FillGradient(inner, m + 7, m + 7, w - m - 7, h - m - 7, Tone.Dark(stone, 0.25f), Tone.Light(stone, 0.05f));
            var inset = Painter.RoundBoxSdf(m + 30, m + 30, w - m - 30, h - m - 30, r - 20);
            // The absolute value turns the inset box into its outline, a band reaching 2 pixels to
            // either side of the edge. The bounds are 4 pixels wider than the box so that the
            // outer half is not cut off.
            p.Fill((x, y) => MathF.Abs(inset(x, y)) - 2f, m + 26, m + 26, w - m - 26, h - m - 26, new Color(0, 0, 0, 0.22f));
            var rng = new System.Random(11);
            for (int i = 0; i < 26; i++)
            {
                // Moss alternates between the top and bottom edges, 13 tufts each, and is painted
                // last so that it hangs over the rim.
                bool top = (i & 1) == 0;
                float x = m + 30 + (float)rng.NextDouble() * (w - 2 * m - 60);
                float y = top ? h - m - 6 : m + 6;
                p.Ellipse(x, y, 16 + (float)rng.NextDouble() * 20, 7 + (float)rng.NextDouble() * 4, Tone.Hex(top ? 0x5E9A3Au : 0x4E8A30u));
            }
        }

        /// <summary>The title sign: a wide plank board hung on two posts, with leaves at its corners.</summary>
        public static void TitleSign(Painter p)
        {
            float w = p.width, h = p.height;
            var post = Tone.Hex(0x7A4E28);
            var ink = Tone.Hex(0x3E2410);
            // The posts rise to half the height and the board starts at 16%, so the board painted
            // over them hides their upper ends and only the legs show.
            p.RoundRect(w * 0.16f, 0, w * 0.16f + 26, h * 0.5f, 6, post, ink, 3);
            p.RoundRect(w * 0.84f - 26, 0, w * 0.84f, h * 0.5f, 6, post, ink, 3);
            float m = 14, r = 40;
            p.RoundRect(m, h * 0.16f - 8, w - m, h - m - 8, r, new Color(0, 0, 0, 0.35f));
            p.RoundRect(m, h * 0.16f, w - m, h - m, r, ink);
            var inner = Painter.RoundBoxSdf(m + 7, h * 0.16f + 7, w - m - 7, h - m - 7, r - 7);
            p.FillGradient(inner, m + 7, h * 0.16f + 7, w - m - 7, h - m - 7, Tone.Hex(0x8A5A2E), Tone.Hex(0xB8804A));
            // Halfway between the board's lower and upper edges, not the picture's: at a height of
            // 200 the board spans 32 to 186 and the seam lies at 109.
            float mid = (h * 0.16f + h - m) / 2;
            p.Fill((x, y) => inner(x, y), m + 7, mid - 1.5f, w - m - 7, mid + 1.5f, Tone.Alpha(ink, 0.5f));
            Leaves(p, m + 18, h - m - 14, 1);
            Leaves(p, w - m - 18, h - m - 14, -1);
            Leaves(p, w * 0.5f - 150, h * 0.16f + 4, 1, 0.7f);
        }

        /// <summary>
        /// The sideways offsets are multiplied by dir, so 1 spreads the sprig to the right of x and
        /// -1 mirrors it to the left. The flower comes last, over the leaves.
        /// </summary>
        private static void Leaves(Painter p, float x, float y, float dir, float s = 1)
        {
            var leaf = Tone.Hex(0x5DB83A);
            var ink = Tone.Hex(0x23501A);
            p.Ellipse(x + dir * 26 * s, y + 10 * s, 26 * s, 12 * s, leaf, ink, 2);
            p.Ellipse(x + dir * 6 * s, y + 24 * s, 13 * s, 24 * s, Tone.Hex(0x4CA72E), ink, 2);
            p.Ellipse(x + dir * 44 * s, y - 8 * s, 20 * s, 10 * s, Tone.Hex(0x6CC846), ink, 2);
            p.Circle(x + dir * 14 * s, y - 6 * s, 9 * s, Tone.Hex(0xFF6FA0), Tone.Hex(0x8A1E48), 2);
            p.Circle(x + dir * 14 * s, y - 6 * s, 3.5f * s, Tone.Hex(0xFFE45C));
        }

        // ---------------------------------------------------------------- small parts

        /// <summary>A rounded bar of one colour (slider tracks and fills), with a dark rim.</summary>
        /// <summary>A flat sign for a caption: no shine and no raised edge, so it never reads as a button.</summary>
        public static void Plaque(Painter p, Color c)
        {
            float w = p.width, h = p.height;
            p.RoundRect(4, 10, w - 4, h - 10, 6, Tone.Alpha(c, 0.85f), Tone.Alpha(Tone.Ink(c), 0.6f), 2);
        }

        /// <summary>
        /// The radius is half the rim's own height, which makes the ends half circles. The body is
        /// inset by 3 more with a radius 3 smaller: at a height of 24 the radii are 10 and 7.
        /// </summary>
        public static void Bar(Painter p, Color c)
        {
            float w = p.width, h = p.height, r = h / 2 - 2;
            p.RoundRect(2, 2, w - 2, h - 2, r, Tone.Ink(c));
            p.FillGradient(Painter.RoundBoxSdf(5, 5, w - 5, h - 5, r - 3), 5, 5, w - 5, h - 5, Tone.Dark(c, 0.15f), Tone.Light(c, 0.15f));
        }

        /// <summary>A round knob (slider handles).</summary>
        public static void Knob(Painter p)
        {
            // Half the width serves as centre in both directions and as the base of the radii, so
            // the picture is expected to be square.
            float c = p.width / 2f;
            p.ShadedEllipse(c, c, c - 4, c - 4, Tone.Hex(0xD9A441), Tone.Hex(0xFFE38A), Tone.Hex(0x5A3A08), 3);
            p.Circle(c - c * 0.25f, c + c * 0.25f, c * 0.2f, new Color(1, 1, 1, 0.6f));
        }

        /// <summary>A pink brain, as the zombie-placing boards show them.</summary>
        public static void Brain(Painter p)
        {
            float w = p.width, h = p.height, cx = w / 2, cy = h / 2;
            var pink = Tone.Hex(0xF4A3B8);
            var ink = Tone.Hex(0x8A3A52);
            p.SoftShadow(cx, 6, w * 0.4f, 5, 0.3f);
            p.Ellipse(cx, cy, w / 2 - 5, h / 2 - 7, pink, ink, 3);
            // The creases follow the width sideways, but the short ones keep fixed pixel offsets
            // from cy and all keep fixed thicknesses, so they look finer on a larger brain.
            p.Capsule(cx, cy - h * 0.3f, cx, cy + h * 0.32f, 1.6f, ink);
            p.Capsule(cx - w * 0.3f, cy + 4, cx - w * 0.1f, cy + 10, 1.4f, ink);
            p.Capsule(cx + w * 0.1f, cy - 6, cx + w * 0.3f, cy - 2, 1.4f, ink);
            p.Capsule(cx - w * 0.28f, cy - 10, cx - w * 0.12f, cy - 14, 1.4f, ink);
        }

        /// <summary>The little sun on the zombie-placing display's counter.</summary>
        public static void SunIcon(Painter p)
        {
            float c = p.width / 2f;
            p.RadialGlow(c, c, c, new Color(1, 0.9f, 0.4f, 0.6f));
            // The disc takes 55% of the half width, leaving the glow visible as a ring out to the
            // picture's edge.
            p.Circle(c, c, c * 0.55f, Tone.Hex(0xFFD83A), Tone.Hex(0xC08800), 2);
        }
    }

    /// <summary>The small picture in a level tile's corner that says where the level is played.</summary>
    public enum SceneMark { None, Day, Night, Pool, Tower }
}
