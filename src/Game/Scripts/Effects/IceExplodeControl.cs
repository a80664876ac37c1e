/// <summary>The ice-blast flash: fades out over half a second; the effect that carries it removes it.</summary>
public class IceExplodeControl : MonoBehaviour
{
    /// <summary>Alpha lost per physics step (0.02 s): clear after 25 steps.</summary>
    public const float FadePerStep = 0.04f;

    public SpriteRenderer? r;
    public Color color;

    protected override void Start()
    {
        r = GetComponent<SpriteRenderer>();
        if (r != null) color = r.color;
    }

    protected override void FixedUpdate()
    {
        if (r == null) return;
        color.a -= FadePerStep;
        r.color = color;
    }
}
