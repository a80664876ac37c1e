/*
 * Takes a flame plant off the board by crush or by shovel and checks that the items it leaves are
 * exactly the expected set, each once, in both cases.
 */
using System.Linq;
using Engine;
using Game.Hosting;
using Xunit;
using K = MixData.PlantType;

namespace Game.Tests.Plants
{
    /// <summary>The flames leave pick-up items on the board when they go, whether shovelled or crushed.</summary>
    [Collection("World")]
    public class FlameItemTests
    {
        [Theory]
        [InlineData(K.EndoFlame, false, new[] { "Fertilize" })]
        [InlineData(K.EndoFlame, true, new[] { "Fertilize" })]
        [InlineData(K.Tovrik, false, new[] { "DollnutItem", "Fertilize", "Helmet", "ZombieNutItems" })]
        [InlineData(K.Tovrik, true, new[] { "DollnutItem", "Fertilize", "Helmet", "ZombieNutItems" })]
        public void A_flame_leaves_its_items_once_as_it_goes(K kind, bool crushed, string[] items)
        {
            using var s = Scenario.Launch(developerMode: true).Enter(Mode.Adventure, 1).UntilBattle();
            // A countdown of a million keeps the next wave from arriving while the drop is being
            // checked.
            s.Board.newZombieWaveCountDown = 1e6f;
            s.Plant(kind, 3, 2, out var flame);
            if (crushed) flame.Crashed(); else s.Shovel(3, 2);
            s.Frames(2);
            Assert.False(flame.Exists() && !flame.IsDead);
            // Looks at the board's direct children only. Type names are sorted but not made
            // distinct, so an item dropped twice lengthens the array and fails the comparison.
            var left = Enumerable.Range(0, s.Board.transform.childCount).Select(i => s.Board.transform.GetChild(i).gameObject)
                .SelectMany(go => go.GetComponents<Bucket>()).Select(b => b.GetType().Name).OrderBy(n => n).ToArray();
            Assert.Equal(items.OrderBy(n => n).ToArray(), left);
        }
    }
}
