/// <summary>Explodes in a golden doom.</summary>
public class AurumShroom : IceDoom
{
    /// <summary>The golden doom: the ice doom's rules under a golden burst.</summary>
    public override void AnimExplode()
    {
        // TODO(the timed damage sequences): every zombie of the board also takes the orange damage (4, 2).
        IceDoomBlast(ParticleId.AurumShroomParticles, withBurst: false);
    }
}
