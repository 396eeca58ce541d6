using System.Diagnostics;
using System.Threading;
using Support;

namespace Benchmarks;

/// <summary>What digging costs in a pit of 16×16×40 m, with a miner who tunnels through it in strokes of radius 0.8.</summary>
internal static class TerrainBenchmark
{
    private const int EarlyDig = 20, LateDig = 2000, ReplayedDigs = 5000, PacedDigs = 600, Miners = 5;

    /// <summary>A single dig is too noisy to time, so the digs this far to either side of it count as well.</summary>
    private const int Neighbours = 15;

    private static readonly Vector3 pitSize = new(16, 40, 16);

    public static IEnumerable<Figure> Run()
    {
        using var host = new HeadlessHost();
        host.Start(() => Layers.Define("Default", "Dig"));

        var miner = new Miner(host, seed: 0);
        DigAtOnce(miner, LateDig);
        (double[] mainThread, int waits) = DigAtSixtyFramesASecond(host, miner);
        yield return new Figure("dig_main_ms_p99", Timing.Percentile(mainThread, 99));
        yield return new Figure("dig_waits_percent", 100.0 * waits / PacedDigs);

        DigAtOnce(miner, ReplayedDigs - LateDig - PacedDigs);
        host.Restart();
        long start = Stopwatch.GetTimestamp();
        _ = new Miner(host, seed: 0);
        Physics.Sync();
        double replay = MillisecondsSince(start);

        double[][] runs = [.. Enumerable.Range(1, Miners).Select(seed =>
        {
            host.Restart();
            return DigAtOnce(new Miner(host, seed), LateDig + Neighbours);
        })];
        yield return new Figure("dig_late_vs_early", MedianAround(LateDig) / MedianAround(EarlyDig));
        yield return new Figure("dig_total_ms", MedianAround(LateDig));
        yield return new Figure("replay_5000_ms", replay);

        double MedianAround(int dig) =>
            runs.SelectMany(costs => costs[(dig - Neighbours)..(dig + Neighbours)]).Order().ElementAt(Miners * Neighbours);
    }

    /// <summary>The whole cost of each dig, the worker's part included.</summary>
    private static double[] DigAtOnce(Miner miner, int digs) => [.. Enumerable.Range(0, digs).Select(_ =>
    {
        CarveRequest stroke = miner.NextStroke();
        long start = Stopwatch.GetTimestamp();
        miner.Carver.CarveNow(stroke);
        Physics.Sync();
        return MillisecondsSince(start);
    })];

    /// <summary>The main thread's time for each dig, over all of its frames, and how many digs it had to wait for.</summary>
    private static (double[] Milliseconds, int Waits) DigAtSixtyFramesASecond(HeadlessHost host, Miner miner)
    {
        var costs = new double[PacedDigs];
        int lateBefore = miner.Carver.LateEdits;
        foreach (ref double cost in costs.AsSpan())
        {
            bool done = false;
            CarveRequest stroke = miner.NextStroke() with { Completed = () => done = true };
            long start = Stopwatch.GetTimestamp();
            miner.Carver.CarveBuffered(stroke);
            cost = MillisecondsSince(start);
            while (!done)
            {
                Thread.Sleep(TimeSpan.FromSeconds(host.FrameTime));
                start = Stopwatch.GetTimestamp();
                host.Step();
                Physics.Sync();
                cost += MillisecondsSince(start);
            }
        }

        return (costs, miner.Carver.LateEdits - lateBefore);
    }

    private static double MillisecondsSince(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    /// <summary>Has a pit and a journal of its own, and always digs at the ground ahead of it.</summary>
    private sealed class Miner
    {
        private readonly RandomSource random;
        private Vector3 position = new(pitSize.X / 2, 0.5f, pitSize.Z / 2), heading = -Vector3.UnitY;

        public Miner(HeadlessHost host, int seed)
        {
            random = new RandomSource(seed);
            var terrain = new Terrain { Size = pitSize };
            Carver = SceneObject.Spawn("Pit").With(terrain).Add(new TerrainCarver { Terrain = terrain });
            Carver.OpenJournal(Path.Combine(host.DataFolder, $"journal{seed}"));
        }

        public TerrainCarver Carver { get; }

        public CarveRequest NextStroke()
        {
            RayHit hit;
            heading = (heading + random.Direction() * 0.3f - Vector3.UnitY * 0.02f).Normalized();
            while (!Physics.Raycast(new Ray(position, heading), pitSize.Y, LayerMask.All, out hit)) heading = random.Direction();
            position = hit.Point - heading * MathF.Min(hit.Distance, 0.3f);
            return new CarveRequest { Position = hit.Point, Size = new Vector3(0.8f), Strength = 25 };
        }
    }
}
