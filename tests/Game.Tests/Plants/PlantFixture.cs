using Engine;
using Game.Hosting;
using Game.Tests.Boards;

namespace Game.Tests.Plants
{
    /// <summary>A day board in battle, with plants placed by the factory and zombies set by hand.</summary>
    internal static class PlantFixture
    {
        public static (HeadlessGame game, Board board) Battle(int type = 0, int level = 1)
        {
            var game = BoardFixture.Launch();
            var board = BoardFixture.Enter(game, type, level);
            GameAPP.theGameStatus = (int)GameAPP.GameStatus.InGame;
            return (game, board);
        }

        /// <summary>Placed past the tile rules, so any kind can stand on any tile the case needs.</summary>
        public static Plant Put(int column, int row, int type)
        {
            var go = CreatePlant.Instance!.SetPlant(column, row, type, isFreeSet: true)!;
            return go.GetComponent<Plant>()!;
        }

        /// <summary>A zombie of a real template with its ground point at x, on a row and in the board's list.</summary>
        public static Zombie Zombie(Board board, int row, float groundX, int status = 0, bool charmed = false, int type = 0)
        {
            var go = EngineObject.Instantiate(GameAPP.zombiePrefab[type]!, Vector3.zero, Quaternion.identity);
            var zombie = go.GetComponent<Zombie>()!;
            var shadow = go.transform.Find("Shadow")!;
            zombie.shadow = shadow.gameObject;
            go.transform.position += new Vector3(groundX - shadow.position.x, BoardFixture.TileY(row) - 0.1f - shadow.position.y, 0);
            zombie.theZombieRow = row;
            zombie.board = board;
            zombie.theStatus = status;
            zombie.isMindControlled = charmed;
            board.zombieArray.Add(go);
            return zombie;
        }
    }
}
