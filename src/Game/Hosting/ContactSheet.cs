using System;
using System.Collections.Generic;
using Engine;

namespace Game.Hosting
{
    /// <summary>
    /// Lays every plant, zombie or projectile template side by side as pictures only (no behaviour runs),
    /// for a sheet a person can look over. The window takes the screenshot.
    /// </summary>
    public static class ContactSheet
    {
        public static readonly string[] Groups = { "plants", "zombies", "projectiles" };

        /// <summary>The sheet's root object and the view (centre, half height) that shows it whole.</summary>
        public static (GameObject root, Vector2 centre, float halfHeight) Build(string group)
        {
            var templates = new List<GameObject>();
            float cellW, cellH;
            switch (group)
            {
                case "plants":
                    foreach (var (t, _) in RegistryPaths.plant) Add(templates, GameAPP.plantPrefab[t]);
                    cellW = 1.5f; cellH = 1.5f;
                    break;
                case "zombies":
                    foreach (var (t, _) in RegistryPaths.zombie) if (t != 1) Add(templates, GameAPP.zombiePrefab[t]);
                    cellW = 2.2f; cellH = 3.2f;
                    break;
                case "projectiles":
                    foreach (var (t, _) in RegistryPaths.bullet) Add(templates, GameAPP.bulletPrefab[t]);
                    cellW = 1f; cellH = 1f;
                    break;
                default: throw new ArgumentException($"no sheet named {group}");
            }
            int n = Math.Max(1, templates.Count);
            int cols = (int)Math.Ceiling(Math.Sqrt(n * (16f / 9f) * cellH / cellW));
            int rows = (int)Math.Ceiling(n / (float)cols);
            var root = new GameObject("Sheet " + group);
            for (int i = 0; i < templates.Count; i++)
            {
                int c = i % cols, r = i / cols;
                var copy = CopyVisual(templates[i].transform, root.transform);
                // Plants and zombies stand on the cell's floor by their ground point; projectiles sit in the middle.
                var shadow = templates[i].transform.Find("Shadow");
                float lift = shadow != null ? -shadow.localPosition.y + 0.2f : cellH / 2;
                copy.transform.localPosition = new Vector3(c * cellW + cellW / 2, -(r + 1) * cellH + lift, 0);
            }
            float width = cols * cellW, height = rows * cellH;
            float half = Math.Max(height / 2, width / 2 * 9f / 16f) * 1.03f;
            return (root, new Vector2(width / 2, -height / 2), half);
        }

        private static void Add(List<GameObject> list, GameObject? t)
        {
            if (t != null) list.Add(t);
        }

        private static GameObject CopyVisual(Transform src, Transform parent)
        {
            var go = new GameObject(src.gameObject.name);
            go.transform.SetParent(parent, false);
            go.transform.localPosition = src.localPosition;
            go.transform.localEulerAngles = src.localEulerAngles;
            go.transform.localScale = src.localScale;
            var sr = src.gameObject.GetComponent<SpriteRenderer>();
            if (sr != null)
            {
                var r = go.AddComponent<SpriteRenderer>();
                r.sprite = sr.sprite;
                r.color = sr.color;
                r.flipX = sr.flipX;
                r.flipY = sr.flipY;
                r.sortingOrder = sr.sortingOrder;
            }
            for (int i = 0; i < src.childCount; i++)
            {
                var child = src.GetChild(i);
                if (child.gameObject.activeSelf) CopyVisual(child, go.transform);
            }
            return go;
        }
    }
}
