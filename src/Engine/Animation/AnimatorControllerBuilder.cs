/*
 * Adds parameters, layers and states to one AnimatorController as the calls arrive, but keeps
 * transitions and default states as plain names so they can refer to states declared later. The
 * chained calls share two cursors: the current layer, which receives states and transitions, and
 * the last transition, which receives conditions and exit time. Build turns the stored names into
 * state references through Find and returns the controller, so none of the transitions or defaults
 * exist on it before that call.
 */
using System;
using System.Collections.Generic;

namespace Engine
{
    /// <summary>
    /// Writes a controller compactly. Layer 0 ("Base Layer") starts implicitly; <see cref="Layer"/> starts the next.
    /// Transitions name states of the current layer and may come before the states; condition and exit-time
    /// calls apply to the transition declared last.
    /// <code>
    /// AnimatorController.Build("Zombie").Float("Speed", 1).Trigger("Eat")
    ///     .State("Walk", 2f, loop: true, c => c.RootMotion(-0.3f, 0).Event(1f, "Step"), speedParameter: "Speed")
    ///     .State("Eat", 1f, loop: true, c => c.Event(0.5f, "Bite"))
    ///     .Transition("Walk", "Eat").If("Eat")
    ///     .Build();
    /// </code>
    /// Mistakes here are the catalogue's, found when it is built, so they throw.
    /// </summary>
    public sealed class AnimatorControllerBuilder
    {
        /// <summary>
        /// A transition whose ends are still names. It carries its own layer because the builder's
        /// current layer may have moved on by the time Build resolves it.
        /// </summary>
        private sealed class Pending
        {
            public AnimatorControllerLayer layer = null!;
            /// <summary>
            /// Null marks an any-state transition, which Build files under the layer instead of
            /// under a state.
            /// </summary>
            public string? from;
            public string to = "";
            public readonly List<AnimatorCondition> conditions = new();
            public bool hasExitTime;
            public float exitTime = 1;
            public bool canSelf = true;
        }

        private readonly AnimatorController controller;
        /// <summary>
        /// Null until the first layer starts; read it through CurrentLayer where a layer is
        /// required.
        /// </summary>
        private AnimatorControllerLayer? layer;
        private readonly List<Pending> pending = new();
        private readonly Dictionary<AnimatorControllerLayer, string> defaults = new();
        /// <summary>
        /// Layer and State reset this to null, so a condition written after them throws instead of
        /// silently attaching to an earlier transition. Parameter calls and Default leave it alone.
        /// </summary>
        private Pending? last;

        internal AnimatorControllerBuilder(string name) => controller = new AnimatorController(name);

        public AnimatorControllerBuilder Float(string name, float defaultValue = 0) =>
            Param(new AnimatorControllerParameter(name, AnimatorControllerParameterType.Float) { defaultFloat = defaultValue });

        public AnimatorControllerBuilder Int(string name, int defaultValue = 0) =>
            Param(new AnimatorControllerParameter(name, AnimatorControllerParameterType.Int) { defaultInt = defaultValue });

        public AnimatorControllerBuilder Bool(string name, bool defaultValue = false) =>
            Param(new AnimatorControllerParameter(name, AnimatorControllerParameterType.Bool) { defaultBool = defaultValue });

        public AnimatorControllerBuilder Trigger(string name) =>
            Param(new AnimatorControllerParameter(name, AnimatorControllerParameterType.Trigger));

        /// <summary>
        /// Names must be unique across types: Float("Speed") followed by Int("Speed") throws. The
        /// comparison is case-sensitive, so "speed" would be a separate parameter.
        /// </summary>
        private AnimatorControllerBuilder Param(AnimatorControllerParameter p)
        {
            foreach (var q in controller.parameters)
                if (q.name == p.name) throw new ArgumentException($"{controller.name}: parameter {p.name} declared twice");
            controller.parameters.Add(p);
            return this;
        }

        public AnimatorControllerBuilder Layer(string name)
        {
            layer = new AnimatorControllerLayer(name);
            controller.layers.Add(layer);
            last = null;
            return this;
        }

        /// <summary>
        /// Reading this can add a layer. If the chain opens with Layer("Arms"), that layer gets
        /// index 0 and no "Base Layer" is created.
        /// </summary>
        private AnimatorControllerLayer CurrentLayer => layer ?? Layer("Base Layer").layer!;

        /// <summary>A state playing a shared clip.</summary>
        public AnimatorControllerBuilder State(string name, AnimationClip? clip, string? speedParameter = null, float speed = 1)
        {
            var l = CurrentLayer;
            // Uniqueness is per layer, because names are resolved within one layer; two layers may
            // each have an "Idle".
            foreach (var s in l.states)
                if (s.name == name) throw new ArgumentException($"{controller.name}: state {name} declared twice in {l.name}");
            l.states.Add(new AnimatorState(name, clip) { speedParameter = speedParameter, speed = speed });
            last = null;
            return this;
        }

        /// <summary>A state with its own clip of the same name, edited by <paramref name="clip"/>.</summary>
        public AnimatorControllerBuilder State(string name, float length, bool loop = false, Action<AnimationClip>? clip = null,
            string? speedParameter = null, float speed = 1)
        {
            var c = new AnimationClip(name, length, loop);
            // The callback runs before the state is added, so a clip edit that throws leaves the
            // layer without that state.
            clip?.Invoke(c);
            return State(name, c, speedParameter, speed);
        }

        /// <summary>The state this layer enters first (otherwise its first state).</summary>
        public AnimatorControllerBuilder Default(string stateName)
        {
            // Only the name is stored, so the state may be declared afterwards. A second call for
            // the same layer replaces the first.
            defaults[CurrentLayer] = stateName;
            return this;
        }

        public AnimatorControllerBuilder Transition(string from, string to) => AddTransition(from, to, true);

        /// <summary>A transition checked from every state of the layer, before the state's own.</summary>
        public AnimatorControllerBuilder AnyState(string to, bool canTransitionToSelf = true) => AddTransition(null, to, canTransitionToSelf);

        private AnimatorControllerBuilder AddTransition(string? from, string to, bool canSelf)
        {
            // An unknown state name goes unnoticed here and throws from Find when Build runs.
            last = new Pending { layer = CurrentLayer, from = from, to = to, canSelf = canSelf };
            pending.Add(last);
            return this;
        }

        public AnimatorControllerBuilder If(string parameter) => Condition(AnimatorConditionMode.If, parameter, 0);
        public AnimatorControllerBuilder IfNot(string parameter) => Condition(AnimatorConditionMode.IfNot, parameter, 0);
        public AnimatorControllerBuilder Greater(string parameter, float threshold) => Condition(AnimatorConditionMode.Greater, parameter, threshold);
        public AnimatorControllerBuilder Less(string parameter, float threshold) => Condition(AnimatorConditionMode.Less, parameter, threshold);
        public AnimatorControllerBuilder Equal(string parameter, float value) => Condition(AnimatorConditionMode.Equals, parameter, value);
        public AnimatorControllerBuilder NotEqual(string parameter, float value) => Condition(AnimatorConditionMode.NotEqual, parameter, value);

        /// <summary>The last transition waits for the current state's normalized time to reach <paramref name="normalizedTime"/>.</summary>
        public AnimatorControllerBuilder ExitTime(float normalizedTime = 1)
        {
            // Calling this again on the same transition overwrites the earlier time, whereas
            // conditions accumulate.
            var p = last ?? throw new InvalidOperationException($"{controller.name}: ExitTime needs a transition before it");
            p.hasExitTime = true;
            p.exitTime = normalizedTime;
            return this;
        }

        private AnimatorControllerBuilder Condition(AnimatorConditionMode mode, string parameter, float threshold)
        {
            var p = last ?? throw new InvalidOperationException($"{controller.name}: a condition needs a transition before it");
            // The parameter name is not checked against the declared ones, here or in Build. An
            // unknown name surfaces as a warning in ControllerData.Compile, and the condition then
            // never holds.
            p.conditions.Add(new AnimatorCondition(mode, parameter, threshold));
            return this;
        }

        /// <summary>
        /// Returns the same controller instance on each call. Further calls on the builder keep
        /// changing that instance, which has no effect on tables already compiled from it.
        /// </summary>
        public AnimatorController Build()
        {
            foreach (var (l, stateName) in defaults) l.defaultState = Find(l, stateName);
            // Walking in declaration order keeps each state's transitions, and each layer's
            // any-state list, in the order they were written.
            foreach (var p in pending)
            {
                var t = new AnimatorTransition(Find(p.layer, p.to))
                {
                    hasExitTime = p.hasExitTime, exitTime = p.exitTime, canTransitionToSelf = p.canSelf,
                };
                t.conditions.AddRange(p.conditions);
                if (p.from == null) p.layer.anyStateTransitions.Add(t);
                else Find(p.layer, p.from).transitions.Add(t);
            }
            // Clearing both lists keeps a second Build from adding the same transitions again.
            pending.Clear();
            defaults.Clear();
            return controller;
        }

        /// <summary>
        /// Case-sensitive search within one layer. It throws rather than returning null, so its
        /// callers can use the result directly.
        /// </summary>
        private AnimatorState Find(AnimatorControllerLayer l, string name)
        {
            foreach (var s in l.states)
                if (s.name == name) return s;
            throw new ArgumentException($"{controller.name}: no state {name} in {l.name}");
        }
    }
}
