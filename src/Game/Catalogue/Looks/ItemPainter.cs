/*
 * Draws the board's loose items, the pointer images and the trophy pictures. Size holds each
 * look's canvas and pivot, and Paint puts the pen's origin on that pivot before passing the pen to
 * one routine per item, so every coordinate below is a pixel offset from the pivot with y upward.
 * The two switches must agree, because a routine's numbers only fit the canvas Size gives it. The
 * routines keep no state and paint from back to front, and the sun borrows its smile from Face.
 */
using System;

namespace Game.Catalogue.Looks
{
    /// <summary>Suns, craters, pointer images and the other loose things on the board.</summary>
    public enum ItemLook
    {
        /// <summary>
        /// A new member needs an arm in both Size and Paint. KelpGrab is the one look without its
        /// own arm in either, so a forgotten member would come out as kelp on the fallback canvas.
        /// </summary>
        Sun, SmallSun, BigSun, CraterDay, CraterNight, CursorArrow, CursorHand,
        Mower, Shovel, Glove, IceBlock, Ash, Splash, KelpGrab, PoolCleaner,
        BucketItem, HelmetItem, DollnutItem, MechaItem, Fertilizer, ZombieHeadItem, UpgradeItem, LeafItem,
        Trophy, TrophyShine, TrophyLight,
    }

    /// <summary>Paints the board's loose items. Suns are centred; board items stand on their bottom centre; cursors pivot at their hot spot.</summary>
    public static class ItemPainter
    {
        /// <summary>The sun of a coin type (0 normal, 2 small, 3 big).</summary>
        public static ItemLook SunFor(int coinType) => coinType switch { 2 => ItemLook.SmallSun, 3 => ItemLook.BigSun, _ => ItemLook.Sun };

        /// <summary>
        /// Several canvases are barely larger than their drawing, so a bigger shape needs a bigger
        /// canvas here. The sun's glow is 2.05 times its radius: 24, 16 and 33 give about 49, 33
        /// and 68, against half widths of 50, 35 and 68.
        /// </summary>
        public static LookSize Size(ItemLook look) => look switch
        {
            ItemLook.Sun => Centred(100, 100),
            ItemLook.SmallSun => Centred(70, 70),
            ItemLook.BigSun => Centred(136, 136),
            ItemLook.CraterDay or ItemLook.CraterNight => Centred(124, 76),
            ItemLook.CursorArrow => LookSize.AtPixel(38, 50, 5, 46),
            ItemLook.CursorHand => LookSize.AtPixel(48, 56, 18, 52),
            ItemLook.Mower => LookSize.AtPixel(126, 100, 63, 12),
            ItemLook.PoolCleaner => LookSize.AtPixel(132, 112, 66, 14),
            ItemLook.Shovel => Centred(80, 112),
            ItemLook.Trophy => Centred(130, 136),
            ItemLook.TrophyShine => Centred(170, 170),
            ItemLook.TrophyLight => Centred(16, 16),
            ItemLook.Glove => Centred(72, 72),
            ItemLook.IceBlock => LookSize.AtPixel(96, 170, 48, 6),
            ItemLook.Ash => LookSize.AtPixel(124, 204, 64, 12),
            ItemLook.Splash => LookSize.AtPixel(96, 82, 48, 8),
            ItemLook.BucketItem or ItemLook.HelmetItem or ItemLook.DollnutItem or ItemLook.MechaItem
                or ItemLook.ZombieHeadItem or ItemLook.UpgradeItem or ItemLook.LeafItem => Centred(84, 84),
            ItemLook.Fertilizer => Centred(84, 100),
            _ => LookSize.AtPixel(80, 90, 40, 8),
        };

        /// <summary>
        /// The pivot is a fraction of the canvas, not a pixel, so it stays in the middle for any
        /// width and height.
        /// </summary>
        private static LookSize Centred(int w, int h) => new(w, h, new Vector2(0.5f, 0.5f));

        public static void Paint(Painter p, ItemLook look)
        {
            var size = Size(look);
            // Takes the pen's default line width; the small and big suns replace it below so that
            // their lines suit their radii.
            var g = new Pen(p, size.PivotX, size.PivotY);
            switch (look)
            {
                case ItemLook.Sun: SunFace(g, 24); break;
                case ItemLook.SmallSun: SunFace(g.WithLine(1.8f), 16); break;
                case ItemLook.BigSun: SunFace(g.WithLine(2.8f), 33); break;
                case ItemLook.CraterDay: Crater(g, Tone.Hex(0x7A5434), Tone.Hex(0x3A2616)); break;
                case ItemLook.CraterNight: Crater(g, Tone.Hex(0x4A4A62), Tone.Hex(0x1E1E2E)); break;
                case ItemLook.CursorArrow: Arrow(g); break;
                case ItemLook.CursorHand: Hand(g); break;
                case ItemLook.Mower: Mower(g); break;
                case ItemLook.Shovel: Shovel(g); break;
                case ItemLook.Glove: Glove(g); break;
                case ItemLook.IceBlock: IceBlock(g); break;
                case ItemLook.Ash: Ash(g); break;
                case ItemLook.Splash: Splash(g); break;
                case ItemLook.PoolCleaner: PoolCleaner(g); break;
                case ItemLook.BucketItem: BucketItem(g); break;
                case ItemLook.HelmetItem: HelmetItem(g); break;
                case ItemLook.DollnutItem: DollnutItem(g); break;
                case ItemLook.MechaItem: MechaItem(g); break;
                case ItemLook.Fertilizer: Fertilizer(g); break;
                case ItemLook.ZombieHeadItem: ZombieHeadItem(g); break;
                case ItemLook.UpgradeItem: UpgradeItem(g); break;
                case ItemLook.LeafItem: LeafItem(g); break;
                case ItemLook.Trophy: Trophy(g); break;
                // The shine is nothing but a glow, with radius 84 on a canvas that reaches 85 from
                // its middle.
                case ItemLook.TrophyShine: g.Glow(0, 0, 84, Tone.Alpha(Tone.Hex(0xFFF2A0), 0.9f)); break;
                case ItemLook.TrophyLight: g.Fill(g.Circle(0, 0, 6f), Tone.Hex(0xFFFBE8)); break;
                // Catches KelpGrab and any value without an arm, matching the fallback in Size.
                default: KelpGrab(g); break;
            }
        }

        /// <summary>
        /// Everything is a multiple of the disc radius r, so the three suns share one drawing and
        /// differ only in r and line width.
        /// </summary>
        private static void SunFace(Pen g, float r)
        {
            var c = Tone.Hex(0xFFD62E);
            g.Glow(0, 0, r * 2.05f, Tone.Alpha(Tone.Hex(0xFFF08A), 0.65f));
            for (int i = 0; i < 12; i++)
            {
                float a = i * MathF.PI / 6;
                // Even rays reach 1.75 r and odd ones 1.5 r, so long and short alternate; at r =
                // 24 that is 42 and 36.
                float len = (i & 1) == 0 ? 1.75f : 1.5f;
                // The ray's base corners lie 0.16 radians, about 9 degrees, to each side of its
                // axis. With rays 30 degrees apart, some 12 degrees stay open between neighbours.
                float ca = MathF.Cos(a), sa = MathF.Sin(a), ct = MathF.Cos(a + 0.16f), st = MathF.Sin(a + 0.16f), cb = MathF.Cos(a - 0.16f), sb = MathF.Sin(a - 0.16f);
                // The base sits at 0.92 r, inside the disc, so the disc painted after the loop
                // covers it and no gap shows at the edge.
                var ray = g.Poly(ct * r * 0.92f, st * r * 0.92f, ca * r * len, sa * r * len, cb * r * 0.92f, sb * r * 0.92f);
                g.Fill(ray, Tone.Alpha(Tone.Hex(0xFFB020), 0.9f));
            }
            var disc = g.Circle(0, 0, r);
            g.Body(disc, c, 0.22f, 0.4f);
            g.Fill(g.Ring(0, 0, r * 0.82f, r * 0.04f), Tone.Alpha(Tone.Hex(0xFFF6C0), 0.6f));
            var ink = Tone.Hex(0x7A3A0A);
            g.Fill(g.Ellipse(-r * 0.3f, r * 0.15f, r * 0.09f, r * 0.15f) | g.Ellipse(r * 0.3f, r * 0.15f, r * 0.09f, r * 0.15f), ink);
            // Smile turns this width into an arc of radius 0.45 r * 0.7 = 0.315 r, centred almost
            // on the disc's middle. At r = 24 the mouth's lowest point is about 7.5 below the
            // centre.
            Face.Smile(g, 0, -r * 0.25f, r * 0.45f, r * 0.055f, ink);
            g.Fill(g.Ellipse(-r * 0.55f, -r * 0.12f, r * 0.14f, r * 0.09f) | g.Ellipse(r * 0.55f, -r * 0.12f, r * 0.14f, r * 0.09f), Tone.Alpha(Tone.Hex(0xFF7A4A), 0.5f));
        }

        private static void Crater(Pen g, Color rim, Color hole)
        {
            var outer = g.Ellipse(0, 0, 56, 30);
            g.Fill(outer.Grow(2), Tone.Alpha(Tone.Ink(rim), 0.6f));
            g.Gradient(outer, Tone.Dark(rim, 0.1f), Tone.Light(rim, 0.12f));
            // The pit is set 2 right and 2 down from the rim's centre, which leaves 13 pixels of
            // rim above it but 9 below, so the far wall looks broader.
            var pit = g.Ellipse(2, -2, 40, 19);
            g.Gradient(pit, Tone.Dark(hole, 0.1f), Tone.Mix(hole, rim, 0.4f));
            g.Fill(g.Ellipse(-4, -6, 26, 10), Tone.Alpha(Tone.Dark(hole, 0.4f), 0.8f));
            var rubble = Tone.Light(rim, 0.2f);
            // Each stone's centre lies between the pit's edge and the outer edge. Keep to that
            // band when moving one, or it will seem to float over the hole.
            foreach (var (x, y, r) in new[] { (-48f, 8f, 6f), (-30f, 22f, 5f), (34f, 20f, 6f), (50f, 4f, 5f), (10f, 26f, 4f), (-50f, -10f, 4f), (44f, -14f, 5f) })
                g.Flat(g.Circle(x, y, r), rubble);
            g.Fill(g.Ellipse(-14, 10, 10, 3), Tone.Alpha(Color.white, 0.15f));
        }

        private static void Arrow(Pen g)
        {
            // the tip is the pen's origin; the arrow hangs down and to the right
            var arrow = g.Poly(0, 0, 0, -32, 8, -25, 14, -38, 20, -35, 14, -22, 24, -22);
            // The dark border grows 2.2 pixels past the tip on all sides, so the pivot in Size
            // sits 4 below the top edge and 5 in from the left rather than in the corner.
            g.Fill(arrow.Grow(2.2f), Tone.Hex(0x101014));
            g.Gradient(arrow, Tone.Hex(0xDADCE4), Color.white);
        }

        private static void Hand(Pen g)
        {
            var skin = Tone.Hex(0xFFF2E0);
            // The first capsule is the pointing finger, its end near the origin, which is the hot
            // spot. The others are the palm, three folded fingers and the thumb, merged so that
            // the border runs round the whole hand.
            var hand = g.Capsule(0, -3, 0, -20, 4) | g.Box(-5, -40, 20, -18, 6) | g.Capsule(7, -18, 7, -24, 3.6f)
                | g.Capsule(13, -19, 13, -25, 3.4f) | g.Capsule(19, -22, 19, -27, 3.2f) | g.Capsule(-5, -22, -10, -28, 3.4f);
            g.Fill(hand.Grow(2), Tone.Hex(0x101014));
            g.Gradient(hand, Tone.Dark(skin, 0.12f), skin);
            // The cuff begins at y = -40, where the palm ends, and is painted last to cover the
            // border along the wrist.
            g.Fill(g.Box(-4, -44, 19, -40, 2), Tone.Hex(0x3A80D8));
        }

        private static void Mower(Pen g)
        {
            var red = Tone.Hex(0xD8342C);
            g.Shadow(0, 0, 56, 9);
            // Lines takes the width first and then x, y pairs. The handle starts at (-30, 34),
            // inside the deck, and is painted before it so that the deck hides its foot.
            g.Flat(g.Lines(3, -30, 34, -52, 72, -40, 76), Tone.Hex(0x3A3A44));
            g.Flat(g.Capsule(-46, 74, -36, 80, 3.5f), Tone.Hex(0x2A2A30));
            var deck = g.Box(-44, 12, 50, 40, 10);
            g.Body(deck, red, 0.25f, 0.3f);
            var engine = g.Box(-16, 34, 26, 56, 8);
            g.Body(engine, Tone.Hex(0x5A5E68), 0.25f, 0.25f);
            g.Flat(g.Capsule(-8, 58, 16, 58, 3), Tone.Hex(0x3A3A44));
            // Cut to the deck's shape, so the stripe cannot spill over the sides if either box is
            // changed.
            g.Fill(g.Box(-42, 22, 48, 26) & deck, Tone.Hex(0xF4EEE0));
            g.Flat(g.Ellipse(48, 28, 4, 7), Tone.Hex(0xFFF2A0));
            foreach (var x in new[] { -30f, 34f })
            {
                // The wheels are centred at y = 12 with radius 11, so they end 1 pixel above the
                // ground line, where the shadow lies. They come after the deck to stand in front
                // of it.
                g.Body(g.Circle(x, 12, 11), Tone.Hex(0x2A2A30), 0.2f, 0.15f);
                g.Flat(g.Circle(x, 12, 4.5f), Tone.Hex(0xC8CCD4));
            }
        }

        // A pool cleaner floats on the water line: a round aqua hull, a brush roller in front and its hose behind.
        private static void PoolCleaner(Pen g)
        {
            var aqua = Tone.Hex(0x2FB8C8);
            g.Fill(g.Ellipse(0, 4, 58, 8).Rim(2.5f), Tone.Alpha(Tone.Hex(0xBFEAFF), 0.85f));
            // The hose starts inside the hull's outline and is painted first, so the hull covers
            // its end.
            g.Flat(g.Lines(4, -40, 30, -56, 54, -44, 80, -30, 88), Tone.Hex(0x3A4A5A));
            // The hull's lowest point is 28 - 24 = 4, level with the centre of the ripple ellipse,
            // so it seems to rest on the water.
            var hull = g.Ellipse(-2, 28, 46, 24);
            g.Body(hull, aqua, 0.28f, 0.35f);
            g.Fill(g.Box(-44, 30, 40, 36) & hull, Tone.Hex(0xF4FBFF));
            var dome = g.Ellipse(-8, 48, 20, 12);
            g.Body(dome, Tone.Hex(0xE8F4F8), 0.2f, 0.4f);
            g.Flat(g.Circle(-8, 50, 5), Tone.Hex(0x1E7A88));
            var roller = g.Capsule(44, 8, 44, 38, 9);
            g.Body(roller, Tone.Hex(0xF2C640), 0.25f, 0.2f);
            // Four bristle lines at y = 12, 20, 28 and 36, cut to the roller so that their ends
            // follow its rounded outline.
            for (int i = 0; i < 4; i++) g.Flat(g.Capsule(38, 12 + 8 * i, 50, 12 + 8 * i, 1.4f) & roller, Tone.Hex(0xB08A20));
            g.Flat(g.Ellipse(-22, 12, 10, 6), Tone.Hex(0x1E7A88));
        }

        private static void Shovel(Pen g)
        {
            // The shovel is laid out upright along q's own axis, and the turn is set once here.
            // Every part must be made and painted through q; one drawn through g would fall out of
            // line with the rest.
            var q = g.At(0, 0, 1, -30);
            q.Body(q.Capsule(0, -10, 0, 36, 3.5f), Tone.Hex(0xB8864A), 0.25f, 0);
            q.Body(q.Capsule(-10, 40, 10, 40, 4), Tone.Hex(0x8A5A32), 0.2f, 0);
            // The blade overlaps the shaft's lower end at y = -10 and is painted after it, which
            // hides the joint.
            var blade = q.Poly(-13, -10, 13, -10, 11, -34, 0, -46, -11, -34).Grow(1.5f);
            q.Body(blade, Tone.Hex(0xB8C0CC), 0.25f, 0.35f);
            q.Fill(q.Capsule(0, -14, 0, -36, 1) & blade, Tone.Hex(0x8A929E));
        }

        /// <summary>A golden cup with two handles on a dark foot.</summary>
        private static void Trophy(Pen g)
        {
            var gold = Tone.Hex(0xF2C232);
            var ink = Tone.Hex(0x6A4A10);
            // The rings are centred at x = -36 and 36, close to the cup's edge, so the cup painted
            // next covers their inner halves and leaves two handles.
            var handles = g.Ring(-36, 26, 15, 4.5f) | g.Ring(36, 26, 15, 4.5f);
            g.Outline(handles, ink, 2);
            g.Body(handles, gold, 0.2f, 0.2f);
            var cup = g.Poly(-40, 50, 40, 50, 30, 10, 12, -8, -12, -8, -30, 10) | g.Box(-40, 44, 40, 56, 5);
            // For every part the outline comes before the body, so the fill covers whatever ink
            // falls inside the shape.
            g.Outline(cup, ink, 2.4f);
            g.Body(cup, gold, 0.25f, 0.4f);
            // The stem's top at y = -6 runs 2 pixels into the cup, whose bottom is at -8, so no
            // gap shows between them.
            var stem = g.Box(-7, -34, 7, -6, 3);
            g.Outline(stem, ink, 2);
            g.Body(stem, Tone.Hex(0xD8A420), 0.2f, 0.2f);
            var foot = g.Box(-30, -60, 30, -34, 6);
            g.Outline(foot, ink, 2.4f);
            g.Body(foot, Tone.Hex(0x5A3A22), 0.25f, 0.2f);
            g.Fill(g.Box(-20, -52, 20, -42, 3), gold);
            g.Fill(g.Star(0, 26, 12, 5, 5), Tone.Hex(0xFFF6C8));
        }

        private static void Glove(Pen g)
        {
            var c = Tone.Hex(0xF4E6C8);
            // The palm, three fingers and thumb are merged before Body is called, so they are
            // shaded as one shape without lines where they meet.
            var glove = g.Box(-16, -26, 14, 4, 10) | g.Capsule(-12, 0, -14, 22, 5) | g.Capsule(-3, 2, -3, 27, 5)
                | g.Capsule(6, 2, 8, 24, 5) | g.Capsule(14, -4, 24, 8, 5);
            g.Body(glove, c, 0.22f, 0.3f);
            // The cuff overlaps the palm from y = -26 to -22 and must be painted after it to cover
            // its lower edge.
            g.Flat(g.Box(-18, -32, 16, -22, 4), Tone.Hex(0xE0483A));
        }

        private static void IceBlock(Pen g)
        {
            var block = g.Box(-42, 0, 42, 160, 14);
            g.Fill(block.Grow(2), Tone.Alpha(Tone.Hex(0x4A90C0), 0.8f));
            // Both colours keep some transparency, so the blue border shape, which is filled right
            // across underneath, shows through the ice.
            g.Gradient(block, Tone.Alpha(Tone.Hex(0x8ACCF0), 0.55f), Tone.Alpha(Tone.Hex(0xDAF4FF), 0.6f));
            var hi = Tone.Alpha(Color.white, 0.75f);
            g.Fill(g.Poly(-34, 150, -18, 150, -34, 100), hi);
            g.Fill(g.Lines(1.4f, 20, 140, 28, 110, 22, 90) | g.Lines(1.2f, -20, 40, -8, 30, -12, 14), Tone.Alpha(Color.white, 0.6f));
        }

        private static void Ash(Pen g)
        {
            var ash = Tone.Hex(0x2A2624);
            g.Shadow(0, 0, 36, 8);
            // Both legs, torso, head and one arm form a single shape, which the embers below are
            // also cut to. The arm reaches about 55 left of the pivot, within the 64 pixels that
            // Size leaves on that side.
            var figure = g.Capsule(-8, 4, -6, 80, 9) | g.Capsule(8, 4, 6, 80, 9) | g.Box(-22, 74, 22, 140, 10) | g.Circle(-6, 160, 24)
                | g.Capsule(-18, 128, -48, 116, 7);
            g.Body(figure, ash, 0.2f, 0.15f);
            g.Fill(g.Circle(-14, 164, 4) | g.Circle(-2, 166, 3), Tone.Hex(0xE8E0C0));
            // The cut with the figure keeps the embers on the body if one is moved near its edge.
            g.Fill((g.Circle(12, 100, 5) | g.Circle(-10, 50, 4) | g.Circle(4, 150, 4)) & figure, Tone.Alpha(Tone.Hex(0xFF6A2A), 0.6f));
        }

        private static void Splash(Pen g)
        {
            var water = Tone.Hex(0xBFEAFF);
            g.Fill(g.Ellipse(0, 4, 40, 8).Rim(2), Tone.Alpha(water, 0.9f));
            foreach (var (x, h, w) in new[] { (-26f, 30f, 6f), (-10f, 50f, 8f), (8f, 56f, 8f), (26f, 34f, 6f) })
            {
                // The jet leans outward: its top is at 1.2 x and its drop at 1.25 x. For x = -26
                // and h = 30 it rises from -26 to -31.2, with the drop at (-32.5, 36). The
                // tallest, at h = 56, ends near 68, under the canvas top at 74.
                var jet = g.Taper(x, 4, w, x * 1.2f, h, w * 0.4f) | g.Circle(x * 1.25f, h + 6, w * 0.6f);
                g.Fill(jet.Grow(1.2f), Tone.Alpha(Tone.Hex(0x3A90C8), 0.8f));
                g.Fill(jet, Tone.Alpha(water, 0.9f));
            }
        }

        private static void KelpGrab(Pen g)
        {
            var c = Tone.Hex(0x1F9A8C);
            for (int i = 0; i < 4; i++)
            {
                // Four strands, rooted at x = -24, -8, 8 and 24. Each sways 6 right, 4 left and 4
                // right of its root on the way up, and every second one is darker so that
                // neighbours stay distinct.
                float x = -24 + i * 16;
                var strand = g.Lines(4, x, 0, x + 6, 24, x - 4, 48, x + 4, 70);
                g.Body(strand, i % 2 == 0 ? c : Tone.Dark(c, 0.15f), 0.2f, 0);
            }
            g.Body(g.Leaf(-10, 50, -30, 62, 9) | g.Leaf(10, 40, 30, 50, 9), Tone.Hex(0x52D6B8), 0.2f, 0);
        }

        // ---- pick-up items: each sits on a pale disc so it reads as something to click

        private static void ItemDisc(Pen g)
        {
            // This is a soft glow with no hard edge, of radius 40 on canvases at least 84 wide.
            // Callers paint it first, since it would wash over an item already drawn.
            g.Glow(0, 0, 40, Tone.Alpha(Tone.Hex(0xFFF6C8), 0.55f));
        }

        private static void BucketItem(Pen g)
        {
            ItemDisc(g);
            var pail = g.Poly(-24, 22, 24, 22, 18, -26, -18, -26);
            g.Body(pail, Tone.Hex(0x9AA4B2), 0.3f, 0.4f);
            g.Flat(g.Box(-26, 18, 26, 26, 3), Tone.Hex(0xC8D0DA));
            g.Flat(g.Box(-19, -22, 19, -16, 2), Tone.Hex(0x6A7482));
            // The bail runs over the top from 10 to 170 degrees, centred at y = 12, so its ends
            // meet the pail beside the rim and its peak is at 34.
            g.Fill(g.Arc(0, 12, 22, 1.6f, 10, 170), Tone.Hex(0x4A525E));
        }

        private static void HelmetItem(Pen g)
        {
            ItemDisc(g);
            // The ellipse spans y = -22 to 26 and is cut flat at -8, keeping the upper part. The
            // face guard painted last starts at that same height, so move the two together.
            var shell = g.Ellipse(0, 2, 28, 24) & g.Side(0, -8, 90);
            g.Body(shell, Tone.Hex(0xB02A2A), 0.3f, 0.45f);
            g.Flat(g.Capsule(-4, 24, -4, -6, 3.5f) & shell, Tone.Hex(0xF4F0E8));
            g.Fill(g.Lines(2.4f, 10, -8, 26, -8, 26, -20, 12, -20), Tone.Hex(0x3A3A40));
        }

        private static void DollnutItem(Pen g)
        {
            ItemDisc(g);
            var shell = g.Ellipse(0, 0, 22, 28);
            g.Body(shell, Tone.Hex(0x9EE8F4), 0.28f, 0.55f);
            g.Fill(g.Star(0, 4, 12, 5, 4) & shell, Tone.Alpha(Color.white, 0.8f));
            // The ring is outlined and not filled, so the shell stays visible through it. It is a
            // circle of about 24 round a shell 22 by 28, so it stands clear at the sides and
            // crosses the shell above and below.
            g.Outline(g.Ring(0, 0, 24, 1.2f), Tone.Hex(0x3A7A9A), 1.2f);
        }

        private static void MechaItem(Pen g)
        {
            ItemDisc(g);
            // The circle of 21 is slightly larger than the star's inner radius of 20, so it rounds
            // off the bottoms of the notches between the teeth.
            var gear = g.Star(0, 0, 28, 20, 8) | g.Circle(0, 0, 21);
            // The hole is cut out of the shape, not painted over, so the glow shows in the gap
            // between its radius of 8 and the hub's 4.
            g.Body(gear - g.Circle(0, 0, 8), Tone.Hex(0x8A96A8), 0.3f, 0.4f);
            g.Flat(g.Circle(0, 0, 4), Tone.Hex(0x3A86D8));
            g.Fill(g.Lines(3, -20, -24, -30, -34) | g.Lines(3, 20, -24, 30, -34), Tone.Hex(0x5A6270));
        }

        private static void Fertilizer(Pen g)
        {
            ItemDisc(g);
            var sack = g.Box(-24, -34, 24, 22, 10) | g.Poly(-18, 22, 18, 22, 10, 34, -10, 34);
            g.Body(sack, Tone.Hex(0xD8B070), 0.28f, 0.25f);
            // The tie covers y = 18 to 24, hiding the line at 22 where the sack's body meets its
            // neck.
            g.Flat(g.Box(-26, 18, 26, 24, 2), Tone.Hex(0x8A5A2E));
            g.Body(g.Leaf(-2, -24, 6, 6, 12) | g.Leaf(0, -22, -16, -2, 10), Tone.Hex(0x3EA83A), 0.2f, 0.2f);
        }

        private static void ZombieHeadItem(Pen g)
        {
            ItemDisc(g);
            var head = g.Circle(0, 4, 24) | g.Box(-16, -24, 14, -4, 6);
            g.Body(head, Tone.Hex(0x9AB07A), 0.28f, 0.25f);
            g.Flat(g.Circle(-9, 8, 6) | g.Circle(9, 8, 6), Color.white);
            // The pupils are set 1 pixel right and 1 down from the eye centres, which turns the
            // gaze slightly; they need the whites painted first.
            g.Flat(g.Circle(-8, 7, 2.4f) | g.Circle(10, 7, 2.4f), Tone.Hex(0x1A1A1A));
            g.Fill(g.Box(-10, -18, 8, -12, 2), Tone.Hex(0x4A2A2A));
        }

        private static void UpgradeItem(Pen g)
        {
            ItemDisc(g);
            var arrow = g.Poly(0, 32, 24, 6, 10, 6, 10, -28, -10, -28, -10, 6, -24, 6);
            g.Body(arrow, Tone.Hex(0x48C04A), 0.25f, 0.4f);
        }

        private static void LeafItem(Pen g)
        {
            ItemDisc(g);
            var leaf = g.Leaf(-22, -22, 24, 24, 22);
            g.Body(leaf, Tone.Hex(0x52B83A), 0.25f, 0.3f);
            // The vein stops at (20, 20), short of the leaf's tip at (24, 24), and the cut trims
            // its stroke where the leaf narrows to a point at the other end.
            g.Fill(g.Lines(1.6f, -22, -22, 20, 20) & leaf, Tone.Hex(0x2E7A22));
        }
    }
}
