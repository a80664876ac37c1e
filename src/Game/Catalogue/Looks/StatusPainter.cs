namespace Game.Catalogue.Looks
{
    /// <summary>The looks a status effect puts over a zombie: the ice block, the kelp grab, the flames.</summary>
    public static class StatusPainter
    {
        public enum Status { IceBlock, Grab, Flames }

        private static readonly Color Ice = Tone.Hex(0xA8E8FF), IceEdge = Tone.Hex(0x3A8AC8);
        private static readonly Color Kelp = Tone.Hex(0x2E9A6A), KelpDark = Tone.Hex(0x1A5A3E);
        private static readonly Color Flame = Tone.Hex(0xFF7A1A), FlameCore = Tone.Hex(0xFFE04A), FlameEdge = Tone.Hex(0xC8300E);

        /// <summary>Sizes at 100 px a unit, pivots on the ground point (the grab a little above it).</summary>
        public static LookSize Size(Status s) => s switch
        {
            // covers the whole standing figure, 0.9 by 1.8 units
            Status.IceBlock => LookSize.AtPixel(96, 184, 48, 6),
            Status.Grab => LookSize.AtPixel(110, 70, 55, 25),
            _ => LookSize.AtPixel(90, 130, 45, 4),
        };

        public static void Paint(Painter p, Status s)
        {
            switch (s)
            {
                case Status.IceBlock: IceBlock(p); break;
                case Status.Grab: Grab(p); break;
                default: Flames(p); break;
            }
        }

        // A translucent block with a dark rim, two shine streaks and a few cracks.
        private static void IceBlock(Painter p)
        {
            p.RoundRect(6, 4, 90, 178, 12, Tone.Alpha(Ice, 0.55f), Tone.Alpha(IceEdge, 0.9f), 3);
            p.RoundRect(12, 10, 84, 172, 9, Tone.Alpha(Tone.Light(Ice, 0.4f), 0.25f));
            p.Capsule(20, 40, 30, 160, 3.5f, Tone.Alpha(Color.white, 0.7f));
            p.Capsule(34, 120, 38, 162, 2, Tone.Alpha(Color.white, 0.55f));
            p.Capsule(60, 30, 72, 62, 1.2f, Tone.Alpha(IceEdge, 0.7f));
            p.Capsule(72, 62, 66, 84, 1.2f, Tone.Alpha(IceEdge, 0.7f));
            p.Capsule(28, 96, 44, 110, 1.2f, Tone.Alpha(IceEdge, 0.6f));
        }

        // Kelp strands wound round the legs and trailing on the ground.
        private static void Grab(Painter p)
        {
            p.Ellipse(55, 24, 48, 11, Tone.Alpha(KelpDark, 0.8f));
            for (int i = 0; i < 5; i++)
            {
                float x = 18 + i * 18;
                p.Capsule(x, 14, x + (i % 2 == 0 ? 10 : -8), 62, 4.5f, Kelp, KelpDark, 2);
            }
            p.Capsule(10, 36, 100, 44, 4, Kelp, KelpDark, 2);
        }

        // Three tongues of flame with a yellow heart.
        private static void Flames(Painter p)
        {
            p.Polygon(new float[] { 10, 8, 22, 70, 30, 46, 45, 126, 60, 50, 68, 78, 80, 8 }, Tone.Alpha(Flame, 0.85f), Tone.Alpha(FlameEdge, 0.9f), 3);
            p.Polygon(new float[] { 24, 8, 34, 52, 45, 92, 56, 50, 66, 8 }, Tone.Alpha(FlameCore, 0.9f));
        }
    }
}
