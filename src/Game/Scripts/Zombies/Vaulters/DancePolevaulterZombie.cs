/// <summary>A pole vaulter that calls backup dancers when it lands.</summary>
public class DancePolevaulterZombie : PolevaulterZombie
{
    // TODO(zombie kinds)
}
