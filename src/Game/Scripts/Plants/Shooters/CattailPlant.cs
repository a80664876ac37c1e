/// <summary>A cattail with one muzzle; base of the elemental cattails.</summary>
public class CattailPlant : CattailGirl
{
}
