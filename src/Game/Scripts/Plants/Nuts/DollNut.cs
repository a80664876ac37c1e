/// <summary>A doll nut with nine damage looks, by ninths; it stops moving while eaten.</summary>
public class DollNut : Plant
{
    public const int Looks = 9;

    protected override void Start() => ReplaceSprite();

    protected override void FixedUpdate()
    {
        base.FixedUpdate();
        // Undoes the zero that OnTriggerStay2D sets while a zombie eats; contacts are reported
        // after FixedUpdate, so a nut still being eaten is stopped again within the same step.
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

    public void ReplaceSprite()
    {
        float h = thePlantHealth, ninth = thePlantMaxHealth / (float)Looks;
        int look = Looks - 1;
        // Health exactly on a bound counts as the more worn look: with a maximum of 900, 801 gives
        // look 0, 800 gives look 1, and 100 or less, even below zero, keeps look 8.
        for (int i = 0; i < Looks - 1; i++)
        {
            if (h <= (Looks - 1 - i) * ninth) continue;
            look = i;
            break;
        }
        SetActiveChild(look);
    }

    public void SetActiveChild(int index) => NutLooks.Show(this, index);

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (NutLooks.Eater(this, other) != null) thePlantSpeed = 0;
    }
}
