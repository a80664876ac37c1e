/*
 * Translates between engine key codes and raylib keys through two arrays built once at type
 * initialisation. Build fills the forward table by hand, and Invert derives the reverse one from
 * it, so a new key needs adding only in Build. Numbers outside the reverse table, negative ones
 * included, give None.
 */
using Engine;
using Raylib_cs;

namespace Backend
{
    /// <summary>Engine key codes and the raylib keys behind them.</summary>
    internal static class KeyMap
    {
        /// <summary>Indexed by <see cref="KeyCode"/>; <see cref="KeyboardKey.Null"/> for None.</summary>
        public static readonly KeyboardKey[] ToRaylib = Build();

        /// <summary>
        /// Static fields initialise in textual order, so this must stay below ToRaylib.
        /// </summary>
        private static readonly KeyCode[] fromRaylib = Invert(ToRaylib);

        /// <summary>The engine key behind a raylib key; None for keys the game does not know.</summary>
        public static KeyCode FromRaylib(int key) => (uint)key < (uint)fromRaylib.Length ? fromRaylib[key] : KeyCode.None;

        private static KeyCode[] Invert(KeyboardKey[] map)
        {
            int max = 0;
            foreach (var k in map) max = System.Math.Max(max, (int)k);
            // Sized by the largest mapped raylib key, so that key is still a valid index.
            var inverse = new KeyCode[max + 1];
            // Starts at 1 to skip None. If two engine keys shared a raylib key, the later one
            // would win.
            for (int i = 1; i < map.Length; i++)
                if (map[i] != KeyboardKey.Null) inverse[(int)map[i]] = (KeyCode)i;
            return inverse;
        }

        private static KeyboardKey[] Build()
        {
            // Entries not assigned below stay zero, which is KeyboardKey.Null.
            var map = new KeyboardKey[InputState.KeyCount];
            map[(int)KeyCode.Backspace] = KeyboardKey.Backspace;
            map[(int)KeyCode.Tab] = KeyboardKey.Tab;
            map[(int)KeyCode.Return] = KeyboardKey.Enter;
            map[(int)KeyCode.Escape] = KeyboardKey.Escape;
            map[(int)KeyCode.Space] = KeyboardKey.Space;
            map[(int)KeyCode.Delete] = KeyboardKey.Delete;
            // Relies on digits being consecutive in both enums: Alpha0 + 3 maps to Zero + 3, which
            // is Three. Letters and function keys below work alike.
            for (int i = 0; i <= 9; i++) map[(int)KeyCode.Alpha0 + i] = KeyboardKey.Zero + i;
            for (int i = 0; i < 26; i++) map[(int)KeyCode.A + i] = KeyboardKey.A + i;
            map[(int)KeyCode.UpArrow] = KeyboardKey.Up;
            map[(int)KeyCode.DownArrow] = KeyboardKey.Down;
            map[(int)KeyCode.LeftArrow] = KeyboardKey.Left;
            map[(int)KeyCode.RightArrow] = KeyboardKey.Right;
            for (int i = 0; i < 12; i++) map[(int)KeyCode.F1 + i] = KeyboardKey.F1 + i;
            map[(int)KeyCode.LeftShift] = KeyboardKey.LeftShift;
            map[(int)KeyCode.RightShift] = KeyboardKey.RightShift;
            map[(int)KeyCode.LeftControl] = KeyboardKey.LeftControl;
            map[(int)KeyCode.RightControl] = KeyboardKey.RightControl;
            map[(int)KeyCode.LeftAlt] = KeyboardKey.LeftAlt;
            map[(int)KeyCode.RightAlt] = KeyboardKey.RightAlt;
            return map;
        }
    }
}
