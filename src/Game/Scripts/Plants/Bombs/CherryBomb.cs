/// <summary>Explodes in a cherry blast shortly after it is planted.</summary>
public class CherryBomb : Plant
{
    /// <summary>Where the blast cloud rises, above the plant's position.</summary>
    public const float CloudRise = 0.5f;

    protected override void Start() => PlayFuse(this);

    /// <summary>Animation event as the fuse starts.</summary>
    public void PlaySoundStart() => GameAPP.PlaySound(SoundId.ReverseExplosion, 0.5f);

    /// <summary>The blast and the bomb's death; also run when a vehicle runs it over.</summary>
    public virtual void Bomb() => Explode(this, ParticleId.BombCloud, BlastKind.PlantBlast);

    /// <summary>The fuse: the swelling clip whose events hiss and then blow.</summary>
    internal static void PlayFuse(Plant bomb)
    {
        var a = bomb.anim;
        if (a.Exists() && a!.HasState(0, "Bomb")) a.Play("Bomb");
    }

    /// <summary>A blast cloud of the bomb's row at the bomb, then the bomb is gone.</summary>
    internal static void Explode(Plant bomb, int cloudId, BlastKind kind)
    {
        if (bomb.IsDead) return;
        var b = bomb.board;
        if (b.Exists() && GameAPP.particlePrefab[cloudId] is { } template)
        {
            var p = bomb.transform.position;
            var cloud = Instantiate(template, new Vector3(p.x, p.y + CloudRise, 0), Quaternion.identity, b!.transform);
            cloud.name = template.name;
            if (cloud.GetComponent<BombCherry>() is { } blast)
            {
                blast.bombRow = bomb.thePlantRow;
                blast.bombType = (int)kind;
            }
        }
        ScreenShake.shakeDuration = Board.BlastShake;
        GameAPP.PlaySound(SoundId.CherryBomb, 0.5f);
        bomb.Die(0);
    }
}
