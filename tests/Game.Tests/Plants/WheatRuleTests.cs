/*
 * Checks the lifetime of plants marked as wheat-born: their count grows only while uncontrolled
 * zombies are about, and past 31 seconds the plant gives way to a random successor. The tests
 * start the count at 30.5 so that a short run decides the outcome.
 */
using System.Linq;
using System;
using Engine;
using Xunit;

namespace Game.Tests.Plants
{
    [Collection("World")]
    public class WheatRuleTests
    {
        [Fact]
        public void A_wheat_born_plant_dies_once_31_s_have_passed_with_zombies_about()
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                var plant = PlantFixture.Put(2, 2, 0);
                int slot = Array.IndexOf(board.plantArray, plant.gameObject);
                plant.isFromWheat = true;
                // The number is written straight to the board; no zombie needs to be spawned for
                // the count to run.
                board.theCurrentNumOfZombieUncontroled = 1;
                // 30.5 + 0.45 = 30.95 keeps the plant alive in its slot, and the further 0.1 makes
                // 31.05, which ends it.
                plant.wheatTime = 30.5f;
                game.Run(0.45f);
                Assert.True(plant.gameObject.Exists());
                Assert.Same(plant.gameObject, board.plantArray[slot]);
                game.Run(0.1f);
                Assert.False(plant.gameObject.Exists());
                // A random kind of the automatic battle's draw takes the tile, wheat-born in turn.
                var next = board.plantArray.Where(p => p.Exists()).Select(p => p!.GetComponent<Plant>()!).Single(p => p.thePlantColumn == 2 && p.thePlantRow == 2);
                Assert.True(next.isFromWheat);
                Assert.False(CreatePlant.IsPuff(next.thePlantType));
            }
        }

        [Theory]
        [InlineData(0, true, false)]   // no uncontrolled zombie: the count waits
        [InlineData(3, false, false)]  // not a wheat-born plant
        [InlineData(3, true, true)]
        public void The_wheat_count_runs_only_for_wheat_born_plants_while_uncontrolled_zombies_are_about(int zombies, bool fromWheat, bool counts)
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                var plant = PlantFixture.Put(2, 2, 0);
                plant.isFromWheat = fromWheat;
                board.theCurrentNumOfZombieUncontroled = zombies;
                plant.wheatTime = 30.5f;
                // One second would carry a running count to 31.5, past the limit. A waiting count
                // must remain exactly 30.5, since nothing is added to it.
                game.Run(1);
                Assert.Equal(!counts, plant.gameObject.Exists());
                if (!counts) Assert.Equal(30.5f, plant.wheatTime);
            }
        }
    }
}
