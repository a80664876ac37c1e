/// <summary>A pole vaulter that calls backup dancers when it lands: two in its row, one above and one below on land.</summary>
public class DancePolevaulterZombie : PolevaulterZombie
{
    /// <summary>The dancers in its own row stand this far to either side.</summary>
    private const float DancerSpacing = 1.5f;
    private static readonly Vector3 PuffOffset = new(0, 0.5f, 0);

    public override void JumpOver()
    {
        base.JumpOver();
        if (!shadow.Exists() || theStatus != (int)InitZombieList.ZombieStatus.Default) return;
        float x = GroundPoint.x;
        Dancer(theZombieRow, x + DancerSpacing);
        Dancer(theZombieRow, x - DancerSpacing);
        if (board.Exists() && board.isEveStarted) return;
        if (LandRow(theZombieRow - 1)) Dancer(theZombieRow - 1, x);
        if (LandRow(theZombieRow + 1)) Dancer(theZombieRow + 1, x);
    }

    private bool LandRow(int row) =>
        board.Exists() && row >= 0 && row < board.roadNum && board.roadType[row] != (int)Board.BoxKind.Water;

    private void Dancer(int row, float x)
    {
        var made = CreateZombie.Instance.Exists()
            ? CreateZombie.Instance.SetZombie(0, row, (int)InitZombieList.ZombietType.DancePolZombie2, x) : null;
        if (made != null) CreateParticle(made.transform.position);
    }

    /// <summary>The cloud a dancer rises from.</summary>
    public void CreateParticle(Vector3 at)
    {
        if (GameAPP.particlePrefab[ParticleId.RandomCloud] is { } cloud && board.Exists())
            Instantiate(cloud, at + PuffOffset, Quaternion.identity, board.transform);
    }
}
