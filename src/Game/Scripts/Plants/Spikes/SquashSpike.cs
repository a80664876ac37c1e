/// <summary>A spike whose stab pushes zombies back and follows up with a squash shot.</summary>
public class SquashSpike : Caltrop
{
    /// <summary>How far a stab pushes a zombie back along its own x axis.</summary>
    public const float Push = 0.2f;

    public override void AnimAttack()
    {
        KillCar();
        if (Stab() == 0) return;
        PlayStabSound();
        GameAPP.PlaySound(Random.Range(SoundId.SquashHmm, SoundId.SquashHmm2 + 1), SpikeVolume);
        if (Row is { shots.Length: > 0 } row) FireShot(row.shots[0], thePlantRow, (int)row.shots[0].way);
    }

    protected override void AfterStab(Zombie zombie) => zombie.transform.Translate(Push, 0, 0);
}
