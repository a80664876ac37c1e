using System.Collections.Generic;
using Game.Catalogue.Looks;

namespace Game.Catalogue.Maps
{
    /// <summary>
    /// The battle maps: world objects drawn behind everything (sorting layer "Background"). A map's root sits at
    /// (-10, 5), as the zombie-placing boards are placed; its pieces are laid out so that the lawn's tiles fall
    /// on the tile grid (centre x = 1.35 column - 4.8, y = 2.3 - 1.45 row).
    /// </summary>
    public static class MapCatalogue
    {
        public static readonly Vector3 Origin = new(-10, 5, 0);
        public const int Columns = 10, Rows = 6;
        public const float TileWidth = Mouse.ColumnWidth, TileHeight = Mouse.RowHeight;
        /// <summary>The lawn's top edge: the seed bank lies above it.</summary>
        public const float LawnTop = Mouse.LawnTop;
        /// <summary>Where the house edge's trigger stands, left of the mowers.</summary>
        public const float HouseEdgeX = -7.6f;
        /// <summary>Zombies may be placed only right of this x on zombie-placing boards (between columns 4 and 5).</summary>
        public const float ZombieLineX = 1.275f;

        // The picture reaches past the view at both ends of the level-start pans (camera x -1 and x 5).
        private const float Left = -12f, Right = 16f, Bottom = -6.2f, Top = 6.2f;
        private const float LawnLeft = -5.55f, LawnRight = 8.05f;
        private const float LawnBottom = 2.3f - 1.45f * (Rows - 1) - TileHeight / 2;
        private const float PatioFrom = -7.3f;
        private const float HousePpu = 50, StreetPpu = 50;

        public static float TileX(int column) => Mouse.TileX(column);
        public static float TileY(int row) => Mouse.TileY(row);

        /// <summary>The tiles of a tower-defence map's zombie path, rows top to bottom, columns left to right.</summary>
        public static readonly Dictionary<int, string[]> TowerPaths = new()
        {
            [35] = new[] { "..XXXXX...", "XXX...XXXX", "..X.......", "..X...XXX.", "..XXXXX.XX", ".........." },
            [36] = new[] { ".XXXXX.XXX", "XX...X.X..", "...XXX.XX.", "...X.X..X.", "XXXX.XXXXX", ".........." },
        };

        private sealed record Style(string Path, bool Night, bool Pool, bool Flowers, int Tower, bool Zombies);

        private static readonly Style[] Maps =
        {
            new("Background/background1", false, false, false, 0, false),
            new("Background/background2", true, false, false, 0, false),
            new("Background/background3", false, true, false, 0, false),
            new("Background/SixRow/Day", false, false, true, 0, false),
            new("Background/SixRow/Night", true, false, true, 0, false),
            new("Background/TowerMaps/Tower1", false, false, false, 35, false),
            new("Background/TowerMaps/Tower2", true, false, false, 36, false),
            new("Background/backgroundIZE", false, false, false, 0, true),
            new("Background/backgroundIZPool", false, true, false, 0, true),
        };

        public static IEnumerable<string> Paths
        {
            get { foreach (var m in Maps) yield return m.Path; }
        }

        public static void Register(ResourceRegistry registry, LookBook looks)
        {
            foreach (var style in Maps)
            {
                var pieces = new Pieces(looks, style);
                var s = style;
                registry.Register(style.Path, () => Build(s, pieces));
            }
        }

        /// <summary>The looks one map uses, asked for at registration so the window paints them up front.</summary>
        private sealed class Pieces
        {
            public readonly Sprite[,] tiles = new Sprite[3, 2];
            public readonly Sprite top, bottom, house, street, rim, line, brain;

            public Pieces(LookBook looks, Style s)
            {
                string n = s.Night ? "night" : "day";
                foreach (Ground g in new[] { Ground.Grass, Ground.Water, Ground.Path })
                    for (int d = 0; d < 2; d++)
                    {
                        var gg = g;
                        bool dark = d == 1;
                        tiles[(int)g, d] = looks.Request($"map:tile:{g}:{n}:{d}", new LookSize(MapPainter.TileWidth, MapPainter.TileHeight, new Vector2(0.5f, 0.5f)),
                            p => MapPainter.Tile(p, gg, s.Night, dark));
                    }
                float topBottom = TileY(0) + TileHeight / 2 - 0.05f;
                top = looks.Request($"map:top:{n}:{s.Flowers}", Size(LawnLeft, LawnRight, topBottom, Top, 100),
                    p => MapPainter.TopStrip(p, s.Night, s.Flowers));
                bottom = looks.Request($"map:bottom:{n}", Size(LawnLeft, LawnRight, Bottom, LawnBottom + 0.05f, 100),
                    p => MapPainter.BottomEdge(p, s.Night));
                house = looks.Request($"map:house:{n}", Size(Left, LawnLeft + 0.05f, Bottom, Top, HousePpu),
                    p => MapPainter.House(p, s.Night, (PatioFrom - Left) * HousePpu, 1.45f * HousePpu, (TileY(0) - Bottom) * HousePpu));
                street = looks.Request($"map:street:{n}", Size(LawnRight - 0.05f, Right, Bottom, Top, StreetPpu),
                    p => MapPainter.Street(p, s.Night, 0.9f * StreetPpu));
                rim = looks.Request($"map:rim:{n}", new LookSize((int)((LawnRight - LawnLeft) * 100), 18, new Vector2(0, 0.5f)), p => MapPainter.PoolRim(p, s.Night));
                line = looks.Request("map:zombieline", new LookSize(10, (int)((topBottom - Bottom) * 100), new Vector2(0.5f, 0)), MapPainter.ZombieLine);
                brain = looks.Request("map:brain", new LookSize(70, 56, new Vector2(0.5f, 0.1f)), Menus.MenuPainter.Brain);
            }

            /// <summary>A piece spanning a world box, its pivot at the box's bottom-left corner.</summary>
            private static LookSize Size(float x0, float x1, float y0, float y1, float ppu) =>
                new((int)((x1 - x0) * ppu), (int)((y1 - y0) * ppu), Vector2.zero, ppu);
        }

        private static GameObject Build(Style s, Pieces k)
        {
            var root = TemplateKit.Root(s.Path);
            root.transform.localPosition = Origin;
            TowerPaths.TryGetValue(s.Tower, out var path);

            var lawn = Piece(root, "Lawn", Vector2.zero, null, 0);
            for (int row = 0; row < Rows; row++)
                for (int col = 0; col < Columns; col++)
                {
                    var ground = s.Pool && (row == 2 || row == 3) ? Ground.Water
                        : path != null && path[row][col] == 'X' ? Ground.Path : Ground.Grass;
                    Piece(lawn, $"Tile{col}_{row}", new Vector2(TileX(col), TileY(row)), k.tiles[(int)ground, (row + col) & 1], 0);
                }
            if (s.Pool)
            {
                Piece(root, "PoolRimTop", new Vector2(LawnLeft, (TileY(1) + TileY(2)) / 2), k.rim, 1);
                Piece(root, "PoolRimBottom", new Vector2(LawnLeft, (TileY(3) + TileY(4)) / 2), k.rim, 1);
            }
            Piece(root, "Hedge", new Vector2(LawnLeft, TileY(0) + TileHeight / 2 - 0.05f), k.top, 2);
            Piece(root, "Edging", new Vector2(LawnLeft, Bottom), k.bottom, 2);
            Piece(root, "House", new Vector2(Left, Bottom), k.house, 3);
            Piece(root, "Street", new Vector2(LawnRight - 0.05f, Bottom), k.street, 3);

            if (s.Zombies)
            {
                Piece(root, "ZombieLine", new Vector2(ZombieLineX, Bottom), k.line, 4);
                // The brains wait at the house end of each row; the brain rules come with the zombie-placing boards. TODO(zombie-placing lawns)
                var brains = Piece(root, "BrainMgr", Vector2.zero, null, 0);
                for (int row = 0; row < Rows; row++)
                    Piece(brains, $"Brain{row}", new Vector2(-6.3f, TileY(row) - 0.15f), k.brain, 5);
            }

            // The house edge: a zombie walking into it loses the level.
            var edge = Piece(root, "GameLose", new Vector2(HouseEdgeX, -1.2f), null, 0);
            TemplateKit.Box(edge, new Vector2(0.6f, 11f), Vector2.zero);
            // Zombies carry no body, so the edge brings one for its contacts.
            var body = edge.AddComponent<Rigidbody2D>();
            body.bodyType = RigidbodyType2D.Kinematic;
            body.gravityScale = 0;
            edge.AddComponent<GameLose>();
            return root;
        }

        /// <summary>A child at a world point (the map's root stands at <see cref="Origin"/>), drawn on the background layer.</summary>
        private static GameObject Piece(GameObject parent, string name, Vector2 world, Sprite? sprite, int order)
        {
            var parentWorld = WorldOf(parent);
            var go = TemplateKit.Child(parent, name, new Vector3(world.x - parentWorld.x, world.y - parentWorld.y, 0));
            if (sprite != null) TemplateKit.Sprite(go, sprite, "Background", order);
            return go;
        }

        private static Vector2 WorldOf(GameObject go)
        {
            var p = Vector2.zero;
            for (var t = go.transform; t != null; t = t.parent) p += new Vector2(t.localPosition.x, t.localPosition.y);
            return p;
        }
    }
}
