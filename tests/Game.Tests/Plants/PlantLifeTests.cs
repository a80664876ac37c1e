/*
 * Follows a plant through the rules shared by the kinds: what creation fills in, the countdown and
 * speed of each frame, the hit flash, damage, death and healing. Some tests step the whole game,
 * while others call FlashUpdate, PlantUpdate or Die directly to see the state between two engine
 * steps. Death has two stages that the tests keep apart: the board slot is emptied at once, and
 * the object goes at the end of the frame. Each test starts its own game and disposes of it, so
 * slots fill from 0 in planting order.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Engine;
using Game.Tests.Boards;
using Xunit;

namespace Game.Tests.Plants
{
    [Collection("World")]
    public class PlantLifeTests
    {
        [Fact]
        public void Creation_takes_the_ground_point_the_animator_a_speed_and_the_zombie_mask()
        {
            var (game, _) = PlantFixture.Battle();
            using (game)
            {
                // Eight plants give eight samples of the speed. Only two need to differ, which is
                // enough to show that the speed is not a constant and still allows chance repeats.
                var speeds = new List<float>();
                for (int column = 0; column < 8; column++)
                {
                    var plant = PlantFixture.Put(column, 0, 0);
                    Assert.Equal("Shadow", plant.shadow!.name);
                    Assert.Same(plant.transform, plant.shadow.transform.parent);
                    Assert.Same(plant.GetComponent<Animator>(), plant.anim);
                    Assert.Equal(LayerMask.GetMask("Zombie"), plant.zombieLayer);
                    Assert.InRange(plant.theConstSpeed, 0.9f, 1.1f);
                    speeds.Add(plant.theConstSpeed);
                }
                Assert.True(speeds.Distinct().Count() > 1);
            }
        }

        [Fact]
        public void A_template_without_a_ground_point_is_reported_at_creation()
        {
            var (game, _) = PlantFixture.Battle();
            using (game)
            {
                // Has a Plant but no child named Shadow. Instantiate must still return the plant,
                // with a null ground point and an error in the log that carries the template's
                // name, instead of throwing.
                var template = GameObject.CreateTemplate("Bare");
                template.AddComponent<Plant>();
                var plant = EngineObject.Instantiate(template).GetComponent<Plant>()!;
                Assert.Null(plant.shadow);
                Assert.Contains(game.Log, l => l.level == LogLevel.Error && l.text.StartsWith("Failed to find shadow.Bare"));
            }
        }

        [Theory]
        [InlineData(GameAPP.GameStatus.InGame, true)]
        [InlineData(GameAPP.GameStatus.InInterlude, false)]
        [InlineData(GameAPP.GameStatus.Pause, false)]
        public void The_general_countdown_runs_only_in_battle_while_the_speed_is_written_always(GameAPP.GameStatus status, bool runs)
        {
            var (game, _) = PlantFixture.Battle();
            using (game)
            {
                // a pea shooter: nuts write their own speed every step
                var plant = PlantFixture.Put(2, 2, (int)PlantType.Peashooter);
                // Set after the plant is down, since Battle brings the board up in the InGame
                // state.
                GameAPP.theGameStatus = (int)status;
                plant.attributeCountdown = 5;
                plant.thePlantSpeed = 0;
                game.Run(1);
                // One second takes 5 down to about 4, with 0.05 either way for whole frames. In
                // the other states the value must be exactly 5.
                if (runs) Assert.InRange(plant.attributeCountdown, 3.95f, 4.05f);
                else Assert.Equal(5, plant.attributeCountdown);
                // Checked in the halted states as well: the animator gets the speed there too, so
                // a plant set to 0 stands still.
                Assert.Equal(0, plant.anim!.GetFloat("Speed"));
                plant.thePlantSpeed = 1.05f;
                game.Step();
                Assert.Equal(1.05f, plant.anim.GetFloat("Speed"));
            }
        }

        [Fact]
        public void The_hit_flash_rises_to_4_in_a_tenth_and_falls_back_to_1_over_16_steps()
        {
            var (game, _) = PlantFixture.Battle();
            using (game)
            {
                var plant = PlantFixture.Put(1, 1, 0);
                plant.FlashOnce();
                Assert.Equal(0.3f, plant.flashCountDown);
                var curve = new List<float>();
                // FlashUpdate is called by hand, one call per physics step, so the curve has one
                // sample for each and no game frame comes in between.
                while (plant.flashCountDown > 0)
                {
                    plant.FlashUpdate();
                    curve.Add(plant.brightness);
                    // Every sprite of the hierarchy carries the value, the root's and the ground point's alike.
                    foreach (var sprite in plant.GetComponentsInChildren<SpriteRenderer>(true))
                        Assert.Equal(plant.brightness, sprite.material.GetFloat("_Brightness"));
                }
                // At 0.02 s a step, 0.3 s makes 15 intervals, and with both ends counted that is
                // 16 samples. The first is taken at elapsed time 0 and is therefore still 1.
                Assert.Equal(16, curve.Count);
                Assert.Equal(1f, curve[0], 3);
                Assert.Equal(4f, curve.Max(), 3);
                // Five steps of 0.02 s make 0.1 s, so the peak is at index 5 and the fall takes
                // indexes 6 to 15.
                Assert.Equal(5, curve.IndexOf(curve.Max()));            // after 0.1 s
                // One decimal only: the last sample comes close to 1 without having to hit it. The
                // reset below makes it exact.
                Assert.Equal(1f, curve[^1], 1);
                for (int i = 1; i <= 5; i++) Assert.True(curve[i] > curve[i - 1]);
                for (int i = 6; i < curve.Count; i++) Assert.True(curve[i] < curve[i - 1]);

                plant.MouseFixedUpdate();                                 // not highlighted: back to exactly 1
                Assert.Equal(1f, plant.brightness);
            }
        }

        [Fact]
        public void A_highlighted_plant_does_not_flash_and_the_engine_runs_the_flash_on_physics_steps()
        {
            var (game, _) = PlantFixture.Battle();
            using (game)
            {
                var lit = PlantFixture.Put(1, 1, 0);
                var plain = PlantFixture.Put(2, 1, 0);
                lit.alwaysLightUp = true;
                lit.FlashOnce();
                // The request is dropped, not put off: no countdown starts while the plant is lit.
                Assert.Equal(0, lit.flashCountDown);

                plain.FlashOnce();
                game.Run(0.1f);                                           // five physics steps at most
                Assert.True(plain.brightness > 2);
                // Brings the total to 0.6 s, twice the length of a flash, so the brightness must
                // be back at exactly 1.
                game.Run(0.5f);
                Assert.Equal(1f, plain.brightness);
                Assert.True(plain.flashCountDown <= 0);
            }
        }

        [Fact]
        public void A_plant_at_no_health_leaves_its_slot_in_its_next_frame_and_damage_is_not_clamped()
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                var plant = PlantFixture.Put(4, 3, 3);
                int slot = Array.IndexOf(board.plantArray, plant.gameObject);
                plant.attributeCountdown = 2;
                // The hit is 500 more than the plant has, so health ends at h - (h + 500) = -500,
                // with no stop at 0.
                plant.TakeDamage(plant.thePlantHealth + 500);
                Assert.Equal(-500, plant.thePlantHealth);
                Assert.Same(plant.gameObject, board.plantArray[slot]);   // no death inside the hit

                // Death is found by the plant's own update and not by the hit, so code that deals
                // damage still sees the plant in its slot.
                plant.PlantUpdate();
                Assert.Null(board.plantArray[slot]);
                Assert.True(plant.IsDead);
                // The countdown would have dropped below 2 if the update had gone on after the
                // death.
                Assert.Equal(2, plant.attributeCountdown);                // nothing after the death runs
                game.Step();
                Assert.False(plant.gameObject.Exists());
            }
        }

        [Fact]
        public void Die_empties_the_slot_at_once_and_a_second_call_touches_nothing_else()
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                var a = PlantFixture.Put(0, 0, 0);
                var b = PlantFixture.Put(1, 0, 0);
                a.Die(0);
                // The first plant on a fresh board sits in slot 0 and the next in slot 1.
                Assert.Null(board.plantArray[0]);
                Assert.True(a.gameObject.Exists());                       // the object goes at the frame's end
                // A new plant may take the slot at once; the dead plant's second Die must leave it alone.
                var c = PlantFixture.Put(2, 0, 0);
                Assert.Same(c.gameObject, board.plantArray[0]);
                // A Die that cleared slot 0 by its number, without checking who is in it, would
                // remove the new plant here. The dead plant's update is called as well, since it
                // can still run before the frame ends.
                a.Die(0);
                a.PlantUpdate();
                Assert.Same(c.gameObject, board.plantArray[0]);
                Assert.Same(b.gameObject, board.plantArray[1]);
                game.Step();
                Assert.False(a.gameObject.Exists());
                Assert.True(b.gameObject.Exists() && c.gameObject.Exists());
            }
        }

        [Fact]
        public void A_plant_in_no_slot_still_dies()
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                var plant = PlantFixture.Put(0, 0, 0);
                var other = PlantFixture.Put(1, 0, 0);
                // Emptied by hand, so that Die finds no slot of its own. It must still destroy the
                // object and must not clear the slot of the other plant.
                board.plantArray[0] = null;
                plant.Die(0);
                game.Step();
                Assert.False(plant.gameObject.Exists());
                Assert.Same(other.gameObject, board.plantArray[1]);
            }
        }

        // health, max, heal, result
        [Theory]
        [InlineData(100, 300, 50, 150)]
        [InlineData(290, 300, 50, 300)]
        [InlineData(300, 300, 10, 300)]
        [InlineData(-50, 300, 30, -20)]   // a heal adds to a health below 0
        [InlineData(3999, 4000, 1, 4000)]
        public void Recover_is_capped_at_the_maximum_and_sparkles(int health, int max, int heal, int result)
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                var plant = PlantFixture.Put(5, 4, 3);
                plant.thePlantMaxHealth = max;
                plant.thePlantHealth = health;
                // The count has to rise by one in each case, also for a plant already at full
                // health whose value does not change.
                int before = board.transform.childCount;
                plant.Recover(heal);
                // The cap is applied to the sum: 290 + 50 = 340 becomes 300, while -50 + 30 = -20
                // stays as it is, because there is no lower limit.
                Assert.Equal(result, plant.thePlantHealth);
                Assert.Equal(before + 1, board.transform.childCount);
                // A new child goes to the end of the list, so the last one is the sparkle just
                // made.
                var sparkle = board.transform.GetChild(board.transform.childCount - 1);
                Assert.Equal("Health", sparkle.gameObject.name);
                var ground = plant.shadow!.transform.position;
                Assert.Equal(ground.x, sparkle.position.x, 3);
                // Placed from the ground point and not from the plant's own origin, 0.7 above it.
                Assert.Equal(ground.y + 0.7f, sparkle.position.y, 3);
                Assert.Equal(1f, sparkle.position.z, 3);
            }
        }
    }
}
