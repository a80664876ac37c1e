/// <summary>Explodes in a sun blast: every zombie it reduces to ash yields a sun.</summary>
public class SunBomb : Plant
{
    protected override void Start() => CherryBomb.PlayFuse(this);

    /// <summary>Animation event as the fuse starts.</summary>
    public void PlaySoundStart() => GameAPP.PlaySound(SoundId.ReverseExplosion, 0.5f);

    /// <summary>The sun blast and the bomb's death; also run when a vehicle runs it over.</summary>
    public virtual void Bomb() => CherryBomb.Explode(this, ParticleId.SunBombCloud, BlastKind.SunBlast);
}
