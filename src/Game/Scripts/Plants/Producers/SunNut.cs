/// <summary>A nut that makes suns, drops one as it passes each third of its health and two when it dies.</summary>
public class SunNut : Producer
{
    /// <summary>The sun of the middle third has been given.</summary>
    public bool produceSun1;
    /// <summary>The sun of the lowest third has been given.</summary>
    public bool produceSun2;

    /// <summary>Suns it drops when it dies.</summary>
    public const int DeathSuns = 2;

    private bool Paying => !board.Exists() || !board.isIZ;

    protected override void Start() => ReplaceSprite();

    // The animation runs again in the first step no eater touches it.
    protected override void FixedUpdate()
    {
        base.FixedUpdate();
        thePlantSpeed = theConstSpeed;
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (NutLooks.Eater(this, other) != null) thePlantSpeed = 0;
    }

    public override void TakeDamage(int damage)
    {
        thePlantHealth -= damage;
        ReplaceSprite();
    }

    public override void Recover(int health)
    {
        base.Recover(health);
        ReplaceSprite();
    }

    /// <summary>The look by thirds; the first time each lower third is reached, a sun.</summary>
    public void ReplaceSprite()
    {
        int max = thePlantMaxHealth, h = thePlantHealth;
        if (h >= 2 * max / 3)
        {
            NutLooks.Show(this, 0);
        }
        else if (h >= max / 3)
        {
            NutLooks.Show(this, 1);
            if (produceSun1 || !Paying) return;
            produceSun1 = true;
            ProduceSun();
        }
        else
        {
            NutLooks.Show(this, 2);
            if (produceSun2 || !Paying) return;
            produceSun2 = true;
            ProduceSun();
        }
    }

    public override void Die(int reason)
    {
        if (!IsDead && Paying)
            for (int i = 0; i < DeathSuns; i++) ProduceSunWithNoSound();
        base.Die(0);
    }
}
