using System;
using System.Collections.Generic;

namespace Game.Catalogue.Looks
{
    /// <summary>Every look of the run, once each by key, in one atlas.</summary>
    public sealed class LookBook
    {
        private readonly Atlas atlas = new();
        private readonly Dictionary<string, Sprite> byKey = new(StringComparer.Ordinal);

        /// <summary>The sprite of a look; a key asked for again gets the same sprite.</summary>
        public Sprite Request(string key, LookSize size, Action<Painter> paint)
        {
            if (!byKey.TryGetValue(key, out var sprite))
            {
                sprite = atlas.Add(key, size.w, size.h, size.pivot, size.ppu, paint);
                byKey[key] = sprite;
            }
            return sprite;
        }

        public bool Has(string key) => byKey.ContainsKey(key);
        public Sprite Get(string key) => byKey[key];
        public int Count => byKey.Count;
        public IEnumerable<Sprite> Sprites() => byKey.Values;
        public IEnumerable<Texture2D> Pages => atlas.Pages;
        public Atlas Atlas => atlas;

        /// <summary>Where painted pages are kept between launches (the window sets one; tests and benchmarks may).</summary>
        public PageCache? Cache { get => atlas.Cache; set => atlas.Cache = value; }

        public void PaintAll() => atlas.PaintAll();
        /// <inheritdoc cref="Atlas.LetGoOfPaintingBlocks"/>
        public void LetGoOfPaintingBlocks() => atlas.LetGoOfPaintingBlocks();
    }
}
