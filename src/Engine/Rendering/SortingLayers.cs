using System;
using System.Collections.Generic;

namespace Engine
{
    /// <summary>
    /// The world's ordered list of sorting layers, back to front. A layer's value is its place in the list;
    /// its id is given once per name and survives a new list. "Default" (id 0) is always in it.
    /// </summary>
    internal sealed class SortingLayers
    {
        public const string DefaultName = "Default";
        private readonly List<string> names = new() { DefaultName };
        private readonly Dictionary<string, int> valueOf = new(StringComparer.Ordinal) { [DefaultName] = 0 };
        private readonly Dictionary<string, int> idOf = new(StringComparer.Ordinal) { [DefaultName] = 0 };
        private readonly List<string> nameOfId = new() { DefaultName };
        private readonly HashSet<string> warned = new(StringComparer.Ordinal);
        /// <summary>Bumped by <see cref="Define"/> so renderers know their cached value is stale.</summary>
        public int version;

        public IReadOnlyList<string> Names => names;

        public void Define(IEnumerable<string> list)
        {
            names.Clear();
            valueOf.Clear();
            foreach (var n in list)
            {
                if (string.IsNullOrEmpty(n) || valueOf.ContainsKey(n)) continue;
                valueOf[n] = names.Count;
                names.Add(n);
            }
            if (!valueOf.ContainsKey(DefaultName))
            {
                names.Insert(0, DefaultName);
                for (int i = 0; i < names.Count; i++) valueOf[names[i]] = i;
            }
            foreach (var n in names)
                if (!idOf.ContainsKey(n)) { idOf[n] = nameOfId.Count; nameOfId.Add(n); }
            version++;
        }

        public bool IsDefined(string name) => valueOf.ContainsKey(name);

        /// <summary>The name itself when defined, else "Default" with one warning per name.</summary>
        public string Resolve(string? name)
        {
            if (name != null && valueOf.ContainsKey(name)) return name;
            name ??= "(null)";
            if (warned.Add(name)) Debug.LogWarning($"Unknown sorting layer \"{name}\"; drawn in \"{DefaultName}\"");
            return DefaultName;
        }

        public int ValueOf(string? name) => valueOf[Resolve(name)];
        public int IdOf(string? name) => idOf[Resolve(name)];

        /// <summary>The defined layer with this id, else "Default" with one warning.</summary>
        public string NameOfId(int id)
        {
            if ((uint)id < (uint)nameOfId.Count && valueOf.ContainsKey(nameOfId[id])) return nameOfId[id];
            return Resolve("#" + id);
        }
    }

    /// <summary>The sorting layers of the current world.</summary>
    public static class SortingLayer
    {
        private static SortingLayers L => World.Current.rendering.sortingLayers;

        /// <summary>Sets the ordered list, back to front (the game does this at launch). "Default" is added first if missing.</summary>
        public static void Define(IEnumerable<string> names) => L.Define(names);
        /// <summary>The layer's place in the list; an unknown name warns once and gives "Default"'s.</summary>
        public static int GetLayerValueFromName(string name) => L.ValueOf(name);
        public static int NameToID(string name) => L.IdOf(name);
        public static string IDToName(int id) => L.NameOfId(id);
        public static bool IsValid(string name) => L.IsDefined(name);
        public static IReadOnlyList<string> layers => L.Names;
    }
}
