/*
 * Draws the large effect pictures from soft glows and flat shapes laid over one another. Size
 * gives a look its canvas and pivot, and Paint asks Size again for itself, so the drawing
 * coordinates assume a painter of that same size. Paint then hands over to one private routine per
 * family, whose members differ in colours and, for the blasts, a flag. Nothing is kept between
 * calls. Y runs upward from the pivot, and later fills cover earlier ones, so the order of calls
 * inside a routine is its layering.
 */
using System;

namespace Game.Catalogue.Looks
{
    /// <summary>The big pictures of the explosions and what they leave: flashes, clouds, flames, ice and ash.</summary>
    public enum EffectLook
    {
        /// <summary>The cherry explosion's flash: a ragged star of fire in a glow.</summary>
        Explosion,
        /// <summary>The sun blast's flash: the same in gold, with rays.</summary>
        SunExplosion,
        /// <summary>The ice blast's flash: a crystal star in a cold glow.</summary>
        IceBurst,
        /// <summary>The fire blast's flash.</summary>
        FireBurst,
        /// <summary>The doom's mushroom cloud, dark violet; the ice doom's in ice, the golden doom's in gold.</summary>
        DoomCloud, IceDoomCloud, GoldDoomCloud,
        /// <summary>One flame of a fire line.</summary>
        FlamePiece,
        /// <summary>The block of ice round a frozen zombie.</summary>
        IceBlock,
        /// <summary>What a zombie reduced to ash leaves: a charred figure.</summary>
        Ash,
    }

    public static class EffectPainter
    {
        /// <summary>
        /// The bursts pivot at their middle; the clouds, flame, ice block and ash pivot a little
        /// above the bottom edge, which leaves room for what dips below the ground line. The
        /// mushroom's pivot is 40 up, for example, and its ground ring reaches down to 10 - 34 =
        /// -24. A value with no arm gets a 64 by 64 canvas.
        /// </summary>
        public static LookSize Size(EffectLook look) => look switch
        {
            EffectLook.Explosion or EffectLook.SunExplosion or EffectLook.FireBurst => new LookSize(256, 256, new Vector2(0.5f, 0.5f)),
            EffectLook.IceBurst => new LookSize(300, 300, new Vector2(0.5f, 0.5f)),
            EffectLook.DoomCloud or EffectLook.IceDoomCloud or EffectLook.GoldDoomCloud => LookSize.AtPixel(360, 380, 180, 40),
            EffectLook.FlamePiece => LookSize.AtPixel(96, 150, 48, 12),
            EffectLook.IceBlock => LookSize.AtPixel(104, 180, 52, 8),
            EffectLook.Ash => LookSize.AtPixel(96, 176, 48, 8),
            _ => new LookSize(64, 64, new Vector2(0.5f, 0.5f)),
        };

        public static void Paint(Painter p, EffectLook look)
        {
            var s = Size(look);
            // There is no default arm, so a value outside the enum paints nothing, though Size
            // still answers for it.
            switch (look)
            {
                case EffectLook.Explosion: Blast(p, s, Tone.Hex(0xFF5A1E), Tone.Hex(0xFFB830), Tone.Hex(0xFFF6C0), false); break;
                case EffectLook.SunExplosion: Blast(p, s, Tone.Hex(0xFFA81E), Tone.Hex(0xFFE04A), Tone.Hex(0xFFFFE0), true); break;
                case EffectLook.FireBurst: Blast(p, s, Tone.Hex(0xE0301A), Tone.Hex(0xFF8A1A), Tone.Hex(0xFFE080), false); break;
                case EffectLook.IceBurst: Ice(p, s); break;
                case EffectLook.DoomCloud: Mushroom(p, s, Tone.Hex(0x3A1F5A), Tone.Hex(0x8A4FC0), Tone.Hex(0xFF7A3A)); break;
                case EffectLook.IceDoomCloud: Mushroom(p, s, Tone.Hex(0x2A6FA8), Tone.Hex(0xBDEBFF), Tone.Hex(0xFFFFFF)); break;
                case EffectLook.GoldDoomCloud: Mushroom(p, s, Tone.Hex(0xA86A10), Tone.Hex(0xFFE060), Tone.Hex(0xFFFFE0)); break;
                case EffectLook.FlamePiece: Flame(p, s); break;
                case EffectLook.IceBlock: IceBlock(p, s); break;
                case EffectLook.Ash: AshFigure(p, s); break;
            }
        }

        /// <summary>
        /// Works from the width alone and puts the origin at (h, h), so it needs a square canvas.
        /// The radii are mostly fractions of h and follow a change of size, while the ray widths
        /// and small margins stay in pixels.
        /// </summary>
        private static void Blast(Painter p, LookSize s, Color outer, Color mid, Color core, bool rays)
        {
            float h = s.w / 2f;
            var g = new Pen(p, h, h, 1, 3);
            g.Glow(0, 0, h - 2, Tone.Alpha(mid, 0.55f));
            if (rays)
                for (int i = 0; i < 12; i++)
                {
                    // Twelve rays, 30 degrees apart. They go down before the stars: at h = 128
                    // they end at 120 and the outer star's points at 110, so the tips and the
                    // stretches between the points stay visible.
                    float a = i * MathF.PI / 6;
                    g.Fill(g.Taper(0, 0, 10, MathF.Cos(a) * (h - 8), MathF.Sin(a) * (h - 8), 1.5f), Tone.Alpha(core, 0.7f));
                }
            // The two stars have 9 and 7 points, so their points do not line up and the edge looks
            // ragged. The inner one must come second or the outer would hide it.
            g.Fill(g.Star(0, 0, h * 0.86f, h * 0.5f, 9, 80), Tone.Alpha(outer, 0.95f));
            g.Fill(g.Star(0, 0, h * 0.66f, h * 0.38f, 7, 100), mid);
            g.Fill(g.Circle(0, 0, h * 0.3f) | g.Circle(h * 0.12f, h * 0.1f, h * 0.22f), core);
            // Smoke puffs round the rim.
            for (int i = 0; i < 6; i++)
            {
                // The 0.4 radian offset, about 23 degrees, turns the six puffs off the horizontal
                // axis. At h = 128 they sit 79 from the middle with radius 28, so they darken the
                // star's points and leave the core clear.
                float a = i * MathF.PI / 3 + 0.4f;
                g.Glow(MathF.Cos(a) * h * 0.62f, MathF.Sin(a) * h * 0.62f, h * 0.22f, new Color(0.35f, 0.3f, 0.28f, 0.35f));
            }
        }

        private static void Ice(Painter p, LookSize s)
        {
            float h = s.w / 2f;
            var g = new Pen(p, h, h, 1, 2.5f);
            Color ice = Tone.Hex(0x9AE4FF), white = Tone.Hex(0xF4FDFF), deep = Tone.Hex(0x3A9AD8);
            g.Glow(0, 0, h - 2, Tone.Alpha(ice, 0.6f));
            for (int i = 0; i < 8; i++)
            {
                // Even spikes are long and odd ones short: at h = 150 they measure 135 and 90,
                // alternating every 45 degrees.
                float a = i * MathF.PI / 4, len = i % 2 == 0 ? h * 0.9f : h * 0.6f;
                var spike = g.Taper(0, 0, 16, MathF.Cos(a) * len, MathF.Sin(a) * len, 2);
                // The grown copy goes under its own spike and leaves a 2 pixel border. It also
                // overlaps the root of the spike painted before it, and the white star after the
                // loop covers that crossing.
                g.Fill(spike.Grow(2), Tone.Alpha(deep, 0.8f));
                g.Fill(spike, ice);
            }
            g.Fill(g.Star(0, 0, h * 0.36f, h * 0.2f, 6, 90), white);
        }

        private static void Mushroom(Painter p, LookSize s, Color dark, Color light, Color glow)
        {
            var g = new Pen(p, s.PivotX, s.PivotY, 1, 3);
            // The stem rising from a ground ring, the cap rolling over it.
            g.Glow(0, 10, 150, Tone.Alpha(glow, 0.3f));
            var ring = g.Ellipse(0, 10, 150, 34);
            g.Fill(ring, Tone.Alpha(dark, 0.75f));
            var stem = g.Taper(0, 10, 62, 0, 190, 42);
            g.Gradient(stem, dark, light);
            // The cap's ellipse starts at y = 160 and the stem's axis ends at 190, so the cap,
            // painted later, hides the join. Its highest puff reaches 280 + 50 = 330, or 333 with
            // the ink border, under the canvas top at 340.
            var cap = g.Ellipse(0, 230, 150, 70) | g.Circle(-90, 240, 55) | g.Circle(90, 240, 55) | g.Circle(-40, 280, 50) | g.Circle(45, 276, 52);
            g.Fill(cap.Grow(3), Tone.Ink(dark));
            g.Gradient(cap, dark, light);
            g.Fill(g.Ellipse(-30, 262, 60, 20), Tone.Alpha(Tone.Light(light, 0.5f), 0.6f));
            // Painted last so that it lights the foot of the stem instead of being hidden behind
            // it.
            g.Glow(0, 40, 70, Tone.Alpha(glow, 0.55f));
        }

        private static void Flame(Painter p, LookSize s)
        {
            var g = new Pen(p, s.PivotX, s.PivotY, 1, 2.5f);
            Color red = Tone.Hex(0xE0301A), orange = Tone.Hex(0xFF8A1A), yellow = Tone.Hex(0xFFE070);
            g.Glow(0, 40, 46, Tone.Alpha(orange, 0.5f));
            // The round base joins a main tongue with its tip at y = 132 and a side tongue at 96.
            // The orange and yellow layers peak at 104 and 66, which leaves a band of the hotter
            // layer's surroundings showing at every step.
            var outer = g.Circle(0, 30, 30) | g.Poly(-29, 36, 29, 36, 6, 132) | g.Poly(-26, 30, -8, 60, -30, 96);
            g.Fill(outer, red);
            var mid = g.Circle(0, 26, 21) | g.Poly(-20, 30, 20, 30, 2, 104);
            g.Fill(mid, orange);
            g.Fill(g.Circle(0, 22, 11) | g.Poly(-10, 24, 10, 24, 0, 66), yellow);
        }

        private static void IceBlock(Painter p, LookSize s)
        {
            var g = new Pen(p, s.PivotX, s.PivotY, 1, 3);
            Color ice = Tone.Hex(0xAEE8FF, 0.55f), rim = Tone.Hex(0x4AA6E0, 0.85f);
            var block = g.Poly(-46, 0, 44, 0, 48, 148, 10, 165, -44, 156);
            // The rim is filled whole, not as a hollow frame, so its blue also tints the
            // translucent ice laid over it. Grown by 3, the block reaches x = 51 and y = 168,
            // inside the canvas limits of 52 and 172.
            g.Fill(block.Grow(3), rim);
            g.Fill(block, ice);
            g.Fill(g.Poly(-34, 20, -22, 20, -28, 140, -38, 136), Tone.Alpha(Color.white, 0.55f));
            g.Fill(g.Capsule(8, 60, 30, 110, 2.5f) | g.Capsule(-10, 130, 16, 150, 2), Tone.Alpha(Color.white, 0.6f));
        }

        private static void AshFigure(Painter p, LookSize s)
        {
            var g = new Pen(p, s.PivotX, s.PivotY, 1, 2.5f);
            Color soot = Tone.Hex(0x2A2624), ember = Tone.Hex(0xB0451A), grey = Tone.Hex(0x5A5450);
            g.Shadow(0, 4, 40, 9, 0.45f);
            // Torso, head, legs and arm are merged into one shape first, so the ink border and the
            // gradient run round the whole figure with no seams at the joints.
            var body = g.Capsule(-6, 14, 4, 96, 22) | g.Circle(2, 124, 22) | g.Capsule(-20, 18, -24, 4, 8) | g.Capsule(10, 18, 14, 4, 8)
                | g.Capsule(-24, 96, -40, 66, 7);
            g.Fill(body.Grow(2), Tone.Ink(soot));
            g.Gradient(body, soot, grey);
            // Embers still glowing in the ash, and the hollow eyes.
            g.Fill(g.Circle(-8, 60, 3) | g.Circle(10, 40, 2.5f) | g.Circle(2, 86, 2), ember);
            // The eyes sit 8 to either side of the head's centre at x = 2; move them along with
            // the head circle.
            g.Fill(g.Circle(-6, 128, 4) | g.Circle(10, 126, 3.5f), Tone.Alpha(Color.black, 0.8f));
        }
    }
}
