using System;
using System.IO;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine
{
    /// <summary>Where the game's files live. Both folders are injectable so tests use temporary ones.</summary>
    public sealed class FileSettings
    {
        public string persistentDataPath;
        public string dataPath;

        public FileSettings(string persistentDataPath, string dataPath)
        {
            this.persistentDataPath = persistentDataPath;
            this.dataPath = dataPath;
        }

        public const string GameFolder = "RuzadoGarden";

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

    /// <summary>File access for saves: whole-text reads, atomic writes, and bad files kept aside.</summary>
    public static class Files
    {
        /// <summary>Test hook: runs between writing the temporary file and replacing the real one.</summary>
        internal static Action<string>? beforeReplace;

        public static bool Exists(string path) => File.Exists(path);
        public static bool DirectoryExists(string path) => Directory.Exists(path);
        public static void CreateDirectory(string path) => Directory.CreateDirectory(path);
        public static string Combine(string a, string b) => Path.Combine(a, b);

        public static string? TryReadAllText(string path)
        {
            try { return File.Exists(path) ? File.ReadAllText(path, Encoding.UTF8) : null; }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Debug.LogWarning($"could not read {path}: {e.Message}");
                return null;
            }
        }

        /// <summary>Writes the whole file or nothing: a temporary file is written, flushed, then moved over the old one.</summary>
        public static bool WriteAllTextAtomic(string path, string text)
        {
            string tmp = path + ".tmp";
            try
            {
                var dir = Path.GetDirectoryName(path);
                if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
                using (var fs = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
                {
                    var bytes = new UTF8Encoding(false).GetBytes(text);
                    fs.Write(bytes, 0, bytes.Length);
                    fs.Flush(flushToDisk: true);
                }
                beforeReplace?.Invoke(path);
                File.Move(tmp, path, overwrite: true);
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Debug.LogError($"could not write {path}: {e.Message}");
                try { if (File.Exists(tmp)) File.Delete(tmp); } catch (IOException) { }
                return false;
            }
        }

        /// <summary>Moves a file that failed to load out of the way, so defaults never overwrite it. Returns the new path.</summary>
        public static string? KeepAside(string path)
        {
            try
            {
                if (!File.Exists(path)) return null;
                string stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss");
                string target = $"{path}.bad-{stamp}";
                for (int i = 1; File.Exists(target); i++) target = $"{path}.bad-{stamp}-{i}";
                File.Move(path, target);
                Debug.LogWarning($"{Path.GetFileName(path)} could not be loaded and was kept as {Path.GetFileName(target)}");
                return target;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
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
    }
}
