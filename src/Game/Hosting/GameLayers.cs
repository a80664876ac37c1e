using Engine;

namespace Game.Hosting
{
    /// <summary>
    /// The game's physics layers and which of them meet. Only pairs some rule listens to are kept: projectiles
    /// hit plants and zombies of either side, zombies eat plants and zombies of the other side, and mowers,
    /// the house edge and corners (on "Default") see everything. Peas never hear peas, nor zombies their own side.
    /// </summary>
    public static class GameLayers
    {
        public const int Plant = 8, Zombie = 9, MindControlledZombie = 10, Projectile = 11;

        /// <summary>Names the layers in the current world and cuts the pairs nobody hears.</summary>
        public static void Declare()
        {
            Physics2D.DefineLayer(Plant, "Plant");
            Physics2D.DefineLayer(Zombie, "Zombie");
            Physics2D.DefineLayer(MindControlledZombie, "MindControlledZombie");
            Physics2D.DefineLayer(Projectile, "Projectile");
            Physics2D.IgnoreLayerCollision(Plant, Plant);
            Physics2D.IgnoreLayerCollision(Zombie, Zombie);
            // Charmed zombies walk through each other (their colliders also exclude the layer).
            Physics2D.IgnoreLayerCollision(MindControlledZombie, MindControlledZombie);
            Physics2D.IgnoreLayerCollision(Projectile, Projectile);
        }
    }
}
