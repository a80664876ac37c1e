/// <summary>The difficulty label.</summary>
public class UIDifficulty : MonoBehaviour
{
    public Text? t;
    /// <summary>
    /// Starts at a value no ordinary difficulty has, so the first Update writes the label.
    /// </summary>
    private int shown = int.MinValue;

    protected override void Start() => t = GetComponent<Text>();

    protected override void Update()
    {
        // Text is formatted only when the number changes.
        if (t == null || GameAPP.difficulty == shown) return;
        shown = GameAPP.difficulty;
        t.text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "难度：{0}", shown);
    }
}
