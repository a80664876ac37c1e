/// <summary>A super fire pea variant.</summary>
public class SuperPeaFire : Bullet
{
    // No rules of its own, and no kind selects it.
}
