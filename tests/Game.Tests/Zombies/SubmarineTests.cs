/*
 * Runs the submarine along a water row and checks its collisions, damage stages and end. Pool sets
 * up the battle, plants and submarines are placed by tile, and RunUntil waits for the contact as
 * they drive towards each other or towards a plant. Outcomes are read from plant and zombie
 * health, from the sounds the game recorded and from the objects under the board.
 */
using System.Linq;
using Engine;
using Game.Hosting;
using Xunit;
using K = MixData.PlantType;
using Z = InitZombieList.ZombietType;

namespace Game.Tests.Zombies
{
    /// <summary>The submarine on a pool board: what it runs over, what stops it, its damage stages and its blast.</summary>
    [Collection("World")]
    public class SubmarineTests
    {
        // rows 2 and 3 of the pool are water
        private const int Row = 2;

        private static Scenario Pool()
        {
            var s = Scenario.Launch().Enter(Mode.Adventure, 19).UntilBattle();
            // Long enough to keep waves away through the waits of up to 30 seconds, so nothing
            // else drives into the lane.
            s.Board.newZombieWaveCountDown = 1e6f;
            return s;
        }

        [Fact]
        public void It_runs_over_a_plant_of_its_row_and_is_pushed_back_by_a_sturdy_one()
        {
            using var s = Pool();
            s.Plant(K.LilyPad, 6, Row, out var pad);
            // The pad in column 6 is met before the wall in column 3, as the submarine comes from
            // column 7. The wall stands on a lily pad of its own.
            s.Plant(K.LilyPad, 3, Row).Plant(K.ObsidianTalNut, 3, Row, out var wall, free: true);
            s.Zombie(Z.SubmarineZombie, Row, out var sub, x: s.Tile(7, Row).x);
            s.RunUntil("the pad is run over", () => pad.isCrashed, 20);
            Assert.Contains(s.Game.Sounds, r => r.id == SoundId.ZombieSplash);
            // A plant is run over, never taken as a target to eat.
            Assert.Null(sub.theAttackTarget);
            int health = wall.thePlantHealth;
            s.RunUntil("the wall is hit", () => wall.thePlantHealth < health, 30);
            float pushedTo = sub.transform.position.x;
            // Exactly one hit: the wait ends in the frame of the first loss, before the
            // pushed-back submarine can return.
            Assert.Equal(health - SubmarineZombie.SturdyHit, wall.thePlantHealth);
            Assert.False(wall.isCrashed);
            Assert.True(pushedTo > wall.GroundPoint.x, "pushed back out of the wall");
        }

        [Fact]
        public void Its_stages_follow_health_thirds_and_it_blows_up_at_no_health()
        {
            using var s = Pool();
            s.Zombie(Z.SubmarineZombie, Row, out var made, x: 11f).Frames();
            var sub = Assert.IsType<SubmarineZombie>(made);
            // Placed at 11, the submarine has its start position held to the cap.
            Assert.Equal(SubmarineZombie.StartXCap, sub.startPos.x);
            int third = (int)(sub.theMaxHealth / 3);
            // The losses add up to a sixth, a half and five sixths of the maximum, so each reading
            // falls in the middle of its third. ToArray is needed because the selection deals
            // damage as it runs: it must run once, before the check.
            var stages = new[] { third / 2, third, third }.Select(d =>
            {
                sub.TakeDamage((int)DamageType.Direct, d);
                return sub.damageStage;
            }).ToArray();
            Assert.Equal(new[] { 0, 1, 2 }, stages);
            Assert.False(sub.isDying);
            // Deals exactly what is left, so reaching zero is enough for the blast.
            sub.TakeDamage((int)DamageType.Direct, (int)sub.theHealth);
            s.Frames(2);
            Assert.True(sub.isDying || !sub.Exists());
            Assert.Contains(s.Game.Sounds, r => r.id == SoundId.Explosion);
            Assert.Contains(Enumerable.Range(0, s.Board.transform.childCount), i => s.Board.transform.GetChild(i).name == GameAPP.particlePrefab[ParticleId.MachineExplode]!.name);
        }

        [Fact]
        public void A_charmed_submarine_rams_zombies_of_its_row_and_spares_plants()
        {
            using var s = Pool();
            // the pad is under the charmed one, out of the foe's way
            s.Plant(K.LilyPad, 4, Row, out var pad);
            // The charmed one starts above the pad and the foe comes from column 7, so they meet
            // between the two, and the pad must outlast the contact at the start.
            s.Zombie(Z.SubmarineZombie, Row, out var sub, x: s.Tile(4, Row).x);
            sub.SetMindControl(true);
            s.Zombie(Z.SubmarineZombie, Row, out var foe, x: s.Tile(7, Row).x);
            float health = foe.theHealth;
            s.RunUntil("the foe is rammed", () => foe.theHealth < health, 20);
            Assert.False(pad.isCrashed);
        }
    }
}
