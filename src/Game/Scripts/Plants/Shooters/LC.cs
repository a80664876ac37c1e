/// <summary>The leaf cattail, a land cattail that keeps its rest position.</summary>
public class LC : CattailGirl
{
    protected override void Update()
    {
        base.Update();
        transform.position = startPos;
    }
}
