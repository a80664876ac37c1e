/// <summary>A sunflower that also shoots small suns: the shooter's frame, then the producer's timer.</summary>
public class PeaSunFlower : Shooter
{
    protected override void Update()
    {
        ShooterUpdate();
        if (IsDead || (board.Exists() && board.isIZ) || !InGame) return;
        ProducerUpdate();
    }

    /// <summary>Reached by name after the glow.</summary>
    public void ProduceSun()
    {
        GameAPP.PlaySound(Random.Range(SoundId.Throw, SoundId.Throw2 + 1), Producer.SunVolume);
        Producer.DropSuns(this, Row?.suns ?? 1, Row?.sunCoin ?? CreateCoin.Sun);
    }
}
