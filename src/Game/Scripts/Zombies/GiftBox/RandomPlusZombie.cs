/// <summary>Wears a golden gift box: its newcomer keeps its full numbers (the row says the box does not scale).</summary>
public class RandomPlusZombie : RandomZombie
{
    public override void RandomEvent(Zombie z) { }
}
