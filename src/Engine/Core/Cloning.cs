/*
 * Creates components and copies their configured state from templates without reflecting on each
 * clone. ComponentFactory compiles a constructor call per type, and FieldCopier compiles a
 * field-by-field copy per type, both kept in locked dictionaries. A CloneMap is filled with
 * template and clone pairs and then passed to the copy, which uses it to redirect references; an
 * object whose pair is missing at that moment keeps its old reference, so pairs must be added
 * before fields are copied.
 */
using System;
using System.Collections.Generic;
using System.Linq.Expressions;
using System.Reflection;

namespace Engine
{
    /// <summary>Template object → clone, so references inside a template point into its clone.</summary>
    public sealed class CloneMap
    {
        /// <summary>
        /// Keys are compared by identity, so an Equals override on an engine object cannot make two
        /// templates share an entry.
        /// </summary>
        private readonly Dictionary<EngineObject, EngineObject> map = new(ReferenceEqualityComparer.Instance);
        /// <summary>Remaps nothing: references are copied as they are.</summary>
        internal static readonly CloneMap Identity = new();
        internal void Add(EngineObject template, EngineObject clone) => map[template] = clone;
        internal void Clear() => map.Clear();
        /// <summary>
        /// An object with no entry comes back unchanged, which is how a reference to something
        /// outside the template stays pointed at it. Null stays null. The cast throws if the
        /// recorded clone is not a T.
        /// </summary>
        public T? Remap<T>(T? obj) where T : EngineObject => obj != null && map.TryGetValue(obj, out var c) ? (T)c : obj;
        public EngineObject? RemapObject(EngineObject? obj) => obj != null && map.TryGetValue(obj, out var c) ? c : obj;
    }

    internal static class ComponentFactory
    {
        private static readonly Dictionary<Type, Func<Component>> factories = new();

        public static Component Create(Type t)
        {
            Func<Component>? f;
            lock (factories)
            {
                if (!factories.TryGetValue(t, out f))
                {
                    // Compiles the equivalent of "() => (Component)new T()" once per type, so
                    // later calls cost a lookup and a delegate call. The type needs a
                    // parameterless constructor, otherwise Expression.New throws.
                    f = Expression.Lambda<Func<Component>>(Expression.Convert(Expression.New(t), typeof(Component))).Compile();
                    factories[t] = f;
                }
            }
            // Called outside the lock, so a component's constructor does not hold up other
            // callers.
            return f();
        }
    }

    /// <summary>
    /// Copies a behaviour's public fields from its template, the way templates are meant to be configured:
    /// values and strings are copied, arrays and lists are copied shallowly (remapping scene objects),
    /// scene objects are remapped into the clone, assets are shared; anything else keeps the fresh
    /// instance's own initial value. Built once per type, no reflection per clone.
    /// </summary>
    internal static class FieldCopier
    {
        /// <summary>
        /// Two caches are needed because the compiled code differs: a copier makes new arrays and
        /// lists, a restorer refills the ones the target already has.
        /// </summary>
        private static readonly Dictionary<Type, Action<Component, Component, CloneMap>> copiers = new();
        private static readonly Dictionary<Type, Action<Component, Component, CloneMap>> restorers = new();

        public static void Copy(Component src, Component dst, CloneMap map) => For(copiers, src.GetType(), false)(src, dst, map);

        /// <summary>
        /// The same copy onto a live behaviour that had it before: lists and arrays of the same length are refilled
        /// in place, so reusing an object allocates nothing.
        /// </summary>
        public static void Restore(Component src, Component dst, CloneMap map) => For(restorers, src.GetType(), true)(src, dst, map);

        private static Action<Component, Component, CloneMap> For(Dictionary<Type, Action<Component, Component, CloneMap>> cache, Type t, bool inPlace)
        {
            lock (cache)
            {
                if (!cache.TryGetValue(t, out var copier))
                {
                    copier = Build(t, inPlace);
                    cache[t] = copier;
                }
                return copier;
            }
        }

        private static Action<Component, Component, CloneMap> Build(Type t, bool inPlace)
        {
            var srcP = Expression.Parameter(typeof(Component), "src");
            var dstP = Expression.Parameter(typeof(Component), "dst");
            var mapP = Expression.Parameter(typeof(CloneMap), "map");
            var s = Expression.Variable(t, "s");
            var d = Expression.Variable(t, "d");
            var body = new List<Expression>
            {
                Expression.Assign(s, Expression.Convert(srcP, t)),
                Expression.Assign(d, Expression.Convert(dstP, t)),
            };
            // Climbs from the concrete type and stops at the engine's base classes, so engine
            // state such as the enabled flag is not copied here. DeclaredOnly makes each level
            // yield just its own fields, so an inherited field is not assigned twice.
            for (var cur = t; cur != null && cur != typeof(MonoBehaviour) && cur != typeof(Behaviour) && cur != typeof(Component); cur = cur.BaseType)
            {
                foreach (var f in cur.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly))
                {
                    if (f.IsInitOnly) continue;
                    var ft = f.FieldType;
                    var sf = Expression.Field(s, f);
                    var df = Expression.Field(d, f);
                    Expression? value = null;
                    // The first matching case wins. For a behaviour with an int, a Component
                    // reference, a List of strings and a Dictionary, the int is copied, the
                    // reference goes through Remap, the list gets its own storage, and the
                    // Dictionary matches nothing, so value stays null and the target keeps what it
                    // had.
                    if (ft.IsValueType || ft == typeof(string)) value = sf;
                    else if (typeof(EngineObject).IsAssignableFrom(ft))
                        value = Expression.Call(mapP, typeof(CloneMap).GetMethod(nameof(CloneMap.Remap))!.MakeGenericMethod(ft), sf);
                    else if (ft.IsArray && ft.GetArrayRank() == 1)
                        value = inPlace
                            ? Expression.Call(Helper(nameof(RefillArray), ft.GetElementType()!), sf, df, mapP)
                            : Expression.Call(Helper(nameof(CloneArray), ft.GetElementType()!), sf, mapP);
                    else if (ft.IsGenericType && ft.GetGenericTypeDefinition() == typeof(List<>))
                        value = inPlace
                            ? Expression.Call(Helper(nameof(RefillList), ft.GetGenericArguments()[0]), sf, df, mapP)
                            : Expression.Call(Helper(nameof(CloneList), ft.GetGenericArguments()[0]), sf, mapP);
                    else if (typeof(IAsset).IsAssignableFrom(ft) || ft == typeof(Sprite) || ft == typeof(Texture2D) || ft == typeof(AudioClip))
                        value = sf;
                    if (value != null) body.Add(Expression.Assign(df, value));
                }
            }
            var block = Expression.Block(new[] { s, d }, body);
            return Expression.Lambda<Action<Component, Component, CloneMap>>(block, srcP, dstP, mapP).Compile();
        }

        private static MethodInfo Helper(string name, Type element) =>
            typeof(FieldCopier).GetMethod(name, BindingFlags.Static | BindingFlags.NonPublic)!.MakeGenericMethod(element);

        /// <summary>
        /// Reuses the target array only if the lengths match: a template of 3 over a live array of
        /// 5 yields a new array of 3.
        /// </summary>
        private static T[]? RefillArray<T>(T[]? src, T[]? dst, CloneMap map)
        {
            if (src == null) return null;
            // Never the source's own storage: that would tie the two together.
            if (dst == null || ReferenceEquals(dst, src) || dst.Length != src.Length) return CloneArray(src, map);
            Array.Copy(src, dst, src.Length);
            // Only elements typed as engine objects are remapped. Others, including references
            // held inside structs, stay as copied. The casts go through object because T has no
            // constraint the compiler could use.
            if (typeof(EngineObject).IsAssignableFrom(typeof(T)))
                for (int i = 0; i < dst.Length; i++) dst[i] = (T)(object?)map.RemapObject((EngineObject?)(object?)dst[i])!;
            return dst;
        }

        private static List<T>? RefillList<T>(List<T>? src, List<T>? dst, CloneMap map)
        {
            if (src == null) return null;
            // Refilling a list that is also the source would clear the template's own items before
            // they could be copied.
            if (dst == null || ReferenceEquals(dst, src)) return CloneList(src, map);
            // Clear keeps the capacity, so unlike an array the list is reused at a different
            // length, and allocates only if it has to grow.
            dst.Clear();
            dst.AddRange(src);
            if (typeof(EngineObject).IsAssignableFrom(typeof(T)))
                for (int i = 0; i < dst.Count; i++) dst[i] = (T)(object?)map.RemapObject((EngineObject?)(object?)dst[i])!;
            return dst;
        }

        /// <summary>
        /// Gives the clone its own array, so replacing an element in one does not show in the
        /// other. The elements themselves are shared unless the map redirects them.
        /// </summary>
        private static T[]? CloneArray<T>(T[]? src, CloneMap map)
        {
            if (src == null) return null;
            var copy = (T[])src.Clone();
            if (typeof(EngineObject).IsAssignableFrom(typeof(T)))
                for (int i = 0; i < copy.Length; i++) copy[i] = (T)(object?)map.RemapObject((EngineObject?)(object?)copy[i])!;
            return copy;
        }

        private static List<T>? CloneList<T>(List<T>? src, CloneMap map)
        {
            if (src == null) return null;
            var copy = new List<T>(src);
            if (typeof(EngineObject).IsAssignableFrom(typeof(T)))
                for (int i = 0; i < copy.Count; i++) copy[i] = (T)(object?)map.RemapObject((EngineObject?)(object?)copy[i])!;
            return copy;
        }
    }

    /// <summary>Marks a shared, read-only asset type (clips, controllers, fonts): templates and clones share it.</summary>
    public interface IAsset { }
}
