/// <summary>Explodes in an ice doom that holds the wave clock.</summary>
public class IceDoom : DoomShroom
{
    /// <summary>The ice doom, which kills every plant of its tile, itself included. (The ice doom comes with the bombs.)</summary>
    public override void AnimExplode() { } // TODO(blasts)
}
