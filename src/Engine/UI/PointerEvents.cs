using System;
using System.Collections.Generic;

namespace Engine
{
    /// <summary>What a pointer event handler is told. One instance per button, reused every frame.</summary>
    public sealed class PointerEventData
    {
        public enum InputButton { Left = 0, Right = 1, Middle = 2 }

        /// <summary>Pointer in screen pixels (origin bottom left).</summary>
        public Vector2 position;
        public Vector2 delta;
        /// <summary>Pointer in world space, through the main camera.</summary>
        public Vector3 worldPosition;
        public Vector2 pressPosition;
        public InputButton button;
        /// <summary>Topmost widget under the pointer.</summary>
        public GameObject? pointerEnter;
        /// <summary>The object that took the press (its down or click handler).</summary>
        public GameObject? pointerPress;
        /// <summary>The widget that was under the pointer at the press.</summary>
        public GameObject? rawPointerPress;
        public bool dragging;
        public bool eligibleForClick;

        internal void ClearPress()
        {
            pointerPress = null;
            rawPointerPress = null;
            dragging = false;
            eligibleForClick = false;
        }
    }

    public interface IPointerEnterHandler { void OnPointerEnter(PointerEventData eventData); }
    public interface IPointerExitHandler { void OnPointerExit(PointerEventData eventData); }
    public interface IPointerDownHandler { void OnPointerDown(PointerEventData eventData); }
    public interface IPointerUpHandler { void OnPointerUp(PointerEventData eventData); }
    public interface IPointerClickHandler { void OnPointerClick(PointerEventData eventData); }

    /// <summary>Told every frame the pointer moves while a press it took is held (sliders).</summary>
    internal interface IPointerDragReceiver { void OnPointerDrag(PointerEventData eventData); }

    /// <summary>A list of parameterless listeners (button clicks). Invoking allocates nothing.</summary>
    public sealed class UiEvent
    {
        private readonly List<Action> listeners = new(2);
        private Action[] running = new Action[4];
        private int depth;

        public int listenerCount => listeners.Count;
        public void AddListener(Action call) { if (call != null) listeners.Add(call); }
        public void RemoveListener(Action call) => listeners.Remove(call);
        public void RemoveAllListeners() => listeners.Clear();

        /// <summary>Calls every listener added before the call; a listener may add or remove listeners.</summary>
        public void Invoke()
        {
            int n = listeners.Count;
            if (n == 0) return;
            // Nested invokes get their own copy; the shared buffer serves the usual flat case.
            var buf = depth == 0 ? Grow(ref running, n) : new Action[n];
            listeners.CopyTo(buf);
            depth++;
            try { for (int i = 0; i < n; i++) buf[i](); }
            finally
            {
                depth--;
                if (depth == 0) Array.Clear(buf, 0, n);
            }
        }

        internal static T[] Grow<T>(ref T[] buf, int n)
        {
            if (buf.Length < n) buf = new T[Math.Max(n, buf.Length * 2)];
            return buf;
        }
    }

    /// <summary>A list of listeners taking one argument (slider values).</summary>
    public sealed class UiEvent<T>
    {
        private readonly List<Action<T>> listeners = new(2);
        private Action<T>[] running = new Action<T>[4];
        private int depth;

        public int listenerCount => listeners.Count;
        public void AddListener(Action<T> call) { if (call != null) listeners.Add(call); }
        public void RemoveListener(Action<T> call) => listeners.Remove(call);
        public void RemoveAllListeners() => listeners.Clear();

        public void Invoke(T arg)
        {
            int n = listeners.Count;
            if (n == 0) return;
            var buf = depth == 0 ? UiEvent.Grow(ref running, n) : new Action<T>[n];
            listeners.CopyTo(buf);
            depth++;
            try { for (int i = 0; i < n; i++) buf[i](arg); }
            finally
            {
                depth--;
                if (depth == 0) Array.Clear(buf, 0, n);
            }
        }
    }
}
