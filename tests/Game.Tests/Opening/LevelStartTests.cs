/*
 * Follows a level from its entry to the first moment of battle: camera pans, seed choice, start
 * banner, tools, music, hint and the zombies previewed beside the lawn. The tests enter a level
 * through UIMgr and let Scenario choose cards and press start, reading progress from GameAPP's
 * status and the camera's x. The timeline test steps frame by frame and keeps its own clock in
 * game seconds, while the others jump ahead to the battle. Settings that shape an opening, such as
 * the game speed, won levels and zombie templates, are put in place after the launch and before
 * the level is entered.
 */
using System.Collections.Generic;
using System.Linq;
using Engine;
using Game.Catalogue.Boards;
using Game.Hosting;
using Game.Tests.Menus;
using Xunit;

namespace Game.Tests.Opening
{
    /// <summary>The opening of a level: the pans, the seed choice, the banner and the moment the battle begins.</summary>
    [Collection("World")]
    public class LevelStartTests
    {
        private static int Status => GameAPP.theGameStatus;
        /// <summary>
        /// Cast to int because GameAPP keeps the status as an int, which lets these constants be
        /// compared with Status directly and inside tuples.
        /// </summary>
        private const int InGame = (int)GameAPP.GameStatus.InGame, InInterlude = (int)GameAPP.GameStatus.InInterlude,
            Selecting = (int)GameAPP.GameStatus.Selecting;

        private static float CameraX => Camera.main!.transform.position.x;

        [Theory]
        [InlineData(1f)]
        [InlineData(2f)]
        public void The_opening_keeps_its_timeline_in_game_seconds_at_any_game_speed(float speed)
        {
            using var game = MenuFixture.Launch();
            GameAPP.gameSpeed = speed;
            UIMgr.EnterGame(0, 1);
            // A step covers 1/60 s of real time, so it is worth 1/60 game second at speed 1 and
            // 1/30 at speed 2. The slack of three frames grows with it, from 0.05 to 0.1 s.
            float frame = speed / 60f, t = 0, slack = 3 * frame;
            var ui = InGameUIMgr.Instance!;
            var bank = (RectTransform)ui.SeedBank!.transform;
            var chooser = (RectTransform)ui.Bottom!.transform;
            // The resting heights are noted before anything moves, as the later check measures the
            // slide from them.
            float bankY = bank.anchoredPosition.y, chooserY = chooser.anchoredPosition.y;
            Assert.Equal((InInterlude, -1f), (Status, CameraX));
            Assert.True(ui.LevelName1!.activeSelf);

            void StepUntil(System.Func<bool> done)
            {
                // The condition is tested before each step, so one that already holds costs no
                // time. The limit of 2000 frames turns an opening that hangs into a failure with
                // its time instead of an endless loop. Steps made outside this function do not
                // reach t unless they are added by hand.
                for (int i = 0; i < 2000 && !done(); i++)
                {
                    game.Step();
                    t += frame;
                }
                Assert.True(done(), $"still waiting at {t} s");
            }

            // a second's wait, then the 1.2 s pan right to x 5, where the choice opens
            StepUntil(() => CameraX > -1);
            // The small allowance below the bound absorbs rounding from adding up many frames.
            Assert.InRange(t, 1 - 0.001f, 1 + slack);
            Assert.Equal(InInterlude, Status);
            StepUntil(() => Status == Selecting);
            Assert.InRange(t, 2.2f - 0.001f, 2.2f + slack);
            Assert.Equal(5f, CameraX);
            Assert.False(ui.LevelName1.activeSelf);
            Assert.True(ui.BackToMenu!.activeSelf);
            // Dividing by the speed keeps this wait at 0.25 game seconds in both cases. It is not
            // added to t, which does no harm because the later checks use differences from the
            // press.
            game.Run(0.25f / speed);
            Assert.Equal((bankY - InitBoard.BankDrop, chooserY + InitBoard.ChooserRise), (bank.anchoredPosition.y, chooser.anchoredPosition.y));

            // the start button, pressed twice: one pan back to x 0, one banner, and the battle at its end
            Scenario.On(game).ChooseCards(PlantType.Peashooter);
            // Counted before the first press, so that exactly one more at the end proves the
            // second press started no second banner.
            int bannerSounds = game.Sounds.Count(s => s.id == 31);
            Scenario.On(game).PressStart();
            // Pressing start is reckoned as two frames, added to the clock by hand.
            float pressed = t += 2 * frame;
            Assert.Equal(InInterlude, Status);
            Scenario.On(game).PressStart();
            t += 2 * frame;
            StepUntil(() => CameraX == 0);
            Assert.InRange(t - pressed, 1.5f - slack, 1.5f + slack);
            StepUntil(() => GameObject.Find("StartPlantPrefab").Exists());
            float banner = t;
            Assert.InRange(banner - pressed, 2f - slack, 2f + slack);
            Assert.Equal(InInterlude, Status);
            // Gathers the distinct banner objects over the whole wait; the same banner seen in
            // many frames counts once, while a second one would show up even if it was gone before
            // the end.
            var seen = new HashSet<GameObject>();
            StepUntil(() =>
            {
                foreach (var b in GameObject.FindObjectsOfType<AnimUIOver>()) seen.Add(b.gameObject);
                return Status == InGame;
            });
            Assert.InRange(t - banner, BannerCatalogue.ReadySetPlantLength - slack, BannerCatalogue.ReadySetPlantLength + slack);
            Assert.Single(seen);
            Assert.Equal(bannerSounds + 1, game.Sounds.Count(s => s.id == 31));
            // One more frame lets the removal of the finished banner take effect before it is
            // looked for.
            game.Step();
            Assert.False(GameObject.Find("StartPlantPrefab").Exists());
            Assert.Equal(0f, CameraX);
            Assert.Same(GameAPP.canvas!.transform, ui.transform.parent);
        }

        [Fact]
        public void When_the_battle_begins_the_tools_the_buttons_the_battle_music_and_the_level_hint_come()
        {
            using var game = MenuFixture.Launch();
            UIMgr.EnterGame(0, 1);
            var ui = InGameUIMgr.Instance!;
            Scenario.On(game).ChooseCards(PlantType.Peashooter).UntilBattle();
            // Passing the part's name to the assertion tells which of the six was missing.
            foreach (var part in new[] { ui.ShovelBank, ui.SlowTrigger, ui.LevelName2, ui.IngameMenu, ui.ZombieNum, ui.GloveBank })
                Assert.True(part!.activeSelf, part.name);
            Assert.False(ui.LevelName3!.activeSelf);
            Assert.False(ui.Bottom!.activeSelf);
            Assert.False(ui.BackToMenu!.activeSelf);
            Assert.Same(GameAPP.musicPrefab[(int)GameAPP.MusicType.Day], GameAPP.music!.clip);
            Assert.True(GameAPP.music.isPlaying);
            var line = InGameText.Instance!;
            Assert.True(line.t!.enabled);
            Assert.Equal("试试把豌豆种到向日葵上面", line.t.text);
            Assert.False(Board.Instance!.droppedAwardOrOver);
        }

        /// <summary>
        /// Either condition is enough for the glove; the middle row, with neither, is the one case
        /// that hides it.
        /// </summary>
        [Theory]
        [InlineData(true, false, true)]
        [InlineData(false, false, false)]
        [InlineData(false, true, true)]
        public void The_glove_comes_in_developer_mode_or_once_adventure_level_3_is_won(bool developer, bool won3, bool shown)
        {
            using var game = MenuFixture.Launch(developer);
            // Set before the level is entered, so that the opening sees the win.
            GameAPP.advLevelCompleted[3] = won3;
            UIMgr.EnterGame(0, 1);
            Scenario.On(game).ChooseCards(PlantType.Peashooter).UntilBattle();
            Assert.Equal(shown, InGameUIMgr.Instance!.GloveBank!.activeSelf);
        }

        [Fact]
        public void The_preview_shows_each_kind_of_the_wave_table_the_factory_makes_standing_idle_right_of_the_lawn_until_the_battle()
        {
            using var game = MenuFixture.Launch();
            const int Submarine = (int)InitZombieList.ZombietType.SubmarineZombie, Dolphin = (int)InitZombieList.ZombietType.Dolphinrider;
            // the factory refuses a kind without a template: that preview is left out
            GameAPP.zombiePrefab[Dolphin] = null;
            // a pool challenge whose waves bring six kinds, the submarine among them
            UIMgr.EnterGame(1, 32);
            var board = Board.Instance!;
            // Entries of -1 in the list are empty places and not kinds.
            var kinds = InitZombieList.zombieTypeList.Where(k => k != -1).ToArray();
            Assert.Contains(Submarine, kinds);
            Assert.Contains(Dolphin, kinds);
            var previews = Previews(board);
            // Both sides are sorted and compared in full, so a kind shown twice fails just as a
            // missing one does.
            Assert.Equal(kinds.Where(k => k != Dolphin).OrderBy(k => k), previews.Select(z => z.theZombieType).OrderBy(k => k));
            Assert.NotEmpty(previews);
            var places = new List<Vector2>();
            foreach (var z in previews)
            {
                var p = z.transform.position;
                // With its colliders off and no place in the board's array, a preview is scenery
                // and takes no part in the battle.
                Assert.All(z.GetComponentsInChildren<Collider2D>(), c => Assert.False(c.enabled));
                Assert.DoesNotContain(z.gameObject, board.zombieArray);
                if (z.theZombieType == Submarine)
                {
                    // The submarine has a fixed place of its own, so it is left out of both the
                    // range and the spacing checks.
                    Assert.Equal((10f, -1.5f), (p.x, p.y));
                    continue;
                }
                Assert.InRange(p.x, InitBoard.PreviewMinX, InitBoard.PreviewMaxX);
                Assert.InRange(p.y, InitBoard.PreviewMinY, InitBoard.PreviewMaxY);
                places.Add(new Vector2(p.x, p.y));
            }
            // Starting b after a compares each pair once and no preview with itself.
            for (int a = 0; a < places.Count; a++)
                for (int b = a + 1; b < places.Count; b++) Assert.True(Vector2.Distance(places[a], places[b]) >= InitBoard.PreviewSpacing);
            // The previews must not be counted as living zombies before the battle begins.
            Assert.Equal(0, board.theCurrentNumOfZombieUncontroled);

            Scenario.On(game).ChooseCards().UntilBattle();
            game.Step();
            Assert.Empty(Previews(board));
        }

        /// <summary>
        /// Looks through the board's children instead of its zombie array, since the previews are
        /// not listed there.
        /// </summary>
        private static Zombie[] Previews(Board board) =>
            board.GetComponentsInChildren<Zombie>().Where(z => z.CompareTag("Zombie") && z.gameObject.activeInHierarchy).ToArray();

        [Fact]
        public void Scattered_places_keep_their_distance_and_an_empty_count_gives_none()
        {
            using var game = MenuFixture.Launch();
            Assert.Empty(RandomVectorGenerator.GenerateRandomVectors(0, 0, 1, 0, 1, 1));
            var points = RandomVectorGenerator.GenerateRandomVectors(8, 9.5f, 12.5f, -5, 1, 1.2f);
            Assert.Equal(8, points.Length);
            for (int a = 0; a < 8; a++)
                for (int b = a + 1; b < 8; b++) Assert.True(Vector2.Distance(points[a], points[b]) >= 1.2f);
            // too many for the room: the tested draws run out and the rest are taken as drawn
            Assert.Equal(200, RandomVectorGenerator.GenerateRandomVectors(200, 0, 1, 0, 1, 1).Length);
        }

        [Fact]
        public void A_night_battle_left_during_its_drum_leaves_the_next_night_battle_at_full_music_volume()
        {
            using var game = MenuFixture.Launch();
            UIMgr.EnterGame(0, 10);
            Scenario.On(game).ChooseCards().UntilBattle();
            // A count of 12 is set by hand to bring on the drum without waiting for waves; six
            // seconds later the music has sunk below half.
            Board.Instance!.theCurrentNumOfZombieUncontroled = 12;
            game.Run(6);
            Assert.True(GameAPP.currentMusicVolume < 0.5f);
            UIMgr.EnterPauseMenu(0);
            MenuFixture.Click(game, "PauseMenuFHD/MainMenu");
            MenuFixture.Click(game, "PauseMenuFHD/CheckQuit/Yes");
            game.Step();

            UIMgr.EnterGame(0, 11);
            Scenario.On(game).ChooseCards().UntilBattle();
            // The volume factor lives in a static that outlasts the first battle, so the second
            // one has to bring it back to 1. The music then plays at exactly the player's setting.
            game.Step();
            Assert.Equal(1f, GameAPP.currentMusicVolume);
            Assert.Equal(GameAPP.gameMusicVolume, GameAPP.music!.volume);
        }
    }
}
