/// <summary>Wears a cone; base of the cone-like kinds.</summary>
public class ConeZombie : ArmorZombie
{
    // TODO(zombie kinds)
}
