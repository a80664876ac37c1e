/*
 * Emits, moves and draws short-lived particles according to a set of settings modules. Play arms
 * the state flags; each Simulate call then ages and moves the live particles, emits new ones for
 * the elapsed time and, once nothing is left, runs the stop action. CollectDraw turns the
 * survivors into draw entries without changing them. All of this shares one array whose first
 * count slots are the live particles, oldest first: Spawn appends, Move closes the gaps and
 * EnsureCapacity resizes.
 */
using System;
using System.Collections.Generic;

namespace Engine
{
    /// <summary>
    /// Destroy waits until no child emitter is alive; Disable acts as soon as this emitter itself
    /// is finished.
    /// </summary>
    public enum ParticleSystemStopAction { None, Destroy, Disable }

    /// <summary>A constant, or a random value between two (inclusive) picked per particle.</summary>
    public struct MinMax
    {
        public float min, max;
        public MinMax(float value) { min = value; max = value; }
        public MinMax(float min, float max) { this.min = min; this.max = max; }
        public static implicit operator MinMax(float value) => new(value);
        /// <summary>
        /// For a range this is just the lower end: a range of 1 to 3 reads as 1.
        /// </summary>
        public float constant => min;
    }

    /// <summary>A colour, or a random blend between two picked per particle.</summary>
    public struct MinMaxColor
    {
        public Color min, max;
        public MinMaxColor(Color value) { min = value; max = value; }
        public MinMaxColor(Color min, Color max) { this.min = min; this.max = max; }
        public static implicit operator MinMaxColor(Color value) => new(value);
        /// <summary>
        /// For a blend this is only the first of the two colours.
        /// </summary>
        public Color color => min;
    }

    public struct ParticleBurst
    {
        /// <summary>Seconds into each cycle of the emitter.</summary>
        public float time;
        /// <summary>
        /// An upper limit: a burst stops early when the particle array is full.
        /// </summary>
        public int count;
        public ParticleBurst(float time, int count) { this.time = time; this.count = count; }
    }

    /// <summary>
    /// A small particle emitter, simulated in world space and scaled time after the animators. Its randomness
    /// comes from its own generator seeded by its creation order, so effects never touch the game's random
    /// source. Particles live in fixed-capacity arrays (<see cref="MainModule.maxParticles"/>).
    /// Drawn as its texture-sheet sprite scaled to each particle's size (a plain square without one).
    /// </summary>
    public sealed class ParticleSystem : Renderer
    {
        /// <summary>Gravity as the physics default; <see cref="MainModule.gravityModifier"/> scales it.</summary>
        public const float Gravity = -9.81f;

        public sealed class MainModule
        {
            /// <summary>Length of one emission cycle, seconds.</summary>
            public float duration = 1;
            public bool loop = true;
            /// <summary>
            /// Read only when the component is attached or reset, so changing it later neither
            /// starts nor stops the emitter.
            /// </summary>
            public bool playOnAwake = true;
            public MinMax startLifetime = 1;
            public MinMax startSpeed = 1;
            /// <summary>World units across.</summary>
            public MinMax startSize = 0.2f;
            public MinMaxColor startColor = Color.white;
            /// <summary>
            /// At 0 particles ignore gravity, at 1 they fall at the full rate, and a negative value
            /// makes them rise.
            /// </summary>
            public float gravityModifier;
            /// <summary>
            /// Takes effect at the next Emit or simulation step, which resizes the array; a
            /// negative value counts as 0.
            /// </summary>
            public int maxParticles = 100;
            /// <summary>What happens once the emitter has stopped and its last particle died.</summary>
            public ParticleSystemStopAction stopAction;

            /// <summary>
            /// Copies field by field, so a setting added to this module must be added here too, or
            /// clones keep its default.
            /// </summary>
            internal void CopyFrom(MainModule m)
            {
                duration = m.duration; loop = m.loop; playOnAwake = m.playOnAwake; startLifetime = m.startLifetime;
                startSpeed = m.startSpeed; startSize = m.startSize; startColor = m.startColor; gravityModifier = m.gravityModifier;
                maxParticles = m.maxParticles; stopAction = m.stopAction;
            }
        }

        public sealed class EmissionModule
        {
            public bool enabled = true;
            /// <summary>Particles per second while playing.</summary>
            public MinMax rateOverTime = 10;
            public readonly List<ParticleBurst> bursts = new();

            public void SetBursts(params ParticleBurst[] list)
            {
                bursts.Clear();
                bursts.AddRange(list);
            }

            /// <summary>
            /// Refills this module's own list instead of sharing the template's, so later edits to
            /// one emitter's bursts don't reach the other.
            /// </summary>
            internal void CopyFrom(EmissionModule m)
            {
                enabled = m.enabled;
                rateOverTime = m.rateOverTime;
                bursts.Clear();
                bursts.AddRange(m.bursts);
            }
        }

        /// <summary>Where particles start and which way they go (in the emitter's own axes).</summary>
        public sealed class ShapeModule
        {
            /// <summary>Particles start anywhere within this radius of the emitter.</summary>
            public float radius;
            /// <summary>Central direction of travel.</summary>
            public Vector2 direction = Vector2.up;
            /// <summary>Full angle of the cone around <see cref="direction"/>, degrees; 360 = every way.</summary>
            public float spread = 360;

            internal void CopyFrom(ShapeModule m) { radius = m.radius; direction = m.direction; spread = m.spread; }
        }

        public sealed class ForceOverLifetimeModule
        {
            public bool enabled;
            /// <summary>World acceleration, units per second squared.</summary>
            public Vector2 force;

            internal void CopyFrom(ForceOverLifetimeModule m) { enabled = m.enabled; force = m.force; }
        }

        /// <summary>A floor at the y of <see cref="plane"/>: falling particles bounce off it or stop on it.</summary>
        public sealed class CollisionModule
        {
            public bool enabled;
            /// <summary>
            /// Only the y of its position is used, so the floor is level however the transform is
            /// turned.
            /// </summary>
            public Transform? plane;
            /// <summary>Share of the vertical speed kept on a bounce; 0 stops the particle where it lands.</summary>
            public float bounce = 0.5f;
            /// <summary>Share of the horizontal speed lost on a bounce.</summary>
            public float dampen = 0.2f;

            /// <summary>
            /// There is a single floor, so the index makes no difference and the last call wins.
            /// </summary>
            public void SetPlane(int index, Transform? t) => plane = t;

            internal void CopyFrom(CollisionModule m, CloneMap map)
            {
                enabled = m.enabled; plane = map.Remap(m.plane); bounce = m.bounce; dampen = m.dampen;
            }
        }

        public sealed class TextureSheetAnimationModule
        {
            public bool enabled = true;
            public Sprite? sprite;
            public void SetSprite(int index, Sprite? s) => sprite = s;
            public Sprite? GetSprite(int index) => sprite;

            internal void CopyFrom(TextureSheetAnimationModule m) { enabled = m.enabled; sprite = m.sprite; }
        }

        /// <summary>
        /// The modules are created once with the emitter and can't be replaced, which is why
        /// cloning copies their contents.
        /// </summary>
        public readonly MainModule main = new();
        public readonly EmissionModule emission = new();
        public readonly ShapeModule shape = new();
        public readonly ForceOverLifetimeModule forceOverLifetime = new();
        public readonly CollisionModule collision = new();
        public readonly TextureSheetAnimationModule textureSheetAnimation = new();
        public readonly OverLifetimeModule overLifetime = new();

        /// <summary>Size and opacity a particle reaches at the end of its life, as factors of its start (1 keeps it).</summary>
        public sealed class OverLifetimeModule
        {
            public float endSize = 1, endAlpha = 1;
            internal void CopyFrom(OverLifetimeModule m) { endSize = m.endSize; endAlpha = m.endAlpha; }
        }

        private struct Particle
        {
            /// <summary>
            /// Position and velocity are in world space, so moving the emitter leaves particles
            /// already emitted where they are. The size is the one picked at the start; change over
            /// the lifetime is worked out only when drawing.
            /// </summary>
            public float x, y, vx, vy, age, lifetime, size;
            public Color color;
            /// <summary>
            /// Set once a particle has settled on the floor; from then on it skips gravity, forces
            /// and the floor test until it dies.
            /// </summary>
            public bool resting;
        }

        /// <summary>
        /// The length is the capacity. Slots from count onwards hold stale data and must not be
        /// read.
        /// </summary>
        private Particle[] particles = Array.Empty<Particle>();
        private int count;
        /// <summary>
        /// A one-shot emitter that reaches the end of its cycle clears emitting but stays playing
        /// until its last particle dies. stopPending means a stop action is still owed, and
        /// cycleStart that the next span includes bursts lying exactly on its start.
        /// </summary>
        private bool playing, emitting, stopPending, cycleStart;
        private float cycleTime;
        /// <summary>
        /// Fraction of a particle left over between steps, so that low rates still emit at short
        /// steps.
        /// </summary>
        private double emitCarry;
        /// <summary>
        /// Must never be 0, because the generator would then return 0 forever.
        /// </summary>
        private uint rng = 1;

        public bool isPlaying => playing;
        public bool isEmitting => emitting;
        /// <summary>
        /// Stays false after Stop for as long as old particles are showing.
        /// </summary>
        public bool isStopped => !playing && count == 0;
        public int particleCount => count;
        /// <summary>Seconds into the current emission cycle.</summary>
        public float time => cycleTime;
        public bool enableEmission { get => emission.enabled; set => emission.enabled = value; }

        /// <summary>Starts (or restarts) emitting, here and in child emitters.</summary>
        public void Play(bool withChildren = true)
        {
            playing = true;
            emitting = true;
            // Each Play earns one stop action. Particles from Emit alone, on an emitter that was
            // never played, don't trigger one.
            stopPending = true;
            cycleStart = true;
            cycleTime = 0;
            emitCarry = 0;
            // ForChildren already walks the whole subtree, so the nested call passes false;
            // passing true would visit deeper emitters repeatedly.
            if (withChildren) ForChildren(this.transform, static p => p.Play(false));
        }

        /// <summary>Stops emitting; live particles finish their lives (then the stop action runs).</summary>
        public void Stop(bool withChildren = true)
        {
            // stopPending is left alone, so the next Simulate that finds no particles still runs
            // the stop action.
            emitting = false;
            playing = false;
            if (withChildren) ForChildren(this.transform, static p => p.Stop(false));
        }

        public void Clear(bool withChildren = true)
        {
            // Only the particles go: a playing emitter carries on filling up, and a stopped one
            // becomes ready for its stop action.
            count = 0;
            if (withChildren) ForChildren(this.transform, static p => p.Clear(false));
        }

        /// <summary>Playing, or still showing particles (optionally counting child emitters).</summary>
        public bool IsAlive(bool withChildren = true)
        {
            if (playing || count > 0) return true;
            return withChildren && AnyChildAlive(transform);
        }

        /// <summary>
        /// Searches the descendants depth first and not the emitter on t itself, which callers
        /// check on their own.
        /// </summary>
        private static bool AnyChildAlive(Transform t)
        {
            for (int i = 0; i < t.children.Count; i++)
            {
                var go = t.children[i].gameObject;
                var comps = go.components;
                for (int j = 0; j < comps.Count; j++)
                    if (comps[j] is ParticleSystem p && !p.isRemoved && (p.playing || p.count > 0)) return true;
                if (AnyChildAlive(t.children[i])) return true;
            }
            return false;
        }

        /// <summary>
        /// Applies the action to the emitters below t, at any depth, skipping removed components
        /// and leaving out t's own.
        /// </summary>
        private static void ForChildren(Transform t, Action<ParticleSystem> action)
        {
            for (int i = 0; i < t.children.Count; i++)
            {
                var c = t.children[i];
                var comps = c.gameObject.components;
                for (int j = 0; j < comps.Count; j++)
                    if (comps[j] is ParticleSystem p && !p.isRemoved) action(p);
                ForChildren(c, action);
            }
        }

        /// <summary>Emits <paramref name="n"/> particles now, playing or not.</summary>
        public void Emit(int n)
        {
            // The array starts empty, so without this an Emit before the first simulation step
            // would add nothing. Particles beyond the capacity are dropped: with 95 live out of
            // 100, Emit(10) adds 5.
            EnsureCapacity();
            for (int i = 0; i < n && count < particles.Length; i++) Spawn();
        }

        // ---------------------------------------------------------------- simulation

        private void EnsureCapacity()
        {
            int cap = Math.Max(0, main.maxParticles);
            if (particles.Length == cap) return;
            var next = new Particle[cap];
            // Shrinking keeps the lowest slots, which are the oldest particles: going from 70 live
            // to a capacity of 40 loses the 30 newest.
            count = Math.Min(count, cap);
            Array.Copy(particles, next, count);
            particles = next;
        }

        private float Next01()
        {
            // xorshift32: cheap, and private to this emitter.
            uint x = rng;
            x ^= x << 13; x ^= x >> 17; x ^= x << 5;
            rng = x;
            // Dropping 8 bits leaves 24, which a float holds exactly, and dividing by the largest
            // such value gives 0 to 1 with both ends possible.
            return (x >> 8) * (1f / 16777215f);
        }

        /// <summary>
        /// Equal ends draw no random number, so turning a constant into a range shifts the values
        /// that everything after it receives. For 2 to 6, a draw of 0.25 gives 3.
        /// </summary>
        private float Sample(MinMax m) => m.min == m.max ? m.min : m.min + (m.max - m.min) * Next01();

        /// <summary>
        /// Callers must make sure that count is below the array length, since the new particle is
        /// written without a check.
        /// </summary>
        private void Spawn()
        {
            var t = transform;
            var origin = t.position;
            float px = origin.x, py = origin.y;
            if (shape.radius > 0)
            {
                // The square root spreads starts evenly over the disc; a plain random radius would
                // crowd the centre. A draw of 0.25 gives half the radius, and the inner half does
                // hold a quarter of the area.
                float ang = Next01() * MathF.PI * 2, r = shape.radius * MathF.Sqrt(Next01());
                px += MathF.Cos(ang) * r;
                py += MathF.Sin(ang) * r;
            }
            // A zero vector has no direction to normalise, so up stands in for it.
            var dir = shape.direction.sqrMagnitude > 0 ? shape.direction.normalized : Vector2.up;
            if (shape.spread > 0)
            {
                // Turns by up to half the spread either way: a spread of 90 gives -45 to 45
                // degrees.
                float a = (Next01() - 0.5f) * shape.spread * Mathf.Deg2Rad, c = MathF.Cos(a), s = MathF.Sin(a);
                dir = new Vector2(dir.x * c - dir.y * s, dir.x * s + dir.y * c);
            }
            Vector2 world = t.TransformDirection(new Vector3(dir.x, dir.y, 0));
            // Back to unit length, so that startSpeed alone decides the speed.
            world = world.normalized;
            float speed = Sample(main.startSpeed);
            var col = main.startColor;
            // The lifetime floor keeps the age ratio used in drawing from dividing by zero. A
            // colour range uses one draw for all channels, so the result is a true blend of the
            // two colours.
            particles[count++] = new Particle
            {
                x = px, y = py, vx = world.x * speed, vy = world.y * speed,
                lifetime = Math.Max(1e-4f, Sample(main.startLifetime)),
                size = Sample(main.startSize),
                color = col.min == col.max ? col.min : Color.Lerp(col.min, col.max, Next01()),
            };
        }

        internal void Simulate(float dt, World world)
        {
            EnsureCapacity();
            // Moving comes before emitting, so new particles are first drawn where they were born
            // and age from the next step.
            if (count > 0) Move(dt);
            if (emitting) EmitOver(dt);
            // Ends a one-shot emitter, and does so before the test below so that its stop action
            // runs in this same step.
            if (!emitting && count == 0) playing = false;
            if (stopPending && !playing && count == 0)
            {
                stopPending = false;
                switch (main.stopAction)
                {
                    case ParticleSystemStopAction.Destroy:
                        // While a child emitter is alive the action is put back in waiting, and
                        // tried again at each later step.
                        if (!AnyChildAlive(transform)) world.Destroy(gameObject, 0);
                        else stopPending = true;
                        break;
                    case ParticleSystemStopAction.Disable:
                        gameObject.SetActive(false);
                        break;
                }
            }
        }

        private void Move(float dt)
        {
            float ax = 0, ay = Gravity * main.gravityModifier;
            if (forceOverLifetime.enabled) { ax += forceOverLifetime.force.x; ay += forceOverLifetime.force.y; }
            bool floor = collision.enabled && collision.plane.Exists();
            float floorY = floor ? collision.plane!.position.y : 0;
            int alive = 0;
            for (int i = 0; i < count; i++)
            {
                var p = particles[i];
                p.age += dt;
                // Survivors are copied down over the dead: if B of A, B, C expires, C moves to
                // slot 1 and count becomes 2. alive never exceeds i, so no unread particle is
                // overwritten.
                if (p.age >= p.lifetime) continue; // the living stay in creation order
                if (p.resting) p.x += p.vx * dt;
                else
                {
                    p.vx += ax * dt;
                    p.vy += ay * dt;
                    p.x += p.vx * dt;
                    p.y += p.vy * dt;
                    // Only falling particles hit the floor, so one emitted below it can still rise
                    // through.
                    if (floor && p.y < floorY && p.vy < 0)
                    {
                        p.y = floorY;
                        // Landing at -4 with a bounce of 0.5 sends the particle up at 2; with a
                        // dampen of 0.2, a sideways speed of 1 becomes 0.8.
                        p.vy = -p.vy * collision.bounce;
                        p.vx *= 1 - collision.dampen;
                        // Ends the ever smaller hops. A bounce of 0 comes here on the first
                        // landing.
                        if (p.vy < 0.05f) { p.vy = 0; p.vx = 0; p.resting = true; }
                    }
                }
                particles[alive++] = p;
            }
            count = alive;
        }

        private void EmitOver(float dt)
        {
            // A zero or negative duration would never let the loop below get past a cycle.
            float duration = Math.Max(1e-3f, main.duration);
            float start = cycleTime, end = cycleTime + dt;
            // Each wrap of a looping cycle re-arms the bursts; bounded so a huge step can't spin.
            for (int guard = 0; guard < 64; guard++)
            {
                // With a duration of 1, a cycle time of 0.9 and a step of 0.25, the first pass
                // emits for 0.9 to 1 and the second for 0 to 0.15, where the cycle time is left.
                if (end < duration) { EmitSpan(start, end); cycleTime = end; return; }
                EmitSpan(start, duration);
                if (!main.loop) { cycleTime = duration; emitting = false; return; }
                end -= duration;
                start = 0;
                cycleStart = true;
            }
            // Reached after 64 wraps in one step: the remaining time is dropped and a fresh cycle
            // begins.
            cycleTime = 0;
        }

        private void EmitSpan(float from, float to)
        {
            // The cycle clock runs on while emission is off, so bursts passed in that time are
            // skipped, not postponed.
            if (!emission.enabled) { cycleStart = false; return; }
            EnsureCapacity();
            var bursts = emission.bursts;
            for (int i = 0; i < bursts.Count; i++)
            {
                float bt = bursts[i].time;
                // A span leaves out its start and includes its end, so a burst at 0.5 fires in the
                // span 0.4 to 0.5 and not again in 0.5 to 0.6. The cycleStart case lets a burst at
                // 0 fire. A burst timed after the duration never does.
                if ((bt > from || (cycleStart && bt >= from)) && bt <= to)
                    for (int k = 0; k < bursts[i].count && count < particles.Length; k++) Spawn();
            }
            cycleStart = false;
            // At a rate of 10 and steps of 0.25, the first step gives 2.5, emits 2 and carries
            // 0.5; the next reaches 3 and emits 3. A ranged rate is picked once per span, and
            // particles that find no room are lost, not carried.
            emitCarry += Sample(emission.rateOverTime) * (double)(to - from);
            int n = (int)emitCarry;
            emitCarry -= n;
            for (int k = 0; k < n && count < particles.Length; k++) Spawn();
        }

        // ---------------------------------------------------------------- drawing

        public override Bounds bounds
        {
            get
            {
                // Without particles the extremes below would keep their starting values and give a
                // meaningless box.
                if (count == 0) return new Bounds(transform.position, Vector3.zero);
                float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
                for (int i = 0; i < count; i++)
                {
                    ref var p = ref particles[i];
                    float h = p.size / 2;
                    x0 = MathF.Min(x0, p.x - h); x1 = MathF.Max(x1, p.x + h);
                    y0 = MathF.Min(y0, p.y - h); y1 = MathF.Max(y1, p.y + h);
                }
                return ToBounds(new Rect(x0, y0, x1 - x0, y1 - y0));
            }
        }

        internal override void CollectDraw(RenderRegistry registry, List<DrawEntry> entries, int layer)
        {
            var sprite = textureSheetAnimation.enabled ? textureSheetAnimation.sprite : null;
            // The sprite's longer side is fitted to the particle size, keeping its proportions: a
            // 2 by 1 sprite at size 0.5 is scaled by 0.25 and covers 0.5 by 0.25.
            float spriteExtent = sprite == null ? 1 : MathF.Max(sprite.size.x, sprite.size.y);
            if (spriteExtent <= 0) spriteExtent = 1;
            for (int i = 0; i < count; i++)
            {
                ref var p = ref particles[i];
                float life = p.lifetime > 0 ? Math.Min(1f, p.age / p.lifetime) : 0;
                // Moves evenly from the start size to the end factor: size 0.2 with endSize 0.5 is
                // 0.15 at half life. Alpha works the same way.
                float size = p.size * (1 + (overLifetime.endSize - 1) * life);
                var c = p.color;
                c.a *= 1 + (overLifetime.endAlpha - 1) * life;
                // m01 and m10 stay 0, so particles are drawn upright whatever the emitter's
                // rotation.
                var item = new DrawItem { color = material.Apply(c), fillAmount = 1, tx = p.x, ty = p.y };
                float half = size / 2;
                if (sprite != null)
                {
                    float k = size / spriteExtent;
                    item.kind = DrawKind.Sprite;
                    item.sprite = sprite;
                    item.m00 = k; item.m11 = k;
                }
                else
                {
                    item.kind = DrawKind.Rectangle;
                    // Here the size is in the rectangle and the matrix only moves it, whereas a
                    // sprite is sized by its matrix.
                    item.m00 = 1; item.m11 = 1;
                    item.localRect = new Rect(-half, -half, size, size);
                }
                if (maskInteraction != SpriteMaskInteraction.None &&
                    !registry.ApplyMask(this, new Rect(p.x - half, p.y - half, size, size), ref item)) continue;
                // The particles share one sort key, so they stay together in the order added, with
                // newer ones over older ones.
                entries.Add(new DrawEntry(item, layer, sortingOrder, creationOrder));
            }
        }

        // ---------------------------------------------------------------- lifetime

        internal override void OnAttached()
        {
            base.OnAttached();
            unchecked
            {
                // The multiplication is meant to wrap around. Equal creation orders give equal
                // random sequences, which keeps effects repeatable.
                rng = (uint)creationOrder * 2654435761u ^ 0x9E3779B9u;
                if (rng == 0) rng = 1;
            }
            gameObject.world!.animation.Register(this);
            // Child emitters start themselves by their own playOnAwake, so this doesn't reach down
            // to them.
            if (main.playOnAwake) Play(false);
        }

        internal override void OnRemoved()
        {
            base.OnRemoved();
            gameObject.world?.animation.Unregister(this);
        }

        /// <summary>
        /// Copies settings only; live particles, the play state and the generator are not taken
        /// from the template.
        /// </summary>
        internal override void CopyFrom(Component template, CloneMap map)
        {
            base.CopyFrom(template, map);
            var p = (ParticleSystem)template;
            main.CopyFrom(p.main);
            emission.CopyFrom(p.emission);
            shape.CopyFrom(p.shape);
            forceOverLifetime.CopyFrom(p.forceOverLifetime);
            collision.CopyFrom(p.collision, map);
            textureSheetAnimation.CopyFrom(p.textureSheetAnimation);
            overLifetime.CopyFrom(p.overLifetime);
        }

        internal override void ResetFrom(Component template, CloneMap map)
        {
            CopyFrom(template, map);
            // No particles and not playing, as a new one is before it plays on waking; its generator runs on.
            count = 0;
            // Clearing stopPending keeps a stop action owed from the previous use from running on
            // the reset emitter. This must come before Play, which sets these flags again.
            playing = emitting = stopPending = cycleStart = false;
            cycleTime = 0;
            emitCarry = 0;
            if (main.playOnAwake) Play(false);
        }
    }
}
