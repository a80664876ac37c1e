/// <summary>A spike rock whose stab sets zombies ablaze.</summary>
public class FireSpikeRock : SpikeRock
{
    protected override void AfterStab(Zombie zombie) => zombie.SetJalaed();
}
