/*
 * Flattens an AnimatorController into arrays in which parameters and states are referred to by
 * index. Compile fills the parameter tables first, because speed parameters and conditions are
 * resolved against them, then builds each layer's name tables, states and any-state transitions.
 * AnimatorController.Compiled runs it on first use and keeps the result, so later edits to the
 * controller's lists do not reach these tables. Bad references are logged as warnings and dropped
 * or marked with -1, so they do not stop the compile.
 */
using System;
using System.Collections.Generic;

namespace Engine
{
    /// <summary>A controller turned into index tables once, so playback never looks names up.</summary>
    internal sealed class ControllerData
    {
        public AnimatorController source = null!;
        public ParamData[] parameters = Array.Empty<ParamData>();
        /// <summary>
        /// Maps a name to its position in parameters. Ordinal comparison makes it case-sensitive,
        /// matching the builder's own checks.
        /// </summary>
        public readonly Dictionary<string, int> paramIndex = new(StringComparer.Ordinal);
        public readonly Dictionary<int, int> paramByHash = new();
        public LayerData[] layers = Array.Empty<LayerData>();

        public struct ParamData
        {
            public string name;
            public AnimatorControllerParameterType type;
            public float defaultFloat;
            public int defaultInt;
            public bool defaultBool;
        }

        public sealed class LayerData
        {
            public string name = "";
            public StateData[] states = Array.Empty<StateData>();
            /// <summary>
            /// An index into states; after Compile it is -1 only for a layer with no states.
            /// </summary>
            public int defaultState = -1;
            public TransitionData[] any = Array.Empty<TransitionData>();
            public readonly Dictionary<string, int> stateIndex = new(StringComparer.Ordinal);
            /// <summary>
            /// Holds two keys per state name, the hash of the bare name and the hash of
            /// "layer.state", both giving the same index.
            /// </summary>
            public readonly Dictionary<int, int> stateByHash = new();
        }

        public sealed class StateData
        {
            public string name = "", fullName = "";
            public int nameHash, fullPathHash;
            public AnimationClip? clip;
            public float length;
            public bool loop;
            /// <summary>Sorted by time; equal times keep their declared order.</summary>
            public AnimationEvent[] events = Array.Empty<AnimationEvent>();
            public Vector2 rootMotion;
            /// <summary>Null when the clip's pose never moves anything.</summary>
            public Pose? pose;
            /// <summary>
            /// Index of the parameter that scales this state, or -1 when there is none or it was
            /// rejected.
            /// </summary>
            public int speedParam = -1;
            public float speed = 1;
            public TransitionData[] transitions = Array.Empty<TransitionData>();
        }

        public sealed class TransitionData
        {
            /// <summary>
            /// Index into the states of the same layer; transitions with no valid destination are
            /// not compiled.
            /// </summary>
            public int destination;
            public CondData[] conditions = Array.Empty<CondData>();
            public bool hasExitTime;
            public float exitTime;
            public bool canTransitionToSelf;
        }

        public struct CondData
        {
            public AnimatorConditionMode mode;
            /// <summary>-1 when the parameter is unknown: the condition never holds.</summary>
            public int param;
            /// <summary>
            /// Copied from the parameter so a condition can be evaluated without a second lookup.
            /// It is only a filler when param is -1.
            /// </summary>
            public AnimatorControllerParameterType type;
            public float threshold;
        }

        public static ControllerData Compile(AnimatorController c)
        {
            var d = new ControllerData { source = c };
            d.parameters = new ParamData[c.parameters.Count];
            for (int i = 0; i < c.parameters.Count; i++)
            {
                var p = c.parameters[i];
                d.parameters[i] = new ParamData
                {
                    name = p.name, type = p.type, defaultFloat = p.defaultFloat, defaultInt = p.defaultInt, defaultBool = p.defaultBool,
                };
                // The first declaration of a name wins. A later duplicate still occupies its slot
                // in parameters, so indices match the source list, but neither its name nor its
                // hash leads to it.
                if (!d.paramIndex.ContainsKey(p.name))
                {
                    d.paramIndex[p.name] = i;
                    d.paramByHash[Animator.StringToHash(p.name)] = i;
                }
            }

            d.layers = new LayerData[c.layers.Count];
            for (int li = 0; li < c.layers.Count; li++)
            {
                var src = c.layers[li];
                var l = new LayerData { name = src.name, states = new StateData[src.states.Count] };
                for (int si = 0; si < src.states.Count; si++)
                {
                    var s = src.states[si];
                    // As with parameters, the first state of a given name owns the lookups, while
                    // a duplicate keeps its index and can still be reached by transitions.
                    if (!l.stateIndex.ContainsKey(s.name))
                    {
                        l.stateIndex[s.name] = si;
                        l.stateByHash[Animator.StringToHash(s.name)] = si;
                        // State "Walk" in layer "Base Layer" is therefore found by the hash of
                        // "Walk" and by that of "Base Layer.Walk".
                        l.stateByHash[Animator.StringToHash(src.name + "." + s.name)] = si;
                    }
                }
                for (int si = 0; si < src.states.Count; si++)
                    l.states[si] = CompileState(d, c, src, src.states[si], l);
                // IndexOf gives -1 for a default state that is not in this layer, which the next
                // step treats like no default at all.
                l.defaultState = src.defaultState != null ? src.states.IndexOf(src.defaultState) : -1;
                if (l.defaultState < 0 && src.states.Count > 0) l.defaultState = 0;
                l.any = CompileTransitions(d, c, src, src.anyStateTransitions, l, "any state");
                d.layers[li] = l;
            }
            return d;
        }

        /// <summary>
        /// Copies the clip's length, loop flag and root motion, so changing those on the clip
        /// afterwards does not alter the compiled state. The clip and pose themselves remain shared
        /// references.
        /// </summary>
        private static StateData CompileState(ControllerData d, AnimatorController c, AnimatorControllerLayer layer, AnimatorState s, LayerData l)
        {
            var clip = s.motion;
            // A state without a motion is valid: it gets length 0, no looping, zero root motion,
            // no pose and no events.
            var sd = new StateData
            {
                name = s.name,
                fullName = layer.name + "." + s.name,
                nameHash = Animator.StringToHash(s.name),
                fullPathHash = Animator.StringToHash(layer.name + "." + s.name),
                clip = clip,
                length = clip?.length ?? 0,
                loop = clip?.loop ?? false,
                rootMotion = clip?.rootMotion ?? Vector2.zero,
                pose = clip == null || clip.pose == null || clip.pose.IsStill ? null : clip.pose,
                speed = s.speed,
            };
            if (clip != null && clip.events.Count > 0)
            {
                // Sorting works on a copy, so the shared clip's own event list keeps its order.
                var ev = clip.events.ToArray();
                // Insertion sort: stable, and the lists are short.
                for (int i = 1; i < ev.Length; i++)
                {
                    var e = ev[i];
                    int j = i - 1;
                    // The strict comparison is what keeps ties in order. Times 0.5, 0.2, 0.5
                    // become 0.2, 0.5, 0.5, with the two 0.5 events still in declared order; using
                    // >= would swap them.
                    while (j >= 0 && ev[j].time > e.time) { ev[j + 1] = ev[j]; j--; }
                    ev[j + 1] = e;
                }
                sd.events = ev;
            }
            if (s.speedParameter != null)
            {
                // Only Float and Int can scale playback. An unknown name, a Bool or a Trigger logs
                // a warning and leaves speedParam at -1.
                if (d.paramIndex.TryGetValue(s.speedParameter, out int pi) &&
                    d.parameters[pi].type is AnimatorControllerParameterType.Float or AnimatorControllerParameterType.Int)
                    sd.speedParam = pi;
                else Debug.LogWarning($"Animator {c.name}: state {s.name} is scaled by {s.speedParameter}, which is no number parameter");
            }
            sd.transitions = CompileTransitions(d, c, layer, s.transitions, l, s.name);
            return sd;
        }

        /// <summary>
        /// Compiles one list, either a state's own or the layer's any-state list, keeping its
        /// order. Skipped entries leave no gap, so positions in the result may differ from those in
        /// the source list.
        /// </summary>
        private static TransitionData[] CompileTransitions(ControllerData d, AnimatorController c, AnimatorControllerLayer layer,
            List<AnimatorTransition> list, LayerData l, string from)
        {
            var result = new List<TransitionData>(list.Count);
            foreach (var t in list)
            {
                if (t.conditions.Count == 0 && !t.hasExitTime)
                {
                    Debug.LogWarning($"Animator {c.name}: transition {from} -> {t.destination?.name} has no condition and no exit time; ignored");
                    continue;
                }
                // States are matched by reference, not by name, so a state of the same name in
                // another layer is not accepted.
                int dest = t.destination == null ? -1 : layer.states.IndexOf(t.destination);
                if (dest < 0)
                {
                    Debug.LogWarning($"Animator {c.name}: transition from {from} leads to a state outside layer {layer.name}; ignored");
                    continue;
                }
                var td = new TransitionData
                {
                    destination = dest, hasExitTime = t.hasExitTime, exitTime = t.exitTime, canTransitionToSelf = t.canTransitionToSelf,
                    conditions = new CondData[t.conditions.Count],
                };
                for (int i = 0; i < t.conditions.Count; i++)
                {
                    var cond = t.conditions[i];
                    int pi = -1;
                    // The transition is kept with param -1 rather than dropped. Since all
                    // conditions must hold, one unknown parameter keeps the whole transition from
                    // firing.
                    if (cond.parameter != null && d.paramIndex.TryGetValue(cond.parameter, out int found)) pi = found;
                    else Debug.LogWarning($"Animator {c.name}: transition {from} -> {t.destination!.name} tests unknown parameter {cond.parameter}");
                    td.conditions[i] = new CondData
                    {
                        mode = cond.mode, param = pi, threshold = cond.threshold,
                        type = pi >= 0 ? d.parameters[pi].type : AnimatorControllerParameterType.Bool,
                    };
                }
                result.Add(td);
            }
            return result.ToArray();
        }
    }
}
