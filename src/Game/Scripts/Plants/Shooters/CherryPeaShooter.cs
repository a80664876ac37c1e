/// <summary>Shoots cherries. Its shot is its row's.</summary>
public class CherryPeaShooter : Shooter
{
}
