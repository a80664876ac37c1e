/*
 * Arranges child rects in a grid by writing their anchors, size and anchored position. Setting
 * changes, attachment, activation and the rect's own layout go through SetDirty, which queues the
 * grid with the world's interface once; Reflow then does the work in one pass. Removing a child
 * instead reaches Reflow at once through ReflowNowIfLive. RectTransform finds its grid through the
 * field that OnAttached sets and OnRemoved clears.
 */
namespace Engine
{
    /// <summary>
    /// Places the active child widgets in cells, row by row from the start corner. Re-flows when children are
    /// added, removed, reordered, shown or hidden, when its settings change, and when its own rect resizes.
    /// </summary>
    public sealed class GridLayoutGroup : Behaviour
    {
        public enum Constraint { Flexible, FixedColumnCount, FixedRowCount }
        public enum Corner { UpperLeft, UpperRight, LowerLeft, LowerRight }

        private Vector2 cell = new(100, 100), gap;
        private Constraint constraintV;
        private int count = 2;
        private Corner corner;
        private TextAnchor align = TextAnchor.UpperLeft;
        /// <summary>
        /// SetDirty returns early while this is true, so several setting changes in a row queue the
        /// grid once.
        /// </summary>
        internal bool queued;

        public Vector2 cellSize { get => cell; set { cell = value; SetDirty(); } }
        public Vector2 spacing { get => gap; set { gap = value; SetDirty(); } }
        public Constraint constraint { get => constraintV; set { constraintV = value; SetDirty(); } }
        /// <summary>
        /// Kept at 1 or more because Reflow divides by it.
        /// </summary>
        public int constraintCount { get => count; set { count = value < 1 ? 1 : value; SetDirty(); } }
        public Corner startCorner { get => corner; set { corner = value; SetDirty(); } }
        public TextAnchor childAlignment { get => align; set { align = value; SetDirty(); } }

        internal void SetDirty()
        {
            var w = gameObject.world;
            if (w == null || queued || isRemoved) return;
            queued = true;
            w.ui.QueueGrid(this);
        }

        private bool Live => !isMarked && !isRemoved && isActiveAndEnabled;

        internal void ReflowNowIfLive()
        {
            if (Live) Reflow();
        }

        /// <summary>
        /// Children that fail this test take no cell, so later siblings close the gap.
        /// </summary>
        private static bool Counts(Transform t) => t is RectTransform && t.gameObject.activeSelf && !t.isMarked && !t.isRemoved;

        internal void Reflow()
        {
            if (!Live || transform is not RectTransform rt) return;
            var kids = rt.children;
            int n = 0;
            for (int i = 0; i < kids.Count; i++) if (Counts(kids[i])) n++;
            if (n == 0) return;

            var size = rt.ComputeSize();
            int cols, rows;
            switch (constraintV)
            {
                case Constraint.FixedColumnCount:
                    cols = count;
                    // Division rounded up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows.
                    rows = (n + cols - 1) / cols;
                    break;
                case Constraint.FixedRowCount:
                    rows = count;
                    cols = (n + rows - 1) / rows;
                    break;
                default:
                    float step = cell.x + gap.x;
                    // The last column needs no gap after it, hence the added gap: width 320, cell
                    // 100 and gap 10 give 330 / 110 = 3 columns. The 0.001 keeps rounding from
                    // losing a column that just fits. A step of zero or less cannot be divided by,
                    // so everything goes in one row.
                    cols = step <= 0 ? n : Mathf.Max(1, Mathf.FloorToInt((size.x + gap.x + 0.001f) / step));
                    rows = (n + cols - 1) / cols;
                    break;
            }
            int usedCols = Mathf.Clamp(cols, 1, n);
            // Counts only occupied rows, so alignment ignores empty ones: 5 children in 4 fixed
            // rows get 2 columns and fill 3 rows.
            int usedRows = Mathf.Clamp(rows, 1, (n + usedCols - 1) / usedCols);

            float needW = usedCols * cell.x + (usedCols - 1) * gap.x;
            float needH = usedRows * cell.y + (usedRows - 1) * gap.y;
            int a = (int)align;
            // The remainder picks left, centre or right and the quotient top, middle or bottom, as
            // 0, half or all of the spare room. With 180 spare, startX is 0, 90 or 180; it goes
            // negative when the cells overflow.
            float startX = (size.x - needW) * (a % 3) * 0.5f;
            float startY = (size.y - needH) * (a / 3) * 0.5f;
            bool fromRight = corner == Corner.UpperRight || corner == Corner.LowerRight;
            bool fromBottom = corner == Corner.LowerLeft || corner == Corner.LowerRight;

            int index = 0;
            for (int i = 0; i < kids.Count; i++)
            {
                if (!Counts(kids[i])) continue;
                var c = (RectTransform)kids[i];
                int col = index % usedCols, row = index / usedCols;
                index++;
                // Mirroring the column leaves a short last row's empty cells on the left.
                if (fromRight) col = usedCols - 1 - col;
                if (fromBottom) row = usedRows - 1 - row;
                float x = startX + col * (cell.x + gap.x);
                float y = startY + row * (cell.y + gap.y);
                var topLeft = new Vector2(0f, 1f);
                c.anchorMin = topLeft;
                c.anchorMax = topLeft;
                c.sizeDelta = cell;
                var p = c.pivot;
                // x and y run right and down from the top left corner, while anchored positions
                // grow upwards, hence the minus. A 100 x 100 cell at x 110, y 0 with a centred
                // pivot lands at (160, -50).
                c.anchoredPosition = new Vector2(x + cell.x * p.x, -(y + cell.y * (1f - p.y)));
            }
        }

        internal override void OnAttached()
        {
            if (transform is RectTransform rt) rt.grid = this;
            else Debug.LogWarning($"GridLayoutGroup on '{name}' needs an interface object (one with a RectTransform)");
            SetDirty();
        }

        internal override void OnRemoved()
        {
            // Clears the link only if it still points here, so another grid's registration
            // survives.
            if (transform is RectTransform rt && rt.grid == this) rt.grid = null;
        }

        internal override void OnEnabledChanged() { if (enabled) SetDirty(); }
        internal override void OnActiveChanged(bool active) { if (active) SetDirty(); }

        internal override void CopyFrom(Component template, CloneMap map)
        {
            var t = (GridLayoutGroup)template;
            // Writes the fields directly, so copying queues nothing; OnAttached does that.
            cell = t.cell; gap = t.gap; constraintV = t.constraintV; count = t.count; corner = t.corner; align = t.align;
        }
    }
}
