/// <summary>The level-progress bar: its slider grows toward the share of waves sent, 0.1 a second, and never falls.</summary>
public class ProgressMgr : MonoBehaviour
{
    public static Slider? slider;
    public static Board? bg;

    /// <summary>How fast the bar catches up, in bar lengths a second.</summary>
    public const float Rate = 0.1f;

    internal static void ResetClassState()
    {
        slider = null;
        bg = null;
    }

    protected override void Awake()
    {
        slider = GetComponent<Slider>();
        bg = Board.Instance;
    }

    protected override void Update()
    {
        if (slider == null || bg == null || bg.theMaxWave == 0) return;
        float target = (float)bg.theWave / bg.theMaxWave;
        if (slider.value < target) slider.value += Rate * Time.deltaTime;
    }
}
