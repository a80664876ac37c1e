/// <summary>What the two boxes share: the cloud, the box's death, and what an empty-handed box leaves.</summary>
public static class GiftBoxes
{
    /// <summary>Suns left where a box's plant could not stand.</summary>
    public const int ConsolationSuns = 4;

    /// <summary>
    /// The box opens: a cloud, the box dies (freeing its tile), and on the automatic battle the board plants
    /// instead. Returns whether the kind's own planting should follow.
    /// </summary>
    public static bool Open(Plant box)
    {
        var b = box.board;
        if (b.Exists() && GameAPP.particlePrefab[ParticleId.RandomCloud] is { } cloud)
            EngineObject.Instantiate(cloud, box.transform.position, Quaternion.identity, b.transform);
        box.Die(0);
        if (!b.Exists() || !b.isEveStarted) return true;
        b.SetEvePlants(box.thePlantColumn, box.thePlantRow, false);
        return false;
    }

    /// <summary>Plants the kind on the box's tile by the placement rules; four suns where it cannot stand.</summary>
    public static void PlantOrPay(Plant box, int kind, bool freeSet = false)
    {
        var made = CreatePlant.Instance.Exists()
            ? CreatePlant.Instance.SetPlant(box.thePlantColumn, box.thePlantRow, kind, null, default, freeSet, 0)
            : null;
        if (made.Exists() || !CreateCoin.Instance.Exists()) return;
        var at = box.transform.position;
        for (int i = 0; i < ConsolationSuns; i++)
            CreateCoin.Instance.SetCoin(box.thePlantColumn, box.thePlantRow, CreateCoin.Sun, CreateCoin.PopOut, at);
    }

    /// <summary>Places a small puff kind twice before the main placement, so three share the tile.</summary>
    public static void ExtraPuffs(Plant box, int kind)
    {
        if (!CreatePlant.Instance.Exists()) return;
        for (int i = 0; i < 2; i++) CreatePlant.Instance.SetPlant(box.thePlantColumn, box.thePlantRow, kind);
    }
}
