/// <summary>Wears a cone; base of the cone-like kinds. Its cracks and fall come from its row.</summary>
public class ConeZombie : ArmorZombie
{
}
