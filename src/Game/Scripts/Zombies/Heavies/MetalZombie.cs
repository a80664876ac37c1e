/// <summary>An armoured giant that leaves three iron giants when it dies.</summary>
public class MetalZombie : SuperDriverZombie
{
    /// <summary>The one summon of the automatic battle has happened.</summary>
    public bool setDancer;
    public Animator? animator;
}
