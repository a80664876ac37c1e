/// <summary>
/// The lock of an adventure level button: from level 2 up the button shows only once the level before it
/// is won (or in developer mode). Sits on the holder whose child 1 is the button.
/// </summary>
public class CheckAdv : MonoBehaviour
{
    public int theLevel;

    protected override void Start()
    {
        var button = transform.childCount > 1 ? transform.GetChild(1).GetComponent<Advanture_Btn>() : null;
        theLevel = button != null ? button.buttonNumber : 0;
        if (theLevel < 2 || GameAPP.developerMode) return;
        if ((uint)(theLevel - 1) < (uint)GameAPP.advLevelCompleted.Length && GameAPP.advLevelCompleted[theLevel - 1]) return;
        gameObject.SetActive(false);
    }
}
