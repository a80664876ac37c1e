/// <summary>Fires cherries.</summary>
public class CherryShooterZ : PeaShooterZ
{
}
