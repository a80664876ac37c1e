using System;

namespace Game.Catalogue
{
    /// <summary>
    /// The game's sound effects and music, synthesised from one table: a row per clip path with its kind
    /// and length (sounds) or its tempo, bars and key (music). Clips are built the first time their path
    /// is loaded, the same bytes every run. Tests read lengths from here, never literal copies.
    /// </summary>
    public static class SoundCatalogue
    {
        public const int SampleRate = Synth.Rate;

        internal readonly record struct SoundRow(string path, SoundKind kind, float seconds, float pitch = 1, int variant = 0);

        /// <summary>A music track, or (with drumOf) the drum layer of a track, which takes that track's tempo and bars.</summary>
        internal readonly record struct MusicRow(string path, int bpm, int bars, int root, bool minor, bool percussion, string? drumOf = null);

        /// <summary>Every sound clip by path (sounds 17/18 and 24/71 share theirs).</summary>
        internal static readonly SoundRow[] sounds =
        {
            new("Sound/BulletHit/splat", SoundKind.Splat, 0.35f, 1.0f),
            new("Sound/BulletHit/splat2", SoundKind.Splat, 0.35f, 1.12f),
            new("Sound/BulletHit/splat3", SoundKind.Splat, 0.35f, 0.9f),
            new("Sound/PlantShoot/throw", SoundKind.Pop, 0.25f, 1.0f),
            new("Sound/PlantShoot/throw2", SoundKind.Pop, 0.25f, 1.15f),
            new("Sound/ZombieDie/zombie_falling_1", SoundKind.Thud, 0.9f, 0.8f, 1),
            new("Sound/ZombieDie/zombie_falling_2", SoundKind.Thud, 0.9f, 0.7f, 1),
            new("Sound/ZombieDie/limbs_pop", SoundKind.Pop, 0.3f, 1.4f),
            new("Sound/ZombieEat/chomp", SoundKind.Bite, 0.4f, 1.0f, 2),
            new("Sound/ZombieEat/chomp2", SoundKind.Bite, 0.45f, 0.9f, 3),
            new("Sound/ZombieEat/chompsoft", SoundKind.Bite, 0.35f, 1.2f, 2),
            new("Sound/ZombieEat/gulp", SoundKind.Gulp, 0.6f),
            new("Sound/BulletHit/plastichit", SoundKind.Knock, 0.25f, 1.0f),
            new("Sound/BulletHit/plastichit2", SoundKind.Knock, 0.25f, 1.15f),
            new("Sound/BulletHit/shieldhit", SoundKind.Clang, 0.4f, 1.0f),
            new("Sound/BulletHit/shieldhit2", SoundKind.Clang, 0.4f, 1.2f),
            new("Sound/CollectItem/points", SoundKind.Bell, 0.6f, 1.0f),
            new("Sound/CollectItem/coin", SoundKind.Bell, 0.7f, 1.25f, 1), // sounds 17 and 18
            new("Sound/BottonAndPutDown/tap", SoundKind.Click, 0.12f, 1.0f),
            new("Sound/BottonAndPutDown/tap2", SoundKind.Click, 0.12f, 0.85f),
            new("Sound/BottonAndPutDown/shovel", SoundKind.Whoosh, 0.4f, 1.0f, 1),
            new("Sound/PlacePlant/plant", SoundKind.Thud, 0.35f, 1.3f),
            new("Sound/PlacePlant/plant2", SoundKind.Thud, 0.35f, 1.15f),
            new("Sound/PlacePlant/plant_water", SoundKind.Splash, 0.6f), // sounds 24 and 71
            new("Sound/PlacePlant/seedlift", SoundKind.Click, 0.2f, 1.3f, 1),
            new("Sound/ClickFail/buzzer", SoundKind.Buzz, 0.5f),
            new("Sound/BottonAndPutDown/bleep", SoundKind.Tone, 0.2f, 1.0f),
            new("Sound/BottonAndPutDown/gravebutton", SoundKind.Click, 0.35f, 0.6f, 2),
            new("Sound/BottonAndPutDown/buttonclick", SoundKind.Click, 0.15f, 1.1f),
            new("Sound/BottonAndPutDown/pause", SoundKind.Tone, 0.6f, 0.8f, 1),
            new("Sound/TextSound/readysetplant", SoundKind.Banner, 2.4f, 1.0f, 3),
            new("Sound/TextSound/hugewave", SoundKind.Banner, 3.0f, 0.8f, 0),
            new("Sound/TextSound/finalwave", SoundKind.Banner, 2.5f, 1.0f, 1),
            new("Sound/TextSound/awooga", SoundKind.Horn, 2.0f),
            new("Sound/TextSound/siren", SoundKind.Siren, 2.5f),
            new("Sound/Award/lightfill", SoundKind.Shimmer, 1.0f, 1.0f, 1),
            new("Sound/BottonAndPutDown/roll_in", SoundKind.Rumble, 1.2f),
            new("Sound/Bomb/reverse_explosion", SoundKind.Explosion, 1.5f, 1.0f, 1),
            new("Sound/Bomb/cherrybomb", SoundKind.Explosion, 1.6f),
            new("Sound/Bomb/doomshroom", SoundKind.Explosion, 3.0f, 0.6f),
            new("Sound/Bomb/jalapeno", SoundKind.Explosion, 1.8f, 1.2f, 2),
            new("Sound/Bomb/explosion", SoundKind.Explosion, 1.4f, 0.9f),
            new("Sound/Zombie/newspaper_rip", SoundKind.Rip, 0.5f),
            new("Sound/Zombie/newspaper_rarrgh", SoundKind.Growl, 1.0f),
            new("Sound/Zombie/newspaper_rarrgh2", SoundKind.Growl, 1.0f, 0.85f),
            new("Sound/Bomb/potato_mine", SoundKind.Explosion, 1.2f, 1.3f),
            new("Sound/plant/dirt_rise", SoundKind.Whoosh, 0.6f, 0.6f, 2),
            new("Sound/plant/bigchomp", SoundKind.Bite, 0.6f, 0.7f, 1),
            new("Sound/Zombie/grassstep", SoundKind.Splat, 0.3f, 0.7f),
            new("Sound/Zombie/polevault", SoundKind.Whoosh, 0.8f, 1.2f),
            new("Sound/lose/losemusic", SoundKind.Jingle, 4.0f, 1.0f, 1),
            new("Sound/plant/bowling", SoundKind.Rumble, 1.0f, 1.3f),
            new("Sound/plant/bowlingimpact", SoundKind.Thud, 0.4f, 1.0f),
            new("Sound/plant/bowlingimpact2", SoundKind.Thud, 0.4f, 0.9f),
            new("Sound/plant/plantgrow", SoundKind.Tone, 0.7f, 0.7f, 2),
            new("Sound/plant/puff", SoundKind.Pop, 0.2f, 1.6f),
            new("Sound/plant/fume", SoundKind.Whoosh, 0.9f, 0.9f),
            new("Sound/fire/ignite", SoundKind.Fire, 0.8f, 1.0f),
            new("Sound/fire/ignite2", SoundKind.Fire, 0.8f, 1.2f),
            new("Sound/fire/firepea", SoundKind.Fire, 0.5f, 1.4f),
            new("Sound/plant/floop", SoundKind.Tone, 0.4f, 1.0f, 3),
            new("Sound/plant/mindcontrolled", SoundKind.Wobble, 1.1f),
            new("Sound/Zombie/bonk", SoundKind.Knock, 0.3f, 0.7f),
            new("Sound/Item/fertilizer", SoundKind.Bell, 0.8f, 0.9f, 2),
            new("Sound/Item/prize", SoundKind.Bell, 1.5f, 1.0f, 3),
            new("Sound/Zombie/frozen", SoundKind.Shimmer, 0.8f, 0.8f),
            new("Sound/plant/snow_pea_sparkles", SoundKind.Shimmer, 0.6f, 1.2f),
            new("Sound/Zombie/dancer", SoundKind.Rhythm, 2.0f),
            new("Sound/Bomb/SmallDoom", SoundKind.Explosion, 1.2f, 0.8f),
            new("Sound/plant/squash_hmm", SoundKind.Growl, 0.7f, 1.6f, 1),
            new("Sound/plant/squash_hmm2", SoundKind.Growl, 0.7f, 1.8f, 1),
            new("Sound/plant/gargantuar_thump", SoundKind.Thud, 0.9f, 0.5f),
            new("Sound/Zombie/zombiesplash", SoundKind.Splash, 0.7f, 0.8f),
            new("Sound/Zombie/zamboni", SoundKind.Drone, 2.0f),
            new("Sound/Zombie/balloon_pop", SoundKind.Pop, 0.25f, 2.0f),
            new("Sound/Zombie/dolphin_appears", SoundKind.Tone, 1.0f, 1.5f, 4),
            new("Sound/Zombie/dolphin_before_jumping", SoundKind.Tone, 0.8f, 1.7f, 4),
            new("Sound/Girl/Cattail_hit", SoundKind.Pop, 0.25f, 1.8f),
            new("Sound/Girl/Cattail_Plant1", SoundKind.Tone, 0.6f, 1.2f, 2),
            new("Sound/Girl/Cattail_Plant2", SoundKind.Tone, 0.6f, 1.35f, 2),
            new("Sound/plant/magnetshroom", SoundKind.Wobble, 1.0f, 0.7f),
            new("Music/winmusic", SoundKind.Jingle, 4.5f),
            new("Sound/Coin/coin", SoundKind.Bell, 0.7f, 1.1f, 1),
            new("Sound/melonimpact", SoundKind.Thud, 0.5f, 0.8f, 1),
            new("Sound/GrassHit", SoundKind.Splat, 0.3f, 0.8f),
            new("Sound/plant/IceImpact", SoundKind.Shimmer, 0.35f, 1.5f, 2),
            new("Sound/bullethit/Rock_impact", SoundKind.Knock, 0.35f, 0.5f),
        };

        /// <summary>Every music clip by path: tempo, bars (in four-bar phrases), key root and mode; drum layers name their track.</summary>
        internal static readonly MusicRow[] music =
        {
            new("Music/MainMenu", 96, 8, 57, minor: true, percussion: false),
            new("Music/SelectCard", 92, 8, 62, minor: false, percussion: true),
            new("Music/Day", 120, 12, 60, minor: false, percussion: false),
            new("Music/Day1", 0, 0, 0, false, false, drumOf: "Music/Day"),
            new("Music/Night", 90, 8, 64, minor: true, percussion: false),
            new("Music/Night1", 0, 0, 0, false, false, drumOf: "Music/Night"),
            new("Music/Pool", 128, 12, 65, minor: false, percussion: false),
            new("Music/Pool1", 0, 0, 0, false, false, drumOf: "Music/Pool"),
            new("Music/loon", 140, 12, 67, minor: false, percussion: true),
            new("Music/battle", 144, 12, 62, minor: true, percussion: true),
            new("Music/IZE", 96, 8, 58, minor: true, percussion: true),
        };

        /// <summary>Makes every clip loadable by its path; each is built on its first load.</summary>
        public static void Register(ResourceRegistry registry)
        {
            foreach (var row in sounds)
            {
                var r = row;
                registry.Register(r.path, () => BuildSound(r));
            }
            foreach (var row in music)
            {
                var r = row;
                var timing = Timing(music, r);
                registry.Register(r.path, () => BuildMusic(r, timing));
            }
        }

        /// <summary>Length in seconds of the clip at a path (sound or music); 0 for a path with no clip.</summary>
        public static float Length(string path) => Samples(path) / (float)SampleRate;

        /// <summary>Length in seconds of a sound id's clip; 0 for an id with none (36).</summary>
        public static float Length(int soundId) => Length(PathOf(RegistryPaths.sound, soundId));

        /// <summary>Length in seconds of a music type's clip; 0 for a type with none (14).</summary>
        public static float MusicLength(int musicType) => Length(PathOf(RegistryPaths.music, musicType));

        /// <summary>Sample count of the clip at a path; 0 for a path with no clip.</summary>
        public static int Samples(string path)
        {
            foreach (var row in sounds)
                if (Same(row.path, path)) return Synth.Samples(row.seconds);
            foreach (var row in music)
            {
                if (!Same(row.path, path)) continue;
                var t = Timing(music, row);
                return MusicSynth.TotalSamples(t.bpm, t.bars);
            }
            return 0;
        }

        /// <summary>Builds the clip at a path afresh (the registry caches it per run); null when no row has that path.</summary>
        public static AudioClip? Build(string path)
        {
            foreach (var row in sounds)
                if (Same(row.path, path)) return BuildSound(row);
            foreach (var row in music)
                if (Same(row.path, path)) return BuildMusic(row, Timing(music, row));
            return null;
        }

        /// <summary>Every path that has a clip, sounds first.</summary>
        public static string[] Paths()
        {
            var paths = new string[sounds.Length + music.Length];
            for (int i = 0; i < sounds.Length; i++) paths[i] = sounds[i].path;
            for (int i = 0; i < music.Length; i++) paths[sounds.Length + i] = music[i].path;
            return paths;
        }

        // Clips know their length at once; the samples are made when first heard, so runs without a
        // speaker (tests, benchmarks) never pay for them.
        private static AudioClip BuildSound(SoundRow row) =>
            AudioClip.CreateLazy(Name(row.path), Synth.Samples(row.seconds), SampleRate, () =>
            {
                var samples = new float[Synth.Samples(row.seconds)];
                var r = new SynthRandom(row.path);
                float pitch = row.pitch * r.Range(0.97f, 1.03f);
                SoundSynth.Render(samples, row.kind, pitch, row.variant, ref r);
                return samples;
            });

        private static AudioClip BuildMusic(MusicRow row, MusicRow timing) =>
            AudioClip.CreateLazy(Name(row.path), Samples(row.path), SampleRate, () => row.drumOf != null
                ? MusicSynth.DrumLayer(row.path, timing.bpm, timing.bars)
                : MusicSynth.Track(row.path, row.bpm, row.bars, row.root, row.minor, row.percussion));

        /// <summary>A drum layer keeps its track's tempo and bars, so the two have the same length.</summary>
        private static MusicRow Timing(MusicRow[] music, MusicRow row)
        {
            if (row.drumOf == null) return row;
            foreach (var m in music)
                if (Same(m.path, row.drumOf)) return m;
            throw new InvalidOperationException($"drum layer {row.path} names no track {row.drumOf}");
        }

        private static string PathOf((int slot, string path)[] table, int slot)
        {
            foreach (var (s, p) in table)
                if (s == slot) return p;
            return "";
        }

        private static bool Same(string a, string b) => string.Equals(a, b, StringComparison.OrdinalIgnoreCase);

        private static string Name(string path) => path.Substring(path.LastIndexOf('/') + 1);
    }
}
