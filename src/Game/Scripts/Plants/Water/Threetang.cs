/// <summary>A kelp that also shoots into three rows.</summary>
public class Threetang : Tanglekelp
{
    /// <summary>Its three shot points.</summary>
    public GameObject? shoot1;
    public GameObject? shoot2;
    public GameObject? shoot3;
}
