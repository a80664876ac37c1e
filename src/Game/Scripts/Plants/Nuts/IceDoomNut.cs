/// <summary>A doom nut whose explosion shows the ice doom.</summary>
public class IceDoomNut : Plant
{
    public const string EffectPath = "Particle/Prefabs/IceDoom";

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

    public void Explode() => NutExplosion.Blow(this, EffectPath);
}
