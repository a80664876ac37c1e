/// <summary>Sets off a fire blast on its row where it hits.</summary>
public class SuperJalaBullet : Bullet
{
    public override void HitZombie(GameObject zombie)
    {
        SpawnBombJala(false, null);
        GameAPP.PlaySound(SoundId.CherryBomb, ShotBlasts.BlastVolume);
        Die();
    }

    public override void HitPlant(GameObject plant)
    {
        SpawnBombJala(true, plant);
        GameAPP.PlaySound(SoundId.CherryBomb, ShotBlasts.BlastVolume);
        Die();
    }

    /// <summary>A fire blast made here and set off at once: a fire line along the row and the burn around.</summary>
    public void SpawnBombJala(bool fromZombie, GameObject? plant)
    {
        var blast = ShotBlasts.Made<BombJala>(this, "BombJala", fromZombie ? plant : null);
        blast.isFromZombie = fromZombie;
        blast.Explode();
    }
}
