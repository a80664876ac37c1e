/// <summary>Explodes in an ice doom that holds the wave clock.</summary>
public class IceDoom : DoomShroom
{
    /// <summary>Seconds the wave clock waits after an ice doom.</summary>
    public const float WaveHold = 10;

    /// <summary>The ice doom, which kills every plant of its tile, itself included.</summary>
    public override void AnimExplode() => IceDoomBlast(ParticleId.IceDoom, withBurst: true);

    /// <summary>The doom of the icy kinds: the clock held, the board-wide doom, a crater, the tile's plants gone.</summary>
    protected void IceDoomBlast(int effectId, bool withBurst)
    {
        if (IsDead || !board.Exists()) return;
        var b = board!;
        b.iceDoomFreezeTime = WaveHold;
        var g = GroundPoint;
        if (GameAPP.particlePrefab[effectId] is { } template)
        {
            var doom = Instantiate(template, new Vector3(g.x + DoomOffset.x, g.y + DoomOffset.y, 0), Quaternion.identity, b.transform);
            doom.name = template.name;
            if (doom.GetComponent<Doom>() is { } d) d.theDoomType = Doom.Icy;
        }
        ScreenShake.shakeDuration = Board.BlastShake;
        GameAPP.PlaySound(SoundId.DoomShroom, 0.5f);
        if (withBurst) SetParticle();
        bool onLawn = thePlantColumn >= 0 && thePlantColumn < b.boxType.GetLength(0) && thePlantRow >= 0 && thePlantRow < b.boxType.GetLength(1);
        if (onLawn && b.boxType[thePlantColumn, thePlantRow] != (int)Board.BoxKind.Water)
            GridItem.CreateGridItem(thePlantColumn, thePlantRow, b.isNight ? GridItem.NightCrater : GridItem.DayCrater);
        b.KillPlantsOn(thePlantColumn, thePlantRow);
        if (!IsDead) Die(0);
    }

    /// <summary>The ice burst over the doom.</summary>
    public void SetParticle()
    {
        if (!board.Exists() || Resources.Load<GameObject>(Board.IceBurstPath) is not { } burst) return;
        var g = GroundPoint;
        var go = Instantiate(burst, new Vector3(g.x, g.y + 0.5f, 0), Quaternion.identity, board!.transform);
        go.name = burst.name;
    }
}
