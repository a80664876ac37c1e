using Engine;
using Game.Hosting;

namespace Game.Tests.Boards
{
    /// <summary>Enters a board the way the scene flow does, without the menus around it.</summary>
    internal static class BoardFixture
    {
        /// <summary>A launched game past its first frame (the main menu has opened), developer mode as asked.</summary>
        public static HeadlessGame Launch(bool developerMode = false)
        {
            var game = HeadlessGame.Launch();
            game.Step();
            GameAPP.developerMode = developerMode;
            return game;
        }

        /// <summary>
        /// Makes the level's map object with its board, sets the zombie-placing flag right after the add
        /// as the flow does, and runs one frame so the board's Start has run.
        /// </summary>
        public static Board Enter(HeadlessGame game, int type, int level, GameAPP.GameStatus status = GameAPP.GameStatus.InInterlude)
        {
            GameAPP.theBoardType = type;
            GameAPP.theBoardLevel = level;
            GameAPP.theGameStatus = (int)status;
            var map = new GameObject("Background");
            GameAPP.board = map;
            var board = map.AddComponent<Board>();
            if (type == 2) board.isIZ = true;
            game.Step();
            return board;
        }

        public static float TileX(int column) => Mouse.TileX(column);
        public static float TileY(int row) => Mouse.TileY(row);
    }
}
