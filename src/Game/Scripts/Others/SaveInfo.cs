using System.IO;
using System.Text.Json;

/// <summary>
/// The save component on the application root: loads the player's files at once and writes them on quit.
/// For now only the settings are read back; progress and the endless pool come with the saved files. TODO(saves)
/// </summary>
public class SaveInfo : MonoBehaviour
{
    public static SaveInfo? Instance;
    public string filePath = "";
    public string savePath = "";

    internal static void ResetClassState() => Instance = null;

    protected override void Awake()
    {
        Instance = this;
        filePath = Path.Combine(Application.persistentDataPath, "playerData.json");
        savePath = Path.Combine(Application.persistentDataPath, "poolEndless.json");
        LoadPlayerData();
    }

    public void LoadPlayerData()
    {
        if (!File.Exists(filePath))
        {
            Directory.CreateDirectory(Application.persistentDataPath);
            return;
        }
        var text = Files.TryReadAllText(filePath);
        try
        {
            using var doc = JsonDocument.Parse(text ?? "");
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw new JsonException("not a record");
            GameAPP.difficulty = root.TryGetProperty("difficulty", out var d) && d.TryGetInt32(out var dv) ? dv : 2;
            GameAPP.gameSpeed = root.TryGetProperty("gameSpeed", out var s) && s.TryGetSingle(out var sv) ? sv : 1;
            GameAPP.gameMusicVolume = root.TryGetProperty("gameMusicVolume", out var m) && m.TryGetSingle(out var mv) ? mv : 1;
            GameAPP.gameSoundVolume = root.TryGetProperty("gameSoundVolume", out var v) && v.TryGetSingle(out var vv) ? vv : 1;
        }
        catch (JsonException)
        {
            // Never overwrite a file we could not read; keep it for the player.
            Files.KeepAside(filePath);
        }
    }

    /// <summary>Writes the endless pool's record, "poolEndless.json". (Written with the saved files.)</summary>
    public void SaveEndlessData()
    {
        // TODO(saves)
    }
}
