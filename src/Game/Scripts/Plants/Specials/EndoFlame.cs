/// <summary>Turns the projectiles of its row into sun.</summary>
public class EndoFlame : Plant
{
    // TODO(plant kinds)
}
