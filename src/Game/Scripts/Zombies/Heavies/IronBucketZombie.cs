/// <summary>An armoured giant that leaves three iron giants when it dies; the metal giant in another template.</summary>
public class IronBucketZombie : MetalZombie
{
}
