/*
 * Keeps the list of registered sources and serves them on two paths: Advance moves each one's game
 * clock by real time, while Mix turns their state into samples. Mix passes over sources that are
 * muted, paused, disabled or inactive, sends the main clip and then the one-shots through
 * MixVoice, and keeps the returned position for the next buffer. Finished voices are dropped by
 * AudioSource.Advance, not by the mixer.
 */
using System;
using System.Collections.Generic;

namespace Engine
{
    /// <summary>Keeps every audio source's time in real time and mixes what is audible for the backend.</summary>
    internal sealed class AudioSystem
    {
        private readonly World world;
        private readonly List<AudioSource> sources = new(64);
        public AudioSystem(World world) => this.world = world;

        public void Register(AudioSource s) { sources.Add(s); if (s.playOnAwake) s.Play(); }
        public void Unregister(AudioSource s) => sources.Remove(s);

        public void Advance(float realDt)
        {
            for (int i = 0; i < sources.Count; i++) sources[i].Advance(realDt);
        }

        /// <summary>
        /// Adds every audible source into an interleaved stereo buffer. The mixer follows each source's
        /// clock and jumps when the game seeks, so the game's play positions hold.
        /// </summary>
        public void Mix(float[] stereo, int frames, int sampleRate)
        {
            Array.Clear(stereo, 0, frames * 2);
            double dt = 1.0 / sampleRate;
            foreach (var s in sources)
            {
                if (s.isRemoved || !s.enabled || !s.gameObject.activeInHierarchy || s.mute || s.IsPaused) continue;
                float pitch = Math.Abs(s.pitch);
                if (s.isPlaying && s.clip != null)
                {
                    var c = s.clip;
                    // Goes on from where the last buffer ended while the two clocks stay close.
                    // With the game clock at 1.20 s, a mix position of 1.30 s is kept, but 1.50 s
                    // is dropped and mixing jumps to 1.20 s.
                    double pos = s.mixPosition < 0 || Math.Abs(s.mixPosition - s.time) > 0.15 ? s.time : s.mixPosition;
                    pos = MixVoice(stereo, frames, c, pos, dt * pitch, s.volume, s.loop);
                    s.mixPosition = pos;
                }
                for (int i = 0; i < s.oneShots.Count; i++)
                {
                    var v = s.oneShots[i];
                    double pos = v.mixPosition < 0 ? v.position : v.mixPosition;
                    v.mixPosition = MixVoice(stereo, frames, v.clip, pos, dt * pitch, s.volume * v.volume, false);
                    s.oneShots[i] = v;
                }
            }
            // Voices are summed first and limited last: 0.7 and 0.6 make 1.3, which is cut to 1
            // here.
            for (int i = 0; i < frames * 2; i++) stereo[i] = Math.Clamp(stereo[i], -1f, 1f);
        }

        private static double MixVoice(float[] stereo, int frames, AudioClip clip, double pos, double step, float vol, bool loop)
        {
            var data = clip.samples;
            if (data.Length == 0) return pos;
            double len = clip.length;
            for (int f = 0; f < frames; f++)
            {
                if (pos >= len)
                {
                    if (!loop) break;
                    pos %= len;
                }
                int idx = (int)(pos * clip.frequency);
                // The unsigned compare rejects a negative index and one past the end in a single
                // test. At 44100 Hz, 0.5 s gives index 22050.
                if ((uint)idx < (uint)data.Length)
                {
                    float v = data[idx] * vol;
                    stereo[f * 2] += v;
                    stereo[f * 2 + 1] += v;
                }
                pos += step;
            }
            return pos;
        }
    }
}
