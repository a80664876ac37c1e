/// <summary>Glows and drops suns after each swallow.</summary>
public class SunChomper : Chomper
{
    public const int Suns = 4;
    public const float GlowAfterSwallow = 1.5f;

    public override void Swallow()
    {
        base.Swallow();
        // Invoke finds Produce by its string name, so renaming the method must change this too.
        if (board.Exists() && !board!.isIZ) Invoke("Produce", GlowAfterSwallow);
    }

    public void Produce()
    {
        StartCoroutine(SunMine.Glow(this));
        // Runs beside the glow coroutine, not after it ends.
        Invoke("ProduceSun", SunMine.SunAfterGlow);
    }

    public void ProduceSun()
    {
        // Checked again because the board may have gone during the two delays.
        var coins = board.Exists() ? board!.GetComponent<CreateCoin>() : null;
        if (coins == null) return;
        for (int i = 0; i < Suns; i++) coins.SetCoin(thePlantColumn, thePlantRow, 0, 0);
    }
}
