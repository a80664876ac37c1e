/// <summary>Shoots super fire peas. Its shot is its row's.</summary>
public class FirePeaShooter : Shooter
{
}
