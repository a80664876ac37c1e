/// <summary>A puff that goes off in a small doom when touched.</summary>
public class DoomPuff : Plant
{
    public const float Radius = 1, Shake = 0.1f;
    /// <summary>Stronger zombies take this much instead of turning to ash.</summary>
    public const int AshLimit = 1800;

    protected override void OnTriggerStay2D(Collider2D other)
    {
        var z = PlantArea.ZombieOf(other);
        if (z == null || IsDead || z.theZombieRow != thePlantRow || z.isMindControlled
            || z.theStatus == (int)InitZombieList.ZombieStatus.Dying) return;
        GameAPP.PlaySound(SoundId.DoomShroom, 0.5f);
        ScreenShake.shakeDuration = Shake;
        PlantArea.Effect(board, ParticleId.DoomSplat, GroundPoint);
        AttackZombie();
        Die(0);
    }

    /// <summary>The small doom: ash, or 1800 to the strong, for the uncharmed zombies of its row close by.</summary>
    public void AttackZombie()
    {
        var g = GroundPoint;
        var victims = PlantArea.InCircle(new Vector2(g.x, g.y), Radius, zombieList);
        for (int i = 0; i < victims.Count; i++)
        {
            var z = victims[i];
            if (!z.Exists() || z.theZombieRow != thePlantRow || z.isMindControlled) continue;
            if (z.theHealth > AshLimit) z.TakeDamage((int)DamageType.Blast, AshLimit);
            else z.Charred();
        }
        victims.Clear();
    }
}
