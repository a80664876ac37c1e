using System;
using Game.Catalogue.Looks;

namespace Game.Catalogue.Bullets
{
    /// <summary>
    /// Builds the projectile templates: a look and a trigger. The projectile's class is not on the
    /// template: the projectile factory adds the class its type selects when it makes one.
    /// </summary>
    public static class BulletCatalogue
    {
        public const float Radius = 0.15f;

        /// <summary>How far below the projectile its ground mark lies in the template; flight places it for real.</summary>
        public const float ShadowDrop = 0.6f;

        public static void Register(ResourceRegistry registry, LookBook looks)
        {
            var shadow = looks.Request("bullet:shadow", new LookSize(40, 16, new Vector2(0.5f, 0.5f)), p => p.SoftShadow(20, 8, 18, 6, 0.35f));
            foreach (var (type, path) in RegistryPaths.bullet)
            {
                var look = BulletLook.For(path);
                var sprite = looks.Request($"bullet:{Name(path)}", BulletPainter.Size(look), p => BulletPainter.Paint(p, look));
                string pth = path;
                int t = type;
                registry.Register(pth, () => Build(pth, sprite, shadow, BulletTable.Row(t)?.becomesSun == true, BulletTable.Row(t)?.pictureChild == true));
            }
        }

        private static string Name(string path) => path[(path.LastIndexOf('/') + 1)..];

        public static GameObject Build(string path, Sprite look, Sprite shadow, bool becomesSun) => Build(path, look, shadow, becomesSun, false);

        public static GameObject Build(string path, Sprite look, Sprite shadow, bool becomesSun, bool pictureChild)
        {
            var go = TemplateKit.Root(path, layer: "Projectile");
            var mark = TemplateKit.Child(go, "Shadow", new Vector3(0, -ShadowDrop, 0));
            TemplateKit.Sprite(mark, shadow, "Default", -1);
            TemplateKit.Sprite(pictureChild ? TemplateKit.Child(go, "Picture", Vector3.zero) : go, look, "Default", 0);
            TemplateKit.Circle(go, Radius, Vector2.zero);
            if (becomesSun)
            {
                // Coin type 0 keeps the price it carries: a torch may have raised it before the hit.
                var coin = go.AddComponent<Coin>();
                coin.theCoinType = 0;
                coin.sunPrice = 15;
                coin.enabled = false;
            }
            return go;
        }
    }
}
