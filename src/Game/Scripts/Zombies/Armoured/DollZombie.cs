/// <summary>Wears a doll that calls a successor when it falls.</summary>
public class DollZombie : ConeZombie
{
    // TODO(zombie kinds)
}
