/*
 * Drives survival levels through their round changes and checks both the live board and the saved
 * JSON. A test enters a level through Scenario, waits for battle, sets the round counter by hand
 * where a later round is wanted, calls RoundFixture.EndTheRound, then steps the game until the
 * change shows. Game state sits in statics such as Board.Instance and GameAPP.unlocked, so it is
 * read while a launched game is open. DataFolder outlives the game, which lets a test launch again
 * on the same files.
 */
using System.Linq;
using Engine;
using Game.Hosting;
using Game.Tests.Saves;
using Xunit;
using K = MixData.PlantType;

namespace Game.Tests.Rounds
{
    /// <summary>Survival rounds on one board, the travel run's choice and map change, and the endless pool's snapshot.</summary>
    [Collection("World")]
    public class SurvivalRoundTests
    {
        [Fact]
        public void The_last_zombie_of_a_round_clears_the_board_and_the_next_round_runs_its_opening_on_the_same_board()
        {
            using var folder = new DataFolder();
            using var game = folder.Launch(developerMode: true);
            var s = Scenario.On(game);
            s.Enter(Mode.Survival, 1).UntilBattle();
            var board = s.Board;
            Assert.Equal((1, 5), (board.theCurrentSurvivalRound, board.theSurvivalMaxRound));
            s.PlantByCard(K.Peashooter, 1, 1);
            // ToArray fixes the round 1 mowers now; a lazy query would run again at the later
            // comparison and match itself.
            var mowers = board.mowerArray.Where(m => m.Exists()).ToArray();
            Assert.NotEmpty(mowers);
            // EndTheRound kills another zombie, so this one still stands when the round ends and
            // shows that the clearing reaches beyond the last kill.
            s.Zombie(InitZombieList.ZombietType.NormalZombie, 4, out var charmed, 5);
            charmed.SetMindControl(true);

            RoundFixture.EndTheRound(s);
            // Every zombie goes at once, the charmed one too; the music stops for the round change.
            Assert.Empty(RoundFixture.ZombiesLeft(board));
            Assert.Contains(game.Sounds, r => r.id == SoundId.HugeWave && r.accepted);
            Assert.Null(RoundFixture.Trophy(board));
            // The board is emptied first and the counter moves later, so the round is still 1
            // here.
            Assert.Equal(1, board.theCurrentSurvivalRound);

            s.RunUntil("the next round starts", () => board.theCurrentSurvivalRound == 2, 4);
            Assert.Same(board, Board.Instance);
            Assert.Equal(0, board.theWave);
            Assert.Equal((int)GameAPP.GameStatus.InInterlude, GameAPP.theGameStatus);
            Assert.Equal(1, Time.timeScale);
            var saved = folder.Json("level1.json");
            // The third number is the round about to be played, not the one just won.
            Assert.Equal(new[] { 1, board.theSun, 2 }, SaveFixture.Ints(saved.GetProperty("boardData")));
            Assert.Equal(new[] { 1, 1, 1, 0 }, SaveFixture.Ints(saved.GetProperty("plant")).Take(4));

            s.UntilBattle(10);
            Assert.False(board.droppedAwardOrOver);
            // No new mowers after the first round: the ones left from round 1 stay.
            Assert.Equal(mowers, board.mowerArray.Where(m => m.Exists()).ToArray());
            s.RunUntil("the new round's first wave comes", () => board.theWave == 1, 10);
        }

        [Fact]
        public void The_last_round_of_a_survival_level_drops_the_trophy_instead()
        {
            using var s = Scenario.Launch(developerMode: true);
            s.Enter(Mode.Survival, 2).UntilBattle();
            s.Board.theCurrentSurvivalRound = s.Board.theSurvivalMaxRound;
            RoundFixture.EndTheRound(s);
            Assert.NotNull(RoundFixture.Trophy(s.Board));
            // The test above sees its next round within the same span of 4, so a counter still at
            // 5 afterwards means no further round was started.
            s.Run(4);
            Assert.Equal(5, s.Board.theCurrentSurvivalRound);
        }

        /// <summary>End of round 3 or 6 of the travel run: the panel, a choice, the save and the next map 5 s (or 1 s) later.</summary>
        [Theory]
        [InlineData(3, "Unlock", false, 4f, false)]
        [InlineData(6, "Unlock", true, 4f, true)]
        [InlineData(3, "Leave", false, 0f, false)]
        public void Travel_run_a_choice_after_rounds_three_and_six_then_the_next_map(int round, string button, bool stronger, float wait, bool pool)
        {
            using var folder = new DataFolder();
            using var game = folder.Launch(developerMode: true);
            var s = Scenario.On(game);
            s.Enter(Mode.Survival, 8).UntilBattle();
            var board = s.Board;
            Assert.True(board.isTravel);
            s.Plant(K.SunFlower, 0, 0);
            board.theCurrentSurvivalRound = round;
            RoundFixture.EndTheRound(s);
            s.RunUntil("the choice panel opens", () => GameObject.Find("TravelMenu").Exists(), 4);
            // The counter moves before the player chooses: ending round 3 opens the panel with 4
            // already on the board.
            Assert.Equal(round + 1, board.theCurrentSurvivalRound);
            Assert.Equal(0, Time.timeScale);
            Assert.Equal((int)GameAPP.GameStatus.InInterlude, GameAPP.theGameStatus);
            var text = s.Widget("TravelMenu/Text").GetComponent<Text>()!.text;
            // Compares two booleans, so the round 6 row demands the stronger-zombies text and the
            // round 3 rows demand that it is absent.
            Assert.Equal(stronger, text == TravelMenuMgr.StrongerZombiesText);
            s.Frames(30);
            Assert.Same(board, Board.Instance); // time stands still while the panel is open

            s.Press("TravelMenu/" + button);
            s.Frames();
            Assert.False(GameObject.Find("TravelMenu").Exists());
            Assert.Equal(1, Time.timeScale);
            // Slot 0 is the stronger-zombies flag and is checked apart, so the count skips it.
            // Unlock after round 6 changes both: one plant and slot 0.
            int unlockedPlants = GameAPP.unlocked.Skip(1).Count(u => u);
            Assert.Equal(button == "Unlock" ? 1 : 0, unlockedPlants);
            Assert.Equal(stronger, GameAPP.unlocked[0]);

            // Brackets the moment of the change: with a wait of 4 the old board must last 3.9
            // more, then the new one has 1.5 to appear. For Leave the wait is 0, so the new board
            // is due almost at once.
            s.Run(wait - 0.1f);
            Assert.Same(board, Board.Instance);
            s.RunUntil("the next map is built", () => Board.Instance != board && Board.Instance != null, 1.5f);
            // The fade-in shows over the new map: it was made after the interface was cleared.
            Assert.True(GameObject.Find("DarkEnter").Exists());
            var next = Board.Instance!;
            Assert.False(board.Exists());
            Assert.Equal(round + 1, next.theCurrentSurvivalRound);
            // Ending round 3 leads to a night map without water at [0, 2]; ending round 6 leads to
            // one that is not night and has water there.
            Assert.Equal(round == 3, next.isNight);
            Assert.Equal(pool, next.boxType[0, 2] == (int)Board.BoxKind.Water);
            Assert.Single(next.plantArray, p => p.Exists() && p!.GetComponent<Plant>()!.thePlantType == (int)K.SunFlower);
            var saved = folder.Json("level8.json");
            Assert.Equal(round + 1, SaveFixture.Ints(saved.GetProperty("boardData"))[2]);
            Assert.Equal(stronger, saved.GetProperty("travelData")[0].GetBoolean());
            s.UntilBattle(10);
        }

        [Fact]
        public void With_every_ultimate_plant_unlocked_the_choice_says_so_and_the_next_map_comes_once()
        {
            using var s = Scenario.Launch(developerMode: true);
            s.Enter(Mode.Survival, 8).UntilBattle();
            var board = s.Board;
            // With slots 1 to 4 set beforehand, pressing Unlock has no plant left to grant, and
            // slot 0 must stay false.
            for (int k = 1; k <= 4; k++) GameAPP.unlocked[k] = true;
            board.theCurrentSurvivalRound = 3;
            RoundFixture.EndTheRound(s);
            s.RunUntil("the choice panel opens", () => GameObject.Find("TravelMenu").Exists(), 4);
            s.Press("TravelMenu/Unlock");
            Assert.False(GameAPP.unlocked[0]);
            int built = 0;
            Board? last = board;
            s.Run(0.1f);
            // Steps through 420 iterations, well past the map change, counting new board
            // instances. Moving last along makes one new board count once, while a second build
            // would give 2.
            for (int i = 0; i < 60 * 7; i++)
            {
                s.Frames();
                if (Board.Instance != null && Board.Instance != last) { built++; last = Board.Instance; }
            }
            Assert.Equal(1, built);
        }

        [Fact]
        public void Endless_pool_each_round_change_writes_the_snapshot_with_the_best_round_and_a_new_entry_restores_it()
        {
            using var folder = new DataFolder();
            // The block closes the first game before the second launch, so what the second one
            // shows must have come from the folder and not from leftover statics.
            using (var game = folder.Launch(developerMode: true))
            {
                var s = Scenario.On(game);
                s.Enter(Mode.Survival, 7).UntilBattle();
                var board = s.Board;
                Assert.True(board.isEndless);
                Assert.Equal(1, board.theCurrentSurvivalRound);
                int mowers = board.mowerArray.Count(m => m.Exists());
                s.Plant(K.Peashooter, 2, 0);
                RoundFixture.EndTheRound(s);
                s.RunUntil("round 2 starts", () => board.theCurrentSurvivalRound == 2, 4);
                var saved = folder.Json("poolEndless.json");
                Assert.Equal(new[] { 1, board.theSun, 2 }, SaveFixture.Ints(saved.GetProperty("boardData")));
                // The best round is the one completed, 1, while boardData already names round 2.
                Assert.Equal(1, saved.GetProperty("maxRound").GetInt32());
                s.UntilBattle(10);
                Assert.Equal(mowers, board.mowerArray.Count(m => m.Exists()));
                s.Leave();
            }
            using (var game = folder.Launch(developerMode: true))
            {
                var s = Scenario.On(game);
                // There is no UntilBattle here: the round and the single Peashooter must be back
                // as soon as the level is entered.
                s.Enter(Mode.Survival, 7);
                Assert.Equal(2, s.Board.theCurrentSurvivalRound);
                Assert.Single(s.Board.plantArray, p => p.Exists());
                Assert.Equal(1, PlantsInLevel.maxRound);
            }
        }
    }
}
