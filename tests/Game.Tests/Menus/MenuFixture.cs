using System.Collections.Generic;
using System.Linq;
using Engine;
using Game.Hosting;
using Xunit;

namespace Game.Tests.Menus
{
    /// <summary>Launches the game at its main menu and presses the menus' real widgets with the scripted pointer.</summary>
    internal static class MenuFixture
    {
        public static HeadlessGame Launch(bool developerMode = true)
        {
            var game = HeadlessGame.Launch();
            game.Step();
            GameAPP.developerMode = developerMode;
            return game;
        }

        /// <summary>A widget found by its path from a live object's name ("MainMenuFHD/Mode0").</summary>
        public static GameObject Widget(string path)
        {
            var parts = path.Split('/');
            var go = GameObject.Find(parts[0]);
            Assert.True(go.Exists(), $"no screen named {parts[0]}");
            var t = go.transform;
            for (int i = 1; i < parts.Length; i++)
            {
                t = t.Find(parts[i]);
                Assert.True(t != null, $"{path}: no child {parts[i]}");
            }
            return t.gameObject;
        }

        private static readonly Vector3[] corners = new Vector3[4];

        /// <summary>Presses and releases the left button over the middle of a widget, as a player would.</summary>
        public static void Click(HeadlessGame game, GameObject widget)
        {
            game.Step(); // a screen made this frame is laid out at its end
            var rt = (RectTransform)widget.transform;
            rt.GetWorldCorners(corners);
            var centre = (corners[0] + corners[2]) * 0.5f;
            game.Pointer.Click(new Vector2(centre.x, centre.y));
        }

        public static void Click(HeadlessGame game, string path) => Click(game, Widget(path));

        /// <summary>The names of the screens now under the main interface root.</summary>
        public static string[] Screens() =>
            Children(GameAPP.canvas!).Where(c => c.activeInHierarchy).Select(c => c.name).ToArray();

        public static IEnumerable<GameObject> Children(GameObject go)
        {
            var t = go.transform;
            for (int i = 0; i < t.childCount; i++) yield return t.GetChild(i).gameObject;
        }

        /// <summary>Leaves a battle the way the pause menu does, so the next entry starts clean.</summary>
        public static void LeaveBoard(HeadlessGame game)
        {
            if (GameAPP.board.Exists()) EngineObject.Destroy(GameAPP.board);
            GameAPP.board = null;
            game.Step();
        }
    }
}
