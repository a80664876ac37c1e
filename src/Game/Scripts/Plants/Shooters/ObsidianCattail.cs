/// <summary>Fires obsidian homing spikes. Its shot is its row's.</summary>
public class ObsidianCattail : CattailPlant
{
}
