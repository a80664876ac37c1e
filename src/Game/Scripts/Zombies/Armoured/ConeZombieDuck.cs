/// <summary>The swimming cone zombie.</summary>
public class ConeZombieDuck : ConeZombie
{
}
