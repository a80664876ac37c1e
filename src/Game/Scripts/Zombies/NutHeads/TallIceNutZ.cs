/// <summary>Wears a tall ice nut; cannot be frozen or chilled.</summary>
public class TallIceNutZ : WallNutZ
{
    // TODO(zombie kinds)
}
