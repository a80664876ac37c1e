/// <summary>A ground spike that stabs the zombies on its tile; base of the caltrop family.</summary>
public class Caltrop : Plant
{
    // TODO(plant kinds)
}
