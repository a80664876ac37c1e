using System;
using Game.Catalogue.Looks;

namespace Game.Catalogue.Menus
{
    /// <summary>Painters of the battle display's own pieces: seed packets, bank slots, the progress bar's flags.</summary>
    public static class BattlePainter
    {
        /// <summary>A seed packet: a pale card with a dark rim, a window for the picture and a strip for the cost.</summary>
        public static void SeedPacket(Painter p, Color accent)
        {
            float w = p.width, h = p.height, m = 3, r = 9;
            var rim = Tone.Hex(0x3E2A14);
            p.RoundRect(m, m - 2, w - m, h - m - 2, r, new Color(0, 0, 0, 0.35f));
            p.RoundRect(m, m, w - m, h - m, r, rim);
            var body = Painter.RoundBoxSdf(m + 3, m + 3, w - m - 3, h - m - 3, r - 3);
            p.FillGradient(body, m + 3, m + 3, w - m - 3, h - m - 3, Tone.Hex(0xD9C48A), Tone.Hex(0xF6EBC4));
            // the picture's window, tinted by the packet's kind
            p.RoundRect(m + 7, h * 0.3f, w - m - 7, h - m - 7, 6, Tone.Alpha(Tone.Light(accent, 0.55f), 1), Tone.Alpha(Tone.Dark(accent, 0.3f), 1), 2);
            // the cost strip
            p.RoundRect(m + 7, m + 6, w - m - 7, h * 0.27f, 5, Tone.Hex(0xFFF8E0), Tone.Hex(0x8A6A3A), 1.5f);
        }

        /// <summary>An empty place in the bank or the chooser.</summary>
        public static void EmptySlot(Painter p)
        {
            float w = p.width, h = p.height;
            p.RoundRect(4, 4, w - 4, h - 4, 9, new Color(0.1f, 0.07f, 0.03f, 0.45f), new Color(0.05f, 0.03f, 0.01f, 0.6f), 2);
        }

        /// <summary>The small flag of a tenth wave on the progress bar.</summary>
        public static void WaveFlag(Painter p)
        {
            float w = p.width, h = p.height;
            p.Capsule(4, 2, 4, h - 3, 1.6f, Tone.Hex(0x5A3A1A));
            p.Polygon(new[] { 5f, h - 3, w - 2, h - 9, 5f, h - 16 }, Tone.Hex(0xD8382E), Tone.Hex(0x6A120C), 1.5f);
        }

        /// <summary>A zombie head on the end of the progress bar.</summary>
        public static void ZombieHead(Painter p)
        {
            float c = p.width / 2f;
            p.Circle(c, c, c - 3, Tone.Hex(0x9DB58A), Tone.Hex(0x34422A), 2);
            p.Circle(c - c * 0.3f, c + c * 0.15f, c * 0.22f, Color.white, Tone.Hex(0x202020), 1);
            p.Circle(c + c * 0.3f, c + c * 0.15f, c * 0.18f, Color.white, Tone.Hex(0x202020), 1);
            p.Capsule(c - c * 0.35f, c - c * 0.4f, c + c * 0.35f, c - c * 0.35f, 1.5f, Tone.Hex(0x3A2A20));
        }

        public static Color AccentOf(int plantType) => Tone.Hue((plantType * 47 % 360) / 360f, 0.55f, 0.85f);
    }
}
