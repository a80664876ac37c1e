/// <summary>An iron pea.</summary>
public class IronPea : Bullet
{
}
