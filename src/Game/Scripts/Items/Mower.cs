/// <summary>
/// A lawn mower or pool cleaner waiting at the house edge of its row: the first uncontrolled zombie of the
/// row that touches it sets it off, and it removes every such zombie it touches until it leaves the screen.
/// </summary>
public class Mower : MonoBehaviour
{
    public int theMowerRow;
    /// <summary>0 lawn mower, 1 pool cleaner.</summary>
    public int theMowerType;
    public bool isStart;
    public float speed = 5;
    public Rigidbody2D? rb;
    public Animator? anim;
    public int theBoxX;
    public bool inWater;

    private const int PoolCleaner = 1;
    private const float RemoveDelay = 0.5f;
    private static readonly int SpeedHash = Animator.StringToHash("Speed");
    private static readonly int IsMovingHash = Animator.StringToHash("isMoving");
    private bool isDead;

    protected override void Start()
    {
        rb = GetComponent<Rigidbody2D>();
        anim = GetComponent<Animator>();
    }

    protected override void Update()
    {
        var cam = Camera.main;
        if (cam != null && cam.WorldToViewportPoint(transform.position).x > 1) Die();
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (!other.gameObject.CompareTag("Zombie")) return;
        var zombie = other.gameObject.GetComponent<Zombie>();
        if (zombie == null || zombie.theZombieRow != theMowerRow || zombie.isMindControlled) return;
        if (!isStart && zombie.theStatus != (int)InitZombieList.ZombieStatus.Dying) SetOff();
        zombie.Die((int)DieReason.Mowed);
    }

    private void SetOff()
    {
        isStart = true;
        if (anim != null)
        {
            if (theMowerType == PoolCleaner) anim.SetFloat(SpeedHash, 1);
            else anim.SetBool(IsMovingHash, true);
        }
        if (rb != null) rb.velocity = new Vector2(speed, rb.velocity.y);
    }

    /// <summary>Frees the row's slot; the mower goes half a second later.</summary>
    public void Die()
    {
        if (isDead) return;
        isDead = true;
        var board = Board.Instance;
        if (board != null)
        {
            var table = board.mowerArray;
            for (int i = 0; i < table.Length; i++)
                if (table[i] == gameObject) table[i] = null;
        }
        Destroy(gameObject, RemoveDelay);
    }
}
