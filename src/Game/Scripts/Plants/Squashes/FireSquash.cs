/// <summary>Lights passing peas and potatoes while it waits.</summary>
public class FireSquash : Squash
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var b = TorchRules.Passing(this, other);
        if (b != null && TorchRules.IsPeaOrPotato(b) && board.Exists()) board!.YellowFirePea(b, this, false);
    }
}
