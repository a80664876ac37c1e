using Engine;
using Game.Hosting;
using Xunit;

namespace Game.Tests.Launch
{
    /// <summary>A long headless battle draws nothing, so nothing it destroys may be kept only for a draw that never comes.</summary>
    [Collection("World")]
    public class HeadlessChurnTests
    {
        /// <summary>Makes a few pictures a frame and destroys each half a second later, as hit bursts and shots do.</summary>
        public class Churn : MonoBehaviour
        {
            public GameObject? template;
            public int perFrame = 20;

            protected override void Update()
            {
                for (int i = 0; i < perFrame; i++) Destroy(Instantiate(template!, new Vector3(i * 0.1f, 0, 0), Quaternion.identity), 0.5f);
            }
        }

        /// <summary>Each frame destroys what it made the frame before and makes a new batch.</summary>
        public class Swap : MonoBehaviour
        {
            public GameObject[] templates = System.Array.Empty<GameObject>();
            private readonly System.Collections.Generic.List<GameObject> made = new();

            protected override void Update()
            {
                foreach (var go in made) Destroy(go);
                made.Clear();
                foreach (var t in templates)
                    for (int i = 0; i < 5; i++) made.Add(Instantiate(t, new Vector3(i, 0, 0), Quaternion.identity));
            }
        }

        [Theory]
        [InlineData(1f)]
        [InlineData(0f)] // paused: nothing advances, the lists must still let go
        public void Destroyed_animators_and_effects_leave_their_lists_though_nothing_draws(float timeScale)
        {
            using var game = HeadlessGame.Launch();
            game.Step();
            UIMgr.EnterGame(0, 1);
            game.Step();
            GameObject? effect = null;
            foreach (var p in GameAPP.particlePrefab)
                if (p != null && p.GetComponentInChildren<ParticleSystem>() != null) { effect = p; break; }
            Assert.NotNull(effect);
            var swap = new GameObject("Swap").AddComponent<Swap>();
            swap.templates = new[] { GameAPP.zombiePrefab[0]!, effect! };
            Time.timeScale = timeScale;
            var animation = game.World.animation;
            int worstAnimators = 0, worstParticles = 0;
            for (int frame = 0; frame < 400; frame++)
            {
                game.Step();
                int liveAnimators = EngineObject.FindObjectsOfType<Animator>().Length;
                int liveParticles = EngineObject.FindObjectsOfType<ParticleSystem>().Length;
                worstAnimators = System.Math.Max(worstAnimators, animation.AnimatorCount - liveAnimators);
                worstParticles = System.Math.Max(worstParticles, animation.ParticleSystemCount - liveParticles);
            }
            Time.timeScale = 1;
            // Thousands came and went; at most about as many dead as live (or a small batch) stay listed.
            int liveA = EngineObject.FindObjectsOfType<Animator>().Length, liveP = EngineObject.FindObjectsOfType<ParticleSystem>().Length;
            Assert.InRange(worstAnimators, 0, System.Math.Max(liveA, 256) + 20);
            Assert.InRange(worstParticles, 0, System.Math.Max(liveP, 256) + 20);
        }

        [Fact]
        public void Destroyed_sprites_leave_the_render_list_though_nothing_draws()
        {
            using var game = HeadlessGame.Launch();
            game.Step();
            UIMgr.EnterGame(0, 1);
            Scenario.On(game).UntilBattle();
            var churn = new GameObject("Churn").AddComponent<Churn>();
            churn.template = GameAPP.bulletPrefab[(int)BulletType.Pea];
            int perObject = churn.template!.GetComponentsInChildren<SpriteRenderer>().Length;
            Assert.True(perObject > 0);

            int worstExcess = 0;
            for (int frame = 0; frame < 600; frame++)
            {
                game.Step();
                int live = EngineObject.FindObjectsOfType<SpriteRenderer>().Length;
                worstExcess = System.Math.Max(worstExcess, game.World.rendering.RendererCount - live);
            }
            // 12,000 objects were made and destroyed; the list keeps at most about as many dead as live.
            // The first wave came meanwhile: its zombies' fallen-part puffs wait switched off, and still count.
            int liveAtEnd = EngineObject.FindObjectsOfType<Renderer>().Length;
            foreach (var zombie in Board.Instance!.zombieArray)
                if (zombie.Exists())
                    foreach (var r in zombie.GetComponentsInChildren<Renderer>(includeInactive: true))
                        if (!r.gameObject.activeInHierarchy) liveAtEnd++;
            Assert.InRange(worstExcess, 0, System.Math.Max(liveAtEnd, 256) + 20 * perObject);

            // What is left still draws: every live, visible renderer once.
            var items = new System.Collections.Generic.List<DrawItem>();
            game.World.CollectDrawItems(items);
            Assert.Equal(liveAtEnd, game.World.rendering.RendererCount);
        }
    }
}
