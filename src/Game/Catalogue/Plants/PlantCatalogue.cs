using System;
using Game.Catalogue.Looks;

namespace Game.Catalogue.Plants
{
    /// <summary>Builds the plant templates and their card previews from the plant table.</summary>
    public static class PlantCatalogue
    {
        /// <summary>The ground point ("Shadow") under a plant's root, the same for every plant.</summary>
        public const float GroundY = -0.4f;
        /// <summary>The muzzle of shooters, relative to the root.</summary>
        public static readonly Vector3 Muzzle = new(0.38f, 0.18f, 0);
        public static readonly Vector2 ColliderSize = new(0.8f, 0.9f);

        public static void Register(ResourceRegistry registry, LookBook looks)
        {
            foreach (var row in PlantTable.Rows.Values)
            {
                var r = row;
                var body = Look(looks, r, 0);
                Sprite[]? stages = null;
                if (r.lookChildren > 0)
                {
                    stages = new Sprite[r.lookChildren];
                    // the painter draws three stages; longer series (the doll nut's nine) step through them
                    for (int i = 0; i < stages.Length; i++) stages[i] = i == 0 ? body : Look(looks, r, stages.Length > 3 ? i * 3 / stages.Length : i);
                }
                registry.Register(r.path, () => BuildPlant(r, body, stages));
                string? preview = RegistryPaths.PrePlantPath(r.type, r.path);
                // A preview another kind already owns (EliteTorchWood shows TorchWood's) stays that kind's.
                if (preview != null && !registry.Contains(preview))
                    registry.Register(preview, () => BuildPreview(r, preview, body));
            }
        }

        /// <summary>The look of a kind at a damage stage, lifted so its ground point sits on "Shadow".</summary>
        public static Sprite Look(LookBook looks, PlantRow r, int stage)
        {
            var size = PlantPainter.Size(r.look);
            var lifted = new LookSize(size.w, size.h, new Vector2(size.pivot.x, size.pivot.y + (-GroundY) * size.ppu / size.h), size.ppu);
            var look = r.look;
            // by kind number: two kinds share a file name ("CattailPrefab") but not a look
            return looks.Request($"plant:{r.type}:{stage}", lifted, p => PlantPainter.Paint(p, look, stage));
        }

        public static GameObject BuildPlant(PlantRow r, Sprite body) => BuildPlant(r, body, null);

        /// <summary>
        /// The plant template. Kinds with damage looks on children (<see cref="PlantRow.lookChildren"/>) get
        /// those looks from <paramref name="stages"/>, one child per stage, and no sprite on the root.
        /// </summary>
        public static GameObject BuildPlant(PlantRow r, Sprite body, Sprite[]? stages)
        {
            var go = TemplateKit.Root(r.path, "Plant", "Plant");
            // the sniper finds its marker as its first child
            if (r.aimMarker) AimMarker(go, body);
            TemplateKit.Child(go, "Shadow", new Vector3(0, GroundY, 0));
            // the final fume finds its own fume as its second child
            if (r.ownFume) OwnFume(go);
            bool shooter = typeof(Shooter).IsAssignableFrom(r.familyBase);
            // a plant fired by hand still sprays from a muzzle
            bool muzzled = shooter || r.clip == ShotClip.DoomFume;
            if (r.lookChildren > 0 && stages != null)
            {
                // The class switches its look by children 1 to n, right after "Shadow".
                for (int i = 0; i < stages.Length; i++)
                {
                    var look = TemplateKit.Child(go, "Look" + (i + 1), Vector3.zero);
                    TemplateKit.Sprite(look, stages[i]);
                    if (i > 0) look.SetActive(false);
                }
            }
            else
            {
                TemplateKit.Sprite(go, body);
            }
            if (muzzled || r.shots.Length > 0) Muzzles(go, r);
            if (r.vehicleCost > 0) SpikeSets(go, body);
            foreach (var path in r.children) ChildPath(go, path);
            TemplateKit.Box(go, ColliderSize, new Vector2(0, 0.05f), trigger: false);
            TemplateKit.Animate(go, muzzled ? ShooterController(r) : Controllers.ForPlant(r.cls));
            TemplateKit.Behaviour<Plant>(go, r.cls, p =>
            {
                p.thePlantType = r.type;
                p.thePlantMaxHealth = r.health;
                p.thePlantHealth = r.health;
                p.thePlantAttackInterval = r.attackInterval;
                p.thePlantProduceInterval = r.produceInterval;
                p.isNut = r.isNut;
                p.isLily = r.isLily;
                p.isPot = r.isPot;
                p.isShort = r.isShort;
            });
            return go;
        }

        /// <summary>The two spike sets a spike rock wears down by thirds: small copies of its spikes at either end.</summary>
        private static void SpikeSets(GameObject go, Sprite body)
        {
            var sets = TemplateKit.Child(go, SpikeRock.SpikeSets, Vector3.zero);
            for (int i = 0; i < 2; i++)
            {
                var set = TemplateKit.Child(sets, "Set" + (i + 1), new Vector3(i == 0 ? -0.3f : 0.3f, GroundY + 0.12f, 0));
                set.transform.localScale = new Vector3(0.45f, 0.45f, 1);
                TemplateKit.Sprite(set, body);
            }
        }

        private static AnimatorController ShooterController(PlantRow r) => r.clip switch
        {
            ShotClip.TwoMuzzles => Controllers.CattailGirl,
            ShotClip.Double => Controllers.DoubleShooter,
            ShotClip.Gatling => Controllers.GatlingShooter,
            ShotClip.Scaredy => Controllers.Scaredy,
            ShotClip.IceScaredy => Controllers.IceScaredy,
            ShotClip.ScaredFume => Controllers.ScaredFume,
            ShotClip.DoomFume => Controllers.DoomFume,
            ShotClip.FinalFume => Controllers.FinalFume,
            _ => Controllers.Shooter,
        };

        /// <summary>The aim marker: a small copy of the kind's look, drawn over its target and hidden until then.</summary>
        private static void AimMarker(GameObject go, Sprite body)
        {
            var marker = TemplateKit.Child(go, "Aim", Vector3.zero);
            marker.transform.localScale = new Vector3(0.35f, 0.35f, 1);
            TemplateKit.Sprite(marker, body, "Default", 50);
            marker.SetActive(false);
        }

        /// <summary>The kind's own fume: a looping violet mist along the row that the clip switches on and off.</summary>
        private static void OwnFume(GameObject go)
        {
            var fume = TemplateKit.Child(go, "Fume", PlantCatalogue.Muzzle);
            var ps = fume.AddComponent<ParticleSystem>();
            ps.main.loop = true;
            ps.main.startLifetime = new MinMax(0.5f, 0.8f);
            ps.main.startSpeed = new MinMax(4f, 6f);
            ps.main.startSize = new MinMax(0.25f, 0.4f);
            ps.main.startColor = Looks.Tone.Hex(0xB070E0);
            ps.shape.direction = Vector2.right;
            ps.shape.spread = 15;
            ps.emission.rateOverTime = 30;
            ps.emission.enabled = false;
        }

        /// <summary>The muzzle children the kind's shots leave from; a shooter without shots still has the usual one.</summary>
        private static void Muzzles(GameObject go, PlantRow r)
        {
            if (r.shots.Length == 0)
            {
                TemplateKit.Child(go, "Shoot", Muzzle);
                return;
            }
            foreach (var shot in r.shots)
            {
                var holder = go.transform;
                if (shot.muzzleIn != null)
                    holder = go.transform.Find(shot.muzzleIn) ?? TemplateKit.Child(go, shot.muzzleIn, shot.muzzleInAt).transform;
                if (holder.Find(shot.muzzle) != null) continue;
                TemplateKit.Child(holder.gameObject, shot.muzzle, shot.at ?? Muzzle - holder.localPosition);
            }
        }

        /// <summary>An empty child at a path of names, made where missing.</summary>
        private static void ChildPath(GameObject go, string path)
        {
            var at = go.transform;
            foreach (var name in path.Split('/'))
                at = at.Find(name) ?? TemplateKit.Child(at.gameObject, name, Vector3.zero).transform;
        }

        /// <summary>A card ghost: the kind's look and nothing that acts.</summary>
        public static GameObject BuildPreview(PlantRow r, string path, Sprite body)
        {
            var go = TemplateKit.Root(path, "Preview");
            TemplateKit.Child(go, "Shadow", new Vector3(0, GroundY, 0));
            TemplateKit.Sprite(go, body);
            return go;
        }
    }
}
