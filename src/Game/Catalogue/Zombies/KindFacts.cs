using System;
using Z = InitZombieList.ZombietType;

namespace Game.Catalogue.Zombies
{
    /// <summary>A zombie another one leaves or calls: its kind and its x from the caller's ground point.</summary>
    public readonly record struct Spawn(Z kind, float dx);

    /// <summary>How a driven vehicle or a heavy moves, crushes, suffers and ends.</summary>
    public sealed record DriveFacts
    {
        /// <summary>Speed at the start and on ice (units a second along its own x).</summary>
        public float startSpeed { get; init; } = 0.8f;
        /// <summary>The plain driver slows by this much a second down to its crawl.</summary>
        public float slowing { get; init; }
        /// <summary>Speed off the ice (the plain driver: the crawl it slows to).</summary>
        public float crawlSpeed { get; init; } = 0.2f;
        /// <summary>Speed off the ice once the automatic battle has started.</summary>
        public float crawlSpeedEve { get; init; } = 0.2f;
        public bool laysIce { get; init; }
        /// <summary>Drives only while on ice, crawls elsewhere.</summary>
        public bool needsIce { get; init; }
        /// <summary>Heavies walk by their clips: no driving, no status timers, no edge removal.</summary>
        public bool walksByClip { get; init; }
        public float iceLasts { get; init; } = 30;
        /// <summary>The ice edge on tower-defence lawns: right of every tile, so it refuses no plant.</summary>
        public float towerIceX { get; init; } = 11;
        /// <summary>Every positive hit is divided by this.</summary>
        public int damageDivisor { get; init; } = 1;
        /// <summary>Spikes only wound it while its health is above this share of its maximum; 0: always wrecked.</summary>
        public float spikeWoundAbove { get; init; }
        public float wreckSeconds { get; init; } = 2;
        /// <summary>Sturdy plants (their row's <c>sturdy</c>) stop it: they take this, and it backs off this far.</summary>
        public int stopDamage { get; init; } = 500;
        public float pushBack { get; init; } = 1;
        /// <summary>What it does to a zombie of the other side it touches, per contact step.</summary>
        public int ramDamage { get; init; } = 20;
        public int explosionParticle { get; init; } = ParticleId.MachineExplodeRed;
        /// <summary>The damage looks by sprite id: first band's two parts, second band's two parts and its extras; or by path.</summary>
        public int[] firstLook { get; init; } = Array.Empty<int>();
        public int[] secondLook { get; init; } = Array.Empty<int>();
        public string[] firstLookPaths { get; init; } = Array.Empty<string>();
        public string[] secondLookPaths { get; init; } = Array.Empty<string>();
        public int[] secondLookExtras { get; init; } = Array.Empty<int>();
        /// <summary>In the automatic battle, once below a third: a backup dancer behind it (none for the iron giant).</summary>
        public Z? eveDancer { get; init; }
        public float eveDancerDx { get; init; } = -3;
        public float eveCloudDx { get; init; } = -5;
    }

    /// <summary>The dancers' moonwalk and retinue.</summary>
    public sealed record DanceFacts
    {
        public float moonwalk { get; init; } = 3;
        public Z dancer { get; init; } = Z.DancePolZombie;
        /// <summary>Charmed dancers call charmed dancers; the umbrella dancer always calls uncharmed ones.</summary>
        public bool dancersTakeItsSide { get; init; } = true;
        /// <summary>Bites zombies of the other side and brains too, and drops a meal that left its row.</summary>
        public bool bitesZombies { get; init; } = true;
        public int? summonSound { get; init; } = SoundId.Dancer;
        /// <summary>The four slots' x: row above, ahead, behind, row below.</summary>
        public float[] slotDx { get; init; } = { 0, 1, -1.5f, 0 };
        public int upperArmSprite { get; init; } = 26;
    }

    /// <summary>One place of the phantom's retinue: the row offset, the kind and the x range (inclusive).</summary>
    public readonly record struct RetinueSlot(int dRow, Z kind, float dxMin, float dxMax);

    /// <summary>The phantom's retinue, replaced every few seconds.</summary>
    public sealed record PhantomFacts
    {
        public float summonDelay { get; init; } = PhantomZ.SUMMON_DELAY;
        public RetinueSlot[] retinue { get; init; } = Array.Empty<RetinueSlot>();
        public int upperArmSprite { get; init; } = 57;
    }

    /// <summary>The throwers' timer and weapon.</summary>
    public sealed record ThrowFacts
    {
        /// <summary>Whole seconds before the throw, drawn between these (inclusive); in the automatic battle the second pair.</summary>
        public int minSeconds { get; init; } = 5;
        public int maxSeconds { get; init; } = 9;
        public int minSecondsEve { get; init; } = 5;
        public int maxSecondsEve { get; init; } = 9;
        public string weapon { get; init; } = DrownWeapon.PlainPath;
        public bool blasts { get; init; }
        /// <summary>Targets stand more than this far ahead.</summary>
        public float aheadOver { get; init; } = 6;
        /// <summary>The lost arm's stump: none keeps the base rule.</summary>
        public string? stumpPath { get; init; } = "Zombies/Zombie_drown/losearm";
        public float stumpScale { get; init; } = 1.5f;
        /// <summary>The thrower's helmet looks (the football thrower).</summary>
        public int[] helmetLook { get; init; } = Array.Empty<int>();
    }

    /// <summary>What comes out of a gift box.</summary>
    public sealed record GiftFacts
    {
        /// <summary>The plain box scales its newcomer's numbers by a random fifth; the golden one keeps them.</summary>
        public bool scalesNewcomer { get; init; } = true;
        public int fifthsMin { get; init; } = 1;
        public int fifthsMax { get; init; } = 5;
        public int[] boxLook { get; init; } = { 12, 13 };
        /// <summary>One draw picks the classic or the later kinds; draws at or below the split are classic.</summary>
        public int drawMax { get; init; } = 35;
        public int classicSplit { get; init; } = 23;
        public int classicMin { get; init; }
        public int classicMax { get; init; } = 23;
        public int laterMin { get; init; } = 100;
        public int laterMax { get; init; } = 111;
        /// <summary>The challenge level whose gifts are drawn from every template, as in the automatic battle.</summary>
        public int anyKindChallenge { get; init; } = 39;
        /// <summary>In the automatic battle a newcomer of this kind first gets this health.</summary>
        public Z eveBoosted { get; init; } = Z.SuperSubmarine;
        public int eveBoostHealth { get; init; } = 8000;
    }
}
