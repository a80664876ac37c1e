/// <summary>The leaf cattail; stands still.</summary>
public class LC : CattailGirl
{
}
