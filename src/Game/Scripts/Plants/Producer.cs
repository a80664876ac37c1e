/// <summary>Base of the sun producers: glow on the produce timer, then the kind's suns on the tile.</summary>
public class Producer : Plant
{
    /// <summary>Production sounds play at this volume.</summary>
    public const float SunVolume = 0.3f;

    protected override void Update() => ProducerStep();

    /// <summary>The plant's frame, then production, which stops on zombie-placing boards and outside battle.</summary>
    protected void ProducerStep()
    {
        PlantUpdate();
        if (IsDead || (board.Exists() && board.isIZ) || !InGame) return;
        ProducerUpdate();
    }

    /// <summary>The coin type of the suns this production drops.</summary>
    protected virtual int SunCoin => Row?.sunCoin ?? CreateCoin.Sun;

    /// <summary>Drops the kind's suns with the production sound.</summary>
    public virtual void ProduceSun()
    {
        GameAPP.PlaySound(Random.Range(SoundId.Throw, SoundId.Throw2 + 1), SunVolume);
        DropSuns(this, Row?.suns ?? 1, SunCoin);
    }

    /// <summary>One plain sun, silently; the sound is still drawn so the random sequence matches a loud one.</summary>
    public virtual void ProduceSunWithNoSound()
    {
        Random.Range(SoundId.Throw, SoundId.Throw2 + 1);
        DropSuns(this, 1, CreateCoin.Sun);
    }

    /// <summary>Suns that pop out of the plant's tile.</summary>
    public static void DropSuns(Plant plant, int count, int coinType)
    {
        var coins = CreateCoin.Instance;
        if (!coins.Exists()) return;
        for (int i = 0; i < count; i++) coins.SetCoin(plant.thePlantColumn, plant.thePlantRow, coinType, CreateCoin.PopOut);
    }
}
