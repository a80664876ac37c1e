/// <summary>Shoots iron peas.</summary>
public class IronPeaShooter : PeaShooter
{
}
