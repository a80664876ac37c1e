/*
 * Hits one zombie twice and checks that the burst left by the first hit is not replayed once a
 * component has been added to it while it waits switched off. The second hit must show a new copy,
 * and the altered burst must be gone. Latecomer logs the engine callbacks that reach it, so its
 * empty list at the end shows that the altered burst was never woken on the way out.
 */
using System.Collections.Generic;
using System.Linq;
using Engine;
using Game.Tests.Boards;
using Game.Tests.Plants;
using Xunit;

namespace Game.Tests.Bullets
{
    [Collection("World")]
    public class EffectPoolTests
    {
        /// <summary>Given to a burst while the pool holds it switched off.</summary>
        private sealed class Latecomer : MonoBehaviour
        {
            public readonly List<string> calls = new();
            protected override void Awake() => calls.Add("Awake");
            protected override void Start() => calls.Add("Start");
            protected override void Update() { if (!calls.Contains("Update")) calls.Add("Update"); }
        }

        [Fact]
        public void A_pooled_burst_given_a_component_while_off_no_longer_matches_its_template_and_goes()
        {
            var (game, board) = PlantFixture.Battle();
            using var _ = game;
            CreateZombie.Instance!.SetZombie(0, 2, (int)ZombietType.NormalZombie, 6);
            // Switched-off children count too, so a burst waiting for reuse is still found here.
            List<Transform> Splats() => Enumerable.Range(0, board.transform.childCount)
                .Select(i => board.transform.GetChild(i)).Where(c => c.name == "PeaSplat").ToList();
            void Shoot() => CreateBullet.Instance!.SetBullet(-4, BoardFixture.TileY(2), 2, 0, 0);

            Shoot();
            Assert.True(game.RunUntil(() => Splats().Count == 1, 10));
            var splat = Splats()[0].gameObject;
            // Over, it waits switched off for the next request.
            Assert.True(game.RunUntil(() => !splat.activeSelf, 10));
            var late = splat.AddComponent<Latecomer>();

            Shoot();
            Assert.True(game.RunUntil(() => Splats().Any(s => s.gameObject.activeSelf), 10));
            // One more frame, in which a woken Latecomer would have logged its callbacks.
            game.Step();
            // A new copy plays; the altered one is gone without ever having woken.
            Assert.False(splat.Exists());
            Assert.Single(Splats());
            Assert.Empty(late.calls);
        }
    }
}
