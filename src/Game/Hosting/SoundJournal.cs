using System.Collections.Generic;

namespace Game.Hosting
{
    /// <summary>Every one-shot sound request of this run, so a run can be checked by ear without a device.</summary>
    public static class SoundJournal
    {
        internal static readonly List<SoundRequest> requests = new();
        public static IReadOnlyList<SoundRequest> Requests => requests;
        internal static void Record(int id, float volume, bool accepted) =>
            requests.Add(new SoundRequest(id, volume, accepted, World.HasCurrent ? Time.unscaledTime : 0));
        internal static void ResetClassState() => requests.Clear();
    }
}
