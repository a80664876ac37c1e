/*
 * Launches the game headless and inspects the asset arrays on GameAPP that the launch fills. The
 * first tests check which slots are filled and which share one asset. The next ones walk the
 * RegistryPaths lists and check that each plant, zombie, projectile and effect template has the
 * components, children, tags and animator parameters listed here. Another matches animation events
 * with methods, and the last plays one effect to its end. Each test launches its own game and
 * disposes of it.
 */
using System.Collections.Generic;
using System.Linq;
using Engine;
using Game.Catalogue;
using Game.Catalogue.Zombies;
using Game.Hosting;
using Xunit;

namespace Game.Tests.Catalogue
{
    /// <summary>Walks the registry the launch filled: every slot, every path, everything a template's class reads.</summary>
    [Collection("World")]
    public class CatalogueTests
    {
        /// <summary>
        /// The expected slots are written out as numbers or taken from RegistryPaths, so adding or
        /// removing an asset means changing the matching list here.
        /// </summary>
        [Fact]
        public void Every_listed_slot_is_filled_and_every_other_stays_empty()
        {
            using var game = HeadlessGame.Launch();
            // Checks both directions: a listed slot must hold something and an unlisted one must
            // be null. For audioPrefab, 36 is filtered out of the list, so a sound at index 36
            // fails just as a missing one at 35 would.
            void Check<T>(T?[] array, IEnumerable<int> filled, string what) where T : class
            {
                var expected = new HashSet<int>(filled);
                for (int i = 0; i < array.Length; i++)
                    Assert.True(expected.Contains(i) == (array[i] != null), $"{what}[{i}]");
            }
            Check(GameAPP.audioPrefab, Enumerable.Range(0, 90).Where(i => i != 36), "audioPrefab");
            Check(GameAPP.plantPrefab, RegistryPaths.plant.Select(r => r.slot), "plantPrefab");
            // Plants 251 and 255 have a template but no preview, and the plant template test skips
            // their preview for the same reason.
            Check(GameAPP.prePlantPrefab, RegistryPaths.plant.Select(r => r.slot).Where(t => t != 251 && t != 255), "prePlantPrefab");
            // Range takes a start and a count, so these are types 0 to 23, 100 to 111 and 200 to
            // 219.
            Check(GameAPP.zombiePrefab, Enumerable.Range(0, 24).Concat(Enumerable.Range(100, 12)).Concat(Enumerable.Range(200, 20)), "zombiePrefab");
            // Not indexed by type throughout: the last sixteen slots, 110 to 125, hold the
            // previews of types 204 to 219.
            Check(GameAPP.preZombiePrefab, new[] { 0, 1, 2, 3, 4, 5, 8, 9, 10, 14, 16, 17, 19, 104, 105, 109 }.Concat(Enumerable.Range(110, 16)), "preZombiePrefab");
            Check(GameAPP.bulletPrefab, Enumerable.Range(0, 53).Where(i => i != 49), "bulletPrefab");
            Check(GameAPP.particlePrefab, Enumerable.Range(0, 56), "particlePrefab");
            Check(GameAPP.coinPrefab, new[] { 0, 2, 3 }, "coinPrefab");
            Check(GameAPP.gridItemPrefab, new[] { 0, 1, 2 }, "gridItemPrefab");
            Check(GameAPP.spritePrefab, Enumerable.Range(0, 60), "spritePrefab");
            Check(GameAPP.musicPrefab, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 12, 13, 15 }, "musicPrefab");
        }

        /// <summary>
        /// Same compares references, so two equal copies loaded separately would fail.
        /// </summary>
        [Fact]
        public void Shared_slots_share_one_asset_and_paths_match_without_regard_to_case()
        {
            using var game = HeadlessGame.Launch();
            Assert.Same(GameAPP.zombiePrefab[(int)ZombietType.NormalZombie], GameAPP.zombiePrefab[1]); // type 1 is the normal zombie
            Assert.Same(GameAPP.preZombiePrefab[0], GameAPP.preZombiePrefab[1]);
            Assert.Same(GameAPP.audioPrefab[SoundId.Coin], GameAPP.audioPrefab[SoundId.Coin2]);
            Assert.Same(GameAPP.audioPrefab[SoundId.PlantWater], GameAPP.audioPrefab[SoundId.PlantWater2]);
            Assert.Same(GameAPP.gridItemPrefab[1], GameAPP.gridItemPrefab[2]);
            Assert.Same(GameAPP.spritePrefab[31], GameAPP.spritePrefab[32]);
            Assert.Same(GameAPP.prePlantPrefab[(int)PlantType.TorchWood], GameAPP.prePlantPrefab[(int)PlantType.EliteTorchWood]); // the elite torch shows the torch's ghost
            Assert.Equal("MetalZombiePreview", GameAPP.preZombiePrefab[110]!.name); // index 110 is type 204
            // Type 219 lies 15 places after 204, which sits at 110, and so lands on 125.
            Assert.Equal(GameAPP.preZombiePrefab[RegistryPaths.PreZombieIndex(219)], GameAPP.preZombiePrefab[125]);
            // The game spells some folders two ways ("Particle/prefabs" beside "Particle/Prefabs").
            Assert.Same(GameAPP.particlePrefab[ParticleId.MelonSplat], Resources.Load<GameObject>("PARTICLE/PREFABS/melonsplat"));
            Assert.Same(GameAPP.particlePrefab[ParticleId.PeaSplat], Resources.Load<GameObject>("particle/prefabs/peasplat"));
        }

        [Fact]
        public void Plant_templates_carry_what_the_plant_rules_read()
        {
            using var game = HeadlessGame.Launch();
            foreach (var (type, _) in RegistryPaths.plant)
            {
                var t = GameAPP.plantPrefab[type]!;
                // Passed as the failure message, so a failure inside the loop tells which plant it
                // was.
                string who = $"plant {type} {t.name}";
                var plant = t.GetComponent<Plant>();
                Assert.True(plant != null, who);
                // GetComponent also finds subclasses, so the exact class is compared with the one
                // KindClasses gives for this type.
                Assert.Equal(KindClasses.PlantClass(type), plant!.GetType());
                Assert.Equal("Plant", t.tag);
                Assert.Equal(LayerMask.NameToLayer("Plant"), t.layer);
                Assert.True(t.transform.Find("Shadow") != null, who);
                Assert.True(t.GetComponent<Collider2D>() != null, who);
                // The nut shooter and the nuts wear their look on children, one per damage stage.
                var look = Game.Catalogue.Plants.PlantTable.Row(type)!.lookChildren > 0 ? t.transform.GetChild(1) : t.transform;
                Assert.True(look.GetComponent<SpriteRenderer>()?.sprite != null, who);
                var anim = t.GetComponent<Animator>();
                Assert.True(anim?.runtimeAnimatorController != null, who);
                Assert.Contains(anim!.runtimeAnimatorController!.parameters, p => p.name == "Speed" && p.type == AnimatorControllerParameterType.Float);
                if (plant is Shooter)
                {
                    // The muzzle may sit in any of four places, tried in this order, and the first
                    // one found is enough. A shooter with its muzzle elsewhere needs another step
                    // in this chain.
                    var muzzle = t.transform.Find("Shoot") ?? t.transform.Find("Shoot1") ?? t.transform.Find("GatlingPea_head")?.GetChild(0)
                        ?? t.transform.Find("headPos2")?.Find("Shoot");
                    Assert.True(muzzle != null, who);
                    // the scared fume fumes by "shoot1"; the final fume loops while "shooting" holds
                    Assert.Contains(anim.runtimeAnimatorController.parameters, p =>
                        (p.name is "shoot" or "shoot1" && p.type == AnimatorControllerParameterType.Trigger)
                        || (p.name == "shooting" && p.type == AnimatorControllerParameterType.Bool));
                }
                // The two plants without a preview would give null here. For the others the
                // preview must be a bare picture: it has its own tag and no MonoBehaviour.
                if (type is not (251 or 255))
                {
                    var preview = GameAPP.prePlantPrefab[type]!;
                    Assert.Equal("Preview", preview.tag);
                    Assert.Null(preview.GetComponent<MonoBehaviour>());
                }
            }
        }

        [Fact]
        public void Zombie_templates_carry_what_the_zombie_rules_read()
        {
            using var game = HeadlessGame.Launch();
            foreach (var (type, _) in RegistryPaths.zombie)
            {
                var t = GameAPP.zombiePrefab[type]!;
                string who = $"zombie {type} {t.name}";
                Assert.Equal(KindClasses.ZombieClass(type), t.GetComponent<Zombie>()?.GetType());
                Assert.Equal("Zombie", t.tag);
                // Comparing with true makes a missing collider fail as well, since null is not
                // equal to true.
                Assert.True(t.GetComponent<Collider2D>()?.isTrigger == true, who);
                var c = t.GetComponent<Animator>()!.runtimeAnimatorController!;
                Assert.Contains(c.parameters, p => p.name == "Speed" && p.type == AnimatorControllerParameterType.Float);
                Assert.Contains(c.parameters, p => p.name == "isAttacking" && p.type == AnimatorControllerParameterType.Bool);
                Assert.Contains(c.parameters, p => p.name == "GoDie" && p.type == AnimatorControllerParameterType.Trigger);
                // Only the first layer's states are read, so "walk" has to be there.
                var states = c.layers[0].states.Select(s => s.name).ToList();
                Assert.Contains("walk", states);
                int own = type == 1 ? 0 : type; // kind 1 is kind 0's template
                // a vaulter's "walk2" is its walk after the vault, not the faster walk
                if (!typeof(PolevaulterZombie).IsAssignableFrom(t.GetComponent<Zombie>()!.GetType()))
                    Assert.Equal(ZombieTable.Walk2Kinds.Contains(own), states.Contains("walk2"));
                Assert.True(t.transform.Find("Shadow")?.GetComponent<SpriteRenderer>() != null, who);
                // Both limbs must exist, start switched off and carry a particle system with
                // collision enabled.
                foreach (var limb in new[] { "LoseArm", "LoseHead" })
                {
                    var go = t.transform.Find(limb)?.gameObject;
                    Assert.True(go != null && !go.activeSelf, $"{who} {limb}");
                    Assert.True(go!.GetComponent<ParticleSystem>()?.collision.enabled == true, $"{who} {limb}");
                }
                Assert.True(t.transform.Find("Zombie_jaw") != null, who);
                // The argument true includes switched-off children, so a tagged part counts even
                // while it is hidden.
                var tags = t.GetComponentsInChildren<Transform>(true).Select(x => x.gameObject.tag).ToHashSet();
                Assert.Contains("ZombieHand", tags);
                Assert.Contains("ZombieArmUpper", tags);
                // A swimmer's mask is looked for on the first child, so the order of the children
                // matters for these templates.
                if (ZombieTable.Row(type)!.swims) Assert.NotNull(t.transform.GetChild(0).GetComponent<SpriteMask>());
            }
        }

        /// <summary>
        /// An event matches when a behaviour has a method that EventMethods finds by the event's
        /// name and argument.
        /// </summary>
        [Fact]
        public void Every_animation_event_names_a_method_of_its_object()
        {
            using var game = HeadlessGame.Launch();
            // Misses are gathered and checked once at the end, so one run reports them all.
            var missing = new List<string>();
            // Loops over a copy of the paths, so loading inside the loop cannot disturb the
            // enumeration.
            foreach (var path in game.World.Resources.Paths.ToList())
            {
                // Paths that do not load as a GameObject have no animator to check and are passed
                // over.
                if (Resources.Load<GameObject>(path) is not { } t) continue;
                foreach (var anim in t.GetComponentsInChildren<Animator>(true))
                {
                    // Only behaviours on the animator's own object count. A method on its parent
                    // or child does not answer the event and is reported as missing.
                    var behaviours = anim.gameObject.GetComponents<MonoBehaviour>();
                    foreach (var layer in anim.runtimeAnimatorController!.layers)
                        foreach (var state in layer.states)
                            foreach (var e in state.motion?.events ?? new List<AnimationEvent>())
                                if (!behaviours.Any(b => EventMethods.Get(b.GetType(), e.functionName, e.argument) != null))
                                    missing.Add($"{path}: {state.name} calls {e.functionName}");
                }
            }
            Assert.Empty(missing);
        }

        [Fact]
        public void Projectile_and_effect_templates_are_plain_looks()
        {
            using var game = HeadlessGame.Launch();
            foreach (var (type, _) in RegistryPaths.bullet)
            {
                var t = GameAPP.bulletPrefab[type]!;
                Assert.Null(t.GetComponent<Bullet>()); // the factory adds the class of its type
                // The message is the template's name, to tell which projectile failed.
                Assert.True(t.GetComponent<Collider2D>()?.isTrigger == true, t.name);
                // a lobbed squash wears its look on the child it hops
                Assert.NotNull((t.GetComponent<SpriteRenderer>() ?? t.transform.Find("Picture")?.GetComponent<SpriteRenderer>())?.sprite);
            }
            foreach (var (id, _) in RegistryPaths.particle)
            {
                // The dooms are a cloud whose clip removes it; every other effect is a burst that removes itself.
                var ps = GameAPP.particlePrefab[id]!.GetComponent<ParticleSystem>();
                // Without a particle system the template must carry a Doom, and the burst checks
                // below do not apply to it.
                if (ps == null)
                {
                    Assert.NotNull(GameAPP.particlePrefab[id]!.GetComponent<Doom>());
                    continue;
                }
                // The two settings work together: the stop action runs when the system stops, and
                // a looping one would not stop by itself.
                Assert.Equal(ParticleSystemStopAction.Destroy, ps.main.stopAction);
                Assert.False(ps.main.loop);
            }
            // Slot 2 needs no check of its own, as it shares slot 1's asset.
            foreach (var slot in new[] { 0, 1 })
                Assert.NotNull(GameAPP.gridItemPrefab[slot]!.GetComponent<GridItem>()!.crater_fading);
        }

        [Fact]
        public void A_launched_effect_plays_and_removes_itself()
        {
            using var game = HeadlessGame.Launch();
            // Plays a copy made directly from the template, so its own stop action ends it and the
            // template stays in its slot.
            var splat = EngineObject.Instantiate(GameAPP.particlePrefab[ParticleId.PeaSplat]!);
            game.Step();
            // A single step must already have emitted particles.
            Assert.True(splat.GetComponent<ParticleSystem>()!.particleCount > 0);
            Assert.True(game.RunUntil(() => !splat.Exists(), 3));
        }
    }
}
