/// <summary>
/// The game-speed slider: writes the speed into the global state as it moves. Outside a paused battle the
/// time scale follows at once; a paused battle takes it when it resumes.
/// </summary>
public class GameSpeedMgr : MonoBehaviour
{
    public Slider? slider;
    private Text? caption;

    /// <summary>The captions of the speeds the slider offers, made once so moving it allocates nothing.</summary>
    private string[] captions = System.Array.Empty<string>();
    private int shown = int.MinValue;

    protected override void Start()
    {
        slider ??= GetComponent<Slider>();
        if (transform.childCount > 3) caption = transform.GetChild(3).GetComponent<Text>();
        if (slider == null) return;
        slider.value = GameAPP.gameSpeed;
        int lo = (int)slider.minValue, hi = (int)slider.maxValue;
        captions = new string[System.Math.Max(0, hi - lo + 1)];
        for (int i = 0; i < captions.Length; i++) captions[i] = (lo + i) + "x";
    }

    protected override void Update()
    {
        if (slider == null) return;
        int speed = (int)slider.value;
        if (GameAPP.gameSpeed != speed)
        {
            GameAPP.gameSpeed = speed;
            if (GameAPP.theGameStatus != (int)GameAPP.GameStatus.Pause) Time.timeScale = speed;
        }
        if (speed == shown || caption == null) return;
        shown = speed;
        int i = speed - (int)slider.minValue;
        if (i >= 0 && i < captions.Length) caption.text = captions[i];
    }
}
