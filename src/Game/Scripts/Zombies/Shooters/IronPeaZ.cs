/// <summary>Fires iron peas; its head leaves a bucket item (its row).</summary>
public class IronPeaZ : PeaShooterZ
{
}
