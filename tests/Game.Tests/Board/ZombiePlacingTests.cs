/*
 * Plays the zombie-placing mode through Scenario, pressing real cards and buttons where it can and
 * setting brain health directly where walking would take minutes. Enter opens a level with a fixed
 * seed, and the small helpers turn the board's tables into living plants, plants by tile, brains
 * by row and zombies not yet dying. The first tests compare lawns with the sets in LawnTable, the
 * next follow one zombie to its brain and the level's end, and the last run level 1, the automatic
 * battle, from opening through lost rows to the next round and a saved lawn.
 */
using System.Collections.Generic;
using System.Linq;
using Engine;
using Game.Hosting;
using Xunit;
using K = MixData.PlantType;

namespace Game.Tests.Boards
{
    /// <summary>The zombie-placing levels entered as the level menu enters them: their lawns, their brains, the automatic battle.</summary>
    [Collection("World")]
    public class ZombiePlacingTests
    {
        // The first card of the stand-in zombie bank is the normal zombie.
        // The zombie bank's normal-zombie card, where the player presses it.
        private static Vector2 NormalZombieCard => Scenario.Centre(EngineObject.FindObjectsOfType<IZECard>()
            .First(c => c.gameObject.activeInHierarchy && c.theZombieType == (int)ZombietType.NormalZombie).gameObject);

        /// <summary>
        /// The seed fixes the random draws, so a failing lawn can be repeated. The caller owns the
        /// scenario and disposes it, which also ends the game it launched.
        /// </summary>
        private static Scenario Enter(int level, int seed = 1) => Scenario.Launch(seed: seed).Enter(Mode.ZombiePlacing, level).Frames();

        private static Plant[] Plants(Board board) =>
            board.plantArray.Where(p => p.Exists()).Select(p => p!.GetComponent<Plant>()!).ToArray();

        /// <summary>
        /// Grouping keeps the table's order, so on a freshly laid lawn the first kind of a tile is
        /// the plant put down first, such as the lily pad under another plant.
        /// </summary>
        private static Dictionary<(int column, int row), K[]> ByTile(Board board) =>
            Plants(board).GroupBy(p => (p.thePlantColumn, p.thePlantRow)).ToDictionary(g => g.Key, g => g.Select(p => (K)p.thePlantType).ToArray());

        /// <summary>
        /// Sorted by row, so with one brain in each row the index into the array is the row number.
        /// </summary>
        private static IZEBrains[] Brains() => EngineObject.FindObjectsOfType<IZEBrains>().OrderBy(b => b.theRow).ToArray();

        /// <summary>
        /// A dying zombie can still be in the table, so it is filtered out here and a killed one
        /// stops counting at once.
        /// </summary>
        private static Zombie[] Zombies(Board board) =>
            board.zombieArray.Where(z => z.Exists()).Select(z => z!.GetComponent<Zombie>()!).Where(z => z.theStatus != (int)InitZombieList.ZombieStatus.Dying).ToArray();

        // ------------------------------------------------------------------ the lawns

        [Theory]
        [InlineData(2)] [InlineData(3)] [InlineData(4)] [InlineData(5)] [InlineData(6)] [InlineData(7)]
        [InlineData(8)] [InlineData(9)] [InlineData(10)] [InlineData(11)] [InlineData(12)]
        public void A_land_lawn_fills_the_front_five_columns_of_the_top_five_rows_from_its_set(int level)
        {
            using var s = Enter(level);
            var lawn = LawnTable.Land(level)!;
            var tiles = ByTile(s.Board);
            Assert.All(tiles.Keys, t => Assert.True(t.column < 5 && t.row < 5, $"a plant at {t}"));
            // Every kind here stands on a free tile, so no tile is refused.
            Assert.Equal(25, tiles.Count);
            foreach (var ((column, row), kinds) in tiles)
            {
                var drawn = kinds[0];
                // A lawn may name one fixed kind for the column by the house. If it names none,
                // that column draws from the set like the others.
                if (column == 0 && lawn.front is { } front) Assert.Equal(front, drawn);
                else Assert.Contains(drawn, lawn.kinds);
                // A drawn puff fills its tile with three of it; anything else stands alone.
                int expected = lawn.puffs && CreatePlant.IsPuff((int)drawn) ? 3 : 1;
                Assert.Equal(Enumerable.Repeat(drawn, expected), kinds);
            }
            var mines = Plants(s.Board).OfType<PotatoMine>().ToArray();
            // The countdown must be zero exactly when the lawn arms its mines. A lawn that drew no
            // mine passes this without checking anything, which is why the next test looks for
            // one.
            Assert.All(mines, m => Assert.Equal(lawn.armMines, m.attributeCountdown == 0));
        }

        [Fact]
        public void Level_4_arms_its_mines_and_the_puff_lawns_stack_three()
        {
            // Over a few draws the rare cases all come: mines on level 4 and stacked puffs on level 7.
            bool sawMine = false, sawStack = false;
            // The loop ends as soon as both cases have been seen. The flags gather over the seeds,
            // so the mine and the stack need not come from the same one.
            for (int seed = 1; seed <= 4 && !(sawMine && sawStack); seed++)
            {
                using (var s = Enter(4, seed)) sawMine |= Plants(s.Board).OfType<PotatoMine>().Any(m => m.attributeCountdown == 0);
                using (var s = Enter(7, seed)) sawStack |= ByTile(s.Board).Values.Any(k => k.Length == 3);
            }
            Assert.True(sawMine && sawStack);
        }

        [Theory]
        [InlineData(13)] [InlineData(14)] [InlineData(15)] [InlineData(16)] [InlineData(17)] [InlineData(18)]
        public void A_pool_fills_the_front_five_columns_with_land_sets_above_and_below_and_water_sets_between(int level)
        {
            using var s = Enter(level);
            var pool = LawnTable.Pool(level)!;
            var tiles = ByTile(s.Board);
            Assert.All(tiles.Keys, t => Assert.True(t.column < 5, $"a plant at {t}"));
            foreach (var ((column, row), kinds) in tiles)
            {
                if (row == 2 || row == 3)
                {
                    Assert.Contains(kinds[0], pool.water);
                    if (kinds[0] == K.LilyPad)
                    {
                        // A lily pad never stays bare: it is planted first and carries one plant
                        // from the second set, so the tile holds two. Other water kinds stand
                        // alone.
                        Assert.Equal(2, kinds.Length);
                        Assert.Contains(kinds[1], pool.onLily);
                    }
                    else Assert.Single(kinds);
                }
                else
                {
                    Assert.Contains(Assert.Single(kinds), pool.land);
                }
            }
            // Only lily pads float here, and each carries its second plant.
            if (level == 15) Assert.Equal(10, tiles.Count(t => t.Key.row is 2 or 3 && t.Value.Length == 2));
            // With the free placements every tile is taken, upgrade kinds without their base included.
            if (pool.freeLand) Assert.Equal(30, tiles.Count);
        }

        [Fact]
        public void The_automatic_battle_lawn_is_random_plants_in_seven_columns_with_only_front_kinds_by_the_house()
        {
            using var s = Enter(1);
            var plants = Plants(s.Board);
            Assert.All(plants, p => Assert.InRange(p.thePlantColumn, 0, 6));
            Assert.All(plants, p => Assert.False(CreatePlant.IsWaterPlant(p.thePlantType)));
            Assert.All(plants.Where(p => p.thePlantColumn == 0), p => Assert.Contains((K)p.thePlantType, LawnTable.EveFrontKinds));
            Assert.All(plants.OfType<PotatoMine>(), m => Assert.Equal(0, m.attributeCountdown));
            // Seven columns by six rows make 42, so no tile is left empty. Tiles are counted, not
            // plants, because several plants may share one.
            Assert.Equal(42, ByTile(s.Board).Count);

            // The wheat's draw: never a small puff (nor a water kind), here on a cleared tile far from the lawn.
            for (int i = 0; i < 150; i++)
            {
                var made = s.Board.SetEvePlants(8, 5, true);
                Assert.NotNull(made);
                var p = made!.GetComponent<Plant>()!;
                Assert.False(CreatePlant.IsPuff(p.thePlantType) || CreatePlant.IsWaterPlant(p.thePlantType), ((K)p.thePlantType).ToString());
                // The plant is removed after each draw, so the next one finds the tile free again
                // and the 150 draws stay independent of each other.
                p.Die(1);
            }
        }

        // ------------------------------------------------------------------ the brains

        [Fact]
        public void A_zombie_placed_from_its_card_walks_to_its_rows_brain_eats_it_and_the_last_brain_ends_the_level()
        {
            using var s = Enter(2);
            var board = s.Board;
            var brains = Brains();
            Assert.Equal(Enumerable.Range(0, 6), brains.Select(b => b.theRow));
            Assert.All(brains, b => Assert.Equal(300, b.theHealth));

            // The bottom row has no plants: a normal zombie placed there reaches the house end unhurt.
            s.Click(NormalZombieCard).Click(s.Tile(7, 5));
            // One zombie means the click on the card and the click on the tile together placed
            // exactly one, in the row that was clicked.
            var zombie = Assert.Single(Zombies(board));
            Assert.Equal(5, zombie.theZombieRow);
            // Chomps are counted before the first bite, so the later comparison needs a new sound
            // and not one already played.
            int chomps = s.Game.Sounds.Count(x => x.id is SoundId.Chomp or SoundId.Chomp2);
            var brain = brains[5];
            s.RunUntil("the zombie bites the brain", () => brain.theHealth < 300, 90);
            Assert.Same(brain.gameObject, zombie.theAttackTarget);
            Assert.True(s.Game.Sounds.Count(x => x.id is SoundId.Chomp or SoundId.Chomp2) > chomps);
            s.Run(0.1f);
            Assert.True(brain.GetComponent<SpriteRenderer>()!.material.GetFloat(Material.Brightness) > 1, "the bite flashes the brain");
            s.RunUntil("the brain is eaten", () => !brain.Exists(), 30);
            Assert.All(brains.Take(5), b => Assert.True(b.Exists()));
            var mgr = EngineObject.FindObjectsOfType<BrainMgr>().Single();
            // One eaten brain does not end the level; the flag turns only after the other five are
            // gone as well.
            Assert.False(board.droppedAwardOrOver);

            // Eating the other five would take minutes of walking: their health is emptied, as the bites would.
            foreach (var b in brains.Take(5)) b.theHealth = 0;
            s.Frames(3);
            // Once no brain is left the manager removes itself and the board is marked as over,
            // which happens within a few frames and needs no further zombie.
            Assert.False(mgr.Exists());
            Assert.True(board.droppedAwardOrOver);
            // The trophy comes with the level end's template; once it is there it rises in the middle of the view.
            var trophy = board.transform.Find("TrophyPrefab");
            // Without a template to load there is no trophy to look for, so the position is
            // checked only when the resource exists. Viewport coordinates run from 0 to 1 across
            // the view.
            if (Resources.Load<GameObject>("Board/Award/TrophyPrefab") != null)
            {
                Assert.NotNull(trophy);
                var v = Camera.main!.WorldToViewportPoint(trophy!.position);
                Assert.InRange(v.x, 0.2f, 0.8f);
                Assert.InRange(v.y, 0.2f, 0.8f);
            }
        }

        [Fact]
        public void A_charmed_zombie_leaves_the_brain_alone()
        {
            using var s = Enter(2);
            var brain = Brains()[5];
            // It is placed right on the brain's own x in the same row, so three seconds without
            // damage come from the charm and not from distance.
            s.Step("a charmed zombie on the brain", () => CreateZombie.Instance!.SetZombieWithMindControl(0, 5, 0, brain.transform.position.x));
            s.Run(3);
            Assert.Equal(300, brain.theHealth);
        }

        // ------------------------------------------------------------------ the automatic battle

        private static Scenario OpenEve(int seed = 1)
        {
            var s = Enter(1, seed);
            // The other buttons stay hidden until the first is pressed. The scenario is returned
            // with the battle opened but its spawner still off.
            Assert.False(s.Widget("InGameUIIZE/EveButtons/Eve1").activeSelf);
            s.Press("InGameUIIZE/EveButtons/Eve0");
            return s;
        }

        [Fact]
        public void The_open_button_shows_the_others_and_the_start_button_runs_random_zombies_in_every_row()
        {
            using var s = OpenEve();
            var board = s.Board;
            // The two flags differ by one letter pair: isEveStarted says the automatic battle has
            // been opened, isEveStart that its spawner is running.
            Assert.True(board.isEveStarted);
            Assert.False(board.isEveStart);
            for (int i = 1; i <= 5; i++) Assert.True(s.Widget($"InGameUIIZE/EveButtons/Eve{i}").activeSelf);
            Assert.True(s.Widget("InGameUIIZE/EveCaption").activeSelf);
            Assert.Empty(Zombies(board));

            s.Press("InGameUIIZE/EveButtons/Eve1");
            Assert.True(board.isEveStart);
            s.Frames();
            // The first wave at once, one zombie in each of the six rows.
            var first = board.zombieArray.Where(z => z.Exists()).Select(z => z!.GetComponent<Zombie>()!).ToArray();
            Assert.Equal(Enumerable.Range(0, 6), first.Select(z => z.theZombieRow).OrderBy(r => r));
            // A knocked-off gift box brings a newcomer of its own, so a wave is counted at the entry: the
            // gift boxes that have walked less than a unit from where the first wave came in.
            float entry = first.Max(z => z.GroundPoint.x);
            int[] AtEntry() => Zombies(board).Where(z => z.theZombieType == (int)ZombietType.RandomZombie && z.GroundPoint.x > entry - 1)
                .Select(z => z.theZombieRow).OrderBy(r => r).ToArray();
            // The interval at the start is 8 s, so nothing new stands at the entry after 7.5 s,
            // and the second wave is there at 8.5 s. By then the first wave has walked more than a
            // unit away.
            s.Run(7.5f);
            Assert.Empty(AtEntry());
            s.Run(1);
            Assert.Equal(Enumerable.Range(0, 6), AtEntry());

            // Pressed again the spawner stops.
            s.Press("InGameUIIZE/EveButtons/Eve1");
            Assert.False(board.isEveStart);
            // Nine seconds is longer than the interval, so a spawner still running would have sent
            // a wave, and the last wave has had time to leave the entry.
            s.Run(9);
            Assert.Empty(AtEntry());
        }

        /// <summary>
        /// The cases fit 8 less one for each full two minutes, never below 2: 300 s holds two such
        /// blocks and gives 6, 599 s holds four and gives 4, and 5000 s stays at 2.
        /// </summary>
        [Theory]
        [InlineData(0, 8)] [InlineData(119.9f, 8)] [InlineData(120, 7)] [InlineData(300, 6)] [InlineData(479, 5)]
        [InlineData(599, 4)] [InlineData(700, 3)] [InlineData(720, 2)] [InlineData(5000, 2)]
        public void The_spawner_quickens_from_8_s_to_2_s_over_twelve_minutes(float battleTime, float interval) =>
            Assert.Equal(interval, Board.EveInterval(battleTime));

        [Fact]
        public void Lost_rows_are_cleared_one_by_one_and_the_fifth_clears_the_board_naming_the_last_row_the_winner()
        {
            using var s = OpenEve();
            var board = s.Board;
            s.Press("InGameUIIZE/EveButtons/Eve1").Frames();
            var brains = Brains();
            var mgr = EngineObject.FindObjectsOfType<BrainMgr>().Single();

            // Reaching each brain would take minutes: their health is emptied, as the bites would.
            for (int row = 0; row < 4; row++)
            {
                brains[row].theHealth = 0;
                s.Frames(2);
                Assert.True(board.disAllowSetZombie[row]);
                Assert.Equal(row + 1, mgr.loseRoadNum);
                Assert.DoesNotContain(Zombies(board), z => z.theZombieRow == row);
                Assert.DoesNotContain(Plants(board), p => p.thePlantRow == row);
                // The next row must still have its plants and zombies, so the clearing is shown to
                // touch the lost row alone.
                Assert.Contains(Plants(board), p => p.thePlantRow == row + 1);
                Assert.Contains(Zombies(board), z => z.theZombieRow == row + 1);
            }
            brains[4].theHealth = 0;
            s.Frames(2);
            // With rows 0 to 4 lost, row 5 is the one left and so the winner. Spawning is then
            // barred in all rows, the winner's included, and every zombie is gone, but the
            // winner's plants stay.
            Assert.Equal(5, mgr.winRoad);
            Assert.All(board.disAllowSetZombie, Assert.True);
            Assert.Empty(Zombies(board));
            Assert.Contains(Plants(board), p => p.thePlantRow == 5);
            // No trophy on the automatic battle, and no more zombies come.
            int made = board.theTotalNumOfZombie;
            // Ten seconds is longer than the 8 s interval this early in the battle, so an
            // unchanged total shows that the waves have stopped.
            s.Run(10);
            Assert.Equal(made, board.theTotalNumOfZombie);
            Assert.True(mgr.Exists());
            Assert.False(board.droppedAwardOrOver);
            brains[5].theHealth = 0;
            s.Frames(3);
            // The manager goes when the last brain does, as on an ordinary level, but here the
            // board is not marked as over.
            Assert.False(mgr.Exists());
            Assert.False(board.droppedAwardOrOver);
        }

        [Fact]
        public void The_tournament_carries_the_winning_row_into_a_fresh_board()
        {
            using var s = OpenEve();
            var board = s.Board;
            s.Press("InGameUIIZE/EveButtons/Eve5").Frames();
            Assert.True(board.isEveStart && board.isAutoEve);
            // The row is noted before the rows above it are lost, and both lists are sorted, so
            // the later comparison does not depend on the order of slots.
            var winners = Plants(board).Where(p => p.thePlantRow == 5)
                .Select(p => (p.thePlantColumn, (K)p.thePlantType)).OrderBy(x => x).ToArray();
            var brains = Brains();
            for (int row = 0; row < 5; row++)
            {
                brains[row].theHealth = 0;
                s.Frames(2);
            }
            // The finished board stays for more than 2.5 s and is replaced before about 3.5 s, so
            // the two runs bracket the change.
            s.Run(2.5f);
            Assert.Same(board, Board.Instance);
            s.Run(1);
            // The scenario's board is read again because the old reference still points at the
            // replaced board.
            var next = s.Board;
            Assert.NotSame(board, next);
            Assert.True(next.isIZ && next.isEveStarted && next.isEveStart && next.isAutoEve);
            Assert.Single(EngineObject.FindObjectsOfType<IZEMgr>());
            var kept = Plants(next).Where(p => p.thePlantRow == 5).Select(p => (p.thePlantColumn, (K)p.thePlantType)).OrderBy(x => x).ToArray();
            Assert.Equal(winners, kept);
            // The rest of the front is filled anew, and the next round runs by itself.
            var front = ByTile(next).Keys.Where(t => t.column < 5 && t.row < 5).ToArray();
            // Rows 0 to 4 of the first five columns give 25 tiles; row 5 is left out, since it was
            // carried over and compared above.
            Assert.Equal(25, front.Length);
            s.Frames(2);
            // Six zombies, one a row, have come without a press of the start button, so the
            // running state was carried over too.
            Assert.Equal(6, Zombies(next).Length);
        }

        [Fact]
        public void A_saved_lawn_loads_back_with_its_mines_armed()
        {
            using var s = OpenEve();
            var board = s.Board;
            // Column 8 lies outside the seven columns the lawn fills, so the tile is free and the
            // saved lawn holds at least one mine for the last check.
            s.Plant(K.PotatoMine, 8, 0);
            var before = Plants(board).Select(p => (p.thePlantColumn, p.thePlantRow, p.thePlantType)).OrderBy(x => x).ToArray();
            s.Press("InGameUIIZE/EveButtons/Eve2");
            Assert.Equal(before.Length, GameAPP.plantEVE.Count);
            // This plant comes after the save and must be gone after loading, which shows that
            // loading replaces the lawn and does not add to it.
            s.Plant(K.WallNut, 9, 0);
            s.Press("InGameUIIZE/EveButtons/Eve3").Frames();
            // Sorted, because loading may put the plants into other slots than before.
            var after = Plants(board).Select(p => (p.thePlantColumn, p.thePlantRow, p.thePlantType)).OrderBy(x => x).ToArray();
            Assert.Equal(before, after);
            Assert.All(Plants(board).OfType<PotatoMine>(), m => Assert.Equal(0, m.attributeCountdown));
        }
    }
}
