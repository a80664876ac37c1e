/// <summary>A cherry newspaper zombie with a book's rules.</summary>
public class PaperCherryZ95 : PaperZombie
{
    /// <summary>Seconds between shots.</summary>
    public float theZombieAttackInterval = 0.75f;
    public float theZombieAttackCountDown;
}
