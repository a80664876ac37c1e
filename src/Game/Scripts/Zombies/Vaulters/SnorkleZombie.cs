/// <summary>Swims submerged and surfaces only to eat: out of the water it can be targeted, under it almost never.</summary>
public class SnorkleZombie : Zombie
{
    private static readonly int SwimHash = Animator.StringToHash("swim");

    protected override void Awake()
    {
        base.Awake();
        theStatus = (int)InitZombieList.ZombieStatus.Snokle_inWater;
    }

    protected override void Start()
    {
        base.Start();
        StartSwimming();
    }

    /// <summary>Animation event: up to eat.</summary>
    public void OutOfWater()
    {
        if (theStatus != (int)InitZombieList.ZombieStatus.Dying) theStatus = (int)InitZombieList.ZombieStatus.Default;
    }

    /// <summary>Animation event: back under.</summary>
    public void GoInToWater()
    {
        if (theStatus != (int)InitZombieList.ZombieStatus.Dying) theStatus = (int)InitZombieList.ZombieStatus.Snokle_inWater;
    }

    // Brought low while swimming it sinks for good.
    protected override void AfterBodyHit(bool belowOneThird)
    {
        if (belowOneThird && anim.Exists() && anim.GetCurrentAnimatorStateInfo(0).shortNameHash == SwimHash) Die((int)DieReason.Removed);
    }
}
