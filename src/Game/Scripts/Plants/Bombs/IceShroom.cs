/// <summary>Freezes the board after a countdown.</summary>
public class IceShroom : Plant
{
    /// <summary>Seconds left before it freezes the board.</summary>
    public float ExplodeCountDown = 1.5f;

    protected override void Update()
    {
        PlantUpdate();
        if (IsDead) return;
        ExplodeCountDown -= Time.deltaTime;
        if (ExplodeCountDown >= 0) return;
        if (board.Exists())
        {
            var g = GroundPoint;
            board!.CreateFreeze(new Vector2(g.x, g.y));
        }
        Die(0);
    }
}
