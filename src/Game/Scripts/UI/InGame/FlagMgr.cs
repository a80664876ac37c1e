/// <summary>
/// The flag row of the progress bar: a grid of ten markers (children 0 to 9, <see cref="flag1"/> to
/// <see cref="flag10"/>); it keeps one marker per ten waves and raises each as its wave comes.
/// </summary>
public class FlagMgr : MonoBehaviour
{
    public int flag;
    public bool once;
    public GridLayoutGroup? grid;
    public GameObject? flag1, flag2, flag3, flag4, flag5, flag6, flag7, flag8, flag9, flag10;
    public int wave;

    /// <summary>Where a raised marker's flag stands.</summary>
    public static readonly Vector2 Raised = new(10, 5);

    /// <summary>
    /// The markers' spacing by how many stay: 140 / k up to four flags, 130 / k from five (seven flags get
    /// 130 / 7, which keeps the row's pattern).
    /// </summary>
    public static float Spacing(int flags) => flags switch
    {
        1 => 140,
        2 => 70,
        3 => 47,
        4 => 35,
        5 => 26,
        6 => 21.7f,
        7 => 18.6f,
        8 => 16.25f,
        9 => 14.4f,
        10 => 13,
        _ => 0,
    };

    protected override void Awake() => grid ??= GetComponent<GridLayoutGroup>();

    protected override void Update()
    {
        FlagUpdate();
        if (once || ProgressMgr.bg == null) return;
        once = true;
        flag = ProgressMgr.bg.theMaxWave / 10;
        if (flag < 1 || flag > 10) return;
        if (grid != null) grid.spacing = new Vector2(Spacing(flag), grid.spacing.y);
        for (int i = 0; i <= 9 - flag && i < transform.childCount; i++) Destroy(transform.GetChild(i).gameObject);
    }

    /// <summary>Raises the marker of the current wave when it is a tenth one.</summary>
    public void FlagUpdate()
    {
        var bg = ProgressMgr.bg;
        if (bg == null) return;
        wave = bg.theWave;
        if (wave < 10 || wave > 100 || wave % 10 != 0) return;
        var marker = (wave / 10) switch
        {
            1 => flag10, 2 => flag9, 3 => flag8, 4 => flag7, 5 => flag6,
            6 => flag5, 7 => flag4, 8 => flag3, 9 => flag2, _ => flag1,
        };
        if (!marker.Exists() || marker!.transform.childCount == 0) return;
        if (marker.transform.GetChild(0) is RectTransform pole) pole.anchoredPosition = Raised;
    }
}
