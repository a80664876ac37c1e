/// <summary>A water vehicle that crushes plants and explodes when it dies.</summary>
public class SubmarineZombie : Zombie
{
    /// <summary>Where it started.</summary>
    public Vector3 startPos;

    // TODO(submarine rules): its start point, the frame step, the crushing contact step (after the vehicles' step), damage stages and its blast.
}
