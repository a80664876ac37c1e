/// <summary>A doom nut whose explosion shows the ice doom.</summary>
public class IceDoomNut : DoomingNut
{
    public const string EffectPath = "Particle/Prefabs/IceDoom";

    protected override string ExplosionEffect => EffectPath;
}
