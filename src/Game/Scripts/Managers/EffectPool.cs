using System.Collections.Generic;

/// <summary>
/// Particle bursts that hits make by the hundred: a burst switches itself off when it is over and
/// the next request for the same effect plays it again, so a long battle makes no new ones.
/// </summary>
public static class EffectPool
{
    // Every burst made for a particle id, playing or switched off; gone ones are dropped when met.
    private static readonly List<GameObject>?[] made = new List<GameObject>?[1024];

    internal static void ResetClassState()
    {
        for (int i = 0; i < made.Length; i++) made[i] = null;
    }

    /// <summary>
    /// A burst of particle <paramref name="id"/> at a point under a parent, named like its template:
    /// one that has finished, put back as its template made it, or a new copy. None when the slot is empty.
    /// </summary>
    public static GameObject? Spawn(int id, Vector3 at, Transform? parent)
    {
        if ((uint)id >= (uint)GameAPP.particlePrefab.Length || GameAPP.particlePrefab[id] is not { } template) return null;
        // An effect that carries a rule of its own (a blast) acts once, when it is made: never played again.
        if ((uint)id >= (uint)made.Length || template.GetComponent<MonoBehaviour>() != null) return Fresh(template, at, parent, null);
        var list = made[id] ??= new List<GameObject>();
        for (int i = list.Count - 1; i >= 0; i--)
        {
            var go = list[i];
            if (!go.Exists())
            {
                list.RemoveAt(i);
                continue;
            }
            if (go.activeSelf || go.transform.parent != parent) continue;
            // Its emitters start over as a new copy's do on waking.
            if (!go.RestoreFrom(template))
            {
                list.RemoveAt(i);
                EngineObject.Destroy(go);
                continue;
            }
            KeepWhenOver(go);
            go.transform.position = at;
            go.transform.rotation = Quaternion.identity;
            go.SetActive(true);
            return go;
        }
        return Fresh(template, at, parent, list);
    }

    private static GameObject Fresh(GameObject template, Vector3 at, Transform? parent, List<GameObject>? list)
    {
        var go = EngineObject.Instantiate(template, at, Quaternion.identity, parent);
        go.name = template.name;
        if (list != null && KeepWhenOver(go)) list.Add(go);
        return go;
    }

    // Bursts that would remove themselves switch off instead and wait for the next request.
    private static bool KeepWhenOver(GameObject go)
    {
        var ps = go.GetComponent<ParticleSystem>();
        if (ps == null || ps.main.stopAction != ParticleSystemStopAction.Destroy || ps.main.loop) return false;
        ps.main.stopAction = ParticleSystemStopAction.Disable;
        return true;
    }
}
