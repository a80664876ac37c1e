/// <summary>A dark puff.</summary>
public class PuffBlack : Bullet
{
}
