/// <summary>Burns its row.</summary>
public class Jalapeno : Plant
{
    /// <summary>The fire line on its row and its death; also run when a vehicle runs it over. (The fire comes with the bombs.)</summary>
    public virtual void AnimExplode() { } // TODO(blasts)
}
