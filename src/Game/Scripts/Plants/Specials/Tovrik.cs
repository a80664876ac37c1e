/// <summary>Turns the projectiles of its row into sun.</summary>
public class Tovrik : Plant
{
    // TODO(plant kinds)
}
