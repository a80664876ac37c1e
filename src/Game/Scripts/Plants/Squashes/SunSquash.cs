/// <summary>A squash whose landing, on land or in water, makes a sun.</summary>
public class SunSquash : Squash
{
    protected override void AfterLanding() => ProduceSun();

    public void ProduceSun()
    {
        GameAPP.PlaySound(Random.Range(SoundId.Throw, SoundId.Throw2 + 1), 0.3f);
        var coins = board.Exists() ? board!.GetComponent<CreateCoin>() : null;
        if (coins != null) coins.SetCoin(thePlantColumn, thePlantRow, 0, 0);
    }
}
