/// <summary>A vehicle that drives itself and lays an ice road; base of the vehicles and heavies.</summary>
public class DriverZombie : Zombie
{
    public float startSpeed = 0.8f;
    public float currentSpeed = 0.8f;

    /// <summary>Seconds a wreck stands before it blows up.</summary>
    public const float WreckTime = 2;

    /// <summary>Run onto spikes: wrecked at once, it stands still without a collider, then blows up.</summary>
    public virtual void KillByCaltrop()
    {
        // TODO(zombie kinds): the wreck's shake, damage looks and smoke
        var box = GetComponent<BoxCollider2D>();
        if (box != null) box.enabled = false;
        theStatus = (int)InitZombieList.ZombieStatus.Dying;
        Invoke(nameof(DieAndExplode), WreckTime);
    }

    public void DieAndExplode() => Die((int)DieReason.Removed);
}
