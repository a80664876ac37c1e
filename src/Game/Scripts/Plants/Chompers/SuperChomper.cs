/// <summary>Bites hard and spits a projectile instead of swallowing.</summary>
public class SuperChomper : Chomper
{
    /// <summary>The projectile kind spat next.</summary>
    public int shootType = 6;
    public GameObject? face1;
    public GameObject? face2;
    public GameObject? face3;
    public GameObject? body1;
    public GameObject? body2;
    public GameObject? body3;
}
