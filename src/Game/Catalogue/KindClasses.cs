using System;
using Game.Catalogue.Bullets;
using Game.Catalogue.Plants;
using Game.Catalogue.Zombies;

namespace Game.Catalogue
{
    /// <summary>The behaviour class behind a plant, zombie or projectile kind id, read from the kind's row.</summary>
    public static class KindClasses
    {
        /// <summary>The class a plant kind's template carries, or none for an id that is no plant kind.</summary>
        public static Type? PlantClass(int plantType) => PlantTable.Row(plantType)?.cls;

        /// <summary>The class a zombie kind's template carries, or none for an id that is no zombie kind.</summary>
        public static Type? ZombieClass(int zombieType) => ZombieTable.Row(zombieType)?.cls;

        /// <summary>
        /// The class the projectile factory attaches for a projectile kind, with the zombie-block variant it
        /// sets; a pea for a template slot with no kind, none outside the template table.
        /// </summary>
        public static (Type type, int zombieBlockType)? BulletClass(int bulletType) =>
            BulletTable.Row(bulletType) is { } r ? (r.cls, r.zombieBlockType) : null;
    }
}
