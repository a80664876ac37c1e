/*
 * Holds which pairs of plant kinds fuse and into what, as a sparse table keyed by the plant on the
 * tile and the placed card. InitMixData empties the table and writes the recipes through Either,
 * which stores both orders of a pair, or OnTile, which stores one; both end in RecipeTable.Add.
 * Lookups go through the indexer of data and give 0 before InitMixData has run and for pairs
 * without a recipe. Add rejects two different results for one cell, so the order of the recipes
 * does not change a lookup, just the order of Cells.
 */
using System.Collections.Generic;

/// <summary>The fusion recipe table: data[type on the tile, type of the placed card] = fused type, 0 for none.</summary>
public partial class MixData
{
    /// <summary>The recipe table, filled once at launch.</summary>
    public static readonly RecipeTable data = new();

    /// <summary>
    /// Empties the shared table but keeps the same object, since data is readonly; until
    /// InitMixData runs again, each lookup gives 0.
    /// </summary>
    internal static void ResetClassState() => data.Clear();

    /// <summary>Fills the recipe table once at launch.</summary>
    public static void InitMixData()
    {
        // Starting from empty lets a second call build the same table, with Cells listed afresh.
        data.Clear();
        // These groups may name kinds whose own recipes come further down, such as
        // SuperIceChomper: a cell holds just numbers, so no recipe needs another written before
        // it. A conflict between groups throws in Add and leaves the table partly filled.
        InitTravel();
        SpecialPlant();

        // The result is one of the two ingredients, but it is still not 0, so the pair counts as
        // fusing.
        Either(PlantType.PotatoMine, PlantType.CherryBomb, PlantType.PotatoMine);
        // These two cells only say that the pair fuses: the puff mixer builds the big mushroom.
        OnTile(PlantType.SmallPuff, PlantType.SmallPuff, PlantType.FumeShroom);
        OnTile(PlantType.SmallPuff, PlantType.SmallPuff, PlantType.ScaredyShroom);
        Either(PlantType.BigWallNut, PlantType.WallNut, PlantType.WallNut);
        Either(PlantType.PeaSunFlower, PlantType.Peashooter, PlantType.SunFlower);
        Either(PlantType.Cherryshooter, PlantType.Peashooter, PlantType.CherryBomb);
        Either(PlantType.SunBomb, PlantType.SunFlower, PlantType.CherryBomb);
        Either(PlantType.CherryNut, PlantType.CherryBomb, PlantType.WallNut);
        Either(PlantType.PeaNut, PlantType.Peashooter, PlantType.WallNut);
        Either(PlantType.SuperCherryShooter, PlantType.CherryBomb, PlantType.Cherryshooter);
        Either(PlantType.SunNut, PlantType.SunFlower, PlantType.WallNut);
        Either(PlantType.PeaMine, PlantType.Peashooter, PlantType.PotatoMine);
        Either(PlantType.DoubleCherry, PlantType.Peashooter, PlantType.Cherryshooter);
        // Second way to the same kind: both add up to two Peashooters and one CherryBomb,
        // whichever pair was fused first.
        Either(PlantType.DoubleCherry, PlantType.CherryBomb, PlantType.DoubleShooer);
        Either(PlantType.SunMine, PlantType.SunFlower, PlantType.PotatoMine);
        Either(PlantType.PotatoNut, PlantType.WallNut, PlantType.PotatoMine);
        Either(PlantType.PeaChomper, PlantType.Peashooter, PlantType.Chomper);
        Either(PlantType.NutChomper, PlantType.WallNut, PlantType.Chomper);
        // Peashooter, WallNut and Chomper can be added in any order: each of the three pairs has
        // its own fused kind, and each of those takes the missing third in one of these three
        // lines. A new three-part kind needs the same three lines to be as free.
        Either(PlantType.SuperChomper, PlantType.Peashooter, PlantType.NutChomper);
        Either(PlantType.SuperChomper, PlantType.WallNut, PlantType.PeaChomper);
        Either(PlantType.SuperChomper, PlantType.Chomper, PlantType.PeaNut);
        Either(PlantType.SunChomper, PlantType.SunFlower, PlantType.Chomper);
        Either(PlantType.PotatoChomper, PlantType.PotatoMine, PlantType.Chomper);
        Either(PlantType.CherryChomper, PlantType.CherryBomb, PlantType.Chomper);
        Either(PlantType.CherryGatling, PlantType.CherryBomb, PlantType.GatlingPea);
        // Again the same sum by another way: four Peashooters and one CherryBomb, here as
        // DoubleCherry with DoubleShooer.
        Either(PlantType.CherryGatling, PlantType.DoubleCherry, PlantType.DoubleShooer);
        // The puff has to be on the tile: a Peashooter card on SmallPuff gives PeaSmallPuff, while
        // a SmallPuff card on Peashooter finds no cell and gives 0.
        OnTile(PlantType.PeaSmallPuff, PlantType.SmallPuff, PlantType.Peashooter);
        OnTile(PlantType.DoublePuff, PlantType.SmallPuff, PlantType.DoubleShooer);
        OnTile(PlantType.PuffNut, PlantType.SmallPuff, PlantType.WallNut);
        OnTile(PlantType.HypnoPuff, PlantType.SmallPuff, PlantType.HypnoShroom);
        Either(PlantType.HypnoFume, PlantType.FumeShroom, PlantType.HypnoShroom);
        Either(PlantType.ScaredyHypno, PlantType.HypnoShroom, PlantType.ScaredyShroom);
        Either(PlantType.ScaredFume, PlantType.FumeShroom, PlantType.ScaredyShroom);
        // As with SuperChomper, three lines cover the orders in which FumeShroom, HypnoShroom and
        // ScaredyShroom can come together.
        Either(PlantType.SuperHypno, PlantType.FumeShroom, PlantType.ScaredyHypno);
        Either(PlantType.SuperHypno, PlantType.HypnoShroom, PlantType.ScaredFume);
        Either(PlantType.SuperHypno, PlantType.ScaredyShroom, PlantType.HypnoFume);
        Either(PlantType.DoubleShooer, PlantType.Peashooter, PlantType.Peashooter);
        OnTile(PlantType.SunShroom, PlantType.SmallPuff, PlantType.SunFlower);
        // The doubling goes by equal pairs: Peashooter on Peashooter gives DoubleShooer, and
        // DoubleShooer on DoubleShooer gives this. A single Peashooter on DoubleShooer has no cell
        // and reads 0.
        Either(PlantType.GatlingPea, PlantType.DoubleShooer, PlantType.DoubleShooer);
        Either(PlantType.TwinFlower, PlantType.SunFlower, PlantType.SunFlower);
        Either(PlantType.SnowPeaShooter, PlantType.Peashooter, PlantType.IceShroom);
        // Unlike the OnTile puff recipes around it, this one fills both cells, so a SmallPuff card
        // on SnowPeaShooter fuses too.
        Either(PlantType.IcePuff, PlantType.SmallPuff, PlantType.SnowPeaShooter);
        OnTile(PlantType.SmallIceShroom, PlantType.SmallPuff, PlantType.IceShroom);
        Either(PlantType.IceFumeShroom, PlantType.FumeShroom, PlantType.IceShroom);
        Either(PlantType.IceScaredyShroom, PlantType.ScaredyShroom, PlantType.IceShroom);
        Either(PlantType.TallIceNut, PlantType.IceShroom, PlantType.TallNut);
        Either(PlantType.IceDoom, PlantType.IceShroom, PlantType.DoomShroom);
        Either(PlantType.IceHypno, PlantType.HypnoShroom, PlantType.IceShroom);
        Either(PlantType.ScaredyDoom, PlantType.ScaredyShroom, PlantType.DoomShroom);
        Either(PlantType.DoomFume, PlantType.FumeShroom, PlantType.DoomShroom);
        OnTile(PlantType.PuffDoom, PlantType.SmallPuff, PlantType.DoomShroom);
        Either(PlantType.HypnoDoom, PlantType.HypnoShroom, PlantType.DoomShroom);
        // Three lines again, one for each pair of FumeShroom, IceShroom and DoomShroom that may
        // have fused first.
        Either(PlantType.IceDoomFume, PlantType.FumeShroom, PlantType.IceDoom);
        Either(PlantType.IceDoomFume, PlantType.IceShroom, PlantType.DoomFume);
        Either(PlantType.IceDoomFume, PlantType.DoomShroom, PlantType.IceFumeShroom);
        Either(PlantType.ThreeSquash, PlantType.Squash, PlantType.ThreePeater);
        // The kelp recipes are written for one order, with the kelp on the tile; a Tanglekelp card
        // on Jalapeno gives 0.
        OnTile(PlantType.Jalakelp, PlantType.Tanglekelp, PlantType.Jalapeno);
        OnTile(PlantType.Squashkelp, PlantType.Tanglekelp, PlantType.Squash);
        OnTile(PlantType.Threekelp, PlantType.Tanglekelp, PlantType.ThreePeater);
        Either(PlantType.SuperTorch, PlantType.Jalapeno, PlantType.JalaTorch);
        Either(PlantType.JalaTorch, PlantType.Jalapeno, PlantType.TorchWood);
        Either(PlantType.JalaSquash, PlantType.Squash, PlantType.Jalapeno);
        Either(PlantType.ThreeTorch, PlantType.ThreePeater, PlantType.TorchWood);
        OnTile(PlantType.KelpTorch, PlantType.Tanglekelp, PlantType.TorchWood);
        Either(PlantType.DarkThreePeater, PlantType.ThreePeater, PlantType.Jalapeno);
        Either(PlantType.SquashTorch, PlantType.Squash, PlantType.TorchWood);
        Either(PlantType.FireSpike, PlantType.Caltrop, PlantType.TorchWood);
        Either(PlantType.JalaSpike, PlantType.Jalapeno, PlantType.Caltrop);
        Either(PlantType.SquashSpike, PlantType.Squash, PlantType.Caltrop);
        Either(PlantType.ThreeSpike, PlantType.ThreePeater, PlantType.Caltrop);
        OnTile(PlantType.GatlingPuff, PlantType.SmallPuff, PlantType.GatlingPea);
        // The three parts Tanglekelp, Squash and ThreePeater can meet in any grouping, but the
        // side holding the kelp must be the one on the tile.
        OnTile(PlantType.SuperKelp, PlantType.Tanglekelp, PlantType.ThreeSquash);
        OnTile(PlantType.SuperKelp, PlantType.Squashkelp, PlantType.ThreePeater);
        OnTile(PlantType.SuperKelp, PlantType.Threekelp, PlantType.Squash);
        Either(PlantType.IceCattail, PlantType.IceShroom, PlantType.CattailPlant);
        Either(PlantType.FireCattail, PlantType.Jalapeno, PlantType.CattailPlant);
        OnTile(PlantType.FireGloom, PlantType.GloomShroom, PlantType.Jalapeno);
        Either(PlantType.IceGloom, PlantType.IceFumeShroom, PlantType.GloomShroom);
        // This shortcut works one way: an IceShroom card on GloomShroom fuses, the reverse does
        // not. The line above with IceFumeShroom works both ways.
        OnTile(PlantType.IceGloom, PlantType.GloomShroom, PlantType.IceShroom);
        Either(PlantType.TallFireNut, PlantType.Jalapeno, PlantType.TallNut);
        Either(PlantType.IceSpikeRock, PlantType.IceShroom, PlantType.SpikeRock);
        Either(PlantType.FireSpikeRock, PlantType.Jalapeno, PlantType.SpikeRock);
        // A second way to the kind, one order only: the SpikeRock card goes on JalaSpike, just as
        // SpecialPlant lets it go on Caltrop.
        OnTile(PlantType.FireSpikeRock, PlantType.JalaSpike, PlantType.SpikeRock);
        // A pattern that returns below for several plants: the ice form and the fire form of one
        // plant make its obsidian form, here IceCattail with FireCattail.
        Either(PlantType.ObsidianCattail, PlantType.IceCattail, PlantType.FireCattail);
        Either(PlantType.IceSquash, PlantType.IceShroom, PlantType.Squash);
        Either(PlantType.ObsidianSquash, PlantType.JalaSquash, PlantType.IceSquash);
        Either(PlantType.CherryFume, PlantType.CherryBomb, PlantType.FumeShroom);
        Either(PlantType.DoomSquash, PlantType.DoomShroom, PlantType.Squash);
        Either(PlantType.DoomNut, PlantType.WallNut, PlantType.DoomShroom);
        Either(PlantType.SunSquash, PlantType.SunFlower, PlantType.Squash);
        // DoomShroom has to join last: DoomSquash with TorchWood has no cell, so that grouping
        // gives 0.
        Either(PlantType.DoomSquashTorch, PlantType.DoomShroom, PlantType.SquashTorch);
        Either(PlantType.DarkPeashooter, PlantType.Peashooter, PlantType.Jalapeno);
        Either(PlantType.FirePeashooter, PlantType.Jalapeno, PlantType.DarkPeashooter);
        // A second way from DarkPeashooter, in this order only; the Jalapeno recipe above accepts
        // both.
        OnTile(PlantType.FirePeashooter, PlantType.DarkPeashooter, PlantType.HypnoShroom);
        Either(PlantType.ObsidianPeashooter, PlantType.SnowPeaShooter, PlantType.FirePeashooter);
        Either(PlantType.SuperTwinFlower, PlantType.SunShroom, PlantType.TwinFlower);
        Either(PlantType.ObsidianGloom, PlantType.FireGloom, PlantType.IceGloom);
        // No recipe in the table results in GiantPeashooter, so this step and the next need one
        // that came by other means.
        Either(PlantType.GiantCherryPeashooter, PlantType.CherryBomb, PlantType.GiantPeashooter);
        Either(PlantType.GiantSuperCherryPeashooter, PlantType.CherryBomb, PlantType.GiantCherryPeashooter);
        Either(PlantType.ObsidianJalapeno, PlantType.IceShroom, PlantType.Jalapeno);
        Either(PlantType.SuperIceChomper, PlantType.SuperChomper, PlantType.IceChomper);
        Either(PlantType.IceChomper, PlantType.Chomper, PlantType.IceShroom);
        Either(PlantType.ObsidianTalNut, PlantType.TallIceNut, PlantType.TallFireNut);
        Either(PlantType.SuperIceShooter, PlantType.IceShroom, PlantType.SnowPeaShooter);
        Either(PlantType.NutSquash, PlantType.WallNut, PlantType.Squash);
        // One grouping only: WallNut takes the finished IceDoom, while IceShroom with DoomNut
        // reads 0.
        Either(PlantType.IceDoomNut, PlantType.WallNut, PlantType.IceDoom);
        Either(PlantType.FireFumeShroom, PlantType.FumeShroom, PlantType.Jalapeno);
        Either(PlantType.ObsidianFumeShroom, PlantType.IceFumeShroom, PlantType.FireFumeShroom);
        Either(PlantType.FireChomper, PlantType.Chomper, PlantType.Jalapeno);
        Either(PlantType.SuperFireChomper, PlantType.SuperChomper, PlantType.FireChomper);
        Either(PlantType.ObsidianSquashTorch, PlantType.SquashTorch, PlantType.ObsidianSquash);
    }

    /// <summary>The travel and super kinds, each from two strong fused kinds.</summary>
    private static void InitTravel()
    {
        // Both ingredients are the same plain kind, so this writes a single cell.
        Either(PlantType.HyponoEmperor, PlantType.HypnoShroom, PlantType.HypnoShroom);
        Either(PlantType.SuperCherryGatling, PlantType.SuperCherryShooter, PlantType.CherryGatling);
        Either(PlantType.JalaSquashTorch, PlantType.JalaSquash, PlantType.SquashTorch);
        Either(PlantType.SuperCherryChomper, PlantType.SuperChomper, PlantType.CherryChomper);
        Either(PlantType.FinalFume, PlantType.SuperHypno, PlantType.IceDoomFume);
        Either(PlantType.SuperSunNut, PlantType.WallNut, PlantType.SunNut);
        Either(PlantType.ObsidianSpike, PlantType.IceSpikeRock, PlantType.FireSpikeRock);
        Either(PlantType.ObsidianSuperChomper, PlantType.SuperCherryChomper, PlantType.SuperIceChomper);
        // Either of two pairs leads to this kind; SuperIceChomper is in both, with
        // SuperCherryChomper or SuperFireChomper as its partner.
        Either(PlantType.ObsidianSuperChomper, PlantType.SuperIceChomper, PlantType.SuperFireChomper);
    }

    /// <summary>The upgrade kinds: a card reaches them only on their base.</summary>
    private static void SpecialPlant()
    {
        // In these four the result equals the card's kind, so a TallNut card on WallNut leaves a
        // TallNut, while a WallNut card on TallNut gives 0. Other recipes can still take the
        // upgrade card elsewhere: TallNut on IceShroom makes TallIceNut.
        OnTile(PlantType.TallNut, PlantType.WallNut, PlantType.TallNut);
        OnTile(PlantType.SpikeRock, PlantType.Caltrop, PlantType.SpikeRock);
        OnTile(PlantType.CattailPlant, PlantType.LilyPad, PlantType.CattailPlant);
        OnTile(PlantType.GloomShroom, PlantType.FumeShroom, PlantType.GloomShroom);
    }

    /// <summary>Either kind may be on the tile and the other on the card.</summary>
    private static void Either(PlantType result, PlantType a, PlantType b)
    {
        // The result comes first in Either and OnTile but last in Add; all three are int there, so
        // a swapped argument would compile and write a wrong cell.
        data.Add((int)a, (int)b, (int)result);
        // For equal kinds the mirrored cell is the same cell, so it is skipped: two WallNuts write
        // one cell, WallNut with Chomper writes two.
        if (a != b) data.Add((int)b, (int)a, (int)result);
    }

    /// <summary>Only this order fuses: the first kind on the tile, the second on the card.</summary>
    private static void OnTile(PlantType result, PlantType onTile, PlantType card) => data.Add((int)onTile, (int)card, (int)result);

    /// <summary>Lays out the defence of zombie-placing levels 2 to 18. (The layouts come with those lawns.) TODO(zombie-placing lawns)</summary>
    public static void SetPlants(int level)
    {
    }
}

/// <summary>
/// The recipe table over every pair of plant types (2048 by 2048), holding only the cells that fuse: a read
/// of any other cell, or of a type outside the table, is 0. Reading allocates nothing.
/// </summary>
public sealed class RecipeTable
{
    /// <summary>Plant types run from 0 to 2047 on each side.</summary>
    public const int Size = 2048;

    /// <summary>
    /// Keyed by existing * 2048 + placed. The largest key, 2047 * 2048 + 2047 = 4194303, fits an
    /// int.
    /// </summary>
    private readonly Dictionary<int, int> cells = new();
    /// <summary>
    /// The same cells in writing order, since a dictionary promises none. Add and Clear must change
    /// both collections together, or Count and Cells would disagree.
    /// </summary>
    private readonly List<(int existing, int placed, int result)> listed = new();

    /// <summary>The type that a card of <paramref name="placed"/> makes on a plant of <paramref name="existing"/>; 0 for none.</summary>
    public int this[int existing, int placed]
    {
        get
        {
            // The cast turns a negative type into a huge number, so one comparison rejects both
            // ends: -1 becomes 4294967295. Without the check a bad pair would land on another
            // pair's key, as 0 and 2049 give 2049, the key of 1 and 1.
            if ((uint)existing >= Size || (uint)placed >= Size) return 0;
            return cells.TryGetValue(existing * Size + placed, out int result) ? result : 0;
        }
    }

    /// <summary>Cells that fuse.</summary>
    public int Count => cells.Count;

    /// <summary>Every fusing cell as (on the tile, on the card, result), in the order written.</summary>
    public IReadOnlyList<(int existing, int placed, int result)> Cells => listed;

    /// <summary>
    /// Both types must lie in 0 to 2047, because keys are unique only there and this method does
    /// not test it.
    /// </summary>
    internal void Add(int existing, int placed, int result)
    {
        int key = existing * Size + placed;
        if (cells.TryGetValue(key, out int old))
        {
            // Writing one cell twice is only allowed with the same result.
            if (old != result) throw new System.InvalidOperationException($"recipe [{existing}, {placed}] is both {old} and {result}");
            // A repeat with the same result is dropped, so Cells lists a cell once.
            return;
        }
        cells.Add(key, result);
        listed.Add((existing, placed, result));
    }

    internal void Clear()
    {
        cells.Clear();
        listed.Clear();
    }
}
