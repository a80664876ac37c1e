/// <summary>The charm effect; removes itself when its animation calls <see cref="Die"/>.</summary>
public class MindControl : MonoBehaviour
{
    /// <summary>Animation event at the end of the effect.</summary>
    public void Die() => Destroy(gameObject);
}
