/// <summary>Shoots ice bullets whose own effect does the harm. Its shot is its row's.</summary>
public class SuperIceShooter : Shooter
{
}
