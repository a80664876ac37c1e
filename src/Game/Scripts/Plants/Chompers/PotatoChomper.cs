/// <summary>Leaves an armed potato mine after each swallow, and blasts its row when it dies.</summary>
public class PotatoChomper : Chomper
{
    public const float MineAfterSwallow = 0.5f;

    public override void Swallow()
    {
        SwallowClip();
        Invoke("CreateMine", MineAfterSwallow);
    }

    /// <summary>An armed mine on the next tile of its row, if placement takes one there.</summary>
    public void CreateMine()
    {
        if (!CreatePlant.Instance.Exists()) return;
        var made = CreatePlant.Instance!.SetPlant(thePlantColumn + 1, thePlantRow, (int)PlantType.PotatoMine);
        var mine = made.Exists() ? made!.GetComponent<PotatoMine>() : null;
        if (mine != null) mine.attributeCountdown = 0;
    }

    public override void Die(int reason)
    {
        if (!IsDead) Explode();
        base.Die(reason);
    }

    /// <summary>The potato blast of its row, charmed zombies too.</summary>
    public void Explode()
    {
        var p = transform.position;
        var victims = PlantArea.InCircle(new Vector2(p.x, p.y), PotatoMine.BlastRadius, zombieList);
        for (int i = 0; i < victims.Count; i++)
            if (victims[i].Exists() && victims[i].theZombieRow == thePlantRow) victims[i].TakeDamage((int)DamageType.Blast, PotatoMine.BlastDamage);
        victims.Clear();
        var burst = PlantArea.Effect(board, ParticleId.PotatoParticle, new Vector3(p.x, p.y + 1.5f, p.z));
        if (burst != null) burst.transform.rotation = Quaternion.Euler(0, 90, 0);
        GameAPP.PlaySound(SoundId.PotatoMine, 0.5f);
        ScreenShake.shakeDuration = PotatoMine.ExplodeShake;
    }
}
