using System;
using System.Collections.Generic;

namespace Engine
{
    /// <summary>
    /// Layer names and the layer-collision matrix of one world. A new world knows only "Default" and "UI" and
    /// lets every pair of layers meet; the game names its own layers and cuts the pairs it never hears.
    /// </summary>
    internal sealed class LayerTable
    {
        public const int Count = 32;
        private readonly string[] names = new string[Count];
        /// <summary>Bit j of collides[i]: layer i meets layer j. Kept symmetric.</summary>
        private readonly int[] collides = new int[Count];
        private readonly HashSet<string> warned = new();

        public LayerTable()
        {
            for (int i = 0; i < Count; i++) { names[i] = ""; collides[i] = -1; }
            names[0] = "Default";
            names[5] = "UI";
        }

        public int NameToLayer(string name)
        {
            if (!string.IsNullOrEmpty(name))
                for (int i = 0; i < Count; i++)
                    if (names[i] == name) return i;
            WarnOnce(name, $"Unknown layer name \"{name}\"");
            return -1;
        }

        public string LayerToName(int layer)
        {
            if ((uint)layer < Count) return names[layer];
            WarnOnce("#" + layer, $"Layer index {layer} is out of range");
            return "";
        }

        public int GetMask(ReadOnlySpan<string> layerNames)
        {
            int mask = 0;
            foreach (var n in layerNames)
            {
                int l = NameToLayer(n);
                if (l >= 0) mask |= 1 << l;
            }
            return mask;
        }

        public void Define(int index, string name)
        {
            if ((uint)index >= Count || string.IsNullOrEmpty(name))
            {
                Debug.LogWarning($"Cannot define layer {index} as \"{name}\"");
                return;
            }
            for (int i = 0; i < Count; i++)
                if (i != index && names[i] == name)
                {
                    Debug.LogWarning($"Layer name \"{name}\" is already layer {i}");
                    return;
                }
            names[index] = name;
        }

        public bool Valid(int a, int b)
        {
            if ((uint)a < Count && (uint)b < Count) return true;
            WarnOnce($"#{a}/{b}", $"Layer index {a} or {b} is out of range");
            return false;
        }

        public void SetIgnore(int a, int b, bool ignore)
        {
            if (ignore) { collides[a] &= ~(1 << b); collides[b] &= ~(1 << a); }
            else { collides[a] |= 1 << b; collides[b] |= 1 << a; }
        }

        /// <summary>Sets the whole row of a layer (and the matching column, so the matrix stays symmetric).</summary>
        public void SetMask(int layer, int mask)
        {
            for (int j = 0; j < Count; j++) SetIgnore(layer, j, (mask & (1 << j)) == 0);
        }

        public bool Ignores(int a, int b) => (collides[a] & (1 << b)) == 0;

        /// <summary>The layers <paramref name="layer"/> meets, as a mask.</summary>
        public int CollisionMask(int layer) => collides[layer];

        private void WarnOnce(string key, string message)
        {
            if (warned.Add(key ?? "")) Debug.LogWarning(message);
        }
    }

    /// <summary>Physics layers by name. Each world keeps its own table; without a world the built-in names answer.</summary>
    public static class LayerMask
    {
        private static readonly LayerTable builtIn = new();
        private static LayerTable Table => World.HasCurrent ? World.Current.physics.layers : builtIn;

        /// <summary>The layer index of a name, or -1 (with one warning) if no layer has it.</summary>
        public static int NameToLayer(string layerName) => Table.NameToLayer(layerName);
        /// <summary>The name of a layer, or "" if it has none.</summary>
        public static string LayerToName(int layer) => Table.LayerToName(layer);
        /// <summary>A mask of the named layers; unknown names warn and add nothing.</summary>
        public static int GetMask(params string[] layerNames) => Table.GetMask(layerNames);
        public static int GetMask(params ReadOnlySpan<string> layerNames) => Table.GetMask(layerNames);
    }
}
