/*
 * Pins the shared zombie rules on a live headless battle: walking speed, slow and freeze
 * countdowns, the headless drain, tints, the hit flash, the death fade and lane changes. Each test
 * opens a game through ZombieFixture, spawns one zombie, writes its fields directly, advances
 * frames with game.Step and compares fields, positions or material values. Many tests take one
 * step before writing, so that start-up work in the first frame is not measured. The using block
 * disposes the game when the test ends.
 */
using System.Linq;
using Engine;
using Game.Catalogue;
using Game.Tests.Boards;
using Xunit;

namespace Game.Tests.Zombies
{
    /// <summary>
    /// Classes in one xUnit collection do not run in parallel. These tests need that, because they
    /// write static state such as GameAPP.difficulty, GameAPP.theGameStatus and Time.timeScale.
    /// </summary>
    [Collection("World")]
    public class ZombieCoreTests
    {
        /// <summary>
        /// Length of one frame in seconds; the countdown cases are multiples of it, so a change of
        /// frame length must be made here too.
        /// </summary>
        private const float Dt = 1f / 60f;

        /// <summary>
        /// Takes the first active renderer that is not the shadow, and throws if there is none. The
        /// shadow must be left out because tints and flashes do not apply to it.
        /// </summary>
        private static SpriteRenderer Body(Zombie z) =>
            z.GetComponentsInChildren<SpriteRenderer>().First(r => r.gameObject.name != "Shadow");

        /// <summary>
        /// The last column is the signed product of the first four. For example 1.5 * 1 * 0.5 * 1 =
        /// 0.75, negated for a charmed zombie, which then moves towards larger x.
        /// </summary>
        [Theory]
        [InlineData(1.0f, 1, 1, 1, false, 1.0f)]
        [InlineData(1.6f, 1, 1, 1, false, 1.6f)]
        [InlineData(1.0f, 1, 0.5f, 1, false, 0.5f)]
        [InlineData(1.0f, 1, 0.5f, 0.5f, false, 0.25f)]
        [InlineData(1.2f, 0, 1, 1, false, 0f)]
        [InlineData(1.0f, 1, 1, 1, true, -1.0f)]
        [InlineData(1.5f, 1, 0.5f, 1, true, -0.75f)]
        public void Walking_is_the_walk_clip_scaled_by_the_factors_and_mirrored_when_charmed(
            float origin, float freeze, float cold, float grap, bool charmed, float factor)
        {
            var (game, _) = ZombieFixture.Battle();
            using (game)
            {
                var go = charmed
                    ? CreateZombie.Instance!.SetZombieWithMindControl(0, 2, (int)ZombietType.NormalZombie, 5)!
                    : CreateZombie.Instance!.SetZombie(0, 2, (int)ZombietType.NormalZombie, 5)!;
                var z = go.GetComponent<Zombie>()!;
                z.GetComponent<Animator>()!.Play("walk", 0);
                z.theOriginSpeed = origin;
                z.freezeSpeed = freeze;
                z.coldSpeed = cold;
                z.grapSpeed = grap;
                // x0 is read one frame late, so the measured second starts with the clip playing
                // and the new factors applied.
                game.Step();
                float x0 = go.transform.position.x;
                game.Step(60);
                Assert.Equal(origin * freeze * cold * grap, z.theSpeed, 4);
                Assert.Equal(z.theSpeed, z.GetComponent<Animator>()!.GetFloat("Speed"), 4);
                Assert.Equal(-Controllers.WalkSpeed * factor, go.transform.position.x - x0, 2);
            }
        }

        [Theory]
        [InlineData(5, false, 0.1f)]
        [InlineData(5, true, 0f)]
        [InlineData(2, false, 0f)]
        public void The_hardest_difficulty_walks_faster_but_on_placing_boards(int difficulty, bool iz, float extra)
        {
            var (game, board) = ZombieFixture.Battle();
            using (game)
            {
                GameAPP.difficulty = difficulty;
                board.isIZ = iz;
                var z = ZombieFixture.Make(1);
                // The spawn speed varies, so it is read before the first step; the difference
                // afterwards is just the difficulty bonus. Difficulty and isIZ must be set before
                // that step.
                float drawn = z.theOriginSpeed;
                game.Step();
                Assert.Equal(drawn + extra, z.theOriginSpeed, 5);
            }
        }

        // A countdown that lands on 0 exactly ends like one that goes below.
        [Theory]
        [InlineData(Dt, true)]
        [InlineData(Dt * 0.5f, true)]
        [InlineData(Dt * 2, false)]
        public void Chill_and_freeze_end_when_their_countdown_runs_out(float left, bool ends)
        {
            var (game, _) = ZombieFixture.Battle();
            using (game)
            {
                var z = ZombieFixture.Make(1);
                game.Step();
                // One slow countdown governs both coldSpeed and grapSpeed, while the freeze
                // countdown restores freezeSpeed and clears freezeLevel.
                z.coldSpeed = 0.5f;
                z.grapSpeed = 0.5f;
                z.theSlowCountDown = left;
                z.freezeSpeed = 0;
                z.freezeLevel = 40;
                z.theFreezeCountDown = left;
                game.Step();
                Assert.Equal(ends ? 1 : 0.5f, z.coldSpeed);
                Assert.Equal(ends ? 1 : 0.5f, z.grapSpeed);
                Assert.Equal(ends ? 1 : 0f, z.freezeSpeed);
                Assert.Equal(ends ? 0 : 40, z.freezeLevel);
                // Starting from half a frame, plain subtraction would leave -Dt / 2, so these
                // zeros also require the countdown to be clamped. With two frames, one is still
                // left and nothing is reset.
                if (ends)
                {
                    Assert.Equal(0, z.theSlowCountDown);
                    Assert.Equal(0, z.theFreezeCountDown);
                }
            }
        }

        [Theory]
        [InlineData(270, 1f, 0.3f)]
        [InlineData(540, 1f, 0.6f)]
        [InlineData(270, 0f, 0f)]
        public void The_headless_drain_is_per_frame_and_stops_with_the_clock(int max, float timeScale, float drop)
        {
            var (game, _) = ZombieFixture.Battle();
            using (game)
            {
                var z = ZombieFixture.Make(1);
                game.Step();
                z.theMaxHealth = max;
                // The drain per frame is theMaxHealth / 900: 270 gives 0.3, so three frames take
                // 100 to 99.1. A time scale of 0 stops it although the frames still run.
                z.theHealth = 100;
                z.theStatus = (int)InitZombieList.ZombieStatus.Dying;
                Time.timeScale = timeScale;
                game.Step(3);
                Assert.Equal(100 - 3 * drop, z.theHealth, 3);
            }
        }

        [Fact]
        public void Tints_follow_the_code_table_keep_the_shadow_and_yield_to_the_ablaze_tint()
        {
            var (game, _) = ZombieFixture.Battle();
            using (game)
            {
                var z = ZombieFixture.Make(1);
                var shadow = z.shadow!.GetComponent<SpriteRenderer>()!;
                // The same zombie is recoloured in turn, so each tint must replace the last one;
                // codes 0, 18 and -1 follow black and must bring back white.
                foreach (var (code, expected) in new[]
                {
                    (1, new Color(90 / 255f, 100 / 255f, 1, 1)), (2, new Color(210 / 255f, 120 / 255f, 1, 1)),
                    (17, new Color(0.2f, 0, 0.4f, 1)), (12, new Color(0, 0, 0, 1)), (0, Color.white), (18, Color.white), (-1, Color.white),
                })
                {
                    z.SetColor(z.gameObject, code);
                    // Passing true includes inactive children, so hidden body parts must be tinted
                    // as well.
                    Assert.All(z.GetComponentsInChildren<SpriteRenderer>(true).Where(r => r != shadow), r => Assert.Equal(expected, r.color));
                    Assert.Equal(Color.white, shadow.color);
                }
                // Code 1 gave a blue tint above; with this flag set the same call must give the
                // reddish one.
                z.isJalaed = true;
                z.SetColor(z.gameObject, 1);
                Assert.Equal(new Color(1, 160 / 255f, 160 / 255f, 1), Body(z).color);
            }
        }

        [Fact]
        public void The_hit_flash_climbs_to_four_and_settles_at_one()
        {
            var (game, _) = ZombieFixture.Battle();
            using (game)
            {
                var z = ZombieFixture.Make(1);
                game.Step();
                z.flashTime = 0.3f;
                var body = Body(z);
                float peak = 0;
                // 0.3 seconds is 18 frames, so 30 frames cover the whole flash and leave time to
                // settle.
                for (int i = 0; i < 30; i++)
                {
                    game.Step();
                    peak = System.Math.Max(peak, body.material.GetFloat(Material.Brightness));
                    Assert.Equal(1, z.shadow!.GetComponent<SpriteRenderer>()!.material.GetFloat(Material.Brightness));
                }
                // Brightness is sampled once a frame and may miss the exact top, hence the lower
                // bound of 3.5.
                Assert.InRange(peak, 3.5f, 4.01f);
                Assert.Equal(0, z.flashTime);
                Assert.Equal(1, body.material.GetFloat(Material.Brightness));
            }
        }

        [Fact]
        public void The_death_clip_end_fades_and_removes_the_zombie()
        {
            var (game, _) = ZombieFixture.Battle();
            using (game)
            {
                var z = ZombieFixture.Make(1);
                game.Step();
                // Removal is not immediate: the body is still opaque after the call, fading two
                // frames later and gone within eight.
                z.DestoryZombie();
                var body = Body(z);
                Assert.Equal(1, body.material.GetFloat(Material.Transparent));
                game.Step(2);
                Assert.True(body.material.GetFloat(Material.Transparent) < 1);
                game.Step(6);
                Assert.False(z.gameObject.Exists());
            }
        }

        [Fact]
        public void A_lane_change_moves_one_lane_at_a_time_and_a_freeze_holds_it_without_dividing_by_zero()
        {
            var (game, board) = ZombieFixture.Battle(type: 1, level: 35);
            using (game)
            {
                Assert.True(board.isTowerDefense);
                GameAPP.theGameStatus = (int)GameAPP.GameStatus.InInterlude;
                // between the map's corners of row 1, so only this test turns it
                var z = ZombieFixture.Make(1, x: 0.5f);
                game.Step();
                z.theOriginSpeed = 8; // one second a lane
                // With a factor of 0 the walking speed is 0, the value a glide time must not be
                // divided by.
                z.freezeSpeed = 0;
                float x = z.transform.position.x;
                float y0 = ZombieFixture.ShadowY(z);
                // From row 1 to row 3 the zombie first takes row 2; its row number and sorting
                // layer switch at once, before the body has moved.
                z.ChangeRow(3);
                Assert.Equal(2, z.theZombieRow);
                Assert.True(z.isChangingRow);
                Assert.All(z.GetComponentsInChildren<SpriteRenderer>().Where(r => r.gameObject.name != "Shadow"),
                    r => Assert.Equal("zombie2", r.sortingLayerName));
                game.Step(30);
                Assert.Equal(y0, ZombieFixture.ShadowY(z), 4);
                Assert.True(z.isChangingRow);

                z.freezeSpeed = 1;
                // Half of a one-second lane, so the shadow must lie strictly between the two rows.
                game.Step(30);
                float mid = ZombieFixture.ShadowY(z);
                Assert.True(mid < y0 && mid > BoardFixture.TileY(2) + 0.1f);
                // held at its x; only the frame's own walk shows before the glide puts it back
                Assert.InRange(x - z.transform.position.x, 0, 8 * Controllers.Walk2Speed * Dt + 1e-3f);
                // 66 moving frames exceed the 60 a lane needs, so the second leg has begun and the
                // row already reads 3.
                game.Step(36);
                Assert.Equal(3, z.theZombieRow);
                game.Step(66);
                Assert.False(z.isChangingRow);
                Assert.Equal(BoardFixture.TileY(3) + 0.1f, ZombieFixture.ShadowY(z), 3);
                Assert.Equal(0, z.transform.position.z, 4);

                z.ChangeRow(3);
                Assert.False(z.isChangingRow);
                // A target far off the board still moves the zombie just one row, from 3 to 4.
                z.ChangeRow(99);
                Assert.Equal(4, z.theZombieRow);
            }
        }
    }
}
