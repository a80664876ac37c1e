/// <summary>A nut that explodes like a doom when its health runs out; it keeps moving while eaten.</summary>
public class DoomNut : Plant
{
    public const string EffectPath = "Particle/Prefabs/Doom";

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

    public virtual void Explode() => NutExplosion.Blow(this, EffectPath);
}
