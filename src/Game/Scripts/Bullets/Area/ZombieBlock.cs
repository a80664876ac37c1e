/// <summary>A rolling zombie block: variants 0 and 1 roll through at double damage, variant 2 pushes and wears out.</summary>
public class ZombieBlock : NutBullet
{
    /// <summary>The pushing variant: its fixed damage and push, and the hits it lasts beyond.</summary>
    public const int PusherVariant = 2, PusherDamage = 20, WornAfter = 5;
    public const float PusherPush = 0.25f;

    public override void HitZombie(GameObject zombie)
    {
        var z = zombie.GetComponent<Zombie>();
        if (z == null) return;
        if (zombieBlockType == PusherVariant)
        {
            z.TakeDamage((int)DamageType.Normal, PusherDamage);
            // pushed right whichever side it fights for
            var p = z.transform.position;
            z.transform.position = new Vector3(p.x + PusherPush, p.y, p.z);
            hitTimes++;
        }
        else
        {
            z.TakeDamage((int)DamageType.Normal, 2 * theBulletDamage);
        }
        SpawnParticle(ParticleId.ZombieBlockSplat);
        PlaySound(z);
    }

    protected override void Update()
    {
        base.Update();
        if (hitTimes > WornAfter) Die();
    }
}
