/// <summary>Swallows whole and leaves a cherry blast.</summary>
public class CherryChomper : Chomper
{
    /// <summary>The cloud rises where the jaws are.</summary>
    public static readonly Vector2 CloudAt = new(1.5f, 0.5f);
    public const float Shake = 0.02f;

    /// <summary>
    /// With null no kind is refused, so even those in Chomper.Refused go down; vaulters not yet
    /// walking, dying and charmed prey are still let go, unless the prey is eating the chomper.
    /// </summary>
    public override void BiteEvent() => WholeBite(null);

    protected override void AfterSwallow()
    {
        var p = transform.position;
        var cloud = PlantArea.Effect(board, ParticleId.BombCloud, new Vector3(p.x + CloudAt.x, p.y + CloudAt.y, 0));
        // The row comes from the chomper, not from the prey, which is already removed by now.
        if (cloud != null && cloud.GetComponent<BombCherry>() is { } blast)
        {
            blast.bombRow = thePlantRow;
            blast.bombType = (int)BlastKind.PlantBlast;
        }
        ScreenShake.shakeDuration = Shake;
        GameAPP.PlaySound(SoundId.CherryBomb, 0.5f);
    }
}
