/// <summary>A water splash; removes itself when its animation calls <see cref="Die"/>.</summary>
public class WaterSplashCtrl : MonoBehaviour
{
    /// <summary>Animation event at the end of the splash.</summary>
    public void Die() => Destroy(gameObject);
}
