/*
 * Checks the game's sound and music clips, both as loaded into the game and as built straight from
 * the catalogue. The tests that launch a game compare the slots of GameAPP.audioPrefab and
 * musicPrefab with the registry tables and with a second launch. The others call
 * SoundCatalogue.Build on a path and need no game. For those, LowShare, Crossings and Energy boil
 * the samples down to single figures, which are held against thresholds so that a clip keeps its
 * character without being pinned to exact samples.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Engine;
using Game.Catalogue;
using Game.Hosting;
using Xunit;

namespace Game.Tests.Sound
{
    [Collection("World")]
    public class SoundCatalogueTests
    {
        [Fact]
        public void Every_sound_and_music_slot_holds_a_clip_of_its_table_length()
        {
            using var game = HeadlessGame.Launch();
            foreach (var (table, slots, name) in new[]
            {
                (RegistryPaths.sound, GameAPP.audioPrefab, "sound"),
                (RegistryPaths.music, GameAPP.musicPrefab, "music"),
            })
            {
                foreach (var (slot, path) in table)
                {
                    var clip = slots[slot];
                    Assert.True(clip != null, $"{name} {slot} ({path}) has no clip");
                    Assert.Equal(SoundCatalogue.SampleRate, clip!.frequency);
                    Assert.Equal(SoundCatalogue.Samples(path), clip.samplesCount);
                    Assert.Equal(SoundCatalogue.Length(path), clip.length);
                    Assert.True(clip.length > 0.1f, $"{path} is too short to hear");
                }
                // The reverse check: a slot that the table does not list has to stay null, so a
                // clip put in the wrong slot is caught too.
                var filled = table.Select(r => r.slot).ToHashSet();
                for (int i = 0; i < slots.Length; i++)
                    if (!filled.Contains(i)) Assert.Null(slots[i]);
            }
            Assert.Null(GameAPP.audioPrefab[36]);
            Assert.Null(GameAPP.musicPrefab[(int)GameAPP.MusicType.WinMusic]);
            // Same, not Equal: both ids must lead to one clip object, not to two with equal
            // content.
            Assert.Same(GameAPP.audioPrefab[SoundId.Coin], GameAPP.audioPrefab[SoundId.Coin2]);
            Assert.Same(GameAPP.audioPrefab[SoundId.PlantWater], GameAPP.audioPrefab[SoundId.PlantWater2]);
            Assert.Equal(SoundCatalogue.Length(17), GameAPP.audioPrefab[SoundId.Coin]!.length);
        }

        [Theory]
        [InlineData(GameAPP.MusicType.Day, GameAPP.MusicType.Day1)]
        [InlineData(GameAPP.MusicType.Night, GameAPP.MusicType.Night1)]
        [InlineData(GameAPP.MusicType.Pool, GameAPP.MusicType.Pool1)]
        public void A_drum_layer_is_exactly_as_long_as_its_track(GameAPP.MusicType track, GameAPP.MusicType drum)
        {
            using var game = HeadlessGame.Launch();
            var t = GameAPP.musicPrefab[(int)track]!;
            var d = GameAPP.musicPrefab[(int)drum]!;
            // Compared in samples, not seconds, because track and drum play side by side and loop;
            // a difference of even one sample would grow with each round.
            Assert.Equal(t.samplesCount, d.samplesCount);
            Assert.Equal(SoundCatalogue.MusicLength((int)track), SoundCatalogue.MusicLength((int)drum));
            Assert.InRange(t.length, 15f, 40f);
        }

        [Fact]
        public void Clips_come_out_the_same_on_every_run_whatever_the_seed()
        {
            // Returns the samples of each listed slot, sounds first and then music, in table
            // order. ToArray runs the query while the game is still alive; a lazy result would
            // read the slots after its disposal.
            float[][] Loaded(int seed)
            {
                using var game = HeadlessGame.Launch(seed);
                global::Engine.Random.Range(0, 100); // the game's random source must not be what the clips are made from
                return RegistryPaths.sound.Select(r => GameAPP.audioPrefab[r.slot]!.samples)
                    .Concat(RegistryPaths.music.Select(r => GameAPP.musicPrefab[r.slot]!.samples)).ToArray();
            }
            var first = Loaded(1);
            var second = Loaded(12345);
            Assert.Equal(first.Length, second.Length);
            for (int i = 0; i < first.Length; i++) Assert.True(first[i].AsSpan().SequenceEqual(second[i]), $"clip {i} differs");
            // Music follows the sounds in the array, so the track's index is shifted by the number
            // of sounds. Building the path directly must give the same samples as the launch did.
            int day = RegistryPaths.sound.Length + Array.FindIndex(RegistryPaths.music, r => r.path == "Music/Day");
            Assert.True(SoundCatalogue.Build("Music/Day")!.samples.AsSpan().SequenceEqual(first[day]));
        }

        [Fact]
        public void Every_clip_is_audible_centred_and_its_own()
        {
            var seen = new Dictionary<string, string>();
            foreach (var path in SoundCatalogue.Paths())
            {
                var s = SoundCatalogue.Build(path)!.samples;
                float peak = s.Max(MathF.Abs);
                // Catches a clip that is silent but for a spike, which the peak test lets through:
                // a single 1 among 22050 zeros gives an rms of about 0.007, below 0.03.
                double rms = Math.Sqrt(s.Sum(v => (double)v * v) / s.Length);
                double mean = s.Average(v => (double)v);
                Assert.True(peak is > 0.5f and <= 1f, $"{path}: peak {peak}");
                Assert.True(rms > 0.03, $"{path}: rms {rms}");
                Assert.True(Math.Abs(mean) < 0.01, $"{path}: off centre by {mean}");
                // A sound that starts away from zero jumps there from silence, which is heard as a
                // click. Music is exempt.
                Assert.True(s[0] == 0 || path.StartsWith("Music/", StringComparison.Ordinal), $"{path} starts with a click");
                string key = Convert.ToBase64String(System.Security.Cryptography.SHA256.HashData(System.Runtime.InteropServices.MemoryMarshal.AsBytes(s.AsSpan())));
                Assert.False(seen.TryGetValue(key, out var twin), $"{path} sounds exactly like {twin}");
                seen[key] = path;
            }
            // Slots that share a clip count once here, since the loop goes by path. Adding or
            // removing a catalogue path means changing this total.
            Assert.Equal(87 + 11, seen.Count);
        }

        /// <summary>Share of a clip's energy below about 300 Hz.</summary>
        private static double LowShare(float[] s)
        {
            // A one-pole low-pass: lp moves 8% of the way to each sample, so slow waves get
            // through and fast ones average out. At 22050 samples a second the cutoff is about
            // 0.08 * 22050 / 2π = 281 Hz, and it shifts with the rate. A silent clip gives NaN,
            // which fails both the Low and the Bright test.
            double lp = 0, low = 0, all = 0;
            foreach (var v in s)
            {
                lp += 0.08 * (v - lp);
                low += lp * lp;
                all += (double)v * v;
            }
            return low / all;
        }

        /// <summary>Zero crossings a second over a stretch of the clip: a rough pitch for tonal clips.</summary>
        private static double Crossings(float[] s, double from, double to)
        {
            // The bounds are fractions of the clip, 0 to 1. Counting starts at a + 1 so that s[i -
            // 1] stays inside the stretch, and zero counts as positive. A pure tone crosses twice
            // a cycle, so 440 Hz gives about 880.
            int a = (int)(from * s.Length), b = (int)(to * s.Length), n = 0;
            for (int i = a + 1; i < b; i++) if ((s[i] >= 0) != (s[i - 1] >= 0)) n++;
            return n / ((b - a) / (double)SoundCatalogue.SampleRate);
        }

        /// <summary>
        /// Sum of squares over a stretch given in fractions of the clip. It is not divided by the
        /// length, so only stretches of equal width compare fairly.
        /// </summary>
        private static double Energy(float[] s, double from, double to)
        {
            double e = 0;
            for (int i = (int)(from * s.Length); i < (int)(to * s.Length); i++) e += (double)s[i] * s[i];
            return e;
        }

        public enum Trait { Low, Bright, Decays, Swells, Rises }

        [Theory]
        [InlineData(Trait.Low, new[] { SoundId.Chomp, SoundId.Chomp2, SoundId.ChompSoft, SoundId.Gulp, SoundId.BigChomp })]              // bites: low pulses
        [InlineData(Trait.Low, new[] { SoundId.ZombieFalling, SoundId.ZombieFalling2, SoundId.Plant, SoundId.Plant2, SoundId.BowlingImpact, SoundId.GargantuarThump })]          // thuds
        [InlineData(Trait.Bright, new[] { SoundId.Splat, SoundId.Splat2, SoundId.Splat3, SoundId.GrassHit })]                // splats: noise bursts
        [InlineData(Trait.Bright, new[] { SoundId.Points, SoundId.Coin, SoundId.CoinBig, SoundId.Prize })]             // sun and coins: bells
        [InlineData(Trait.Bright, new[] { SoundId.Tap, SoundId.Tap2, SoundId.ButtonClick })]                 // buttons: clicks
        [InlineData(Trait.Bright, new[] { SoundId.Throw, SoundId.Throw2, SoundId.Puff })]                   // shots: pops
        [InlineData(Trait.Decays, new[] { SoundId.CherryBomb, SoundId.DoomShroom, SoundId.Jalapeno, SoundId.Explosion, SoundId.PotatoMine, SoundId.SmallDoom })]     // explosions: a swell that dies away
        [InlineData(Trait.Swells, new[] { SoundId.ReverseExplosion })]                         // the reverse explosion
        [InlineData(Trait.Rises, new[] { SoundId.ReadySetPlant, SoundId.HugeWave, SoundId.FinalWave })]                  // banners: a rising tone
        public void Each_kind_of_sound_has_its_character(Trait trait, int[] ids)
        {
            foreach (int id in ids)
            {
                var path = RegistryPaths.sound.First(r => r.slot == id).path;
                var s = SoundCatalogue.Build(path)!.samples;
                switch (trait)
                {
                    // The limits for Low and Bright leave a gap: a clip with a share of 0.5 passes
                    // as neither.
                    case Trait.Low: Assert.True(LowShare(s) > 0.6, $"{id}: low share {LowShare(s)}"); break;
                    case Trait.Bright: Assert.True(LowShare(s) < 0.35, $"{id}: low share {LowShare(s)}"); break;
                    case Trait.Decays:
                        Assert.True(Energy(s, 0.5, 1) < 0.1 * Energy(s, 0, 0.5), $"{id} does not die away");
                        Assert.True(s.Length >= SoundCatalogue.SampleRate, $"{id} is too short for a blast");
                        break;
                    case Trait.Swells: Assert.True(Energy(s, 0.5, 1) > 10 * Energy(s, 0, 0.5), $"{id} does not swell"); break;
                    case Trait.Rises:
                        // Compares two stretches of equal width, one early and one late. With 400
                        // crossings a second in the first, the second needs more than 480.
                        Assert.True(Crossings(s, 0.7, 0.85) > 1.2 * Crossings(s, 0.05, 0.2), $"{id} does not rise");
                        break;
                }
            }
        }
    }
}
