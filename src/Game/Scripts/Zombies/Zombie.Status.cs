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

    /// <summary>Freezes the zombie for a number of seconds.</summary>
    public virtual void SetFreeze(float time) { } // TODO(status effects)

    /// <summary>Held by a kelp grab for a number of seconds.</summary>
    public void SetGrap(float time) { } // TODO(status effects)

    /// <summary>Fire ends the cold; the fire kelp passes 1, every other fire 0.</summary>
    public void Warm(int warmType) { } // TODO(status effects)

    /// <summary>Chills the zombie for a number of seconds: half speed, the cold tint.</summary>
    public virtual void SetCold(float time)
    {
        isJalaed = false;
        theSlowCountDown = time;
        coldSpeed = 0.5f;
        SetColor(gameObject, (int)ZombieColor.Cold);
    }
}
