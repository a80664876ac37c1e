using System;
using System.Collections.Generic;
using System.Threading.Tasks;

namespace Game.Catalogue.Looks
{
    /// <summary>
    /// Packs many painted looks into a few large textures, so a crowded battle draws from a handful of
    /// textures. A look's sprite exists as soon as it is added; its page is painted, all its looks side
    /// by side in parallel, the first time anyone reads the page's pixels (a run without a screen never does).
    /// </summary>
    public sealed class Atlas
    {
        public const int PageSize = 2048;
        private const int Gap = 2;

        private sealed class Entry
        {
            public int w, h, x, y;
            public Action<Painter> paint = null!;
        }

        private sealed class Page
        {
            public Texture2D texture = null!;
            public readonly List<Entry> entries = new();
        }

        private readonly List<Page> pages = new();
        private readonly List<Sprite> sprites = new();
        private int shelfX, shelfY, shelfH;

        public IEnumerable<Texture2D> Pages { get { foreach (var p in pages) yield return p.texture; } }
        public int Count => sprites.Count;

        /// <summary>Adds a look of the given size (pivot and pixels per unit included).</summary>
        public Sprite Add(string name, LookSize size, Action<Painter> paint) => Add(name, size.w, size.h, size.pivot, size.ppu, paint);

        /// <summary>Adds a look of w x h pixels and returns its sprite (painted when its page is first read).</summary>
        public Sprite Add(string name, int w, int h, Vector2 pivot, float pixelsPerUnit, Action<Painter> paint)
        {
            w = Math.Clamp(w, 1, PageSize); h = Math.Clamp(h, 1, PageSize);
            if (pages.Count == 0 || pages[^1].texture.HasPixels) NewPage();
            if (shelfX + w > PageSize) { shelfY += shelfH + Gap; shelfX = 0; shelfH = 0; }
            if (shelfY + h > PageSize) NewPage();
            var page = pages[^1];
            var e = new Entry { w = w, h = h, x = shelfX, y = shelfY, paint = paint };
            page.entries.Add(e);
            shelfX += w + Gap;
            shelfH = Math.Max(shelfH, h);
            var sprite = Sprite.Create(page.texture, new Rect(e.x, e.y, w, h), pivot, pixelsPerUnit);
            sprite.name = name;
            sprites.Add(sprite);
            return sprite;
        }

        private void NewPage()
        {
            var page = new Page();
            page.texture = Texture2D.CreateLazy(PageSize, PageSize, bytes => PaintPage(page, bytes));
            page.texture.name = $"atlas{pages.Count}";
            pages.Add(page);
            shelfX = shelfY = shelfH = 0;
        }

        private static void PaintPage(Page page, byte[] bytes)
        {
            int most = 0;
            foreach (var e in page.entries) most = Math.Max(most, e.w * e.h * 4);
            // Each look owns its own region, so they paint side by side; one scratch block per worker,
            // since hundreds of fresh large blocks would keep the collector busy.
            Parallel.ForEach(page.entries, () => new float[most], (e, _, buffer) =>
            {
                var p = new Painter(e.w, e.h, buffer);
                e.paint(p);
                p.CopyTo(bytes, PageSize, PageSize, e.x, e.y);
                return buffer;
            }, _ => { });
        }

        /// <summary>Paints every page now (the window does this once at start, before the first battle frame).</summary>
        public void Paint() => PaintAll();

        public void PaintAll()
        {
            foreach (var p in pages) _ = p.texture.pixels;
        }
    }
}
