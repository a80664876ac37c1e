/// <summary>Wears a wall-nut head that is never knocked off; base of the nut-headed kinds.</summary>
public class WallNutZ : ArmorZombie
{
    // TODO(zombie kinds)
}
