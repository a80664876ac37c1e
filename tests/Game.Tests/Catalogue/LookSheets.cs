/*
 * Paints the catalogue's plants, zombies, projectiles, particles, items and sprites onto PNG
 * sheets for judging by eye; it asserts nothing about them. One test picks the folder and calls
 * five sheet writers in turn, and each writer fills a ContactSheet of its own and saves it last.
 * Zombie figures go through Assemble, which merges a rig with its gear and places the parts back
 * to front. Vehicles and riders are layered by hand, so the order of their Place calls decides
 * what covers what. Rig offsets are in world units and are multiplied by 100 to give sheet pixels,
 * with y pointing up.
 */
using System;
using System.IO;
using Game.Catalogue.Looks;
using Game.Tests.Support;
using Xunit;

namespace Game.Tests.Catalogue
{
    /// <summary>
    /// Contact sheets of every look, written only when LOOK_SHEETS names a folder
    /// (for example LOOK_SHEETS=/tmp/looks dotnet test --filter LookSheets).
    /// </summary>
    public class LookSheets
    {
        private static string? Folder => Environment.GetEnvironmentVariable("LOOK_SHEETS");

        [Fact]
        public void Write_contact_sheets()
        {
            var dir = Folder;
            // An unset variable ends the test here as a pass, before anything is painted or
            // written.
            if (string.IsNullOrEmpty(dir)) return;
            // Creates missing parent folders too, and does nothing when the folder already exists,
            // so a second run can reuse it.
            Directory.CreateDirectory(dir);
            Plants(Path.Combine(dir, "plants.png"));
            Shapes(Path.Combine(dir, "shapes.png"));
            Zombies(Path.Combine(dir, "zombies.png"));
            Parts(Path.Combine(dir, "parts.png"));
            Small(Path.Combine(dir, "small.png"));
        }

        private static void Plants(string path)
        {
            var names = LookTests.PlantClasses;
            int cols = 15;
            // The row count is rounded up so that a part-filled last row still gets its cells: 31
            // names in 15 columns give (31 + 14) / 15 = 3 rows.
            var sheet = new ContactSheet(cols, (names.Length + cols - 1) / cols, 132, 200);
            foreach (var n in names)
            {
                // Declared inside the loop so that each paint delegate captures its own look.
                var look = PlantLook.For(n);
                sheet.Add(PlantPainter.Size(look), p => PlantPainter.Paint(p, look, 0));
            }
            sheet.Save(path);
        }

        /// <summary>A figure: the body with some parts left out and others added.</summary>
        private static void Figure(ContactSheet sheet, ZombieLook look, ZombiePart[] add, ZombiePart[] hide, RigPart[]? body = null, int stage = 0, float yLift = 0)
        {
            // Takes one cell for the whole figure; the point returned is where the rig's origin,
            // its ground point, goes.
            var (gx, gy) = sheet.NextCell(30);
            Assemble(sheet, gx, gy + yLift, look, add, hide, body ?? ZombieRig.Body(), stage);
        }

        /// <summary>
        /// Expects a body already scaled by the caller and scales only the added gear and the
        /// shadow by s, so gear fits a shrunken body only when the same factor is passed here.
        /// </summary>
        private static void Assemble(ContactSheet sheet, float gx, float gy, ZombieLook look, ZombiePart[] add, ZombiePart[] hide, RigPart[] body, int stage, float s = 1)
        {
            var parts = new System.Collections.Generic.List<RigPart>();
            // Hiding applies to the body's own parts only; a part listed in add is drawn even if
            // hide names it as well.
            foreach (var b in body) if (Array.IndexOf(hide, b.part) < 0) parts.Add(b);
            foreach (var a in add) parts.Add(ZombieRig.For(a).Scaled(s));
            // Ascending order puts the rearmost part first, so later parts cover earlier ones.
            // List.Sort is not stable, so parts with equal order have no guaranteed sequence.
            parts.Sort((a, b) => a.order.CompareTo(b.order));
            // Drawn before the parts so that the feet stand on top of it.
            sheet.Shadow(gx - 4 * s, gy, 42 * s, 10 * s);
            foreach (var r in parts)
            {
                var part = r.part;
                // Head, jaw and torso stay undamaged whatever stage is asked for; the stage
                // reaches only the limbs and the gear.
                int st = part is ZombiePart.Head or ZombiePart.Jaw or ZombiePart.Torso ? 0 : stage;
                // An offset of 0.5 world units moves the part 50 sheet pixels from the figure's
                // origin.
                sheet.Place(ZombiePainter.Size(part), p => ZombiePainter.Paint(p, part, look, st), gx + r.offset.x * 100, gy + r.offset.y * 100, r.scale);
            }
        }

        private static void Zombies(string path)
        {
            // The 24 figures and the 6 hand-placed groups below take 30 of these 40 cells; going
            // past 40 needs another row.
            var sheet = new ContactSheet(8, 5, 260, 330);
            var none = Array.Empty<ZombiePart>();
            var N = ZombieLook.Normal;
            // Hidden wherever the gear is a whole replacement head, which would otherwise share
            // its place with the ordinary head and jaw.
            var heads = new[] { ZombiePart.Head, ZombiePart.Jaw };
            Figure(sheet, N, none, none);
            Figure(sheet, N, new[] { ZombiePart.Cone }, none);
            Figure(sheet, N, new[] { ZombiePart.Bucket }, none);
            Figure(sheet, ZombieLook.Football, new[] { ZombiePart.Helmet }, none);
            Figure(sheet, N, new[] { ZombiePart.ScreenDoor }, none);
            Figure(sheet, ZombieLook.Newspaper, new[] { ZombiePart.Newspaper }, none);
            Figure(sheet, ZombieLook.Newspaper, new[] { ZombiePart.Book }, none);
            Figure(sheet, ZombieLook.Vaulter, new[] { ZombiePart.Pole }, none);
            Figure(sheet, N, new[] { ZombiePart.DuckTube }, none);
            Figure(sheet, ZombieLook.Swimmer, new[] { ZombiePart.Snorkel }, none);
            Figure(sheet, ZombieLook.Dancer, new[] { ZombiePart.DancerHair }, none);
            Figure(sheet, N, new[] { ZombiePart.DollDiamond }, none);
            Figure(sheet, N, new[] { ZombiePart.NutHead }, heads);
            Figure(sheet, ZombieLook.Football, new[] { ZombiePart.TallNutHelmet }, heads);
            Figure(sheet, N, new[] { ZombiePart.PeaHead }, heads);
            Figure(sheet, N, new[] { ZombiePart.GiftBox }, none);
            Figure(sheet, ZombieLook.Phantom, new[] { ZombiePart.GhostSheet }, none);
            Figure(sheet, N, new[] { ZombiePart.Umbrella }, new[] { ZombiePart.LowerArmFront });
            Figure(sheet, ZombieLook.Newspaper, new[] { ZombiePart.Totem }, none);
            Figure(sheet, ZombieLook.Swimmer, new[] { ZombiePart.Trident }, none);
            // No gear at stage 1, so what differs from the first figure is the limbs alone.
            Figure(sheet, N, none, none, null, 1);
            Figure(sheet, N, new[] { ZombiePart.CherryNutHead }, heads, null, 2);
            Figure(sheet, ZombieLook.Obsidian, none, none);
            Figure(sheet, ZombieLook.Metal, new[] { ZombiePart.Bucket }, none);
            var (gx, gy) = sheet.NextCell(30);
            Assemble(sheet, gx + 30, gy, ZombieLook.Imp, Array.Empty<ZombiePart>(), Array.Empty<ZombiePart>(), Scale(ZombieRig.Body(), 0.65f), 0);
            (gx, gy) = sheet.NextCell(30);
            Assemble(sheet, gx + 40, gy, ZombieLook.Gargantuar, Array.Empty<ZombiePart>(), Array.Empty<ZombiePart>(), Scale(ZombieRig.Giant(), 0.62f), 0);
            (gx, gy) = sheet.NextCell(30);
            Vehicle(sheet, gx, gy, ZombiePart.VehicleBody, ZombiePart.VehicleRoller, 0.8f);
            (gx, gy) = sheet.NextCell(30);
            Vehicle(sheet, gx, gy, ZombiePart.SuperVehicleBody, ZombiePart.SuperVehicleLower, 0.8f);
            (gx, gy) = sheet.NextCell(30);
            // The tower comes first so that the hull is painted over its base.
            var sub = new[] { ZombiePart.SubmarineTower, ZombiePart.SubmarineHull };
            foreach (var part in sub)
            {
                var r = ZombieRig.For(part).Scaled(0.9f);
                sheet.Place(ZombiePainter.Size(part), p => ZombiePainter.Paint(p, part, N, 0), gx + r.offset.x * 100, gy + r.offset.y * 100, r.scale);
            }
            (gx, gy) = sheet.NextCell(30);
            var dol = ZombieRig.For(ZombiePart.Dolphin).Scaled(0.8f);
            // The rider sits rather than stands: the legs are left out and the body is lowered so
            // that its torso meets the seat. The factor 80 is 100 pixels per unit times the 0.8
            // scale, and the drop of 60 is close to the 74 * 0.8 = 59.2 that Vehicle uses.
            Assemble(sheet, gx + ZombieRig.RiderSeat.x * 80, gy + ZombieRig.RiderSeat.y * 80 - 60, ZombieLook.Swimmer, Array.Empty<ZombiePart>(), new[] { ZombiePart.LegBack, ZombiePart.LegFront }, Scale(ZombieRig.Body(), 0.8f), 0, 0.8f);
            // Placed after the rider so that it covers the lower end of the torso. Only the scale
            // is taken from the rig; the cell's own point serves as its position.
            sheet.Place(ZombiePainter.Size(ZombiePart.Dolphin), p => ZombiePainter.Paint(p, ZombiePart.Dolphin, N, 0), gx, gy, dol.scale);
            sheet.Save(path);
        }

        /// <summary>
        /// Layers driver, body and lower part in that order, so the body hides the driver's cut-off
        /// waist and the lower part lies over the body.
        /// </summary>
        private static void Vehicle(ContactSheet sheet, float gx, float gy, ZombiePart body, ZombiePart lower, float s)
        {
            var seat = ZombieRig.DriverSeat * s;
            var b = ZombieRig.For(body).Scaled(s);
            var torsoBody = Scale(ZombieRig.Body(), s);
            // The rig's origin is at the feet, so a legless driver must be lowered to bring the
            // torso to the seat: at s = 0.8 the drop is 59.2 pixels.
            Assemble(sheet, gx + seat.x * 100 - 0, gy + seat.y * 100 - 74 * s, ZombieLook.Normal, Array.Empty<ZombiePart>(), new[] { ZombiePart.LegBack, ZombiePart.LegFront }, torsoBody, 0, s);
            sheet.Place(ZombiePainter.Size(body), p => ZombiePainter.Paint(p, body, ZombieLook.Normal, 0), gx + b.offset.x * 100, gy + b.offset.y * 100, b.scale);
            var l = ZombieRig.For(lower).Scaled(s);
            sheet.Place(ZombiePainter.Size(lower), p => ZombiePainter.Paint(p, lower, ZombieLook.Normal, 0), gx + l.offset.x * 100, gy + l.offset.y * 100, l.scale);
        }

        /// <summary>
        /// Fills a new array and leaves the one passed in with its own elements.
        /// </summary>
        private static RigPart[] Scale(RigPart[] parts, float s)
        {
            var r = new RigPart[parts.Length];
            for (int i = 0; i < parts.Length; i++) r[i] = parts[i].Scaled(s);
            return r;
        }

        private static void Parts(string path)
        {
            var parts = (ZombiePart[])Enum.GetValues(typeof(ZombiePart));
            // Three cells for each part at 12 columns puts four parts on a row, rounded up: 50
            // parts need (150 + 11) / 12 = 13 rows.
            var sheet = new ContactSheet(12, (parts.Length * 3 + 11) / 12, 200, 220);
            foreach (var part in parts)
                for (int d = 0; d < 3; d++)
                {
                    // The loop counter d is one variable shared by all rounds, so the delegate
                    // captures this copy instead.
                    var pt = part; int st = d;
                    var size = ZombiePainter.Size(pt);
                    var (x, y) = sheet.NextCell(30);
                    // Sheet pixels per painted pixel: a density of 200 at rig scale 1 gives 0.5.
                    float k = 100f / size.ppu * ZombieRig.For(pt).scale;
                    // Shrinks a part that is too big for its cell but never enlarges one: 250
                    // pixels wide on the sheet gives 190 / 250 = 0.76.
                    float fit = MathF.Min(1, MathF.Min(190f / (size.w * k), 200f / (size.h * k)));
                    // The pivot is what gets placed, so x is shifted by the distance from pivot to
                    // centre, which centres the part, and y is raised so that its bottom edge lies
                    // 20 pixels below the cell's point.
                    sheet.Place(size, p => ZombiePainter.Paint(p, pt, ZombieLook.Normal, st), x - (0.5f - size.pivot.x) * size.w * k * fit, y + size.pivot.y * size.h * k * fit - 20, ZombieRig.For(pt).scale * fit);
                }
            sheet.Save(path);
        }

        private static void Small(string path)
        {
            var sheet = new ContactSheet(14, 14, 96, 96);
            foreach (var n in LookTests.BulletNames)
            {
                var b = BulletLook.For(n);
                var (x, y) = sheet.NextCell(48);
                sheet.Place(BulletPainter.Size(b), p => BulletPainter.Paint(p, b), x, y);
            }
            // Fills up the row so that the particles start on a new one: 52 names leave 10 in the
            // last row, so 4 cells are skipped.
            sheet.Skip(14 - LookTests.BulletNames.Length % 14);
            foreach (ParticleLook pl in Enum.GetValues(typeof(ParticleLook)))
            {
                var look = pl;
                var (x, y) = sheet.NextCell(48);
                sheet.Place(ParticlePainter.Size(look), p => ParticlePainter.Paint(p, look), x, y);
                (x, y) = sheet.NextCell(48);
                // Each look appears plain and then tinted; dividing by 17 spreads the tints round
                // the hue circle, from 0 for the first look to 16 / 17 for the seventeenth.
                var c = Tone.Hue((int)look / 17f, 0.7f);
                sheet.Place(ParticlePainter.Size(look), p => ParticlePainter.Paint(p, look, c), x, y);
            }
            // Counts 17 particle looks at two cells each, the same 17 as in the tint, so both
            // numbers depend on the size of the enum. Here 34 % 14 is 6, and 8 cells are skipped.
            sheet.Skip(14 - 34 % 14);
            foreach (ItemLook il in Enum.GetValues(typeof(ItemLook)))
            {
                var look = il;
                // Height of the pivot in the 96 pixel cell: the middle for the first group, near
                // the top for the cursors, and near the bottom for the rest.
                var (x, y) = sheet.NextCell(il is ItemLook.Sun or ItemLook.SmallSun or ItemLook.BigSun or ItemLook.CraterDay or ItemLook.CraterNight or ItemLook.Shovel or ItemLook.Glove ? 48 : il is ItemLook.CursorArrow or ItemLook.CursorHand ? 80 : 6);
                float k = il is ItemLook.IceBlock or ItemLook.Ash ? 0.5f : il == ItemLook.BigSun || il == ItemLook.Mower ? 0.7f : 1;
                sheet.Place(ItemPainter.Size(look), p => ItemPainter.Paint(p, look), x, y, k);
            }
            sheet.Skip(14 - 14 % 14);
            for (int id = 0; id < SpritePainter.Count; id++)
            {
                int i = id;
                var size = SpritePainter.Size(i);
                var (x, y) = sheet.NextCell(48);
                float k = 100f / size.ppu * (size.ppu > 100 ? size.ppu / 100f : 1);
                // Keeps large sprites inside 90 of the cell's 96 pixels and leaves small ones at
                // their size.
                float fit = MathF.Min(1, MathF.Min(90f / (size.w * k), 90f / (size.h * k)));
                sheet.Place(size, p => SpritePainter.Paint(p, i), x - (0.5f - size.pivot.x) * size.w * k * fit, y - (0.5f - size.pivot.y) * size.h * k * fit, (size.ppu / 100f) * fit);
            }
            sheet.Save(path);
        }

        /// <summary>
        /// Gives each shape three cells. Nut and TallNut show their damage stages 0, 1 and 2; the
        /// other shapes show stage 0 in three colourings, their own name's, Cherry's and Ice's.
        /// </summary>
        private static void Shapes(string path)
        {
            var shapes = (PlantShape[])Enum.GetValues(typeof(PlantShape));
            var sheet = new ContactSheet(12, (shapes.Length * 3 + 11) / 12 + 1, 132, 200);
            foreach (var s in shapes)
            {
                var look = PlantLook.For(s.ToString());
                // The look is guessed from a name, so the shape is set afterwards to make sure
                // this one is painted.
                look.shape = s;
                for (int d = 0; d < 3; d++)
                {
                    int stage = d;
                    if (s != PlantShape.Nut && s != PlantShape.TallNut && d > 0)
                    {
                        look = PlantLook.For(d == 1 ? "Cherry" : "Ice");
                        look.shape = s;
                        stage = 0;
                    }
                    // The variable look outlives a round and is reassigned for the next cell, so
                    // the delegate captures this copy.
                    var l = look;
                    sheet.Add(PlantPainter.Size(l), p => PlantPainter.Paint(p, l, stage));
                }
            }
            sheet.Save(path);
        }
    }
}
