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
            // covers the whole standing figure, arms out, 1.3 by 1.95 units
            Status.IceBlock => LookSize.AtPixel(130, 196, 62, 6),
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
            // the fill and a rim drawn as a ring, so the zombie shows through the middle
            p.RoundRect(6, 4, 124, 190, 14, Tone.Alpha(Ice, 0.32f));
            var box = Painter.RoundBoxSdf(6, 4, 124, 190, 14);
            p.Fill((x, y) => System.MathF.Abs(box(x, y)) - 1.6f, 2, 0, 128, 194, Tone.Alpha(IceEdge, 0.95f));
            p.RoundRect(10, 150, 120, 186, 10, Tone.Alpha(Tone.Light(Ice, 0.5f), 0.35f));
            p.Capsule(20, 30, 30, 170, 4, Tone.Alpha(Color.white, 0.6f));
            p.Capsule(36, 130, 40, 176, 2.2f, Tone.Alpha(Color.white, 0.5f));
            p.Capsule(92, 24, 104, 60, 1.4f, Tone.Alpha(IceEdge, 0.8f));
            p.Capsule(104, 60, 96, 86, 1.4f, Tone.Alpha(IceEdge, 0.8f));
            p.Capsule(28, 96, 46, 112, 1.4f, Tone.Alpha(IceEdge, 0.7f));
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
