using System;

namespace Game.Catalogue
{
    /// <summary>
    /// The shared animation controllers of the families. Clip lengths, event times and walk speeds are
    /// catalogue numbers: the kinds' rules only set triggers and read states.
    /// </summary>
    public static partial class Controllers
    {
        public const float PlantIdleLength = 1.2f;
        public const float ShootLength = 0.4f;
        /// <summary>The moment of the shot within the shoot clip.</summary>
        public const float ShootEventTime = 0.2f;
        /// <summary>Clips of the kinds that fire several times per attack; their events are evenly spaced.</summary>
        public const float DoubleShootLength = 0.5f, GatlingShootLength = 0.8f;
        public static readonly float[] DoubleShootEvents = { 0.15f, 0.35f };
        public static readonly float[] GatlingShootEvents = { 0.15f, 0.3f, 0.45f, 0.6f };
        /// <summary>The two-muzzle cattail fires its first muzzle, then its second.</summary>
        public const float CattailShootLength = 0.5f, CattailFirstShot = 0.2f, CattailSecondShot = 0.35f;
        public const float WalkLength = 2f;
        /// <summary>Walk speeds in units a second at "Speed" 1, along the zombie's own x axis (it faces left).</summary>
        public const float WalkSpeed = 0.25f, Walk2Speed = 0.38f;
        public const float EatLength = 1f, DieLength = 1.5f;
        /// <summary>The shared eat clip's bite: the event that deals it.</summary>
        public const float BiteTime = 0.5f;
        /// <summary>The body hits the ground; the clip's last moment fades and removes it.</summary>
        public const float DieFallTime = 0.9f;

        /// <summary>The bombs' fuses: the clip's length and the moment it goes off.</summary>
        public const float CherryFuseLength = 1f, CherryFuseBlow = 0.9f;
        public const float PepperFuseLength = 0.9f, PepperFuseBlow = 0.85f;
        public const float DoomFuseLength = 1.3f, DoomFuseBlow = 1.25f;
        /// <summary>The explosions' pictures: a flash, the doom's cloud, a flame's fade, ash crumbling away.</summary>
        public const float BlastFlashLength = 0.5f, DoomCloudLength = 1.6f, FlameFadeLength = 0.35f, CrumbleLength = 1.6f;

        private static AnimatorController? plant, shooter, doubleShooter, gatlingShooter, cattailGirl, zombie, zombieWalk2, bullet;
        private static AnimatorController? cherryFuse, pepperFuse, doomFuse, blastFlash, doomCloud, flame, ash;
        private static AnimatorController? caltrop, threeSpike, giftBox, emperor, grower, potatoNut, rolling;

        /// <summary>The spikes' stab: the clip's event stabs.</summary>
        public const float StabLength = 0.4f, StabEventTime = 0.2f;
        /// <summary>A box waits closed, then opens; the opening's event places its plant.</summary>
        public const float BoxClosedLength = 1.5f, BoxOpenLength = 0.4f, BoxOpenEventTime = 0.3f;
        /// <summary>The emperor raises its arms; the event brings the zombie.</summary>
        public const float SummonLength = 0.8f, SummonEventTime = 0.5f;
        public const float GrowLength = 0.6f, FlashLength = 0.3f;
        /// <summary>How fast the big nuts roll down their row, in units a second.</summary>
        public const float RollSpeed = 2.5f;

        /// <summary>The scaredy shrooms' hidden loop; the icy one freezes at its start.</summary>
        public const float HideLength = 4f, FreezeEventTime = 0.1f;
        /// <summary>The doom fume's shot, and the final fume's loop with its fume on, its attack and its fume off.</summary>
        public const float DoomFumeLength = 0.6f, FinalFumeLength = 1f;
        public const float FinalFumeOn = 0.1f, FinalFumeAttack = 0.4f, FinalFumeOff = 0.9f;
        private static AnimatorController? scaredy, iceScaredy, scaredFume, doomFume, finalFume;

        internal static void ResetClassState()
        {
            plant = shooter = doubleShooter = gatlingShooter = cattailGirl = zombie = zombieWalk2 = bullet = null;
            scaredy = iceScaredy = scaredFume = doomFume = finalFume = null;
            cherryFuse = pepperFuse = doomFuse = blastFlash = doomCloud = flame = ash = null;
            caltrop = threeSpike = giftBox = emperor = grower = potatoNut = rolling = null;
            eaters = null;
            kinds = null;
            ResetLurkers();
        }

        /// <summary>The controller of a plant that does not shoot: the bombs have their fuses, the rest sway.</summary>
        public static AnimatorController ForPlant(Type cls)
        {
            if (typeof(CherryBomb).IsAssignableFrom(cls) || typeof(SunBomb).IsAssignableFrom(cls)) return CherryFuse;
            if (typeof(Jalapeno).IsAssignableFrom(cls)) return PepperFuse;
            if (typeof(DoomShroom).IsAssignableFrom(cls)) return DoomFuse;
            if (typeof(ThreeSpike).IsAssignableFrom(cls)) return ThreeSpike;
            if (typeof(Caltrop).IsAssignableFrom(cls)) return Caltrop;
            if (typeof(Present).IsAssignableFrom(cls) || typeof(SuperGiftBox).IsAssignableFrom(cls)) return GiftBox;
            if (typeof(HyponoEmperor).IsAssignableFrom(cls)) return Emperor;
            if (typeof(SunShroom).IsAssignableFrom(cls) || typeof(SuperTwinFlower).IsAssignableFrom(cls)) return Grower;
            if (typeof(PotatoNut).IsAssignableFrom(cls)) return PotatoNut;
            if (typeof(BigWallNut).IsAssignableFrom(cls)) return Rolling;
            return ForLurker(cls) ?? Plant;
        }

        /// <summary>The cherry bombs swell and shake on the "Bomb" clip, hiss at its start and blow near its end.</summary>
        public static AnimatorController CherryFuse => cherryFuse ??= AnimatorController.Build("CherryFuse")
            .Float("Speed", 1)
            .State("idle", PlantIdleLength, loop: true, c => c.Posed(Sway), speedParameter: "Speed")
            .State("Bomb", CherryFuseLength, loop: false,
                c => c.Event(0, "PlaySoundStart").Event(CherryFuseBlow, "Bomb").Posed(Swell), speedParameter: "Speed")
            .Build();

        /// <summary>The pepper puffs up on its "explode" clip and bursts into its fire line.</summary>
        public static AnimatorController PepperFuse => pepperFuse ??= Fuse("PepperFuse", PepperFuseLength, PepperFuseBlow);

        /// <summary>The doom shrooms swell on their "explode" clip and go off at its end.</summary>
        public static AnimatorController DoomFuse => doomFuse ??= Fuse("DoomFuse", DoomFuseLength, DoomFuseBlow);

        private static AnimatorController Fuse(string name, float length, float blow) => AnimatorController.Build(name)
            .Float("Speed", 1)
            .State("idle", PlantIdleLength, loop: true, c => c.Posed(Sway), speedParameter: "Speed")
            .State("explode", length, loop: false, c => c.Event(blow, "AnimExplode").Posed(Swell), speedParameter: "Speed")
            .Build();

        /// <summary>The flash of an explosion: it grows and fades once.</summary>
        public static AnimatorController BlastFlash => blastFlash ??= AnimatorController.Build("BlastFlash")
            .State("boom", BlastFlashLength, loop: false, c => c.Posed(p => { p.scaleStart = 0.5f; p.scaleEnd = 1.3f; p.alphaStart = 1; p.alphaEnd = 0; }))
            .Build();

        /// <summary>The doom's cloud rises, grows and fades; the clip's end removes the effect.</summary>
        public static AnimatorController DoomCloud => doomCloud ??= AnimatorController.Build("DoomCloud")
            .State("explode", DoomCloudLength, loop: false,
                c => c.Event(DoomCloudLength, "Die").Posed(p => { p.scaleStart = 0.4f; p.scaleEnd = 1.25f; p.alphaStart = 1; p.alphaEnd = 0; }))
            .Build();

        /// <summary>A flame of a fire line flickers until told to "fade", then shrinks away.</summary>
        public static AnimatorController Flame => flame ??= AnimatorController.Build("Flame")
            .Trigger("fade")
            .State("burn", 0.3f, loop: true, c => c.Posed(p => { p.squash = 0.12f; p.squashFrequency = 2; p.swingDegrees = 4; p.swingFrequency = 1; }))
            .State("fade", FlameFadeLength, loop: false, c => c.Posed(p => { p.scaleStart = 1; p.scaleEnd = 0.3f; p.alphaStart = 1; p.alphaEnd = 0; }))
            .Transition("burn", "fade").If("fade")
            .Build();

        /// <summary>Ash stands a moment, then crumbles away; the clip's end removes it.</summary>
        public static AnimatorController Ash => ash ??= AnimatorController.Build("Ash")
            .State("crumble", CrumbleLength, loop: false,
                c => c.Event(CrumbleLength, "Die").Posed(p => { p.alphaStart = 1; p.alphaEnd = 0; p.scaleStart = 1; p.scaleEnd = 0.85f; }))
            .Build();

        /// <summary>A spike: "attack" plays the stab, whose event stabs.</summary>
        public static AnimatorController Caltrop => caltrop ??= SpikeController("Caltrop", withShot: false);

        /// <summary>The three-way spike also shoots: "shoot" plays the shot, whose event fires.</summary>
        public static AnimatorController ThreeSpike => threeSpike ??= SpikeController("ThreeSpike", withShot: true);

        private static AnimatorController SpikeController(string name, bool withShot)
        {
            var b = AnimatorController.Build(name)
                .Float("Speed", 1)
                .Trigger("attack")
                .State("idle", PlantIdleLength, loop: true, c => c.Posed(Sway), speedParameter: "Speed")
                .State("attack", StabLength, loop: false, c => c.Event(StabEventTime, "AnimAttack").Posed(Recoil), speedParameter: "Speed")
                .Transition("idle", "attack").If("attack")
                .Transition("attack", "idle").ExitTime(1);
            if (withShot)
                b = b.Trigger("shoot")
                    .State("shoot", ShootLength, loop: false, c => c.Event(ShootEventTime, "AnimShoot").Posed(Recoil), speedParameter: "Speed")
                    .Transition("idle", "shoot").If("shoot")
                    .Transition("shoot", "idle").ExitTime(1);
            return b.Build();
        }

        /// <summary>A gift box sits closed a moment, then opens; the opening's event gives its plant.</summary>
        public static AnimatorController GiftBox => giftBox ??= AnimatorController.Build("GiftBox")
            .Float("Speed", 1)
            .State("idle", BoxClosedLength, loop: false, c => c.Posed(Sway), speedParameter: "Speed")
            .State("open", BoxOpenLength, loop: false, c => c.Event(BoxOpenEventTime, "AnimEvent").Posed(Swell), speedParameter: "Speed")
            .Transition("idle", "open").ExitTime(1)
            .Build();

        /// <summary>The emperor: "summon" plays the summoning, whose event brings the zombie.</summary>
        public static AnimatorController Emperor => emperor ??= AnimatorController.Build("Emperor")
            .Float("Speed", 1)
            .Trigger("summon")
            .State("idle", PlantIdleLength, loop: true, c => c.Posed(Sway), speedParameter: "Speed")
            .State("summon", SummonLength, loop: false, c => c.Event(SummonEventTime, "Summon").Posed(Swell), speedParameter: "Speed")
            .Transition("idle", "summon").If("summon")
            .Transition("summon", "idle").ExitTime(1)
            .Build();

        /// <summary>Producers that grow up once: "grow" swells them, then they sway again.</summary>
        public static AnimatorController Grower => grower ??= AnimatorController.Build("Grower")
            .Float("Speed", 1)
            .Trigger("grow")
            .State("idle", PlantIdleLength, loop: true, c => c.Posed(Sway), speedParameter: "Speed")
            .State("grow", GrowLength, loop: false, c => c.Posed(Swell), speedParameter: "Speed")
            .Transition("idle", "grow").If("grow")
            .Transition("grow", "idle").ExitTime(1)
            .Build();

        /// <summary>The potato nut's warning: its rule plays "flash" now and then.</summary>
        public static AnimatorController PotatoNut => potatoNut ??= AnimatorController.Build("PotatoNut")
            .Float("Speed", 1)
            .State("idle", PlantIdleLength, loop: true, c => c.Posed(Sway), speedParameter: "Speed")
            .State("flash", FlashLength, loop: false, c => c.Posed(Swell), speedParameter: "Speed")
            .Transition("flash", "idle").ExitTime(1)
            .Build();

        /// <summary>The big nuts roll right on their "Round" clip.</summary>
        public static AnimatorController Rolling => rolling ??= AnimatorController.Build("Rolling")
            .Float("Speed", 1)
            .State("Round", 1f, loop: true, c => c.RootMotion(RollSpeed, 0), speedParameter: "Speed")
            .Build();

        /// <summary>A plant that only stands and sways.</summary>
        public static AnimatorController Plant => plant ??= AnimatorController.Build("Plant")
            .Float("Speed", 1)
            .State("idle", PlantIdleLength, loop: true, c => c.Posed(Sway), speedParameter: "Speed")
            .Build();

        /// <summary>A plant that shoots: the "shoot" trigger plays the shoot clip, whose event fires the shot.</summary>
        public static AnimatorController Shooter => shooter ??=
            ShooterController("Shooter", ShootLength, c => c.Event(ShootEventTime, "AnimShoot"));

        /// <summary>A shooter that fires twice per attack.</summary>
        public static AnimatorController DoubleShooter => doubleShooter ??=
            ShooterController("DoubleShooter", DoubleShootLength, c => Shots(c, DoubleShootEvents));

        /// <summary>A gatling: four shots per attack.</summary>
        public static AnimatorController GatlingShooter => gatlingShooter ??=
            ShooterController("GatlingShooter", GatlingShootLength, c => Shots(c, GatlingShootEvents));

        /// <summary>The two-muzzle cattail: one shot from each muzzle per attack.</summary>
        public static AnimatorController CattailGirl => cattailGirl ??=
            ShooterController("CattailGirl", CattailShootLength, c => c.Event(CattailFirstShot, "AnimShoot").Event(CattailSecondShot, "AnimShoot2"));

        /// <summary>A scaredy shroom: it hides while the bool "NearZombie" holds, and a shot cut short by hiding never fires.</summary>
        public static AnimatorController Scaredy => scaredy ??= ScaredyController("Scaredy", null);

        /// <summary>The icy scaredy shroom: hidden, it freezes the zombies crowding it.</summary>
        public static AnimatorController IceScaredy => iceScaredy ??= ScaredyController("IceScaredy", "AnimFreeze");

        private static AnimatorController ScaredyController(string name, string? hiddenEvent) =>
            AnimatorController.Build(name)
                .Float("Speed", 1)
                .Trigger("shoot")
                .Bool("NearZombie")
                .State("idle", PlantIdleLength, loop: true, c => c.Posed(Sway), speedParameter: "Speed")
                .State("shoot", ShootLength, loop: false, c => c.Event(ShootEventTime, "AnimShoot").Posed(Recoil), speedParameter: "Speed")
                .State("hide", HideLength, loop: true, c =>
                {
                    if (hiddenEvent != null) c.Event(FreezeEventTime, hiddenEvent);
                    c.Posed(Cower);
                }, speedParameter: "Speed")
                .Transition("idle", "hide").If("NearZombie")
                .Transition("shoot", "hide").If("NearZombie")
                .Transition("idle", "shoot").If("shoot")
                .Transition("shoot", "idle").ExitTime(1)
                .Transition("hide", "idle").IfNot("NearZombie")
                .Build();

        /// <summary>The scared fume: "shoot1" plays the fume, the puff's state "shoot" is played directly.</summary>
        public static AnimatorController ScaredFume => scaredFume ??= AnimatorController.Build("ScaredFume")
            .Float("Speed", 1)
            .Trigger("shoot1")
            .State("idle", PlantIdleLength, loop: true, c => c.Posed(Sway), speedParameter: "Speed")
            .State("shoot1", ShootLength, loop: false, c => c.Event(ShootEventTime, "AnimShootFume").Posed(Recoil), speedParameter: "Speed")
            .State("shoot", ShootLength, loop: false, c => c.Event(ShootEventTime, "AnimShoot").Posed(Recoil), speedParameter: "Speed")
            .Transition("idle", "shoot1").If("shoot1")
            .Transition("shoot1", "idle").ExitTime(1)
            .Transition("shoot", "idle").ExitTime(1)
            .Build();

        /// <summary>The doom fume: one shot, then a spent pose until "backToIdle".</summary>
        public static AnimatorController DoomFume => doomFume ??= AnimatorController.Build("DoomFume")
            .Float("Speed", 1)
            .Trigger("shoot")
            .Trigger("backToIdle")
            .State("idle", PlantIdleLength, loop: true, c => c.Posed(Sway), speedParameter: "Speed")
            .State("shoot", DoomFumeLength, loop: false, c => c.Event(ShootEventTime, "AnimShoot").Posed(Recoil), speedParameter: "Speed")
            .State("spent", HideLength, loop: true, c => c.Posed(Cower), speedParameter: "Speed")
            .Transition("idle", "shoot").If("shoot")
            .Transition("shoot", "spent").ExitTime(1)
            .Transition("spent", "idle").If("backToIdle")
            .Build();

        /// <summary>The final fume: its fume loop runs while "shooting" holds.</summary>
        public static AnimatorController FinalFume => finalFume ??= AnimatorController.Build("FinalFume")
            .Float("Speed", 1)
            .Bool("shooting")
            .State("idle", PlantIdleLength, loop: true, c => c.Posed(Sway), speedParameter: "Speed")
            .State("shoot", FinalFumeLength, loop: true, c => c
                .Event(FinalFumeOn, "EnableParticle").Event(FinalFumeAttack, "AttackZombie").Event(FinalFumeOff, "DisableParticle")
                .Posed(Recoil), speedParameter: "Speed")
            .Transition("idle", "shoot").If("shooting")
            .Transition("shoot", "idle").IfNot("shooting")
            .Build();

        private static void Shots(AnimationClip c, float[] times)
        {
            foreach (var t in times) c.Event(t, "AnimShoot");
        }

        private static AnimatorController ShooterController(string name, float shootLength, Action<AnimationClip> events) =>
            AnimatorController.Build(name)
                .Float("Speed", 1)
                .Trigger("shoot")
                .State("idle", PlantIdleLength, loop: true, c => c.Posed(Sway), speedParameter: "Speed")
                .State("shoot", shootLength, loop: false, c => { events(c); c.Posed(Recoil); }, speedParameter: "Speed")
                .Transition("idle", "shoot").If("shoot")
                .Transition("shoot", "idle").ExitTime(1)
                .Build();

        public static AnimatorController Zombie => zombie ??= ZombieController("Zombie", withWalk2: false, EatLength, BiteTime);
        /// <summary>The kinds that also have the faster walk.</summary>
        public static AnimatorController ZombieWalk2 => zombieWalk2 ??= ZombieController("ZombieWalk2", withWalk2: true, EatLength, BiteTime);

        private static System.Collections.Generic.Dictionary<(bool, float, float), AnimatorController>? eaters;

        /// <summary>A zombie's controller with its own eat clip: one shared controller per clip.</summary>
        public static AnimatorController ZombieEating(bool withWalk2, float eatLength, float biteTime)
        {
            if (eatLength == EatLength && biteTime == BiteTime) return withWalk2 ? ZombieWalk2 : Zombie;
            eaters ??= new();
            var key = (withWalk2, eatLength, biteTime);
            if (!eaters.TryGetValue(key, out var c))
                eaters[key] = c = ZombieController($"Zombie{(withWalk2 ? "Walk2" : "")}Eat{eatLength}", withWalk2, eatLength, biteTime);
            return c;
        }

        private static AnimatorController ZombieController(string name, bool withWalk2, float eatLength, float biteTime) =>
            ZombieStates(name, withWalk2, eatLength, biteTime).Build();

        private static AnimatorControllerBuilder ZombieStates(string name, bool withWalk2, float eatLength, float biteTime)
        {
            var b = AnimatorController.Build(name)
                .Float("Speed", 1)
                .Bool("isAttacking")
                .Trigger("GoDie")
                .State("walk", WalkLength, loop: true, c => c.RootMotion(-WalkSpeed, 0).Posed(Shuffle), speedParameter: "Speed");
            if (withWalk2)
                b = b.State("walk2", WalkLength * 0.8f, loop: true, c => c.RootMotion(-Walk2Speed, 0).Posed(Shuffle), speedParameter: "Speed");
            b = b.State("eat", eatLength, loop: true, c => c.Event(biteTime, "PlayEatSound").Posed(Chew), speedParameter: "Speed")
                .State("die", DieLength, loop: false, c => c.Event(DieFallTime, "PlayFallSound").Event(DieLength, "DestoryZombie").Posed(Fall))
                .Default("walk")
                .Transition("walk", "eat").If("isAttacking")
                .Transition("eat", "walk").IfNot("isAttacking")
                .AnyState("die", canTransitionToSelf: false).If("GoDie");
            if (withWalk2) b = b.Transition("walk2", "eat").If("isAttacking");
            return b;
        }

        /// <summary>A projectile spins or pulses gently while it flies.</summary>
        public static AnimatorController Bullet => bullet ??= AnimatorController.Build("Bullet")
            .State("fly", 0.6f, loop: true, c => c.Posed(p => { p.squash = 0.06f; p.squashFrequency = 1; }))
            .Build();

        private static void Swell(Pose p) { p.scaleStart = 1; p.scaleEnd = 1.35f; p.swingDegrees = 6; p.swingFrequency = 6; }
        private static void Sway(Pose p) { p.bobAmplitude = 0.02f; p.bobFrequency = 1; p.squash = 0.03f; p.squashFrequency = 1; p.swingDegrees = 2; p.swingFrequency = 1; }
        private static void Cower(Pose p) { p.scaleStart = 0.6f; p.scaleEnd = 0.6f; }
        private static void Recoil(Pose p) { p.recoilDistance = 0.06f; p.recoilPeak = 0.5f; p.squash = 0.05f; p.squashFrequency = 1; }
        private static void Shuffle(Pose p) { p.bobAmplitude = 0.03f; p.bobFrequency = 2; p.swingDegrees = 3; p.swingFrequency = 1; }
        private static void Chew(Pose p) { p.swingDegrees = 5; p.swingFrequency = 2; p.squash = 0.04f; p.squashFrequency = 2; }
        private static void Fall(Pose p) { p.fallDegrees = 85; p.fallStart = 0.1f; p.alphaStart = 1; p.alphaEnd = 0.6f; }
    }
}
