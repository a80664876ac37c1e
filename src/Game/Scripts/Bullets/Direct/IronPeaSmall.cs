/// <summary>A small iron pea.</summary>
public class IronPeaSmall : Bullet
{
}
