/// <summary>Reads a newspaper shield and turns angry when it falls.</summary>
public class PaperZombie : ArmorZombie
{
    /// <summary>The shield has fallen.</summary>
    public bool losePaper;
}
