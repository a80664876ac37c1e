/// <summary>A tile item (a crater) that blocks planting on its tile for a while.</summary>
public class GridItem : MonoBehaviour
{
    public float existTime;
    /// <summary>0 is a crater (set by the template).</summary>
    public int itemType;
    public int theItemRow;
    public int theItemColumn;
    public Sprite? crater;
    /// <summary>The fading look (set by the template).</summary>
    public Sprite? crater_fading;
    public SpriteRenderer? r;
    public Board? board;
}
