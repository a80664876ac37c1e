using System;
using Game.Catalogue.Looks;

namespace Game.Catalogue.Items
{
    /// <summary>Suns, craters, the numbered sprites and the pointer images.</summary>
    public static class ItemCatalogue
    {
        public const string CursorDefaultPath = "Cursor/Default", CursorClickPath = "Cursor/Click";
        /// <summary>The pointer images as the game loads them: whole textures, since a cursor cannot be an atlas region.</summary>
        public const string CursorDefaultTexture = "Image/CursorDefault", CursorClickTexture = "Image/CursorClick";

        /// <summary>The mowers: template path, look, speed in units a second once set off, and whether it floats.</summary>
        public static readonly (string path, ItemLook look, float speed, bool floats)[] mowers =
        {
            (CreateMower.LawnMowerPath, ItemLook.Mower, 5f, false),
            (CreateMower.PoolCleanerPath, ItemLook.PoolCleaner, 5f, true),
        };

        /// <summary>The mower's clips: a lawn mower rattles while it moves, a pool cleaner bobs as fast as "Speed" says.</summary>
        private const float MowerClipLength = 0.3f, CleanerClipLength = 0.8f;

        /// <summary>The pick-up items: template path, look and the item class it carries.</summary>
        public static readonly (string path, ItemLook look, Type cls)[] pickUps =
        {
            (BucketPath, ItemLook.BucketItem, typeof(Bucket)),
            (HelmetPath, ItemLook.HelmetItem, typeof(Helmet)),
            (DollnutItemPath, ItemLook.DollnutItem, typeof(DollnutItem)),
            (FertilizePath, ItemLook.Fertilizer, typeof(Fertilize)),
            (ZombieHeadPath, ItemLook.ZombieHeadItem, typeof(ZombieNutItems)),
            (MechaItemPath, ItemLook.MechaItem, typeof(MechaItem)),
            (UpgradePath, ItemLook.UpgradeItem, typeof(Upgrade)),
            (LeafPath, ItemLook.LeafItem, typeof(Leaf)),
        };

        public const string BucketPath = "Items/Bucket", HelmetPath = "Items/Helmet", DollnutItemPath = "Items/DollnutItem/DollnutItem",
            FertilizePath = "Items/Fertilize/Ferilize", ZombieHeadPath = "Items/ZombieHead/ZombieHead", MechaItemPath = "items/MechaItem/MechaItem",
            UpgradePath = "Items/Upgrade/Upgrade", LeafPath = "Items/Leaf/Leaf";

        /// <summary>The item's clickable square, in world units.</summary>
        public static readonly Vector2 PickUpSize = new(0.8f, 0.8f);
        /// <summary>The fertiliser's clips: a slow bob lying free, still once lifted, its pour ending in the upgrade.</summary>
        private const float FertilizeIdleLength = 1.2f, FertilizeUseLength = 1f;

        public static void Register(ResourceRegistry registry, LookBook looks)
        {
            foreach (var (path, look, cls) in pickUps)
            {
                var sprite = looks.Request($"item:{look}", ItemPainter.Size(look), p => ItemPainter.Paint(p, look));
                string pth = path;
                var c = cls;
                registry.Register(pth, () => BuildPickUp(pth, sprite, c));
            }
            foreach (var (path, look, speed, floats) in mowers)
            {
                var sprite = looks.Request($"item:{look}", ItemPainter.Size(look), p => ItemPainter.Paint(p, look));
                string pth = path;
                float v = speed;
                bool f = floats;
                registry.Register(pth, () => BuildMower(pth, sprite, v, f));
            }
            foreach (var (type, path) in RegistryPaths.coin)
            {
                var look = ItemPainter.SunFor(type);
                var sprite = looks.Request($"item:{look}", ItemPainter.Size(look), p => ItemPainter.Paint(p, look));
                string pth = path;
                registry.Register(pth, () => BuildSun(pth, sprite));
            }
            foreach (var (type, path) in RegistryPaths.gridItem)
            {
                if (registry.Contains(path)) continue; // 1 and 2 share the night crater
                var look = path.EndsWith("Night", StringComparison.OrdinalIgnoreCase) ? ItemLook.CraterNight : ItemLook.CraterDay;
                var sprite = looks.Request($"item:{look}", ItemPainter.Size(look), p => ItemPainter.Paint(p, look));
                var faded = looks.Request($"item:{look}:fading", ItemPainter.Size(look), p => { ItemPainter.Paint(p, look); Fade(p, 0.5f); });
                string pth = path;
                registry.Register(pth, () => BuildCrater(pth, sprite, faded));
            }
            foreach (var (id, path) in RegistryPaths.sprite)
            {
                if (registry.Contains(path)) continue; // 31 and 32 share one picture
                int i = id;
                var sprite = looks.Request($"sprite:{path}", SpritePainter.Size(i), p => SpritePainter.Paint(p, i));
                registry.Register(path, sprite);
            }
            var trophy = looks.Request("item:Trophy", ItemPainter.Size(ItemLook.Trophy), p => ItemPainter.Paint(p, ItemLook.Trophy));
            var shine = looks.Request("item:TrophyShine", ItemPainter.Size(ItemLook.TrophyShine), p => ItemPainter.Paint(p, ItemLook.TrophyShine));
            var light = looks.Request("item:TrophyLight", ItemPainter.Size(ItemLook.TrophyLight), p => ItemPainter.Paint(p, ItemLook.TrophyLight));
            registry.Register(PrizeMgr.TrophyPath, () => BuildTrophy(trophy, shine, light));
            var arrow = looks.Request("item:CursorArrow", ItemPainter.Size(ItemLook.CursorArrow), p => ItemPainter.Paint(p, ItemLook.CursorArrow));
            var hand = looks.Request("item:CursorHand", ItemPainter.Size(ItemLook.CursorHand), p => ItemPainter.Paint(p, ItemLook.CursorHand));
            registry.Register(CursorDefaultPath, arrow);
            registry.Register(CursorClickPath, hand);
            registry.Register(CursorDefaultTexture, () => CursorTexture(ItemLook.CursorArrow, "CursorDefault"));
            registry.Register(CursorClickTexture, () => CursorTexture(ItemLook.CursorHand, "CursorClick"));
        }

        private static Texture2D CursorTexture(ItemLook look, string name)
        {
            var size = ItemPainter.Size(look);
            var t = new Texture2D(size.w, size.h) { name = name };
            var p = new Painter(size.w, size.h);
            ItemPainter.Paint(p, look);
            p.CopyTo(t, 0, 0);
            return t;
        }

        private static void Fade(Painter p, float alpha)
        {
            // The block may be a reused one longer than the look.
            for (int i = 3, n = p.width * p.height * 4; i < n; i += 4)
            {
                p.rgba[i - 3] *= alpha; p.rgba[i - 2] *= alpha; p.rgba[i - 1] *= alpha; p.rgba[i] *= alpha;
            }
        }

        /// <summary>A sun: its picture on a child, so the sun factory can order every child above the last sun.</summary>
        public static GameObject BuildSun(string path, Sprite look)
        {
            var go = TemplateKit.Root(path);
            TemplateKit.Circle(go, 0.45f, Vector2.zero);
            var image = TemplateKit.Child(go, "SunImage", Vector3.zero);
            TemplateKit.Sprite(image, look, "up", 0);
            return go;
        }

        /// <summary>
        /// A mower: a kinematic body with a trigger box over its row, its picture on the child "Body" and an
        /// empty "Shadow" (the picture carries its own shadow); a lawn mower starts on the bool "isMoving", a
        /// pool cleaner on the float "Speed".
        /// </summary>
        public static GameObject BuildMower(string path, Sprite look, float speed, bool floats)
        {
            var go = TemplateKit.Root(path);
            TemplateKit.Child(go, "Shadow", Vector3.zero);
            var body = TemplateKit.Child(go, "Body", Vector3.zero);
            TemplateKit.Sprite(body, look, "Default", 0);
            TemplateKit.Box(go, new Vector2(1.1f, 0.8f), new Vector2(0, 0.4f));
            var rb = go.AddComponent<Rigidbody2D>();
            rb.bodyType = RigidbodyType2D.Kinematic;
            rb.gravityScale = 0;
            var controller = floats
                ? AnimatorController.Build("PoolCleaner")
                    .Float("Speed", 0)
                    .State("clean", CleanerClipLength, loop: true, c => c.Posed(p => { p.bobAmplitude = 0.03f; p.bobFrequency = 1; p.swingDegrees = 3; p.swingFrequency = 1; }), speedParameter: "Speed")
                    .Build()
                : AnimatorController.Build("LawnMower")
                    .Bool("isMoving")
                    .State("idle", 1f, loop: true, c => c.Posed(p => { }))
                    .State("mow", MowerClipLength, loop: true, c => c.Posed(p => { p.bobAmplitude = 0.02f; p.bobFrequency = 2; p.swingDegrees = 1.5f; p.swingFrequency = 2; }))
                    .Default("idle")
                    .Transition("idle", "mow").If("isMoving")
                    .Build();
            TemplateKit.Animate(go, controller);
            go.AddComponent<Mower>().speed = speed;
            return go;
        }

        /// <summary>A pick-up item: its picture on its own root, a trigger square the pointer finds, and its item class.</summary>
        public static GameObject BuildPickUp(string path, Sprite look, Type cls)
        {
            var go = TemplateKit.Root(path);
            TemplateKit.Sprite(go, look, "up", 0);
            TemplateKit.Box(go, PickUpSize, Vector2.zero);
            if (cls == typeof(Fertilize))
            {
                var controller = AnimatorController.Build("Fertilize")
                    .Trigger("idleToStatic").Trigger("staticToUse")
                    .State("idle", FertilizeIdleLength, loop: true, c => c.Posed(p => { p.bobAmplitude = 0.04f; p.bobFrequency = 1; }))
                    .State("static", 1f, loop: true, c => c.Posed(p => { }))
                    .State("use", FertilizeUseLength, loop: false, c => c.Event(FertilizeUseLength, "Upgrade").Posed(p => { p.swingDegrees = 25; p.swingFrequency = 1; }))
                    .Default("idle")
                    .Transition("idle", "static").If("idleToStatic")
                    .Transition("static", "use").If("staticToUse")
                    .Transition("idle", "use").If("staticToUse")
                    .Build();
                TemplateKit.Animate(go, controller);
            }
            TemplateKit.Behaviour<Bucket>(go, cls, null);
            return go;
        }

        /// <summary>
        /// The trophy: a box to press on the root; children 0 the cup (it fades in the light-out), 1 the shine
        /// behind it once taken (hidden), 2 the light that grows over the screen, drawn above everything.
        /// </summary>
        public static GameObject BuildTrophy(Sprite cup, Sprite shine, Sprite light)
        {
            var go = TemplateKit.Root(PrizeMgr.TrophyPath);
            TemplateKit.Box(go, new Vector2(1.2f, 1.4f), Vector2.zero);
            TemplateKit.Sprite(TemplateKit.Child(go, "Trophy", Vector3.zero), cup, "up", 10);
            var glow = TemplateKit.Child(go, "Shine", Vector3.zero);
            TemplateKit.Sprite(glow, shine, "up", 9);
            glow.SetActive(false);
            var lamp = TemplateKit.Child(go, "Light", Vector3.zero);
            TemplateKit.Sprite(lamp, light, "up", 30000);
            lamp.transform.localScale = Vector3.zero;
            go.AddComponent<PrizeMgr>().isTrophy = true;
            return go;
        }

        public static GameObject BuildCrater(string path, Sprite look, Sprite fading)
        {
            var go = TemplateKit.Root(path);
            var r = TemplateKit.Sprite(go, look, "Default", 0);
            var item = go.AddComponent<GridItem>();
            item.itemType = 0;
            item.crater = look;
            item.crater_fading = fading;
            item.r = r;
            return go;
        }
    }
}
