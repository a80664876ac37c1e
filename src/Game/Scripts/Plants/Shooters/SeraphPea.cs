/// <summary>Shoots seraph peas. Its shot is its row's.</summary>
public class SeraphPea : Shooter
{
}
