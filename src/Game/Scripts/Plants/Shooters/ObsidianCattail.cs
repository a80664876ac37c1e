/// <summary>Fires obsidian homing spikes.</summary>
public class ObsidianCattail : CattailPlant
{
}
