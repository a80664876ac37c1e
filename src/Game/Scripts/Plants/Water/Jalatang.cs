/// <summary>A kelp that burns its row when it dies.</summary>
public class Jalatang : Tanglekelp
{
    public override void Die(int reason)
    {
        if (!IsDead && board.Exists()) board!.CreateFireLine(thePlantRow);
        base.Die(reason);
    }
}
