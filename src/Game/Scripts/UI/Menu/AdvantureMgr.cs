/// <summary>Marks the root of a mode menu; the menu's buttons carry its rules.</summary>
public class AdvantureMgr : MonoBehaviour
{
}
