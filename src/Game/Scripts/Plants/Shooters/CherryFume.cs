/// <summary>Shoots spinning cherry fume bullets.</summary>
public class CherryFume : Shooter
{
    /// <summary>
    /// Indexed by row, so rows 0 to 5 reuse a ready string on each shot; row 6 would fall through
    /// to concatenation and get "particle6".
    /// </summary>
    private static readonly string[] particleLayers = { "particle0", "particle1", "particle2", "particle3", "particle4", "particle5" };

    public override GameObject? AnimShoot()
    {
        var shots = Shots;
        if (shots.Length == 0) return null;
        var muzzle = MuzzleOf(shots[0]);
        var shot = Fire(shots[0]);
        // The burst needs both a projectile and a muzzle to stand at; without either, the result
        // of Fire is still returned.
        if (shot == null || muzzle == null) return shot;
        var template = GameAPP.particlePrefab[ParticleId.CherryFume];
        if (template != null)
        {
            // Turned edge-on so the burst fans out along the row.
            var fume = Instantiate(template, muzzle.position, Quaternion.Euler(0, 90, 0), board.Exists() ? board.transform : null);
            var r = fume.GetComponent<Renderer>();
            // GetComponent looks only at the burst's root object, so a renderer on a child keeps
            // its own layer.
            if (r != null)
                r.sortingLayerName = thePlantRow >= 0 && thePlantRow < particleLayers.Length ? particleLayers[thePlantRow] : "particle" + thePlantRow;
        }
        return shot;
    }
}
