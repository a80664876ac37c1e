using System;
using System.Collections.Generic;
using System.Globalization;
using Engine;

namespace App
{
    /// <summary>
    /// CI's scripted walk through the real window, switched on only by RUZADO_SMOKE_SCRIPT (with RUZADO_SMOKE_SECONDS
    /// as its time limit): the script presses the game's own buttons with an injected pointer, the way a player
    /// would. A script is a named preset or steps separated by ';':
    ///   until:PATH        wait until an active object of that name (NAME/child/child...) exists
    ///   wave:N            wait until the battle board has sent its N-th wave
    ///   wait:SECONDS      wait that much real time
    ///   click:PATH        move the pointer over an object (NAME/child/child...), press and release the left button
    ///   clickat:X,Y       the same at a world point
    ///   key:KEY           press a key (an Engine.KeyCode name) for one frame
    ///   shot:FILE         save the next drawn frame as a PNG
    /// When the last step is done the run ends, and RUZADO_SMOKE_SHOT (if set) captures that last frame.
    /// </summary>
    internal sealed class SmokeScript
    {
        // Main menu, the adventure button, level 1: a day board entered the way a player enters it.
        private const string AdventureDay = "until:MainMenuFHD;wait:1;click:MainMenuFHD/Mode0;until:AdvantureMenuFHD;wait:0.5;" +
                                            "click:AdvantureMenuFHD/Levels/Level1/Button;until:Background;wait:2";
        // The same entry, waiting until the seed chooser is up, then three cards picked.
        private const string ToChooser = "until:MainMenuFHD;wait:1;click:MainMenuFHD/Mode0;until:AdvantureMenuFHD;wait:0.5;" +
                                         "click:AdvantureMenuFHD/Levels/Level1/Button;until:InGameUIFHD/Bottom/StartButton;wait:1.5;" +
                                         "click:InGameUIFHD/Bottom/Grid/Slot0/Card0;click:InGameUIFHD/Bottom/Grid/Slot1/Card1;" +
                                         "click:InGameUIFHD/Bottom/Grid/Slot3/Card3;wait:0.5";
        // The start button, the opening waited out, and one planting.
        private const string StartAndPlant = "click:InGameUIFHD/Bottom/StartButton;until:InGameUIFHD/ShovelBank;wait:1;" +
                                             "click:InGameUIFHD/SeedBank/Seed0;clickat:-2.1,-0.6;wait:1.5";

        private static readonly Dictionary<string, string> Presets = new(StringComparer.OrdinalIgnoreCase)
        {
            ["adventure-day"] = AdventureDay,
            // Through the seed chooser into the battle; the chooser's picture is kept beside the final one.
            ["adventure-battle"] = ToChooser + ";shot:artifacts/smoke/chooser.png;" + StartAndPlant,
            // The same battle, then on the board until the first wave has come and walked in onto the lawn.
            ["first-wave"] = ToChooser + ";" + StartAndPlant + ";wave:1;wait:12",
            // The almanac's plant page with the pea shooter's card pressed: its page, name, text and model.
            ["almanac"] = "until:MainMenuFHD;wait:1;click:MainMenuFHD/Button5;until:Almanac;wait:0.5;click:Almanac/LookPlant;" +
                          "until:AlmanacPlant;wait:0.5;click:AlmanacPlant/Plants/Cards/Card0;until:CardBank;wait:1",
            // The wall-nut's group of fusions.
            ["almanac-group"] = "until:MainMenuFHD;wait:1;click:MainMenuFHD/Button5;until:Almanac;wait:0.5;click:Almanac/LookPlant;" +
                          "until:AlmanacPlant;wait:0.5;click:AlmanacPlant/Plants/Cards/Card3;until:Plant3;wait:0.5;click:AlmanacPlant/Plants/Plant3/Card1004;wait:1",
            // The options panel of the main menu with its four sliders.
            ["options"] = "until:MainMenuFHD;wait:1;click:MainMenuFHD/Button8;until:PauseMenuFHD;wait:1",
        };

        private readonly List<(string verb, string arg)> steps = new();
        private int index;
        private double stepStarted = -1;
        private int phase;

        /// <summary>Where the injected pointer is (screen pixels, origin bottom left) and what its left button does.</summary>
        public Vector2 pointer;
        public bool held, down, up;
        public KeyCode key = KeyCode.None;
        public string? PendingShot { get; private set; }
        public bool Finished => index >= steps.Count;
        public string Name { get; }
        public string CurrentStep => Finished ? "(done)" : $"{index + 1}: {steps[index].verb}:{steps[index].arg}";

        private SmokeScript(string name, string text)
        {
            Name = name;
            foreach (var part in text.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                int colon = part.IndexOf(':');
                steps.Add(colon < 0 ? (part.ToLowerInvariant(), "") : (part[..colon].ToLowerInvariant(), part[(colon + 1)..]));
            }
        }

        public static SmokeScript? FromEnvironment()
        {
            string? text = Environment.GetEnvironmentVariable("RUZADO_SMOKE_SCRIPT");
            if (string.IsNullOrWhiteSpace(text)) return null;
            return new SmokeScript(text, Presets.TryGetValue(text.Trim(), out var preset) ? preset : text);
        }

        public void ShotTaken() => PendingShot = null;

        /// <summary>Runs the current step; called once a frame after the game's frame, with real seconds since start.</summary>
        public void Advance(World world, double now)
        {
            // Edges last one frame.
            down = up = false;
            key = KeyCode.None;
            while (!Finished)
            {
                if (stepStarted < 0) { stepStarted = now; phase = 0; }
                var (verb, arg) = steps[index];
                bool done;
                switch (verb)
                {
                    case "until":
                        done = Resolve(arg) != null;
                        break;
                    case "wave":
                        done = Board.Instance is { } board && board.theWave >= int.Parse(arg, CultureInfo.InvariantCulture);
                        break;
                    case "wait":
                        done = now - stepStarted >= double.Parse(arg, CultureInfo.InvariantCulture);
                        break;
                    case "key":
                        key = Enum.Parse<KeyCode>(arg, ignoreCase: true);
                        done = true;
                        break;
                    case "shot":
                        PendingShot = System.IO.Path.GetFullPath(arg);
                        done = true;
                        break;
                    case "click":
                        done = Click(arg);
                        break;
                    case "clickat":
                        done = ClickAt(arg);
                        break;
                    default:
                        throw new InvalidOperationException($"unknown smoke step '{verb}'");
                }
                if (!done) return;
                index++;
                stepStarted = -1;
                // A step that acts on input waits for the game to see it.
                if (verb == "key" || verb == "click" || verb == "clickat" || verb == "shot") return;
            }
        }

        /// <summary>Over the object for a frame, then down for a frame, then up: true once released.</summary>
        private bool Click(string path)
        {
            switch (phase)
            {
                case 0:
                    var target = Resolve(path);
                    if (target == null) return false; // not there yet: try again next frame
                    pointer = ScreenPoint(target);
                    phase = 1;
                    return false;
                case 1:
                    held = down = true;
                    phase = 2;
                    return false;
                default:
                    held = false;
                    up = true;
                    return true;
            }
        }

        private bool ClickAt(string at)
        {
            if (phase == 0)
            {
                var xy = at.Split(',');
                var world = new Vector3(float.Parse(xy[0], CultureInfo.InvariantCulture), float.Parse(xy[1], CultureInfo.InvariantCulture), 0);
                var cam = Camera.main;
                var s = cam != null ? cam.WorldToScreenPoint(world) : world;
                pointer = new Vector2(s.x, s.y);
                phase = 1;
                return false;
            }
            return Click(at);
        }

        private static GameObject? Resolve(string path)
        {
            var parts = path.Split('/');
            var go = GameObject.Find(parts[0]);
            if (!go.Exists() || !go!.activeInHierarchy) return null;
            var t = go.transform;
            for (int i = 1; i < parts.Length; i++)
            {
                t = t.Find(parts[i]);
                if (t == null || !t.gameObject.activeInHierarchy) return null;
            }
            return t.gameObject;
        }

        private static readonly Vector3[] Corners = new Vector3[4];

        private static Vector2 ScreenPoint(GameObject go)
        {
            Vector3 world;
            if (go.transform is RectTransform rt)
            {
                rt.GetWorldCorners(Corners);
                world = (Corners[0] + Corners[2]) * 0.5f;
            }
            else world = go.transform.position;
            var cam = Camera.main;
            var s = cam != null ? cam.WorldToScreenPoint(world) : new Vector3(world.x, world.y, 0);
            return new Vector2(s.x, s.y);
        }
    }

    /// <summary>The window's platform with the smoke script's pointer and keys laid over the real ones.</summary>
    internal sealed class ScriptedPlatform : IPlatform
    {
        private readonly IPlatform inner;
        private readonly SmokeScript script;

        public ScriptedPlatform(IPlatform inner, SmokeScript script)
        {
            this.inner = inner;
            this.script = script;
        }

        public void PollInput(InputState state)
        {
            inner.PollInput(state);
            state.pointer = script.pointer;
            state.buttonHeld[0] = script.held;
            state.buttonDown[0] = script.down;
            state.buttonUp[0] = script.up;
            if (script.key != KeyCode.None)
            {
                state.keyDown[(int)script.key] = true;
                state.keyHeld[(int)script.key] = true;
            }
        }

        public int ScreenWidth => inner.ScreenWidth;
        public int ScreenHeight => inner.ScreenHeight;
        public bool FullScreen => inner.FullScreen;
        public void SetResolution(int width, int height, bool fullScreen) => inner.SetResolution(width, height, fullScreen);
        public void SetTargetFrameRate(int fps) => inner.SetTargetFrameRate(fps);
        public void OpenUrl(string url) => inner.OpenUrl(url);
        public void Quit() => inner.Quit();
        public void SetCursor(Texture2D? texture, Vector2 hotSpot) => inner.SetCursor(texture, hotSpot);
        public void Log(LogLevel level, string text) => inner.Log(level, text);
    }
}
