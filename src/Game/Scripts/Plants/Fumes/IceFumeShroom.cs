/// <summary>Sprays a chilling fume.</summary>
public class IceFumeShroom : FumeShroom
{
    // TODO(plant kinds)
}
