using System.Collections.Generic;
using System.IO;
using System.Text.Json;

/// <summary>
/// A plant's description page ("CardBank"): fills its name, facts and cost from the almanac text. The text is
/// the file "Verdalex.json" in the application data folder when that file is there, else the built-in text
/// resource "Verdalex".
/// </summary>
/// <remarks>
/// The file is the player's to replace, so it is read with care: one that is too large, is not one JSON object,
/// or whose <c>plants</c> is not a list is not used at all (the built-in text is), and within it a plant entry
/// whose <c>seedType</c> is not a whole number is skipped, and a text of another type leaves its label as it is.
/// </remarks>
public class AlmanacMgr : MonoBehaviour
{
    public const string TextResource = "Verdalex";
    public const string TextFile = "Verdalex.json";
    /// <summary>Far beyond any almanac; a larger file is not read.</summary>
    public const int MaxTextBytes = Files.MaxReadBytes;

    /// <summary>The almanac text: one entry per plant kind.</summary>
    public class PlantData
    {
        public List<PlantInfo> plants = new();
    }

    /// <summary>The texts of one plant kind.</summary>
    public class PlantInfo
    {
        public string name = "";
        /// <summary>The descriptive paragraph, shown after the facts.</summary>
        public string introduce = "";
        /// <summary>The short facts, shown first.</summary>
        public string info = "";
        /// <summary>The sun cost as shown.</summary>
        public string cost = "";
        /// <summary>The <see cref="MixData.PlantType"/> it describes.</summary>
        public int seedType;
    }

    public int theSeedType;
    public Text? plantName;
    public Text? info;
    public Text? cost;
    /// <summary>The name's second label (its child 0).</summary>
    public Text? plantNameShade;

    protected override void Awake()
    {
        plantName = Label(transform.Find("Name"));
        var name = transform.Find("Name");
        if (name != null && name.childCount > 0) plantNameShade = name.GetChild(0).GetComponent<Text>();
        info = Label(transform.Find("Info"));
        cost = Label(transform.Find("Cost"));
    }

    private static Text? Label(Transform? t) => t?.GetComponent<Text>();

    protected override void Start() => InitNameAndInfoFromJson();

    /// <summary>Fills the labels from the first entry for <see cref="theSeedType"/>; with none they keep their template text.</summary>
    public void InitNameAndInfoFromJson()
    {
        if (!TryFindEntry(ReadText(), theSeedType, out var entry)) return;
        if (entry.info != null || entry.introduce != null)
            if (info != null) info.text = (entry.info ?? "") + "\n\n" + (entry.introduce ?? "");
        if (entry.name != null)
        {
            if (plantName != null) plantName.text = entry.name;
            if (plantNameShade != null) plantNameShade.text = entry.name;
        }
        if (entry.cost != null && cost != null) cost.text = entry.cost;
    }

    /// <summary>The file's text when it is there and usable, else the built-in resource's.</summary>
    public static string ReadText()
    {
        string path = Path.Combine(Application.dataPath, TextFile);
        switch (Files.TryReadText(path, out var text, MaxTextBytes))
        {
            case FileRead.Missing:
                break;
            case FileRead.Read when IsPlantData(text):
                return text;
            default:
                Debug.LogWarning($"图鉴文本 {TextFile} 无法使用，改用内置文本");
                break;
        }
        return Resources.Load<TextAsset>(TextResource)?.text ?? "";
    }

    /// <summary>One JSON object whose <c>plants</c> is a list.</summary>
    private static bool IsPlantData(string text) =>
        JsonUtility.TryParseObject(text, out var root)
        && root.TryGetProperty("plants", out var plants) && plants.ValueKind == JsonValueKind.Array;

    /// <summary>The texts of the first entry for a kind; a text that is missing or not a string reads as none.</summary>
    public readonly struct Entry
    {
        public readonly string? name, introduce, info, cost;
        public Entry(string? name, string? introduce, string? info, string? cost)
        {
            this.name = name; this.introduce = introduce; this.info = info; this.cost = cost;
        }
    }

    public static bool TryFindEntry(string text, int seedType, out Entry entry)
    {
        entry = default;
        if (!JsonUtility.TryParseObject(text, out var root)) return false;
        if (!root.TryGetProperty("plants", out var plants) || plants.ValueKind != JsonValueKind.Array) return false;
        foreach (var p in plants.EnumerateArray())
        {
            if (p.ValueKind != JsonValueKind.Object || !JsonUtility.TryGetInt(p, "seedType", out int type) || type != seedType) continue;
            entry = new Entry(Str(p, "name"), Str(p, "introduce"), Str(p, "info"), Str(p, "cost"));
            return true;
        }
        return false;
    }

    private static string? Str(JsonElement e, string key) =>
        e.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() : null;
}
