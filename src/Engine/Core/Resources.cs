using System;
using System.Collections.Generic;

namespace Engine
{
    /// <summary>A text resource (almanac texts and the like).</summary>
    public sealed class TextAsset : IAsset
    {
        public readonly string text;
        public TextAsset(string text) => this.text = text;
    }

    /// <summary>Resources by path: no extension, forward slashes, matched without regard to case. Built lazily.</summary>
    public sealed class ResourceRegistry
    {
        private readonly Dictionary<string, Func<object?>> providers = new(StringComparer.OrdinalIgnoreCase);
        private readonly Dictionary<string, object?> loaded = new(StringComparer.OrdinalIgnoreCase);

        public void Register(string path, Func<object?> provider)
        {
            path = Normalize(path);
            providers[path] = provider;
            loaded.Remove(path);
        }

        public void Register(string path, object asset) => Register(path, () => asset);

        public bool Contains(string path) => providers.ContainsKey(Normalize(path));

        public IEnumerable<string> Paths => providers.Keys;

        public T? Load<T>(string path) where T : class
        {
            if (string.IsNullOrEmpty(path)) return null;
            path = Normalize(path);
            if (!loaded.TryGetValue(path, out var asset))
            {
                if (!providers.TryGetValue(path, out var provider)) return null;
                asset = provider();
                loaded[path] = asset;
            }
            return asset as T;
        }

        private static string Normalize(string path) => path.Replace('\\', '/').Trim('/');
    }

    public static class Resources
    {
        public static T? Load<T>(string path) where T : class => World.Current.resources.Load<T>(path);
        public static GameObject? Load(string path) => World.Current.resources.Load<GameObject>(path);
    }
}
