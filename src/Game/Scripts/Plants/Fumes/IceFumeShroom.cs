/// <summary>Sprays a chilling fume; its chill is its row's damage type.</summary>
public class IceFumeShroom : FumeShroom
{
}
