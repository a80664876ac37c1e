/// <summary>A nut-bodied chomper that heals as it swallows and shows its cracks by thirds.</summary>
public class NutChomper : Chomper
{
    public Sprite? backCrack1;
    public Sprite? backCrack2;
    public Sprite? headCrack1;
    public Sprite? headCrack2;
    public Sprite? originBack;
    public Sprite? originHead;
    /// <summary>The child "Wallnut_body".</summary>
    public GameObject? back;
    /// <summary>The child "head".</summary>
    public GameObject? head;
    /// <summary>The dust of crack stage 1 has been shown.</summary>
    public bool cracked1;
    /// <summary>The dust of crack stage 2 has been shown.</summary>
    public bool cracked2;

    public const int SwallowHeal = 1000;
    private const string Sprites = "Plants/_Mixer/NutChomper/";

    protected override void Start()
    {
        backCrack1 = Resources.Load<Sprite>(Sprites + "cracked1_back");
        backCrack2 = Resources.Load<Sprite>(Sprites + "cracked2_back");
        headCrack1 = Resources.Load<Sprite>(Sprites + "cracked1_head");
        headCrack2 = Resources.Load<Sprite>(Sprites + "cracked2_head");
        back = transform.Find("Wallnut_body")?.gameObject;
        head = transform.Find("head")?.gameObject;
        originBack = SpriteOf(back);
        originHead = SpriteOf(head);
    }

    private static Sprite? SpriteOf(GameObject? go) => go.Exists() ? go!.GetComponent<SpriteRenderer>()?.sprite : null;

    private static void Show(GameObject? go, Sprite? sprite)
    {
        // A look the catalogue lacks leaves the one shown.
        var r = go.Exists() ? go!.GetComponent<SpriteRenderer>() : null;
        if (r != null && sprite != null) r.sprite = sprite;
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

    public override void Swallow()
    {
        base.Swallow();
        Recover(SwallowHeal);
    }

    /// <summary>The crack stage by thirds; exactly at a third nothing changes.</summary>
    public void ReplaceSprite()
    {
        int a = 2 * thePlantMaxHealth / 3, b = thePlantMaxHealth / 3, h = thePlantHealth;
        if (h > a)
        {
            Show(head, originHead);
            Show(back, originBack);
            cracked1 = cracked2 = false;
        }
        else if (h > b && h < a)
        {
            Show(head, headCrack1);
            Show(back, backCrack1);
            cracked2 = false;
            if (!cracked1) Dust();
            cracked1 = true;
        }
        else if (h < b)
        {
            Show(head, headCrack2);
            Show(back, backCrack2);
            if (!cracked2) Dust();
            cracked2 = true;
        }
    }

    private void Dust() => PlantArea.Effect(board, ParticleId.PurpleNutDust, head.Exists() ? head!.transform.position : transform.position);
}
