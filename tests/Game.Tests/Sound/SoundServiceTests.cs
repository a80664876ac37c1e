/*
 * Checks how sound requests turn into audible copies, on a headless game that the tests step frame
 * by frame. GameAPP.PlaySound is the limited path, whose live copies sit in GameAPP.sound;
 * GameAPP.PlaySoundNotPause is the menu path, which plays on extra sources of the AudioManager and
 * has no limits. Each test launches its own game through StartGame, which waits until the menu's
 * greeting is over, so no menu voice is counted by mistake. Results are read from the live sources
 * and from game.Sounds, which records refused requests as well as accepted ones.
 */
using System;
using System.Linq;
using Engine;
using Game.Catalogue;
using Xunit;
using static Game.Tests.Sound.SoundKit;

namespace Game.Tests.Sound
{
    /// <summary>
    /// Classes in one xUnit collection do not run in parallel with each other, which matters
    /// because these tests change static state such as GameAPP.gameSoundVolume, GameAPP.audioPrefab
    /// and Time.timeScale.
    /// </summary>
    [Collection("World")]
    public class SoundServiceTests
    {
        private const bool T = true, F = false;

        /// <summary>
        /// Request timelines: the game seconds at which one id is requested and which requests play.
        /// minLength is what the case assumes of the id's clip (read from the catalogue).
        /// </summary>
        public static TheoryData<string, int, float, float[], bool[]> Timelines => new()
        {
            { "six in one frame: one plays", 22, 0.2f, new[] { 0f, 0, 0, 0, 0, 0 }, new[] { T, F, F, F, F, F } },
            { "the newest copy is 0.05 s old, then 0.15 s", 22, 0.2f, new[] { 0f, 0.05f, 0.15f }, new[] { T, F, T } },
            { "every 0.2 s: five live, the sixth waits for the first to end", 63, 1.05f,
                new[] { 0f, 0.2f, 0.4f, 0.6f, 0.8f, 1.0f, 1.2f }, new[] { T, T, T, T, T, F, T } },
            { "sound 69: two live at most", 69, 0.5f, new[] { 0f, 0.2f, 0.4f }, new[] { T, T, F } },
        };

        [Theory]
        [MemberData(nameof(Timelines))]
        public void Limits_follow_the_live_copies(string name, int id, float minLength, float[] times, bool[] plays)
        {
            using var game = StartGame();
            float length = SoundCatalogue.Length(id);
            Assert.True(length >= minLength, $"{name}: needs a clip of at least {minLength} s, sound {id} has {length} s");
            // Only a timeline that spans more than 1 s needs this upper bound. In the third case
            // the clip must last at least 1.05 s, to be live still at the refused request at 1.0
            // s, and less than 1.15 s, to be over by the one at 1.2 s.
            if (times[^1] > times[0] + 1f) Assert.True(length < times[^1] - 0.05f, $"{name}: the first copy must be over by the last request");

            int frame = 0, before = game.Sounds.Count;
            foreach (float t in times)
            {
                // Frames are counted from the start and not from the previous request, so rounding
                // does not add up: 0.05 s is frame 3 and 0.15 s is frame 9, a step of 6. Equal
                // times give a step of 0, which keeps the requests in one frame.
                int due = Frames(t);
                game.Step(due - frame);
                frame = due;
                GameAPP.PlaySound(id, 1);
                Assert.True(Copies(id).Length <= (id == 69 ? 2 : 5));
            }
            // A refused request leaves a record too, so the records must match the timeline one
            // for one; those made before the first request are skipped.
            var seen = game.Sounds.Skip(before).Select(s => (s.id, s.accepted)).ToArray();
            Assert.Equal(plays.Select(p => (id, p)).ToArray(), seen);
        }

        /// <summary>
        /// For the big chomp the requested volume drops out: 0.1 asked at setting 1 still gives
        /// 0.4. Plant shows the plain product, 0.8 x 0.5 = 0.4. The setting must be in place before
        /// the request, as the volume is read straight after it.
        /// </summary>
        [Theory]
        [InlineData(SoundId.BigChomp, 1f, 1f, 0.4f)]    // the big chomp is always 0.4 ...
        [InlineData(SoundId.BigChomp, 1f, 0.5f, 0.2f)]  // ... of the sound setting
        [InlineData(SoundId.BigChomp, 0.1f, 1f, 0.4f)]
        [InlineData(SoundId.Plant, 0.8f, 0.5f, 0.4f)]
        public void Volume_is_the_request_times_the_sound_setting(int id, float asked, float setting, float plays)
        {
            using var game = StartGame();
            GameAPP.gameSoundVolume = setting;
            GameAPP.PlaySound(id, asked);
            Assert.Equal(plays, NewestSource().volume, 5);
            Assert.Equal(plays, game.Sounds[^1].volume, 5);
        }

        /// <summary>
        /// Samples twelve copies of one id. Where low and high are both 1 the range check pins the
        /// pitch to exactly 1; elsewhere at least seven of the twelve must differ, which leaves
        /// room for chance repeats.
        /// </summary>
        [Theory]
        [InlineData(SoundId.Splat, 1f, 1.7f, 0.05f)]
        [InlineData(SoundId.Splat2, 1f, 1.7f, 0.05f)]
        [InlineData(SoundId.Splat3, 1f, 1.7f, 0.05f)]
        [InlineData(SoundId.Throw, 1f, 1.8f, 0f)]
        [InlineData(SoundId.Throw2, 1f, 1.8f, 0f)]
        [InlineData(SoundId.Points, 1f, 1.8f, 0f)]
        [InlineData(SoundId.Coin, 1f, 1.8f, 0f)]
        [InlineData(SoundId.LimbsPop, 1f, 1.5f, 0f)]
        [InlineData(SoundId.ChompSoft, 1f, 1.5f, 0f)]
        [InlineData(SoundId.PlasticHit2, 1f, 1.5f, 0f)]
        [InlineData(SoundId.ShieldHit, 1f, 1.5f, 0f)]
        [InlineData(SoundId.ShieldHit2, 1f, 1.5f, 0f)]
        [InlineData(SoundId.PlasticHit, 1f, 1.4f, 0f)]
        [InlineData(SoundId.Puff, 1f, 1.4f, 0f)]
        [InlineData(SoundId.CattailHit, 1f, 1.4f, 0f)]
        [InlineData(SoundId.Coin2, 1f, 1f, 0f)]
        [InlineData(SoundId.Plant, 1f, 1f, 0f)]
        [InlineData(SoundId.BigChomp, 1f, 1f, 0f)]
        public void Pitch_and_start_depend_on_the_id(int id, float low, float high, float start)
        {
            using var game = StartGame();
            var pitches = new float[12];
            for (int i = 0; i < pitches.Length; i++)
            {
                GameAPP.PlaySound(id, 1);
                var source = NewestSource();
                Assert.Equal(start, source.time, 4);
                Assert.True(source.isPlaying);
                pitches[i] = source.pitch;
                // Nine frames pass so that the next request is not refused for following too
                // closely. After a refusal NewestSource would not see a new copy, because it reads
                // the last entry of GameAPP.sound.
                game.Step(Frames(0.15f));
            }
            Assert.All(pitches, p => Assert.InRange(p, low, high));
            if (high > low) Assert.True(pitches.Distinct().Count() > 6, "the pitch should vary from copy to copy");
        }

        [Theory]
        [InlineData(1f)]
        [InlineData(2f)]
        [InlineData(3f)]
        public void A_copy_lives_as_long_as_its_clip_plays_in_real_time(float speed)
        {
            using var game = StartGame();
            const int id = 53;
            float length = SoundCatalogue.Length(id);
            Time.timeScale = speed;
            GameAPP.PlaySound(id, 1);
            var copy = GameAPP.sound.Single();
            float gameStart = Time.time, realStart = Time.unscaledTime;
            // A finished player is kept switched off for the next one-shot.
            Assert.True(game.RunUntil(() => !GameAPP.sound.Contains(copy), 10));
            Assert.False(copy.gameObject.activeSelf);
            // removed after length x speed of game time, i.e. after the clip's length in real time
            Assert.InRange(Time.time - gameStart, length * speed, length * speed + 2 * Frame * speed + 1e-4f);
            // The end shows only on a whole frame, hence two frames of slack. In real time that is
            // 0.033 s at any speed; in game time it grows with the speed, to 2/60 x 3 = 0.1 s at
            // speed 3.
            Assert.InRange(Time.unscaledTime - realStart, length, length + 2 * Frame + 1e-4f);
            Assert.Empty(GameAPP.sound);
            Assert.Null(GameObject.Find("SoundPlayer"));
        }

        /// <summary>
        /// Thirty frames of 1/60 s at double speed are 0.5 s of real time but 1 s of game time, and
        /// existTime must show the latter.
        /// </summary>
        [Fact]
        public void A_copy_counts_its_age_in_game_seconds()
        {
            using var game = StartGame();
            Time.timeScale = 2;
            GameAPP.PlaySound(SoundId.Bowling, 1);
            game.Step(30);
            Assert.Equal(1f, GameAPP.sound.Single().existTime, 3);
            Assert.Equal("SoundPlayer", GameAPP.sound.Single().gameObject.name);
        }

        // ---------------------------------------------------------------- empty slots

        [Fact]
        public void An_empty_slot_plays_nothing_and_its_copy_goes_at_once()
        {
            using var game = StartGame();
            Assert.Null(GameAPP.audioPrefab[36]);
            GameAPP.PlaySound(36, 1);
            Assert.False(game.Sounds[^1].accepted);
            game.Step(2);
            Assert.Empty(GameAPP.sound);
            Assert.Null(GameObject.Find("SoundPlayer"));

            // a copy without any audio source at all is no trouble either
            var bare = new GameObject("bare").AddComponent<SoundCtrl>();
            game.Step(2);
            Assert.False(bare.Exists());

            AudioManager.Instance.PlaySound(null, 1, 1);
            game.Step();
            Assert.Empty(MenuVoices());
        }

        /// <summary>
        /// Empties two slots but requests only one, so a reload of the whole table would show in
        /// the other. No frame runs after the start, so the first request's voice is still playing
        /// at the end, and a second voice would mean that a later request had played.
        /// </summary>
        [Fact]
        public void The_menu_path_reloads_only_the_empty_slot_and_only_once()
        {
            using var game = StartGame();
            int logged = game.Log.Count;
            var clip28 = GameAPP.audioPrefab[SoundId.GraveButton];
            GameAPP.audioPrefab[SoundId.GraveButton] = null;
            GameAPP.audioPrefab[SoundId.ZombieFalling] = null;

            GameAPP.PlaySoundNotPause(SoundId.GraveButton, 1);
            Assert.Same(clip28, GameAPP.audioPrefab[SoundId.GraveButton]);
            Assert.Null(GameAPP.audioPrefab[SoundId.ZombieFalling]); // the rest of the table is left alone
            Assert.Same(clip28, MenuVoices().Single().clip);

            GameAPP.audioPrefab[SoundId.GraveButton] = null;
            GameAPP.PlaySoundNotPause(SoundId.GraveButton, 1); // already tried: stays empty, plays nothing
            Assert.Null(GameAPP.audioPrefab[SoundId.GraveButton]);
            Assert.Single(MenuVoices());

            for (int i = 0; i < 3; i++) GameAPP.PlaySoundNotPause(36, 1); // no path at all
            Assert.Single(MenuVoices());
            Assert.Equal(logged, game.Log.Count);
        }

        [Theory]
        [InlineData(0f)]
        [InlineData(1f)]
        [InlineData(2f)]
        [InlineData(4f)]
        public void Menu_sounds_play_their_whole_clip_in_real_time_at_any_speed(float speed)
        {
            using var game = StartGame();
            GameAPP.gameSoundVolume = 0.5f;
            Time.timeScale = speed;
            const int id = 30;
            float length = SoundCatalogue.Length(id);
            for (int i = 0; i < 3; i++) GameAPP.PlaySoundNotPause(id, 0.8f); // no limits on this path
            var voices = MenuVoices();
            Assert.Equal(3, voices.Length);
            Assert.All(voices, v => { Assert.Equal(0.4f, v.volume, 5); Assert.Equal(1f, v.pitch); Assert.True(v.isPlaying); });
            Assert.Empty(GameAPP.sound);

            // The two runs bracket the end: two frames before the clip's length all three voices
            // still play, two frames after it none is left, even at speed 0.
            game.Run(length - 2 * Frame);
            Assert.Equal(3, MenuVoices().Length);
            Assert.All(MenuVoices(), v => Assert.True(v.isPlaying));
            game.Run(4 * Frame);
            Assert.Empty(MenuVoices());
            // The voices are components on the AudioManager's own object, so clearing them must
            // leave the manager and its own source in place.
            Assert.NotNull(AudioManager.Instance.audioSource);
            Assert.Same(AudioManager.Instance, GameObject.Find("AudioManager")!.GetComponent<AudioManager>());
        }
    }
}
