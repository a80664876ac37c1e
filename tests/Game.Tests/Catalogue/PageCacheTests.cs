/*
 * These tests check that an atlas page read through a PageCache matches the painted one byte for
 * byte, and that painting is used whenever the cache cannot serve it. Small builds a fresh
 * two-look atlas, and PixelsOf reads its first page, which is what sets off the read or the
 * painting. Writes finish in the background, so a test calls WaitForWrites before it touches the
 * files or builds the next atlas. TimesPainted then tells a cache hit (0) from a painting (1),
 * which equal pixels alone cannot. The last tests release pixels and scratch blocks instead and
 * compare what is painted afterwards.
 */
using System;
using System.IO;
using System.Linq;
using Engine;
using Game.Catalogue;
using Game.Catalogue.Looks;
using Xunit;

namespace Game.Tests.Catalogue
{
    /// <summary>
    /// Atlas pages read from the page cache instead of painting, and painted again whenever the file is
    /// not exactly the page asked for; pixels let go after upload come back the same.
    /// </summary>
    public sealed class PageCacheTests : IDisposable
    {
        /// <summary>
        /// xUnit makes a new instance for each test case, so the Guid gives each case an empty
        /// cache of its own. Only the path is made here, not the folder.
        /// </summary>
        private readonly string folder = Path.Combine(Path.GetTempPath(), "ruzado-pages-" + Guid.NewGuid().ToString("N"));

        public void Dispose()
        {
            // A test that never wrote a page has no folder to delete; the
            // DirectoryNotFoundException this raises is an IOException and is swallowed here.
            try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
        }

        private static LookSize Size(int w, int h) => new(w, h, new Vector2(0.5f, 0.5f));

        /// <summary>A small atlas of two looks; <paramref name="second"/> names the second look (a changed look has a new name).</summary>
        private Atlas Small(string second = "ring", int secondWidth = 40, PageCache? cache = null)
        {
            // Without a cache argument, atlases built in one test share the folder, so a later one
            // can be served what an earlier one wrote.
            var atlas = new Atlas { Cache = cache ?? new PageCache(folder) };
            atlas.Add("dot", Size(30, 30), p => p.Circle(15, 15, 10, new Color(1, 0, 0, 1)));
            // The circle's centre follows the width, so another width changes the picture as well
            // as the size.
            atlas.Add(second, Size(secondWidth, 30), p => p.Circle(secondWidth / 2f, 15, 12, new Color(0, 0, 1, 1), new Color(0, 0, 0, 1)));
            return atlas;
        }

        private static byte[] PixelsOf(Atlas atlas) => atlas.Pages.First().pixels;

        [Fact]
        public void The_stand_in_catalogue_pages_are_read_back_from_the_cache_as_painted()
        {
            var first = StandInCatalogue.Build().looks;
            first.Cache = new PageCache(folder);
            var painted = first.Pages.First().pixels.ToArray();
            first.Cache.WaitForWrites();
            Assert.Equal(1, first.Atlas.TimesPainted(0));

            var second = StandInCatalogue.Build().looks;
            second.Cache = new PageCache(folder);
            // Compared first, so that a key that is not stable between builds fails here and not
            // as an unexplained repaint below.
            Assert.Equal(first.Atlas.KeyOfPage(0), second.Atlas.KeyOfPage(0));
            Assert.True(painted.AsSpan().SequenceEqual(second.Pages.First().pixels), "the cached page differs from the painted one");
            // Equal pixels would also come from painting again; only a count of 0 proves that the
            // file was used.
            Assert.Equal(0, second.Atlas.TimesPainted(0));
        }

        /// <summary>
        /// Each case changes one thing against the default "ring" at 40: the name alone, then the
        /// width alone.
        /// </summary>
        [Theory]
        [InlineData("renamed", 40)]
        [InlineData("ring", 44)]
        public void A_changed_look_gets_a_new_key_and_is_painted_not_served_stale(string name, int width)
        {
            var old = Small();
            _ = PixelsOf(old);
            old.Cache!.WaitForWrites();

            var changed = Small(name, width);
            Assert.NotEqual(old.KeyOfPage(0), changed.KeyOfPage(0));
            var pixels = PixelsOf(changed);
            Assert.Equal(1, changed.TimesPainted(0));
            // The reference has a cache folder of its own, so it must be painted and cannot pick
            // up either page written above. That folder lies inside the test's folder, so Dispose
            // removes it too, while the GetFiles below does not look into subfolders.
            var reference = Small(name, width, new PageCache(Path.Combine(folder, "elsewhere")));
            Assert.True(PixelsOf(reference).AsSpan().SequenceEqual(pixels));
            changed.Cache!.WaitForWrites();
            // Only the newest picture of a page is kept.
            Assert.Equal(new[] { changed.Cache.PathOf("atlas0", changed.KeyOfPage(0)) }, Directory.GetFiles(folder, "*.page"));
        }

        /// <summary>
        /// Each name must have an arm in the switch below; an unknown one throws ArgumentException.
        /// </summary>
        public static readonly TheoryData<string> Damage = new() { "cut in half", "cut to its header", "empty", "garbage", "garbage after a good header", "one byte flipped", "too long" };

        [Theory]
        [MemberData(nameof(Damage))]
        public void A_damaged_cache_file_is_painted_again_and_replaced(string damage)
        {
            var good = Small();
            var painted = PixelsOf(good).ToArray();
            good.Cache!.WaitForWrites();
            string path = good.Cache.PathOf("atlas0", good.KeyOfPage(0));
            var bytes = File.ReadAllBytes(path);
            // A fixed seed gives the same garbage on each run, so a failure can be repeated.
            var rng = new System.Random(3);
            byte[] Garbage(int n) { var g = new byte[n]; rng.NextBytes(g); return g; }
            // The first 20 bytes are treated as the header. Keeping them intact makes the reader
            // find the fault in what follows, and "too long" keeps the whole good file and adds 64
            // bytes, so a reader that ignored the extra tail would fail the test.
            byte[] bad = damage switch
            {
                "cut in half" => bytes[..(bytes.Length / 2)],
                "cut to its header" => bytes[..20],
                "empty" => Array.Empty<byte>(),
                "garbage" => Garbage(bytes.Length),
                "garbage after a good header" => bytes[..20].Concat(Garbage(bytes.Length - 20)).ToArray(),
                "one byte flipped" => Flip(bytes, bytes.Length * 2 / 3),
                "too long" => bytes.Concat(Garbage(64)).ToArray(),
                _ => throw new ArgumentException(damage),
            };
            File.WriteAllBytes(path, bad);

            var again = Small();
            Assert.True(painted.AsSpan().SequenceEqual(PixelsOf(again)), $"a {damage} file gave wrong pixels");
            Assert.Equal(1, again.TimesPainted(0));
            again.Cache!.WaitForWrites();
            // The third atlas proves the replacement: it is painted 0 times only if the second one
            // wrote a good file over the damaged one.
            var third = Small();
            Assert.True(painted.AsSpan().SequenceEqual(PixelsOf(third)));
            Assert.Equal(0, third.TimesPainted(0));
        }

        private static byte[] Flip(byte[] bytes, int at)
        {
            var copy = bytes.ToArray();
            // XOR with a non-zero value changes the byte whatever it held; the copy leaves the
            // good bytes as they were.
            copy[at] ^= 0x5a;
            return copy;
        }

        [Fact]
        public void A_cache_folder_that_cannot_be_written_only_means_painting_again()
        {
            // A plain file at the folder's path makes it impossible to create the folder or any
            // page under it.
            File.WriteAllText(folder, "a file where the folder should be");
            try
            {
                var atlas = Small();
                var pixels = PixelsOf(atlas).ToArray();
                atlas.Cache!.WaitForWrites();
                var again = Small();
                Assert.True(pixels.AsSpan().SequenceEqual(PixelsOf(again)));
                Assert.Equal(1, again.TimesPainted(0));
            }
            finally
            {
                // Needed because Dispose deletes a directory and swallows the IOException, which
                // would leave this plain file behind.
                File.Delete(folder);
            }
        }

        [Fact]
        public void Pixels_let_go_after_upload_are_painted_again_the_same_and_edited_pixels_are_kept()
        {
            var page = StandInCatalogue.Build().looks.Pages.First();
            // Copied before the release, since the page gives up its own array.
            var painted = page.pixels.ToArray();
            Assert.True(page.CanReleasePixels);
            Assert.True(page.ReleasePixels());
            Assert.False(page.HasPixels);
            Assert.True(painted.AsSpan().SequenceEqual(page.pixels), "a page painted again differs");

            page.SetPixel(1, 1, Color.white);
            page.Apply();
            // Painting again could not bring back the edited pixel, so the page must refuse to let
            // go.
            Assert.False(page.ReleasePixels());
            Assert.Equal(Color.white, page.GetPixel(1, 1));
        }

        [Fact]
        public void A_page_painted_after_the_painting_blocks_were_let_go_is_the_same()
        {
            var looks = StandInCatalogue.Build().looks;
            // The menu page holds the very large looks, which paint in the one shared large block.
            foreach (var page in looks.Pages.Take(2))
            {
                var painted = page.pixels.ToArray();
                Assert.True(page.ReleasePixels());
                // The pixels go first and the blocks second, so the next read has to paint with
                // blocks made anew.
                looks.LetGoOfPaintingBlocks();
                Assert.True(painted.AsSpan().SequenceEqual(page.pixels), $"{page.name} painted after letting go differs");
            }
        }

        [Fact]
        public void Painting_a_page_again_makes_nothing_per_look_once_the_scratch_blocks_are_warm()
        {
            var looks = StandInCatalogue.Build().looks;
            var page = looks.Pages.First();
            // The plant page: a couple of hundred looks, none of them very large.
            Assert.InRange(looks.Sprites().Count(s => s.texture == page), 150, int.MaxValue);
            // Two full paintings warm the scratch blocks; the third is the one measured.
            _ = page.pixels;
            page.ReleasePixels();
            _ = page.pixels;
            page.ReleasePixels();
            long before = GC.GetTotalAllocatedBytes(precise: true);
            _ = page.pixels;
            long made = GC.GetTotalAllocatedBytes(precise: true) - before;
            long pageBytes = (long)Atlas.PageSize * Atlas.PageSize * 4;
            // The page's own bytes, and some small change for the painters' shapes; a scratch block per look
            // would be tens of megabytes.
            Assert.InRange(made - pageBytes, long.MinValue, 4L << 20);
        }
    }
}
