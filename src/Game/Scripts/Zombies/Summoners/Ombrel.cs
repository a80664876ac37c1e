/// <summary>A dancer whose retinue are heavy vehicles; keeps its own copy of the dance state.</summary>
public class Ombrel : ZombieKessro
{
    /// <summary>Seconds of moonwalk so far.</summary>
    public new float moonWalkTime;
    public new GameObject?[] dancer = new GameObject?[10];
    public new bool isMoonWalkFinish;
    public new bool isAbledToAttack;
    public bool hasSummonedOnDeath;
}
