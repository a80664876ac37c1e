/// <summary>The battle display of zombie-placing boards: the title, the sun counter and the pause keys. Child 0 is the title.</summary>
public class IZEMgr : MonoBehaviour
{
    /// <summary>Label of the sun counter.</summary>
    public Text? sun;
    /// <summary>
    /// The sun amount last written to the label, so the text is rebuilt only on a change; the
    /// starting value makes even a count of 0 get written the first time.
    /// </summary>
    private int shownSun = int.MinValue;

    protected override void Start()
    {
        var labels = TitleLabels();
        ChangeString(labels, "我是僵尸");
        // Must come after the general caption, which it overwrites on board type 2; other types
        // keep the general one.
        SetUniqueText(labels);
    }

    /// <summary>
    /// Collects the title's own label and its first child's, skipping whichever is missing; an
    /// empty array makes the caption calls do nothing.
    /// </summary>
    private Text[] TitleLabels()
    {
        if (transform.childCount == 0) return System.Array.Empty<Text>();
        var title = transform.GetChild(0);
        var list = new System.Collections.Generic.List<Text>(2);
        if (title.GetComponent<Text>() is { } own) list.Add(own);
        if (title.childCount > 0 && title.GetChild(0).GetComponent<Text>() is { } second) list.Add(second);
        return list.ToArray();
    }

    public void SetUniqueText(Text[] labels)
    {
        if (GameAPP.theBoardType == 2) ChangeString(labels, LevelCaptions.ZombiePlacing(GameAPP.theBoardLevel));
    }

    public static void ChangeString(Text[] labels, string text) => InGameUIMgr.ChangeString(labels, text);

    protected override void Update()
    {
        // Without a board the pause keys go unread too, not just the counter.
        if (!GameAPP.board.Exists()) return;
        var board = Board.Instance;
        if (sun != null && board != null && board.theSun != shownSun)
        {
            shownSun = board.theSun;
            sun.text = shownSun.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        if (PauseKeys.PauseAsked()) PauseGame();
    }

    public void PauseGame() => PauseKeys.PauseBattle();
}
