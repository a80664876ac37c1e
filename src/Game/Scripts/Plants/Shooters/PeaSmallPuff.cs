/// <summary>A small puff that shoots puff peas.</summary>
public class PeaSmallPuff : Shooter
{
}
