/// <summary>Bursts into three obsidian imps when its head falls.</summary>
public class SuperImpZombie : Zombie
{
    public Animator? animator;
    public bool hasSpawnedZombie;
    public float slowEffectDuration = 2;
    public float slowSpeedMultiplier = 0.1f;
    public float originalSpeed;
    public bool isSlowed;
    public float slowEffectTimer;
    /// <summary>Particle template set in the kind's template.</summary>
    public GameObject? explosionParticlePrefab;
}
