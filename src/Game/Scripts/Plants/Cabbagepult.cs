/// <summary>An unused plant component (not a <see cref="Plant"/>); it does nothing.</summary>
public class Cabbagepult : MonoBehaviour
{
}
