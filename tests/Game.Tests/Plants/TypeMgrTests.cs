/*
 * Pins down which plant kinds belong to the five sets that TypeMgr answers for: potato mines,
 * nuts, tall nuts, caltrops and tangle kelps. The theory asks all five predicates about one kind
 * at a time, so a kind that slips into a wrong set fails as surely as one that is missing. The
 * fact then counts the members among the registered plants, which catches additions the theory has
 * no row for. A change to a set therefore needs both a row and a new count.
 */
using System.Collections.Generic;
using System.Linq;
using Xunit;

namespace Game.Tests.Plants
{
    /// <summary>
    /// The predicates take a plain number and need no board, so these tests start no game and stay
    /// out of the World collection.
    /// </summary>
    public class TypeMgrTests
    {
        // type, potato mine, nut, tall nut, caltrop, tangle kelp
        [Theory]
        [InlineData((int)PlantType.PotatoMine, true, false, false, false, false)]
        [InlineData((int)PlantType.PeaMine, true, false, false, false, false)]
        [InlineData((int)PlantType.SunMine, true, false, false, false, false)]
        [InlineData((int)PlantType.PotatoNut, true, true, false, false, false)]  // the potato nut is both
        [InlineData((int)PlantType.PotatoChomper, true, false, false, false, false)]
        [InlineData((int)PlantType.SuperCherryChomper, false, true, true, false, false)]
        [InlineData((int)PlantType.TallNut, false, true, true, false, false)]
        [InlineData((int)PlantType.TallNutFootball, false, true, true, false, false)]
        [InlineData((int)PlantType.TallIceNut, false, true, true, false, false)]
        [InlineData((int)PlantType.TallFireNut, false, true, true, false, false)]
        [InlineData((int)PlantType.SuperIceChomper, false, true, true, false, false)]
        [InlineData((int)PlantType.ObsidianTalNut, false, true, true, false, false)]
        [InlineData((int)PlantType.ObsidianSuperChomper, false, true, true, false, false)]
        [InlineData((int)PlantType.SuperFireChomper, false, true, true, false, false)]
        [InlineData((int)PlantType.WallNut, false, true, false, false, false)]
        [InlineData((int)PlantType.BigWallNut, false, true, false, false, false)]  // never lifted, still a nut
        [InlineData((int)PlantType.SuperSunNut, false, true, false, false, false)]
        [InlineData((int)PlantType.CherryNut, false, true, false, false, false)]
        [InlineData((int)PlantType.PeaNut, false, true, false, false, false)]
        [InlineData((int)PlantType.SunNut, false, true, false, false, false)]
        [InlineData((int)PlantType.NutChomper, false, true, false, false, false)]
        [InlineData((int)PlantType.SuperChomper, false, true, false, false, false)]
        [InlineData((int)PlantType.PuffNut, false, true, false, false, false)]
        [InlineData((int)PlantType.IronNut, false, true, false, false, false)]
        [InlineData((int)PlantType.Caltrop, false, false, false, true, false)]
        [InlineData((int)PlantType.ObsidianSpike, false, false, false, true, false)]
        [InlineData((int)PlantType.SpikeRock, false, false, false, true, false)]
        [InlineData((int)PlantType.FireSpike, false, false, false, true, false)]
        [InlineData((int)PlantType.JalaSpike, false, false, false, true, false)]
        [InlineData((int)PlantType.SquashSpike, false, false, false, true, false)]
        [InlineData((int)PlantType.ThreeSpike, false, false, false, true, false)]
        [InlineData((int)PlantType.IceSpikeRock, false, false, false, true, false)]
        [InlineData((int)PlantType.FireSpikeRock, false, false, false, true, false)]
        [InlineData((int)PlantType.Tanglekelp, false, false, false, false, true)]
        [InlineData((int)PlantType.Jalakelp, false, false, false, false, true)]
        [InlineData((int)PlantType.Squashkelp, false, false, false, false, true)]
        [InlineData((int)PlantType.Threekelp, false, false, false, false, true)]
        [InlineData((int)PlantType.KelpTorch, false, false, false, false, true)]
        [InlineData((int)PlantType.SuperKelp, false, false, false, false, true)]
        // Near misses: related kinds outside the sets.
        [InlineData((int)PlantType.Peashooter, false, false, false, false, false)]
        [InlineData((int)PlantType.SunBomb, false, false, false, false, false)]  // sun bomb, not a mine
        [InlineData((int)PlantType.Dollnut, false, false, false, false, false)]  // doll nut
        [InlineData((int)PlantType.DoomNut, false, false, false, false, false)]  // doom nut
        [InlineData((int)PlantType.MechaNut, false, false, false, false, false)]  // mecha nut
        [InlineData((int)PlantType.SuperCherryShooter, false, false, false, false, false)]
        [InlineData((int)PlantType.LilyPad, false, false, false, false, false)]
        [InlineData((int)PlantType.SuperTorch, false, false, false, false, false)]
        [InlineData(-1, false, false, false, false, false)]
        public void Each_kind_is_in_exactly_its_sets(int type, bool potato, bool nut, bool tall, bool caltrop, bool kelp)
        {
            // The sets aren't exclusive, so each predicate is compared by itself rather than
            // expecting one match per kind. PotatoNut, for example, must answer true here and in
            // the nut check, and false in the other three.
            Assert.Equal(potato, TypeMgr.IsPotatoMine(type));
            // A name with nut in it doesn't decide membership: Dollnut, DoomNut and MechaNut are
            // outside, while chompers such as NutChomper and SuperChomper are inside.
            Assert.Equal(nut, TypeMgr.IsNut(type));
            // The rows that are true here are also true for IsNut, so a new tall nut has to be
            // added to both sets.
            Assert.Equal(tall, TypeMgr.IsTallNut(type));
            Assert.Equal(caltrop, TypeMgr.IsCaltrop(type));
            // For -1 all five answers are false, so a number that is no plant must be refused
            // without an exception.
            Assert.Equal(kelp, TypeMgr.IsTangkelp(type));
        }

        /// <summary>
        /// A failing count with a passing theory points to a registered kind that joined a set
        /// without a row above, or to a member that has no template.
        /// </summary>
        [Fact]
        public void The_sets_hold_only_kinds_that_have_a_template_and_their_sizes_match()
        {
            // Only slots with an entry in the plant registry are counted, and the hash set counts
            // a slot listed twice once.
            var kinds = RegistryPaths.plant.Select(p => p.slot).ToHashSet();
            var sizes = new Dictionary<string, int>
            {
                ["potato"] = kinds.Count(TypeMgr.IsPotatoMine),
                ["tall"] = kinds.Count(TypeMgr.IsTallNut),
                ["nut"] = kinds.Count(TypeMgr.IsNut),
                ["caltrop"] = kinds.Count(TypeMgr.IsCaltrop),
                ["kelp"] = kinds.Count(TypeMgr.IsTangkelp),
            };
            // Counted over the real kinds: a mistyped id in a set would drop out of these counts.
            Assert.Equal(5, sizes["potato"]);
            Assert.Equal(9, sizes["tall"]);
            // Twenty is the nine tall nuts, the potato nut and ten further nuts. This and the
            // other totals equal the number of true rows in the theory.
            Assert.Equal(20, sizes["nut"]);
            Assert.Equal(9, sizes["caltrop"]);
            Assert.Equal(6, sizes["kelp"]);
        }
    }
}
