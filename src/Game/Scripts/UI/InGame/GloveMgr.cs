/// <summary>The glove in the battle bar: lifts a plant to set it down elsewhere, then cools down.</summary>
public class GloveMgr : MonoBehaviour
{
    public bool isPickUp;
    /// <summary>Where the glove rests in the bar.</summary>
    public GameObject? defaultParent;
    public float fullCD = 10;
    /// <summary>Counts up to <see cref="fullCD"/>; 0 right after a move.</summary>
    public float CD;
    public bool avaliable = true;
    /// <summary>The cooldown cover, the glove's first child.</summary>
    public Transform? r;
    public Mouse? m;
    private Vector3 restScale = Vector3.one;

    protected override void Start()
    {
        m = Mouse.Instance;
        if (transform.childCount > 0) r = transform.GetChild(0);
        if (GameAPP.theBoardType == 1)
        {
            fullCD = GameAPP.theBoardLevel switch
            {
                15 or 17 => 3,
                38 => 1.5f,
                39 => 20,
                _ => 10,
            };
        }
    }

    protected override void Update()
    {
        if (r != null) ToolRest.Anchor(r, new Vector2(0, CD * (10 / fullCD) * 7.5f));
        if (GameAPP.developerMode) CD = fullCD;
        else if (CD < fullCD)
        {
            CD += Time.deltaTime;
            avaliable = false;
            if (CD > fullCD)
            {
                CD = fullCD;
                avaliable = true;
            }
        }
        if (CD >= fullCD) avaliable = true;

        if (isPickUp || !avaliable || !ToolRest.TakeWithKey(this, KeyCode.Alpha2, ref m)) return;
        GameAPP.PlaySound(SoundId.Tap, 0.5f);
        PickUp();
    }

    public void PickUp() => ToolRest.Lift(this, ref isPickUp, ref restScale);

    public void PutDown() => ToolRest.Return(this, ref isPickUp, defaultParent, restScale);

    protected override void OnMouseEnter() => ToolRest.PointerEnter();

    protected override void OnMouseExit() => CursorChange.SetDefaultCursor();
}
