using System;
using System.Collections.Generic;
using Game.Catalogue.Looks;
using P = Game.Catalogue.Looks.ZombiePart;

namespace Game.Catalogue.Zombies
{
    /// <summary>The zombie kinds, row by row: the shared body plus what each kind wears, holds or rides.</summary>
    public static class ZombieTable
    {
        private static Dictionary<int, ZombieRow>? rows;

        internal static void ResetClassState() => rows = null;

        public static IReadOnlyDictionary<int, ZombieRow> Rows => rows ??= Build();

        public static ZombieRow? Row(int type) => Rows.TryGetValue(type, out var r) ? r : null;

        /// <summary>The kinds whose walk clip has a faster second version.</summary>
        public static readonly int[] Walk2Kinds = { 0, 2, 4, 8, 105, 110 };

        private static Dictionary<int, ZombieRow> Build()
        {
            var all = new Dictionary<int, ZombieRow>();
            foreach (var (type, path) in RegistryPaths.zombie)
            {
                var row = new ZombieRow
                {
                    type = type, path = path,
                    cls = KindClasses.ZombieClass(type) ?? typeof(Zombie),
                    look = ZombieLook.For(path),
                    walk2 = Array.IndexOf(Walk2Kinds, type) >= 0,
                };
                Dress(row);
                Colour(row);
                all[type] = row;
            }
            return all;
        }

        private static void Dress(ZombieRow r)
        {
            switch (r.type)
            {
                case 2: Gear(r, P.Cone); Worn(r, P.Cone, ConeHealth, Soft); break;
                case 3: Gear(r, P.Pole); break;
                case 4: Gear(r, P.Bucket); Worn(r, P.Bucket, BucketHealth, Metal); break;
                case 5: case 15: Gear(r, P.Newspaper); break;
                case 6: case 7: case 10: Gear(r, P.DancerHair); break;
                case 8: Gear(r, P.ScreenDoor); break;
                case 9: case 214: case 215: Gear(r, P.Helmet); break;
                case 11: Gear(r, P.DuckTube); r.swims = true; break;
                case 12: Gear(r, P.DuckTube, P.Cone); Worn(r, P.Cone, ConeHealth, Soft); r.swims = true; break;
                case 13: Gear(r, P.DuckTube, P.Bucket); Worn(r, P.Bucket, BucketHealth, Metal); r.swims = true; break;
                case 14: case 200: Gear(r, P.SubmarineHull, P.SubmarineTower); r.swims = true; break;
                case 16: case 201: case 209: Gear(r, P.VehicleBody, P.VehicleRoller); break;
                case 17: Gear(r, P.Snorkel); r.swims = true; break;
                case 18: Gear(r, P.SuperVehicleBody, P.SuperVehicleLower, P.SuperVehicleBelow); break;
                case 19: Gear(r, P.Dolphin); r.swims = true; break;
                case 20: Gear(r, P.Trident); r.swims = true; break;
                case 213: Gear(r, P.SuperTrident); r.swims = true; break;
                case 202: Gear(r, P.DrownHelmet); r.swims = true; break;
                case 21: Gear(r, P.DollDiamond); break;
                case 22: Gear(r, P.DollGold); break;
                case 23: Gear(r, P.DollSilver); break;
                case 100: Head(r, P.PeaHead); break;
                case 101: Head(r, P.CherryHead); break;
                case 102: Head(r, P.SuperCherryHead); break;
                case 103: Head(r, P.NutHead); break;
                case 104: case 203: Gear(r, P.CherryNewspaper); break;
                case 105: Gear(r, P.GiftBox); break;
                case 106: case 212: Gear(r, P.Bucket, P.NutHead); break;
                case 107: Head(r, P.CherryNutHead); break;
                case 108: Head(r, P.IronPeaHead); break;
                case 109: Gear(r, P.Helmet, P.TallNutShield); break;
                case 110: Gear(r, P.GoldGiftBox); break;
                case 111: Head(r, P.TallIceNutHead); break;
                case 204: Gear(r, P.Bucket); break;
                case 205: case 211: r.giant = true; if (r.type == 211) Gear(r, P.Bucket); break;
                case 206: case 207: r.scale = 0.65f; break;
                case 208: Gear(r, P.Umbrella); break;
                case 210: case 217: Gear(r, P.GhostSheet); break;
                case 218: Gear(r, P.GhostSheet); r.scale = 0.7f; break;
                case 216: Gear(r, P.Helmet, P.Trident); break;
                case 219: Gear(r, P.Totem); break;
            }
        }

        /// <summary>Clothes, gear colours and head marks that set close relatives apart.</summary>
        private static void Colour(ZombieRow r)
        {
            ref var l = ref r.look;
            switch (r.type)
            {
                // the second dancer in purple with red hair, the lead dancer in gold with shades
                case 7: l.clothes = Tone.Hex(0x7A3AA0); l.gear = Tone.Hex(0x9A3A1E); break;
                case 10: l.clothes = Tone.Hex(0xD8A82A); l.marks = ZombieMark.Shades; break;
                // the elite readers: a navy suit and glasses
                case 15: l.clothes = Tone.Hex(0x34466E); l.marks = ZombieMark.Glasses | ZombieMark.Crown; break;
                case 104: l.clothes = Tone.Hex(0xA8242C); break;
                case 203: l.clothes = Tone.Hex(0x7A1A2A); l.marks = ZombieMark.Shades | ZombieMark.Crown; break;
                // the ultimate player: a gold helmet on a black jersey
                case 214: l.clothes = Tone.Hex(0x2A2A30); l.gear = Tone.Hex(0xE8B22A); l.marks = ZombieMark.Crown; break;
                case 216: l.marks = ZombieMark.Horns; l.gear = Tone.Hex(0x6A2A8A); break;
                // the super submarine: dark steel
                case 200: l.gear = Tone.Hex(0x8A2A2A); break;
                // vehicles in their driver's colours
                case 201: l.gear = Tone.Hex(0x8A3AC8); l.marks = ZombieMark.Shades; break;
                case 209: l.gear = Tone.Hex(0x5C6470); break;
                // the phantom's sheet is violet
                case 217: l.gear = Tone.Hex(0xA48AE8); break;
                // dolls dressed in their doll's colour
                case 21: l.clothes = Tone.Hex(0x2A5AC8); break;
                case 22: l.clothes = Tone.Hex(0xC8942A); break;
                case 23: l.clothes = Tone.Hex(0xD8DCE4); break;
                // shooter heads: cherry and super cherry jackets
                case 101: l.clothes = Tone.Hex(0xA8242C); break;
                case 102: l.clothes = Tone.Hex(0x4A1422); break;
                case 107: l.clothes = Tone.Hex(0xC0282E); break;
                case 110: l.clothes = Tone.Hex(0x6A3A8A); break;
                // the nut-headed bucket wearers: a blue coat, the giant one a gold pail and a purple coat
                case 106: l.clothes = Tone.Hex(0x2E6A8A); break;
                case 212: l.clothes = Tone.Hex(0x5A2A7A); l.gear = Tone.Hex(0xC89A2A); break;
                case 211: l.clothes = Tone.Hex(0x9A3A2A); l.gear = Tone.Hex(0xE8ECF2); break;
                case 204: l.gear = Tone.Hex(0x5C6470); break;
            }
        }

        private static void Gear(ZombieRow r, params ZombiePart[] parts) => r.gear = parts;

        // Armour materials: soft cloth and plastic, metal that rings and stops splashes.
        private const int Soft = 1, Metal = 2;
        // The base kinds' numbers; the body keeps the row's defaults (270 health, a bite of 50).
        public const int ConeHealth = 370, BucketHealth = 1100;

        private static void Worn(ZombieRow r, ZombiePart part, int health, int type)
        {
            r.firstArmor = part;
            r.firstArmorHealth = health;
            r.firstArmorType = type;
        }

        private static void Head(ZombieRow r, ZombiePart part)
        {
            r.gear = new[] { part };
            r.gearReplacesHead = true;
        }
    }
}
