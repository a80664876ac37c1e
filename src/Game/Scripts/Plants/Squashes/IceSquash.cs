/// <summary>Watches a wide area; its landing freezes the board.</summary>
public class IceSquash : Squash
{
    protected override void AfterLanding()
    {
        if (!board.Exists()) return;
        var p = transform.position;
        board!.CreateFreeze(new Vector2(p.x, p.y));
    }
}
