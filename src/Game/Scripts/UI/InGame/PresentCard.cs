/// <summary>The present's chooser slot: offered only by the challenges whose battles are fought with presents.</summary>
public class PresentCard : MonoBehaviour
{
    protected override void Start()
    {
        int level = GameAPP.theBoardLevel;
        bool offered = GameAPP.theBoardType == 1 && (level == 15 || level == 17 || level == 39);
        if (!offered) gameObject.SetActive(false);
    }
}
