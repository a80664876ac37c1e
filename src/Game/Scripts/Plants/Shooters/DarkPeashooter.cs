/// <summary>The dark pea shooter.</summary>
public class DarkPeashooter : Shooter
{
}
