/// <summary>Lights peas yellow.</summary>
public class TorchWood : Plant
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var b = TorchRules.Passing(this, other);
        // The result of YellowFirePea is dropped, since this torch keeps no tally.
        if (b != null && TorchRules.IsPeaOrPotato(b) && board.Exists()) board!.YellowFirePea(b, this, false);
    }
}
