using System;

namespace Game.Catalogue
{
    // The kinds that lie in wait: mines, chompers, squashes and kelps.
    public static partial class Controllers
    {
        /// <summary>The rise out of the ground, the armed mine's flash, a pea mine's shot.</summary>
        public const float MineRiseLength = 0.6f, MineFlashLength = 0.3f;
        /// <summary>A bite: the jaws close at the event; a killing bite gulps at the clip's end.</summary>
        public const float BiteLength = 0.5f, BiteEventTime = 0.3f, ToChewTime = 0.45f, BackLength = 0.3f, SwallowLength = 0.6f;
        /// <summary>The super chompers bite, then spit what they bit off.</summary>
        public const float SuperBiteLength = 0.7f, SuperSpitTime = 0.55f;
        /// <summary>A squash looks, leaps (the flight takes about 0.25 s) and lands; it lies squashed a moment before it is gone.</summary>
        public const float SquashLookLength = 0.5f, SquashJumpLength = 0.5f, SquashLandTime = 0.3f, SquashLieLength = 0.6f;
        /// <summary>A kelp's hand closes, then pulls.</summary>
        public const float KelpGrabLength = 0.5f, KelpPullTime = 0.4f;
        /// <summary>The squash kelp rises onto its prey, crushes, splashes and pulls.</summary>
        public const float SquashKelpLength = 1f, SquashKelpStart = 0.1f, SquashKelpCrush = 0.5f, SquashKelpSplash = 0.55f, SquashKelpPull = 0.7f;

        private static AnimatorController? mine, peaMine, chomper, peaChomper, superChomper, squash, kelp, shootingKelp, squashKelp;

        private static void ResetLurkers() => mine = peaMine = chomper = peaChomper = superChomper = squash = kelp = shootingKelp = squashKelp = null;

        private static AnimatorController? ForLurker(Type cls)
        {
            if (typeof(PeaMine).IsAssignableFrom(cls)) return PeaMine;
            if (typeof(PotatoMine).IsAssignableFrom(cls)) return Mine;
            if (typeof(SuperChomper).IsAssignableFrom(cls)) return SuperChomper;
            if (typeof(PeaChomper).IsAssignableFrom(cls)) return PeaChomper;
            if (typeof(Chomper).IsAssignableFrom(cls)) return Chomper;
            if (typeof(Squash).IsAssignableFrom(cls)) return Squash;
            if (typeof(Squashtang).IsAssignableFrom(cls)) return SquashKelp;
            if (typeof(SuperKelp).IsAssignableFrom(cls) || typeof(Threetang).IsAssignableFrom(cls)) return ShootingKelp;
            if (typeof(Tanglekelp).IsAssignableFrom(cls)) return Kelp;
            return null;
        }

        private static AnimatorControllerBuilder MineStates(string name) => AnimatorController.Build(name)
            .Float("Speed", 1)
            .Trigger("rise")
            .State("buried", PlantIdleLength, loop: true, c => c.Posed(p => { p.scaleStart = 0.6f; p.scaleEnd = 0.6f; }), speedParameter: "Speed")
            .State("rise", MineRiseLength, loop: false, c => c.Event(0, "AnimStartRise").Posed(p => { p.scaleStart = 0.6f; p.scaleEnd = 1; }), speedParameter: "Speed")
            .State("ready", PlantIdleLength, loop: true, c => c.Posed(Sway), speedParameter: "Speed")
            .State("flash", MineFlashLength, loop: false, c => c.Posed(p => { p.squash = 0.08f; p.squashFrequency = 2; }), speedParameter: "Speed")
            .Default("buried")
            .Transition("buried", "rise").If("rise")
            .Transition("rise", "ready").ExitTime(1)
            .Transition("flash", "ready").ExitTime(1);

        /// <summary>A mine waits in the ground, rises when told to, and flashes once armed.</summary>
        public static AnimatorController Mine => mine ??= MineStates("Mine").Build();

        /// <summary>The pea mine also shoots once risen.</summary>
        public static AnimatorController PeaMine => peaMine ??= MineStates("PeaMine")
            .Trigger("shoot")
            .State("shoot", ShootLength, loop: false, c => c.Event(ShootEventTime, "AnimShoot").Posed(Recoil), speedParameter: "Speed")
            .Transition("ready", "shoot").If("shoot")
            .Transition("shoot", "ready").ExitTime(1)
            .Build();

        private static AnimatorControllerBuilder ChomperStates(string name) => AnimatorController.Build(name)
            .Float("Speed", 1)
            .Trigger("bite").Trigger("back").Trigger("chew").Trigger("swallow")
            .State("idle", PlantIdleLength, loop: true, c => c.Posed(Sway), speedParameter: "Speed")
            .State("bite", BiteLength, loop: false, c => c.Event(BiteEventTime, "BiteEvent").Event(ToChewTime, "ToChew").Posed(Recoil), speedParameter: "Speed")
            .State("back", BackLength, loop: false, c => c.Posed(Sway), speedParameter: "Speed")
            .State("chew", EatLength, loop: true, c => c.Posed(Chew), speedParameter: "Speed")
            .State("swallow", SwallowLength, loop: false, c => c.Posed(p => { p.scaleStart = 1.1f; p.scaleEnd = 1; }), speedParameter: "Speed")
            .Default("idle")
            .Transition("idle", "bite").If("bite")
            .Transition("bite", "back").If("back")
            .Transition("bite", "bite").If("chew").ExitTime(1)
            .Transition("bite", "idle").ExitTime(1)
            .Transition("back", "idle").ExitTime(1)
            .Transition("chew", "swallow").If("swallow")
            .Transition("swallow", "idle").ExitTime(1);

        /// <summary>A chomper bites until its prey is gone, then chews it and swallows.</summary>
        public static AnimatorController Chomper => chomper ??= ChomperStates("Chomper").Build();

        /// <summary>The pea chomper spits blocks while it chews.</summary>
        public static AnimatorController PeaChomper => peaChomper ??= ChomperStates("PeaChomper")
            .Trigger("shoot")
            .State("spit", ShootLength, loop: false, c => c.Event(ShootEventTime, "AnimShoot").Posed(Recoil), speedParameter: "Speed")
            .Transition("chew", "spit").If("shoot")
            .Transition("spit", "chew").ExitTime(1)
            .Build();

        /// <summary>The super chompers bite hard and spit at once; they never chew.</summary>
        public static AnimatorController SuperChomper => superChomper ??= AnimatorController.Build("SuperChomper")
            .Float("Speed", 1)
            .Trigger("bite").Trigger("back")
            .State("idle", PlantIdleLength, loop: true, c => c.Posed(Sway), speedParameter: "Speed")
            .State("bite", SuperBiteLength, loop: false, c => c.Event(BiteEventTime, "BiteEvent").Event(SuperSpitTime, "AnimShoot").Posed(Recoil), speedParameter: "Speed")
            .Default("idle")
            .Transition("idle", "bite").If("bite")
            .Transition("bite", "idle").ExitTime(1)
            .Build();

        /// <summary>A squash looks, leaps and lands, then lies squashed and is gone.</summary>
        public static AnimatorController Squash => squash ??= AnimatorController.Build("Squash")
            .Float("Speed", 1)
            .Trigger("lookright").Trigger("lookleft")
            .State("idle", PlantIdleLength, loop: true, c => c.Posed(Sway), speedParameter: "Speed")
            .State("lookright", SquashLookLength, loop: false, c => c.Event(SquashLookLength, "AnimMove").Posed(p => { p.swingDegrees = -8; p.swingFrequency = 0.5f; }), speedParameter: "Speed")
            .State("lookleft", SquashLookLength, loop: false, c => c.Event(SquashLookLength, "AnimMove").Posed(p => { p.swingDegrees = 8; p.swingFrequency = 0.5f; }), speedParameter: "Speed")
            .State("jump", SquashJumpLength, loop: false, c => c.Event(SquashLandTime, "AttackZombie").Posed(p => { p.scaleStart = 1; p.scaleEnd = 1.1f; }), speedParameter: "Speed")
            .State("squashed", SquashLieLength, loop: false, c => c.Event(SquashLieLength, "Die", 0).Posed(p => { p.scaleStart = 1; p.scaleEnd = 1; p.alphaStart = 1; p.alphaEnd = 0.4f; }), speedParameter: "Speed")
            .Default("idle")
            .Transition("idle", "lookright").If("lookright")
            .Transition("idle", "lookleft").If("lookleft")
            .Transition("lookright", "jump").ExitTime(1)
            .Transition("lookleft", "jump").ExitTime(1)
            .Transition("jump", "squashed").ExitTime(1)
            .Build();

        private static AnimatorControllerBuilder KelpStates(string name) => AnimatorController.Build(name)
            .Float("Speed", 1)
            .Trigger("grab")
            .State("idle", PlantIdleLength, loop: true, c => c.Posed(Sway), speedParameter: "Speed")
            .State("grab", KelpGrabLength, loop: false, c => c.Event(KelpPullTime, "Grab").Posed(Chew), speedParameter: "Speed")
            .State("hold", PlantIdleLength, loop: true, c => c.Posed(Chew), speedParameter: "Speed")
            .Default("idle")
            .Transition("idle", "grab").If("grab")
            .Transition("grab", "hold").ExitTime(1);

        /// <summary>A kelp seizes, then pulls its prey under.</summary>
        public static AnimatorController Kelp => kelp ??= KelpStates("Kelp").Build();

        /// <summary>The shooting kelps also fire into three rows while they wait.</summary>
        public static AnimatorController ShootingKelp => shootingKelp ??= KelpStates("ShootingKelp")
            .Trigger("shoot")
            .State("shoot", ShootLength, loop: false, c => c.Event(ShootEventTime, "AnimShoot").Posed(Recoil), speedParameter: "Speed")
            .Transition("idle", "shoot").If("shoot")
            .Transition("shoot", "idle").ExitTime(1)
            .Build();

        /// <summary>The squash kelp rises onto its prey, crushes around it, splashes down and pulls; then waits again.</summary>
        public static AnimatorController SquashKelp => squashKelp ??= AnimatorController.Build("SquashKelp")
            .Float("Speed", 1)
            .Trigger("searchzombie").Trigger("grab")
            .State("idle", PlantIdleLength, loop: true, c => c.Posed(Sway), speedParameter: "Speed")
            .State("attack", SquashKelpLength, loop: false,
                c => c.Event(SquashKelpStart, "StartGrab").Event(SquashKelpCrush, "CrashZombie").Event(SquashKelpSplash, "CreateParticle")
                    .Event(SquashKelpPull, "Grab").Posed(p => { p.scaleStart = 1; p.scaleEnd = 1.15f; }), speedParameter: "Speed")
            .Default("idle")
            .Transition("idle", "attack").If("searchzombie")
            .Transition("attack", "idle").ExitTime(1)
            .Build();
    }
}
