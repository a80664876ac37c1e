using System;

namespace Engine
{
    /// <summary>A mono clip of samples in -1..1 with a fixed length. Samples may be made on first use.</summary>
    public sealed class AudioClip : IAsset
    {
        public readonly string name;
        public readonly int frequency;
        private readonly int count;
        private float[]? data;
        private Func<float[]>? generate;
        private readonly object gate = new();

        private AudioClip(string name, int count, int frequency, float[]? data, Func<float[]>? generate)
        {
            this.name = name; this.count = count; this.frequency = frequency; this.data = data; this.generate = generate;
        }

        public static AudioClip Create(string name, float[] samples, int frequency)
        {
            if (frequency <= 0) throw new ArgumentOutOfRangeException(nameof(frequency));
            samples ??= Array.Empty<float>();
            return new AudioClip(name, samples.Length, frequency, samples, null);
        }

        /// <summary>A clip whose length is known now and whose samples are made when first heard or read.</summary>
        public static AudioClip CreateLazy(string name, int sampleCount, int frequency, Func<float[]> generate)
        {
            if (frequency <= 0) throw new ArgumentOutOfRangeException(nameof(frequency));
            return new AudioClip(name, Math.Max(0, sampleCount), frequency, null, generate);
        }

        /// <summary>The samples (made on first access for a lazy clip; the mixer may ask from the audio thread).</summary>
        public float[] samples
        {
            get
            {
                if (data != null) return data;
                lock (gate)
                {
                    if (data == null)
                    {
                        var made = generate?.Invoke() ?? Array.Empty<float>();
                        if (made.Length != count) Array.Resize(ref made, count);
                        data = made;
                        generate = null;
                    }
                }
                return data;
            }
        }

        public int samplesCount => count;
        public float length => count / (float)frequency;
    }
}
