/// <summary>A doom shot: a blast on contact, with the doom sound.</summary>
public class DoomBullet : Bullet
{
    public override void HitZombie(GameObject zombie) =>
        DirectHit.Strike(this, zombie, DamageType.Blast, theBulletDamage, 27, burns: false, sound: 41);
}
