using Game.Catalogue.Plants;

/// <summary>Bites hard and spits a projectile instead of swallowing; shows its wear by thirds.</summary>
public class SuperChomper : Chomper
{
    /// <summary>The projectile kind spat next.</summary>
    public int shootType = 6;
    public GameObject? face1;
    public GameObject? face2;
    public GameObject? face3;
    public GameObject? body1;
    public GameObject? body2;
    public GameObject? body3;

    /// <summary>An unarmoured zombie this weak takes the big bite.</summary>
    public const int BigBiteBelow = 500;
    public const int BigBite = 500, BigHeal = 200, SmallBite = 200, SmallHeal = 100;

    // Set by a bite, taken by the spit: a bite that found nothing spits nothing.
    private bool bitten;

    protected override void Start()
    {
        face1 = Child("Chomper_face_upper");
        face2 = Child("Chomper_face_upper1");
        face3 = Child("Chomper_face_upper2");
        body1 = Child("Chomper_body");
        body2 = Child("Chomper_body1");
        body3 = Child("Chomper_body2");
        ReplaceSprite();
    }

    private GameObject? Child(string name) => transform.Find(name)?.gameObject;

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

    /// <summary>One face and body of three by thirds of health; exactly at a third nothing changes.</summary>
    public void ReplaceSprite()
    {
        int a = 2 * thePlantMaxHealth / 3, b = thePlantMaxHealth / 3, h = thePlantHealth;
        int stage = h > a ? 1 : h > b && h < a ? 2 : h < b ? 3 : 0;
        if (stage == 0) return;
        Set(face1, stage == 1); Set(body1, stage == 1);
        Set(face2, stage == 2); Set(body2, stage == 2);
        Set(face3, stage == 3); Set(body3, stage == 3);
    }

    private static void Set(GameObject? go, bool on)
    {
        if (go.Exists()) go!.SetActive(on);
    }

    public override void BiteEvent()
    {
        var z = zombie.Exists() ? zombie!.GetComponent<Zombie>() : null;
        if (z != null && z.theAttackTarget == gameObject)
        {
            Bite(z);
            return;
        }
        if (z != null)
        {
            var found = Found;
            for (int i = 0; i < found.Count; i++)
            {
                if (!found[i].Exists() || found[i].gameObject != z.gameObject) continue;
                if (!z.isMindControlled)
                {
                    Bite(z);
                    return;
                }
                break;
            }
        }
        zombie = null;
        GameAPP.PlaySound(SoundId.BigChomp, 0.5f);
    }

    /// <summary>The hard bite: damage and healing by the kind, then the prey is let go.</summary>
    public void Bite(Zombie z)
    {
        HardBite(z);
        bitten = true;
        GameAPP.PlaySound(SoundId.BigChomp, 0.5f);
        zombie = null;
    }

    protected virtual void HardBite(Zombie z)
    {
        if (!z.theFirstArmor.Exists() && z.theHealth <= BigBiteBelow)
        {
            z.TakeDamage((int)DamageType.Pierce, BigBite);
            Recover(BigHeal);
            shootType = (int)BulletType.ZombieBlock3;
        }
        else
        {
            z.TakeDamage((int)DamageType.Pierce, SmallBite);
            Recover(SmallHeal);
            shootType = Random.Range((int)BulletType.ZombieBlock1, (int)BulletType.ZombieBlock2 + 1);
        }
    }

    /// <summary>The projectile kind the spit fires.</summary>
    protected virtual int SpitKind(ShotRow shot) => shootType;

    /// <summary>Animation event of the spit after a bite.</summary>
    public GameObject? AnimShoot()
    {
        if (!bitten || PlantTable.Row(thePlantType) is not { shots.Length: > 0 } row) return null;
        bitten = false;
        var shot = row.shots[0];
        var b = PlantArea.Fire(this, shot, bullet: SpitKind(shot));
        if (b == null) return null;
        PlantArea.ShotSound(shot);
        return b.gameObject;
    }
}
