/// <summary>The water kinds' splash: the splash picture on the row's effect layer, then the water splats.</summary>
public static class WaterSplash
{
    /// <summary>
    /// Returns only the picture, or null when its prefab does not load; the splats are still
    /// attempted then.
    /// </summary>
    public static GameObject? At(Zombie z, float x, float y, float sx, float sy)
    {
        var board = z.board;
        // With no board the parent is null, so both effects are created at the scene root.
        var parent = board.Exists() ? board.transform : null;
        GameObject? splash = null;
        if (Resources.Load<GameObject>(PlantArea.WaterSplashPath) is { } template)
        {
            splash = EngineObject.Instantiate(template, new Vector3(x, y, 0), Quaternion.identity, parent);
            // Instantiate appends "(Clone)" to the name; this restores the prefab's own.
            splash.name = template.name;
            string layer = Zombie.ParticleLayerName(z.theZombieRow);
            var t = splash.transform;
            // Only direct children change layer; a renderer on the root or deeper keeps the
            // prefab's.
            for (int i = 0; i < t.childCount; i++)
                if (t.GetChild(i).GetComponent<SpriteRenderer>() is { } sr) sr.sortingLayerName = layer;
            t.localScale = new Vector3(sx, sy, 0);
        }
        if (GameAPP.particlePrefab[ParticleId.WaterSplats] is { } splats)
            EngineObject.Instantiate(splats, new Vector3(x, y, 0), Quaternion.identity, parent);
        return splash;
    }
}
