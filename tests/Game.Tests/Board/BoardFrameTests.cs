/*
 * Runs a real board frame by frame and checks what one frame may change in each game status. A
 * test launches a headless game, enters a board through BoardFixture, sets a field or
 * GameAPP.theGameStatus by hand, steps the game and reads the board's counters back. Status, level
 * and developer mode are static state on GameAPP shared with the running board, so a write there
 * takes effect from the next frame. SunDrops is the shared probe for the sky-sun countdown.
 */
using System;
using System.Collections.Generic;
using Engine;
using Game.Hosting;
using Xunit;

namespace Game.Tests.Boards
{
    [Collection("World")]
    public class BoardFrameTests
    {
        [Fact]
        public void Developer_mode_reads_10000_sun_after_every_frame_in_every_status()
        {
            using var game = BoardFixture.Launch(developerMode: true);
            var board = BoardFixture.Enter(game, 0, 1, GameAPP.GameStatus.InGame);
            foreach (GameAPP.GameStatus status in Enum.GetValues<GameAPP.GameStatus>())
            {
                GameAPP.theGameStatus = (int)status;
                for (int frame = 0; frame < 3; frame++)
                {
                    // The sun is spoiled before every frame, so a pass needs that very frame to
                    // write 10000 again; a value left from an earlier frame would not do.
                    board.theSun = 7;
                    game.Step();
                    Assert.Equal(10000, board.theSun);
                }
            }
            // With the flag off in the same running game the 7 survives a frame, which shows the
            // refill reads the flag live and not once at launch.
            GameAPP.developerMode = false;
            board.theSun = 7;
            game.Step();
            Assert.Equal(7, board.theSun);
        }

        /// <summary>Battle seconds at which the sky-sun countdown was reloaded, over a run of frames.</summary>
        private static List<float> SunDrops(Game.Hosting.HeadlessGame game, Board board, float seconds)
        {
            var drops = new List<float>();
            int frames = (int)Math.Round(seconds / game.FrameTime);
            for (int frame = 1; frame <= frames; frame++)
            {
                float before = board.theFallingSunCountDown;
                game.Step();
                // The countdown falls or holds between drops, so a rise across one frame can only
                // be a reload. The time noted counts from the call, to the precision of a frame.
                if (board.theFallingSunCountDown > before) drops.Add(frame * game.FrameTime);
            }
            return drops;
        }

        [Fact]
        public void The_sky_sun_comes_1_s_into_the_battle_then_every_7_5_s_and_waits_outside_it()
        {
            using var game = BoardFixture.Launch();
            var board = BoardFixture.Enter(game, 0, 1);
            game.Run(0.5f); // the interlude does not count
            Assert.Equal((int)GameAPP.GameStatus.InInterlude, GameAPP.theGameStatus);
            // The countdown still holds its full starting second after half a second of interlude;
            // had it run, it would read about 0.5.
            Assert.Equal(1f, board.theFallingSunCountDown);
            // Nor does the seed choice.
            var scenario = Scenario.On(game).UntilChoice();
            game.Run(2);
            Assert.Equal(1f, board.theFallingSunCountDown);
            // Stopped on the frame the battle begins, before any battle frame has run.
            scenario.PressStart();
            Assert.True(game.RunUntil(() => GameAPP.theGameStatus == (int)GameAPP.GameStatus.InGame, Scenario.MaxOpening));
            Assert.Equal(1f, board.theFallingSunCountDown);

            // Drops are due at about 1, 8.5 and 16 s, and the next at 23.5 s, so 17 s holds
            // exactly three.
            var drops = SunDrops(game, board, 17);
            Assert.Equal(3, drops.Count);
            Assert.InRange(drops[0], 1f, 1f + 2 * game.FrameTime);
            // The gap may be a frame short or two frames long, because the countdown is checked
            // once a frame and rarely reaches zero exactly on one.
            Assert.InRange(drops[1] - drops[0], 7.5f - game.FrameTime, 7.5f + 2 * game.FrameTime);
            Assert.InRange(drops[2] - drops[1], 7.5f - game.FrameTime, 7.5f + 2 * game.FrameTime);

            GameAPP.theGameStatus = (int)GameAPP.GameStatus.Pause;
            float held = board.theFallingSunCountDown;
            game.Run(10);
            Assert.Equal(held, board.theFallingSunCountDown);
        }

        [Theory]
        [InlineData(0, 10)] // night lawn
        [InlineData(1, 36)] // night tower map
        [InlineData(1, 35)] // day tower map
        [InlineData(2, 3)]  // zombie-placing boards are night boards
        [InlineData(3, 5)]
        public void Night_and_tower_boards_drop_no_sky_sun(int type, int level)
        {
            using var game = BoardFixture.Launch();
            var board = BoardFixture.Enter(game, type, level, GameAPP.GameStatus.InGame);
            // Ten seconds is far past the first drop at 1 s, so a countdown still at 1 has not run
            // at all.
            game.Run(10);
            Assert.Equal(1f, board.theFallingSunCountDown);
        }

        [Fact]
        public void An_ice_road_melts_in_the_battle_frame_after_its_fade_runs_out_and_never_while_paused()
        {
            using var game = BoardFixture.Launch();
            var board = BoardFixture.Enter(game, 0, 1, GameAPP.GameStatus.InGame);
            board.iceRoadX[2] = 3; board.iceRoadFadeTime[2] = 0.01f; // runs out in the next frame
            board.iceRoadX[4] = 1; board.iceRoadFadeTime[4] = 30;

            game.Step();
            Assert.True(board.iceRoadFadeTime[2] <= 0);
            Assert.Equal(3, board.iceRoadX[2]); // run out, but still there this frame

            GameAPP.theGameStatus = (int)GameAPP.GameStatus.Pause;
            game.Run(1);
            Assert.Equal(3, board.iceRoadX[2]);

            GameAPP.theGameStatus = (int)GameAPP.GameStatus.InGame;
            game.Step();
            // 15 is the value of a row without an ice road, as the untouched rows below show;
            // melting puts the row back to it and clears its fade time.
            Assert.Equal(15, board.iceRoadX[2]);
            Assert.Equal(0, board.iceRoadFadeTime[2]);
            Assert.Equal(1, board.iceRoadX[4]);
            // Row 4 loses just the two battle frames, about 0.03 s. Had the paused second counted
            // too, it would stand near 28.97 and fall out of the range.
            Assert.InRange(board.iceRoadFadeTime[4], 29.9f, 30f);
            Assert.Equal(new float[] { 15, 15, 15, 15, 1, 15 }, board.iceRoadX);
        }

        [Fact]
        public void An_ice_doom_freeze_holds_the_wave_clock_through_the_frame_it_ends()
        {
            using var game = BoardFixture.Launch();
            var board = BoardFixture.Enter(game, 0, 1, GameAPP.GameStatus.InGame);
            int steps = board.waveClockSteps;
            game.Step(3);
            Assert.Equal(steps + 3, board.waveClockSteps); // one step a battle frame

            board.iceDoomFreezeTime = 0.04f; // 2.4 frames: reaches 0 in the third
            var seen = new List<(float, int)>();
            for (int frame = 0; frame < 4; frame++)
            {
                game.Step();
                // The three steps taken before the freeze are subtracted, so the second number
                // counts clock steps since the freeze was set.
                seen.Add((board.iceDoomFreezeTime, board.waveClockSteps - steps - 3));
            }
            // At 1/60 s a frame the freeze reads about 0.0233 and then 0.0067; the third frame
            // would take it to -0.01, hence the clamp checked below.
            Assert.Equal(0.04f - game.FrameTime, seen[0].Item1, 5);
            Assert.Equal(0.04f - 2 * game.FrameTime, seen[1].Item1, 5);
            Assert.Equal(new[] { 0, 0, 0, 1 }, seen.ConvertAll(s => s.Item2));
            Assert.Equal(0f, seen[2].Item1); // clamped, and that frame still skipped the clock
        }

        [Theory]
        [InlineData(GameAPP.GameStatus.InInterlude, false, false, 0)]
        [InlineData(GameAPP.GameStatus.Selecting, false, false, 0)]
        [InlineData(GameAPP.GameStatus.Pause, false, false, 0)]
        [InlineData(GameAPP.GameStatus.InGame, false, false, 5)]
        [InlineData(GameAPP.GameStatus.InGame, true, false, 5)] // a zombie-placing board without the spawner runs the clock
        [InlineData(GameAPP.GameStatus.InGame, true, true, 0)]  // the automatic battle's spawner replaces the level update
        public void The_level_update_runs_only_in_battle_and_not_under_the_automatic_battle(GameAPP.GameStatus status, bool iz, bool eveStart, int clockSteps)
        {
            using var game = BoardFixture.Launch();
            var board = BoardFixture.Enter(game, iz ? 2 : 0, 1, status);
            // The flag is set directly, without opening the automatic battle's buttons, so the
            // case isolates what the flag alone does to the level update.
            board.isEveStart = eveStart;
            int before = board.waveClockSteps;
            float time = board.time;
            game.Step(5);
            Assert.Equal(clockSteps, board.waveClockSteps - before);
            Assert.Equal(time + 5 * game.FrameTime, board.time, 4); // the board's clock runs in every status
        }

        [Fact]
        public void Without_a_level_the_battle_step_does_nothing()
        {
            using var game = BoardFixture.Launch();
            var board = BoardFixture.Enter(game, 0, 1, GameAPP.GameStatus.InGame);
            // The status stays InGame, so the missing level is the one thing that can stop the
            // step. Two seconds would otherwise be enough for the first sun drop.
            GameAPP.theBoardLevel = -1;
            int before = board.waveClockSteps;
            float sun = board.theFallingSunCountDown;
            game.Run(2);
            Assert.Equal(before, board.waveClockSteps);
            Assert.Equal(sun, board.theFallingSunCountDown);
        }

        [Fact]
        public void The_health_sample_sums_uncharmed_zombies_armour_and_whole_body_health_once_a_second()
        {
            using var game = BoardFixture.Launch();
            var board = BoardFixture.Enter(game, 0, 1, GameAPP.GameStatus.InGame);
            int row = 0;
            Zombie Add(float body, int first, int second, bool charmed = false)
            {
                // The row moves on with each call, so the five zombies stand in rows 0 to 4.
                var z = Plants.PlantFixture.Zombie(board, row++ % 5, 8, charmed: charmed);
                // The sum is the point, not the kinds: the health and armour are set on a plain zombie from the factory.
                z.theHealth = body; z.theFirstArmorHealth = first; z.theSecondArmorHealth = second;
                return z;
            }
            Add(270.9f, 0, 0);
            Add(100.5f, 370, 0);
            Add(50, 0, 1100);
            Add(999, 999, 999, charmed: true);
            var gone = Add(5000, 0, 0);
            // A null entry and a destroyed zombie both have to be passed over; the 5000 health
            // would show at once in the sum.
            board.zombieArray.Add(null);
            EngineObject.Destroy(gone.gameObject);

            game.Run(0.5f);
            Assert.Equal(0f, board.zombieCurrentHealth); // not sampled yet
            game.Run(0.6f);
            // Body health loses its fraction zombie by zombie: 270.9 and 100.5 give 270 + 100 =
            // 370, where cutting the fraction after adding would give 371. The charmed zombie's
            // 999s are left out, and the total is 1890.
            Assert.Equal(270 + 100 + 370 + 50 + 1100, board.zombieCurrentHealth);
        }

        [Fact]
        public void Board_Instance_reads_as_gone_once_its_board_object_is_destroyed()
        {
            using var game = BoardFixture.Launch();
            var board = BoardFixture.Enter(game, 0, 1);
            Assert.Same(board, Board.Instance);
            EngineObject.Destroy(board.gameObject);
            // A frame runs between Destroy and the check, so the static is read after the board
            // has gone; entering the next level must then point it at the new board.
            game.Step();
            Assert.Null(Board.Instance);

            var next = BoardFixture.Enter(game, 0, 2);
            Assert.Same(next, Board.Instance);
        }
    }
}
