/// <summary>A newspaper zombie that shoots exploding cherries once angry.</summary>
public class PaperCherryZ : ArmorZombie
{
    /// <summary>The shield has fallen.</summary>
    public bool losePaper;
    /// <summary>Seconds between shots.</summary>
    public float theZombieAttackInterval = 0.75f;
    public float theZombieAttackCountDown;
    public bool isAngry;
}
