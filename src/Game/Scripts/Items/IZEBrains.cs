/// <summary>
/// One brain at the house end of a zombie-placing row. Zombies of its row eat it; once its health is gone
/// it leaves, and on the automatic battle it takes its row (or, as the fifth lost, the whole board) along.
/// </summary>
public class IZEBrains : MonoBehaviour
{
    public int theRow;
    public int theHealth = 300;
    public Board? board;
    public BrainMgr? brainMgr;

    // The bite flash: "_Brightness" climbs to its peak by one a step, then falls back to 1 by a quarter a step.
    private const float FlashPeak = 4, FlashRise = 1, FlashFall = 0.25f;
    // The clouds of a cleared row stand above the ground points of what they replace.
    private const float ZombieCloudRise = 1, PlantCloudRise = 0.5f;
    private SpriteRenderer? sprite;
    private float flashBrightness = 1;
    private bool flashRising, flashing;

    protected override void Start()
    {
        board = Board.Instance;
        brainMgr = transform.parent != null ? transform.parent.GetComponent<BrainMgr>() : null;
        sprite = GetComponent<SpriteRenderer>();
    }

    protected override void Update()
    {
        if (theHealth > 0) return;
        if (board.Exists() && board!.isEveStarted) LoseRow(board);
        Destroy(gameObject);
    }

    // The automatic battle closes the eaten row; the fifth row lost ends the round with the last open row the winner.
    private void LoseRow(Board b)
    {
        if (theRow >= 0 && theRow < b.disAllowSetZombie.Length) b.disAllowSetZombie[theRow] = true;
        var mgr = brainMgr;
        if (mgr == null) return;
        if (mgr.loseRoadNum < b.roadNum - 2)
        {
            mgr.loseRoadNum++;
            RemoveZombies(b, theRow);
            RemovePlants(b, theRow);
            return;
        }
        for (int row = 0; row < b.roadNum && row < b.disAllowSetZombie.Length; row++)
        {
            if (b.disAllowSetZombie[row]) continue;
            mgr.winRoad = row;
            b.disAllowSetZombie[row] = true;
        }
        RemoveZombies(b, -1);
        mgr.loseRoadNum++;
    }

    /// <summary>Every zombie of the row (every zombie for -1) goes in a cloud.</summary>
    private static void RemoveZombies(Board b, int row)
    {
        var zombies = b.zombieArray;
        for (int i = 0; i < zombies.Count; i++)
        {
            if (!zombies[i].Exists() || zombies[i]!.GetComponent<Zombie>() is not { } zombie) continue;
            if (row >= 0 && zombie.theZombieRow != row) continue;
            Cloud(b, zombie.GroundPoint, ZombieCloudRise);
            zombie.Die((int)DieReason.Removed);
        }
    }

    private static void RemovePlants(Board b, int row)
    {
        var plants = b.plantArray;
        for (int i = 0; i < plants.Length; i++)
        {
            if (!plants[i].Exists() || plants[i]!.GetComponent<Plant>() is not { } plant || plant.thePlantRow != row) continue;
            Cloud(b, plant.GroundPoint, PlantCloudRise);
            plant.Die(0);
        }
    }

    private static void Cloud(Board b, Vector3 ground, float rise)
    {
        if (GameAPP.particlePrefab[ParticleId.RandomCloud] is not { } cloud) return;
        Instantiate(cloud, new Vector3(ground.x, ground.y + rise, ground.z), Quaternion.identity, b.transform);
    }

    /// <summary>The bite flash; a new bite starts it over.</summary>
    public void FlashOnce()
    {
        flashing = true;
        flashRising = true;
        flashBrightness = 0;
    }

    protected override void FixedUpdate() => FlashObject();

    /// <summary>One physics step of the bite flash: 1, 2, 3, 4, then down by a quarter to 1.</summary>
    public void FlashObject()
    {
        if (!flashing) return;
        if (flashRising)
        {
            flashBrightness += FlashRise;
            if (flashBrightness >= FlashPeak) flashRising = false;
        }
        else
        {
            flashBrightness -= FlashFall;
            if (flashBrightness <= 1)
            {
                flashBrightness = 1;
                flashing = false;
            }
        }
        if (sprite != null) sprite.material.SetFloat(Material.Brightness, flashBrightness);
    }
}
