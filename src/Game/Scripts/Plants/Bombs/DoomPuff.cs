/// <summary>A puff that goes off in a small doom when touched.</summary>
public class DoomPuff : Plant
{
    // TODO(plant kinds)
}
