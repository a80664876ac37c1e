using Engine;
using Xunit;

namespace Game.Tests
{
    /// <summary>
    /// Positions of objects under the map are kept relative to its root, which sits away from the origin, so a
    /// world position read back carries that float rounding: compare them to within a small distance.
    /// </summary>
    internal static class Near
    {
        public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
            Assert.True((expected - actual).magnitude <= tolerance, $"expected {expected}, got {actual}");
    }
}
