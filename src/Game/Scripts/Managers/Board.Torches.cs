// Torches lighting the projectiles that pass them: fire levels, damage and the fire overlay.
public partial class Board
{
    /// <summary>Who decides whether a lit projectile takes the three-way torch's smaller fire.</summary>
    public enum ThreeWayRule
    {
        /// <summary>The torch says so (the three-way torch lighting its own peas).</summary>
        Argument,
        /// <summary>The projectile remembers it was lit by the three-way torch.</summary>
        Projectile,
        /// <summary>Never.</summary>
        Never,
    }

    /// <summary>One torch upgrade: the fire levels it lights, what the projectile then carries, the overlay it wears.</summary>
    public readonly struct TorchUpgrade
    {
        public readonly int maxLevel, newLevel, damage, threeWayDamage, overlay;
        public readonly ThreeWayRule threeWay;

        public TorchUpgrade(int maxLevel, int newLevel, int damage, int threeWayDamage, int overlay, ThreeWayRule threeWay)
        {
            this.maxLevel = maxLevel; this.newLevel = newLevel; this.damage = damage; this.threeWayDamage = threeWayDamage;
            this.overlay = overlay; this.threeWay = threeWay;
        }
    }

    /// <summary>Fire levels of projectiles.</summary>
    public const int Unlit = 0, Yellow = 1, Orange = 2, Red = 3;
    /// <summary>Projectile templates worn only as overlays, never made as projectiles: the burning puff and the fire cherry.</summary>
    public const int FirePuffOverlay = 19, FireCherryOverlay = 31;
    /// <summary>A three-way torch's pea wears a smaller flame.</summary>
    public const float ThreeWayOverlayScale = 0.75f;

    public static readonly TorchUpgrade YellowFire = new(Unlit, Yellow, 40, 30, (int)CreateBullet.BulletType.FirePea_yellow, ThreeWayRule.Argument);
    public static readonly TorchUpgrade DarkFire = new(Unlit, Yellow, 40, 30, (int)CreateBullet.BulletType.DSBullet, ThreeWayRule.Argument);
    public static readonly TorchUpgrade ObsidianFire = new(Unlit, Yellow, 40, 30, (int)CreateBullet.BulletType.ObsidianSquashBullet, ThreeWayRule.Argument);
    public static readonly TorchUpgrade OrangeFire = new(Yellow, Orange, 60, 45, (int)CreateBullet.BulletType.FirePea_orange, ThreeWayRule.Projectile);
    public static readonly TorchUpgrade RedFire = new(Orange, Red, 80, 60, (int)CreateBullet.BulletType.FirePea_red, ThreeWayRule.Projectile);
    public static readonly TorchUpgrade PuffFire = new(Unlit, Yellow, 40, 40, FirePuffOverlay, ThreeWayRule.Never);
    public static readonly TorchUpgrade CherryFire = new(Unlit, Yellow, 120, 120, FireCherryOverlay, ThreeWayRule.Never);

    public bool YellowFirePea(Bullet bullet, Plant torch, bool fromThreeTorch = false) => LightBullet(bullet, torch, YellowFire, fromThreeTorch);
    public bool PuffBlack(Bullet bullet, Plant torch, bool fromThreeTorch = false) => LightBullet(bullet, torch, DarkFire, fromThreeTorch);
    public bool ObsidianBullet(Bullet bullet, Plant torch, bool fromThreeTorch = false) => LightBullet(bullet, torch, ObsidianFire, fromThreeTorch);
    public bool OrangeFirePea(Bullet bullet, Plant torch) => LightBullet(bullet, torch, OrangeFire, false);
    public bool RedFirePea(Bullet bullet, Plant torch) => LightBullet(bullet, torch, RedFire, false);
    public bool FirePuffPea(Bullet bullet, Plant torch) => LightBullet(bullet, torch, PuffFire, false);
    public bool FireCherry(Bullet bullet, Plant torch) => LightBullet(bullet, torch, CherryFire, false);

    /// <summary>
    /// Lights a projectile when its fire is at most the upgrade's limit: the new level and damage, the torch
    /// remembered, the plain picture hidden under the upgrade's overlay. A torch never lowers a level.
    /// </summary>
    public bool LightBullet(Bullet bullet, Plant torch, in TorchUpgrade up, bool fromThreeTorch)
    {
        if (bullet.fireLevel > up.maxLevel) return false;
        bool threeWay = up.threeWay switch
        {
            ThreeWayRule.Argument => fromThreeTorch,
            ThreeWayRule.Projectile => bullet.isFromThreeTorch,
            _ => false,
        };
        GameAPP.PlaySound(SoundId.FirePea, 0.5f);
        bullet.fireLevel = up.newLevel;
        bullet.isHot = true;
        bullet.theBulletDamage = threeWay ? up.threeWayDamage : up.damage;
        if (threeWay && up.threeWay == ThreeWayRule.Argument) bullet.isFromThreeTorch = true;
        bullet.torchWood = torch.gameObject;
        KillSprite(bullet.gameObject);
        if (bullet.fireParticle.Exists()) Destroy(bullet.fireParticle);
        bullet.fireParticle = null;
        if ((uint)up.overlay < (uint)GameAPP.bulletPrefab.Length && GameAPP.bulletPrefab[up.overlay] is { } template)
        {
            var overlay = Instantiate(template, bullet.transform.position, Quaternion.identity, bullet.transform);
            overlay.name = template.name;
            // A plain picture: it neither touches anything nor casts a second shadow.
            var colliders = overlay.GetComponentsInChildren<Collider2D>(true);
            for (int i = 0; i < colliders.Length; i++) colliders[i].enabled = false;
            var shadow = overlay.transform.Find("Shadow");
            if (shadow != null) shadow.gameObject.SetActive(false);
            if (threeWay)
            {
                var s = overlay.transform.localScale;
                overlay.transform.localScale = new Vector3(s.x * ThreeWayOverlayScale, s.y * ThreeWayOverlayScale, 0);
            }
            bullet.fireParticle = overlay;
            var factory = CreateBullet.Instance;
            if (factory.Exists()) factory.SetLayer(bullet.theBulletRow, overlay);
        }
        return true;
    }
}
