/*
 * Turns the steps the catalogue's builders repeat into one-line calls on template objects. Root
 * starts a template and Child hangs further objects under it, while Sprite, Box, Circle, Animate
 * and Behaviour each add one component and return it for further tuning. Nothing is stored here,
 * so the order of the calls is the caller's: a child takes its sibling place and its layer at the
 * moment it is added.
 */
using System;

namespace Game.Catalogue
{
    /// <summary>Small steps the family builders share: named children, sprites, colliders, layers.</summary>
    public static class TemplateKit
    {
        /// <summary>A template object named like the last part of its resource path.</summary>
        public static GameObject Root(string path, string? tag = null, string? layer = null)
        {
            // "Zombies/Status/Burning" gives "Burning"; a path without a slash is kept whole,
            // since LastIndexOf returns -1 and the slice then starts at 0.
            string name = path[(path.LastIndexOf('/') + 1)..];
            var go = GameObject.CreateTemplate(name);
            if (tag != null) go.tag = tag;
            if (layer != null) go.layer = LayerMask.NameToLayer(layer);
            return go;
        }

        public static GameObject Child(GameObject parent, string name, Vector3 localPosition, string? tag = null)
        {
            var go = GameObject.CreateTemplate(name);
            go.transform.SetParent(parent.transform, false);
            go.transform.localPosition = localPosition;
            // The layer is copied once, so the parent needs its final layer before children are
            // added.
            go.layer = parent.layer;
            if (tag != null) go.tag = tag;
            return go;
        }

        public static SpriteRenderer Sprite(GameObject go, Sprite? sprite, string layer = "Default", int order = 0)
        {
            var r = go.AddComponent<SpriteRenderer>();
            r.sprite = sprite;
            r.sortingLayerName = layer;
            r.sortingOrder = order;
            return r;
        }

        public static BoxCollider2D Box(GameObject go, Vector2 size, Vector2 offset, bool trigger = true)
        {
            var b = go.AddComponent<BoxCollider2D>();
            b.size = size;
            b.offset = offset;
            b.isTrigger = trigger;
            return b;
        }

        public static CircleCollider2D Circle(GameObject go, float radius, Vector2 offset, bool trigger = true)
        {
            var c = go.AddComponent<CircleCollider2D>();
            c.radius = radius;
            c.offset = offset;
            c.isTrigger = trigger;
            return c;
        }

        public static Animator Animate(GameObject go, AnimatorController controller)
        {
            var a = go.AddComponent<Animator>();
            a.runtimeAnimatorController = controller;
            return a;
        }

        /// <summary>Adds the kind's behaviour by its class and lets the row set its public fields.</summary>
        public static T Behaviour<T>(GameObject go, Type type, Action<T>? configure) where T : Component
        {
            // The class is chosen at run time: one that does not derive from T fails at this cast,
            // before configure runs.
            var c = (T)go.AddComponent(type);
            configure?.Invoke(c);
            return c;
        }
    }
}
