using System;

namespace Game.Catalogue
{
    /// <summary>
    /// Procedural music loops: a melody over a bass in the track's key and tempo, built from two
    /// four-bar phrases that repeat (A A B A), and the drum layers as pure percussion patterns. A track
    /// and its drum layer come from the same tempo and bar count, so their sample counts match and
    /// play positions can be copied between them.
    /// </summary>
    internal static class MusicSynth
    {
        private const int PhraseBars = 4;

        /// <summary>Samples per beat, a multiple of four so eighths and sixteenths fall on whole samples.</summary>
        public static int BeatSamples(int bpm) => 4 * (int)MathF.Round(Synth.Rate * 15f / bpm);

        public static int TotalSamples(int bpm, int bars) => bars * 4 * BeatSamples(bpm);

        /// <summary>Which phrase plays in a slot: B is the third of every four, or the second of two.</summary>
        private static bool IsB(int slot, int phrases) => phrases == 2 ? slot == 1 : slot % 4 == 2;

        public static float[] Track(string path, int bpm, int bars, int root, bool minor, bool percussion)
        {
            var r = new SynthRandom(path);
            int beat = BeatSamples(bpm), bar = 4 * beat, phraseLen = PhraseBars * bar;
            ReadOnlySpan<int> scale = minor ? stackalloc int[] { 0, 2, 3, 5, 7, 8, 10 } : stackalloc int[] { 0, 2, 4, 5, 7, 9, 11 };
            Span<int> chords = stackalloc int[PhraseBars];
            PickProgression(ref r, minor, chords);
            int bassStyle = r.Range(0, 3);
            var lead = r.Range(0, 3) switch { 0 => WaveTables.leadSoft, 1 => WaveTables.leadMid, _ => WaveTables.leadBright };

            // Both phrases share the chords, so they share the bass (and the beat); only the melodies differ.
            int phrases = Math.Max(1, bars / PhraseBars);
            bool twoPhrases = phrases > 1;
            var a = new float[phraseLen + Synth.Samples(1f)];
            var b = twoPhrases ? new float[a.Length] : null;
            Bass(a, beat, root, scale, chords, bassStyle);
            if (percussion) Beat(a, ref r, beat);
            if (b != null) Array.Copy(a, b, a.Length);
            Melody(a, ref r, beat, root, scale, chords, lead);
            if (b != null) Melody(b, ref r, beat, root, scale, chords, lead);

            Synth.FoldTail(a, phraseLen);
            if (b != null) Synth.FoldTail(b, phraseLen);
            float gain = 0.6f / MathF.Max(1e-6f, MathF.Max(Synth.Peak(a, phraseLen), b != null ? Synth.Peak(b, phraseLen) : 0));
            Synth.Scale(a, phraseLen, gain);
            if (b != null) Synth.Scale(b, phraseLen, gain);

            var total = new float[TotalSamples(bpm, bars)];
            for (int slot = 0; slot < phrases; slot++)
            {
                var block = b != null && IsB(slot, phrases) ? b : a;
                Array.Copy(block, 0, total, slot * phraseLen, Math.Min(phraseLen, total.Length - slot * phraseLen));
            }
            return total;
        }

        private static void PickProgression(ref SynthRandom r, bool minor, Span<int> chords)
        {
            // scale degrees of the four bars' chords, three progressions per mode
            int pick = r.Range(0, 3);
            ReadOnlySpan<int> major = stackalloc int[] { 0, 5, 3, 4, 0, 3, 4, 0, 0, 4, 5, 3 };
            ReadOnlySpan<int> minorSet = stackalloc int[] { 0, 5, 2, 6, 0, 3, 4, 0, 0, 6, 5, 4 };
            (minor ? minorSet : major).Slice(pick * 4, 4).CopyTo(chords);
        }

        private static int Semitones(ReadOnlySpan<int> scale, int degree)
        {
            int oct = degree >= 0 ? degree / 7 : (degree - 6) / 7;
            return scale[degree - oct * 7] + 12 * oct;
        }

        /// <summary>A melody over one phrase: a random walk on the scale, landing on a chord tone at each bar.</summary>
        private static void Melody(float[] s, ref SynthRandom r, int beat, int root, ReadOnlySpan<int> scale, ReadOnlySpan<int> chords, float[] lead)
        {
            int eighth = beat / 2, gap = Synth.Samples(0.01f);
            float beatSeconds = beat * Synth.Dt;
            int steps = PhraseBars * 8, degree = chords[0] + 7;
            for (int step = 0; step < steps;)
            {
                if (step % 8 == 0) degree = chords[step / 8] + 7 + 2 * r.Range(0, 3);
                else if (r.Range(0, 4) == 0) { step++; continue; } // a rest
                else degree = Math.Clamp(degree + r.Range(-2, 3), 2, 13);
                int dur = Math.Min(r.Range(1, 4) + (r.Range(0, 3) == 0 ? 1 : 0), steps - step);
                float f = Synth.Midi(root + Semitones(scale, degree) - 12);
                Synth.Osc(s, lead, step * eighth, dur * eighth - gap, f, 0, 0, 0.5f, beatSeconds * 0.9f * dur, 0.008f, 0.02f);
                step += dur;
            }
        }

        /// <summary>The bass over one phrase: the chord's root (and fifth, or octave) on the beats, plucked.</summary>
        private static void Bass(float[] s, int beat, int root, ReadOnlySpan<int> scale, ReadOnlySpan<int> chords, int style)
        {
            int bar = 4 * beat, gap = Synth.Samples(0.01f);
            for (int b = 0; b < PhraseBars; b++)
            {
                int c = chords[b];
                for (int q = 0; q < 4; q++)
                {
                    int note = Semitones(scale, c);
                    if (style == 1 && q == 2) note = Semitones(scale, c + 4);
                    if (style == 2 && q % 2 == 1) note += 12;
                    Synth.Osc(s, WaveTables.tri, b * bar + q * beat, beat - 2 * gap, Synth.Midi(root - 24 + note), 0, 0, 0.7f, 0.22f, 0.004f, 0.02f);
                }
            }
        }

        /// <summary>A light beat under the tracks that have one: one bar of hats and kicks, repeated over the phrase.</summary>
        private static void Beat(float[] s, ref SynthRandom r, int beat)
        {
            int bar = 4 * beat, eighth = beat / 2;
            var one = new float[bar + Synth.Samples(0.5f)];
            for (int e = 0; e < 8; e++)
            {
                int at = e * eighth;
                Synth.Noise(one, at, 6000, 0.012f, e % 2 == 0 ? 0.2f : 0.12f, true, ref r);
                if (e % 4 == 0) Synth.Osc(one, WaveTables.sine, at, one.Length, 120, 45, 0.16f, 0.45f, 0.06f);
            }
            Synth.FoldTail(one, bar);
            for (int b = 0; b < PhraseBars; b++)
                for (int i = 0; i < bar; i++) s[b * bar + i] += one[i];
        }

        /// <summary>A drum layer: one groove bar and one fill bar (every fourth bar), copied along the track.</summary>
        public static float[] DrumLayer(string path, int bpm, int bars)
        {
            var r = new SynthRandom(path);
            int beat = BeatSamples(bpm), bar = 4 * beat;
            var total = new float[TotalSamples(bpm, bars)];
            var kit = new Kit
            {
                kickLow = r.Range(40, 55),
                snareTone = r.Range(170, 240),
                shaker = r.Range(0, 2) == 0,
                extraKick = new bool[16],
            };
            for (int i = 0; i < 16; i++) kit.extraKick[i] = i % 2 == 0 && i != 0 && i != 8 && r.Range(0, 3) == 0;

            var groove = Bar(ref r, beat, kit, false);
            var fill = Bar(ref r, beat, kit, true);
            float gain = 0.7f / MathF.Max(1e-6f, MathF.Max(Synth.Peak(groove, bar), Synth.Peak(fill, bar)));
            Synth.Scale(groove, bar, gain);
            Synth.Scale(fill, bar, gain);
            for (int b = 0; b < bars; b++)
                Array.Copy(b % 4 == 3 ? fill : groove, 0, total, b * bar, bar);
            return total;
        }

        private sealed class Kit
        {
            public float kickLow, snareTone;
            public bool shaker;
            public bool[] extraKick = null!;
        }

        private static float[] Bar(ref SynthRandom r, int beat, Kit kit, bool fill)
        {
            int bar = 4 * beat, sixteenth = beat / 4;
            var s = new float[bar + Synth.Samples(0.6f)];
            for (int i = 0; i < 16; i++)
            {
                int at = i * sixteenth;
                if (i == 0 || i == 8 || kit.extraKick[i]) Synth.Osc(s, WaveTables.sine, at, s.Length, 140, kit.kickLow, 0.18f, 1f, 0.09f);
                if (i == 4 || i == 12)
                {
                    Synth.Noise(s, at, 2500, 0.06f, 0.55f, true, ref r);
                    Synth.Osc(s, WaveTables.sine, at, s.Length, kit.snareTone, kit.snareTone * 0.8f, 0.08f, 0.35f, 0.04f);
                }
                if (i % 2 == 0) Synth.Noise(s, at, 7000, 0.012f, 0.28f, true, ref r);
                else if (kit.shaker) Synth.Noise(s, at, 7000, 0.008f, 0.14f, true, ref r);
                if (fill && i >= 12) Synth.Osc(s, WaveTables.sine, at, s.Length, 260 - 30 * (i - 12), 150 - 20 * (i - 12), 0.16f, 0.6f, 0.08f);
            }
            Synth.FoldTail(s, bar);
            return s;
        }
    }
}
