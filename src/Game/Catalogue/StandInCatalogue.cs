using Game.Catalogue.Bullets;
using Game.Catalogue.Effects;
using Game.Catalogue.Items;
using Game.Catalogue.Looks;
using Game.Catalogue.Plants;
using Game.Catalogue.Zombies;

namespace Game.Catalogue
{
    /// <summary>
    /// Every asset the game loads by path, authored here as data: templates, sprites, particles, clips.
    /// Templates are built when first loaded; their looks share one atlas.
    /// </summary>
    public static class StandInCatalogue
    {
        /// <summary>The looks of the current run (for drawing sheets and checks).</summary>
        public static LookBook? Looks { get; private set; }

        internal static void ResetClassState() => Looks = null;

        public static void RegisterAll(ResourceRegistry registry)
        {
            var looks = new LookBook();
            Looks = looks;
            SoundCatalogue.Register(registry);
            PlantCatalogue.Register(registry, looks);
            ZombieCatalogue.Register(registry, looks);
            BulletCatalogue.Register(registry, looks);
            ParticleCatalogue.Register(registry, looks);
            ItemCatalogue.Register(registry, looks);
            Menus.MenuCatalogue.Register(registry, looks);
            Maps.MapCatalogue.Register(registry, looks);
            Boards.BoardStandIns.Register(registry);
        }
    }
}
