using System;
using Game.Catalogue.Looks;

namespace Game.Catalogue.Plants
{
    /// <summary>What happens to a plant a vehicle runs over.</summary>
    public enum CrashFate
    {
        /// <summary>Pressed flat where it stands (dies at once on water).</summary>
        Flattened,
        /// <summary>Dies, leaving nothing.</summary>
        Dies,
        /// <summary>The vehicle passes without harming it.</summary>
        Spared,
        /// <summary>Goes off as if its fuse had run out (<see cref="CherryBomb.Bomb"/>, <see cref="SunBomb.Bomb"/>).</summary>
        Bombs,
        /// <summary>Starts its explosion (<see cref="DoomShroom.AnimExplode"/>, <see cref="Jalapeno.AnimExplode"/>).</summary>
        Explodes,
        /// <summary>Freezes the lawn around it and dies.</summary>
        Freezes,
    }

    /// <summary>
    /// One plant kind: its class, the numbers its template carries, its seed card, its shots and the kind
    /// sets it belongs to. A row is declared as its family with only what differs
    /// (<see cref="PlantFamily"/>); the table adds the registry path and the look.
    /// </summary>
    public sealed record PlantRow
    {
        /// <summary>The kind id; set by the table from the key the row is declared under.</summary>
        public int type { get; init; }
        public string path { get; init; } = "";
        /// <summary>The family the row was declared from, for the data check's messages.</summary>
        public string family { get; init; } = "Plant";
        /// <summary>The class every kind of the family derives from.</summary>
        public Type familyBase { get; init; } = typeof(Plant);
        public Type cls { get; init; } = typeof(Plant);
        public PlantLook look { get; init; }

        // ---- numbers
        public int health { get; init; } = 300;
        /// <summary>Seconds between attacks; 0 for kinds that attack on no timer.</summary>
        public float attackInterval { get; init; }
        public float produceInterval { get; init; }
        public int cardCost { get; init; } = 100;
        public float cardCooldown { get; init; } = 7.5f;

        // ---- shooting
        /// <summary>The shots one attack fires, in order of the clip's shot events (or all at once).</summary>
        public ShotRow[] shots { get; init; } = Array.Empty<ShotRow>();
        public ShotClip clip { get; init; }
        /// <summary>Cooldown of the dream relay after a shot passes through it.</summary>
        public float relayCooldown { get; init; } = 0.05f;
        /// <summary>The relay also sends a shot upward / downward.</summary>
        public bool relayUp { get; init; }
        public bool relayDown { get; init; }
        /// <summary>Shoots on its own on the scaredy dream board, where every other shooter only relays.</summary>
        public bool shootsInDream { get; init; }
        /// <summary>Also takes submerged snorkel zombies for targets.</summary>
        public bool seesSubmerged { get; init; }

        // ---- producing
        /// <summary>Suns dropped by one production.</summary>
        public int suns { get; init; } = 1;
        /// <summary>The coin type of those suns, and once the kind has grown up.</summary>
        public int sunCoin { get; init; } = CreateCoin.Sun;
        public int grownSunCoin { get; init; } = CreateCoin.Sun;
        /// <summary>Seconds of battle until the kind grows up; 0 for kinds that never grow.</summary>
        public float growAfter { get; init; }

        // ---- spikes
        /// <summary>What one stab deals to each zombie on the spike's tile.</summary>
        public DamageType stabType { get; init; } = DamageType.Direct;
        public int stabDamage { get; init; } = 20;
        /// <summary>Health a spike rock gives up for each vehicle it wrecks.</summary>
        public int vehicleCost { get; init; }
        /// <summary>Health regained every <see cref="regenInterval"/> seconds of battle.</summary>
        public int regen { get; init; }
        public float regenInterval { get; init; }
        // ---- area attacks (fumes and glooms): no projectile, every zombie in reach is hit at once
        /// <summary>The cloud's particle id, or none.</summary>
        public int cloud { get; init; } = -1;
        /// <summary>How far ahead a fume reaches, or a gloom's radius.</summary>
        public float areaReach { get; init; }
        /// <summary>The damage type and amount of the area hit on each zombie.</summary>
        public DamageType hitType { get; init; } = DamageType.Pierce;
        public int hitDamage { get; init; }

        // ---- template extras
        /// <summary>The template's first child is an aim marker, hidden until the kind shows it (the sniper).</summary>
        public bool aimMarker { get; init; }
        /// <summary>The template's second child carries the kind's own fume particle system, not emitting (the final fume).</summary>
        public bool ownFume { get; init; }

        // ---- reach of the kinds that act on what comes near (chompers, squashes, kelps)
        /// <summary>Size of the box it searches or bites in; none for kinds that use no box.</summary>
        public Vector2 reach { get; init; }
        /// <summary>The box's centre from the ground point.</summary>
        public Vector2 reachAt { get; init; }

        /// <summary>Empty children the template makes for the class to find ("Grab/Hand" nests); none for most kinds.</summary>
        public string[] children { get; init; } = Array.Empty<string>();

        // ---- template flags
        /// <summary>Nut-bodied: bites play the nut sound and particle.</summary>
        public bool isNut { get; init; }
        /// <summary>Damage looks by thirds.</summary>
        public bool cracks { get; init; }
        public bool isLily { get; init; }
        public bool isPot { get; init; }
        /// <summary>Low: zombie projectiles pass over it.</summary>
        public bool isShort { get; init; }
        /// <summary>Damage looks as children 1 to n right after "Shadow", switched by the class (the nut shooter).</summary>
        public int lookChildren { get; init; }

        // ---- kind sets
        /// <summary>A small puff: up to three share a tile.</summary>
        public bool puff { get; init; }
        /// <summary>Stands on water, and only there.</summary>
        public bool water { get; init; }
        /// <summary>Goes onto the lawn only from the glove.</summary>
        public bool special { get; init; }
        /// <summary>Counts as a nut for the tile and zombie rules (<see cref="TypeMgr.IsNut"/>).</summary>
        public bool nut { get; init; }
        /// <summary>A tall wall: vaults and dolphin jumps fail on it.</summary>
        public bool tallNut { get; init; }
        public bool caltrop { get; init; }
        /// <summary>A vehicle that runs into it is hurt instead of crushing it, and is pushed back.</summary>
        public bool sturdy { get; init; }
        public bool tangleKelp { get; init; }
        public bool potatoMine { get; init; }
        /// <summary>A rolling nut: never holds a tile and is never picked by the pointer.</summary>
        public bool rolling { get; init; }
        /// <summary>A present may be set on it.</summary>
        public bool presentHost { get; init; }
        /// <summary>Zombie projectiles fly through it.</summary>
        public bool zombieShotsPass { get; init; }
        /// <summary>The zombie player gets no suns for eating it.</summary>
        public bool noSunForZombies { get; init; }
        public CrashFate crash { get; init; }
        /// <summary>What it does to a zombie that bites it (<see cref="BiteReply"/>), with the reply's numbers.</summary>
        public BiteReply bitten { get; init; }
        /// <summary>Direct damage the biter takes (<see cref="BiteReply.Ignite"/>, <see cref="BiteReply.Hurt"/>).</summary>
        public int biteHurt { get; init; }
        /// <summary>Seconds of chill and freeze points the biter gets (<see cref="BiteReply.Chill"/>).</summary>
        public float biteChill { get; init; }
        public int biteFreezePoints { get; init; }
        /// <summary>The charmed kind that replaces the biter on a water lane and on land (<see cref="BiteReply.FreezeAndTurn"/>).</summary>
        public InitZombieList.ZombietType? turnsWaterBiterInto { get; init; }
        public InitZombieList.ZombietType? turnsLandBiterInto { get; init; }

        // ---- planting
        /// <summary>Suns dropped the moment it is planted.</summary>
        public int plantedSuns { get; init; }
        /// <summary>The kind's own planting sounds, one picked at random from first to last; none for the ground's sound.</summary>
        public int? plantSound { get; init; }
        public int plantSoundLast { get; init; }

        public string Name => path[(path.LastIndexOf('/') + 1)..];
    }
}
