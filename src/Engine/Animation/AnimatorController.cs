using System.Collections.Generic;

namespace Engine
{
    public enum AnimatorControllerParameterType { Float, Int, Bool, Trigger }

    public sealed class AnimatorControllerParameter
    {
        public string name;
        public AnimatorControllerParameterType type;
        public float defaultFloat;
        public int defaultInt;
        public bool defaultBool;

        public AnimatorControllerParameter(string name, AnimatorControllerParameterType type)
        {
            this.name = name;
            this.type = type;
        }
    }

    public enum AnimatorConditionMode { If, IfNot, Greater, Less, Equals, NotEqual }

    public struct AnimatorCondition
    {
        public AnimatorConditionMode mode;
        public string parameter;
        public float threshold;

        public AnimatorCondition(AnimatorConditionMode mode, string parameter, float threshold = 0)
        {
            this.mode = mode;
            this.parameter = parameter;
            this.threshold = threshold;
        }
    }

    /// <summary>
    /// A jump to <see cref="destination"/> when every condition holds (and, with <see cref="hasExitTime"/>, once the
    /// current state's normalized time reached <see cref="exitTime"/>). Transitions are instant. One with neither
    /// conditions nor exit time would fire every frame and is ignored.
    /// </summary>
    public sealed class AnimatorTransition
    {
        public AnimatorState destination;
        public readonly List<AnimatorCondition> conditions = new();
        public bool hasExitTime;
        /// <summary>Normalized time of the current loop (for looping clips) at which the exit opens.</summary>
        public float exitTime = 1;
        /// <summary>Any-state transitions only: whether it may restart the state it leads to.</summary>
        public bool canTransitionToSelf = true;

        public AnimatorTransition(AnimatorState destination) => this.destination = destination;
    }

    public sealed class AnimatorState
    {
        public string name;
        public AnimationClip? motion;
        /// <summary>A float parameter that multiplies playback and root motion (e.g. "Speed"), or null.</summary>
        public string? speedParameter;
        public float speed = 1;
        public readonly List<AnimatorTransition> transitions = new();

        public AnimatorState(string name, AnimationClip? motion = null)
        {
            this.name = name;
            this.motion = motion;
        }
    }

    public sealed class AnimatorControllerLayer
    {
        public string name;
        public readonly List<AnimatorState> states = new();
        /// <summary>The state entered first; the first state when null.</summary>
        public AnimatorState? defaultState;
        /// <summary>Checked before the current state's own transitions, in order.</summary>
        public readonly List<AnimatorTransition> anyStateTransitions = new();

        public AnimatorControllerLayer(string name) => this.name = name;
    }

    /// <summary>
    /// Parameters and layers of states, shared by every animator built from it. Read-only once an animator
    /// has used it: the first animator compiles it into lookup tables.
    /// </summary>
    public sealed class AnimatorController : IAsset
    {
        public string name;
        public readonly List<AnimatorControllerParameter> parameters = new();
        public readonly List<AnimatorControllerLayer> layers = new();
        private ControllerData? compiled;

        public AnimatorController(string name) => this.name = name;

        /// <summary>A compact builder: <c>AnimatorController.Build("Zombie").Float("Speed", 1).State(...)...Build()</c>.</summary>
        public static AnimatorControllerBuilder Build(string name) => new(name);

        internal ControllerData Compiled => compiled ??= ControllerData.Compile(this);
    }
}
