/// <summary>A nut that scorches the zombie eating it with blue-white flames.</summary>
public class Spectraflame : WallNut
{
    /// <summary>Damage per tick of the effect given to the zombie eating it.</summary>
    public int blueWhiteDamage = 4;
    /// <summary>Length argument of that effect.</summary>
    public int effectDuration = 17;

    public override void ReplaceSprite() => NutLooks.FallingRule(this);

    protected override void OnTriggerStay2D(Collider2D other)
    {
        var eater = NutLooks.Eater(this, other);
        if (eater == null) return;
        thePlantSpeed = 0;
        eater.TakeBlueWhiteDamage(blueWhiteDamage, effectDuration);
    }
}
