using Engine;
using Xunit;

namespace Game.Tests.Window
{
    /// <summary>The window's queue of presses: each press counts once, however short, in the order it happened.</summary>
    public class PressQueueTests
    {
        private const int Left = 0, Right = 1;
        private static readonly bool[] Up2 = new bool[2], LeftDown = { true, false };

        /// <summary>The frames' edges for one channel as text: "D" down, "U" up, "H" held, "." nothing held.</summary>
        private static string Frames(PressQueue q, int channel, params bool[][] polled)
        {
            var s = "";
            foreach (var p in polled)
            {
                q.NextFrame(p);
                s += q.Down(channel) ? "D" : q.Up(channel) ? "U" : q.Held(channel) ? "H" : ".";
            }
            return s;
        }

        [Fact]
        public void A_click_inside_one_frame_is_down_on_that_frame_and_up_on_the_next_at_the_press_position()
        {
            var q = new PressQueue(2);
            q.Push(Left, true, new Vector2(100, 200));
            q.Push(Left, false, new Vector2(101, 200));
            // The window already shows the button up again when the frame polls.
            q.NextFrame(Up2);
            Assert.True(q.Down(Left) && q.Held(Left) && !q.Up(Left));
            Assert.True(q.HasPosition);
            Assert.Equal(new Vector2(100, 200), q.Position);
            q.NextFrame(Up2);
            Assert.True(q.Up(Left) && !q.Held(Left) && !q.Down(Left));
            Assert.Equal(new Vector2(101, 200), q.Position);
            q.NextFrame(Up2);
            Assert.False(q.Down(Left) || q.Up(Left) || q.Held(Left) || q.HasPosition);
        }

        [Theory]
        // press, release, press, release between two frames: two clicks over four frames
        [InlineData(new[] { true, false, true, false }, "DUDU.")]
        // a long press across frames, then its release
        [InlineData(new[] { true }, "DHHHH")]
        // a repeated press (a window that sends one twice) changes nothing
        [InlineData(new[] { true, true, false }, "DU...")]
        // a release with nothing held
        [InlineData(new[] { false }, ".....")]
        public void Changes_come_out_one_a_frame_in_order(bool[] changes, string expected)
        {
            var q = new PressQueue(2);
            foreach (var c in changes) q.Push(Left, c, Vector2.zero);
            bool last = changes[^1];
            var polled = last ? LeftDown : Up2;
            Assert.Equal(expected, Frames(q, Left, polled, polled, polled, polled, polled));
        }

        [Fact]
        public void Buttons_wait_only_for_their_own_changes()
        {
            var q = new PressQueue(2);
            q.Push(Left, true, Vector2.zero);
            q.Push(Left, false, Vector2.zero);
            q.Push(Right, true, Vector2.zero);
            q.NextFrame(new[] { false, true });
            Assert.True(q.Down(Left) && q.Down(Right));
            q.NextFrame(new[] { false, true });
            Assert.True(q.Up(Left) && q.Held(Right) && !q.Down(Right));
        }

        [Fact]
        public void Without_events_the_polled_state_drives_it_and_puts_right_what_a_full_queue_dropped()
        {
            Assert.Equal("DUDU.", Frames(new PressQueue(2), Left, LeftDown, Up2, LeftDown, Up2, Up2));

            var full = new PressQueue(2, capacity: 2);
            full.Push(Left, true, Vector2.zero);
            full.Push(Left, false, Vector2.zero);
            full.Push(Left, true, Vector2.zero); // no room: dropped
            Assert.Equal("DUDH", Frames(full, Left, LeftDown, LeftDown, LeftDown, LeftDown));
        }
    }
}
