/// <summary>The ash remains left by a zombie that died in an explosion.</summary>
public class Charred : MonoBehaviour
{
    /// <summary>Animation event at the end of the crumble.</summary>
    public void Die() => Destroy(gameObject, 0.2f);
}
