/// <summary>A lobbed cherry squash: its own damage at the first hit, a cherry blast at every landing.</summary>
public class CherrySquashBullet : SquashBullet
{
    public override void AttackZombie()
    {
        ShotBlasts.Effect<BombCherry>(this, ParticleId.BombCloudSmall, transform.position, null);
        GameAPP.PlaySound(SoundId.CherryBomb, ShotBlasts.BlastVolume);
    }
}
