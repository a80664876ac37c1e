/// <summary>The swimming cone zombie.</summary>
public class ConeZombieDuck : ConeZombie
{
    // TODO(zombie kinds)
}
