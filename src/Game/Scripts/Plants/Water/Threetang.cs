/// <summary>A kelp that also shoots into three rows, in battle only.</summary>
public class Threetang : Tanglekelp
{
    /// <summary>Its three shot points.</summary>
    public GameObject? shoot1;
    public GameObject? shoot2;
    public GameObject? shoot3;

    protected override void Awake()
    {
        base.Awake();
        shoot1 ??= transform.Find("Shoot1")?.gameObject;
        shoot2 ??= transform.Find("Shoot2")?.gameObject;
        shoot3 ??= transform.Find("Shoot3")?.gameObject;
    }

    protected override void Update()
    {
        if (GameAPP.theGameStatus == (int)GameAPP.GameStatus.InGame) PlantShootUpdate();
        PlantUpdate();
        if (!IsDead) PostionUpdate();
    }

    /// <summary>Animation event of its shooting clip.</summary>
    public GameObject? AnimShoot() => ThreeShots();
}
