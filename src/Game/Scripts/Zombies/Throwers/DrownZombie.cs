/// <summary>Throws one weapon at a plant far ahead, then walks and eats.</summary>
public class DrownZombie : OneThrowZombie
{
}
