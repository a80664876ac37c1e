using K = MixData.PlantType;

/// <summary>
/// The defences of the zombie-placing levels: what each lawn draws its plants from. A kind named twice in
/// a set is drawn twice as often. Levels 2 to 12 are lawns, 13 to 18 pools; level 1 is the automatic
/// battle's random lawn, whose draw sets stand at the end.
/// </summary>
public static class LawnTable
{
    /// <summary>
    /// A land lawn: columns 0 to 4 of rows 0 to 4 from <paramref name="kinds"/>. <paramref name="front"/>
    /// stands in every tile of column 0 instead of a draw; <paramref name="armMines"/> starts its mines armed;
    /// <paramref name="puffs"/> fills a tile that draws a small puff with three of it.
    /// </summary>
    public sealed record LandLawn(K[] kinds, K? front = null, bool armMines = false, bool puffs = false);

    /// <summary>
    /// A pool: columns 0 to 4 of every row; water rows draw from <paramref name="water"/>, and a drawn lily
    /// pad carries a draw from <paramref name="onLily"/>; the other rows draw from <paramref name="land"/>.
    /// The free flags place without the tile rules, so upgrade kinds stand without their base.
    /// </summary>
    public sealed record PoolLawn(K[] land, K[] water, K[] onLily, bool freeLand = false, bool freeLily = false, bool freeWater = false);

    /// <summary>Columns and rows a lawn fills: 0 to 4 each on land lawns (the bottom row stays empty).</summary>
    public const int Columns = 5, LandRows = 5;

    public const int FirstLand = 2, LastLand = 12, FirstPool = 13, LastPool = 18;

    private static readonly LandLawn?[] land = new LandLawn?[LastLand + 1];
    private static readonly PoolLawn?[] pool = new PoolLawn?[LastPool + 1];

    static LawnTable()
    {
        land[2] = new(new[] { K.DoubleShooer, K.GatlingPea, K.Peashooter, K.SnowPeaShooter, K.DoubleShooer, K.IronPea });
        land[3] = new(new[] { K.CherryChomper, K.NutChomper, K.PeaChomper, K.PotatoChomper, K.SnowPeaShooter, K.DoubleShooer },
            front: K.SuperCherryShooter);
        land[4] = new(new[] { K.PotatoChomper, K.PotatoMine, K.PotatoNut, K.PeaMine, K.Chomper, K.CherryChomper },
            front: K.SuperChomper, armMines: true);
        land[5] = new(new[] { K.NutChomper, K.CherryNut, K.IronNut, K.PeaNut, K.WallNut, K.SnowPeaShooter });
        land[6] = new(new[]
        {
            K.Cherryshooter, K.DoubleCherry, K.CherryGatling, K.CherryNut, K.PotatoNut, K.SuperChomper, K.SnowPeaShooter,
            K.IronNut, K.IronPea, K.CherryChomper,
        });
        land[7] = new(new[] { K.PuffNut, K.HypnoPuff, K.DoublePuff, K.PeaSmallPuff, K.SmallPuff, K.SmallIceShroom }, puffs: true);
        land[8] = new(new[] { K.FumeShroom, K.HypnoFume, K.IceFumeShroom, K.ScaredFume, K.SmallPuff, K.PeaSmallPuff }, puffs: true);
        land[9] = new(new[]
        {
            K.HypnoPuff, K.HypnoShroom, K.IceHypno, K.ScaredyHypno, K.FumeShroom, K.PuffNut, K.PeaSmallPuff,
        }, puffs: true);
        land[10] = new(new[]
        {
            K.ScaredFume, K.ScaredyHypno, K.ScaredyShroom, K.SuperHypno, K.IceScaredyShroom, K.FumeShroom, K.PeaSmallPuff,
        }, puffs: true);
        land[11] = new(new[] { K.IcePuff, K.IceHypno, K.IceFumeShroom, K.SmallIceShroom, K.TallIceNut, K.IceScaredyShroom }, puffs: true);
        land[12] = new(new[]
        {
            K.IceFumeShroom, K.IceScaredyShroom, K.IceDoomFume, K.SuperHypno, K.HypnoFume, K.ScaredyHypno, K.PuffDoom,
            K.ScaredyDoom, K.PuffNut, K.SuperHypno, K.IcePuff, K.DoublePuff, K.ScaredFume, K.TallNutFootball,
        }, puffs: true);

        pool[13] = new(
            new[] { K.SuperCherryShooter, K.GatlingPea, K.SnowPeaShooter, K.Caltrop, K.GatlingPea, K.ThreeSquash },
            new[] { K.LilyPad, K.Tanglekelp, K.Threekelp },
            new[] { K.SuperCherryShooter, K.GatlingPea, K.SnowPeaShooter, K.GatlingPea });
        pool[14] = new(
            new[] { K.ThreePeater, K.ThreeTorch, K.ThreeSpike, K.ThreeSquash },
            new[] { K.LilyPad, K.Threekelp },
            new[] { K.ThreePeater, K.ThreeTorch, K.ThreeSquash });
        pool[15] = new(
            new[] { K.Squash, K.JalaSquash, K.SquashSpike, K.Chomper, K.CherryChomper, K.WallNut },
            new[] { K.LilyPad },
            new[] { K.Squash, K.JalaSquash, K.Chomper, K.WallNut });
        pool[16] = new(
            new[] { K.FireSpike, K.JalaSpike, K.SquashSpike, K.ThreeSpike, K.SpikeRock, K.WallNut },
            new[] { K.LilyPad, K.Jalakelp, K.Tanglekelp },
            new[] { K.GloomShroom, K.WallNut },
            freeLand: true, freeLily: true);
        pool[17] = new(
            new[] { K.GatlingPea, K.CherryGatling, K.ThreePeater, K.SuperTorch, K.ThreeTorch, K.JalaTorch, K.FireSpike },
            new[] { K.LilyPad, K.Squashkelp },
            new[] { K.GatlingPea, K.CherryGatling, K.SuperTorch, K.ThreeTorch, K.JalaTorch },
            freeLand: true, freeLily: true);
        pool[18] = new(
            new[]
            {
                K.ThreeSquash, K.TallFireNut, K.SuperTorch, K.DarkThreePeater, K.SpikeRock, K.SquashSpike, K.ThreePeater,
                K.JalaSpike, K.CherryChomper, K.IronPea, K.ThreeTorch,
            },
            new[] { K.LilyPad, K.CattailPlant, K.Tanglekelp, K.Threekelp, K.KelpTorch },
            new[] { K.ThreeSquash, K.SuperTorch, K.DarkThreePeater, K.ThreePeater, K.TallFireNut, K.CherryChomper, K.IronPea, K.ThreeTorch },
            freeLand: true, freeLily: true, freeWater: true);
    }

    /// <summary>The land lawn of a level, or none.</summary>
    public static LandLawn? Land(int level) => level >= FirstLand && level <= LastLand ? land[level] : null;

    /// <summary>The pool of a level, or none.</summary>
    public static PoolLawn? Pool(int level) => level >= FirstPool && level <= LastPool ? pool[level] : null;

    // ------------------------------------------------------------------ the automatic battle's random lawn

    /// <summary>
    /// The automatic battle's random kinds, each equally likely: the fused kinds from PeaSunFlower to
    /// FireSpikeRock but the ones left out below, and the hypnotic emperor and the wheat.
    /// </summary>
    public static readonly K[] EveKinds = Without(Range(K.PeaSunFlower, K.FireSpikeRock, K.HyponoEmperor, K.Wheat),
        K.SunBomb, K.SunMine, K.HypnoPuff, K.DoubleShooer, K.SunShroom, K.TwinFlower, K.SmallIceShroom, K.IceDoom,
        K.IceHypno, K.DoomFume, K.PuffDoom, K.HypnoDoom, K.EliteTorchWood, K.JalaSquash, K.FireSquash,
        K.DarkThreePeater, K.SquashTorch);

    /// <summary>The column by the house takes only these (each equally likely).</summary>
    public static readonly K[] EveFrontKinds =
    {
        K.HyponoEmperor, K.Wheat, K.PeaSunFlower, K.Cherryshooter, K.PeaNut, K.SuperCherryShooter, K.PeaMine,
        K.DoubleCherry, K.CherryGatling, K.PeaSmallPuff, K.DoublePuff, K.IronPea, K.HypnoFume, K.ScaredyHypno,
        K.ScaredFume, K.SuperHypno, K.GatlingPea, K.SnowPeaShooter, K.IcePuff, K.IceFumeShroom, K.IceScaredyShroom,
        K.ScaredyDoom, K.IceDoomFume, K.ThreeSquash, K.Jalakelp, K.Squashkelp, K.Threekelp, K.KelpTorch,
        K.FireSpike, K.JalaSpike, K.SquashSpike, K.ThreeSpike, K.GatlingPuff, K.SuperKelp, K.CattailPlant,
        K.IceCattail, K.FireCattail, K.GloomShroom, K.FireGloom, K.IceGloom, K.IceSpikeRock, K.FireSpikeRock,
    };

    private static K[] Range(K first, K last, params K[] extra)
    {
        var list = new System.Collections.Generic.List<K>(extra);
        for (int k = (int)first; k <= (int)last; k++) list.Add((K)k);
        return list.ToArray();
    }

    private static K[] Without(K[] kinds, params K[] left) => System.Array.FindAll(kinds, k => System.Array.IndexOf(left, k) < 0);
}
