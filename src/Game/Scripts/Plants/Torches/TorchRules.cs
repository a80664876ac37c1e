/// <summary>
/// What the torches share: which passing projectile a torch may touch, the swaps of the pepper torches, the
/// squash summons and the fire line of the torches that burn when they die.
/// </summary>
public static class TorchRules
{
    /// <summary>Iron peas a pepper torch reddens, and small suns it swells.</summary>
    public const int RedIronDamage = 320, BigSunDamage = 400, BigSunPrice = 20;
    public const float BigSunScale = 2;
    /// <summary>The sprite of the burning iron pea.</summary>
    public const int RedIronSprite = 39;

    /// <summary>
    /// The projectile a torch may light: a plant's shot it did not light last, in its row (or one that crosses
    /// every row). None otherwise.
    /// </summary>
    public static Bullet? Passing(Plant torch, Collider2D other)
    {
        var b = other.GetComponent<Bullet>();
        if (b == null || b.IsDead || b.isZombieBullet || b.torchWood == torch.gameObject) return null;
        if (b.theBulletRow != torch.thePlantRow && b.theMovingWay != (int)MovingWay.AnyRow) return null;
        return b;
    }

    public static bool IsPeaOrPotato(Bullet b) =>
        b.theBulletType == (int)CreateBullet.BulletType.Pea || b.theBulletType == (int)CreateBullet.BulletType.Potato;

    /// <summary>A small sun swells once into a big one worth more.</summary>
    public static void SunBullet(Bullet b)
    {
        if (b.isHot) return;
        var s = b.transform.localScale;
        b.transform.localScale = new Vector3(s.x * BigSunScale, s.y * BigSunScale, s.z);
        b.theBulletDamage = BigSunDamage;
        var coin = b.GetComponent<Coin>();
        if (coin != null) coin.sunPrice = BigSunPrice;
        b.isHot = true;
    }

    /// <summary>An iron pea glows red; it has no level, so every such torch does it again.</summary>
    public static void RedIronPea(Bullet b)
    {
        GameAPP.PlaySound(SoundId.FirePea, 0.5f);
        var r = b.GetComponent<SpriteRenderer>();
        if (r != null && GameAPP.spritePrefab[RedIronSprite] is { } glowing) r.sprite = glowing;
        b.theBulletDamage = RedIronDamage;
        b.isHot = true;
    }

    /// <summary>
    /// A squash of a kind on the first tile to the torch's right that takes one; true when one was made.
    /// A water tile first gets a lily pad when <paramref name="padOnWater"/>.
    /// </summary>
    public static bool SummonSquash(Plant torch, int squashType, bool padOnWater)
    {
        var b = torch.board;
        var factory = CreatePlant.Instance;
        if (!b.Exists() || !factory.Exists()) return false;
        for (int column = torch.thePlantColumn + 1; column <= 9; column++)
        {
            if (padOnWater && b!.boxType[column, torch.thePlantRow] == (int)Board.BoxKind.Water)
                factory!.SetPlant(column, torch.thePlantRow, (int)MixData.PlantType.LilyPad);
            var made = factory!.SetPlant(column, torch.thePlantRow, squashType);
            if (made == null) continue;
            if (GameAPP.particlePrefab[ParticleId.RandomCloud] is { } cloud)
            {
                var plant = made.GetComponent<Plant>();
                var g = plant != null ? plant.GroundPoint : made.transform.position;
                var c = EngineObject.Instantiate(cloud, new Vector3(g.x, g.y + 0.5f, 0), Quaternion.identity, b!.transform);
                c.name = cloud.name;
            }
            return true;
        }
        return false;
    }

    /// <summary>Counts a lit projectile; past the limit the torch summons its squash and starts again (a failed summon keeps the count).</summary>
    public static int Count(Plant torch, int fireTimes, int limit, int squashType, bool padOnWater)
    {
        fireTimes++;
        if (fireTimes > limit && SummonSquash(torch, squashType, padOnWater)) fireTimes = 0;
        return fireTimes;
    }

    /// <summary>The fire line the pepper torches leave on their row when they die.</summary>
    public static void BurnRow(Plant torch)
    {
        if (!torch.IsDead && torch.board.Exists()) torch.board!.CreateFireLine(torch.thePlantRow);
    }
}
