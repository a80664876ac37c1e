/// <summary>Marks a tower-defence map; it has no rules of its own.</summary>
public class TowerDefenceMgr : MonoBehaviour
{
}
