using Game.Hosting;
using Game.Tests.Boards;

namespace Game.Tests.Plants
{
    /// <summary>A board in battle, entered through the scene flow, with plants and zombies from their factories.</summary>
    internal static class PlantFixture
    {
        public static (HeadlessGame game, Board board) Battle(int type = 0, int level = 1)
        {
            var game = BoardFixture.Launch();
            var board = BoardFixture.Enter(game, type, level, GameAPP.GameStatus.InGame);
            return (game, board);
        }

        /// <summary>Placed past the tile rules, so any kind can stand on any tile the case needs.</summary>
        public static Plant Put(int column, int row, int type)
        {
            var go = CreatePlant.Instance!.SetPlant(column, row, type, isFreeSet: true)!;
            return go.GetComponent<Plant>()!;
        }

        /// <summary>
        /// A zombie from the factory with its ground point at x on a row; a charmed one from the charm factory.
        /// A status other than walking is set on it afterwards: no factory makes a zombie already swimming or dying.
        /// </summary>
        public static Zombie Zombie(Board board, int row, float groundX, int status = 0, bool charmed = false, int type = 0)
        {
            var factory = board.createZombie!;
            var go = charmed ? factory.SetZombieWithMindControl(0, row, type, groundX)! : factory.SetZombie(0, row, type, groundX)!;
            var zombie = go.GetComponent<Zombie>()!;
            if (status != 0) zombie.theStatus = status;
            return zombie;
        }
    }
}
