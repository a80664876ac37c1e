using System;
using Engine;

namespace Game.Hosting
{
    /// <summary>
    /// A run of the real game told as named steps, for tests and benchmarks alike: enter a level the way the
    /// game does, reach battle, plant through the plant factory or the pointer and a card, send zombies and
    /// projectiles through their factories, run until something holds. A step that does not hold throws
    /// <see cref="ScenarioStepFailed"/> naming the step.
    /// </summary>
    public sealed class Scenario : IDisposable
    {
        public HeadlessGame Game { get; }
        private int steps;
        private string lastStep = "launch";

        private Scenario(HeadlessGame game) => Game = game;

        /// <summary>Launches the game as the window does, runs its first frame (the main menu opens), developer mode as asked.</summary>
        public static Scenario Launch(bool developerMode = false, int seed = 1)
        {
            var game = HeadlessGame.Launch(seed);
            game.Step();
            GameAPP.developerMode = developerMode;
            return new Scenario(game);
        }

        /// <summary>Steps on a game already launched (a fixture that keeps the game itself).</summary>
        public static Scenario On(HeadlessGame game) => new(game);

        public Board Board => Board.Instance ?? throw Failed("there is no board");
        public Mouse Mouse => Mouse.Instance ?? throw Failed("there is no pointer handler (no board)");

        // ------------------------------------------------------------------ plain steps

        /// <summary>Does something, under a name for the failure message.</summary>
        public Scenario Step(string name, Action action)
        {
            Begin(name);
            action();
            return this;
        }

        /// <summary>Checks that something holds now.</summary>
        public Scenario Assert(string name, Func<bool> condition)
        {
            Begin(name);
            Game.World.MakeCurrent();
            if (!condition()) throw Failed("it did not hold");
            return this;
        }

        /// <summary>Runs frames until the condition holds; fails when it has not within the time.</summary>
        public Scenario RunUntil(string name, Func<bool> condition, float maxSeconds = 10)
        {
            Begin(name);
            if (!Game.RunUntil(condition, maxSeconds)) throw Failed($"it did not hold within {maxSeconds} s");
            return this;
        }

        /// <summary>Runs frames for that much real time.</summary>
        public Scenario Run(float seconds)
        {
            Game.Run(seconds);
            return this;
        }

        public Scenario Frames(int frames = 1)
        {
            Game.Step(frames);
            return this;
        }

        // ------------------------------------------------------------------ levels

        /// <summary>Enters a level of a mode through the scene flow, then one frame so the board has started.</summary>
        public Scenario Enter(Mode mode, int level)
        {
            Begin($"enter {mode} level {level}");
            Game.World.MakeCurrent();
            UIMgr.EnterGame((int)mode, level);
            Game.Step();
            if (Board.Instance == null) throw Failed("no board was made");
            return this;
        }

        /// <summary>
        /// Enters a level the way a player does: the mode's button on the main menu, the page arrows until
        /// the level's button shows, then the button.
        /// </summary>
        public Scenario EnterFromMenu(Mode mode, int level)
        {
            Begin($"enter {mode} level {level} from the main menu");
            Press(Widget($"MainMenuFHD/Mode{(int)mode}"));
            Game.Step(); // the level locks hide their buttons in the menu's first frame
            var menu = OnlyScreen();
            var button = LevelButton(menu, mode, level) ?? throw Failed($"{menu.name} has no button for level {level}");
            var next = menu.transform.Find("NextPage");
            for (int turns = 0; !button.gameObject.activeInHierarchy && next != null && turns < 8; turns++) Press(next.gameObject);
            if (!button.gameObject.activeInHierarchy) throw Failed($"the button of level {level} is not shown");
            Press(button.gameObject);
            Game.Step();
            if (Board.Instance == null) throw Failed("no board was made");
            return this;
        }

        // ------------------------------------------------------------------ the opening

        /// <summary>Longest opening waited for, in game seconds at speed 1.</summary>
        public const float MaxOpening = 15;
        // The chooser's slide lasts 0.2 s and a card's glide 0.1 s; a little more and they sit still.
        private const float Settle = 0.3f;

        private static bool Choosing => GameAPP.theGameStatus == (int)GameAPP.GameStatus.Selecting;
        private static bool InBattle => GameAPP.theGameStatus == (int)GameAPP.GameStatus.InGame;

        /// <summary>Runs the opening until the seed chooser is open and still.</summary>
        public Scenario UntilChoice(float maxSeconds = MaxOpening)
        {
            Begin("until the seed chooser opens");
            if (!Choosing && !Game.RunUntil(() => Choosing || InBattle, maxSeconds))
                throw Failed($"the chooser did not open within {maxSeconds} s");
            if (!Choosing) throw Failed("the level has no seed choice (its battle began at once)");
            Game.Run(Settle);
            return this;
        }

        /// <summary>
        /// Presses the chooser's cards of these kinds, in order, with the pointer (waiting for the chooser
        /// first); with none given, none. The battle then starts with these from <see cref="UntilBattle"/>.
        /// </summary>
        public Scenario ChooseCards(params MixData.PlantType[] kinds)
        {
            if (!Choosing) UntilChoice();
            Begin("choose " + (kinds.Length == 0 ? "no cards" : string.Join(", ", kinds)));
            Game.World.MakeCurrent();
            var pressed = new CardUI[kinds.Length];
            for (int i = 0; i < kinds.Length; i++)
            {
                pressed[i] = ChooserCard((int)kinds[i]) ?? throw Failed($"the chooser offers no {kinds[i]} card");
                Game.Pointer.Click(Centre(pressed[i].gameObject));
            }
            Game.Run(Settle); // the last card glides into the bank
            var bank = InGameUIMgr.Instance?.cardOnBank;
            foreach (var card in pressed)
                if (bank == null || Array.IndexOf(bank, card.gameObject) < 0) throw Failed($"the bank did not take the {(MixData.PlantType)card.theSeedType} card");
            return this;
        }

        /// <summary>The chooser's card of a kind not yet chosen (the extra one when asked), or none.</summary>
        public static CardUI? ChooserCard(int seedType, bool extra = false)
        {
            var grid = GameObject.Find("Grid");
            if (!grid.Exists()) return null;
            foreach (var card in grid!.GetComponentsInChildren<CardUI>())
                if (card.theSeedType == seedType && card.isExtra == extra && !card.isSelected && card.gameObject.activeInHierarchy) return card;
            return null;
        }

        /// <summary>Presses the chooser's start button.</summary>
        public Scenario PressStart()
        {
            Begin("press the start button");
            ClickStart();
            return this;
        }

        private void ClickStart()
        {
            Game.World.MakeCurrent();
            var start = GameObject.Find("Bottom")?.transform.Find("StartButton");
            if (start == null || !start.gameObject.activeInHierarchy) throw Failed("no start button is shown");
            Game.Pointer.Click(Centre(start.gameObject));
        }

        /// <summary>
        /// Runs the level's opening the way a player does until the battle is on, then its first frame. Called
        /// before the choice, it waits for the chooser, takes <see cref="DefaultChoice"/> and presses start;
        /// called in the choice (after <see cref="ChooseCards"/>), it presses start with what is chosen; after
        /// the start, or on a board whose battle begins at once (zombie-placing), it only waits.
        /// </summary>
        public Scenario UntilBattle(float maxSeconds = MaxOpening)
        {
            Begin("until the battle begins");
            bool inChoice = Choosing;
            if (!Choosing && !InBattle && !Game.RunUntil(() => Choosing || InBattle, maxSeconds))
                throw Failed($"neither the choice nor the battle came within {maxSeconds} s");
            if (Choosing)
            {
                if (!inChoice) DefaultChoice();
                ClickStart();
            }
            if (!Game.RunUntil(() => InBattle, maxSeconds)) throw Failed($"the battle did not begin within {maxSeconds} s");
            Game.Step();
            return this;
        }

        /// <summary>What a player takes when nothing is asked: the offered cards in the chooser's order, as many as the bank holds.</summary>
        private void DefaultChoice()
        {
            Game.Run(Settle);
            Game.World.MakeCurrent();
            var grid = GameObject.Find("Grid");
            var ui = InGameUIMgr.Instance;
            if (!grid.Exists() || ui == null) throw Failed("the chooser has no cards");
            int room = 0;
            foreach (var c in ui.cardOnBank) if (!c.Exists()) room++;
            foreach (var card in grid!.GetComponentsInChildren<CardUI>())
            {
                if (room == 0) break;
                if (card.isSelected || card.isExtra || !card.gameObject.activeInHierarchy) continue;
                Game.Pointer.Click(Centre(card.gameObject));
                room--;
            }
            Game.Run(Settle);
        }

        /// <summary>Leaves the battle the way the pause menu's way out does, so the next entry starts clean.</summary>
        public Scenario Leave()
        {
            Begin("leave the board");
            Game.World.MakeCurrent();
            if (GameAPP.board.Exists()) EngineObject.Destroy(GameAPP.board);
            GameAPP.board = null;
            Game.Step();
            return this;
        }

        // ------------------------------------------------------------------ the lawn

        /// <summary>World centre of a tile, from the pointer handler's lawn conversions.</summary>
        public Vector2 Tile(int column, int row) => new(Mouse.TileX(column), Mouse.TileY(row));

        /// <summary>Plants a kind through the plant factory; <paramref name="free"/> skips the tile rules.</summary>
        public Scenario Plant(MixData.PlantType kind, int column, int row, out Plant plant, bool free = false)
        {
            Begin($"plant {kind} on column {column} row {row}");
            Game.World.MakeCurrent();
            var creator = CreatePlant.Instance ?? throw Failed("there is no plant factory (no board)");
            var made = creator.SetPlant(column, row, (int)kind, isFreeSet: free) ?? throw Failed("the factory refused");
            plant = made.GetComponent<Plant>() ?? throw Failed("what was made is no plant");
            return this;
        }

        public Scenario Plant(MixData.PlantType kind, int column, int row, bool free = false) => Plant(kind, column, row, out _, free);

        /// <summary>
        /// Plants a kind the way a player does: waits for its card in the seed bank to be ready (recharged and
        /// paid for), then presses the card and the tile with the pointer.
        /// </summary>
        public Scenario PlantByCard(MixData.PlantType kind, int column, int row)
        {
            Begin($"plant {kind} on column {column} row {row} from its card");
            var card = Card(kind) ?? throw Failed($"the seed bank has no {kind} card");
            if (!Game.RunUntil(() => card.isAvailable, card.fullCD + 1)) throw Failed("the card never got ready");
            Click(Centre(card.gameObject));
            if (Mouse.theCardOnMouse != card) throw Failed("the card was not picked up");
            Click(Tile(column, row));
            if (Mouse.theItemOnMouse != null) throw Failed("the tile refused it");
            return this;
        }

        /// <summary>Takes the shovel with the pointer and uses it on a tile.</summary>
        public Scenario Shovel(int column, int row)
        {
            Begin($"shovel column {column} row {row}");
            var shovel = Tool<ShovelMgr>("Shovel") ?? throw Failed("there is no shovel");
            Click(Centre(shovel.gameObject));
            if (Mouse.theItemOnMouse != shovel.gameObject) throw Failed("the shovel was not taken");
            Click(Tile(column, row));
            return this;
        }

        /// <summary>Sends a zombie of a kind into a row through the zombie factory, its ground point at x when given.</summary>
        public Scenario Zombie(InitZombieList.ZombietType kind, int row, out Zombie zombie, float x = 0)
        {
            Begin($"send a {kind} into row {row}" + (x != 0 ? $" at x {x}" : ""));
            Game.World.MakeCurrent();
            var creator = CreateZombie.Instance ?? throw Failed("there is no zombie factory (no board)");
            var made = creator.SetZombie(0, row, (int)kind, x) ?? throw Failed("the factory refused");
            zombie = made.GetComponent<Zombie>() ?? throw Failed("what was made is no zombie");
            return this;
        }

        public Scenario Zombie(InitZombieList.ZombietType kind, int row, float x = 0) => Zombie(kind, row, out _, x);

        /// <summary>Fires a projectile of a kind through the projectile factory.</summary>
        public Scenario Bullet(CreateBullet.BulletType kind, float x, float y, int row, out Bullet bullet, MovingWay way = MovingWay.Straight)
        {
            Begin($"fire a {kind} at ({x}, {y}) in row {row}");
            Game.World.MakeCurrent();
            var creator = CreateBullet.Instance ?? throw Failed("there is no projectile factory (no board)");
            var made = creator.SetBullet(x, y, row, (int)kind, (int)way) ?? throw Failed("the factory refused");
            bullet = made.GetComponent<Bullet>() ?? throw Failed("what was made is no projectile");
            return this;
        }

        // ------------------------------------------------------------------ the pointer

        /// <summary>Press and release the left (or given) button over a world point.</summary>
        public Scenario Click(Vector2 world, int button = 0)
        {
            Game.Pointer.Click(world, button);
            return this;
        }

        /// <summary>A widget found by its path from a live object's name ("MainMenuFHD/Mode0").</summary>
        public GameObject Widget(string path)
        {
            Game.World.MakeCurrent();
            return FindWidget(path);
        }

        /// <summary>A widget by its path in the running game.</summary>
        public static GameObject FindWidget(string path)
        {
            var parts = path.Split('/');
            var go = GameObject.Find(parts[0]);
            if (!go.Exists()) throw new ScenarioStepFailed($"no screen named {parts[0]}");
            var t = go.transform;
            for (int i = 1; i < parts.Length; i++)
                t = t.Find(parts[i]) ?? throw new ScenarioStepFailed($"{path}: no child {parts[i]}");
            return t.gameObject;
        }

        private static readonly Vector3[] Corners = new Vector3[4];

        /// <summary>The world point at the middle of a widget (or an object's own position).</summary>
        public static Vector2 Centre(GameObject go)
        {
            if (go.transform is RectTransform rt)
            {
                Canvas.ForceUpdateCanvases();
                rt.GetWorldCorners(Corners);
                var c = (Corners[0] + Corners[2]) * 0.5f;
                return new Vector2(c.x, c.y);
            }
            var p = go.transform.position;
            return new Vector2(p.x, p.y);
        }

        /// <summary>Presses and releases the left button over the middle of a shown widget, as a player would.</summary>
        public Scenario Press(GameObject widget)
        {
            Game.Step(); // a screen made this frame is laid out at its end
            if (widget.transform is not RectTransform) throw Failed($"{widget.name} is no widget");
            if (!widget.activeInHierarchy) throw Failed($"{widget.name} is not shown");
            Game.Pointer.Click(Centre(widget));
            return this;
        }

        public Scenario Press(string path) => Press(Widget(path));

        /// <summary>The seed bank's card of a kind, if the bank has one.</summary>
        public CardUI? Card(MixData.PlantType kind)
        {
            Game.World.MakeCurrent();
            var ui = InGameUIMgr.Instance;
            if (ui == null) return null;
            foreach (var go in ui.cardOnBank)
                if (go.Exists() && go!.GetComponent<CardUI>() is { } card && card.theSeedType == (int)kind) return card;
            return null;
        }

        /// <summary>A tool of the seed bank (the shovel, the glove), if the board has it.</summary>
        public T? Tool<T>(string name) where T : Component
        {
            Game.World.MakeCurrent();
            var go = GameObject.Find(name);
            return go.Exists() ? go.GetComponent<T>() : null;
        }

        private static GameObject OnlyScreen()
        {
            GameObject? found = null;
            var t = GameAPP.canvas!.transform;
            for (int i = 0; i < t.childCount; i++)
            {
                var child = t.GetChild(i).gameObject;
                if (!child.activeInHierarchy) continue;
                found = child;
            }
            return found ?? throw new ScenarioStepFailed("the mode button opened no screen");
        }

        private static Advanture_Btn? LevelButton(GameObject menu, Mode mode, int level)
        {
            foreach (var b in menu.GetComponentsInChildren<Advanture_Btn>(true))
                if (b.levelType == (int)mode && b.buttonNumber == level) return b;
            return null;
        }

        // ------------------------------------------------------------------ steps

        private void Begin(string name)
        {
            steps++;
            lastStep = name;
        }

        private ScenarioStepFailed Failed(string why) => new($"step {steps} \"{lastStep}\": {why}");

        public void Dispose() => Game.Dispose();
    }

    /// <summary>A scenario's step did not hold; the message names the step.</summary>
    public sealed class ScenarioStepFailed : Exception
    {
        public ScenarioStepFailed(string message) : base(message) { }
    }
}
