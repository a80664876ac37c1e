/*
 * Turns an object tree into lines of text for comparison, and can also spoil such a tree on
 * purpose. For Describe, Index first gives each object and component a path, then Walk prints the
 * tree, with Facts listing a component's values and Text formatting them. Vandalise walks a tree
 * in the same way, overwrites engine components directly and hands the game's behaviours to
 * Scribble, which asks Unlike for a new value per field. Lines taken before the damage and after a
 * reset can then be compared to find what was not restored.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Reflection;
using System.Runtime.CompilerServices;
using Engine;

namespace Game.Tests.Support
{
    /// <summary>
    /// Everything a test can read of an object tree, one line per fact, by reflection: each object's name, tag,
    /// layer, active flag and local placement; every public field of every component (and, for the types given,
    /// their non-public fields too); and the engine state behind properties (enabled flags, sorting layers,
    /// material values, collider shapes, bodies, sources, emitters, animator states and parameters).
    /// References into the tree read as paths, others by identity, so two trees compare line by line.
    /// </summary>
    internal static class ObjectState
    {
        /// <summary>
        /// DeclaredOnly goes with the loops in Facts and Scribble that climb the base types
        /// themselves: reflection does not return a base class's private fields from a derived
        /// type, and inherited public fields would otherwise turn up once per level.
        /// </summary>
        private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        /// <summary>
        /// Separates the engine's types from the game's: private fields are read, and fields
        /// scribbled on, only at levels declared outside this assembly.
        /// </summary>
        private static readonly Assembly EngineAssembly = typeof(GameObject).Assembly;

        /// <summary>
        /// Works in two passes because a field may point to an object further down the tree, whose
        /// path must be known before the first line is written. Without a filter, only public
        /// fields are read.
        /// </summary>
        public static List<string> Describe(GameObject root, Func<Type, bool>? privateFieldsOf = null)
        {
            var paths = new Dictionary<object, string>(ReferenceEqualityComparer.Instance);
            Index(root, "root", paths);
            var lines = new List<string>();
            Walk(root, "root", paths, privateFieldsOf ?? (_ => false), lines);
            return lines;
        }

        /// <summary>
        /// Paths use child and component positions, not names, so renamed or equally named objects
        /// stay distinct. The second component of the first child, if a SpriteRenderer, becomes
        /// root/0#1:SpriteRenderer.
        /// </summary>
        private static void Index(GameObject go, string path, Dictionary<object, string> paths)
        {
            paths[go] = path;
            var list = go.GetComponents<Component>();
            for (int i = 0; i < list.Length; i++) paths[list[i]] = $"{path}#{i}:{list[i].GetType().Name}";
            for (int i = 0; i < go.transform.childCount; i++)
                Index(go.transform.GetChild(i).gameObject, $"{path}/{i}", paths);
        }

        private static void Walk(GameObject go, string path, Dictionary<object, string> paths, Func<Type, bool> privates, List<string> lines)
        {
            var t = go.transform;
            lines.Add($"{path} name={go.name} tag={go.tag} layer={go.layer} active={go.activeSelf} children={t.childCount}");
            lines.Add($"{path} local={V(t.localPosition)} euler={V(t.localEulerAngles)} scale={V(t.localScale)}");
            var list = go.GetComponents<Component>();
            for (int i = 0; i < list.Length; i++)
            {
                var c = list[i];
                // Throws if the component was not indexed, so the tree must not change between the
                // two passes.
                string at = paths[c];
                foreach (var (name, value) in Facts(c, privates))
                    lines.Add($"{at}.{name} = {Text(value, paths)}");
            }
            for (int i = 0; i < t.childCount; i++) Walk(t.GetChild(i).gameObject, $"{path}/{i}", paths, privates, lines);
        }

        private static IEnumerable<(string, object?)> Facts(Component c, Func<Type, bool> privates)
        {
            for (var type = c.GetType(); type != null && type != typeof(Component); type = type.BaseType)
            {
                // The filter is asked about the component's concrete type, and its answer then
                // covers the private fields of its game base classes as well.
                bool own = type.Assembly != EngineAssembly && privates(c.GetType());
                foreach (var f in type.GetFields(Fields))
                {
                    if (!f.IsPublic && !own) continue;
                    // Leaves out the backing fields of auto-properties, whose generated names
                    // would only clutter the lines.
                    if (f.IsDefined(typeof(CompilerGeneratedAttribute))) continue;
                    yield return (f.Name, f.GetValue(c));
                }
            }
            if (c is Behaviour b) yield return ("enabled", b.enabled);
            switch (c)
            {
                case Renderer r:
                    yield return ("sortingLayerName", r.sortingLayerName);
                    yield return ("material", r.material);
                    break;
                case Collider2D col:
                    yield return ("offset", col.offset);
                    if (col is BoxCollider2D box) yield return ("size", box.size);
                    if (col is CircleCollider2D circle) yield return ("radius", circle.radius);
                    break;
                case Rigidbody2D rb:
                    yield return ("simulated", rb.simulated);
                    break;
                case AudioSource source:
                    yield return ("isPlaying", source.isPlaying);
                    yield return ("time", source.time);
                    break;
                case Animator a:
                    yield return ("controller", a.runtimeAnimatorController);
                    for (int l = 0; l < a.layerCount; l++)
                    {
                        var s = a.GetCurrentAnimatorStateInfo(l);
                        yield return ($"layer{l}", $"{s.shortNameHash} at {F(s.normalizedTime)}");
                    }
                    // The parameters are reached by field name, and the field must be declared on
                    // Animator itself because of DeclaredOnly. If it is renamed, this line fails
                    // with a null reference, and Vandalise, which uses the same name, must change
                    // with it.
                    yield return ("parameters", typeof(Animator).GetField("values", Fields)!.GetValue(a));
                    break;
            }
            if (c is ParticleSystem ps)
            {
                yield return ("isPlaying", ps.isPlaying);
                yield return ("isEmitting", ps.isEmitting);
                yield return ("particleCount", ps.particleCount);
                yield return ("time", ps.time);
            }
        }

        /// <summary>
        /// The order of cases matters: strings, numbers and enums must be caught before the
        /// value-type branch below, which prints public fields only. A primitive type missing from
        /// the list would come out as {}.
        /// </summary>
        private static string Text(object? v, Dictionary<object, string> paths)
        {
            switch (v)
            {
                case null: return "null";
                case string s: return '"' + s + '"';
                case float f: return F(f);
                case double d: return F((float)d);
                case bool or int or long or uint or byte or Enum: return v.ToString()!;
                case EngineObject o: return paths.TryGetValue(o, out var p) ? "@" + p : $"outside {o.GetType().Name} #{RuntimeHelpers.GetHashCode(o)}";
                case Material m: return "{" + string.Join(", ", AllFields(m, paths)) + "}";
                case IList list: return "[" + string.Join(", ", list.Cast<object?>().Select(e => Text(e, paths))) + "]";
                case IAsset or Sprite or Texture2D or AudioClip or Delegate: return $"{v.GetType().Name} #{RuntimeHelpers.GetHashCode(v)}";
            }
            var type = v.GetType();
            // Structs and the emitters' setting blocks: their public fields.
            if (type.IsValueType || type.Assembly == EngineAssembly)
                return "{" + string.Join(", ", type.GetFields(BindingFlags.Instance | BindingFlags.Public)
                    .Select(f => $"{f.Name}={Text(f.GetValue(v), paths)}")) + "}";
            // Other game classes are compared by identity alone: a different instance with equal
            // contents counts as a change.
            return $"{type.Name} #{RuntimeHelpers.GetHashCode(v)}";
        }

        /// <summary>
        /// Reads non-public fields too, whatever filter Describe was given.
        /// </summary>
        private static IEnumerable<string> AllFields(object o, Dictionary<object, string> paths) =>
            o.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                // An empty list of extra values reads as none.
                .Select(f => (f.Name, v: f.GetValue(o) is IList { Count: 0 } ? null : f.GetValue(o)))
                .Select(p => $"{p.Name}={Text(p.v, paths)}");

        private static string V(Vector3 v) => $"({F(v.x)}, {F(v.y)}, {F(v.z)})";

        /// <summary>
        /// Rounds to four decimals so that float noise does not count as a difference: 1.23456
        /// reads 1.2346. The test for zero also catches negative zero, which a tiny value such as
        /// -0.00001 rounds to and which could print as -0.
        /// </summary>
        private static string F(float f)
        {
            var r = MathF.Round(f, 4);
            return r == 0 ? "0" : r.ToString("0.####", CultureInfo.InvariantCulture);
        }

        // ---------------------------------------------------------------- vandalism

        /// <summary>
        /// Changes everything <see cref="Describe"/> reads on a kept (switched-off) object, the way a long life could:
        /// placement, children's flags, sprites, sorting, materials, colliders, bodies, sources, emitters,
        /// animators, and every field of the behaviours whose type passes <paramref name="allFieldsOf"/> (public
        /// fields only for the rest). <paramref name="junk"/> offers objects to put in references and lists.
        /// </summary>
        public static void Vandalise(GameObject root, Func<Type, bool> allFieldsOf, params object[] junk)
        {
            Vandalise(root, true, allFieldsOf, junk);
        }

        private static void Vandalise(GameObject go, bool isRoot, Func<Type, bool> allFieldsOf, object[] junk)
        {
            go.name += " (worn)";
            go.tag = go.tag == "Zombie" ? "Plant" : "Zombie";
            // Wraps within 0 to 31 and never gives the same layer back: 30 becomes 1.
            go.layer = (go.layer + 3) % 32;
            // The root's own flag stays, since it is what marks the object as switched off; each
            // object below it is flipped.
            if (!isRoot) go.SetActive(!go.activeSelf);
            var t = go.transform;
            t.localPosition += new Vector3(1.5f, -2, 0.5f);
            t.localEulerAngles = new Vector3(0, 180, 33);
            t.localScale = new Vector3(2, 3, 1);
            foreach (var c in go.GetComponents<Component>())
            {
                if (c is Behaviour b) b.enabled = !b.enabled;
                switch (c)
                {
                    case SpriteRenderer r:
                        r.sprite = null;
                        r.color = new Color(0.1f, 0.2f, 0.3f, 0.4f);
                        r.flipX = !r.flipX;
                        r.flipY = !r.flipY;
                        break;
                    case ParticleSystem ps:
                        ps.main.duration = 99;
                        ps.main.stopAction = ParticleSystemStopAction.None;
                        ps.emission.SetBursts(new ParticleBurst(0.5f, 77));
                        ps.Emit(3);
                        break;
                    case BoxCollider2D box:
                        box.size = new Vector2(9, 9);
                        break;
                    case CircleCollider2D circle:
                        circle.radius = 9;
                        break;
                    case Rigidbody2D rb:
                        rb.velocity = new Vector2(5, 5);
                        rb.simulated = !rb.simulated;
                        break;
                    case AudioSource source:
                        source.volume = 0.1f;
                        source.pitch = 2;
                        source.loop = !source.loop;
                        source.Play();
                        break;
                    case Animator a:
                        a.speed = 3;
                        // GetValue returns the animator's own array, so writing to its elements is
                        // enough and nothing has to be set back.
                        if (typeof(Animator).GetField("values", Fields)!.GetValue(a) is float[] values)
                            for (int i = 0; i < values.Length; i++) values[i] = 99;
                        break;
                }
                // These parts stand outside the switch because it runs one case per component: a
                // SpriteRenderer or BoxCollider2D has already taken its own case above and still
                // needs the changes common to its base type.
                if (c is Renderer renderer)
                {
                    renderer.sortingOrder += 77;
                    renderer.sortingLayerName = "Default";
                    renderer.material.SetFloat(Material.Brightness, 3);
                    renderer.material.SetFloat("_Worn", 1);
                }
                if (c is Collider2D col)
                {
                    col.offset += new Vector2(1, 1);
                    col.isTrigger = !col.isTrigger;
                    col.excludeLayers = -1;
                }
                if (c is MonoBehaviour mb) Scribble(mb, allFieldsOf(mb.GetType()), junk);
            }
            for (int i = 0; i < t.childCount; i++) Vandalise(t.GetChild(i).gameObject, false, allFieldsOf, junk);
        }

        /// <summary>Writes a value unlike the present one into every writable field the game's classes declare.</summary>
        private static void Scribble(MonoBehaviour mb, bool privatesToo, object[] junk)
        {
            // Stops at the first engine type, so the fields that the engine's base classes declare
            // are left alone.
            for (var type = mb.GetType(); type != null && type.Assembly != EngineAssembly; type = type.BaseType)
                foreach (var f in type.GetFields(Fields))
                {
                    if (f.IsInitOnly || (!f.IsPublic && !privatesToo) || f.IsDefined(typeof(CompilerGeneratedAttribute))) continue;
                    var now = f.GetValue(mb);
                    // A field for which Unlike finds no value keeps the one it has.
                    if (Unlike(f.FieldType, now, junk, out var value)) f.SetValue(mb, value);
                }
        }

        /// <summary>
        /// Picks a replacement by the declared type of the field, and returns false when there is
        /// none to offer. Numbers are shifted from the present value, so an int of 3 becomes 7780,
        /// and an enum takes 77 even if it defines no such member. Value types not listed are left
        /// untouched.
        /// </summary>
        private static bool Unlike(Type type, object? now, object[] junk, out object? value)
        {
            // Null is also a result: a reference that is set, but for which no other junk object
            // fits, falls through the chain and is cleared.
            value = null;
            if (type == typeof(int)) value = (int)now! + 7777;
            // Ended-frame stamps must stay in the past, or the factory would wait for them.
            else if (type == typeof(long)) value = -7777L;
            else if (type == typeof(float)) value = (float)now! + 77.7f;
            else if (type == typeof(double)) value = (double)now! + 77.7;
            else if (type == typeof(bool)) value = !(bool)now!;
            else if (type == typeof(string)) value = "worn";
            else if (type.IsEnum) value = Enum.ToObject(type, 77);
            else if (type == typeof(Vector2)) value = new Vector2(7, -7);
            else if (type == typeof(Vector3)) value = new Vector3(7, -7, 7);
            else if (type == typeof(Color)) value = new Color(0.7f, 0.1f, 0.7f, 0.5f);
            else if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            {
                // Lists are spoiled by adding the first junk object of the element type to the
                // existing instance, so a reset has to remove the entry and not just keep the
                // list. A null list, or one that no junk fits, is skipped.
                var extra = junk.FirstOrDefault(type.GetGenericArguments()[0].IsInstanceOfType);
                if (now is not IList list || extra == null) return false;
                list.Add(extra);
                value = list;
            }
            else if (type.IsValueType) return false;
            else if (junk.FirstOrDefault(j => type.IsInstanceOfType(j) && !ReferenceEquals(j, now)) is { } other) value = other;
            else if (now == null) return false;
            return true;
        }
    }
}
