using System.Collections.Generic;
using Engine;
using Game.Tests.Pointer;

namespace Game.Tests.Fusion
{
    /// <summary>
    /// A board in battle with developer mode off, the pointer's card and tools, and a battle message line:
    /// plants are put down by the plant factory and cards are played with the real pointer.
    /// </summary>
    internal sealed class FusionBoard : System.IDisposable
    {
        public readonly PointerFixture f;
        public readonly InGameText line;
        public const int CardCost = 100;

        public FusionBoard(int type = 0, int level = 1)
        {
            f = new PointerFixture(developerMode: false, type, level);
            var go = new GameObject("InGameText");
            go.AddComponent<Text>();
            new GameObject("Background").transform.SetParent(go.transform, false);
            line = go.AddComponent<InGameText>();
            f.card.theSeedCost = CardCost;
            f.board.theFallingSunCountDown = float.MaxValue; // no sky sun changes the bank
            f.game.Step();
        }

        public Board board => f.board;

        /// <summary>Plants a kind by the tile rules, or placed free where a level's rules would refuse it.</summary>
        public Plant Put(int column, int row, PlantType kind, bool free = false) =>
            f.board.createPlant!.SetPlant(column, row, (int)kind, null, default, free)!.GetComponent<Plant>()!;

        /// <summary>Takes the card of a kind (ready) and presses a tile with it.</summary>
        public void Play(PlantType kind, int column, int row)
        {
            Take(kind);
            f.Click(f.Tile(column, row));
        }

        public void Take(PlantType kind)
        {
            f.card.theSeedType = (int)kind;
            f.card.CD = f.card.fullCD;
            f.game.Step();
            f.Click(f.CardAt);
        }

        /// <summary>The kinds registered on a tile, in table order.</summary>
        public List<PlantType> On(int column, int row)
        {
            var kinds = new List<PlantType>();
            foreach (var o in f.board.plantArray)
                if (o.Exists() && o!.GetComponent<Plant>() is { } p && p.thePlantColumn == column && p.thePlantRow == row)
                    kinds.Add((PlantType)p.thePlantType);
            return kinds;
        }

        public Plant? First(int column, int row)
        {
            foreach (var o in f.board.plantArray)
                if (o.Exists() && o!.GetComponent<Plant>() is { } p && p.thePlantColumn == column && p.thePlantRow == row) return p;
            return null;
        }

        public int Count(PlantType kind)
        {
            int n = 0;
            foreach (var o in f.board.plantArray)
                if (o.Exists() && o!.GetComponent<Plant>()?.thePlantType == (int)kind) n++;
            return n;
        }

        /// <summary>The card is still held: nothing was paid and its cooldown did not restart.</summary>
        public bool StillHeld => f.mouse.theCardOnMouse == f.card && f.card.isPickUp && f.board.theSun == 1000 && f.card.CD >= f.card.fullCD;

        /// <summary>Paid once, cooldown restarted, the hold cleared.</summary>
        public bool PaidOnce => f.mouse.theItemOnMouse == null && !f.card.isPickUp && f.board.theSun == 1000 - CardCost && f.card.CD < 1;

        public string? Message => line.t != null && line.t.enabled && line.existTime > 0 ? line.t.text : null;

        public void Dispose() => f.Dispose();
    }
}
