using Game.Catalogue.Plants;

/// <summary>Spits zombie blocks while chewing.</summary>
public class PeaChomper : Chomper
{
    protected override void Update()
    {
        ChomperUpdate();
        if (!IsDead && attributeCountdown > 0) PlantShootUpdate();
    }

    /// <summary>Animation event of the spit: one of the two blocks at random.</summary>
    public GameObject? AnimShoot()
    {
        if (PlantTable.Row(thePlantType) is not { shots.Length: > 0 } row) return null;
        var shot = row.shots[0];
        var b = PlantArea.Fire(this, shot, bullet: Random.Range((int)BulletType.ZombieBlock1, (int)BulletType.ZombieBlock2 + 1));
        if (b == null) return null;
        PlantArea.ShotSound(shot);
        return b.gameObject;
    }
}
