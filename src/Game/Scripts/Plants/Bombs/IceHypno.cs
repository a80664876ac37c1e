/// <summary>Charms whoever bites it, icily.</summary>
public class IceHypno : Plant
{
    // Nothing of its own: the bite reply of its row does it all (Zombie.Eating).
}
