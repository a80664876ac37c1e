/*
 * Funnels pointer input and code assignments into one stored number and keeps the fill and handle
 * rects in step with it. The property setters, SetValueWithoutNotify and both pointer handlers all
 * end in Set, which constrains the number, stores it, moves the rects and only then raises
 * onValueChanged. Pointer events come from UiSystem, which finds the slider through the handler
 * interfaces it implements.
 */
using System;

namespace Engine
{
    /// <summary>
    /// A value between <see cref="minValue"/> and <see cref="maxValue"/>, set by pressing and dragging along the
    /// slide area (the handle's parent rect, else the fill's, else the slider's own), left to right.
    /// </summary>
    public class Slider : Behaviour, IPointerDownHandler, IPointerDragReceiver
    {
        private float min, max = 1f, current;
        private bool whole;
        public bool interactable = true;
        /// <summary>Stretched from the left edge to the value.</summary>
        public RectTransform? fillRect;
        /// <summary>Placed at the value.</summary>
        public RectTransform? handleRect;
        /// <summary>Told of every change of the value; listeners are added by code, clones start without any.</summary>
        public readonly UiEvent<float> onValueChanged = new();

        /// <summary>
        /// The new end is stored first so that Set constrains the current value against the new
        /// range: raising the minimum from 0 to 3 with a value of 1 moves it to 3 and notifies.
        /// </summary>
        public float minValue { get => min; set { if (min == value) return; min = value; Set(current, true); } }
        public float maxValue { get => max; set { if (max == value) return; max = value; Set(current, true); } }
        public bool wholeNumbers { get => whole; set { if (whole == value) return; whole = value; Set(current, true); } }
        public float value { get => current; set => Set(value, true); }

        public float normalizedValue
        {
            // A range whose ends nearly meet reads as 0, which empties the fill and puts the
            // handle at the left.
            get => Mathf.Approximately(min, max) ? 0f : Mathf.InverseLerp(min, max, current);
            set => Set(Mathf.LerpUnclamped(min, max, Mathf.Clamp01(value)), true);
        }

        public void SetValueWithoutNotify(float v) => Set(v, false);

        private float Constrain(float v)
        {
            // NaN would pass through the clamp and, being unequal to itself, count as a change on
            // every Set.
            if (float.IsNaN(v)) v = min;
            // Math.Clamp throws when its lower bound exceeds its upper, so the ends are ordered
            // first; a range from 10 down to 0 is allowed.
            v = Math.Clamp(v, Math.Min(min, max), Math.Max(min, max));
            // Halves round to the even neighbour: 2.5 gives 2, 3.5 gives 4.
            if (whole) v = MathF.Round(v);
            return v;
        }

        private void Set(float v, bool notify)
        {
            v = Constrain(v);
            bool changed = v != current;
            current = v;
            // Runs even when the value is unchanged, since a new range shifts its relative
            // position, and before the event, so listeners find the rects already moved.
            UpdateVisuals();
            if (changed && notify) onValueChanged.Invoke(v);
        }

        private void UpdateVisuals()
        {
            float n = normalizedValue;
            if (fillRect != null)
            {
                fillRect.anchorMin = new Vector2(0f, fillRect.anchorMin.y);
                fillRect.anchorMax = new Vector2(n, fillRect.anchorMax.y);
            }
            if (handleRect != null)
            {
                handleRect.anchorMin = new Vector2(n, handleRect.anchorMin.y);
                handleRect.anchorMax = new Vector2(n, handleRect.anchorMax.y);
            }
        }

        private RectTransform? SlideArea =>
            handleRect?.parent as RectTransform ?? fillRect?.parent as RectTransform ?? transform as RectTransform;

        private void FollowPointer(PointerEventData e)
        {
            if (!interactable || e.button != PointerEventData.InputButton.Left) return;
            var area = SlideArea;
            if (area == null) return;
            var r = area.rect;
            // Guards the division below.
            if (r.width <= 0) return;
            var local = area.InverseTransformPoint(e.worldPosition);
            // With a left edge at -100, a width of 200 and a local x of -50 the fraction is 0.25,
            // so a range of 0 to 8 gives 2. Points beyond the ends clamp to them.
            Set(Mathf.LerpUnclamped(min, max, Mathf.Clamp01((local.x - r.x) / r.width)), true);
        }

        public void OnPointerDown(PointerEventData eventData) => FollowPointer(eventData);
        void IPointerDragReceiver.OnPointerDrag(PointerEventData eventData) => FollowPointer(eventData);

        internal override void OnAttached() => UpdateVisuals();

        internal override void CopyFrom(Component template, CloneMap map)
        {
            // Writes the fields directly, past the setters, so copying raises no event.
            var t = (Slider)template;
            min = t.min; max = t.max; whole = t.whole; current = t.current;
            interactable = t.interactable;
            fillRect = map.Remap(t.fillRect);
            handleRect = map.Remap(t.handleRect);
        }
    }
}
