/*
 * Registers a factory for each path in RegistryPaths.particle and builds the plain one-burst
 * effects among them. Register lets BlastEffects claim an id first; for the rest, For reads the
 * look, colour and numbers out of the path's last segment, and the factory later passes them to
 * Build with the sprite requested at registration. Build is also used by BlastEffects for the ice
 * shatter, so a change to it reaches that effect too.
 */
using System;
using Game.Catalogue.Looks;

namespace Game.Catalogue.Effects
{
    /// <summary>
    /// Builds the particle effects: one burst each, coloured and shaped after what it is named for,
    /// removing itself when done.
    /// </summary>
    public static class ParticleCatalogue
    {
        /// <summary>
        /// Speed, size and lifetime are upper bounds from which Build derives the lower ones. A
        /// negative gravity makes the particles drift upwards, as for smoke, flames and hearts.
        /// </summary>
        public readonly struct Burst
        {
            public readonly ParticleLook look;
            public readonly Color color;
            public readonly int count;
            public readonly float speed, size, lifetime, gravity;
            public Burst(ParticleLook look, Color color, int count, float speed, float size, float lifetime, float gravity)
            {
                this.look = look; this.color = color; this.count = count; this.speed = speed; this.size = size; this.lifetime = lifetime; this.gravity = gravity;
            }
        }

        public static void Register(ResourceRegistry registry, LookBook looks)
        {
            foreach (var (id, path) in RegistryPaths.particle)
            {
                // A claimed id must be skipped here, or the plain burst would be registered on the
                // same path as the richer effect.
                if (BlastEffects.TryRegister(registry, looks, id, path)) continue;
                var b = For(path);
                var sprite = looks.Request($"particle:{b.look}", ParticlePainter.Size(b.look), p => ParticlePainter.Paint(p, b.look));
                string pth = path;
                registry.Register(pth, () => Build(pth, b, sprite));
            }
            BlastEffects.RegisterPaths(registry, looks);
        }

        /// <summary>What an effect looks like, from the words of its name.</summary>
        public static Burst For(string path)
        {
            // Only the text after the last slash counts, in lower case. With no slash, LastIndexOf
            // gives -1 and the slice starts at 0, so the whole path is used.
            string n = path[(path.LastIndexOf('/') + 1)..].ToLowerInvariant();
            Color green = Tone.Hex(0x7CCB3A), red = Tone.Hex(0xE0303A), brown = Tone.Hex(0x9A6A3A), tan = Tone.Hex(0xD8B070);
            Color violet = Tone.Hex(0xB070E0), ice = Tone.Hex(0x9AE4FF), fire = Tone.Hex(0xFF8A2A), doom = Tone.Hex(0x5A3080);
            Color obsidian = Tone.Hex(0x4A2A5A), gold = Tone.Hex(0xFFD040), grey = Tone.Hex(0x9A9A9A), water = Tone.Hex(0x5AB0E8);
            // The first match wins, so the order of these tests is part of the result. Words are
            // found anywhere in the name, and a new test must stand before any broader one that
            // would also match.
            if (n.Contains("obsidian")) return new(ParticleLook.Shard, obsidian, 14, 2.5f, 0.16f, 0.7f, 0.5f);
            // Must come before both "doom" and "ice": "icedoom" contains each of them and would
            // otherwise turn into violet smoke.
            if (n.Contains("icedoom")) return new(ParticleLook.Snowflake, ice, 30, 4f, 0.25f, 1.2f, 0);
            if (n.Contains("doom")) return new(ParticleLook.Smoke, doom, 24, 3f, 0.5f, 1.2f, -0.1f);
            // This stands ahead of the pea splat test, so a name like "snowpeasplat" gives
            // snowflakes and never reaches the green splat.
            if (n.Contains("ice") || n.Contains("snow")) return new(ParticleLook.Snowflake, ice, 10, 2f, 0.14f, 0.6f, 0.3f);
            if (n.Contains("fire") || n.Contains("jala")) return new(ParticleLook.Flame, fire, 16, 2f, 0.25f, 0.6f, -0.3f);
            if (n.Contains("cherry") && n.Contains("splat")) return new(ParticleLook.Splat, red, 8, 2f, 0.16f, 0.4f, 0.5f);
            // The second word only picks the colour: "sunbombcloud" gives gold smoke, "bombcloud"
            // grey.
            if (n.Contains("bombcloud") || n.Contains("sunbomb")) return new(ParticleLook.Smoke, n.Contains("sun") ? gold : grey, 20, 2.5f, 0.6f, 1f, -0.1f);
            if (n.Contains("machineexplode")) return new(ParticleLook.Spark, n.Contains("red") ? red : fire, 20, 3f, 0.2f, 0.7f, 0.4f);
            // Both words are needed. A splat without "pea" or an earlier match falls through to
            // the tests below, and perhaps to the white dots at the end.
            if (n.Contains("splat") && n.Contains("pea")) return new(ParticleLook.Splat, n.Contains("iron") ? grey : green, 6, 1.5f, 0.14f, 0.35f, 0.5f);
            if (n.Contains("puff")) return new(ParticleLook.Bubble, n.Contains("black") ? doom : violet, 6, 1.2f, 0.14f, 0.4f, 0);
            if (n.Contains("fume") || n.Contains("gloom")) return new(ParticleLook.Smoke, violet, 12, 2.5f, 0.35f, 0.6f, 0);
            if (n.Contains("nut")) return new(ParticleLook.Chip, brown, 8, 2f, 0.14f, 0.5f, 0.8f);
            if (n.Contains("potat")) return new(ParticleLook.DirtClod, tan, 10, 2.5f, 0.16f, 0.6f, 0.8f);
            if (n.Contains("dirt")) return new(ParticleLook.DirtClod, brown, 10, 2f, 0.14f, 0.6f, 0.8f);
            if (n.Contains("health")) return new(ParticleLook.Heart, Tone.Hex(0x60E070), 6, 1f, 0.2f, 0.8f, -0.3f);
            if (n.Contains("mindcontrol")) return new(ParticleLook.Swirl, Tone.Hex(0xF070C0), 8, 1f, 0.2f, 0.8f, -0.2f);
            if (n.Contains("star")) return new(ParticleLook.Star, gold, 8, 2f, 0.2f, 0.6f, 0);
            if (n.Contains("water")) return new(ParticleLook.Droplet, water, 12, 2.5f, 0.12f, 0.6f, 0.9f);
            if (n.Contains("melon")) return new(ParticleLook.Splat, green, 10, 2f, 0.2f, 0.5f, 0.6f);
            if (n.Contains("leaf")) return new(ParticleLook.Leaf, green, 8, 1.5f, 0.16f, 0.8f, 0.3f);
            if (n.Contains("aurum")) return new(ParticleLook.Spark, gold, 16, 2f, 0.16f, 0.8f, 0);
            if (n.Contains("seraph")) return new(ParticleLook.Petal, Tone.Hex(0xFFF4C0), 10, 1.5f, 0.16f, 0.8f, 0);
            if (n.Contains("zombieblock")) return new(ParticleLook.Chip, grey, 6, 1.5f, 0.14f, 0.5f, 0.8f);
            // The general cloud comes after the bomb clouds, which would otherwise shrink from 20
            // puffs to these 10.
            if (n.Contains("cloud")) return new(ParticleLook.Smoke, grey, 10, 1.5f, 0.4f, 0.8f, 0);
            if (n.Contains("tovrik")) return new(ParticleLook.Ring, gold, 6, 1f, 0.3f, 0.6f, 0);
            // A name with no known word still gets a visible burst, so For has an answer for any
            // path that is not null.
            return new(ParticleLook.Dot, Color.white, 8, 1.5f, 0.12f, 0.5f, 0.3f);
        }

        public static GameObject Build(string path, Burst b, Sprite sprite)
        {
            var go = TemplateKit.Root(path);
            var ps = go.AddComponent<ParticleSystem>();
            ps.main.loop = false;
            ps.main.duration = b.lifetime;
            // With a lifetime of 0.6 the particles live from 0.42 to 0.6, so they do not all
            // vanish at once.
            ps.main.startLifetime = new MinMax(b.lifetime * 0.7f, b.lifetime);
            ps.main.startSpeed = new MinMax(b.speed * 0.5f, b.speed);
            ps.main.startSize = new MinMax(b.size * 0.7f, b.size);
            ps.main.startColor = b.color;
            ps.main.gravityModifier = b.gravity;
            // The cap is never below 8 and never below the count, so no burst is cut short: a
            // count of 6 gives 8, and 30 gives 30.
            ps.main.maxParticles = Math.Max(b.count, 8);
            // This depends on loop being false above, since a looping system does not stop by
            // itself and the object would stay.
            ps.main.stopAction = ParticleSystemStopAction.Destroy;
            // With no steady rate, the single burst at time 0 is the only source of particles.
            ps.emission.rateOverTime = 0;
            ps.emission.SetBursts(new ParticleBurst(0, b.count));
            ps.textureSheetAnimation.SetSprite(0, sprite);
            ps.sortingLayerName = "Default";
            return go;
        }
    }
}
