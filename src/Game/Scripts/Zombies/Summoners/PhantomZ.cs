/// <summary>Replaces its retinue of phantoms every few seconds.</summary>
public class PhantomZ : Zombie
{
    public const float SUMMON_DELAY = 3;

    public GameObject?[] summonedZombies = new GameObject?[10];
    /// <summary>Seconds toward the next summon.</summary>
    public float summonTimer;
    public new bool isLoseHand;
}
