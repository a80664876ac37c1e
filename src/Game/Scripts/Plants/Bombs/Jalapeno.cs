/// <summary>Burns its row shortly after it is planted.</summary>
public class Jalapeno : Plant
{
    protected override void Start()
    {
        if (anim.Exists() && anim!.HasState(0, "explode")) anim.Play("explode");
        GameAPP.PlaySound(SoundId.ReverseExplosion, 0.5f);
    }

    /// <summary>The fire line on its row and its death; also run when a vehicle runs it over.</summary>
    public virtual void AnimExplode()
    {
        if (IsDead) return;
        if (board.Exists()) board!.CreateFireLine(thePlantRow);
        Die(0);
    }
}
