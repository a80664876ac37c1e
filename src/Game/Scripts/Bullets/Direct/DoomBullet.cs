/// <summary>A doom shot: a blast on contact, with the doom sound.</summary>
public class DoomBullet : Bullet
{
    public override void HitZombie(GameObject zombie) =>
        DirectHit.Strike(this, zombie, DamageType.Blast, theBulletDamage, ParticleId.DoomSplat, burns: false, sound: SoundId.DoomShroom);
}
