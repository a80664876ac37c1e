using System;
using Backend;

namespace App
{
    /// <summary>
    /// Gives memory back once the pictures a scene shows are all up. Painting a page needs large blocks (the page
    /// itself, the painting scratch) that are kept while pages come one after another; a couple of seconds after
    /// the last new page they are dropped and one compacting collection returns them and the scene's set-up
    /// garbage to the system. A battle allocates nothing a frame, so no collection would ever come by itself.
    /// </summary>
    internal sealed class MemoryKeeper
    {
        /// <summary>Frames without a new page before letting go (about two seconds).</summary>
        private const int QuietFrames = 120;

        private readonly RaylibRenderer renderer;
        private int uploadsSeen, quiet;
        private bool pending;

        public MemoryKeeper(RaylibRenderer renderer)
        {
            this.renderer = renderer;
            uploadsSeen = renderer.Uploads;
        }

        /// <summary>Collections made so far, and the longest one in milliseconds.</summary>
        public int Collections { get; private set; }
        public double LongestMs { get; private set; }

        /// <summary>Call once a frame, after drawing.</summary>
        public void AfterFrame()
        {
            if (renderer.Uploads != uploadsSeen)
            {
                uploadsSeen = renderer.Uploads;
                pending = true;
                quiet = 0;
                return;
            }
            if (!pending || ++quiet < QuietFrames) return;
            pending = false;
            Collect();
        }

        /// <summary>Drops the painting blocks and collects now.</summary>
        public void Collect()
        {
            Game.Catalogue.StandInCatalogue.Looks?.LetGoOfPaintingBlocks();
            long start = System.Diagnostics.Stopwatch.GetTimestamp();
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            double ms = System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            Collections++;
            if (ms > LongestMs) LongestMs = ms;
        }
    }
}
