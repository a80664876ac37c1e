/// <summary>Lights passing peas while it waits.</summary>
public class FireSquash : Squash
{
    // TODO(plant kinds)
}
