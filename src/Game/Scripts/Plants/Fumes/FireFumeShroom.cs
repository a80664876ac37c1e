/// <summary>Sprays a burning fume.</summary>
public class FireFumeShroom : FumeShroom
{
    // TODO(plant kinds)
}
