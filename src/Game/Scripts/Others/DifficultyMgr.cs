/// <summary>The difficulty slider: writes the difficulty into the global state as it moves, with its caption (child 3).</summary>
public class DifficultyMgr : MonoBehaviour
{
    public Slider? slider;
    public Text? t;

    private static readonly string[] Captions = { "Simple Mode", "Normal Mode", "Hard Mode", "Very Hard Mode", "Are you sure?" };

    protected override void Start()
    {
        slider ??= GetComponent<Slider>();
        if (transform.childCount > 3) t = transform.GetChild(3).GetComponent<Text>();
        if (slider != null) slider.value = GameAPP.difficulty;
    }

    protected override void Update()
    {
        if (slider == null) return;
        int value = (int)slider.value;
        GameAPP.difficulty = value;
        // Another value leaves the caption as it was.
        if (t != null && value >= SaveInfo.MinDifficulty && value <= SaveInfo.MaxDifficulty) t.text = Captions[value - SaveInfo.MinDifficulty];
    }
}
