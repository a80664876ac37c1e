/// <summary>The phantom's plain retinue zombie: it walks and eats.</summary>
public class MiniPhantomZ : Zombie
{
}
