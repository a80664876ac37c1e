/// <summary>The travel run's choice panel between maps: its two labels and its unlock button.</summary>
public class TravelMenuMgr : MonoBehaviour
{
    public static TravelMenuMgr? Instance;
    public Text? text;
    public Text? textShadow;
    public TravelMenuBtn? btn;

    public const string StrongerZombiesText = "你可以获得随机1种究极植物\r\n但你将面对更强大的僵尸";
    public const string BadDataText = "数据异常";

    internal static void ResetClassState() => Instance = null;

    protected override void Awake() => Instance = this;

    /// <summary>The second choice: the unlock also brings stronger zombies.</summary>
    public void ChangeText(int type)
    {
        string words;
        if (type == TravelRun.StrongerZombiesChoice)
        {
            if (btn != null) btn.choiceNumber = TravelMenuBtn.UnlockAndStronger;
            words = StrongerZombiesText;
        }
        else
        {
            Debug.LogError(type);
            words = BadDataText;
        }
        if (text != null) text.text = words;
        if (textShadow != null) textShadow.text = words;
    }
}
