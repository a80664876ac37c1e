using System.Collections.Generic;
using System.Linq;
using Engine;
using Game.Hosting;
using Xunit;
using K = MixData.PlantType;
using Z = InitZombieList.ZombietType;

namespace Game.Tests.Tower
{
    /// <summary>The tower maps entered through the scene flow: their path tiles and the corners that lead zombies along them.</summary>
    [Collection("World")]
    public class TowerDefenceTests
    {
        private static Scenario Battle(int level)
        {
            var s = Scenario.Launch(developerMode: true).Enter(Mode.Challenge, level).ChooseCards(K.Peashooter, K.WallNut).UntilBattle();
            // the wave clock's own zombies stay away: the tests send theirs
            s.Board.newZombieWaveCountDown = 1e6f;
            return s;
        }

        [Theory]
        [InlineData(35)]
        [InlineData(36)]
        public void The_map_marks_its_path_and_only_its_path(int level)
        {
            using var s = Battle(level);
            var rows = TowerMgr.PathOf(level)!;
            for (int row = 0; row < 6; row++)
                for (int column = 0; column < 10; column++)
                    Assert.Equal(rows[row][column] == 'X' ? (int)Board.BoxKind.Path : (int)Board.BoxKind.Land, s.Board.boxType[column, row]);
            Assert.DoesNotContain('X', rows[5]);
        }

        [Fact]
        public void Other_levels_have_no_path()
        {
            using var s = Scenario.Launch().Enter(Mode.Challenge, 34);
            Assert.False(s.Board.isTowerDefense);
            TowerMgr.SetBox(34);
            foreach (int box in s.Board.boxType) Assert.NotEqual((int)Board.BoxKind.Path, box);
        }

        [Fact]
        public void A_path_tile_takes_a_nut_from_its_card_and_refuses_a_shooter()
        {
            using var s = Battle(35);
            // column 4 row 0 is path, column 0 row 0 is lawn
            Assert.Throws<ScenarioStepFailed>(() => s.PlantByCard(K.Peashooter, 4, 0));
            s.Mouse.PutDownItem();
            s.PlantByCard(K.WallNut, 4, 0);
            s.PlantByCard(K.Peashooter, 0, 0);
            Assert.Equal(2, s.Board.plantArray.Count(p => p.Exists()));
        }

        /// <summary>Every row a zombie stood in, in order, until it passes the house end of the lawn or the time runs out.</summary>
        private static List<int> Walk(Scenario s, Zombie z, float seconds)
        {
            var rows = new List<int> { z.theZombieRow };
            for (int i = 0; i < seconds * 60 && z.Exists() && z.GroundPoint.x > Mouse.TileX(0) - 0.5f; i++)
            {
                s.Frames();
                if (z.Exists() && z.theZombieRow != rows[^1]) rows.Add(z.theZombieRow);
            }
            return rows;
        }

        [Fact]
        public void A_zombie_of_challenge_35_follows_the_path_to_the_house()
        {
            using var s = Battle(35);
            s.Zombie(Z.NormalZombie, 4, out var z, x: Mouse.TileX(9));
            z.theOriginSpeed = 8;
            var rows = Walk(s, z, 60);
            Assert.Equal(new[] { 4, 3, 4, 3, 2, 1 }, rows);
            Assert.True(z.GroundPoint.x <= Mouse.TileX(0) - 0.5f, "it reached the house end");
            Assert.Equal(1, z.theZombieRow);
        }

        [Fact]
        public void The_second_entry_of_challenge_35_goes_over_the_top_row()
        {
            using var s = Battle(35);
            s.Zombie(Z.NormalZombie, 1, out var z, x: Mouse.TileX(9));
            z.theOriginSpeed = 8;
            Assert.Equal(new[] { 1, 0, 1 }, Walk(s, z, 60));
        }

        [Fact]
        public void Challenge_36_sends_its_zombies_down_to_the_bottom_road_and_up_by_either_branch()
        {
            var seen = new HashSet<string>();
            for (int seed = 1; seed <= 6 && seen.Count < 2; seed++)
            {
                using var s = Scenario.Launch(seed: seed).Enter(Mode.Challenge, 36).UntilBattle();
                s.Board.newZombieWaveCountDown = 1e6f;
                s.Zombie(Z.NormalZombie, 0, out var z, x: Mouse.TileX(9));
                z.theOriginSpeed = 8;
                var rows = Walk(s, z, 90);
                Assert.True(z.GroundPoint.x <= Mouse.TileX(0) - 0.5f, $"it reached the house end: {string.Join(",", rows)}");
                seen.Add(string.Join(",", rows));
            }
            Assert.Contains("0,1,2,3,4,3,2,3,4", seen);
            Assert.Contains("0,1,2,3,4,3,2,1,0,1", seen);
        }

        [Fact]
        public void Corners_turn_charmed_zombies_only_by_their_own()
        {
            using var s = Battle(35);
            // a charmed zombie walks right along row 4 through the uncharmed corner at column 2 and turns at its own at column 6
            s.Zombie(Z.NormalZombie, 4, out var charmed, x: Mouse.TileX(1) + 0.2f);
            charmed.SetMindControl(true);
            charmed.theOriginSpeed = 8;
            var rows = Walk(s, charmed, 30);
            // back down at column 8 and out on the right, where the board removes it
            Assert.Equal(new[] { 4, 3, 4 }, rows);
            Assert.False(charmed.Exists() && !charmed.isDying);
        }

        [Theory]
        [InlineData(1.6f, false)]
        [InlineData(1.4f, true)]
        public void A_zombie_inside_a_corner_turns_only_near_its_x(float away, bool turns)
        {
            using var s = Battle(35);
            // the map's corners are narrow; widened here so a zombie can stand inside one far from its x
            var corner = Scenario.FindWidget("Background/Corner8_4").GetComponent<BoxCollider2D>()!;
            corner.size = new Vector2(4, corner.size.y);
            s.Zombie(Z.NormalZombie, 4, out var z, x: Mouse.TileX(8) + away);
            z.theOriginSpeed = 0;
            s.Frames(3);
            Assert.Equal(turns, z.isChangingRow);
            Assert.Equal(turns ? 3 : 4, z.theZombieRow);
        }
    }
}
