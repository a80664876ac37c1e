namespace Game.Catalogue.Looks
{
    /// <summary>The looks a status effect puts over a zombie: the kelp grab, the flames.</summary>
    public static class StatusPainter
    {
        public enum Status { Grab, Flames }

        private static readonly Color Kelp = Tone.Hex(0x2E9A6A), KelpDark = Tone.Hex(0x1A5A3E);
        private static readonly Color Flame = Tone.Hex(0xFF7A1A), FlameCore = Tone.Hex(0xFFE04A), FlameEdge = Tone.Hex(0xC8300E);

        /// <summary>Sizes at 100 px a unit, pivots on the ground point (the grab a little above it).</summary>
        public static LookSize Size(Status s) => s switch
        {
            Status.Grab => LookSize.AtPixel(110, 70, 55, 25),
            _ => LookSize.AtPixel(90, 130, 45, 4),
        };

        public static void Paint(Painter p, Status s)
        {
            switch (s)
            {
                case Status.Grab: Grab(p); break;
                default: Flames(p); break;
            }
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
