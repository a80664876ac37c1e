/*
 * Turns a projectile's name or shape into a small picture drawn with vector shapes. BulletLook.For
 * or Of settles shape, colours, level and heat; Size then gives the canvas that look needs, and
 * Paint draws it there around the centre. Size and Paint must be given the same look, because
 * Paint calls Size again to find its origin. Shape, level and heat all affect the canvas, so a
 * change to how far a drawing reaches usually needs a matching change in Size. The painter class
 * keeps no fields: everything a drawing needs comes in with the look, and the pixels go to the
 * painter passed in.
 */
using System;

namespace Game.Catalogue.Looks
{
    /// <summary>
    /// A new shape needs a row in DefaultColours, a canvas in Size and a case in Paint. Leaving one
    /// out still compiles: colours and drawing fall back to those used for Track, and the canvas to
    /// 34 by 34 before the margin.
    /// </summary>
    public enum BulletShape
    {
        Pea, IcePea, FirePea, IronPea, GiantPea, Cherry, NutBall, Potato, Spike, Cactus, Star, Puff, Fume,
        Icicle, Doom, Melon, Kelp, Squash, Block, Seraph, Obsidian, JalaBall, Sun, Leaf, Heart, Track,
    }

    /// <summary>A projectile's look. <see cref="level"/> picks a variant: fire pea heat 1 to 3, block 1 to 3, a bigger "super" kind.</summary>
    public struct BulletLook
    {
        public BulletShape shape;
        public Color main, accent;
        /// <summary>
        /// Not a strength for each shape. For Squash, 1 means crystals and 2 means doom lumps; for
        /// Puff, 2 adds a pea and 3 a snowflake. Many shapes only ask whether it is above 0, and a
        /// FirePea at 4 or more is the super one.
        /// </summary>
        public int level;
        /// <summary>Burning: a flame aura around the shape.</summary>
        public bool hot;

        public BulletLook(BulletShape shape, Color main, Color accent, int level = 0, bool hot = false)
        {
            this.shape = shape; this.main = main; this.accent = accent; this.level = level; this.hot = hot;
        }

        /// <summary>
        /// Looks the colours up by shape and level, so a level 2 block comes out brown without the
        /// caller naming a colour. Heat has no part in the lookup; it only travels along in the
        /// look.
        /// </summary>
        public static BulletLook Of(BulletShape shape, int level = 0, bool hot = false)
        {
            var (m, a) = BulletPainter.DefaultColours(shape, level);
            return new BulletLook(shape, m, a, level, hot);
        }

        /// <summary>The look guessed from a projectile's prefab name or path ("Bullet/Prefabs/FirePea2").</summary>
        public static BulletLook For(string name)
        {
            // Only the text after the last slash counts, in lower case, so
            // "Bullet/Prefabs/FirePea2" becomes "firepea2". A name that is empty or ends in a
            // slash leaves an empty string, which matches no test and ends as a plain pea. A null
            // name throws here.
            string n = name;
            int slash = n.LastIndexOf('/');
            if (slash >= 0) n = n.Substring(slash + 1);
            n = n.ToLowerInvariant();
            int digit = 0;
            // Just the last character is read: "firepea2" gives 2, a name ending in "12" also
            // gives 2, and a name without a final digit gives 0.
            if (n.Length > 0 && char.IsDigit(n[n.Length - 1])) digit = n[n.Length - 1] - '0';
            Color obsidian = Tone.Hex(0x33203F), doom = Tone.Hex(0x55306F), ice = Tone.Hex(0x8ADCFF);
            // The first test that matches wins, so a name holding another test's word must be
            // tried before it: "fireironpea" before "ironpea", "puffsnowpea" before both
            // "puffsnow" and "snowpea", "iciclesmall" before "icicle". Put a new special name
            // above the general one, or it will never be reached. Max lifts a block without a
            // digit to level 1.
            if (n.StartsWith("zombieblock")) return Of(BulletShape.Block, Math.Max(1, digit));
            // The digit spreads the hues in sevenths: 1 gives 0, 4 gives 3/7 and 8 gives a full 1.
            // It has to stand above the general "puff" test, which would paint all of these in the
            // default purple.
            if (n.StartsWith("colorfulpuff")) return new BulletLook(BulletShape.Puff, Tone.Hue((digit - 1) / 7f, 0.65f), Color.white);
            // Level 4 lies outside the heats 1 to 3 that a digit can give, so only this exact name
            // gets the bigger ball and the wider canvas.
            if (n == "superfirepea") return Of(BulletShape.FirePea, 3, true) with { level = 4 };
            // Clamping makes a bare "firepea" heat 1 and holds a digit above 3 at heat 3, so a
            // numbered name cannot turn into the super pea at level 4.
            if (n.StartsWith("firepea")) return Of(BulletShape.FirePea, Math.Clamp(digit, 1, 3));
            if (n.Contains("fireironpea")) return Of(BulletShape.IronPea, 0, true);
            if (n.Contains("firepuff")) return new BulletLook(BulletShape.Puff, Tone.Hex(0xFF8A2A), Tone.Hex(0xFFE04A), 0, true);
            if (n.Contains("puffrandom")) return new BulletLook(BulletShape.Puff, Tone.Hex(0xF070D0), Tone.Hex(0x70E0FF), 1);
            if (n.Contains("pufflove")) return Of(BulletShape.Heart);
            if (n.Contains("puffsnowpea")) return new BulletLook(BulletShape.Puff, ice, Tone.Hex(0x6CCB38), 2);
            if (n.Contains("puffsnow")) return new BulletLook(BulletShape.Puff, ice, Color.white, 3);
            if (n.Contains("puffblack")) return new BulletLook(BulletShape.Puff, Tone.Hex(0x3A2A4A), Tone.Hex(0x8A6AB0));
            if (n.Contains("puffpea")) return new BulletLook(BulletShape.Puff, Tone.Hex(0x8CDB58), Color.white);
            if (n.Contains("puff")) return Of(BulletShape.Puff);
            if (n.Contains("iciclesmall")) return Of(BulletShape.Icicle, 1);
            if (n.Contains("icicle")) return Of(BulletShape.Icicle);
            if (n.Contains("icedoom")) return new BulletLook(BulletShape.Doom, ice, doom);
            if (n.Contains("doombullet")) return Of(BulletShape.Doom);
            // The exact name "icebullet" gets level 1, which means radius 14 and a 40 by 40 base
            // canvas, against radius 11 and 34 by 32 for a snow pea.
            if (n.Contains("snowpea") || n == "icebullet") return Of(BulletShape.IcePea, n == "icebullet" ? 1 : 0);
            if (n.Contains("ironpea")) return Of(BulletShape.IronPea);
            if (n.Contains("gscpea")) return new BulletLook(BulletShape.GiantPea, Tone.Hex(0xA8101E), Tone.Hex(0xFFCB2E), 1);
            if (n.Contains("gcpea")) return new BulletLook(BulletShape.GiantPea, Tone.Hex(0xDC2029), Tone.Hex(0x4C9A2A));
            if (n.Contains("gprojectilepea")) return Of(BulletShape.GiantPea);
            if (n.Contains("firecherry")) return Of(BulletShape.Cherry, 0, true);
            // Holds both "cherry" and "squash", so it must come before either general test;
            // "cherryfume" and "supercherry" below likewise have to precede "cherry".
            if (n.Contains("cherrysquash")) return new BulletLook(BulletShape.Squash, Tone.Hex(0xDC2029), Tone.Hex(0x4C9A2A));
            if (n.Contains("cherryfume")) return new BulletLook(BulletShape.Fume, Tone.Hex(0xE8404A), Tone.Hex(0xFFB0B0));
            if (n.Contains("supercherry")) return Of(BulletShape.Cherry, 1);
            if (n.Contains("cherry")) return Of(BulletShape.Cherry);
            if (n.Contains("nut")) return Of(BulletShape.NutBall);
            if (n.Contains("potato")) return Of(BulletShape.Potato);
            if (n.Contains("oscbullet")) return new BulletLook(BulletShape.Spike, obsidian, Tone.Hex(0xB060FF), 1);
            if (n.Contains("obsidiancattail")) return new BulletLook(BulletShape.Spike, obsidian, Tone.Hex(0xB060FF), 0);
            if (n.Contains("threespike")) return Of(BulletShape.Spike);
            if (n.Contains("icecactus")) return new BulletLook(BulletShape.Cactus, ice, Color.white);
            if (n.Contains("firecactus")) return new BulletLook(BulletShape.Cactus, Tone.Hex(0xFF7A1A), Tone.Hex(0xFFE04A), 0, true);
            if (n.Contains("cactus")) return Of(BulletShape.Cactus);
            if (n.Contains("sun")) return Of(BulletShape.Sun);
            if (n.Contains("track")) return Of(BulletShape.Track);
            if (n.Contains("firekelp")) return new BulletLook(BulletShape.Kelp, Tone.Hex(0xE8501A), Tone.Hex(0xFFD23A), 0, true);
            // The kelp tests stand above the squash ones because "squashkelp" also contains
            // "squash" and would otherwise be painted as a squash.
            if (n.Contains("squashkelp")) return new BulletLook(BulletShape.Kelp, Tone.Hex(0x8C9E38), Tone.Hex(0x52D6B8));
            if (n.Contains("kelp")) return Of(BulletShape.Kelp);
            if (n.Contains("obsidiansquash")) return new BulletLook(BulletShape.Squash, obsidian, Tone.Hex(0xB060FF), 1);
            if (n == "dsbullet") return new BulletLook(BulletShape.Squash, doom, Tone.Hex(0xB485E8), 2);
            if (n.Contains("squash")) return Of(BulletShape.Squash);
            if (n.Contains("obsidianpea")) return Of(BulletShape.Obsidian);
            if (n.Contains("superstar")) return Of(BulletShape.Star, 1);
            if (n.Contains("star")) return Of(BulletShape.Star);
            if (n.Contains("lcbullet") || n.Contains("leaf")) return Of(BulletShape.Leaf);
            if (n.Contains("seraph")) return Of(BulletShape.Seraph);
            if (n.Contains("jala")) return Of(BulletShape.JalaBall);
            if (n.Contains("melon")) return Of(BulletShape.Melon);
            if (n.Contains("fume")) return Of(BulletShape.Fume);
            // An unknown name is not reported: it silently becomes a green pea. A projectile that
            // looks like a plain pea by surprise has probably missed every test above.
            return Of(BulletShape.Pea);
        }
    }

    /// <summary>Paints projectiles (travelling right), each readable at 30 to 60 pixels. Pivot at the centre.</summary>
    public static class BulletPainter
    {
        /// <summary>
        /// Level changes the colour for FirePea and Block only. Fire peas go yellow up to 1, orange
        /// at 2 and red from 3; blocks go grey up to 1, brown at 2 and steel from 3. The last arm
        /// serves Track and any value without a row of its own.
        /// </summary>
        internal static (Color main, Color accent) DefaultColours(BulletShape s, int level) => s switch
        {
            BulletShape.Pea => (Tone.Hex(0x6CCB38), Tone.Hex(0xC2F272)),
            BulletShape.IcePea => (Tone.Hex(0x8ADCFF), Tone.Hex(0xEAF9FF)),
            BulletShape.FirePea => (level <= 1 ? Tone.Hex(0xFFD23A) : level == 2 ? Tone.Hex(0xFF8A1A) : Tone.Hex(0xF0301E), Tone.Hex(0xFFF2A0)),
            BulletShape.IronPea => (Tone.Hex(0x9AA3B2), Tone.Hex(0xE6EBF2)),
            BulletShape.GiantPea => (Tone.Hex(0x6CCB38), Tone.Hex(0xC2F272)),
            BulletShape.Cherry => (Tone.Hex(0xDC2029), Tone.Hex(0x4C9A2A)),
            BulletShape.NutBall => (Tone.Hex(0xBC8042), Tone.Hex(0x8A5728)),
            BulletShape.Potato => (Tone.Hex(0xDDB878), Tone.Hex(0x8A6238)),
            BulletShape.Spike => (Tone.Hex(0xD8D4C0), Tone.Hex(0x6CB845)),
            BulletShape.Cactus => (Tone.Hex(0x5AB03A), Tone.Hex(0xF4F0D0)),
            BulletShape.Star => (Tone.Hex(0xFFC63C), Tone.Hex(0xFFF3A0)),
            BulletShape.Puff => (Tone.Hex(0xB883E0), Tone.Hex(0xEAD6FF)),
            BulletShape.Fume => (Tone.Hex(0xB883E0), Tone.Hex(0xEAD6FF)),
            BulletShape.Icicle => (Tone.Hex(0x9ADCFF), Tone.Hex(0xFFFFFF)),
            BulletShape.Doom => (Tone.Hex(0x55306F), Tone.Hex(0xB485E8)),
            BulletShape.Melon => (Tone.Hex(0x7AC84A), Tone.Hex(0x3A7A2A)),
            BulletShape.Kelp => (Tone.Hex(0x1F9A8C), Tone.Hex(0x52D6B8)),
            BulletShape.Squash => (Tone.Hex(0x8C9E38), Tone.Hex(0x5A6B1E)),
            BulletShape.Block => (level == 2 ? Tone.Hex(0x9A6A3C) : level >= 3 ? Tone.Hex(0x5C6470) : Tone.Hex(0x9A98A0), Tone.Hex(0x4A4850)),
            BulletShape.Seraph => (Tone.Hex(0xFFF6DA), Tone.Hex(0xFFC640)),
            BulletShape.Obsidian => (Tone.Hex(0x33203F), Tone.Hex(0xB060FF)),
            BulletShape.JalaBall => (Tone.Hex(0xE8381A), Tone.Hex(0xFFB02E)),
            BulletShape.Sun => (Tone.Hex(0xFFD62E), Tone.Hex(0xFFF2A0)),
            BulletShape.Leaf => (Tone.Hex(0x5ABA40), Tone.Hex(0xB8EE80)),
            BulletShape.Heart => (Tone.Hex(0xFF5C9A), Tone.Hex(0xFFC0D8)),
            _ => (Tone.Hex(0x7AE04A), Tone.Hex(0xE0FFB0)),
        };

        /// <summary>
        /// Works from shape, level and heat, never from colour, so recoloured looks of one shape
        /// share a size. The table holds the base size in pixels and the margins are added after
        /// it. The pivot is the middle, the same point Paint takes as its origin.
        /// </summary>
        public static LookSize Size(BulletLook look)
        {
            var (w, h) = look.shape switch
            {
                BulletShape.FirePea => look.level >= 4 ? (64, 40) : (50, 32),
                BulletShape.GiantPea => (64, 64),
                BulletShape.Cherry => look.level > 0 ? (44, 48) : (36, 40),
                BulletShape.Spike => look.level > 0 ? (54, 26) : (46, 16),
                BulletShape.Cactus => (48, 14),
                BulletShape.Star => look.level > 0 ? (52, 52) : (38, 38),
                BulletShape.Puff => (30, 30),
                BulletShape.Fume => (64, 44),
                BulletShape.Icicle => look.level > 0 ? (34, 14) : (50, 20),
                BulletShape.Doom => (44, 44),
                BulletShape.Melon => (46, 46),
                BulletShape.Squash => look.level > 0 ? (44, 52) : (40, 42),
                BulletShape.Block => (38, 38),
                BulletShape.Seraph => (46, 42),
                BulletShape.JalaBall => (50, 40),
                BulletShape.Leaf => (40, 24),
                BulletShape.Track => (48, 30),
                BulletShape.IcePea => look.level > 0 ? (40, 40) : (34, 32),
                BulletShape.Kelp => (48, 36),
                _ => (34, 34),
            };
            // Four pixels on each side leave room for outlines and glows. A plain pea gets 34 + 8
            // = 42 square, so 21 pixels lie between its centre and the edge.
            w += 8; h += 8;
            // Flames need more width than height. The super fire pea starts at 64 by 40 and ends
            // at 64 + 8 + 12 = 84 by 40 + 8 + 8 = 56.
            if (look.hot) { w += 12; h += 8; }
            return new LookSize(w, h, new Vector2(0.5f, 0.5f));
        }

        /// <summary>
        /// Coordinates below are pixels from the centre, with x to the right and y up. Later calls
        /// cover earlier ones, so glows, tails and stalks come before the body and its markings
        /// after. Between shapes, | joins and &amp; clips, which keeps markings inside the body.
        /// Atlas runs its paint actions in parallel, so nothing may be kept in static state between
        /// calls.
        /// </summary>
        public static void Paint(Painter p, BulletLook l)
        {
            var size = Size(l);
            var g = new Pen(p, size.w / 2f, size.h / 2f, 1, 1.8f);
            // Drawn before the shape so that it stays behind it. The insets of 4 and 3 keep the
            // aura off the canvas edge.
            if (l.hot) HotAura(g, size.w / 2f - 4, size.h / 2f - 3);
            switch (l.shape)
            {
                case BulletShape.Pea: Ball(g, 11, l.main); break;
                case BulletShape.GiantPea:
                    // Red in the main colour tells the cherry version from the ordinary one, as
                    // both are level 0. The default green has red 0x6C, 108 of 255, and gets no
                    // stalk; the cherry red has 0xDC, 220 of 255, and does. Recolouring a giant
                    // pea can therefore switch the stalk on or off.
                    if (l.main.r > 0.5f && l.level == 0)
                    {
                        // the cherry giant pea keeps a stalk and a leaf
                        g.Flat(g.Lines(2.2f, 0, 20, 3, 28, 8, 30), Tone.Dark(l.accent, 0.2f));
                        g.Body(g.Leaf(4, 27, 15, 29, 4.5f), l.accent, 0.2f, 0);
                    }
                    Ball(g.WithLine(2.4f), 27, l.main);
                    if (l.level > 0)
                    {
                        // the super cherry one: a gold band and sparks
                        g.Fill(g.Ring(0, 0, 20, 2.6f), l.accent);
                        Sparks(g, 24, l.accent);
                    }
                    break;
                case BulletShape.IcePea:
                {
                    float r = l.level > 0 ? 14 : 11;
                    // Cold streaks behind the ball, placed relative to its radius so they follow
                    // both sizes. At radius 14 the longer one starts at x = -19, within the half
                    // width of 24.
                    g.Fill(g.Capsule(-r - 4, 3, -r + 2, 3, 1.2f) | g.Capsule(-r - 5, -3, -r + 2, -4, 1.2f), Tone.Alpha(l.accent, 0.8f));
                    Ball(g, r, l.main);
                    g.Fill(g.Star(-2, 2, r * 0.5f, r * 0.12f, 4, 45), Tone.Alpha(Color.white, 0.9f));
                    break;
                }
                case BulletShape.FirePea: FirePea(g, l); break;
                case BulletShape.IronPea:
                {
                    // Heat replaces the main colour with a glowing orange, so a colour given to a
                    // hot iron pea does not show.
                    var c = l.hot ? Tone.Hex(0xFF6A2A) : l.main;
                    Ball(g, 12, c);
                    g.Fill(g.Ring(0, 0, 8, 1) & g.Side(0, 0, -90), Tone.Alpha(Tone.Dark(c, 0.4f), 0.7f));
                    g.Flat(g.Circle(-5, -3, 1.5f) | g.Circle(5, -3, 1.5f), Tone.Light(c, 0.5f));
                    break;
                }
                case BulletShape.Cherry:
                {
                    float r = l.level > 0 ? 15 : 12;
                    if (l.level > 0) g.Glow(0, -3, r + 8, Tone.Alpha(Tone.Hex(0xFFD23A), 0.5f));
                    g.Flat(g.Lines(1.6f, 0, r - 6, 3, r + 2, 8, r + 6), Tone.Dark(l.accent, 0.2f));
                    g.Body(g.Leaf(4, r + 4, 12, r + 8, 5), l.accent, 0.2f, 0);
                    // The ball sits 3 pixels below the centre to make room for the stalk. At
                    // radius 12 its top is at y = 9, while the stalk runs from 6 to 18; painting
                    // the ball last hides the stalk's foot.
                    Ball(g.At(0, -3), r, l.main);
                    if (l.level > 0) Sparks(g.At(0, -3), r, Tone.Hex(0xFFE04A));
                    break;
                }
                case BulletShape.NutBall:
                {
                    var nut = g.Ellipse(0, 0, 12, 13);
                    g.Body(nut, l.main, 0.25f, 0.3f);
                    g.Fill(g.Arc(-10, 0, 9, 0.8f, -40, 40) & nut, Tone.Dark(l.main, 0.35f));
                    g.Fill(g.Circle(3, 3, 2.2f) | g.Circle(8, 3, 2.2f), Tone.Hex(0x1A1210));
                    break;
                }
                case BulletShape.Potato:
                {
                    var pot = g.Ellipse(0, 0, 13, 11, 15) | g.Circle(-6, 4, 7);
                    g.Body(pot, l.main, 0.25f, 0.25f);
                    g.Fill((g.Circle(4, 2, 1.4f) | g.Circle(-4, -4, 1.2f) | g.Circle(7, -4, 1.1f)) & pot, Tone.Dark(l.accent, 0.1f));
                    break;
                }
                case BulletShape.Spike:
                {
                    // The crystal kind is a separate drawing, not a larger thorn, and leaves the
                    // case early. The rear spike is painted first so that the front one overlaps
                    // it.
                    if (l.level > 0)
                    {
                        // twin crystal spikes with a glowing core
                        g.Glow(4, 0, 18, Tone.Alpha(l.accent, 0.45f));
                        var twin = g.Poly(-24, 2, -4, 10, 12, 6, 25, 5, 12, 2, -4, 3);
                        g.Body(twin, Tone.Light(l.main, 0.15f), 0.25f, 0.2f);
                        var big = g.Poly(-24, -6, -16, -2, -24, 2, 4, 2, 25, -3, 4, -8);
                        g.Body(big, l.main, 0.25f, 0.3f);
                        g.Fill(g.Capsule(-14, -3, 10, -3, 1.4f) | g.Capsule(-2, 5, 14, 5, 1.1f), l.accent);
                        break;
                    }
                    var thorn = g.Poly(-20, -4, -14, 0, -20, 4, 4, 4.5f, 21, 0, 4, -4.5f);
                    g.Body(thorn, l.main, 0.25f, 0.2f);
                    g.Fill(g.Capsule(-12, 0, 8, 0, 0.8f) & thorn, Tone.Alpha(l.accent, 0.9f));
                    break;
                }
                case BulletShape.Cactus:
                {
                    var needle = g.Taper(-20, 0, 3.5f, 14, 0, 2) | g.Poly(12, 2.2f, 23, 0, 12, -2.2f);
                    g.Body(needle, l.main, 0.25f, 0.2f);
                    g.Fill(g.Poly(14, 1.6f, 23, 0, 14, -1.6f), l.accent);
                    break;
                }
                case BulletShape.Star:
                {
                    float r = l.level > 0 ? 22 : 15;
                    if (l.level > 0) g.Glow(0, 0, r + 4, Tone.Alpha(l.accent, 0.55f));
                    // The inner radius of 0.48 r sets how deep the notches are, and growing by 1.8
                    // pixels fattens the points. The super star thus reaches 22 + 1.8 = 23.8
                    // pixels, inside its half canvas of 30.
                    var star = g.Star(0, 0, r, r * 0.48f, 5, 90).Grow(1.8f);
                    g.Body(star, l.main, 0.25f, 0.35f);
                    g.Fill(g.Circle(-r * 0.18f, r * 0.05f, r * 0.09f) | g.Circle(r * 0.18f, r * 0.05f, r * 0.09f), Tone.Hex(0x3A2410));
                    break;
                }
                case BulletShape.Puff: Puff(g, l); break;
                case BulletShape.Fume:
                {
                    var c = Tone.Alpha(l.main, 0.75f);
                    var cloud = g.Circle(-14, -2, 11) | g.Circle(0, 4, 14) | g.Circle(14, -1, 12) | g.Circle(4, -8, 10) | g.Circle(-4, 10, 8);
                    g.Glow(0, 0, 30, Tone.Alpha(l.main, 0.35f));
                    // A slightly grown, half-transparent dark cloud goes underneath and shows as a
                    // soft rim about 1.2 pixels wide, in place of the body outline the solid
                    // shapes get.
                    g.Fill(cloud.Grow(1.2f), Tone.Alpha(Tone.Dark(l.main, 0.3f), 0.5f));
                    g.Gradient(cloud, c, Tone.Alpha(Tone.Light(l.main, 0.3f), 0.85f));
                    g.Fill(g.Circle(-2, 8, 5) | g.Circle(12, 3, 4), Tone.Alpha(l.accent, 0.7f));
                    break;
                }
                case BulletShape.Icicle:
                {
                    float k = l.level > 0 ? 0.65f : 1;
                    // Scaling the pen lets one set of points serve both sizes. The small icicle's
                    // tip lands at 24 * 0.65 = 15.6, within its half width of 21, so the points
                    // themselves must not be scaled again.
                    var q = g.At(0, 0, k);
                    var ice = q.Poly(-22, 0, -14, 6, 10, 5, 24, 0, 10, -5, -14, -6);
                    q.Body(ice, l.main, 0.2f, 0);
                    q.Fill(q.Poly(-14, 2, 10, 2.5f, 22, 0, 10, 0.5f, -14, 0) & ice, Tone.Alpha(l.accent, 0.9f));
                    break;
                }
                case BulletShape.Doom:
                {
                    g.Glow(0, 0, 22, Tone.Alpha(l.accent, 0.6f));
                    var orb = g.Circle(0, 0, 13);
                    g.Body(orb, l.main, 0.3f, 0.35f);
                    g.Fill(g.Arc(0, 0, 8, 1.6f, 30, 250) & orb, Tone.Alpha(l.accent, 0.85f));
                    g.Fill(g.Circle(3, 3, 3) & orb, Tone.Alpha(l.accent, 0.85f));
                    break;
                }
                case BulletShape.Melon:
                {
                    var m = g.Circle(0, 0, 19);
                    g.Body(m, l.main, 0.25f, 0.3f);
                    // The side stripes are arcs of large circles centred outside the melon. For i
                    // = -1 the centre is x = -26 and the radius 24, so the stripe crosses the
                    // middle at x = -2 and bends away to the left; i = 1 mirrors it. Shrinking the
                    // clip by 1 keeps the stripes off the outline.
                    for (int i = -1; i <= 1; i++) g.Fill(g.Arc(i * 26, 0, 24, 2, i < 0 ? -50 : i > 0 ? 130 : 60, i < 0 ? 50 : i > 0 ? 230 : 120) & m.Grow(-1), l.accent);
                    g.Fill(g.Capsule(-2, -18, 2, 18, 2) & m.Grow(-1), l.accent);
                    g.Flat(g.Capsule(0, 18, 4, 22, 1.8f), Tone.Hex(0x6A4A2A));
                    break;
                }
                case BulletShape.Kelp:
                {
                    var ball = g.Circle(0, 0, 13);
                    g.Body(ball, l.main, 0.25f, 0.2f);
                    var strand = Tone.Alpha(l.accent, 0.9f);
                    // The last strand ends at 400 degrees so that it sweeps 220 degrees on through
                    // the zero angle.
                    g.Fill((g.Arc(-4, 2, 7, 1.3f, 0, 260) | g.Arc(5, -3, 6, 1.3f, 90, 330) | g.Arc(2, 6, 5, 1.1f, 180, 400)) & ball, strand);
                    g.Flat(g.Lines(1.4f, -12, 4, -18, 8, -20, 4), l.main);
                    break;
                }
                case BulletShape.Squash:
                {
                    // Growing the small trapezium by 5 pixels gives the squash its bulk: the base
                    // spans -11 to 11 before and about -16 to 16 after.
                    var body = g.Poly(-11, -12, 11, -12, 8, 8, -8, 8).Grow(5);
                    // The shards start at y = 10, below the grown body's top at about 13, and are
                    // painted before it, so the body hides their feet. The middle one reaches 24,
                    // which is why levels above 0 have the taller canvas.
                    if (l.level == 1)
                        // obsidian: crystal shards on its crown
                        for (int i = -1; i <= 1; i++)
                            g.Body(g.Poly(i * 7 - 4, 10, i * 7 + 4, 10, i * 9, i == 0 ? 24 : 19), Tone.Light(l.main, 0.1f), 0.2f, 0.4f);
                    if (l.level == 2) g.Glow(0, -2, 22, Tone.Alpha(l.accent, 0.5f));
                    g.Body(body, l.main, 0.25f, 0.25f);
                    if (l.level == 2)
                        // doom: pale lumps on its dark skin
                        g.Fill((g.Circle(-8, -8, 3.5f) | g.Circle(-9, 4, 2.6f) | g.Circle(8, -10, 2.4f)) & body, Tone.Light(l.main, 0.35f));
                    if (l.level == 1) g.Fill(g.Lines(1.2f, -10, -10, -4, -2, -8, 6) & body, l.accent);
                    g.Flat(g.Lines(2, 0, 13, 2, 18, 6, 19), Tone.Dark(l.accent, 0.1f));
                    Face.Eyes(g, 4, 0, 3.5f, 7, Mood.Angry);
                    break;
                }
                case BulletShape.Block:
                {
                    var q = g.At(0, 0, 1, 12);
                    var block = q.Box(-14, -14, 14, 14, 3);
                    q.Body(block, l.main, 0.25f, 0.2f);
                    q.Fill(q.Poly(-14, 14, 14, 14, 10, 18, -18, 18).Grow(0.5f), Tone.Light(l.main, 0.25f));
                    var ink = Tone.Ink(l.main);
                    q.Fill(q.Lines(1.1f, -14, 4, -6, 0, -2, 6, 6, 2) & block, ink);
                    // Details add up with the level: one crack at first, a second from 2 and four
                    // corner studs from 3. A level above 3 looks the same as 3.
                    if (l.level >= 2) q.Fill(q.Lines(1.1f, 2, -14, 0, -6, 8, -2) & block, ink);
                    if (l.level >= 3) q.Flat(q.Circle(-7, -7, 2) | q.Circle(7, 8, 2) | q.Circle(-7, 8, 2) | q.Circle(7, -7, 2), Tone.Light(l.main, 0.4f));
                    break;
                }
                case BulletShape.Seraph:
                {
                    g.Glow(0, -2, 22, Tone.Alpha(l.accent, 0.55f));
                    // Wings first, then the ball over their roots, then the halo above it. The
                    // ball's top is at -2 + 11 = 9 and the halo's centre at 13.
                    g.Body(g.Leaf(-4, 2, -18, 12, 7) | g.Leaf(-4, -2, -18, -10, 6), Color.white, 0.15f, 0);
                    Ball(g.At(2, -2), 11, l.main);
                    g.Flat(g.Ellipse(2, 13, 9, 3).Rim(1.3f), Tone.Light(l.accent, 0.1f));
                    break;
                }
                case BulletShape.Obsidian:
                {
                    g.Glow(0, 0, 18, Tone.Alpha(l.accent, 0.55f));
                    var gem = g.Poly(-12, 0, -6, 10, 8, 11, 14, 0, 8, -11, -6, -10);
                    g.Body(gem, l.main, 0.25f, 0);
                    var facet = Tone.Alpha(l.accent, 0.8f);
                    // The facet lines all meet at the centre and run out to the corners of the
                    // gem. If the gem's points move, these ends must move with them.
                    g.Fill((g.Lines(0.9f, -6, 10, 0, 0, 8, 11) | g.Lines(0.9f, -12, 0, 0, 0, 14, 0) | g.Lines(0.9f, -6, -10, 0, 0, 8, -11)) & gem, facet);
                    break;
                }
                case BulletShape.JalaBall:
                {
                    // The flames start at x = -4 and run 16 pixels to a tip at -20. The ball,
                    // centred at 4, then covers their blunt end.
                    Flames(g, -4, 0, 16, Tone.Hex(0xFF8A1A));
                    Ball(g.At(4, 0), 12, l.main);
                    Face.Eyes(g, 8, 2, 3, 6, Mood.Angry);
                    break;
                }
                case BulletShape.Sun: Sun(g, 10, l.main); break;
                case BulletShape.Leaf:
                {
                    var leaf = g.Leaf(-17, -2, 17, 2, 13);
                    g.Body(leaf, l.main, 0.25f, 0.2f);
                    g.Fill(g.Capsule(-14, -1.5f, 14, 1.5f, 0.8f), Tone.Dark(l.main, 0.3f));
                    break;
                }
                case BulletShape.Heart:
                {
                    var heart = Heart(g, 0, 0, 12);
                    g.Glow(0, 0, 14, Tone.Alpha(l.accent, 0.5f));
                    g.Body(heart, l.main, 0.25f, 0.35f);
                    break;
                }
                // Track ends here, as does any shape without a case. The pointed head faces right,
                // the way projectiles travel, and the tail tapers to the left.
                default:
                {
                    g.Fill(g.Taper(-22, 0, 1, -4, 0, 7), Tone.Alpha(l.accent, 0.6f));
                    g.Glow(4, 0, 14, Tone.Alpha(l.accent, 0.6f));
                    var head = g.Circle(6, 0, 9) | g.Poly(6, 9, 18, 0, 6, -9);
                    g.Body(head, l.main, 0.25f, 0.3f);
                    break;
                }
            }
        }

        /// <summary>
        /// Two circles for the lobes and a triangle for the point, joined into one shape so the
        /// outline runs round the whole. With r = 12 the lobes sit at x = -5.4 and 5.4 with radius
        /// 6.6, so the heart is 24 wide, and the tip is at y = -11.4.
        /// </summary>
        internal static Shape Heart(Pen g, float x, float y, float r) =>
            g.Circle(x - r * 0.45f, y + r * 0.25f, r * 0.55f) | g.Circle(x + r * 0.45f, y + r * 0.25f, r * 0.55f)
            | g.Poly(x - r * 0.98f, y + r * 0.12f, x + r * 0.98f, y + r * 0.12f, x, y - r * 0.95f);

        /// <summary>
        /// Draws at the pen's own origin, so callers move it with At. The white shine is up and to
        /// the left, scales with r and is clipped to the ball.
        /// </summary>
        private static void Ball(Pen g, float r, Color c)
        {
            var b = g.Circle(0, 0, r);
            g.Body(b, c, 0.28f, 0);
            g.Fill(g.Ellipse(-r * 0.3f, r * 0.35f, r * 0.36f, r * 0.24f, 20) & b, Tone.Alpha(Color.white, 0.55f));
        }

        private static void Sparks(Pen g, float r, Color c)
        {
            for (int i = 0; i < 4; i++)
            {
                // Four sparks at 30, 120, 210 and 300 degrees, at 0.9 of the radius. With r = 24
                // the first lies at about (18.7, 10.8), which is on the face of the giant pea of
                // radius 27.
                float a = (30 + i * 90) * MathF.PI / 180f;
                g.Fill(g.Star(MathF.Cos(a) * r * 0.9f, MathF.Sin(a) * r * 0.9f, r * 0.22f, r * 0.05f, 4), c);
            }
        }

        private static void FirePea(Pen g, BulletLook l)
        {
            bool big = l.level >= 4;
            // hotter peas burn bigger, with a longer tail
            float r = big ? 13 : l.level <= 1 ? 7.5f : l.level == 2 ? 9.5f : 11;
            // A multiple of the radius, so the tail grows twice over with heat. Heat 1 gives 7.5 *
            // 1.5 = 11.25 pixels and heat 3 gives 11 * 1.95 = 21.45. The latter's tip is at -4.4 -
            // 21.45 = -25.85, within the half width of 29; check this sum before raising either
            // number.
            float tail = big ? 1.9f : l.level <= 1 ? 1.5f : l.level == 2 ? 1.9f : 1.95f;
            var c = l.main;
            g.Glow(-2, 0, r + 10, Tone.Alpha(c, 0.45f));
            Flames(g, -r * 0.4f, 0, r * tail, c);
            if (l.level == 3) Flames(g, -r * 0.2f, 0, r * 1.3f, Tone.Hex(0xFFE04A));
            // The core is pushed right by 0.6 r and painted over the flames, so they seem to
            // stream from behind it.
            var core = g.Circle(r * 0.6f, 0, r);
            g.Fill(core.Grow(1.5f), Tone.Ink(c));
            g.Gradient(core, Tone.Dark(c, 0.1f), Tone.Light(c, 0.5f));
            g.Fill(g.Circle(r * 0.4f, r * 0.3f, r * 0.4f), Tone.Alpha(l.accent, 0.85f));
        }

        /// <summary>Tongues of fire trailing to the left of (x, y).</summary>
        private static void Flames(Pen g, float x, float y, float len, Color c)
        {
            // Seven points make three tongues: a middle one of full length and two of 0.55 len,
            // with notches at 0.35 len between them. The root lies 4 pixels to the right of x so
            // that the ball drawn afterwards can cover it.
            var outer = g.Poly(x + 4, y + len * 0.42f, x - len * 0.55f, y + len * 0.38f, x - len * 0.35f, y + len * 0.15f,
                x - len, y, x - len * 0.35f, y - len * 0.15f, x - len * 0.55f, y - len * 0.38f, x + 4, y - len * 0.42f);
            g.Fill(outer.Grow(1), Tone.Alpha(Tone.Dark(c, 0.3f), 0.7f));
            g.Gradient(outer, Tone.Dark(c, 0.1f), Tone.Light(c, 0.2f));
            var inner = g.Poly(x + 2, y + len * 0.24f, x - len * 0.6f, y, x + 2, y - len * 0.24f);
            g.Fill(inner, Tone.Alpha(Tone.Light(c, 0.6f), 0.9f));
        }

        /// <summary>
        /// Takes half extents, not a full size. A fire cactus has a canvas of 68 by 30, giving rx =
        /// 30 and ry = 12: the glow gets radius 27 and the flame's point lies at x = -29.
        /// </summary>
        private static void HotAura(Pen g, float rx, float ry)
        {
            var fire = Tone.Hex(0xFF7A1A);
            g.Glow(0, 0, MathF.Max(rx, ry) - 3, Tone.Alpha(fire, 0.55f));
            g.Fill(g.Poly(-rx * 0.2f, ry * 0.6f, -rx + 1, ry * 0.1f, -rx * 0.2f, -ry * 0.6f), Tone.Alpha(Tone.Hex(0xFFB02E), 0.7f));
        }

        private static void Puff(Pen g, BulletLook l)
        {
            float r = 10;
            g.Glow(0, 0, r + 4, Tone.Alpha(l.main, 0.6f));
            var puff = g.Circle(0, 0, r);
            g.Fill(puff.Grow(1), Tone.Alpha(Tone.Dark(l.main, 0.35f), 0.6f));
            g.Gradient(puff, Tone.Dark(l.main, 0.1f), Tone.Light(l.main, 0.25f));
            // Any level above 0 swaps the single pale blotch for two coloured ones clipped to the
            // puff; levels 2 and 3 then add their own mark on top, so the marks have to come last.
            if (l.level > 0)
            {
                g.Fill(g.Circle(-3, 3, 4) & puff, Tone.Alpha(l.accent, 0.9f));
                g.Fill(g.Circle(4, -3, 3) & puff, Tone.Alpha(Tone.Hex(0xFFE04A), 0.9f));
            }
            else g.Fill(g.Circle(-2, 2, 4.5f), Tone.Alpha(l.accent, 0.85f));
            // a snow puff carries a snowflake, the snow pea puff a pea in its cloud
            if (l.level == 3) g.Fill(g.Star(0, 0, r * 0.95f, r * 0.14f, 6, 90), Tone.Alpha(Color.white, 0.95f));
            if (l.level == 2) Ball(g.At(3, -1), 5.5f, Tone.Hex(0x6CCB38));
        }

        internal static void Sun(Pen g, float r, Color c)
        {
            g.Glow(0, 0, r * 2.1f, Tone.Alpha(c, 0.55f));
            for (int i = 0; i < 10; i++)
            {
                // Ten rays, 36 degrees apart, each 0.18 radians (about 10 degrees) to either side
                // of its middle. They run from 0.9 r to 1.55 r; starting inside the disc, which is
                // painted afterwards, leaves no gap at the rim. With r = 10 the glow reaches 21,
                // exactly the half canvas, so a bigger sun bullet needs a bigger Size.
                float a = i * MathF.PI / 5;
                float ca = MathF.Cos(a), sa = MathF.Sin(a), ct = MathF.Cos(a + 0.18f), st = MathF.Sin(a + 0.18f), cb = MathF.Cos(a - 0.18f), sb = MathF.Sin(a - 0.18f);
                g.Fill(g.Poly(ct * r * 0.9f, st * r * 0.9f, ca * r * 1.55f, sa * r * 1.55f, cb * r * 0.9f, sb * r * 0.9f), Tone.Light(c, 0.2f));
            }
            var disc = g.Circle(0, 0, r);
            g.Body(disc, c, 0.2f, 0.35f);
        }
    }
}
