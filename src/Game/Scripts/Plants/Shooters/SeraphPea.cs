/// <summary>Shoots seraph peas.</summary>
public class SeraphPea : Shooter
{
}
