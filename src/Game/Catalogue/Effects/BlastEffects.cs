/*
 * Registers factories for the effects that need more than one plain burst, and builds their object
 * trees. ParticleCatalogue.Register offers each particle id to TryRegister first, and calls
 * RegisterPaths once after its loop for the effects known only by path. Sprites are requested from
 * the look book at registration, and the lambdas handed to the registry hold them, so an object
 * tree is assembled only when its factory is called. The Build methods put those trees together,
 * with Emitter as their shared particle setup, and attach the component that carries the rule,
 * such as BombCherry or Doom. The class keeps no state of its own.
 */
using System;
using Game.Catalogue.Looks;

namespace Game.Catalogue.Effects
{
    /// <summary>
    /// The effects that carry a rule or outlast a burst: the explosions with their blasts, the dooms, the ice
    /// burst, the fire line, the ice block and its shatter, and the ash a zombie leaves. Each plays its length
    /// and removes itself.
    /// </summary>
    public static class BlastEffects
    {
        /// <summary>
        /// These texts are the keys that RegisterPaths registers under, so code that loads the ice
        /// block, its shatter or the ash must ask for exactly the same string.
        /// </summary>
        public const string IceBlockPath = "Image/ice/icetrap", IceShatterPath = "Particle/Prefabs/IceTrap";
        public const string AshPath = "Zombies/Charred/Zombie_Charred";

        /// <summary>How an explosion is made: its flash, scale, smoke and sparks, and the blast it carries.</summary>
        private readonly struct Explosion
        {
            /// <summary>
            /// One row of the ExplosionOf table. The scale multiplies counts, speeds and sizes in
            /// BuildExplosion but not lifetimes, so a small explosion lasts as long as a full one.
            /// A null blast means that no blast component is added.
            /// </summary>
            public readonly EffectLook flash;
            public readonly float scale;
            public readonly Color smoke, sparks;
            public readonly ParticleLook sparkLook;
            public readonly Type? blast;

            public Explosion(EffectLook flash, float scale, Color smoke, Color sparks, ParticleLook sparkLook, Type? blast)
            {
                this.flash = flash; this.scale = scale; this.smoke = smoke; this.sparks = sparks; this.sparkLook = sparkLook; this.blast = blast;
            }
        }

        /// <summary>
        /// Null means the id is not an explosion, and TryRegister goes on to its next test. The
        /// BombJala row is an explosion with a null blast, so it is only a picture here.
        /// </summary>
        private static Explosion? ExplosionOf(int id) => id switch
        {
            ParticleId.BombCloud => new(EffectLook.Explosion, 1f, Tone.Hex(0x8A8078), Tone.Hex(0xFF9A2A), ParticleLook.Spark, typeof(BombCherry)),
            ParticleId.SunBombCloud => new(EffectLook.SunExplosion, 1f, Tone.Hex(0xE8C860), Tone.Hex(0xFFE040), ParticleLook.Star, typeof(BombCherry)),
            ParticleId.BombCloudSmall => new(EffectLook.Explosion, 0.6f, Tone.Hex(0x8A8078), Tone.Hex(0xFF9A2A), ParticleLook.Spark, typeof(BombCherry)),
            ParticleId.BombIce => new(EffectLook.IceBurst, 0.6f, Tone.Hex(0xCFF4FF), Tone.Hex(0x9AE4FF), ParticleLook.Snowflake, typeof(BombIce)),
            ParticleId.BombJala => new(EffectLook.FireBurst, 0.7f, Tone.Hex(0x6A5A50), Tone.Hex(0xFF8A2A), ParticleLook.Flame, null),
            _ => null,
        };

        /// <summary>
        /// The look found here does double duty: it names the cloud sprite to request, and
        /// BuildDoom uses it again to choose the smoke tint.
        /// </summary>
        private static EffectLook? DoomOf(int id) => id switch
        {
            ParticleId.Doom => EffectLook.DoomCloud,
            ParticleId.IceDoom => EffectLook.IceDoomCloud,
            ParticleId.AurumShroomParticles => EffectLook.GoldDoomCloud,
            _ => null,
        };

        /// <summary>Registers the effects of this file; returns the particle ids it took over from the plain bursts.</summary>
        public static bool TryRegister(ResourceRegistry registry, LookBook looks, int id, string path)
        {
            // The pattern both tests for null and unwraps the value, so the lambda below captures
            // a plain Explosion.
            if (ExplosionOf(id) is { } e)
            {
                var flash = Request(looks, e.flash);
                var smoke = Particle(looks, ParticleLook.Smoke);
                var sparks = Particle(looks, e.sparkLook);
                registry.Register(path, () => BuildExplosion(path, e, flash, smoke, sparks));
                return true;
            }
            if (DoomOf(id) is { } d)
            {
                var cloud = Request(looks, d);
                var smoke = Particle(looks, ParticleLook.Smoke);
                registry.Register(path, () => BuildDoom(path, cloud, smoke, d));
                return true;
            }
            if (id == ParticleId.IceShroomExplode)
            {
                var flash = Request(looks, EffectLook.IceBurst);
                var flakes = Particle(looks, ParticleLook.Snowflake);
                registry.Register(path, () => BuildIceBurst(path, flash, flakes));
                return true;
            }
            // False leaves the id to the caller, which then gives the path a plain burst chosen by
            // its name. Returning false after registering would make the caller register the same
            // path a second time.
            return false;
        }

        /// <summary>The effects loaded by path only.</summary>
        public static void RegisterPaths(ResourceRegistry registry, LookBook looks)
        {
            var flame = Request(looks, EffectLook.FlamePiece);
            registry.Register(Board.FireLinePath, () => BuildFireLine(Board.FireLinePath, flame));
            var block = Request(looks, EffectLook.IceBlock);
            registry.Register(IceBlockPath, () => BuildIceBlock(IceBlockPath, block));
            var shards = Particle(looks, ParticleLook.Shard);
            // The burst is spelled out instead of taken from ParticleCatalogue.For, because that
            // would find "ice" in "icetrap" and answer with ten snowflakes where twelve shards are
            // wanted.
            registry.Register(IceShatterPath, () => ParticleCatalogue.Build(IceShatterPath,
                new ParticleCatalogue.Burst(ParticleLook.Shard, Tone.Hex(0xBDEBFF), 12, 3f, 0.18f, 0.6f, 0.8f), shards));
            var ash = Request(looks, EffectLook.Ash);
            registry.Register(AshPath, () => BuildAsh(AshPath, ash));
        }

        /// <summary>
        /// The "effect:" prefix keeps these keys apart from the "particle:" ones, so an effect look
        /// and a particle look with the same name do not share a key.
        /// </summary>
        private static Sprite Request(LookBook looks, EffectLook look) =>
            looks.Request($"effect:{look}", EffectPainter.Size(look), p => EffectPainter.Paint(p, look));

        /// <summary>
        /// ParticleCatalogue.Register builds the same key with the same size and painter. Change
        /// the two together, or one key will stand for two different pictures.
        /// </summary>
        private static Sprite Particle(LookBook looks, ParticleLook look) =>
            looks.Request($"particle:{look}", ParticlePainter.Size(look), p => ParticlePainter.Paint(p, look));

        /// <summary>A burst emitter: fires once, fades and shrinks its particles over their life.</summary>
        private static ParticleSystem Emitter(GameObject go, Sprite sprite, Color color, int count, float speed, float size, float life, float gravity)
        {
            // The stop action is left alone here, so a caller whose object should go when its
            // particles end must set it, as BuildExplosion and BuildIceBurst do on their roots.
            var ps = go.AddComponent<ParticleSystem>();
            ps.main.loop = false;
            ps.main.duration = life;
            // The values passed in are upper bounds. A life of 1.1 gives lifetimes from 0.66 to
            // 1.1, and a speed of 2.4 gives speeds from 0.96 to 2.4.
            ps.main.startLifetime = new MinMax(life * 0.6f, life);
            ps.main.startSpeed = new MinMax(speed * 0.4f, speed);
            ps.main.startSize = new MinMax(size * 0.6f, size);
            ps.main.startColor = color;
            ps.main.gravityModifier = gravity;
            ps.main.maxParticles = Math.Max(count, 8);
            ps.emission.rateOverTime = 0;
            ps.emission.SetBursts(new ParticleBurst(0, count));
            ps.overLifetime.endAlpha = 0;
            ps.overLifetime.endSize = 1.6f;
            ps.textureSheetAnimation.SetSprite(0, sprite);
            ps.sortingLayerName = "Default";
            return ps;
        }

        private static GameObject BuildExplosion(string path, Explosion e, Sprite flash, Sprite smoke, Sprite sparks)
        {
            // The smoke sits on the root, with the flash and sparks as children, so destroying the
            // root takes the whole explosion with it.
            var go = TemplateKit.Root(path);
            float k = e.scale;
            // The cast drops the fraction and the 4 keeps small explosions from looking empty:
            // scale 1 gives 22 puffs, and scale 0.6 gives 10 + 4 = 14.
            var root = Emitter(go, smoke, Tone.Alpha(e.smoke, 0.8f), (int)(18 * k) + 4, 2.4f * k, 0.9f * k, 1.1f, -0.08f);
            root.shape.radius = 0.5f * k;
            // The root's smoke lives up to 1.1 and the sparks only 0.6, so the sparks are over
            // before the root is removed. Keep the root's life the longest when changing either.
            root.main.stopAction = ParticleSystemStopAction.Destroy;
            var f = TemplateKit.Child(go, "Flash", Vector3.zero);
            // Only the flash is scaled by its transform. The root stays at its own scale because
            // the emitters already have the factor in their numbers.
            f.transform.localScale = new Vector3(k * 1.1f, k * 1.1f, 1);
            TemplateKit.Sprite(f, flash, "Default", 2);
            TemplateKit.Animate(f, Controllers.BlastFlash);
            var s = TemplateKit.Child(go, "Sparks", Vector3.zero);
            // Order 3 draws the sparks over the flash, which has order 2 in the same layer.
            Emitter(s, sparks, e.sparks, (int)(22 * k) + 4, 5f * k, 0.28f * k, 0.6f, 0.6f).sortingOrder = 3;
            if (e.blast != null) go.AddComponent(e.blast);
            return go;
        }

        private static GameObject BuildDoom(string path, Sprite cloud, Sprite smoke, EffectLook look)
        {
            var go = TemplateKit.Root(path);
            TemplateKit.Sprite(go, cloud, "Default", 2);
            TemplateKit.Animate(go, Controllers.DoomCloud);
            go.AddComponent<Doom>();
            var s = TemplateKit.Child(go, "Smoke", new Vector3(0, 0.3f, 0));
            // Every look other than the ice and gold dooms falls to the violet tint, so a new doom
            // added to DoomOf gets violet smoke until it has a case here.
            var tint = look switch
            {
                EffectLook.IceDoomCloud => Tone.Hex(0xCFF4FF),
                EffectLook.GoldDoomCloud => Tone.Hex(0xFFE070),
                _ => Tone.Hex(0x5A3080),
            };
            var ps = Emitter(s, smoke, Tone.Alpha(tint, 0.8f), 30, 3.5f, 1.2f, 1.4f, -0.05f);
            ps.shape.radius = 1.2f;
            return go;
        }

        private static GameObject BuildIceBurst(string path, Sprite flash, Sprite flakes)
        {
            var go = TemplateKit.Root(path);
            var root = Emitter(go, flakes, Tone.Hex(0xCFF4FF), 36, 5f, 0.3f, 1f, 0.1f);
            root.shape.radius = 1f;
            // Particles live at most 1 second, and the IceFlash child goes with the root when they
            // end.
            root.main.stopAction = ParticleSystemStopAction.Destroy;
            go.AddComponent<IceExplodeEvent>();
            var f = TemplateKit.Child(go, "IceFlash", Vector3.zero);
            f.transform.localScale = new Vector3(2.2f, 2.2f, 1);
            TemplateKit.Sprite(f, flash, "Default", 2);
            f.AddComponent<IceExplodeControl>();
            return go;
        }

        /// <summary>Flames spread along the whole row, left to right, from where the line is put (x -6).</summary>
        public const float FlameX0 = 0.9f, FlameStep = 0.95f, FlameY = -0.45f;

        private static GameObject BuildFireLine(string path, Sprite flame)
        {
            var go = TemplateKit.Root(path);
            var mgr = go.AddComponent<FireLineMgr>();
            mgr.isMgr = true;
            for (int i = 0; i < FireLineMgr.Pieces; i++)
            {
                // Positions are local to the root: piece 0 stands at 0.9 and piece 3 at 0.9 + 3 *
                // 0.95 = 3.75.
                var piece = TemplateKit.Child(go, "Fire" + i, new Vector3(FlameX0 + FlameStep * i, FlameY, 0));
                // A fixed pattern instead of a random one, so the line looks the same each time.
                // Pieces 0 to 4 give 0.9, 1.0, 1.1, 0.95 and 1.05, and then the pattern repeats.
                float wobble = 0.9f + 0.2f * ((i * 7) % 5) / 4f;
                piece.transform.localScale = new Vector3(1.1f, 1.1f * wobble, 1);
                // The index is also the sorting order, so each flame overlaps its left neighbour
                // in a steady way.
                TemplateKit.Sprite(piece, flame, "Default", i);
                TemplateKit.Animate(piece, Controllers.Flame);
            }
            return go;
        }

        private static GameObject BuildIceBlock(string path, Sprite block)
        {
            var go = TemplateKit.Root(path);
            // Order 40 lifts the block over lower orders in the layer. No animation or timing
            // component is added here, unlike in the ash and the dooms.
            TemplateKit.Sprite(go, block, "Default", 40);
            return go;
        }

        private static GameObject BuildAsh(string path, Sprite ash)
        {
            var go = TemplateKit.Root(path);
            TemplateKit.Child(go, "Shadow", Vector3.zero);
            TemplateKit.Sprite(go, ash, "Default", 0);
            TemplateKit.Animate(go, Controllers.Ash);
            go.AddComponent<Charred>();
            return go;
        }
    }
}
