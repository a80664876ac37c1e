/*
 * Draws small square particle images into a Painter, one drawing per look. Size gives the side
 * length and a centred pivot, and Paint calls it again to place a Pen's origin at the middle of
 * the canvas, so coordinates run from minus half the side to plus half, with y upwards. Each case
 * then builds shapes through the Pen and lays them down from back to front: edge, body, highlight.
 * No state is kept between calls, but the painter passed in should have the dimensions Size
 * reports for the same look.
 */
using System;

namespace Game.Catalogue.Looks
{
    /// <summary>The small pictures particle emitters throw about.</summary>
    public enum ParticleLook
    {
        /// <summary>
        /// A new look needs a case in Paint, and one in Size unless 32 pixels suits it; without a
        /// case it is painted as a petal.
        /// </summary>
        Dot, Splat, Smoke, Spark, Flame, Snowflake, Leaf, Star, Heart, Droplet, DirtClod, Chip, Shard, Ring, Bubble, Swirl, Petal,
    }

    /// <summary>
    /// Paints particle textures in a given colour (white by default, so the emitter's colour tints them);
    /// soft ones fade to their rim, solid ones keep a thin darker edge. Pivot at the centre.
    /// </summary>
    public static class ParticlePainter
    {
        public static LookSize Size(ParticleLook look)
        {
            // The side bounds how far a drawing may reach: half of it, measured from the centre.
            // The star's tips reach 14 + 1 + 1.2 = 16.2, which fits in 19 but would not fit in the
            // default's 16.
            int s = look switch
            {
                ParticleLook.Smoke or ParticleLook.Ring => 64,
                ParticleLook.Splat => 48,
                ParticleLook.Star => 38,
                ParticleLook.Flame => 40,
                ParticleLook.Dot or ParticleLook.Spark or ParticleLook.Droplet or ParticleLook.Bubble => 24,
                _ => 32,
            };
            return new LookSize(s, s, new Vector2(0.5f, 0.5f));
        }

        public static void Paint(Painter p, ParticleLook look) => Paint(p, look, Color.white);

        public static void Paint(Painter p, ParticleLook look, Color c)
        {
            // Taken from the look, not from the painter, so a canvas of another size would leave
            // the drawing off centre.
            var size = Size(look);
            float h = size.w / 2f;
            // At scale 1 a local unit is one pixel: on the 48 pixel splat, local (-3, 4) lands on
            // pixel (21, 28).
            var g = new Pen(p, h, h, 1, 1.3f);
            // Carries the alpha of c, as the white highlights below do, so a translucent colour
            // gives a translucent particle throughout.
            var edge = Tone.Alpha(Tone.Dark(c, 0.35f), c.a);
            switch (look)
            {
                case ParticleLook.Dot:
                    g.Glow(0, 0, h - 1, c);
                    g.Fill(g.Circle(0, 0, h * 0.42f), c);
                    break;
                case ParticleLook.Splat:
                {
                    // The circles are joined before growing, so the edge follows the outer contour
                    // and no seams show where they overlap.
                    var blob = g.Circle(0, 0, 12) | g.Circle(10, 7, 7) | g.Circle(-11, 5, 6) | g.Circle(4, -11, 6.5f) | g.Circle(-6, -9, 5)
                        | g.Circle(17, -4, 3.5f) | g.Circle(-18, -5, 3) | g.Circle(0, 18, 3.5f) | g.Circle(-14, 14, 2.5f);
                    // The grown shape goes first and the body covers its middle, leaving a rim as
                    // wide as the growth. Swapping the two calls would hide the body.
                    g.Fill(blob.Grow(1), edge);
                    g.Gradient(blob, Tone.Dark(c, 0.12f), c);
                    g.Fill(g.Circle(-3, 4, 4), Tone.Alpha(Color.white, 0.5f * c.a));
                    break;
                }
                case ParticleLook.Smoke:
                {
                    var soft = Tone.Alpha(c, c.a * 0.55f);
                    // Off-centre puffs overlap into an uneven cloud. The furthest, at x = 8 with
                    // radius 22, reaches 30 of the 32 available, so it fades out before the
                    // border.
                    g.Glow(-8, -4, 20, soft);
                    g.Glow(8, 2, 22, soft);
                    g.Glow(0, 10, 18, soft);
                    g.Glow(-2, -10, 16, soft);
                    g.Glow(0, 0, 28, Tone.Alpha(c, c.a * 0.35f));
                    break;
                }
                case ParticleLook.Spark:
                    g.Glow(0, 0, h - 1, Tone.Alpha(c, c.a * 0.6f));
                    // Four points starting at 90 degrees lie along the axes; the small inner
                    // radius of 1.8 makes them thin rays.
                    g.Fill(g.Star(0, 0, h - 2, 1.8f, 4, 90), c);
                    g.Fill(g.Circle(0, 0, 2.5f), Tone.Alpha(Color.white, c.a));
                    break;
                case ParticleLook.Flame:
                {
                    // The triangle's base is buried in the circle, so only its tip at (2, 18)
                    // stands out, leaning slightly right.
                    var outer = g.Circle(0, -6, 11) | g.Poly(-10.5f, -4, 10.5f, -4, 2, 18);
                    g.Glow(0, -4, 18, Tone.Alpha(c, c.a * 0.5f));
                    g.Fill(outer, Tone.Alpha(c, c.a * 0.9f));
                    g.Fill(g.Circle(0, -7, 6) | g.Poly(-5.5f, -6, 5.5f, -6, 1, 8), Tone.Alpha(Tone.Light(c, 0.6f), c.a));
                    break;
                }
                case ParticleLook.Snowflake:
                    for (int i = 0; i < 3; i++)
                    {
                        // Each bar runs through the centre in both directions, so three bars at 0,
                        // 60 and 120 degrees make six arms.
                        float a = i * MathF.PI / 3, dx = MathF.Cos(a) * 13, dy = MathF.Sin(a) * 13;
                        g.Fill(g.Capsule(-dx, -dy, dx, dy, 1.6f), c);
                        for (int s = -1; s <= 1; s += 2)
                        {
                            // The sign s picks the arm's end. Twigs start at 0.6 * 13 = 7.8 from
                            // the centre, and multiplying their offsets by s too keeps them
                            // pointing outwards at both ends.
                            float bx = dx * 0.6f * s, by = dy * 0.6f * s;
                            float a1 = a + 0.7f, a2 = a - 0.7f;
                            g.Fill(g.Capsule(bx, by, bx + MathF.Cos(a1) * 4 * s, by + MathF.Sin(a1) * 4 * s, 1.1f) | g.Capsule(bx, by, bx + MathF.Cos(a2) * 4 * s, by + MathF.Sin(a2) * 4 * s, 1.1f), c);
                        }
                    }
                    break;
                case ParticleLook.Leaf:
                {
                    var leaf = g.Leaf(-12, -8, 12, 8, 11);
                    g.Fill(leaf.Grow(1.2f), edge);
                    g.Gradient(leaf, Tone.Dark(c, 0.15f), c);
                    g.Fill(g.Capsule(-10, -6.5f, 10, 6.5f, 0.7f), edge);
                    break;
                }
                case ParticleLook.Star:
                {
                    var star = g.Star(0, 0, 14, 6.5f, 5, 90).Grow(1);
                    g.Fill(star.Grow(1.2f), edge);
                    g.Gradient(star, Tone.Dark(c, 0.12f), c);
                    break;
                }
                case ParticleLook.Heart:
                {
                    var heart = BulletPainter.Heart(g, 0, 0, 13);
                    g.Fill(heart.Grow(1.2f), edge);
                    g.Gradient(heart, Tone.Dark(c, 0.12f), c);
                    g.Fill(g.Circle(-5, 5, 2.5f), Tone.Alpha(Color.white, 0.7f * c.a));
                    break;
                }
                case ParticleLook.Droplet:
                {
                    var drop = g.Circle(0, -3, 6.5f) | g.Poly(-6.2f, -2, 6.2f, -2, 0, 10);
                    g.Fill(drop.Grow(1), edge);
                    g.Gradient(drop, Tone.Dark(c, 0.12f), c);
                    g.Fill(g.Circle(-2, -4, 1.8f), Tone.Alpha(Color.white, 0.8f * c.a));
                    break;
                }
                case ParticleLook.DirtClod:
                {
                    // The edge adds 1.2 to this growth, so the furthest corner column, at 12, ends
                    // at 14.7 of the 16 available.
                    var clod = g.Poly(-11, -6, -4, -11, 8, -9, 12, -1, 7, 9, -3, 11, -12, 4).Grow(1.5f);
                    g.Fill(clod.Grow(1.2f), edge);
                    g.Gradient(clod, Tone.Dark(c, 0.15f), c);
                    g.Fill(g.Circle(-3, 3, 2) | g.Circle(4, -3, 1.5f), Tone.Alpha(Tone.Dark(c, 0.3f), c.a));
                    break;
                }
                case ParticleLook.Chip:
                {
                    var chip = g.Poly(-12, -4, 2, -9, 12, -2, 6, 7, -8, 5);
                    g.Fill(chip.Grow(1.2f), edge);
                    g.Gradient(chip, Tone.Dark(c, 0.15f), c);
                    g.Fill(g.Capsule(-8, 0, 8, -1, 0.7f), edge);
                    break;
                }
                case ParticleLook.Shard:
                {
                    var shard = g.Poly(-4, -13, 6, -6, 3, 13, -6, 4);
                    g.Fill(shard.Grow(1), edge);
                    g.Gradient(shard, Tone.Dark(c, 0.1f), c);
                    g.Fill(g.Poly(-2, -9, 2, -5, 1, 8), Tone.Alpha(Color.white, 0.6f * c.a));
                    break;
                }
                case ParticleLook.Ring:
                    g.Fill(g.Ring(0, 0, 26, 3), c);
                    // Covers radii 21 to 25 against the main band's 23 to 29, so it shows as a
                    // fainter inner fringe.
                    g.Fill(g.Ring(0, 0, 23, 2), Tone.Alpha(c, c.a * 0.45f));
                    break;
                case ParticleLook.Bubble:
                    g.Fill(g.Ring(0, 0, 9, 1.2f), c);
                    g.Fill(g.Circle(0, 0, 9), Tone.Alpha(c, c.a * 0.18f));
                    g.Fill(g.Arc(0, 0, 6, 1.2f, 100, 160), Tone.Alpha(Color.white, c.a));
                    break;
                case ParticleLook.Swirl:
                    // Radii 4, 8.5 and 13, each arc sweeping 250 degrees and starting 120 after
                    // the last, so the gaps are spread around the spiral.
                    for (int i = 0; i < 3; i++)
                        g.Fill(g.Arc(0, 0, 4 + i * 4.5f, 1.5f, i * 120, i * 120 + 250), c);
                    break;
                // Petal arrives here, as does any value without a case; Size's default gives both
                // the same 32 pixel canvas.
                default:
                {
                    var petal = g.Leaf(-8, -12, 8, 12, 12) | g.Circle(0, 4, 6);
                    g.Fill(petal.Grow(1), edge);
                    g.Gradient(petal, Tone.Dark(c, 0.12f), c);
                    break;
                }
            }
        }
    }
}
