using System;
using System.Collections.Generic;
using System.Threading.Tasks;

namespace Game.Catalogue.Looks
{
    /// <summary>
    /// Packs many painted looks into a few large textures, so a crowded battle draws from a handful of
    /// textures. Looks are queued with their size and painter, then painted side by side at once.
    /// </summary>
    public sealed class Atlas
    {
        public const int PageSize = 2048;
        private const int Gap = 2;

        private sealed class Entry
        {
            public string name = "";
            public int w, h, page, x, y;
            public Vector2 pivot;
            public float ppu;
            public Action<Painter> paint = null!;
            public Sprite? sprite;
        }

        private readonly List<Entry> entries = new();
        private readonly List<Texture2D> pages = new();
        private int shelfX, shelfY, shelfH;
        private bool painted;

        public IReadOnlyList<Texture2D> Pages => pages;

        /// <summary>Reserves room for a look of w x h pixels; the sprite is ready after <see cref="Paint"/>.</summary>
        public int Add(string name, int w, int h, Vector2 pivot, float pixelsPerUnit, Action<Painter> paint)
        {
            if (painted) throw new InvalidOperationException("the atlas is already painted");
            w = Math.Clamp(w, 1, PageSize); h = Math.Clamp(h, 1, PageSize);
            if (pages.Count == 0) NewPage();
            if (shelfX + w > PageSize) { shelfY += shelfH + Gap; shelfX = 0; shelfH = 0; }
            if (shelfY + h > PageSize) NewPage();
            var e = new Entry { name = name, w = w, h = h, page = pages.Count - 1, x = shelfX, y = shelfY, pivot = pivot, ppu = pixelsPerUnit, paint = paint };
            shelfX += w + Gap;
            shelfH = Math.Max(shelfH, h);
            entries.Add(e);
            return entries.Count - 1;
        }

        /// <summary>Reserves room for a look of the given size (pivot and pixels per unit included).</summary>
        public int Add(string name, LookSize size, Action<Painter> paint) => Add(name, size.w, size.h, size.pivot, size.ppu, paint);

        private void NewPage()
        {
            pages.Add(new Texture2D(PageSize, PageSize) { name = $"atlas{pages.Count}" });
            shelfX = shelfY = shelfH = 0;
        }

        /// <summary>Paints every queued look (in parallel: each owns its own region) and makes the sprites.</summary>
        public void Paint()
        {
            if (painted) return;
            painted = true;
            int most = 0;
            foreach (var e in entries) most = Math.Max(most, e.w * e.h * 4);
            // One scratch block per worker: hundreds of fresh large blocks would keep the collector busy.
            Parallel.ForEach(entries, () => new float[most], (e, _, buffer) =>
            {
                var p = new Painter(e.w, e.h, buffer);
                e.paint(p);
                p.CopyTo(pages[e.page], e.x, e.y);
                return buffer;
            }, _ => { });
            foreach (var e in entries)
                e.sprite = Sprite.Create(pages[e.page], new Rect(e.x, e.y, e.w, e.h), e.pivot, e.ppu);
            foreach (var t in pages) t.Apply();
            foreach (var e in entries) e.sprite!.name = e.name;
        }

        public Sprite Get(int handle)
        {
            if (!painted) Paint();
            return entries[handle].sprite!;
        }

        public int Count => entries.Count;
    }
}
