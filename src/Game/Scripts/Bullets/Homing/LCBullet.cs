/// <summary>The leaf cattail's homing leaf: hits only the zombie it chose, with a leaf splat.</summary>
public class LCBullet : OwnTargetBullet
{
    public override void HitZombie(GameObject zombie)
    {
        var z = zombie.GetComponent<Zombie>();
        if (z != null)
        {
            z.TakeDamage((int)DamageType.Normal, theBulletDamage);
            HomingSplat.At(this, ParticleId.LeafSplat);
        }
        GameAPP.PlaySound(SoundId.GrassHit, 0.5f);
        Die();
    }
}
