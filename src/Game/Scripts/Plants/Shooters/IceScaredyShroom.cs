/// <summary>Shoots snow puffs.</summary>
public class IceScaredyShroom : ScaredyShroom
{
    // TODO(plant kinds)
}
