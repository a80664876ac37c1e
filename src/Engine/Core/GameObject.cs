using System;
using System.Collections.Generic;

namespace Engine
{
    public sealed class GameObject : EngineObject
    {
        private string objName;
        public string tag = "Untagged";
        private int layerValue;
        /// <summary>The physics layer; colliders follow a change at the next step or query.</summary>
        public int layer
        {
            get => layerValue;
            set
            {
                if (layerValue == value) return;
                layerValue = value;
                if (colliderCount > 0) world?.physics.OnLayerChanged(this);
            }
        }
        public readonly Transform transform;
        internal readonly List<Component> components = new(4);
        internal bool activeSelfValue = true;
        internal bool activeInHierarchyValue;
        /// <summary>The world this object lives in; null for templates, which never get callbacks.</summary>
        internal World? world;
        /// <summary>Awake has run for this object's components (deferred while inactive).</summary>
        internal bool awakened;
        /// <summary>Behaviours here queued for Start that have not had it yet.</summary>
        internal int startsPending;
        /// <summary>Colliders registered with physics (the first <see cref="colliderCount"/>), so moves reach them without a type test per component.</summary>
        internal Collider2D[] colliders = Array.Empty<Collider2D>();
        internal int colliderCount;
        /// <summary>Behaviours that hear trigger callbacks, built on first contact; dropped whenever the component list changes.</summary>
        internal TriggerListeners? triggerListeners;

        public override string name { get => objName; set => objName = value ?? ""; }

        /// <summary>Creates an empty, active object in the current scene.</summary>
        public GameObject(string name = "New Game Object") : this(name, World.Current, false) { }

        private GameObject(string name, World? world, bool rect)
        {
            objName = name;
            this.world = world;
            transform = rect ? new RectTransform() : new Transform();
            transform.Attach(this);
            components.Add(transform);
            activeInHierarchyValue = world != null;
            if (world != null)
            {
                world.RegisterObject(this);
                awakened = true;
            }
        }

        /// <summary>Creates an object outside the scene, to be cloned with Instantiate.</summary>
        public static GameObject CreateTemplate(string name, bool rectTransform = false) => new(name, null, rectTransform);

        /// <summary>Creates an interface object (with a rect transform) in the current scene.</summary>
        public static GameObject CreateUI(string name) => new(name, World.Current, true);

        internal static GameObject CreateRaw(string name, World? world, bool rect) => new(name, world, rect);

        public bool activeSelf => activeSelfValue;
        public bool activeInHierarchy => activeInHierarchyValue && !isMarked;
        public bool isTemplate => world == null;

        public void SetActive(bool value)
        {
            if (activeSelfValue == value) return;
            activeSelfValue = value;
            World.RefreshActive(this);
        }

        public bool CompareTag(string t) => tag == t;

        /// <summary>
        /// Whether this live object still has the shape of <paramref name="template"/> it was cloned from: the same
        /// children, each with the template's components in order (none destroyed), and on this root exactly
        /// <paramref name="extraComponents"/> more after them.
        /// </summary>
        public bool HasShapeOf(GameObject template, int extraComponents = 0) =>
            world != null && !isMarked && !isRemoved && World.SameShape(this, template, extraComponents);

        /// <summary>
        /// Puts a clone that is kept for reuse back as <paramref name="template"/> made it, without making anything:
        /// every component's configured state (public fields of behaviours, sprites, colours, sorting, material
        /// values, collider shapes, bodies, sources, emitters, animators back at their default states), the local
        /// placement of every object in the tree, names, tags, layers, enabled flags and the children's active
        /// flags; references into the template point into this object again. The root's own active flag and
        /// parent stay as they are, as do the components after the template's (the caller's to reset). False, with
        /// nothing changed, when the object no longer has the template's shape (<see cref="HasShapeOf"/>).
        /// Meant for a switched-off object: nothing it holds hears a callback until it is switched on.
        /// </summary>
        public bool RestoreFrom(GameObject template, int extraComponents = 0)
        {
            if (!HasShapeOf(template, extraComponents)) return false;
            world!.Restore(this, template);
            return true;
        }

        public T? GetComponent<T>() where T : class
        {
            var list = components;
            for (int i = 0; i < list.Count; i++)
                if (list[i] is T t && !list[i].isRemoved) return t;
            return null;
        }

        public bool TryGetComponent<T>(out T? component) where T : class
        {
            component = GetComponent<T>();
            return component != null;
        }

        public Component? GetComponent(Type type)
        {
            foreach (var c in components)
                if (type.IsInstanceOfType(c) && !c.isRemoved) return c;
            return null;
        }

        public T[] GetComponents<T>() where T : class
        {
            var result = new List<T>();
            foreach (var c in components)
                if (c is T t && !c.isRemoved) result.Add(t);
            return result.ToArray();
        }

        public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
        {
            if (includeInactive || activeInHierarchy || isTemplate)
            {
                var own = GetComponent<T>();
                if (own != null) return own;
            }
            foreach (var child in transform.children)
            {
                if (child.isRemoved) continue;
                var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
                if (found != null) return found;
            }
            return null;
        }

        public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
        {
            var result = new List<T>();
            CollectInChildren(result, includeInactive);
            return result.ToArray();
        }

        public void GetComponentsInChildren<T>(List<T> result, bool includeInactive = false) where T : class
        {
            result.Clear();
            CollectInChildren(result, includeInactive);
        }

        private void CollectInChildren<T>(List<T> result, bool includeInactive) where T : class
        {
            if (!includeInactive && !activeInHierarchy && !isTemplate) return;
            foreach (var c in components)
                if (c is T t && !c.isRemoved) result.Add(t);
            foreach (var child in transform.children)
                if (!child.isRemoved) child.gameObject.CollectInChildren(result, includeInactive);
        }

        public T? GetComponentInParent<T>() where T : class
        {
            for (Transform? t = transform; t != null; t = t.parent)
            {
                var c = t.gameObject.GetComponent<T>();
                if (c != null) return c;
            }
            return null;
        }

        public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

        public Component AddComponent(Type type)
        {
            if (!typeof(Component).IsAssignableFrom(type)) throw new ArgumentException($"{type} is not a component");
            return AddComponent(ComponentFactory.Create(type));
        }

        internal Component AddComponent(Component c)
        {
            if (c is Transform) throw new InvalidOperationException("an object has exactly one transform");
            c.Attach(this);
            components.Add(c);
            if (world != null && !isMarked) world.OnComponentAdded(c, runAwake: true);
            return c;
        }

        /// <summary>Finds a live, active object by name in the current scene.</summary>
        public static GameObject? Find(string name) => World.Current.FindObject(name);

        /// <summary>The first live, active object with a tag.</summary>
        public static GameObject? FindWithTag(string tag)
        {
            var all = World.Current.FindObjectsWithTag(tag);
            return all.Length > 0 ? all[0] : null;
        }

        /// <summary>Finds every live, active object with a tag, in creation order.</summary>
        public static GameObject[] FindGameObjectsWithTag(string tag) => World.Current.FindObjectsWithTag(tag);
    }
}
