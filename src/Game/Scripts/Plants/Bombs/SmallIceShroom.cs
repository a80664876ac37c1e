/// <summary>Freezes the zombie of its row that touches it.</summary>
public class SmallIceShroom : Plant
{
    // TODO(plant kinds)
}
