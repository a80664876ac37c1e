/// <summary>
/// On a fallen arm or head: its bits land on the lane's ground and lie still there, and the part is
/// removed once its fall and its bits are over, so a long battle does not pile them up.
/// </summary>
public class ZombieHead : MonoBehaviour
{
    // A part without bits of its own lies this long.
    private const float PlainFallTime = 1;
    private float left;

    // The particles report no contact, so the bits simply never bounce off the ground.
    protected override void Start()
    {
        var ps = GetComponent<ParticleSystem>();
        if (ps != null) ps.collision.bounce = 0;
        left = ps != null ? ps.main.duration + ps.main.startLifetime.max : PlainFallTime;
    }

    protected override void Update()
    {
        left -= Time.deltaTime;
        if (left <= 0) Destroy(gameObject);
    }
}
