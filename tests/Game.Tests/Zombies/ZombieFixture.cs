/*
 * Starts a battle through PlantFixture and spawns zombies through the CreateZombie factory, so
 * tests work on fully built objects; the caller must dispose the returned game.
 */
using Engine;
using Game.Hosting;
using Game.Tests.Boards;
using Game.Tests.Plants;

namespace Game.Tests.Zombies
{
    /// <summary>A day board in battle whose zombies come from the factory.</summary>
    internal static class ZombieFixture
    {
        public static (HeadlessGame game, Board board) Battle(int type = 0, int level = 1) => PlantFixture.Battle(type, level);

        /// <summary>
        /// Needs a running battle, since it goes through CreateZombie.Instance.
        /// </summary>
        public static Zombie Make(int row, int type = 0, float x = 5)
        {
            var go = CreateZombie.Instance!.SetZombie(0, row, type, x)!;
            return go.GetComponent<Zombie>()!;
        }

        public static float ShadowX(Zombie z) => z.transform.Find("Shadow")!.position.x;
        public static float ShadowY(Zombie z) => z.transform.Find("Shadow")!.position.y;
    }
}
