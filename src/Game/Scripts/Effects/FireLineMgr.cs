/// <summary>
/// The burning row of a fire line: its flames go out one by one from left to right after a short blaze,
/// and the line removes itself when the last has faded.
/// </summary>
public class FireLineMgr : MonoBehaviour
{
    /// <summary>Flame pieces in the template, left to right.</summary>
    public const int Pieces = 15;
    /// <summary>Seconds of full blaze before the first flame fades, and the line's whole length.</summary>
    public const float BlazeLength = 0.4f, LineLength = 2f;

    public GameObject?[] fireArray = new GameObject?[Pieces];
    /// <summary>Growth of <see cref="fadeTime"/> per second: also the flames put out per second.</summary>
    public float speed = 15;
    public float fadeTime;
    public int theFireRow = -1;
    /// <summary>This object removes itself at the end.</summary>
    public bool isMgr;

    // Flames already told to fade: a long frame puts out every flame it passed, none is skipped.
    private int faded;
    private static readonly int FadeHash = Animator.StringToHash("fade");

    protected override void Start()
    {
        int n = System.Math.Min(Pieces, transform.childCount);
        for (int i = 0; i < n; i++) fireArray[i] = transform.GetChild(i).gameObject;
    }

    protected override void Update()
    {
        fadeTime += speed * Time.deltaTime;
        float blaze = BlazeLength * speed;
        if (fadeTime > blaze)
        {
            int upTo = (int)(fadeTime - blaze);
            for (; faded <= upTo && faded < Pieces; faded++)
            {
                var piece = fireArray[faded];
                if (piece.Exists() && piece.GetComponent<Animator>() is { } a) a.SetTrigger(FadeHash);
            }
        }
        if (fadeTime > LineLength * speed && isMgr) Die();
    }

    /// <summary>Ends the line: its board slot, if it holds one, is freed.</summary>
    public void Die()
    {
        var b = Board.Instance;
        if (b != null && theFireRow >= 0 && theFireRow < b.fireLineArray.Length && b.fireLineArray[theFireRow] == gameObject)
            b.fireLineArray[theFireRow] = null;
        Destroy(gameObject);
    }
}
