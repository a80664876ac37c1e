/*
 * Keeps one frame's keyboard, mouse and scroll state in arrays indexed by key or button number,
 * and lets game code query it through static members. Input looks up the current world's
 * InputState on each read, so answers depend on which world is current. Held arrays carry on from
 * frame to frame, while edges and scroll last until ClearEdges wipes them.
 */
namespace Engine
{
    public enum KeyCode
    {
        None = 0,
        Backspace, Tab, Return, Escape, Space, Delete,
        Alpha0, Alpha1, Alpha2, Alpha3, Alpha4, Alpha5, Alpha6, Alpha7, Alpha8, Alpha9,
        A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
        UpArrow, DownArrow, LeftArrow, RightArrow,
        F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
        LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,
        /// <summary>
        /// Has to stay last: its value sizes the key arrays, so a key added after it would fall
        /// outside them.
        /// </summary>
        Count,
    }

    /// <summary>What the platform saw this frame. Filled by the window backend or the headless host.</summary>
    public sealed class InputState
    {
        public const int KeyCount = (int)KeyCode.Count;
        public readonly bool[] keyHeld = new bool[KeyCount];
        public readonly bool[] keyDown = new bool[KeyCount];
        public readonly bool[] keyUp = new bool[KeyCount];
        public readonly bool[] buttonHeld = new bool[3];
        public readonly bool[] buttonDown = new bool[3];
        public readonly bool[] buttonUp = new bool[3];
        /// <summary>Pointer in screen pixels, origin at the bottom left.</summary>
        public Vector2 pointer;
        public float scroll;
        internal long frame;

        /// <summary>
        /// Leaves held state and the pointer alone, since those describe a condition that lasts,
        /// not an event of one frame.
        /// </summary>
        public void ClearEdges()
        {
            System.Array.Clear(keyDown);
            System.Array.Clear(keyUp);
            System.Array.Clear(buttonDown);
            System.Array.Clear(buttonUp);
            scroll = 0;
        }
    }

    public static class Input
    {
        private static InputState S => World.Current.input;
        public static Vector3 mousePosition => new(S.pointer.x, S.pointer.y, 0);
        public static float mouseScrollDelta => S.scroll;
        /// <summary>
        /// The cast to uint turns a negative index into a huge one, so a single comparison rejects
        /// both ends: -1 gives false, not an exception.
        /// </summary>
        public static bool GetMouseButtonDown(int button) => (uint)button < 3 && S.buttonDown[button];
        public static bool GetMouseButtonUp(int button) => (uint)button < 3 && S.buttonUp[button];
        public static bool GetMouseButton(int button) => (uint)button < 3 && S.buttonHeld[button];
        public static bool GetKeyDown(KeyCode key) => (uint)key < InputState.KeyCount && S.keyDown[(int)key];
        public static bool GetKeyUp(KeyCode key) => (uint)key < InputState.KeyCount && S.keyUp[(int)key];
        public static bool GetKey(KeyCode key) => (uint)key < InputState.KeyCount && S.keyHeld[(int)key];
        /// <summary>
        /// Counts mouse buttons as well as keys.
        /// </summary>
        public static bool anyKeyDown
        {
            get
            {
                var s = S;
                for (int i = 0; i < InputState.KeyCount; i++) if (s.keyDown[i]) return true;
                return s.buttonDown[0] || s.buttonDown[1] || s.buttonDown[2];
            }
        }
    }
}
