/// <summary>A cattail with one muzzle; base of the elemental cattails. Its shot is its row's.</summary>
public class CattailPlant : CattailGirl
{
}
