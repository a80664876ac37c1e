/// <summary>Fires iron peas.</summary>
public class IronPeaZ : PeaShooterZ
{
    // TODO(zombie kinds)
}
