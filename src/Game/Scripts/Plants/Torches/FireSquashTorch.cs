/// <summary>Lights and swaps projectiles, and summons a jalapeno squash.</summary>
public class FireSquashTorch : SquashTorch
{
    // TODO(plant kinds)
}
