/// <summary>The giant pea: its hits weigh what it says, whatever the shooter set.</summary>
public class GPea : Bullet
{
    /// <summary>Amount of every hit, used instead of the shooter's damage.</summary>
    public int Damage { get; set; } = 300;

    public override void HitZombie(GameObject zombie) =>
        DirectHit.Strike(this, zombie, DamageType.Normal, Damage, ParticleId.PeaSplat, burns: true);

    public override void HitPlant(GameObject plant) => DirectHit.OnPlant(this, plant, Damage, ParticleId.PeaSplat);
}
