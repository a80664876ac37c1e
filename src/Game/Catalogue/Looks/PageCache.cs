using System;
using System.Collections.Generic;
using System.IO;
using System.IO.Compression;
using System.Threading.Tasks;

namespace Game.Catalogue.Looks
{
    /// <summary>
    /// Painted atlas pages kept on disk, compressed, one file per page named by the page and a key that
    /// hashes what painted it (the game's build and the page's looks), so a changed look never gets an old
    /// picture. A file that is missing, cut short or damaged is simply painted again; files are written
    /// whole under a temporary name and then renamed, and writing happens off the painting thread.
    /// </summary>
    public sealed class PageCache
    {
        private const uint Magic = 0x47505a52; // "RZPG"
        private const int FormatVersion = 1;
        private const string Extension = ".page";
        /// <summary>Magic, format, pixel bytes, compressed bytes.</summary>
        private const int HeaderBytes = 20;

        public string Folder { get; }
        private readonly object gate = new();
        private readonly List<Task> writes = new();

        public PageCache(string folder) => Folder = folder;

        /// <summary>
        /// The per-user cache folder of this platform, with the game's folder: $XDG_CACHE_HOME (or ~/.cache)
        /// on Linux, the local application data folder elsewhere. Deleting it is safe.
        /// </summary>
        public static string DefaultFolder()
        {
            string baseDir;
            if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
            {
                var xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
                baseDir = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");
            }
            else
            {
                baseDir = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
            }
            return Path.Combine(baseDir, FileSettings.GameFolder, "atlas");
        }

        public string PathOf(string page, string key) => Path.Combine(Folder, $"{page}-{key}{Extension}");

        /// <summary>Fills <paramref name="into"/> from the page's file; false (and the bytes undefined) when there is no good one.</summary>
        public bool TryLoad(string page, string key, byte[] into)
        {
            string path = PathOf(page, key);
            try
            {
                using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1 << 16);
                Span<byte> header = stackalloc byte[HeaderBytes];
                file.ReadExactly(header);
                if (BitConverter.ToUInt32(header) != Magic || BitConverter.ToInt32(header[4..]) != FormatVersion
                    || BitConverter.ToInt32(header[8..]) != into.Length || BitConverter.ToInt64(header[12..]) != file.Length - HeaderBytes) return false;
                using var z = new ZLibStream(file, CompressionMode.Decompress);
                z.ReadExactly(into);
                // The stream must end here; the check sum at its end is read (and checked) on the way.
                return z.Read(new byte[1]) == 0;
            }
            catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException or EndOfStreamException)
            {
                return false;
            }
        }

        /// <summary>Writes the page's file in the background; the bytes must not change until <see cref="WaitForWrites"/>.</summary>
        public void Save(string page, string key, byte[] pixels, Action? written = null)
        {
            var task = Task.Run(() =>
            {
                try { Write(page, key, pixels); }
                finally { written?.Invoke(); }
            });
            lock (gate)
            {
                writes.RemoveAll(t => t.IsCompleted);
                writes.Add(task);
            }
        }

        /// <summary>Waits until every file asked for is on disk (or has failed to be).</summary>
        public void WaitForWrites()
        {
            Task[] pending;
            lock (gate) pending = writes.ToArray();
            Task.WaitAll(pending);
            lock (gate) writes.RemoveAll(t => t.IsCompleted);
        }

        /// <summary>Writes now, on this thread; a cache that cannot be written only costs painting next time.</summary>
        public void Write(string page, string key, byte[] pixels)
        {
            string path = PathOf(page, key);
            string temp = path + "." + Guid.NewGuid().ToString("N") + ".tmp";
            try
            {
                Directory.CreateDirectory(Folder);
                using (var file = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1 << 16))
                {
                    Span<byte> header = stackalloc byte[HeaderBytes];
                    BitConverter.TryWriteBytes(header, Magic);
                    BitConverter.TryWriteBytes(header[4..], FormatVersion);
                    BitConverter.TryWriteBytes(header[8..], pixels.Length);
                    file.Write(header);
                    using (var z = new ZLibStream(file, CompressionLevel.Fastest, leaveOpen: true)) z.Write(pixels);
                    // The compressed length goes in last, so a file cut short or run on is known at once.
                    BitConverter.TryWriteBytes(header[12..], file.Length - HeaderBytes);
                    file.Position = 0;
                    file.Write(header);
                    file.Flush(flushToDisk: true);
                }
                File.Move(temp, path, overwrite: true);
                // Pictures of the same page from older builds will not be asked for again.
                foreach (var old in Directory.EnumerateFiles(Folder, page + "-*" + Extension))
                    if (!string.Equals(old, path, StringComparison.Ordinal)) TryDelete(old);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                TryDelete(temp);
            }
        }

        private static void TryDelete(string path)
        {
            try { File.Delete(path); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }
}
