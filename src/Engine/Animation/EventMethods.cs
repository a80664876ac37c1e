/*
 * Finds the method an animation event names on a behaviour type and compiles a delegate that calls
 * it, so reflection runs once per combination of type, name and argument kind. Get serves results
 * from a shared cache under a lock and calls Build on a miss. Each delegate has the same
 * signature, taking the int, float and string together and passing on at most one.
 */
using System;
using System.Collections.Generic;
using System.Linq.Expressions;
using System.Reflection;

namespace Engine
{
    /// <summary>
    /// Animation event targets: (behaviour type, method name, argument kind) resolved once to a compiled call.
    /// A method may take nothing or one int, float or string; the one taking the event's own argument kind wins,
    /// then the one taking nothing, then any other single argument (which gets that field of the event).
    /// </summary>
    internal static class EventMethods
    {
        internal delegate void Invoker(MonoBehaviour target, int i, float f, string? s);

        private static readonly Dictionary<(Type, string, AnimationEventArgument), Invoker?> cache = new();

        public static Invoker? Get(Type type, string name, AnimationEventArgument kind)
        {
            var key = (type, name, kind);
            lock (cache)
            {
                // A null result is cached too, so a missing method is searched for only once;
                // callers must handle null.
                if (cache.TryGetValue(key, out var inv)) return inv;
                inv = Build(type, name, kind);
                cache[key] = inv;
                return inv;
            }
        }

        private static Invoker? Build(Type type, string name, AnimationEventArgument kind)
        {
            // With any other kind, wanted stays null and matches no parameter type, so
            // single-argument methods count only as the last choice.
            Type? wanted = kind switch
            {
                AnimationEventArgument.Int => typeof(int),
                AnimationEventArgument.Float => typeof(float),
                AnimationEventArgument.String => typeof(string),
                _ => null,
            };
            MethodInfo? exact = null, none = null, other = null;
            const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            // Walks from the most derived type towards the base. DeclaredOnly at each level also
            // reaches private methods of base classes, and stopping at MonoBehaviour keeps its own
            // methods from being targets.
            for (var t = type; t != null && t != typeof(MonoBehaviour); t = t.BaseType)
            {
                foreach (var m in t.GetMethods(flags))
                {
                    if (m.Name != name || m.IsGenericMethodDefinition) continue;
                    var ps = m.GetParameters();
                    if (ps.Length == 0) none ??= m;
                    else if (ps.Length == 1 && !ps[0].IsOut && !ps[0].ParameterType.IsByRef)
                    {
                        var pt = ps[0].ParameterType;
                        // The ??= keeps the first match, so a derived class's method beats a base
                        // one of the same rank.
                        if (pt == wanted) exact ??= m;
                        else if (pt == typeof(int) || pt == typeof(float) || pt == typeof(string)) other ??= m;
                    }
                }
            }
            // For an Int event with Step() and Step(string), Step() is chosen; with Step(string)
            // alone, it receives the event's string.
            var method = exact ?? none ?? other;
            if (method == null) return null;

            var target = Expression.Parameter(typeof(MonoBehaviour), "target");
            var i = Expression.Parameter(typeof(int), "i");
            var f = Expression.Parameter(typeof(float), "f");
            var s = Expression.Parameter(typeof(string), "s");
            var self = Expression.Convert(target, method.DeclaringType!);
            var mps = method.GetParameters();
            Expression call;
            if (mps.Length == 0) call = Expression.Call(self, method);
            else
            {
                var pt = mps[0].ParameterType;
                Expression arg = pt == typeof(int) ? i : pt == typeof(float) ? f : s;
                call = Expression.Call(self, method, arg);
            }
            // Invoker returns void, so a method's return value is discarded here.
            if (call.Type != typeof(void)) call = Expression.Block(typeof(void), call);
            return Expression.Lambda<Invoker>(call, target, i, f, s).Compile();
        }
    }
}
