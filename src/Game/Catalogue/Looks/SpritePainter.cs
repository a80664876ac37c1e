/*
 * Turns a numeric sprite id into a picture by passing it on to the painter of the zombie part or
 * bullet it stands for. One table, Of, maps the id to an Entry, and TryPart, Size and Paint each
 * start from that lookup, so they agree on what an id means. The entry's kind then decides whether
 * ZombiePainter or BulletPainter does the work. No result is kept between calls; the one shared
 * value is the read-only Normal look.
 */
namespace Game.Catalogue.Looks
{
    /// <summary>
    /// The numbered sprites the rules swap in (sprite ids 0 to 59): armour and nut damage stages, arm stumps,
    /// vehicle damage, the burning iron pea and the seven colour puffs. Each is painted exactly like the part
    /// it replaces (same size and pivot), so a swap only changes the picture.
    /// </summary>
    public static class SpritePainter
    {
        /// <summary>
        /// Ids run from 0 to Count - 1, and Of has an arm for each of them, so a new id needs both
        /// a new arm and a higher count.
        /// </summary>
        public const int Count = 60;

        private enum Kind { Part, Bullet, Missing }

        /// <summary>
        /// One row of the table. Kind tells which of the other fields carry meaning: part, stage
        /// and look for a zombie part, bullet for a bullet.
        /// </summary>
        private readonly struct Entry
        {
            public readonly Kind kind;
            public readonly ZombiePart part;
            /// <summary>
            /// Damage step handed to ZombiePainter; the table uses 1 and 2, and 0 only for id 57.
            /// </summary>
            public readonly int stage;
            public readonly ZombieLook look;
            public readonly BulletLook bullet;

            public Entry(ZombiePart part, int stage, ZombieLook look)
            {
                kind = Kind.Part; this.part = part; this.stage = stage; this.look = look; bullet = default;
            }

            public Entry(BulletLook bullet)
            {
                // The part fields are only filled with defaults here, so read kind before trusting
                // them.
                kind = Kind.Bullet; part = default; stage = 0; look = default; this.bullet = bullet;
            }

            public static Entry Missing => default;
        }

        private static readonly ZombieLook Normal = ZombieLook.Normal;

        /// <summary>
        /// The argument types pick the Entry constructor and with it the kind: a ZombiePart makes a
        /// part row, a BulletLook a bullet row. Ids 31 and 32 share one row, and 38 keeps the
        /// normal skin but swaps the other colour. The puffs are numbered from 1, so id 50 asks for
        /// "ColorfulPuff1" and id 56 for "ColorfulPuff7".
        /// </summary>
        private static Entry Of(int id) => id switch
        {
            0 => new(ZombiePart.UpperArmFront, 1, Normal),
            1 => new(ZombiePart.Cone, 1, Normal),
            2 => new(ZombiePart.Cone, 2, Normal),
            3 => new(ZombiePart.Bucket, 1, Normal),
            4 => new(ZombiePart.Bucket, 2, Normal),
            5 => new(ZombiePart.UpperArmFront, 1, ZombieLook.Newspaper),
            6 => new(ZombiePart.Newspaper, 1, Normal),
            7 => new(ZombiePart.Newspaper, 2, Normal),
            8 => new(ZombiePart.NutHead, 1, Normal),
            9 => new(ZombiePart.NutHead, 2, Normal),
            10 => new(ZombiePart.CherryNewspaper, 1, Normal),
            11 => new(ZombiePart.CherryNewspaper, 2, Normal),
            // the gift-box kinds show 12 and 13 on their box, whatever the file name says
            12 => new(ZombiePart.GiftBox, 1, Normal),
            13 => new(ZombiePart.GiftBox, 2, Normal),
            14 => new(ZombiePart.IronNutHead, 1, Normal),
            15 => new(ZombiePart.IronNutHead, 2, Normal),
            16 => new(ZombiePart.CherryNutHead, 1, Normal),
            17 => new(ZombiePart.CherryNutHead, 2, Normal),
            18 => new(ZombiePart.ScreenDoor, 1, Normal),
            19 => new(ZombiePart.ScreenDoor, 2, Normal),
            20 => new(ZombiePart.Helmet, 1, Normal),
            21 => new(ZombiePart.Helmet, 2, Normal),
            22 => new(ZombiePart.TallNutHelmet, 1, Normal),
            23 => new(ZombiePart.TallNutHelmet, 2, Normal),
            24 => new(ZombiePart.GoldGiftBox, 1, Normal),
            25 => new(ZombiePart.GoldGiftBox, 2, Normal),
            26 => new(ZombiePart.UpperArmFront, 1, ZombieLook.Dancer),
            27 => new(ZombiePart.TallIceNutHead, 1, Normal),
            28 => new(ZombiePart.TallIceNutHead, 2, Normal),
            29 => new(ZombiePart.VehicleBody, 1, Normal),
            30 => new(ZombiePart.VehicleBody, 2, Normal),
            31 or 32 => new(ZombiePart.VehicleRoller, 2, Normal),
            33 => new(ZombiePart.SuperVehicleBody, 1, Normal),
            34 => new(ZombiePart.SuperVehicleLower, 1, Normal),
            35 => new(ZombiePart.SuperVehicleBody, 2, Normal),
            36 => new(ZombiePart.SuperVehicleLower, 2, Normal),
            37 => new(ZombiePart.SuperVehicleBelow, 2, Normal),
            38 => new(ZombiePart.UpperArmFront, 1, new ZombieLook(ZombieLook.Normal.skin, Tone.Hex(0x5A3A5A))),
            39 => new(BulletLook.For("fireironpea")),
            40 => new(ZombiePart.DrownHelmet, 1, Normal),
            41 => new(ZombiePart.DrownHelmet, 2, Normal),
            42 => new(ZombiePart.Book, 1, Normal),
            43 => new(ZombiePart.Book, 2, Normal),
            44 => new(ZombiePart.DollDiamond, 1, Normal),
            45 => new(ZombiePart.DollDiamond, 2, Normal),
            46 => new(ZombiePart.DollGold, 1, Normal),
            47 => new(ZombiePart.DollGold, 2, Normal),
            48 => new(ZombiePart.DollSilver, 1, Normal),
            49 => new(ZombiePart.DollSilver, 2, Normal),
            >= 50 and <= 56 => new(BulletLook.For("ColorfulPuff" + (id - 49))),
            57 => new(ZombiePart.UpperArmFront, 0, Normal),
            58 => new(ZombiePart.Totem, 1, Normal),
            59 => new(ZombiePart.Totem, 2, Normal),
            _ => Entry.Missing,
        };

        /// <summary>The zombie part a sprite id stands for, when it is one (for the catalogue's checks).</summary>
        public static bool TryPart(int id, out ZombiePart part, out int stage)
        {
            var e = Of(id);
            // Both outputs are set whatever the result. For a bullet such as id 39 the method
            // returns false with stage 0 and a default part, which callers must ignore.
            part = e.part; stage = e.stage;
            return e.kind == Kind.Part;
        }

        /// <summary>
        /// Stage and look play no role in the size of a part, so ids 1 and 2, both the cone,
        /// measure the same and can replace each other without shifting.
        /// </summary>
        public static LookSize Size(int id)
        {
            var e = Of(id);
            return e.kind switch
            {
                Kind.Part => ZombiePainter.Size(e.part),
                Kind.Bullet => BulletPainter.Size(e.bullet),
                _ => new LookSize(16, 16, new Vector2(0.5f, 0.5f)),
            };
        }

        /// <summary>Paints sprite <paramref name="id"/>; an id outside 0 to 59 paints a small grey blot.</summary>
        public static void Paint(Painter p, int id)
        {
            var e = Of(id);
            switch (e.kind)
            {
                // The painter takes look before stage, the reverse of the Entry constructor.
                case Kind.Part: ZombiePainter.Paint(p, e.part, e.look, e.stage); break;
                case Kind.Bullet: BulletPainter.Paint(p, e.bullet); break;
                default: p.Circle(8, 8, 5, Color.gray, Tone.Ink(Color.gray)); break;
            }
        }
    }
}
