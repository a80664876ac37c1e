/// <summary>Shoots super cherries whose blast does the harm.</summary>
public class SuperCherryShooter : Shooter
{
}
