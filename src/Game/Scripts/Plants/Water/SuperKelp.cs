/// <summary>A kelp that also lobs squash shots into three rows.</summary>
public class SuperKelp : Tanglekelp
{
    protected override void Update()
    {
        PlantUpdate();
        if (IsDead) return;
        PostionUpdate();
        if (GameAPP.theGameStatus == (int)GameAPP.GameStatus.InGame) PlantShootUpdate();
    }

    /// <summary>Animation event of its shooting clip.</summary>
    public GameObject? AnimShoot() => ThreeShots();
}
