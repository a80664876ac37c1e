using System.Linq;
using Engine;
using Game.Tests.Plants;
using Xunit;

namespace Game.Tests.Bullets
{
    [Collection("World")]
    public class BattleTests
    {
        [Fact]
        public void A_peashooter_beheads_a_plain_zombie_with_its_tenth_pea_and_stops_firing()
        {
            var (game, board) = PlantFixture.Battle();
            using var _ = game;
            GameAPP.difficulty = 2;
            PlantFixture.Put(0, 2, 0);
            var z = ZombieOf(CreateZombie.Instance!.SetZombie(0, 2, (int)ZombietType.NormalZombie, 6)!);
            int hits = 0;
            float last = z.theHealth;
            // 270 health, 20 a pea: nine bring it to 90, the tenth below a third, and the head falls.
            Assert.True(game.RunUntil(() =>
            {
                if (z.theHealth < last) { hits++; last = z.theHealth; }
                return z.theStatus == (int)InitZombieList.ZombieStatus.Dying;
            }, 60));
            Assert.Equal(10, hits);
            // The headless drain has already begun within the same frame.
            Assert.InRange(z.theHealth, 69, 70);
            int throws = game.Sounds.Count(s => s.id is 3 or 4);
            // The shooter stops once its target is dying: at most the peas already in the air go on.
            game.Run(3);
            Assert.InRange(game.Sounds.Count(s => s.id is 3 or 4), throws, throws + 1);
            Assert.Equal(0, board.currentBulletNum);
            // Headless, it wears away and dies by itself.
            Assert.True(game.RunUntil(() => !z.Exists(), 30));
        }

        [Fact]
        public void Peas_fly_past_a_zombie_in_another_row_and_leave_the_screen()
        {
            var (game, board) = PlantFixture.Battle();
            using var _ = game;
            var other = ZombieOf(CreateZombie.Instance!.SetZombie(0, 3, (int)ZombietType.NormalZombie, 6)!);
            var shot = CreateBullet.Instance!.SetBullet(-4, 0.8f, 2, (int)BulletType.Pea, 0)!.GetComponent<Bullet>()!;
            float health = other.theHealth;
            Assert.True(game.RunUntil(() => !shot.InFlight(), 5));
            Assert.True(shot.transform.position.x > 8);
            Assert.Equal(health, other.theHealth);
            Assert.Equal(0, board.currentBulletNum);
        }

        private static Zombie ZombieOf(GameObject go) => go.GetComponent<Zombie>()!;
    }
}
