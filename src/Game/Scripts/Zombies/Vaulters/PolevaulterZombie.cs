/// <summary>Runs with a pole and vaults over the first plant of its row.</summary>
public class PolevaulterZombie : Zombie
{
    /// <summary>Values of <see cref="polevaulterStatus"/>.</summary>
    public enum PolStatus
    {
        run = 0,
        jump = 1,
        walk = 2,
    }

    /// <summary>0 running with the pole, 1 vaulting, 2 walking after the vault.</summary>
    public int polevaulterStatus;
    /// <summary>Centre of the last probe box.</summary>
    public Vector2 jumpPos2;
    /// <summary>Size of the probe box.</summary>
    public Vector2 range = new Vector2(0.7f, 2);
    /// <summary>The vault will end at a tall nut.</summary>
    public bool willJumpFail;
    /// <summary>Where a failed vault puts the shadow.</summary>
    public Vector3 failPos;
}
