using System.Linq;
using Engine;
using Game.Hosting;

namespace Game.Tests.Plants
{
    /// <summary>A day board in battle with no sky suns, for the kinds' own rules; suns counted by their worth.</summary>
    internal static class KindBoard
    {
        public static (HeadlessGame game, Board board) Battle(int type = 0, int level = 1)
        {
            var (game, board) = PlantFixture.Battle(type, level);
            board.theFallingSunCountDown = float.MaxValue;
            return (game, board);
        }

        /// <summary>The live suns on the board, by coin type.</summary>
        public static int Suns(Board board, int coinType = -1) =>
            board.coinArray.Count(c => c.Exists() && c!.GetComponent<Coin>() is { } coin && (coinType < 0 || coin.theCoinType == coinType));

        /// <summary>Planted through the placement rules, as a card would.</summary>
        public static Plant Plant(int column, int row, PlantType kind) =>
            CreatePlant.Instance!.SetPlant(column, row, (int)kind)!.GetComponent<Plant>()!;

        /// <summary>The look child shown among a plant's damage looks (children 1 to n).</summary>
        public static int ShownLook(Plant plant)
        {
            int n = Game.Catalogue.Plants.PlantTable.Row(plant.thePlantType)!.lookChildren;
            int shown = -1;
            for (int i = 0; i < n; i++)
                if (plant.transform.GetChild(i + 1).gameObject.activeSelf)
                {
                    if (shown >= 0) return -2;
                    shown = i;
                }
            return shown;
        }
    }
}
