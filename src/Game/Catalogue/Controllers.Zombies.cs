using Engine;
using Game.Catalogue.Zombies;

namespace Game.Catalogue
{
    /// <summary>Which clip set a zombie kind's template carries.</summary>
    public enum ZombieClips
    {
        Walker,
        /// <summary>Drives itself: no root motion; shakes when wrecked.</summary>
        Vehicle,
        /// <summary>Walks by its clips, shakes below a third, a "Die" state.</summary>
        Heavy,
        /// <summary>Moonwalk, the summon with its events, the dance.</summary>
        Dancer,
        /// <summary>A summon flourish between walks.</summary>
        Phantom,
        SuperImp,
        ObsidianImp,
        /// <summary>A throw whose event lets the weapon go.</summary>
        Thrower,
    }

    public static partial class Controllers
    {
        public const float VehicleShakeLength = 0.6f;
        public const float HeavyWalkSpeed = 0.15f, HeavyShakeLength = 0.8f;
        public const float MoonwalkLength = 1.5f, MoonwalkSpeed = 0.3f;
        public const float SummonLength = 1.2f, SummonEvent = 0.5f;
        public const float PhantomSummonLength = 0.6f;
        public const float ThrowLength = 1f, ThrowEvent = 0.6f;
        public const float ImpWalkSpeed = 0.3f, ImpWalk2Speed = 0.45f;

        private static System.Collections.Generic.Dictionary<(ZombieClips, bool, float, float), AnimatorController>? kindClips;

        /// <summary>The controller of a kind's template, shared by the kinds with the same clips.</summary>
        public static AnimatorController ForZombie(ZombieRow r)
        {
            if (r.clips == ZombieClips.Walker) return ZombieEating(r.walk2, r.eatLength, r.biteTime);
            kindClips ??= new();
            var key = (r.clips, r.walk2, r.eatLength, r.biteTime);
            if (kindClips.TryGetValue(key, out var c)) return c;
            string name = $"{r.clips}{(r.walk2 ? "Walk2" : "")}Eat{r.eatLength}";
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
            return kindClips[key] = c;
        }

        // The plain walker's states with a kind's extra states and transitions after them.
        private static AnimatorController WalkerWith(string name, ZombieRow r, System.Func<AnimatorControllerBuilder, AnimatorControllerBuilder> extra)
        {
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
            return extra(b).Build();
        }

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
                .State("summon", SummonLength, loop: false, c => c.Event(SummonEvent, "AnimSummon").Event(SummonLength, "PointOver").Posed(Swing), speedParameter: "Speed")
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

        private static void Rumble(Pose p) { p.bobAmplitude = 0.015f; p.bobFrequency = 6; }
        private static void Shake(Pose p) { p.swingDegrees = 4; p.swingFrequency = 8; p.bobAmplitude = 0.02f; p.bobFrequency = 8; }
        private static void Swing(Pose p) { p.swingDegrees = 10; p.swingFrequency = 1.5f; }
    }
}
