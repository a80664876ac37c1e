/// <summary>A nut that leaves a cherry blast of its row when it dies, by any cause.</summary>
public class CherryNut : WallNut
{
    public override void Die(int reason)
    {
        if (!IsDead)
        {
            if (board.Exists() && GameAPP.particlePrefab[ParticleId.BombCloud] is { } template)
            {
                var p = transform.position;
                var cloud = Instantiate(template, new Vector3(p.x, p.y + CherryBomb.CloudRise, 0), Quaternion.identity, board.transform);
                cloud.name = template.name;
                if (cloud.GetComponent<BombCherry>() is { } blast) blast.bombRow = thePlantRow;
            }
            ScreenShake.shakeDuration = Board.BlastShake;
            GameAPP.PlaySound(SoundId.CherryBomb, 0.5f);
        }
        base.Die(reason);
    }
}
