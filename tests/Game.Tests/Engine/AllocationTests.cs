using System;
using Engine;
using Xunit;

namespace Game.Tests.Engine
{
    /// <summary>
    /// Warm frames feed the collector nothing. The bounds are generous (a stray boxed value passes), but a
    /// per-frame array or grid cell over hundreds of frames does not.
    /// </summary>
    [Collection("World")]
    public sealed class AllocationTests : IDisposable
    {
        private const long Generous = 2048;

        public AllocationTests() => TestPlatform.NewWorld();
        public void Dispose() => World.ClearCurrent();

        /// <summary>
        /// Walks its row and wraps round at the ends, hearing every contact like a zombie. Walkers of one layer share
        /// a speed and wrap by the lawn's width, so the crowding repeats: once warm, no cell meets a new peak.
        /// </summary>
        private sealed class Walker : MonoBehaviour
        {
            public float speed;
            public int heard;
            protected override void FixedUpdate()
            {
                var p = transform.position;
                p.x += speed * Time.fixedDeltaTime;
                if (p.x > 9) p.x -= 15;
                if (p.x < -6) p.x += 15;
                transform.position = p;
            }
            protected override void OnTriggerEnter2D(Collider2D other) => heard++;
            protected override void OnTriggerStay2D(Collider2D other) => heard++;
            protected override void OnTriggerExit2D(Collider2D other) => heard++;
        }

        private static void AddRow(int row, int count, int layer, float speed, float size)
        {
            for (int i = 0; i < count; i++)
            {
                var go = new GameObject("w") { layer = layer };
                // Some colliders sit on a child, so the root's moves must reach them through the tree.
                var holder = go;
                if ((i & 1) == 0)
                {
                    holder = new GameObject("body") { layer = layer };
                    holder.transform.SetParent(go.transform, false);
                    holder.transform.localPosition = new Vector3(0, 0.1f, 0);
                }
                go.transform.position = new Vector3(-6 + 15f * i / count, row * 1.5f - 4, 0);
                var box = holder.AddComponent<BoxCollider2D>();
                box.isTrigger = true;
                box.size = new Vector2(size, size);
                go.AddComponent<Walker>().speed = speed;
            }
        }

        private static long AllocatedOver(int frames)
        {
            var world = World.Current;
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int f = 0; f < frames; f++) world.Frame(0.02f);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        [Fact]
        public void A_warm_physics_step_allocates_nothing_as_the_rows_grow()
        {
            Physics2D.DefineLayer(8, "Plant");
            Physics2D.DefineLayer(9, "Zombie");
            var world = World.Current;
            foreach (int perRow in new[] { 20, 60, 140 })
            {
                for (int row = 0; row < 6; row++)
                {
                    AddRow(row, perRow / 4, 9, -1.5f, 0.6f);
                    AddRow(row, perRow - perRow / 4, 0, 7.5f, 0.25f);
                }
                // One whole lap of the slowest walkers: every cell met and every peak of crowding seen.
                for (int f = 0; f < 520; f++) world.Frame(0.02f);
                long bytes = AllocatedOver(300);
                Assert.True(bytes < Generous, $"{perRow} colliders a row: {bytes} bytes over 300 warm frames");
            }
        }

        [Fact]
        public void Frames_that_destroy_objects_allocate_nothing_beyond_them()
        {
            var made = new GameObject[120];
            for (int i = 0; i < made.Length; i++)
            {
                made[i] = new GameObject("d");
                new GameObject("child").transform.SetParent(made[i].transform, false);
            }
            var world = World.Current;
            int next = 0;
            for (int f = 0; f < 20; f++) { EngineObject.Destroy(made[next++]); world.Frame(0.02f); }
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int f = 0; f < 100; f++) { EngineObject.Destroy(made[next++]); world.Frame(0.02f); }
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.False(made[next - 1].Exists());
            Assert.True(bytes < Generous, $"{bytes} bytes over 100 frames destroying one object each");
        }
    }
}
