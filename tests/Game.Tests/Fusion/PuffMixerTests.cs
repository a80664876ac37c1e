/*
 * Covers the tiles where several small puffs stand together and one card acts on all of them.
 * Depending on the card, the puffs either fuse one for one or give way to one big mushroom and
 * spill small puffs onto nearby tiles. Each test stacks puffs with Put, plays one card, and
 * compares the tile's full list, so both the kinds and their number count.
 */
using System.Collections.Generic;
using Xunit;

namespace Game.Tests.Fusion
{
    /// <summary>Cards played on a tile of small puffs.</summary>
    [Collection("World")]
    public class PuffMixerTests
    {
        [Theory]
        [InlineData(1)]
        [InlineData(3)]
        public void Each_small_puff_becomes_one_fused_puff_for_one_card(int puffs)
        {
            using var b = new FusionBoard();
            for (int i = 0; i < puffs; i++) b.Put(4, 2, PlantType.SmallPuff);
            b.Play(PlantType.Peashooter, 4, 2);
            // Three puffs must give three fused puffs, yet PaidOnce still expects a bank of 900,
            // so the price must not be multiplied by the puffs.
            var expected = new List<PlantType>();
            for (int i = 0; i < puffs; i++) expected.Add(PlantType.PeaSmallPuff);
            Assert.Equal(expected, b.On(4, 2));
            Assert.True(b.PaidOnce);
        }

        /// <summary>Puffs on the tile, the card, and where the small puffs spill: (column, row, how many) beside the big mushroom.</summary>
        public static TheoryData<int, PlantType, (int c, int r, int n)[]> Spills => new()
        {
            { 1, PlantType.FumeShroom, new[] { (5, 2, 1) } },
            { 2, PlantType.FumeShroom, new[] { (5, 2, 2), (6, 2, 1) } },
            { 3, PlantType.FumeShroom, new[] { (5, 2, 3), (6, 2, 2), (7, 2, 1) } },
            { 1, PlantType.ScaredyShroom, new[] { (5, 2, 1) } },
            { 2, PlantType.ScaredyShroom, new[] { (5, 2, 1), (4, 3, 1), (4, 1, 1) } },
            { 3, PlantType.ScaredyShroom, new[] { (5, 2, 2), (4, 3, 2), (4, 1, 2) } },
        };

        [Theory]
        [MemberData(nameof(Spills))]
        public void A_fume_or_scaredy_card_makes_the_big_mushroom_and_spills_the_puffs(int puffs, PlantType card, (int c, int r, int n)[] spill)
        {
            using var b = new FusionBoard();
            for (int i = 0; i < puffs; i++) b.Put(4, 2, PlantType.SmallPuff);
            b.Play(card, 4, 2);
            Assert.Equal(new[] { card }, b.On(4, 2));
            int spilled = 0;
            foreach (var (c, r, n) in spill)
            {
                Assert.Equal(n, b.On(c, r).Count);
                Assert.All(b.On(c, r), k => Assert.Equal(PlantType.SmallPuff, k));
                spilled += n;
            }
            // The total over the whole board must equal the listed spill, so no puff may remain on
            // the old tile or land elsewhere. Three puffs with a fume card give 3 + 2 + 1 = 6.
            Assert.Equal(spilled, b.Count(PlantType.SmallPuff));
            Assert.True(b.PaidOnce);
        }

        [Fact]
        public void Spilled_puffs_stop_where_the_lawn_ends_or_a_tile_refuses_and_never_fuse()
        {
            using var b = new FusionBoard();
            // On an open lawn three puffs and a scaredy card spill two puffs each to the right, to
            // row 1 and to row -1. Here only the right tile takes its two: row -1 does not exist
            // and (8, 1) is occupied, so four are lost and the board holds 2.
            for (int i = 0; i < 3; i++) b.Put(8, 0, PlantType.SmallPuff);
            b.Put(8, 1, PlantType.SnowPeaShooter); // a puff here would fuse into an ice puff
            b.Play(PlantType.ScaredyShroom, 8, 0);
            Assert.Equal(new[] { PlantType.ScaredyShroom }, b.On(8, 0));
            Assert.Equal(new[] { PlantType.SmallPuff, PlantType.SmallPuff }, b.On(9, 0));
            Assert.Equal(new[] { PlantType.SnowPeaShooter }, b.On(8, 1));
            Assert.Equal(2, b.Count(PlantType.SmallPuff));
        }

        [Fact]
        public void A_fume_card_on_puffs_sharing_a_tile_with_another_kind_does_not_fuse()
        {
            using var b = new FusionBoard();
            b.Put(4, 2, PlantType.SmallPuff);
            // The second puff is already a fused kind, so the tile no longer holds small puffs
            // alone.
            b.Put(4, 2, PlantType.PeaSmallPuff);
            b.Play(PlantType.FumeShroom, 4, 2);
            Assert.Equal(new[] { PlantType.SmallPuff, PlantType.PeaSmallPuff }, b.On(4, 2));
            Assert.True(b.StillHeld);
        }

        [Fact]
        public void Puffs_under_an_ice_road_stay_when_their_fused_puffs_could_not_stand()
        {
            using var b = new FusionBoard();
            b.Put(6, 3, PlantType.SmallPuff);
            b.Put(6, 3, PlantType.SmallPuff);
            // The ice is laid only after both puffs stand. The fusion must find that its results
            // have no place before it removes anything, or the puffs would be lost.
            b.board.iceRoadX[3] = 0;
            b.board.iceRoadFadeTime[3] = 100;
            b.Play(PlantType.Peashooter, 6, 3);
            Assert.Equal(new[] { PlantType.SmallPuff, PlantType.SmallPuff }, b.On(6, 3));
            Assert.True(b.StillHeld);
        }

        [Fact]
        public void Puffs_on_a_lily_pad_fuse_and_stay_on_it()
        {
            using var b = new FusionBoard(0, 19);
            b.Put(2, 3, PlantType.LilyPad);
            b.Put(2, 3, PlantType.SmallPuff);
            b.Put(2, 3, PlantType.SmallPuff);
            b.Play(PlantType.WallNut, 2, 3);
            // The pad keeps its place at the front of the list, and only the two puffs above it
            // are changed.
            Assert.Equal(new[] { PlantType.LilyPad, PlantType.PuffNut, PlantType.PuffNut }, b.On(2, 3));
        }
    }
}
