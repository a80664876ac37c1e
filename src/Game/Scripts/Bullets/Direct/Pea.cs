/// <summary>The pea: one hit, a splash, a sound; base of the pea-like shots.</summary>
public class Pea : Bullet
{
}
