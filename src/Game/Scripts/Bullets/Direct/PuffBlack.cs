/// <summary>A dark puff.</summary>
public class PuffBlack : Bullet
{
    public override void HitZombie(GameObject zombie) =>
        DirectHit.Strike(this, zombie, DamageType.Normal, theBulletDamage, 26, burns: true);

    public override void HitPlant(GameObject plant) => DirectHit.OnPlant(this, plant, theBulletDamage, 0);
}
