/// <summary>Shoots ice bullets whose own effect does the harm.</summary>
public class SuperIceShooter : Shooter
{
}
