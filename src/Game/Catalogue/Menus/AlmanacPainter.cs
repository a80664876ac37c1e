using System;
using Game.Catalogue.Looks;

namespace Game.Catalogue.Menus
{
    /// <summary>The almanac's own pictures: the seed packet of a card, the stage a plant stands on, the button glow.</summary>
    public static class AlmanacPainter
    {
        /// <summary>A seed packet: a parchment card with a green band at the top and a frame for the picture.</summary>
        public static void Packet(Painter p)
        {
            float w = p.width, h = p.height;
            var ink = Tone.Hex(0x5A3A14);
            p.RoundRect(3, 1, w - 3, h - 5, 10, new Color(0, 0, 0, 0.3f));
            p.RoundRect(3, 5, w - 3, h - 2, 10, Tone.Hex(0xF2E2AE), ink, 3);
            p.RoundRect(8, h - 22, w - 8, h - 8, 6, Tone.Hex(0x6CB83E));
            p.RoundRect(10, 30, w - 10, h - 26, 8, Tone.Hex(0xDCEFC0), Tone.Alpha(ink, 0.5f), 2);
            p.RoundRect(14, 8, w - 14, 26, 6, Tone.Hex(0xE8C870));
        }

        /// <summary>The little scene a plant stands in on its page: sky above, the ground below.</summary>
        public static void Stage(Painter p, Color sky, Color ground)
        {
            float w = p.width, h = p.height;
            var ink = Tone.Ink(ground);
            p.RoundRect(2, 2, w - 2, h - 2, 26, ink);
            var box = Painter.RoundBoxSdf(7, 7, w - 7, h - 7, 21);
            p.FillGradient(box, 7, 7, w - 7, h - 7, Tone.Light(sky, 0.15f), sky);
            p.Fill(Painter.RoundBoxSdf(7, 7, w - 7, 70, 18), 7, 7, w - 7, 70, ground);
            p.Ellipse(w / 2, 62, w * 0.22f, 14, Tone.Dark(ground, 0.25f));
        }

        /// <summary>A soft yellow halo around a big button.</summary>
        public static void Glow(Painter p)
        {
            float w = p.width, h = p.height;
            p.RoundRect(2, 2, w - 2, h - 2, MathF.Min(h * 0.3f, 56), Tone.Alpha(Tone.Hex(0xFFE36A), 0.55f));
        }
    }
}
