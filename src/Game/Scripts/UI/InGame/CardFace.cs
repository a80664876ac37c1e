/// <summary>
/// The picture on a seed or zombie card, taken from the kind's preview: every sprite of the preview becomes an
/// image under the card's child 0, fitted into that child's rectangle. Made once, when the card starts.
/// </summary>
public static class CardFace
{
    public static void ShowPlant(Transform card, int plantType)
    {
        var previews = GameAPP.prePlantPrefab;
        Show(card, plantType >= 0 && plantType < previews.Length ? previews[plantType] : null);
    }

    public static void ShowZombie(Transform card, int zombieType)
    {
        // The present card of the zombie-placing boards shows the present plant.
        if (zombieType == -5)
        {
            ShowPlant(card, 256);
            return;
        }
        int slot = RegistryPaths.PreZombieIndex(zombieType);
        var previews = GameAPP.preZombiePrefab;
        Show(card, slot >= 0 && slot < previews.Length ? previews[slot] : null);
    }

    private static void Show(Transform card, GameObject? preview)
    {
        if (preview == null || card.childCount == 0 || card.GetChild(0) is not RectTransform frame) return;
        if (frame.childCount > 0) return; // already made
        var renderers = preview.GetComponentsInChildren<SpriteRenderer>();
        // The drawn extent of the figure in its own units, shadows left out.
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        int drawn = 0;
        foreach (var r in renderers)
        {
            if (r.sprite == null || r.gameObject.name == "Shadow") continue;
            var (lo, hi) = Extent(preview.transform, r);
            minX = Mathf.Min(minX, lo.x); minY = Mathf.Min(minY, lo.y);
            maxX = Mathf.Max(maxX, hi.x); maxY = Mathf.Max(maxY, hi.y);
            drawn++;
        }
        if (drawn == 0) return;
        var box = frame.rect;
        float w = maxX - minX, h = maxY - minY;
        float k = Mathf.Min(box.width / Mathf.Max(w, 0.01f), box.height / Mathf.Max(h, 0.01f));
        var centre = new Vector2((minX + maxX) / 2, (minY + maxY) / 2);
        // Back to front, as the preview sorts them.
        var ordered = new System.Collections.Generic.List<SpriteRenderer>(renderers);
        ordered.Sort((a, b) => a.sortingOrder.CompareTo(b.sortingOrder));
        foreach (var r in ordered)
        {
            if (r.sprite == null || r.gameObject.name == "Shadow") continue;
            var (lo, hi) = Extent(preview.transform, r);
            var go = GameObject.CreateUI(r.gameObject.name);
            go.layer = frame.gameObject.layer;
            go.transform.SetParent(frame, false);
            var rt = (RectTransform)go.transform;
            rt.sizeDelta = new Vector2((hi.x - lo.x) * k, (hi.y - lo.y) * k);
            rt.anchoredPosition = new Vector2(((lo.x + hi.x) / 2 - centre.x) * k, ((lo.y + hi.y) / 2 - centre.y) * k);
            var img = go.AddComponent<Image>();
            img.sprite = r.sprite;
            img.color = r.color;
            img.raycastTarget = false;
        }
    }

    /// <summary>A renderer's sprite rectangle in the preview root's units (positions and scales of the chain, no rotation).</summary>
    private static (Vector2 lo, Vector2 hi) Extent(Transform root, SpriteRenderer r)
    {
        var pos = Vector2.zero;
        var scale = Vector2.one;
        for (var t = r.transform; t != null && t != root; t = t.parent)
        {
            var lp = t.localPosition;
            var ls = t.localScale;
            pos = new Vector2(pos.x * ls.x + lp.x, pos.y * ls.y + lp.y);
            scale = new Vector2(scale.x * ls.x, scale.y * ls.y);
        }
        var s = r.sprite!;
        var size = s.size;
        var piv = s.pivot; // a share of the size
        var lo = new Vector2(pos.x - piv.x * size.x * Mathf.Abs(scale.x), pos.y - piv.y * size.y * Mathf.Abs(scale.y));
        return (lo, lo + new Vector2(size.x * Mathf.Abs(scale.x), size.y * Mathf.Abs(scale.y)));
    }
}
