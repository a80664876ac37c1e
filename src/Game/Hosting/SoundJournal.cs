using System.Collections.Generic;

namespace Game.Hosting
{
    /// <summary>Every one-shot sound request of this run, so a run can be checked by ear without a device.</summary>
    public static class SoundJournal
    {
        internal static readonly List<SoundRequest> requests = new();
        public static IReadOnlyList<SoundRequest> Requests => requests;
        /// <summary>Kept only where someone reads it (the headless host); the window would grow it for ever.</summary>
        public static bool Enabled { get; set; }
        internal static void Record(int id, float volume, bool accepted)
        {
            if (Enabled) requests.Add(new SoundRequest(id, volume, accepted, World.HasCurrent ? Time.unscaledTime : 0));
        }
        internal static void ResetClassState() => requests.Clear();
    }
}
