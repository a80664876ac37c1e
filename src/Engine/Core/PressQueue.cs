using System;

namespace Engine
{
    /// <summary>
    /// Presses and releases of buttons or keys in the order the window saw them, handed to the game one change
    /// per button per frame. A button pressed and released between two frames therefore still counts once:
    /// down (and held) on one frame, up on the next. With nothing queued for a button, the polled state wins,
    /// so the queue also works, as plain polling, when no events arrive at all.
    /// </summary>
    public sealed class PressQueue
    {
        private struct Change
        {
            public int channel;
            public bool pressed;
            public Vector2 position;
        }

        private readonly Change[] queue;
        private int count;
        private readonly bool[] held, down, up, changed;
        private readonly int[] pending;

        public int Channels { get; }
        /// <summary>Where the pointer was at the last change handed out this frame, if any was.</summary>
        public bool HasPosition { get; private set; }
        public Vector2 Position { get; private set; }

        public PressQueue(int channels, int capacity = 64)
        {
            if (channels <= 0) throw new ArgumentOutOfRangeException(nameof(channels));
            if (capacity <= 0) throw new ArgumentOutOfRangeException(nameof(capacity));
            Channels = channels;
            queue = new Change[capacity];
            held = new bool[channels];
            down = new bool[channels];
            up = new bool[channels];
            changed = new bool[channels];
            pending = new int[channels];
        }

        /// <summary>
        /// A press or release as it happens. Unknown channels are ignored; when the queue is full the change
        /// is dropped, and the polled state puts that button right once its queue has drained.
        /// </summary>
        public void Push(int channel, bool pressed, Vector2 position)
        {
            if ((uint)channel >= (uint)Channels || count == queue.Length) return;
            queue[count++] = new Change { channel = channel, pressed = pressed, position = position };
            pending[channel]++;
        }

        /// <summary>Hands out this frame's changes; <paramref name="polledHeld"/> is the window's state now, by channel.</summary>
        public void NextFrame(bool[] polledHeld)
        {
            Array.Clear(down);
            Array.Clear(up);
            Array.Clear(changed);
            HasPosition = false;
            int keep = 0;
            for (int i = 0; i < count; i++)
            {
                var c = queue[i];
                // One change per button per frame: the rest wait, in order, for the frames after.
                if (changed[c.channel])
                {
                    queue[keep++] = c;
                    continue;
                }
                pending[c.channel]--;
                if (held[c.channel] == c.pressed) continue; // a repeat changes nothing
                Apply(c.channel, c.pressed);
                Position = c.position;
                HasPosition = true;
            }
            count = keep;
            int n = Math.Min(Channels, polledHeld.Length);
            for (int ch = 0; ch < n; ch++)
                if (!changed[ch] && pending[ch] == 0 && held[ch] != polledHeld[ch]) Apply(ch, polledHeld[ch]);
        }

        private void Apply(int channel, bool pressed)
        {
            changed[channel] = true;
            held[channel] = pressed;
            if (pressed) down[channel] = true;
            else up[channel] = true;
        }

        public bool Held(int channel) => held[channel];
        public bool Down(int channel) => down[channel];
        public bool Up(int channel) => up[channel];
        /// <summary>Changes still waiting for a later frame.</summary>
        public int Waiting => count;
    }
}
