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
            BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
            return 0;
        }
    }
}
