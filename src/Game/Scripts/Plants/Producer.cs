/// <summary>Base of the sun producers.</summary>
public class Producer : Plant
{
    /// <summary>Drops the kind's suns with the production sound.</summary>
    public virtual void ProduceSun() { } // TODO(suns)

    /// <summary>Drops the kind's suns silently.</summary>
    public virtual void ProduceSunWithNoSound() { } // TODO(suns)
}
