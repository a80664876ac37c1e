/// <summary>Keeps the visible end of a row's ice road where the board's ice data says (x 15: no ice, off the lawn).</summary>
public class IceRoad : MonoBehaviour
{
    public int theIceRoadRow;
    /// <summary>The visible end of the ice: the first child.</summary>
    public GameObject? iceCap;

    protected override void Awake()
    {
        if (transform.childCount > 0) iceCap = transform.GetChild(0).gameObject;
    }

    protected override void FixedUpdate()
    {
        var b = Board.Instance;
        if (b == null || !iceCap.Exists() || theIceRoadRow < 0 || theIceRoadRow >= b.iceRoadX.Length) return;
        var p = iceCap!.transform.position;
        iceCap.transform.position = new Vector3(b.iceRoadX[theIceRoadRow], p.y, 0);
    }
}
