/// <summary>A gatling head that shoots cherries. Its shot is its row's.</summary>
public class CherryGatling : Shooter
{
}
