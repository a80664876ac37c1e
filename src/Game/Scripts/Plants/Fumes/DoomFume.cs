/// <summary>Sprays a doom fume along its whole row.</summary>
public class DoomFume : Plant
{
    // TODO(plant kinds)
}
