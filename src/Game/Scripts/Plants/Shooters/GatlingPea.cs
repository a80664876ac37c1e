/// <summary>A gatling head that shoots peas. Its shot is its row's.</summary>
public class GatlingPea : Shooter
{
}
