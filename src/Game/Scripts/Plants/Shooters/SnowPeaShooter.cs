/// <summary>Shoots chilling ice sparks.</summary>
public class SnowPeaShooter : PeaShooter
{
}
