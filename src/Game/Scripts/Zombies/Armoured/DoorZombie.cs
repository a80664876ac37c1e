/// <summary>Carries a door as its shield.</summary>
public class DoorZombie : ArmorZombie
{
    /// <summary>The door has fallen.</summary>
    public bool loseDoor;
}
