/// <summary>A star shot.</summary>
public class SuperStar : Bullet
{
}
