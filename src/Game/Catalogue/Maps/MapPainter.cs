using System;
using Game.Catalogue.Looks;

namespace Game.Catalogue.Maps
{
    /// <summary>What a lawn tile is made of.</summary>
    public enum Ground { Grass, Water, Path }

    /// <summary>
    /// The pictures a map is built from: lawn tiles in two shades, the house edge with its mower patio, the
    /// street where zombies gather, the hedge and sky above the lawn, pool rims, the zombie-placing line and brains.
    /// </summary>
    public static class MapPainter
    {
        public const int TileWidth = 137, TileHeight = 150;

        public static Color TileColour(Ground ground, bool night, bool dark) => (ground, night) switch
        {
            (Ground.Grass, false) => Tone.Hex(dark ? 0x58AC3Au : 0x6CC24Au),
            (Ground.Grass, true) => Tone.Hex(dark ? 0x2F5C4Fu : 0x3A6C5Cu),
            (Ground.Water, false) => Tone.Hex(dark ? 0x3CA2D2u : 0x4DB4E2u),
            (Ground.Water, true) => Tone.Hex(dark ? 0x244E74u : 0x2C5C86u),
            (Ground.Path, false) => Tone.Hex(dark ? 0xA47444u : 0xB78652u),
            _ => Tone.Hex(dark ? 0x5E4C48u : 0x6C5850u),
        };

        /// <summary>One lawn tile; its grain comes from a seed so the two shades never look stamped.</summary>
        public static void Tile(Painter p, Ground ground, bool night, bool dark)
        {
            float w = p.width, h = p.height;
            var c = TileColour(ground, night, dark);
            p.Fill((x, y) => -1, 0, 0, w, h, c);
            // A soft darker rim keeps neighbouring tiles apart.
            p.Fill((x, y) => MathF.Min(MathF.Min(x, w - x), MathF.Min(y, h - y)) - 4, 0, 0, w, h, Tone.Alpha(Tone.Dark(c, 0.35f), 0.35f));
            System.Random rng = new System.Random((int)ground * 17 + (night ? 5 : 0) + (dark ? 2 : 0));
            switch (ground)
            {
                case Ground.Grass:
                    var blade = Tone.Dark(c, 0.18f);
                    var shine = Tone.Light(c, 0.12f);
                    for (int i = 0; i < 22; i++)
                    {
                        float x = 8 + (float)rng.NextDouble() * (w - 16), y = 8 + (float)rng.NextDouble() * (h - 16);
                        p.Capsule(x, y, x - 3, y + 9, 1.3f, blade);
                        p.Capsule(x + 3, y, x + 6, y + 8, 1.2f, blade);
                    }
                    for (int i = 0; i < 5; i++)
                    {
                        float x = 15 + (float)rng.NextDouble() * (w - 30), y = 15 + (float)rng.NextDouble() * (h - 30);
                        p.Ellipse(x, y, 12, 5, Tone.Alpha(shine, 0.5f));
                    }
                    break;
                case Ground.Water:
                    var ripple = Tone.Light(c, 0.35f);
                    for (int i = 0; i < 7; i++)
                    {
                        float x = 14 + (float)rng.NextDouble() * (w - 40), y = 14 + (float)rng.NextDouble() * (h - 28);
                        p.Capsule(x, y, x + 18 + (float)rng.NextDouble() * 12, y, 2, Tone.Alpha(ripple, 0.7f));
                    }
                    break;
                default:
                    var pebble = Tone.Dark(c, 0.2f);
                    for (int i = 0; i < 9; i++)
                    {
                        float x = 12 + (float)rng.NextDouble() * (w - 24), y = 12 + (float)rng.NextDouble() * (h - 24);
                        p.Ellipse(x, y, 5 + (float)rng.NextDouble() * 4, 3 + (float)rng.NextDouble() * 2, pebble);
                    }
                    p.Capsule(20, h * 0.3f, w - 30, h * 0.34f, 1.5f, Tone.Alpha(Tone.Dark(c, 0.3f), 0.5f));
                    break;
            }
        }

        /// <summary>The hedge along the top of the lawn and the sky above it (with a moon at night, flowers on six-row maps).</summary>
        public static void TopStrip(Painter p, bool night, bool flowers)
        {
            float w = p.width, h = p.height;
            var skyLow = night ? Tone.Hex(0x27325Eu) : Tone.Hex(0xBFEAFFu);
            var skyHigh = night ? Tone.Hex(0x0E1430u) : Tone.Hex(0x6BB6EAu);
            p.FillGradient((x, y) => -1, 0, 60, w, h, skyLow, skyHigh);
            if (night)
            {
                System.Random rng = new System.Random(3);
                for (int i = 0; i < 60; i++)
                    p.Circle((float)rng.NextDouble() * w, 110 + (float)rng.NextDouble() * (h - 115), 1 + (float)rng.NextDouble() * 1.5f, new Color(1, 1, 0.9f, 0.85f));
                p.RadialGlow(w - 220, h - 70, 110, new Color(0.8f, 0.85f, 1f, 0.35f));
                p.Circle(w - 220, h - 70, 38, Tone.Hex(0xF2EFCFu));
                p.Circle(w - 204, h - 60, 34, skyHigh);
            }
            else
            {
                p.RadialGlow(w - 240, h - 60, 130, new Color(1f, 0.95f, 0.6f, 0.6f));
                p.Circle(w - 240, h - 60, 36, Tone.Hex(0xFFE45Cu), Tone.Hex(0xF0B400u), 3);
            }
            // The hedge: a dark band with bumps along its top.
            var hedge = night ? Tone.Hex(0x1E4034u) : Tone.Hex(0x3E8A2Eu);
            var hedgeLight = night ? Tone.Hex(0x2A5444u) : Tone.Hex(0x4FA23Au);
            p.Fill((x, y) => -1, 0, 0, w, 70, hedge);
            for (float x = 0; x < w + 40; x += 46) p.Circle(x, 70, 30, hedge);
            for (float x = 23; x < w + 40; x += 46) p.Circle(x, 62, 20, hedgeLight);
            if (flowers)
                for (float x = 30; x < w; x += 92)
                {
                    p.Circle(x, 78, 9, night ? Tone.Hex(0xB87AC8u) : Tone.Hex(0xFF7FA8u), Tone.Hex(0x6A2440u), 1.5f);
                    p.Circle(x, 78, 3.5f, Tone.Hex(0xFFE45Cu));
                }
            p.FillGradient((x, y) => -1, 0, 0, w, 20, new Color(0, 0, 0, 0.3f), new Color(0, 0, 0, 0));
        }

        /// <summary>The brick edging under the bottom row, with the lawn's shadow along its top.</summary>
        public static void BottomEdge(Painter p, bool night)
        {
            float w = p.width, h = p.height;
            var brick = night ? Tone.Hex(0x5A4A48u) : Tone.Hex(0x9C6A4Au);
            var mortar = Tone.Dark(brick, 0.35f);
            p.Fill((x, y) => -1, 0, 0, w, h, mortar);
            for (float y = 0, course = 0; y < h; y += 14, course++)
                for (float x = course % 2 == 0 ? 0 : -24; x < w; x += 48)
                    p.RoundRect(x + 2, y + 2, x + 46, y + 12, 2, brick);
            p.FillGradient((x, y) => -1, 0, h - 10, w, h, new Color(0, 0, 0, 0), new Color(0, 0, 0, 0.35f));
        }

        /// <summary>
        /// The left edge: the house wall with a door and windows, and the paved patio in front of it where the
        /// mowers wait, one slab per row. <paramref name="patioFrom"/> is where the patio starts, in pixels.
        /// </summary>
        public static void House(Painter p, bool night, float patioFrom, float rowPitch, float firstRowCentre)
        {
            float w = p.width, h = p.height;
            var wall = night ? Tone.Hex(0x6A6478u) : Tone.Hex(0xF0E0C2u);
            var line = Tone.Dark(wall, 0.12f);
            var ink = night ? Tone.Hex(0x24202Cu) : Tone.Hex(0x5A4632u);
            p.Fill((x, y) => -1, 0, 0, patioFrom, h, wall);
            for (float y = 6; y < h; y += 16) p.Fill((x, yy) => -1, 0, y, patioFrom, y + 2, line);
            p.Fill((x, y) => -1, patioFrom - 10, 0, patioFrom, h, ink);
            // Door and windows on the wall.
            float doorY = firstRowCentre - 2.5f * rowPitch;
            p.RoundRect(patioFrom - 70, doorY - 60, patioFrom - 16, doorY + 60, 8, night ? Tone.Hex(0x4A3426u) : Tone.Hex(0x8A5A36u), ink, 3);
            p.Circle(patioFrom - 26, doorY, 4, Tone.Hex(0xF2C94Cu));
            var glass = night ? Tone.Hex(0xFFD86Au) : Tone.Hex(0x8FD0F2u);
            foreach (float wy in new[] { firstRowCentre - 0.5f * rowPitch, firstRowCentre - 4.3f * rowPitch })
            {
                p.RoundRect(20, wy - 34, 100, wy + 34, 4, glass, Color.white, 5);
                p.Fill((x, y) => -1, 58, wy - 34, 62, wy + 34, Color.white);
                if (night) p.RadialGlow(60, wy, 90, new Color(1, 0.85f, 0.4f, 0.25f));
            }
            // Roof edge along the top.
            p.Fill((x, y) => -1, 0, h - 70, patioFrom, h, night ? Tone.Hex(0x4A2A2Au) : Tone.Hex(0xA8483Au));
            for (float x = 0; x < patioFrom; x += 24) p.Fill((xx, y) => -1, x, h - 70, x + 2, h, ink);
            // The patio: a stone slab for each row.
            var slab = night ? Tone.Hex(0x5E6270u) : Tone.Hex(0xC9C2B2u);
            var gap = night ? Tone.Hex(0x34363Eu) : Tone.Hex(0x8E8676u);
            p.Fill((x, y) => -1, patioFrom, 0, w, h, gap);
            for (int r = -1; r < 8; r++)
            {
                float cy = firstRowCentre - r * rowPitch;
                p.RoundRect(patioFrom + 4, cy - rowPitch / 2 + 3, w - 4, cy + rowPitch / 2 - 3, 5, slab);
            }
        }

        /// <summary>The right edge: a pavement with a curb, then the road where the zombies gather.</summary>
        public static void Street(Painter p, bool night, float roadFrom)
        {
            float w = p.width, h = p.height;
            var walk = night ? Tone.Hex(0x5C6068u) : Tone.Hex(0xBDBDB4u);
            var road = night ? Tone.Hex(0x23252Bu) : Tone.Hex(0x5A5C60u);
            p.Fill((x, y) => -1, 0, 0, roadFrom, h, walk);
            for (float y = 20; y < h; y += 64) p.Fill((x, yy) => -1, 0, y, roadFrom, y + 2.5f, Tone.Dark(walk, 0.2f));
            p.Fill((x, y) => -1, roadFrom - 8, 0, roadFrom, h, Tone.Dark(walk, 0.35f));
            p.Fill((x, y) => -1, roadFrom, 0, w, h, road);
            System.Random rng = new System.Random(9);
            for (int i = 0; i < 120; i++)
                p.Circle(roadFrom + (float)rng.NextDouble() * (w - roadFrom), (float)rng.NextDouble() * h, 1.2f, Tone.Light(road, 0.12f));
            float mid = roadFrom + (w - roadFrom) * 0.55f;
            for (float y = 10; y < h; y += 70) p.RoundRect(mid - 4, y, mid + 4, y + 38, 3, night ? Tone.Hex(0xA8903Cu) : Tone.Hex(0xF2D24Au));
            p.Ellipse(roadFrom + 60, h * 0.3f, 26, 12, Tone.Dark(road, 0.3f), Tone.Light(road, 0.15f), 2);
            if (night) p.RadialGlow(roadFrom * 0.5f, h * 0.75f, 120, new Color(1, 0.9f, 0.55f, 0.25f));
            // The road's edge nearest the lawn falls into shadow under the pavement.
            p.FillGradient((x, y) => -1, roadFrom, 0, roadFrom + 16, h, new Color(0, 0, 0, 0.3f), new Color(0, 0, 0, 0.3f));
        }

        /// <summary>A stone rim along a pool's edge.</summary>
        public static void PoolRim(Painter p, bool night)
        {
            var stone = night ? Tone.Hex(0x6E7480u) : Tone.Hex(0xE2DCCBu);
            p.Fill((x, y) => -1, 0, 0, p.width, p.height, Tone.Dark(stone, 0.3f));
            p.Fill((x, y) => -1, 0, 2, p.width, p.height - 2, stone);
            for (float x = 30; x < p.width; x += 60) p.Fill((xx, y) => -1, x, 2, x + 2, p.height - 2, Tone.Dark(stone, 0.25f));
        }

        /// <summary>The red dashed line that zombies may only be placed right of.</summary>
        public static void ZombieLine(Painter p)
        {
            var red = Tone.Hex(0xE0302Au);
            for (float y = 0; y < p.height; y += 36) p.RoundRect(2, y, p.width - 2, y + 22, 3, red, Tone.Hex(0x6A0A08u), 1);
        }
    }
}
