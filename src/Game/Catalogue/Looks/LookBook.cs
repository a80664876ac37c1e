using System;
using System.Collections.Generic;

namespace Game.Catalogue.Looks
{
    /// <summary>
    /// Every look of the run, painted once into atlas pages. Looks are requested while templates are
    /// described and painted together, side by side, the first time any of them is needed.
    /// </summary>
    public sealed class LookBook
    {
        private readonly List<Atlas> atlases = new() { new Atlas() };
        private readonly Dictionary<string, (Atlas atlas, int handle)> byKey = new(StringComparer.Ordinal);

        /// <summary>The sprite of a look, queued (and painted with the others) under its key.</summary>
        public Func<Sprite> Request(string key, LookSize size, Action<Painter> paint)
        {
            if (!byKey.TryGetValue(key, out var entry))
            {
                var atlas = atlases[^1];
                if (atlas.IsPainted) { atlas = new Atlas(); atlases.Add(atlas); }
                entry = (atlas, atlas.Add(key, size.w, size.h, size.pivot, size.ppu, paint));
                byKey[key] = entry;
            }
            return () => entry.atlas.Get(entry.handle);
        }

        public Sprite Get(string key) => byKey[key].atlas.Get(byKey[key].handle);

        public bool Has(string key) => byKey.ContainsKey(key);

        public IEnumerable<Texture2D> Pages
        {
            get { foreach (var a in atlases) foreach (var p in a.Pages) yield return p; }
        }
    }
}
