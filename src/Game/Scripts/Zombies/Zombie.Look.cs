// Tints, the hit flash and drawing layers.
public partial class Zombie
{
    private static readonly string[] zombieLayerNames = { "zombie0", "zombie1", "zombie2", "zombie3", "zombie4", "zombie5" };

    /// <summary>The sorting layer of a row's zombies.</summary>
    public static string ZombieLayerName(int row) =>
        row >= 0 && row < zombieLayerNames.Length ? zombieLayerNames[row] : "zombie" + row;

    // Tints by code, 1 to 17; every other code is white.
    private static readonly Color[] tints =
    {
        Color.white,
        new(90 / 255f, 100 / 255f, 1, 1),
        new(210 / 255f, 120 / 255f, 1, 1),
        new(1, 160 / 255f, 160 / 255f, 1),
        new(210 / 255f, 20 / 255f, 20 / 255f, 1),
        new(0.6f, 0.9f, 0.6f, 1),
        new(1, 0.647f, 0, 1),
        new(1, 0, 0, 1),
        new(1, 1, 0, 1),
        new(0, 1, 0, 1),
        new(0, 1, 1, 1),
        new(1, 0, 1, 1),
        new(0, 0, 0, 1),
        new(1, 1, 1, 1),
        new(0.5f, 0.5f, 0.5f, 1),
        new(0.6f, 0.3f, 0, 1),
        new(1, 0.75f, 0.8f, 1),
        new(0.2f, 0, 0.4f, 1),
    };

    /// <summary>The colour of a tint code.</summary>
    public static Color TintOf(int colorType) => colorType >= 1 && colorType < tints.Length ? tints[colorType] : Color.white;

    /// <summary>Tints the object and its subtree, shadows kept; an ablaze zombie always shows the ablaze tint.</summary>
    public void SetColor(GameObject obj, int colorType)
    {
        if (isJalaed) colorType = (int)ZombieColor.Jalaed;
        Tint(obj.transform, TintOf(colorType));
    }

    private static void Tint(Transform t, Color color)
    {
        if (t.gameObject.name == "Shadow") return;
        var sprite = t.gameObject.GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.color = color;
        for (int i = 0; i < t.childCount; i++) Tint(t.GetChild(i), color);
    }

    // The flash runs in physics steps of this length.
    private const float FlashStep = 0.02f;
    private const float FlashLength = 0.3f;

    /// <summary>One physics step of the hit flash: up to 4 over 0.1 s, back to 1 over 0.2 s.</summary>
    private void BodyFlash()
    {
        if (flashTime <= 0) return;
        float t = flashTime;
        SetBrightness(t > 0.2f ? 10 - 30 * t : 1 + 15 * t, gameObject);
        flashTime = t - FlashStep;
        // Steps of 0.02 do not land on 0 exactly in floats.
        if (flashTime < FlashStep * 0.5f)
        {
            flashTime = 0;
            SetBrightness(1, gameObject);
        }
    }

    /// <summary>Writes "_Brightness" on the object's sprites, this zombie's shadow subtree kept.</summary>
    public void SetBrightness(float b, GameObject obj) => Brighten(obj.transform, shadow.Exists() ? shadow.transform : null, b);

    // Only the sprites' brightness changes: nothing is moved, so no transform or collider is touched.
    private static void Brighten(Transform t, Transform? skip, float b)
    {
        if (t == skip) return;
        var sprite = t.gameObject.GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.material.SetFloat(Material.Brightness, b);
        for (int i = 0; i < t.childCount; i++) Brighten(t.GetChild(i), skip, b);
    }

    /// <summary>The ash remains: each direct child on this zombie's drawing base in the row's layer.</summary>
    public void SetLayer(int theRow, GameObject charred)
    {
        string layerName = ZombieLayerName(theRow);
        var t = charred.transform;
        for (int i = 0; i < t.childCount; i++)
        {
            var r = t.GetChild(i).GetComponent<Renderer>();
            if (r == null) continue;
            r.sortingOrder += baseLayer;
            r.sortingLayerName = layerName;
        }
    }

    /// <summary>The swimmers' water mask; the engine's mask clips the sprites that opt in whatever their order.</summary>
    public void SetMaskLayer() { }

    /// <summary>Moves every sprite but the shadow's to the row's zombie layer.</summary>
    public void SetRowLayer(int row) => RowLayer(transform, ZombieLayerName(row));

    private void RowLayer(Transform t, string layerName)
    {
        if (shadow.Exists() && t == shadow.transform) return;
        var sprite = t.gameObject.GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.sortingLayerName = layerName;
        for (int i = 0; i < t.childCount; i++) RowLayer(t.GetChild(i), layerName);
    }
}
