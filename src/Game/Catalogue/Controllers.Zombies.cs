using System.Collections.Generic;
using Game.Catalogue.Zombies;

namespace Game.Catalogue
{
    // The zombie kinds that leave the plain walk: readers, shooters, swimmers, vaulters and the door carrier.
    public static partial class Controllers
    {
        /// <summary>The shoot clip of a zombie shooter, on its second layer; the event fires the shot.</summary>
        public const float ZombieShootLength = 0.5f, ZombieShootEvent = 0.25f;
        /// <summary>A reader's reaction to the lost paper: the roar, then the change to the angry walk.</summary>
        public const float LosePaperLength = 1.2f, AngrySoundTime = 0.3f;
        /// <summary>The angry walk and the pole vaulter's run, in units a second at "Speed" 1.</summary>
        public const float AngrySpeed = 0.6f, PoleRunSpeed = 0.55f, RideSpeed = 0.7f, SwimSpeed = 0.25f;
        /// <summary>The vault carries the vaulter this far over the plant; the jump fails, if it does, at its middle.</summary>
        public const float VaultLength = 1f, VaultDistance = 1.8f, VaultFailTime = 0.45f, VaultStepTime = 0.05f, VaultPoleTime = 0.4f;
        public const float DolphinJumpLength = 0.9f, DolphinJumpDistance = 1.6f, DolphinFailTime = 0.4f, DolphinSplashTime = 0.8f;
        /// <summary>The snorkel swimmer comes up as it starts to eat and goes under as it stops.</summary>
        public const float SurfaceLength = 0.2f, DiveLength = 0.3f;

        private static Dictionary<string, AnimatorController>? kinds;

        /// <summary>The controller of a zombie kind: the shared walk and eat, with the states its class plays.</summary>
        public static AnimatorController ForZombie(ZombieRow r)
        {
            var cls = r.cls;
            string? key = typeof(PolevaulterZombie).IsAssignableFrom(cls) ? "Polevaulter"
                : cls == typeof(DolphinriderZ) ? "Dolphinrider"
                : cls == typeof(SnorkleZombie) ? "Snorkle"
                : cls == typeof(PaperCherryZ) ? "CherryReader"
                : cls == typeof(PaperCherryZ95) ? "CherryReader95"
                : typeof(PaperZombie).IsAssignableFrom(cls) || cls == typeof(TotemHeadZombie) ? "Reader"
                : typeof(PeaShooterZ).IsAssignableFrom(cls) ? "ZombieShooter"
                : cls == typeof(DoorZombie) ? "Door"
                : r.swims ? "Duck"
                : null;
            if (key == null) return ZombieEating(r.walk2, r.eatLength, r.biteTime);
            key = $"{key}{(r.walk2 ? "Walk2" : "")}Eat{r.eatLength}/{r.biteTime}";
            kinds ??= new();
            if (!kinds.TryGetValue(key, out var c)) kinds[key] = c = BuildKind(key, r);
            return c;
        }

        private static AnimatorController BuildKind(string name, ZombieRow r)
        {
            var cls = r.cls;
            if (typeof(PolevaulterZombie).IsAssignableFrom(cls)) return Polevaulter(name, r);
            if (cls == typeof(DolphinriderZ)) return Dolphinrider(name, r);
            if (cls == typeof(SnorkleZombie)) return Snorkle(name, r);
            if (typeof(PeaShooterZ).IsAssignableFrom(cls)) return ShootLayer(ZombieStates(name, r.walk2, r.eatLength, r.biteTime)).Build();
            if (cls == typeof(DoorZombie))
                return ZombieStates(name, r.walk2, r.eatLength, r.biteTime).Trigger("loseDoor").Bool("isLoseDoor").Build();
            if (r.swims) return Swimmer(ZombieStates(name, r.walk2, r.eatLength, r.biteTime)).Build();
            bool cherry = cls == typeof(PaperCherryZ) || cls == typeof(PaperCherryZ95);
            var b = Reader(name, r, cls == typeof(PaperCherryZ) ? "Angry" : "ChangeStatus");
            return (cherry ? ShootLayer(b) : b).Build();
        }

        private static AnimatorControllerBuilder ShootLayer(AnimatorControllerBuilder b) => b
            .Layer("Shoot")
            .State("idle", PlantIdleLength, loop: true)
            .State("shoot", ZombieShootLength, loop: false, c => c.Event(ZombieShootEvent, "AnimShoot").Posed(Recoil))
            .Default("idle")
            .Transition("shoot", "idle").ExitTime(1);

        private static AnimatorControllerBuilder Swimmer(AnimatorControllerBuilder b) => b
            .Bool("inWater")
            .State("swim", WalkLength, loop: true, c => c.RootMotion(-SwimSpeed, 0).Posed(Shuffle), speedParameter: "Speed")
            .Transition("swim", "eat").If("isAttacking");

        /// <summary>The reader walks slowly behind its paper; losing it, it stops, roars and walks on angry.</summary>
        private static AnimatorControllerBuilder Reader(string name, ZombieRow r, string angryEvent) => AnimatorController.Build(name)
            .Float("Speed", 1)
            .Bool("isAttacking")
            .Trigger("GoDie")
            .Trigger("losePaper")
            .State("walk", WalkLength, loop: true, c => c.RootMotion(-WalkSpeed, 0).Posed(Shuffle), speedParameter: "Speed")
            .State("eat", r.eatLength, loop: true, c => c.Event(r.biteTime, "PlayEatSound").Posed(Chew), speedParameter: "Speed")
            .State("losePaper", LosePaperLength, loop: false,
                c => c.Event(AngrySoundTime, "AngrySound").Event(LosePaperLength, angryEvent).Posed(p => { p.squash = 0.08f; p.squashFrequency = 3; }))
            .State("angry", WalkLength * 0.6f, loop: true, c => c.RootMotion(-AngrySpeed, 0).Posed(Shuffle), speedParameter: "Speed")
            .State("angryEat", r.eatLength, loop: true, c => c.Event(r.biteTime, "PlayEatSound").Posed(Chew), speedParameter: "Speed")
            .State("die", DieLength, loop: false, c => c.Event(DieFallTime, "PlayFallSound").Event(DieLength, "DestoryZombie").Posed(Fall))
            .Default("walk")
            .Transition("walk", "losePaper").If("losePaper")
            .Transition("eat", "losePaper").If("losePaper")
            .Transition("walk", "eat").If("isAttacking")
            .Transition("eat", "walk").IfNot("isAttacking")
            .Transition("losePaper", "angry").ExitTime(1)
            .Transition("angry", "angryEat").If("isAttacking")
            .Transition("angryEat", "angry").IfNot("isAttacking")
            .AnyState("die", canTransitionToSelf: false).If("GoDie");

        /// <summary>"walk" is the run with the pole; the vault carries it over, "walk2" is the walk after it.</summary>
        private static AnimatorController Polevaulter(string name, ZombieRow r) => AnimatorController.Build(name)
            .Float("Speed", 1)
            .Bool("isAttacking")
            .Trigger("GoDie")
            .Trigger("jump")
            .State("walk", WalkLength * 0.6f, loop: true, c => c.RootMotion(-PoleRunSpeed, 0).Posed(Shuffle), speedParameter: "Speed")
            .State("jump", VaultLength, loop: false, c => c.RootMotion(-VaultDistance / VaultLength, 0)
                .Event(VaultStepTime, "PlayJumpSound1").Event(VaultPoleTime, "PlayJumpSound2").Event(VaultFailTime, "JumpFail").Event(VaultLength, "JumpOver")
                .Posed(p => { p.bobAmplitude = 0.6f; p.bobFrequency = 0.5f; }))
            .State("walk2", WalkLength, loop: true, c => c.RootMotion(-WalkSpeed, 0).Posed(Shuffle), speedParameter: "Speed")
            .State("eat", r.eatLength, loop: true, c => c.Event(r.biteTime, "PlayEatSound").Posed(Chew), speedParameter: "Speed")
            .State("die", DieLength, loop: false, c => c.Event(DieFallTime, "PlayFallSound").Event(DieLength, "DestoryZombie").Posed(Fall))
            .Default("walk")
            .Transition("walk", "jump").If("jump")
            .Transition("jump", "walk2").ExitTime(1)
            .Transition("walk2", "eat").If("isAttacking")
            .Transition("eat", "walk2").IfNot("isAttacking")
            .AnyState("die", canTransitionToSelf: false).If("GoDie")
            .Build();

        /// <summary>"ride" is the fast dolphin ride; the jump clears the plant and it swims on.</summary>
        private static AnimatorController Dolphinrider(string name, ZombieRow r) => AnimatorController.Build(name)
            .Float("Speed", 1)
            .Bool("isAttacking")
            .Bool("inWater")
            .Trigger("GoDie")
            .Trigger("jump")
            .State("walk", WalkLength, loop: true, c => c.RootMotion(-WalkSpeed, 0).Posed(Shuffle), speedParameter: "Speed")
            .State("ride", WalkLength * 0.5f, loop: true, c => c.RootMotion(-RideSpeed, 0).Posed(Shuffle), speedParameter: "Speed")
            .State("dolphinjump", DolphinJumpLength, loop: false, c => c.RootMotion(-DolphinJumpDistance / DolphinJumpLength, 0)
                .Event(DolphinFailTime, "JumpFail").Event(DolphinSplashTime, "CreateWaterSplash").Event(DolphinJumpLength, "JumpOver")
                .Posed(p => { p.bobAmplitude = 0.5f; p.bobFrequency = 0.55f; }))
            .State("swim", WalkLength, loop: true, c => c.RootMotion(-SwimSpeed, 0).Posed(Shuffle), speedParameter: "Speed")
            .State("eat", r.eatLength, loop: true, c => c.Event(r.biteTime, "PlayEatSound").Posed(Chew), speedParameter: "Speed")
            .State("die", DieLength, loop: false, c => c.Event(DieFallTime, "PlayFallSound").Event(DieLength, "DestoryZombie").Posed(Fall))
            .Default("walk")
            .Transition("ride", "dolphinjump").If("jump")
            .Transition("dolphinjump", "swim").ExitTime(1)
            .Transition("swim", "eat").If("isAttacking")
            .Transition("walk", "eat").If("isAttacking")
            .Transition("eat", "swim").IfNot("isAttacking")
            .AnyState("die", canTransitionToSelf: false).If("GoDie")
            .Build();

        /// <summary>Under water it swims; it surfaces as it starts to eat and dives as it stops.</summary>
        private static AnimatorController Snorkle(string name, ZombieRow r) => AnimatorController.Build(name)
            .Float("Speed", 1)
            .Bool("isAttacking")
            .Bool("inWater")
            .Trigger("GoDie")
            .State("walk", WalkLength, loop: true, c => c.RootMotion(-WalkSpeed, 0).Posed(Shuffle), speedParameter: "Speed")
            .State("swim", WalkLength, loop: true, c => c.RootMotion(-SwimSpeed, 0).Posed(Shuffle), speedParameter: "Speed")
            .State("surface", SurfaceLength, loop: false, c => c.Event(SurfaceLength, "OutOfWater").Posed(p => { p.scaleStart = 0.9f; p.scaleEnd = 1; }))
            .State("eat", r.eatLength, loop: true, c => c.Event(r.biteTime, "PlayEatSound").Posed(Chew), speedParameter: "Speed")
            .State("dive", DiveLength, loop: false, c => c.Event(0, "GoInToWater").Posed(p => { p.scaleStart = 1; p.scaleEnd = 0.9f; }))
            .State("die", DieLength, loop: false, c => c.Event(DieFallTime, "PlayFallSound").Event(DieLength, "DestoryZombie").Posed(Fall))
            .Default("walk")
            .Transition("swim", "surface").If("isAttacking")
            .Transition("walk", "eat").If("isAttacking")
            .Transition("surface", "eat").ExitTime(1)
            .Transition("eat", "dive").IfNot("isAttacking")
            .Transition("dive", "swim").ExitTime(1)
            .AnyState("die", canTransitionToSelf: false).If("GoDie")
            .Build();
    }
}
