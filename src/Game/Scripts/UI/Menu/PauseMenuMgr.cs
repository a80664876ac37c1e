/// <summary>The pause and options panel: its two confirmations and the two buttons they stand over.</summary>
public class PauseMenuMgr : MonoBehaviour
{
    public static PauseMenuMgr? Instance;
    public GameObject? checkQuit;
    public GameObject? checkRestart;
    public GameObject? btnQuit;
    public GameObject? btnRestart;

    internal static void ResetClassState() => Instance = null;

    protected override void Awake() => Instance = this;

    /// <summary>Lets the restart and quit buttons take the pointer, or not (while a confirmation asks).</summary>
    public void SetButtonsEnabled(bool on)
    {
        Switch(btnQuit, on);
        Switch(btnRestart, on);
    }

    private static void Switch(GameObject? button, bool on)
    {
        if (!button.Exists()) return;
        var graphic = button.GetComponent<Graphic>();
        if (graphic != null) graphic.raycastTarget = on;
        var box = button.GetComponent<Collider2D>();
        if (box != null) box.enabled = on;
    }
}
