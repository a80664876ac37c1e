/// <summary>A fire effect that removes itself when its animation calls <see cref="Die"/>.</summary>
public class FireMgr : MonoBehaviour
{
    /// <summary>Animation event at the end of the effect.</summary>
    public void Die() => Destroy(gameObject);
}
