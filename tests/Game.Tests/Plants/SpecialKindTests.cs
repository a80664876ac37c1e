/*
 * Checks plants whose effect is neither an ordinary shot nor an ordinary sun: flames that swallow
 * peas, presents that open into other plants, an emperor that summons zombies, and wheat. Each
 * test sets up a small battle, brings the effect about by running frames, shortening a countdown
 * or calling the animation event, and then reads the plant, coin, zombie or sound lists.
 */
using System.Linq;
using Engine;
using Xunit;

namespace Game.Tests.Plants
{
    [Collection("World")]
    public class SpecialKindTests
    {
        [Theory]
        [InlineData(PlantType.EndoFlame)]
        [InlineData(PlantType.Tovrik)]
        public void A_flame_in_front_of_a_pea_shooter_turns_each_pea_into_a_sun_at_fifty_health_a_pea(PlantType kind)
        {
            var (game, board) = KindBoard.Battle();
            using var _ = game;
            var flame = KindBoard.Plant(5, 2, kind);
            KindBoard.Plant(2, 2, PlantType.Peashooter);
            // Standing still, the zombie remains a target for the pea shooter and never reaches
            // the flame to bite it.
            PlantFixture.Zombie(board, 2, 8.5f).theSpeed = 0;
            int health = flame.thePlantHealth, suns = board.theTotalNumOfCoin;
            Assert.True(game.RunUntil(() => flame.thePlantHealth < health, 6));
            // RunUntil stops at the first loss of health, so exactly one pea has been paid for and
            // one sun made.
            Assert.Equal(health - SunFlame.SwallowCost, flame.thePlantHealth);
            Assert.Equal(suns + 1, board.theTotalNumOfCoin);
            Assert.Contains(game.Sounds, s => s.id is SoundId.Ignite or SoundId.Ignite2);
        }

        [Fact]
        public void A_present_opened_on_an_empty_tile_becomes_a_classic_land_plant_and_is_gone()
        {
            var (game, board) = KindBoard.Battle();
            using var _ = game;
            for (int i = 0; i < 6; i++)
            {
                // Each box gets a row of its own, so the plants found in row i can only come from
                // this box.
                var box = KindBoard.Plant(3, i, PlantType.Present);
                Assert.True(game.RunUntil(() => !box.Exists(), 3));
                var grown = board.plantArray.Where(p => p.Exists()).Select(p => p!.GetComponent<Plant>()!).Where(p => p.thePlantRow == i).ToList();
                Assert.NotEmpty(grown);
                // The outcome is random, so the test checks the range of allowed kinds, over six
                // openings, and not one fixed kind.
                Assert.All(grown, p => Assert.InRange(p.thePlantType, 0, 18));
                Assert.DoesNotContain(grown, p => CreatePlant.IsWaterPlant(p.thePlantType));
            }
        }

        [Fact]
        public void A_present_on_a_plant_opens_into_a_kind_that_fuses_with_it()
        {
            var (game, board) = KindBoard.Battle();
            using var _ = game;
            var shooter = KindBoard.Plant(3, 2, PlantType.Peashooter);
            var box = PlantFixture.Put(3, 2, (int)PlantType.Present);
            ((Present)box).AnimEvent();
            // The event is called by hand just above to skip the opening clip; the step then lets
            // the replaced plant disappear.
            game.Step();
            Assert.False(shooter.Exists());
            var fused = board.plantArray.Where(p => p.Exists()).Select(p => p!.GetComponent<Plant>()!).Single(p => p.thePlantRow == 2 && p.thePlantColumn == 3);
            // Here a kind number of 1000 or more marks a fusion, as opposed to the 0 to 18 a
            // present gives on an empty tile.
            Assert.True(fused.thePlantType >= 1000, $"kind {fused.thePlantType}");
        }

        [Fact]
        public void The_emperor_summons_a_charmed_zombie_every_thirty_seconds_and_dies_with_no_bites_left()
        {
            var (game, board) = KindBoard.Battle();
            using var _ = game;
            var emperor = (HyponoEmperor)KindBoard.Plant(3, 2, PlantType.HyponoEmperor);
            emperor.summonZombieTime = 0.05f;
            Assert.True(game.RunUntil(() => board.zombieArray.Any(z => z.Exists() && z!.GetComponent<Zombie>()!.isMindControlled), 3));
            // The reload to the full period happens with the summoning; up to a second may have
            // run off it before it is read.
            Assert.InRange(emperor.summonZombieTime, HyponoEmperor.SummonEvery - 1, HyponoEmperor.SummonEvery);
            Assert.Contains(game.Sounds, s => s.id == SoundId.MagnetShroom);
            emperor.restHealth = 0;
            // Running out of bites is noticed while frames run, not when the field is set.
            game.Step(2);
            Assert.False(emperor.Exists());
        }

        [Fact]
        public void A_wheat_is_born_into_the_chain_of_self_replacing_plants()
        {
            var (game, _) = KindBoard.Battle();
            using var __ = game;
            var wheat = KindBoard.Plant(3, 2, PlantType.Wheat);
            game.Step();
            Assert.True(wheat.isFromWheat);
        }
    }
}
