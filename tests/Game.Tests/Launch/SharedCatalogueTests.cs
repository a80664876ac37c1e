/*
 * Checks that a run cannot write through into the resource templates that launches share.
 * Templates are compared as text: Fingerprint walks a registry, Write and Value print its objects
 * by reflection, and FirstDifference finds the line where two such texts part. TamperingBattle
 * spoils a played scene through Tamper, while ScriptedBattle plays a seeded battle and prints its
 * end state through Describe. The tests put the tampering run between two observations, and each
 * game is disposed before the next launch begins.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using System.Text;
using Engine;
using Game.Catalogue;
using Game.Hosting;
using Game.Tests.Boards;
using Xunit;

namespace Game.Tests.Launch
{
    /// <summary>
    /// Every launch in a process reads the one shared catalogue, so nothing a run does may reach a
    /// template: a run that tampers with everything it made must leave the templates as a fresh build
    /// makes them, and the next launch must play exactly as if it came first.
    /// </summary>
    [Collection("World")]
    public class SharedCatalogueTests
    {
        [Fact]
        public void A_run_that_changes_its_whole_scene_leaves_the_shared_templates_as_built()
        {
            string fresh;
            using (var game = HeadlessGame.Launch())
            {
                game.Step();
                var own = StandInCatalogue.Build();
                fresh = Fingerprint(own.registry);
                // The separate build is matched against the shared registry before any tampering
                // here, so a later mismatch points at the run in between and not at a registry
                // that already differed.
                Assert.Equal(fresh, Fingerprint(game.World.Resources));
            }

            TamperingBattle();

            using (var game = HeadlessGame.Launch())
            {
                game.Step();
                string after = Fingerprint(game.World.Resources);
                // The message argument is evaluated even when the texts match, so FirstDifference
                // must also cope with equal input.
                Assert.True(fresh == after, FirstDifference(fresh, after));
            }
        }

        [Fact]
        public void A_launch_after_a_tampering_run_plays_the_same_as_one_before_it()
        {
            string first = ScriptedBattle();
            TamperingBattle();
            string second = ScriptedBattle();
            Assert.Equal(first, second);
        }

        [Fact]
        public void Launches_share_the_templates_but_not_the_scene()
        {
            // Both references outlive the first game and serve afterwards for comparison alone.
            GameObject template;
            GameObject menu;
            using (var game = HeadlessGame.Launch())
            {
                game.Step();
                template = game.World.Resources.Load<GameObject>(RegistryPaths.plant[0].path)!;
                menu = GameAPP.canvas!;
            }
            using (var game = HeadlessGame.Launch())
            {
                game.Step();
                Assert.Same(template, game.World.Resources.Load<GameObject>(RegistryPaths.plant[0].path));
                var roots = new List<GameObject>();
                game.World.GetRootObjects(roots);
                Assert.DoesNotContain(menu, roots);
            }
        }

        /// <summary>A day board entered from the scene flow, every plant kind set, zombies hit, and then every object changed by hand.</summary>
        private static void TamperingBattle()
        {
            using var game = Scenario.Launch(developerMode: true).Enter(Mode.Adventure, 1).UntilBattle().Game;
            var board = GameAPP.board!.GetComponent<Board>()!;
            // Counts successful placings, so a kind that returns null leaves the same tile to the
            // next kind. Tile 13 means column 4, row 1. At 44 the game runs briefly and the plants
            // die, which frees the board before tile 45 wraps round to column 0, row 0.
            int tile = 0;
            foreach (var (type, _) in RegistryPaths.plant)
            {
                var go = CreatePlant.Instance!.SetPlant(tile % 9, tile / 9 % 5, type, isFreeSet: true);
                if (go != null) tile++;
                if (tile % 45 == 44) { game.Run(0.5f); foreach (var p in Plants()) p.Die(0); }
            }
            // The row cycles through 5 values and the third argument through 8; these share no
            // factor, so none of the 30 pairs repeats. The x positions run from 6 to 9.
            for (int i = 0; i < 30; i++) CreateZombie.Instance!.SetZombie(0, i % 5, i % 8, 6 + i % 4);
            game.Run(6);
            var roots = new List<GameObject>();
            game.World.GetRootObjects(roots);
            foreach (var root in roots) Tamper(root);
            // Runs on with the spoiled values, so that game code which carries a changed field
            // over into something shared does so before the templates are read.
            game.Run(1);
        }

        private static IEnumerable<Plant> Plants() => EngineObject.FindObjectsOfType<Plant>();

        /// <summary>Writes into every public field of every component: numbers, flags, strings, and the contents of lists and arrays.</summary>
        private static void Tamper(GameObject go)
        {
            // The tag belongs to the GameObject, so the walk over component fields below would not
            // reach it.
            go.transform.localScale *= 1.5f;
            go.tag = "tampered";
            foreach (var c in go.GetComponents<Component>())
            {
                // Written by name, so these change whether the engine exposes them as fields or as
                // properties, which GetFields does not return.
                if (c is SpriteRenderer r) { r.color = new Color(1, 0, 1, 0.5f); r.sortingOrder += 7; r.sprite = null; }
                foreach (var f in c.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
                {
                    if (f.IsInitOnly) continue;
                    object? v = f.GetValue(c);
                    // The patterns test the boxed value's exact type: a null or an enum matches
                    // none of them and stays as it is.
                    switch (v)
                    {
                        case int i: f.SetValue(c, i + 3); break;
                        case float x: f.SetValue(c, x + 0.5f); break;
                        case bool b: f.SetValue(c, !b); break;
                        case string s: f.SetValue(c, s + "!"); break;
                        // Arrays and lists are changed in place and not replaced, because only a
                        // write to the contents shows up in a template that holds the same array
                        // or list. Arrays of references become nulls; arrays of int are filled
                        // with -1 by the next case.
                        case Array a when a.Rank == 1 && a.Length > 0 && !a.GetType().GetElementType()!.IsValueType: Array.Clear(a); break;
                        case Array a when a.Rank == 1 && a.Length > 0 && a.GetValue(0) is int: for (int k = 0; k < a.Length; k++) a.SetValue(-1, k); break;
                        // Arrays are ILists too, but of fixed size, so the guard keeps out those
                        // the cases above did not take; Clear would throw on them.
                        case IList l when !l.IsFixedSize && !l.IsReadOnly: l.Clear(); break;
                    }
                }
            }
            for (int i = 0; i < go.transform.childCount; i++) Tamper(go.transform.GetChild(i).gameObject);
        }

        /// <summary>A fixed battle with the real factories; the state it ends in, as text.</summary>
        private static string ScriptedBattle()
        {
            // The fixed seed makes two calls comparable: what differs between their texts then
            // comes from state left over by an earlier run.
            using var game = Scenario.Launch(developerMode: true, seed: 5).Enter(Mode.Adventure, 1).UntilBattle().Game;
            for (int row = 0; row < 5; row++) CreatePlant.Instance!.SetPlant(1, row, 0, isFreeSet: true);
            for (int i = 0; i < 10; i++) CreateZombie.Instance!.SetZombie(0, i % 5, 0, 7 + i % 3);
            game.Run(15);
            var sb = new StringBuilder();
            var roots = new List<GameObject>();
            game.World.GetRootObjects(roots);
            foreach (var go in roots) Describe(go, sb);
            // One more draw puts the random generator's state into the text, so a run that used up
            // a different number of draws is very likely to show even if its scene looks the same.
            sb.Append(global::Engine.Random.Range(0, int.MaxValue));
            return sb.ToString();
        }

        private static void Describe(GameObject go, StringBuilder sb)
        {
            // The position is in world space, and children follow in sibling order, so a changed
            // order of objects alters the text as well.
            sb.Append(go.name).Append(go.activeSelf ? '+' : '-').Append(go.transform.position).Append(';');
            if (go.GetComponent<Zombie>() is { } z) sb.Append("hp").Append(z.theHealth).Append(';');
            if (go.GetComponent<Plant>() is { } p) sb.Append("hp").Append(p.thePlantHealth).Append(';');
            for (int i = 0; i < go.transform.childCount; i++) Describe(go.transform.GetChild(i).gameObject, sb);
        }

        // ---------------------------------------------------------------- what a template is, as text

        private static string Fingerprint(ResourceRegistry registry)
        {
            var sb = new StringBuilder();
            // Sorting makes the text independent of the order in which paths were registered.
            foreach (var path in registry.Paths.OrderBy(p => p, StringComparer.OrdinalIgnoreCase))
            {
                var asset = registry.Load<object>(path);
                // FirstDifference recognises this prefix and uses it to name the template a
                // difference lies in.
                sb.Append("== ").Append(path).Append('\n');
                switch (asset)
                {
                    case GameObject go: Write(go, sb, 0); break;
                    case Sprite s: sb.Append(SpriteText(s)).Append('\n'); break;
                    case AudioClip c: sb.Append(c.name).Append(' ').Append(c.samplesCount).Append('\n'); break;
                    case null: sb.Append("null\n"); break;
                    default: sb.Append(asset.GetType().Name).Append('\n'); break;
                }
            }
            return sb.ToString();
        }

        /// <summary>
        /// Describes a sprite by its values and not by identity, so sprites from two separate
        /// builds can compare equal.
        /// </summary>
        private static string SpriteText(Sprite s) => $"sprite {s.name} {s.rect.x},{s.rect.y},{s.rect.width},{s.rect.height} {s.pivot} {s.pixelsPerUnit}";

        private static void Write(GameObject go, StringBuilder sb, int depth)
        {
            string pad = new(' ', depth * 2);
            var t = go.transform;
            sb.Append(pad).Append(go.name).Append(" tag=").Append(go.tag).Append(" layer=").Append(go.layer).Append(" active=").Append(go.activeSelf)
              .Append(" at=").Append(t.localPosition).Append(" rot=").Append(t.localEulerAngles).Append(" scale=").Append(t.localScale).Append('\n');
            foreach (var c in go.GetComponents<Component>())
            {
                // The transform's local position, rotation and scale are already in the line
                // above, and its children are written by the recursion below.
                if (c is Transform) continue;
                sb.Append(pad).Append("  [").Append(c.GetType().Name).Append("]");
                // Climbs the base types one at a time because GetFields on a derived type does not
                // return private fields declared in its bases. DeclaredOnly keeps inherited fields
                // from being printed twice.
                for (var type = c.GetType(); type != null && type != typeof(EngineObject); type = type.BaseType)
                    foreach (var f in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                    {
                        // Fields with these two names and fields that hold delegates stay out of
                        // the text, so a difference in them does not count as a changed template.
                        if (f.Name is "creationOrder" or "owner" || typeof(Delegate).IsAssignableFrom(f.FieldType)) continue;
                        sb.Append(' ').Append(f.Name).Append('=');
                        Value(f.GetValue(c), sb, 0);
                    }
                sb.Append('\n');
            }
            for (int i = 0; i < t.childCount; i++) Write(t.GetChild(i).gameObject, sb, depth + 1);
        }

        private static void Value(object? v, StringBuilder sb, int depth)
        {
            // References to engine objects are written by name and not followed, which avoids
            // walking scene links in circles. Strings must be caught here too, since they are
            // enumerable and would be printed character by character further down.
            switch (v)
            {
                case null: sb.Append("null"); return;
                case string s: sb.Append('"').Append(s).Append('"'); return;
                case Sprite s: sb.Append(SpriteText(s)); return;
                case GameObject go: sb.Append("go:").Append(go.name); return;
                case Component c: sb.Append("c:").Append(c.GetType().Name).Append('@').Append(c.gameObject.name); return;
                case AudioClip a: sb.Append("clip:").Append(a.name); return;
                case Texture2D tex: sb.Append("tex:").Append(tex.name); return;
                case Type type: sb.Append(type.Name); return;
                // Shared assets (controllers and the like) build caches of their own as they are used.
                case AnimatorController ctrl: sb.Append("controller:").Append(ctrl.name); return;
            }
            var vt = v.GetType();
            if (vt.IsPrimitive || vt.IsEnum) { sb.Append(Convert.ToString(v, System.Globalization.CultureInfo.InvariantCulture)); return; }
            // A list field is read at depth 0, its items at 1 and an item's own fields at 2. From
            // depth 4 on, a value not handled above shrinks to its type name, which also ends
            // cycles among plain objects.
            if (depth > 3) { sb.Append(vt.Name); return; }
            if (v is IEnumerable e)
            {
                sb.Append('[');
                foreach (var item in e) { Value(item, sb, depth + 1); sb.Append(','); }
                sb.Append(']');
                return;
            }
            sb.Append(vt.Name).Append('{');
            foreach (var f in vt.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            {
                if (typeof(Delegate).IsAssignableFrom(f.FieldType)) continue;
                sb.Append(f.Name).Append('=');
                Value(f.GetValue(v), sb, depth + 1);
                sb.Append(' ');
            }
            sb.Append('}');
        }

        private static string FirstDifference(string a, string b)
        {
            var la = a.Split('\n');
            var lb = b.Split('\n');
            // Holds the latest template header seen. The lines before the first difference are
            // equal, so it fits both texts.
            string path = "";
            for (int i = 0; i < Math.Min(la.Length, lb.Length); i++)
            {
                if (la[i].StartsWith("== ", StringComparison.Ordinal)) path = la[i];
                if (la[i] != lb[i]) return $"{path}\nbuilt:   {la[i]}\nafter:   {lb[i]}";
            }
            // Reached when one text is the beginning of the other, or when they are equal.
            return $"lengths differ: {la.Length} and {lb.Length} lines";
        }
    }
}
