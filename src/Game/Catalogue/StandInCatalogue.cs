namespace Game.Catalogue
{
    /// <summary>
    /// Every asset the game loads by path, authored here as data: templates, sprites, particles, clips.
    /// Providers are lazy, so a launch only builds what it loads.
    /// </summary>
    public static class StandInCatalogue
    {
        public static void RegisterAll(ResourceRegistry registry)
        {
            SoundCatalogue.Register(registry);
        }
    }
}
