/// <summary>Shoots cherries.</summary>
public class CherryPeaShooter : Shooter
{
}
