/// <summary>An armoured iron giant.</summary>
public class IronGargantuar : SuperDriverZombie
{
    /// <summary>The one summon of the automatic battle has happened.</summary>
    public bool setDancer;
    public Animator? animator;
}
