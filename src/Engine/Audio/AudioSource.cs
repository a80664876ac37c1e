/*
 * Holds one source's playback state as two clocks: position, which Advance moves by real time and
 * game code reads through time, and mixPosition, which AudioSystem.Mix moves as it writes samples.
 * A mixPosition of -1 tells the mixer to start from the game's clock. OnAttached registers the
 * source with the world's AudioSystem, which then drives Advance, and OnRemoved takes it off that
 * list. Play, Pause, Stop and the time setter only change this state; the mixer acts on it at its
 * next buffer.
 */
using System;
using System.Collections.Generic;

namespace Engine
{
    /// <summary>Plays a clip in real time (game time does not touch it). With no audio device it keeps time silently.</summary>
    public sealed class AudioSource : Behaviour
    {
        public AudioClip? clip;
        public float volume = 1;
        public float pitch = 1;
        public bool loop;
        public bool mute;
        public bool playOnAwake;

        private double position;
        private bool playing, paused;
        internal readonly List<Voice> oneShots = new(4);
        internal double mixPosition = -1;

        internal struct Voice
        {
            public AudioClip clip;
            public float volume;
            public double position;
            public double mixPosition;
        }

        /// <summary>Playing and not paused.</summary>
        public bool isPlaying => playing && !paused && clip != null;

        public float time
        {
            get => (float)position;
            set
            {
                // Without a clip the length is 0, so the position ends at 0. Clearing mixPosition
                // makes even a small seek audible, since the mixer ignores a gap of 0.15 s or
                // less.
                float len = clip?.length ?? 0;
                position = Math.Clamp(value, 0, len);
                mixPosition = -1;
            }
        }

        public int timeSamples
        {
            get => clip == null ? 0 : (int)(position * clip.frequency);
            set { if (clip != null) time = value / (float)clip.frequency; }
        }

        public void Play()
        {
            if (clip == null) return;
            position = 0;
            mixPosition = -1;
            playing = true;
            paused = false;
        }

        public void Stop() { playing = false; paused = false; position = 0; oneShots.Clear(); }
        public void Pause() { if (playing) paused = true; }
        public void UnPause() => paused = false;

        public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1)
        {
            if (oneShot == null || oneShot.length <= 0) return;
            oneShots.Add(new Voice { clip = oneShot, volume = volumeScale, position = 0, mixPosition = -1 });
        }

        internal bool IsPaused => paused;

        internal void Advance(float dt)
        {
            // Pausing freezes the one-shots as well as the main clip.
            if (paused) return;
            double step = dt * Math.Abs(pitch);
            if (playing && clip != null)
            {
                position += step;
                float len = clip.length;
                if (position >= len)
                {
                    // Keeps the overshoot when looping: 2.3 s in a 2 s clip goes on at 0.3 s.
                    if (loop && len > 0) position %= len;
                    else { playing = false; position = 0; }
                }
            }
            // Runs backwards so that RemoveAt skips no entry. Voice is a struct, so the moved copy
            // must be stored back into the list.
            for (int i = oneShots.Count - 1; i >= 0; i--)
            {
                var v = oneShots[i];
                v.position += step;
                if (v.position >= v.clip.length) oneShots.RemoveAt(i);
                else oneShots[i] = v;
            }
        }

        internal override void OnAttached() => gameObject.world?.audio.Register(this);
        internal override void OnRemoved() => gameObject.world?.audio.Unregister(this);

        internal override void CopyFrom(Component template, CloneMap map)
        {
            var t = (AudioSource)template;
            clip = t.clip; volume = t.volume; pitch = t.pitch; loop = t.loop; mute = t.mute; playOnAwake = t.playOnAwake;
        }

        internal override void ResetFrom(Component template, CloneMap map)
        {
            CopyFrom(template, map);
            Stop();
            mixPosition = -1;
        }

        internal void OnAwakeInScene()
        {
            if (playOnAwake) Play();
        }
    }
}
