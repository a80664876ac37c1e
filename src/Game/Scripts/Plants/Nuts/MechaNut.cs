/// <summary>A nut that repairs itself and explodes when its health runs out.</summary>
public class MechaNut : WallNut
{
    /// <summary>Set by every hit and every step in which a zombie eats it.</summary>
    public bool isBeingAttacked;
    /// <summary>Seconds of wait before a recovery starts healing.</summary>
    public float recoverDelay = 5;
    /// <summary>Health healed per recovery step.</summary>
    public float recoverRate = 500;
}
