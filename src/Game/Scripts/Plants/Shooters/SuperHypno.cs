/// <summary>Shoots love puffs; charms whoever bites it.</summary>
public class SuperHypno : PeaShooter
{
}
