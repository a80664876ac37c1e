/// <summary>
/// A wave banner on the board: shows its message over the lawn for its lifetime, then removes itself
/// and the message with it.
/// </summary>
public class WaveBanner : MonoBehaviour
{
    public string message = "";
    public float lifetime = 3;
    private GameObject? label;

    // The message is the template's child "Text"; it is drawn on the upper canvas while the banner lives.
    protected override void Start()
    {
        var child = transform.Find("Text");
        if (child == null) return;
        label = child.gameObject;
        if (label.GetComponentInChildren<Text>() is { } text) text.text = message;
        if (GameAPP.canvasUp.Exists()) label.transform.SetParent(GameAPP.canvasUp.transform, false);
    }

    protected override void Update()
    {
        lifetime -= Time.deltaTime;
        if (lifetime <= 0) Destroy(gameObject);
    }

    protected override void OnDestroy()
    {
        if (label.Exists()) Destroy(label);
    }
}
