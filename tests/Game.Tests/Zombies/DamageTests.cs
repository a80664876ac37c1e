/*
 * Checks how a zombie loses health, sheds its parts, dies or changes sides, and what the board
 * counts afterwards. The tests start a battle through ZombieFixture, make zombies by hand, set
 * their fields directly and then call TakeDamage, Die, Charred or SetMindControl. Results that
 * belong to the call itself are asserted at once, while those that come with the next frames, such
 * as a destroyed object, are read after game.Step(). The board's count of uncharmed zombies links
 * the later tests, since both a death and a charm lower it and its reaching zero can end the
 * level.
 */
using System.Linq;
using Engine;
using Game.Catalogue.Zombies;
using Xunit;

namespace Game.Tests.Zombies
{
    /// <summary>
    /// The tests write static state such as GameAPP.difficulty, theBoardType and theGameStatus.
    /// xUnit runs classes that share a collection one after another, so another class in "World"
    /// cannot change these values half way through a case.
    /// </summary>
    [Collection("World")]
    public class DamageTests
    {
        /// <summary>
        /// The largest int makes any added or multiplied step of the damage sum overflow unless it
        /// is guarded: both the 10 added on difficulty 1 and the half added for an ablaze zombie
        /// would wrap to a negative amount.
        /// </summary>
        private const int Max = int.MaxValue;

        /// <summary>A cone zombie (an armoured kind) given the shield, armour and body of the case; 0 means none.</summary>
        private static Zombie Armoured(int shield, int armour, float body)
        {
            // The factory's cone zombie already wears an armour object, so a case with armour only
            // has to change the number. The maximum stays at 270 even when a case gives a bigger
            // body, such as the 2000 used for Crush.
            var z = ZombieFixture.Make(2, type: 2);
            z.theMaxHealth = 270;
            z.theHealth = body;
            // The worn object is dropped together with its number, so a case without armour starts
            // with both saying the same thing; the pipeline test later compares the object's
            // presence with the health left.
            if (armour == 0) z.theFirstArmor = null;
            z.theFirstArmorHealth = armour;
            if (shield > 0)
            {
                // The factory's cone zombie has no shield, so a bare object parented to the zombie
                // stands as one. Its health is set apart from it, and the two must be given
                // together.
                var door = new GameObject("Door");
                door.transform.SetParent(z.transform, false);
                z.theSecondArmor = door;
                z.theSecondArmorHealth = shield;
            }
            return z;
        }

        /// <summary>
        /// Damage meets shield, armour and body in turn. Normal passes on what is left: 150 on a
        /// shield of 100 takes 50 from the armour, 370 to 320. Pierce and Blast hit the shield and
        /// give the full amount to the next layer too. Direct leaves the shield alone. Crush breaks
        /// the shield without being weakened by it: 1800 - 370 = 1430, so a body of 2000 keeps 570.
        /// Chill slows the zombie when it gets past the shield, PierceChill even when the shield
        /// holds. The unlisted value 7 harms no layer.
        /// </summary>
        [Theory]
        // type, shield, armour, body, difficulty, ablaze, charmed, amount -> shield, armour, body, chilled
        [InlineData(DamageType.Normal, 100, 370, 270, 2, false, false, 100, 0, 370, 270, false)]
        [InlineData(DamageType.Normal, 100, 370, 270, 2, false, false, 50, 50, 370, 270, false)]
        [InlineData(DamageType.Normal, 100, 370, 270, 2, false, false, 150, 0, 320, 270, false)]
        [InlineData(DamageType.Normal, 0, 370, 270, 2, false, false, 370, 0, 0, 270, false)]
        [InlineData(DamageType.Normal, 0, 370, 270, 2, false, false, 400, 0, 0, 240, false)]
        [InlineData(DamageType.Normal, 0, 0, 270, 2, false, false, 300, 0, 0, 0, false)]
        [InlineData(DamageType.Pierce, 100, 370, 270, 2, false, false, 100, 0, 270, 270, false)]
        [InlineData(DamageType.Pierce, 100, 370, 270, 2, false, false, 50, 50, 320, 270, false)]
        [InlineData(DamageType.Blast, 100, 370, 270, 2, false, false, 100, 0, 270, 270, false)]
        [InlineData(DamageType.Chill, 100, 370, 270, 2, false, false, 50, 50, 370, 270, false)]
        [InlineData(DamageType.Chill, 100, 370, 270, 2, false, false, 150, 0, 320, 270, true)]
        [InlineData(DamageType.Chill, 0, 0, 270, 2, false, false, 20, 0, 0, 250, true)]
        [InlineData(DamageType.PierceChill, 100, 370, 270, 2, false, false, 50, 50, 320, 270, true)]
        [InlineData(DamageType.Direct, 100, 370, 270, 2, false, false, 50, 100, 320, 270, false)]
        [InlineData(DamageType.Direct, 100, 0, 270, 2, false, false, 50, 100, 0, 220, false)]
        [InlineData(DamageType.DirectChill, 100, 370, 270, 2, false, false, 50, 100, 320, 270, true)]
        [InlineData(DamageType.Crush, 100, 370, 2000, 2, false, false, 1800, 0, 0, 570, false)]
        [InlineData(DamageType.Crush, 0, 0, 2000, 2, false, false, 1800, 0, 0, 200, false)]
        [InlineData(DamageType.Crush, 0, 1800, 270, 2, false, false, 1800, 0, 0, 270, false)]
        [InlineData((DamageType)7, 100, 370, 270, 2, false, false, 500, 100, 370, 270, false)]
        // difficulty and ablaze
        [InlineData(DamageType.Normal, 0, 0, 270, 5, false, false, 21, 0, 0, 260, false)]
        [InlineData(DamageType.Normal, 0, 0, 270, 5, false, true, 21, 0, 0, 249, false)]
        [InlineData(DamageType.Normal, 0, 0, 270, 5, true, false, 20, 0, 0, 255, false)]
        [InlineData(DamageType.Normal, 0, 0, 270, 2, true, false, 20, 0, 0, 240, false)]
        [InlineData(DamageType.Normal, 0, 0, 270, 2, true, false, 21, 0, 0, 239, false)]
        [InlineData(DamageType.Normal, 0, 0, 270, 1, false, false, 0, 0, 0, 260, false)]
        [InlineData(DamageType.Normal, 0, 0, 270, 1, false, true, 0, 0, 0, 270, false)]
        [InlineData(DamageType.Normal, 0, 370, 270, 1, false, false, 360, 0, 0, 270, false)]
        [InlineData(DamageType.Pierce, 50, 0, 270, 4, false, false, 50, 0, 0, 220, false)]
        // the largest amounts saturate, never wrap round into healing
        [InlineData(DamageType.Normal, 0, 0, 270, 1, false, false, Max, 0, 0, 0, false)]
        [InlineData(DamageType.Normal, 0, 0, 270, 1, true, false, Max, 0, 0, 0, false)]
        [InlineData(DamageType.Direct, 0, 0, 270, 2, true, false, Max, 0, 0, 0, false)]
        [InlineData(DamageType.Normal, 0, 0, 270, 5, true, false, Max, 0, 0, 0, false)]
        public void The_damage_pipeline(DamageType type, int shield, int armour, float body, int difficulty, bool ablaze, bool charmed,
            int amount, int shieldAfter, int armourAfter, float bodyAfter, bool chilled)
        {
            var (game, _) = ZombieFixture.Battle();
            using (game)
            {
                // Difficulty changes the amount before the layers see it. On 5 an uncharmed zombie
                // takes half, rounded down, so 21 costs 10; a charmed one takes all 21. On 1 an
                // uncharmed zombie takes 10 more, so 360 is enough to break 370 of armour and even
                // a hit of 0 costs 10.
                GameAPP.difficulty = difficulty;
                var z = Armoured(shield, armour, body);
                // Being ablaze multiplies the amount by one and a half in whole numbers: 20
                // becomes 30 and 21 becomes 31. With the halving of difficulty 5 as well, 20 ends
                // as 15, which gives 270 - 15 = 255.
                z.isJalaed = ablaze;
                z.isMindControlled = charmed;
                z.TakeDamage((int)type, amount);
                Assert.Equal(shieldAfter, z.theSecondArmorHealth);
                Assert.Equal(armourAfter, z.theFirstArmorHealth);
                // Health is a float and is compared to three decimals. It stops at zero: 300 on a
                // body of 270 leaves 0, not -30.
                Assert.Equal(bodyAfter, z.theHealth, 3);
                // The chill is read from the slowed speed factor, which is exactly 0.5 for a
                // chilled zombie, so the exact float comparison holds.
                Assert.Equal(chilled, z.coldSpeed == 0.5f);
                // The flash is expected in each case, including the type that harms nothing and
                // the hit whose amount comes to 0.
                Assert.Equal(0.3f, z.flashTime);
                // A layer's object reference must go in the same call as its last health, with no
                // frame in between, and must stay while any health is left.
                Assert.Equal(shieldAfter > 0, z.theSecondArmor != null);
                Assert.Equal(armourAfter > 0, z.theFirstArmor != null);
            }
        }

        [Fact]
        public void Crush_kills_outright_when_it_reaches_the_body_and_the_body_cannot_take_it()
        {
            var (game, board) = ZombieFixture.Battle();
            using (game)
            {
                var z = Armoured(0, 370, 300);
                // The armour takes 370 of the 1800, and the remaining 1430 is more than the body's
                // 300. Death comes inside the call with reason Removed, so there is no dying
                // animation to wait for.
                z.TakeDamage((int)DamageType.Crush, 1800);
                Assert.True(z.isDying);
                Assert.Equal((int)DieReason.Removed, z.dieReason);
                // Die marks the zombie at once, but its object is gone only after a frame has run,
                // hence the step before Exists is asked.
                game.Step();
                Assert.False(z.gameObject.Exists());
                Assert.Equal(0, board.theCurrentNumOfZombieUncontroled);
            }
        }

        [Fact]
        public void The_base_kinds_take_their_numbers_from_the_table()
        {
            var (game, _) = ZombieFixture.Battle();
            using (game)
            {
                // Each tuple is the kind's number, its armour health and its armour type. Kinds 12
                // and 13 repeat the cone and bucket numbers of kinds 2 and 4.
                foreach (var (kind, armour, type) in new[] { (0, 0, 0), (2, ZombieTable.ConeHealth, 1), (4, ZombieTable.BucketHealth, 2), (12, ZombieTable.ConeHealth, 1), (13, ZombieTable.BucketHealth, 2) })
                {
                    // The values are read from the prefab, before any clone exists, so a wrong
                    // number here would reach every zombie copied from it.
                    var z = GameAPP.zombiePrefab[kind]!.GetComponent<Zombie>()!;
                    Assert.Equal(270, z.theHealth);
                    Assert.Equal(270, z.theMaxHealth);
                    Assert.Equal(50, z.theAttackDamage);
                    Assert.Equal(armour, z.theFirstArmorHealth);
                    Assert.Equal(armour, z.theFirstArmorMaxHealth);
                    Assert.Equal(type, z.theFirstArmorType);
                    Assert.Equal(armour > 0, z.theFirstArmor != null);
                    Assert.Null(z.theSecondArmor);
                }
                // The loop compares prefabs with the table's own constants and would still pass if
                // a constant changed, so the two numbers are pinned here as literals.
                Assert.Equal(370, ZombieTable.ConeHealth);
                Assert.Equal(1100, ZombieTable.BucketHealth);

                // a worn armour object made by the factory is the clone's own and falls with its health
                var cone = ZombieFixture.Make(1, type: 2);
                // The armour's parent must be this clone's transform. If the copied reference
                // still pointed into the prefab, breaking one cone would act on the shared object.
                Assert.Same(cone.transform, cone.theFirstArmor!.transform.parent);
                // The cone absorbs 370 of the 400 and the other 30 reach the body, so 270 becomes
                // 240.
                cone.TakeDamage(0, 400);
                game.Step();
                Assert.Null(cone.theFirstArmor);
                Assert.Equal(240, cone.theHealth);
            }
        }

        /// <summary>
        /// The limits are max * 2 / 3 for the arm and max / 3 for the head, and the health must be
        /// strictly below them. For 270 they are 180 and 90: a hit of 90 leaves 180 and the arm
        /// stays, 91 leaves 179 and it falls. For 100 they round down to 66 and 33, so a hit of 34
        /// leaves 66 and keeps the arm, and 67 leaves 33 and keeps the head.
        /// </summary>
        [Theory]
        // max, health before, hit -> arm lost, head lost (thirds by integer division, compared with the float health)
        [InlineData(270, 270, 89, false, false)]
        [InlineData(270, 270, 90, false, false)]
        [InlineData(270, 270, 91, true, false)]
        [InlineData(270, 100, 10, true, false)]
        [InlineData(270, 100, 11, true, true)]
        [InlineData(270, 200, 120, true, true)]
        [InlineData(100, 100, 34, false, false)]
        [InlineData(100, 100, 35, true, false)]
        [InlineData(100, 100, 67, true, false)]
        [InlineData(100, 100, 68, true, true)]
        public void Arm_and_head_fall_by_thirds(int max, float start, int hit, bool arm, bool head)
        {
            var (game, board) = ZombieFixture.Battle();
            using (game)
            {
                var z = ZombieFixture.Make(1);
                // One frame runs before the numbers are replaced, so the zombie has started up and
                // its setup cannot overwrite the case's maximum and health.
                game.Step();
                z.theMaxHealth = max;
                z.theHealth = start;
                // The amount reaches the body unchanged because this zombie wears nothing, so the
                // health left is simply start minus hit.
                z.TakeDamage((int)DamageType.Direct, hit);
                Assert.Equal(arm, z.isLoseHand);
                Assert.Equal(head, z.theStatus == (int)InitZombieList.ZombieStatus.Dying);
                // The falling arm is a child that waits inactive on the zombie; losing the arm
                // switches it on, whereas the arm still worn carries the ZombieHand tag.
                var loseArm = z.transform.Find("LoseArm");
                Assert.Equal(arm, loseArm != null && loseArm.gameObject.activeSelf);
                // The tagged parts are looked for after a frame, when the worn hand and head that
                // were lost have left the list of children.
                game.Step();
                bool HasTag(string tag) => Enumerable.Range(0, z.transform.childCount).Any(i => z.transform.GetChild(i).CompareTag(tag));
                Assert.Equal(!arm, HasTag("ZombieHand"));
                Assert.Equal(!head, HasTag("ZombieHead"));
                if (arm)
                {
                    Assert.NotNull(loseArm!.GetComponent<ZombieHead>());
                    Assert.Equal("zombie1", loseArm.GetComponent<ParticleSystem>()!.sortingLayerName);
                    Assert.Contains(game.Sounds, s => s.id == 7);
                }
                if (head)
                {
                    // Unlike the arm, which is still found under the zombie, the head moves to the
                    // board. The zombie must no longer own it, or the head would vanish with the
                    // body.
                    Assert.Null(z.transform.Find("LoseHead"));
                    var fallen = board.transform.Find("LoseHead")!;
                    Assert.True(fallen.gameObject.activeSelf);
                    Assert.NotNull(fallen.GetComponent<ZombieHead>());
                }
            }
        }

        /// <summary>
        /// Replaces the crater step with a counter and does not call the base, so the test sees how
        /// often Die reaches that step without making a real crater.
        /// </summary>
        private sealed class DoomCounting : BasicZombie
        {
            public int craters;
            protected override void DoomCrater(int column, int row, Vector2 position) => craters++;
        }

        [Fact]
        public void Die_by_reason_with_its_bookkeeping()
        {
            var (game, board) = ZombieFixture.Battle();
            using (game)
            {
                var animated = ZombieFixture.Make(0);
                var mowed = ZombieFixture.Make(1);
                var removed = ZombieFixture.Make(2);
                // This zombie is created already charmed and is never counted, which is why four
                // zombies give a count of three below.
                var charmed = CreateZombie.Instance!.SetZombieWithMindControl(0, 3, (int)ZombietType.NormalZombie, 4)!.GetComponent<Zombie>()!;
                game.Step();
                Assert.Equal(3, board.theCurrentNumOfZombieUncontroled);

                // A frozen state is set up first, so the assertions after Die show that death
                // clears it; with freezeSpeed left at 0 the death clip could not play.
                animated.theFreezeCountDown = 3;
                animated.freezeSpeed = 0;
                animated.Die((int)DieReason.Animated);
                Assert.Equal(0, animated.dieReason);
                Assert.True(animated.isDying);
                Assert.Equal(1, animated.theStatus);
                Assert.Equal(0, animated.theFreezeCountDown);
                Assert.Equal(1, animated.freezeSpeed);
                Assert.False(animated.shadow!.GetComponent<SpriteRenderer>()!.enabled);
                Assert.Equal(2, board.theCurrentNumOfZombieUncontroled);
                // Mowed and Removed each take one from the count, 2 down to 0. The charmed
                // zombie's death must leave it alone, or the count would go to -1.
                mowed.Die((int)DieReason.Mowed);
                removed.Die((int)DieReason.Removed);
                charmed.Die((int)DieReason.Removed);
                Assert.Equal(0, board.theCurrentNumOfZombieUncontroled);
                Assert.Contains(game.Sounds, s => s.id is 0 or 1 or 2);
                // After three frames the other bodies are gone, while the animated one still
                // exists, plays its "die" clip and has lost its collider, so it can no longer be
                // touched by anything that works through collisions.
                game.Step(3);
                Assert.Null(animated.GetComponent<Collider2D>());
                Assert.True(animated.GetComponent<Animator>()!.GetCurrentAnimatorStateInfo(0).IsName("die"));
                Assert.False(mowed.gameObject.Exists());
                Assert.False(removed.gameObject.Exists());
                Assert.False(charmed.gameObject.Exists());

                // the same reason again changes nothing; another ends the clip at once
                animated.Die((int)DieReason.Animated);
                game.Step();
                Assert.True(animated.gameObject.Exists());
                Assert.Equal(0, board.theCurrentNumOfZombieUncontroled);
                // A different reason cuts the animation short and removes the body, yet dieReason
                // keeps the first value and the count stays at 0. Taking it off a second time
                // could hide a living zombie and end the level early.
                animated.Die((int)DieReason.Mowed);
                game.Step();
                Assert.False(animated.gameObject.Exists());
                Assert.Equal(0, animated.dieReason);
                Assert.Equal(0, board.theCurrentNumOfZombieUncontroled);
            }
        }

        [Fact]
        public void The_doom_step_runs_on_the_first_death_only()
        {
            var (game, _) = ZombieFixture.Battle();
            using (game)
            {
                // The zombie is built by hand because the factory would not attach the counting
                // subclass. It is given a Shadow child, as factory zombies have one that Die works
                // on.
                var template = GameObject.CreateTemplate("Doomed");
                var shadowT = GameObject.CreateTemplate("Shadow");
                shadowT.transform.SetParent(template.transform, false);
                template.AddComponent<DoomCounting>();
                var z = EngineObject.Instantiate(template).GetComponent<DoomCounting>()!;
                z.isDoom = true;
                z.Die((int)DieReason.Animated);
                // Animated was asked for, but a doomed zombie records Removed: it goes without
                // playing the clip.
                Assert.Equal((int)DieReason.Removed, z.dieReason);
                // One repeat uses the reason first asked for and one the reason recorded; neither
                // may run the crater step again.
                z.Die((int)DieReason.Animated);
                z.Die((int)DieReason.Removed);
                Assert.Equal(1, z.craters);
            }
        }

        [Theory]
        [InlineData(GameAPP.GameStatus.InGame, 12.1f, false, true)]
        [InlineData(GameAPP.GameStatus.InGame, 11f, false, false)]
        [InlineData(GameAPP.GameStatus.InGame, 10.5f, true, true)]
        [InlineData(GameAPP.GameStatus.InGame, -10.5f, false, true)]
        [InlineData(GameAPP.GameStatus.Pause, 12.5f, false, false)]
        [InlineData(GameAPP.GameStatus.InInterlude, -10.5f, false, false)]
        public void Zombies_leave_the_board_past_its_bounds_only_in_battle(GameAPP.GameStatus status, float x, bool charmed, bool removed)
        {
            var (game, _) = ZombieFixture.Battle();
            using (game)
            {
                var z = ZombieFixture.Make(1);
                game.Step();
                // Both the animator's speed and the zombie's own are stopped, so the step cannot
                // carry it over a bound and only the given x decides.
                z.GetComponent<Animator>()!.SetFloat("Speed", 0);
                z.theOriginSpeed = 0;
                z.isMindControlled = charmed;
                z.transform.position = new Vector3(x, z.transform.position.y, z.transform.position.z);
                // The status is changed after the first frame, which ran as a normal battle. An
                // uncharmed zombie stays at 11 and goes at 12.1, while a charmed one goes already
                // at 10.5, so the right bound depends on its side.
                GameAPP.theGameStatus = (int)status;
                game.Step();
                Assert.Equal(removed, z.isDying);
                // -1 is the reason of a zombie that has not died.
                Assert.Equal(removed ? (int)DieReason.Removed : -1, z.dieReason);
            }
        }

        [Fact]
        public void A_zombie_dies_the_frame_after_its_health_runs_out()
        {
            var (game, _) = ZombieFixture.Battle();
            using (game)
            {
                var z = ZombieFixture.Make(1);
                game.Step();
                // Nothing strikes this zombie: the headless status and 0.2 of health must lead to
                // death through the frames alone, the first leaving it standing and the second
                // starting the animated death.
                z.theStatus = (int)InitZombieList.ZombieStatus.Dying;
                z.theHealth = 0.2f;
                game.Step();
                Assert.False(z.isDying);
                game.Step();
                Assert.True(z.isDying);
                Assert.Equal((int)DieReason.Animated, z.dieReason);
            }
        }

        /// <summary>
        /// On difficulty 4 armour and body together must exceed 1800: 400 + 1500 leaves 100, but
        /// 400 + 1400 is exactly 1800 and dies. On 5 the cost is halved to 900, so 370 + 600 leaves
        /// 70. On 2 even a body of 5000 is killed.
        /// </summary>
        [Theory]
        [InlineData(4, 1500f, 400, true, 100f)]
        [InlineData(4, 1400f, 400, false, 0f)]
        [InlineData(5, 600f, 370, true, 70f)]
        [InlineData(2, 5000f, 0, false, 0f)]
        public void Charred_spares_only_strong_zombies_on_the_hard_difficulties(int difficulty, float body, int armour, bool survives, float bodyAfter)
        {
            var (game, _) = ZombieFixture.Battle();
            using (game)
            {
                GameAPP.difficulty = difficulty;
                var z = Armoured(0, armour, body);
                z.Charred();
                Assert.Equal(!survives, z.isDying);
                if (!survives) Assert.Equal((int)DieReason.Removed, z.dieReason);
                else
                {
                    Assert.Equal(0, z.theFirstArmorHealth);
                    Assert.Equal(bodyAfter, z.theHealth, 3);
                }
            }
        }

        [Fact]
        public void Charm_turns_the_zombie_keeps_its_ground_and_counts_it_out()
        {
            var (game, board) = ZombieFixture.Battle();
            using (game)
            {
                var z = ZombieFixture.Make(2, x: 4);
                var other = ZombieFixture.Make(3, x: 6);
                game.Step();
                // The shadow marks where the zombie stands. Turning by 180 degrees would swing it
                // round the pivot, so its place is noted first and the charm must shift the zombie
                // until the shadow's x and y match again.
                var ground = z.shadow!.transform.position;
                z.isJalaed = true;
                z.isAttacking = true;
                z.GetComponent<Animator>()!.SetBool("isAttacking", true);
                z.theAttackTarget = other.gameObject;
                // An unforced charm is used, and it takes hold here; only the forced form skips
                // the chance that difficulty 5 adds.
                z.SetMindControl(false);
                Assert.True(z.isMindControlled);
                Assert.False(z.isJalaed);
                Assert.False(z.isAttacking);
                Assert.Null(z.theAttackTarget);
                Assert.False(z.GetComponent<Animator>()!.GetBool("isAttacking"));
                Assert.Equal(1, board.theCurrentNumOfZombieUncontroled);
                Assert.Equal(180, z.transform.eulerAngles.y, 3);
                Assert.Equal(ground.x, z.shadow.transform.position.x, 4);
                Assert.Equal(ground.y, z.shadow.transform.position.y, 4);
                Assert.Equal(ground.z + 1, z.shadow.transform.position.z, 4);
                int layer = LayerMask.NameToLayer("MindControlledZombie");
                Assert.Equal(layer, z.gameObject.layer);
                // Charmed zombies exclude their own layer, so their colliders ignore one another.
                Assert.NotEqual(0, z.GetComponent<Collider2D>()!.excludeLayers & (1 << layer));
                Assert.Contains(game.Sounds, s => s.id == 62);
                Assert.Contains(game.Sounds, s => s.id == 63);
                var body = z.GetComponentsInChildren<SpriteRenderer>().First(r => r.gameObject.name != "Shadow");
                Assert.Equal(Zombie.TintOf(2), body.color);

                // a second charm and its death change no count
                z.SetMindControl(true);
                z.Die((int)DieReason.Removed);
                Assert.Equal(1, board.theCurrentNumOfZombieUncontroled);

                // Doom wins over charm in the choice of tint, so the colour is that of 4 and not
                // the 2 seen above.
                other.isDoom = true;
                other.SetMindControl(true);
                Assert.Equal(Zombie.TintOf(4), other.GetComponentsInChildren<SpriteRenderer>().First(r => r.gameObject.name != "Shadow").color);
            }
        }

        [Theory]
        [InlineData(0, false)]
        [InlineData(1, true)]
        public void A_dying_or_headless_zombie_cannot_be_charmed(int status, bool dying)
        {
            var (game, board) = ZombieFixture.Battle();
            using (game)
            {
                var z = ZombieFixture.Make(2);
                z.theStatus = status;
                z.isDying = dying || status == 0;
                // The charm is forced, so chance plays no part and a refusal can come only from
                // the zombie's state. The count stays at 1 because it has not changed sides.
                z.SetMindControl(true);
                Assert.False(z.isMindControlled);
                Assert.Equal(1, board.theCurrentNumOfZombieUncontroled);
            }
        }

        [Fact]
        public void An_unforced_charm_fails_about_half_the_time_on_the_hardest_difficulty()
        {
            var (game, _) = ZombieFixture.Battle();
            using (game)
            {
                GameAPP.difficulty = 5;
                int charmed = 0;
                for (int i = 0; i < 40; i++)
                {
                    var z = ZombieFixture.Make(i % 5);
                    z.SetMindControl(false);
                    if (z.isMindControlled) charmed++;
                    var forced = ZombieFixture.Make(i % 5);
                    forced.SetMindControl(true);
                    Assert.True(forced.isMindControlled);
                }
                // With an even chance 40 tries average 20 with a spread of about 3.2, so limits of
                // 8 and 32 lie nearly four spreads away and a random failure is rare.
                Assert.InRange(charmed, 8, 32);
            }
        }

        [Theory]
        // board type, waves done of max, survival round of max, placing board -> level over
        [InlineData(0, 3, 3, 0, 0, false, true)]
        [InlineData(0, 2, 3, 0, 0, false, false)]
        [InlineData(0, 3, 3, 0, 0, true, false)]
        [InlineData(3, 3, 3, 1, 3, false, true)]
        [InlineData(3, 3, 3, 3, 3, false, true)]
        public void The_last_zombie_after_the_last_wave_ends_the_level_once(int boardType, int wave, int maxWave, int round, int maxRound, bool iz, bool over)
        {
            var (game, board) = ZombieFixture.Battle();
            using (game)
            {
                var a = ZombieFixture.Make(1);
                var b = ZombieFixture.Make(2);
                GameAPP.theBoardType = boardType;
                board.theWave = wave;
                board.theMaxWave = maxWave;
                board.theCurrentSurvivalRound = round;
                board.theSurvivalMaxRound = maxRound;
                board.isIZ = iz;
                a.Die((int)DieReason.Removed);
                Assert.False(board.droppedAwardOrOver);
                // The last zombie leaves the count by charm and not by death, so this route must
                // check for the end of the level too. After the first death one zombie was still
                // counted and the level had to go on.
                b.SetMindControl(true);
                Assert.Equal(over, board.droppedAwardOrOver);
            }
        }

        [Theory]
        [InlineData(1, 35, true)]
        [InlineData(0, 1, false)]
        public void The_tower_defence_sun_drop_is_made_once_per_zombie(int boardType, int level, bool drops)
        {
            var (game, board) = ZombieFixture.Battle(boardType, level);
            using (game)
            {
                Assert.Equal(drops, board.isTowerDefense);
                // The flag is checked along both ways a zombie leaves the enemy side, death and
                // charm, each with a fresh zombie because the flag belongs to the zombie.
                var z = ZombieFixture.Make(1);
                z.Die((int)DieReason.Animated);
                Assert.Equal(drops, z.droppedSun);
                var charmed = ZombieFixture.Make(2);
                charmed.SetMindControl(true);
                Assert.Equal(drops, charmed.droppedSun);
            }
        }
    }
}
