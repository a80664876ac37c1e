/// <summary>Makes small suns, and full suns once grown.</summary>
public class SunShroom : Producer
{
    /// <summary>Has grown up.</summary>
    public bool isGrowen;
}
