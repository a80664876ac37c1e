/// <summary>
/// A sun: it pops out and lands, or flies straight to the sun counter, and adds its worth to the
/// board's sun when it arrives there. Nothing needs a click.
/// </summary>
public class Coin : MonoBehaviour
{
    /// <summary>0 sun, 2 small sun, 3 big sun.</summary>
    public int theCoinType;
    public float dieCountDown = 7.5f;
    /// <summary>0 pop out and land, 1 fly straight to the counter.</summary>
    public int theMoveType;
    /// <summary>What the sun adds to the board's sun.</summary>
    public int sunPrice = 25;
    /// <summary>The sun counter it flies to.</summary>
    public Transform? target;
    public float moveSpeed = 300;
    public bool isLand;
    public float horizontalSpeed = 1.5f;
    public float verticalSpeed = 4;
    public float gravity = 12;
    public Vector2 velocity;
    public Vector2 startPosition;

    private const float NearCounter = 2f;
    private bool isDead;

    protected override void Start()
    {
        var counter = GameObject.Find("SunPosition");
        target = counter != null ? counter.transform : null;
        var p = transform.position;
        startPosition = new Vector2(p.x, p.y);
        velocity = new Vector2(Random.Range(-1.5f, 1.5f), verticalSpeed);
        sunPrice = CreateCoin.Worth(theCoinType, sunPrice);
    }

    protected override void Update()
    {
        if (isDead) return;
        if ((GameAPP.autoCollect && isLand) || (theMoveType == 1 && Time.timeScale != 0))
        {
            FlyToCounter();
            return;
        }
        if (isLand) return;
        float dt = Time.deltaTime;
        velocity = new Vector2(velocity.x, velocity.y - gravity * dt);
        var p = transform.position;
        transform.position = new Vector3(p.x + velocity.x * dt, p.y + velocity.y * dt, p.z);
        if (transform.position.y < startPosition.y - 0.5f) isLand = true;
    }

    private void FlyToCounter()
    {
        if (!target.Exists())
        {
            // No counter to fly to: the sun is still the player's.
            Credit();
            return;
        }
        float dt = Time.deltaTime;
        var p = transform.position;
        var goal = target.position;
        var to = new Vector2(goal.x - p.x, goal.y - p.y);
        float distance = to.magnitude;
        if (distance > NearCounter)
        {
            MoveToward(p, to, distance, moveSpeed * dt);
            return;
        }
        moveSpeed -= 20 * dt;
        MoveToward(p, to, distance, moveSpeed * dt);
        var s = transform.localScale;
        float shrink = 5 * dt;
        transform.localScale = new Vector3(s.x - shrink, s.y - shrink, s.z - shrink);
        if (transform.localScale.x < 0.3f) Credit();
    }

    private void Credit()
    {
        var board = Board.Instance;
        if (board != null) board.AddSun(sunPrice);
        Die();
    }

    // Straight toward the counter, never past it.
    private void MoveToward(Vector3 p, Vector2 to, float distance, float step)
    {
        if (distance <= step || distance < 1e-6f)
        {
            transform.position = new Vector3(p.x + to.x, p.y + to.y, p.z);
            return;
        }
        transform.position = new Vector3(p.x + to.x / distance * step, p.y + to.y / distance * step, p.z);
    }

    /// <summary>Frees the sun's slot and removes it.</summary>
    public void Die()
    {
        if (isDead) return;
        isDead = true;
        var board = Board.Instance;
        if (board.Exists())
        {
            var table = board.coinArray;
            for (int i = 0; i < table.Length; i++)
                if (table[i] == gameObject) table[i] = null;
        }
        Destroy(gameObject);
    }
}
