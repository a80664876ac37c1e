/// <summary>Throws one blasting weapon, then walks and eats.</summary>
public class SuperDrownZombie : OneThrowZombie
{
}
