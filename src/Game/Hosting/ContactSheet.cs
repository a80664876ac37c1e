/*
 * Builds a still sheet of pictures for one named group: templates are measured, flowed into rows,
 * copied as bare sprites under a new root and labelled. Build drives this in two passes, because
 * the sheet's width comes from the summed cell areas, so each template must go through Bounds
 * before a picture is placed. The lists it fills share one index, so item, box, position and
 * status entry must stay in step. Rows run downward from y zero. Labels places its text for the
 * returned centre and half height, so the view must use those same values to line up.
 */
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
        /// <summary>
        /// The names Build accepts; each needs its own case in the switch there, or asking for it
        /// throws.
        /// </summary>
        public static readonly string[] Groups = { "plants", "zombies", "projectiles", "status" };

        /// <summary>The status sheet: every zombie frozen, grabbed and ablaze, each with its look over it and its tint.</summary>
        private static readonly (string path, string label, int tint)[] statuses =
        {
            (Game.Catalogue.Effects.BlastEffects.IceBlockPath, "frozen", (int)Zombie.ZombieColor.Cold),
            (Game.Catalogue.Zombies.StatusLooks.GrabPath, "grabbed", (int)Zombie.ZombieColor.Default),
            (Game.Catalogue.Zombies.StatusLooks.FlamesPath, "ablaze", (int)Zombie.ZombieColor.Jalaed),
        };

        /// <summary>Room under each picture for its label, in world units of the sheet.</summary>
        private const float LabelRoom = 0.42f;

        /// <summary>
        /// The sheet's root object, a canvas with one label per picture (kind number and name), and the view
        /// (centre, half height) that shows it whole. Each picture gets a cell as wide as it is, so the
        /// giants and vehicles do not spill over their neighbours.
        /// </summary>
        public static (GameObject root, GameObject labels, Vector2 centre, float halfHeight) Build(string group)
        {
            var items = new List<(GameObject template, string label)>();
            // Index into statuses for the item at the same position. It stays empty for the other
            // groups, which is how CloseRow knows not to dress their pictures.
            var statusOf = new List<int>();
            float cellW, cellH;
            switch (group)
            {
                case "plants":
                    foreach (var (t, path) in RegistryPaths.plant) Add(items, GameAPP.plantPrefab[t], t, path);
                    cellW = 1.25f; cellH = 1.45f;
                    break;
                case "zombies":
                    foreach (var (t, path) in RegistryPaths.zombie) if (t != 1) Add(items, GameAPP.zombiePrefab[t], t, path);
                    cellW = 1.5f; cellH = 2.3f;
                    break;
                case "projectiles":
                    foreach (var (t, path) in RegistryPaths.bullet) Add(items, GameAPP.bulletPrefab[t], t, path);
                    cellW = 1.1f; cellH = 0.9f;
                    break;
                case "status":
                    foreach (var (t, path) in RegistryPaths.zombie)
                    {
                        if (t == 1) continue;
                        for (int k = 0; k < statuses.Length; k++)
                        {
                            Add(items, GameAPP.zombiePrefab[t], t, path);
                            // The status word goes after the name, past the line break, so Labels
                            // prints it on the name's line: "5\nName" becomes "5\nName frozen".
                            items[^1] = (items[^1].Item1, items[^1].Item2 + " " + statuses[k].label);
                            statusOf.Add(k);
                        }
                    }
                    cellW = 1.5f; cellH = 2.3f;
                    break;
                // Thrown before the root object is created, so an unknown name leaves nothing
                // behind in the scene.
                default: throw new ArgumentException($"no sheet named {group}");
            }
            // every picture's own extent decides its cell
            var boxes = new List<(float x0, float y0, float x1, float y1)>();
            double area = 0;
            foreach (var (t, _) in items)
            {
                var b = Bounds(t.transform);
                boxes.Add(b);
                // The cell size here must match the one in the placing loop below, or the width
                // would be worked out for other cells than those laid down.
                area += Math.Max(cellW, b.x1 - b.x0 + 0.15f) * Math.Max(cellH, b.y1 - b.y0 + LabelRoom + 0.1f);
            }
            // Width of a 16:9 rectangle with the cells' total area, plus 4% because rows seldom
            // fill exactly. An area of 144 gives the root of 256, 16, and so a width of 16.64.
            float width = (float)Math.Sqrt(area * 16 / 9) * 1.04f;
            var root = new GameObject("Sheet " + group);
            var placed = new List<(float x, float y, float w, string label)>();
            float cx = 0, rowTop = 0, rowH = 0;
            var row = new List<int>();
            var placedX = new float[items.Count];
            var placedW = new float[items.Count];
            // Placing waits until a row is complete, because its height, and with it the line the
            // pictures stand on, is known only once its tallest cell has been seen.
            void CloseRow()
            {
                foreach (int k in row)
                {
                    var b = boxes[k];
                    var (px, w) = (placedX[k], placedW[k]);
                    var copy = CopyVisual(items[k].template.transform, root.transform, group == "projectiles");
                    // the lowest ink sits just above the label, the picture centred in its cell
                    float x = px + w / 2 - (b.x0 + b.x1) / 2;
                    // With rowTop 0, rowH 2.3 and a lowest ink of -0.5, y is -1.38; the ink then
                    // ends at -1.88, which is 0.42 above the row's bottom edge.
                    float y = rowTop - rowH + LabelRoom - b.y0;
                    copy.transform.localPosition = new Vector3(x, y, 0);
                    if (k < statusOf.Count) DressStatus(copy, items[k].template, statuses[statusOf[k]]);
                    // Labels gets the cell's centre and the row's bottom edge, not the picture's
                    // own position, so the labels of a row line up.
                    placed.Add((px + w / 2, rowTop - rowH, w, items[k].label));
                }
                row.Clear();
                rowTop -= rowH;
                rowH = 0;
                cx = 0;
            }
            for (int i = 0; i < items.Count; i++)
            {
                var b = boxes[i];
                float w = Math.Max(cellW, b.x1 - b.x0 + 0.15f), h = Math.Max(cellH, b.y1 - b.y0 + LabelRoom + 0.1f);
                // The count check lets a picture wider than the whole sheet take a row of its own
                // instead of closing an empty one.
                if (cx + w > width && row.Count > 0) CloseRow();
                placedX[i] = cx; placedW[i] = w;
                row.Add(i);
                cx += w;
                rowH = Math.Max(rowH, h);
            }
            // The last row has no following picture to close it, so it is placed here.
            if (row.Count > 0) CloseRow();
            float height = -rowTop;
            // Whichever side is tighter in a 16:9 view decides, with a 2% margin. Width 16.64 and
            // height 10 give 5 against 4.68, so the half height is 5.1.
            float half = Math.Max(height / 2, width / 2 * 9f / 16f) * 1.02f;
            var centre = new Vector2(width / 2, -height / 2);
            return (root, Labels(group, placed, centre, half), centre, half);
        }

        /// <summary>A screen canvas with one small label under each picture.</summary>
        private static GameObject Labels(string group, List<(float x, float y, float w, string label)> placed, Vector2 centre, float half)
        {
            var go = GameObject.CreateUI("Sheet labels " + group);
            go.layer = LayerMask.NameToLayer("UI");
            var canvas = go.AddComponent<Canvas>();
            canvas.sortingLayerName = "UI";
            canvas.sortingOrder = 100;
            // Canvas units per world unit: the view is twice half high and fills the reference
            // height.
            float px = Canvas.ReferenceHeight / 2 / half;
            foreach (var (x, y, w, label) in placed)
            {
                // Splits at the break Add puts after the kind number; a label without one would
                // make the slice throw.
                int cut = label.IndexOf('\n');
                string number = label[..cut], name = label[(cut + 1)..];
                // The number sits about 0.31 above the row's bottom edge and the name about 0.12,
                // both inside LabelRoom.
                Label(go, number, x - centre.x, y + LabelRoom * 0.74f - centre.y, w, px, 13);
                // long names get a smaller font so they stay inside their cell
                Label(go, name, x - centre.x, y + LabelRoom * 0.28f - centre.y, w, px, (int)Math.Clamp(w * px / (0.68f * Math.Max(1, name.Length)), 8, 14));
            }
            return go;
        }

        /// <summary>
        /// Takes x, y and w in world units, with x and y measured from the view's centre; px turns
        /// them into canvas units, which is why the anchors are set to the canvas centre.
        /// </summary>
        private static void Label(GameObject canvas, string s, float x, float y, float w, float px, int size)
        {
            var t = GameObject.CreateUI("Label");
            t.transform.SetParent(canvas.transform, false);
            var rt = (RectTransform)t.transform;
            rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 0.5f);
            rt.sizeDelta = new Vector2(w * px + 12, 18);
            rt.anchoredPosition = new Vector2(x * px, y * px);
            var text = t.AddComponent<Text>();
            text.text = s;
            text.fontSize = size;
            text.alignment = TextAnchor.MiddleCenter;
            text.color = new Color(0.95f, 0.95f, 0.88f, 1);
            text.raycastTarget = false;
        }

        /// <summary>The extent of everything a template draws, in its own units (rotation ignored).</summary>
        private static (float x0, float y0, float x1, float y1) Bounds(Transform t)
        {
            // Starts inside out, so the first sprite sets all four edges.
            float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
            void Walk(Transform n, float ox, float oy, float sx, float sy, bool top)
            {
                if (!top)
                {
                    // The offset must be added before the scale is updated, since a child's
                    // position is in its parent's scale. Under a parent scale of 2, a child at 1.5
                    // with scale 0.5 lands at 3 with a total scale of 1.
                    ox += n.localPosition.x * sx; oy += n.localPosition.y * sy;
                    sx *= n.localScale.x; sy *= n.localScale.y;
                }
                var sr = n.gameObject.GetComponent<SpriteRenderer>();
                // Shadows and mask objects do not widen the box, but their children are still
                // walked.
                if (sr?.sprite is Sprite sp && n.gameObject.name != "Shadow" && n.gameObject.GetComponent<SpriteMask>() == null)
                {
                    // The absolute value keeps the size positive when a negative scale mirrors the
                    // sprite.
                    float w = sp.rect.width / sp.pixelsPerUnit * Math.Abs(sx), h = sp.rect.height / sp.pixelsPerUnit * Math.Abs(sy);
                    // The pivot is used as a fraction of the size: 0.8 wide with pivot 0.5 at
                    // offset 0 starts at -0.4.
                    float left = ox - sp.pivot.x * w, bottom = oy - sp.pivot.y * h;
                    x0 = Math.Min(x0, left); x1 = Math.Max(x1, left + w);
                    y0 = Math.Min(y0, bottom); y1 = Math.Max(y1, bottom + h);
                }
                for (int i = 0; i < n.childCount; i++)
                {
                    var c = n.GetChild(i);
                    // CopyVisual skips inactive children too, so what is measured is what gets
                    // drawn.
                    if (c.gameObject.activeSelf) Walk(c, ox, oy, sx, sy, false);
                }
            }
            Walk(t, 0, 0, 1, 1, true);
            // No sprite was found, so the edges are still inside out; a 0.6 square stands in and
            // keeps the cell sums finite.
            if (x0 > x1) return (-0.3f, -0.3f, 0.3f, 0.3f);
            return (x0, y0, x1, y1);
        }

        /// <summary>
        /// Drops a kind without a template, so it takes no cell. Type 3 with a path ending in
        /// "/FooPrefab" gives "3\nFoo"; a path without a slash is used whole.
        /// </summary>
        private static void Add(List<(GameObject, string)> list, GameObject? t, int type, string path)
        {
            if (t == null) return;
            string name = path[(path.LastIndexOf('/') + 1)..];
            if (name.EndsWith("Prefab", StringComparison.Ordinal)) name = name[..^"Prefab".Length];
            list.Add((t, $"{type}\n{name}"));
        }

        // The status look on the copy's ground point, sized to the kind's body as the game sizes it, over the figure.
        private static void DressStatus(GameObject copy, GameObject template, (string path, string label, int tint) status)
        {
            var color = Zombie.TintOf(status.tint);
            // Tinting comes before the look is attached, as otherwise the look's own sprites would
            // be coloured too.
            foreach (var r in copy.GetComponentsInChildren<SpriteRenderer>())
                if (r.gameObject.name != "Shadow") r.color = color;
            var look = Resources.Load<GameObject>(status.path);
            // Without a look to load, the picture keeps just its tint.
            if (look == null) return;
            var over = CopyVisual(look.transform, copy.transform);
            var shadow = copy.transform.Find("Shadow");
            over.transform.localPosition = shadow != null ? shadow.localPosition : Vector3.zero;
            if (template.GetComponent<BoxCollider2D>() is { } box)
            {
                float k = box.size.y / Game.Catalogue.Zombies.ZombieCatalogue.ColliderSize.y;
                // Replaces the look's own scale by the ratio of collider heights: a body twice the
                // standard height gets a look twice as large. A template without a box collider
                // keeps the look's scale.
                over.transform.localScale = new Vector3(k, k, 1);
            }
            // Adding the same amount to each sprite keeps the look's inner order while lifting it
            // over the figure.
            foreach (var r in over.GetComponentsInChildren<SpriteRenderer>()) r.sortingOrder += 100;
        }

        /// <summary>A copy of a template's pictures only; a projectile's ground mark (set by its flight) is left out.</summary>
        private static GameObject CopyVisual(Transform src, Transform parent, bool noGroundMark = false)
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
                // The flag is not passed down, so it drops a "Shadow" that is a direct child of
                // the template and no deeper one.
                if (child.gameObject.activeSelf && !(noGroundMark && child.gameObject.name == "Shadow")) CopyVisual(child, go.transform);
            }
            return go;
        }
    }
}
