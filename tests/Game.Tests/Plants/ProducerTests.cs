/*
 * Checks when sun-making plants drop their suns, how many and of which coin type, by playing short
 * battles in simulated time. A test opens a battle with KindBoard.Battle, sets up its plants and
 * moves time on with Step, Run or RunUntil, often after shortening a countdown field to save
 * waiting. Drops are measured as growth of theTotalNumOfCoin since an earlier reading, and sounds
 * are read from game.Sounds. The using variable disposes the game at the end of the test, and the
 * shared collection keeps these tests from running in parallel while they write static game state.
 */
using System.Linq;
using Engine;
using Xunit;

namespace Game.Tests.Plants
{
    [Collection("World")]
    public class ProducerTests
    {
        [Theory]
        [InlineData(PlantType.SunFlower, 1, CreateCoin.Sun)]
        [InlineData(PlantType.TwinFlower, 2, CreateCoin.Sun)]
        [InlineData(PlantType.SunShroom, 1, CreateCoin.SmallSun)]
        [InlineData(PlantType.PeaSunFlower, 1, CreateCoin.Sun)]
        public void A_producer_glows_and_half_a_second_later_drops_its_suns_then_waits_its_interval_give_or_take_two(PlantType kind, int suns, int coinType)
        {
            var (game, board) = KindBoard.Battle();
            using var _ = game;
            var plant = KindBoard.Plant(3, 2, kind);
            Assert.InRange(plant.thePlantProduceCountDown, 4, 7);
            int before = board.theTotalNumOfCoin;
            // A fresh countdown is at most 7, so a value above 10 can only come from a reload.
            Assert.True(game.RunUntil(() => plant.thePlantProduceCountDown > 10, 8));
            // The reload is seen after a frame has been taken off it, so that frame is added back;
            // the rest must differ from the interval by a whole number of seconds, -2 to 2.
            float cycle = plant.thePlantProduceCountDown + (float)game.FrameTime;
            Assert.Contains(new[] { -2f, -1f, 0f, 1f, 2f }, d => System.Math.Abs(cycle - plant.thePlantProduceInterval - d) < 0.05f);
            // 0.45 s and then 0.1 s more bracket the half second before the drop: nothing at 0.45,
            // everything by 0.55.
            game.Run(0.45f);
            Assert.Equal(before, board.theTotalNumOfCoin);
            game.Run(0.1f);
            Assert.Equal(before + suns, board.theTotalNumOfCoin);
            Assert.Equal(suns, KindBoard.Suns(board, coinType));
            Assert.Contains(game.Sounds, s => s.id is SoundId.Throw or SoundId.Throw2 && s.volume == Producer.SunVolume);
        }

        [Fact]
        public void The_glow_lights_the_plant_up_to_four_and_back_over_about_a_second_and_a_quarter()
        {
            var (game, _) = KindBoard.Battle();
            using var __ = game;
            var plant = KindBoard.Plant(3, 2, PlantType.SunFlower);
            plant.thePlantProduceCountDown = 0.01f;
            var material = plant.GetComponent<SpriteRenderer>()!.material;
            float peak = 0, time = 0;
            game.Step();
            while (time < 2)
            {
                game.Step();
                time += (float)game.FrameTime;
                peak = Mathf.Max(peak, material.GetFloat(Material.Brightness));
                // Early in the rise the brightness can still be under 1.05, so the exit waits for
                // 0.3 s. A glow that never fades runs to 2 s and fails the time range below.
                if (time > 0.3f && material.GetFloat(Material.Brightness) < 1.05f) break;
            }
            Assert.Equal(4, peak, 3);
            Assert.InRange(time, 1.1f, 1.4f);
        }

        [Fact]
        public void A_sun_shroom_grows_into_full_suns_only_after_its_time_of_battle()
        {
            var (game, board) = KindBoard.Battle();
            using var _ = game;
            var shroom = (SunShroom)KindBoard.Plant(3, 2, PlantType.SunShroom);
            game.Step();
            // Precision 0 rounds to a whole number, which allows for the fraction lost in the
            // step.
            Assert.Equal(120, shroom.attributeCountdown, 0);
            shroom.attributeCountdown = 0.5f;
            GameAPP.theGameStatus = (int)GameAPP.GameStatus.Pause;
            // One second is twice the time left, so a countdown that ran during the pause would
            // show here.
            game.Run(1);
            Assert.False(shroom.isGrowen);
            GameAPP.theGameStatus = (int)GameAPP.GameStatus.InGame;
            game.Run(0.6f);
            Assert.True(shroom.isGrowen);
            Assert.Contains(game.Sounds, s => s.id == SoundId.PlantGrow);
            shroom.ProduceSun();
            Assert.Equal(1, KindBoard.Suns(board, CreateCoin.Sun));
        }

        [Fact]
        public void A_super_twin_flower_drops_a_pair_five_seconds_after_planting_then_every_fourteen_and_big_ones_once_grown()
        {
            var (game, board) = KindBoard.Battle();
            using var _ = game;
            var flower = (SuperTwinFlower)KindBoard.Plant(3, 2, PlantType.SuperTwinFlower);
            int before = board.theTotalNumOfCoin;
            game.Run(4.9f);
            Assert.Equal(before, board.theTotalNumOfCoin);
            game.Run(0.2f);
            Assert.Equal(before + 2, board.theTotalNumOfCoin);
            Assert.Equal(2, KindBoard.Suns(board, CreateCoin.Sun));
            // This reaches 18.9 s, just short of the second pair at 5 + 14 = 19 s.
            game.Run(13.8f);
            Assert.Equal(before + 2, board.theTotalNumOfCoin);
            // Growth must come before the 19 s drop, so that the second pair already falls as big
            // suns.
            flower.growTime = 0.01f;
            game.Run(0.3f);
            Assert.True(flower.isGrowen);
            Assert.Equal(before + 4, board.theTotalNumOfCoin);
            Assert.Equal(2, KindBoard.Suns(board, CreateCoin.BigSun));
        }

        [Fact]
        public void A_sun_nut_drops_a_sun_at_each_lower_third_once_and_two_more_silently_when_it_dies()
        {
            var (game, board) = KindBoard.Battle();
            using var _ = game;
            var nut = (SunNut)KindBoard.Plant(3, 2, PlantType.SunNut);
            // Keeps the ordinary production timer from adding suns to the count.
            nut.thePlantProduceCountDown = float.MaxValue;
            game.Step();
            int max = nut.thePlantMaxHealth, start = board.theTotalNumOfCoin;
            Assert.Equal(0, KindBoard.ShownLook(nut));
            // Leaves one health less than two thirds: with a maximum of 300 the damage is 300 -
            // 200 + 1 = 101 and 199 remain.
            nut.TakeDamage(max - 2 * max / 3 + 1);
            Assert.Equal((1, 1), (board.theTotalNumOfCoin - start, KindBoard.ShownLook(nut)));
            // With 300 again, 101 drops to 100, exactly a third, which changes nothing; the next
            // point, 99, gives the second sun.
            nut.thePlantHealth = max / 3 + 1;
            nut.TakeDamage(1);
            Assert.Equal((1, 1), (board.theTotalNumOfCoin - start, KindBoard.ShownLook(nut)));
            nut.TakeDamage(1);
            Assert.Equal((2, 2), (board.theTotalNumOfCoin - start, KindBoard.ShownLook(nut)));
            nut.Recover(max);
            // Crosses both thirds a second time without a sun; the two for dying come only in the
            // next step.
            nut.TakeDamage(max);
            Assert.Equal(2, board.theTotalNumOfCoin - start);
            int sounds = game.Sounds.Count;
            game.Step();
            Assert.False(nut.Exists());
            Assert.Equal(4, board.theTotalNumOfCoin - start);
            Assert.DoesNotContain(game.Sounds.Skip(sounds), s => s.id is SoundId.Throw or SoundId.Throw2);
        }

        [Fact]
        public void On_a_zombie_placing_board_no_producer_makes_suns_and_a_sun_nut_gives_none_for_its_wear()
        {
            var (game, board) = KindBoard.Battle(2, 2);
            using var _ = game;
            var flower = PlantFixture.Put(3, 2, (int)PlantType.SunFlower);
            var nut = (SunNut)PlantFixture.Put(4, 2, (int)PlantType.SunNut);
            flower.thePlantProduceCountDown = 0.1f;
            game.Step();
            int start = board.theTotalNumOfCoin;
            game.Run(2);
            // Leaves 10 health, far into the wear that gives suns on an ordinary board; here
            // neither flag may be set.
            nut.TakeDamage(nut.thePlantMaxHealth - 10);
            Assert.False(nut.produceSun1 || nut.produceSun2);
            Assert.Equal(start, board.theTotalNumOfCoin);
        }
    }
}
