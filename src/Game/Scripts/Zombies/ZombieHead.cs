/// <summary>On a fallen arm or head: its bits land on the lane's ground and lie still there.</summary>
public class ZombieHead : MonoBehaviour
{
    // The particles report no contact, so the bits simply never bounce off the ground.
    protected override void Start()
    {
        var ps = GetComponent<ParticleSystem>();
        if (ps != null) ps.collision.bounce = 0;
    }
}
