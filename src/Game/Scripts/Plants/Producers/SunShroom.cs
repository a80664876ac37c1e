/// <summary>Makes small suns, and full suns once grown after its row's time of battle.</summary>
public class SunShroom : Producer
{
    /// <summary>Has grown up.</summary>
    public bool isGrowen;

    protected override void Start() => attributeCountdown = Row?.growAfter ?? 0;

    protected override void Update()
    {
        ProducerStep();
        if (IsDead || isGrowen || !InGame || attributeCountdown > 0) return;
        GrowUp();
    }

    /// <summary>Grows now unless grown already: by its clock, or at once by a fertiliser.</summary>
    public void GrowUp()
    {
        if (isGrowen) return;
        isGrowen = true;
        Grow(this);
    }

    protected override int SunCoin => isGrowen ? Row?.grownSunCoin ?? CreateCoin.Sun : base.SunCoin;

    /// <summary>The grow clip and its sound.</summary>
    public static void Grow(Plant plant)
    {
        if (plant.anim.Exists()) plant.anim.SetTrigger("grow");
        GameAPP.PlaySound(SoundId.PlantGrow, Producer.SunVolume);
    }
}
