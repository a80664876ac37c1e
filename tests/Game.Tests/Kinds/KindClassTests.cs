/*
 * KindClasses maps a kind id to the class its template carries, and these tests hold that map to
 * the template slots, the enums and the expected class families. Plant and zombie lookups give a
 * Type, projectile lookups a pair of type and variant, and an id without a class gives null. The
 * slot lists in RegistryPaths feed the first three theories, so a new slot is covered without a
 * change here. The last theory collects the classes by scanning ids and checks that cloning a
 * template carries its configuration over without sharing it.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Engine;
using Game.Catalogue;
using Game.Tests.Engine;
using Xunit;

namespace Game.Tests.Kinds
{
    [Collection("World")]
    public class KindClassTests
    {
        /// <summary>
        /// MemberData wants object arrays from a static member; one case per slot means a failure
        /// names the slot.
        /// </summary>
        public static IEnumerable<object[]> PlantSlots() => RegistryPaths.plant.Select(p => new object[] { p.slot });
        public static IEnumerable<object[]> ZombieSlots() => RegistryPaths.zombie.Select(p => new object[] { p.slot });
        public static IEnumerable<object[]> BulletSlots() => RegistryPaths.bullet.Select(p => new object[] { p.slot });

        [Theory]
        [MemberData(nameof(PlantSlots))]
        public void Every_plant_template_slot_has_a_plant_class(int slot) =>
            AssertDerived<Plant>(KindClasses.PlantClass(slot));

        [Theory]
        [MemberData(nameof(ZombieSlots))]
        public void Every_zombie_template_slot_has_a_zombie_class(int slot) =>
            AssertDerived<Zombie>(KindClasses.ZombieClass(slot));

        /// <summary>
        /// The projectile lookup gives a nullable pair, so a missing class turns into null here and
        /// AssertDerived reports it.
        /// </summary>
        [Theory]
        [MemberData(nameof(BulletSlots))]
        public void Every_projectile_template_slot_has_a_projectile_class(int slot) =>
            AssertDerived<Bullet>(KindClasses.BulletClass(slot)?.type);

        /// <summary>
        /// The last value may be false: such a row pins that the class must stay outside the
        /// family, as other code treats a Shooter or Producer differently.
        /// </summary>
        [Theory]
        [InlineData((int)PlantType.DoubleShooer, typeof(Shooter), true)]   // the dream relay looks for a shooter
        [InlineData((int)PlantType.Peashooter, typeof(PeaShooter), true)]
        [InlineData((int)PlantType.PeaSunFlower, typeof(Shooter), true)]   // the pea sunflower shoots...
        [InlineData((int)PlantType.PeaSunFlower, typeof(Producer), false)] // ...and is no producer
        [InlineData((int)PlantType.FinalFume, typeof(IceDoomFume), true)]
        [InlineData((int)PlantType.SunSquash, typeof(Squash), true)]    // the squash with a sun at its landing
        [InlineData((int)PlantType.DoomFume, typeof(Shooter), false)]
        [InlineData((int)PlantType.SuperFireChomper, typeof(SuperCherryChomper), true)]
        [InlineData((int)PlantType.ObsidianTalNut, typeof(WallNut), true)]
        public void Plant_classes_sit_in_their_family(int kind, Type family, bool derived) =>
            Assert.Equal(derived, family.IsAssignableFrom(KindClasses.PlantClass(kind)));

        /// <summary>
        /// IsAssignableFrom accepts the family class itself as well as anything derived from it.
        /// </summary>
        [Theory]
        [InlineData((int)ZombietType.IronGargantuar, typeof(SuperDriverZombie))]
        [InlineData((int)ZombietType.MetalIronDriver, typeof(DriverZombie))]
        [InlineData((int)ZombietType.FootballDrown, typeof(TallNutFootballZ))]
        [InlineData((int)ZombietType.RandomPlusZombie, typeof(ConeZombie))]
        [InlineData((int)ZombietType.BlackFootball, typeof(WallNutZ))]
        [InlineData((int)ZombietType.CherryPaperZ95, typeof(PaperZombie))]
        public void Zombie_classes_sit_in_their_family(int kind, Type family) =>
            Assert.True(family.IsAssignableFrom(KindClasses.ZombieClass(kind)), $"{KindClasses.ZombieClass(kind)} is no {family}");

        [Fact]
        public void Kind_enums_have_every_documented_value()
        {
            // The counts are pinned, so adding or removing an enum value fails here until the
            // number is changed along with it.
            Assert.Equal(50, Enum.GetValues<CreateBullet.BulletType>().Length);
            Assert.Equal(55, Enum.GetValues<InitZombieList.ZombietType>().Length);
            // Each kind id picks the class the factory attaches, zombie blocks with their variant.
            foreach (var t in Enum.GetValues<CreateBullet.BulletType>())
                Assert.NotNull(KindClasses.BulletClass((int)t));
            Assert.Equal((typeof(ZombieBlock), 2), KindClasses.BulletClass((int)CreateBullet.BulletType.ZombieBlock3));
            Assert.Equal((typeof(Pea), 0), KindClasses.BulletClass(31));
            // 64 lies just past the range that EveryKindClass scans for projectiles and must give
            // null, not a default class.
            Assert.Null(KindClasses.BulletClass(64));
            foreach (var t in Enum.GetValues<InitZombieList.ZombietType>())
                Assert.NotNull(KindClasses.ZombieClass((int)t));
        }

        public static IEnumerable<object[]> EveryKindClass()
        {
            var types = new List<Type>();
            // Ids without a class are skipped. Several kinds can share one class, as the zombie
            // blocks do, so Distinct leaves one case per class. A kind with an id beyond these
            // limits would go untested until they are raised.
            for (int i = 0; i < 2048; i++) if (KindClasses.PlantClass(i) is Type p) types.Add(p);
            for (int i = 0; i < 256; i++) if (KindClasses.ZombieClass(i) is Type z) types.Add(z);
            for (int i = 0; i < 64; i++) if (KindClasses.BulletClass(i) is { } b) types.Add(b.type);
            return types.Distinct().Select(t => new object[] { t });
        }

        [Theory]
        [MemberData(nameof(EveryKindClass))]
        public void A_template_carrying_the_class_clones_its_configuration(Type type)
        {
            // A bare world on the test platform is enough, as no board or catalogue is needed. It
            // has to be current before the first object is made.
            var w = new World(new TestPlatform());
            w.MakeCurrent();
            var template = GameObject.CreateTemplate("kind");
            var c = template.AddComponent(type);
            // Each family gets a value that a fresh component would not be expected to hold.
            // Plants and zombies also get a changed collection, because a copied reference would
            // look right by value.
            switch (c)
            {
                case Plant p: p.thePlantHealth = 4000; p.zombieList.Add(new GameObject("z").AddComponent<BasicZombie>()); break;
                case Zombie z: z.theHealth = 1370; z.controlledLevel[6] = true; break;
                case Bullet b: b.theBulletDamage = 70; break;
            }
            var clone = EngineObject.Instantiate(template).GetComponent(type);
            Assert.IsType(type, clone);
            switch (clone)
            {
                // NotSame is the point here: with a shared list or array, a change on one spawned
                // plant or zombie would reach the template and its other clones. Single shows that
                // the contents came along too.
                case Plant p: Assert.Equal(4000, p.thePlantHealth); Assert.Single(p.zombieList); Assert.NotSame(((Plant)c).zombieList, p.zombieList); break;
                case Zombie z: Assert.Equal(1370, z.theHealth); Assert.True(z.controlledLevel[6]); Assert.NotSame(((Zombie)c).controlledLevel, z.controlledLevel); break;
                case Bullet b: Assert.Equal(70, b.theBulletDamage); break;
            }
        }

        private static void AssertDerived<T>(Type? t)
        {
            // Null is checked first, so an id without a class fails as missing and not as being of
            // the wrong family.
            Assert.NotNull(t);
            Assert.True(typeof(T).IsAssignableFrom(t), $"{t} is no {typeof(T)}");
        }
    }
}
