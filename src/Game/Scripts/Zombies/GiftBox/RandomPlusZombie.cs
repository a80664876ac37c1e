/// <summary>Wears a golden gift box.</summary>
public class RandomPlusZombie : RandomZombie
{
    // TODO(zombie kinds)
}
