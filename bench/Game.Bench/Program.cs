/*
 * Chooses one run from the arguments, with BenchmarkDotNet's switcher as the fallback; the probe
 * is tested first.
 */
using System;
using BenchmarkDotNet.Running;

namespace Game.Bench
{
    public static class Program
    {
        public static int Main(string[] args)
        {
            if (Array.IndexOf(args, LaunchReport.ProbeArg) >= 0) return LaunchReport.Probe(args);
            if (Array.IndexOf(args, "--ci") >= 0) return QuickReport.Run();
            // The long whole-level run: "--level 3" plays adventure 3's twenty waves to the trophy.
            int at = Array.IndexOf(args, "--level");
            if (at >= 0)
            {
                // A missing or non-numeric level falls back to 3; play stops after 3600 seconds of
                // game time.
                LevelRun.Run(at + 1 < args.Length && int.TryParse(args[at + 1], out int level) ? level : 3, 3600);
                return 0;
            }
            BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
            return 0;
        }
    }
}
