/// <summary>A vehicle that is fast on ice and crawls off it.</summary>
public class SuperDriverZombie : DriverZombie
{
    // TODO(zombie kinds)
}
