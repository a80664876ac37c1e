/// <summary>
/// The page holder of a level menu: exactly the child whose place is the page shows, and a page arrow with
/// no page beyond it is switched off.
/// </summary>
public class ClgLevelMgr : MonoBehaviour
{
    public int currentPage;
    public Advanture_Btn? previousPage;
    public Advanture_Btn? nextPage;

    protected override void Start() => RefreshArrows();

    public void ChangePage(int page)
    {
        currentPage = page;
        var t = transform;
        for (int i = 0; i < t.childCount; i++) t.GetChild(i).gameObject.SetActive(i == page);
        RefreshArrows();
    }

    private void RefreshArrows()
    {
        if (previousPage.Exists()) previousPage!.SetInteractable(currentPage > 0);
        if (nextPage.Exists()) nextPage!.SetInteractable(currentPage < Advanture_Btn.LastPage);
    }
}
