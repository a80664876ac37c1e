/*
 * Produces repeatable random numbers: the same seed followed by the same calls gives the same
 * results. Seeding spreads one int over four state words, and each raw 32-bit draw advances them
 * before being scaled to a range. The static Random members share the current world's generator,
 * so adding or reordering a draw changes the results that come after it.
 */
namespace Engine
{
    /// <summary>The one seeded source of game randomness (xoshiro128**).</summary>
    internal sealed class RandomSource
    {
        private uint s0, s1, s2, s3;
        public RandomSource(int seed) => Seed(seed);

        public void Seed(int seed)
        {
            ulong x = (ulong)(uint)seed + 0x9E3779B97F4A7C15UL;
            s0 = (uint)SplitMix(ref x); s1 = (uint)SplitMix(ref x); s2 = (uint)SplitMix(ref x); s3 = (uint)SplitMix(ref x);
            // An all-zero state would yield zeros forever, because the step only shifts, rotates
            // and xors.
            if ((s0 | s1 | s2 | s3) == 0) s0 = 1;
        }

        private static ulong SplitMix(ref ulong x)
        {
            ulong z = x += 0x9E3779B97F4A7C15UL;
            z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
            z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
            return z ^ (z >> 31);
        }

        public uint NextUInt()
        {
            uint result = Rotl(s1 * 5, 7) * 9;
            uint t = s1 << 9;
            // Order matters: later assignments use words that earlier ones have just changed.
            s2 ^= s0; s3 ^= s1; s1 ^= s2; s0 ^= s3; s2 ^= t; s3 = Rotl(s3, 11);
            return result;
        }

        private static uint Rotl(uint x, int k) => (x << k) | (x >> (32 - k));

        /// <summary>An integer in [min, max); min when the range is empty.</summary>
        public int Range(int min, int max)
        {
            // An empty range returns without using up a draw.
            if (max <= min) return min;
            ulong span = (ulong)((long)max - min);
            // Takes the high half of a 64-bit product instead of a remainder: for Range(0, 10) a
            // draw of 0x80000000 gives 5.
            return (int)(min + (long)((NextUInt() * span) >> 32));
        }

        /// <summary>A float in [min, max], both ends included.</summary>
        public float Range(float min, float max)
        {
            // Keeps 24 bits, which a float holds exactly, and divides by 2^24 - 1 so that t can
            // reach 1.
            float t = (NextUInt() >> 8) / 16777215f;
            return min + (max - min) * t;
        }
    }

    public static class Random
    {
        private static RandomSource S => World.Current.random;
        public static void InitState(int seed) => S.Seed(seed);
        public static int Range(int minInclusive, int maxExclusive) => S.Range(minInclusive, maxExclusive);
        public static float Range(float minInclusive, float maxInclusive) => S.Range(minInclusive, maxInclusive);
        public static float value => S.Range(0f, 1f);
        public static Vector2 insideUnitCircle
        {
            get
            {
                // Redraws points from the square until one lies in the circle, which keeps the
                // spread even but makes the number of draws vary.
                for (int i = 0; i < 32; i++)
                {
                    var v = new Vector2(S.Range(-1f, 1f), S.Range(-1f, 1f));
                    if (v.sqrMagnitude <= 1) return v;
                }
                return Vector2.zero;
            }
        }
        public static Vector3 insideUnitSphere
        {
            get
            {
                for (int i = 0; i < 32; i++)
                {
                    var v = new Vector3(S.Range(-1f, 1f), S.Range(-1f, 1f), S.Range(-1f, 1f));
                    if (v.sqrMagnitude <= 1) return v;
                }
                return Vector3.zero;
            }
        }
    }
}
