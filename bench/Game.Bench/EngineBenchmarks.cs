using BenchmarkDotNet.Attributes;
using Engine;

namespace Game.Bench
{
    /// <summary>One fixed step plus one frame of 1,000 moving trigger colliders and 5,000 routines and delayed calls.</summary>
    [MemoryDiagnoser]
    public class EngineBenchmarks
    {
        private World world = null!;

        [GlobalSetup]
        public void Setup() => world = EngineScene.Build();

        [Benchmark]
        public void FixedStepPlusFrame()
        {
            world.MakeCurrent();
            world.Frame(0.02f);
        }
    }
}
