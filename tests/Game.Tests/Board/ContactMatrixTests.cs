using System.Collections.Generic;
using Engine;
using Game.Hosting;
using Game.Tests.Plants;
using Xunit;

namespace Game.Tests.Boards
{
    /// <summary>Which of the board's things hear each other when they overlap, made by the real factories.</summary>
    [Collection("World")]
    public class ContactMatrixTests
    {
        /// <summary>Writes down every collider whose contact begins with its object.</summary>
        private sealed class Ear : MonoBehaviour
        {
            public readonly List<GameObject> heard = new();
            protected override void OnTriggerEnter2D(Collider2D other) => heard.Add(other.gameObject);
        }

        private static readonly Vector3 Spot = new(1, 0.5f, 0);

        private static GameObject Make(string what, int n)
        {
            const int row = 2;
            GameObject go = what switch
            {
                "pea" => CreateBullet.Instance!.SetBullet(0, 0, row, 0, 0)!,
                "zombie" => CreateZombie.Instance!.SetZombie(0, row, 0, 3)!,
                "charmed" => CreateZombie.Instance!.SetZombieWithMindControl(0, row, 0, 3)!,
                "plant" => PlantFixture.Put(n, row, 0).gameObject,
                // Mowers, the house edge and corners sit on "Default" and see everyone.
                _ => Edge(),
            };
            // A pea that hits would end before the ears hear; one that has hit flies on through everything.
            if (what == "pea") go.GetComponent<Bullet>()!.hasHitTarget = true;
            // Both shapes on one point, so any pair that may meet does.
            var c = go.GetComponent<Collider2D>()!.bounds.center;
            go.transform.position += new Vector3(Spot.x - c.x, Spot.y - c.y, 0);
            return go;
        }

        private static GameObject Edge()
        {
            var go = new GameObject("edge");
            var box = go.AddComponent<BoxCollider2D>();
            box.isTrigger = true;
            return go;
        }

        [Theory]
        [InlineData("pea", "zombie", true)]
        [InlineData("pea", "charmed", true)]
        [InlineData("pea", "plant", true)]
        [InlineData("pea", "edge", true)]
        [InlineData("zombie", "plant", true)]
        [InlineData("charmed", "plant", true)]
        [InlineData("charmed", "zombie", true)]
        [InlineData("zombie", "edge", true)]
        [InlineData("pea", "pea", false)]
        [InlineData("zombie", "zombie", false)]
        [InlineData("charmed", "charmed", false)]
        [InlineData("plant", "plant", false)]
        public void Overlapping_things_hear_each_other_only_where_a_rule_listens(string a, string b, bool heard)
        {
            var (game, _) = PlantFixture.Battle();
            using var __ = game;
            var first = Make(a, 0);
            var second = Make(b, 1);
            var ear = first.AddComponent<Ear>();
            var otherEar = second.AddComponent<Ear>();
            game.Step(2);
            Assert.Equal(heard, ear.heard.Contains(second));
            Assert.Equal(heard, otherEar.heard.Contains(first));
        }

        [Fact]
        public void A_zombie_charmed_in_contact_turns_from_unheard_to_heard()
        {
            var (game, _) = PlantFixture.Battle();
            using var __ = game;
            var first = Make("zombie", 0);
            var second = Make("zombie", 0);
            var ear = first.AddComponent<Ear>();
            game.Step(2);
            Assert.DoesNotContain(second, ear.heard);
            second.GetComponent<Zombie>()!.SetMindControl(true);
            game.Step(2);
            Assert.Contains(second, ear.heard);
        }
    }
}
