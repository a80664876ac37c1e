/*
 * Sends a shot past each squash torch in a staged battle, then reads the projectile: it must carry
 * a child named after the overlay template, without a Bullet component, and deal the dark fire's
 * damage.
 */
using Engine;
using Game.Hosting;
using Xunit;
using K = MixData.PlantType;
using B = CreateBullet.BulletType;

namespace Game.Tests.Bullets
{
    /// <summary>The squash torches' dark and obsidian fire: the lit projectile wears a shot template as a picture that does nothing.</summary>
    [Collection("World")]
    public class TorchOverlayTests
    {
        [Theory]
        [InlineData(K.DoomSquashTorch, B.Puff_dark, B.DSBullet)]
        [InlineData(K.ObsidianSquashTorch, B.ObsidianPea, B.ObsidianSquashBullet)]
        public void A_squash_torch_lights_its_shot_under_an_inert_overlay(K torch, B shot, B overlay)
        {
            using var s = Scenario.Launch().Enter(Mode.Adventure, 1).UntilBattle();
            // Keeps the next wave far outside the few seconds this test runs.
            s.Board.newZombieWaveCountDown = 1e6f;
            s.Plant(torch, 4, 2, free: true);
            // Two columns before the torch in the same row, so the shot has to cross column 4.
            var at = s.Tile(2, 2);
            s.Bullet(shot, at.x, at.y, 2, out var bullet)
             .RunUntil("the shot passes the torch", () => bullet.fireParticle.Exists(), 5);
            var worn = bullet.fireParticle!;
            Assert.Equal(GameAPP.bulletPrefab[(int)overlay]!.name, worn.name);
            Assert.Same(bullet.transform, worn.transform.parent);
            Assert.Null(worn.GetComponent<Bullet>());
            Assert.Equal(Board.DarkFire.damage, bullet.theBulletDamage);
        }
    }
}
