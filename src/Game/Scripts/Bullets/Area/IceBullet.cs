/// <summary>Sets off an ice blast and a freeze where it hits.</summary>
public class IceBullet : Bullet
{
    /// <summary>
    /// The blast appears at the projectile, but the freeze is centred on the zombie's own position,
    /// so its reach of 3 counts from there.
    /// </summary>
    public override void HitZombie(GameObject zombie)
    {
        ShotBlasts.Effect<BombIce>(this, ParticleId.BombIce, transform.position, null);
        GameAPP.PlaySound(SoundId.IceImpact, ShotBlasts.BlastVolume);
        var p = zombie.transform.position;
        CreateFreeze(p.x, p.y);
        Die();
    }

    public override void HitPlant(GameObject plant)
    {
        // A non-null plant makes SetUp flag the blast as a zombie's and target that plant,
        // whatever isZombieBullet says.
        ShotBlasts.Effect<BombIce>(this, ParticleId.BombIce, ShotBlasts.PlantPoint(this), plant);
        GameAPP.PlaySound(SoundId.IceImpact, ShotBlasts.BlastVolume);
        var p = plant.transform.position;
        CreateFreeze(p.x, p.y);
        Die();
    }

    public void CreateFreeze(float x, float y) => ShotBlasts.CreateFreeze(this, x, y);
}
