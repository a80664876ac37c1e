/// <summary>Carried by some effect and menu templates; has no rule of its own.</summary>
public class Firefabse : MonoBehaviour
{
}
