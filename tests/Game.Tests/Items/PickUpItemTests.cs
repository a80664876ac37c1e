/*
 * A pick-up item is followed from its appearance, through landing and being held, to its use on a
 * plant or the end of its time. Battle sets up the scenario, DropFrom or Drop produces an item and
 * returns it once isLand is true, UseOn lifts it and presses on a tile, and PlantOn reads back
 * what stands there. Buckets, helmets and the like have done their work a frame after UseOn,
 * whereas fertiliser works over time, so its tests wait until the item is gone before they look.
 * Each test owns its Scenario and disposes it.
 */
using System.Linq;
using Engine;
using Game.Hosting;
using Xunit;
using K = MixData.PlantType;
using Z = InitZombieList.ZombietType;
using I = Game.Catalogue.Items.ItemCatalogue;

namespace Game.Tests.Items
{
    /// <summary>Pick-up items on real boards: dropped by zombies and gifts, lifted with the pointer and used on plants.</summary>
    [Collection("World")]
    public class PickUpItemTests
    {
        private static Scenario Battle(Mode mode = Mode.Adventure, int level = 1)
        {
            // Developer mode opens the chooser's locks: level 1 alone would offer only its first kinds.
            var s = Scenario.Launch(developerMode: true).Enter(mode, level).ChooseCards(K.Peashooter, K.SunFlower, K.WallNut).UntilBattle();
            // Puts the next wave and the sky sun far beyond the few seconds a test runs, so that
            // neither gets in the way of the zombies and items the test makes.
            s.Board.newZombieWaveCountDown = 1e6f;
            s.Board.theFallingSunCountDown = float.MaxValue;
            return s;
        }

        /// <summary>
        /// The exact type comparison matters because the other items derive from Bucket:
        /// Items&lt;Bucket&gt;() must not count a helmet lying on the board. Destroyed items are
        /// left out too.
        /// </summary>
        private static T[] Items<T>() where T : Bucket =>
            EngineObject.FindObjectsOfType<T>().Where(b => b.gameObject.Exists() && b.GetType() == typeof(T)).ToArray();

        /// <summary>Beheads a zombie of a kind through the damage pipeline and returns the item its head left, landed.</summary>
        private static T DropFrom<T>(Scenario s, Z kind, int row) where T : Bucket
        {
            s.Zombie(kind, row, out var z, x: Mouse.TileX(6));
            s.Frames();
            // A worn nut head takes the hits first: wear it through, then the body down to its head.
            if (z.theFirstArmorHealth > 0)
            {
                z.TakeDamage((int)DamageType.Normal, z.theFirstArmorHealth);
                s.Frames();
            }
            // Stops at 10 health instead of zero: a zombie with 270 left takes 260. That is low
            // enough for the head to come off and leave its item.
            z.TakeDamage((int)DamageType.Normal, (int)z.theHealth - 10);
            s.Frames();
            // Single fails if an earlier item of the same type is still about, so a test that
            // drops two in a row has to use up the first.
            var item = Assert.Single(Items<T>());
            s.RunUntil("the item lands", () => item.isLand, 3);
            return item;
        }

        /// <summary>Lifts an item with the pointer, then presses on a tile with it.</summary>
        private static void UseOn(Scenario s, Bucket item, int column, int row)
        {
            // The first press puts the item on the mouse. The second lets go of it whether or not
            // a plant accepts it, so the null check below holds in both cases and says nothing
            // about success.
            s.Click(item.transform.position);
            Assert.Same(item.gameObject, s.Mouse.theItemOnMouse);
            s.Click(s.Tile(column, row));
            Assert.Null(s.Mouse.theItemOnMouse);
        }

        /// <summary>
        /// Gives null for an empty tile. Where two plants share a tile, such as a lily pad and its
        /// passenger, it gives whichever comes first in plantArray, so such a test should keep its
        /// own references.
        /// </summary>
        private static Plant? PlantOn(Scenario s, int column, int row) =>
            s.Board.plantArray.Where(p => p.Exists()).Select(p => p!.GetComponent<Plant>()!).FirstOrDefault(p => p.thePlantColumn == column && p.thePlantRow == row);

        [Fact]
        public void A_bucket_from_a_beheaded_bucket_nut_zombie_arms_a_peashooter_planted_from_its_card()
        {
            using var s = Battle();
            s.PlantByCard(K.Peashooter, 1, 2);
            var bucket = DropFrom<Bucket>(s, Z.BucketNutZombie, 2);
            UseOn(s, bucket, 1, 2);
            s.Frames();
            Assert.False(bucket.gameObject.Exists());
            // Looks the plant up by its tile again, so the check holds whether the old plant
            // changed its kind or another object took its place.
            Assert.Equal((int)K.IronPea, PlantOn(s, 1, 2)!.thePlantType);
        }

        [Fact]
        public void An_item_that_finds_no_plant_stays_clickable_and_still_expires_eight_seconds_after_it_appeared()
        {
            using var s = Battle();
            s.PlantByCard(K.SunFlower, 3, 1);
            var bucket = DropFrom<Bucket>(s, Z.BucketNutZombie, 2);
            UseOn(s, bucket, 3, 1);
            Assert.Equal((int)K.SunFlower, PlantOn(s, 3, 1)!.thePlantType);
            // left where the pointer dropped it, and it can be taken again
            Assert.Equal(s.Tile(3, 1).x, bucket.transform.position.x, 3);
            s.Click(bucket.transform.position);
            Assert.Same(bucket.gameObject, s.Mouse.theItemOnMouse);
            // Button 1 puts a held item back at startPos, unlike the left press above, which
            // leaves it on the tile.
            s.Click(s.Tile(3, 1), button: 1);
            Assert.Equal(bucket.startPos, bucket.transform.position);
            s.RunUntil("it expires", () => !bucket.gameObject.Exists(), 9);
            // existTime has run on through the failed use, the second lift and the return, since
            // none of them starts the eight seconds afresh.
            Assert.InRange(bucket.existTime, 8, 8.1f);
        }

        [Fact]
        public void An_item_blinks_after_four_seconds_and_one_held_past_its_time_goes_once_let_go()
        {
            using var s = Battle();
            var bucket = DropFrom<Bucket>(s, Z.BucketNutZombie, 2);
            var look = bucket.GetComponent<SpriteRenderer>()!;
            s.RunUntil("it blinks", () => bucket.isFlash, 5);
            s.Run(0.5f);
            Assert.True(look.color.r < 1);
            s.Click(bucket.transform.position);
            // About four seconds at the first blink, the half second above and these five make
            // roughly 9.5, past the eight at which a bucket left alone expires. Being held is what
            // keeps it.
            s.Run(5);
            Assert.True(bucket.gameObject.Exists(), "held, it stays");
            s.Mouse.PutDownItem();
            s.Frames(2);
            Assert.False(bucket.gameObject.Exists());
        }

        [Fact]
        public void A_helmet_makes_a_tall_nut_a_footballer_with_fresh_health_and_repairs_a_footballer()
        {
            using var s = Battle();
            s.Plant(K.TallNut, 2, 3, free: true);
            s.Plant(K.TallNutFootball, 4, 3, out var footballer, free: true);
            // Wounded on purpose, so that the repair at the end has something to show.
            footballer.thePlantHealth = 100;
            var helmet = DropFrom<Helmet>(s, Z.TallNutFootballZombie, 3);
            UseOn(s, helmet, 2, 3);
            s.Frames();
            var made = PlantOn(s, 2, 3)!;
            Assert.Equal((int)K.TallNutFootball, made.thePlantType);
            // The new footballer starts at its full maximum and does not inherit the tall nut's
            // health.
            Assert.Equal(made.thePlantMaxHealth, made.thePlantHealth);

            var second = DropFrom<Helmet>(s, Z.TallNutFootballZombie, 3);
            UseOn(s, second, 4, 3);
            // The repair adds 5000 and stops at the maximum: from 100 the result is 5100, or the
            // maximum where that is lower.
            Assert.Equal(System.Math.Min(footballer.thePlantMaxHealth, 5100), footballer.thePlantHealth);
        }

        [Theory]
        [InlineData(I.BucketPath, K.WallNut, K.IronNut)]
        [InlineData(I.DollnutItemPath, K.WallNut, K.Dollnut)]
        [InlineData(I.ZombieHeadPath, K.WallNut, K.ZombieNut)]
        [InlineData(I.UpgradePath, K.WallNut, K.TallNut)]
        public void Items_turn_a_wall_nut_into_their_kinds(string path, K on, K becomes)
        {
            using var s = Battle();
            s.PlantByCard(on, 5, 4);
            // Lands two rows away from the nut on row 4, so item and plant meet through the second
            // press of UseOn.
            var item = Drop(s, path, s.Tile(5, 2));
            UseOn(s, item, 5, 4);
            s.Frames();
            Assert.Equal((int)becomes, PlantOn(s, 5, 4)!.thePlantType);
        }

        /// <summary>An item template made on the board as the plants that leave them do.</summary>
        private static Bucket Drop(Scenario s, string path, Vector2 at)
        {
            var template = Resources.Load<GameObject>(path)!;
            var go = EngineObject.Instantiate(template, new Vector3(at.x, at.y, 0), Quaternion.identity, s.Board.transform);
            s.Frames();
            // GetComponent also finds derived classes, so this serves every item path, and the
            // caller may cast the result to the kind it asked for.
            var item = go.GetComponent<Bucket>()!;
            s.RunUntil("the item lands", () => item.isLand, 3);
            return item;
        }

        [Fact]
        public void The_gift_drops_the_mecha_item_that_builds_a_wall_nut_into_the_mecha_nut()
        {
            using var s = Battle(Mode.Challenge, 4);
            s.Plant(K.WallNut, 6, 1);
            var gift = new GameObject("Gift").AddComponent<GiveFertilize>();
            // The gift is a bare object without a clip, so the test calls the method itself.
            gift.AnimGive();
            Assert.Contains(s.Game.Sounds, r => r.id == SoundId.Prize);
            s.Frames();
            var mecha = Assert.Single(Items<MechaItem>());
            s.RunUntil("the item lands", () => mecha.isLand, 3);
            UseOn(s, mecha, 6, 1);
            s.Frames();
            Assert.Equal((int)K.MechaNut, PlantOn(s, 6, 1)!.thePlantType);
        }

        [Fact]
        public void No_gift_before_the_first_adventure_level_is_won()
        {
            using var s = Battle();
            // With this win cleared AnimGive leaves no mecha item, even under the developer mode
            // that Battle switches on.
            GameAPP.advLevelCompleted[1] = false;
            new GameObject("Gift").AddComponent<GiveFertilize>().AnimGive();
            s.Frames();
            Assert.Empty(Items<MechaItem>());
        }

        [Fact]
        public void An_item_near_the_screen_edge_is_pulled_into_view_before_it_falls()
        {
            using var s = Battle();
            var item = Drop(s, I.BucketPath, new Vector2(40, 30));
            // The point (40, 30) lies far outside the view. startPos is checked, not the present
            // position, because the item has fallen by now; the 1e-3 allows for rounding in the
            // conversion to viewport coordinates.
            var v = Camera.main!.WorldToViewportPoint(item.startPos);
            Assert.InRange(v.x, 0.05f - 1e-3f, 0.95f + 1e-3f);
            Assert.InRange(v.y, 0.15f - 1e-3f, 0.9f + 1e-3f);
        }

        [Fact]
        public void A_zombie_placing_board_takes_no_items()
        {
            using var s = Scenario.Launch().Enter(Mode.ZombiePlacing, 2);
            var template = Resources.Load<GameObject>(I.BucketPath)!;
            // Instantiated directly, since Drop waits for a landing and this item is gone within
            // two frames.
            var go = EngineObject.Instantiate(template, s.Board.transform);
            s.Frames(2);
            Assert.False(go.Exists());
        }

        /// <summary>
        /// The cast throws if the template at that path carries another item class.
        /// </summary>
        private static Fertilize Fertiliser(Scenario s, Vector2 at) => (Fertilize)Drop(s, I.FertilizePath, at);

        [Fact]
        public void Fertiliser_heals_a_lily_pad_and_its_plant_and_upgrades_neither()
        {
            using var s = Battle(Mode.Adventure, 19);
            // This level has water rows, which the lily pad needs.
            s.Plant(K.LilyPad, 4, 2, out var pad);
            s.Plant(K.Peashooter, 4, 2, out var pea);
            pad.thePlantHealth = 10;
            pea.thePlantHealth = 10;
            var f = Fertiliser(s, s.Tile(7, 0));
            UseOn(s, f, 4, 2);
            // isUsing tells a fertiliser that found a plant from one that was merely put down; the
            // object stays until its work is done.
            Assert.True(f.isUsing);
            Assert.Contains(s.Game.Sounds, r => r.id == SoundId.Fertilizer);
            s.RunUntil("the fertiliser is spent", () => !f.gameObject.Exists(), 3);
            // Both original objects are still there, so neither was swapped for an upgrade, and
            // one fertiliser has taken both from 10 to their maximum.
            Assert.True(pad.gameObject.Exists() && pea.gameObject.Exists());
            Assert.Equal(pad.thePlantMaxHealth, pad.thePlantHealth);
            Assert.Equal(pea.thePlantMaxHealth, pea.thePlantHealth);
        }

        [Theory]
        [InlineData(K.DarkThreePeater, K.ThreePeater)]
        [InlineData(K.WallNut, K.TallNut)]
        [InlineData(K.Caltrop, K.SpikeRock)]
        public void Fertiliser_upgrades_a_kind(K on, K becomes)
        {
            using var s = Battle();
            s.Plant(on, 2, 2, free: true);
            var f = Fertiliser(s, s.Tile(7, 0));
            UseOn(s, f, 2, 2);
            // The upgrade is read after the fertiliser has gone, not a frame after the press as
            // with a bucket.
            s.RunUntil("the fertiliser is spent", () => !f.gameObject.Exists(), 3);
            Assert.Equal((int)becomes, PlantOn(s, 2, 2)!.thePlantType);
        }

        [Fact]
        public void Fertiliser_grows_a_young_sun_shroom_at_once_and_a_grown_one_not_again()
        {
            using var s = Battle();
            s.Plant(K.SunShroom, 3, 1, out var plant, free: true);
            var shroom = Assert.IsType<SunShroom>(plant);
            s.Frames();
            Assert.False(shroom.isGrowen);
            var f = Fertiliser(s, s.Tile(7, 0));
            UseOn(s, f, 3, 1);
            s.RunUntil("the fertiliser is spent", () => !f.gameObject.Exists(), 3);
            Assert.True(shroom.isGrowen);
            Assert.Single(s.Game.Sounds, r => r.id == SoundId.PlantGrow);
            var again = Fertiliser(s, s.Tile(7, 0));
            UseOn(s, again, 3, 1);
            s.RunUntil("the second fertiliser is spent", () => !again.gameObject.Exists(), 3);
            // Sounds keeps the whole run's log, so still finding a single growth sound shows that
            // the second fertiliser did not grow the shroom again.
            Assert.Single(s.Game.Sounds, r => r.id == SoundId.PlantGrow);
        }

        [Fact]
        public void Fertiliser_on_an_empty_tile_waits_thirty_seconds_and_does_not_blink()
        {
            using var s = Battle();
            var f = Fertiliser(s, s.Tile(7, 0));
            UseOn(s, f, 0, 5);
            Assert.False(f.isUsing);
            // Twenty seconds is well past the four at which a bucket blinks and the eight at which
            // it expires. The further 11 cover the rest of the thirty.
            s.Run(20);
            Assert.True(f.gameObject.Exists());
            Assert.False(f.isFlash);
            s.RunUntil("it expires", () => !f.gameObject.Exists(), 11);
        }
    }
}
