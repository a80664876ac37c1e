/// <summary>A gatling head that shoots cherries.</summary>
public class CherryGatling : Shooter
{
}
