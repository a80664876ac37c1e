/// <summary>A plain homing spike: its hit sounds by the target's armour.</summary>
public class NormalTrack : TrackBullet
{
    public override void HitZombie(GameObject zombie)
    {
        var z = zombie.GetComponent<Zombie>();
        if (z != null)
        {
            z.TakeDamage((int)DamageType.Normal, theBulletDamage);
            PlaySound(z);
        }
        Die();
    }
}
