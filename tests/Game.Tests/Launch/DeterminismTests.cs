/*
 * Plays the same scripted minute several times and compares the results as text, to show that the
 * seed and the input alone decide the outcome. RunOnce launches a game, lets three Wanderers draw
 * from the shared Random, clicks on a fixed schedule and flattens the final roots into a string.
 * The "World" collection keeps xUnit from running these classes in parallel, which matters because
 * Random, Input and Time are static.
 */
using System.Collections;
using System.Collections.Generic;
using System.Text;
using Engine;
using Game.Hosting;
using Xunit;

namespace Game.Tests.Launch
{
    /// <summary>Wanders by random steps, spawns and removes, and reacts to the pointer: the kinds of thing a battle does.</summary>
    public class Wanderer : MonoBehaviour
    {
        public int spawned;
        protected override void Start() => StartCoroutine(Spawn());
        protected override void Update()
        {
            transform.position += new Vector3(Random.Range(-1f, 1f), Random.Range(-1f, 1f), 0) * Time.deltaTime;
            if (Input.GetMouseButtonDown(0)) transform.position = new Vector3(Random.Range(-5, 5), 0, 0);
        }

        private IEnumerator Spawn()
        {
            while (true)
            {
                yield return new WaitForSeconds(Random.Range(0.1f, 0.9f));
                var go = new GameObject("spawn" + spawned++);
                go.transform.position = transform.position;
                Destroy(go, Random.Range(0.5f, 3f));
            }
        }
    }

    [Collection("World")]
    public class DeterminismTests
    {
        private static string RunOnce(int seed)
        {
            using var game = HeadlessGame.Launch(seed);
            for (int i = 0; i < 3; i++) new GameObject("w" + i).AddComponent<Wanderer>();
            for (int second = 0; second < 60; second++)
            {
                // Clicks fall on seconds 0, 7, 14 and so on, with x cycling through 0, 2, 4, 1, 3.
                if (second % 7 == 0) game.Pointer.Click(new Vector2(second % 5, 1));
                game.Run(1);
            }
            var sb = new StringBuilder();
            var roots = new List<GameObject>();
            game.World.GetRootObjects(roots);
            foreach (var go in roots) sb.Append(go.name).Append(go.transform.position).Append(';');
            // One more draw exposes runs that used a different number of random values yet ended
            // up looking alike.
            sb.Append(Random.Range(0, int.MaxValue));
            return sb.ToString();
        }

        [Fact]
        public void Same_seed_and_input_give_the_same_state_after_a_minute()
        {
            string a = RunOnce(7), b = RunOnce(7), c = RunOnce(8);
            Assert.Equal(a, b);
            // Without the other seed, a RunOnce that ignored its seed would pass.
            Assert.NotEqual(a, c);
        }
    }
}
