/*
 * Turns two environment variables into the settings of a timed run, or into null, which
 * Program.Run takes as ordinary play.
 */
using System;
using System.Globalization;
using System.IO;

namespace App
{
    /// <summary>
    /// CI's window check, switched on only by the environment: run for RUZADO_SMOKE_SECONDS, then save
    /// the last frame to RUZADO_SMOKE_SHOT (PNG) and quit. Players never see it.
    /// </summary>
    internal sealed class SmokeRun
    {
        public double Seconds { get; }
        public string? ScreenshotPath { get; }

        private SmokeRun(double seconds, string? shot)
        {
            Seconds = seconds;
            ScreenshotPath = shot;
        }

        public static SmokeRun? FromEnvironment()
        {
            string? seconds = Environment.GetEnvironmentVariable("RUZADO_SMOKE_SECONDS");
            if (string.IsNullOrWhiteSpace(seconds)) return null;
            // The negated test also catches NaN, which parses but fails s >= 0, so it falls back
            // to 5 as -1 does; 0 is kept and ends the run after one frame.
            if (!double.TryParse(seconds, NumberStyles.Float, CultureInfo.InvariantCulture, out double s) || !(s >= 0))
            {
                Console.Error.WriteLine($"[warning] RUZADO_SMOKE_SECONDS={seconds} is not a number of seconds; using 5");
                s = 5;
            }
            string? shot = Environment.GetEnvironmentVariable("RUZADO_SMOKE_SHOT");
            if (string.IsNullOrWhiteSpace(shot)) shot = null;
            else
            {
                shot = Path.GetFullPath(shot);
                string? dir = Path.GetDirectoryName(shot);
                if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
                // A picture left by an earlier run would satisfy the File.Exists check at the end
                // of Program.Run, so it goes before the first frame.
                if (File.Exists(shot)) File.Delete(shot);
            }
            return new SmokeRun(s, shot);
        }
    }
}
