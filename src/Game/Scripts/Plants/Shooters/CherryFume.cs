/// <summary>Shoots spinning cherry fume bullets.</summary>
public class CherryFume : Shooter
{
}
