/// <summary>What every fume shares: the cloud along the row and the sounds around its hit.</summary>
public static class FumeCloud
{
    private const float Volume = 0.5f;
    private static readonly string[] particleLayers = { "particle0", "particle1", "particle2", "particle3", "particle4", "particle5" };

    /// <summary>The row's particle layer.</summary>
    public static string ParticleLayer(int row) =>
        row >= 0 && row < particleLayers.Length ? particleLayers[row] : "particle" + row;

    /// <summary>The cloud at the plant's "Shoot", turned edge-on along the row, under the board, on the row's particle layer; then the fume sound.</summary>
    public static void Spray(Plant plant, int cloud)
    {
        var muzzle = plant.transform.Find("Shoot");
        var at = muzzle != null ? muzzle.position : plant.GroundPoint;
        var template = cloud >= 0 && cloud < GameAPP.particlePrefab.Length ? GameAPP.particlePrefab[cloud] : null;
        if (template != null)
        {
            var b = plant.board;
            var fume = EngineObject.Instantiate(template, at, Quaternion.Euler(0, 90, 0), b.Exists() ? b!.transform : null);
            var r = fume.GetComponent<Renderer>();
            if (r != null) r.sortingLayerName = ParticleLayer(plant.thePlantRow);
        }
        GameAPP.PlaySound(SoundId.Fume, Volume);
    }

    /// <summary>The splat that follows a fume that reached anyone.</summary>
    public static void Splat() => GameAPP.PlaySound(Random.Range(SoundId.Splat, SoundId.Splat3 + 1), Volume);
}
