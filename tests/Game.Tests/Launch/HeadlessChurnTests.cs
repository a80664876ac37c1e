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

        [Fact]
        public void Destroyed_sprites_leave_the_render_list_though_nothing_draws()
        {
            using var game = HeadlessGame.Launch();
            game.Step();
            UIMgr.EnterGame(0, 1);
            game.Step();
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
            int liveAtEnd = EngineObject.FindObjectsOfType<SpriteRenderer>().Length;
            Assert.InRange(worstExcess, 0, System.Math.Max(liveAtEnd, 256) + 20 * perObject);

            // What is left still draws: every live, visible renderer once.
            var items = new System.Collections.Generic.List<DrawItem>();
            game.World.CollectDrawItems(items);
            Assert.Equal(liveAtEnd, game.World.rendering.RendererCount);
        }
    }
}
