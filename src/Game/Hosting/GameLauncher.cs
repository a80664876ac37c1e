using Engine;

namespace Game.Hosting
{
    /// <summary>Placeholder so the window app builds; the real launch sequence replaces this file.</summary>
    public static class GameLauncher
    {
        public static World CreateWorld(IPlatform platform, int seed, FileSettings? files)
        {
            var world = new World(platform, seed, files);
            world.MakeCurrent();
            return world;
        }
    }
}
