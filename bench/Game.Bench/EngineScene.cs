using System.Collections;
using Engine;

namespace Game.Bench
{
    /// <summary>Walks along its row and counts its contacts, like a zombie or a pea would.</summary>
    public sealed class Walker : MonoBehaviour
    {
        public float speed;
        public int contacts;
        protected override void FixedUpdate()
        {
            var p = transform.position;
            p.x += speed * Time.fixedDeltaTime;
            if (p.x < -7) p.x = 9;
            if (p.x > 9) p.x = -7;
            transform.position = p;
        }
        protected override void OnTriggerEnter2D(Collider2D other) => contacts++;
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
        public static World Build(int colliders = 1000, int tickers = 5000, int seed = 1)
        {
            var world = new World(new BenchPlatform(), seed);
            world.MakeCurrent();
            int zombie = LayerMask.NameToLayer("Zombie"), plant = LayerMask.NameToLayer("Plant");
            for (int i = 0; i < colliders; i++)
            {
                int row = i % 6;
                var go = new GameObject("mover" + i) { layer = (i % 3 == 0) ? plant : zombie };
                go.transform.position = new Vector3(Random.Range(-7f, 9f), 2.3f - 1.45f * row, 0);
                var box = go.AddComponent<BoxCollider2D>();
                box.isTrigger = true;
                box.size = new Vector2(0.5f, 0.8f);
                var w = go.AddComponent<Walker>();
                w.speed = i % 3 == 0 ? 0 : (i % 2 == 0 ? -0.4f : 5f);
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
    }
}
