/*
 * Plays visual effects inside a headless battle and checks how they end. Spawned effect objects
 * must destroy themselves, the fire line's flames must enter their fade state in child order, and
 * the camera must return to its resting position after a shake. Each test takes a game and board
 * from PlantFixture.Battle, advances time with Step, Run or RunUntil, and disposes the game
 * through the using variable. The shake test works through static state, GameAPP.theGameStatus and
 * the ScreenShake fields.
 */
using System.Linq;
using Engine;
using Game.Catalogue.Effects;
using Game.Tests.Plants;
using Xunit;

namespace Game.Tests.Effects
{
    /// <summary>Effects play their length and go; the fire line's flames go out left to right; the camera shakes only in battle.</summary>
    [Collection("World")]
    public class EffectLifeTests
    {
        [Fact]
        public void Every_effect_plays_and_removes_itself()
        {
            var (game, board) = PlantFixture.Battle();
            using var _g = game;
            // ToArray creates the instances once, here; left lazy, the query would spawn new
            // effects each time the assertion enumerated it.
            var made = RegistryPaths.particle.Select(p => GameAPP.particlePrefab[p.slot]!)
                .Concat(new[] { Board.FireLinePath, BlastEffects.IceShatterPath, BlastEffects.AshPath }.Select(p => Resources.Load<GameObject>(p)!))
                .Select(t => EngineObject.Instantiate(t, Vector3.zero, Quaternion.identity, board.transform))
                .ToArray();
            game.Step();
            // Arguments evaluate left to right, so the list of surviving names is built after the
            // four-second wait has ended.
            Assert.True(game.RunUntil(() => made.All(m => !m.Exists()), 4), string.Join(", ", made.Where(m => m.Exists()).Select(m => m.name)));
        }

        [Fact]
        public void A_fire_line_blazes_then_its_flames_fade_one_by_one_from_the_left()
        {
            var (game, board) = PlantFixture.Battle();
            using var _g = game;
            board.CreateFireLine(1);
            var line = GameObject.Find("FireLine")!;
            var flames = Enumerable.Range(0, FireLineMgr.Pieces).Select(i => line.transform.GetChild(i).GetComponent<Animator>()!).ToArray();
            bool Fading(int i) => flames[i].GetCurrentAnimatorStateInfo(0).IsName("fade");
            game.Run(0.35f);
            Assert.DoesNotContain(Enumerable.Range(0, FireLineMgr.Pieces), Fading);
            game.Run(0.4f);
            // Past 0.75 s: the flames up to the fifth have been told, the later ones still burn.
            Assert.True(Fading(0) && Fading(4));
            Assert.False(Fading(9));
            // 1.45 s in total, by which time even the last piece must be fading; the line object
            // itself then has one more second to go.
            game.Run(0.7f);
            Assert.All(Enumerable.Range(0, FireLineMgr.Pieces), i => Assert.True(Fading(i)));
            Assert.True(game.RunUntil(() => !line.Exists(), 1));
        }

        [Fact]
        public void The_camera_shakes_only_in_battle_and_comes_back_to_where_it_stood()
        {
            var (game, _) = PlantFixture.Battle();
            using var _g = game;
            var cam = Camera.main!.transform;
            var home = cam.localPosition;
            // While paused, the requested shake must neither move the camera nor count down, so
            // 0.15 is still there after 0.3 s.
            GameAPP.theGameStatus = (int)GameAPP.GameStatus.Pause;
            ScreenShake.shakeDuration = 0.15f;
            game.Run(0.3f);
            Assert.Equal(home, cam.localPosition);
            Assert.Equal(0.15f, ScreenShake.shakeDuration);
            GameAPP.theGameStatus = (int)GameAPP.GameStatus.InGame;
            game.Step();
            Assert.NotEqual(home, cam.localPosition);
            Assert.True((cam.localPosition - home).magnitude <= ScreenShake.shakeMagnitude + 1e-4f, $"{cam.localPosition} {home} {ScreenShake.originalPosition}");
            // 0.2 s outlasts the 0.15 s shake, and the countdown must end at exactly 0, not below
            // it.
            game.Run(0.2f);
            Assert.Equal(home, cam.localPosition);
            Assert.Equal(0, ScreenShake.shakeDuration);
        }
    }
}
