/// <summary>The shovel in the battle bar: picked up by a press or the key 1, it removes a plant.</summary>
public class ShovelMgr : MonoBehaviour
{
    public bool isPickUp;
    /// <summary>Where the shovel rests in the bar.</summary>
    public GameObject? defaultParent;
    public Mouse? m;
    private Vector3 restScale = Vector3.one;

    protected override void Start() => m = Mouse.Instance;

    protected override void Update()
    {
        if (isPickUp || !ToolRest.TakeWithKey(this, KeyCode.Alpha1, ref m)) return;
        GameAPP.PlaySound(SoundId.Shovel, 0.5f);
        PickUp();
    }

    public void PickUp() => ToolRest.Lift(this, ref isPickUp, ref restScale);

    public void PutDown() => ToolRest.Return(this, ref isPickUp, defaultParent, restScale);

    protected override void OnMouseEnter() => ToolRest.PointerEnter();

    protected override void OnMouseExit() => CursorChange.SetDefaultCursor();
}

/// <summary>What both tools do when carried and when put back.</summary>
internal static class ToolRest
{
    /// <summary>The tool's key in battle while the pointer holds nothing: the pointer now holds the tool.</summary>
    public static bool TakeWithKey(Component tool, KeyCode key, ref Mouse? m)
    {
        if (!Input.GetKeyDown(key) || GameAPP.theGameStatus != (int)GameAPP.GameStatus.InGame) return false;
        m ??= Mouse.Instance;
        if (m == null || m.theItemOnMouse != null) return false;
        m.theItemOnMouse = tool.gameObject;
        return true;
    }

    /// <summary>Pointing at a resting tool with nothing held shows the click cursor.</summary>
    public static void PointerEnter()
    {
        if (Mouse.Instance == null || Mouse.Instance.theItemOnMouse == null) CursorChange.SetClickCursor();
    }

    /// <summary>Carried: no collider, drawn above everything under the upper interface root.</summary>
    public static void Lift(Component tool, ref bool isPickUp, ref Vector3 restScale)
    {
        isPickUp = true;
        restScale = tool.transform.localScale;
        var box = tool.GetComponent<BoxCollider2D>();
        if (box != null) box.enabled = false;
        if (GameAPP.canvasUp.Exists()) tool.transform.SetParent(GameAPP.canvasUp.transform, true);
    }

    /// <summary>Back in the bar at its anchor, at the size it rested at (the upper root may scale differently).</summary>
    public static void Return(Component tool, ref bool isPickUp, GameObject? defaultParent, Vector3 restScale)
    {
        isPickUp = false;
        var box = tool.GetComponent<BoxCollider2D>();
        if (box != null) box.enabled = true;
        if (defaultParent.Exists()) tool.transform.SetParent(defaultParent.transform, false);
        tool.transform.localScale = restScale;
        Anchor(tool.transform, Vector2.zero);
    }

    /// <summary>Anchored position of an interface rectangle, local position of a plain object.</summary>
    public static void Anchor(Transform t, Vector2 at)
    {
        if (t is RectTransform rect) rect.anchoredPosition = at;
        else t.localPosition = new Vector3(at.x, at.y, t.localPosition.z);
    }
}
