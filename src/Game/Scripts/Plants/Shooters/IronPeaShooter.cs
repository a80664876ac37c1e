/// <summary>Shoots iron peas. Its shot is its row's.</summary>
public class IronPeaShooter : PeaShooter
{
}
