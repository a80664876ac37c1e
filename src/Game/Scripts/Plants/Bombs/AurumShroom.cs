/// <summary>Explodes in a golden doom.</summary>
public class AurumShroom : IceDoom
{
    // TODO(plant kinds)
}
