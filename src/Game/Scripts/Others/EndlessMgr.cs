/// <summary>The endless pool's button of the survival menu: shows the best round (child 2) once there is one.</summary>
public class EndlessMgr : MonoBehaviour
{
    protected override void Start()
    {
        if (PlantsInLevel.maxRound <= 0 || transform.childCount <= 2) return;
        var badge = transform.GetChild(2).gameObject;
        badge.SetActive(true);
        var label = badge.GetComponentInChildren<Text>(true);
        if (label != null) label.text = string.Format("{0}轮", PlantsInLevel.maxRound);
    }
}
