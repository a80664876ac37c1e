/// <summary>Reads a book: no body damage while reading (its row's book rules and heavier bite).</summary>
public class ElitePaperZombie : PaperZombie
{
}
