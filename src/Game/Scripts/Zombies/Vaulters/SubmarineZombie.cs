/// <summary>A water vehicle that crushes plants and explodes when it dies.</summary>
public class SubmarineZombie : Zombie
{
    /// <summary>Where it started.</summary>
    public Vector3 startPos;
}
