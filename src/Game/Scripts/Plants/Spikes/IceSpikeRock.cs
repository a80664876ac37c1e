/// <summary>A spike rock whose stab chills and adds freeze points.</summary>
public class IceSpikeRock : SpikeRock
{
    public const int FreezePoints = 5;

    protected override void AfterStab(Zombie zombie) => zombie.AddfreezeLevel(FreezePoints);
}
