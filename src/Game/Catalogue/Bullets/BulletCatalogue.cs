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

        public static void Register(ResourceRegistry registry, LookBook looks)
        {
            foreach (var (type, path) in RegistryPaths.bullet)
            {
                var look = BulletLook.For(path);
                var sprite = looks.Request($"bullet:{Name(path)}", BulletPainter.Size(look), p => BulletPainter.Paint(p, look));
                string pth = path;
                registry.Register(pth, () => Build(pth, sprite));
            }
        }

        private static string Name(string path) => path[(path.LastIndexOf('/') + 1)..];

        public static GameObject Build(string path, Sprite look)
        {
            var go = TemplateKit.Root(path);
            TemplateKit.Sprite(go, look, "Default", 0);
            TemplateKit.Circle(go, Radius, Vector2.zero);
            return go;
        }
    }
}
