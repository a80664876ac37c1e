/// <summary>Marks an ice item; it has no behaviour of its own.</summary>
public class Ice : MonoBehaviour
{
}
