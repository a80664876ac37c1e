/// <summary>A chilling pea or puff: chills what it hits and does not burn.</summary>
public class SnowPea : Pea
{
    protected override DamageType HitType => DamageType.Chill;
    protected override int ZombieParticle => ParticleId.SnowPeaSplat;
    protected override bool HasFireBranch => false;
}
