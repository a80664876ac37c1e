/*
 * Keeps one world's clocks and offers them to game code as static properties. World.Frame calls
 * BeginFrame once per frame, then advances fixedTime and raises inFixedStep around each fixed
 * step. The static class reads whichever world is current, so it throws while there is none.
 */
namespace Engine
{
    internal sealed class TimeState
    {
        public float deltaTime, unscaledDeltaTime;
        public double time, unscaledTime, fixedTime, fixedAccumulator;
        public float timeScale = 1;
        public float fixedDeltaTime = 0.02f;
        public long frameCount;
        public bool inFixedStep;

        public void BeginFrame(float realDt)
        {
            frameCount++;
            unscaledDeltaTime = realDt;
            deltaTime = realDt * timeScale;
            unscaledTime += realDt;
            time += deltaTime;
        }
    }

    /// <summary>Frame time. Scaled values follow <see cref="timeScale"/>; inside a fixed step deltaTime is the step.</summary>
    public static class Time
    {
        private static TimeState S => World.Current.time;
        /// <summary>
        /// With a 0.016 s frame and the default step, FixedUpdate reads 0.02 here and Update reads
        /// 0.016.
        /// </summary>
        public static float deltaTime => S.inFixedStep ? S.fixedDeltaTime : S.deltaTime;
        public static float unscaledDeltaTime => S.unscaledDeltaTime;
        public static float time => S.inFixedStep ? (float)S.fixedTime : (float)S.time;
        public static float unscaledTime => (float)S.unscaledTime;
        public static float fixedTime => (float)S.fixedTime;
        public static float fixedDeltaTime => S.fixedDeltaTime;
        public static long frameCount => S.frameCount;
        public static float timeScale
        {
            get => S.timeScale;
            // NaN fails every comparison, so it needs its own test.
            set => S.timeScale = value < 0 || float.IsNaN(value) ? 0 : value;
        }
    }
}
