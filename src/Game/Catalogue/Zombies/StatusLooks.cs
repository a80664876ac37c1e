using Game.Catalogue.Effects;
using Game.Catalogue.Looks;
using S = Game.Catalogue.Looks.StatusPainter.Status;

namespace Game.Catalogue.Zombies
{
    /// <summary>The objects status effects put on a zombie: the ice block and its shatter, the kelp grab, the flames.</summary>
    public static class StatusLooks
    {
        public const string IceBlockPath = "Image/ice/icetrap", ShatterPath = "Particle/Prefabs/IceTrap", GrabPath = "Bullet/Other/Grap";
        public const string FlamesPath = "Zombies/Status/Burning";

        public static void Register(ResourceRegistry registry, LookBook looks)
        {
            // looks are asked for now, so their place in the atlas never depends on what a run loads first
            Sprite ice = Look(looks, S.IceBlock), grab = Look(looks, S.Grab), flames = Look(looks, S.Flames);
            registry.Register(IceBlockPath, () => Sprite(IceBlockPath, ice));
            registry.Register(GrabPath, () => Sprite(GrabPath, grab));
            registry.Register(FlamesPath, () => Sprite(FlamesPath, flames));
            var shatter = ParticleCatalogue.For(ShatterPath);
            var bits = looks.Request($"particle:{shatter.look}", ParticlePainter.Size(shatter.look), p => ParticlePainter.Paint(p, shatter.look));
            registry.Register(ShatterPath, () => ParticleCatalogue.Build(ShatterPath, shatter, bits));
        }

        private static Sprite Look(LookBook looks, S s) => looks.Request($"status:{s}", StatusPainter.Size(s), p => StatusPainter.Paint(p, s));

        private static GameObject Sprite(string path, Sprite look)
        {
            var go = TemplateKit.Root(path);
            TemplateKit.Sprite(go, look, "Default", 0);
            return go;
        }
    }
}
