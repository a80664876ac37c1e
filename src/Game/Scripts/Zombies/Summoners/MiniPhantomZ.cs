/// <summary>The phantom's plain retinue zombie.</summary>
public class MiniPhantomZ : Zombie
{
    // TODO(zombie kinds)
}
