/// <summary>Swallows whole and burns its row.</summary>
public class FireChomper : Chomper
{
    public override void BiteEvent() => WholeBite(null);

    protected override void AfterSwallow()
    {
        if (board.Exists()) board!.CreateFireLine(thePlantRow);
        GameAPP.PlaySound(SoundId.CherryBomb, 0.5f);
    }
}
