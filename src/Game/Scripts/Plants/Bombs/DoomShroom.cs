/// <summary>Explodes in a doom and leaves a crater.</summary>
public class DoomShroom : Plant
{
    /// <summary>The doom, which kills every plant of its tile, itself included. (The doom comes with the bombs.)</summary>
    public virtual void AnimExplode() { } // TODO(blasts)
}
