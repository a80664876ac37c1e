using System;
using System.Collections.Generic;

namespace Engine
{
    /// <summary>
    /// Advances animators, then particle effects, once a frame in scaled time (after routines and delayed calls).
    /// At time scale 0 nothing moves: parameters set meanwhile (triggers included) wait.
    /// </summary>
    internal sealed class AnimationSystem
    {
        private readonly World world;
        private readonly List<Animator> animators = new(256);
        private readonly List<ParticleSystem> particles = new(64);
        /// <summary>Removed animators and effects still in the lists; dropped once they are half of them.</summary>
        private int removedAnimators, removedParticles;
        private const int MinCompaction = 256;
        private readonly HashSet<(AnimatorController?, string, string)> warned = new();

        public AnimationSystem(World world) => this.world = world;

        internal int AnimatorCount => animators.Count;
        internal int ParticleSystemCount => particles.Count;

        public void Register(Animator a) => animators.Add(a);
        public void Register(ParticleSystem p) => particles.Add(p);

        // Dropped at the removal itself, drawn or not, paused or not: the cost stays a constant share per
        // removal and each list stays within twice its live members.
        public void Unregister(Animator a)
        {
            removedAnimators++;
            if (!advancing) Compact();
        }

        public void Unregister(ParticleSystem p)
        {
            removedParticles++;
            if (!advancing) Compact();
        }

        /// <summary>Not while the lists are walked: an animation event may destroy at once.</summary>
        private bool advancing;

        private void Compact()
        {
            if (removedAnimators >= MinCompaction && removedAnimators * 2 >= animators.Count)
            {
                removedAnimators = 0;
                animators.RemoveAll(static x => x.isRemoved);
            }
            if (removedParticles >= MinCompaction && removedParticles * 2 >= particles.Count)
            {
                removedParticles = 0;
                particles.RemoveAll(static x => x.isRemoved);
            }
        }

        public void Advance(float dt)
        {
            if (!(dt > 0)) return;
            advancing = true;
            try { Walk(dt); }
            finally { advancing = false; }
            Compact();
        }

        private void Walk(float dt)
        {
            // Animators that joined during this frame, or whose object still waits for a Start (switched on
            // during this frame), wait for the next frame, so their events never run before Start.
            long frame = world.time.frameCount;
            int n = animators.Count;
            for (int i = 0; i < n; i++)
            {
                var a = animators[i];
                var go = a.gameObject;
                if (a.isMarked || a.isRemoved || !a.enabled || !go.activeInHierarchyValue || a.attachedFrame == frame || go.startsPending > 0) continue;
                try { a.Advance(dt, world); }
                catch (Exception e) when (!world.rethrowExceptions) { Debug.LogException(e); }
            }
            n = particles.Count;
            for (int i = 0; i < n; i++)
            {
                var p = particles[i];
                if (p.isMarked || p.isRemoved || !p.gameObject.activeInHierarchyValue) continue;
                try { p.Simulate(dt, world); }
                catch (Exception e) when (!world.rethrowExceptions) { Debug.LogException(e); }
            }
        }

        /// <summary>One warning per (controller, kind, name) in this world.</summary>
        internal void WarnOnce(AnimatorController? controller, string what, string name)
        {
            if (!warned.Add((controller, what, name))) return;
            Debug.LogWarning($"Animator {controller?.name ?? "(no controller)"}: unknown {what} {name}");
        }
    }
}
