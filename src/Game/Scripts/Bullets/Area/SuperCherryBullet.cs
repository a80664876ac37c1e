/// <summary>Sets off a cherry blast where it hits; the blast does all the harm.</summary>
public class SuperCherryBullet : Bullet
{
    public override void HitZombie(GameObject zombie)
    {
        ShotBlasts.Effect<BombCherry>(this, ParticleId.BombCloudSmall, transform.position, null);
        GameAPP.PlaySound(SoundId.CherryBomb, ShotBlasts.BlastVolume);
        Die();
    }

    public override void HitPlant(GameObject plant)
    {
        ShotBlasts.Effect<BombCherry>(this, ParticleId.BombCloudSmall, ShotBlasts.PlantPoint(this), plant);
        GameAPP.PlaySound(SoundId.CherryBomb, ShotBlasts.BlastVolume);
        Die();
    }
}
