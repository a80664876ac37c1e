using System.Collections.Generic;
using System.Linq;
using Xunit;

namespace Game.Tests.Plants
{
    public class TypeMgrTests
    {
        // type, potato mine, nut, tall nut, caltrop, tangle kelp
        [Theory]
        [InlineData(4, true, false, false, false, false)]
        [InlineData(1007, true, false, false, false, false)]
        [InlineData(1009, true, false, false, false, false)]
        [InlineData(1010, true, true, false, false, false)]  // the potato nut is both
        [InlineData(1015, true, false, false, false, false)]
        [InlineData(903, false, true, true, false, false)]
        [InlineData(1027, false, true, true, false, false)]
        [InlineData(1028, false, true, true, false, false)]
        [InlineData(1039, false, true, true, false, false)]
        [InlineData(1073, false, true, true, false, false)]
        [InlineData(1101, false, true, true, false, false)]
        [InlineData(1103, false, true, true, false, false)]
        [InlineData(1113, false, true, true, false, false)]
        [InlineData(1115, false, true, true, false, false)]
        [InlineData(3, false, true, false, false, false)]
        [InlineData(255, false, true, false, false, false)]  // never lifted, still a nut
        [InlineData(905, false, true, false, false, false)]
        [InlineData(1003, false, true, false, false, false)]
        [InlineData(1004, false, true, false, false, false)]
        [InlineData(1006, false, true, false, false, false)]
        [InlineData(1012, false, true, false, false, false)]
        [InlineData(1013, false, true, false, false, false)]
        [InlineData(1021, false, true, false, false, false)]
        [InlineData(1029, false, true, false, false, false)]
        [InlineData(17, false, false, false, true, false)]
        [InlineData(906, false, false, false, true, false)]
        [InlineData(1060, false, false, false, true, false)]
        [InlineData(1061, false, false, false, true, false)]
        [InlineData(1062, false, false, false, true, false)]
        [InlineData(1063, false, false, false, true, false)]
        [InlineData(1064, false, false, false, true, false)]
        [InlineData(1074, false, false, false, true, false)]
        [InlineData(1075, false, false, false, true, false)]
        [InlineData(15, false, false, false, false, true)]
        [InlineData(1049, false, false, false, false, true)]
        [InlineData(1050, false, false, false, false, true)]
        [InlineData(1051, false, false, false, false, true)]
        [InlineData(1056, false, false, false, false, true)]
        [InlineData(1066, false, false, false, false, true)]
        // Near misses: related kinds outside the sets.
        [InlineData(0, false, false, false, false, false)]
        [InlineData(1002, false, false, false, false, false)]  // sun bomb, not a mine
        [InlineData(1083, false, false, false, false, false)]  // doll nut
        [InlineData(1084, false, false, false, false, false)]  // doom nut
        [InlineData(1111, false, false, false, false, false)]  // mecha nut
        [InlineData(1005, false, false, false, false, false)]
        [InlineData(12, false, false, false, false, false)]
        [InlineData(1052, false, false, false, false, false)]
        [InlineData(-1, false, false, false, false, false)]
        public void Each_kind_is_in_exactly_its_sets(int type, bool potato, bool nut, bool tall, bool caltrop, bool kelp)
        {
            Assert.Equal(potato, TypeMgr.IsPotatoMine(type));
            Assert.Equal(nut, TypeMgr.IsNut(type));
            Assert.Equal(tall, TypeMgr.IsTallNut(type));
            Assert.Equal(caltrop, TypeMgr.IsCaltrop(type));
            Assert.Equal(kelp, TypeMgr.IsTangkelp(type));
        }

        [Fact]
        public void The_sets_hold_only_kinds_that_have_a_template_and_their_sizes_match()
        {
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
            Assert.Equal(20, sizes["nut"]);
            Assert.Equal(9, sizes["caltrop"]);
            Assert.Equal(6, sizes["kelp"]);
        }
    }
}
