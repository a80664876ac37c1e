/*
 * Moves a homing projectile: MoveUpdate calls TrackUpdate once a frame, after its own small
 * forward move. With a target, each frame steps toward the aim point, turns the projectile to face
 * it and puts the ground mark back below the picture. When the target is gone or dying,
 * GetNearestZombie picks another, and the chase starts in the next frame. The field zombie keeps
 * the target between frames, and currentDireciton the heading to drift along without one.
 */
using System;

// Steering toward a zombie.
public partial class Bullet
{
    private const float HomingSpeed = 4f, OnLawnX = 9.2f;

    /// <summary>Steers toward the chosen zombie, choosing again when it is gone or dying.</summary>
    public void TrackUpdate()
    {
        float dt = Time.deltaTime;
        var t = transform;
        if (!zombie.Exists())
        {
            zombie = GetNearestZombie();
            // Drifts along the last heading this frame, even if the search just found a zombie;
            // the length test avoids dividing by zero.
            var d = currentDireciton;
            float len = d.magnitude;
            if (len > 1e-5f)
            {
                var p = t.position;
                t.position = new Vector3(p.x + d.x / len * HomingSpeed * dt, p.y + d.y / len * HomingSpeed * dt, p.z);
            }
            return;
        }
        var target = zombie.GetComponent<Zombie>();
        if (target != null && target.theStatus == (int)InitZombieList.ZombieStatus.Dying)
        {
            zombie = GetNearestZombie();
            return;
        }
        var aim = AimPoint(zombie);
        var pos = t.position;
        var to = new Vector2(aim.x - pos.x, aim.y - pos.y);
        float step = HomingSpeed * dt;
        float dist = to.magnitude;
        // Within one step it lands on the aim point instead of overshooting, which also catches a
        // distance of 0 before the division below. A 0.02 s frame gives a step of 0.08.
        if (dist <= step) t.position = new Vector3(aim.x, aim.y, 0);
        else t.position = new Vector3(pos.x + to.x / dist * step, pos.y + to.y / dist * step, pos.z);
        var now = t.position;
        var remaining = new Vector2(aim.x - now.x, aim.y - now.y);
        // A remainder of 0.1 or less is not kept, so losing the target at contact still leaves a
        // usable heading.
        if (remaining.magnitude > 0.1f) currentDireciton = remaining;
        t.rotation = Quaternion.Euler(0, 0, MathF.Atan2(remaining.y, remaining.x) * Mathf.Rad2Deg);
        if (shadow.Exists())
        {
            var picture = Picture().position;
            // Must follow the turn, because the mark is a child and swings round with the
            // projectile.
            shadow.transform.position = new Vector3(picture.x, picture.y - 0.5f, picture.z);
            shadow.transform.rotation = Quaternion.identity;
        }
    }

    // What shows the projectile: its first child other than the ground mark, else the projectile itself.
    // Measuring from the mark would sink it a step every frame.
    private Transform Picture()
    {
        var t = transform;
        for (int i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i);
            if (shadow == null || child.gameObject != shadow) return child;
        }
        return t;
    }

    // The centre of the target's collider, or its position when it has none.
    private static Vector2 AimPoint(GameObject target)
    {
        var c = target.GetComponent<Collider2D>();
        if (c != null) return c.bounds.center;
        var p = target.transform.position;
        return new Vector2(p.x, p.y);
    }

    /// <summary>The homing target search: the nearest zombie a plant projectile may chase.</summary>
    public virtual GameObject? GetNearestZombie()
    {
        var b = Board.Instance;
        if (!b.Exists()) return null;
        var p = transform.position;
        GameObject? best = null;
        float bestDistance = float.MaxValue;
        var zombies = b.zombieArray;
        for (int i = 0; i < zombies.Count; i++)
        {
            var go = zombies[i];
            if (!go.Exists()) continue;
            var z = go.GetComponent<Zombie>();
            if (z == null || z.isMindControlled) continue;
            if (z.theStatus == (int)InitZombieList.ZombieStatus.Dying || z.theStatus == (int)InitZombieList.ZombieStatus.Snokle_inWater) continue;
            if (Plant.ZombieGroundX(z) >= OnLawnX) continue;
            var c = go.GetComponent<Collider2D>();
            if (c == null) continue;
            Vector2 centre = c.bounds.center;
            float dx = centre.x - p.x, dy = centre.y - p.y;
            // The square is enough for comparing: offsets 3 and 4 give 25. On a tie the earlier
            // zombie stays.
            float distance = dx * dx + dy * dy;
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = go;
            }
        }
        // Finding a zombie has a side effect: this projectile also goes through SetLayer.
        if (best != null && CreateBullet.Instance.Exists()) CreateBullet.Instance.SetLayer(5, gameObject);
        return best;
    }
}
