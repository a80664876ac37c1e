/// <summary>Starts the chain of self-replacing plants: the wheat rule of every plant does the rest.</summary>
public class Wheat : Plant
{
    protected override void Start() => isFromWheat = true;
}
