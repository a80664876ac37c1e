/// <summary>Charms whoever bites it into a doom.</summary>
public class HypnoDoom : Plant
{
    // Nothing of its own: the bite reply of its row does it all (Zombie.Eating).
}
