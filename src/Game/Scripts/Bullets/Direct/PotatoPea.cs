/// <summary>A potato shot.</summary>
public class PotatoPea : Pea
{
}
