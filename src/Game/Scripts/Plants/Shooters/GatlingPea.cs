/// <summary>A gatling head that shoots peas.</summary>
public class GatlingPea : Shooter
{
}
