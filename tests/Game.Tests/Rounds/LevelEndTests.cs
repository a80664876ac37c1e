/*
 * Follows levels to their end: a zombie reaching the house opens the lose menu, and a pressed
 * trophy records the win and leads back to the mode's menu. Scenario enters the level and runs the
 * clock, RoundFixture ends rounds and finds trophies, and LevelMark reads the menu button
 * afterwards. Tests that look at save files launch the game on a DataFolder of their own. Wins are
 * checked at three places that have to agree: the progress in memory, playerData.json and the mark
 * in the menu.
 */
using System.IO;
using System.Linq;
using Engine;
using Game.Hosting;
using Game.Tests.Saves;
using Game.Tests.Menus;
using Xunit;
using K = MixData.PlantType;
using Z = InitZombieList.ZombietType;

namespace Game.Tests.Rounds
{
    /// <summary>The house edge loses a level, the trophy wins it and returns to the mode's menu, where the level shows its mark.</summary>
    [Collection("World")]
    public class LevelEndTests
    {
        /// <summary>
        /// Each value is one way of standing at the edge; the switch in the test turns it into
        /// zombies on the board.
        /// </summary>
        public enum Arrival { Walking, TwoTogether, Charmed, Dying }

        /// <summary>Only an uncontrolled, living zombie loses the level; two arriving together open one lose menu.</summary>
        [Theory]
        [InlineData(Arrival.Walking, true)]
        [InlineData(Arrival.TwoTogether, true)]
        [InlineData(Arrival.Charmed, false)]
        [InlineData(Arrival.Dying, false)]
        public void A_zombie_at_the_house_edge(Arrival arrival, bool loses)
        {
            using var s = Scenario.Launch();
            s.Enter(Mode.Adventure, 2).UntilBattle();
            var board = s.Board;
            // Pushes the next wave far beyond the 6 seconds run below, so only the zombies placed
            // here can reach the edge.
            board.newZombieWaveCountDown = 1000;
            // Without mowers nothing in the row can clear the zombie before the edge is judged.
            // The frame after it lets the removal take effect.
            foreach (var m in board.mowerArray) if (m.Exists()) EngineObject.Destroy(m!);
            s.Frames();
            // Just right of the edge, so the first step of overlap is a step of the battle.
            float x = Game.Catalogue.Maps.MapCatalogue.HouseEdgeX + 0.6f;
            switch (arrival)
            {
                case Arrival.Walking:
                    s.Zombie(Z.NormalZombie, 1, x);
                    break;
                case Arrival.TwoTogether:
                    s.Zombie(Z.NormalZombie, 1, x).Zombie(Z.NormalZombie, 3, x);
                    break;
                case Arrival.Charmed:
                    // The charmed and the dying zombie are put on the edge itself, so the result
                    // rests on their state and not on whether they walk there.
                    s.Zombie(Z.NormalZombie, 1, out var charmed, Game.Catalogue.Maps.MapCatalogue.HouseEdgeX);
                    charmed.SetMindControl(true);
                    break;
                case Arrival.Dying:
                    s.Zombie(Z.NormalZombie, 1, out var dying, Game.Catalogue.Maps.MapCatalogue.HouseEdgeX);
                    // Set before the clock runs, so the zombie is already dying when its overlap
                    // with the edge is first judged.
                    dying.theStatus = (int)InitZombieList.ZombieStatus.Dying;
                    break;
            }
            s.Run(6);
            // Exactly one menu, which in the TwoTogether case shows that the second arrival opens
            // no other.
            Assert.Equal(loses ? 1 : 0, RoundFixture.Screens("LoseMenu"));
            Assert.Equal(loses, GameAPP.theGameStatus == (int)GameAPP.GameStatus.Pause);
        }

        /// <summary>
        /// A press beside the trophy saves the progress but does not take it; a press on it completes the
        /// level and, 4.25 s later, the mode's menu shows the level's mark.
        /// </summary>
        [Theory]
        [InlineData(Mode.Adventure, 1, "AdvantureMenuFHD")]
        [InlineData(Mode.Challenge, 12, "ChallengeMenuFHD")]
        [InlineData(Mode.Survival, 3, "SurvivalMenuFHD")]
        public void The_trophy_is_taken_by_a_press_on_it_and_returns_to_the_modes_menu(Mode mode, int level, string menu)
        {
            // Declared before the game, so it is disposed after it: the folder outlives the game
            // that writes into it.
            using var folder = new DataFolder();
            using var game = folder.Launch(developerMode: true);
            var s = Scenario.On(game);
            s.Enter(mode, level).UntilBattle();
            var board = s.Board;
            if (mode == Mode.Survival)
            {
                // Survival gives its trophy after the last round, so the board is moved there.
                // Saving it also creates the level file that is examined below.
                board.theCurrentSurvivalRound = board.theSurvivalMaxRound;
                SaveMgr.SaveBoard(level);
            }
            RoundFixture.EndTheRound(s);
            var trophy = RoundFixture.Trophy(board) ?? throw new Xunit.Sdk.XunitException("no trophy");
            var prize = trophy.GetComponent<PrizeMgr>()!;
            // The trophy is pressed only once it has landed; isLand tells when.
            s.RunUntil("the trophy lands", () => prize.isLand, 3);

            // Removed so that its existence after the next press proves that this press wrote it.
            File.Delete(folder["playerData.json"]);
            var p = trophy.transform.position;
            // 3 to the left and 1.5 below the trophy: close by, but not on it.
            s.Click(new Vector2(p.x - 3, p.y - 1.5f));
            Assert.False(prize.isClicked);
            Assert.False(Advanture_Btn.IsCompleted((int)mode, level));
            Assert.True(File.Exists(folder["playerData.json"]));
            // The board was saved in its last round, yet the first number of boardData must now be
            // 0: winning has already reset the saved run before the trophy is taken.
            if (mode == Mode.Survival) Assert.Equal(0, SaveFixture.Ints(folder.Json($"level{level}.json").GetProperty("boardData"))[0]);

            s.Click(trophy.transform.position);
            Assert.True(prize.isClicked);
            Assert.True(Advanture_Btn.IsCompleted((int)mode, level));
            // A sound may be requested and turned down, so the record also has to be accepted.
            Assert.Contains(game.Sounds, r => r.id == SoundId.WinMusic && r.accepted);
            Assert.False(GameAPP.music!.isPlaying);
            // Read from the file, not from memory. Each mode has its own array, indexed by level,
            // and the default arm serves Survival, the only other mode tested.
            var done = folder.Json("playerData.json").GetProperty(mode switch
            {
                Mode.Adventure => "advLevelCompleted",
                Mode.Challenge => "clgLevelCompleted",
                _ => "survivalLevelCompleted",
            });
            Assert.True(done[level].GetBoolean());

            // Together with the next wait this brackets the 4.25 s delay: at 4.0 the board must
            // still stand, and by 4.6 the menu must be open.
            s.Run(4.0f);
            Assert.True(board.Exists());
            s.RunUntil("the mode's menu opens", () => GameObject.Find(menu).Exists(), 0.6f);
            Assert.False(board.Exists());
            Assert.Equal((int)GameAPP.GameStatus.OutGame, GameAPP.theGameStatus);
            // The menu gets two frames before its marks are read.
            s.Frames(2);
            Assert.True(LevelMark(mode, level));
        }

        /// <summary>A whole day level through the scenario driver: planted from its cards, every wave beaten, the trophy taken.</summary>
        [Fact]
        public void A_whole_level_won_from_the_main_menu_to_its_mark()
        {
            using var s = Scenario.Launch(developerMode: true);
            s.EnterFromMenu(Mode.Adventure, 1).UntilBattle();
            var board = s.Board;
            // One Peashooter in column 1 of each of the six rows.
            for (int row = 0; row < 6; row++) s.PlantByCard(K.Peashooter, 1, row);
            // The condition is asked again and again while the game runs, and also does the
            // fighting: it kills arriving zombies, then reports whether the trophy has dropped.
            // The limit of 600 fails the test if the waves never end.
            s.RunUntil("every wave is beaten", () =>
            {
                foreach (var z in RoundFixture.ZombiesLeft(board))
                {
                    var zombie = z.GetComponent<Zombie>()!;
                    // Zombies are struck only left of x = 7, so they first have to walk in, and
                    // dying ones are passed over. 100000 is meant to finish any of them in one
                    // blow.
                    if (!zombie.isDying && zombie.GroundPoint.x < 7) zombie.TakeDamage((int)DamageType.Direct, 100000);
                }
                return RoundFixture.Trophy(board) != null;
            }, 600);
            var trophy = RoundFixture.Trophy(board)!;
            s.RunUntil("the trophy lands", () => trophy.GetComponent<PrizeMgr>()!.isLand, 3);
            s.Click(trophy.transform.position);
            s.RunUntil("back at the adventure menu", () => GameObject.Find("AdvantureMenuFHD").Exists(), 6);
            s.Frames(2);
            Assert.True(LevelMark(Mode.Adventure, 1));
        }

        /// <summary>A survival level lost through the scenario driver: the house is reached, the save is dropped, the level starts over.</summary>
        [Fact]
        public void A_whole_survival_level_lost_and_tried_again_starts_at_round_one()
        {
            using var folder = new DataFolder();
            using var game = folder.Launch(developerMode: false);
            var s = Scenario.On(game);
            s.Enter(Mode.Survival, 1).UntilBattle();
            var board = s.Board;
            // Saved in round 2, so that coming back in round 1 proves a real restart and not just
            // a board that never got further.
            board.theCurrentSurvivalRound = 2;
            SaveMgr.SaveBoard(1);
            foreach (var m in board.mowerArray) if (m.Exists()) EngineObject.Destroy(m!);
            // No plants are placed and the mowers are gone, so a zombie gets through within the
            // 120 allowed.
            s.RunUntil("a zombie reaches the house", () => GameObject.Find("LoseMenu").Exists(), 120);
            // Losing stops game time, so the button below has to work at a time scale of 0.
            Assert.Equal(0, Time.timeScale);
            s.Press("LoseMenu/TryAgain");
            s.Frames();
            // The file is there again, but holds a fresh run: the first number of boardData is 0
            // and no longer that of the saved round.
            Assert.Equal(0, SaveFixture.Ints(folder.Json("level1.json").GetProperty("boardData"))[0]);
            // The local still refers to the lost board, while s.Board below gives the new one.
            Assert.NotSame(board, Board.Instance);
            Assert.Equal(1, s.Board.theCurrentSurvivalRound);
            // The new board must also reach battle by itself, within 10.
            s.UntilBattle(10);
        }

        /// <summary>Each mode's menu marks the levels its progress array says are won, and only those.</summary>
        [Theory]
        [InlineData(Mode.Adventure, 1)]
        [InlineData(Mode.Challenge, 2)]
        [InlineData(Mode.ZombiePlacing, 3)]
        [InlineData(Mode.Survival, 5)]
        public void Completion_marks_per_mode(Mode mode, int level)
        {
            using var s = Scenario.Launch();
            // Sets the progress directly instead of playing the level, before the menu is opened
            // and reads it.
            PrizeMgr.MarkCompleted((int)mode, level);
            s.Press($"MainMenuFHD/Mode{(int)mode}");
            s.Frames(2);
            // Inactive buttons are included, so levels on hidden pages are checked too. The filter
            // keeps only numbered level buttons of this mode.
            var buttons = GameAPP.canvas!.GetComponentsInChildren<Advanture_Btn>(true).Where(b => b.buttonNumber > 0 && b.levelType == (int)mode).ToArray();
            // Guards the loop below, which would pass without checking anything if no button were
            // found.
            Assert.NotEmpty(buttons);
            foreach (var b in buttons) Assert.Equal(b.buttonNumber == level, b.transform.GetChild(1).gameObject.activeSelf);
        }

        /// <summary>A zombie-placing board's trophy returns to its own menu and marks its own array.</summary>
        [Fact]
        public void A_players_zombie_at_the_house_edge_of_a_zombie_placing_board_loses_nothing()
        {
            using var s = Scenario.Launch();
            // Zombies belong to the player in this mode, so one that reaches the house must not
            // count as a loss.
            s.Enter(Mode.ZombiePlacing, 2).Frames();
            // The bottom row of level 2 has no plants: past its brain, a zombie walks into the edge.
            s.Zombie(Z.NormalZombie, 5, Game.Catalogue.Maps.MapCatalogue.HouseEdgeX + 0.6f);
            s.Run(3);
            // A loss would have set the status to Pause, as it does on the adventure board above.
            Assert.Equal((int)GameAPP.GameStatus.InGame, GameAPP.theGameStatus);
        }

        [Fact]
        public void The_trophy_of_a_zombie_placing_board_returns_to_its_menu()
        {
            using var s = Scenario.Launch();
            s.Enter(Mode.ZombiePlacing, 3);
            // Dropped directly, without beating the level, because only the way back from the
            // trophy is tested.
            var trophy = PrizeMgr.DropTrophy(new Vector3(0, 0, 0))!;
            s.RunUntil("the trophy lands", () => trophy.GetComponent<PrizeMgr>()!.isLand, 3);
            s.Click(trophy.transform.position);
            s.RunUntil("the menu opens", () => GameObject.Find("IZEMenuFHD").Exists(), 5);
            // This mode keeps its wins in gameLevelCompleted, apart from the adventure, challenge
            // and survival arrays.
            Assert.True(GameAPP.gameLevelCompleted[3]);
            Assert.False(GameObject.Find("InGameUIIZE").Exists());
        }

        /// <summary>
        /// Child 1 of a level button is its mark, and it is active when the level is won. Single
        /// throws if the menu has no such button or has two, and hidden buttons are searched as
        /// well. The menu must be open when this is called.
        /// </summary>
        private static bool LevelMark(Mode mode, int level) =>
            GameAPP.canvas!.GetComponentsInChildren<Advanture_Btn>(true).Single(b => b.levelType == (int)mode && b.buttonNumber == level).transform.GetChild(1).gameObject.activeSelf;
    }
}
