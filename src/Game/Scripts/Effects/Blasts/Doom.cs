using System.Collections.Generic;

/// <summary>
/// The doom explosions, once right after the effect is made: the doom reduces every uncharmed zombie within
/// its range to ash (strong ones take the limit instead); the ice doom reaches every uncharmed zombie of the
/// board, chilled. The effect's animation ends with <see cref="Die"/>.
/// </summary>
public class Doom : MonoBehaviour
{
    /// <summary>The doom and the ice doom (<see cref="theDoomType"/>).</summary>
    public const int Plain = 0, Icy = 1;
    /// <summary>Seconds the ice doom chills a zombie it reduces to ash.</summary>
    public const float IceDoomChill = 10;

    public Vector2 pos;
    public float range = 5;
    public int theDoomType;
    public Board? board;

    private static readonly List<Collider2D> hits = new();
    private static readonly List<Zombie> victims = new();

    internal static void ResetClassState()
    {
        hits.Clear();
        victims.Clear();
    }

    protected override void Start()
    {
        board = Board.Instance;
        var p = transform.position;
        pos = new Vector2(p.x, p.y);
        victims.Clear();
        if (theDoomType == Icy)
        {
            if (board != null)
            {
                var zombies = board.zombieArray;
                for (int i = 0; i < zombies.Count; i++)
                {
                    var z = zombies[i].Exists() ? zombies[i]!.GetComponent<Zombie>() : null;
                    if (z != null && !z.isMindControlled && !victims.Contains(z)) victims.Add(z);
                }
            }
        }
        else
        {
            Physics2D.OverlapCircleAll(pos, range, hits);
            for (int i = 0; i < hits.Count; i++)
            {
                var z = hits[i].GetComponent<Zombie>();
                if (z != null && !z.isMindControlled && !victims.Contains(z)) victims.Add(z);
            }
            hits.Clear();
        }
        // The list is gone through once its gathering is over: deaths may add zombies to the board.
        int n = victims.Count;
        for (int i = 0; i < n; i++)
        {
            var z = victims[i];
            if (!z.Exists()) continue;
            bool strong = z.theHealth > BlastRow.Limit;
            if (theDoomType == Icy)
            {
                if (strong) z.TakeDamage((int)DamageType.PierceChill, BlastRow.Limit);
                else
                {
                    z.SetCold(IceDoomChill);
                    z.Charred();
                }
            }
            else if (strong) z.TakeDamage((int)DamageType.Blast, BlastRow.Limit);
            else z.Charred();
        }
        victims.Clear();
    }

    /// <summary>Animation event at the end of the effect.</summary>
    public void Die() => Destroy(gameObject);
}
