/// <summary>Shoots colour puffs; charms whoever bites it (the bite rule is the zombie's).</summary>
public class ScaredyHypno : ScaredyShroom
{
}
