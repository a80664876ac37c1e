using System.Linq;
using Engine;
using Game.Catalogue.Zombies;
using Game.Hosting;
using Xunit;

namespace Game.Tests.Bullets
{
    /// <summary>Whole fights on the first day lawn, entered and played through the game's own paths.</summary>
    [Collection("World")]
    public class BattleTests
    {
        /// <summary>The first day level in battle, its own waves held off so only the case's zombies are on the lawn.</summary>
        private static Scenario DayBattle()
        {
            var s = Scenario.Launch().Enter(Mode.Adventure, 1).UntilBattle();
            s.Board.newZombieWaveCountDown = 1000;
            return s;
        }

        [Fact]
        public void A_peashooter_beheads_a_plain_zombie_with_its_tenth_pea_its_head_falls_and_it_stops_firing()
        {
            using var s = DayBattle();
            GameAPP.difficulty = 2;
            int hits = 0;
            float last = 0;
            s.Plant(PlantType.Peashooter, 0, 2)
                .Zombie(ZombietType.NormalZombie, 2, out var z, x: 6)
                .Step("note its health", () => last = z.theHealth)
                // 270 health, 20 a pea: nine bring it to 90, the tenth below a third, and the head falls.
                .RunUntil("the zombie loses its head", () =>
                {
                    if (z.theHealth < last) { hits++; last = z.theHealth; }
                    return z.theStatus == (int)InitZombieList.ZombieStatus.Dying;
                }, 60)
                .Assert("it took ten peas", () => hits == 10)
                // The headless drain has already begun within the same frame.
                .Assert("the drain has begun", () => z.theHealth is >= 69 and <= 70)
                .Frames(1)
                .Assert("the head lies on the lawn", () => s.Board.transform.Find("LoseHead") is { } head
                    && head.gameObject.activeSelf && head.GetComponent<ZombieHead>() != null);
            int throws = s.Game.Sounds.Count(q => q.id is 3 or 4);
            // The shooter stops once its target is dying: at most the peas already in the air go on.
            s.Run(3)
                .Assert("no new peas", () => s.Game.Sounds.Count(q => q.id is 3 or 4) <= throws + 1)
                .Assert("none in the air", () => s.Board.currentBulletNum == 0)
                // Headless, it wears away and dies by itself.
                .RunUntil("the headless zombie dies", () => !z.Exists(), 30);
        }

        [Fact]
        public void A_pea_dents_a_bucket_before_the_zombie_under_it_and_the_last_dent_knocks_it_off()
        {
            using var s = DayBattle();
            s.Plant(PlantType.Peashooter, 0, 2)
                .Zombie(ZombietType.BucketZombie, 2, out var z, x: 6)
                .Assert("the bucket is worn", () => z.theFirstArmor.Exists() && z.theFirstArmorHealth == ZombieTable.BucketHealth);
            float body = z.theHealth;
            s.RunUntil("a pea dents the bucket", () => z.theFirstArmorHealth < ZombieTable.BucketHealth)
                .Assert("one pea's worth off the bucket", () => z.theFirstArmorHealth == ZombieTable.BucketHealth - 20)
                .Assert("the body is untouched", () => z.theHealth == body)
                .Assert("the dent rang as metal", () => s.Game.Sounds.Any(q => q.id is 14 or 15))
                // Fifty-four more peas would only repeat the dent: the bucket is left one pea from falling.
                .Step("wear the bucket down to one pea", () => z.theFirstArmorHealth = 20)
                .RunUntil("the bucket falls off", () => !z.theFirstArmor.Exists())
                .Assert("the pea spent itself on the bucket", () => z.theHealth == body && z.theFirstArmorHealth <= 0);
        }

        [Fact]
        public void Peas_fly_past_a_zombie_in_another_row_and_leave_the_screen()
        {
            using var s = DayBattle();
            s.Zombie(ZombietType.NormalZombie, 3, out var other, x: 6)
                .Bullet(BulletType.Pea, -4, 0.8f, 2, out var shot);
            float health = other.theHealth;
            s.RunUntil("the pea is gone", () => !shot.InFlight(), 5)
                .Assert("it left past the right edge", () => shot.transform.position.x > 8)
                .Assert("the zombie of the other row is untouched", () => other.theHealth == health)
                .Assert("none in the air", () => s.Board.currentBulletNum == 0);
        }
    }
}
