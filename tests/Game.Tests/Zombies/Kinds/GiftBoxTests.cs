/*
 * Exercises the zombies that wear a gift box: breaking the box removes the wearer and puts one
 * newcomer in its place. The tests start a battle through KindBattle.Enter, deal damage equal to
 * the box's remaining health, and find the newcomer by comparing the board before and after the
 * hit. Its numbers are then checked against its own row in ZombieTable, and further cases cover
 * charmed wearers and the box's damage sprites.
 */
using System.Linq;
using Engine;
using Game.Catalogue.Zombies;
using Game.Hosting;
using Xunit;
using Z = InitZombieList.ZombietType;

namespace Game.Tests.Zombies.Kinds
{
    /// <summary>The gift-box wearers: what takes their place when the box falls, on which side and with which numbers.</summary>
    [Collection("World")]
    public class GiftBoxTests
    {
        // Knocks the box off with one hit that the box just holds no more.
        private static Zombie Open(Scenario s, Zombie wearer)
        {
            // The snapshot must be taken before the hit. Single then throws if the box yields no
            // newcomer or more than one, so callers need no check of their own.
            var before = KindBattle.Living(s.Board).ToHashSet();
            wearer.TakeDamage((int)DamageType.Normal, wearer.theFirstArmorHealth);
            return KindBattle.Living(s.Board).Single(z => !before.Contains(z));
        }

        [Theory]
        [InlineData(Z.RandomZombie, true)]
        [InlineData(Z.RandomPlusZombie, false)]
        public void A_fallen_box_leaves_a_newcomer_where_the_wearer_stood_with_a_fifth_of_its_numbers_or_all(Z kind, bool scaled)
        {
            using var s = KindBattle.Enter();
            var fifths = new System.Collections.Generic.HashSet<int>();
            // Twelve rounds cycle through rows 0 to 4 and move x from 4 to 7.3, giving the random
            // outcome several chances to vary.
            for (int i = 0; i < 12; i++)
            {
                int row = i % 5;
                s.Zombie(kind, row, out var wearer, 4 + i * 0.3f);
                s.Frames(1);
                float x = wearer.GroundPoint.x;
                int count = s.Board.theCurrentNumOfZombieUncontroled;
                var z = Open(s, wearer);
                Assert.True(wearer.isDying);
                s.Frames(1);
                Assert.False(wearer.gameObject.Exists()); // no corpse
                Assert.Equal(row, z.theZombieRow);
                Assert.InRange(z.GroundPoint.x, x - 0.1f, x + 0.1f);
                // The wearer leaves the count and the newcomer enters it, so the number must equal
                // the one read before the hit.
                Assert.Equal(count, s.Board.theCurrentNumOfZombieUncontroled);
                var t = ZombieTable.Row(z.theZombieType)!;
                // the one fifth k that explains every number
                int k = Enumerable.Range(1, 5).FirstOrDefault(n => z.theMaxHealth == (int)(n / 5f * t.maxHealth));
                Assert.NotEqual(0, k);
                if (!scaled) Assert.Equal(5, k);
                float f = k / 5f;
                Assert.Equal((int)(f * t.firstArmorHealth), z.theFirstArmorMaxHealth);
                Assert.Equal((int)(f * t.secondArmorHealth), z.theSecondArmorMaxHealth);
                Assert.True(z.theHealth <= f * t.health + 0.01f);
                fifths.Add(k);
                // The newcomer is removed so that it cannot interfere with the following rounds.
                z.Die((int)DieReason.Removed);
            }
            if (scaled) Assert.True(fifths.Count > 1, "the fifths are drawn");
        }

        [Fact]
        public void A_charmed_wearer_yields_a_charmed_newcomer()
        {
            using var s = KindBattle.Enter();
            var wearer = CreateZombie.Instance!.SetZombieWithMindControl(0, 2, (int)Z.RandomZombie, 3)!.GetComponent<Zombie>()!;
            s.Frames(1);
            // The snapshot holds game objects and includes the wearer, so the one object found
            // after the hit can only be the newcomer.
            var before = s.Board.zombieArray.Where(o => o.Exists()).ToHashSet();
            wearer.TakeDamage((int)DamageType.Normal, wearer.theFirstArmorHealth);
            var z = s.Board.zombieArray.Where(o => o.Exists() && !before.Contains(o)).Single()!.GetComponent<Zombie>()!;
            Assert.True(z.isMindControlled);
            // Wearer and newcomer are both charmed, so the count of uncontrolled zombies has to
            // stay at zero.
            Assert.Equal(0, s.Board.theCurrentNumOfZombieUncontroled);
        }

        [Theory]
        [InlineData(Z.RandomZombie, 12, 13)]
        [InlineData(Z.RandomPlusZombie, 24, 25)]
        public void The_box_cracks_by_thirds_of_its_health(Z kind, int cracked, int broken)
        {
            using var s = KindBattle.Enter();
            s.Zombie(kind, 2, out var z, 6);
            s.Frames(1);
            var box = z.theFirstArmor!.GetComponent<SpriteRenderer>()!;
            z.TakeDamage((int)DamageType.Normal, 130);
            Assert.Equal(1, z.theFirstArmorBroken);
            // Without this check a missing sprite would let the next assertion pass by comparing
            // null with null.
            Assert.NotNull(GameAPP.spritePrefab[cracked]);
            Assert.Same(GameAPP.spritePrefab[cracked], box.sprite);
            // The two hits add up to 250, which brings the box to its second stage; the body's
            // health of 270 below shows that none of it got through.
            z.TakeDamage((int)DamageType.Normal, 120);
            Assert.Equal(2, z.theFirstArmorBroken);
            Assert.Same(GameAPP.spritePrefab[broken], box.sprite);
            Assert.Equal(270, z.theHealth);
        }
    }
}
