/// <summary>A vehicle that is fast on ice and crawls off it.</summary>
public class SuperDriverZombie : DriverZombie
{
    /// <summary>Lays no ice and never slows: its speed on the ice, a crawl off it.</summary>
    public override void DriverPositionUpdate()
    {
        float speed = OnIce ? currentSpeed : OffIceSpeed;
        transform.Translate(-speed * Time.deltaTime, 0, 0, Space.Self);
    }

    private bool OnIce => board.Exists() && theZombieRow >= 0 && theZombieRow < board.iceRoadX.Length && FrontX >= board.iceRoadX[theZombieRow];

    private float OffIceSpeed => board.Exists() && board.isEveStarted ? Facts.crawlSpeedEve : Facts.crawlSpeed;

    public override void KillByCaltrop()
    {
        if (SpikesOnlyWound()) return;
        Wreck();
    }
}
