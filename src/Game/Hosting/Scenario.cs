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

        /// <summary>
        /// Runs the level's opening until the battle is on, then the battle's first frame, in which what waits
        /// for the battle (the stand-in seed bank) is made.
        /// </summary>
        public Scenario UntilBattle(float maxSeconds = 5)
        {
            Begin("until the battle begins");
            if (!Game.RunUntil(() => GameAPP.theGameStatus == (int)GameAPP.GameStatus.InGame, maxSeconds))
                throw Failed($"the battle did not begin within {maxSeconds} s");
            Game.Step();
            return this;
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

        /// <summary>Plants a kind the way a player does: its card in the seed bank, then the tile, with the pointer.</summary>
        public Scenario PlantByCard(MixData.PlantType kind, int column, int row)
        {
            Begin($"plant {kind} on column {column} row {row} from its card");
            var card = Card(kind) ?? throw Failed($"the seed bank has no {kind} card");
            Click(card.transform.position);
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
            Click(shovel.transform.position);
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

        private readonly Vector3[] corners = new Vector3[4];

        /// <summary>Presses and releases the left button over the middle of a widget, as a player would.</summary>
        public Scenario Press(GameObject widget)
        {
            Game.Step(); // a screen made this frame is laid out at its end
            if (widget.transform is not RectTransform rt) throw Failed($"{widget.name} is no widget");
            rt.GetWorldCorners(corners);
            var centre = (corners[0] + corners[2]) * 0.5f;
            Game.Pointer.Click(new Vector2(centre.x, centre.y));
            return this;
        }

        public Scenario Press(string path) => Press(Widget(path));

        /// <summary>The seed bank's card of a kind, if the bank has one.</summary>
        public CardUI? Card(MixData.PlantType kind)
        {
            Game.World.MakeCurrent();
            foreach (var card in Board.GetComponentsInChildren<CardUI>())
                if (card.theSeedType == (int)kind) return card;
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
