/*
 * Turns a plant's class or path name into a PlantLook, the small value that says what to draw:
 * silhouette, three colours, count, scale, hat and marks. PlantLook.For is the way in: PlantTokens
 * cuts the name into known lower-case words, and that one list goes to PlantShapes and
 * PlantPalette, which test it against their word tables. The shape has to be settled first,
 * because colours, count, scale and parent marks depend on it. A table word can match just when
 * the tokenizer produces it, so the vocabulary and the switches must be changed together. A name
 * with no known word still gives a look, a green Generic plant, and no state is kept between
 * calls.
 */
using System;
using System.Collections.Generic;

namespace Game.Catalogue.Looks
{
    /// <summary>The silhouettes of the plant families.</summary>
    public enum PlantShape
    {
        /// <summary>
        /// Generic is the zero value, so it is the shape of a default PlantLook as well as of a
        /// name with no family word; the painter also draws it for a value it has no case for.
        /// </summary>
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
    /// <remarks>
    /// The parent marks (flames, frost, cherries...) show a fused kind's other parents as a small piece of
    /// each: a flame crest for a pepper or fire parent, frost crystals for ice, a little sunflower for sun.
    /// </remarks>
    [Flags]
    public enum PlantMark
    {
        /// <summary>
        /// Each value is one bit, so marks are joined with | and tested with &amp; against zero.
        /// This first row comes from MarksFor and is drawn by the painter's Marks; it has to stay
        /// separate from the parent marks, which the painter handles in another pass after it.
        /// </summary>
        None = 0, Rivets = 1, Antenna = 2, Bow = 4, Stitches = 8, Sparkles = 16,
        Flames = 32, Frost = 64, Cherries = 128, SunBloom = 256, Spiral = 512, Shards = 1024, DoomCap = 2048,
        /// <summary>
        /// NoPad is the odd one out: it adds no piece but makes the cattail stand on grass instead
        /// of a pad. Neither MarksFor nor ParentMarksFor sets it, so For does not return it.
        /// </summary>
        NutPlate = 4096, PeaSprout = 8192, Pepper = 16384, PotatoBulb = 32768, Leafy = 65536, NoPad = 131072,
        /// <summary>
        /// The bits run without a gap up to 1 &lt;&lt; 20, so the next free one is 1 &lt;&lt; 21.
        /// </summary>
        SquashSprout = 262144, MiniPuff = 524288, ScaredySprout = 1 << 20,
    }

    /// <summary>
    /// What a plant looks like: its family silhouette and three colours. For fused kinds
    /// <see cref="second"/> is the other parent's colour and shows as leaves, a band, a muzzle rim or spots.
    /// </summary>
    public struct PlantLook
    {
        public PlantShape shape;
        /// <summary>
        /// The palette sets these so that second equals main on a nut with a single material, which
        /// is how the painter knows to leave out the coloured cap.
        /// </summary>
        public Color main, second, accent;
        /// <summary>Heads, fruits, caps or flames, where the family has a number (0 = the family's usual).</summary>
        public int count;
        /// <summary>Overall size (1 = a normal tile plant).</summary>
        public float scale;
        /// <summary>
        /// A look wears one hat at most; where a name earns several, HatFor decides by rank.
        /// </summary>
        public PlantHat hat;
        /// <summary>
        /// The constructor has no parameter for marks, so a look built directly starts with None
        /// and the marks are set afterwards, as For does.
        /// </summary>
        public PlantMark marks;
        /// <summary>Rainbow fire and sparkles.</summary>
        public bool rainbow;

        /// <summary>
        /// A look built here has scale 1, while default(PlantLook) has scale 0; the painter reads
        /// zero or less as 1, so both draw at normal size.
        /// </summary>
        public PlantLook(PlantShape shape, Color main, Color second, Color accent, int count = 0, float scale = 1, PlantHat hat = PlantHat.None, bool rainbow = false)
        {
            this.shape = shape; this.main = main; this.second = second; this.accent = accent;
            this.count = count; this.scale = scale; this.hat = hat; this.rainbow = rainbow;
        }

        /// <summary>The look guessed from a plant's class or path name.</summary>
        public static PlantLook For(string name)
        {
            // The name is split once and the same list is handed to each guess below, so they
            // cannot disagree about its words. A null or empty name gives an empty list and falls
            // through to the defaults.
            var tokens = PlantTokens.Split(name);
            var shape = PlantShapes.For(tokens);
            // This returns a whole PlantLook with the shape and colours filled in and the rest at
            // defaults; it must come before the assignments below, which would otherwise be
            // overwritten.
            var look = PlantPalette.For(tokens, shape);
            look.shape = shape;
            look.count = PlantShapes.CountFor(tokens, shape);
            look.scale = PlantShapes.ScaleFor(tokens, shape);
            // The hat has to be known before the size is final, since a crown multiplies the
            // scale. "emperor" earns both: 1.15 from ScaleFor times 1.12 gives 1.288, and a
            // crowned giant gets 1.5 times 1.12, or 1.68.
            look.hat = PlantShapes.HatFor(tokens);
            // The two calls set different bits, so the union loses nothing: one reads make and
            // dress (mecha, girl, gold), the other the materials that the silhouette does not show
            // by itself.
            look.marks = PlantShapes.MarksFor(tokens) | PlantShapes.ParentMarksFor(tokens, shape);
            look.rainbow = tokens.Contains("spectra");
            // crowned kinds are the stronger ones: they stand a little taller than their base
            if (look.hat == PlantHat.Crown) look.scale *= 1.12f;
            return look;
        }

        /// <summary>
        /// Scale, hat, marks and rainbow are left out, so two looks that print alike may still be
        /// drawn differently.
        /// </summary>
        public override string ToString() => $"{shape} x{count} {main} / {second} / {accent}";
    }

    /// <summary>Splits a class or path name into the words it is made of, including run-together ones ("Cherryshooter").</summary>
    public static class PlantTokens
    {
        // The words names are made of; at each position the longest one that fits wins ("peater" over "pea").
        private const string Vocabulary =
            "pea shooter shooer peater gatling sniper giant seraph sun flower twin cherry bomb wallnut nut tallnut talnut tall big " +
            "potato mine chomper puff small fume shroom scaredy scared hypno hypono emperor ice snow doom gloom lilypad lily pad " +
            "squash three tanglekelp tangle kelp tang jalapeno jala caltrop spikerock spike rock torchwood torch wood fire flame " +
            "endo spectra cattail girl leaf wheat present giftbox gift box star starfruit fruit double iron metal mecha gold aurum " +
            "dark obsidian doll zombie super elite epic advanced final ultimate football tovrik plant";

        /// <summary>
        /// Returns the length of the longest vocabulary word that starts at this position, or 0 if
        /// none does. It walks the vocabulary as spans, so no strings are allocated although the
        /// whole list is scanned for each position.
        /// </summary>
        private static int LongestWordAt(string s, int at)
        {
            var rest = s.AsSpan(at);
            var vocabulary = Vocabulary.AsSpan();
            int best = 0;
            while (vocabulary.Length > 0)
            {
                // A space ends each word and -1 marks the last one. The string pieces of
                // Vocabulary must therefore keep their closing spaces, or the words on either side
                // of a join would fuse into one.
                int space = vocabulary.IndexOf(' ');
                var word = space < 0 ? vocabulary : vocabulary.Slice(0, space);
                // Strictly longer wins, so the order of the vocabulary does not matter: at
                // "tallnut" the words "tall" and "tallnut" both fit and 7 letters beat 4. The
                // comparison is ordinal and case-sensitive, which is why Split lowers the name
                // first.
                if (word.Length > best && rest.StartsWith(word, StringComparison.Ordinal)) best = word.Length;
                vocabulary = space < 0 ? ReadOnlySpan<char>.Empty : vocabulary.Slice(space + 1);
            }
            return best;
        }

        /// <summary>
        /// Returns the words in the order they stand in the name, repeats included, because the
        /// shape search depends on position. "Plants/CherryshooterPrefab" becomes "cherry",
        /// "shooter".
        /// </summary>
        public static List<string> Split(string name)
        {
            var result = new List<string>();
            if (string.IsNullOrEmpty(name)) return result;
            // A path names its kind in the last part; "LC" is the leaf cattail's short class name.
            int slash = name.LastIndexOf('/');
            // If the path ends in a slash this leaves an empty string, and the result is an empty
            // list.
            if (slash >= 0) name = name.Substring(slash + 1);
            // One suffix is cut, 6 or 7 letters, with its exact capitals. This has to happen
            // before the "LC" test so that "LCPrefab" is recognised too.
            if (name.EndsWith("Prefab", StringComparison.Ordinal)) name = name.Substring(0, name.Length - 6);
            else if (name.EndsWith("Preview", StringComparison.Ordinal)) name = name.Substring(0, name.Length - 7);
            // The match is exact and comes before lowering; as "lc" the name would hold no
            // vocabulary word and would end up Generic.
            if (name == "LC") return new List<string> { "leaf", "cattail" };
            string s = name.ToLowerInvariant();
            int i = 0;
            while (i < s.Length)
            {
                int n = LongestWordAt(s, i);
                // Letters that start no word are skipped one at a time, so unknown prefixes and
                // digits do no harm: "Repeater" drops "re" and yields "peater".
                if (n == 0) { i++; continue; }
                // The whole word is consumed, so shorter words inside it are not reported:
                // "tallnut" gives neither "tall" nor "nut", and "spikerock" neither "spike" nor
                // "rock". Lookups for those words have to list the long form as well.
                result.Add(s.Substring(i, n));
                i += n;
            }
            return result;
        }
    }

    /// <summary>Guesses a plant family's silhouette from the words of its name; the last family word wins ("NutChomper" is a chomper).</summary>
    public static class PlantShapes
    {
        /// <summary>
        /// Words that name a family outright. They are tried over the whole name before the weak
        /// ones, so "PeaNut" is a nut whichever way round its words stand. "tovrik" maps to Generic
        /// rather than null, which ends the search and keeps weaker words from choosing a shape.
        /// </summary>
        private static PlantShape? StrongShape(string w) => w switch
        {
            "shooter" or "shooer" or "peater" => PlantShape.Shooter,
            "gatling" => PlantShape.Gatling,
            "flower" => PlantShape.Sunflower,
            "nut" or "wallnut" => PlantShape.Nut,
            "tallnut" or "talnut" => PlantShape.TallNut,
            "bomb" => PlantShape.Bomb,
            "mine" => PlantShape.PotatoMine,
            "chomper" => PlantShape.Chomper,
            "puff" => PlantShape.Puff,
            "fume" => PlantShape.FumeShroom,
            "scaredy" or "scared" => PlantShape.ScaredyShroom,
            "squash" => PlantShape.Squash,
            "kelp" or "tanglekelp" or "tang" => PlantShape.Kelp,
            "torch" or "torchwood" => PlantShape.Torch,
            "spike" or "caltrop" => PlantShape.Spikes,
            "spikerock" => PlantShape.SpikeRock,
            "cattail" => PlantShape.Cattail,
            "lilypad" or "pad" => PlantShape.LilyPad,
            "wheat" => PlantShape.Wheat,
            "flame" => PlantShape.EndoFlame,
            "starfruit" => PlantShape.StarFruit,
            "present" or "giftbox" or "gift" => PlantShape.Present,
            "gloom" => PlantShape.GloomShroom,
            "jalapeno" => PlantShape.Jalapeno,
            "tovrik" => PlantShape.Generic,
            _ => null,
        };

        /// <summary>
        /// Mostly materials that stand for a family when no family word is present: "SnowPea" has
        /// just "pea" to go by and becomes a Shooter, while in "PeaNut" the same word merely adds a
        /// mark.
        /// </summary>
        private static PlantShape? WeakShape(string w) => w switch
        {
            "pea" => PlantShape.Shooter,
            "cherry" => PlantShape.Bomb,
            "sun" => PlantShape.Sunflower,
            "hypno" or "hypono" or "emperor" => PlantShape.HypnoShroom,
            "doom" => PlantShape.DoomShroom,
            "ice" => PlantShape.IceShroom,
            "potato" => PlantShape.PotatoMine,
            "star" => PlantShape.StarFruit,
            _ => null,
        };

        // The word before "shroom" says which mushroom it is.
        private static PlantShape? ShroomKind(string w) => w switch
        {
            "fume" => PlantShape.FumeShroom,
            "scaredy" => PlantShape.ScaredyShroom,
            "ice" => PlantShape.IceShroom,
            "doom" => PlantShape.DoomShroom,
            "hypno" => PlantShape.HypnoShroom,
            "sun" => PlantShape.SunShroom,
            "gloom" => PlantShape.GloomShroom,
            "puff" => PlantShape.Puff,
            _ => null,
        };

        /// <summary>
        /// A shortcut for callers that need the silhouette alone; it splits the name itself, so
        /// code that already holds the tokens should use the list version.
        /// </summary>
        public static PlantShape For(string className) => For(PlantTokens.Split(className));

        public static PlantShape For(List<string> t)
        {
            // These tests look at the whole name and beat the last-word rule, so a sniper or giant
            // keeps its silhouette whatever family words follow. "sniper" is tested before "giant"
            // and wins if both occur.
            if (t.Contains("sniper")) return PlantShape.SniperHead;
            if (t.Contains("giant")) return PlantShape.GiantShooter;
            if (t.Contains("twin") && t.Contains("flower")) return PlantShape.TwinFlower;
            var shape = PlantShape.Generic;
            bool found = false;
            // The search runs from the end so that the last family word decides: "NutChomper"
            // meets "chomper" first and stops.
            for (int i = t.Count - 1; i >= 0 && !found; i--)
            {
                if (t[i] == "shroom")
                {
                    // The neighbour to the left picks the kind: "IceDoomShroom" looks at "doom"
                    // and becomes a DoomShroom, with ice left to be a mark. With no word before
                    // it, or one that is not in the table, it is a plain Mushroom.
                    shape = (i > 0 ? ShroomKind(t[i - 1]) : null) ?? PlantShape.Mushroom;
                    found = true;
                }
                else if (StrongShape(t[i]) is PlantShape s) { shape = s; found = true; }
            }
            // The second pass runs just when no strong word or "shroom" was found, again from the
            // end, so "IceDoom" takes "doom".
            if (!found)
                for (int i = t.Count - 1; i >= 0 && !found; i--)
                    if (WeakShape(t[i]) is PlantShape s) { shape = s; found = true; }
            int n = Multiplier(t);
            // A number word changes a shooter's silhouette instead of its count: "ThreePeater" is
            // "three", "peater", so n is 3 and the shape ThreeHeads. Other families keep their
            // shape and get the number from CountFor.
            if (shape == PlantShape.Shooter)
                shape = n switch { 2 => PlantShape.Repeater, 3 => PlantShape.ThreeHeads, 4 => PlantShape.Gatling, _ => shape };
            // Run-together "tallnut" was matched as one word above; this catches the split form,
            // such as "TallFireNut".
            if (shape == PlantShape.Nut && t.Contains("tall")) shape = PlantShape.TallNut;
            // Likewise "spikerock" is matched as one word, and this step handles the words apart
            // as well as "ObsidianSpike".
            if (shape == PlantShape.Spikes && (t.Contains("rock") || t.Contains("obsidian"))) shape = PlantShape.SpikeRock;
            return shape;
        }

        /// <summary>
        /// The words are ranked, not added up: gatling gives 4 even when "three" is present, and
        /// with no number word the result is 1.
        /// </summary>
        private static int Multiplier(List<string> t) =>
            t.Contains("gatling") ? 4 : t.Contains("three") ? 3 : t.Contains("double") || t.Contains("twin") ? 2 : 1;

        /// <summary>How many heads, fruits, caps or flames a kind shows (0 = the family's usual).</summary>
        public static int CountFor(List<string> t, PlantShape shape)
        {
            int n = Multiplier(t);
            // The many-headed shooters return 0 because their silhouette already fixes the heads.
            // A bomb shows 2 fruits, or 3 for any multiplier. Elsewhere the multiplier itself is
            // passed on, so "GatlingPuff" asks for 4 puffs.
            return shape switch
            {
                PlantShape.Repeater or PlantShape.ThreeHeads or PlantShape.Gatling => 0,
                PlantShape.Bomb => n > 1 ? 3 : 2,
                _ => n > 1 ? n : 0,
            };
        }

        public static float ScaleFor(List<string> t, PlantShape shape)
        {
            // The first match wins and the factors are not combined: a giant that is also "big"
            // stays at 1.5. For a Puff, "small" is part of the usual name, so it does not shrink
            // the plant.
            if (shape == PlantShape.GiantShooter) return 1.5f;
            if (t.Contains("big")) return 1.35f;
            if (t.Contains("emperor")) return 1.15f;
            if (t.Contains("small") && shape != PlantShape.Puff) return 0.8f;
            return 1;
        }

        public static PlantMark MarksFor(List<string> t)
        {
            var m = PlantMark.None;
            // Mecha takes the antenna instead of rivets; the painter draws the riveted band for
            // either mark, so nothing is lost by setting one.
            if (t.Contains("mecha")) m |= PlantMark.Antenna;
            else if (t.Contains("iron") || t.Contains("metal")) m |= PlantMark.Rivets;
            if (t.Contains("girl") || t.Contains("doll")) m |= PlantMark.Bow;
            if (t.Contains("zombie")) m |= PlantMark.Stitches;
            if (t.Contains("gold") || t.Contains("aurum") || t.Contains("emperor")) m |= PlantMark.Sparkles;
            return m;
        }

        /// <summary>The mark a material leaves on a kind of another family.</summary>
        private static PlantMark MaterialMark(string w) => w switch
        {
            "fire" or "dark" => PlantMark.Flames,
            "jala" or "jalapeno" => PlantMark.Pepper,
            "ice" or "snow" => PlantMark.Frost,
            "cherry" => PlantMark.Cherries,
            "sun" => PlantMark.SunBloom,
            "hypno" or "hypono" => PlantMark.Spiral,
            "obsidian" => PlantMark.Shards,
            "doom" => PlantMark.DoomCap,
            "nut" or "wallnut" => PlantMark.NutPlate,
            "pea" => PlantMark.PeaSprout,
            "potato" => PlantMark.PotatoBulb,
            "leaf" => PlantMark.Leafy,
            "squash" => PlantMark.SquashSprout,
            "puff" => PlantMark.MiniPuff,
            "scaredy" or "scared" => PlantMark.ScaredySprout,
            _ => PlantMark.None,
        };

        /// <summary>Whether the family's own silhouette already is that material (a cherry bomb needs no cherries).</summary>
        private static bool ShapeIs(PlantShape s, PlantMark m) => m switch
        {
            PlantMark.Flames => s is PlantShape.Torch or PlantShape.EndoFlame,
            PlantMark.Pepper => s is PlantShape.Jalapeno,
            PlantMark.Frost => s is PlantShape.IceShroom,
            PlantMark.Cherries => s is PlantShape.Bomb,
            PlantMark.SunBloom => s is PlantShape.Sunflower or PlantShape.TwinFlower or PlantShape.SunShroom,
            PlantMark.Spiral => s is PlantShape.HypnoShroom,
            PlantMark.DoomCap => s is PlantShape.DoomShroom,
            PlantMark.NutPlate => s is PlantShape.Nut or PlantShape.TallNut,
            PlantMark.PeaSprout => s is PlantShape.Shooter or PlantShape.Repeater or PlantShape.Gatling or PlantShape.ThreeHeads
                or PlantShape.SniperHead or PlantShape.GiantShooter,
            PlantMark.PotatoBulb => s is PlantShape.PotatoMine,
            PlantMark.SquashSprout => s is PlantShape.Squash,
            PlantMark.MiniPuff => s is PlantShape.Puff,
            PlantMark.ScaredySprout => s is PlantShape.ScaredyShroom,
            _ => false,
        };

        /// <summary>One mark for every material of the name its family's silhouette does not already show.</summary>
        public static PlantMark ParentMarksFor(List<string> t, PlantShape shape)
        {
            var m = PlantMark.None;
            foreach (var w in t)
            {
                // A word with no material gives None and is skipped. Repeats do no harm, as the
                // same bit is set again. "CherryNut" gets Cherries, "CherryBomb" does not, and
                // "obsidian" and "leaf" are shown on any shape because ShapeIs has no case for
                // them.
                var mark = MaterialMark(w);
                if (mark != PlantMark.None && !ShapeIs(shape, mark)) m |= mark;
            }
            return m;
        }

        public static PlantHat HatFor(List<string> t)
        {
            // Rank is halo, helmet, crown, so a name with both "seraph" and "super" wears the
            // halo. It also misses the crown's extra height, since For tests the hat and not the
            // word.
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
        /// <summary>
        /// The colours one word brings. Strong inks are materials and compete for main, second and
        /// accent; weak ones come from family words and serve as a fallback.
        /// </summary>
        private readonly struct Ink
        {
            public readonly Color main, accent;
            public readonly bool strong;
            public Ink(uint main, uint accent, bool strong = true) { this.main = Tone.Hex(main); this.accent = Tone.Hex(accent); this.strong = strong; }
        }

        /// <summary>
        /// Null means the word has no colour of its own, as with "twin" or "super". Entries closed
        /// with false are weak: "shooter" carries the same green as "pea", so a plain shooter is
        /// green, yet in a fused name the materials outrank it.
        /// </summary>
        private static Ink? InkOf(string w) => w switch
        {
            "pea" => new Ink(0x6CCB38, 0xC2F272),
            "snow" or "ice" => new Ink(0x8ADCFF, 0xEAF9FF),
            "sun" => new Ink(0xFFD62E, 0xE8801A),
            "cherry" => new Ink(0xDC2029, 0x4C9A2A),
            "nut" or "wallnut" or "tallnut" or "talnut" => new Ink(0xBC8042, 0x8A5728),
            "potato" => new Ink(0xDDB878, 0xE5382A),
            "puff" => new Ink(0xB883E0, 0xEAD6FF),
            "fire" => new Ink(0xFF7A1A, 0xFFD83A),
            "flame" or "endo" => new Ink(0xFF6A18, 0xFFD83A),
            "jala" or "jalapeno" => new Ink(0xE8381A, 0xFF9A1A),
            "doom" => new Ink(0x55306F, 0xB485E8),
            "hypno" or "hypono" => new Ink(0xF25FC6, 0xFFE45C),
            "obsidian" => new Ink(0x33203F, 0xB060FF),
            "squash" => new Ink(0x8C9E38, 0x5A6B1E),
            "kelp" or "tang" or "tanglekelp" => new Ink(0x1F9A8C, 0x52D6B8),
            "cattail" => new Ink(0xFF9FC6, 0x8A4A32),
            "gloom" => new Ink(0x8C47B8, 0xDA9CFF),
            "torch" or "torchwood" => new Ink(0x9A602F, 0xFF8A1A),
            "iron" or "metal" => new Ink(0x9AA3B2, 0xE6EBF2),
            "mecha" => new Ink(0x8993A6, 0x4CD2FF),
            "gold" or "aurum" => new Ink(0xF5B724, 0xFFF1A0),
            "dark" => new Ink(0x24402A, 0x86E050),
            "seraph" => new Ink(0xFFF6DA, 0xFFC640),
            "spectra" => new Ink(0xD84CE6, 0x4CE6FF),
            "doll" => new Ink(0xF8DCD2, 0xE04866),
            "zombie" => new Ink(0x7FAE62, 0x5C4A3C),
            "star" or "starfruit" => new Ink(0xFFC63C, 0xFFF3A0),
            "wheat" => new Ink(0xEAC460, 0x9A7430),
            "present" or "gift" or "giftbox" => new Ink(0xE6405A, 0xFFD13F),
            "lily" or "lilypad" => new Ink(0x52AE48, 0xFFB4D8),
            "leaf" => new Ink(0x5ABA40, 0xB8EE80),
            "tovrik" => new Ink(0x5A72D8, 0xF0E45A),
            "rock" or "spikerock" => new Ink(0x7A7884, 0xCDCCD2),
            "shooter" or "shooer" or "peater" or "gatling" or "sniper" or "giant" => new Ink(0x6CCB38, 0xC2F272, false),
            "chomper" => new Ink(0x9C3FA0, 0xF4F0E2, false),
            "fume" => new Ink(0x9D72C9, 0xE0CCF6, false),
            "scaredy" or "scared" => new Ink(0xD69CCB, 0xF6E2F0, false),
            "shroom" => new Ink(0xC49ADB, 0xF2E6F8, false),
            "spike" or "caltrop" => new Ink(0x6CB845, 0xE8E8DE, false),
            "flower" => new Ink(0xFFD62E, 0xE8801A, false),
            "mine" => new Ink(0xDDB878, 0xE5382A, false),
            "bomb" => new Ink(0xDC2029, 0x4C9A2A, false),
            "tall" => new Ink(0xBC8042, 0x8A5728, false),
            "emperor" => new Ink(0xF25FC6, 0xFFE45C, false),
            _ => null,
        };

        private static readonly Color Leaf = Tone.Hex(0x3E9A2C);
        private static readonly Color Cream = Tone.Hex(0xF4EBD0);
        private static readonly Color Gold = Tone.Hex(0xFFD13F);
        private static readonly Color Flame = Tone.Hex(0xFF8A1A);

        /// <summary>
        /// Splits the name and guesses the shape first, because the choice of second colour depends
        /// on the family.
        /// </summary>
        public static PlantLook For(string className)
        {
            var t = PlantTokens.Split(className);
            return For(t, PlantShapes.For(t));
        }

        /// <summary>Main, second and accent colours for a kind (shape, count and hat left at their defaults).</summary>
        public static PlantLook For(List<string> tokens, PlantShape shape)
        {
            // The word is kept beside its colours because the flower and torch rules below pick
            // entries by word, not by colour.
            var strong = new List<(Color main, Color accent, string word)>();
            (Color main, Color accent)? weak = null;
            foreach (var w in tokens)
            {
                if (InkOf(w) is not Ink ink) continue;
                // Just the first weak word is remembered; it supplies the main colour if there is
                // no material and may supply the second one.
                if (!ink.strong) { weak ??= (ink.main, ink.accent); continue; }
                bool seen = false;
                // Near-equal colours count as one material, so "snow" with "ice", which share an
                // ink, do not use up two slots and leave the plant in a single colour.
                foreach (var s in strong) if (Tone.Distance(s.main, ink.main) < 0.08f) seen = true;
                if (!seen) strong.Add((ink.main, ink.accent, w));
            }
            // Flowers keep their sun-coloured petals whatever else they carry.
            if (shape is PlantShape.Sunflower or PlantShape.TwinFlower)
            {
                // Index 0 means sun already leads and -1 that it is absent, so the entry is moved
                // just when it is further back. The other materials keep their order behind it.
                int sun = strong.FindIndex(s => s.word == "sun");
                if (sun > 0) { var s = strong[sun]; strong.RemoveAt(sun); strong.Insert(0, s); }
            }
            Color main, accent;
            // The accent starts as the companion colour of whichever ink gave the body; a third
            // material replaces it further down.
            if (strong.Count > 0) { main = strong[0].main; accent = strong[0].accent; }
            else if (weak.HasValue) { main = weak.Value.main; accent = weak.Value.accent; }
            else { main = Tone.Hex(0x6CCB38); accent = Tone.Hex(0xC2F272); }
            // "SnowPeaShooter" has two materials: the body is snow blue 8ADCFF, second the pea
            // green 6CCB38, and the accent stays snow's EAF9FF. With one material the family's
            // default is used instead.
            Color second = strong.Count > 1 ? strong[1].main : DefaultSecond(shape, main, weak);
            if (strong.Count > 2) accent = strong[2].main;
            // A torch replaces all three colours, so this must stay after the general rules.
            if (shape == PlantShape.Torch) (main, second, accent) = TorchColours(tokens, strong);
            return new PlantLook(shape, main, second, accent);
        }

        /// <summary>
        /// Chooses a second colour for a kind with fewer than two materials. A weak family colour
        /// is used in some families if it stands apart from the body, by more than 0.3; otherwise a
        /// fixed or derived colour serves.
        /// </summary>
        private static Color DefaultSecond(PlantShape shape, Color main, (Color main, Color accent)? weak)
        {
            switch (shape)
            {
                case PlantShape.Shooter: case PlantShape.Repeater: case PlantShape.Gatling: case PlantShape.ThreeHeads:
                case PlantShape.SniperHead: case PlantShape.GiantShooter: case PlantShape.Jalapeno:
                case PlantShape.Wheat: case PlantShape.EndoFlame: case PlantShape.Generic: case PlantShape.Spikes:
                    // The last condition means that plain spikes get leaf green whatever their
                    // weak colour is.
                    return weak.HasValue && Tone.Distance(weak.Value.main, main) > 0.3f && shape != PlantShape.Spikes ? weak.Value.main : Leaf;
                case PlantShape.Sunflower: case PlantShape.TwinFlower: return Tone.Hex(0xFFAE1F);
                case PlantShape.Bomb: return Leaf;
                case PlantShape.Chomper:
                    return weak.HasValue && Tone.Distance(weak.Value.main, main) > 0.3f ? weak.Value.main : Tone.Light(main, 0.35f);
                // Equal colours tell the painter that there is no second parent, and it leaves the
                // shell without a cap.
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
            var wood = Tone.Hex(0x9A602F);
            Color flame = Flame;
            // Each later test overwrites the earlier ones, so the order of these lines is the
            // ranking: obsidian beats doom, doom beats ice, ice beats epic and super, and so on
            // down to the plain orange flame.
            if (tokens.Contains("advanced") || tokens.Contains("jala") || tokens.Contains("fire")) flame = Tone.Hex(0xF0301E);
            if (tokens.Contains("elite")) flame = Tone.Hex(0xFFE14A);
            if (tokens.Contains("epic") || tokens.Contains("super")) flame = Tone.Hex(0x48B8FF);
            if (tokens.Contains("ice")) flame = Tone.Hex(0x8ADCFF);
            if (tokens.Contains("doom")) flame = Tone.Hex(0xB070FF);
            if (tokens.Contains("obsidian")) flame = Tone.Hex(0xA040FF);
            // The stump takes the first non-fire material (squash, kelp, three...) and keeps a wooden band.
            Color body = wood, band = Tone.Dark(wood, 0.25f);
            foreach (var s in strong)
            {
                // Torch and fire words are passed over, since they describe the flame or the wood
                // itself. "SquashTorch" thus gets a squash-green body 8C9E38 with a wooden band,
                // while a bare torch keeps wood for the body and a darker shade of it for the
                // band.
                if (s.word is "torch" or "torchwood" or "fire" or "jala" or "flame") continue;
                body = s.main; band = wood; break;
            }
            return (body, band, flame);
        }
    }
}
