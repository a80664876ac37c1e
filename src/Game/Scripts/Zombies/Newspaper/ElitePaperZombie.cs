/// <summary>Reads a book: no body damage while reading.</summary>
public class ElitePaperZombie : PaperZombie
{
    // TODO(zombie kinds)
}
