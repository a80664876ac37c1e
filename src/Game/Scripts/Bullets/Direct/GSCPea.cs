/// <summary>The giant super-cherry pea: its hits leave a small blast cloud and a sound of their own.</summary>
public class GSCPea : Bullet
{

    public int _damage = 700;
    public int hitZombieSoundID = SoundId.CherryBomb;
    public int hitPlantSoundID = SoundId.CherryBomb;

    /// <summary>Amount of every hit, used instead of the shooter's damage.</summary>
    public int Damage => _damage;

    public override void HitZombie(GameObject zombie)
    {
        if (isHot)
        {
            FireZombie(zombie);
            return;
        }
        var z = zombie.GetComponent<Zombie>();
        if (z == null) return;
        var cloud = DirectHit.Land(this, z, DamageType.Normal, Damage, ParticleId.BombCloudSmall, DirectHit.Silent);
        PlaySound(hitZombieSoundID);
        SetBlast(cloud, null);
        Die();
    }

    public override void HitPlant(GameObject plant) =>
        SetBlast(DirectHit.OnPlant(this, plant, Damage, ParticleId.BombCloudSmall, hitPlantSoundID), plant);

    /// <summary>Plays a sound id at half volume, in place of the armour sound.</summary>
    public void PlaySound(int id) => GameAPP.PlaySound(id, 0.5f);

    /// <summary>The cloud's blast is a projectile's blast on the projectile's own row; a zombie's shot aims it at the plant it hit.</summary>
    private void SetBlast(GameObject? cloud, GameObject? plant)
    {
        if (cloud == null || cloud.GetComponent<BombCherry>() is not { } blast) return;
        blast.bombRow = theBulletRow;
        blast.bombType = (int)BlastKind.ShotBlast;
        blast.isFromZombie = isZombieBullet;
        if (isZombieBullet) blast.targetPlant = plant;
    }
}
