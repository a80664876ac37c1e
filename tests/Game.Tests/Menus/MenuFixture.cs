using System.Collections.Generic;
using System.Linq;
using Engine;
using Game.Hosting;

namespace Game.Tests.Menus
{
    /// <summary>Launches the game at its main menu and presses the menus' real widgets with the scripted pointer, on the scenario driver.</summary>
    internal static class MenuFixture
    {
        public static HeadlessGame Launch(bool developerMode = true) => Scenario.Launch(developerMode).Game;

        /// <summary>A widget found by its path from a live object's name ("MainMenuFHD/Mode0").</summary>
        public static GameObject Widget(string path) => Scenario.FindWidget(path);

        /// <summary>Presses and releases the left button over the middle of a widget, as a player would.</summary>
        public static void Click(HeadlessGame game, GameObject widget) => Scenario.On(game).Press(widget);

        public static void Click(HeadlessGame game, string path) => Scenario.On(game).Press(path);

        /// <summary>The names of the screens now under the main interface root.</summary>
        public static string[] Screens() =>
            Children(GameAPP.canvas!).Where(c => c.activeInHierarchy).Select(c => c.name).ToArray();

        public static IEnumerable<GameObject> Children(GameObject go)
        {
            var t = go.transform;
            for (int i = 0; i < t.childCount; i++) yield return t.GetChild(i).gameObject;
        }

        /// <summary>Leaves a battle the way the pause menu does, so the next entry starts clean.</summary>
        public static void LeaveBoard(HeadlessGame game) => Scenario.On(game).Leave();
    }
}
