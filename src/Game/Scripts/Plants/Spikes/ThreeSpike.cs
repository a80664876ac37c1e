/// <summary>A spike that also shoots spikes into its row and both neighbours (never into water).</summary>
public class ThreeSpike : Caltrop
{
    /// <summary>Shot countdown.</summary>
    public float shootTime;
    /// <summary>Shot interval.</summary>
    public float shootMaxTime = 1.5f;

    /// <summary>The edge rows' second shot into their own row comes this much later.</summary>
    public const float ExtraDelay = 0.2f;
    /// <summary>On the automatic battle the two extra shots fly this far either side of the first.</summary>
    public const float EveSpread = 0.2f;
    private const float Jitter = 0.1f;

    protected override void Update()
    {
        CaltropStep();
        if (IsDead || !InGame) return;
        shootTime -= Time.deltaTime;
        if (shootTime >= 0) return;
        shootTime = shootMaxTime + Random.Range(-Jitter, Jitter);
        if (SearchZombie() != null && anim.Exists()) anim.SetTrigger("shoot");
    }

    /// <summary>The three-way target: its own row or a neighbour, on the lawn and ahead of it.</summary>
    protected override bool IsRowTarget(Zombie zombie, float ownX)
    {
        if (System.Math.Abs(zombie.theZombieRow - thePlantRow) > 1) return false;
        float x = ZombieGroundX(zombie);
        return x < OnLawnX && x > ownX && SearchUniqueZombie(zombie);
    }

    /// <summary>The shot clip's event.</summary>
    public void AnimShoot()
    {
        if (Row is not { shots.Length: > 0 } row) return;
        var shot = row.shots[0];
        if (FireShot(shot, thePlantRow, (int)MovingWay.Straight) == null) return;
        GameAPP.PlaySound(Random.Range(SoundId.Throw, SoundId.Throw2 + 1), SpikeVolume);
        if (board.Exists() && board.isEveStarted)
        {
            FireShot(shot, thePlantRow, (int)MovingWay.Straight, -EveSpread);
            FireShot(shot, thePlantRow, (int)MovingWay.Straight, EveSpread);
            return;
        }
        int last = board.Exists() ? board.roadNum - 1 : thePlantRow;
        if (thePlantRow < last && !IsWater(thePlantRow + 1)) FireShot(shot, thePlantRow + 1, (int)MovingWay.Fall);
        if (thePlantRow > 0 && !IsWater(thePlantRow - 1)) FireShot(shot, thePlantRow - 1, (int)MovingWay.Rise);
        if (thePlantRow == 0 || thePlantRow == last) Invoke(nameof(ExtraBullet), ExtraDelay);
    }

    /// <summary>The edge row's second shot, from the muzzle itself.</summary>
    public void ExtraBullet()
    {
        if (Row is not { shots.Length: > 0 } row) return;
        FireShot(row.shots[0], thePlantRow, (int)MovingWay.Straight, -row.shots[0].dx);
    }

    private bool IsWater(int row) => board.Exists() && row >= 0 && row < board.roadType.Length && board.roadType[row] == 1;
}
