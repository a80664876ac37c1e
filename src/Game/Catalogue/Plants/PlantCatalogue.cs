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
                registry.Register(r.path, () => BuildPlant(r, body));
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
            return looks.Request($"plant:{r.Name}:{stage}", lifted, p => PlantPainter.Paint(p, look, stage));
        }

        public static GameObject BuildPlant(PlantRow r, Sprite body)
        {
            var go = TemplateKit.Root(r.path, "Plant", "Plant");
            TemplateKit.Child(go, "Shadow", new Vector3(0, GroundY, 0));
            bool shooter = typeof(Shooter).IsAssignableFrom(r.cls);
            if (shooter) TemplateKit.Child(go, "Shoot", Muzzle);
            TemplateKit.Sprite(go, body);
            TemplateKit.Box(go, ColliderSize, new Vector2(0, 0.05f), trigger: false);
            TemplateKit.Animate(go, shooter ? Controllers.Shooter : Controllers.Plant);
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
