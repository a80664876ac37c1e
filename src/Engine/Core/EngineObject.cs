using System.Diagnostics.CodeAnalysis;

namespace Engine
{
    /// <summary>Base of everything that lives in the scene. Use <see cref="EngineObjectExtensions.Exists"/> to test liveness.</summary>
    public abstract class EngineObject
    {
        private static long nextId;
        internal readonly long instanceId = ++nextId;
        /// <summary>Marked by Destroy: no more callbacks, skipped by physics; still readable until the end of the frame.</summary>
        internal bool isMarked;
        /// <summary>Removed at the end of a frame (or immediately): every reference reads as gone.</summary>
        internal bool isRemoved;

        public abstract string name { get; set; }
        public long GetInstanceID() => instanceId;

        public static GameObject Instantiate(GameObject template) => World.Current.Instantiate(template, null, null, null);
        public static GameObject Instantiate(GameObject template, Transform? parent) => World.Current.Instantiate(template, null, null, parent);
        public static GameObject Instantiate(GameObject template, Transform? parent, bool worldPositionStays) => World.Current.Instantiate(template, null, null, parent);
        public static GameObject Instantiate(GameObject template, Vector3 position, Quaternion rotation) => World.Current.Instantiate(template, position, rotation, null);
        public static GameObject Instantiate(GameObject template, Vector3 position, Quaternion rotation, Transform? parent) => World.Current.Instantiate(template, position, rotation, parent);
        public static T Instantiate<T>(T template) where T : Component
        {
            GameObject clone = World.Current.Instantiate(template.gameObject, null, null, null);
            return (T)clone.components[template.gameObject.components.IndexOf(template)];
        }

        /// <summary>Marks the object (or component) for removal at the end of this frame.</summary>
        public static void Destroy(EngineObject? obj) => World.Current.Destroy(obj, 0);
        /// <summary>Marks the object for removal once <paramref name="delay"/> seconds of scaled time have passed.</summary>
        public static void Destroy(EngineObject? obj, float delay) => World.Current.Destroy(obj, delay);
        public static void DestroyImmediate(EngineObject? obj) => World.Current.DestroyImmediate(obj);

        /// <summary>Every live component of a type, in creation order. Walks the whole scene: keep off hot paths.</summary>
        public static T[] FindObjectsOfType<T>() where T : Component => World.Current.FindComponents<T>();
        public static T? FindObjectOfType<T>() where T : Component
        {
            var all = World.Current.FindComponents<T>();
            return all.Length > 0 ? all[0] : null;
        }

        public override string ToString() => $"{name} ({GetType().Name})";
    }

    public static class EngineObjectExtensions
    {
        /// <summary>False for null, for a removed object and for a component that was removed or whose object was removed.</summary>
        public static bool Exists([NotNullWhen(true)] this EngineObject? obj) => obj is not null && !obj.isRemoved;
    }
}
