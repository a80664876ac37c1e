/// <summary>The giant cherry pea.</summary>
public class GCPea : Bullet
{
    public int _damage = 500;

    /// <summary>Amount of every hit, used instead of the shooter's damage.</summary>
    public int Damage => _damage;

    public override void HitZombie(GameObject zombie) =>
        DirectHit.Strike(this, zombie, DamageType.Normal, Damage, ParticleId.GreenCherrySplat, burns: true);

    public override void HitPlant(GameObject plant) => DirectHit.OnPlant(this, plant, Damage, ParticleId.GreenCherrySplat);
}
