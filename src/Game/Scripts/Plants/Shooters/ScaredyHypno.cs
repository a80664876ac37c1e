/// <summary>Shoots colour puffs; charms whoever bites it.</summary>
public class ScaredyHypno : ScaredyShroom
{
    // TODO(plant kinds)
}
