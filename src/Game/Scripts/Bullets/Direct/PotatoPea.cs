/// <summary>A potato shot: a pea with its own splat.</summary>
public class PotatoPea : Pea
{
    protected override int ZombieParticle => ParticleId.PotatoSplat;
}
