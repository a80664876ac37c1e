/*
 * Checks that a used clone can be returned to its template's state, that a clone whose shape has
 * changed is refused untouched, and that the return allocates nothing once warm. Each test builds
 * the same small object tree with Template, instantiates it, alters the clones and then calls
 * RestoreFrom. The engine reads a static current world, so the constructor makes a new one before
 * each test and Dispose clears it afterwards. The shared collection keeps these tests from running
 * in parallel with others that use that world.
 */
using System;
using System.Collections.Generic;
using Engine;
using Game.Tests.Support;
using Xunit;

namespace Game.Tests.Engine
{
    /// <summary>Putting a kept clone back as its template made it (<see cref="GameObject.RestoreFrom"/>), on a bare world.</summary>
    [Collection("World")]
    public sealed class RestoreTests : IDisposable
    {
        private readonly World world;

        public RestoreTests() => (world, _) = TestPlatform.NewWorld();
        public void Dispose() => World.ClearCurrent();

        /// <summary>
        /// Mixes plain values with a child reference, an array and a list, so a restore has to
        /// cover both simple values and references that point into the clone's own tree. Template
        /// leaves count at 3, which is the value later asserts expect back.
        /// </summary>
        public class Holder : MonoBehaviour
        {
            public int count = 3;
            public string label = "shot";
            public Transform? mark;
            public GameObject[] parts = Array.Empty<GameObject>();
            public List<GameObject> seen = new();
        }

        /// <summary>A shot with a look, a box, a body and a switched-off mark child with its own circle.</summary>
        private static GameObject Template()
        {
            var t = GameObject.CreateTemplate("shot");
            var r = t.AddComponent<SpriteRenderer>();
            r.sortingOrder = 5;
            r.color = new Color(1, 0.5f, 0.5f, 1);
            r.material.SetFloat(Material.Brightness, 0.5f);
            t.AddComponent<BoxCollider2D>().size = new Vector2(1, 2);
            t.AddComponent<Rigidbody2D>().gravityScale = 0;
            var holder = t.AddComponent<Holder>();
            var mark = GameObject.CreateTemplate("mark");
            mark.transform.SetParent(t.transform);
            mark.transform.localPosition = new Vector3(0, -0.5f, 0);
            mark.AddComponent<CircleCollider2D>().radius = 0.3f;
            mark.SetActive(false);
            // These three references stay inside the template's own tree, the list even naming its
            // root. A clone must therefore end up with its own child and its own root here, not
            // the template's.
            holder.mark = mark.transform;
            holder.parts = new[] { mark };
            holder.seen.Add(t);
            return t;
        }

        [Fact]
        public void A_worn_clone_put_back_reads_as_a_fresh_clone_with_its_references_into_itself()
        {
            var template = Template();
            var fresh = EngineObject.Instantiate(template, new Vector3(2, 1, 0), Quaternion.identity);
            var kept = EngineObject.Instantiate(template, new Vector3(2, 1, 0), Quaternion.identity);
            world.Frame(0.02f);
            kept.SetActive(false);
            ObjectState.Vandalise(kept, _ => true, fresh, fresh.transform);
            var holder = kept.GetComponent<Holder>()!;
            var seen = holder.seen;

            Assert.True(kept.RestoreFrom(template));
            // The fresh clone is active and stands at (2, 1, 0), so the kept one is given the same
            // place and state before the two descriptions are compared.
            kept.transform.position = new Vector3(2, 1, 0);
            kept.SetActive(true);
            Assert.Equal(ObjectState.Describe(fresh), ObjectState.Describe(kept));
            Assert.Same(kept.transform.GetChild(0), holder.mark);
            Assert.Same(kept.transform.GetChild(0).gameObject, holder.parts[0]);
            Assert.Equal(new[] { kept }, holder.seen);
            // Refilled, not replaced.
            Assert.Same(seen, holder.seen);
        }

        [Fact]
        public void A_clone_that_changed_shape_is_refused_and_left_as_it_was()
        {
            var template = Template();
            var withExtra = EngineObject.Instantiate(template);
            withExtra.AddComponent<AudioSource>();
            var withChild = EngineObject.Instantiate(template);
            new GameObject("overlay").transform.SetParent(withChild.transform);
            foreach (var go in new[] { withExtra, withChild })
            {
                // Count is moved off 3 first, so a refusal that had already reset some fields
                // would show up as a changed description.
                go.GetComponent<Holder>()!.count = 9;
                var before = ObjectState.Describe(go);
                Assert.False(go.HasShapeOf(template));
                Assert.False(go.RestoreFrom(template));
                Assert.Equal(before, ObjectState.Describe(go));
            }
            // An added component the caller resets itself is allowed for when said.
            Assert.True(withExtra.RestoreFrom(template, extraComponents: 1));
            // The 9 set in the loop is back to 3, which proves that the call allowing one extra
            // component really restores and does not merely return true.
            Assert.Equal(3, withExtra.GetComponent<Holder>()!.count);
        }

        [Fact]
        public void Putting_back_allocates_nothing_once_warm()
        {
            var template = Template();
            var kept = EngineObject.Instantiate(template);
            var holder = kept.GetComponent<Holder>()!;
            var renderer = kept.GetComponent<SpriteRenderer>()!;
            // Runs inside the measured stretch as well, so its own calls must also allocate
            // nothing for the test to pass.
            void Wear()
            {
                kept.transform.localPosition = new Vector3(3, 3, 0);
                kept.transform.GetChild(0).gameObject.SetActive(true);
                renderer.sortingOrder = 40;
                renderer.material.SetFloat(Material.Brightness, 2);
                kept.GetComponent<BoxCollider2D>()!.enabled = false;
                holder.count = 1;
                holder.seen.Add(kept);
            }
            // One unmeasured round goes first, so that one-time costs such as growing the list are
            // paid before the counter is read.
            kept.SetActive(false);
            Wear();
            kept.RestoreFrom(template);
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 100; i++)
            {
                Wear();
                kept.RestoreFrom(template);
            }
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            // Each Wear adds an entry to seen, so a count of 1 after 100 rounds shows that the
            // list is emptied before it is refilled. The 5 and 3 are the template's values.
            Assert.Equal((5, 3, 1), (renderer.sortingOrder, holder.count, holder.seen.Count));
        }
    }
}
