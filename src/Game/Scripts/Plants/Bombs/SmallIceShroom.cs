/// <summary>Freezes the zombie of its row that touches it.</summary>
public class SmallIceShroom : Plant
{
    public const float FreezeTime = 4;

    protected override void OnTriggerStay2D(Collider2D other)
    {
        var z = PlantArea.ZombieOf(other);
        if (z == null || IsDead || z.theZombieRow != thePlantRow || z.isMindControlled
            || z.theStatus == (int)InitZombieList.ZombieStatus.Dying || z.theFreezeCountDown != 0) return;
        // Only the jump itself is let through: a vaulter still running with its pole gets frozen,
        // unlike at the potato mine, which waits for the walk. Returning before the freeze keeps
        // the shroom alive for later contacts.
        if (z is PolevaulterZombie pv && pv.polevaulterStatus == (int)PolevaulterZombie.PolStatus.jump) return;
        z.SetFreeze(FreezeTime);
        GameAPP.PlaySound(SoundId.Frozen, 0.5f);
        PlantArea.Effect(board, ParticleId.SnowPeaSplat, GroundPoint);
        Die(0);
    }
}
