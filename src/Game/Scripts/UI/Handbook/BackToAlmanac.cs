/// <summary>Leaves the plant page for the almanac's first page; the music plays on.</summary>
public class BackToAlmanac : AlmanacButton
{
    protected override void Leave()
    {
        var page = transform.parent?.gameObject;
        if (page.Exists()) Destroy(page);
        UIMgr.EnterAlmanac(false);
    }
}
