/// <summary>A nut that summons a charmed zombie every minute of play.</summary>
public class ZombieNut : Plant
{
    /// <summary>Seconds between two summons.</summary>
    public float summonZombieTime = 60;
    /// <summary>Game time of the next summon.</summary>
    public float nextSummonTime;
    /// <summary>Chooses the summon rule.</summary>
    public bool summonFromSecondScript = true;

    /// <summary>Zombie template 1 repeats the normal zombie; it has no kind name of its own.</summary>
    private const int NormalZombieAgain = 1;

    // Its look is chosen once, at planting: damage does not change it.
    protected override void Start()
    {
        int max = thePlantMaxHealth, h = thePlantHealth;
        int a = 2 * max / 3, b = max / 3;
        NutLooks.Show(this, h > b && h < a ? 1 : h < b ? 2 : 0);
        nextSummonTime = Time.time + summonZombieTime;
    }

    protected override void FixedUpdate()
    {
        base.FixedUpdate();
        thePlantSpeed = theConstSpeed;
        if (Time.time < nextSummonTime) return;
        if (summonFromSecondScript) SummonZombieFromHypono();
        else SummonZombie();
        nextSummonTime = Time.time + summonZombieTime;
    }

    /// <summary>A normal zombie, the second template half the time.</summary>
    public void SummonZombieFromHypono()
    {
        if (!InGame) return;
        int r = Random.Range(0, 4);
        Summon(r == 1 || r == 2 ? NormalZombieAgain : (int)ZombietType.NormalZombie);
    }

    /// <summary>A normal zombie, the second template three times in four.</summary>
    public void SummonZombie()
    {
        if (!InGame) return;
        int r = Random.Range(0, 4);
        Summon(r < 3 ? NormalZombieAgain : (int)ZombietType.NormalZombie);
    }

    private void Summon(int kind)
    {
        if (CreateZombie.Instance.Exists())
            CreateZombie.Instance.SetZombieWithMindControl(0, thePlantRow, kind, GroundPoint.x, withEffect: true);
    }
}
