using System;
using Game.Catalogue.Looks;

namespace Game.Catalogue.Zombies
{
    /// <summary>One zombie kind of the catalogue: its class, body, what it wears, holds or rides, and its numbers.</summary>
    public sealed class ZombieRow
    {
        public int type;
        public string path = "";
        public Type cls = typeof(Zombie);
        public ZombieLook look;
        /// <summary>The heavy's bigger body instead of the shared one.</summary>
        public bool giant;
        /// <summary>Figure scale (imps are small).</summary>
        public float scale = 1;
        /// <summary>Worn, held or ridden parts, drawn with the body.</summary>
        public ZombiePart[] gear = Array.Empty<ZombiePart>();
        /// <summary>Parts that replace the head (plant heads, nut heads).</summary>
        public bool gearReplacesHead;
        public bool swims;
        /// <summary>Kinds that also have the faster walk.</summary>
        public bool walk2;
        public float health = 270;
        public int maxHealth = 270;
        public int firstArmorHealth, secondArmorHealth;
        /// <summary>The gear parts that are the worn armour and the held shield, with their materials (1 soft, 2 metal).</summary>
        public ZombiePart? firstArmor, secondArmor;
        public int firstArmorType, secondArmorType;
        public int attackDamage = 50;

        public string Name => path[(path.LastIndexOf('/') + 1)..];
    }
}
