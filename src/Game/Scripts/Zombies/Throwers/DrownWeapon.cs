/// <summary>A thrown weapon: a ballistic arc solved to land on the target plant's ground point; it hurts the first plant of its row it touches.</summary>
public class DrownWeapon : MonoBehaviour
{
    public const string PlainPath = "Zombies/Zombie_drown/weapon", SuperPath = "Zombies/SuperDrownZombie/Superweapon";

    public GameObject? target;
    public float g = 10;
    public float vx;
    public float vy = 4;
    public float distanceX;
    public float distanceY;
    public int theRow;
    public float duringTime;
    public Plant? targetPlant;
    public Vector3 velocity;
    public float existTime;

    // Without a target the weapon goes left fast on a steep arc.
    private const float BlindVx = -10, BlindVy = 5;
    private const float LifeSeconds = 3;
    // A hit takes this share of the plant's health, and at least the least hit; in the automatic battle always the least.
    private const float HitShare = 0.2f;
    private const int LeastHit = 20;
    private const int SpriteOrder = -10;

    protected override void Start()
    {
        if (target.Exists() && target!.GetComponent<Plant>() is { } plant)
        {
            targetPlant = plant;
            var p = transform.position;
            var ground = plant.GroundPoint;
            distanceX = Mathf.Abs(p.x - ground.x);
            distanceY = Mathf.Abs(p.y - ground.y);
            duringTime = (vy + Mathf.Sqrt(vy * vy + 2 * g * distanceY)) / g;
            vx = -distanceX / duringTime;
        }
        else
        {
            vx = BlindVx;
            vy = BlindVy;
        }
        if (transform.childCount > 0 && transform.GetChild(0).GetComponent<SpriteRenderer>() is { } sr)
        {
            sr.sortingLayerName = "bullet" + theRow;
            sr.sortingOrder = SpriteOrder;
        }
    }

    protected override void Update()
    {
        existTime += Time.deltaTime;
        if (existTime > LifeSeconds)
        {
            Die();
            return;
        }
        if (targetPlant.Exists() && transform.position.y <= targetPlant!.GroundPoint.y) return;
        velocity = new Vector3(vx, vy, 0);
        transform.position += velocity * Time.deltaTime;
        vy -= g * Time.deltaTime;
        transform.rotation = Quaternion.Euler(0, 0, -System.MathF.Atan2(vy, -vx) * Mathf.Rad2Deg);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GetComponent<Plant>() is not { } plant || plant.thePlantRow != theRow) return;
        BeforeHit();
        bool eve = Board.Instance.Exists() && Board.Instance!.isEveStarted;
        plant.TakeDamage(eve ? LeastHit : Mathf.Max(LeastHit, (int)(plant.thePlantHealth * HitShare)));
        plant.FlashOnce();
        Die();
    }

    /// <summary>What the weapon does where it lands before the touched plant takes its hit.</summary>
    protected virtual void BeforeHit() { }

    public void Die() => Destroy(gameObject);
}
