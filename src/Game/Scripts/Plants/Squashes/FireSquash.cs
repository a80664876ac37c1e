/// <summary>Lights passing peas while it waits.</summary>
public class FireSquash : Squash
{
}
