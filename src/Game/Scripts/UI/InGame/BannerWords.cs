/// <summary>A banner's words, shown one after another by its clip's events (child i of the words' holder, child 0).</summary>
public class BannerWords : MonoBehaviour
{
    public void ShowWord(int index)
    {
        if (transform.childCount == 0) return;
        var words = transform.GetChild(0);
        for (int i = 0; i < words.childCount; i++) words.GetChild(i).gameObject.SetActive(i == index);
    }
}
