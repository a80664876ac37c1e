using System;
using System.Collections.Generic;
using System.Reflection;

namespace Game.Hosting
{
    /// <summary>
    /// Class-wide game state is reset between runs: every game class with class-wide fields has a
    /// static ResetClassState, found once here, so a second launch in one process starts clean.
    /// </summary>
    public static class ClassState
    {
        private static List<Action>? resets;

        public static void ResetAll()
        {
            if (resets == null)
            {
                resets = new List<Action>();
                foreach (var t in typeof(ClassState).Assembly.GetTypes())
                {
                    var m = t.GetMethod("ResetClassState", BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
                    if (m != null) resets.Add((Action)Delegate.CreateDelegate(typeof(Action), m));
                }
            }
            foreach (var r in resets) r();
        }

        private static bool IsLookup(Type t) =>
            t.IsGenericType && (t.GetGenericTypeDefinition() == typeof(Dictionary<,>) || t.GetGenericTypeDefinition() == typeof(HashSet<>));

        /// <summary>A kind row: a sealed record whose every field is set once, at its declaration.</summary>
        private static bool IsRow(Type t)
        {
            if (t.IsValueType || !t.IsSealed || t.GetMethod("<Clone>$") == null) return false;
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
                if (!f.IsInitOnly) return false;
            return true;
        }

        /// <summary>Types holding class-wide fields that can change, for the check that each one resets.</summary>
        public static IEnumerable<Type> TypesWithMutableClassFields()
        {
            foreach (var t in typeof(ClassState).Assembly.GetTypes())
            {
                if (t.Namespace == typeof(ClassState).Namespace || t.IsEnum || t.Name.StartsWith("<", StringComparison.Ordinal)) continue;
                foreach (var f in t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (f.IsLiteral || f.Name.Contains('<') || f.IsDefined(typeof(ProcessWideAttribute), false)) continue;
                    // Read-only tables (values, strings, arrays, lookup dictionaries and kind rows built at start-up) never change.
                    if (f.IsInitOnly && (f.FieldType.IsValueType || f.FieldType == typeof(string) || f.FieldType.IsArray || IsLookup(f.FieldType) || IsRow(f.FieldType))) continue;
                    yield return t;
                    break;
                }
            }
        }
    }
}
