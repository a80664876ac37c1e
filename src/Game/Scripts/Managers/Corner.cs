/// <summary>
/// A turn of a tower map's zombie path: a trigger that sends the zombies of one row to another row,
/// facing and aligned as the path goes on. Its values are the map's.
/// </summary>
public class Corner : MonoBehaviour
{
    public enum Towards
    {
        right = 180,
        left = 0,
    }

    /// <summary>The row whose zombies it turns.</summary>
    public int row;
    /// <summary>The row it sends them to.</summary>
    public int targetRow;
    /// <summary>A second row, picked by a fair coin with the first; -1 none.</summary>
    public int targetRow2 = -1;
    /// <summary>Turns charmed zombies only when set, uncontrolled zombies only when not.</summary>
    public bool forHypono;
    /// <summary>The facing a turned zombie takes when <see cref="lookAnotherSide"/> is set.</summary>
    public Towards towards = Towards.left;
    /// <summary>Turn and align the zombie before its row change.</summary>
    public bool lookAnotherSide;

    /// <summary>How near the corner's x a zombie's ground point must be to turn.</summary>
    public const float Reach = 1.5f;

    protected override void OnTriggerStay2D(Collider2D other)
    {
        var zombie = other.gameObject.GetComponent<Zombie>();
        if (zombie == null || zombie.isChangingRow) return;
        if (zombie.theZombieRow != row || zombie.isMindControlled != forHypono) return;
        var ground = zombie.GroundPoint;
        if (Mathf.Abs(ground.x - transform.position.x) >= Reach) return;
        if (lookAnotherSide)
        {
            zombie.transform.rotation = Quaternion.Euler(0, (float)towards, 0);
            float alignX = transform.childCount > 0 ? transform.GetChild(0).position.x : transform.position.x;
            zombie.AdjustPosition(zombie.gameObject, new Vector3(alignX, ground.y, ground.z));
        }
        int target = targetRow;
        if (targetRow2 != -1 && Random.Range(0, 2) == 1) target = targetRow2;
        zombie.ChangeRow(target);
    }
}
