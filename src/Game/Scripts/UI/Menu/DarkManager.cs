/// <summary>The black fade between travel maps: in from black (isEnter) or out to black, then gone after 1 s.</summary>
public class DarkManager : MonoBehaviour
{
    public bool isEnter;
    public SpriteRenderer? r;
    public Color color = new(0, 0, 0, 1);
    public float existTime;

    protected override void Start()
    {
        r ??= GetComponent<SpriteRenderer>();
        color.a = isEnter ? 1 : 0;
        Paint();
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        existTime += dt;
        color.a = Mathf.Clamp01(isEnter ? color.a - dt : color.a + 1.5f * dt);
        Paint();
        if (existTime > 1) Destroy(gameObject);
    }

    private void Paint()
    {
        if (r != null) r.color = new Color(0, 0, 0, color.a);
    }
}
