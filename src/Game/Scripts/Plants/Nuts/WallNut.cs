/// <summary>The blocking nut; base of the nut family: damage looks by thirds, and it stops moving while eaten.</summary>
public class WallNut : Plant
{
    protected override void Start() => ReplaceSprite();

    // The animation runs again in the first step no eater touches it.
    protected override void FixedUpdate()
    {
        base.FixedUpdate();
        thePlantSpeed = theConstSpeed;
    }

    public override void TakeDamage(int damage)
    {
        base.TakeDamage(damage);
        ReplaceSprite();
    }

    public override void Recover(int health)
    {
        base.Recover(health);
        ReplaceSprite();
    }

    /// <summary>Refreshes the damage look.</summary>
    public virtual void ReplaceSprite() => NutLooks.WallRule(this);

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (NutLooks.Eater(this, other) != null) thePlantSpeed = 0;
    }
}
