using Engine;
using Game.Hosting;
using Game.Tests.Boards;

namespace Game.Tests.Pointer
{
    /// <summary>
    /// A board in battle, entered through the scene flow, with a shovel, a glove and a Peashooter card: the
    /// battle display's own, the card chosen in the seed chooser, on every board that has them; on a
    /// zombie-placing board, which has none, the fixture's, standing above the lawn.
    /// </summary>
    internal sealed class PointerFixture : System.IDisposable
    {
        private static readonly Vector2 OwnShovelAt = new(-7, 4.6f), OwnGloveAt = new(-5.5f, 4.6f), OwnCardAt = new(-3, 4.6f);

        public readonly HeadlessGame game;
        public readonly Scenario scenario;
        public readonly Board board;
        public readonly Mouse mouse;
        public readonly ShovelMgr shovel;
        public readonly GloveMgr glove;
        public readonly CardUI card;

        public Vector2 ShovelAt => Scenario.Centre(shovel.defaultParent!);
        public Vector2 GloveAt => Scenario.Centre(glove.defaultParent!);
        public Vector2 CardAt => Scenario.Centre(card.gameObject);

        public PointerFixture(bool developerMode, int type = 0, int level = 1)
        {
            game = BoardFixture.Launch(developerMode);
            // The glove comes to a player who has won adventure level 3.
            GameAPP.advLevelCompleted[3] = true;
            scenario = Scenario.On(game).Enter((Mode)type, level);
            // Zombie-placing boards have no shovel, glove or seed bank; there the fixture stands its own above the lawn.
            bool ownBank = type != (int)Mode.ZombiePlacing;
            if (ownBank)
            {
                scenario.UntilChoice();
                // The present challenges offer nothing but the present: that card stands in for the Peashooter there.
                var kind = Scenario.ChooserCard((int)MixData.PlantType.Peashooter) != null ? MixData.PlantType.Peashooter : (MixData.PlantType)Present;
                scenario.ChooseCards(kind);
            }
            scenario.UntilBattle();
            board = scenario.Board;
            mouse = scenario.Mouse;
            if (ownBank)
            {
                shovel = scenario.Tool<ShovelMgr>("Shovel")!;
                glove = scenario.Tool<GloveMgr>("Glove")!;
                card = InGameUIMgr.Instance!.cardOnBank[0]!.GetComponent<CardUI>()!;
                // The card opens the battle recharging; these tests want it ready.
                card.CD = card.fullCD;
            }
            else
            {
                var bar = new GameObject("Bar");
                shovel = Tool<ShovelMgr>("Shovel", OwnShovelAt);
                shovel.defaultParent = Rest(bar, "ShovelRest", OwnShovelAt);
                glove = Tool<GloveMgr>("Glove", OwnGloveAt);
                glove.defaultParent = Rest(bar, "GloveRest", OwnGloveAt);
                new GameObject("Cover").transform.SetParent(glove.transform, false);
                card = Tool<CardUI>("Card", OwnCardAt);
                card.theSeedType = (int)MixData.PlantType.Peashooter;
                card.theSeedCost = 100;
                card.CD = card.fullCD;
            }
            board.theSun = 1000;
            game.Step();
            soundsBefore = game.Sounds.Count;
        }

        private const int Present = 256;
        // The entry and the choice make their own sounds; the tests count only theirs.
        private readonly int soundsBefore;

        private static GameObject Rest(GameObject bar, string name, Vector2 at)
        {
            var rest = new GameObject(name);
            rest.transform.SetParent(bar.transform, false);
            rest.transform.position = at;
            return rest;
        }

        private static T Tool<T>(string name, Vector2 at) where T : Component, new()
        {
            var go = new GameObject(name);
            go.transform.position = at;
            go.AddComponent<BoxCollider2D>().size = new Vector2(1, 1);
            return go.AddComponent<T>();
        }

        public Vector2 Tile(int column, int row) => scenario.Tile(column, row);

        public void Click(Vector2 at, int button = 0) => game.Pointer.Click(at, button);

        public int SoundCount(int id)
        {
            int n = 0;
            for (int i = soundsBefore; i < game.Sounds.Count; i++) if (game.Sounds[i].id == id) n++;
            return n;
        }

        public void Dispose() => game.Dispose();
    }

    /// <summary>A plant that only records its death, on the plant layer like every plant.</summary>
    public class ProbePlant : Plant
    {
        public int deaths = 0, lastReason = -1;

        public override void Die(int reason)
        {
            deaths++;
            lastReason = reason;
        }

        public static ProbePlant At(Vector2 at, int type = 0)
        {
            var go = new GameObject("Probe") { layer = LayerMask.NameToLayer("Plant") };
            go.transform.position = at;
            go.AddComponent<BoxCollider2D>().size = new Vector2(0.8f, 0.9f);
            var p = go.AddComponent<ProbePlant>();
            p.thePlantType = type;
            return p;
        }
    }
}
