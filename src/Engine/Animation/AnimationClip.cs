using System;
using System.Collections.Generic;

namespace Engine
{
    public enum AnimationEventArgument { None, Int, Float, String }

    /// <summary>A named method called when playback crosses <see cref="time"/> (seconds into the clip).</summary>
    public struct AnimationEvent
    {
        public float time;
        public string functionName;
        public AnimationEventArgument argument;
        public int intParameter;
        public float floatParameter;
        public string? stringParameter;

        public AnimationEvent(float time, string functionName)
        {
            this.time = time;
            this.functionName = functionName;
            argument = AnimationEventArgument.None;
            intParameter = 0;
            floatParameter = 0;
            stringParameter = null;
        }
    }

    /// <summary>
    /// Playback data of one state: its length, looping, timed events, root motion and the pose it draws.
    /// Shared by every animator that uses it; treat it as read-only once an animator has played it.
    /// </summary>
    public sealed class AnimationClip : IAsset
    {
        public string name;
        /// <summary>Seconds.</summary>
        public float length;
        public bool loop;
        public readonly List<AnimationEvent> events = new();
        /// <summary>Local units per second of clip time, along the object's own axes (a mirrored object goes the other way).</summary>
        public Vector2 rootMotion;
        public Pose pose = new();

        public AnimationClip(string name, float length, bool loop = false)
        {
            this.name = name;
            this.length = length;
            this.loop = loop;
        }

        public AnimationClip Event(float time, string functionName)
        {
            events.Add(new AnimationEvent(time, functionName));
            return this;
        }

        public AnimationClip Event(float time, string functionName, int argument)
        {
            events.Add(new AnimationEvent(time, functionName) { argument = AnimationEventArgument.Int, intParameter = argument });
            return this;
        }

        public AnimationClip Event(float time, string functionName, float argument)
        {
            events.Add(new AnimationEvent(time, functionName) { argument = AnimationEventArgument.Float, floatParameter = argument });
            return this;
        }

        public AnimationClip Event(float time, string functionName, string argument)
        {
            events.Add(new AnimationEvent(time, functionName) { argument = AnimationEventArgument.String, stringParameter = argument });
            return this;
        }

        public AnimationClip RootMotion(float x, float y)
        {
            rootMotion = new Vector2(x, y);
            return this;
        }

        /// <summary>Edits the pose in place: <c>clip.Posed(p => { p.bobAmplitude = 0.05f; })</c>.</summary>
        public AnimationClip Posed(Action<Pose> edit)
        {
            edit(pose);
            return this;
        }
    }

    /// <summary>
    /// How a state moves the drawn object, as a few numbers evaluated from the state's normalized time t
    /// (0..1 within the current loop; held at 1 once a non-looping clip ends). Frequencies are cycles per clip
    /// length, so whole numbers loop seamlessly. The pose is applied in the animated object's own space, around
    /// its origin (the ground point for plants and zombies), to every renderer under it.
    /// <list type="bullet">
    /// <item>bob: y offset = bobAmplitude · sin(2π · bobFrequency · t)</item>
    /// <item>squash: scale y = 1 + squash · s, scale x = 1 − squash · s / 2, s = sin(2π · squashFrequency · t)</item>
    /// <item>swing: rotation += swingDegrees · sin(2π · swingFrequency · t)</item>
    /// <item>recoil: x offset −= recoilDistance · k, k rising linearly to 1 at recoilPeak and falling back to 0 at t = 1</item>
    /// <item>alpha and scale: lerp from start to end over t</item>
    /// <item>fall: rotation eases (smoothstep) from 0 to fallDegrees between fallStart and 1</item>
    /// <item>custom: when set, its sample is combined on top (offsets and angles add, scales and alpha multiply)</item>
    /// </list>
    /// </summary>
    public sealed class Pose
    {
        public float bobAmplitude, bobFrequency = 1;
        public float squash, squashFrequency = 1;
        public float swingDegrees, swingFrequency = 1;
        public float recoilDistance, recoilPeak = 0.2f;
        public float alphaStart = 1, alphaEnd = 1;
        public float scaleStart = 1, scaleEnd = 1;
        public float fallDegrees, fallStart;
        /// <summary>Escape hatch for looks the numbers above can't express; gets the normalized time.</summary>
        public Func<float, PoseSample>? custom;

        public PoseSample Evaluate(float t)
        {
            var s = PoseSample.identity;
            const float Tau = MathF.PI * 2;
            if (bobAmplitude != 0) s.offset.y += bobAmplitude * MathF.Sin(Tau * bobFrequency * t);
            if (squash != 0)
            {
                float k = squash * MathF.Sin(Tau * squashFrequency * t);
                s.scale.y *= 1 + k;
                s.scale.x *= 1 - k * 0.5f;
            }
            if (swingDegrees != 0) s.rotation += swingDegrees * MathF.Sin(Tau * swingFrequency * t);
            if (recoilDistance != 0)
            {
                float peak = Mathf.Clamp(recoilPeak, 0.001f, 0.999f);
                float k = t < peak ? t / peak : (1 - t) / (1 - peak);
                s.offset.x -= recoilDistance * Mathf.Clamp01(k);
            }
            if (alphaStart != 1 || alphaEnd != 1) s.alpha *= alphaStart + (alphaEnd - alphaStart) * t;
            if (scaleStart != 1 || scaleEnd != 1)
            {
                float k = scaleStart + (scaleEnd - scaleStart) * t;
                s.scale.x *= k;
                s.scale.y *= k;
            }
            if (fallDegrees != 0 && t > fallStart)
            {
                float k = fallStart >= 1 ? 1 : (t - fallStart) / (1 - fallStart);
                s.rotation += Mathf.SmoothStep(0, fallDegrees, k);
            }
            if (custom != null) s = PoseSample.Combine(s, custom(t));
            return s;
        }

        /// <summary>True when the numbers alone can't move anything (lets renderers skip the maths).</summary>
        internal bool IsStill =>
            bobAmplitude == 0 && squash == 0 && swingDegrees == 0 && recoilDistance == 0 && alphaStart == 1 && alphaEnd == 1 &&
            scaleStart == 1 && scaleEnd == 1 && fallDegrees == 0 && custom == null;
    }

    /// <summary>A pose at one instant: offset, rotation (degrees) and scale in the animated object's space, and an alpha factor.</summary>
    public struct PoseSample
    {
        public Vector2 offset;
        public float rotation;
        public Vector2 scale;
        public float alpha;

        public static PoseSample identity => new() { scale = Vector2.one, alpha = 1 };

        public bool IsIdentity => offset.x == 0 && offset.y == 0 && rotation == 0 && scale.x == 1 && scale.y == 1 && alpha == 1;

        /// <summary>Offsets and angles add, scales and alpha multiply (layers and custom samples stack this way).</summary>
        public static PoseSample Combine(PoseSample a, PoseSample b) => new()
        {
            offset = a.offset + b.offset,
            rotation = a.rotation + b.rotation,
            scale = new Vector2(a.scale.x * b.scale.x, a.scale.y * b.scale.y),
            alpha = a.alpha * b.alpha,
        };
    }
}
