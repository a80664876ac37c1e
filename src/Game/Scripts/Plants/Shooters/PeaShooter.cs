/// <summary>The pea shooter; base of the single-pea variants. Its shot is its row's.</summary>
public class PeaShooter : Shooter
{
}
