/// <summary>Explodes in a cherry blast.</summary>
public class CherryBomb : Plant
{
    /// <summary>The blast and the bomb's death; also run when a vehicle runs it over. (The blast comes with the bombs.)</summary>
    public virtual void Bomb() { } // TODO(blasts)
}
