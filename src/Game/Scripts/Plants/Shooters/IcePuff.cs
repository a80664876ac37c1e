/// <summary>A small puff that shoots small ice sparks.</summary>
public class IcePuff : PeaSmallPuff
{
}
