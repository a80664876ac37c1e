using System.Collections;
using Engine;

namespace Game.Bench
{
    /// <summary>Walks along its row and counts the contacts it hears, like a zombie (which also hears every step of a contact).</summary>
    public class Walker : MonoBehaviour
    {
        public float speed;
        public int contacts;
        protected override void FixedUpdate()
        {
            var p = transform.position;
            p.x += speed * Time.fixedDeltaTime;
            if (p.x < -6) p.x = 9;
            if (p.x > 9) p.x = -6;
            transform.position = p;
        }
        protected override void OnTriggerEnter2D(Collider2D other) => contacts++;
    }

    public sealed class StayingWalker : Walker
    {
        protected override void OnTriggerStay2D(Collider2D other) => contacts++;
    }

    /// <summary>Keeps one routine and one delayed call going for ever.</summary>
    public sealed class Ticker : MonoBehaviour
    {
        private static readonly WaitForSeconds wait = new(0.25f);
        public int ticks;
        public bool repeating;
        protected override void Start()
        {
            StartCoroutine(Loop());
            if (repeating) InvokeRepeating(nameof(Tick), Random.Range(0f, 0.5f), 0.5f);
            else Invoke(nameof(Again), Random.Range(0f, 0.5f));
        }
        private IEnumerator Loop()
        {
            while (true)
            {
                ticks++;
                yield return (ticks & 1) == 0 ? wait : null;
            }
        }
        private void Tick() => ticks++;
        private void Again() { ticks++; Invoke(nameof(Again), 0.5f); }
    }

    /// <summary>The engine benchmark scene: moving trigger colliders over six rows, routines and delayed calls.</summary>
    public static class EngineScene
    {
        /// <summary>
        /// A crowded lawn of <paramref name="colliders"/> triggers: a plant on every tile, slow zombies that
        /// hear every step of their contacts, and fast projectiles that hear contacts begin.
        /// </summary>
        public static World Build(int colliders = 1000, int tickers = 5000, int seed = 1)
        {
            var world = new World(new BenchPlatform(), seed);
            world.MakeCurrent();
            const int plantLayer = 8, zombieLayer = 9;
            Physics2D.DefineLayer(plantLayer, "Plant");
            Physics2D.DefineLayer(zombieLayer, "Zombie");
            int plants = System.Math.Min(60, colliders), zombies = (colliders - plants) / 4, bullets = colliders - plants - zombies;
            for (int i = 0; i < plants; i++)
            {
                var go = new GameObject("plant" + i) { layer = plantLayer };
                go.transform.position = new Vector3(Mouse.TileX(i % 10), Mouse.TileY(i / 10), 0);
                Box(go, new Vector2(0.8f, 0.9f));
            }
            for (int i = 0; i < zombies; i++)
            {
                var go = new GameObject("zombie" + i) { layer = zombieLayer };
                go.transform.position = new Vector3(Random.Range(-6f, 9f), Mouse.TileY(i % 6), 0);
                Box(go, new Vector2(0.5f, 1.2f));
                go.AddComponent<StayingWalker>().speed = -Random.Range(0.2f, 0.5f);
            }
            for (int i = 0; i < bullets; i++)
            {
                var go = new GameObject("bullet" + i);
                go.transform.position = new Vector3(Random.Range(-6f, 9f), Mouse.TileY(i % 6) + 0.2f, 0);
                Box(go, new Vector2(0.25f, 0.25f));
                go.AddComponent<Walker>().speed = Random.Range(4f, 7f);
            }
            var host = new GameObject("tickers");
            for (int i = 0; i < tickers; i++)
            {
                var t = host.AddComponent<Ticker>();
                t.repeating = (i & 1) == 0;
            }
            for (int i = 0; i < 120; i++) world.Frame(0.02f); // settle: starts, first contacts, pools at size
            return world;
        }

        private static void Box(GameObject go, Vector2 size)
        {
            var box = go.AddComponent<BoxCollider2D>();
            box.isTrigger = true;
            box.size = size;
        }
    }
}
