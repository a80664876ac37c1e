/*
 * Exercises the engine's static services: resource lookup, JSON records, atomic file writes,
 * random numbers, opening web addresses and transform mathematics. Each test first calls
 * TestPlatform.NewWorld, because these services work against the current world, and keeps the
 * world or platform when it needs to set hooks or read what was recorded. The file tests work in a
 * uniquely named temporary folder and delete it in a finally block, so a failed assert leaves
 * nothing behind.
 */
using System.IO;
using Engine;
using Xunit;

namespace Game.Tests.Engine
{
    /// <summary>
    /// The fields are declared out of alphabetical order, so the JSON test can tell declaration
    /// order from sorted order.
    /// </summary>
    public class SaveRecord
    {
        public int zeta = 1;
        public string alpha = "a";
        public bool[] flags = new bool[2];
    }

    [Collection("World")]
    public class ServicesTests
    {
        [Fact]
        public void Resources_match_paths_without_regard_to_case_and_a_missing_path_is_silent()
        {
            var (w, p) = TestPlatform.NewWorld();
            var text = new TextAsset("hello");
            w.Resources.Register("Particle/prefabs/MelonSplat", text);
            Assert.Same(text, Resources.Load<TextAsset>("particle/Prefabs/melonsplat"));
            Assert.Null(Resources.Load<TextAsset>("Particle/prefabs/Nothing"));
            Assert.Null(Resources.Load<GameObject>("Particle/prefabs/MelonSplat")); // wrong kind
            Assert.Empty(p.Lines);
        }

        [Fact]
        public void Json_records_keep_field_order_and_bad_text_is_refused()
        {
            string json = JsonUtility.ToJson(new SaveRecord());
            Assert.Equal("{\"zeta\":1,\"alpha\":\"a\",\"flags\":[false,false]}", json);
            // Only alpha is present in the text, so zeta keeps the 1 from its initializer instead
            // of dropping to 0.
            Assert.True(JsonUtility.TryFromJson<SaveRecord>("{\"alpha\":\"b\"}", out var r));
            Assert.Equal("b", r!.alpha);
            Assert.Equal(1, r.zeta);
            // Covers empty text, a cut-off object, an array, a literal null and a value of the
            // wrong type. Each must give false rather than an exception.
            foreach (var bad in new[] { "", "{", "[1,2]", "null", "{\"zeta\":\"x\"}" })
                Assert.False(JsonUtility.TryFromJson<SaveRecord>(bad, out _));
        }

        [Fact]
        public void Atomic_write_survives_a_crash_between_write_and_rename_and_keeps_the_last_file_as_backup()
        {
            var (w, _) = TestPlatform.NewWorld();
            string dir = Path.Combine(Path.GetTempPath(), "atomic-" + System.Guid.NewGuid().ToString("N"));
            string file = Path.Combine(dir, "playerData.json");
            try
            {
                // The folder has not been created yet, so this first write also shows that missing
                // folders are made.
                Assert.True(Files.WriteAllTextAtomic(file, "old"));
                // The hook runs after the new text is written but before it takes the place of the
                // old file. Throwing here imitates a crash at that point, and the write must
                // report false and leave "old" readable.
                w.files.beforeReplace = _ => throw new IOException("power cut");
                Assert.False(Files.WriteAllTextAtomic(file, "new"));
                // The hook stays set until cleared, so without this the next write would fail too.
                w.files.beforeReplace = null;
                Assert.Equal("old", File.ReadAllText(file));
                Assert.True(Files.WriteAllTextAtomic(file, "new"));
                Assert.Equal("new", File.ReadAllText(file));
                Assert.Equal("old", File.ReadAllText(Files.BackupOf(file)));
                Assert.Empty(Directory.GetFiles(dir, "*.tmp"));

                // KeepAside moves the file and returns its new path: the original name is gone and
                // the content is found under the returned one.
                string kept = Files.KeepAside(file)!;
                Assert.False(File.Exists(file));
                Assert.Equal("new", File.ReadAllText(kept));
            }
            finally
            {
                Directory.Delete(dir, true);
            }
        }

        [Fact]
        public void Two_writers_of_one_file_never_tear_it()
        {
            var (w, _) = TestPlatform.NewWorld();
            string dir = Path.Combine(Path.GetTempPath(), "atomic-" + System.Guid.NewGuid().ToString("N"));
            string file = Path.Combine(dir, "level3.json");
            // The first text is over 5000 characters longer than the second, so a mix of the two
            // would not equal either string.
            string first = "{\"who\":\"first\",\"pad\":\"" + new string('a', 5000) + "\"}";
            string second = "{\"who\":\"second\"}";
            try
            {
                // The second writer runs while the first holds its finished temporary file, as another process could.
                bool nested = false;
                w.files.beforeReplace = _ =>
                {
                    // The inner write triggers this same hook, so without the flag the two would
                    // call each other without end.
                    if (nested) return;
                    nested = true;
                    Assert.True(Files.WriteAllTextAtomic(file, second));
                };
                Assert.True(Files.WriteAllTextAtomic(file, first));
                w.files.beforeReplace = null;
                // The inner write lands first and the outer one then replaces it, so the file
                // holds the first text and the backup holds the second.
                Assert.Equal(first, File.ReadAllText(file));
                Assert.Equal(second, File.ReadAllText(Files.BackupOf(file)));
                Assert.Empty(Directory.GetFiles(dir, "*.tmp"));
            }
            finally
            {
                Directory.Delete(dir, true);
            }
        }

        [Fact]
        public void Random_ranges_exclude_the_integer_top_and_are_seeded()
        {
            var (w, _) = TestPlatform.NewWorld(seed: 42);
            var seen = new bool[4];
            var first = new int[50];
            for (int i = 0; i < 1000; i++)
            {
                int v = Random.Range(3, 7);
                Assert.InRange(v, 3, 6);
                seen[v - 3] = true;
                if (i < 50) first[i] = v;
                // This draw also advances the generator between integers, so the replay below has
                // to make the same call to stay in step.
                float f = Random.Range(0.5f, 0.75f);
                Assert.InRange(f, 0.5f, 0.75f);
            }
            Assert.All(seen, Assert.True);
            // An empty range gives back its lower bound instead of failing.
            Assert.Equal(5, Random.Range(5, 5));
            // Seeding again with the world's own seed of 42 must repeat the first 50 integers
            // exactly.
            Random.InitState(42);
            for (int i = 0; i < 50; i++) { Assert.Equal(first[i], Random.Range(3, 7)); Random.Range(0.5f, 0.75f); }
        }

        [Theory]
        [InlineData("https://example.org/page", true)]
        [InlineData("http://example.org", true)]
        [InlineData("file:///etc/passwd", false)]
        [InlineData("javascript:alert(1)", false)]
        [InlineData("ftp://example.org", false)]
        [InlineData("example.org", false)]
        public void Only_web_addresses_are_opened(string url, bool opened)
        {
            var (w, p) = TestPlatform.NewWorld();
            Assert.Equal(opened, Application.OpenURL(url));
            Assert.Equal(opened ? 1 : 0, p.OpenedUrls.Count);
        }

        [Fact]
        public void Mirrored_parent_flips_its_children_own_axis()
        {
            var (w, _) = TestPlatform.NewWorld();
            var parent = new GameObject("p");
            parent.transform.position = new Vector3(1, 1, 0);
            // Half a turn about y reverses the x axis: local x 2 becomes 1 - 2 = -1 in the world,
            // and moving the child by 1 along its own x takes it to -2.
            parent.transform.localEulerAngles = new Vector3(0, 180, 0);
            var child = new GameObject("c");
            child.transform.SetParent(parent.transform, false);
            child.transform.localPosition = new Vector3(2, 0, 0);
            Assert.Equal(new Vector3(-1, 1, 0), child.transform.position);
            child.transform.Translate(new Vector3(1, 0, 0));
            Assert.Equal(new Vector3(-2, 1, 0), child.transform.position);
            // Passing true keeps the world position while the parent is removed, so the child
            // stays at -2.
            child.transform.SetParent(null, true);
            Assert.Equal(new Vector3(-2, 1, 0), child.transform.position);
        }
    }
}
