using System.Linq;
using Engine;
using Game.Tests.Boards;

namespace Game.Tests.Effects
{
    /// <summary>Blasts made the way their creators make them: the effect template copied under the board, then its fields set.</summary>
    internal static class BlastFixture
    {
        public const int Cherry = 0, Ice = 1, Jala = 2, Obsidian = 3;

        public static Blast Make(int blast, Vector2 at, int row, BlastKind kind = BlastKind.PlantBlast, bool fromZombie = false, GameObject? target = null)
        {
            var board = Board.Instance!;
            Blast b;
            if (blast is Cherry or Ice)
            {
                var template = GameAPP.particlePrefab[blast == Cherry ? ParticleId.BombCloud : ParticleId.BombIce]!;
                var go = EngineObject.Instantiate(template, new Vector3(at.x, at.y, 0), Quaternion.identity, board.transform);
                b = go.GetComponent<Blast>()!;
            }
            else
            {
                // The fire blasts are made at run time on an empty object.
                var go = new GameObject(blast == Jala ? "BombJala" : "BombObsidian");
                go.transform.SetParent(board.transform, false);
                go.transform.position = new Vector3(at.x, at.y, 0);
                b = blast == Jala ? go.AddComponent<BombJala>() : go.AddComponent<BombObsidian>();
            }
            b.bombRow = row;
            b.bombType = (int)kind;
            b.isFromZombie = fromZombie;
            b.targetPlant = target;
            return b;
        }

        /// <summary>A factory zombie with its ground point at x; one given a health keeps its head however hard it is hit.</summary>
        public static Zombie Zombie(int row, float x, int health = 0, bool charmed = false, int type = 0)
        {
            var go = CreateZombie.Instance!.SetZombie(0, row, type, x)!;
            var z = go.GetComponent<Zombie>()!;
            if (health > 0)
            {
                // A maximum of 1 keeps every limb on whatever it takes: a hit never starts the dying drain.
                z.theHealth = health;
                z.theMaxHealth = 1;
            }
            if (charmed) z.SetMindControl(true);
            return z;
        }

        public static int AshCount() => EngineObject.FindObjectsOfType<Charred>().Count(c => c.Exists());
    }
}
