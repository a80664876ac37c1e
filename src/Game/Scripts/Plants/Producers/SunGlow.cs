using System.Collections;

/// <summary>The glow of a production: each lit sprite brightens to 4 and back over about 1.2 s, a step at a time.</summary>
public static class SunGlow
{
    private const float Step = 0.1f, Peak = 4, Rest = 1;
    // The one wait object every glow step yields; it holds nothing, so a new launch needs no reset.
    [Game.Hosting.ProcessWide] private static readonly WaitForFixedUpdate nextStep = new();

    /// <summary>
    /// Starts a glow on the sprites of every child but "Shadow" (and, when asked, of their own children);
    /// a plant whose picture is on its root glows there. The routines belong to the plant and end with it.
    /// </summary>
    public static void Begin(Plant plant, bool grandchildren)
    {
        var root = plant.transform;
        bool any = false;
        for (int i = 0; i < root.childCount; i++)
        {
            var child = root.GetChild(i);
            if (child.name == "Shadow") continue;
            if (grandchildren)
                for (int j = 0; j < child.childCount; j++)
                    any |= Glow(plant, child.GetChild(j).GetComponent<SpriteRenderer>());
            any |= Glow(plant, child.GetComponent<SpriteRenderer>());
        }
        if (!any) Glow(plant, root.GetComponent<SpriteRenderer>());
    }

    private static bool Glow(Plant plant, SpriteRenderer? sprite)
    {
        if (sprite == null) return false;
        plant.StartCoroutine(Routine(sprite.material));
        return true;
    }

    private static IEnumerator Routine(Material material)
    {
        float b = Rest;
        material.SetFloat(Material.Brightness, b);
        while (true)
        {
            yield return nextStep;
            b += Step;
            if (b >= Peak)
            {
                material.SetFloat(Material.Brightness, Peak);
                b = Peak;
                break;
            }
            material.SetFloat(Material.Brightness, b);
        }
        while (true)
        {
            yield return nextStep;
            b -= Step;
            if (b <= Rest) yield break;
            material.SetFloat(Material.Brightness, b);
        }
    }
}
