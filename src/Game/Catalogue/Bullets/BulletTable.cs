using System.Collections.Generic;
using B = CreateBullet.BulletType;

namespace Game.Catalogue.Bullets
{
    /// <summary>
    /// The projectile kinds, one row each, indexed by kind id. A template slot with no kind of its own (19, 31)
    /// makes a plain pea; ids outside the template table make nothing.
    /// </summary>
    public static class BulletTable
    {
        /// <summary>The template slots: every id below this has a template slot.</summary>
        public const int Slots = 64;

        /// <summary>Every projectile: a pea unless the row says otherwise.</summary>
        public static readonly BulletRow Bullet = new();
        /// <summary>Small shots that fly low.</summary>
        public static readonly BulletRow Low = Bullet with { family = nameof(Low), isShort = true };
        /// <summary>Zombie blocks: thrown nut shots, in three variants.</summary>
        public static readonly BulletRow Block = Bullet with { family = nameof(Block), familyBase = typeof(NutBullet), cls = typeof(ZombieBlock) };
        /// <summary>Lobbed squashes: their picture hops on a child of its own.</summary>
        public static readonly BulletRow Squash = Bullet with { family = nameof(Squash), familyBase = typeof(SquashBullet), cls = typeof(SquashBullet), pictureChild = true };
        /// <summary>Homing spikes.</summary>
        public static readonly BulletRow Track = Bullet with { family = nameof(Track), familyBase = typeof(TrackBullet), cls = typeof(TrackBullet) };

        public static readonly IReadOnlyDictionary<B, BulletRow> Declared = new Dictionary<B, BulletRow>
        {
            [B.Pea] = Bullet with { cls = typeof(Pea), relayedInDream = true },
            [B.Cherry] = Bullet with { cls = typeof(CherryBullet) },
            [B.NutBullet] = Bullet with { cls = typeof(NutBullet) },
            [B.SuperCherry] = Bullet with { cls = typeof(SuperCherryBullet) },
            [B.ZombieBlock1] = Block with { zombieBlockType = 0 },
            [B.ZombieBlock2] = Block with { zombieBlockType = 1 },
            [B.ZombieBlock3] = Block with { zombieBlockType = 2 },
            [B.Potato] = Bullet with { cls = typeof(PotatoPea) },
            [B.SmallSun] = Bullet with { cls = typeof(SmallSun), becomesSun = true },
            [B.Puff] = Low with { cls = typeof(Puff), relayedInDream = true },
            [B.PuffPea] = Low with { cls = typeof(Pea) },
            [B.IronPea] = Bullet with { cls = typeof(IronPea) },
            [B.ThreeSpike] = Bullet with { cls = typeof(ThreeSpikeBullet) },
            [B.Puff_randomColor] = Bullet with { cls = typeof(PuffRandomColor) },
            [B.Puff_love] = Bullet with { cls = typeof(PuffLove) },
            [B.SnowPea] = Bullet with { cls = typeof(SnowPea) },
            [B.Puff_snowPea] = Bullet with { cls = typeof(SnowPea) },
            [B.IceSpark] = Bullet with { cls = typeof(IceSpark) },
            [B.IceSpark_small] = Low with { cls = typeof(IceSpark) },
            [B.Track] = Track,
            [B.Puff_snow] = Bullet with { cls = typeof(SnowPea) },
            [B.Puff_dark] = Bullet with { cls = typeof(PuffBlack) },
            [B.Doom] = Bullet with { cls = typeof(DoomBullet) },
            [B.IceDoom] = Bullet with { cls = typeof(IceDoomBullet) },
            // the yellow fire pea is a plain pea once made
            [B.FirePea_yellow] = Bullet with { cls = typeof(Pea), madeAs = B.Pea },
            [B.FirePea_orange] = Bullet with { cls = typeof(Pea) },
            [B.FirePea_red] = Bullet with { cls = typeof(Pea) },
            [B.Squash] = Squash,
            [B.Tangkelp] = Bullet with { cls = typeof(KelpBullet) },
            [B.Firekelp] = Bullet with { cls = typeof(FireKelpBullet) },
            [B.SquashKelp] = Squash with { cls = typeof(SquashKelpBullet) },
            [B.NormalTrack] = Track with { cls = typeof(NormalTrack) },
            [B.IceTrack] = Track with { cls = typeof(IceTrack) },
            [B.FireTrack] = Track with { cls = typeof(FireTrack) },
            [B.CherrySquashBullet] = Squash with { cls = typeof(CherrySquashBullet) },
            [B.ObsidianCattailBullet] = Track with { cls = typeof(ObsidianCattailBullet) },
            [B.CherryFumeBullet] = Bullet with { cls = typeof(CherryFumeBullet) },
            [B.DSBullet] = Bullet with { cls = typeof(DSBullet) },
            [B.SuperFirePea] = Bullet with { cls = typeof(SuperFirePea) },
            [B.ObsidianPea] = Bullet with { cls = typeof(ObsidianPea) },
            [B.SuperStar] = Bullet with { cls = typeof(SuperStar) },
            [B.GPea] = Bullet with { cls = typeof(GPea) },
            [B.GCPea] = Bullet with { cls = typeof(GCPea) },
            [B.GSCPea] = Bullet with { cls = typeof(GSCPea) },
            [B.LCBullet] = Bullet with { cls = typeof(LCBullet) },
            [B.IceBullet] = Bullet with { cls = typeof(IceBullet) },
            [B.SeraphPeaBullet] = Bullet with { cls = typeof(SeraphPeaBullet) },
            [B.OSCBullet] = Bullet with { cls = typeof(OSCBullet) },
            [B.SuperJalaBullet] = Bullet with { cls = typeof(SuperJalaBullet) },
            [B.ObsidianSquashBullet] = Bullet with { cls = typeof(ObsidianSquashBullet) },
        };

        private static BulletRow?[]? byType;

        internal static void ResetClassState() => byType = null;

        /// <summary>The row of a kind id: its own, a plain pea's for a slot with no kind, none outside the slots.</summary>
        public static BulletRow? Row(int type)
        {
            var all = byType ??= Index();
            return (uint)type < (uint)all.Length ? all[type] : null;
        }

        private static BulletRow?[] Index()
        {
            var all = new BulletRow?[Slots];
            for (int i = 0; i < all.Length; i++) all[i] = Bullet with { type = i };
            foreach (var (type, row) in Declared) all[(int)type] = row with { type = (int)type };
            return all;
        }
    }
}
