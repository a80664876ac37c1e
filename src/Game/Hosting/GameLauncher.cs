using Engine;

namespace Game.Hosting
{
    /// <summary>Builds the game's single scene and runs the launch; the window and the headless host share it.</summary>
    public static class GameLauncher
    {
        /// <summary>A fresh world with the scene in place and the application root launched.</summary>
        public static World CreateWorld(IPlatform platform, int seed = 1, FileSettings? files = null)
        {
            ClassState.ResetAll();
            var world = new World(platform, seed, files);
            world.MakeCurrent();
            Catalogue.StandInCatalogue.RegisterAll(world.Resources);
            BuildScene();
            return world;
        }

        /// <summary>The scene: the main camera, both interface roots, then the root object whose creation runs the launch.</summary>
        private static void BuildScene()
        {
            var camera = new GameObject("Main Camera") { tag = "MainCamera" };
            camera.transform.position = new Vector3(0, 0, -10);
            camera.AddComponent<AudioSource>();

            new GameObject("Canvas");
            new GameObject("CanvasUp");

            var root = new GameObject("GameAPP");
            var music = root.AddComponent<AudioSource>();
            music.loop = true;
            root.AddComponent<GameAPP>();
        }
    }
}
