/*
 * Gives game code static access to application, screen and cursor services by forwarding to
 * World.Current or its platform, so these calls depend on a current world; IsWebAddress only
 * inspects its argument. The World part at the end stores the frame rate and quit flag that
 * Application reads and writes.
 */
using System;

namespace Engine
{
    public static class Application
    {
        private static World W => World.Current;
        public static string persistentDataPath => W.files.persistentDataPath;
        public static string dataPath => W.files.dataPath;
        public static int targetFrameRate
        {
            get => W.targetFrameRate;
            set { W.targetFrameRate = value; W.platform.SetTargetFrameRate(value); }
        }
        public static bool isQuitting => W.quitRequested;

        /// <summary>Opens an external page; only http and https addresses go out.</summary>
        public static bool OpenURL(string url)
        {
            if (!IsWebAddress(url))
            {
                Debug.LogWarning($"refused to open a non-web address: {url}");
                return false;
            }
            W.platform.OpenUrl(url);
            return true;
        }

        /// <summary>
        /// Null fails to parse, while a file or mailto address parses but fails the scheme test.
        /// Uri gives the scheme in lower case, so the capitals a caller types do not matter.
        /// </summary>
        public static bool IsWebAddress(string? url) =>
            Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps) && !string.IsNullOrEmpty(uri.Host);

        public static void Quit()
        {
            // Set before the platform call, so isQuitting is already true while the platform
            // handles the request.
            W.quitRequested = true;
            W.platform.Quit();
        }
    }

    public static class Screen
    {
        private static IPlatform P => World.Current.platform;
        public static int width => P.ScreenWidth;
        public static int height => P.ScreenHeight;
        public static bool fullScreen => P.FullScreen;
        public static void SetResolution(int width, int height, bool fullScreen) => P.SetResolution(width, height, fullScreen);
    }

    public static class Cursor
    {
        public static void SetCursor(Texture2D? texture, Vector2 hotSpot) => World.Current.platform.SetCursor(texture, hotSpot);
    }

    public sealed partial class World
    {
        internal int targetFrameRate = -1;
        internal bool quitRequested;
    }
}
