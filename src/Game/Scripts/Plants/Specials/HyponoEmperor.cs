/// <summary>Summons a charmed zombie every half minute of play and charms whoever bites it, five bites at most.</summary>
public class HyponoEmperor : Plant
{
    /// <summary>Bites left.</summary>
    public int restHealth = 5;
    /// <summary>Seconds to the next summon.</summary>
    public float summonZombieTime = 30;

    public const float SummonEvery = 30;

    protected override void Update()
    {
        PlantUpdate();
        if (IsDead || !InGame) return;
        if (summonZombieTime > 0)
        {
            summonZombieTime -= Time.deltaTime;
            if (summonZombieTime <= 0)
            {
                if (anim.Exists()) anim.SetTrigger("summon");
                GameAPP.PlaySound(SoundId.MagnetShroom);
                summonZombieTime = SummonEvery;
            }
        }
        if (restHealth <= 0) Die(0);
    }

    /// <summary>The summon clip's event: a charmed zombie in its row, chosen by the board.</summary>
    public void Summon()
    {
        if (!InGame || !board.Exists() || !CreateZombie.Instance.Exists()) return;
        ZombietType kind;
        if (board.isEveStarted) kind = ZombietType.RandomZombie;
        else if (board.roadType[thePlantRow] == 1) kind = ZombietType.SubmarineZombie;
        else kind = Random.Range(0, 4) switch
        {
            0 => ZombietType.ElitePaperZombie,
            1 => ZombietType.TallNutFootballZombie,
            2 => ZombietType.SuperDriver,
            _ => ZombietType.CherryPaperZombie,
        };
        var made = CreateZombie.Instance.SetZombieWithMindControl(0, thePlantRow, (int)kind, GroundPoint.x, withEffect: true);
        // its held paper is torn from the start
        if (kind == ZombietType.CherryPaperZombie && made.Exists() && made.GetComponent<Zombie>() is { } z)
            z.TakeDamage((int)DamageType.Normal, z.theSecondArmorMaxHealth);
    }
}
