/*
 * Checks the conversions between the window's conventions and the engine's: keys through KeyMap,
 * pointer positions and world points through ViewTransform. The key tests walk the whole KeyCode
 * enum, so a newly added key fails until it is mapped. The coordinate tests pin the vertical flip,
 * as the window counts y downwards from the top and the engine upwards from the bottom.
 */
using System;
using System.Collections.Generic;
using Backend;
using Engine;
using Raylib_cs;
using Xunit;

namespace Game.Tests.Window
{
    public class InputMappingTests
    {
        [Fact]
        public void EveryEngineKeyHasItsOwnRaylibKey()
        {
            var seen = new HashSet<KeyboardKey>();
            foreach (KeyCode k in Enum.GetValues<KeyCode>())
            {
                // None has no key to map to and is checked after the loop; Count is left out as
                // well.
                if (k == KeyCode.None || k == KeyCode.Count) continue;
                var rl = KeyMap.ToRaylib[(int)k];
                Assert.True(rl != KeyboardKey.Null, $"{k} is not mapped");
                // Add returns false for a key already seen. Sharing one would also break the way
                // back, which can return only one engine key.
                Assert.True(seen.Add(rl), $"{k} shares {rl} with another key");
            }
            Assert.Equal(KeyboardKey.Null, KeyMap.ToRaylib[(int)KeyCode.None]);
        }

        [Fact]
        public void RaylibKeysComeBackToTheSameEngineKey()
        {
            foreach (KeyCode k in Enum.GetValues<KeyCode>())
            {
                if (k == KeyCode.None || k == KeyCode.Count) continue;
                Assert.Equal(k, KeyMap.FromRaylib((int)KeyMap.ToRaylib[(int)k]));
            }
            // A Raylib key without an engine counterpart, and codes outside the table on either
            // side, must give None rather than throw.
            Assert.Equal(KeyCode.None, KeyMap.FromRaylib((int)KeyboardKey.KpAdd));
            Assert.Equal(KeyCode.None, KeyMap.FromRaylib(-1));
            Assert.Equal(KeyCode.None, KeyMap.FromRaylib(100000));
        }

        /// <summary>
        /// Two swapped keys would still pass the uniqueness and round-trip tests, so these pairs
        /// pin actual keys.
        /// </summary>
        [Theory]
        [InlineData(KeyCode.A, KeyboardKey.A)]
        [InlineData(KeyCode.Z, KeyboardKey.Z)]
        [InlineData(KeyCode.Alpha0, KeyboardKey.Zero)]
        [InlineData(KeyCode.Alpha9, KeyboardKey.Nine)]
        [InlineData(KeyCode.F1, KeyboardKey.F1)]
        [InlineData(KeyCode.F12, KeyboardKey.F12)]
        [InlineData(KeyCode.Return, KeyboardKey.Enter)]
        [InlineData(KeyCode.Escape, KeyboardKey.Escape)]
        [InlineData(KeyCode.UpArrow, KeyboardKey.Up)]
        [InlineData(KeyCode.RightAlt, KeyboardKey.RightAlt)]
        public void KeysLandOnTheSameKey(KeyCode key, KeyboardKey expected) => Assert.Equal(expected, KeyMap.ToRaylib[(int)key]);

        [Theory]
        [InlineData(0, 0, 720, 0, 720)]      // window top left is the engine's top left
        [InlineData(100, 720, 720, 100, 0)]  // window bottom is engine y 0
        [InlineData(640, 360, 720, 640, 360)]
        public void PointerOriginMovesToTheBottomLeft(float wx, float wy, int height, float ex, float ey)
        {
            var p = ViewTransform.PointerFromWindow(wx, wy, height);
            Assert.Equal(ex, p.x, 3);
            Assert.Equal(ey, p.y, 3);
        }

        /// <summary>
        /// The scale is the screen height over twice the half height: 1080 / 10 gives 108 pixels a
        /// unit. World (3, 2) is one unit right of and above the centre (2, 1), so it lands at 960
        /// + 108 = 1068 and 540 - 108 = 432. The width only sets the middle column.
        /// </summary>
        [Theory]
        // centre x, centre y, half height, screen w, h, world x, y, screen x, y
        [InlineData(0, 0, 5, 1280, 720, 0, 0, 640, 360)]
        [InlineData(0, 0, 5, 1280, 720, 0, 5, 640, 0)]
        [InlineData(0, 0, 5, 1280, 720, -8.8888889f, -5, 0, 720)]
        [InlineData(2, 1, 5, 1920, 1080, 2, 1, 960, 540)]
        [InlineData(2, 1, 5, 1920, 1080, 3, 2, 1068, 432)]
        [InlineData(0, 0, 2.5f, 1280, 720, 1, 1, 784, 216)]
        public void WorldMapsToWindowPixels(float cx, float cy, float half, int w, int h, float x, float y, float sx, float sy)
        {
            var v = new ViewTransform(new global::Engine.Vector2(cx, cy), half, w, h);
            Assert.Equal(sx, v.ToScreenX(x), 2);
            Assert.Equal(sy, v.ToScreenY(y), 2);
        }
    }
}
