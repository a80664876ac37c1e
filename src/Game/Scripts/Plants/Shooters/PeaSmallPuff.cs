/// <summary>A small puff that shoots puff peas. Its shot is its row's.</summary>
public class PeaSmallPuff : Shooter
{
}
