using System;
using System.Collections.Generic;

namespace Game.Catalogue.Looks
{
    /// <summary>The drawn parts of a zombie: the shared body, what it wears or holds, and what it rides.</summary>
    public enum ZombiePart
    {
        // the shared body
        Head, Jaw, Torso, UpperArmFront, LowerArmFront, UpperArmBack, LowerArmBack, LegFront, LegBack,
        // worn on the head
        Cone, Bucket, Helmet, GiftBox, GoldGiftBox, DollDiamond, DollGold, DollSilver, Snorkel, DancerHair,
        // plant heads, worn instead of the head
        NutHead, CherryNutHead, IronNutHead, TallNutHelmet, TallIceNutHead, DrownHelmet,
        PeaHead, CherryHead, IronPeaHead, SuperCherryHead,
        // held in front
        ScreenDoor, Newspaper, CherryNewspaper, Book, Totem, TallNutShield,
        // gear
        Pole, DuckTube, Umbrella, GhostSheet, Trident, SuperTrident,
        // mounts and vehicles
        Dolphin, VehicleBody, VehicleRoller, SuperVehicleBody, SuperVehicleLower, SuperVehicleBelow,
        SubmarineHull, SubmarineTower,
        // heavies
        GargantuarTorso, GargantuarHead, GargantuarClub, Imp,
        Generic,
    }

    /// <summary>Small things painted on the head that tell close relatives apart.</summary>
    [Flags]
    public enum ZombieMark { None = 0, Shades = 1, Glasses = 2, Crown = 4, Horns = 8 }

    /// <summary>
    /// Colours of one zombie kind; <see cref="tint"/> multiplies the whole figure (metal, obsidian, phantom kinds),
    /// <see cref="gear"/> recolours what it wears or rides (clear = the gear's usual colour).
    /// </summary>
    public struct ZombieLook
    {
        public Color skin, clothes, tint;
        public Color gear;
        public ZombieMark marks;

        /// <summary>The gear's colour for this kind, or the part's own colour.</summary>
        public readonly Color Gear(Color usual) => gear.a > 0 ? gear : usual;

        /// <summary>Everything that changes a painted part, for the atlas key.</summary>
        public readonly string Key => $"{skin}:{clothes}:{tint}:{gear}:{(int)marks}";

        public ZombieLook(Color skin, Color clothes, Color tint)
        {
            this.skin = skin; this.clothes = clothes; this.tint = tint;
            gear = new Color(0, 0, 0, 0);
            marks = ZombieMark.None;
        }

        public ZombieLook(Color skin, Color clothes) : this(skin, clothes, Color.white) { }

        public Color Pants => Tone.Mix(Tone.Dark(clothes, 0.35f), Tone.Hex(0x3C4258), 0.55f);

        public static readonly ZombieLook Normal = new(Tone.Hex(0xA8BE94), Tone.Hex(0x7A5A3C));
        public static readonly ZombieLook Newspaper = new(Tone.Hex(0xA8BE94), Tone.Hex(0x8C8A7E));
        public static readonly ZombieLook Football = new(Tone.Hex(0xA8BE94), Tone.Hex(0xB8262E));
        public static readonly ZombieLook Dancer = new(Tone.Hex(0xA8BE94), Tone.Hex(0xEEE8F4));
        public static readonly ZombieLook Vaulter = new(Tone.Hex(0xA8BE94), Tone.Hex(0xD64A3A));
        public static readonly ZombieLook Swimmer = new(Tone.Hex(0x98B8A4), Tone.Hex(0x2F7FB8));
        public static readonly ZombieLook Imp = new(Tone.Hex(0xB4C49C), Tone.Hex(0xC8A276));
        public static readonly ZombieLook Metal = new(Tone.Hex(0xA8BE94), Tone.Hex(0x5C6470), Tone.Hex(0xAEBCD4));
        public static readonly ZombieLook Obsidian = new(Tone.Hex(0x8E7CA8), Tone.Hex(0x3A2450), Tone.Hex(0xA890C8));
        public static readonly ZombieLook Phantom = new(Tone.Hex(0xC8D4F0), Tone.Hex(0x6A5E9A), Tone.Hex(0xD8E0FF));
        public static readonly ZombieLook Gargantuar = new(Tone.Hex(0x9CB286), Tone.Hex(0x7A5434));

        /// <summary>A name-based guess (class or path name of a zombie kind).</summary>
        public static ZombieLook For(string name)
        {
            string n = name.ToLowerInvariant();
            if (n.Contains("phantom") || n.Contains("ghost")) return Phantom;
            if (n.Contains("obsidian") || n.Contains("black") || n.Contains("abyssal")) return Obsidian;
            if (n.Contains("metal") || n.Contains("iron")) return Metal;
            if (n.Contains("imp")) return Imp;
            if (n.Contains("gargantuar")) return Gargantuar;
            if (n.Contains("paper") || n.Contains("totem")) return Newspaper;
            if (n.Contains("football")) return Football;
            if (n.Contains("kessro") || n.Contains("dance")) return Dancer;
            if (n.Contains("pole")) return Vaulter;
            if (n.Contains("snork") || n.Contains("dolphin") || n.Contains("drown") || n.Contains("duck")) return Swimmer;
            return Normal;
        }
    }

    /// <summary>Where one part sits on the figure: a direct child of the zombie root.</summary>
    public readonly struct RigPart
    {
        public readonly ZombiePart part;
        /// <summary>Child name (the jaw is "Zombie_jaw", where the nut-bite particle goes).</summary>
        public readonly string name;
        /// <summary>The part's pivot (its joint), in world units from the zombie's ground point ("Shadow"); x &lt; 0 is in front.</summary>
        public readonly Vector2 offset;
        /// <summary>Sorting order added to the zombie's base order; back limbs are lowest, the front arm highest.</summary>
        public readonly int order;
        /// <summary>Local scale of the part's object; its sprites carry pixels per unit = 100 x scale, so it draws at its painted size.</summary>
        public readonly float scale;
        /// <summary>The tag the zombie rules look for ("ZombieHead", "ZombieHand", "ZombieArmUpper"), or empty.</summary>
        public readonly string tag;

        public RigPart(ZombiePart part, string name, Vector2 offset, int order, float scale = 1, string tag = "")
        {
            this.part = part; this.name = name; this.offset = offset; this.order = order; this.scale = scale; this.tag = tag;
        }

        /// <summary>The same part on a figure scaled by <paramref name="s"/> (imps smaller, heavies bigger).</summary>
        public RigPart Scaled(float s) => new(part, name, offset * s, order, scale * s, tag);

        public override string ToString() => $"{name} ({part}) at ({offset.x:0.##}, {offset.y:0.##}) order {order} scale {scale}";
    }

    /// <summary>
    /// The figure's layout. A standing zombie is about 1.85 units tall and faces left. The upper front arm
    /// has scale 4 (its sprites 400 px per unit), because the arm-loss rule swaps in the stump sprite at scale 4.
    /// </summary>
    public static class ZombieRig
    {
        public const string HeadTag = "ZombieHead", HandTag = "ZombieHand", ArmUpperTag = "ZombieArmUpper";

        /// <summary>Scale of the upper front arm's object (and of its sprites' pixels per unit over 100).</summary>
        public const float UpperArmScale = 4;

        // Joint positions in pixels at 100 per unit, +x toward the front (the figure faces left).
        internal static readonly (float x, float y) Waist = (0, 74), Neck = (8, 134), HeadCentre = (15, 162), HeadTop = (15, 189);
        internal static readonly (float x, float y) ShoulderFront = (14, 126), ElbowFront = (42, 112), HandFront = (68, 112);
        internal static readonly (float x, float y) ShoulderBack = (-6, 128), ElbowBack = (22, 114);
        internal static readonly (float x, float y) HipFront = (6, 78), HipBack = (-6, 78);

        /// <summary>Where a driver's waist goes on a vehicle, and a rider's on a dolphin (world units from the ground point).</summary>
        public static readonly Vector2 DriverSeat = W(-6, 96), RiderSeat = W(-4, 52);

        private static Vector2 W((float x, float y) p) => new(-p.x / 100f, p.y / 100f);
        private static Vector2 W(float x, float y) => new(-x / 100f, y / 100f);

        /// <summary>The shared body, back to front (a fresh array each call).</summary>
        public static RigPart[] Body() => new[]
        {
            For(ZombiePart.UpperArmBack), For(ZombiePart.LowerArmBack), For(ZombiePart.LegBack), For(ZombiePart.LegFront),
            For(ZombiePart.Torso), For(ZombiePart.Jaw), For(ZombiePart.Head),
            For(ZombiePart.UpperArmFront), For(ZombiePart.LowerArmFront),
        };

        public const float GiantScale = 1.6f;

        /// <summary>The heavy's body: the shared limbs 1.6 times bigger, its own torso and head, the imp on its back and the club in its front hand.</summary>
        public static RigPart[] Giant()
        {
            const float s = GiantScale;
            var list = new List<RigPart>();
            foreach (var p in Body())
            {
                if (p.part == ZombiePart.Torso) list.Add(For(ZombiePart.GargantuarTorso).Scaled(s));
                else if (p.part == ZombiePart.Head) list.Add(For(ZombiePart.GargantuarHead).Scaled(s));
                else list.Add(p.Scaled(s));
            }
            list.Insert(0, For(ZombiePart.Imp).Scaled(s));
            list.Add(For(ZombiePart.GargantuarClub).Scaled(s));
            return list.ToArray();
        }

        /// <summary>The place, order, scale and tag of any part on the standard figure.</summary>
        public static RigPart For(ZombiePart part)
        {
            switch (part)
            {
                case ZombiePart.Head: return new(part, "Zombie_head", W(Neck), 8, 1, HeadTag);
                case ZombiePart.Jaw: return new(part, "Zombie_jaw", W(Neck.x + 8, Neck.y + 10), 7, 1, HeadTag);
                case ZombiePart.Torso: return new(part, "Zombie_body", W(Waist), 5);
                case ZombiePart.UpperArmFront: return new(part, "Zombie_outerarm_upper", W(ShoulderFront), 12, UpperArmScale, ArmUpperTag);
                case ZombiePart.LowerArmFront: return new(part, "Zombie_outerarm_hand", W(ElbowFront), 13, 1, HandTag);
                case ZombiePart.UpperArmBack: return new(part, "Zombie_innerarm_upper", W(ShoulderBack), 1);
                case ZombiePart.LowerArmBack: return new(part, "Zombie_innerarm_hand", W(ElbowBack), 2);
                case ZombiePart.LegBack: return new(part, "Zombie_innerleg", W(HipBack), 3);
                case ZombiePart.LegFront: return new(part, "Zombie_outerleg", W(HipFront), 4);

                case ZombiePart.Cone: return new(part, "Zombie_cone", W(HeadTop.x - 2, HeadTop.y - 10), 10);
                case ZombiePart.Bucket: return new(part, "Zombie_bucket", W(HeadTop.x - 4, HeadTop.y - 16), 10);
                case ZombiePart.GiftBox: case ZombiePart.GoldGiftBox: return new(part, "Zombie_box", W(HeadCentre.x - 2, HeadCentre.y - 12), 10);
                case ZombiePart.Helmet: case ZombiePart.DollDiamond: case ZombiePart.DollGold: case ZombiePart.DollSilver:
                case ZombiePart.Snorkel: case ZombiePart.DancerHair:
                    return new(part, "Zombie_" + part.ToString().ToLowerInvariant(), W(HeadCentre), 10);

                case ZombiePart.NutHead: case ZombiePart.CherryNutHead: case ZombiePart.IronNutHead: case ZombiePart.TallNutHelmet:
                case ZombiePart.TallIceNutHead: case ZombiePart.DrownHelmet: case ZombiePart.PeaHead: case ZombiePart.CherryHead:
                case ZombiePart.IronPeaHead: case ZombiePart.SuperCherryHead:
                    return new(part, "Zombie_" + part.ToString().ToLowerInvariant(), W(Neck), 10);

                case ZombiePart.ScreenDoor: return new(part, "Zombie_door", W(50, 92), 11);
                case ZombiePart.Newspaper: case ZombiePart.CherryNewspaper: return new(part, "Zombie_paper", W(48, 124), 11);
                case ZombiePart.Book: return new(part, "Zombie_book", W(46, 122), 11);
                case ZombiePart.Totem: return new(part, "Zombie_totem", W(50, 106), 11);
                case ZombiePart.TallNutShield: return new(part, "Zombie_tallnut", W(50, 88), 11);

                case ZombiePart.Pole: return new(part, "Zombie_pole", W(44, 108), 14);
                case ZombiePart.DuckTube: return new(part, "Zombie_duck", W(0, 72), 6);
                case ZombiePart.Umbrella: return new(part, "Zombie_umbrella", W(HandFront.x - 2, HandFront.y - 2), 14);
                case ZombiePart.GhostSheet: return new(part, "Zombie_sheet", W(0, 0), 15);
                case ZombiePart.Trident: case ZombiePart.SuperTrident: return new(part, "Zombie_weapon", W(HandFront.x - 4, HandFront.y + 4), 14);

                case ZombiePart.Dolphin: return new(part, "Zombie_dolphin", W(0, 0), 6);
                case ZombiePart.VehicleBody: case ZombiePart.SuperVehicleBody: return new(part, "Zombie_vehicle", W(0, 0), 6);
                case ZombiePart.VehicleRoller: return new(part, "Zombie_roller", W(78, 26), 7);
                case ZombiePart.SuperVehicleLower: return new(part, "Zombie_tracks", W(-4, 24), 7);
                case ZombiePart.SuperVehicleBelow: return new(part, "Zombie_blade", W(88, 36), 8);
                case ZombiePart.SubmarineHull: return new(part, "Zombie_hull", W(0, 0), 6);
                case ZombiePart.SubmarineTower: return new(part, "Zombie_tower", W(-10, 44), 5);

                case ZombiePart.GargantuarTorso: return new(part, "Zombie_body", W(Waist), 5);
                case ZombiePart.GargantuarHead: return new(part, "Zombie_head", W(Neck), 8, 1, HeadTag);
                case ZombiePart.GargantuarClub: return new(part, "Zombie_club", W(HandFront.x - 4, HandFront.y), 14);
                case ZombiePart.Imp: return new(part, "Zombie_imp", W(-30, 118), 0);
                default: return new(part, "Zombie_part", W(0, 0), 5);
            }
        }
    }
}
