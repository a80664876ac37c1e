/*
 * Checks late plants whose effects reach across the board, driving the game through the chained
 * Scenario helper. Battle brings a level to its fighting stage and holds back new waves; each test
 * then places its plant, waits or clicks, and reads health, sun or the plants on the board.
 */
using System.Linq;
using Engine;
using Game.Hosting;
using Xunit;
using K = MixData.PlantType;
using Z = InitZombieList.ZombietType;

namespace Game.Tests.Plants
{
    /// <summary>Rules of late kinds that reach past their own tile: the golden doom, the fertiliser, the super sun nut.</summary>
    [Collection("World")]
    public class BoardWideRuleTests
    {
        /// <summary>
        /// Setting the countdown to a million keeps new waves from joining while a test runs.
        /// </summary>
        private static Scenario Battle(int level = 1)
        {
            var s = Scenario.Launch().Enter(Mode.Adventure, level).UntilBattle();
            s.Board.newZombieWaveCountDown = 1e6f;
            return s;
        }

        [Fact]
        public void The_golden_doom_burns_even_a_charmed_zombie_which_its_blast_skips()
        {
            using var s = Battle();
            s.Zombie(Z.NormalZombie, 4, out var charmed, x: s.Tile(8, 4).x);
            charmed.SetMindControl(true);
            charmed.theOriginSpeed = 0;
            float before = charmed.theHealth;
            s.Plant(K.AurumShroom, 2, 1, out var doom)
             .RunUntil("the golden doom goes off", () => !doom.Exists() || doom.IsDead, 10);
            Assert.True(s.Board.iceDoomFreezeTime > 0);
            s.Run(1);
            // the first orange tick lands at once, the rest every two seconds
            Assert.Equal(before - charmed.orangeDamage, charmed.theHealth);
            s.Run(10.5f);
            // About 11.5 s have passed: ticks near 0, 2, 4, 6, 8 and 10 make six, and the seventh
            // is due at 12.
            Assert.Equal(before - 6 * charmed.orangeDamage, charmed.theHealth);
        }

        [Theory]
        [InlineData(500, 500, false)]
        [InlineData(501, 1, true)]
        public void A_click_on_a_super_sun_nut_with_enough_sun_heals_it_and_rolls_a_big_sun_nut(int sun, int left, bool summoned)
        {
            using var s = Battle();
            s.Plant(K.SuperSunNut, 3, 2, out var nut);
            nut.thePlantHealth = 100;
            s.Board.theSun = sun;
            s.Click(s.Tile(3, 2)).Frames();
            // Exactly 500 does nothing and 501 leaves 1, so the click costs 500 but needs more
            // than that.
            Assert.Equal(left, s.Board.theSun);
            // Healing stops at the nut's maximum, hence Min.
            Assert.Equal(summoned ? System.Math.Min(100 + SuperSunNut.ClickHeal, nut.thePlantMaxHealth) : 100, nut.thePlantHealth);
            Assert.Equal(summoned, EngineObject.FindObjectsOfType<BigWallNut>().Any(p => p.thePlantType == (int)K.BigSunNut && p.thePlantRow == 2));
        }
    }
}
