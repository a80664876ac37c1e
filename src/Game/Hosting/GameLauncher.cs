using Engine;

namespace Game.Hosting
{
    /// <summary>Builds the game's single scene and runs the launch; the window and the headless host share it.</summary>
    public static class GameLauncher
    {
        /// <summary>
        /// Half the view's height in world units. The lawn's bottom edge is at y -5.7 and, at 16:9, this leaves
        /// x up to 10.67 in view, past where zombies enter (9.9) and where plants start aiming (below 9.2), so
        /// nothing is shot at off screen and no pea ends before it reaches its target.
        /// </summary>
        public const float ViewHalfHeight = 6f;

        /// <summary>
        /// A fresh world with the scene in place and the application root launched; with <paramref name="rethrowExceptions"/>
        /// a fault in the launch itself stops it instead of being logged (tests).
        /// </summary>
        public static World CreateWorld(IPlatform platform, int seed = 1, FileSettings? files = null, bool rethrowExceptions = false)
        {
            ClassState.ResetAll();
            var world = new World(platform, seed, files) { rethrowExceptions = rethrowExceptions };
            world.MakeCurrent();
            // Before any template: templates take their layer by name.
            GameLayers.Declare();
            Catalogue.StandInCatalogue.RegisterAll(world.Resources);
            BuildScene();
            return world;
        }

        /// <summary>Drawing order back to front: the map, then each row from the back row to the front row, then the interface.</summary>
        public static string[] SortingLayers()
        {
            var names = new System.Collections.Generic.List<string> { "Background", "Default" };
            for (int row = 0; row < 6; row++)
                foreach (var kind in new[] { "plantlow", "plant", "zombie", "bullet", "mower", "particle" })
                    names.Add(kind + row);
            names.Add("up");
            names.Add("UI");
            return names.ToArray();
        }

        /// <summary>The scene: the main camera, both interface roots, then the root object whose creation runs the launch.</summary>
        private static void BuildScene()
        {
            SortingLayer.Define(SortingLayers());

            var camera = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
            camera.transform.position = new Vector3(0, 0, -10);
            var cam = camera.AddComponent<Camera>();
            cam.orthographicSize = ViewHalfHeight;
            cam.backgroundColor = new Color(0.16f, 0.22f, 0.12f, 1);
            camera.AddComponent<AudioSource>().loop = true; // the drum layer loops with its track
            camera.AddComponent<ScreenShake>();

            MakeCanvas("Canvas", 0);
            MakeCanvas("CanvasUp", 10);

            var root = new GameObject("GameAPP");
            var music = root.AddComponent<AudioSource>();
            music.loop = true;
            root.AddComponent<GameAPP>();
        }

        private static void MakeCanvas(string name, int order)
        {
            var go = GameObject.CreateUI(name);
            go.layer = LayerMask.NameToLayer("UI");
            var canvas = go.AddComponent<Canvas>();
            canvas.sortingLayerName = "UI";
            canvas.sortingOrder = order;
        }
    }
}
