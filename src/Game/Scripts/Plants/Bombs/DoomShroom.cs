/// <summary>Explodes in a doom and leaves a crater.</summary>
public class DoomShroom : Plant
{
    /// <summary>Where the doom rises from the ground point.</summary>
    public static readonly Vector2 DoomOffset = new(-0.3f, 0.3f);

    protected override void Start()
    {
        if (anim.Exists() && anim!.HasState(0, "explode")) anim.Play("explode");
        GameAPP.PlaySound(SoundId.ReverseExplosion, 0.5f);
    }

    /// <summary>The doom, which kills every plant of its tile, itself included.</summary>
    public virtual void AnimExplode()
    {
        if (IsDead || !board.Exists()) return;
        var g = GroundPoint;
        board!.SetDoom(thePlantColumn, thePlantRow, true, new Vector2(g.x + DoomOffset.x, g.y + DoomOffset.y));
        // The doom kills the plants of the tile it finds in the table; one that holds no slot dies too.
        if (!IsDead) Die(0);
    }
}
