/// <summary>Sprays a fume along its row; base of the fume kinds.</summary>
public class FumeShroom : Shooter
{
    // TODO(plant kinds)
}
