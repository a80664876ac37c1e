/// <summary>Shoots super cherries whose blast does the harm. Its shot is its row's.</summary>
public class SuperCherryShooter : Shooter
{
}
