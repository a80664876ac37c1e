/*
 * Maps resource paths to provider functions and keeps what each one builds on first load. A lookup
 * tries the registry's own cache, then its own providers, then the parent set by Inherit, which
 * builds and caches in its own tables. Public methods normalize the path once and the private ones
 * expect it in that form. The static Resources class forwards to the current world's registry.
 */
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
        private ResourceRegistry? shared;

        /// <summary>
        /// Paths this registry has no provider for are looked up in <paramref name="parent"/>, whose assets
        /// are built once and then read by every registry that shares it.
        /// </summary>
        public void Inherit(ResourceRegistry parent)
        {
            // Walks up the parent's chain before linking, since a cycle would make the recursive
            // lookups endless.
            for (var r = parent; r != null; r = r.shared)
                if (ReferenceEquals(r, this)) throw new ArgumentException("a registry cannot inherit from itself", nameof(parent));
            shared = parent;
        }

        public void Register(string path, Func<object?> provider)
        {
            path = Normalize(path);
            providers[path] = provider;
            // Makes the next load call the new provider; assets already handed out are not
            // replaced.
            loaded.Remove(path);
        }

        public void Register(string path, object asset) => Register(path, () => asset);

        public bool Contains(string path) => ContainsNormalized(Normalize(path));

        private bool ContainsNormalized(string path) => providers.ContainsKey(path) || (shared != null && shared.ContainsNormalized(path));

        /// <summary>
        /// Own paths come first, and a parent's path that is overridden here is listed once. The
        /// list is produced lazily, so don't register new paths while walking it.
        /// </summary>
        public IEnumerable<string> Paths
        {
            get
            {
                foreach (var p in providers.Keys) yield return p;
                if (shared == null) yield break;
                foreach (var p in shared.Paths)
                    if (!providers.ContainsKey(p)) yield return p;
            }
        }

        public T? Load<T>(string path) where T : class
        {
            if (string.IsNullOrEmpty(path)) return null;
            // An asset of another type gives null, yet it has been built and stays cached.
            return LoadNormalized(Normalize(path)) as T;
        }

        private object? LoadNormalized(string path)
        {
            if (!loaded.TryGetValue(path, out var asset))
            {
                if (!providers.TryGetValue(path, out var provider)) return shared?.LoadNormalized(path);
                asset = provider();
                // A null result is cached too, so that provider is not asked again until the path
                // is registered anew. A provider that throws leaves no entry and is retried.
                loaded[path] = asset;
            }
            return asset;
        }

        /// <summary>
        /// Turns "\Texts\Intro/" into "Texts/Intro"; case is left to the dictionaries' comparer,
        /// and an extension is not removed.
        /// </summary>
        private static string Normalize(string path) => path.Replace('\\', '/').Trim('/');
    }

    public static class Resources
    {
        public static T? Load<T>(string path) where T : class => World.Current.resources.Load<T>(path);
        public static GameObject? Load(string path) => World.Current.resources.Load<GameObject>(path);
    }
}
