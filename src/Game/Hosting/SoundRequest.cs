namespace Game.Hosting
{
    /// <summary>One one-shot sound request as the sound service saw it.</summary>
    public readonly record struct SoundRequest(int id, float volume, bool accepted, double time);
}
