/// <summary>A small puff that shoots small ice sparks. Its shot is its row's.</summary>
public class IcePuff : PeaSmallPuff
{
}
