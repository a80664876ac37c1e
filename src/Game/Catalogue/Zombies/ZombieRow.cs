using System;
using Game.Catalogue.Looks;
using ZombieClips = Game.Catalogue.ZombieClips;

namespace Game.Catalogue.Zombies
{
    /// <summary>
    /// One zombie kind: its class, body, what it wears, holds or rides, its numbers and the kind sets it
    /// belongs to. Declared as its family (<see cref="ZombieFamily"/>) with only what differs; the table adds
    /// the registry path and the look.
    /// </summary>
    public sealed record ZombieRow
    {
        /// <summary>The kind id; set by the table from the key the row is declared under.</summary>
        public int type { get; init; }
        public string path { get; init; } = "";
        /// <summary>The family the row was declared from, for the data check's messages.</summary>
        public string family { get; init; } = "Zombie";
        /// <summary>The class every kind of the family derives from.</summary>
        public Type familyBase { get; init; } = typeof(Zombie);
        public Type cls { get; init; } = typeof(Zombie);
        public ZombieLook look { get; init; }

        // ---- body
        /// <summary>The heavy's bigger body instead of the shared one.</summary>
        public bool giant { get; init; }
        /// <summary>Figure scale (imps are small).</summary>
        public float scale { get; init; } = 1;
        /// <summary>Worn, held or ridden parts, drawn with the body.</summary>
        public ZombiePart[] gear { get; init; } = Array.Empty<ZombiePart>();
        /// <summary>Parts that replace the head (plant heads, nut heads).</summary>
        public bool gearReplacesHead { get; init; }
        public bool swims { get; init; }
        /// <summary>Kinds that also have the faster walk.</summary>
        public bool walk2 { get; init; }

        // ---- numbers
        public float health { get; init; } = 270;
        public int maxHealth { get; init; } = 270;
        public int firstArmorHealth { get; init; }
        public int secondArmorHealth { get; init; }
        /// <summary>The gear parts that are the worn armour and the held shield, with their materials (1 soft, 2 metal).</summary>
        public ZombiePart? firstArmor { get; init; }
        public ZombiePart? secondArmor { get; init; }
        public int firstArmorType { get; init; }
        public int secondArmorType { get; init; }
        public int attackDamage { get; init; } = 50;
        /// <summary>The eat clip's length and the moment of its bite within it (seconds at walk factor 1).</summary>
        public float eatLength { get; init; } = Controllers.EatLength;
        public float biteTime { get; init; } = Controllers.BiteTime;
        /// <summary>Called when its bite leaves a plant at no health: the kind, the sound and the particle that mark it.</summary>
        public InitZombieList.ZombietType? successor { get; init; }
        public int successorSound { get; init; }
        public int successorParticle { get; init; }

        // ---- armour looks and lost limbs
        /// <summary>The worn armour's damage looks at two thirds and one third (sprite ids), or none.</summary>
        public int[]? crackSprites { get; init; }
        /// <summary>The held shield's damage looks at two thirds and one third (sprite ids), or none.</summary>
        public int[]? shieldCrackSprites { get; init; }
        /// <summary>The inactive particle child shown when the armour (or the shield) falls.</summary>
        public string? armourFallParticle { get; init; }
        public string? shieldFallParticle { get; init; }
        /// <summary>Thirds of the armour and of the body compared as real numbers instead of whole ones.</summary>
        public bool exactArmourThirds { get; init; }
        public bool exactBodyThirds { get; init; }
        /// <summary>What is left of the arm when it falls, and the stump's picture (sprite id, or a path when set).</summary>
        public ArmLoss armLoss { get; init; } = ArmLoss.Stump;
        public int armStumpSprite { get; init; }
        public string? armStumpPath { get; init; }
        /// <summary>The falling arm is shown.</summary>
        public bool armParticle { get; init; } = true;
        public HeadLoss headLoss { get; init; } = HeadLoss.Fall;
        /// <summary>The pick-up item its head leaves when it falls (<see cref="HeadLoss.Item"/>: a bucket, a helmet), or none.</summary>
        public string? headItem { get; init; }
        /// <summary>Neither freezes nor chills touch it.</summary>
        public bool coldProof { get; init; }
        /// <summary>The kind that takes its place when its armour falls (the dolls).</summary>
        public InitZombieList.ZombietType? armourFallBecomes { get; init; }
        /// <summary>Drops this item when its armour first falls below one third (the diamond doll).</summary>
        public string? crackItem { get; init; }

        // ---- readers
        /// <summary>Reads a book: while reading only the book takes damage, while losing it the body takes none.</summary>
        public bool book { get; init; }

        // ---- shooters
        /// <summary>The shot a zombie shooter fires, its damage, and the muzzle offset toward its front (x) and down (y).</summary>
        public CreateBullet.BulletType? shot { get; init; }
        public int shotDamage { get; init; }
        public float shotDx { get; init; }
        public float shotDy { get; init; }
        /// <summary>Seconds between shots, the first shot's delay, and the random spread of each next delay.</summary>
        public float shotInterval { get; init; } = 1.5f;
        public float firstShot { get; init; } = 1.5f;
        public float shotJitter { get; init; }

        // ---- kind sets
        /// <summary>A vehicle: fire neither splashes off it nor spreads to it, and a hit rings like metal.</summary>
        public bool vehicle { get; init; }
        /// <summary>Leaves ash when a blast kills it; the driven vehicles leave none.</summary>
        public bool burnsToAsh { get; init; } = true;
        /// <summary>The kind sent instead on a water road (the duck of a land kind), or none.</summary>
        public InitZombieList.ZombietType? waterTwin { get; init; }
        /// <summary>May be sent onto a water road as it is.</summary>
        public bool mayEnterWater { get; init; }
        /// <summary>Lives only in water: refused on land on a zombie-placing lawn.</summary>
        public bool swimmerOnly { get; init; }
        /// <summary>A swimmer of the waves: drawn for a land row it goes to a water row; it stays on one.</summary>
        public bool wavesSwim { get; init; }
        /// <summary>The kind a wave sends instead on a land row without an ice road (the super driver's plain vehicle).</summary>
        public InitZombieList.ZombietType? withoutIceRoad { get; init; }
        /// <summary>Suns it drops on the tower-defence lawn: big ones (25) first, then small ones (15).</summary>
        public int towerBigSuns { get; init; }
        public int towerSmallSuns { get; init; } = 1;

        // ---- kinds with their own moves
        /// <summary>The clip set of its template.</summary>
        public ZombieClips clips { get; init; }
        public DriveFacts? drive { get; init; }
        public DanceFacts? dance { get; init; }
        public PhantomFacts? phantom { get; init; }
        public ThrowFacts? throwing { get; init; }
        public GiftFacts? gift { get; init; }
        /// <summary>Zombies it leaves in its row when it dies (the super imp: when its head falls).</summary>
        public Spawn[] leaves { get; init; } = Array.Empty<Spawn>();

        public string Name => path[(path.LastIndexOf('/') + 1)..];
    }

    /// <summary>What the upper arm shows when the arm falls.</summary>
    public enum ArmLoss
    {
        /// <summary>The stump picture at the stump scale.</summary>
        Stump,
        /// <summary>The stump picture, the arm's own scale kept.</summary>
        StumpKeepScale,
        /// <summary>The hand goes, the upper arm stays as it is.</summary>
        NoStump,
        /// <summary>Only the sound: nothing of the figure changes (the ghost).</summary>
        SoundOnly,
    }

    /// <summary>What becomes of the head parts when the head falls.</summary>
    public enum HeadLoss
    {
        /// <summary>The pop, the head parts go and the falling head is shown.</summary>
        Fall,
        /// <summary>The head parts go silently.</summary>
        Remove,
        /// <summary>Each head part becomes a pick-up item.</summary>
        Item,
        /// <summary>Only the pop: every part stays (the ghost).</summary>
        SoundOnly,
    }
}
