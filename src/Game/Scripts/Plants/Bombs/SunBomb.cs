/// <summary>Explodes in a sun blast.</summary>
public class SunBomb : Plant
{
    /// <summary>The sun blast and the bomb's death; also run when a vehicle runs it over. (The blast comes with the bombs.)</summary>
    public virtual void Bomb() { } // TODO(blasts)
}
