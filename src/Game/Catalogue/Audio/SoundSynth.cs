/*
 * Builds one-shot sound effects as float samples, computed from sines, table waves and filtered
 * noise. Render is the way in: it picks a recipe by kind, the recipe layers its parts into the
 * buffer, and a shared finish then treats the whole clip. Recipes either run their own sample loop
 * or go through small helpers such as Hit, Note and Sweep, which turn seconds into sample
 * positions and hand the work to Synth. Because parts are mixed by adding, the buffer should
 * arrive zeroed. The random generator is passed by ref through the recipes, so the order of draws
 * shapes the result.
 */
using System;
using System.Runtime.CompilerServices;

namespace Game.Catalogue
{
    /// <summary>What a one-shot sound is made of; each kind has its own recipe so a player hears what happened.</summary>
    internal enum SoundKind
    {
        Splat,     // a wet noise burst after a short lead-in (hits start 0.05 s into the clip)
        Pop,       // a shot: a fast downward blip with a click
        Bite,      // low pulses with a crunch
        Gulp,      // one low pulse sliding down
        Knock,     // a hollow hit on plastic or stone
        Clang,     // a metallic ring
        Bell,      // sun and coins
        Click,     // buttons and taps
        Tone,      // short tonal cues
        Thud,      // a falling body, a planted seed
        Splash,    // water
        Buzz,      // the refusal buzzer
        Banner,    // a rising tone under a banner
        Horn,      // the wave horn
        Siren,
        Shimmer,   // ice and sparkles
        Whoosh,    // air, dirt, fumes
        Rumble,    // rolling
        Explosion, // a noise swell with a long decay
        Rip,       // tearing paper
        Growl,     // voices and hums
        Fire,
        Wobble,    // hypnosis, magnetism
        Drone,     // an engine
        Rhythm,    // a dance beat
        Jingle,    // win and lose tunes
    }

    /// <summary>
    /// A variant number means something different in each recipe: a flavour in Bells, a count in
    /// Bite, and in Banner a step count from 2 upwards. Check the recipe before adding or reusing
    /// one.
    /// </summary>
    internal static class SoundSynth
    {
        /// <summary>
        /// Turns a frequency in Hz into a per-sample step of a uint phase. One full turn of the
        /// uint is one cycle, so overflow in the phase additions is the wrap-around the oscillators
        /// depend on.
        /// </summary>
        private const float PU = Synth.PhaseUnit;
        /// <summary>
        /// Shifting a phase right by this keeps its top bits as the index into a wave table, so no
        /// bounds wrapping is needed in the loops.
        /// </summary>
        private const int Sh = WaveTables.Shift;
        /// <summary>
        /// This is 1 / 2^31: it maps a random uint, reread as a signed int, to the range -1 to 1.
        /// </summary>
        private const float NoiseScale = 1f / 2147483648f;

        /// <summary>Fills the clip's samples for its kind; variant picks a flavour within the kind.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public static void Render(float[] s, SoundKind kind, float pitch, int variant, ref SynthRandom r)
        {
            // Clip length in seconds. Recipes that take it stretch with the buffer, while the
            // others use fixed times.
            float len = s.Length * Synth.Dt;
            switch (kind)
            {
                case SoundKind.Splat:
                    Noise(s, 0.05f, 2600 * pitch, 0.05f, 1f, ref r);
                    Hit(s, 0.05f, 150 * pitch, 90 * pitch, 0.04f, 0.5f);
                    break;
                case SoundKind.Pop:
                    Hit(s, 0, 750 * pitch, 170 * pitch, 0.045f, 1f);
                    Noise(s, 0, 5000, 0.004f, 0.4f, ref r);
                    break;
                case SoundKind.Bite:
                {
                    bool big = variant == 1;
                    // Variant 1 is one long bite; any other value is the number of short ones.
                    // Variant 3 gives pulses at 0.01, 0.13 and 0.25 s.
                    int pulses = big ? 1 : variant;
                    for (int i = 0; i < pulses; i++)
                    {
                        float at = 0.01f + i * 0.12f;
                        Hit(s, at, 110 * pitch, 70 * pitch, big ? 0.12f : 0.05f, 1f);
                        Noise(s, at, 900 * pitch, big ? 0.06f : 0.025f, 0.5f, ref r);
                    }
                    break;
                }
                case SoundKind.Gulp:
                    Hit(s, 0.01f, 260 * pitch, 80 * pitch, 0.18f, 1f);
                    Hit(s, 0.25f, 140 * pitch, 60 * pitch, 0.08f, 0.5f);
                    break;
                case SoundKind.Knock:
                    Hit(s, 0, 620 * pitch, 480 * pitch, 0.03f, 1f);
                    Hit(s, 0, 1340 * pitch, 1200 * pitch, 0.015f, 0.4f);
                    Noise(s, 0, 2200 * pitch, 0.015f, 0.5f, ref r);
                    break;
                case SoundKind.Clang:
                    Partials(s, 0, 900 * pitch, 0.12f, 1f, stackalloc float[] { 1f, 2.32f, 3.91f, 5.13f }, stackalloc float[] { 1f, 0.7f, 0.5f, 0.35f });
                    Noise(s, 0, 4000, 0.008f, 0.5f, ref r);
                    break;
                case SoundKind.Bell:
                    Bells(s, pitch, variant);
                    break;
                case SoundKind.Click:
                    Clicks(s, ref r, pitch, variant);
                    break;
                case SoundKind.Tone:
                    Tones(s, pitch, variant, len);
                    break;
                case SoundKind.Thud:
                    // Longer clips fall heavier: at 0.5 s the body's decay is 0.06 + 0.04 = 0.10
                    // s, and the noise's below is 0.02 + 0.015 = 0.035 s.
                    Hit(s, 0, 150 * pitch, 45 * pitch, 0.06f + 0.08f * len, 1f);
                    Noise(s, 0, 700 * pitch, 0.02f + 0.03f * len, 0.6f, ref r);
                    if (variant == 1) Noise(s, 0.005f, 3000, 0.04f, 0.35f, ref r);
                    break;
                case SoundKind.Splash:
                    Splash(s, ref r, pitch, len);
                    break;
                case SoundKind.Buzz:
                {
                    var sq = WaveTables.square;
                    // Two squares 6 Hz apart at pitch 1 drift in and out of phase, so their
                    // fundamentals beat six times a second, which gives the rasp.
                    float i1 = 110 * pitch * PU, i2 = 116 * pitch * PU, lp = 0, a = Synth.LowPass(1800);
                    uint p1 = 0, p2 = 0;
                    for (int i = 0; i < s.Length; i++)
                    {
                        p1 += (uint)i1; p2 += (uint)i2;
                        // One-pole low-pass: lp moves a fraction a of the way towards the input at
                        // each sample. The same line shape does the filtering in the loops further
                        // down.
                        lp += a * (0.5f * (sq[p1 >> Sh] + sq[p2 >> Sh]) - lp);
                        s[i] += lp;
                    }
                    break;
                }
                case SoundKind.Banner:
                    Banner(s, pitch, variant, len);
                    break;
                case SoundKind.Horn:
                    // Two blasts, each 0.42 of the clip long and starting half a clip apart, leave
                    // a gap of 0.08 of the clip. In clips under about 0.63 s the second would
                    // overrun, and Horn cuts it at the buffer's end.
                    for (int k = 0; k < 2; k++) Horn(s, 0.05f + k * len * 0.5f, len * 0.42f, 170 * pitch, 420 * pitch);
                    break;
                case SoundKind.Siren:
                {
                    var sn = WaveTables.sine; var tr = WaveTables.tri;
                    uint p = 0, lfo = 0;
                    float lfoInc = 0.9f * PU;
                    for (int i = 0; i < s.Length; i++)
                    {
                        lfo += (uint)lfoInc;
                        // The step is recomputed for each sample and summed into the phase, so the
                        // pitch swings between 500 and 1000 Hz (times pitch) without jumps in the
                        // wave.
                        p += (uint)((750 + 250 * sn[lfo >> Sh]) * pitch * PU);
                        s[i] += 0.8f * tr[p >> Sh];
                    }
                    break;
                }
                case SoundKind.Shimmer:
                    Shimmer(s, ref r, pitch, variant, len);
                    break;
                case SoundKind.Whoosh:
                    Whoosh(s, ref r, pitch, variant);
                    break;
                case SoundKind.Rumble:
                {
                    var sn = WaveTables.sine;
                    float lp = 0, a = Synth.LowPass(260 * pitch), inc = 58 * pitch * PU, tInc = 7 * pitch * PU;
                    int att = Synth.Samples(0.08f);
                    // The generator's state is copied to a local for the loop and must be written
                    // back afterwards, or later draws would repeat the same numbers.
                    uint p = 0, trem = 0, x = r.state;
                    for (int i = 0; i < s.Length; i++)
                    {
                        // One xorshift step. A zero state would stay zero for good and give no
                        // noise, so the generator must hold a non-zero state.
                        x ^= x << 13; x ^= x >> 17; x ^= x << 5;
                        lp += a * ((int)x * NoiseScale - lp);
                        p += (uint)inc; trem += (uint)tInc;
                        float env = i < att ? i / (float)att : 1f;
                        // The tremolo swings the level between 0.1 and 1, seven times a second at
                        // pitch 1. There is no release here; the end of the clip is left to
                        // FadeEdges.
                        s[i] += env * (0.55f + 0.45f * sn[trem >> Sh]) * (2.2f * lp + 0.5f * sn[p >> Sh]);
                    }
                    r.state = x;
                    break;
                }
                case SoundKind.Explosion:
                    Explosion(s, ref r, pitch, variant, len);
                    break;
                case SoundKind.Rip:
                {
                    float lp = 0, a = Synth.LowPass(4200 * pitch), gate = 0;
                    int block = Synth.Samples(0.006f), att = Synth.Samples(0.02f);
                    uint x = r.state;
                    for (int i = 0; i < s.Length; i++)
                    {
                        x ^= x << 13; x ^= x >> 17; x ^= x << 5;
                        // A new gate level between 0.1 and 1 is taken from the noise every 6 ms
                        // and held, which makes the tear uneven. Index 0 meets the test, so the
                        // gate is set before its first use; block must be at least 1 for the
                        // remainder to work.
                        if (i % block == 0) gate = 0.55f + 0.45f * ((int)x * NoiseScale);
                        lp += a * ((int)x * NoiseScale - lp);
                        // A short attack times a straight fall across the whole clip, so the last
                        // sample is close to zero.
                        float env = (i < att ? i / (float)att : 1f) * (1 - i / (float)s.Length);
                        s[i] += env * gate * lp;
                    }
                    r.state = x;
                    break;
                }
                case SoundKind.Growl:
                    Growl(s, ref r, pitch, variant, len);
                    break;
                case SoundKind.Fire:
                {
                    float lp = 0, a = Synth.LowPass(1300 * pitch), k = Synth.Decay(len * 0.45f), env = 1;
                    int att = Synth.Samples(0.06f);
                    uint x = r.state;
                    for (int i = 0; i < s.Length; i++)
                    {
                        x ^= x << 13; x ^= x >> 17; x ^= x << 5;
                        float n = (int)x * NoiseScale;
                        lp += a * (n - lp);
                        // The low nine bits are all zero about once in 512 samples, and that
                        // sample gets a burst of unfiltered noise: a spark over the soft roar.
                        float crackle = (x & 511) == 0 ? 2.5f : 0;
                        float ramp = i < att ? i / (float)att : 1f;
                        s[i] += ramp * env * (1.6f * lp + crackle * n);
                        env *= k;
                    }
                    r.state = x;
                    break;
                }
                case SoundKind.Wobble:
                {
                    var sn = WaveTables.sine; var tr = WaveTables.tri;
                    uint p = 0, p2 = 0, lfo = 0;
                    float lfoInc = 6.5f * PU, baseInc = 320 * pitch * PU;
                    int att = Synth.Samples(0.15f), rel = Synth.Samples(0.3f), n = s.Length;
                    for (int i = 0; i < n; i++)
                    {
                        lfo += (uint)lfoInc;
                        // The first factor is a wobble of 30 percent either way, the second a
                        // climb to 1.4 times the base. Near the end the centre is 448 Hz at pitch
                        // 1, swinging from about 314 to 582. The climb is float arithmetic from
                        // the left, so i / n is not cut to an integer.
                        float inc = baseInc * (1 + 0.3f * sn[lfo >> Sh]) * (1 + 0.4f * i / n);
                        // The second voice runs at 1.5 times the step, a fifth above, and follows
                        // the same wobble because it comes from the same inc.
                        p += (uint)inc; p2 += (uint)(inc * 1.5f);
                        // Attack and release multiply, so in a clip shorter than 0.45 s they
                        // overlap and full level is not reached.
                        float env = (i < att ? i / (float)att : 1f) * (n - i < rel ? (n - i) / (float)rel : 1f);
                        s[i] += env * (0.7f * sn[p >> Sh] + 0.3f * tr[p2 >> Sh]);
                    }
                    break;
                }
                case SoundKind.Drone:
                {
                    var sw = WaveTables.saw; var sn = WaveTables.sine;
                    uint p1 = 0, p2 = 0, am = 0, x = r.state;
                    // The two saws are 2.5 Hz apart at pitch 1 and beat slowly; amInc adds a
                    // faster 9 Hz throb that does not follow pitch.
                    float i1 = 55 * pitch * PU, i2 = 57.5f * pitch * PU, amInc = 9 * PU, lp = 0, a = Synth.LowPass(900);
                    int att = Synth.Samples(0.2f), rel = Synth.Samples(0.3f), n = s.Length;
                    for (int i = 0; i < n; i++)
                    {
                        x ^= x << 13; x ^= x >> 17; x ^= x << 5;
                        p1 += (uint)i1; p2 += (uint)i2; am += (uint)amInc;
                        lp += a * (0.5f * (sw[p1 >> Sh] + sw[p2 >> Sh]) - lp);
                        float env = (i < att ? i / (float)att : 1f) * (n - i < rel ? (n - i) / (float)rel : 1f);
                        // Only the filtered saws are throbbed. The noise is added unfiltered at a
                        // steady low level, so it fills the dips.
                        s[i] += env * ((0.6f + 0.4f * sn[am >> Sh]) * lp + 0.15f * (int)x * NoiseScale);
                    }
                    r.state = x;
                    break;
                }
                case SoundKind.Rhythm:
                {
                    const float beat = 0.25f;
                    // No beat starts in the last 0.05 s, where it would be cut at once. A 2 s clip
                    // gets beats 0 to 7.
                    for (int b = 0; b * beat < len - 0.05f; b++)
                    {
                        float at = b * beat;
                        // Even beats are a kick, odd ones a noise tick. The tick calls Synth
                        // directly because the local Noise helper fixes the flag passed here as
                        // true to false.
                        if (b % 2 == 0) Hit(s, at, 130, 45, 0.09f, 1f);
                        else Synth.Noise(s, Synth.Samples(at), 9000, 0.02f, 0.5f, true, ref r);
                        // A bass note on each beat, a fifth higher on the last of every four. It
                        // starts 0.01 s late and lasts 0.2 s, so it is over before the next beat.
                        // Pitch moves this line only, not the drums.
                        Synth.Osc(s, WaveTables.tri, Synth.Samples(at + 0.01f), Synth.Samples(0.2f), Synth.Midi(45 + (b % 4 == 3 ? 7 : 0)) * pitch, 0, 0, 0.45f, 0.12f);
                    }
                    break;
                }
                case SoundKind.Jingle:
                    Jingle(s, pitch, variant, len);
                    break;
            }
            // The finish runs on the whole mix and its order matters: fading comes after the DC
            // step so the ends stay faded, and the level is set last, on the final samples.
            // Recipes can thus use gains above 1, where only the balance between parts counts.
            Synth.BlockDc(s);
            Synth.FadeEdges(s);
            Synth.Normalize(s, 0.85f);
        }

        // ------------------------------------------------------------ building blocks

        private static void Noise(float[] s, float at, float cutoff, float tau, float amp, ref SynthRandom r) =>
            Synth.Noise(s, Synth.Samples(at), cutoff, tau, amp, false, ref r);

        /// <summary>A sine that glides from f0 to f1 as it decays.</summary>
        private static void Hit(float[] s, float at, float f0, float f1, float tau, float amp) =>
            Synth.Osc(s, WaveTables.sine, Synth.Samples(at), s.Length, f0, f1, tau * 2, amp, tau);

        /// <summary>Inharmonic partials with their own decays: bells and metal.</summary>
        private static void Partials(float[] s, float at, float f, float tau, float amp, ReadOnlySpan<float> ratios, ReadOnlySpan<float> amps)
        {
            int start = Synth.Samples(at);
            // The higher a partial, the shorter its decay: the fourth gets tau / 2.8. The two
            // spans are read in step, so amps needs at least as many entries as ratios. The count
            // passed is the full clip length, so Synth.Osc has to stop at the buffer's end when
            // start is above 0.
            for (int h = 0; h < ratios.Length; h++)
                Synth.Osc(s, WaveTables.sine, start, s.Length, f * ratios[h], 0, 0, amp * amps[h], tau / (1 + h * 0.6f));
        }

        private static void Bell(float[] s, float at, float f, float tau, float amp) =>
            Partials(s, at, f, tau, amp, stackalloc float[] { 1f, 2.76f, 5.40f, 8.93f }, stackalloc float[] { 1f, 0.45f, 0.25f, 0.12f });

        private static void Bells(float[] s, float pitch, int variant)
        {
            // Variants 1, 2 and the default are tuned from this; the arpeggio takes its notes from
            // MIDI numbers instead, starting an octave lower.
            float f = 1046 * pitch;
            switch (variant)
            {
                case 1: // coin: two strikes a fourth apart
                    Bell(s, 0, f, 0.15f, 0.8f);
                    Bell(s, 0.08f, f * 1.335f, 0.22f, 1f);
                    break;
                case 2: // three rising strikes
                    // A factor of 1.26 is close to a major third, so at pitch 1 the strikes are at
                    // about 785, 988 and 1245 Hz.
                    for (int i = 0; i < 3; i++) Bell(s, i * 0.12f, f * 0.75f * MathF.Pow(1.26f, i), 0.18f, 0.9f);
                    break;
                case 3: // a major arpeggio
                {
                    ReadOnlySpan<int> steps = stackalloc int[] { 0, 4, 7, 12, 16 };
                    for (int i = 0; i < steps.Length; i++) Bell(s, i * 0.14f, Synth.Midi(72 + steps[i]) * pitch, 0.3f, 0.8f);
                    break;
                }
                default:
                    Bell(s, 0, f, 0.2f, 1f);
                    break;
            }
        }

        /// <summary>
        /// Each click is a few milliseconds of noise for the contact plus a short sine for the
        /// body. Pitch moves only the body; the noise cutoffs are fixed.
        /// </summary>
        private static void Clicks(float[] s, ref SynthRandom r, float pitch, int variant)
        {
            switch (variant)
            {
                case 1: // seed lift: two quick clicks going up
                    Noise(s, 0, 6000, 0.003f, 0.7f, ref r);
                    Hit(s, 0, 1800 * pitch, 1600 * pitch, 0.012f, 1f);
                    Noise(s, 0.06f, 6000, 0.003f, 0.7f, ref r);
                    Hit(s, 0.06f, 2400 * pitch, 2200 * pitch, 0.012f, 1f);
                    break;
                case 2: // a heavy stone button
                    Noise(s, 0, 2500, 0.01f, 0.8f, ref r);
                    Hit(s, 0, 700 * pitch, 500 * pitch, 0.035f, 1f);
                    Hit(s, 0, 180 * pitch, 140 * pitch, 0.05f, 0.6f);
                    break;
                default:
                    Noise(s, 0, 7000, 0.002f, 0.8f, ref r);
                    Hit(s, 0, 2200 * pitch, 1900 * pitch, 0.012f, 1f);
                    break;
            }
        }

        /// <summary>
        /// All times are fractions of the clip, so a cue keeps its rhythm at any length, and each
        /// variant ends a little before the clip does.
        /// </summary>
        private static void Tones(float[] s, float pitch, int variant, float len)
        {
            float f = 880 * pitch;
            switch (variant)
            {
                case 1: // two notes going down
                    Note(s, 0, len * 0.45f, f, 0.9f);
                    Note(s, len * 0.5f, len * 0.45f, f * 0.75f, 0.9f);
                    break;
                case 2: // a rising glide
                    Sweep(s, 0, len * 0.95f, f * 0.4f, f * 0.9f, 0.8f);
                    break;
                case 3: // a falling glide
                    Sweep(s, 0, len * 0.95f, f * 0.8f, f * 0.25f, 0.8f);
                    break;
                case 4: // chirps
                    // Each chirp fills 0.16 of the clip and starts 0.22 after the one before,
                    // leaving short gaps; the last ends at 0.82.
                    for (int i = 0; i < 4; i++) Sweep(s, i * len * 0.22f, len * 0.16f, f, f * 1.6f, 0.8f);
                    break;
                default:
                    Note(s, 0, len * 0.9f, f, 0.9f);
                    break;
            }
        }

        /// <summary>A plain tone with a soft attack and a tail.</summary>
        private static void Note(float[] s, float at, float dur, float f, float amp) =>
            Synth.Osc(s, WaveTables.tone, Synth.Samples(at), Synth.Samples(dur), f, f, 0, amp, dur * 0.5f, 0.006f, 0.01f);

        /// <summary>A tone gliding from f0 to f1 over its whole length.</summary>
        private static void Sweep(float[] s, float at, float dur, float f0, float f1, float amp) =>
            Synth.Osc(s, WaveTables.tone, Synth.Samples(at), Synth.Samples(dur), f0, f1, dur, amp, 0, dur / 12, dur / 8);

        /// <summary>A lead note: triangle with a little pulse for edge.</summary>
        private static void Lead(float[] s, float at, float dur, float f, float amp) =>
            Synth.Osc(s, WaveTables.leadMid, Synth.Samples(at), Synth.Samples(dur), f, f, 0, amp, dur * 0.8f, 0.008f, 0.02f);

        /// <summary>The wave horn: a filtered square sweeping up.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private static void Horn(float[] s, float at, float dur, float f0, float f1)
        {
            var sq = WaveTables.square;
            // The end is clipped to the buffer, so a blast that starts late is shortened instead
            // of writing out of range.
            int start = Synth.Samples(at), n = Synth.Samples(dur), end = Math.Min(s.Length, start + n);
            // g is the n-th root of f1 / f0. Multiplying the step by it n times climbs from f0 to
            // f1 by equal musical intervals; f0 must not be zero.
            float inc = f0 * PU, g = MathF.Pow(f1 / f0, 1f / n), lp = 0, a = Synth.LowPass(1400);
            int att = n / 12, rel = n / 8;
            uint p = 0;
            for (int i = start; i < end; i++)
            {
                p += (uint)inc;
                inc *= g;
                lp += a * (sq[p >> Sh] - lp);
                // The release is measured from the clipped end, so a shortened blast still fades
                // out. If att or rel is 0 its comparison fails first, and there is no division by
                // zero.
                int from = i - start, to = end - i;
                float edge = (from < att ? from / (float)att : 1f) * (to < rel ? to / (float)rel : 1f);
                s[i] += 1.1f * lp * edge;
            }
        }

        /// <summary>
        /// Noise for the impact, then five rising bubbles. The attribute has the JIT optimise the
        /// method fully on its first compile, which suits a per-sample loop that may run only once.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private static void Splash(float[] s, ref SynthRandom r, float pitch, float len)
        {
            // Two low-passes run on the same noise; subtracting the lower from the higher leaves
            // the band between roughly 500 and 3200 Hz, scaled by pitch.
            float lo = 0, hi = 0, aLo = Synth.LowPass(500 * pitch), aHi = Synth.LowPass(3200 * pitch);
            float k = Synth.Decay(0.12f), env = 1;
            // The burst stops after six decay times, 0.72 s, when it has faded away, which saves
            // work on longer clips.
            int att = Synth.Samples(0.012f), end = Math.Min(s.Length, Synth.Samples(0.12f * 6));
            uint x = r.state;
            for (int i = 0; i < end; i++)
            {
                x ^= x << 13; x ^= x >> 17; x ^= x << 5;
                float n = (int)x * NoiseScale;
                lo += aLo * (n - lo);
                hi += aHi * (n - hi);
                s[i] += (hi - lo) * 2f * env * (i < att ? i / (float)att : 1f);
                env *= k;
            }
            // Write the state back before the bubbles draw from r, or they would start from the
            // state the noise began with.
            r.state = x;
            for (int b = 0; b < 5; b++)
            {
                // The bounds are in order only for clips longer than about 0.07 s. Each bubble
                // draws its time, then its low and high frequency; changing that order changes the
                // sound for a given seed.
                float at = r.Range(0.05f, len * 0.7f);
                Sweep(s, at, 0.045f, r.Range(350, 550) * pitch, r.Range(900, 1400) * pitch, 0.35f);
            }
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private static void Banner(float[] s, float pitch, int variant, float len)
        {
            float baseF = 330 * pitch;
            if (variant >= 2)
            {
                // discrete steps going up: "ready", "set", "plant"
                float step = len / variant;
                // Each note sounds for three quarters of its step, so the steps stay separate.
                // With variant 3 at pitch 1 they are about 330, 416 and 524 Hz.
                for (int i = 0; i < variant; i++)
                    Lead(s, i * step, step * 0.75f, baseF * MathF.Pow(1.26f, i), 0.9f);
                return;
            }
            // a continuous climb with a tremolo, an octave on top for the final banner
            var lead = WaveTables.leadMid; var sn = WaveTables.sine;
            int n = s.Length, climb = Synth.Samples(len * 0.9f), att = Synth.Samples(0.1f), rel = Synth.Samples(0.25f);
            // The climb runs from 0.6 to 2 times the base, 198 to 660 Hz at pitch 1, spread evenly
            // over the climb samples. The octave voice is mixed in only for variant 1.
            float inc = baseF * 0.6f * PU, g = MathF.Pow(2f / 0.6f, 1f / climb), tInc = 6 * PU, octave = variant == 1 ? 0.4f : 0f;
            uint p = 0, p2 = 0, trem = 0;
            for (int i = 0; i < n; i++)
            {
                p += (uint)inc; p2 += (uint)(inc * 2); trem += (uint)tInc;
                // The step stops growing after 0.9 of the clip, so the top note is held while the
                // release fades it.
                if (i < climb) inc *= g;
                float env = (i < att ? i / (float)att : 1f) * (n - i < rel ? (n - i) / (float)rel : 1f);
                s[i] += (lead[p >> Sh] + octave * sn[p2 >> Sh]) * env * (0.8f + 0.2f * sn[trem >> Sh]);
            }
        }

        /// <summary>
        /// Scatters short sine grains: 14 at random times, or for variant 2 a tight cluster of
        /// five, 15 ms apart. Variant 1 ties the frequency to the time.
        /// </summary>
        private static void Shimmer(float[] s, ref SynthRandom r, float pitch, int variant, float len)
        {
            int count = variant == 2 ? 5 : 14;
            for (int i = 0; i < count; i++)
            {
                float at = variant == 2 ? i * 0.015f : r.Range(0, len * 0.75f);
                float f = r.Range(2200, 4800) * pitch;
                // The grains come in random order, but a later one gets a higher frequency, so the
                // ear hears a rise from 1800 to at most 4050 Hz at pitch 1. The random f drawn
                // above is replaced, yet its draw still advances r.
                if (variant == 1) f = (1800 + 3000 * at / len) * pitch; // light filling up
                int start = Synth.Samples(at);
                float tau = r.Range(0.03f, 0.09f), amp = r.Range(0.5f, 1f);
                Synth.Osc(s, WaveTables.sine, start, s.Length, f, 0, 0, amp, tau);
                // A quieter overtone a fifth above that dies sooner, so each grain starts bright
                // and softens.
                Synth.Osc(s, WaveTables.sine, start, s.Length, f * 1.5f, 0, 0, amp * 0.3f, tau * 0.6f);
            }
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private static void Whoosh(float[] s, ref SynthRandom r, float pitch, int variant)
        {
            // Variant 2 is a darker gust: the filter moves between 150 and 900 Hz instead of 400
            // and 3500.
            float lo = variant == 2 ? 150 : 400, hi = variant == 2 ? 900 : 3500;
            float lp = 0, lp2 = 0, a = 0, hump = 0, scrape = 1;
            int n = s.Length;
            uint x = r.state;
            for (int i = 0; i < n; i++)
            {
                // Computing sines and filter factors for each sample would be costly, so they are
                // held for 32 samples. Index 0 passes the test, so a and hump are set before use.
                if ((i & 31) == 0)
                {
                    // the filter opens and closes with the swell; updated in small blocks
                    float t = i / (float)n;
                    // The square root moves the peak of the swell to a quarter of the clip: a fast
                    // rise and a slow fall, starting from zero and returning close to it.
                    hump = MathF.Sin(MathF.PI * MathF.Sqrt(t));
                    a = Synth.LowPass((lo + (hi - lo) * hump) * pitch);
                    // The 240 is in radians per second, about 38 Hz, and the level swings between
                    // 0.2 and 1.
                    if (variant == 1) scrape = 0.6f + 0.4f * MathF.Sin(i * Synth.Dt * 240); // the scrape of a blade
                }
                x ^= x << 13; x ^= x >> 17; x ^= x << 5;
                lp += a * ((int)x * NoiseScale * scrape - lp);
                // Running the noise through the same low-pass twice cuts the highs more steeply
                // and takes the hiss out.
                lp2 += a * (lp - lp2);
                s[i] += lp2 * hump * 2.5f;
            }
            r.state = x;
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private static void Explosion(float[] s, ref SynthRandom r, float pitch, int variant, float len)
        {
            var sn = WaveTables.sine;
            int n = s.Length, att = Synth.Samples(0.025f);
            // The boom slides from 70 to 32 Hz, times pitch, over the whole clip, whatever its
            // length.
            float lp = 0, a = 0, inc = 70 * pitch * PU, g = MathF.Pow(32f / 70f, 1f / n);
            float k = Synth.Decay(len * 0.22f), env = 1;
            bool fiery = variant == 2;
            uint p = 0, x = r.state;
            for (int i = 0; i < n; i++)
            {
                // The noise darkens as it dies: the cutoff falls in a straight line from 1800
                // towards 300 Hz, renewed every 32 samples. The product 1500 * i is an int and
                // fits for clips up to about 1.4 million samples.
                if ((i & 31) == 0) a = Synth.LowPass((1800 - 1500 * i / (float)n) * pitch);
                x ^= x << 13; x ^= x >> 17; x ^= x << 5;
                float noise = (int)x * NoiseScale;
                lp += a * (noise - lp);
                p += (uint)inc;
                inc *= g;
                // For variant 2, about one sample in 256 gets a spark that fades with the blast
                // but skips the attack ramp.
                float crackle = fiery && (x & 255) == 0 ? 3f * noise * env : 0;
                float ramp = i < att ? i / (float)att : 1f;
                s[i] += ramp * env * (2.2f * lp + 1.1f * sn[p >> Sh]) + crackle;
                env *= k;
            }
            r.state = x;
            if (variant == 1)
            {
                // sucked back in: the same blast played backwards, ending in a snap
                Array.Reverse(s);
                // The snap must be added after the reversal, or it would land at the start. It is
                // placed 0.03 s before the end, so this variant needs a longer clip than that.
                Synth.Noise(s, Synth.Samples(len - 0.03f), 3000, 0.006f, 0.8f, false, ref r);
            }
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private static void Growl(float[] s, ref SynthRandom r, float pitch, int variant, float len)
        {
            bool hum = variant == 1;
            var src = hum ? WaveTables.tri : WaveTables.saw; var sn = WaveTables.sine;
            // The hum is a triangle with no noise; the growl is a saw with noise mixed in ahead of
            // the filter, so both are dulled together. The generator is stepped in either case.
            float lp = 0, a = Synth.LowPass(hum ? 600 : 1100), noiseAmt = hum ? 0 : 0.25f;
            float baseInc = (hum ? 110 : 95) * pitch * PU, lfoInc = (hum ? 4 : 11) * PU, depth = hum ? 0.02f : 0.06f;
            int n = s.Length, att = Synth.Samples(0.06f), rel = Synth.Samples(0.2f);
            uint p = 0, lfo = 0, x = r.state;
            for (int i = 0; i < n; i++)
            {
                x ^= x << 13; x ^= x >> 17; x ^= x << 5;
                lfo += (uint)lfoInc;
                float t = i / (float)n;
                float shape = hum ? 1 + 0.15f * t : 1.1f - 0.2f * t; // a hum rises, a growl sinks
                // At pitch 1 the growl's centre sinks from 104.5 to 85.5 Hz with a 6 percent shake
                // 11 times a second; the hum rises from 110 to 126.5 with a slow 2 percent one.
                p += (uint)(baseInc * (1 + depth * sn[lfo >> Sh]) * shape);
                lp += a * (src[p >> Sh] + noiseAmt * (int)x * NoiseScale - lp);
                float env = (i < att ? i / (float)att : 1f) * (n - i < rel ? (n - i) / (float)rel : 1f);
                s[i] += lp * env;
            }
            r.state = x;
        }

        /// <summary>
        /// Plays eight lead notes on an even grid, with a held bass under every second one. The
        /// lines are semitone offsets from root.
        /// </summary>
        private static void Jingle(float[] s, float pitch, int variant, float len)
        {
            // win: a rising major line; lose: a falling minor one, slower
            ReadOnlySpan<int> win = stackalloc int[] { 0, 4, 7, 12, 7, 12, 16, 19 };
            ReadOnlySpan<int> lose = stackalloc int[] { 12, 10, 7, 3, 5, 2, -1, 0 };
            var line = variant == 1 ? lose : win;
            float step = len * (variant == 1 ? 0.11f : 0.1f);
            int root = variant == 1 ? 57 : 67;
            for (int i = 0; i < line.Length; i++)
            {
                float at = i * step;
                // The last note rings until 0.05 s before the end; the others leave a small gap.
                // This needs a clip of more than about 0.22 s for the losing tune, or the last
                // length is not positive.
                float dur = i == line.Length - 1 ? len - at - 0.05f : step * 0.9f;
                Lead(s, at, dur, Synth.Midi(root + line[i]) * pitch, 0.8f);
                // The bass, an octave below the root, lasts 1.9 steps and so ends just before the
                // next one. The limit matters only in short clips, where the last bass would reach
                // the end.
                if (i % 2 == 0) Lead(s, at, MathF.Min(dur + step, len - at - 0.05f), Synth.Midi(root - 12) * pitch, 0.45f);
            }
        }
    }
}
