/*
 * Draws the pictures from which a zombie figure is put together, one body part, hat, shield or
 * vehicle at a time. Size turns a part's box into a padded picture size and pivot; Paint takes
 * that same pivot as its pen origin, picks the routine for the part, and tints the result last.
 * The routines build shapes by union, intersection and subtraction, and paint from back to front,
 * so later fills cover earlier ones. Damage is cut out of a shape before it is filled, and cracks
 * and dents are then drawn over what remains. No state is kept between calls: the static fields
 * are constant colours.
 */
using System;

namespace Game.Catalogue.Looks
{
    /// <summary>
    /// Paints each zombie part on its own, pivot at its joint, so the figure is assembled from
    /// children (see <see cref="ZombieRig"/>) and limbs can be hidden. Parts are drawn facing left;
    /// damage stages 1 and 2 dent, crack and tear armour and vehicles (and turn the upper arm into its stump).
    /// </summary>
    public static class ZombiePainter
    {
        /// <summary>
        /// Margin in pixels on each side of a part's box. Size adds it twice to the width and
        /// height and once to each pivot coordinate. Outlines need it, because some shapes reach
        /// the very edge of their box: the large trident's tip lies at 56 x 1.25 = 70, which is
        /// exactly its x1.
        /// </summary>
        private const float Pad = 4;

        /// <summary>
        /// These colours do not come from the look. A look reaches them through its tint, which
        /// Paint applies over the finished picture.
        /// </summary>
        private static readonly Color Shirt = Tone.Hex(0xEDEBE0);
        private static readonly Color Tie = Tone.Hex(0xC0282E);
        private static readonly Color Shoe = Tone.Hex(0x3A2C24);
        private static readonly Color Mouth = Tone.Hex(0x3A1418);
        private static readonly Color Tooth = Tone.Hex(0xF4EFD8);
        private static readonly Color EyeWhite = Tone.Hex(0xF2F0D8);
        private static readonly Color Orange = Tone.Hex(0xF28A22);
        private static readonly Color Steel = Tone.Hex(0x9CA4AE);
        private static readonly Color Wood = Tone.Hex(0x9A6A3C);
        private static readonly Color Gold = Tone.Hex(0xFFCB2E);
        /// <summary>
        /// Dark fill for openings and small dark details, such as the bucket's hole, the totem's
        /// eyes and mouth, and the duck's eye.
        /// </summary>
        private static readonly Color Hole = Tone.Hex(0x1C1614);

        /// <summary>The part's box in its own units around the joint (+x toward the front).</summary>
        private static (float x0, float y0, float x1, float y1) Frame(ZombiePart part) => part switch
        {
            ZombiePart.Head => (-24, -18, 38, 56),
            ZombiePart.Jaw => (-6, -14, 28, 7),
            ZombiePart.Torso => (-30, -10, 38, 70),
            ZombiePart.UpperArmFront or ZombiePart.UpperArmBack => (-12, -24, 40, 12),
            ZombiePart.LowerArmFront or ZombiePart.LowerArmBack => (-15, -14, 48, 14),
            ZombiePart.LegFront or ZombiePart.LegBack => (-14, -84, 32, 12),
            ZombiePart.Cone => (-28, -10, 30, 62),
            ZombiePart.Bucket => (-32, -6, 40, 48),
            ZombiePart.Helmet => (-34, -28, 38, 36),
            ZombiePart.GiftBox or ZombiePart.GoldGiftBox => (-30, -4, 30, 66),
            ZombiePart.DollDiamond or ZombiePart.DollGold or ZombiePart.DollSilver => (-32, -32, 34, 42),
            ZombiePart.Snorkel => (-34, -10, 36, 50),
            ZombiePart.DancerHair => (-38, -12, 36, 52),
            ZombiePart.NutHead or ZombiePart.CherryNutHead or ZombiePart.IronNutHead => (-24, -8, 38, 70),
            ZombiePart.TallNutHelmet or ZombiePart.TallIceNutHead or ZombiePart.DrownHelmet => (-28, -8, 42, 118),
            ZombiePart.PeaHead or ZombiePart.CherryHead or ZombiePart.IronPeaHead or ZombiePart.SuperCherryHead => (-38, -16, 48, 70),
            ZombiePart.ScreenDoor => (-40, -64, 40, 64),
            ZombiePart.Newspaper or ZombiePart.CherryNewspaper => (-36, -30, 36, 30),
            ZombiePart.Book => (-28, -34, 28, 34),
            ZombiePart.Totem => (-34, -52, 34, 56),
            ZombiePart.TallNutShield => (-30, -56, 34, 62),
            ZombiePart.Pole => (-96, -8, 96, 8),
            ZombiePart.DuckTube => (-46, -20, 60, 40),
            ZombiePart.Umbrella => (-70, -8, 70, 144),
            ZombiePart.GhostSheet => (-52, -6, 58, 198),
            ZombiePart.Trident => (-46, -16, 56, 16),
            ZombiePart.SuperTrident => (-58, -22, 70, 22),
            ZombiePart.Dolphin => (-112, -6, 112, 84),
            ZombiePart.VehicleBody => (-92, -6, 80, 150),
            ZombiePart.VehicleRoller => (-26, -26, 26, 26),
            ZombiePart.SuperVehicleBody => (-96, -6, 96, 150),
            ZombiePart.SuperVehicleLower => (-72, -24, 72, 24),
            ZombiePart.SuperVehicleBelow => (-24, -40, 34, 40),
            ZombiePart.SubmarineHull => (-124, -20, 116, 62),
            ZombiePart.SubmarineTower => (-32, -6, 40, 82),
            ZombiePart.GargantuarTorso => (-42, -12, 50, 78),
            ZombiePart.GargantuarHead => (-28, -20, 44, 60),
            ZombiePart.GargantuarClub => (-18, -22, 18, 142),
            ZombiePart.Imp => (-32, -6, 52, 116),
            _ => (-34, -6, 34, 74),
        };

        /// <summary>Heads are drawn a little bigger than their base units, and so is everything worn on them.</summary>
        internal const float HeadScale = 1.1f;

        /// <summary>
        /// Lists the parts drawn in head units. Size and Paint both ask it, so box and drawing grow
        /// by the same factor; headwear left out would come out smaller than the head it sits on.
        /// GargantuarHead is not listed and is drawn at scale 1.
        /// </summary>
        private static bool OnHead(ZombiePart part) => part is ZombiePart.Head or ZombiePart.Jaw or ZombiePart.Cone or ZombiePart.Bucket
            or ZombiePart.Helmet or ZombiePart.GiftBox or ZombiePart.GoldGiftBox or ZombiePart.DollDiamond or ZombiePart.DollGold
            or ZombiePart.DollSilver or ZombiePart.Snorkel or ZombiePart.DancerHair or ZombiePart.NutHead or ZombiePart.CherryNutHead
            or ZombiePart.IronNutHead or ZombiePart.TallNutHelmet or ZombiePart.TallIceNutHead or ZombiePart.DrownHelmet
            or ZombiePart.PeaHead or ZombiePart.CherryHead or ZombiePart.IronPeaHead or ZombiePart.SuperCherryHead;

        /// <summary>
        /// Gives the picture size, pivot and pixels per unit for a part. UpperArmFront has the box
        /// (-12, -24, 40, 12), so the picture is 52 + 8 = 60 by 36 + 8 = 44 with its pivot at (44,
        /// 28), at four times the default density because its object has scale 4. The scale is that
        /// of the standard figure; a part enlarged with Scaled gets the same picture and grows
        /// through its object.
        /// </summary>
        public static LookSize Size(ZombiePart part)
        {
            var f = Frame(part);
            // Scaling comes before rounding up, so nothing is cut off. The head's box becomes
            // (-26.4, -19.8, 41.8, 61.6), giving 76.2 by 89.4 pixels, rounded to 77 by 90, with
            // the pivot at (45.8, 23.8).
            if (OnHead(part)) f = (f.x0 * HeadScale, f.y0 * HeadScale, f.x1 * HeadScale, f.y1 * HeadScale);
            int w = (int)MathF.Ceiling(f.x1 - f.x0 + Pad * 2), h = (int)MathF.Ceiling(f.y1 - f.y0 + Pad * 2);
            // mirrored: local +x runs to the left of the picture
            float ppu = LookSize.DefaultPpu * ZombieRig.For(part).scale;
            return LookSize.AtPixel(w, h, Pad + f.x1, Pad - f.y0, ppu);
        }

        /// <summary>
        /// Expects a painter whose picture has the measurements of Size(part), since the pen's
        /// origin is taken from there. The look's skin and clothes matter to body parts, and its
        /// gear colour to the cases that call Gear; other parts follow nothing of the look but its
        /// tint.
        /// </summary>
        public static void Paint(Painter p, ZombiePart part, ZombieLook look, int damageStage)
        {
            var size = Size(part);
            // The origin is the joint, and the pen is mirrored to match the pivot from Size, so
            // the routines below can treat +x as the front. The scale must be the one Size used,
            // or heads would outgrow their box or leave it partly empty.
            var g = new Pen(p, size.PivotX, size.PivotY).At(0, 0, OnHead(part) ? HeadScale : 1, 0, true);
            // Stages outside the range are pulled in: -1 paints as 0 and 5 as 2. The routines rely
            // on this and compare with 1 and 2 alone.
            int d = Math.Clamp(damageStage, 0, 2);
            switch (part)
            {
                case ZombiePart.Head: Head(g, look); break;
                case ZombiePart.Jaw: Jaw(g, look); break;
                case ZombiePart.Torso: Torso(g, look); break;
                // Stages 1 and 2 give the same stump here, because UpperArm tests just for a stage
                // above 0.
                case ZombiePart.UpperArmFront: UpperArm(g, look, false, d); break;
                case ZombiePart.UpperArmBack: UpperArm(g, look, true, d); break;
                case ZombiePart.LowerArmFront: LowerArm(g, look, false); break;
                case ZombiePart.LowerArmBack: LowerArm(g, look, true); break;
                case ZombiePart.LegFront: Leg(g, look, false); break;
                case ZombiePart.LegBack: Leg(g, look, true); break;
                case ZombiePart.Cone: Cone(g, d); break;
                // Gear returns the look's own gear colour when its alpha is above 0, and otherwise
                // the steel given here. Helmet, hair, sheet, vehicle and submarine below choose
                // their colour the same way.
                case ZombiePart.Bucket: Bucket(g, d, look.Gear(Steel)); break;
                case ZombiePart.Helmet: Helmet(g, d, look.Gear(Tone.Hex(0xB8262E))); break;
                // The two boxes share one routine with the roles of the colours exchanged: a red
                // box with a gold ribbon, then a gold box with a red one.
                case ZombiePart.GiftBox: GiftBox(g, d, Tone.Hex(0xD8344A), Gold); break;
                case ZombiePart.GoldGiftBox: GiftBox(g, d, Gold, Tone.Hex(0xC8262E)); break;
                case ZombiePart.DollDiamond: Doll(g, d, Tone.Hex(0xA8EEFF), true); break;
                case ZombiePart.DollGold: Doll(g, d, Tone.Hex(0xF6C23A), false); break;
                case ZombiePart.DollSilver: Doll(g, d, Tone.Hex(0xC8CED8), false); break;
                case ZombiePart.Snorkel: Snorkel(g); break;
                case ZombiePart.DancerHair: Afro(g, look.Gear(Tone.Hex(0x2E2018))); break;
                // Nut and plant heads take their colours from the plant's look, so the zombie's
                // skin, clothes and gear have no effect on them.
                case ZombiePart.NutHead: NutHead(g, PlantLook.For("WallNut"), d, false); break;
                case ZombiePart.CherryNutHead: NutHead(g, PlantLook.For("CherryNut"), d, false); break;
                case ZombiePart.IronNutHead: NutHead(g, PlantLook.For("IronNut"), d, false); break;
                case ZombiePart.TallNutHelmet: NutHead(g, PlantLook.For("TallNutFootball"), d, true); break;
                case ZombiePart.TallIceNutHead: NutHead(g, PlantLook.For("TallIceNut"), d, true); break;
                case ZombiePart.DrownHelmet:
                {
                    var l = PlantLook.For("TallNutFootball");
                    // The drowned helmet is the football nut with another second colour. The
                    // colour has to be set before NutHead paints, and the seaweed has to follow so
                    // that it hangs over the nut.
                    l.second = Tone.Hex(0x2E8A6A);
                    NutHead(g, l, d, true);
                    Seaweed(g, 0, 30, 40);
                    break;
                }
                case ZombiePart.PeaHead: PlantHead(g, PlantLook.For("PeaShooter"), false); break;
                case ZombiePart.CherryHead: PlantHead(g, PlantLook.For("CherryPeaShooter"), false); break;
                case ZombiePart.IronPeaHead: PlantHead(g, PlantLook.For("IronPeaShooter"), false); break;
                case ZombiePart.SuperCherryHead: PlantHead(g, PlantLook.For("SuperCherryShooter"), true); break;
                case ZombiePart.ScreenDoor: Door(g, d); break;
                case ZombiePart.Newspaper: Paper(g, d, false); break;
                case ZombiePart.CherryNewspaper: Paper(g, d, true); break;
                case ZombiePart.Book: Book(g, d); break;
                case ZombiePart.Totem: Totem(g, d); break;
                // The nut is drawn from y = -54, just above the box's lower edge at -56. This part
                // is held and not worn, so its scale stays 0.78, while a tall nut on the head gets
                // 0.7 x 1.1 = 0.77.
                case ZombiePart.TallNutShield: PlantPainter.NutBody(g.At(0, -54, 0.78f), PlantLook.For("TallNut"), d, true); break;
                case ZombiePart.Pole: Pole(g); break;
                case ZombiePart.DuckTube: Duck(g); break;
                case ZombiePart.Umbrella: Umbrella(g); break;
                case ZombiePart.GhostSheet: Sheet(g, look.Gear(Tone.Hex(0xEEF0FA))); break;
                case ZombiePart.Trident: Trident(g, false); break;
                case ZombiePart.SuperTrident: Trident(g, true); break;
                case ZombiePart.Dolphin: Dolphin(g); break;
                case ZombiePart.VehicleBody: Resurfacer(g, d, look.Gear(Tone.Hex(0xC83A32))); break;
                case ZombiePart.VehicleRoller: Roller(g, d); break;
                // The three super vehicle parts receive the damage stage but no look, so a gear
                // colour leaves them as they are and the tint alone can recolour them.
                case ZombiePart.SuperVehicleBody: SuperBody(g, d); break;
                case ZombiePart.SuperVehicleLower: Tracks(g, d); break;
                case ZombiePart.SuperVehicleBelow: Blade(g, d); break;
                // Hull and tower are separate parts of one submarine. Their fallback colours are
                // written out twice and must stay equal for the two to match.
                case ZombiePart.SubmarineHull: Hull(g, d, look.Gear(Tone.Hex(0x6E8A4A))); break;
                case ZombiePart.SubmarineTower: Tower(g, d, look.Gear(Tone.Hex(0x6E8A4A))); break;
                case ZombiePart.GargantuarTorso: GiantTorso(g, look); break;
                case ZombiePart.GargantuarHead: GiantHead(g, look); break;
                case ZombiePart.GargantuarClub: Club(g); break;
                // The imp is painted with its own look whatever the caller passes; from the
                // caller's look it takes the tint below and nothing else.
                case ZombiePart.Imp: Imp(g, ZombieLook.Imp); break;
                // Among the named parts this is reached by Generic. A new enum value without a
                // case here, in Frame and in ZombieRig.For would also end up as this sack, in the
                // default box and place.
                default: Sack(g, look); break;
            }
            // Tinting has to be last so that it also covers the fixed colours, plant heads and
            // damage marks. White would change nothing and is skipped. Zero alpha counts as no
            // tint, which is what a ZombieLook made without a constructor holds.
            if (look.tint != Color.white && look.tint.a > 0) p.Tint(look.tint);
        }

        // ---------------------------------------------------------------- damage marks

        /// <summary>A jagged crack from (x, y) heading at <paramref name="deg"/>, clipped to the part.</summary>
        private static void Crack(Pen g, Shape clip, Color ink, float x, float y, float len, float deg, float w = 1.5f)
        {
            // The angle is turned into radians, and the length is shared by three equal strokes.
            float a = deg * MathF.PI / 180f, seg = len / 3;
            var pts = new float[8];
            pts[0] = x; pts[1] = y;
            for (int i = 1; i < 4; i++)
            {
                // The strokes turn by -0.45, +0.45 and -0.45 radians, about 26 degrees either way.
                // The crack therefore ends about 0.9 x len ahead of its start and 0.145 x len to
                // one side, which matters when choosing a length that should cross a part.
                float turn = (i & 1) == 0 ? 0.45f : -0.45f;
                x += MathF.Cos(a + turn) * seg; y += MathF.Sin(a + turn) * seg;
                pts[i * 2] = x; pts[i * 2 + 1] = y;
            }
            // The clip keeps the crack on what is left of the part, so it does not run across
            // pieces that damage has cut away.
            g.Fill(g.Lines(w, pts) & clip, ink);
            // A short side branch leaves from the first bend, at pts[2] and pts[3], about 63
            // degrees off the heading. It is 0.8 of a stroke long and thinner than the main line.
            g.Fill(g.Capsule(pts[2], pts[3], pts[2] + MathF.Cos(a + 1.1f) * seg * 0.8f, pts[3] + MathF.Sin(a + 1.1f) * seg * 0.8f, w * 0.75f) & clip, ink);
        }

        /// <summary>
        /// Suggests a hollow with two arcs: a dark one along the lower side, and a lighter,
        /// slightly shorter one 1.5 units above it. Both are clipped, so a dent near an edge is
        /// trimmed there.
        /// </summary>
        private static void Dent(Pen g, Shape clip, Color c, float x, float y, float r)
        {
            g.Fill(g.Arc(x, y, r, 1.4f, 200, 340) & clip, Tone.Alpha(Tone.Ink(c), 0.8f));
            g.Fill(g.Arc(x, y + 1.5f, r, 1f, 210, 330) & clip, Tone.Alpha(Tone.Light(c, 0.5f), 0.8f));
        }

        /// <summary>
        /// Adds the standard cracks and dents to a part. The centre and half-sizes describe the
        /// area to mark and need not match the shape's bounds. Call it after the shape is painted,
        /// and pass the shape with its damage already cut out, or the marks would float over the
        /// gaps.
        /// </summary>
        private static void Wear(Pen g, Shape s, Color c, int stage, float cx, float cy, float rx, float ry)
        {
            if (stage <= 0) return;
            var ink = Tone.Ink(c);
            // Shrinking the clip by one unit keeps the marks off the part's outline.
            var clip = s.Grow(-1);
            // For the gift box, with centre (0, 20) and half-sizes 18 and 16, this crack starts at
            // (-18, 24.8), is 16.2 long and runs slightly downward. The dent below lies at (6.3,
            // 26.4) with radius 3.24.
            Crack(g, clip, ink, cx - rx, cy + ry * 0.3f, rx * 0.9f, -10);
            Dent(g, clip, c, cx + rx * 0.35f, cy + ry * 0.4f, rx * 0.18f);
            // Stage 2 keeps the marks of stage 1 and adds to them, so damage looks as if it builds
            // up. The new cracks run down from the top and back from the front edge.
            if (stage < 2) return;
            Crack(g, clip, ink, cx + rx * 0.2f, cy + ry, ry * 1.1f, -80, 1.8f);
            Crack(g, clip, ink, cx + rx, cy - ry * 0.4f, rx * 0.8f, 190, 1.6f);
            Dent(g, clip, c, cx - rx * 0.4f, cy - ry * 0.4f, rx * 0.22f);
            Dent(g, clip, c, cx + rx * 0.1f, cy - ry * 0.1f, rx * 0.14f);
        }

        // ---------------------------------------------------------------- the body

        private static void ZombieEye(Pen g, float x, float y, float r, float pupil = 0.32f)
        {
            // The radius r is the eye's half height, and the other measures are shares of it, so
            // one routine serves small and large eyes. With r = 7.5 and the default pupil share,
            // the pupil's radius is 2.4.
            var eye = g.Ellipse(x, y, r * 0.9f, r);
            g.WithLine(1.4f).Outline(eye, Tone.Hex(0x4A3A30));
            g.Fill(eye, EyeWhite);
            // The pupil is moved 0.3 x r toward +x, so the zombie looks the way it walks.
            g.Fill(g.Circle(x + r * 0.3f, y - r * 0.05f, r * pupil), Tone.Hex(0x1A1210));
            g.Fill(g.Arc(x, y, r * 0.85f, 0.8f, 200, 330) & eye, Tone.Alpha(Tone.Hex(0xD06060), 0.55f));
        }

        /// <summary>
        /// Paints neck and ear first so that the skull covers their inner ends, then the face on
        /// top. The lower jaw is a separate part. The imp reuses this routine with a smaller pen,
        /// so changes here show on it too.
        /// </summary>
        private static void Head(Pen g, ZombieLook l)
        {
            var skin = l.skin;
            g.Body(g.Capsule(0, -8, 3, 8, 7), Tone.Dark(skin, 0.18f), 0.2f, 0);
            g.Body(g.Ellipse(-16, 22, 5.5f, 7.5f), Tone.Dark(skin, 0.06f), 0.2f, 0);
            var skull = g.Ellipse(6, 25, 25, 24);
            g.Body(skull, skin, 0.22f, 0.25f);
            // hair, a few strands, and blotches
            var hair = Tone.Hex(0x3A2E26);
            g.Fill(g.Lines(1.4f, -10, 44, -6, 51, 0, 47) | g.Lines(1.4f, -2, 47, 2, 53, 7, 48) | g.Lines(1.3f, -16, 38, -16, 45, -10, 44), hair);
            var blotch = Tone.Alpha(Tone.Dark(skin, 0.2f), 0.5f);
            // Blotches lie close to the skull's edge, so they are intersected with it to keep them
            // from spilling past the outline.
            g.Fill((g.Circle(-8, 30, 4) | g.Circle(-2, 40, 2.5f) | g.Circle(10, 44, 2)) & skull, blotch);
            // The eye nearer the front is larger and has the larger pupil, which turns the face
            // partly toward the viewer. HeadMarks repeats these eye positions and must move along
            // with them.
            ZombieEye(g, 7, 33, 5.5f, 0.26f);
            ZombieEye(g, 21, 31, 7.5f);
            Face.Brow(g, 21, 41, 12, -14, 1.6f, Tone.Hex(0x3A2E26));
            g.Body(g.Ellipse(30, 24, 3.5f, 4.5f), Tone.Dark(skin, 0.08f), 0.2f, 0);
            // At the mouth's height the ellipse would stick out well beyond the curve of the
            // skull; the intersection lets it pass the edge by just 2 units.
            var mouth = g.Ellipse(20, 12, 11, 4.5f) & skull.Grow(2);
            g.Fill(mouth, Mouth);
            g.Flat(g.Box(15, 12, 18.5f, 16, 0.8f) | g.Box(21, 12, 24.5f, 15.5f, 0.8f), Tooth);
            // Marks come last because shades and glasses have to lie over the eyes.
            HeadMarks(g, l);
        }

        /// <summary>Shades, glasses, a crown or horns over the standard head.</summary>
        private static void HeadMarks(Pen g, ZombieLook l)
        {
            // Marks are flags and are tested one by one, so several can show together, later ones
            // on top. They are drawn by Head alone: GiantHead and the plant heads ignore them.
            if ((l.marks & ZombieMark.Shades) != 0)
            {
                var black = Tone.Hex(0x16161C);
                g.Flat(g.Ellipse(8, 33, 7, 5.5f) | g.Ellipse(22, 32, 8.5f, 6.5f) | g.Capsule(8, 34, 22, 34, 1.6f) | g.Capsule(-10, 36, 2, 35, 1.4f), black);
                g.Fill(g.Capsule(18, 34, 24, 33, 1.2f), Tone.Alpha(Color.white, 0.6f));
            }
            if ((l.marks & ZombieMark.Glasses) != 0)
            {
                var rim = Tone.Hex(0x2A2420);
                // The rims are centred on (7, 33) and (21, 31), the same points Head uses for the
                // eyes.
                g.Fill(g.Ring(7, 33, 6.5f, 1.2f) | g.Ring(21, 31, 8.5f, 1.3f) | g.Capsule(13, 33, 13, 33, 1) | g.Capsule(-10, 35, 1, 34, 1.1f), rim);
            }
            if ((l.marks & ZombieMark.Crown) != 0)
            {
                var crown = g.Poly(-8, 44, 22, 44, 25, 62, 16, 52, 8, 64, 0, 52, -10, 62);
                g.Body(crown, Gold, 0.25f, 0.35f);
                g.Fill(g.Circle(8, 50, 2.4f), Tone.Hex(0xE0284A));
            }
            if ((l.marks & ZombieMark.Horns) != 0)
            {
                var horn = Tone.Hex(0x2A1A30);
                g.Body(g.Poly(-6, 42, 2, 46, -10, 62) | g.Poly(18, 46, 26, 42, 30, 62), horn, 0.2f, 0.3f);
            }
        }

        /// <summary>
        /// The origin is the hinge. The rig gives the jaw order 7 against the head's 8, so the head
        /// covers its upper end and the joint does not show.
        /// </summary>
        private static void Jaw(Pen g, ZombieLook l)
        {
            var jaw = g.Taper(0, 0, 5, 17, -4, 5.5f) | g.Ellipse(17, -6, 7.5f, 5);
            g.Body(jaw, Tone.Dark(l.skin, 0.05f), 0.2f, 0);
            // The dark mouth may pass the jaw's edge by one unit, and the lower teeth are then
            // painted on top of it.
            g.Fill(g.Ellipse(14, -1, 9, 2.6f) & jaw.Grow(1), Mouth);
            g.Flat(g.Box(8, -2, 11, 1.5f, 0.8f) | g.Box(13.5f, -2.5f, 16.5f, 1, 0.8f) | g.Box(19, -3, 22, 0.5f, 0.8f), Tooth);
            g.Fill(g.Capsule(18, -10, 22, -9, 0.9f), Tone.Alpha(Tone.Ink(l.skin), 0.5f));
        }

        /// <summary>
        /// Paints jacket, shirt and tie in that order, with the waist at the origin. Legs and arms
        /// are separate parts, so their ends have to overlap this shape.
        /// </summary>
        private static void Torso(Pen g, ZombieLook l)
        {
            var jacket = g.Poly(-20, 2, 22, 2, 28, 58, -14, 62).Grow(4);
            g.Body(jacket, l.clothes, 0.22f, 0.2f);
            // Clipping to the jacket less one unit leaves a strip of jacket, with its outline,
            // around the shirt.
            var shirt = g.Poly(6, 66, 26, 62, 15, 24) & jacket.Grow(-1);
            g.Fill(shirt, Shirt);
            g.Flat(g.Poly(14, 58, 18, 58, 20, 38, 16, 30, 12, 38), Tie);
            g.Fill(g.Poly(14, 60, 18, 60, 17, 55, 15, 55), Tone.Dark(Tie, 0.2f));
            var lapel = Tone.Dark(l.clothes, 0.3f);
            g.Fill(g.Lines(1.3f, 6, 64, 12, 40, 15, 24) | g.Lines(1.3f, 26, 60, 20, 40, 15, 24), lapel);
            g.Flat(g.Circle(13, 16, 2.2f) | g.Circle(12, 6, 2.2f), Tone.Dark(l.clothes, 0.45f));
            // a patch with stitches, and a torn hem
            var patch = g.Box(-16, 26, -4, 38, 1.5f);
            g.Flat(patch, Tone.Mix(l.clothes, Tone.Hex(0x6A7A9A), 0.4f));
            var stitch = Tone.Hex(0xE8E0C8);
            // Three short slanted stitches start at x = -17, -12 and -7 and cross the patch's
            // upper edge at y = 38.
            for (int i = 0; i < 3; i++) g.Fill(g.Capsule(-17 + i * 5, 39, -15 + i * 5, 37, 0.6f), stitch);
            g.Fill(g.Poly(-16, -2, -10, 8, -4, -2) | g.Poly(4, -2, 9, 6, 14, -2), Tone.Dark(l.clothes, 0.5f));
        }

        /// <summary>
        /// Paints a sleeve from shoulder to elbow, or a stump once the stage is above 0. The back
        /// arm is the same drawing in darker cloth, so it recedes behind the body.
        /// </summary>
        private static void UpperArm(Pen g, ZombieLook l, bool back, int stage)
        {
            var c = back ? Tone.Dark(l.clothes, 0.22f) : l.clothes;
            if (stage > 0)
            {
                var stump = g.Taper(0, 0, 10.5f, 13, -6, 9.2f);
                // The bone goes first so that the sleeve covers its root; the torn cloth and the
                // bone's round end follow on top. The early return leaves out the whole arm.
                g.Fill(g.Capsule(12, -6, 18, -8, 3.2f), Tone.Hex(0xF0EADA));
                g.Body(stump, c, 0.2f, 0.2f);
                g.Fill(g.Poly(9, 3, 13, -1, 11, -4, 15, -8, 12, -12, 17, -14, 20, -6, 16, 2).Grow(0.5f), Tone.Dark(c, 0.45f));
                g.Body(g.Circle(19, -9, 3.4f), Tone.Hex(0xF4EEE0), 0.2f, 0);
                return;
            }
            // The sleeve ends at (27, -13), next to the elbow that the rig places at (42 - 14, 112
            // - 126) = (28, -14) from the shoulder. If this end or the rig's joints move alone, a
            // gap opens at the elbow.
            var arm = g.Taper(0, 0, 10.5f, 27, -13, 8.5f);
            g.Body(arm, c, 0.2f, 0.2f);
            g.Fill(g.Arc(16, -18, 8, 0.9f, 60, 140) & arm, Tone.Dark(c, 0.3f));
        }

        /// <summary>
        /// Paints forearm, hand and cuff from the elbow. The rig's front hand point is 68 - 42 = 26
        /// units ahead of the elbow, within the palm, and the pieces placed from that point would
        /// leave the hand if the palm moved.
        /// </summary>
        private static void LowerArm(Pen g, ZombieLook l, bool back)
        {
            var skin = back ? Tone.Dark(l.skin, 0.18f) : l.skin;
            var cloth = back ? Tone.Dark(l.clothes, 0.22f) : l.clothes;
            var arm = g.Taper(4, 0, 6.5f, 25, 1, 5.4f);
            g.Body(arm, skin, 0.2f, 0);
            var fingers = g.Capsule(33, 4.5f, 42, 3.5f, 2.7f) | g.Capsule(34, 0, 44, -2, 2.7f) | g.Capsule(33, -4.5f, 41, -7.5f, 2.6f) | g.Capsule(27, 5.5f, 31, 10.5f, 2.5f);
            g.Body(fingers | g.Ellipse(30, 0, 8.5f, 7.2f), skin, 0.2f, 0);
            // The cuff is painted last. Its radius of 9.2 at the elbow is larger than the 8.5 of
            // the upper arm's end, so it hides the joint while the arm bends.
            var cuff = g.Taper(-3, 0, 9.2f, 8, 0, 8.4f);
            g.Body(cuff, cloth, 0.2f, 0);
            g.Fill(g.Poly(5, 8, 9, 3, 7, 0, 10, -4, 6, -8).Grow(0.4f), Tone.Dark(cloth, 0.4f));
        }

        /// <summary>
        /// Paints from the hip downward. The sole lies at y = -79 and the rig puts the hip at 78,
        /// so the foot stands about one unit below the ground point; a longer leg would need a
        /// higher hip.
        /// </summary>
        private static void Leg(Pen g, ZombieLook l, bool back)
        {
            var pants = back ? Tone.Dark(l.Pants, 0.2f) : l.Pants;
            var skin = back ? Tone.Dark(l.skin, 0.18f) : l.skin;
            var shoe = back ? Tone.Dark(Shoe, 0.2f) : Shoe;
            g.Body(g.Capsule(4, -64, 5, -72, 4.5f), skin, 0.2f, 0);
            // The trousers cover the top of the bare ankle drawn before them, and the boot then
            // covers its lower end.
            var trouser = g.Taper(0, 0, 12, 2, -40, 10) | g.Taper(2, -40, 10, 4, -62, 9.2f);
            g.Body(trouser, pants, 0.2f, 0.15f);
            g.Fill(g.Poly(-5, -66, -2, -60, 1, -68, 4, -60, 8, -67, 12, -60, 13, -56, -5, -56) & trouser.Grow(1), Tone.Dark(pants, 0.35f));
            var boot = g.Ellipse(12, -73, 14, 6.5f) | g.Box(-4, -79, 27, -72, 3);
            g.Body(boot, shoe, 0.2f, 0.2f);
            g.Fill(g.Box(-4, -79, 27, -77, 1.5f), Tone.Dark(shoe, 0.4f));
        }

        // ---------------------------------------------------------------- worn on the head

        private static void Cone(Pen g, int stage)
        {
            // The cone is drawn through a pen turned by 10 degrees. Bites, bands, rim and wear all
            // use that pen, so they lean together.
            var q = g.At(0, 0, 1, 10);
            var cone = q.Poly(-17, 3, 17, 3, 2, 52).Grow(3);
            // Stage 1 bites off the tip; stage 2 also takes a piece out of the front and one out
            // of the back edge.
            if (stage >= 1) cone -= q.Circle(6, 57, 7);
            if (stage >= 2) cone -= q.Circle(15, 32, 8) | q.Circle(-14, 18, 5);
            q.Body(cone, Orange, 0.22f, 0.3f);
            var band = Tone.Hex(0xFFF4E0);
            // The bands are intersected with the bitten cone, so the missing pieces go through
            // them as well.
            q.Fill(cone.Grow(-1) & q.Box(-30, 14, 30, 20), band);
            q.Fill(cone.Grow(-1) & q.Box(-30, 29, 30, 34), band);
            var rim = q.Box(-25, -3, 25, 5, 3);
            q.Body(rim, Tone.Dark(Orange, 0.15f), 0.2f, 0);
            Wear(q, cone, Orange, stage, 0, 26, 14, 20);
        }

        /// <summary>
        /// Paints an upturned pail, whose wide rim is at the bottom. It places its damage by hand
        /// instead of calling Wear: two dents at stage 1, then two more, a hole, a crack and a
        /// missing corner at stage 2.
        /// </summary>
        private static void Bucket(Pen g, int stage, Color steel)
        {
            var pail = g.Poly(-25, 2, 27, 2, 20, 40, -18, 40).Grow(2);
            if (stage >= 2) pail -= g.Poly(18, 44, 26, 30, 30, 44);
            g.Fill(g.Arc(24, 18, 13, 1.5f, -80, 80), Tone.Dark(steel, 0.45f));
            g.Body(pail, steel, 0.25f, 0.2f);
            g.Fill(pail.Grow(-1) & g.Box(-12, 0, -6, 44), Tone.Alpha(Color.white, 0.35f));
            g.Fill(g.Ellipse(1, 41, 19, 3) & pail.Grow(1), Tone.Dark(steel, 0.2f));
            g.Body(g.Box(-29, -3, 31, 6, 2.5f), Tone.Dark(steel, 0.12f), 0.2f, 0);
            g.Flat(g.Circle(23, 18, 2.2f), Tone.Dark(steel, 0.3f));
            if (stage >= 1) { Dent(g, pail, steel, -8, 26, 6); Dent(g, pail, steel, 12, 14, 4); }
            if (stage >= 2)
            {
                Dent(g, pail, steel, 2, 32, 5); Dent(g, pail, steel, -16, 12, 4);
                g.Flat(g.Ellipse(6, 20, 4, 3), Hole);
                Crack(g, pail.Grow(-1), Tone.Ink(steel), -20, 36, 14, -60);
            }
        }

        /// <summary>
        /// The shell is joined from a dome, a rear bulge and a neck guard before it is painted, so
        /// that one outline runs round the whole.
        /// </summary>
        private static void Helmet(Pen g, int stage, Color c)
        {
            var shell = (g.Circle(-2, 4, 29) & g.Side(0, -6, 90)) | g.Ellipse(-14, -8, 17, 15) | g.Box(-30, -20, -4, 4, 8);
            // Cuts the opening for the face. The front eye at (21, 31) lands at about (14.6, 5.5)
            // here, once the head scale and the distance from neck to head centre are counted,
            // which is inside this ellipse.
            shell -= g.Ellipse(21, -2, 15, 17);
            if (stage >= 2) shell -= g.Circle(-18, 30, 9);
            g.Body(shell, c, 0.25f, 0.35f);
            g.Fill(g.Arc(-2, 4, 24, 2.6f, 75, 175) & shell.Grow(-1), Color.white);
            g.Flat(g.Circle(-4, -4, 4.5f), Tone.Dark(c, 0.35f));
            g.Fill(g.Circle(-4, -4, 2), Hole);
            var bar = Tone.Hex(0xDADCE0);
            g.Flat(g.Lines(2.2f, 18, 14, 33, 6, 33, -18, 20, -20), bar);
            g.Flat(g.Capsule(22, -6, 33, -6, 2.2f), bar);
            g.Fill(g.Capsule(4, 26, 14, 20, 2) & shell, Tone.Alpha(Color.white, 0.5f));
            Wear(g, shell, c, stage, -4, 8, 22, 18);
        }

        private static void GiftBox(Pen g, int stage, Color box, Color ribbon)
        {
            var b = g.Box(-22, 0, 22, 42, 3);
            // The lid later covers y = 36 to 46, so what shows of this torn corner is the part
            // below it, from y = 30 to 36.
            if (stage >= 1) b -= g.Poly(14, 42, 24, 42, 24, 30);
            if (stage >= 2) b -= g.Poly(-24, 0, -10, 0, -24, 14) | g.Poly(4, 42, 10, 30, 16, 42);
            g.Body(b, box, 0.22f, 0.2f);
            var lid = g.Box(-25, 36, 25, 46, 3);
            if (stage >= 2) lid -= g.Poly(-26, 46, -14, 46, -26, 38);
            g.Body(lid, Tone.Light(box, 0.08f), 0.2f, 0.2f);
            // The ribbon is limited to box and lid after their cuts, so it does not hang over
            // missing cardboard.
            g.Flat(g.Box(-4, 0, 4, 46, 0.5f) & (b | lid).Grow(1), ribbon);
            // The bow lasts through stage 1. At stage 2 a loose end of ribbon takes its place.
            if (stage < 2)
            {
                g.Body(g.Ellipse(-9, 52, 10, 6, 25) | g.Ellipse(9, 52, 10, 6, -25), ribbon, 0.25f, 0);
                g.Body(g.Circle(0, 49, 4.5f), Tone.Dark(ribbon, 0.08f), 0.2f, 0);
            }
            else g.Flat(g.Lines(2, 0, 46, 6, 52, 2, 58), ribbon);
            Wear(g, b, box, stage, 0, 20, 18, 16);
        }

        /// <summary>
        /// Paints a round doll's head; the three kinds differ in colour, and facets adds the white
        /// lines and the sparkle of the diamond one. The face is intersected with the shell so that
        /// the piece missing at stage 2 cannot leave face colour behind.
        /// </summary>
        private static void Doll(Pen g, int stage, Color c, bool facets)
        {
            var shell = g.Ellipse(0, 4, 29, 33);
            if (stage >= 2) shell -= g.Circle(-20, 28, 10);
            g.Body(shell, c, 0.22f, 0.4f);
            var faceArea = g.Ellipse(10, -2, 17, 19) & shell;
            g.Fill(faceArea, Tone.Hex(0xFFF0E8));
            var hair = Tone.Dark(c, 0.35f);
            // The hair follows the face fill so that it falls over the forehead as a fringe.
            g.Fill(g.Ellipse(4, 22, 24, 12) & shell.Grow(-1), hair);
            if (facets)
            {
                var line = Tone.Alpha(Color.white, 0.7f);
                g.Fill((g.Lines(1, -26, 8, -10, 30, 4, 34) | g.Lines(1, -24, -12, -14, 4, -26, 14)) & shell, line);
                g.Fill(g.Star(-16, 24, 5, 1.2f, 4), Color.white);
            }
            ZombieEye(g, 6, 2, 4.5f, 0.4f);
            ZombieEye(g, 17, 1, 5, 0.4f);
            g.Fill(g.Lines(0.9f, 14, 7, 16, 9) | g.Lines(0.9f, 19, 7, 21, 9), Hole);
            g.Fill(g.Circle(20, -8, 3.5f) | g.Circle(2, -8, 3), Tone.Alpha(Tone.Hex(0xFF7090), 0.6f));
            g.Fill(g.Ellipse(13, -12, 3.5f, 2.2f), Tone.Hex(0xD8304A));
            Wear(g, shell, c, stage, 0, 4, 24, 28);
        }

        /// <summary>
        /// Takes no stage and looks the same at any damage. The strap is drawn before the mask,
        /// which covers its front end.
        /// </summary>
        private static void Snorkel(Pen g)
        {
            var tube = Tone.Hex(0xFFB02E);
            g.Body(g.Lines(3.2f, -6, 12, -20, 14, -24, 30, -23, 44), tube, 0.2f, 0);
            g.Body(g.Capsule(-27, 44, -19, 45, 3.5f), Tone.Hex(0xE84A2A), 0.2f, 0);
            g.Flat(g.Capsule(8, 14, -22, 17, 2.6f), Tone.Hex(0x2A3A4A));
            var mask = g.Box(8, 6, 32, 22, 6);
            g.Flat(mask, Tone.Hex(0x2A3A4A));
            g.Fill(mask.Grow(-3), Tone.Alpha(Tone.Hex(0x9ADCFF), 0.55f));
            g.Fill(g.Capsule(12, 18, 18, 16, 1.2f), Tone.Alpha(Color.white, 0.8f));
        }

        private static void Afro(Pen g, Color hair)
        {
            var afro = g.Circle(-6, 18, 23) | g.Circle(10, 26, 19) | g.Circle(-22, 4, 14) | g.Circle(2, 36, 16) | g.Circle(-16, 32, 16) | g.Circle(22, 22, 11);
            // The opening is cut from the joined circles, so the hair frames the face of the head
            // below, much as the helmet's opening does.
            afro -= g.Ellipse(23, 2, 17, 17);
            g.Body(afro, hair, 0.15f, 0.15f);
            g.Fill(g.Circle(-12, 28, 4) | g.Circle(4, 36, 3) | g.Circle(-22, 12, 3), Tone.Light(hair, 0.15f));
        }

        /// <summary>
        /// Hands the drawing to the plant painter with the pen moved and shrunk. The head scale
        /// already in the pen is multiplied in: 0.74 becomes about 0.81, and 0.7 for tall nuts
        /// becomes 0.77. The stage goes along, so the damage is drawn there.
        /// </summary>
        private static void NutHead(Pen g, PlantLook l, int stage, bool tall)
        {
            PlantPainter.NutBody(g.At(6, -4, tall ? 0.7f : 0.74f), l, stage, tall);
        }

        /// <summary>
        /// A plant's head on a green stem, which is drawn first so that the head covers its top.
        /// These heads take no damage stage.
        /// </summary>
        private static void PlantHead(Pen g, PlantLook l, bool crown)
        {
            g.Body(g.Capsule(0, -8, 2, 8, 6), Tone.Hex(0x3E8E2A), 0.2f, 0);
            PlantPainter.Head(g, 4, 28, 22, l.main, l.second, l.second, Mood.Angry);
            if ((l.marks & PlantMark.Rivets) != 0)
                foreach (var deg in new[] { 140f, 180f, 220f })
                {
                    // The rivets sit 16 units from the head's centre (4, 28) at 140, 180 and 220
                    // degrees, which is the back of the head; the middle one lies at (-12, 28).
                    float a = deg * MathF.PI / 180f;
                    g.Flat(g.Circle(4 + MathF.Cos(a) * 16, 28 + MathF.Sin(a) * 16, 2), Tone.Hex(0xD8DEE8));
                }
            if (crown)
            {
                var cr = g.Poly(-6, 46, 14, 46, 17, 60, 9, 53, 4, 63, -1, 53, -9, 60);
                g.Body(cr, Gold, 0.25f, 0.3f);
                g.Fill(g.Circle(4, 52, 2.2f), Tone.Hex(0xE0284A));
            }
        }

        /// <summary>
        /// Hangs two strands on either side of x, with y as the low end and h as the height. Called
        /// with (0, 30, 40), the back strand runs from y = 70 down to 30, and the front one from 66
        /// to 38.
        /// </summary>
        private static void Seaweed(Pen g, float x, float y, float h)
        {
            var weed = Tone.Hex(0x3A9A4A);
            g.Flat(g.Lines(2.4f, x - 16, y + h, x - 20, y + h * 0.6f, x - 14, y + h * 0.3f, x - 20, y), weed);
            g.Flat(g.Lines(2f, x + 14, y + h * 0.9f, x + 18, y + h * 0.5f, x + 12, y + h * 0.2f), weed);
        }

        // ---------------------------------------------------------------- held in front

        private static void Door(Pen g, int stage)
        {
            var frameC = Tone.Hex(0x7C8A98);
            var outer = g.Box(-34, -58, 34, 58, 3);
            var inner = g.Box(-27, -51, 27, 51);
            if (stage >= 2) outer -= g.Poly(24, 58, 36, 58, 36, 44);
            var mesh = inner;
            // Holes are taken out of the mesh alone, while the opening keeps its full size in
            // inner. The difference between the two gives the torn edges further down.
            if (stage >= 1) mesh -= g.Ellipse(8, 24, 10, 8, 20).Grow(1);
            if (stage >= 2) mesh -= g.Ellipse(-10, -22, 12, 9, -15).Grow(1) | g.Ellipse(14, -34, 7, 6);
            // Partly transparent, so the zombie behind the door stays visible through the mesh.
            g.Fill(mesh, Tone.Alpha(Tone.Hex(0xC8D2DA), 0.75f));
            var grid = Tone.Alpha(Tone.Hex(0x6A7682), 0.7f);
            // Wires 0.8 wide at a spacing of 6, nine upright and then seventeen across. Being
            // intersected with the mesh, they stop at the holes.
            for (int i = -24; i <= 24; i += 6) g.Fill(g.Box(i - 0.4f, -51, i + 0.4f, 51) & mesh, grid);
            for (int j = -48; j <= 48; j += 6) g.Fill(g.Box(-27, j - 0.4f, 27, j + 0.4f) & mesh, grid);
            // Inner minus mesh is the area of the holes, and its rim darkens their edges. An
            // undamaged door has no such area.
            if (stage >= 1) g.Fill((inner - mesh).Rim(1.2f) & inner, Tone.Dark(grid, 0.3f));
            var frame = outer - inner;
            // The frame follows the mesh to cover its cut edges, and the crossbar is joined to it
            // so that both share one outline.
            g.Body(frame | g.Box(-27, -3, 27, 3), frameC, 0.2f, 0);
            g.Flat(g.Circle(-22, 2, 3.4f), Tone.Hex(0xD8B24A));
            if (stage >= 1) Dent(g, frame, frameC, 30, -20, 4);
            if (stage >= 2) { Dent(g, frame, frameC, -30, 30, 5); Crack(g, frame, Tone.Ink(frameC), -34, -40, 10, 10); }
        }

        private static void Paper(Pen g, int stage, bool cherry)
        {
            var sheet = g.Box(-30, -24, 30, 24, 1.5f);
            // Tears are cut from the sheet before anything is printed. Headlines, text and
            // pictures below are intersected with the sheet, so whatever is printed on a torn
            // piece goes with it.
            if (stage >= 1) sheet -= g.Poly(10, 24, 16, 12, 22, 18, 26, 6, 32, 8, 32, 26);
            if (stage >= 2) sheet -= g.Poly(-32, -26, -14, -26, -20, -16, -26, -18, -24, -8, -32, -10) | g.Poly(-4, 4, 4, 8, 8, -2, 0, -6, -6, -2);
            var paper = Tone.Hex(0xF2EEDC);
            g.Body(sheet, paper, 0.12f, 0);
            g.Fill(g.Box(-0.6f, -24, 0.6f, 24) & sheet, Tone.Hex(0xB8B4A2));
            var head = cherry ? Tone.Hex(0xC82030) : Tone.Hex(0x3A3A3A);
            g.Fill(g.Box(-26, 14, -4, 20, 1) & sheet, head);
            g.Fill(g.Box(4, 14, 26, 20, 1) & sheet, head);
            var text = Tone.Alpha(Tone.Hex(0x7A7668), 0.9f);
            if (cherry)
            {
                // the front page's picture: a pair of cherries
                g.Fill(g.Lines(1.4f, -20, -2, -14, 10, -8, -1) & sheet, Tone.Hex(0x3E7A22));
                g.Fill((g.Circle(-21, -8, 7) | g.Circle(-8, -7, 7)) & sheet, Tone.Hex(0xDC2029));
            }
            for (int i = 0; i < 5; i++)
            {
                // The lines of text are at y = 8, 2, -4, -10 and -16. The front column gets just
                // the last two, because its picture fills the space from -6 to 9.
                float y = 8 - i * 6;
                g.Fill(g.Capsule(-26, y, -5, y, 1.1f) & sheet, text);
                if (i >= 3) g.Fill(g.Capsule(4, y, 26, y, 1.1f) & sheet, text);
            }
            var pic = g.Box(5, -6, 26, 9, 1) & sheet;
            g.Fill(pic, Tone.Hex(0xCFCABA));
            if (cherry)
            {
                g.Fill((g.Circle(12, 0, 4) | g.Circle(19, 1, 4)) & sheet, Tone.Hex(0xD02030));
                g.Fill(g.Lines(0.8f, 12, 4, 16, 8, 19, 5) & sheet, Tone.Hex(0x3A7A2A));
            }
            else g.Fill((g.Circle(15, 2, 3.5f) | g.Box(11, -6, 19, -1, 2)) & sheet, Tone.Hex(0x8A8676));
            // Draws the paper's rim inside this rectangle alone, which marks the stage 1 tear at
            // the upper front corner without outlining the rest again.
            if (stage >= 1) g.Fill(sheet.Rim(0.8f) & g.Box(8, 4, 34, 28), Tone.Hex(0x9A9480));
        }

        private static void Book(Pen g, int stage)
        {
            var cover = Tone.Hex(0x7A2034);
            // The pages reach x = 24 and the cover stops at 20, so a strip of paper shows at the
            // front. As they are a full block below the cover, they also appear wherever the cover
            // is torn.
            var pages = g.Box(-18, -26, 24, 26, 2);
            g.Flat(pages, Tone.Hex(0xF0E8D0));
            var lines = Tone.Alpha(Tone.Hex(0xB8AE90), 0.9f);
            // Page lines are drawn just on the strip the cover leaves free, from x = 20 to 24.
            for (int i = 0; i < 4; i++) g.Fill(g.Box(20, -24 + i * 13, 24, -23 + i * 13), lines);
            var book = g.Box(-22, -28, 20, 28, 3);
            if (stage >= 1) book -= g.Poly(10, 28, 22, 28, 22, 16);
            if (stage >= 2) book -= g.Poly(-24, -30, -8, -30, -24, -14) | g.Poly(8, -6, 22, -2, 22, -14);
            g.Body(book, cover, 0.25f, 0.25f);
            g.Fill(g.Box(-22, -28, -15, 28) & book, Tone.Dark(cover, 0.3f));
            g.Fill(g.Box(-10, 6, 14, 14, 1.5f) & book, Gold);
            g.Fill(g.Star(2, -8, 7, 3, 5) & book, Gold);
            g.Fill(g.Box(-10, 16, 14, 17.5f) & book, Tone.Alpha(Gold, 0.8f));
            Wear(g, book, cover, stage, 0, 0, 18, 22);
        }

        private static void Totem(Pen g, int stage)
        {
            var body = g.Box(-20, -48, 20, 48, 8);
            if (stage >= 2) body -= g.Poly(10, 48, 22, 48, 22, 34);
            var wings = g.Poly(-20, 30, -32, 44, -20, 42) | g.Poly(20, 30, 32, 44, 20, 42);
            // The wings go first, so the body covers their inner edges.
            g.Body(wings, Tone.Hex(0x2E9A8A), 0.2f, 0);
            g.Body(body, Wood, 0.25f, 0.2f);
            // The band reaches y = 38 and the corner lost at stage 2 begins at 34, so it must be
            // intersected with the body. The face lies lower, from y = 22 down, and needs no such
            // clip.
            g.Fill(g.Box(-20, 30, 20, 38) & body, Tone.Hex(0x2E9A8A));
            g.Fill(g.Box(-20, -30, 20, -24) & body, Tone.Hex(0xC83A32));
            g.Flat(g.Box(-14, 12, -3, 22, 2) | g.Box(4, 12, 15, 22, 2), Tone.Hex(0xF4EEDC));
            g.Fill(g.Box(-11, 14, -6, 20, 1) | g.Box(7, 14, 12, 20, 1), Hole);
            g.Flat(g.Poly(-3, 10, 4, 10, 0, -2), Tone.Dark(Wood, 0.2f));
            var mouth = g.Box(-12, -18, 12, -6, 3);
            g.Flat(mouth, Hole);
            g.Fill(g.Box(-9, -9, -5, -6) | g.Box(-2, -9, 2, -6) | g.Box(5, -9, 9, -6), Tooth);
            g.Fill(g.Box(-4, -18, 4, -14), Tone.Hex(0xC83A32));
            Wear(g, body, Wood, stage, 0, 0, 16, 40);
        }

        // ---------------------------------------------------------------- gear

        private static void Pole(Pen g)
        {
            // The origin is the middle of the pole. Grips and tip are clipped to the pole grown by
            // half a unit, which lets them stand out slightly.
            var pole = g.Capsule(-90, 0, 90, 0, 3.2f);
            g.Body(pole, Tone.Hex(0xC89A5A), 0.25f, 0);
            foreach (var x in new[] { -34f, 28f })
                g.Fill(g.Box(x - 4, -4, x + 4, 4) & pole.Grow(0.5f), Tone.Hex(0xE8E4DA));
            g.Fill(g.Box(84, -4, 92, 4) & pole.Grow(0.5f), Tone.Hex(0x3A3A3A));
        }

        private static void Duck(Pen g)
        {
            var yellow = Tone.Hex(0xFFD23A);
            // The ring is a single picture in front of the torso. The opening cut from it lets the
            // body show through, as if the zombie stood inside.
            var ring = g.Ellipse(0, 0, 40, 14) - g.Ellipse(0, 4, 27, 7);
            g.Body(ring, yellow, 0.25f, 0.3f);
            g.Fill(ring & g.Box(-8, -20, 0, 20), Tone.Hex(0xFF8A3A));
            g.Fill(ring & g.Box(-34, -20, -28, 20), Tone.Hex(0xFF8A3A));
            g.Body(g.Capsule(34, 2, 40, 20, 6.5f), yellow, 0.2f, 0);
            g.Body(g.Circle(42, 25, 9.5f), yellow, 0.2f, 0.3f);
            g.Flat(g.Poly(49, 27, 58, 23, 49, 20), Tone.Hex(0xFF8A1A));
            g.Fill(g.Circle(44, 28, 2), Hole);
        }

        private static void Umbrella(Pen g)
        {
            var shaft = Tone.Hex(0x3A3440);
            g.Flat(g.Capsule(0, 0, 0, 128, 2), shaft);
            g.Flat(g.Arc(5, 2, 5, 1.8f, 180, 360), shaft);
            // The dome is the ellipse's upper half, from y = 92 to 132. It is painted after the
            // shaft and hides the shaft's top.
            var canopy = Dome(g, 0, 92, 64, 40, 92);
            // Five circles cut the scalloped edge. They are 25.5 apart and 27 wide, so neighbours
            // overlap by 1.5 and the points between them end near y = 94.4.
            for (int i = 0; i < 5; i++) canopy -= g.Circle(-51 + i * 25.5f, 90, 13.5f);
            var a = Tone.Hex(0x5A2A7A);
            g.Body(canopy, a, 0.2f, 0.25f);
            for (int i = 0; i < 4; i++)
            {
                // Panels begin at x = -38, -12.5, 13 and 38.5, in alternating dark and light
                // purple. Each is 12.7 wide at its foot, about half the spacing, so the base
                // colour shows between them.
                float x = -38 + i * 25.5f;
                var panel = canopy & g.Poly(x, 98, x + 12.7f, 98, x + 6, 140, x - 2, 140);
                g.Fill(panel, i % 2 == 0 ? Tone.Hex(0x2A1E34) : Tone.Hex(0x8A4AB0));
            }
            g.Fill(canopy & (g.Lines(0.9f, 0, 132, -30, 100) | g.Lines(0.9f, 0, 132, 30, 100)), Tone.Dark(a, 0.4f));
            g.Flat(g.Capsule(0, 130, 0, 138, 2), shaft);
        }

        /// <summary>
        /// The part of an ellipse above y = cut: the angle of 90 makes Side keep the half-plane
        /// that lies upward. A cut at the ellipse's centre gives exactly the upper half.
        /// </summary>
        private static Shape Dome(Pen g, float x, float y, float rx, float ry, float cut) =>
            g.Ellipse(x, y, rx, ry) & g.Side(0, cut, 90);

        /// <summary>
        /// Covers the whole figure from the ground up. It has the highest order in the rig, 15, so
        /// it paints its own eyes and mouth; the slight transparency lets a little of the zombie
        /// show.
        /// </summary>
        private static void Sheet(Pen g, Color cloth)
        {
            var white = Tone.Alpha(cloth, 0.94f);
            var sheet = g.Box(-40, 6, 42, 140, 24) | g.Circle(8, 146, 40) | g.Poly(-40, 6, 42, 6, 48, 0, -46, 0);
            // The circles are 20 wide and 20 apart, so they just touch and leave a hem of even
            // points, cut up to y = 6.
            for (int i = 0; i < 5; i++) sheet -= g.Circle(-36 + i * 20, -4, 10);
            g.Body(sheet, white, 0.18f, 0.25f);
            var fold = Tone.Alpha(Tone.Hex(0xB8BCD8), 0.7f);
            g.Fill((g.Lines(1.2f, -20, 20, -16, 60, -22, 100) | g.Lines(1.2f, 22, 14, 24, 54, 18, 90)) & sheet, fold);
            g.Fill(g.Ellipse(16, 150, 6, 9) | g.Ellipse(34, 148, 6, 9), Tone.Hex(0x24203A));
            g.Fill(g.Ellipse(28, 124, 7, 5), Tone.Hex(0x24203A));
        }

        private static void Trident(Pen g, bool super)
        {
            float s = super ? 1.25f : 1;
            // Scaling the pen enlarges shaft, prongs and ornaments together. The box in Frame is a
            // separate set of numbers and must be kept large enough for it.
            var q = g.At(0, 0, s);
            var metal = super ? Gold : Tone.Hex(0x8A7A5A);
            q.Body(q.Capsule(-42, 0, 30, 0, 2.6f), Tone.Dark(metal, 0.2f), 0.2f, 0);
            var head = q.Capsule(30, -11, 30, 11, 2.6f) | q.Capsule(30, 11, 44, 11, 2.2f) | q.Capsule(30, 0, 48, 0, 2.4f) | q.Capsule(30, -11, 44, -11, 2.2f)
                | q.Poly(44, 14, 52, 11, 44, 8) | q.Poly(48, 3, 56, 0, 48, -3) | q.Poly(44, -8, 52, -11, 44, -14);
            q.Body(head, metal, 0.2f, 0.2f);
            if (super)
            {
                q.Glow(30, 0, 16, Tone.Alpha(Tone.Hex(0xFF4A2A), 0.5f));
                q.Flat(q.Circle(30, 0, 4), Tone.Hex(0xE0284A));
            }
            else q.Flat(q.Lines(1.6f, -10, 3, -4, -3, 2, 3, 8, -3), Tone.Hex(0x3A9A4A));
        }

        // ---------------------------------------------------------------- mounts and vehicles

        private static void Dolphin(Pen g)
        {
            var c = Tone.Hex(0x6C8FB0);
            var fin = g.Poly(-14, 56, 12, 58, -10, 82);
            // The fin comes before the body so that the back covers its root.
            g.Body(fin, Tone.Dark(c, 0.1f), 0.2f, 0);
            var body = g.Taper(-74, 40, 12, 20, 38, 28) | g.Taper(20, 38, 28, 76, 32, 13) | g.Capsule(74, 30, 100, 26, 5.5f)
                | g.Poly(-72, 40, -106, 66, -96, 40, -106, 14);
            g.Body(body, c, 0.22f, 0.25f);
            // The pale belly is what lies below y = 28, since -90 keeps the lower side. The box
            // leaves out the tail and the tip of the snout.
            g.Fill(body & g.Side(0, 28, -90) & g.Box(-60, 0, 96, 40), Tone.Light(c, 0.45f));
            g.Body(g.Poly(18, 18, 40, 14, 10, 0), Tone.Dark(c, 0.15f), 0.2f, 0);
            ZombieEye(g, 68, 38, 4.5f);
            g.Fill(g.Lines(1, 80, 26, 98, 25), Tone.Ink(c));
        }

        private static void Resurfacer(Pen g, int stage, Color red)
        {
            // Pipe, seat back and tank are painted before the body and reach slightly below its
            // top at y = 98, so their lower ends are hidden.
            g.Flat(g.Capsule(-72, 92, -72, 132, 4), Tone.Hex(0x6A6A72));
            g.Flat(g.Box(-48, 96, -40, 132, 3), Tone.Hex(0x2A2A30));
            var body = g.Box(-82, 28, 60, 98, 12);
            if (stage >= 2) body -= g.Poly(40, 98, 62, 98, 62, 74);
            var tank = g.Box(-64, 90, 14, 116, 10);
            g.Body(tank, Tone.Light(red, 0.1f), 0.2f, 0.2f);
            g.Body(body, red, 0.22f, 0.25f);
            // The stripes are wider than the body and are trimmed to it, so they follow its
            // rounded ends and the corner lost at stage 2.
            g.Fill(body & g.Box(-90, 50, 70, 58), Tone.Hex(0xF4EEE0));
            g.Fill(body & g.Box(-90, 36, 70, 40), Tone.Hex(0xFFCB2E));
            g.Flat(g.Box(-40, 96, -6, 104, 3), Tone.Hex(0x3A3A44));
            g.Flat(g.Lines(2.6f, 20, 96, 34, 122), Tone.Hex(0x3A3A44));
            g.Flat(g.Ellipse(36, 124, 11, 3.5f), Tone.Hex(0x2A2A30));
            g.Flat(g.Ellipse(56, 70, 4, 8), Tone.Hex(0xFFF2A0));
            foreach (var (x, r) in new[] { (-54f, 22f), (28f, 16f) })
            {
                // The centre is at r + 2, so both wheels touch down at y = 2 although their radii
                // are 22 and 16.
                g.Body(g.Circle(x, r + 2, r), Tone.Hex(0x2A2A30), 0.2f, 0.15f);
                g.Flat(g.Circle(x, r + 2, r * 0.45f), Tone.Hex(0xA8AEB8));
            }
            Wear(g, body, red, stage, -10, 62, 60, 30);
            if (stage >= 2) g.Fill(g.Ellipse(-30, 80, 22, 10) & body, Tone.Alpha(Tone.Hex(0x2A2420), 0.45f));
        }

        private static void Roller(Pen g, int stage)
        {
            var drum = g.Circle(0, 0, 22);
            g.Body(drum, Tone.Hex(0xB8C0CC), 0.25f, 0.3f);
            g.Fill(g.Ring(0, 0, 15, 1.6f), Tone.Hex(0x7A828E));
            for (int i = 0; i < 6; i++)
            {
                // Six bolts stand 60 degrees apart on the ring of radius 15. The drum is built
                // round the origin, so the hub is its pivot.
                float a = i * MathF.PI / 3;
                g.Flat(g.Circle(MathF.Cos(a) * 15, MathF.Sin(a) * 15, 2), Tone.Hex(0x5A626E));
            }
            g.Flat(g.Circle(0, 0, 5), Tone.Hex(0x5A626E));
            Wear(g, drum, Tone.Hex(0xB8C0CC), stage, 0, 0, 18, 18);
        }

        private static void SuperBody(Pen g, int stage)
        {
            var steel = Tone.Hex(0x3A3E48);
            g.Flat(g.Capsule(-76, 96, -76, 136, 4.5f), Tone.Hex(0x6A6A72));
            var body = g.Poly(-90, 30, 70, 30, 92, 60, 70, 100, -90, 104);
            if (stage >= 2) body -= g.Poly(60, 100, 94, 100, 94, 70);
            g.Body(body, steel, 0.25f, 0.25f);
            for (int i = 0; i < 8; i++)
            {
                // Slanted stripes 10 wide repeat every 20 units, which leaves gaps as wide as the
                // stripes. They are trimmed to the body, and the translucent dark band that
                // follows mutes them.
                float x = -80 + i * 20;
                g.Fill(g.Poly(x, 40, x + 10, 40, x + 20, 50, x + 10, 50) & body, Gold);
            }
            g.Fill(body & g.Box(-100, 40, 100, 50), Tone.Alpha(Tone.Hex(0x1A1A20), 0.5f));
            g.Flat(g.Box(-40, 100, -4, 108, 3), Tone.Hex(0x1A1A22));
            g.Flat(g.Box(-48, 100, -40, 136, 3), Tone.Hex(0x1A1A22));
            g.Flat(g.Lines(2.6f, 24, 100, 38, 126), Tone.Hex(0x1A1A22));
            g.Flat(g.Ellipse(40, 128, 11, 3.5f), Tone.Hex(0x1A1A22));
            // The list has a single entry, the x of the body's foremost corner. The lower spike
            // reaches 92 + 4 = 96, the edge of the part's box.
            foreach (var x in new[] { 92f })
                g.Flat(g.Poly(x, 54, x + 4, 60, x, 66) | g.Poly(x - 6, 70, x + 2, 76, x - 8, 82), Tone.Hex(0xD8DCE4));
            g.Flat(g.Ellipse(76, 80, 4, 7), Tone.Hex(0xFF5A3A));
            Wear(g, body, steel, stage, -10, 66, 64, 30);
        }

        private static void Tracks(Pen g, int stage)
        {
            // The corner radius equals half the height, which turns the ends of the belt into half
            // circles.
            var belt = g.Box(-66, -19, 66, 19, 19);
            g.Body(belt, Tone.Hex(0x2A2A30), 0.2f, 0.1f);
            for (int i = 0; i < 22; i++)
            {
                // Twenty-two treads, 5.7 apart, run along the top edge from x = -60 to about 62.
                float x = -60 + i * 5.7f;
                g.Fill(g.Box(x, 16, x + 2.4f, 19) & belt, Tone.Hex(0x50505A));
            }
            foreach (var x in new[] { -48f, -24f, 0f, 24f, 48f })
            {
                g.Body(g.Circle(x, 0, 11), Tone.Hex(0x6A6E78), 0.2f, 0.2f);
                g.Flat(g.Circle(x, 0, 3.5f), Gold);
            }
            Wear(g, belt, Tone.Hex(0x6A6E78), stage, 0, 0, 60, 14);
        }

        private static void Blade(Pen g, int stage)
        {
            // The last point, (2, 0), lies in front of the two back corners at x = -8, which makes
            // the back of the blade hollow.
            var blade = g.Poly(-8, -36, 14, -36, 22, -20, 22, 20, 14, 36, -8, 36, 2, 0);
            if (stage >= 2) blade -= g.Poly(14, 36, 26, 36, 26, 18);
            g.Body(blade, Tone.Hex(0xB8BCC6), 0.25f, 0.3f);
            for (int i = 0; i < 4; i++)
                g.Flat(g.Poly(22, -26 + i * 16, 30, -22 + i * 16, 22, -18 + i * 16), Tone.Hex(0xD8DCE4));
            g.Fill(blade & g.Box(4, -40, 10, 40), Tone.Alpha(Tone.Hex(0xFFCB2E), 0.8f));
            Wear(g, blade, Tone.Hex(0xB8BCC6), stage, 10, 0, 10, 30);
        }

        private static void Hull(Pen g, int stage, Color c)
        {
            // Propeller and shaft are painted before the hull, which covers the shaft's inner end.
            var prop = g.Ellipse(-112, 30, 5, 20) | g.Ellipse(-112, 10, 5, 14);
            g.Body(prop, Tone.Hex(0xB89A3A), 0.2f, 0);
            g.Flat(g.Capsule(-112, 20, -100, 20, 3), Tone.Hex(0x4A4A50));
            var hull = g.Ellipse(0, 22, 102, 32);
            if (stage >= 2) hull -= g.Poly(60, 54, 100, 54, 100, 30);
            g.Body(hull, c, 0.25f, 0.25f);
            g.Fill(hull & g.Box(-120, -20, 120, 6), Tone.Dark(c, 0.3f));
            for (int i = 0; i < 3; i++)
            {
                float x = -40 + i * 34;
                g.Flat(g.Circle(x, 26, 9), Tone.Hex(0xC8B04A));
                g.Fill(g.Circle(x, 26, 6), Tone.Hex(0x9ADCFF));
                g.Fill(g.Circle(x - 2, 28, 2), Tone.Alpha(Color.white, 0.9f));
            }
            for (int i = 0; i < 10; i++) g.Fill(g.Circle(-80 + i * 18, 12, 1.4f) & hull, Tone.Dark(c, 0.4f));
            Wear(g, hull, c, stage, 0, 22, 80, 24);
            // The rust patch reaches into the corner that stage 2 removes, so it is limited to the
            // remaining hull.
            if (stage >= 1) g.Fill(g.Ellipse(70, 36, 14, 6) & hull, Tone.Alpha(Tone.Hex(0xA8602A), 0.6f));
        }

        private static void Tower(Pen g, int stage, Color c)
        {
            // The periscope is drawn first so that the tower hides its foot. The tower itself has
            // order 5 against the hull's 6; its base is at y = 44 and the hull's top there near
            // 54, so about 10 units disappear behind the hull.
            g.Flat(g.Lines(3.2f, 10, 46, 10, 72, 26, 72), Tone.Hex(0x4A4A50));
            g.Flat(g.Box(24, 66, 34, 78, 2), Tone.Hex(0x4A4A50));
            var tower = g.Box(-24, 0, 22, 50, 9);
            if (stage >= 2) tower -= g.Poly(12, 50, 24, 50, 24, 38);
            g.Body(tower, c, 0.25f, 0.25f);
            g.Flat(g.Circle(0, 28, 7), Tone.Hex(0xC8B04A));
            g.Fill(g.Circle(0, 28, 4.5f), Tone.Hex(0x9ADCFF));
            g.Flat(g.Box(-18, 46, 6, 52, 2), Tone.Dark(c, 0.25f));
            Wear(g, tower, c, stage, 0, 26, 18, 20);
        }

        // ---------------------------------------------------------------- heavies

        private static void GiantTorso(Pen g, ZombieLook l)
        {
            var chest = g.Ellipse(6, 32, 38, 34) | g.Ellipse(2, 62, 36, 16) | g.Box(-30, 0, 40, 30, 10);
            g.Body(chest, l.skin, 0.22f, 0.2f);
            // The vest is the chest behind x = -14, where 180 keeps the back side, joined with a
            // strap over the shoulder. It is cut from the chest, so the two edges agree.
            var vest = chest & (g.Side(-14, 0, 180) | g.Poly(-6, 80, 4, 80, -8, 30, -16, 30));
            g.Fill(vest, l.clothes);
            g.Fill(vest.Rim(1.1f) & chest.Grow(-1), Tone.Ink(l.clothes));
            g.Fill(g.Poly(-40, 10, -30, 18, -36, 26, -28, 32) .Grow(1) & chest, Tone.Dark(l.clothes, 0.3f));
            var crease = Tone.Alpha(Tone.Dark(l.skin, 0.35f), 0.8f);
            g.Fill((g.Arc(26, 56, 10, 1.2f, 200, 320) | g.Arc(22, 28, 16, 1.2f, 220, 320) | g.Arc(30, 14, 12, 1, 230, 300)) & chest, crease);
            g.Fill(g.Circle(30, 8, 1.8f), crease);
            // The belt is painted last to cover the lower edge of chest and vest.
            var belt = g.Box(-32, -6, 44, 7, 3);
            g.Body(belt, Tone.Hex(0x4A3424), 0.2f, 0);
            g.Flat(g.Box(12, -7, 26, 8, 2), Gold);
            g.Fill(g.Box(16, -3, 22, 4, 1), Tone.Hex(0x4A3424));
        }

        private static void GiantHead(Pen g, ZombieLook l)
        {
            g.Body(g.Capsule(0, -8, 4, 8, 9), Tone.Dark(l.skin, 0.18f), 0.2f, 0);
            var skull = g.Ellipse(8, 26, 28, 27);
            g.Body(skull, l.skin, 0.22f, 0.25f);
            // This head has its chin painted on, and the skull grown by 4 limits how far it juts
            // out. The separate jaw part in ZombieRig.Giant lies behind it, at order 7 against 8.
            var jaw = g.Ellipse(18, 8, 18, 10) & skull.Grow(4);
            g.Body(jaw, Tone.Dark(l.skin, 0.08f), 0.2f, 0);
            g.Fill(g.Ellipse(22, 12, 12, 3.5f), Mouth);
            g.Flat(g.Poly(14, 10, 18, 10, 16, 16) | g.Poly(26, 10, 30, 10, 28, 16), Tooth);
            ZombieEye(g, 10, 32, 4.5f, 0.4f);
            ZombieEye(g, 24, 31, 5, 0.4f);
            g.Fill(g.Capsule(2, 38, 32, 36, 3), Tone.Hex(0x3A2E26));
            g.Fill(g.Lines(1.6f, -6, 50, -2, 56, 4, 52) | g.Lines(1.6f, 4, 52, 8, 58, 12, 53), Tone.Hex(0x3A2E26));
        }

        private static void Club(Pen g)
        {
            // The origin is the grip, near the thin end. The club widens from radius 6 to 11
            // toward the top.
            var pole = g.Taper(0, -12, 6, 0, 128, 11);
            g.Body(pole, Tone.Hex(0x8A5A32), 0.25f, 0.2f);
            foreach (var y in new[] { 30f, 90f })
                g.Body(g.Box(-12, y - 4, 12, y + 4, 2) & pole.Grow(1.5f), Steel, 0.2f, 0);
            g.Fill(g.Lines(1, -3, 50, 0, 66, -2, 80) & pole, Tone.Alpha(Tone.Hex(0x4A2E1A), 0.7f));
        }

        private static void Imp(Pen g, ZombieLook l)
        {
            // The imp is one picture made with the body painters at joints close to the rig's,
            // shrunk to 0.55. Its head gets a further 1.35, so it is large for the body: 0.55 x
            // 1.35 is about 0.74. Jaw and back arm are left out.
            var q = g.At(0, 0, 0.55f);
            // With no separate parts to sort, the order of these calls decides what lies in front:
            // back leg, front leg, torso, head, then the arm. The arm's stage is fixed at 0, so it
            // does not turn into a stump.
            Leg(q.At(-6, 78), l, true);
            Leg(q.At(6, 78), l, false);
            Torso(q.At(0, 74), l);
            Head(q.At(6, 128, 1.35f), l);
            UpperArm(q.At(14, 126), l, false, 0);
            LowerArm(q.At(40, 112), l, false);
        }

        private static void Sack(Pen g, ZombieLook l)
        {
            // A plain tied bag in the colour of the clothes, with two eyes, which stands in for a
            // part that has no drawing of its own.
            var sack = g.Ellipse(0, 32, 30, 32) | g.Box(-8, 56, 8, 70, 3);
            g.Body(sack, l.clothes, 0.22f, 0.2f);
            g.Flat(g.Capsule(-10, 58, 10, 58, 2), Tone.Dark(l.clothes, 0.4f));
            ZombieEye(g, 4, 36, 5);
            ZombieEye(g, 16, 35, 6);
        }
    }
}
