using System;
using System.Collections.Generic;

namespace Engine
{
    /// <summary>
    /// A renderer's own shader values. "_Brightness" multiplies the colour's rgb and "_Transparent" its alpha
    /// (both 1 by default); other names are kept so the game can read back what it set.
    /// </summary>
    public sealed class Material
    {
        public const string Brightness = "_Brightness", Transparent = "_Transparent";
        public string name = "Sprite";
        internal float brightness = 1, transparent = 1;
        private List<KeyValuePair<string, float>>? extra;

        public void SetFloat(string property, float value)
        {
            if (property == Brightness) { brightness = value; return; }
            if (property == Transparent) { transparent = value; return; }
            extra ??= new List<KeyValuePair<string, float>>(2);
            for (int i = 0; i < extra.Count; i++)
                if (extra[i].Key == property) { extra[i] = new(property, value); return; }
            extra.Add(new(property, value));
        }

        public float GetFloat(string property)
        {
            if (property == Brightness) return brightness;
            if (property == Transparent) return transparent;
            if (extra != null)
                foreach (var kv in extra)
                    if (kv.Key == property) return kv.Value;
            return 0;
        }

        public bool HasProperty(string property)
        {
            if (property == Brightness || property == Transparent) return true;
            if (extra != null)
                foreach (var kv in extra)
                    if (kv.Key == property) return true;
            return false;
        }

        internal void CopyFrom(Material m)
        {
            name = m.name;
            brightness = m.brightness;
            transparent = m.transparent;
            // In place: a reused renderer keeps its list.
            if (m.extra == null || m.extra.Count == 0) extra?.Clear();
            else
            {
                extra ??= new List<KeyValuePair<string, float>>(m.extra.Count);
                extra.Clear();
                extra.AddRange(m.extra);
            }
        }

        /// <summary>Tint with the material folded in: rgb x brightness, alpha x transparency.</summary>
        internal Color Apply(Color c) => new(c.r * brightness, c.g * brightness, c.b * brightness, c.a * transparent);
    }
}
