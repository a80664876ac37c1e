/*
 * Each test collects broken rules as text and hands the list to NoProblems, so one run shows all
 * of them together. The tests build on one another: slots and rows must match, then a row's class
 * must fit its family, then its numbers and flags must agree, and last the built template must
 * hold what the row says. Checks on the tables alone run without a game; those that look at
 * prefabs or resources launch one first, and the water check also enters a board. Rows is walked
 * by its values, each carrying its id in type, while Declared is keyed by the kind's enum value.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Engine;
using Game.Catalogue.Bullets;
using Game.Catalogue.Plants;
using Game.Catalogue.Zombies;
using Game.Hosting;
using Game.Tests.Boards;
using Xunit;

namespace Game.Tests.Kinds
{
    /// <summary>
    /// The data check: walks every kind row and its template and names what a maintainer must fix. A new kind
    /// is a declared row (and a class where it behaves differently); this is what tells them the row is whole.
    /// </summary>
    [Collection("World")]
    public class KindRowTests
    {
        /// <summary>
        /// Fails once with the whole list joined by line breaks, so a maintainer need not fix one
        /// row to learn of the next.
        /// </summary>
        private static void NoProblems(List<string> problems) =>
            Assert.True(problems.Count == 0, string.Join("\n", problems));

        [Fact]
        public void Every_template_slot_has_a_declared_row_and_every_row_a_slot()
        {
            var problems = new List<string>();
            // Both directions are checked: a slot without a row here, and in the next loop a row
            // without a slot.
            foreach (var (slot, path) in RegistryPaths.plant)
                if (!PlantTable.Declared.ContainsKey((MixData.PlantType)slot))
                    problems.Add($"plant slot {slot} ({path}): declare its row in PlantTable.Declared");
            foreach (var kind in PlantTable.Declared.Keys)
                if (!RegistryPaths.plant.Any(p => p.slot == (int)kind))
                    problems.Add($"plant row {kind}: give it a template path in RegistryPaths.plant, or drop the row");
            // Slot 1 may go without a declared row; if one is declared for it, the loop below
            // still asks for its path.
            foreach (var (slot, path) in RegistryPaths.zombie)
                if (slot != 1 && !ZombieTable.Declared.ContainsKey((InitZombieList.ZombietType)slot))
                    problems.Add($"zombie slot {slot} ({path}): declare its row in ZombieTable.Declared");
            foreach (var kind in ZombieTable.Declared.Keys)
                if (!RegistryPaths.zombie.Any(p => p.slot == (int)kind))
                    problems.Add($"zombie row {kind}: give it a template path in RegistryPaths.zombie, or drop the row");
            // Projectile kinds come from the enum and not from the template paths, so a new enum
            // value fails here until it has a row.
            foreach (var kind in Enum.GetValues<CreateBullet.BulletType>())
                if (!BulletTable.Declared.ContainsKey(kind))
                    problems.Add($"projectile kind {kind}: declare its row in BulletTable.Declared");
            NoProblems(problems);
        }

        [Fact]
        public void Every_row_names_a_class_of_its_family()
        {
            var problems = new List<string>();
            // Tests the chain from root to family base to class link by link, so the message tells
            // a wrong family from a wrong class. An abstract class is reported because it could
            // not be attached to a template.
            void Check(string who, Type cls, Type familyBase, string family, Type root)
            {
                if (!root.IsAssignableFrom(familyBase))
                    problems.Add($"{who}: family {family}'s base {familyBase.Name} is no {root.Name}");
                if (!familyBase.IsAssignableFrom(cls))
                    problems.Add($"{who}: class {cls.Name} does not derive from {familyBase.Name}, the base of family {family}; pick the right family or class");
                if (cls.IsAbstract) problems.Add($"{who}: class {cls.Name} is abstract");
            }
            foreach (var r in PlantTable.Rows.Values)
            {
                string who = $"plant {r.type} {(MixData.PlantType)r.type}";
                Check(who, r.cls, r.familyBase, r.family, typeof(Plant));
                // the templates give muzzles and the shot clip by family, so the class must agree with it
                if (typeof(Shooter).IsAssignableFrom(r.cls) != typeof(Shooter).IsAssignableFrom(r.familyBase))
                    problems.Add($"{who}: class {r.cls.Name} and family {r.family} disagree on being a Shooter");
            }
            foreach (var r in ZombieTable.Rows.Values)
                Check($"zombie {r.type} {(InitZombieList.ZombietType)r.type}", r.cls, r.familyBase, r.family, typeof(Zombie));
            // Projectiles are read from Declared, so the key gives the kind's name directly.
            foreach (var (kind, r) in BulletTable.Declared)
                Check($"projectile {kind}", r.cls, r.familyBase, r.family, typeof(Bullet));
            NoProblems(problems);
        }

        [Fact]
        public void Plant_rows_keep_their_family_invariants()
        {
            // The cloud and shot checks below read GameAPP.particlePrefab and
            // GameAPP.bulletPrefab, which need a launched game.
            using var game = HeadlessGame.Launch();
            var problems = new List<string>();
            foreach (var r in PlantTable.Rows.Values.OrderBy(r => r.type))
            {
                string who = $"plant {r.type} {(MixData.PlantType)r.type} ({r.family})";
                if (r.health <= 0) problems.Add($"{who}: health must be positive");
                // No row is exempt, whatever its family or flags.
                if (r.cardCost <= 0 || r.cardCooldown <= 0) problems.Add($"{who}: its seed card needs a positive cost and cooldown");
                // Taken from the family base, while many checks below go by the row's own class;
                // Every_row_names_a_class_of_its_family keeps the two in agreement.
                bool shooter = typeof(Shooter).IsAssignableFrom(r.familyBase);
                if (shooter && r.attackInterval <= 0) problems.Add($"{who}: a shooter needs a positive attackInterval");
                // a kind outside the shooters fires its shots from its own clip event
                if (!shooter && !r.caltrop && r.shots.Length > 0 && r.cls.GetMethod("AnimShoot") == null)
                    problems.Add($"{who}: only shooters, spikes and kinds with their own AnimShoot fire shots");
                // Both sides of the box count: a reach of (1, 0) has no area and is reported.
                if ((typeof(Chomper).IsAssignableFrom(r.cls) || typeof(Squash).IsAssignableFrom(r.cls)
                     || typeof(Tanglekelp).IsAssignableFrom(r.cls) || typeof(Squashtang).IsAssignableFrom(r.cls)) && (r.reach.x <= 0 || r.reach.y <= 0))
                    problems.Add($"{who}: a chomper, squash or kelp needs a reach box (reach)");
                if (typeof(SuperChomper).IsAssignableFrom(r.cls) && r.shots.Length == 0) problems.Add($"{who}: a super chomper spits its row's first shot");
                // A negative cloud means that none is set, and it is tested before the id is used
                // as an index. ScaredFume and DoomFume are compared exactly, so classes derived
                // from them are covered only if they also come under FumeShroom or GloomShroom.
                if ((typeof(FumeShroom).IsAssignableFrom(r.cls) || typeof(GloomShroom).IsAssignableFrom(r.cls) || r.cls == typeof(ScaredFume) || r.cls == typeof(DoomFume))
                    && (r.cloud < 0 || GameAPP.particlePrefab[r.cloud] == null || r.areaReach <= 0 || r.hitDamage <= 0))
                    problems.Add($"{who}: a fume or gloom needs its cloud (a particle id with a template), its areaReach and its hitDamage");
                // Fails for any clip other than these two, including one added later, which must
                // then be listed here.
                if (typeof(ScaredyShroom).IsAssignableFrom(r.cls) && r.clip is not (ShotClip.Scaredy or ShotClip.IceScaredy))
                    problems.Add($"{who}: a scaredy shroom needs a clip that hides (ShotClip.Scaredy or IceScaredy)");
                // The length test comes first, because shots[0] on an empty array would throw and
                // hide the other problems.
                if (typeof(ThreePeater).IsAssignableFrom(r.cls) && (r.shots.Length == 0 || r.shots[0].muzzleIn == null))
                    problems.Add($"{who}: a three-way shooter fires from the muzzle on its head (muzzleIn)");
                // An exact comparison: a class derived from one of these two is not held to the
                // three shots.
                if ((r.cls == typeof(SuperKelp) || r.cls == typeof(Threetang)) && r.shots.Length < 3) problems.Add($"{who}: a shooting kelp fires three shots");
                // a fume fired by hand sprays its cloud instead of shots
                if (r.cls.GetMethod("AnimShoot") is { DeclaringType: var d } && d != typeof(Shooter) && !typeof(Shooter).IsAssignableFrom(r.cls) && r.shots.Length == 0 && r.cloud < 0)
                    problems.Add($"{who}: its AnimShoot fires the row's shots, but the row has none");
                // PeaSunFlower is named on its own because it is a Shooter and no Producer, yet it
                // drops suns and so needs the same two numbers.
                bool producer = typeof(Producer).IsAssignableFrom(r.cls) || typeof(PeaSunFlower).IsAssignableFrom(r.cls);
                if (producer && r.suns < 1) problems.Add($"{who}: a producer drops at least one sun (suns)");
                if (producer && r.produceInterval <= 0) problems.Add($"{who}: a producer needs a positive produceInterval");
                // Goes by class, so a new kind that grows up through another class has to be added
                // here to be checked.
                if ((typeof(SunShroom).IsAssignableFrom(r.cls) || typeof(SuperTwinFlower).IsAssignableFrom(r.cls)) && r.growAfter <= 0)
                    problems.Add($"{who}: a kind that grows up needs a positive growAfter");
                // Goes by the row's caltrop flag and not by class, so any kind marked as a spike
                // is covered.
                if (r.caltrop && r.stabDamage <= 0) problems.Add($"{who}: a spike's stab needs positive stabDamage");
                if (typeof(SpikeRock).IsAssignableFrom(r.cls) && r.vehicleCost <= 0) problems.Add($"{who}: a spike rock pays for each vehicle (vehicleCost)");
                // Both numbers are needed, the amount mended and the time between two mendings;
                // one without the other is reported.
                if (typeof(ObsidianSpike).IsAssignableFrom(r.cls) && (r.regen <= 0 || r.regenInterval <= 0)) problems.Add($"{who}: a mending spike needs regen and regenInterval");
                if ((typeof(SquashSpike).IsAssignableFrom(r.cls) || typeof(ThreeSpike).IsAssignableFrom(r.cls)) && r.shots.Length == 0)
                    problems.Add($"{who}: a shooting spike declares its shot");
                // These classes are listed one by one, so a new nut class outside them is not held
                // to the damage looks until it is added.
                bool nutLooks = typeof(WallNut).IsAssignableFrom(r.cls) || typeof(SunNut).IsAssignableFrom(r.cls) || typeof(DoomNut).IsAssignableFrom(r.cls)
                    || typeof(IceDoomNut).IsAssignableFrom(r.cls) || typeof(ZombieNut).IsAssignableFrom(r.cls);
                // Three is the least accepted here, while the doll nut on the next line must match
                // DollNut.Looks exactly.
                if (nutLooks && r.lookChildren < 3) problems.Add($"{who}: a nut switches three damage looks (lookChildren = 3)");
                if (typeof(DollNut).IsAssignableFrom(r.cls) && r.lookChildren != DollNut.Looks) problems.Add($"{who}: the doll nut has {DollNut.Looks} looks");
                if (typeof(Producer).IsAssignableFrom(r.cls) && r.produceInterval <= 0) problems.Add($"{who}: a producer needs a positive produceInterval");
                // Runs one way: a row may crack without being a nut body.
                if (r.isNut && !r.cracks) problems.Add($"{who}: a nut body must crack (cracks = true)");
                if (r.tallNut && !TypeMgr.IsNut(r.type)) problems.Add($"{who}: a tall nut counts as a nut");
                if (r.caltrop && !r.isShort) problems.Add($"{who}: a spike lies low (isShort = true)");
                // Spikes and potato mines need hard land, and water plants are refused on grass,
                // so a row with both would have nowhere to stand.
                if (r.water && (r.potatoMine || r.caltrop)) problems.Add($"{who}: a water plant cannot need hard land");
                if (r.clip == ShotClip.TwoMuzzles && r.shots.Length < 2) problems.Add($"{who}: a two-muzzle clip needs two shots");
                // A row without plantSound is skipped. With a first sound of 5, a last of 5 passes
                // and a last of 4 is reported.
                if (r.plantSound is { } first && r.plantSoundLast < first) problems.Add($"{who}: plantSoundLast comes before plantSound");
                // Zero damage is allowed. A shot needs both a template to be built from and a row
                // to take its facts from, and the kind's number is the key to both.
                foreach (var shot in r.shots)
                {
                    if (shot.damage < 0) problems.Add($"{who}: shot {shot.bullet} has negative damage");
                    if (GameAPP.bulletPrefab[(int)shot.bullet] == null) problems.Add($"{who}: shot {shot.bullet} has no projectile template");
                    if (BulletTable.Row((int)shot.bullet) == null) problems.Add($"{who}: shot {shot.bullet} has no projectile row");
                }
            }
            NoProblems(problems);
        }

        [Fact]
        public void Every_water_plant_may_stand_on_water_and_nowhere_else()
        {
            using var game = BoardFixture.Launch();
            var board = BoardFixture.Enter(game, 0, 1);
            var cp = board.createPlant!;
            // One tile is turned into water and its neighbour at (4, 1) stays grass, so a single
            // board answers both questions.
            board.boxType[4, 2] = (int)Board.BoxKind.Water;
            var problems = new List<string>();
            // Rows marked special are left out, so this test promises nothing about them.
            foreach (var r in PlantTable.Rows.Values.Where(r => r.water && !r.special))
            {
                // CheckBox is merely asked and nothing gets planted, so the tile is still empty
                // for the next kind.
                if (!cp.CheckBox(4, 2, r.type)) problems.Add($"plant {r.type} {(MixData.PlantType)r.type}: a water plant refused on an empty water tile");
                if (cp.CheckBox(4, 1, r.type)) problems.Add($"plant {r.type} {(MixData.PlantType)r.type}: a water plant allowed on grass");
            }
            NoProblems(problems);
        }

        [Fact]
        public void Each_kind_predicate_reads_the_rows()
        {
            var problems = new List<string>();
            // Compares a predicate with a field of the row over a range of ids, so a predicate
            // that keeps its own list of kinds shows up as soon as the two part.
            void Agree(string name, Func<int, bool> predicate, Func<PlantRow, bool> field)
            {
                // Starts at -1 and runs through gaps in the table on purpose: for an id without a
                // row the predicate must answer false and must not throw.
                for (int t = -1; t < 1200; t++)
                {
                    var r = PlantTable.Row(t);
                    bool expected = r != null && field(r);
                    if (predicate(t) != expected) problems.Add($"{name}({t}) is {predicate(t)} but the row says {expected}");
                }
            }
            Agree("CreatePlant.IsPuff", CreatePlant.IsPuff, r => r.puff);
            Agree("CreatePlant.IsWaterPlant", CreatePlant.IsWaterPlant, r => r.water);
            Agree("CreatePlant.SpecialPlant", CreatePlant.SpecialPlant, r => r.special);
            // Hard land is no field of its own but follows from two flags, so a row with either
            // caltrop or potatoMine must answer true.
            Agree("CreatePlant.OnHardLand", CreatePlant.OnHardLand, r => r.caltrop || r.potatoMine);
            // A tall nut counts as a nut even if its nut flag is off: with nut false and tallNut
            // true, both IsNut and IsTallNut must be true.
            Agree("TypeMgr.IsNut", TypeMgr.IsNut, r => r.nut || r.tallNut);
            Agree("TypeMgr.IsTallNut", TypeMgr.IsTallNut, r => r.tallNut);
            Agree("TypeMgr.IsCaltrop", TypeMgr.IsCaltrop, r => r.caltrop);
            Agree("TypeMgr.IsTangkelp", TypeMgr.IsTangkelp, r => r.tangleKelp);
            Agree("TypeMgr.IsPotatoMine", TypeMgr.IsPotatoMine, r => r.potatoMine);
            Agree("Bullet.AllowUp", Bullet.AllowUp, r => r.relayUp);
            Agree("Bullet.AllowDown", Bullet.AllowDown, r => r.relayDown);
            // An id without a row falls back to the cooldown of the plain Plant family, so GetTime
            // has an answer for unknown ids too.
            for (int t = -1; t < 1200; t++)
                if (Bullet.GetTime(t) != (PlantTable.Row(t)?.relayCooldown ?? PlantFamily.Plant.relayCooldown))
                    problems.Add($"Bullet.GetTime({t}) disagrees with the row's relayCooldown");
            NoProblems(problems);
        }

        [Fact]
        public void Zombie_rows_with_their_own_moves_keep_their_invariants()
        {
            // The sprite and weapon checks below read GameAPP.spritePrefab and Resources, which
            // need a launched game.
            using var game = HeadlessGame.Launch();
            var problems = new List<string>();
            foreach (var r in ZombieTable.Rows.Values.OrderBy(r => r.type))
            {
                string who = $"zombie {r.type} {(InitZombieList.ZombietType)r.type}";
                // Reports when the condition is false, and takes the zombie's name from the loop.
                // Its argument is worked out before the call, so conditions that read optional
                // facts stand inside the matching "is { }" test.
                void Needs(bool ok, string what) { if (!ok) problems.Add($"{who}: {what}"); }
                // the facts a class reads and the class that reads them go together
                Needs((r.drive != null) == typeof(DriverZombie).IsAssignableFrom(r.cls), "drive facts and a vehicle class (DriverZombie) go together");
                if (r.drive is { } d)
                {
                    // An equality, so it fails both ways: a heavy walker without the heavy clips,
                    // and heavy clips on a kind that drives.
                    Needs(d.walksByClip == (r.clips == Game.Catalogue.ZombieClips.Heavy), "a heavy walks by the heavy clips, a vehicle drives");
                    Needs(d.damageDivisor >= 1, "the damage divisor is at least 1");
                    // Looks at the plant table as a whole: one sturdy row anywhere satisfies it
                    // for all vehicles.
                    Needs(PlantTable.Rows.Values.Any(p => p.sturdy), "some plant row is sturdy enough to stop it");
                    if (d.eveDancer is { } dancer) Needs(ZombieTable.Row((int)dancer) != null, $"its dancer {dancer} has a row");
                }
                // With the next line this ties three things together: the dance facts, a class
                // under ZombieKessro and the dancer clips. A row has all three or none.
                Needs((r.dance != null) == typeof(ZombieKessro).IsAssignableFrom(r.cls), "dance facts and a dancer class go together");
                Needs((r.dance != null) == (r.clips == Game.Catalogue.ZombieClips.Dancer), "a dancer carries the dancer clips");
                Needs((r.phantom != null) == typeof(PhantomZ).IsAssignableFrom(r.cls), "phantom facts and the phantom class go together");
                // An empty retinue passes. A slot whose dxMin equals its dxMax is a fixed place
                // and is in order too.
                if (r.phantom is { } ph)
                    Needs(ph.retinue.Length <= 10 && ph.retinue.All(slot => slot.dxMin <= slot.dxMax && ZombieTable.Row((int)slot.kind) != null),
                        "at most ten retinue slots, each of a kind with a row and an ordered x range");
                // Checked from the facts to the class: a row with throwing facts needs the method,
                // the clips and the template, but a class with AnimThrow and no facts is not
                // reported.
                if (r.throwing is { } t)
                {
                    Needs(r.cls.GetMethod("AnimThrow") != null, "a thrower's class has the AnimThrow event");
                    Needs(r.clips == Game.Catalogue.ZombieClips.Thrower, "a thrower carries the throw clip");
                    Needs(Resources.Load<GameObject>(t.weapon) != null, $"its weapon template {t.weapon} exists");
                    // The ordinary and the Eve range are tested apart; equal ends are allowed and
                    // give a fixed time.
                    Needs(t.minSeconds <= t.maxSeconds && t.minSecondsEve <= t.maxSecondsEve, "its throw ranges are ordered");
                }
                // The box is worn as the first armour, so a gift without firstArmor would have
                // nothing to crack. The two looks are sprite ids, and each must lead to a loaded
                // sprite.
                if (r.gift is { } g)
                {
                    Needs(typeof(RandomZombie).IsAssignableFrom(r.cls) && r.firstArmor != null, "a gift box is a RandomZombie's worn armour");
                    Needs(g.boxLook.Length == 2 && g.boxLook.All(id => GameAPP.spritePrefab[id] != null), "the box has two crack looks");
                }
                // A row that leaves nothing has an empty list and passes.
                foreach (var spawn in r.leaves) Needs(ZombieTable.Row((int)spawn.kind) != null, $"what it leaves ({spawn.kind}) has a row");
            }
            NoProblems(problems);
        }

        [Fact]
        public void Every_template_carries_what_its_row_and_class_read()
        {
            using var game = HeadlessGame.Launch();
            var problems = new List<string>();
            foreach (var r in PlantTable.Rows.Values.OrderBy(r => r.type))
            {
                string who = $"plant {r.type} {(MixData.PlantType)r.type}";
                var t = GameAPP.plantPrefab[r.type];
                // The checks that follow all read the template, so a missing one is reported once
                // and the row is passed over.
                if (t == null) { problems.Add($"{who}: no template"); continue; }
                var p = t.GetComponent<Plant>()!;
                // Compares the exact class: a template carrying a base of the right class would
                // still behave differently.
                if (p.GetType() != r.cls) problems.Add($"{who}: template carries {p.GetType().Name}, the row names {r.cls.Name}");
                // The row's health is compared with both the maximum and the present health, so a
                // template must start unhurt.
                if ((p.thePlantMaxHealth, p.thePlantHealth, p.thePlantAttackInterval, p.thePlantProduceInterval) != (r.health, r.health, r.attackInterval, r.produceInterval)
                    || (p.isNut, p.isLily, p.isPot, p.isShort) != (r.isNut, r.isLily, r.isPot, r.isShort))
                    problems.Add($"{who}: template numbers or flags differ from its row; PlantCatalogue.BuildPlant must copy every row field");
                foreach (var shot in r.shots)
                {
                    // Without muzzleIn the muzzle hangs directly under the template, otherwise
                    // under the child of that name. A missing holder and a missing muzzle end in
                    // the same message, which prints both names.
                    var holder = shot.muzzleIn == null ? t.transform : t.transform.Find(shot.muzzleIn);
                    if (holder?.Find(shot.muzzle) == null)
                        problems.Add($"{who}: shot muzzle {shot.muzzleIn}/{shot.muzzle} missing from the template");
                }
                // Looks are counted from child 1, as child 0 is not one of them: lookChildren = 3
                // needs at least four children, with a sprite on 1, 2 and 3. The count is tested
                // before GetChild asks for the index.
                for (int i = 1; i <= r.lookChildren; i++)
                    if (t.transform.childCount <= i || t.transform.GetChild(i).GetComponent<SpriteRenderer>()?.sprite == null)
                        problems.Add($"{who}: look child {i} missing (lookChildren = {r.lookChildren})");
            }
            foreach (var r in ZombieTable.Rows.Values.OrderBy(r => r.type))
            {
                string who = $"zombie {r.type} {(InitZombieList.ZombietType)r.type}";
                // A slot without a template and a template without a Zombie component both come
                // out as null and are reported alike.
                var z = GameAPP.zombiePrefab[r.type]?.GetComponent<Zombie>();
                if (z == null) { problems.Add($"{who}: no template"); continue; }
                if (r.firstArmor != null && z.theFirstArmor == null) problems.Add($"{who}: worn armour {r.firstArmor} is not among its gear");
                if (r.secondArmor != null && z.theSecondArmor == null) problems.Add($"{who}: held shield {r.secondArmor} is not among its gear");
                // Fails both ways: armour with no health of its own, and armour health on a kind
                // that wears none.
                if ((r.firstArmor != null) != (r.firstArmorHealth > 0)) problems.Add($"{who}: worn armour and its health go together");
                if (z.theHealth != r.health || z.theAttackDamage != r.attackDamage) problems.Add($"{who}: template numbers differ from its row");
                // The pattern also matches null, so a twin without any row is reported as well as
                // one that may not enter water.
                if (r.waterTwin is { } twin && ZombieTable.Row((int)twin) is not { mayEnterWater: true })
                    problems.Add($"{who}: its water twin {twin} must be a kind that may enter water");
                // Runs one way: a swimmer need not be bound to water.
                if (r.swimmerOnly && !r.swims) problems.Add($"{who}: a water-only kind swims");
            }
            foreach (var (kind, r) in BulletTable.Declared)
            {
                var t = GameAPP.bulletPrefab[(int)kind];
                if (t == null) { problems.Add($"projectile {kind}: no template"); continue; }
                // The flag must equal the presence of a Coin on the template, so a sun without the
                // flag is reported as well as the flag without a sun.
                if (r.becomesSun != (t.GetComponent<Coin>() != null)) problems.Add($"projectile {kind}: becomesSun and the template's switched-off sun go together");
            }
            NoProblems(problems);
        }
    }
}
