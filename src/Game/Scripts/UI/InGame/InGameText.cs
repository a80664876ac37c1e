/// <summary>
/// The battle's message line: one text that any part of the battle shows for a while. Its child 0 is the
/// message's background.
/// </summary>
public class InGameText : MonoBehaviour
{
    public static InGameText? Instance;
    /// <summary>Seconds left to show the message.</summary>
    public float existTime;
    /// <summary>The message's label.</summary>
    public Text? t;

    internal static void ResetClassState() => Instance = null;

    protected override void Awake() => Instance = this;

    protected override void Start() => t ??= GetComponent<Text>();

    /// <summary>Shows a message for some seconds.</summary>
    public void EnableText(string text, float seconds)
    {
        t ??= GetComponent<Text>();
        if (t != null)
        {
            t.enabled = true;
            t.text = text;
        }
        if (transform.childCount > 0) transform.GetChild(0).gameObject.SetActive(true);
        existTime = seconds;
    }

    protected override void Update()
    {
        if (existTime > 0)
        {
            existTime -= Time.deltaTime;
            if (existTime <= 0) Hide();
        }
        // A message cut by a pause does not come back.
        if (GameAPP.theGameStatus == (int)GameAPP.GameStatus.Pause) Hide();
    }

    private void Hide()
    {
        if (t != null) t.enabled = false;
        if (transform.childCount > 0) transform.GetChild(0).gameObject.SetActive(false);
        existTime = 0;
    }
}
