/// <summary>A spike that sets zombies ablaze and removes a vehicle outright, spending itself.</summary>
public class JalaSpike : Caltrop
{
    public override void KillCar()
    {
        var list = Vehicles();
        for (int i = 0; i < list.Count; i++)
        {
            list[i].Die((int)DieReason.Removed);
            GameAPP.PlaySound(SoundId.BalloonPop, SpikeVolume);
            Die(0);
        }
        list.Clear();
    }

    protected override void AfterStab(Zombie zombie) => zombie.SetJalaed();
}
