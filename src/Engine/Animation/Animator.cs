using System;

namespace Engine
{
    /// <summary>Where a layer's playback stands.</summary>
    public struct AnimatorStateInfo
    {
        internal string? stateName, fullName;
        public int shortNameHash, fullPathHash;
        /// <summary>Time over length; keeps growing across loops (2.5 = halfway through the third pass).</summary>
        public float normalizedTime;
        public float length;
        public bool loop;
        /// <summary>The state's speed multiplier times its speed parameter (not the animator's own speed).</summary>
        public float speed;

        public string name => stateName ?? "";
        /// <summary>Matches the state's name, or "Layer.State".</summary>
        public bool IsName(string name) => stateName != null && (name == stateName || name == fullName);
    }

    /// <summary>
    /// Plays a shared <see cref="AnimatorController"/> on this object with its own parameters and per-layer state.
    /// Advanced once a frame in scaled time after routines and delayed calls; events call named methods on the
    /// object's behaviours; root motion moves the object along its own axes; <see cref="GetCurrentPose"/> tells
    /// renderers how the current states bend the drawing.
    /// </summary>
    public sealed class Animator : Behaviour
    {
        private AnimatorController? controller;
        /// <summary>Whole-animator playback multiplier.</summary>
        public float speed = 1;
        /// <summary>When false, clips' root motion leaves the transform alone.</summary>
        public bool applyRootMotion = true;

        internal ControllerData? data;
        /// <summary>Every parameter as a number: bools and triggers are 0 or 1, ints are whole.</summary>
        private float[] values = Array.Empty<float>();
        internal LayerState[] layers = Array.Empty<LayerState>();
        private const int MaxLoopsPerStep = 16;
        // The pose as a world-space matrix, worked out once per collected frame by the renderers.
        internal long poseStamp;
        internal Affine2 poseDelta;
        internal float poseAlpha = 1;
        internal bool poseActive;

        internal struct LayerState
        {
            public int state;
            public double time;
            /// <summary>Just entered: events exactly at the start time fire on the next step.</summary>
            public bool fresh;
            /// <summary>Bumped on every state change, so an event that calls Play stops the old state's step.</summary>
            public int version;
        }

        public AnimatorController? runtimeAnimatorController
        {
            get => controller;
            set
            {
                if (controller == value) return;
                controller = value;
                data = null;
                values = Array.Empty<float>();
                layers = Array.Empty<LayerState>();
            }
        }

        public int layerCount => Data?.layers.Length ?? 0;
        public int parameterCount => Data?.parameters.Length ?? 0;

        private ControllerData? Data
        {
            get
            {
                if (data == null && controller != null) Build();
                return data;
            }
        }

        private void Build()
        {
            var d = controller!.Compiled;
            data = d;
            values = new float[d.parameters.Length];
            layers = new LayerState[d.layers.Length];
            ResetValues();
        }

        private void ResetValues()
        {
            var d = data!;
            for (int i = 0; i < d.parameters.Length; i++)
            {
                ref readonly var p = ref d.parameters[i];
                values[i] = p.type switch
                {
                    AnimatorControllerParameterType.Float => p.defaultFloat,
                    AnimatorControllerParameterType.Int => p.defaultInt,
                    AnimatorControllerParameterType.Bool => p.defaultBool ? 1 : 0,
                    _ => 0,
                };
            }
            for (int i = 0; i < layers.Length; i++)
                layers[i] = new LayerState { state = d.layers[i].defaultState, time = 0, fresh = true, version = layers[i].version + 1 };
        }

        /// <summary>Back to the default states and parameter values.</summary>
        public void Rebind()
        {
            if (Data != null) ResetValues();
        }

        // ---------------------------------------------------------------- parameters

        public static int StringToHash(string name)
        {
            unchecked
            {
                uint h = 2166136261;
                foreach (char c in name) { h ^= c; h *= 16777619; }
                return (int)h;
            }
        }

        private int Param(string name)
        {
            var d = Data;
            if (d != null && d.paramIndex.TryGetValue(name, out int i)) return i;
            Warn("parameter", name);
            return -1;
        }

        private int Param(int hash)
        {
            var d = Data;
            if (d != null && d.paramByHash.TryGetValue(hash, out int i)) return i;
            Warn("parameter", "#" + hash);
            return -1;
        }

        public bool HasParameter(string name) => Data?.paramIndex.ContainsKey(name) ?? false;
        public bool HasParameter(int hash) => Data?.paramByHash.ContainsKey(hash) ?? false;

        public void SetTrigger(string name) => Set(Param(name), 1);
        public void SetTrigger(int hash) => Set(Param(hash), 1);
        public void ResetTrigger(string name) => Set(Param(name), 0);
        public void ResetTrigger(int hash) => Set(Param(hash), 0);
        public void SetBool(string name, bool value) => Set(Param(name), value ? 1 : 0);
        public void SetBool(int hash, bool value) => Set(Param(hash), value ? 1 : 0);
        public bool GetBool(string name) => Get(Param(name)) != 0;
        public bool GetBool(int hash) => Get(Param(hash)) != 0;
        public void SetFloat(string name, float value) => SetNumber(Param(name), value);
        public void SetFloat(int hash, float value) => SetNumber(Param(hash), value);
        public float GetFloat(string name) => Get(Param(name));
        public float GetFloat(int hash) => Get(Param(hash));
        public void SetInteger(string name, int value) => Set(Param(name), value);
        public void SetInteger(int hash, int value) => Set(Param(hash), value);
        public int GetInteger(string name) => (int)Get(Param(name));
        public int GetInteger(int hash) => (int)Get(Param(hash));

        private void Set(int index, float value)
        {
            if (index >= 0) values[index] = value;
        }

        private void SetNumber(int index, float value)
        {
            if (index < 0) return;
            // An int parameter stays whole whichever setter is used.
            if (data!.parameters[index].type == AnimatorControllerParameterType.Int) value = MathF.Truncate(value);
            values[index] = value;
        }

        private float Get(int index) => index >= 0 ? values[index] : 0;

        // ---------------------------------------------------------------- states

        public bool HasState(int layer, string stateName)
        {
            var d = Data;
            return d != null && (uint)layer < (uint)d.layers.Length && d.layers[layer].stateIndex.ContainsKey(stateName);
        }

        public bool HasState(int layer, int stateHash)
        {
            var d = Data;
            return d != null && (uint)layer < (uint)d.layers.Length && d.layers[layer].stateByHash.ContainsKey(stateHash);
        }

        /// <summary>
        /// Jumps to a state at <paramref name="normalizedTime"/> (0 = its start, so its time resets).
        /// Layer -1 takes the first layer that has the state.
        /// </summary>
        public void Play(string stateName, int layer = -1, float normalizedTime = 0)
        {
            var d = Data;
            if (d != null)
            {
                for (int li = layer < 0 ? 0 : layer; li < d.layers.Length; li++)
                {
                    if (d.layers[li].stateIndex.TryGetValue(stateName, out int si)) { Enter(li, si, normalizedTime); return; }
                    if (layer >= 0) break;
                }
            }
            Warn("state", stateName);
        }

        public void Play(int stateHash, int layer = -1, float normalizedTime = 0)
        {
            var d = Data;
            if (d != null)
            {
                for (int li = layer < 0 ? 0 : layer; li < d.layers.Length; li++)
                {
                    if (d.layers[li].stateByHash.TryGetValue(stateHash, out int si)) { Enter(li, si, normalizedTime); return; }
                    if (layer >= 0) break;
                }
            }
            Warn("state", "#" + stateHash);
        }

        private void Enter(int layer, int state, float normalizedTime)
        {
            ref var l = ref layers[layer];
            float len = data!.layers[layer].states[state].length;
            l.state = state;
            l.time = normalizedTime > 0 && len > 0 ? normalizedTime * (double)len : 0;
            l.fresh = true;
            l.version++;
        }

        public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer)
        {
            var d = Data;
            if (d == null || (uint)layer >= (uint)layers.Length || layers[layer].state < 0) return default;
            var s = d.layers[layer].states[layers[layer].state];
            return new AnimatorStateInfo
            {
                stateName = s.name, fullName = s.fullName, shortNameHash = s.nameHash, fullPathHash = s.fullPathHash,
                normalizedTime = (float)Normalized(s, layers[layer].time), length = s.length, loop = s.loop,
                speed = s.speed * (s.speedParam >= 0 ? values[s.speedParam] : 1),
            };
        }

        private static double Normalized(ControllerData.StateData s, double time) => s.length > 0 ? time / s.length : 1;

        /// <summary>The current states' poses stacked over every layer; identity when nothing moves.</summary>
        public PoseSample GetCurrentPose()
        {
            var p = PoseSample.identity;
            var d = Data;
            if (d == null) return p;
            for (int li = 0; li < layers.Length; li++)
            {
                int si = layers[li].state;
                if (si < 0) continue;
                var s = d.layers[li].states[si];
                if (s.pose == null) continue;
                double nt = Normalized(s, layers[li].time);
                float t = (float)(s.loop ? nt - Math.Floor(nt) : Math.Min(nt, 1));
                p = PoseSample.Combine(p, s.pose.Evaluate(t));
            }
            return p;
        }

        // ---------------------------------------------------------------- playback

        private bool Alive => !isMarked && !isRemoved && enabled && gameObject.activeInHierarchyValue && !gameObject.isMarked;

        /// <summary>One step of scaled time: events, root motion, then at most one transition per layer.</summary>
        internal void Advance(float dt, World world)
        {
            var d = Data;
            if (d == null) return;
            for (int li = 0; li < layers.Length; li++)
            {
                ref var l = ref layers[li];
                if (l.state < 0) continue;
                var s = d.layers[li].states[l.state];
                float mult = speed * s.speed * (s.speedParam >= 0 ? values[s.speedParam] : 1);
                double step = (double)dt * mult;
                if (double.IsNaN(step)) step = 0;
                double prev = l.time;
                bool loop = s.loop && s.length > 0;
                // Where playback got to this step; a looping state played backwards runs on below zero.
                double reached = loop ? prev + step : Math.Max(0, prev + step);
                bool fresh = l.fresh;
                int version = l.version;
                l.time = loop && !(reached >= 0 && reached < FoldAtLoops * (double)s.length) ? Fold(prev, reached, s.length) : reached;
                l.fresh = false;

                if (s.events.Length > 0 && (reached != prev || fresh))
                {
                    FireEvents(s, prev, reached, fresh, li, version, world);
                    if (!Alive || data != d) return;
                    if (layers[li].version != version) continue;
                }

                if (applyRootMotion && (s.rootMotion.x != 0 || s.rootMotion.y != 0))
                {
                    double moved = loop ? step : s.length <= 0 ? reached - prev : Math.Min(reached, s.length) - Math.Min(prev, s.length);
                    if (moved != 0)
                        transform.Translate(new Vector3((float)(s.rootMotion.x * moved), (float)(s.rootMotion.y * moved), 0), Space.Self);
                }

                Transitions(d, li, s, Normalized(s, prev), Normalized(s, reached), fresh);
            }
        }

        /// <summary>
        /// A looping state's time is brought back to this many passes (keeping its place in the pass) once it
        /// reaches twice as many, or runs below zero, so its events still find their crossings however long it plays.
        /// </summary>
        private const double FoldLoops = 1 << 24, FoldAtLoops = 2 * FoldLoops;

        private static double Fold(double prev, double reached, double len)
        {
            double phase = reached % len;
            if (!double.IsFinite(phase)) phase = prev % len; // an endless step keeps the old place
            if (phase < 0) phase += len;
            if (!(phase >= 0 && phase < len)) phase = 0;
            return reached >= 0 ? FoldLoops * len + phase : phase;
        }

        /// <summary>
        /// Fires the events playback crosses from <paramref name="prev"/> to <paramref name="now"/>, forwards or
        /// backwards, in playing order. A looping step crossing more than <see cref="MaxLoopsPerStep"/> passes
        /// (a huge time scale) fires every event once instead of every crossing, so the work stays bounded.
        /// </summary>
        private void FireEvents(ControllerData.StateData s, double prev, double now, bool fresh, int li, int version, World world)
        {
            var ev = s.events;
            double len = s.length;
            bool back = now < prev;
            if (!s.loop || len <= 0)
            {
                if (!back)
                {
                    for (int i = 0; i < ev.Length; i++)
                    {
                        double t = ev[i].time;
                        if (t > now) break;
                        if (t > prev || (fresh && t >= prev))
                            if (!Fire(ev[i], li, version, world)) return;
                    }
                }
                else
                {
                    for (int i = ev.Length - 1; i >= 0; i--)
                    {
                        double t = ev[i].time;
                        if (t < now) break;
                        if (t < prev || (fresh && t <= prev))
                            if (!Fire(ev[i], li, version, world)) return;
                    }
                }
                return;
            }
            double k0 = Math.Floor(prev / len), k1 = Math.Floor(now / len);
            double passes = back ? k0 - k1 : k1 - k0;
            if (!(passes <= MaxLoopsPerStep))
            {
                for (int n = 0; n < ev.Length; n++)
                    if (!Fire(ev[back ? ev.Length - 1 - n : n], li, version, world)) return;
                return;
            }
            int count = (int)passes;
            for (int p = 0; p <= count; p++)
            {
                double start = (back ? k0 - p : k0 + p) * len;
                for (int n = 0; n < ev.Length; n++)
                {
                    int i = back ? ev.Length - 1 - n : n;
                    double t = start + ev[i].time;
                    if (back ? t < now : t > now) return;
                    bool crossed = back ? t < prev || (fresh && t <= prev) : t > prev || (fresh && t >= prev);
                    if (crossed && !Fire(ev[i], li, version, world)) return;
                }
            }
        }

        /// <summary>
        /// Calls the event on every behaviour of the object that has its method (switched-off ones too, as the
        /// familiar engine does); false once playback must stop.
        /// </summary>
        private bool Fire(in AnimationEvent e, int li, int version, World world)
        {
            var comps = gameObject.components;
            bool found = false;
            for (int i = 0; i < comps.Count; i++)
            {
                if (comps[i] is not MonoBehaviour mb || mb.isRemoved || mb.isMarked) continue;
                var call = EventMethods.Get(mb.GetType(), e.functionName, e.argument);
                if (call == null) continue;
                found = true;
                try { call(mb, e.intParameter, e.floatParameter, e.stringParameter); }
                catch (Exception ex) when (!world.rethrowExceptions) { Debug.LogException(ex); }
                if (!Alive) return false;
            }
            if (!found) world.animation.WarnOnce(controller, "event method", e.functionName);
            return data != null && layers.Length > li && layers[li].version == version;
        }

        private void Transitions(ControllerData d, int li, ControllerData.StateData s, double prevNt, double nowNt, bool fresh)
        {
            ref var l = ref layers[li];
            var any = d.layers[li].any;
            for (int i = 0; i < any.Length; i++)
            {
                var t = any[i];
                if (!t.canTransitionToSelf && t.destination == l.state) continue;
                if (Holds(t, s, prevNt, nowNt, fresh)) { Take(t, li); return; }
            }
            var own = s.transitions;
            for (int i = 0; i < own.Length; i++)
                if (Holds(own[i], s, prevNt, nowNt, fresh)) { Take(own[i], li); return; }
        }

        private bool Holds(ControllerData.TransitionData t, ControllerData.StateData s, double prevNt, double nowNt, bool fresh)
        {
            if (t.hasExitTime && !ExitReached(t.exitTime, s.loop, prevNt, nowNt, fresh)) return false;
            var conds = t.conditions;
            for (int i = 0; i < conds.Length; i++)
            {
                ref readonly var c = ref conds[i];
                if (c.param < 0) return false;
                float v = values[c.param];
                bool ok = c.mode switch
                {
                    AnimatorConditionMode.If => v != 0,
                    AnimatorConditionMode.IfNot => v == 0,
                    AnimatorConditionMode.Greater => v > c.threshold,
                    AnimatorConditionMode.Less => v < c.threshold,
                    AnimatorConditionMode.Equals => v == c.threshold,
                    _ => v != c.threshold,
                };
                if (!ok) return false;
            }
            return true;
        }

        /// <summary>
        /// Non-looping: once reached it stays open. Looping: open from that point to the end of each pass; an exit
        /// at a whole number (the end of a pass) opens only on the step that crosses it.
        /// </summary>
        internal static bool ExitReached(float exitTime, bool loop, double prevNt, double nowNt, bool fresh)
        {
            if (nowNt < exitTime) return false;
            if (!loop) return true;
            double frac = exitTime - Math.Floor(exitTime);
            if (frac > 0 && nowNt - Math.Floor(nowNt) >= frac) return true;
            double lastPoint = Math.Floor(nowNt - frac) + frac;
            return lastPoint > prevNt || (fresh && lastPoint >= prevNt);
        }

        private void Take(ControllerData.TransitionData t, int li)
        {
            var conds = t.conditions;
            for (int i = 0; i < conds.Length; i++)
                if (conds[i].type == AnimatorControllerParameterType.Trigger && conds[i].param >= 0) values[conds[i].param] = 0;
            ref var l = ref layers[li];
            l.state = t.destination;
            l.time = 0;
            l.fresh = true;
            l.version++;
        }

        // ---------------------------------------------------------------- lifetime

        private void Warn(string what, string name)
        {
            var w = gameObject?.world ?? (World.HasCurrent ? World.Current : null);
            if (w != null) w.animation.WarnOnce(controller, what, name);
            else Debug.LogWarning($"Animator {controller?.name ?? "(none)"}: unknown {what} {name}");
        }

        /// <summary>Frame in which the animator joined the scene: it first plays the frame after, once its object's Starts ran.</summary>
        internal long attachedFrame;

        internal override void OnAttached()
        {
            var w = gameObject.world!;
            attachedFrame = w.time.frameCount;
            w.animation.Register(this);
        }
        internal override void OnRemoved() => gameObject.world?.animation.Unregister(this);

        internal override void CopyFrom(Component template, CloneMap map)
        {
            var a = (Animator)template;
            runtimeAnimatorController = a.controller;
            speed = a.speed;
            applyRootMotion = a.applyRootMotion;
            data = null; // fresh playback state, built on first use
        }

        internal override void ResetFrom(Component template, CloneMap map)
        {
            var a = (Animator)template;
            // The same controller keeps its parameter and layer storage; its states and values start over.
            runtimeAnimatorController = a.controller;
            if (data != null) ResetValues();
            speed = a.speed;
            applyRootMotion = a.applyRootMotion;
            poseStamp = 0;
            poseActive = false;
            poseAlpha = 1;
            // Like a new one, it first plays the frame after.
            var w = gameObject?.world;
            if (w != null) attachedFrame = w.time.frameCount;
        }
    }
}
