using Engine;

namespace Game.Tests.Bullets
{
    /// <summary>An ended projectile is kept for reuse, switched off: "still flying" means live, switched on and not ended.</summary>
    internal static class Flight
    {
        public static bool InFlight(this Bullet? b) => b.Exists() && b.gameObject.activeSelf && !b.IsDead;
        public static bool InFlight(this GameObject? go) => go.Exists() && go.activeSelf;
    }
}
