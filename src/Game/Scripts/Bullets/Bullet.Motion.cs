// Flight by motion code, the ground mark, and leaving the screen.
public partial class Bullet
{
    protected const float FlySpeed = 6f;
    private const float RollSpeed = 2.5f, RollDrop = 0.6f, RollGravityGrowth = 10f;
    private const float ShortRangeLife = 0.75f, DriftTime = 0.5f, DriftSpeed = 5.5f;

    /// <summary>One frame of flight by the motion code.</summary>
    public void MoveUpdate()
    {
        float dt = Time.deltaTime;
        var t = transform;
        t.Translate(new Vector3(bulletSpeed * dt, 0, 0));
        theExistTime += dt;
        if (theExistTime > ShortRangeLife && theMovingWay == (int)MovingWay.ShortRange) Die();
        if (isZombieBullet)
        {
            t.Translate(new Vector3(-FlySpeed * dt, 0, 0));
            return;
        }
        switch (theMovingWay)
        {
            case (int)MovingWay.Straight:
            case (int)MovingWay.AnyRow:
            case (int)MovingWay.ShortRange:
                t.Translate(new Vector3(FlySpeed * dt, 0, 0));
                break;
            case (int)MovingWay.Rolling:
                RollingUpdate();
                break;
            case (int)MovingWay.Rise:
            case (int)MovingWay.Fall:
                if (theExistTime < DriftTime)
                {
                    float left = 1 - theExistTime;
                    float drift = DriftSpeed * left * left * dt;
                    t.Translate(new Vector3(0, theMovingWay == (int)MovingWay.Fall ? -drift : drift, 0));
                }
                t.Translate(new Vector3(FlySpeed * dt, 0, 0));
                break;
            case (int)MovingWay.Homing:
                TrackUpdate();
                break;
        }
    }

    /// <summary>Rolls forward, dropping onto the ground once while its shadow stays put.</summary>
    public void RollingUpdate()
    {
        float dt = Time.deltaTime;
        var t = transform;
        t.Translate(new Vector3(RollSpeed * dt, 0, 0));
        if (isLand) return;
        var p = t.position;
        t.position = new Vector3(p.x, p.y - g * dt, p.z);
        if (shadow.Exists())
        {
            var s = shadow.transform.position;
            shadow.transform.position = new Vector3(s.x, s.y + g * dt, s.z);
        }
        g += RollGravityGrowth * dt;
        if (t.position.y < startPosition.y - RollDrop) isLand = true;
    }

    /// <summary>Places the ground mark under the projectile.</summary>
    public void SetShadowPosition()
    {
        if (!shadow.Exists()) return;
        var p = transform.position;
        var st = shadow.transform;
        if (isShort)
        {
            st.position = new Vector3(p.x, p.y - 0.3f, 0);
            return;
        }
        switch (theMovingWay)
        {
            case (int)MovingWay.Straight:
            case (int)MovingWay.Rolling:
            case (int)MovingWay.ShortRange:
                st.position = new Vector3(st.position.x, RowCentreY(theBulletRow) + 0.2f, 0);
                break;
            default:
                st.position = new Vector3(p.x, p.y - 0.6f, 0);
                break;
        }
    }

    // The row centre by the lawn formula, so a row number off the lawn still gives a place.
    private static float RowCentreY(int row) =>
        Mouse.TileY(row);

    /// <summary>Ends the projectile once its position leaves the camera's screen.</summary>
    public void OffScreenUpdate()
    {
        var cam = mainCamara.Exists() ? mainCamara : Camera.main;
        if (cam == null) return;
        var s = cam.WorldToScreenPoint(transform.position);
        if (s.x < 0 || s.y < 0 || s.x > Screen.width || s.y > Screen.height) Die();
    }
}
