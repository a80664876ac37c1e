/// <summary>Leaves a potato mine after each swallow.</summary>
public class PotatoChomper : Chomper
{
    // TODO(plant kinds)
}
