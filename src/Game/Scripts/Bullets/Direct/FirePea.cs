/// <summary>A fire pea.</summary>
public class FirePea : Bullet
{
    // No rules of its own, and no kind selects it.
}
