/*
 * Turns the rows of the zombie table into loadable templates: the zombies, two thrown weapons and
 * the card previews. Register asks for the looks at once but hands the registry closures, so
 * objects are only built when a path is loaded. Figure lays out a row's rig parts, Parts pairs
 * each with its sprite, and BuildZombie and BuildPreview turn that same list into child objects.
 * BuildZombie adds what play needs on top: armour links, effects, collider, animator and
 * behaviour. Child order and child names matter, because later steps find children by them.
 */
using System;
using System.Collections.Generic;
using Game.Catalogue.Looks;

namespace Game.Catalogue.Zombies
{
    /// <summary>Builds the zombie templates and the zombie-card previews: one rigged figure per kind.</summary>
    public static class ZombieCatalogue
    {
        /// <summary>
        /// Size at scale 1; BuildZombie multiplies it and lifts the box by half its height, so its
        /// lower edge stays at the root's ground point.
        /// </summary>
        public static readonly Vector2 ColliderSize = new(0.5f, 1.4f);

        public static void Register(ResourceRegistry registry, LookBook looks)
        {
            var shadow = ShadowLook(looks);
            foreach (var row in ZombieTable.Rows.Values)
            {
                var r = row;
                var parts = Parts(looks, r);
                // A path that is already registered keeps its earlier template, though the row's
                // looks have been requested by then.
                if (!registry.Contains(r.path)) registry.Register(r.path, () => BuildZombie(r, parts, shadow));
            }
            RegisterWeapon(registry, looks, DrownWeapon.PlainPath, ZombiePart.Trident, InitZombieList.ZombietType.DrownZombie);
            RegisterWeapon(registry, looks, DrownWeapon.SuperPath, ZombiePart.SuperTrident, InitZombieList.ZombietType.SuperDrownZombie);
            foreach (var (index, path) in RegistryPaths.preZombie)
            {
                // Indices from 110 up stand for types 94 higher: 110 reads the row of type 204,
                // while 109 still reads 109. An index without a row gets no preview.
                int type = index >= 110 ? index + 94 : index;
                var r = ZombieTable.Row(type);
                if (r == null || registry.Contains(path)) continue;
                var parts = Parts(looks, r);
                registry.Register(path, () => BuildPreview(r, path, parts, shadow));
            }
        }

        public const float WeaponRadius = 0.25f;

        // A thrower's weapon: its hand-held look on child 0 ("Sprite"), a small trigger that meets plants.
        private static void RegisterWeapon(ResourceRegistry registry, LookBook looks, string path, ZombiePart part, InitZombieList.ZombietType thrower)
        {
            // The weapon is painted with its thrower's look, so a thrower missing from the table
            // means no weapon is registered.
            if (registry.Contains(path) || ZombieTable.Row((int)thrower) is not { } r) return;
            var look = Look(looks, part, r);
            registry.Register(path, () =>
            {
                // The layer has to be set on the root here, before the "Sprite" child copies it.
                var go = TemplateKit.Root(path, layer: "Projectile");
                var sprite = TemplateKit.Child(go, "Sprite", Vector3.zero);
                TemplateKit.Sprite(sprite, look, "Default", 0);
                TemplateKit.Circle(go, WeaponRadius, Vector2.zero);
                return go;
            });
        }

        public static Sprite ShadowLook(LookBook looks) =>
            looks.Request("zombie:shadow", new LookSize(90, 30, new Vector2(0.5f, 0.5f)), p => p.SoftShadow(45, 15, 42, 13, 0.4f));

        /// <summary>The figure of a kind: the rig's parts with their looks, the gear in front, the head swapped where the gear replaces it.</summary>
        private static List<(RigPart rig, Sprite look)> Parts(LookBook looks, ZombieRow r)
        {
            var list = new List<(RigPart, Sprite)>();
            foreach (var part in Figure(r)) list.Add((part, Look(looks, part.part, r)));
            return list;
        }

        /// <summary>Where each part of a kind's figure sits, body first, then the gear.</summary>
        public static List<RigPart> Figure(ZombieRow r)
        {
            // On a giant, body parts take only the row's scale while gear also takes GiantScale.
            // With gearReplacesHead the rig's head is left out, and the gear appended after the
            // body stands in for it.
            var list = new List<RigPart>();
            var body = r.giant ? ZombieRig.Giant() : ZombieRig.Body();
            foreach (var part in body)
            {
                if (r.gearReplacesHead && part.part == ZombiePart.Head) continue;
                list.Add(Scale(part, r));
            }
            // a heavy wears its gear on its own, bigger head
            foreach (var g in r.gear)
                list.Add(r.giant ? ZombieRig.For(g).Scaled(ZombieRig.GiantScale * r.scale) : Scale(ZombieRig.For(g), r));
            return list;
        }

        private static RigPart Scale(RigPart p, ZombieRow r) => r.scale == 1 ? p : p.Scaled(r.scale);

        private static Sprite Look(LookBook looks, ZombiePart part, ZombieRow r)
        {
            var look = r.look;
            var size = ZombiePainter.Size(part);
            // The key joins part and look but not scale: size is applied later on the child's
            // transform, so kinds differing only in scale ask for the same picture.
            string key = $"zombie:{part}:{look.Key}";
            return looks.Request(key, size, p => ZombiePainter.Paint(p, part, look, 0));
        }

        public static GameObject BuildZombie(ZombieRow r, List<(RigPart rig, Sprite look)> parts, Sprite shadow)
        {
            var go = TemplateKit.Root(r.path, "Zombie", "Zombie");
            if (r.swims)
            {
                // Swimmers hide below the water line: the mask is child 0.
                var maskGo = TemplateKit.Child(go, "Mask", new Vector3(0, 0.9f, 0));
                // The shadow's sprite, stretched to 1.6 by 6, gives the mask its shape. The
                // figure's parts are drawn only inside it; the ground shadow is not masked.
                var mask = maskGo.AddComponent<SpriteMask>();
                mask.sprite = shadow;
                maskGo.transform.localScale = new Vector3(1.6f, 6f, 1);
            }
            var shadowGo = TemplateKit.Child(go, "Shadow", Vector3.zero);
            TemplateKit.Sprite(shadowGo, shadow, "Default", -1);
            // These stay null when no part matches the row's armour. If several match, the first
            // in figure order is kept, and a part named as both armours counts only as the first.
            GameObject? first = null, second = null;
            foreach (var (rig, look) in parts)
            {
                // An empty rig tag becomes null, which leaves the new object's own tag untouched.
                var child = TemplateKit.Child(go, rig.name, new Vector3(rig.offset.x, rig.offset.y, 0), rig.tag.Length > 0 ? rig.tag : null);
                child.transform.localScale = new Vector3(rig.scale, rig.scale, 1);
                var sr = TemplateKit.Sprite(child, look, "Default", rig.order);
                if (r.swims) sr.maskInteraction = SpriteMaskInteraction.VisibleInsideMask;
                // Only the parts the row names as armour take hits; the rest is costume.
                if (r.firstArmor == rig.part) first ??= child;
                else if (r.secondArmor == rig.part) second ??= child;
            }
            if (r.drive != null && !r.drive.walksByClip) VehicleSmoke(go);
            TemplateKit.Child(go, "LoseArm", new Vector3(-0.3f, 1.2f, 0)).SetActive(false);
            TemplateKit.Child(go, "LoseHead", new Vector3(-0.15f, 1.6f, 0)).SetActive(false);
            // Find also returns inactive children, and both were added just above, so neither
            // lookup can come back null.
            LimbDust(go.transform.Find("LoseArm")!.gameObject);
            LimbDust(go.transform.Find("LoseHead")!.gameObject);
            // the falling armour's and shield's pictures
            foreach (var fallen in new[] { r.armourFallParticle, r.shieldFallParticle })
            {
                // A name already among the children is skipped, so armour and shield sharing one
                // fall picture get a single child.
                if (fallen == null || go.transform.Find(fallen) != null) continue;
                var f = TemplateKit.Child(go, fallen, new Vector3(-0.1f, 1.7f, 0));
                f.SetActive(false);
                LimbDust(f);
            }
            // Has to follow the parts loop, since the muzzle is hung on a head found by name among
            // those children.
            if (r.shot != null) Muzzle(go, r);
            go.transform.localScale = Vector3.one;
            // A giant uses 1.5 whatever its row's scale: a box of 0.75 by 2.1 centred at height
            // 1.05. Others use the row's scale, so scale 1 gives 0.5 by 1.4 centred at 0.7.
            TemplateKit.Box(go, ColliderSize * (r.giant ? 1.5f : r.scale), new Vector2(0, ColliderSize.y * 0.5f * (r.giant ? 1.5f : r.scale)));
            TemplateKit.Animate(go, Controllers.ForZombie(r));
            // Runs after the parts loop so that first and second are settled. Both armours start
            // at full health, whereas body health and its maximum are separate row values and may
            // differ.
            TemplateKit.Behaviour<Zombie>(go, r.cls, z =>
            {
                z.theZombieType = r.type;
                z.theHealth = r.health;
                z.theMaxHealth = r.maxHealth;
                z.theAttackDamage = r.attackDamage;
                z.theFirstArmor = first;
                z.theFirstArmorHealth = z.theFirstArmorMaxHealth = r.firstArmorHealth;
                z.theFirstArmorType = r.firstArmorType;
                z.theSecondArmor = second;
                z.theSecondArmorHealth = z.theSecondArmorMaxHealth = r.secondArmorHealth;
                z.theSecondArmorType = r.secondArmorType;
            });
            return go;
        }

        /// <summary>A shooter's head is "Zombie_head", its muzzle its child 0; a plant head that replaces the head takes its place.</summary>
        private static void Muzzle(GameObject go, ZombieRow r)
        {
            var head = go.transform.Find(ZombieShots.HeadName);
            if (head == null && r.gearReplacesHead && r.gear.Length > 0)
            {
                // Only the first gear entry can become the head, so a plant head must lead the
                // row's gear list.
                head = go.transform.Find(ZombieRig.For(r.gear[0]).name);
                if (head != null)
                {
                    // Renaming and retagging lets lookups by HeadName or HeadTag find the plant
                    // head as they would an ordinary one.
                    head.gameObject.name = ZombieShots.HeadName;
                    head.gameObject.tag = ZombieRig.HeadTag;
                }
            }
            // A figure with no head under either name is left without a muzzle, and no error is
            // raised.
            if (head == null) return;
            var muzzle = TemplateKit.Child(head.gameObject, "Muzzle", new Vector3(-0.3f, 0.05f, 0));
            muzzle.transform.SetSiblingIndex(0);
        }

        /// <summary>A wrecked vehicle's smoke, off until the damage shows: one child with a rising grey puff.</summary>
        private static void VehicleSmoke(GameObject go)
        {
            // The puff sits under its own parent so that switching "Smoke" on or off governs the
            // whole effect. Negative gravity makes it rise, and 8 particles a second living 0.8 to
            // 1.2 seconds keep roughly 6 to 10 in the air.
            var smoke = TemplateKit.Child(go, "Smoke", new Vector3(0.1f, 0.9f, 0));
            var puff = TemplateKit.Child(smoke, "Puff", Vector3.zero);
            var ps = puff.AddComponent<ParticleSystem>();
            ps.main.loop = true;
            ps.main.duration = 1f;
            ps.main.startLifetime = new MinMax(0.8f, 1.2f);
            ps.main.startSpeed = new MinMax(0.4f, 0.8f);
            ps.main.startSize = new MinMax(0.15f, 0.3f);
            ps.main.startColor = new Color(0.35f, 0.35f, 0.38f, 0.8f);
            ps.main.gravityModifier = -0.1f;
            ps.emission.rateOverTime = 8;
            smoke.SetActive(false);
        }

        /// <summary>A falling limb's puff: a few bits that drop onto the ground line.</summary>
        private static void LimbDust(GameObject go)
        {
            var ps = go.AddComponent<ParticleSystem>();
            ps.main.loop = false;
            ps.main.duration = 0.5f;
            ps.main.startLifetime = new MinMax(0.4f, 0.7f);
            ps.main.startSpeed = new MinMax(1f, 2f);
            ps.main.startSize = new MinMax(0.08f, 0.14f);
            ps.main.startColor = new Color(0.66f, 0.74f, 0.58f, 1);
            ps.main.gravityModifier = 0.6f;
            // With no steady emission and no loop, the burst at time 0 is the whole effect: six
            // bits each time it plays.
            ps.emission.rateOverTime = 0;
            ps.emission.SetBursts(new ParticleBurst(0, 6));
            ps.collision.enabled = true;
        }

        /// <summary>
        /// Uses the same parts and offsets as the zombie but adds no mask, tags on parts, collider,
        /// animator or behaviour, so a swimmer's card shows the whole figure.
        /// </summary>
        public static GameObject BuildPreview(ZombieRow r, string path, List<(RigPart rig, Sprite look)> parts, Sprite shadow)
        {
            var go = TemplateKit.Root(path, "Preview");
            var shadowGo = TemplateKit.Child(go, "Shadow", Vector3.zero);
            TemplateKit.Sprite(shadowGo, shadow, "Default", -1);
            foreach (var (rig, look) in parts)
            {
                var child = TemplateKit.Child(go, rig.name, new Vector3(rig.offset.x, rig.offset.y, 0));
                child.transform.localScale = new Vector3(rig.scale, rig.scale, 1);
                TemplateKit.Sprite(child, look, "Default", rig.order);
            }
            return go;
        }
    }
}
