/// <summary>A land cattail: it keeps its rest position instead of bobbing.</summary>
public class Cattail : CattailGirl
{
    protected override void Update()
    {
        base.Update();
        transform.position = startPos;
    }
}
