/// <summary>Lights peas orange.</summary>
public class EliteTorchWood : Plant
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var b = TorchRules.Passing(this, other);
        // Anything but a pea or potato is left alone here; AdvancedTorchWood would pass it to
        // Upgrade.
        if (b != null && TorchRules.IsPeaOrPotato(b) && board.Exists()) board!.OrangeFirePea(b, this);
    }
}
