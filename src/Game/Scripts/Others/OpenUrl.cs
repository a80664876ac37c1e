using System.Collections;

/// <summary>A link button of the about panel: opens one of the game's two web pages.</summary>
public class OpenUrl : MenuButton
{
    /// <summary>The game's two web pages; every link button reads them from here.</summary>
    public const string HomePage = "https://ruzado-garden.example/";
    public const string NewsPage = "https://ruzado-garden.example/news";

    public string url = HomePage;
    public string url2 = NewsPage;
    /// <summary>0 opens <see cref="url"/>, any other value <see cref="url2"/>.</summary>
    public int type;

    protected override void Release()
    {
        RestorePosition();
        CursorChange.SetDefaultCursor();
        StartCoroutine(OpenNextFrame());
    }

    private IEnumerator OpenNextFrame()
    {
        yield return null;
        string address = type != 0 ? url2 : url;
        // A page, never a file or a program: anything but http and https stays closed.
        if (!Application.IsWebAddress(address))
        {
            Debug.LogWarning($"链接地址无效：{address}");
            yield break;
        }
        Application.OpenURL(address);
    }
}
