/*
 * Checks the zombie and bullet factories against a real board: where a created object lands, what
 * it is converted to or refused for, how it is counted and registered, and how it is layered for
 * drawing. Each test opens a battle through ZombieFixture.Battle, adjusts board fields or the
 * static template tables, calls CreateZombie.Instance or CreateBullet.Instance, and compares the
 * result with the board's counters and arrays. The factories read that state during the call, so
 * it has to be set up first. Refusals are recognised by a null result, a logged warning and
 * untouched counters.
 */
using System;
using System.Linq;
using Engine;
using Game.Catalogue;
using Game.Tests.Boards;
using Xunit;

namespace Game.Tests.Zombies
{
    /// <summary>
    /// The tests reach the factories and templates through static members, and xunit does not run
    /// classes of one collection in parallel, so one test cannot disturb another's world.
    /// </summary>
    [Collection("World")]
    public class FactoryTests
    {
        /// <summary>
        /// The exact warnings the factory logs: placing a zombie outside the map, a wrong kind in a
        /// water lane, and a wrong kind in a land lane. The tests compare the full text, so a
        /// rewording in the factory has to be repeated here. They are const because attribute
        /// arguments must be constants.
        /// </summary>
        private const string OffBoard = "尝试地图外面放置僵尸", WrongWater = "尝试在水路放置错误的僵尸类型", WrongLand = "尝试在陆地放置错误的僵尸类型";

        /// <summary>
        /// An expected value of -1 marks a refusal and is paired with the warning that must be
        /// logged; accepted cases pass null for the warning. For example, road type 1 with a
        /// NormalZombie expects a ZombieDuck, while a PolevaulterZombie expects -1 and WrongWater.
        /// </summary>
        [Theory]
        // water row: the land kinds that have a swimming twin become it, the swimmers stay, the rest are refused
        [InlineData(1, false, false, (int)ZombietType.NormalZombie, (int)ZombietType.ZombieDuck, null)]
        [InlineData(1, false, false, (int)ZombietType.ConeZombie, (int)ZombietType.ConeZombieDuck, null)]
        [InlineData(1, false, false, (int)ZombietType.BucketZombie, (int)ZombietType.BucketZombieDuck, null)]
        [InlineData(1, false, false, (int)ZombietType.SubmarineZombie, (int)ZombietType.SubmarineZombie, null)]
        [InlineData(1, false, false, (int)ZombietType.SnorkleZombie, (int)ZombietType.SnorkleZombie, null)]
        [InlineData(1, false, false, (int)ZombietType.Dolphinrider, (int)ZombietType.Dolphinrider, null)]
        [InlineData(1, false, false, (int)ZombietType.SuperSubmarine, (int)ZombietType.SuperSubmarine, null)]
        [InlineData(1, false, false, (int)ZombietType.PolevaulterZombie, -1, WrongWater)]
        [InlineData(1, true, false, (int)ZombietType.PolevaulterZombie, -1, WrongWater)]
        // land row: only a zombie-placing board refuses the swimmers; ducks may walk there
        [InlineData(0, false, false, (int)ZombietType.SnorkleZombie, (int)ZombietType.SnorkleZombie, null)]
        [InlineData(0, true, false, (int)ZombietType.SnorkleZombie, -1, WrongLand)]
        [InlineData(0, true, false, (int)ZombietType.SubmarineZombie, -1, WrongLand)]
        [InlineData(0, true, false, (int)ZombietType.ZombieDuck, (int)ZombietType.ZombieDuck, null)]
        [InlineData(0, true, false, (int)ZombietType.NormalZombie, (int)ZombietType.NormalZombie, null)]
        // once the automatic battle has started, anything goes anywhere
        [InlineData(1, false, true, (int)ZombietType.PolevaulterZombie, (int)ZombietType.PolevaulterZombie, null)]
        [InlineData(1, false, true, (int)ZombietType.NormalZombie, (int)ZombietType.NormalZombie, null)]
        [InlineData(0, true, true, (int)ZombietType.SnorkleZombie, (int)ZombietType.SnorkleZombie, null)]
        public void Lane_rules(int roadType, bool isIZ, bool eveStarted, int kind, int expected, string? warning)
        {
            var (game, board) = ZombieFixture.Battle();
            using (game)
            {
                // Row 2 is the row passed to SetZombie below, so changing one index without the
                // other would test an unaltered lane.
                board.roadType[2] = roadType;
                board.isIZ = isIZ;
                board.isEveStarted = eveStarted;
                var go = CreateZombie.Instance!.SetZombie(0, 2, kind, 5);
                if (expected < 0)
                {
                    Assert.Null(go);
                    Assert.Contains(game.Log, l => l.level == LogLevel.Warning && l.text == warning);
                    // A refusal must come before any bookkeeping: the total stays at zero and no
                    // slot is added to the array.
                    Assert.Equal(0, board.theTotalNumOfZombie);
                    Assert.Empty(board.zombieArray);
                }
                else
                {
                    var z = go!.GetComponent<Zombie>()!;
                    Assert.Equal(expected, z.theZombieType);
                    // The created object carries the bare template name of the kind it became,
                    // with no suffix for being a copy. For a converted zombie that is the swimming
                    // twin's name, not that of the kind asked for.
                    Assert.Equal(GameAPP.zombiePrefab[expected]!.name, go.name);
                    Assert.Same(board, z.board);
                }
            }
        }

        [Theory]
        [InlineData(-1)]
        [InlineData(6)]
        public void A_row_off_the_lawn_is_refused_by_both_makers(int row)
        {
            var (game, board) = ZombieFixture.Battle();
            using (game)
            {
                Assert.Null(CreateZombie.Instance!.SetZombie(0, row, (int)ZombietType.NormalZombie));
                Assert.Null(CreateZombie.Instance!.SetZombieWithMindControl(0, row, (int)ZombietType.NormalZombie));
                // Two refused calls must give two identical warnings, which shows that the
                // mind-control maker reports the bad row as well, and does so once.
                Assert.Equal(2, game.Log.Count(l => l.level == LogLevel.Warning && l.text == OffBoard));
                Assert.Equal(0, board.theTotalNumOfZombie);
                Assert.Equal(0, board.theCurrentNumOfZombieUncontroled);
            }
        }

        /// <summary>
        /// The cases fix the order in which the x is chosen: a non-zero fX wins, otherwise a
        /// non-zero theX is used, and with both at zero the zombie starts at 9.9. So (4, 2.5) gives
        /// 2.5, (4, 0) gives 4 and (0, 0) gives 9.9.
        /// </summary>
        [Theory]
        [InlineData(0, 3.25f, 3.25f)]
        [InlineData(4, 0f, 4f)]
        [InlineData(4, 2.5f, 2.5f)]
        [InlineData(0, 0f, 9.9f)]
        public void The_ground_point_goes_to_the_asked_x_and_the_lane_line(int theX, float fX, float expectedX)
        {
            var (game, board) = ZombieFixture.Battle();
            using (game)
            {
                var go = CreateZombie.Instance!.SetZombie(theX, 3, (int)ZombietType.NormalZombie, fX)!;
                // Placement is measured at the Shadow child, not at the root transform: it is the
                // shadow that has to reach the asked x, with its y 0.1 under the lane's tile line.
                var shadow = go.transform.Find("Shadow")!;
                Assert.Equal(expectedX, shadow.position.x, 4);
                Assert.Equal(BoardFixture.TileY(3) - 0.1f, shadow.position.y, 4);
                Assert.Equal(1, shadow.position.z, 4);
                Assert.Same(board.transform, go.transform.parent);
                var z = go.GetComponent<Zombie>()!;
                Assert.Equal(3, z.theZombieRow);
                // The walking speed differs between zombies, so only its range can be asserted.
                Assert.InRange(z.theOriginSpeed, 0.9f, 1.8f);
            }
        }

        [Fact]
        public void Counters_registration_and_the_first_empty_slot()
        {
            var (game, board) = ZombieFixture.Battle();
            using (game)
            {
                var a = ZombieFixture.Make(0);
                var b = ZombieFixture.Make(1);
                var c = ZombieFixture.Make(2);
                Assert.Equal(3, board.theTotalNumOfZombie);
                Assert.Equal(3, board.theCurrentNumOfZombieUncontroled);
                EngineObject.Destroy(b.gameObject);
                // The step lets the destruction take effect before the next zombie is made, so
                // that the factory finds slot 1 empty.
                game.Step();
                var d = ZombieFixture.Make(3);
                // The newcomer takes the hole left by b instead of being appended, so the array
                // keeps its length of 3 and an index does not identify one zombie for the whole
                // battle.
                Assert.Same(d.gameObject, board.zombieArray[1]);
                Assert.Equal(3, board.zombieArray.Count);

                // a display figure is placed but never counted, registered nor set walking
                var idle = CreateZombie.Instance!.SetZombie(0, 0, (int)ZombietType.NormalZombie, 5, isIdle: true)!;
                Assert.DoesNotContain(idle, board.zombieArray);
                Assert.Equal(4, board.theTotalNumOfZombie);
                Assert.Equal(0, idle.GetComponent<Zombie>()!.baseLayer);

                // a charmed one counts only in the total and faces right
                var charmed = CreateZombie.Instance!.SetZombieWithMindControl(0, 4, (int)ZombietType.NormalZombie, 6)!;
                var cz = charmed.GetComponent<Zombie>()!;
                Assert.Equal(5, board.theTotalNumOfZombie);
                // The four are a, b, c and d. Destroying b's object directly did not lower the
                // counter, and the charmed zombie did not raise it.
                Assert.Equal(4, board.theCurrentNumOfZombieUncontroled);
                Assert.True(cz.isMindControlled);
                Assert.Equal(180, charmed.transform.eulerAngles.y, 3);
                Assert.Equal(6, ZombieFixture.ShadowX(cz), 4);
                Assert.Equal(BoardFixture.TileY(4) - 0.1f, ZombieFixture.ShadowY(cz), 4);
                Assert.Equal(LayerMask.NameToLayer("MindControlledZombie"), charmed.layer);
                // The collider's exclusion mask must contain the bit of the zombie's own layer, so
                // charmed zombies are excluded from contact with each other.
                Assert.NotEqual(0, charmed.GetComponent<Collider2D>()!.excludeLayers & (1 << charmed.layer));
                Assert.Contains(charmed, board.zombieArray);
                // The charm tint goes on each sprite except the shadow, which has to stay white;
                // the two assertions together catch a tint applied to the whole hierarchy.
                Assert.All(charmed.GetComponentsInChildren<SpriteRenderer>().Where(r => r.gameObject.name != "Shadow"),
                    r => Assert.Equal(Zombie.TintOf(2), r.color));
                Assert.Equal(Color.white, charmed.transform.Find("Shadow")!.GetComponent<SpriteRenderer>()!.color);
            }
        }

        /// <summary>
        /// The base is 40 times the new total, and the total is reduced modulo 1000 only once it
        /// exceeds 1000. With 999 before, the zombie is number 1000 and gets 40000; with 1000
        /// before, it is number 1001 and gets 40; with 1999 before, it is number 2000 and gets 0.
        /// </summary>
        [Theory]
        [InlineData(0, 40)]
        [InlineData(1, 80)]
        [InlineData(999, 40000)]
        [InlineData(1000, 40)]
        [InlineData(1001, 80)]
        [InlineData(1999, 0)]
        public void Layer_bases_wrap_past_a_thousand_zombies(int before, int expectedBase)
        {
            var (game, board) = ZombieFixture.Battle();
            using (game)
            {
                // The counter is set by hand because the factory derives the base from it;
                // creating a thousand zombies would give the same input slowly.
                board.theTotalNumOfZombie = before;
                var z = ZombieFixture.Make(2);
                Assert.Equal(expectedBase, z.baseLayer);
                var template = GameAPP.zombiePrefab[(int)ZombietType.NormalZombie]!;
                // Template and copy are walked by the same child index, which relies on the copy
                // keeping the template's child order. Each sprite keeps its own order within the
                // body and is shifted by the base, while the shadow keeps both its order and its
                // sorting layer.
                for (int i = 0; i < template.transform.childCount; i++)
                {
                    var t = template.transform.GetChild(i);
                    var sr = t.GetComponent<SpriteRenderer>();
                    if (sr == null) continue;
                    var made = z.transform.GetChild(i).GetComponent<SpriteRenderer>()!;
                    if (t.name == "Shadow")
                    {
                        Assert.Equal(sr.sortingOrder, made.sortingOrder);
                        Assert.Equal(sr.sortingLayerName, made.sortingLayerName);
                    }
                    else
                    {
                        Assert.Equal(sr.sortingOrder + expectedBase, made.sortingOrder);
                        Assert.Equal("zombie2", made.sortingLayerName);
                    }
                }
            }
        }

        [Fact]
        public void The_fast_walk_goes_to_the_quick_ones_of_its_kinds()
        {
            var (game, _) = ZombieFixture.Battle();
            using (game)
            {
                // Twelve zombies are made because the speed varies; the expected clip is worked
                // out from the speed each one got. The limit of 1.35 is the middle of the 0.9 to
                // 1.8 range, and a speed of exactly 1.35 still uses the plain walk.
                for (int i = 0; i < 12; i++)
                {
                    var z = ZombieFixture.Make(i % 5, type: 0);
                    var state = z.GetComponent<Animator>()!.GetCurrentAnimatorStateInfo(0);
                    Assert.True(state.IsName(z.theOriginSpeed > 1.35f ? "walk2" : "walk"), $"{z.theOriginSpeed}");
                }
                // Type 3 has to stay on the plain walk whatever speed it gets, so its speed is not
                // consulted here.
                var pole = ZombieFixture.Make(0, type: 3);
                Assert.True(pole.GetComponent<Animator>()!.GetCurrentAnimatorStateInfo(0).IsName("walk"));
            }
        }

        [Fact]
        public void Both_factories_refuse_an_empty_template_slot()
        {
            var (game, board) = ZombieFixture.Battle();
            using (game)
            {
                // Emptying the slots covers a known kind without a template, while 9999 and -3
                // below cover indexes outside the tables. Both must end in null and a warning, not
                // in an exception.
                GameAPP.zombiePrefab[(int)ZombietType.NormalZombie] = null;
                GameAPP.bulletPrefab[(int)BulletType.Pea] = null;
                Assert.Null(CreateZombie.Instance!.SetZombie(0, 1, (int)ZombietType.NormalZombie, 5));
                Assert.Null(CreateZombie.Instance!.SetZombieWithMindControl(0, 1, (int)ZombietType.NormalZombie, 5));
                Assert.Null(CreateZombie.Instance!.SetZombie(0, 1, 9999, 5));
                Assert.Null(CreateBullet.Instance!.SetBullet(0, 0, 1, (int)BulletType.Pea, 0));
                Assert.Null(CreateBullet.Instance!.SetBullet(0, 0, 1, -3, 0));
                // There are five refused calls, three for zombies and two for bullets, with one
                // warning each.
                Assert.Equal(5, game.Log.Count(l => l.level == LogLevel.Warning));
                Assert.Equal(0, board.theTotalNumOfZombie);
                Assert.Empty(board.zombieArray);
                Assert.Equal(0, board.currentBulletNum);
                Assert.Empty(board.bulletArray);
            }
        }

        public static TheoryData<int> BulletTypes()
        {
            var data = new TheoryData<int>();
            // The int loop variable converts each enum value, so a newly added bullet type is
            // tested without touching this method. Types 19 and 31 are added by number after the
            // enum's values.
            foreach (int t in Enum.GetValues<CreateBullet.BulletType>()) data.Add(t);
            data.Add(19);
            data.Add(31);
            return data;
        }

        [Theory]
        [MemberData(nameof(BulletTypes))]
        public void Every_projectile_type_gets_its_class_fields_and_registration(int type)
        {
            var (game, board) = ZombieFixture.Battle();
            using (game)
            {
                var go = CreateBullet.Instance!.SetBullet(1.5f, 0.5f, 2, type, 1)!;
                // The expected class and block type come from KindClasses, so a type without an
                // entry there fails at this line and not in a later assertion.
                var (cls, blockType) = KindClasses.BulletClass(type)!.Value;
                var bullets = go.GetComponents<Bullet>();
                // Exactly one Bullet component may be present; a second one would leave two
                // behaviours driving the same object.
                var bullet = Assert.Single(bullets);
                Assert.Equal(cls, bullet.GetType());
                Assert.Equal(blockType, bullet.zombieBlockType);
                Assert.Equal(type is 9 or 10 or 18, bullet.isShort);
                // Type 25 is the exception: its bullet reports type 0, while the others report the
                // number they were created with.
                Assert.Equal(type == 25 ? 0 : type, bullet.theBulletType);
                Assert.Equal(2, bullet.theBulletRow);
                Assert.Equal(1, bullet.theMovingWay);
                Assert.Equal(new Vector3(1.5f, 0.5f, 1), go.transform.position);
                Assert.Same(board.transform, go.transform.parent);
                Assert.Equal(1, board.currentBulletNum);
                Assert.Same(bullet, Assert.Single(board.bulletArray));
            }
        }

        [Fact]
        public void Projectiles_of_one_row_draw_in_creation_order_and_reuse_slots()
        {
            var (game, board) = ZombieFixture.Battle();
            using (game)
            {
                int baseOrder = GameAPP.bulletPrefab[(int)BulletType.Pea]!.GetComponent<SpriteRenderer>()?.sortingOrder ?? 0;
                var a = CreateBullet.Instance!.SetBullet(0, 0, 3, (int)BulletType.Pea, 0)!;
                var b = CreateBullet.Instance!.SetBullet(0, 0, 3, (int)BulletType.Pea, 0)!;
                var ra = a.GetComponent<SpriteRenderer>();
                var rb = b.GetComponent<SpriteRenderer>();
                // The order checks on the root apply only when the pea carries a sprite there;
                // sprites on its children are checked in the loop below.
                if (ra != null && rb != null)
                {
                    Assert.Equal(baseOrder + 400, ra.sortingOrder);
                    // The second pea of the row is placed 5 orders above the first, so later
                    // bullets are drawn over earlier ones.
                    Assert.Equal(baseOrder + 405, rb.sortingOrder);
                    Assert.Equal("bullet3", ra.sortingLayerName);
                }
                var childTemplate = GameAPP.bulletPrefab[(int)BulletType.Pea]!.transform;
                for (int i = 0; i < childTemplate.childCount; i++)
                {
                    var t = childTemplate.GetChild(i);
                    var sr = t.GetComponent<SpriteRenderer>();
                    if (sr == null || t.name == "Shadow") continue;
                    Assert.Equal(sr.sortingOrder + 400, a.transform.GetChild(i).GetComponent<SpriteRenderer>()!.sortingOrder);
                }
                EngineObject.Destroy(a);
                game.Step();
                var c = CreateBullet.Instance!.SetBullet(0, 0, 3, (int)BulletType.Pea, 0)!;
                Assert.Same(c.GetComponent<Bullet>(), board.bulletArray[0]);
                // Three bullets were made and one destroyed, yet the number is 3: it does not drop
                // when an object is destroyed directly, even though slot 0 is reused.
                Assert.Equal(3, board.currentBulletNum);
            }
        }
    }
}
