/// <summary>Shoots obsidian peas. Its shot is its row's.</summary>
public class ObsidianPeashooter : PeaShooter
{
}
