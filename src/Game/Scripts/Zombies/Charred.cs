/// <summary>The ash remains left by a zombie that died in an explosion.</summary>
public class Charred : MonoBehaviour
{
}
