/// <summary>Moves its object under the upper interface root before its first frame, where it stays in place.</summary>
public class CanvasUpUI : MonoBehaviour
{
    protected override void Start()
    {
        if (GameAPP.canvasUp.Exists()) transform.SetParent(GameAPP.canvasUp!.transform, true);
    }
}
