using System;
using Game.Catalogue.Looks;

namespace Game.Catalogue.Plants
{
    /// <summary>
    /// One plant kind of the catalogue: its class, the public field values its template carries, its
    /// seed card's price and cooldown, and its look. A row names only what differs from its family.
    /// </summary>
    public sealed class PlantRow
    {
        public int type;
        public string path = "";
        public Type cls = typeof(Plant);
        public int health = 300;
        public float attackInterval;
        public float produceInterval;
        public int cardCost = 100;
        public float cardCooldown = 7.5f;
        public bool isNut, isLily, isPot, isShort;
        public PlantLook look;
        /// <summary>Damage looks by thirds (nut-bodied kinds).</summary>
        public bool cracks;

        public string Name => path[(path.LastIndexOf('/') + 1)..];
    }
}
