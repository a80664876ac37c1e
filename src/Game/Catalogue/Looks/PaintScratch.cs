using System.Collections.Generic;
using Game.Hosting;

namespace Game.Catalogue.Looks
{
    /// <summary>
    /// The float blocks looks are painted in, lent out and taken back, so painting a page after the first
    /// makes no new ones: a look takes the smallest free block that fits it, and what is kept is bounded.
    /// Very large looks (menu boards, backdrops) share one block, one at a time, so a page of them does
    /// not make a large block per worker.
    /// </summary>
    internal static class PaintScratch
    {
        /// <summary>Floats kept between paintings: 16 MB, enough for every worker's block on a page of small looks.</summary>
        public const long KeptFloats = 4L << 20;
        /// <summary>Looks above this many floats (512 x 512 pixels) take the one large block.</summary>
        public const int LargeFloats = 1 << 20;
        /// <summary>Blocks are made in steps of this many floats, so looks of nearly the same size share them.</summary>
        private const int Step = 1 << 14;

        [ProcessWide] private static readonly List<float[]> free = new();
        [ProcessWide] private static long keptFloats;
        [ProcessWide] private static readonly object largeGate = new();
        [ProcessWide] private static float[]? large;

        /// <summary>The one block for very large looks; the caller holds it alone until <see cref="ReturnLarge"/>.</summary>
        public static float[] RentLarge(int floats)
        {
            System.Threading.Monitor.Enter(largeGate);
            if (large == null || large.Length < floats) large = new float[floats];
            return large;
        }

        public static void ReturnLarge() => System.Threading.Monitor.Exit(largeGate);

        public static float[] Rent(int floats)
        {
            lock (free)
            {
                int best = -1;
                for (int i = 0; i < free.Count; i++)
                    if (free[i].Length >= floats && (best < 0 || free[i].Length < free[best].Length)) best = i;
                if (best >= 0)
                {
                    var block = free[best];
                    free[best] = free[^1];
                    free.RemoveAt(free.Count - 1);
                    keptFloats -= block.Length;
                    return block;
                }
            }
            return new float[(floats + Step - 1) / Step * Step];
        }

        public static void Return(float[] block)
        {
            lock (free)
            {
                free.Add(block);
                keptFloats += block.Length;
                // Over the bound the largest go first: they are the rarest to be needed again.
                while (keptFloats > KeptFloats && free.Count > 0)
                {
                    int largest = 0;
                    for (int i = 1; i < free.Count; i++) if (free[i].Length > free[largest].Length) largest = i;
                    keptFloats -= free[largest].Length;
                    free[largest] = free[^1];
                    free.RemoveAt(free.Count - 1);
                }
            }
        }

        /// <summary>Lets go of every kept block (after the last page is painted), the large one too unless a look is using it.</summary>
        public static void Clear()
        {
            lock (free)
            {
                free.Clear();
                keptFloats = 0;
            }
            if (System.Threading.Monitor.TryEnter(largeGate))
            {
                large = null;
                System.Threading.Monitor.Exit(largeGate);
            }
        }
    }
}
