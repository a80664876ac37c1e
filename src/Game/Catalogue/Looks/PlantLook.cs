using System;
using System.Collections.Generic;

namespace Game.Catalogue.Looks
{
    /// <summary>The silhouettes of the plant families.</summary>
    public enum PlantShape
    {
        Generic,
        Shooter, Repeater, Gatling, ThreeHeads, SniperHead, GiantShooter,
        Sunflower, TwinFlower,
        Nut, TallNut,
        Puff, Mushroom, FumeShroom, ScaredyShroom, GloomShroom, DoomShroom, SunShroom, IceShroom, HypnoShroom,
        Bomb, Jalapeno, PotatoMine, Chomper, Squash,
        Spikes, SpikeRock, Kelp, Torch, LilyPad, Cattail, Present, Wheat, EndoFlame, StarFruit,
    }

    /// <summary>Something worn on top, marking upgraded or special kinds.</summary>
    public enum PlantHat { None, Crown, Helmet, Halo }

    /// <summary>Small marks that tell close relatives apart (an iron nut from a mecha nut, a girl from a plant).</summary>
    [Flags]
    public enum PlantMark { None = 0, Rivets = 1, Antenna = 2, Bow = 4, Stitches = 8, Sparkles = 16 }

    /// <summary>
    /// What a plant looks like: its family silhouette and three colours. For fused kinds
    /// <see cref="second"/> is the other parent's colour and shows as leaves, a band, a muzzle rim or spots.
    /// </summary>
    public struct PlantLook
    {
        public PlantShape shape;
        public Color main, second, accent;
        /// <summary>Heads, fruits, caps or flames, where the family has a number (0 = the family's usual).</summary>
        public int count;
        /// <summary>Overall size (1 = a normal tile plant).</summary>
        public float scale;
        public PlantHat hat;
        public PlantMark marks;
        /// <summary>Rainbow fire and sparkles.</summary>
        public bool rainbow;

        public PlantLook(PlantShape shape, Color main, Color second, Color accent, int count = 0, float scale = 1, PlantHat hat = PlantHat.None, bool rainbow = false)
        {
            this.shape = shape; this.main = main; this.second = second; this.accent = accent;
            this.count = count; this.scale = scale; this.hat = hat; this.rainbow = rainbow;
        }

        /// <summary>The look guessed from a plant's class or path name.</summary>
        public static PlantLook For(string name)
        {
            var tokens = PlantTokens.Split(name);
            var shape = PlantShapes.For(tokens);
            var look = PlantPalette.For(tokens, shape);
            look.shape = shape;
            look.count = PlantShapes.CountFor(tokens, shape);
            look.scale = PlantShapes.ScaleFor(tokens, shape);
            look.hat = PlantShapes.HatFor(tokens);
            look.marks = PlantShapes.MarksFor(tokens);
            look.rainbow = tokens.Contains("spectra");
            return look;
        }

        public override string ToString() => $"{shape} x{count} {main} / {second} / {accent}";
    }

    /// <summary>Splits a class or path name into the words it is made of, including run-together ones ("Cherryshooter").</summary>
    public static class PlantTokens
    {
        // Longest words first at each position, so "peater" wins over "pea" and "jalapeno" over "jala".
        internal static readonly string[] Words =
        {
            "pea", "shooter", "shooer", "peater", "gatling", "sniper", "giant", "seraph",
            "sun", "flower", "twin", "cherry", "bomb", "wallnut", "nut", "tallnut", "talnut", "tall", "big",
            "potato", "mine", "chomper", "puff", "small", "fume", "shroom", "scaredy", "scared", "hypno", "hypono",
            "emperor", "ice", "snow", "doom", "gloom", "sun", "lilypad", "lily", "pad", "squash", "three",
            "tanglekelp", "tangle", "kelp", "tang", "jalapeno", "jala", "caltrop", "spikerock", "spike", "rock",
            "torchwood", "torch", "wood", "fire", "flame", "endo", "spectra", "cattail", "girl", "leaf", "lc",
            "wheat", "present", "giftbox", "gift", "box", "star", "starfruit", "fruit", "double", "iron", "metal",
            "mecha", "gold", "aurum", "dark", "obsidian", "doll", "zombie", "super", "elite", "epic", "advanced",
            "final", "ultimate", "football", "tovrik", "plant",
        };

        private static readonly string[] Sorted = Sort(Words);

        private static string[] Sort(string[] w)
        {
            var s = (string[])w.Clone();
            Array.Sort(s, (a, b) => b.Length != a.Length ? b.Length.CompareTo(a.Length) : string.CompareOrdinal(a, b));
            return s;
        }

        public static List<string> Split(string name)
        {
            var result = new List<string>();
            if (string.IsNullOrEmpty(name)) return result;
            // A path names its kind in the last part; "LC" is the leaf cattail's short class name.
            int slash = name.LastIndexOf('/');
            if (slash >= 0) name = name.Substring(slash + 1);
            if (name.EndsWith("Prefab", StringComparison.Ordinal)) name = name.Substring(0, name.Length - 6);
            else if (name.EndsWith("Preview", StringComparison.Ordinal)) name = name.Substring(0, name.Length - 7);
            if (name == "LC") return new List<string> { "leaf", "cattail" };
            string s = name.ToLowerInvariant();
            int i = 0;
            while (i < s.Length)
            {
                string? hit = null;
                foreach (var w in Sorted)
                    if (string.CompareOrdinal(s, i, w, 0, w.Length) == 0) { hit = w; break; }
                if (hit == null) { i++; continue; }
                result.Add(hit);
                i += hit.Length;
            }
            return result;
        }
    }

    /// <summary>Guesses a plant family's silhouette from the words of its name; the last family word wins ("NutChomper" is a chomper).</summary>
    public static class PlantShapes
    {
        private static readonly Dictionary<string, PlantShape> Strong = new()
        {
            ["shooter"] = PlantShape.Shooter, ["shooer"] = PlantShape.Shooter, ["peater"] = PlantShape.Shooter,
            ["gatling"] = PlantShape.Gatling, ["flower"] = PlantShape.Sunflower, ["nut"] = PlantShape.Nut,
            ["wallnut"] = PlantShape.Nut, ["tallnut"] = PlantShape.TallNut, ["talnut"] = PlantShape.TallNut,
            ["bomb"] = PlantShape.Bomb, ["mine"] = PlantShape.PotatoMine, ["chomper"] = PlantShape.Chomper,
            ["puff"] = PlantShape.Puff, ["fume"] = PlantShape.FumeShroom, ["scaredy"] = PlantShape.ScaredyShroom,
            ["scared"] = PlantShape.ScaredyShroom, ["squash"] = PlantShape.Squash, ["kelp"] = PlantShape.Kelp,
            ["tanglekelp"] = PlantShape.Kelp, ["tang"] = PlantShape.Kelp, ["torch"] = PlantShape.Torch,
            ["torchwood"] = PlantShape.Torch, ["spike"] = PlantShape.Spikes, ["caltrop"] = PlantShape.Spikes,
            ["spikerock"] = PlantShape.SpikeRock, ["cattail"] = PlantShape.Cattail, ["lilypad"] = PlantShape.LilyPad,
            ["pad"] = PlantShape.LilyPad, ["wheat"] = PlantShape.Wheat, ["flame"] = PlantShape.EndoFlame,
            ["starfruit"] = PlantShape.StarFruit, ["present"] = PlantShape.Present, ["giftbox"] = PlantShape.Present,
            ["gift"] = PlantShape.Present, ["gloom"] = PlantShape.GloomShroom, ["jalapeno"] = PlantShape.Jalapeno,
            ["tovrik"] = PlantShape.Generic,
        };

        private static readonly Dictionary<string, PlantShape> Weak = new()
        {
            ["pea"] = PlantShape.Shooter, ["cherry"] = PlantShape.Bomb, ["sun"] = PlantShape.Sunflower,
            ["hypno"] = PlantShape.HypnoShroom, ["hypono"] = PlantShape.HypnoShroom, ["emperor"] = PlantShape.HypnoShroom,
            ["doom"] = PlantShape.DoomShroom, ["ice"] = PlantShape.IceShroom, ["potato"] = PlantShape.PotatoMine,
            ["star"] = PlantShape.StarFruit,
        };

        // The word before "shroom" says which mushroom it is.
        private static readonly Dictionary<string, PlantShape> ShroomKinds = new()
        {
            ["fume"] = PlantShape.FumeShroom, ["scaredy"] = PlantShape.ScaredyShroom, ["ice"] = PlantShape.IceShroom,
            ["doom"] = PlantShape.DoomShroom, ["hypno"] = PlantShape.HypnoShroom, ["sun"] = PlantShape.SunShroom,
            ["gloom"] = PlantShape.GloomShroom, ["puff"] = PlantShape.Puff,
        };

        public static PlantShape For(string className) => For(PlantTokens.Split(className));

        public static PlantShape For(List<string> t)
        {
            if (t.Contains("sniper")) return PlantShape.SniperHead;
            if (t.Contains("giant")) return PlantShape.GiantShooter;
            if (t.Contains("twin") && t.Contains("flower")) return PlantShape.TwinFlower;
            var shape = PlantShape.Generic;
            bool found = false;
            for (int i = t.Count - 1; i >= 0 && !found; i--)
            {
                if (t[i] == "shroom")
                {
                    shape = i > 0 && ShroomKinds.TryGetValue(t[i - 1], out var sk) ? sk : PlantShape.Mushroom;
                    found = true;
                }
                else if (Strong.TryGetValue(t[i], out var s)) { shape = s; found = true; }
            }
            if (!found)
                for (int i = t.Count - 1; i >= 0 && !found; i--)
                    if (Weak.TryGetValue(t[i], out var s)) { shape = s; found = true; }
            int n = Multiplier(t);
            if (shape == PlantShape.Shooter)
                shape = n switch { 2 => PlantShape.Repeater, 3 => PlantShape.ThreeHeads, 4 => PlantShape.Gatling, _ => shape };
            if (shape == PlantShape.Nut && t.Contains("tall")) shape = PlantShape.TallNut;
            if (shape == PlantShape.Spikes && (t.Contains("rock") || t.Contains("obsidian"))) shape = PlantShape.SpikeRock;
            return shape;
        }

        private static int Multiplier(List<string> t) =>
            t.Contains("gatling") ? 4 : t.Contains("three") ? 3 : t.Contains("double") || t.Contains("twin") ? 2 : 1;

        /// <summary>How many heads, fruits, caps or flames a kind shows (0 = the family's usual).</summary>
        public static int CountFor(List<string> t, PlantShape shape)
        {
            int n = Multiplier(t);
            return shape switch
            {
                PlantShape.Repeater or PlantShape.ThreeHeads or PlantShape.Gatling => 0,
                PlantShape.Bomb => n > 1 ? 3 : 2,
                _ => n > 1 ? n : 0,
            };
        }

        public static float ScaleFor(List<string> t, PlantShape shape)
        {
            if (shape == PlantShape.GiantShooter) return 1.5f;
            if (t.Contains("big")) return 1.35f;
            if (t.Contains("small") && shape != PlantShape.Puff) return 0.8f;
            return 1;
        }

        public static PlantMark MarksFor(List<string> t)
        {
            var m = PlantMark.None;
            if (t.Contains("mecha")) m |= PlantMark.Antenna;
            else if (t.Contains("iron") || t.Contains("metal")) m |= PlantMark.Rivets;
            if (t.Contains("girl") || t.Contains("doll")) m |= PlantMark.Bow;
            if (t.Contains("zombie")) m |= PlantMark.Stitches;
            if (t.Contains("gold") || t.Contains("aurum")) m |= PlantMark.Sparkles;
            return m;
        }

        public static PlantHat HatFor(List<string> t)
        {
            if (t.Contains("seraph")) return PlantHat.Halo;
            if (t.Contains("football")) return PlantHat.Helmet;
            if (t.Contains("super") || t.Contains("elite") || t.Contains("epic") || t.Contains("final")
                || t.Contains("emperor") || t.Contains("ultimate")) return PlantHat.Crown;
            return PlantHat.None;
        }
    }

    /// <summary>
    /// Colours from what a kind is made of: each material word of the name gives a colour, the first
    /// is the body, the second the fused parent's mark, a third the accent.
    /// </summary>
    public static class PlantPalette
    {
        private readonly struct Ink
        {
            public readonly Color main, accent;
            public readonly bool strong;
            public Ink(uint main, uint accent, bool strong = true) { this.main = Tone.Hex(main); this.accent = Tone.Hex(accent); this.strong = strong; }
        }

        private static readonly Dictionary<string, Ink> Inks = new()
        {
            ["pea"] = new(0x6CCB38, 0xC2F272),
            ["snow"] = new(0x8ADCFF, 0xEAF9FF), ["ice"] = new(0x8ADCFF, 0xEAF9FF),
            ["sun"] = new(0xFFD62E, 0xE8801A),
            ["cherry"] = new(0xDC2029, 0x4C9A2A),
            ["nut"] = new(0xBC8042, 0x8A5728), ["wallnut"] = new(0xBC8042, 0x8A5728),
            ["tallnut"] = new(0xBC8042, 0x8A5728), ["talnut"] = new(0xBC8042, 0x8A5728),
            ["potato"] = new(0xDDB878, 0xE5382A),
            ["puff"] = new(0xB883E0, 0xEAD6FF),
            ["fire"] = new(0xFF7A1A, 0xFFD83A), ["flame"] = new(0xFF6A18, 0xFFD83A), ["endo"] = new(0xFF6A18, 0xFFD83A),
            ["jala"] = new(0xE8381A, 0xFF9A1A), ["jalapeno"] = new(0xE8381A, 0xFF9A1A),
            ["doom"] = new(0x55306F, 0xB485E8),
            ["hypno"] = new(0xF25FC6, 0xFFE45C), ["hypono"] = new(0xF25FC6, 0xFFE45C),
            ["obsidian"] = new(0x33203F, 0xB060FF),
            ["squash"] = new(0x8C9E38, 0x5A6B1E),
            ["kelp"] = new(0x1F9A8C, 0x52D6B8), ["tang"] = new(0x1F9A8C, 0x52D6B8), ["tanglekelp"] = new(0x1F9A8C, 0x52D6B8),
            ["cattail"] = new(0xFF9FC6, 0x8A4A32),
            ["gloom"] = new(0x8C47B8, 0xDA9CFF),
            ["torch"] = new(0x9A602F, 0xFF8A1A), ["torchwood"] = new(0x9A602F, 0xFF8A1A),
            ["iron"] = new(0x9AA3B2, 0xE6EBF2), ["metal"] = new(0x9AA3B2, 0xE6EBF2),
            ["mecha"] = new(0x8993A6, 0x4CD2FF),
            ["gold"] = new(0xF5B724, 0xFFF1A0), ["aurum"] = new(0xF5B724, 0xFFF1A0),
            ["dark"] = new(0x24402A, 0x86E050),
            ["seraph"] = new(0xFFF6DA, 0xFFC640),
            ["spectra"] = new(0xD84CE6, 0x4CE6FF),
            ["doll"] = new(0xF8DCD2, 0xE04866),
            ["zombie"] = new(0x93B383, 0x5C4A3C),
            ["star"] = new(0xFFC63C, 0xFFF3A0), ["starfruit"] = new(0xFFC63C, 0xFFF3A0),
            ["wheat"] = new(0xEAC460, 0x9A7430),
            ["present"] = new(0xE6405A, 0xFFD13F), ["gift"] = new(0xE6405A, 0xFFD13F), ["giftbox"] = new(0xE6405A, 0xFFD13F),
            ["lily"] = new(0x52AE48, 0xFFB4D8), ["lilypad"] = new(0x52AE48, 0xFFB4D8),
            ["leaf"] = new(0x5ABA40, 0xB8EE80),
            ["tovrik"] = new(0x5A72D8, 0xF0E45A),
            ["rock"] = new(0x7A7884, 0xCDCCD2), ["spikerock"] = new(0x7A7884, 0xCDCCD2),
            // family words: their colour only when no material word says otherwise
            ["shooter"] = new(0x6CCB38, 0xC2F272, false), ["shooer"] = new(0x6CCB38, 0xC2F272, false),
            ["peater"] = new(0x6CCB38, 0xC2F272, false), ["gatling"] = new(0x6CCB38, 0xC2F272, false),
            ["sniper"] = new(0x6CCB38, 0xC2F272, false), ["giant"] = new(0x6CCB38, 0xC2F272, false),
            ["chomper"] = new(0x9C3FA0, 0xF4F0E2, false), ["fume"] = new(0x9D72C9, 0xE0CCF6, false),
            ["scaredy"] = new(0xD69CCB, 0xF6E2F0, false), ["scared"] = new(0xD69CCB, 0xF6E2F0, false),
            ["shroom"] = new(0xC49ADB, 0xF2E6F8, false),
            ["spike"] = new(0x6CB845, 0xE8E8DE, false), ["caltrop"] = new(0x6CB845, 0xE8E8DE, false),
            ["flower"] = new(0xFFD62E, 0xE8801A, false), ["mine"] = new(0xDDB878, 0xE5382A, false),
            ["bomb"] = new(0xDC2029, 0x4C9A2A, false), ["tall"] = new(0xBC8042, 0x8A5728, false),
            ["emperor"] = new(0xF25FC6, 0xFFE45C, false),
        };

        private static readonly Color Leaf = Tone.Hex(0x3E9A2C);
        private static readonly Color Cream = Tone.Hex(0xF4EBD0);
        private static readonly Color Gold = Tone.Hex(0xFFD13F);
        private static readonly Color Flame = Tone.Hex(0xFF8A1A);

        public static PlantLook For(string className)
        {
            var t = PlantTokens.Split(className);
            return For(t, PlantShapes.For(t));
        }

        /// <summary>Main, second and accent colours for a kind (shape, count and hat left at their defaults).</summary>
        public static PlantLook For(List<string> tokens, PlantShape shape)
        {
            var strong = new List<(Color main, Color accent, string word)>();
            (Color main, Color accent)? weak = null;
            foreach (var w in tokens)
            {
                if (!Inks.TryGetValue(w, out var ink)) continue;
                if (!ink.strong) { weak ??= (ink.main, ink.accent); continue; }
                bool seen = false;
                foreach (var s in strong) if (Tone.Distance(s.main, ink.main) < 0.08f) seen = true;
                if (!seen) strong.Add((ink.main, ink.accent, w));
            }
            // Flowers keep their sun-coloured petals whatever else they carry.
            if (shape is PlantShape.Sunflower or PlantShape.TwinFlower)
            {
                int sun = strong.FindIndex(s => s.word == "sun");
                if (sun > 0) { var s = strong[sun]; strong.RemoveAt(sun); strong.Insert(0, s); }
            }
            Color main, accent;
            if (strong.Count > 0) { main = strong[0].main; accent = strong[0].accent; }
            else if (weak.HasValue) { main = weak.Value.main; accent = weak.Value.accent; }
            else { main = Tone.Hex(0x6CCB38); accent = Tone.Hex(0xC2F272); }
            Color second = strong.Count > 1 ? strong[1].main : DefaultSecond(shape, main, weak);
            if (strong.Count > 2) accent = strong[2].main;
            if (shape == PlantShape.Torch) (main, second, accent) = TorchColours(tokens, strong);
            return new PlantLook(shape, main, second, accent);
        }

        private static Color DefaultSecond(PlantShape shape, Color main, (Color main, Color accent)? weak)
        {
            switch (shape)
            {
                case PlantShape.Shooter: case PlantShape.Repeater: case PlantShape.Gatling: case PlantShape.ThreeHeads:
                case PlantShape.SniperHead: case PlantShape.GiantShooter: case PlantShape.Jalapeno:
                case PlantShape.Wheat: case PlantShape.EndoFlame: case PlantShape.Generic: case PlantShape.Spikes:
                    return weak.HasValue && Tone.Distance(weak.Value.main, main) > 0.3f && shape != PlantShape.Spikes ? weak.Value.main : Leaf;
                case PlantShape.Sunflower: case PlantShape.TwinFlower: return Tone.Hex(0xFFAE1F);
                case PlantShape.Bomb: return Leaf;
                case PlantShape.Chomper:
                    return weak.HasValue && Tone.Distance(weak.Value.main, main) > 0.3f ? weak.Value.main : Tone.Light(main, 0.35f);
                case PlantShape.Nut: case PlantShape.TallNut: return main;
                case PlantShape.Present: return Gold;
                case PlantShape.Cattail: return Tone.Hex(0x52AE48);
                case PlantShape.PotatoMine: return Tone.Hex(0x8A6238);
                case PlantShape.LilyPad: return Tone.Dark(main, 0.2f);
                case PlantShape.Puff: case PlantShape.Mushroom: case PlantShape.FumeShroom: case PlantShape.ScaredyShroom:
                case PlantShape.GloomShroom: case PlantShape.DoomShroom: case PlantShape.SunShroom: case PlantShape.IceShroom:
                case PlantShape.HypnoShroom:
                    return Cream;
                default: return Tone.Dark(main, 0.22f);
            }
        }

        private static (Color, Color, Color) TorchColours(List<string> tokens, List<(Color main, Color accent, string word)> strong)
        {
            var wood = Inks["torch"].main;
            Color flame = Flame;
            if (tokens.Contains("advanced") || tokens.Contains("jala")) flame = Tone.Hex(0xF0301E);
            if (tokens.Contains("elite")) flame = Tone.Hex(0xFFE14A);
            if (tokens.Contains("epic") || tokens.Contains("super")) flame = Tone.Hex(0x48B8FF);
            if (tokens.Contains("ice")) flame = Tone.Hex(0x8ADCFF);
            if (tokens.Contains("doom")) flame = Tone.Hex(0xB070FF);
            if (tokens.Contains("obsidian")) flame = Tone.Hex(0xA040FF);
            // The stump takes the first non-fire material (squash, kelp, three...) and keeps a wooden band.
            Color body = wood, band = Tone.Dark(wood, 0.25f);
            foreach (var s in strong)
            {
                if (s.word is "torch" or "torchwood" or "fire" or "jala" or "flame") continue;
                body = s.main; band = wood; break;
            }
            return (body, band, flame);
        }
    }
}
