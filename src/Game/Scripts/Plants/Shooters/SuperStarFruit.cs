/// <summary>Shoots from five muzzles at once.</summary>
public class SuperStarFruit : Shooter
{
    /// <summary>Height of its lobbed shots' arc.</summary>
    public float arcHeight = 5;
    /// <summary>Reach of its lobbed shots' arc.</summary>
    public float arcDistance = 1;
}
