/// <summary>Two suns on a fixed cycle, two big suns once grown.</summary>
public class SuperTwinFlower : Producer
{
    /// <summary>Has grown up.</summary>
    public bool isGrowen;
    /// <summary>Seconds until it grows.</summary>
    public float growTime = 50;

    /// <summary>The first pair comes this soon after planting; each later cycle is the interval plus <see cref="ExtraCycle"/>.</summary>
    public const float FirstSuns = 5;
    public const int ExtraCycle = 9;

    protected override void Start()
    {
        isGrowen = false;
        growTime = Row?.growAfter ?? growTime;
        thePlantProduceInterval = FirstSuns;
        thePlantProduceCountDown = FirstSuns;
    }

    protected override void Update()
    {
        ProducerStep();
        if (IsDead || isGrowen || !InGame) return;
        growTime -= Time.deltaTime;
        if (growTime > 0) return;
        isGrowen = true;
        SunShroom.Grow(this);
    }

    /// <summary>No delay and no sound: the pair drops the moment the timer runs out, then the glow.</summary>
    public override void ProducerUpdate()
    {
        thePlantProduceCountDown -= Time.deltaTime;
        if (thePlantProduceCountDown >= 0) return;
        thePlantProduceCountDown = thePlantProduceInterval + Random.Range(ExtraCycle, ExtraCycle + 1);
        var row = Row;
        DropSuns(this, row?.suns ?? 2, isGrowen ? row?.grownSunCoin ?? CreateCoin.BigSun : row?.sunCoin ?? CreateCoin.Sun);
        SunGlow.Begin(this, grandchildren: false);
    }
}
