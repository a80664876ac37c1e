/// <summary>The enemy count: the uncontrolled zombies on the board.</summary>
public class UIZombieNum : MonoBehaviour
{
    public Text? t;
    private int shown = int.MinValue;
    // Each count's caption is made once: the count changes every few frames in a crowded battle.
    private readonly string?[] captions = new string?[512];

    protected override void Start() => t = GetComponent<Text>();

    protected override void Update()
    {
        var board = Board.Instance;
        if (t == null || board == null || board.theCurrentNumOfZombieUncontroled == shown) return;
        shown = board.theCurrentNumOfZombieUncontroled;
        t.text = Caption(shown);
    }

    private string Caption(int n)
    {
        if ((uint)n >= (uint)captions.Length) return Format(n);
        return captions[n] ??= Format(n);
    }

    private static string Format(int n) => string.Format(System.Globalization.CultureInfo.InvariantCulture, "场上敌人数量：{0}", n);
}
