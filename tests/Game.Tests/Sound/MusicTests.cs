using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Engine;
using Xunit;
using static Game.Tests.Sound.SoundKit;

namespace Game.Tests.Sound
{
    [Collection("World")]
    public class MusicTests
    {
        private static AudioSource Music => GameAPP.music!;
        private static AudioSource Drum => GameAPP.musicDrum!;
        private const int Untouched = 99;

        /// <summary>
        /// What ChangeMusic leaves behind: the track, where it starts, its volume, the drum layer and the board's
        /// drum rule (99: the board's value is left as it was).
        /// </summary>
        [Theory]
        [InlineData(MusicType.MainMenu, 1f, 0.3f, -1, false, Untouched)]  // a second in, at the volume it had
        [InlineData(MusicType.SelectCard, 0f, 0.7f, -1, false, Untouched)]
        [InlineData(MusicType.Day, 0f, 0.7f, (int)MusicType.Day1, true, 1)]
        [InlineData(MusicType.Pool, 0f, 0.7f, (int)MusicType.Pool1, true, 1)]
        [InlineData(MusicType.Night, 0f, 0.7f, (int)MusicType.Night1, false, 2)] // the night drum waits for its cause
        [InlineData(MusicType.UltimateBattle, 0f, 0.7f, -1, false, Untouched)]
        [InlineData(MusicType.IZE, 0f, 0.7f, -1, false, Untouched)]
        public void ChangeMusic_sets_up_the_track_and_its_drum_layer(MusicType id, float start, float volume, int drumClip, bool drumPlays, int musicType)
        {
            using var game = StartGame();
            var board = Battle(game, 0);
            board.musicType = Untouched;
            GameAPP.gameMusicVolume = 0.7f;
            Music.volume = 0.3f;
            Drum.clip = GameAPP.musicPrefab[(int)MusicType.Loon];
            Drum.volume = 0.5f;
            Drum.Play();

            GameAPP.ChangeMusic((int)id);

            Assert.Same(GameAPP.musicPrefab[(int)id], Music.clip);
            Assert.True(Music.isPlaying);
            Assert.Equal(start, Music.time, 4);
            Assert.Equal(volume, Music.volume, 5);
            Assert.Equal(drumPlays, Drum.isPlaying);
            if (drumClip >= 0)
            {
                Assert.Same(GameAPP.musicPrefab[drumClip], Drum.clip);
                Assert.Equal(0f, Drum.volume);
                Assert.Equal(0f, Drum.time);
            }
            Assert.Equal(musicType, board.musicType);
        }

        [Fact]
        public void The_win_slot_has_no_track_and_battle_music_needs_no_board()
        {
            using var game = StartGame();
            GameAPP.ChangeMusic((int)MusicType.WinMusic);
            Assert.Null(Music.clip);
            Assert.False(Music.isPlaying);

            var board = Battle(game, 12);
            EngineObject.Destroy(board.gameObject);
            game.Step();
            Assert.Null(Board.Instance);
            foreach (var id in new[] { MusicType.Day, MusicType.Pool, MusicType.Night })
            {
                GameAPP.ChangeMusic((int)id);
                Assert.True(Music.isPlaying);
            }
            game.Step(30);
            Assert.Same(GameAPP.musicPrefab[(int)MusicType.Night1], Drum.clip); // the last change's drum, never started
            Assert.False(Drum.isPlaying);
        }

        [Theory]
        [InlineData(GameAPP.GameStatus.OutGame, true)]
        [InlineData(GameAPP.GameStatus.OpenOptions, true)]
        [InlineData(GameAPP.GameStatus.Pause, true)]
        [InlineData(GameAPP.GameStatus.InInterlude, false)]
        [InlineData(GameAPP.GameStatus.Selecting, false)]
        [InlineData(GameAPP.GameStatus.InGame, false)] // no drum rule on this board
        public void Menus_and_pause_hold_the_music_at_its_setting(GameAPP.GameStatus status, bool held)
        {
            using var game = StartGame();
            var board = Battle(game, 15);
            GameAPP.ChangeMusic((int)MusicType.SelectCard);
            board.musicType = 0;
            GameAPP.theGameStatus = (int)status;
            GameAPP.gameMusicVolume = 0.6f;
            Music.volume = 0.2f;
            game.Step(3);
            Assert.Equal(held ? 0.6f : 0.2f, Music.volume, 5);
        }

        /// <summary>Samples the drum and the music volume after each frame for that long.</summary>
        private static List<(float t, float drum, float music)> Sample(Hosting.HeadlessGame game, float seconds)
        {
            var curve = new List<(float, float, float)>();
            for (int k = 1; k <= Frames(seconds); k++)
            {
                game.Step();
                curve.Add((k * Frame, Drum.volume, Music.volume));
            }
            return curve;
        }

        [Theory]
        [InlineData(MusicType.Day, 1f)]
        [InlineData(MusicType.Day, 0.6f)]
        [InlineData(MusicType.Pool, 0.8f)]
        public void Day_and_pool_cross_fade_to_the_drum_at_one_a_second_and_back(MusicType track, float setting)
        {
            using var game = StartGame();
            GameAPP.gameMusicVolume = setting;
            var board = Battle(game, 10);
            GameAPP.ChangeMusic((int)track);
            const float tol = Frame + 1e-4f; // one frame of overshoot before the level snaps to its target

            foreach (var (t, drum, music) in Sample(game, 1.2f))
            {
                Assert.InRange(drum, Math.Min(t, setting) - tol, Math.Min(t, setting) + tol);
                Assert.InRange(music, Math.Max(setting - t, 0) - tol, Math.Max(setting - t, 0) + tol);
            }
            Assert.Equal(setting, Drum.volume);
            Assert.Equal(0f, Music.volume);
            Assert.True(Drum.isPlaying && Music.isPlaying);

            board.theCurrentNumOfZombieUncontroled = 9;
            foreach (var (t, drum, music) in Sample(game, 1.2f))
            {
                Assert.InRange(music, Math.Min(t, setting) - tol, Math.Min(t, setting) + tol);
                Assert.InRange(drum, Math.Max(setting - t, 0) - tol, Math.Max(setting - t, 0) + tol);
            }
            Assert.Equal(setting, Music.volume);
            Assert.Equal(0f, Drum.volume);
            Assert.True(Drum.isPlaying); // the day drum keeps running, silent, in step with the track
        }

        [Fact]
        public void Night_drum_holds_ten_seconds_then_fades_out_before_the_music_returns()
        {
            using var game = StartGame();
            const float setting = 0.8f, tol = 0.02f;
            GameAPP.gameMusicVolume = setting;
            var board = Battle(game, 10);
            GameAPP.ChangeMusic((int)MusicType.Night);
            Assert.False(Drum.isPlaying);

            // the first drum of a run comes in at full volume; the track fades out over 10 s
            game.Step(2);
            Assert.True(Drum.isPlaying);
            Assert.Equal(setting, Drum.volume, 4);
            game.Run(5);
            Assert.Equal(setting * 0.5f, Music.volume, tol);
            game.Run(6);
            Assert.Equal(0f, Music.volume);

            board.theCurrentNumOfZombieUncontroled = 9;
            var samples = new (float after, float drum, float music, bool drumPlays)[]
            {
                (5f, setting, 0, true),
                (9.8f, setting, 0, true),          // held for 10 s
                (15f, setting * 0.5f, 0, true),    // then fading at 0.1 a second
                (19.8f, setting * 0.02f, 0, true),
                (20.3f, 0, 0.03f * setting, false), // stopped, and only now the track comes back
                (25.3f, 0, setting * 0.53f, false),
                (31f, 0, setting, false),
            };
            float clock = 0;
            foreach (var (after, drum, music, plays) in samples)
            {
                game.Run(after - clock);
                clock = after;
                Assert.True(Math.Abs(Drum.volume - drum) <= tol, $"{after} s after: drum {Drum.volume}, expected {drum}");
                Assert.True(Math.Abs(Music.volume - music) <= tol, $"{after} s after: music {Music.volume}, expected {music}");
                Assert.Equal(plays, Drum.isPlaying);
            }

            // the fade factors are not reset: the next drum starts from silence and rises at 0.1 a second
            board.theCurrentNumOfZombieUncontroled = 11;
            game.Step(2);
            Assert.True(Drum.isPlaying);
            game.Run(5);
            Assert.Equal(setting * 0.5f, Drum.volume, tol);
        }

        [Theory]
        [InlineData(2, 2)] // night: the music volume, then its fade factor
        [InlineData(1, 0)]
        public void Key_K_logs_the_night_music_volume(int musicType, int lines)
        {
            using var game = StartGame();
            var board = Battle(game, 0);
            GameAPP.ChangeMusic(musicType == 2 ? (int)MusicType.Night : (int)MusicType.Day);
            GameAPP.gameMusicVolume = 0.5f;
            GameAPP.currentMusicVolume = 0.25f;
            Assert.Equal(musicType, board.musicType);
            game.Step();
            int before = game.Log.Count;
            game.Keys.Press(KeyCode.K);
            game.Step(2);
            var logged = game.Log.Skip(before).Where(l => l.level == LogLevel.Log).Select(l => l.text).ToArray();
            Assert.Equal(lines, logged.Length);
            if (lines == 2)
            {
                // the factor has risen for a frame or two since it was set
                Assert.Equal(0.125, double.Parse(logged[0], CultureInfo.InvariantCulture), 0.003);
                Assert.Equal(0.25, double.Parse(logged[1], CultureInfo.InvariantCulture), 0.006);
            }
        }

        [Fact]
        public void Day_track_follows_the_drum_during_every_tenth_second()
        {
            using var game = StartGame();
            Battle(game, 0);
            GameAPP.ChangeMusic((int)MusicType.Day);
            game.RunUntil(() => Time.time >= 2, 5);
            Music.time = Drum.time + 2;
            game.Step(10);
            Assert.Equal(2f, Music.time - Drum.time, 3); // out of step, and left alone outside the tenth second

            Assert.True(game.RunUntil(() => (int)Time.time == 10, 12));
            Assert.Equal(Drum.time, Music.time, 3);
            game.Step(5);
            Assert.Equal(Drum.time, Music.time, 3);
        }

        [Fact]
        public void Day_sync_never_seeks_past_the_end_of_a_shorter_track()
        {
            using var game = StartGame();
            Battle(game, 0);
            var shortTrack = AudioClip.Create("short", new float[3 * 22050], 22050);
            GameAPP.musicPrefab[(int)MusicType.Day] = shortTrack;
            GameAPP.ChangeMusic((int)MusicType.Day);
            // a tenth second with the drum past the track's end (the battle begins some seconds into the game)
            Assert.True(game.RunUntil(() => (int)Time.time % 10 == 0 && Drum.time > shortTrack.length, 25));
            float last = Music.time;
            for (int i = 0; i < 70; i++)
            {
                game.Step();
                // no seek at all: the track just plays on, a frame at a time, round its loop
                float moved = (Music.time - last + shortTrack.length) % shortTrack.length;
                Assert.True(Math.Abs(moved - Frame) < 1e-3f, $"the track jumped from {last} to {Music.time}");
                Assert.True(Music.isPlaying);
                last = Music.time;
            }
        }
    }
}
