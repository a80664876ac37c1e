/// <summary>A cattail that stands still.</summary>
public class Cattail : CattailGirl
{
}
