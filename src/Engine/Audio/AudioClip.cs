using System;

namespace Engine
{
    /// <summary>A mono clip of samples in -1..1 with a fixed length.</summary>
    public sealed class AudioClip : IAsset
    {
        public readonly string name;
        public readonly int frequency;
        public readonly float[] samples;

        private AudioClip(string name, float[] samples, int frequency)
        {
            this.name = name; this.samples = samples; this.frequency = frequency;
        }

        public static AudioClip Create(string name, float[] samples, int frequency)
        {
            if (frequency <= 0) throw new ArgumentOutOfRangeException(nameof(frequency));
            return new AudioClip(name, samples ?? Array.Empty<float>(), frequency);
        }

        public int samplesCount => samples.Length;
        public float length => samples.Length / (float)frequency;
    }
}
