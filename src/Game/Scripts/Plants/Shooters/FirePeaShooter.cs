/// <summary>Shoots super fire peas.</summary>
public class FirePeaShooter : Shooter
{
}
