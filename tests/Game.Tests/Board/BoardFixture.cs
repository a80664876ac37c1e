using Engine;
using Game.Hosting;

namespace Game.Tests.Boards
{
    /// <summary>Enters a board through the scene flow, on the scenario driver.</summary>
    internal static class BoardFixture
    {
        /// <summary>A launched game past its first frame (the main menu has opened), developer mode as asked.</summary>
        public static HeadlessGame Launch(bool developerMode = false) => Scenario.Launch(developerMode).Game;

        /// <summary>
        /// Enters the level through <c>UIMgr.EnterGame</c> and runs one frame so the board's Start has run;
        /// for the choice, runs the opening until the seed chooser is open; for a battle, on through the default
        /// choice and the start button until the battle is on. An entered zombie-placing board is in battle at once.
        /// </summary>
        public static Board Enter(HeadlessGame game, int type, int level, GameAPP.GameStatus status = GameAPP.GameStatus.InInterlude)
        {
            var scenario = Scenario.On(game).Enter((Mode)type, level);
            if (status == GameAPP.GameStatus.InGame) scenario.UntilBattle();
            else if (status == GameAPP.GameStatus.Selecting) scenario.UntilChoice();
            // The status alone, without the pause's stopped time, that the level update reads: set by hand.
            else if (status != GameAPP.GameStatus.InInterlude) GameAPP.theGameStatus = (int)status;
            return scenario.Board;
        }

        public static float TileX(int column) => Mouse.TileX(column);
        public static float TileY(int row) => Mouse.TileY(row);
    }
}
