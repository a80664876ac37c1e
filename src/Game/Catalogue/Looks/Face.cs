using System;

namespace Game.Catalogue.Looks
{
    public enum Mood { Calm, Angry, Worried, Scared, Sleepy, Dazed }

    /// <summary>Eyes, brows and mouths, drawn the same way on every plant and zombie.</summary>
    public static class Face
    {
        private static readonly Color White = new(1, 1, 1, 1);
        private static readonly Color Pupil = new(0.08f, 0.07f, 0.1f, 1);

        /// <summary>One eye at (x, y) of radius r, looking along +x of the pen (its facing).</summary>
        public static void Eye(Pen g, float x, float y, float r, Mood mood = Mood.Calm, Color? white = null, Color? pupil = null)
        {
            var w = white ?? White;
            var p = pupil ?? Pupil;
            var thin = g.WithLine(MathF.Max(1.2f, g.line * 0.7f));
            if (mood == Mood.Sleepy)
            {
                var lid = g.Ellipse(x, y, r * 0.9f, r) & g.Side(x, y + r * 0.1f, -90);
                thin.Outline(lid, Tone.Ink(w));
                g.Fill(lid, w);
                g.Fill(g.Capsule(x - r * 0.8f, y + r * 0.1f, x + r * 0.8f, y + r * 0.1f, r * 0.16f), Pupil);
                return;
            }
            var eye = g.Ellipse(x, y, r * 0.86f, r);
            thin.Outline(eye, Tone.Ink(Tone.Dark(w, 0.5f)));
            g.Fill(eye, w);
            float pr = mood == Mood.Scared ? r * 0.3f : mood == Mood.Dazed ? r * 0.38f : r * 0.5f;
            float px = x + r * (mood == Mood.Scared ? 0.1f : 0.32f), py = y + (mood == Mood.Worried ? -r * 0.12f : 0);
            if (mood == Mood.Dazed)
            {
                g.Fill(g.Ring(x, y, r * 0.45f, r * 0.1f) - g.Side(x, y, 30, r), p);
                return;
            }
            g.Fill(g.Circle(px, py, pr) & eye, p);
            g.Fill(g.Circle(px - pr * 0.3f, py + pr * 0.38f, pr * 0.34f), new Color(1, 1, 1, 0.9f));
            if (mood == Mood.Angry)
            {
                // a lid cut straight across, slanting down toward the front
                var lid = eye & g.Side(x, y + r * 0.25f, 90 + 20);
                g.Fill(lid, Tone.Dark(w, 0.55f));
            }
        }

        public static void Brow(Pen g, float x, float y, float len, float degrees, float thickness, Color c)
        {
            float a = degrees * MathF.PI / 180f, dx = MathF.Cos(a) * len / 2, dy = MathF.Sin(a) * len / 2;
            g.Fill(g.Capsule(x - dx, y - dy, x + dx, y + dy, thickness), c);
        }

        /// <summary>A smile (curve up) or a frown (curve down) centred at (x, y).</summary>
        public static void Smile(Pen g, float x, float y, float width, float thickness, Color c, bool frown = false)
        {
            float r = width * 0.7f;
            if (frown) g.Fill(g.Arc(x, y - r * 0.8f, r, thickness, 55, 125), c);
            else g.Fill(g.Arc(x, y + r * 0.8f, r, thickness, 235, 305), c);
        }

        /// <summary>An open mouth (round), for surprise, singing or blowing.</summary>
        public static void Open(Pen g, float x, float y, float rx, float ry, Color inside)
        {
            var m = g.Ellipse(x, y, rx, ry);
            g.Outline(m, Tone.Ink(inside), g.line * 0.7f);
            g.Fill(m, inside);
        }

        /// <summary>Two eyes side by side along the facing, the front one a little bigger.</summary>
        public static void Eyes(Pen g, float x, float y, float r, float gap, Mood mood = Mood.Calm)
        {
            Eye(g, x - gap / 2, y, r * 0.92f, mood);
            Eye(g, x + gap / 2, y, r, mood);
            if (mood == Mood.Angry)
            {
                var ink = new Color(0.12f, 0.08f, 0.06f, 1);
                Brow(g, x - gap / 2, y + r * 1.15f, r * 1.5f, -18, r * 0.2f, ink);
                Brow(g, x + gap / 2, y + r * 1.15f, r * 1.5f, -18, r * 0.2f, ink);
            }
            else if (mood == Mood.Worried || mood == Mood.Scared)
            {
                var ink = new Color(0.12f, 0.08f, 0.06f, 1);
                Brow(g, x - gap / 2, y + r * 1.25f, r * 1.3f, 22, r * 0.16f, ink);
                Brow(g, x + gap / 2, y + r * 1.25f, r * 1.3f, 22, r * 0.16f, ink);
            }
        }
    }
}
