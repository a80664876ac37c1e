/// <summary>A super fire pea.</summary>
public class SuperFirePea : Bullet
{
}
