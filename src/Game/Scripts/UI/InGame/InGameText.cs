/// <summary>The battle's message line: one text at a time, for a given number of seconds. Child 0 is its background.</summary>
public class InGameText : MonoBehaviour
{
    public static InGameText? Instance;
    /// <summary>Seconds left to show.</summary>
    public float existTime;
    public Text? t;

    internal static void ResetClassState() => Instance = null;

    protected override void Awake()
    {
        Instance = this;
        t ??= GetComponentInChildren<Text>(true);
    }

    /// <summary>Shows a message; a later one replaces it.</summary>
    public void EnableText(string text, float seconds)
    {
        if (t != null)
        {
            t.enabled = true;
            t.text = text;
        }
        if (transform.childCount > 0) transform.GetChild(0).gameObject.SetActive(true);
        existTime = seconds;
    }

    /// <summary>Shows a message when the battle has a message line.</summary>
    public static void Show(string text, float seconds)
    {
        if (Instance.Exists()) Instance!.EnableText(text, seconds);
    }

    protected override void Update()
    {
        if (existTime > 0)
        {
            existTime -= Time.deltaTime;
            if (existTime <= 0) Hide();
        }
        // A pause cuts the message for good.
        if (GameAPP.theGameStatus == (int)GameAPP.GameStatus.Pause) Hide();
    }

    private void Hide()
    {
        if (t != null) t.enabled = false;
        if (transform.childCount > 0) transform.GetChild(0).gameObject.SetActive(false);
        existTime = 0;
    }
}
