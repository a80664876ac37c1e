using Engine;
using Game.Hosting;
using Game.Tests.Boards;

namespace Game.Tests.Pointer
{
    /// <summary>A day board in battle with a shovel, a glove and one card standing above the lawn.</summary>
    internal sealed class PointerFixture : System.IDisposable
    {
        public static readonly Vector2 ShovelAt = new(-7, 4.6f), GloveAt = new(-5.5f, 4.6f), CardAt = new(-3, 4.6f);

        public readonly HeadlessGame game;
        public readonly Board board;
        public readonly Mouse mouse;
        public readonly ShovelMgr shovel;
        public readonly GloveMgr glove;
        public readonly CardUI card;
        public readonly GameObject bar;

        public PointerFixture(bool developerMode, int type = 0, int level = 1)
        {
            game = BoardFixture.Launch(developerMode);
            board = BoardFixture.Enter(game, type, level, GameAPP.GameStatus.InGame);
            mouse = Mouse.Instance!;
            bar = new GameObject("Bar");
            shovel = Tool<ShovelMgr>("Shovel", ShovelAt);
            shovel.defaultParent = Rest("ShovelRest", ShovelAt);
            glove = Tool<GloveMgr>("Glove", GloveAt);
            glove.defaultParent = Rest("GloveRest", GloveAt);
            var cover = new GameObject("Cover");
            cover.transform.SetParent(glove.transform, false);
            card = Tool<CardUI>("Card", CardAt);
            card.theSeedType = 0;
            card.theSeedCost = 100;
            card.CD = card.fullCD;
            board.theSun = 1000;
            game.Step();
        }

        private GameObject Rest(string name, Vector2 at)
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

        public Vector2 Tile(int column, int row) => new(BoardFixture.TileX(column), BoardFixture.TileY(row));

        public void Click(Vector2 at, int button = 0) => game.Pointer.Click(at, button);

        public int SoundCount(int id)
        {
            int n = 0;
            foreach (var s in game.Sounds) if (s.id == id) n++;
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
