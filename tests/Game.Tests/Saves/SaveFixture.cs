using System;
using System.IO;
using System.Linq;
using System.Text.Json;
using System.Threading.Tasks;
using Engine;
using Game.Hosting;
using Xunit;

namespace Game.Tests.Saves
{
    /// <summary>A data folder that outlives one launch, so a second launch reads what the first one wrote.</summary>
    internal sealed class DataFolder : IDisposable
    {
        public readonly string Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "ruzado-saves-" + Guid.NewGuid().ToString("N"));

        public DataFolder() => Directory.CreateDirectory(Path);

        public string this[string name] => System.IO.Path.Combine(Path, name);

        /// <summary>Launches the game on this folder and runs its first frame; a launch that hangs fails the test instead of the run.</summary>
        public HeadlessGame Launch(Action<FileSettings>? configureFiles = null, bool developerMode = true)
        {
            var launch = Task.Run(() => HeadlessGame.Launch(dataFolder: Path, configureFiles: configureFiles));
            Assert.True(launch.Wait(TimeSpan.FromSeconds(30)), "the launch hangs");
            var game = launch.Result;
            game.Step();
            GameAPP.developerMode = developerMode;
            return game;
        }

        public string[] KeptAside(string name) => Directory.GetFiles(Path, name + ".bad-*");

        public string[] Temporaries() => Directory.GetFiles(Path, "*.tmp");

        public JsonElement Json(string name)
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(this[name]));
            return doc.RootElement.Clone();
        }

        public void Dispose()
        {
            try { Directory.Delete(Path, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }

    internal static class SaveFixture
    {
        public static string[] Keys(JsonElement record) => record.EnumerateObject().Select(p => p.Name).ToArray();

        public static int[] Ints(JsonElement array) => array.EnumerateArray().Select(e => e.GetInt32()).ToArray();

        /// <summary>A level file's plant records, four integers each, padded to the full 1024.</summary>
        public static int[] Records(params (int type, int column, int row)[] plants)
        {
            var records = new int[1024];
            for (int i = 0; i < plants.Length; i++)
            {
                records[i * 4] = plants[i].type + 1;
                records[i * 4 + 1] = plants[i].column;
                records[i * 4 + 2] = plants[i].row;
                records[i * 4 + 3] = plants[i].type == 12 ? 1 : 0;
            }
            return records;
        }

        public static string SurvivalJson(int[] plants, int[] boardData, bool[] travel) =>
            JsonSerializer.Serialize(new { plant = plants, boardData, travelData = travel });

        /// <summary>(kind, column, row) of every plant on the current board, in table order.</summary>
        public static (int, int, int)[] PlantsOnBoard() =>
            Board.Instance!.plantArray.Where(p => p.Exists()).Select(p => p!.GetComponent<Plant>()!)
                .Select(p => (p.thePlantType, p.thePlantColumn, p.thePlantRow)).ToArray();
    }
}
