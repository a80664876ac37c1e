/// <summary>Keeps the main camera on the menu's place while the main menu is up.</summary>
public class MainMenu_Mgr : MonoBehaviour
{
    private static readonly Vector3 MenuCamera = new(0, 0, -200);

    protected override void FixedUpdate()
    {
        var cam = Camera.main;
        if (cam != null) cam.transform.position = MenuCamera;
    }
}
