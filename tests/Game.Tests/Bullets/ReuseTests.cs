using System;
using System.Collections.Generic;
using System.Linq;
using Engine;
using Game.Catalogue.Bullets;
using Game.Hosting;
using Game.Tests.Support;
using Xunit;

namespace Game.Tests.Bullets
{
    /// <summary>
    /// Short-lived objects kept for reuse come back as new ones, however their last life left them: compared
    /// fact by fact with one made fresh in the same place and moment.
    /// </summary>
    [Collection("World")]
    public class ReuseTests
    {
        public static IEnumerable<object[]> Kinds() => Enum.GetValues<BulletType>().Select(t => new object[] { t });

        /// <summary>Day level 1 entered from the scene flow, in battle.</summary>
        private static (HeadlessGame game, Board board) Level()
        {
            var game = HeadlessGame.Launch();
            game.Step();
            UIMgr.EnterGame(0, 1);
            Scenario.On(game).UntilBattle();
            return (game, Board.Instance!);
        }

        private static Bullet Fire(int type, float x, float y, int row) =>
            CreateBullet.Instance!.SetBullet(x, y, row, type, (int)MovingWay.Straight)!.GetComponent<Bullet>()!;

        private static Zombie Walker(int row, float x) =>
            CreateZombie.Instance!.SetZombie(0, row, (int)ZombietType.NormalZombie, x)!.GetComponent<Zombie>()!;

        private static Vector3 BodyOf(Zombie z) => z.GetComponent<Collider2D>()!.bounds.center;

        private static bool IsBullet(Type t) => typeof(Bullet).IsAssignableFrom(t);

        [Theory]
        [MemberData(nameof(Kinds))]
        public void A_reused_projectile_is_a_new_one_of_its_type_whatever_its_last_flight_left(BulletType type)
        {
            var (game, board) = Level();
            using var _ = game;
            int kind = (int)type;
            Assert.NotNull(GameAPP.bulletPrefab[kind]);
            var zombie = Walker(2, 3);
            var body = BodyOf(zombie);
            // A small sun turns into a sun where it hits and never ends there: it flies down an empty row.
            bool atTheZombie = BulletTable.Row(kind)?.becomesSun != true;
            var first = Fire(kind, body.x - 1.2f, atTheZombie ? body.y : Mouse.TileY(4), atTheZombie ? 2 : 4);
            // Kinds that do not end on a hit end off screen.
            if (!game.RunUntil(() => first.IsDead, 4))
            {
                first.transform.position = new Vector3(40, 0, 1);
                Assert.True(game.RunUntil(() => first.IsDead, 1));
            }
            game.Step();
            Assert.False(first.gameObject.activeSelf);
            ObjectState.Vandalise(first.gameObject, IsBullet, board.gameObject, zombie, zombie.gameObject);

            // Frozen, so both are read after the same first frame: the Starts and first Updates, no flight.
            Time.timeScale = 0;
            var reused = Fire(kind, -3, Mouse.TileY(3), 3);
            Assert.Same(first, reused);
            game.Step();
            var was = ObjectState.Describe(reused.gameObject, IsBullet);
            // It ends in this frame, so the next one of its type is made new, with the same count on the board.
            reused.Die();
            var fresh = Fire(kind, -3, Mouse.TileY(3), 3);
            Assert.NotSame(first, fresh);
            game.Step();
            Assert.Equal(ObjectState.Describe(fresh.gameObject, IsBullet), was);
        }

        [Fact]
        public void A_pea_reused_inside_the_zombie_its_last_life_hit_hits_it_again()
        {
            var (game, _) = Level();
            using var __ = game;
            var zombie = Walker(2, 3);
            var body = BodyOf(zombie);
            var pea = Fire((int)BulletType.Pea, body.x - 1.2f, body.y, 2);
            Assert.True(game.RunUntil(() => pea.IsDead, 2));
            var end = pea.transform.position;
            float health = zombie.theHealth;
            // A frame without a fixed step between the end and the reuse: the old contact has had no step to end in.
            Time.timeScale = 0;
            game.Step();
            Time.timeScale = 1;
            var again = Fire((int)BulletType.Pea, end.x, end.y, 2);
            Assert.Same(pea, again);
            Assert.True(game.RunUntil(() => again.IsDead, 0.1f));
            Assert.Equal(health - 20, zombie.theHealth);
        }

        [Fact]
        public void A_replayed_hit_burst_is_a_new_one_whatever_its_last_play_left()
        {
            var (game, board) = Level();
            using var _ = game;
            var zombie = Walker(2, 3);
            var body = BodyOf(zombie);
            List<GameObject> Splats() => Enumerable.Range(0, board.transform.childCount)
                .Select(i => board.transform.GetChild(i).gameObject).Where(c => c.name == "PeaSplat").ToList();
            void Shoot() => Fire((int)BulletType.Pea, body.x - 1.2f, body.y, 2);
            // Read in the frame of its hit, wherever the hit was.
            List<string> Read(GameObject burst) => ObjectState.Describe(burst).Where(l => !l.StartsWith("root local=")).ToList();

            Shoot();
            Assert.True(game.RunUntil(() => Splats().Count == 1, 2));
            var splat = Splats()[0];
            Assert.True(game.RunUntil(() => !splat.activeSelf, 10));
            ObjectState.Vandalise(splat, _ => true, board.gameObject);

            Shoot();
            Assert.True(game.RunUntil(() => splat.activeSelf, 2));
            var was = Read(splat);
            Shoot();
            Assert.True(game.RunUntil(() => Splats().Count == 2, 2));
            var fresh = Splats().Single(s => s != splat);
            Assert.Equal(Read(fresh), was);
        }

        [Fact]
        public void A_reused_sound_player_is_a_new_one_whatever_its_last_sound_left()
        {
            using var game = HeadlessGame.Launch();
            game.Step();
            SoundCtrl Play()
            {
                GameAPP.PlaySound(SoundId.CherryBomb);
                return GameAPP.sound[^1];
            }

            var first = Play();
            Assert.True(game.RunUntil(() => !first.gameObject.activeSelf, 10));
            ObjectState.Vandalise(first.gameObject, _ => true, first.gameObject);
            var reused = Play();
            Assert.Same(first, reused);
            var was = ObjectState.Describe(reused.gameObject, _ => true);
            // Past the limit on copies started less than 0.1 s apart.
            game.Run(0.15f);
            var fresh = Play();
            Assert.NotSame(reused, fresh);
            Assert.Equal(ObjectState.Describe(fresh.gameObject, _ => true), was);
        }
    }
}
