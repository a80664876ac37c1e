/// <summary>The dark pea shooter. Its shot is its row's.</summary>
public class DarkPeashooter : Shooter
{
}
