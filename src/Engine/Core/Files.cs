using System;
using System.Collections.Generic;
using System.IO;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Engine
{
    /// <summary>
    /// Where the game's files live and how they are opened. Folders and opener are injectable, so tests use
    /// temporary folders and can make a file unreadable even where the test runs as an all-powerful user.
    /// </summary>
    public sealed class FileSettings
    {
        public string persistentDataPath;
        public string dataPath;
        /// <summary>Opens a file for reading; tests swap it to simulate a file locked by another program.</summary>
        public Func<string, Stream> openRead = DefaultOpenRead;
        /// <summary>Test hook: runs between writing the temporary file and replacing the real one.</summary>
        public Action<string>? beforeReplace;
        /// <summary>Paths that could not be read this run: they are not ours to replace until the next launch.</summary>
        internal readonly HashSet<string> held = new(StringComparer.Ordinal);

        public FileSettings(string persistentDataPath, string dataPath)
        {
            this.persistentDataPath = persistentDataPath;
            this.dataPath = dataPath;
        }

        public const string GameFolder = "RuzadoGarden";

        public static Stream DefaultOpenRead(string path) => new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 4096, FileOptions.SequentialScan);

        /// <summary>The per-user data folder of this platform, with the game's folder.</summary>
        public static FileSettings Default()
        {
            string baseDir;
            if (OperatingSystem.IsWindows()) baseDir = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData);
            else if (OperatingSystem.IsMacOS()) baseDir = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Library", "Application Support");
            else
            {
                var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
                baseDir = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
            }
            return new FileSettings(Path.Combine(baseDir, GameFolder), Path.Combine(AppContext.BaseDirectory, "Data"));
        }
    }

    /// <summary>How reading a saved file went.</summary>
    public enum FileRead
    {
        /// <summary>The text was read (it may be empty: special files such as pipes and devices read as empty, unopened).</summary>
        Read,
        /// <summary>Nothing is there.</summary>
        Missing,
        /// <summary>Something is there but could not be read (locked, no permission, a folder): not broken, only out of reach.</summary>
        Unreadable,
        /// <summary>A file larger than any save: not read at all.</summary>
        TooLarge,
    }

    /// <summary>How loading a saved file went.</summary>
    public enum FileLoad
    {
        Loaded,
        /// <summary>The file was broken and kept aside; its backup was loaded instead.</summary>
        LoadedBackup,
        Missing,
        /// <summary>The file was broken and kept aside; nothing was loaded.</summary>
        KeptAside,
        /// <summary>The file is out of reach this run; it stays where it is and nothing is saved over it.</summary>
        Unreadable,
    }

    /// <summary>
    /// File access for saves: bounded reads of regular files only, atomic writes with a backup, bad files kept
    /// aside, and no writes over a file that this run could not read.
    /// </summary>
    public static class Files
    {
        /// <summary>No save comes near this; anything larger is not read.</summary>
        public const int MaxReadBytes = 1 << 20;
        public const string BackupSuffix = ".bak";

        // A temporary name is unique to its write ("name.<32 hex>.tmp"), so two writers never share one.
        private static readonly Regex temporaryName = new(@"^.+\.[0-9a-f]{32}\.tmp$", RegexOptions.CultureInvariant);

        private static readonly FileSettings detached = new("", "");
        private static FileSettings Settings => World.HasCurrent ? World.Current.files : detached;

        public static bool Exists(string path) => File.Exists(path);
        public static bool DirectoryExists(string path) => Directory.Exists(path);
        public static string Combine(string a, string b) => Path.Combine(a, b);
        public static string BackupOf(string path) => path + BackupSuffix;

        /// <summary>Creates a folder; false (logged) when it cannot be made.</summary>
        public static bool CreateDirectory(string path)
        {
            try
            {
                if (!string.IsNullOrEmpty(path)) Directory.CreateDirectory(path);
                return true;
            }
            catch (Exception e) when (IsFileError(e))
            {
                Debug.LogWarning($"could not create the folder {path}: {e.Message}");
                return false;
            }
        }

        /// <summary>Whether this run leaves the file alone because it could not be read.</summary>
        public static bool IsHeld(string path) => Settings.held.Contains(Path.GetFullPath(path));

        private static void Hold(string path) => Settings.held.Add(Path.GetFullPath(path));

        private static bool IsFileError(Exception e) =>
            e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException or System.Security.SecurityException;

        /// <summary>
        /// Reads a whole file of at most <paramref name="maxBytes"/>. Only a file with a length is opened: pipes,
        /// devices and links to them report none and read as empty, so nothing can hang or pour out gigabytes.
        /// </summary>
        public static FileRead TryReadText(string path, out string text, int maxBytes = MaxReadBytes)
        {
            text = "";
            try
            {
                FileSystemInfo entry = new FileInfo(path);
                if (entry.LinkTarget != null) entry = entry.ResolveLinkTarget(returnFinalTarget: true) ?? entry;
                entry.Refresh();
                if (Directory.Exists(entry.FullName)) return FileRead.Unreadable;
                if (!entry.Exists) return FileRead.Missing;
                long length = entry is FileInfo file ? file.Length : 0;
                if (length > maxBytes) return FileRead.TooLarge;
                if (length == 0) return FileRead.Read;

                using var stream = Settings.openRead(entry.FullName);
                var buffer = new byte[length];
                int got = 0;
                while (got < buffer.Length)
                {
                    int n = stream.Read(buffer, got, buffer.Length - got);
                    if (n <= 0) break;
                    got += n;
                }
                text = new UTF8Encoding(false).GetString(buffer, 0, got);
                if (text.Length > 0 && text[0] == '\uFEFF') text = text.Substring(1);
                return FileRead.Read;
            }
            catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
            {
                return FileRead.Missing;
            }
            catch (Exception e) when (IsFileError(e))
            {
                Debug.LogWarning($"could not read {path}: {e.Message}");
                return FileRead.Unreadable;
            }
        }

        /// <summary>The text of a file, or none when it is missing or cannot be read.</summary>
        public static string? TryReadAllText(string path) => TryReadText(path, out var text) == FileRead.Read ? text : null;

        /// <summary>
        /// Loads a saved file through <paramref name="parse"/>, which takes the text and says whether it is a valid
        /// record (and applies it only then). A broken file is kept aside, never to be overwritten, and its backup
        /// is tried; a file out of reach is held: left where it is and never saved over this run.
        /// </summary>
        public static FileLoad Load(string path, Func<string, bool> parse)
        {
            var read = TryReadText(path, out var text);
            switch (read)
            {
                case FileRead.Missing:
                    return FileLoad.Missing;
                case FileRead.Unreadable:
                    Hold(path);
                    Debug.LogWarning($"{Path.GetFileName(path)} could not be read; it is left as it is and this run will not save over it");
                    return FileLoad.Unreadable;
                case FileRead.Read when parse(text):
                    return FileLoad.Loaded;
            }
            if (KeepAside(path) == null) Hold(path);
            string backup = BackupOf(path);
            if (TryReadText(backup, out var old) == FileRead.Read && parse(old))
            {
                Debug.LogWarning($"{Path.GetFileName(path)} was restored from its backup");
                return FileLoad.LoadedBackup;
            }
            return FileLoad.KeptAside;
        }

        /// <summary>
        /// Writes the whole file or nothing: a temporary file of its own name is written and flushed, the old file is
        /// copied to the backup, then the temporary file is moved over the old one. A held file is not written.
        /// </summary>
        public static bool WriteAllTextAtomic(string path, string text)
        {
            var settings = Settings;
            if (IsHeld(path))
            {
                Debug.LogWarning($"{Path.GetFileName(path)} could not be read at launch; not saving over it");
                return false;
            }
            string tmp = $"{path}.{Guid.NewGuid():N}.tmp";
            try
            {
                var dir = Path.GetDirectoryName(path);
                if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
                using (var fs = new FileStream(tmp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
                {
                    var bytes = new UTF8Encoding(false).GetBytes(text);
                    fs.Write(bytes, 0, bytes.Length);
                    fs.Flush(flushToDisk: true);
                }
                settings.beforeReplace?.Invoke(path);
                // Only a file with content is worth a backup (and copying a pipe would hang).
                var old = new FileInfo(path);
                if (old.Exists && old.LinkTarget == null && old.Length > 0) File.Copy(path, BackupOf(path), overwrite: true);
                File.Move(tmp, path, overwrite: true);
                return true;
            }
            catch (Exception e) when (IsFileError(e))
            {
                Debug.LogError($"could not write {path}: {e.Message}");
                try { if (File.Exists(tmp)) File.Delete(tmp); } catch (Exception d) when (IsFileError(d)) { }
                return false;
            }
        }

        /// <summary>Removes temporary files of our own pattern that a crash left behind, if older than <paramref name="minAge"/>.</summary>
        public static int CleanTemporaries(string folder, TimeSpan minAge)
        {
            int removed = 0;
            try
            {
                if (!Directory.Exists(folder)) return 0;
                var before = DateTime.UtcNow - minAge;
                foreach (var file in Directory.EnumerateFiles(folder, "*.tmp"))
                {
                    if (!temporaryName.IsMatch(Path.GetFileName(file))) continue;
                    try
                    {
                        if (File.GetLastWriteTimeUtc(file) > before) continue; // another writer may be busy with it
                        File.Delete(file);
                        removed++;
                    }
                    catch (Exception e) when (IsFileError(e)) { }
                }
            }
            catch (Exception e) when (IsFileError(e))
            {
                Debug.LogWarning($"could not clean {folder}: {e.Message}");
            }
            return removed;
        }

        /// <summary>Moves a file that failed to load out of the way, so defaults never overwrite it. Returns the new path.</summary>
        public static string? KeepAside(string path)
        {
            try
            {
                var entry = new FileInfo(path);
                if (!entry.Exists && entry.LinkTarget == null) return null;
                string stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
                string target = $"{path}.bad-{stamp}";
                for (int i = 1; ; i++)
                {
                    if (!File.Exists(target) && !Directory.Exists(target) && new FileInfo(target).LinkTarget == null)
                    {
                        try
                        {
                            File.Move(path, target, overwrite: false);
                            break;
                        }
                        catch (IOException) when (File.Exists(target) && i < 100) { }
                    }
                    if (i >= 100) throw new IOException("no free name to keep it under");
                    target = $"{path}.bad-{stamp}-{i}";
                }
                Debug.LogWarning($"{Path.GetFileName(path)} could not be loaded and was kept as {Path.GetFileName(target)}");
                return target;
            }
            catch (Exception e) when (IsFileError(e))
            {
                Debug.LogError($"could not keep {path} aside: {e.Message}");
                return null;
            }
        }
    }

    /// <summary>JSON of plain records by their public field names, in declaration order.</summary>
    public static class JsonUtility
    {
        private static readonly JsonSerializerOptions compact = Make(false);
        private static readonly JsonSerializerOptions pretty = Make(true);
        private static readonly JsonDocumentOptions documentOptions = new() { MaxDepth = 64 };

        private static JsonSerializerOptions Make(bool indented) => new()
        {
            IncludeFields = true,
            WriteIndented = indented,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };

        public static string ToJson<T>(T value, bool prettyPrint = false) => JsonSerializer.Serialize(value, prettyPrint ? pretty : compact);

        /// <summary>Parses a record; false (and a default) for text that is not a valid record.</summary>
        public static bool TryFromJson<T>(string? text, out T? value)
        {
            value = default;
            if (string.IsNullOrWhiteSpace(text)) return false;
            try
            {
                value = JsonSerializer.Deserialize<T>(text, compact);
                return value != null;
            }
            catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException or ArgumentException)
            {
                return false;
            }
        }

        public static T? FromJson<T>(string text) => TryFromJson<T>(text, out var v) ? v : default;

        // ---------------------------------------------------------------- field by field
        // A player's file is read one key at a time, so a key of the wrong type costs only that key.

        /// <summary>Parses text whose top level is one JSON object; false for anything else.</summary>
        public static bool TryParseObject(string? text, out JsonElement root)
        {
            root = default;
            if (string.IsNullOrWhiteSpace(text)) return false;
            try
            {
                using var doc = JsonDocument.Parse(text, documentOptions);
                if (doc.RootElement.ValueKind != JsonValueKind.Object) return false;
                root = doc.RootElement.Clone();
                return true;
            }
            catch (Exception e) when (e is JsonException or ArgumentException)
            {
                return false;
            }
        }

        /// <summary>A finite number under the key (no strings, no named infinities).</summary>
        public static bool TryGetNumber(JsonElement record, string key, out double value)
        {
            value = 0;
            if (!record.TryGetProperty(key, out var v) || v.ValueKind != JsonValueKind.Number) return false;
            return v.TryGetDouble(out value) && double.IsFinite(value);
        }

        /// <summary>A whole number under the key that fits an int.</summary>
        public static bool TryGetInt(JsonElement record, string key, out int value)
        {
            value = 0;
            if (!record.TryGetProperty(key, out var v)) return false;
            return TryInt(v, out value);
        }

        public static bool TryGetBool(JsonElement record, string key, out bool value)
        {
            value = false;
            if (!record.TryGetProperty(key, out var v) || v.ValueKind is not (JsonValueKind.True or JsonValueKind.False)) return false;
            value = v.GetBoolean();
            return true;
        }

        /// <summary>
        /// Copies the array under the key into <paramref name="into"/> as far as both reach; elements that are not
        /// booleans read false. Returns the array's length, or -1 when the key holds no array.
        /// </summary>
        public static int CopyBools(JsonElement record, string key, bool[] into)
        {
            if (!record.TryGetProperty(key, out var v) || v.ValueKind != JsonValueKind.Array) return -1;
            int i = 0;
            foreach (var e in v.EnumerateArray())
            {
                if (i < into.Length) into[i] = e.ValueKind == JsonValueKind.True;
                i++;
            }
            return i;
        }

        /// <summary>
        /// Copies the array under the key into <paramref name="into"/> as far as both reach; elements that are not
        /// whole numbers fitting an int read <paramref name="invalid"/>. Returns the array's length, or -1 when the
        /// key holds no array.
        /// </summary>
        public static int CopyInts(JsonElement record, string key, int[] into, int invalid)
        {
            if (!record.TryGetProperty(key, out var v) || v.ValueKind != JsonValueKind.Array) return -1;
            int i = 0;
            foreach (var e in v.EnumerateArray())
            {
                if (i < into.Length) into[i] = TryInt(e, out int n) ? n : invalid;
                i++;
            }
            return i;
        }

        private static bool TryInt(JsonElement v, out int value)
        {
            value = 0;
            if (v.ValueKind != JsonValueKind.Number) return false;
            if (v.TryGetInt32(out value)) return true;
            // 3.0 is a whole number too.
            if (v.TryGetDouble(out double d) && double.IsFinite(d) && d == Math.Floor(d) && d >= int.MinValue && d <= int.MaxValue)
            {
                value = (int)d;
                return true;
            }
            return false;
        }
    }
}
