namespace Game.Catalogue.Plants
{
    /// <summary>How the attack clip of a shooting kind calls its shots.</summary>
    public enum ShotClip
    {
        /// <summary>One shot event: the first shot.</summary>
        Single,
        /// <summary>Two events of the first shot.</summary>
        Double,
        /// <summary>Four events of the first shot.</summary>
        Gatling,
        /// <summary>One event for each of the first two shots, from their own muzzles.</summary>
        TwoMuzzles,
        /// <summary>The scaredy shrooms: the single shot, and a hidden state while the bool "NearZombie" holds.</summary>
        Scaredy,
        /// <summary>As <see cref="Scaredy"/>, and the hidden state's event "AnimFreeze".</summary>
        IceScaredy,
        /// <summary>The scared fume: trigger "shoot1" plays the fume ("AnimShootFume"), the state "shoot" the puff ("AnimShoot").</summary>
        ScaredFume,
        /// <summary>The doom fume: "shoot" fires once ("AnimShoot"), then it waits locked until "backToIdle".</summary>
        DoomFume,
        /// <summary>The final fume: a loop while the bool "shooting" holds, with "EnableParticle", "AttackZombie" and "DisableParticle".</summary>
        FinalFume,
    }

    /// <summary>
    /// The families: abstract rows holding every default of their kinds. A kind's row is its family
    /// <c>with</c> only what differs; a family is itself a row of a wider family.
    /// </summary>
    public static class PlantFamily
    {
        /// <summary>Every plant: a pea shooter's body (300) on a 100-sun, 7.5-second card.</summary>
        public static readonly PlantRow Plant = new();

        /// <summary>Plants that attack on a timer, by an animation event.</summary>
        public static readonly PlantRow Shooter = Plant with
        {
            family = nameof(Shooter), familyBase = typeof(global::Shooter),
            attackInterval = 1.5f,
        };

        /// <summary>Sun makers on a 25-second timer.</summary>
        public static readonly PlantRow Producer = Plant with
        {
            family = nameof(Producer), familyBase = typeof(global::Producer),
            produceInterval = 25f,
        };

        /// <summary>Nut bodies: long to chew through, cheap, slow to recharge, cracking as they are bitten.</summary>
        public static readonly PlantRow Nut = Plant with
        {
            family = nameof(Nut),
            health = 4000, cardCost = 50, cardCooldown = 30,
            isNut = true, cracks = true, nut = true,
            // whole, cracked and broken, switched by the class
            lookChildren = 3,
        };

        /// <summary>Nuts too tall to vault.</summary>
        public static readonly PlantRow TallNut = Nut with { family = nameof(TallNut), tallNut = true };

        /// <summary>Small puffs that share a tile, three at most.</summary>
        public static readonly PlantRow Puff = Shooter with
        {
            family = nameof(Puff), familyBase = typeof(global::Shooter),
            puff = true,
            shots = new[] { PlantShots.Puff },
        };

        /// <summary>Shooters with a gatling head: four shots a clip from the barrel on the head.</summary>
        public static readonly PlantRow Gatling = Shooter with { family = nameof(Gatling), clip = ShotClip.Gatling };

        /// <summary>The giants: big slow shots and a lot of biting.</summary>
        public static readonly PlantRow Giant = Shooter with { family = nameof(Giant), attackInterval = 3f, health = 3000 };

        /// <summary>Cattails: homing spikes at any row, bobbing on water.</summary>
        public static readonly PlantRow Cattail = Shooter with
        {
            family = nameof(Cattail), familyBase = typeof(CattailGirl),
            water = true,
            shots = new[] { PlantShots.NormalTrack },
        };

        /// <summary>Row fumes: a cloud along the row hits every zombie up to 7 ahead, no projectile.</summary>
        public static readonly PlantRow Fume = Shooter with
        {
            family = nameof(Fume), familyBase = typeof(FumeShroom),
            cloud = ParticleId.Fume, areaReach = 7, hitType = DamageType.Pierce, hitDamage = 20,
            relayCooldown = 0.2f,
        };

        /// <summary>Glooms: every zombie in a circle of radius 2 over three rows.</summary>
        public static readonly PlantRow Gloom = Shooter with
        {
            family = nameof(Gloom), familyBase = typeof(GloomShroom),
            cloud = ParticleId.Gloom, areaReach = 2, hitType = DamageType.Pierce, hitDamage = 20,
        };

        /// <summary>Scaredy shrooms: a puff that hides from zombies close by.</summary>
        public static readonly PlantRow Scaredy = Shooter with
        {
            family = nameof(Scaredy), familyBase = typeof(ScaredyShroom), clip = ShotClip.Scaredy,
            shots = new[] { PlantShots.Pea with { bullet = CreateBullet.BulletType.Puff, sound = SoundId.Puff } },
        };

        /// <summary>Three-way shooters: their own row and both neighbours, from the head's muzzle.</summary>
        public static readonly PlantRow ThreeWay = Shooter with
        {
            family = nameof(ThreeWay), familyBase = typeof(ThreePeater),
            shots = new[] { PlantShots.ThreeWayPea },
        };

        /// <summary>Spikes: low, walked over instead of eaten, stop vehicles, spared by blasts.</summary>
        public static readonly PlantRow Spike = Plant with { family = nameof(Spike), isShort = true, caltrop = true, attackInterval = 1f };

        /// <summary>Spike rocks: they outlast vehicles, giving up some health for each one they wreck.</summary>
        public static readonly PlantRow SpikeRock = Spike with { family = nameof(SpikeRock), health = 450, vehicleCost = 50 };

        /// <summary>Mines that arm underground.</summary>
        public static readonly PlantRow Mine = Plant with { family = nameof(Mine), potatoMine = true };

        /// <summary>Chompers: bite the zombie in the box ahead of them.</summary>
        public static readonly PlantRow Chomper = Plant with
        {
            family = nameof(Chomper), familyBase = typeof(global::Chomper),
            reach = new Vector2(1.5f, 1.5f), reachAt = new Vector2(1.5f, 0.5f),
        };

        /// <summary>Super chompers: a closer, narrower bite, a spat projectile, wear shown by three faces and bodies.</summary>
        public static readonly PlantRow SuperChomper = Chomper with
        {
            family = nameof(SuperChomper), familyBase = typeof(global::SuperChomper),
            reach = new Vector2(1, 1.5f), reachAt = new Vector2(0.5f, 0.5f),
            children = new[] { "Chomper_face_upper", "Chomper_face_upper1", "Chomper_face_upper2", "Chomper_body", "Chomper_body1", "Chomper_body2" },
            shots = new[] { new ShotRow { bullet = CreateBullet.BulletType.ZombieBlock3, way = MovingWay.Rolling, damage = 70 } },
        };

        /// <summary>Squashes: leap on a zombie of their row in the box around them.</summary>
        public static readonly PlantRow Squash = Plant with
        {
            family = nameof(Squash), familyBase = typeof(global::Squash),
            reach = new Vector2(3, 3), reachAt = new Vector2(0.5f, 0), crash = CrashFate.Spared,
        };

        /// <summary>Tangle kelps: water plants the dolphin riders ignore.</summary>
        public static readonly PlantRow TangleKelp = Plant with
        {
            family = nameof(TangleKelp), water = true, tangleKelp = true,
            reach = new Vector2(2, 2), children = new[] { "Grab/Hand", "Grab/Mask" },
        };
    }

    /// <summary>The shots several kinds share.</summary>
    public static class PlantShots
    {
        public static readonly ShotRow Pea = new() { dx = 0.1f };
        public static readonly ShotRow Cherry = Pea with { bullet = CreateBullet.BulletType.Cherry, damage = 60 };
        public static readonly ShotRow Puff = Pea with { bullet = CreateBullet.BulletType.Puff, way = MovingWay.ShortRange, sound = SoundId.Puff };
        /// <summary>The barrel is the first child of the gatling head.</summary>
        public static readonly ShotRow GatlingPea = Pea with { muzzleIn = "GatlingPea_head", muzzleInAt = new Vector3(0.05f, 0.12f, 0) };
        public static readonly ShotRow GatlingCherry = GatlingPea with { bullet = CreateBullet.BulletType.Cherry, damage = 60 };
        /// <summary>A cattail's spike leaves the muzzle itself.</summary>
        public static readonly ShotRow NormalTrack = new() { bullet = CreateBullet.BulletType.NormalTrack, way = MovingWay.Homing };
        public static readonly ShotRow IceDoom = Pea with { bullet = CreateBullet.BulletType.IceDoom };
        /// <summary>The pea sunflower's sun, heavy enough to hurt.</summary>
        public static readonly ShotRow SmallSun = Pea with { bullet = CreateBullet.BulletType.SmallSun, damage = 100 };
        /// <summary>The three-way spike's shot, from a muzzle low on the spike.</summary>
        public static readonly ShotRow ThreeSpike = Pea with { at = new Vector3(0.3f, -0.2f, 0), bullet = CreateBullet.BulletType.ThreeSpike, damage = 5 };
        /// <summary>The squash spike's follow-up, half a unit above its ground point.</summary>
        public static readonly ShotRow SpikeSquash = new() { muzzle = "Shadow", dy = 0.5f, bullet = CreateBullet.BulletType.Squash, damage = 40 };
        /// <summary>The three-way head's muzzle.</summary>
        public static readonly ShotRow ThreeWayPea = Pea with { muzzleIn = "headPos2", muzzleInAt = new Vector3(0.3f, 0.15f, 0), at = new Vector3(0.08f, 0.03f, 0) };
        /// <summary>The pea mine's potato leaves the light on its top.</summary>
        public static readonly ShotRow MinePotato = Pea with { muzzleIn = "PotatoMine_light1", muzzleInAt = new Vector3(0, 0.2f, 0), muzzle = "Light", at = new Vector3(0.1f, 0.2f, 0), bullet = CreateBullet.BulletType.Potato };
        /// <summary>The pea chomper's block, rolled out of its mouth.</summary>
        public static readonly ShotRow ZombieBlock = new() { bullet = CreateBullet.BulletType.ZombieBlock1, way = MovingWay.Rolling, damage = 70 };
    }
}
