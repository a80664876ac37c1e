using Game.Catalogue.Looks;
using S = Game.Catalogue.Looks.StatusPainter.Status;

namespace Game.Catalogue.Zombies
{
    /// <summary>The objects status effects put on a zombie beside the ice block (an effect of its own): the kelp grab, the flames.</summary>
    public static class StatusLooks
    {
        public const string GrabPath = "Bullet/Other/Grap";
        public const string FlamesPath = "Zombies/Status/Burning";

        public static void Register(ResourceRegistry registry, LookBook looks)
        {
            // looks are asked for now, so their place in the atlas never depends on what a run loads first
            Sprite grab = Look(looks, S.Grab), flames = Look(looks, S.Flames);
            registry.Register(GrabPath, () => Sprite(GrabPath, grab));
            registry.Register(FlamesPath, () => Sprite(FlamesPath, flames));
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
