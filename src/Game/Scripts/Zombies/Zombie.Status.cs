// Status effects: freeze, chill, kelp grab, warmth.
public partial class Zombie
{
    /// <summary>End of chill and grab.</summary>
    private void RestoreSpeed()
    {
        coldSpeed = 1;
        grapSpeed = 1;
        SetColor(gameObject, isMindControlled ? (int)ZombieColor.MindConrolled : (int)ZombieColor.Default);
        if (grap.Exists()) Destroy(grap);
        grap = null;
    }

    /// <summary>End of freeze: the ice shatters, the zombie moves again.</summary>
    private void Unfrezzing()
    {
        if (shadow.Exists())
        {
            var shatter = Resources.Load<GameObject>("Particle/Prefabs/IceTrap");
            if (shatter != null)
            {
                var p = shadow.transform.position;
                var effect = Instantiate(shatter, new Vector3(p.x, p.y + 1, 0), Quaternion.identity, board.Exists() ? board.transform : null);
                var r = effect.GetComponent<Renderer>();
                if (r != null) r.sortingLayerName = "particle" + theZombieRow;
            }
        }
        freezeSpeed = 1;
        freezeLevel = 0;
        if (iceTrap.Exists()) Destroy(iceTrap);
        iceTrap = null;
    }

    public const string IceBlockPath = "Image/ice/icetrap";
    /// <summary>Seconds a freeze's chill outlasts the freeze.</summary>
    public const float FreezeChillAfter = 10;
    /// <summary>Seconds of the chill a vaulting zombie gets instead of a freeze.</summary>
    public const float VaultChill = 10;

    /// <summary>
    /// Freezes the zombie for a number of seconds: it stands still in a block of ice (none while it swims),
    /// then stays chilled a while. A vaulting zombie is only chilled; a longer freeze lengthens a running one.
    /// </summary>
    public virtual void SetFreeze(float time)
    {
        if (isDying) return;
        isJalaed = false;
        if (theStatus == (int)InitZombieList.ZombieStatus.Pol_jump || theStatus == (int)InitZombieList.ZombieStatus.Dolphinrider_jump)
        {
            SetCold(VaultChill);
            return;
        }
        if (theFreezeCountDown > 0)
        {
            if (time > theFreezeCountDown) theFreezeCountDown = time;
            return;
        }
        theFreezeCountDown = time;
        theSlowCountDown = time + FreezeChillAfter;
        coldSpeed = 0.5f;
        SetColor(gameObject, (int)ZombieColor.Cold);
        freezeSpeed = 0;
        if (iceTrap.Exists()) Destroy(iceTrap);
        iceTrap = null;
        if (inWater || Resources.Load<GameObject>(IceBlockPath) is not { } block) return;
        var at = GroundPoint;
        iceTrap = Instantiate(block, new Vector3(at.x, at.y, 0), Quaternion.identity, transform);
        iceTrap.name = block.name;
        var r = iceTrap.GetComponent<SpriteRenderer>();
        if (r != null) r.sortingLayerName = "particle" + theZombieRow;
    }

    /// <summary>Held by a kelp grab for a number of seconds.</summary>
    public void SetGrap(float time) { } // TODO(status effects)

    /// <summary>Fire ends the cold; the fire kelp passes 1 and leaves the chill and the grab, every other fire 0 ends all slowing.</summary>
    public void Warm(int warmType)
    {
        freezeLevel = 0;
        if (theFreezeCountDown > 0 || iceTrap.Exists()) Unfrezzing();
        if (warmType == 0 && !grap.Exists())
        {
            theFreezeCountDown = 0;
            theSlowCountDown = 0;
            RestoreSpeed();
            return;
        }
        theFreezeCountDown = 0;
        coldSpeed = 1;
        SetColor(gameObject, isMindControlled ? (int)ZombieColor.MindConrolled : (int)ZombieColor.Default);
    }

    /// <summary>Chills the zombie for a number of seconds: half speed, the cold tint.</summary>
    public virtual void SetCold(float time)
    {
        isJalaed = false;
        theSlowCountDown = time;
        coldSpeed = 0.5f;
        SetColor(gameObject, (int)ZombieColor.Cold);
    }
}
