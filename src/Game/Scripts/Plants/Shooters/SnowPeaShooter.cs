/// <summary>Shoots chilling ice sparks. Its shot is its row's.</summary>
public class SnowPeaShooter : PeaShooter
{
}
