/// <summary>Splits an unlit pea into three lit ones.</summary>
public class ThreeTorch : Plant
{
    // TODO(plant kinds)
}
