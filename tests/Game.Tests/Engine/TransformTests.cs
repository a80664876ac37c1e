using System;
using Engine;
using Xunit;

namespace Game.Tests.Engine
{
    /// <summary>
    /// A moved parent marks only itself; children find out when they are read. These tests read children in the
    /// orders that could see a stale matrix and compare with a chain built afresh from the same local values.
    /// </summary>
    [Collection("World")]
    public sealed class TransformTests : IDisposable
    {
        public TransformTests() => TestPlatform.NewWorld();
        public void Dispose() => World.ClearCurrent();

        private static Transform[] Chain(string name, int depth)
        {
            var chain = new Transform[depth];
            for (int i = 0; i < depth; i++)
            {
                chain[i] = new GameObject($"{name}{i}").transform;
                if (i > 0) chain[i].SetParent(chain[i - 1], false);
                chain[i].localPosition = new Vector3(1 + i, 0.5f * i, 0.1f * i);
                chain[i].localScale = new Vector3(1 + 0.25f * i, 1, 1);
                chain[i].localEulerAngles = new Vector3(0, i == 1 ? 180 : 0, 15 * i);
            }
            return chain;
        }

        /// <summary>The same local values on new transforms: nothing cached, every matrix built once from the top.</summary>
        private static Transform[] Fresh(Transform[] chain)
        {
            var copy = new Transform[chain.Length];
            for (int i = 0; i < chain.Length; i++)
            {
                copy[i] = new GameObject("fresh").transform;
                if (i > 0) copy[i].SetParent(copy[i - 1], false);
                copy[i].localPosition = chain[i].localPosition;
                copy[i].localScale = chain[i].localScale;
                copy[i].localEulerAngles = chain[i].localEulerAngles;
            }
            return copy;
        }

        private static void AssertMatches(Transform[] chain)
        {
            var fresh = Fresh(chain);
            for (int i = chain.Length - 1; i >= 0; i--)
            {
                Near(fresh[i].position, chain[i].position, i);
                Near(fresh[i].right, chain[i].right, i);
                Near(fresh[i].lossyScale, chain[i].lossyScale, i);
                Near(fresh[i].TransformPoint(new Vector3(0.5f, -0.25f, 0)), chain[i].TransformPoint(new Vector3(0.5f, -0.25f, 0)), i);
            }
            foreach (var t in fresh) EngineObject.DestroyImmediate(t.gameObject.transform.root.gameObject);
        }

        private static void Near(Vector3 expected, Vector3 actual, int level)
        {
            Assert.True((expected - actual).magnitude < 1e-4f, $"level {level}: expected {expected}, got {actual}");
        }

        [Theory]
        // Each step moves something and reads one level (-1: read nothing), so a stale level would show.
        [InlineData("root", -1, "root", 3)]         // two root moves, the deepest read only after both
        [InlineData("root", 3, "root", 3)]          // read between moves
        [InlineData("root", 0, "middle", 3)]        // the root read (rebuilt) before its child sees it
        [InlineData("middle", 1, "root", 2)]        // a middle move, then a root move under a read middle
        [InlineData("leaf", 3, "root", 1)]          // the leaf moved by itself, then its ancestors
        [InlineData("root", 2, "rotate", 3)]        // a turn of the root after a child was brought up to date
        public void Children_follow_every_ancestor_move_whatever_is_read_first(string first, int readAfterFirst, string second, int readAfterSecond)
        {
            var chain = Chain("c", 4);
            AssertMatches(chain);
            Apply(chain, first);
            if (readAfterFirst >= 0) _ = chain[readAfterFirst].position;
            Apply(chain, second);
            _ = chain[readAfterSecond].position;
            AssertMatches(chain);
        }

        private static void Apply(Transform[] chain, string what)
        {
            switch (what)
            {
                case "root": chain[0].position += new Vector3(0.75f, -0.5f, 0); break;
                case "middle": chain[2].localPosition += new Vector3(-1, 2, 0); break;
                case "leaf": chain[3].localPosition = new Vector3(3, 3, 0); break;
                case "rotate": chain[0].Rotate(0, 0, 30); break;
            }
        }

        [Fact]
        public void A_subtree_moved_under_a_read_parent_takes_its_new_parent_and_later_moves()
        {
            var a = Chain("a", 3);
            var b = Chain("b", 2);
            AssertMatches(a);
            AssertMatches(b);
            a[1].SetParent(b[1], false);
            b[0].position += new Vector3(-2, 1, 0);
            Assert.Same(b[1], a[1].parent);
            AssertMatches(new[] { b[0], b[1], a[1], a[2] });
            // The old parent moving no longer moves it.
            var before = a[2].position;
            a[0].position += new Vector3(5, 5, 0);
            Near(before, a[2].position, 2);
        }

        [Fact]
        public void A_collider_below_a_moved_root_is_found_at_its_new_place()
        {
            Physics2D.DefineLayer(8, "Plant");
            var root = new GameObject("root").transform;
            var middle = new GameObject("middle").transform;
            middle.SetParent(root, false);
            // The collider comes before its object joins the tree, and the tree joins a new root later.
            var holder = new GameObject("holder");
            holder.AddComponent<BoxCollider2D>().size = new Vector2(0.5f, 0.5f);
            holder.transform.SetParent(middle, false);
            holder.transform.localPosition = new Vector3(1, 0, 0);
            var top = new GameObject("top").transform;
            root.SetParent(top, false);
            World.Current.Frame(0.02f);
            Assert.NotNull(Physics2D.OverlapPoint(new Vector2(1, 0)));

            top.position = new Vector3(10, -3, 0);
            Assert.Null(Physics2D.OverlapPoint(new Vector2(1, 0)));
            Assert.Same(holder.GetComponent<BoxCollider2D>(), Physics2D.OverlapPoint(new Vector2(11, -3)));
            // Moved again before anything was read: the second move must still reach physics.
            top.position = new Vector3(20, 0, 0);
            root.localPosition = new Vector3(0, 2, 0);
            Assert.NotNull(Physics2D.OverlapPoint(new Vector2(21, 2)));
        }
    }
}
