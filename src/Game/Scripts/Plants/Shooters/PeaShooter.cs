/// <summary>The pea shooter; base of the single-pea variants.</summary>
public class PeaShooter : Shooter
{
}
