/// <summary>Shoots love puffs; charms whoever bites it. Its shot is its row's.</summary>
public class SuperHypno : PeaShooter
{
}
