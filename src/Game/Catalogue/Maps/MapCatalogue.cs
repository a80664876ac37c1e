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
        /// <summary>The brains' column, right of the house edge, and the box a zombie's bite must reach.</summary>
        public const float BrainX = -6.3f;
        private static readonly Vector2 BrainBox = new(0.6f, 0.6f);

        // The picture reaches past the view at both ends of the level-start pans (camera x -1 and x 5).
        private const float Left = -12f, Right = 16f, Bottom = -6.2f, Top = 6.2f;
        private const float LawnLeft = -5.55f, LawnRight = 8.05f;
        private const float LawnBottom = 2.3f - 1.45f * (Rows - 1) - TileHeight / 2;
        private const float PatioFrom = -7.3f;
        private const float HousePpu = 50, StreetPpu = 50;

        public static float TileX(int column) => Mouse.TileX(column);
        public static float TileY(int row) => Mouse.TileY(row);

        /// <summary>The tiles of a tower-defence map's zombie path, rows top to bottom, columns left to right.</summary>
        public static string[]? TowerPath(int level) => TowerMgr.PathOf(level);

        /// <summary>
        /// A turn of a tower map's path: zombies of <c>row</c> reaching <c>column</c> go to <c>target</c> (or
        /// <c>target2</c> by a coin), facing right when <c>right</c>; charmed zombies walking back have their own.
        /// </summary>
        public readonly record struct CornerSpot(int row, int column, int target, int target2 = -1, bool right = false, bool charmed = false);

        /// <summary>The corners of each tower map: first the way in for uncontrolled zombies, then the way back for charmed ones.</summary>
        public static readonly (int level, CornerSpot[] corners)[] TowerCorners =
        {
            (35, new CornerSpot[]
            {
                new(4, 8, 3), new(3, 6, 4), new(4, 2, 1), new(1, 6, 0), new(0, 2, 1),
                new(1, 2, 4, 0, right: true, charmed: true), new(4, 6, 3, right: true, charmed: true), new(3, 8, 4, right: true, charmed: true),
                new(0, 6, 1, right: true, charmed: true),
            }),
            (36, new CornerSpot[]
            {
                new(0, 7, 2, right: true), new(2, 8, 4), new(4, 5, 2, 0), new(2, 3, 4), new(0, 1, 1),
                new(1, 1, 0, right: true, charmed: true), new(0, 5, 4, right: true, charmed: true), new(4, 3, 2, right: true, charmed: true),
                new(2, 5, 4, right: true, charmed: true), new(4, 8, 2, charmed: true), new(2, 7, 0, right: true, charmed: true),
            }),
        };

        /// <summary>A corner's trigger: narrow, so a zombie is aligned onto the column from close by, and as tall as a zombie.</summary>
        public static readonly Vector2 CornerSize = new(0.3f, 0.8f);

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
            var path = TowerPath(s.Tower);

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
                // The brains wait at the house end of each row, their keeper in their column (the trophy rises there).
                var brains = Piece(root, "BrainMgr", new Vector2(BrainX, 0), null, 0);
                var mgr = brains.AddComponent<BrainMgr>();
                for (int row = 0; row < Rows; row++)
                {
                    var brain = Piece(brains, $"Brain{row}", new Vector2(BrainX, TileY(row) - 0.15f), k.brain, 5);
                    TemplateKit.Box(brain, BrainBox, new Vector2(0, BrainBox.y / 2));
                    brain.AddComponent<IZEBrains>().theRow = row;
                    mgr.brains[row] = brain;
                }
            }

            if (s.Tower != 0)
            {
                root.AddComponent<TowerDefenceMgr>();
                foreach (var (level, corners) in TowerCorners)
                    if (level == s.Tower)
                        foreach (var c in corners) MakeCorner(root, c);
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

        private static void MakeCorner(GameObject root, CornerSpot c)
        {
            var at = new Vector2(TileX(c.column), TileY(c.row) + 0.3f);
            var go = Piece(root, $"Corner{c.column}_{c.row}{(c.charmed ? "H" : "")}", at, null, 0);
            TemplateKit.Box(go, CornerSize, Vector2.zero);
            // child 0: where a turned zombie's ground point is set, the column's centre
            TemplateKit.Child(go, "Align", Vector3.zero);
            var corner = go.AddComponent<Corner>();
            corner.row = c.row;
            corner.targetRow = c.target;
            corner.targetRow2 = c.target2;
            corner.forHypono = c.charmed;
            corner.towards = c.right ? Corner.Towards.right : Corner.Towards.left;
            corner.lookAnotherSide = true;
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
