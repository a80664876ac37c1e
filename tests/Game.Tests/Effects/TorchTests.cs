/*
 * Flies peas through planted torches and checks the fire level, damage and appearance they come
 * out with. Plants go in through PlantFixture.Put and bullets through CreateBullet, and the game
 * then runs until a pea has travelled far enough to have met the torches. The last test skips the
 * flight and calls the board's upgrade methods directly. Fire levels 1, 2 and 3 go with 40, 60 and
 * 80 damage for an ordinary pea.
 */
using System.Linq;
using Engine;
using Game.Hosting;
using Game.Tests.Plants;
using Xunit;

namespace Game.Tests.Effects
{
    /// <summary>Torches lighting the peas that fly through them, planted and shot through the real factories.</summary>
    [Collection("World")]
    public class TorchTests
    {
        private const int Row = 2;
        private const int Torch = (int)MixData.PlantType.TorchWood, Elite = (int)MixData.PlantType.EliteTorchWood;
        private const int Super = (int)MixData.PlantType.SuperTorch, Three = (int)MixData.PlantType.ThreeTorch;

        /// <summary>A pea fired along the row from column 0 through torches planted from column 2 on; the pea once past them.</summary>
        private static Bullet ThroughTorches(HeadlessGame game, params int[] torches)
        {
            // Torch i stands in column 2 + i, so the pea meets them in array order.
            for (int i = 0; i < torches.Length; i++) PlantFixture.Put(2 + i, Row, torches[i]);
            var pea = CreateBullet.Instance!.SetBullet(Mouse.TileX(0), Mouse.TileY(Row) + 0.2f, Row, (int)CreateBullet.BulletType.Pea, (int)MovingWay.Straight)!
                .GetComponent<Bullet>()!;
            // Two torches stand in columns 2 and 3, which puts the finish 0.2 past the centre of
            // column 4, clear of the last one.
            float past = Mouse.TileX(2 + torches.Length) + 0.2f;
            Assert.True(game.RunUntil(() => pea.transform.position.x > past, 5));
            return pea;
        }

        /// <summary>
        /// The result is the maximum of the levels passed, not a sum: two yellow torches still give
        /// level 1 and 40 damage. Order does not matter either, since Elite then Torch ends at
        /// level 2 just as Torch then Elite does.
        /// </summary>
        [Theory]
        [InlineData(new[] { Torch }, 1, 40, (int)CreateBullet.BulletType.FirePea_yellow)]
        [InlineData(new[] { Torch, Torch }, 1, 40, (int)CreateBullet.BulletType.FirePea_yellow)]
        [InlineData(new[] { Torch, Elite }, 2, 60, (int)CreateBullet.BulletType.FirePea_orange)]
        [InlineData(new[] { Elite }, 2, 60, (int)CreateBullet.BulletType.FirePea_orange)]
        [InlineData(new[] { Elite, Torch }, 2, 60, (int)CreateBullet.BulletType.FirePea_orange)]
        [InlineData(new[] { Torch, Super }, 3, 80, (int)CreateBullet.BulletType.FirePea_red)]
        [InlineData(new[] { Super, Elite, Torch }, 3, 80, (int)CreateBullet.BulletType.FirePea_red)]
        public void A_pea_takes_the_highest_fire_it_passes_and_no_torch_lowers_it(int[] torches, int level, int damage, int overlay)
        {
            var (game, _) = PlantFixture.Battle();
            using var _g = game;
            var pea = ThroughTorches(game, torches);
            Assert.Equal(level, pea.fireLevel);
            Assert.Equal(damage, pea.theBulletDamage);
            Assert.True(pea.isHot);
            // The overlay object carries the name of the bullet prefab for its colour, so the name
            // tells which fire is showing.
            Assert.Equal(GameAPP.bulletPrefab[overlay]!.name, pea.fireParticle!.name);
            // One overlay at a time, and the plain pea's own picture is hidden.
            Assert.Equal(1, Enumerable.Range(0, pea.transform.childCount).Count(i => pea.transform.GetChild(i).name.StartsWith("FirePea")));
            Assert.False(pea.GetComponent<SpriteRenderer>()!.enabled);
        }

        /// <summary>
        /// Both peas belong to row 3 but fly at row 2's height, straight through the torch.
        /// Position therefore cannot tell them apart; only the row check and the AnyRow movement
        /// can.
        /// </summary>
        [Fact]
        public void A_torch_lights_only_its_own_row_unless_the_pea_crosses_every_row()
        {
            var (game, _) = PlantFixture.Battle();
            using var _g = game;
            PlantFixture.Put(2, Row, Torch);
            var factory = CreateBullet.Instance!;
            float y = Mouse.TileY(Row) + 0.2f;
            var other = factory.SetBullet(Mouse.TileX(0), y, Row + 1, (int)CreateBullet.BulletType.Pea, (int)MovingWay.Straight)!.GetComponent<Bullet>()!;
            var any = factory.SetBullet(Mouse.TileX(0), y, Row + 1, (int)CreateBullet.BulletType.Pea, (int)MovingWay.AnyRow)!.GetComponent<Bullet>()!;
            Assert.True(game.RunUntil(() => other.transform.position.x > Mouse.TileX(3), 5));
            Assert.Equal(0, other.fireLevel);
            Assert.Equal(1, any.fireLevel);
        }

        [Fact]
        public void A_torch_never_relights_the_pea_it_lit_last_but_the_next_torch_may()
        {
            var (game, board) = PlantFixture.Battle();
            using var _g = game;
            var pea = ThroughTorches(game, Torch);
            var first = board.plantArray.First(p => p.Exists())!;
            // Put out and carried back through the same torch: the torch knows its own pea.
            pea.fireLevel = 0;
            // Level, heat and damage are reset together so that a second lighting would be visible
            // in the fields.
            pea.isHot = false;
            pea.theBulletDamage = 20;
            var at = first.transform.position;
            // One unit left of the torch, so the pea's normal flight takes it through again.
            pea.transform.position = new Vector3(at.x - 1, pea.transform.position.y, pea.transform.position.z);
            // A relight that changed nothing else would still add a FirePea sound, so the count
            // must stay the same too.
            int sounds = game.Sounds.Count(s => s.id == SoundId.FirePea);
            Assert.True(game.RunUntil(() => pea.transform.position.x > at.x + 0.6f, 2));
            Assert.Equal(0, pea.fireLevel);
            Assert.Equal(sounds, game.Sounds.Count(s => s.id == SoundId.FirePea));
            // A second torch lights it again.
            PlantFixture.Put(6, Row, Torch);
            // Column 6 lies ahead of the pea, which has only just left column 2.
            Assert.True(game.RunUntil(() => pea.fireLevel == 1, 2));
        }

        /// <summary>
        /// Splitting replaces the original pea, so its death marks the moment to look for the new
        /// ones. Row 0 is an edge row: two of the three fires stay in it and one goes to row 1.
        /// Their damage of 30 is three quarters of the usual 40.
        /// </summary>
        [Fact]
        public void The_three_way_torch_splits_a_pea_into_three_smaller_fires_that_an_orange_torch_raises_to_45()
        {
            var (game, board) = PlantFixture.Battle();
            using var _g = game;
            PlantFixture.Put(2, 0, Three);
            PlantFixture.Put(4, 0, Elite);
            var pea = CreateBullet.Instance!.SetBullet(Mouse.TileX(0), Mouse.TileY(0) + 0.2f, 0, (int)CreateBullet.BulletType.Pea, (int)MovingWay.Straight)!
                .GetComponent<Bullet>()!;
            Assert.True(game.RunUntil(() => pea.IsDead, 3));
            // The spent pea may still be in the array, hence the IsDead filter besides Exists.
            var lit = board.bulletArray.Where(b => b.Exists() && !b!.IsDead).Select(b => b!).ToArray();
            Assert.Equal(3, lit.Length);
            Assert.Equal(2, lit.Count(b => b.theBulletRow == 0));
            Assert.Equal(1, lit.Count(b => b.theBulletRow == 1));
            Assert.All(lit, b => Assert.True(b.isFromThreeTorch && b.theBulletDamage == 30));
            // The Elite torch stands in row 0, so only the two fires of that row are followed to
            // it.
            var straight = lit.Where(b => b.theBulletRow == 0).ToArray();
            Assert.True(game.RunUntil(() => straight.All(b => b.transform.position.x > Mouse.TileX(4) + 0.3f), 3));
            Assert.All(straight, b =>
            {
                // The orange level is kept while its damage and size are scaled by 0.75: 60
                // becomes 45.
                Assert.Equal(2, b.fireLevel);
                Assert.Equal(45, b.theBulletDamage);
                Assert.Equal(0.75f, b.fireParticle!.transform.localScale.x, 3);
            });
        }

        /// <summary>
        /// The upgrade methods return true when they raise the pea and false when it is already at
        /// that level or above. A refusal must leave level, damage and sound untouched.
        /// </summary>
        [Fact]
        public void The_upgrade_operations_keep_their_levels()
        {
            var (game, board) = PlantFixture.Battle();
            using var _g = game;
            var torch = PlantFixture.Put(8, 5, Torch);
            Bullet Pea() => CreateBullet.Instance!.SetBullet(-8, -4, 5, 0, 0)!.GetComponent<Bullet>()!;
            var red = Pea();
            Assert.True(board.YellowFirePea(red, torch));
            Assert.True(board.OrangeFirePea(red, torch));
            Assert.False(board.YellowFirePea(red, torch));
            Assert.True(board.RedFirePea(red, torch));
            // Taken after the last successful upgrade, so any increase found later would come from
            // the refused calls.
            int sounds = game.Sounds.Count(s => s.id == SoundId.FirePea);
            Assert.False(board.RedFirePea(red, torch));
            Assert.False(board.YellowFirePea(red, torch));
            Assert.Equal((3, 80), (red.fireLevel, red.theBulletDamage));
            game.Step();
            Assert.Equal(sounds, game.Sounds.Count(s => s.id == SoundId.FirePea));
            var cherry = Pea();
            // The cherry fire has its own damage, 120, and it too can be applied only once.
            Assert.True(board.FireCherry(cherry, torch));
            Assert.Equal(120, cherry.theBulletDamage);
            Assert.False(board.FireCherry(cherry, torch));
        }
    }
}
