using System;
using System.Collections;

// Walking and lane changes.
public partial class Zombie
{
    private static readonly int SpeedHash = Animator.StringToHash("Speed");

    // Seconds a lane change takes per lane at walk factor 1.
    private const float LaneChangeTime = 8;

    /// <summary>The walk and countdown step: the walk clip's speed follows the four factors.</summary>
    public void MoveUpdate()
    {
        theSpeed = theOriginSpeed * freezeSpeed * coldSpeed * grapSpeed;
        if (anim.Exists()) anim.SetFloat(SpeedHash, theSpeed);
        if (theSlowCountDown > 0)
        {
            theSlowCountDown -= Time.deltaTime;
            if (theSlowCountDown <= 0)
            {
                theSlowCountDown = 0;
                theSpeed = theOriginSpeed;
                RestoreSpeed();
            }
        }
        if (theFreezeCountDown > 0)
        {
            theFreezeCountDown -= Time.deltaTime;
            if (theFreezeCountDown <= 0)
            {
                theFreezeCountDown = 0;
                Unfrezzing();
            }
        }
    }

    private static readonly int InWaterHash = Animator.StringToHash("inWater");

    /// <summary>In battle (not for the level start's idle figures): into the water, behind the water mask.</summary>
    protected bool StartSwimming(string state = "swim")
    {
        int status = GameAPP.theGameStatus;
        if (status != (int)GameAPP.GameStatus.InGame && status != (int)GameAPP.GameStatus.Pause) return false;
        if (anim.Exists())
        {
            if (anim.HasState(0, state)) anim.Play(state, 0);
            if (anim.HasParameter(InWaterHash)) anim.SetBool(InWaterHash, true);
        }
        inWater = true;
        SetMaskLayer();
        return true;
    }

    /// <summary>Moves the object so that this zombie's shadow lands on the position.</summary>
    public void AdjustPosition(GameObject zombie, Vector3 position)
    {
        if (!shadow.Exists()) return;
        zombie.transform.position += position - shadow.transform.position;
    }

    /// <summary>Starts a lane change toward the target lane, one lane at a time.</summary>
    public void ChangeRow(int theTargetRow)
    {
        if (theTargetRow == theZombieRow) return;
        if (isChangingRow)
        {
            StopCoroutine(changeRow);
            isChangingRow = false;
        }
        int lanes = board.Exists() ? board.roadNum : 6;
        theTargetRow = Mathf.Clamp(theTargetRow, 0, lanes - 1);
        changeRow = StartCoroutine(MoveRow(theTargetRow, theZombieRow));
    }

    private IEnumerator MoveRow(int target, int current)
    {
        isChangingRow = true;
        int next = Math.Abs(target - current) <= 1 ? target : current + Math.Sign(target - current);
        theZombieRow = next;
        SetRowLayer(next);
        float startY = GroundPoint.y;
        float startX = transform.position.x;
        // The freeze only holds the glide; its zero factor never enters the duration.
        float speed = theOriginSpeed * coldSpeed * grapSpeed;
        float duration = LaneChangeTime / (speed > 0.01f ? speed : 0.01f);
        float goalY = LaneY(next) + 0.1f;
        float elapsed = 0;
        while (elapsed < duration)
        {
            bool towerBoard = board.Exists() && board.isTowerDefense;
            if (freezeSpeed != 0 && towerBoard && !(isAttacking && elapsed > duration * 0.9f))
            {
                float f = Mathf.Clamp01(elapsed / duration);
                PlaceGround(startX, startY + f * (goalY - startY), 1);
                elapsed += Time.deltaTime;
            }
            yield return null;
        }
        isChangingRow = false;
        PlaceGround(startX, goalY, 0);
        if (next != target) changeRow = StartCoroutine(MoveRow(target, next));
    }

    private static float LaneY(int row) => Mouse.TileY(row);

    // Root x and z as given, the shadow on the y.
    private void PlaceGround(float x, float groundY, float z)
    {
        var p = transform.position;
        float dy = groundY - GroundPoint.y;
        transform.position = new Vector3(x, p.y + dy, z);
    }
}
