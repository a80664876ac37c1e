/// <summary>A super chomper that spits obsidian bullets.</summary>
public class ObsidianSuperChomper : SuperChomper
{
    // TODO(plant kinds)
}
