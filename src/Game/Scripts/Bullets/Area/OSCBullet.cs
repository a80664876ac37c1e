/// <summary>Sets off a fire blast, an ice blast and a freeze where it hits.</summary>
public class OSCBullet : Bullet
{
    public override void HitZombie(GameObject zombie)
    {
        SpawnFireEffect(false, null);
        GameAPP.PlaySound(SoundId.CherryBomb, ShotBlasts.BlastVolume);
        SpawnFreezeEffect(zombie.transform.position, false, null);
        GameAPP.PlaySound(SoundId.IceImpact, ShotBlasts.BlastVolume);
        Die();
    }

    public override void HitPlant(GameObject plant)
    {
        SpawnFireEffect(true, plant);
        GameAPP.PlaySound(SoundId.CherryBomb, ShotBlasts.BlastVolume);
        var p = plant.transform.position;
        SpawnFreezeEffect(new Vector3(p.x + ShotBlasts.OnPlant.x, p.y + ShotBlasts.OnPlant.y, 0), true, plant);
        GameAPP.PlaySound(SoundId.IceImpact, ShotBlasts.BlastVolume);
        Die();
    }

    /// <summary>The fire blast, as the fire projectile's.</summary>
    public void SpawnFireEffect(bool fromZombie, GameObject? plant)
    {
        var blast = ShotBlasts.Made<BombJala>(this, "BombJala", fromZombie ? plant : null);
        blast.isFromZombie = fromZombie;
        blast.Explode();
    }

    /// <summary>The ice blast at a point, then the freeze around it.</summary>
    public void SpawnFreezeEffect(Vector3 position, bool fromZombie, GameObject? plant)
    {
        var blast = ShotBlasts.Effect<BombIce>(this, ParticleId.BombIce, position, fromZombie ? plant : null);
        if (blast != null) blast.isFromZombie = fromZombie;
        CreateFreeze(position.x, position.y);
    }

    public void CreateFreeze(float x, float y) => ShotBlasts.CreateFreeze(this, x, y);
}
