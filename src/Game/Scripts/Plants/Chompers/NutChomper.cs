/// <summary>A nut-bodied chomper that heals as it swallows.</summary>
public class NutChomper : Chomper
{
    public Sprite? backCrack1;
    public Sprite? backCrack2;
    public Sprite? headCrack1;
    public Sprite? headCrack2;
    public Sprite? originBack;
    public Sprite? originHead;
    /// <summary>The child "Wallnut_body".</summary>
    public GameObject? back;
    /// <summary>The child "head".</summary>
    public GameObject? head;
    /// <summary>The dust of crack stage 1 has been shown.</summary>
    public bool cracked1;
    /// <summary>The dust of crack stage 2 has been shown.</summary>
    public bool cracked2;
}
