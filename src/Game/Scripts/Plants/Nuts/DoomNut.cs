/// <summary>A nut that explodes like a doom when its health runs out; it keeps moving while eaten.</summary>
public class DoomNut : DoomingNut
{
    public const string EffectPath = "Particle/Prefabs/Doom";

    protected override string ExplosionEffect => EffectPath;
}
