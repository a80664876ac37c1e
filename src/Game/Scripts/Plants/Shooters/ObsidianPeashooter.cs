/// <summary>Shoots obsidian peas.</summary>
public class ObsidianPeashooter : PeaShooter
{
}
