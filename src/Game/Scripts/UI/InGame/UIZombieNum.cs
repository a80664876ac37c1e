/// <summary>The enemy count: the uncontrolled zombies on the board.</summary>
public class UIZombieNum : MonoBehaviour
{
    public Text? t;
    /// <summary>
    /// Differs from any real count, so even a count of 0 is written the first time.
    /// </summary>
    private int shown = int.MinValue;

    protected override void Start() => t = GetComponent<Text>();

    protected override void Update()
    {
        var board = Board.Instance;
        // Without a board the label keeps its last text; otherwise it is rewritten only on a
        // change.
        if (t == null || board == null || board.theCurrentNumOfZombieUncontroled == shown) return;
        shown = board.theCurrentNumOfZombieUncontroled;
        t.text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "场上敌人数量：{0}", shown);
    }
}
