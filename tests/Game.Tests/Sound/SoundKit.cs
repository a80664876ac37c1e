using System.Linq;
using Engine;
using Game.Hosting;

namespace Game.Tests.Sound
{
    /// <summary>Small helpers shared by the sound and music tests.</summary>
    internal static class SoundKit
    {
        public const float Frame = 1f / 60f;

        /// <summary>A launched game past its first frame (the main menu is open).</summary>
        public static HeadlessGame StartGame()
        {
            var game = HeadlessGame.Launch();
            game.Step();
            // The main menu greets with its roll-in sound; every test here starts from silence.
            game.RunUntil(() => MenuVoices().Length == 0, 5);
            return game;
        }

        /// <summary>The first day level in battle with that many uncontrolled zombies, sent in at the street.</summary>
        public static Board Battle(HeadlessGame game, int uncontrolled)
        {
            var scenario = Scenario.On(game).Enter(Mode.Adventure, 1).UntilBattle();
            // only the zombies counted here: the level's own waves stay away
            scenario.Board.newZombieWaveCountDown = 1000;
            // they only need to be counted: they stand at the street, so none reaches the house in a long case
            for (int i = 0; i < uncontrolled; i++)
            {
                scenario.Zombie(InitZombieList.ZombietType.NormalZombie, i % 5, out var z);
                z.theOriginSpeed = 0;
            }
            return scenario.Board;
        }

        public static int Frames(float seconds) => (int)System.MathF.Round(seconds / Frame);

        public static SoundCtrl[] Copies(int id) => GameAPP.sound.Where(s => s.theSoundID == id).ToArray();

        /// <summary>The newest one-shot copy's audio source.</summary>
        public static AudioSource NewestSource() => GameAPP.sound[^1].GetComponent<AudioSource>()!;

        /// <summary>The menu player's sources that are playing a sound (its own source plays nothing).</summary>
        public static AudioSource[] MenuVoices() =>
            AudioManager.Instance.GetComponents<AudioSource>().Where(s => s != AudioManager.Instance.audioSource && s.Exists()).ToArray();
    }
}
