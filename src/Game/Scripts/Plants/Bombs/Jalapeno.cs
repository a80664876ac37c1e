/// <summary>Burns its row.</summary>
public class Jalapeno : Plant
{
}
