/// <summary>The obsidian tall nut: a wall nut's looks and eaten rule; its sturdiness against vehicles is theirs to know.</summary>
public class ObsidianTallNut : WallNut
{
}
