/// <summary>An armoured iron giant; it leaves nothing and calls no dancer.</summary>
public class IronGargantuar : MetalZombie
{
}
