using Game.Catalogue.Bullets;
using Game.Catalogue.Effects;
using Game.Catalogue.Items;
using Game.Catalogue.Looks;
using Game.Catalogue.Plants;
using Game.Catalogue.Zombies;
using Game.Hosting;

namespace Game.Catalogue
{
    /// <summary>
    /// Every asset the game loads by path, authored here as data: templates, sprites, particles, clips.
    /// Templates are built when first loaded; their looks share one atlas. The catalogue is built once per
    /// process and shared by every launch: runs only clone its templates and read its assets, so a launch
    /// costs no rebuilding and every run still starts from the same templates.
    /// </summary>
    public static class StandInCatalogue
    {
        public sealed class Built
        {
            public readonly ResourceRegistry registry = new();
            public readonly LookBook looks = new();
        }

        [ProcessWide] private static Built? shared;

        /// <summary>The looks every run shares (for drawing sheets and checks); null before the first launch.</summary>
        public static LookBook? Looks => shared?.looks;

        /// <summary>Makes every catalogue path loadable in <paramref name="registry"/>, from the shared catalogue.</summary>
        public static void RegisterAll(ResourceRegistry registry) => registry.Inherit((shared ??= Build()).registry);

        /// <summary>A catalogue of its own: new templates, looks and clips, the same as the shared one was built.</summary>
        public static Built Build()
        {
            var built = new Built();
            var registry = built.registry;
            var looks = built.looks;
            SoundCatalogue.Register(registry);
            PlantCatalogue.Register(registry, looks);
            ZombieCatalogue.Register(registry, looks);
            StatusLooks.Register(registry, looks);
            BulletCatalogue.Register(registry, looks);
            ParticleCatalogue.Register(registry, looks);
            ItemCatalogue.Register(registry, looks);
            Menus.MenuCatalogue.Register(registry, looks);
            Maps.MapCatalogue.Register(registry, looks);
            Boards.BoardStandIns.Register(registry);
            Boards.BannerCatalogue.Register(registry);
            return built;
        }
    }
}
