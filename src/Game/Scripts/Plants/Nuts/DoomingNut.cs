/// <summary>
/// A nut that keeps moving while eaten, falls apart by the spectral rule and explodes when its health runs out;
/// the kinds differ only in the effect their explosion shows.
/// </summary>
public abstract class DoomingNut : Plant
{
    /// <summary>The effect object the explosion shows.</summary>
    protected abstract string ExplosionEffect { get; }

    protected override void Start() => ReplaceSprite();

    protected override void FixedUpdate()
    {
        base.FixedUpdate();
        thePlantSpeed = theConstSpeed;
    }

    public override void TakeDamage(int damage)
    {
        base.TakeDamage(damage);
        ReplaceSprite();
        if (thePlantHealth <= 0) Explode();
    }

    public override void Recover(int health)
    {
        base.Recover(health);
        ReplaceSprite();
    }

    public void ReplaceSprite() => NutLooks.FallingRule(this);

    public virtual void Explode() => NutExplosion.Blow(this, ExplosionEffect);
}
