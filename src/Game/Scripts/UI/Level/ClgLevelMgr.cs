/// <summary>The page holder of a level menu: exactly the child whose place is the page shows.</summary>
public class ClgLevelMgr : MonoBehaviour
{
    public int currentPage;

    public void ChangePage(int page)
    {
        currentPage = page;
        var t = transform;
        for (int i = 0; i < t.childCount; i++) t.GetChild(i).gameObject.SetActive(i == page);
    }
}
