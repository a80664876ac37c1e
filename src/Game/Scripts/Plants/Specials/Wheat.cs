/// <summary>Starts the chain of self-replacing plants.</summary>
public class Wheat : Plant
{
    // TODO(plant kinds)
}
