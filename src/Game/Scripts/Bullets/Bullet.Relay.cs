using Game.Catalogue.Plants;
// Shots relayed by shooters on a dream board.
public partial class Bullet
{
    /// <summary>A player's pea or puff reaching a shooter on a dream board makes it fire at once.</summary>
    public void HitPlantInDream(Shooter shooter)
    {
        if (parentPlant.Exists() && parentPlant == shooter.gameObject) return;
        if (shooter.dreamTime == 0)
        {
            shooter.dreamTime = GetTime(shooter.thePlantType);
            var shot = shooter.AnimShoot();
            var relayed = shot.Exists() ? shot.GetComponent<Bullet>() : null;
            if (relayed != null)
            {
                relayed.parentPlant = shooter.gameObject;
                shot!.transform.Translate(new Vector3(0.2f, 0, 0));
                if (relayed.theMovingWay != (int)MovingWay.Rolling)
                {
                    if (AllowUp(shooter.thePlantType)) Branch(relayed, shooter, 90);
                    if (AllowDown(shooter.thePlantType)) Branch(relayed, shooter, -90);
                }
            }
        }
        Die();
    }

    // An extra relayed shot turned up or down, with the default damage.
    private static void Branch(Bullet from, Shooter shooter, int angle)
    {
        var factory = CreateBullet.Instance;
        if (!factory.Exists()) return;
        var p = from.transform.position;
        var made = factory.SetBullet(p.x, p.y, from.theBulletRow, from.theBulletType, (int)MovingWay.AnyRow);
        if (made == null) return;
        made.transform.Translate(new Vector3(-0.5f, 0, 0));
        Rotate(made, angle);
        var bullet = made.GetComponent<Bullet>();
        if (bullet != null) bullet.parentPlant = shooter.gameObject;
    }

    /// <summary>The relay cooldown of a shooter kind.</summary>
    public static float GetTime(int plantType) => (PlantTable.Row(plantType) ?? PlantFamily.Plant).relayCooldown;

    /// <summary>Kinds whose relay also sends a shot upward.</summary>
    public static bool AllowUp(int plantType) => PlantTable.Row(plantType)?.relayUp == true;

    /// <summary>Kinds whose relay also sends a shot downward.</summary>
    public static bool AllowDown(int plantType) => PlantTable.Row(plantType)?.relayDown == true;

    /// <summary>Turns a projectile about z while its ground mark stays level and in place.</summary>
    public static void Rotate(GameObject obj, int angle)
    {
        var t = obj.transform;
        var mark = t.Find("Shadow");
        var kept = mark != null ? mark.position : Vector3.zero;
        t.Rotate(0, 0, angle);
        for (int i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i);
            if (child.name != "Shadow") continue;
            child.Rotate(0, 0, -angle);
            child.position = kept;
        }
    }
}
