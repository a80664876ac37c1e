/// <summary>Fires super cherries.</summary>
public class SuperCherryZ : PeaShooterZ
{
    // TODO(zombie kinds)
}
