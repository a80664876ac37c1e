/// <summary>Makes two suns, and two big suns once grown.</summary>
public class SuperTwinFlower : Producer
{
    /// <summary>Has grown up.</summary>
    public bool isGrowen;
    /// <summary>Seconds until it grows.</summary>
    public float growTime = 50;
}
