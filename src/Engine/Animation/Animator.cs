namespace Engine
{
    /// <summary>
    /// The object's animation state machine. (Placeholder: only the type exists yet, so behaviours can
    /// hold a reference to it; states, parameters and events come with the animation system.)
    /// </summary>
    public sealed class Animator : Behaviour
    {
        // Nothing configurable yet.
        internal override void CopyFrom(Component template, CloneMap map) { }
    }
}
