using System;
using System.Runtime.CompilerServices;

namespace Game.Catalogue
{
    /// <summary>
    /// A small generator seeded from a clip's path, so a clip comes out the same on every run and never
    /// draws from the game's own random source.
    /// </summary>
    internal struct SynthRandom
    {
        internal uint state;

        public SynthRandom(string key)
        {
            uint h = 2166136261;
            foreach (char c in key)
            {
                h ^= char.ToLowerInvariant(c);
                h *= 16777619;
            }
            state = h == 0 ? 0x9E3779B9u : h;
            Next(); Next();
        }

        public uint Next()
        {
            uint x = state;
            x ^= x << 13;
            x ^= x >> 17;
            x ^= x << 5;
            state = x;
            return x;
        }

        /// <summary>White noise in -1..1.</summary>
        public float Noise() => (int)Next() * (1f / 2147483648f);

        public float Range(float min, float max) => min + (max - min) * ((Next() >> 8) * (1f / 16777216f));

        /// <summary>An integer in [min, max).</summary>
        public int Range(int min, int max) => max <= min ? min : min + (int)((Next() >> 8) % (uint)(max - min));
    }

    /// <summary>Single-cycle waveforms, computed once and only read after that.</summary>
    internal static class WaveTables
    {
        public const int Bits = 11;
        public const int Size = 1 << Bits;
        /// <summary>Shift that turns a 32-bit phase into a table index.</summary>
        public const int Shift = 32 - Bits;

        public static readonly float[] sine = Build(p => MathF.Sin(2 * MathF.PI * p));
        public static readonly float[] tri = Build(Tri);
        public static readonly float[] saw = Build(p => 2f * p - 1f);
        public static readonly float[] square = Build(p => p < 0.5f ? 1f : -1f);
        /// <summary>Melody timbres: triangle with more or less of a narrow pulse in it.</summary>
        public static readonly float[] leadSoft = Build(p => 0.9f * Tri(p) + 0.1f * Pulse(p));
        public static readonly float[] leadMid = Build(p => 0.75f * Tri(p) + 0.25f * Pulse(p));
        public static readonly float[] leadBright = Build(p => 0.6f * Tri(p) + 0.4f * Pulse(p));
        /// <summary>A sine with a little octave on top, for short tonal cues.</summary>
        public static readonly float[] tone = Build(p => 0.8f * MathF.Sin(2 * MathF.PI * p) + 0.2f * MathF.Sin(4 * MathF.PI * p));

        private static float Tri(float p) => 1f - 4f * MathF.Abs(p - 0.5f);
        private static float Pulse(float p) => p < 0.25f ? 1f : -1f;

        /// <summary>One cycle of the wave with its average taken out, so no clip drifts off zero.</summary>
        private static float[] Build(Func<float, float> wave)
        {
            var t = new float[Size];
            float sum = 0;
            for (int i = 0; i < Size; i++) sum += t[i] = wave(i / (float)Size);
            for (int i = 0; i < Size; i++) t[i] -= sum / Size;
            return t;
        }
    }

    /// <summary>
    /// The building blocks of every clip. Clips are built at launch, so the loops are tight: table
    /// oscillators on 32-bit phases, multiplicative envelopes, and no per-sample calls.
    /// </summary>
    internal static class Synth
    {
        public const int Rate = 22050;
        public const float Dt = 1f / Rate;
        public const float PhaseUnit = 4294967296f / Rate;

        public static int Samples(float seconds) => (int)MathF.Round(seconds * Rate);

        public static float Midi(float note) => 440f * MathF.Pow(2f, (note - 69f) / 12f);

        /// <summary>Per-sample factor of an exponential decay with time constant tau seconds.</summary>
        public static float Decay(float tau) => MathF.Exp(-Dt / MathF.Max(tau, 1e-4f));

        /// <summary>Coefficient of a one-pole low-pass at the cut-off frequency.</summary>
        public static float LowPass(float cutoff) => 1f - MathF.Exp(-2f * MathF.PI * Math.Clamp(cutoff, 20f, Rate * 0.45f) * Dt);

        /// <summary>32-bit phase increment of a frequency.</summary>
        public static float Increment(float f) => Math.Clamp(f, 0, Rate * 0.45f) * PhaseUnit;

        /// <summary>
        /// A table oscillator from a sample on: an exponential glide from f0 to f1 over the glide time
        /// (none when f1 or the glide is 0), exponential decay (tau 0 holds the level), linear attack and
        /// release at the ends.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public static void Osc(float[] s, float[] table, int start, int length, float f0, float f1, float glide,
            float amp, float tau, float attack = 0.002f, float release = 0.004f)
        {
            if (tau > 0) length = Math.Min(length, Samples(tau * 6));
            int end = Math.Min(s.Length, start + length);
            int att = Math.Max(1, Samples(attack)), rel = Math.Max(1, Samples(release));
            int glideN = glide > 0 && f1 > 0 && f1 != f0 ? Math.Max(1, Samples(glide)) : 0;
            float inc = Increment(f0), g = glideN > 0 ? MathF.Pow(f1 / f0, 1f / glideN) : 1f;
            float k = tau > 0 ? Decay(tau) : 1f, env = amp;
            uint p = 0;
            for (int i = Math.Max(0, start); i < end; i++)
            {
                p += (uint)inc;
                float v = table[p >> WaveTables.Shift] * env;
                int a = i - start, r = end - i;
                if (a < att) v *= a / (float)att;
                if (r < rel) v *= r / (float)rel;
                s[i] += v;
                env *= k;
                if (a < glideN) inc *= g;
            }
        }

        /// <summary>A burst of low-passed (or high-passed) noise from a sample on, decaying with tau.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public static void Noise(float[] s, int start, float cutoff, float tau, float amp, bool highPass, ref SynthRandom r)
        {
            int end = Math.Min(s.Length, start + Samples(tau * 6));
            float a = LowPass(cutoff), k = Decay(tau), env = amp, lp = 0;
            int att = Samples(0.002f);
            uint x = r.state;
            for (int i = Math.Max(0, start); i < end; i++)
            {
                x ^= x << 13; x ^= x >> 17; x ^= x << 5;
                float n = (int)x * (1f / 2147483648f);
                lp += a * (n - lp);
                float v = (highPass ? n - lp : lp * 1.8f) * env;
                int from = i - start;
                if (from < att) v *= from / (float)att;
                s[i] += v;
                env *= k;
            }
            r.state = x;
        }

        /// <summary>Takes out the slow drift filtered noise can have (a high-pass near 20 Hz).</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public static void BlockDc(float[] s)
        {
            float prevIn = 0, prevOut = 0;
            for (int i = 0; i < s.Length; i++)
            {
                float x = s[i];
                prevOut = x - prevIn + 0.994f * prevOut;
                prevIn = x;
                s[i] = prevOut;
            }
        }

        /// <summary>Short linear fades at both ends so no clip starts or stops with a click.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public static void FadeEdges(float[] s, float seconds = 0.004f)
        {
            int n = Math.Min(Samples(seconds), s.Length / 2);
            for (int i = 0; i < n; i++)
            {
                float g = i / (float)n;
                s[i] *= g;
                s[s.Length - 1 - i] *= g;
            }
        }

        /// <summary>Scales the clip so its loudest sample sits at the given peak.</summary>
        public static void Normalize(float[] s, float peak)
        {
            float max = Peak(s, s.Length);
            if (max > 1e-6f) Scale(s, s.Length, peak / max);
        }

        /// <summary>The loudest sample among the first n.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public static float Peak(float[] s, int n)
        {
            float max = 0;
            for (int i = 0; i < n; i++)
            {
                float v = s[i];
                if (v > max) max = v;
                else if (-v > max) max = -v;
            }
            return max;
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public static void Scale(float[] s, int n, float gain)
        {
            for (int i = 0; i < n; i++) s[i] *= gain;
        }

        /// <summary>Adds whatever lies past the loop length back onto its start, so a repeated block loops without a seam.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public static void FoldTail(float[] block, int loopLength)
        {
            for (int i = loopLength; i < block.Length; i++)
            {
                block[(i - loopLength) % loopLength] += block[i];
                block[i] = 0;
            }
        }
    }
}
