/// <summary>Shoots snow puffs.</summary>
public class IceScaredyShroom : ScaredyShroom
{
}
