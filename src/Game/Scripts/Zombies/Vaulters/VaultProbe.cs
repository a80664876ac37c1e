/// <summary>The vaulters' look ahead: the first plant of their row in a box in front of them.</summary>
public static class VaultProbe
{
    // one shared buffer: the probe runs every physics step and allocates nothing
    private static readonly Collider2D[] hits = new Collider2D[16];

    internal static void ResetClassState() => System.Array.Clear(hits);

    /// <summary>The first plant of the row in the box that the skip test lets through, or none.</summary>
    public static Plant? First(Vector2 centre, Vector2 size, int layerMask, int row, System.Func<int, bool> skip)
    {
        int n = Physics2D.OverlapBoxNonAlloc(centre, size, 0, hits, layerMask);
        Plant? found = null;
        for (int i = 0; i < n && found == null; i++)
        {
            var c = hits[i];
            if (c == null || !c.gameObject.CompareTag("Plant")) continue;
            var p = c.gameObject.GetComponent<Plant>();
            if (p != null && p.thePlantRow == row && !skip(p.thePlantType)) found = p;
        }
        System.Array.Clear(hits, 0, n);
        return found;
    }
}
