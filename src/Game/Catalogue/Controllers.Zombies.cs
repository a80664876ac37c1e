/*
 * Builds the animation state machines that zombie templates use and hands out one shared
 * controller per distinct setup. ForZombie is the way in: it reads a row's clip set and either
 * builds that set's controller or, for walkers, passes the row to ForWalker, which picks by the
 * row's class. Both look in a static cache first and build only on a miss, so zombies with equal
 * settings hold the same controller object. The clips steer movement through root motion and call
 * game methods by name through timed events, so state, trigger and event names must match what the
 * zombie classes play, set and declare. Lengths and event times are in seconds, and an event has
 * to lie within its clip.
 */
using System.Collections.Generic;
using Engine;
using Game.Catalogue.Zombies;

namespace Game.Catalogue
{
    /// <summary>Which clip set a zombie kind's template carries.</summary>
    public enum ZombieClips
    {
        /// <summary>
        /// The enum's zero value, so a row that sets no clip set is a walker. Its controller then
        /// depends on the row's class, not on this value alone.
        /// </summary>
        Walker,
        /// <summary>Drives itself: no root motion; shakes when wrecked.</summary>
        Vehicle,
        /// <summary>Walks by its clips, shakes below a third, a "Die" state.</summary>
        Heavy,
        /// <summary>Moonwalk, the summon with its events, the dance.</summary>
        Dancer,
        /// <summary>A summon flourish between walks.</summary>
        Phantom,
        /// <summary>
        /// Shares its states with ObsidianImp; the two differ only in trigger names. This one
        /// listens for "SuperImpwalk2" and "SuperImpdie".
        /// </summary>
        SuperImp,
        /// <summary>
        /// Built like SuperImp, but its triggers are plain "walk2" and "die". Parameters and states
        /// are separate, so a trigger may share a state's name.
        /// </summary>
        ObsidianImp,
        /// <summary>A throw whose event lets the weapon go.</summary>
        Thrower,
    }

    public static partial class Controllers
    {
        /// <summary>
        /// One loop of the vehicle's shaking, used for both the "shake" and the "wreck" state.
        /// </summary>
        public const float VehicleShakeLength = 0.6f;
        /// <summary>
        /// Speeds are positive here and negated where they become root motion, because zombies
        /// advance towards negative x. At 0.15 a 2-second walk loop covers 0.3 units, against 0.5
        /// for the plain walker's 0.25.
        /// </summary>
        public const float HeavyWalkSpeed = 0.15f, HeavyShakeLength = 0.8f;
        /// <summary>
        /// One moonwalk loop covers 1.5 × 0.3 = 0.45 units. The dance that follows the summon uses
        /// the ordinary WalkSpeed and WalkLength instead.
        /// </summary>
        public const float MoonwalkLength = 1.5f, MoonwalkSpeed = 0.3f;
        /// <summary>
        /// "AnimSummon" comes 0.5 s into the clip and "PointOver" at its very end, 1.2 s.
        /// Shortening the clip below 0.5 s would leave the summon event outside it.
        /// </summary>
        public const float DanceSummonLength = 1.2f, DanceSummonEvent = 0.5f;
        /// <summary>
        /// The phantom's flourish carries no event, so changing this length alters only how long it
        /// stands before walking again.
        /// </summary>
        public const float PhantomSummonLength = 0.6f;
        /// <summary>
        /// The throw takes 1 s and lets go at 0.6 s. A throw interrupted before then, for example
        /// by "GoDie", does not reach its event.
        /// </summary>
        public const float ThrowLength = 1f, ThrowEvent = 0.6f;
        /// <summary>
        /// Normal and hurt pace of both imps. Over a 2-second loop they cover 0.6 and 0.9 units;
        /// even the slower one beats the plain WalkSpeed of 0.25.
        /// </summary>
        public const float ImpWalkSpeed = 0.3f, ImpWalk2Speed = 0.45f;

        /// <summary>
        /// Controllers of the non-walker clip sets, keyed by clip set, walk2, eat length and bite
        /// time. Floats are compared exactly, so rows share a controller only when their numbers
        /// are equal.
        /// </summary>
        private static Dictionary<(ZombieClips, bool, float, float), AnimatorController>? kindClips;

        /// <summary>
        /// The controller of a kind's template, shared by the kinds with the same clips: the row's clip set, or for
        /// walkers the states their class plays (readers, shooters, swimmers, vaulters, the door carrier).
        /// </summary>
        public static AnimatorController ForZombie(ZombieRow r)
        {
            // Walkers leave before the cache below is touched: their controller depends on the
            // class, which this key does not hold, so they have a cache of their own.
            if (r.clips == ZombieClips.Walker) return ForWalker(r);
            kindClips ??= new();
            // Holds the values that can shape a controller in the switch below. A new row field
            // that changes a clip must join the key, or the first row built would decide for the
            // others.
            var key = (r.clips, r.walk2, r.eatLength, r.biteTime);
            if (kindClips.TryGetValue(key, out var c)) return c;
            // A label for the controller, such as "HeavyEat1" for an eat length of 1. It leaves
            // out the bite time, so two cached controllers can carry the same name; lookups go by
            // the key.
            string name = $"{r.clips}{(r.walk2 ? "Walk2" : "")}Eat{r.eatLength}";
            // The phantom may summon from any state, and a repeated trigger cannot restart the
            // flourish while it plays. The thrower starts only from "walk", so it does not break
            // off a meal to throw. Both return to "walk" at the clip's end, and from there go on
            // to "eat" if "isAttacking" holds. The last arm catches values outside the enum and
            // gives them the plain walker.
            c = r.clips switch
            {
                ZombieClips.Vehicle => VehicleController(name),
                ZombieClips.Heavy => HeavyController(name),
                ZombieClips.Dancer => DancerController(name, r.eatLength, r.biteTime),
                ZombieClips.Phantom => WalkerWith(name, r, b => b.Trigger("summon")
                    .State("summon", PhantomSummonLength, loop: false, c => c.Posed(Swing))
                    .AnyState("summon", canTransitionToSelf: false).If("summon")
                    .Transition("summon", "walk").ExitTime(1)),
                ZombieClips.Thrower => WalkerWith(name, r, b => b.Trigger("throw")
                    .State("throw", ThrowLength, loop: false, c => c.Event(ThrowEvent, "AnimThrow").Posed(Swing))
                    .Transition("walk", "throw").If("throw")
                    .Transition("throw", "walk").ExitTime(1)),
                ZombieClips.SuperImp => ImpController(name, r, "SuperImpwalk", "SuperImpwalk2", "SuperImpdie"),
                ZombieClips.ObsidianImp => ImpController(name, r, "walk", "walk2", "die"),
                _ => ZombieEating(r.walk2, r.eatLength, r.biteTime),
            };
            // Stored only once the build has succeeded, so an exception leaves no entry behind and
            // the next call tries again.
            return kindClips[key] = c;
        }

        // The plain walker's states with a kind's extra states and transitions after them.
        private static AnimatorController WalkerWith(string name, ZombieRow r, System.Func<AnimatorControllerBuilder, AnimatorControllerBuilder> extra)
        {
            // The states and transitions match the plain walker's without "walk2". They are
            // spelled out before the kind's extras because those refer to "walk" by name.
            var b = AnimatorController.Build(name)
                .Float("Speed", 1)
                .Bool("isAttacking")
                .Trigger("GoDie")
                .State("walk", WalkLength, loop: true, c => c.RootMotion(-WalkSpeed, 0).Posed(Shuffle), speedParameter: "Speed")
                .State("eat", r.eatLength, loop: true, c => c.Event(r.biteTime, "PlayEatSound").Posed(Chew), speedParameter: "Speed")
                .State("die", DieLength, loop: false, c => c.Event(DieFallTime, "PlayFallSound").Event(DieLength, "DestoryZombie").Posed(Fall))
                .Default("walk")
                .Transition("walk", "eat").If("isAttacking")
                .Transition("eat", "walk").IfNot("isAttacking")
                .AnyState("die", canTransitionToSelf: false).If("GoDie");
            // Builds from the builder that the callback returns, so an extra has to return the end
            // of its own chain.
            return extra(b).Build();
        }

        /// <summary>
        /// No state has root motion, so movement has to come from the vehicle's own code. The
        /// trigger "shake" leads one way: from there only "GoDie" leads on, to "wreck", which loops
        /// without an exit. There is no "die" clip and no "DestoryZombie" event, so the animation
        /// does not remove the vehicle.
        /// </summary>
        private static AnimatorController VehicleController(string name) =>
            AnimatorController.Build(name)
                .Float("Speed", 1)
                .Bool("isAttacking")
                .Trigger("shake")
                .Trigger("GoDie")
                // "walk" is the drive: the vehicle moves itself, the clip only rumbles
                .State("walk", WalkLength, loop: true, c => c.Posed(Rumble))
                .State("shake", VehicleShakeLength, loop: true, c => c.Posed(Shake))
                .State("wreck", VehicleShakeLength, loop: true, c => c.Posed(Shake))
                .Default("walk")
                .Transition("walk", "shake").If("shake")
                .AnyState("wreck", canTransitionToSelf: false).If("GoDie")
                .Build();

        /// <summary>
        /// Damage moves the heavy forward only: "walk" to "walkDamaged" to "shake", or straight
        /// from "walk" to "shake" when a big hit skips the first stage. It keeps advancing while
        /// shaking, since that state has root motion, and stands still in "wreck", which has none.
        /// "GoDie" starts the wreck and the separate trigger "Die" the fall. No clip here raises an
        /// event, so removal cannot hang on the end of "Die".
        /// </summary>
        private static AnimatorController HeavyController(string name) =>
            AnimatorController.Build(name)
                .Float("Speed", 1)
                .Bool("isAttacking")
                .Trigger("Idle").Trigger("Damaged1").Trigger("Shake").Trigger("GoDie").Trigger("Die")
                .State("walk", WalkLength, loop: true, c => c.RootMotion(-HeavyWalkSpeed, 0).Posed(Shuffle))
                .State("walkDamaged", WalkLength, loop: true, c => c.RootMotion(-HeavyWalkSpeed, 0).Posed(Shuffle))
                .State("shake", HeavyShakeLength, loop: true, c => c.RootMotion(-HeavyWalkSpeed, 0).Posed(Shake))
                .State("wreck", HeavyShakeLength, loop: true, c => c.Posed(Shake))
                .State("Die", DieLength, loop: false, c => c.Posed(Fall))
                .Default("walk")
                .Transition("walk", "walkDamaged").If("Damaged1")
                .Transition("walkDamaged", "shake").If("Shake")
                .Transition("walk", "shake").If("Shake")
                .AnyState("wreck", canTransitionToSelf: false).If("GoDie")
                .AnyState("Die", canTransitionToSelf: false).If("Die")
                .Build();

        // "walk" is the moonwalk, the state the factory starts every zombie in; "dance" follows the summon.
        private static AnimatorController DancerController(string name, float eatLength, float biteTime) =>
            AnimatorController.Build(name)
                .Float("Speed", 1)
                .Bool("isAttacking").Bool("loseDancer")
                .Trigger("summon").Trigger("GoDie")
                .State("walk", MoonwalkLength, loop: true, c => c.RootMotion(-MoonwalkSpeed, 0).Posed(Shuffle), speedParameter: "Speed")
                .State("summon", DanceSummonLength, loop: false, c => c.Event(DanceSummonEvent, "AnimSummon").Event(DanceSummonLength, "PointOver").Posed(Swing), speedParameter: "Speed")
                .State("dance", WalkLength, loop: true, c => c.RootMotion(-WalkSpeed, 0).Posed(Shuffle), speedParameter: "Speed")
                .State("eat", eatLength, loop: true, c => c.Event(biteTime, "PlayEatSound").Posed(Chew), speedParameter: "Speed")
                .State("die", DieLength, loop: false, c => c.Event(DieFallTime, "PlayFallSound").Event(DieLength, "DestoryZombie").Posed(Fall))
                .Default("walk")
                .Transition("walk", "summon").If("summon")
                .Transition("summon", "dance").ExitTime(1)
                .Transition("dance", "eat").If("isAttacking")
                .Transition("dance", "summon").If("loseDancer")
                .Transition("eat", "dance").IfNot("isAttacking")
                .AnyState("die", canTransitionToSelf: false).If("GoDie")
                .Build();

        /// <summary>
        /// The trigger names come from the caller because the two imps are driven by different
        /// names; the state names stay the same for both. Either the imp's own die trigger or the
        /// common "GoDie" reaches "die". After a meal it goes back to "walk" even if it was hurt
        /// before, and "walkHurt" then needs its trigger set again.
        /// </summary>
        private static AnimatorController ImpController(string name, ZombieRow r, string walk, string walk2, string die) =>
            AnimatorController.Build(name)
                .Float("Speed", 1)
                .Bool("isAttacking").Bool("IsWalking")
                .Trigger(walk).Trigger(walk2).Trigger(die).Trigger("GoDie")
                .State("walk", WalkLength, loop: true, c => c.RootMotion(-ImpWalkSpeed, 0).Posed(Shuffle), speedParameter: "Speed")
                // the hurt walk, chosen by health; not the factory's fast "walk2"
                .State("walkHurt", WalkLength, loop: true, c => c.RootMotion(-ImpWalk2Speed, 0).Posed(Shuffle), speedParameter: "Speed")
                .State("eat", r.eatLength, loop: true, c => c.Event(r.biteTime, "PlayEatSound").Posed(Chew), speedParameter: "Speed")
                .State("die", DieLength, loop: false, c => c.Event(DieFallTime, "PlayFallSound").Event(DieLength, "DestoryZombie").Posed(Fall))
                .Default("walk")
                .Transition("walk", "walkHurt").If(walk2)
                .Transition("walk", "eat").If("isAttacking")
                .Transition("walkHurt", "eat").If("isAttacking")
                .Transition("eat", "walk").IfNot("isAttacking")
                .AnyState("die", canTransitionToSelf: false).If(die)
                .AnyState("die", canTransitionToSelf: false).If("GoDie")
                .Build();

        /// <summary>
        /// Bobs without swinging, so the driving vehicle trembles but stays level. Like the other
        /// poses, it sets only the fields it needs.
        /// </summary>
        private static void Rumble(Pose p) { p.bobAmplitude = 0.015f; p.bobFrequency = 6; }
        /// <summary>
        /// Adds a small, quick swing to the bob. The damaged and wrecked states of vehicles and
        /// heavies share it, so a change shows in both.
        /// </summary>
        private static void Shake(Pose p) { p.swingDegrees = 4; p.swingFrequency = 8; p.bobAmplitude = 0.02f; p.bobFrequency = 8; }
        /// <summary>
        /// A wide, slow swing for summons and throws: 10 degrees against the shake's 4, at a much
        /// lower frequency.
        /// </summary>
        private static void Swing(Pose p) { p.swingDegrees = 10; p.swingFrequency = 1.5f; }

        /// <summary>The shoot clip of a zombie shooter, on its second layer; the event fires the shot.</summary>
        public const float ZombieShootLength = 0.5f, ZombieShootEvent = 0.25f;
        /// <summary>A reader's reaction to the lost paper: the roar, then the change to the angry walk.</summary>
        public const float LosePaperLength = 1.2f, AngrySoundTime = 0.3f;
        /// <summary>The angry walk and the pole vaulter's run, in units a second at "Speed" 1.</summary>
        public const float AngrySpeed = 0.6f, PoleRunSpeed = 0.55f, RideSpeed = 0.7f, SwimSpeed = 0.25f;
        /// <summary>The vault carries the vaulter this far over the plant; the jump fails, if it does, at its middle.</summary>
        public const float VaultLength = 1f, VaultDistance = 1.8f, VaultFailTime = 0.45f, VaultStepTime = 0.05f, VaultPoleTime = 0.4f;
        /// <summary>
        /// The jump's root motion is distance over length: 1.6 / 0.9, about 1.78 units a second. By
        /// the fail check at 0.4 s it has moved about 0.71 units; the splash at 0.8 s comes just
        /// before the landing at 0.9 s. Changing the length alone keeps the distance but shifts
        /// where the events fall along the path.
        /// </summary>
        public const float DolphinJumpLength = 0.9f, DolphinJumpDistance = 1.6f, DolphinFailTime = 0.4f, DolphinSplashTime = 0.8f;
        /// <summary>The snorkel swimmer comes up as it starts to eat and goes under as it stops.</summary>
        public const float SurfaceLength = 0.2f, DiveLength = 0.3f;

        /// <summary>
        /// Controllers of walkers with states of their own, keyed by the text that ForWalker
        /// composes. ResetClassState drops the whole cache, and the next request starts a new one.
        /// </summary>
        private static Dictionary<string, AnimatorController>? kinds;

        // A walker kind's controller: the shared walk and eat, with the states its class plays.
        private static AnimatorController ForWalker(ZombieRow r)
        {
            var cls = r.cls;
            // The first match wins, so order matters. The cherry readers come before the
            // PaperZombie family test so that it cannot claim them, and have a label each because
            // their paper-loss clips end in different events. Tests with IsAssignableFrom take
            // subclasses too; those with == take that exact class only. Swimming is asked last, so
            // a swimming shooter is keyed as a shooter, not as "Duck".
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
            // Walkers without special states use the plain controllers and their cache. With the
            // standard eat length 1 and bite time 0.5, that is the shared Zombie or ZombieWalk2.
            if (key == null) return ZombieEating(r.walk2, r.eatLength, r.biteTime);
            // Eat length and bite time are both part of the text, since both are built into the
            // eat clip. A reader with the standard numbers gets "ReaderEat1/0.5" where decimals
            // are written with a point.
            key = $"{key}{(r.walk2 ? "Walk2" : "")}Eat{r.eatLength}/{r.biteTime}";
            kinds ??= new();
            // Builds on a miss only; the key also serves as the controller's name.
            if (!kinds.TryGetValue(key, out var c)) kinds[key] = c = BuildKind(key, r);
            return c;
        }

        /// <summary>
        /// Tests the class again rather than the label, so a new label in ForWalker also needs a
        /// branch here. A class that matches none of the tests falls through to the reader.
        /// </summary>
        private static AnimatorController BuildKind(string name, ZombieRow r)
        {
            var cls = r.cls;
            if (typeof(PolevaulterZombie).IsAssignableFrom(cls)) return Polevaulter(name, r);
            if (cls == typeof(DolphinriderZ)) return Dolphinrider(name, r);
            if (cls == typeof(SnorkleZombie)) return Snorkle(name, r);
            // The shooter walks and eats like a plain zombie; its shooting sits on a layer above,
            // so neither interrupts the other.
            if (typeof(PeaShooterZ).IsAssignableFrom(cls)) return ShootLayer(ZombieStates(name, r.walk2, r.eatLength, r.biteTime)).Build();
            // The door carrier keeps the plain walker's states. No transition depends on the two
            // added parameters, so losing the door does not by itself change the clip.
            if (cls == typeof(DoorZombie))
                return ZombieStates(name, r.walk2, r.eatLength, r.biteTime).Trigger("loseDoor").Bool("isLoseDoor").Build();
            // Swimmers with a controller of their own have returned above; the rest get the plain
            // states plus "swim".
            if (r.swims) return Swimmer(ZombieStates(name, r.walk2, r.eatLength, r.biteTime)).Build();
            bool cherry = cls == typeof(PaperCherryZ) || cls == typeof(PaperCherryZ95);
            // Names the event at the end of the paper-loss clip. PaperCherryZ receives "Angry";
            // the other readers, PaperCherryZ95 among them, receive "ChangeStatus".
            var b = Reader(name, r, cls == typeof(PaperCherryZ) ? "Angry" : "ChangeStatus");
            // The shoot layer goes on last, once the reader's own states are complete, because
            // states added after it belong to the new layer.
            return (cherry ? ShootLayer(b) : b).Build();
        }

        /// <summary>
        /// Opens a second layer with its own default state. No transition leads into "shoot", so a
        /// shot starts when that state is played by name; it fires at 0.25 s and falls back to
        /// "idle" at 0.5 s. Base-layer states must be added before this call.
        /// </summary>
        private static AnimatorControllerBuilder ShootLayer(AnimatorControllerBuilder b) => b
            .Layer("Shoot")
            .State("idle", PlantIdleLength, loop: true)
            .State("shoot", ZombieShootLength, loop: false, c => c.Event(ZombieShootEvent, "AnimShoot").Posed(Recoil))
            .Default("idle")
            .Transition("shoot", "idle").ExitTime(1);

        /// <summary>
        /// Expects a builder that already has "eat", as ZombieStates supplies. No transition enters
        /// "swim", and the shared "eat" returns to "walk", so starting to swim, and resuming after
        /// a meal, both need the state played directly. SwimSpeed equals WalkSpeed, 0.25, so the
        /// change of state keeps the pace.
        /// </summary>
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
