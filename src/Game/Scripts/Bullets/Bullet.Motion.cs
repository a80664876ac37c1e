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
        // The extra forward speed and the flight add up to one move: each move re-bins the collider.
        float forward = bulletSpeed * dt;
        theExistTime += dt;
        if (theExistTime > ShortRangeLife && theMovingWay == (int)MovingWay.ShortRange) Die();
        if (isZombieBullet)
        {
            t.Translate(new Vector3(forward - FlySpeed * dt, 0, 0));
            return;
        }
        switch (theMovingWay)
        {
            case (int)MovingWay.Straight:
            case (int)MovingWay.AnyRow:
            case (int)MovingWay.ShortRange:
                t.Translate(new Vector3(forward + FlySpeed * dt, 0, 0));
                break;
            case (int)MovingWay.Rise:
            case (int)MovingWay.Fall:
                float up = 0;
                if (theExistTime < DriftTime)
                {
                    float left = 1 - theExistTime;
                    float drift = DriftSpeed * left * left * dt;
                    up = theMovingWay == (int)MovingWay.Fall ? -drift : drift;
                }
                t.Translate(new Vector3(forward + FlySpeed * dt, up, 0));
                break;
            default:
                if (forward != 0) t.Translate(new Vector3(forward, 0, 0));
                if (theMovingWay == (int)MovingWay.Rolling) RollingUpdate();
                else if (theMovingWay == (int)MovingWay.Homing) TrackUpdate();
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
