/// <summary>The obsidian tall nut.</summary>
public class ObsidianTallNut : WallNut
{
    // TODO(plant kinds)
}
