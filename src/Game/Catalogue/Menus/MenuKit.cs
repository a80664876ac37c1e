/*
 * Assembles widget trees for menu templates in code. Static helpers make the bare rectangles,
 * images and labels, while instance methods add the widgets whose pictures come from the look book
 * handed to the constructor. A tree starts with Screen, whose result is passed as the parent to
 * the other methods; each attaches its new objects there and returns the one a caller is likely to
 * need next. The order of calls matters, because it fixes both child indices and drawing order,
 * later siblings being drawn on top. No click or change handlers are attached here.
 */
using System.Collections.Generic;
using Game.Catalogue.Looks;

namespace Game.Catalogue.Menus
{
    /// <summary>
    /// Builds interface templates: rectangles placed on a 1920 x 1080 reference screen (positions from the
    /// parent's centre), images, labels and the chunky buttons with their two looks. Every look is asked of
    /// the run's look book at its widget's pixel size, so nothing is stretched out of shape.
    /// </summary>
    public sealed class MenuKit
    {
        public static readonly Color LabelWhite = new(1f, 0.98f, 0.92f, 1);
        public static readonly Color LabelShade = new(0.92f, 0.9f, 0.78f, 1);
        public static readonly Color Ink = new(0.16f, 0.1f, 0.05f, 1);

        public static readonly Color Green = Tone.Hex(0x4AAE3C), Orange = Tone.Hex(0xF08A24), Purple = Tone.Hex(0x8C5AC8),
            Blue = Tone.Hex(0x3A8ED8), Wood = Tone.Hex(0xA8743F), Red = Tone.Hex(0xC8483A), Teal = Tone.Hex(0x2E9EA6),
            Indigo = Tone.Hex(0x4A4E9E), Sand = Tone.Hex(0xB8914E);

        private readonly LookBook looks;

        public MenuKit(LookBook looks) => this.looks = looks;

        /// <summary>
        /// The size and ppu are not added to the key, so a caller must write into it whatever
        /// varies between its pictures, as ButtonLooks does with size and colour. The pivot is the
        /// centre, matching the centre-based positions used by Node.
        /// </summary>
        public Sprite Look(string key, int w, int h, System.Action<Painter> paint, float ppu = LookSize.DefaultPpu) =>
            looks.Request("menu:" + key, new LookSize(w, h, new Vector2(0.5f, 0.5f), ppu), paint);

        public Sprite Backdrop() => Look("backdrop", MenuPainter.BackdropWidth, MenuPainter.BackdropHeight, MenuPainter.Backdrop);

        public (Sprite normal, Sprite lit) ButtonLooks(Vector2 size, Color body)
        {
            // Fractions are cut off, so a width of 220.9 asks for a 220 pixel picture while the
            // rectangle itself keeps 220.9.
            int w = (int)size.x, h = (int)size.y;
            string k = $"button:{w}x{h}:{Key(body)}";
            return (Look(k, w, h, p => MenuPainter.Button(p, body, false)), Look(k + ":lit", w, h, p => MenuPainter.Button(p, body, true)));
        }

        public (Sprite normal, Sprite lit) TileLooks(Vector2 size, Color body, SceneMark mark)
        {
            int w = (int)size.x, h = (int)size.y;
            // The mark belongs in the key because two tiles of equal size and colour can still
            // show different scenes.
            string k = $"tile:{w}x{h}:{Key(body)}:{mark}";
            return (Look(k, w, h, p => MenuPainter.Tile(p, body, mark, false)), Look(k + ":lit", w, h, p => MenuPainter.Tile(p, body, mark, true)));
        }

        /// <summary>
        /// Turns a colour into six hex digits for use in a key, cutting each channel down to a
        /// whole number: 0.5 gives 127, written 7f. Alpha does not take part.
        /// </summary>
        private static string Key(Color c) => $"{(int)(c.r * 255):x2}{(int)(c.g * 255):x2}{(int)(c.b * 255):x2}";

        // ---------------------------------------------------------------- rectangles

        /// <summary>A template filling its parent (the interface root when it is a screen).</summary>
        public static GameObject Screen(string path)
        {
            // Keeps only what follows the last slash, so "Menus/Shop" is named "Shop". With no
            // slash LastIndexOf gives -1, the range starts at 0 and the whole path is the name.
            var go = GameObject.CreateTemplate(path[(path.LastIndexOf('/') + 1)..], rectTransform: true);
            go.layer = LayerMask.NameToLayer("UI");
            Stretch(Rect(go));
            return go;
        }

        public static RectTransform Rect(GameObject go) => (RectTransform)go.transform;

        private static void Stretch(RectTransform rt)
        {
            // With the anchors on the parent's corners, sizeDelta means the difference from the
            // parent's size, so zero makes an exact fit that follows the parent when it resizes.
            rt.anchorMin = Vector2.zero;
            rt.anchorMax = Vector2.one;
            rt.sizeDelta = Vector2.zero;
            rt.anchoredPosition = Vector2.zero;
        }

        /// <summary>A child rectangle centred at <paramref name="pos"/> from the parent's centre.</summary>
        public static GameObject Node(GameObject parent, string name, Vector2 pos, Vector2 size)
        {
            var go = GameObject.CreateTemplate(name, rectTransform: true);
            // The layer is copied from the parent, so the one set in Screen reaches the whole tree
            // as long as parents are made before their children.
            go.layer = parent.layer;
            // Passing false keeps the local values as they are instead of recomputing them to hold
            // the old world position.
            go.transform.SetParent(parent.transform, false);
            var rt = Rect(go);
            rt.sizeDelta = size;
            rt.anchoredPosition = pos;
            return go;
        }

        /// <summary>A child rectangle covering the whole parent.</summary>
        public static GameObject Fill(GameObject parent, string name)
        {
            var go = GameObject.CreateTemplate(name, rectTransform: true);
            go.layer = parent.layer;
            go.transform.SetParent(parent.transform, false);
            Stretch(Rect(go));
            return go;
        }

        public static Image Img(GameObject go, Sprite? sprite, Color? color = null, bool catchesPointer = false)
        {
            // A null sprite makes Image draw a plain rectangle in its colour, which Veil relies
            // on. White is the default colour because it leaves a sprite untinted.
            var img = go.AddComponent<Image>();
            img.sprite = sprite;
            img.color = color ?? Color.white;
            img.raycastTarget = catchesPointer;
            return img;
        }

        /// <summary>A full-screen veil that also keeps the pointer off whatever lies beneath.</summary>
        public static GameObject Veil(GameObject parent, float alpha)
        {
            var go = Fill(parent, "Dim");
            // Only what lies behind is shielded: controls that must stay usable have to be added
            // after the veil, or inside it.
            Img(go, null, new Color(0.02f, 0.04f, 0.03f, alpha), catchesPointer: true);
            return go;
        }

        public static Text Label(GameObject parent, string name, string text, int size, Color color, Vector2 pos, Vector2 box,
            TextAnchor align = TextAnchor.MiddleCenter)
        {
            var go = Node(parent, name, pos, box);
            var t = go.AddComponent<Text>();
            t.text = text;
            t.fontSize = size;
            t.color = color;
            t.alignment = align;
            t.raycastTarget = false;
            return t;
        }

        /// <summary>A label with a dark copy a little below and to the right, drawn first, so it reads on any picture.</summary>
        public static Text ShadedLabel(GameObject parent, string name, string text, int size, Color color, Vector2 pos, Vector2 box, float drop = 4)
        {
            // The shadow is a separate sibling and takes a child index of its own. Only the front
            // label is returned, so code that later changes its text must find the shadow by name
            // and change that too.
            Label(parent, name + "Shadow", text, size, new Color(0.1f, 0.06f, 0.02f, 0.75f), pos + new Vector2(drop, -drop), box);
            return Label(parent, name, text, size, color, pos, box);
        }

        // ---------------------------------------------------------------- buttons

        /// <summary>
        /// A chunky button: its picture on itself (taking the pointer), the Chinese label as child 0 and the
        /// English one under it as child 1.
        /// </summary>
        public GameObject Button(GameObject parent, string name, Vector2 pos, Vector2 size, Color body, string zh, string en,
            out Sprite normal, out Sprite lit, int zhSize = 0, int enSize = 0)
        {
            (normal, lit) = ButtonLooks(size, body);
            var go = Node(parent, name, pos, size);
            // Only the normal look is shown here; the lit one goes back through the out parameter
            // for the caller to use.
            Img(go, normal, catchesPointer: true);
            // Zero means the size follows the button's height, within limits. A height of 100
            // gives 34 and 17, a height of 60 is raised to 26 and 16, and a height of 200 is held
            // to 58 and 30.
            if (zhSize == 0) zhSize = (int)Mathf.Clamp(size.y * 0.34f, 26, 58);
            if (enSize == 0) enSize = (int)Mathf.Clamp(size.y * 0.17f, 16, 30);
            bool two = !string.IsNullOrEmpty(en);
            // With an English text the Chinese label moves up to make room; alone it sits almost
            // at the centre. At height 100 the two end up at 13 and -19 once the 3 below is added.
            float zhY = two ? size.y * 0.1f : 2, enY = -size.y * 0.22f;
            Label(go, "Label", zh, zhSize, LabelWhite, new Vector2(0, zhY + 3), new Vector2(size.x - 24, zhSize * 1.3f));
            // Made even when the English text is empty, so child 1 exists on every button.
            Label(go, "English", en, enSize, LabelShade, new Vector2(0, enY + 3), new Vector2(size.x - 24, enSize * 1.3f));
            return go;
        }

        public GameObject Button(GameObject parent, string name, Vector2 pos, Vector2 size, Color body, string zh, string en,
            int zhSize = 0, int enSize = 0) => Button(parent, name, pos, size, body, zh, en, out _, out _, zhSize, enSize);

        /// <summary>A framed panel image.</summary>
        public GameObject Panel(GameObject parent, string name, Vector2 pos, Vector2 size, bool stone)
        {
            var go = Node(parent, name, pos, size);
            int w = (int)size.x, h = (int)size.y;
            var sprite = stone
                ? Look($"stone:{w}x{h}", w, h, MenuPainter.StonePanel)
                : Look($"wood:{w}x{h}", w, h, p => MenuPainter.WoodPanel(p));
            // Taking the pointer keeps clicks on the panel from reaching what is behind it.
            Img(go, sprite, catchesPointer: true);
            return go;
        }

        /// <summary>A slider row: caption on the left, track, fill and knob; children 0 track, 1 fill area, 2 knob area, 3 value caption.</summary>
        public GameObject Slider(GameObject parent, string name, Vector2 pos, string caption, float min, float max, bool whole, float value)
        {
            // The caption hangs on the parent, not on the slider, so it does not shift the
            // slider's child indices. Its right edge falls at -235 and the track begins at -190,
            // leaving a gap of 45.
            Label(parent, name + "Caption", caption, 34, LabelWhite, pos + new Vector2(-385, 0), new Vector2(300, 50), TextAnchor.MiddleRight);
            var size = new Vector2(460, 40);
            var go = Node(parent, name, pos + new Vector2(40, 0), size);
            var track = Fill(go, "Background");
            Img(track, Look("bar:track", 460, 40, p => MenuPainter.Bar(p, Tone.Hex(0x3A3226))), catchesPointer: true);
            var fillArea = Fill(go, "Fill Area");
            // Slider sizes the fill by moving its anchors within its parent, hence the separate
            // area around it. With a range of 0 to 10 and a value of 4, the fill covers 184 of the
            // 460 units.
            var fill = Fill(fillArea, "Fill");
            Img(fill, Look("bar:fill", 460, 40, p => MenuPainter.Bar(p, Tone.Hex(0x6CC846))));
            var knobArea = Fill(go, "Handle Slide Area");
            var knob = Node(knobArea, "Handle", Vector2.zero, new Vector2(56, 56));
            var kr = Rect(knob);
            kr.sizeDelta = new Vector2(56, 56);
            Img(knob, Look("knob", 56, 56, MenuPainter.Knob), catchesPointer: true);
            // Starts 25 units past the track's right end and is left empty; the starting value is
            // not written into it here.
            Label(go, "Value", "", 24, LabelShade, new Vector2(355, 0), new Vector2(200, 44), TextAnchor.MiddleLeft);
            var s = go.AddComponent<Slider>();
            s.fillRect = Rect(fill);
            s.handleRect = kr;
            // Range and rounding are set before the value, because Slider clamps what it is given:
            // under its default range of 0 to 1, a value of 7 would become 1.
            s.minValue = min;
            s.maxValue = max;
            s.wholeNumbers = whole;
            s.value = value;
            return go;
        }

        /// <summary>Positions of <paramref name="count"/> cells in rows of <paramref name="perRow"/>, each row centred.</summary>
        public static IEnumerable<Vector2> Grid(int count, int perRow, Vector2 step, float topY)
        {
            // Positions are worked out as the caller enumerates. A count of zero yields nothing,
            // and perRow must not be zero because it is a divisor.
            for (int i = 0; i < count; i++)
            {
                int row = i / perRow, col = i % perRow;
                // A short last row is centred by its own length. Five cells, three per row, step
                // (100, 80) and topY 50 give x of -100, 0 and 100 at y 50, then -50 and 50 at y
                // -30.
                int inRow = System.Math.Min(perRow, count - row * perRow);
                float x = (col - (inRow - 1) / 2f) * step.x;
                yield return new Vector2(x, topY - row * step.y);
            }
        }
    }
}
