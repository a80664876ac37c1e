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
                var stages = r.cls == typeof(NutShooter) ? new[] { body, Look(looks, r, 1), Look(looks, r, 2) } : null;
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
        /// The plant template. Kinds with damage looks on children (the nut shooter) get those looks
        /// from <paramref name="stages"/>, one child per stage, and no sprite on the root.
        /// </summary>
        public static GameObject BuildPlant(PlantRow r, Sprite body, Sprite[]? stages)
        {
            var go = TemplateKit.Root(r.path, "Plant", "Plant");
            TemplateKit.Child(go, "Shadow", new Vector3(0, GroundY, 0));
            bool shooter = typeof(Shooter).IsAssignableFrom(r.cls);
            if (r.cls == typeof(NutShooter) && stages != null)
            {
                // The nut shooter switches its look by children 1, 2 and 3, right after "Shadow".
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
            if (shooter) Muzzles(go, r);
            TemplateKit.Box(go, ColliderSize, new Vector2(0, 0.05f), trigger: false);
            TemplateKit.Animate(go, shooter ? ShooterController(r) : Controllers.ForPlant(r.cls));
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

        // Kinds that fire several times per attack, by their clip's events.
        private const int DoubleShooer = 1030, DoubleCherry = 1008, DoublePuff = 1019;
        private const int SuperCherryGatling = 901, CherryGatlingType = 1017, GatlingPeaType = 1032, GatlingPuff = 1065;

        /// <summary>How many shots a kind fires per attack clip.</summary>
        public static int ShotsPerClip(int type) => type switch
        {
            DoubleShooer or DoubleCherry or DoublePuff => 2,
            SuperCherryGatling or CherryGatlingType or GatlingPeaType or GatlingPuff => 4,
            _ => 1,
        };

        private static AnimatorController ShooterController(PlantRow r)
        {
            if (r.cls == typeof(CattailGirl)) return Controllers.CattailGirl;
            return ShotsPerClip(r.type) switch
            {
                2 => Controllers.DoubleShooter,
                4 => Controllers.GatlingShooter,
                _ => Controllers.Shooter,
            };
        }

        /// <summary>The muzzle children the kind's shot reads.</summary>
        private static void Muzzles(GameObject go, PlantRow r)
        {
            if (r.cls == typeof(GatlingPea) || r.cls == typeof(CherryGatling))
            {
                // The barrel is the first child of the head.
                var head = TemplateKit.Child(go, "GatlingPea_head", new Vector3(0.05f, 0.12f, 0));
                TemplateKit.Child(head, "Shoot", Muzzle - head.transform.localPosition);
            }
            else if (r.cls == typeof(SuperStarFruit))
            {
                // The five points of the star, starting from the top, clockwise.
                for (int i = 0; i < 5; i++)
                {
                    float a = (90 - 72 * i) * Mathf.Deg2Rad;
                    TemplateKit.Child(go, "Shoot" + (i + 1), new Vector3(0.32f * Mathf.Cos(a), 0.05f + 0.32f * Mathf.Sin(a), 0));
                }
            }
            else if (r.cls == typeof(CattailGirl))
            {
                TemplateKit.Child(go, "Shoot1", new Vector3(0.3f, 0.35f, 0));
                TemplateKit.Child(go, "Shoot2", new Vector3(-0.2f, 0.45f, 0));
            }
            else if (r.cls == typeof(NutShooter))
            {
                // Low on the nut: the shot rises 0.6 out of it and rolls down to the ground.
                TemplateKit.Child(go, "Shoot", new Vector3(0.2f, GroundY + 0.05f, 0));
            }
            else
            {
                TemplateKit.Child(go, "Shoot", Muzzle);
            }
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
