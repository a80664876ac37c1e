/// <summary>
/// Throws one weapon at a plant far ahead (when its time is up or a plant touches it first), then walks and eats.
/// </summary>
public abstract class OneThrowZombie : Zombie
{
    /// <summary>Seconds left before the throw.</summary>
    public float throwTime;
    /// <summary>The throw has started.</summary>
    public bool isThrow;

    protected override void Start()
    {
        base.Start();
        throwTime = ThrowRules.DrawThrowTime(this);
    }

    public override void ZombieUpdate()
    {
        base.ZombieUpdate();
        if (ThrowRules.TimeUp(this, ref throwTime, isThrow)) StartThrow();
    }

    public void StartThrow() => ThrowRules.StartThrow(this, ref isThrow);

    /// <summary>Animation event of the throw.</summary>
    public void AnimThrow() => ThrowRules.AnimThrow(this);

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (isThrow) ChooseMeal(other.gameObject);
        else if (ThrowRules.ThrowsOnContact(this, other.gameObject)) StartThrow();
    }

    protected override void ArmStump(GameObject upperArm) => ThrowRules.Stump(this, upperArm);
}
