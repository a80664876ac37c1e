using System;
using System.Collections.Generic;
using System.Security.Cryptography;
using System.Text;
using System.Threading.Tasks;

namespace Game.Catalogue.Looks
{
    /// <summary>
    /// Packs many painted looks into a few large textures, so a crowded battle draws from a handful of
    /// textures. A look's sprite exists as soon as it is added; its page is painted, all its looks side
    /// by side in parallel, the first time anyone reads the page's pixels (the first time it is drawn; a
    /// run without a screen never does), or read from the page cache when one is set. The pixels may be
    /// let go once the backend holds them and are made again, the same, if read again.
    /// </summary>
    public sealed class Atlas
    {
        public const int PageSize = 2048;
        private const int Gap = 2;

        private sealed class Entry
        {
            public string name = "";
            public int w, h, x, y;
            public Action<Painter> paint = null!;
        }

        private sealed class Page
        {
            public Texture2D texture = null!;
            public readonly List<Entry> entries = new();
            /// <summary>Set when first painted: later looks go on a new page, so the page's key never changes.</summary>
            public volatile bool closed;
            public Entry[]? order;
            public string? key;
            public int timesPainted;
        }

        private readonly List<Page> pages = new();
        // A page's block goes back once the backend let go of it and its cache file is written; one is kept for
        // the next page, so drawing page after page does not leave a trail of 16 MB blocks for the collector.
        private readonly Dictionary<byte[], int> blockHolds = new(ReferenceEqualityComparer.Instance);
        private byte[]? spareBlock;
        private readonly List<Sprite> sprites = new();
        private int shelfX, shelfY, shelfH;

        /// <summary>Where painted pages are kept between launches; none (paint every time) unless set.</summary>
        public PageCache? Cache { get; set; }

        public IEnumerable<Texture2D> Pages { get { foreach (var p in pages) yield return p.texture; } }
        public int PageCount => pages.Count;
        public int Count => sprites.Count;

        /// <summary>Adds a look of the given size (pivot and pixels per unit included).</summary>
        public Sprite Add(string name, LookSize size, Action<Painter> paint) => Add(name, size.w, size.h, size.pivot, size.ppu, paint);

        /// <summary>Adds a look of w x h pixels and returns its sprite (painted when its page is first read).</summary>
        public Sprite Add(string name, int w, int h, Vector2 pivot, float pixelsPerUnit, Action<Painter> paint)
        {
            w = Math.Clamp(w, 1, PageSize); h = Math.Clamp(h, 1, PageSize);
            if (pages.Count == 0 || pages[^1].closed) NewPage();
            if (shelfX + w > PageSize) { shelfY += shelfH + Gap; shelfX = 0; shelfH = 0; }
            if (shelfY + h > PageSize) NewPage();
            var page = pages[^1];
            var e = new Entry { name = name, w = w, h = h, x = shelfX, y = shelfY, paint = paint };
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
            page.texture = Texture2D.CreateLazy(PageSize, PageSize, bytes => FillPage(page, bytes), TakeBlock, Drop);
            page.texture.name = $"atlas{pages.Count}";
            pages.Add(page);
            shelfX = shelfY = shelfH = 0;
        }

        /// <summary>The page's pixels: from the cache when it has this very page, else painted (and then kept in the cache).</summary>
        private void FillPage(Page page, byte[] bytes)
        {
            page.closed = true;
            var cache = Cache;
            string key = page.key ??= KeyOf(page);
            lock (blockHolds) blockHolds[bytes] = 1;
            if (cache != null && cache.TryLoad(page.texture.name, key, bytes)) return;
            // A lent block, or a file that failed half way, leaves bytes of its own.
            Array.Clear(bytes);
            PaintPage(page, bytes);
            if (cache == null) return;
            lock (blockHolds) blockHolds[bytes]++;
            cache.Save(page.texture.name, key, bytes, () => Drop(bytes));
        }

        /// <summary>
        /// Lets go of the blocks kept for painting the next page (the spare page block and the painting scratch):
        /// once the pages a scene shows are up, they are only memory held. The next page painted makes them again.
        /// </summary>
        public void LetGoOfPaintingBlocks()
        {
            lock (blockHolds) spareBlock = null;
            PaintScratch.Clear();
        }

        private byte[] TakeBlock()
        {
            lock (blockHolds)
            {
                var b = spareBlock;
                spareBlock = null;
                return b ?? new byte[PageSize * PageSize * 4];
            }
        }

        private void Drop(byte[] block)
        {
            lock (blockHolds)
            {
                if (!blockHolds.TryGetValue(block, out int holds)) return;
                if (--holds > 0) { blockHolds[block] = holds; return; }
                blockHolds.Remove(block);
                spareBlock ??= block;
            }
        }

        private static void PaintPage(Page page, byte[] bytes)
        {
            page.timesPainted++;
            // Largest first, so the last looks to start are small ones and the workers finish together.
            if (page.order == null)
            {
                page.order = page.entries.ToArray();
                Array.Sort(page.order, (a, b) => (b.w * b.h).CompareTo(a.w * a.h));
            }
            // Each look owns its own region of the page, so they paint side by side.
            Parallel.ForEach(page.order, PaintLook(bytes));
        }

        private static Action<Entry> PaintLook(byte[] bytes) => e =>
        {
            int floats = e.w * e.h * 4;
            bool large = floats > PaintScratch.LargeFloats;
            var block = large ? PaintScratch.RentLarge(floats) : PaintScratch.Rent(floats);
            try
            {
                var p = new Painter(e.w, e.h, block);
                e.paint(p);
                p.CopyTo(bytes, PageSize, PageSize, e.x, e.y);
            }
            finally
            {
                if (large) PaintScratch.ReturnLarge();
                else PaintScratch.Return(block);
            }
        };

        /// <summary>
        /// What the page's pixels depend on: the game's build (any change to a painter or its data makes a new
        /// one) and the page's looks, each by name, size and place.
        /// </summary>
        private static string KeyOf(Page page)
        {
            var sb = new StringBuilder();
            sb.Append(typeof(Atlas).Assembly.ManifestModule.ModuleVersionId.ToString("N")).Append('|').Append(PageSize).Append('|');
            foreach (var e in page.entries) sb.Append(e.name).Append(':').Append(e.w).Append('x').Append(e.h).Append('@').Append(e.x).Append(',').Append(e.y).Append('|');
            var hash = SHA256.HashData(Encoding.UTF8.GetBytes(sb.ToString()));
            return Convert.ToHexString(hash, 0, 16).ToLowerInvariant();
        }

        /// <summary>The page's cache key (for checks).</summary>
        public string KeyOfPage(int index) => pages[index].key ??= KeyOf(pages[index]);

        /// <summary>How often the page was painted rather than read from the cache (for checks).</summary>
        public int TimesPainted(int index) => pages[index].timesPainted;

        /// <summary>Paints every page now (contact sheets and checks; the window paints a page when it first draws it).</summary>
        public void PaintAll()
        {
            foreach (var p in pages) _ = p.texture.pixels;
        }
    }
}
