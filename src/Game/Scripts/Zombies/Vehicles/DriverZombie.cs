/// <summary>A vehicle that drives itself and lays an ice road; base of the vehicles and heavies.</summary>
public class DriverZombie : Zombie
{
    public float startSpeed = 0.8f;
    public float currentSpeed = 0.8f;
}
