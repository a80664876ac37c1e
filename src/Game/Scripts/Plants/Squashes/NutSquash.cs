/// <summary>
/// A nut-bodied squash. Its second copy of the squash's state finds the same target in the same step, so the
/// look is asked for twice; one squash state and the second look sound stand for it.
/// </summary>
public class NutSquash : Squash
{
    protected override void StartLook(Zombie target)
    {
        base.StartLook(target);
        GameAPP.PlaySound(Random.Range(SoundId.SquashHmm, SoundId.SquashHmm2 + 1), 0.5f);
    }
}
