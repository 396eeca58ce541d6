/*
 * Fills a world with entities that each hold a position and a velocity, and two arrays with the
 * same values, then adds velocity to position both ways. Run does its work before it returns: it
 * runs both loops until the warm-up is over, times them in turns, and takes the median of each.
 * The ratio of the medians and the bytes that one more walk allocates complete the figures.
 */
using System.Diagnostics;
using Vorel.Ecs;

namespace Benchmarks;

/// <summary>Compares a walk over two components with a plain loop over two arrays.</summary>
internal static class EntitiesBenchmark
{
    private const int EntityCount = 100_000;
    private const int Rounds = 1001;

    // Long enough for the runtime to finish optimising both loops.
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);

    private record struct PositionComp(Vector3 Value) : IComponent;

    private record struct VelocityComp(Vector3 Value) : IComponent;

    public static IEnumerable<Figure> Run()
    {
        var world = new World(64);
        for (int i = 0; i < EntityCount; i++)
            world.CreateEntity(new PositionComp()).AddComponent(new VelocityComp(Vector3.One));
        var positions = new Vector3[EntityCount];
        Vector3[] velocities = [.. Enumerable.Repeat(Vector3.One, EntityCount)];

        Action walk = () => Walk(world);
        Action loop = () => Loop(positions, velocities);
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < WarmUp;)
        {
            walk();
            loop();
        }

        // The two take turns, so that a busy machine slows both alike.
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Walk: Timing.Milliseconds(walk), Loop: Timing.Milliseconds(loop)))
            .ToList();
        double walkMs = Median(rounds.Select(round => round.Walk));
        double arrayMs = Median(rounds.Select(round => round.Loop));
        return
        [
            new("walk_ms", walkMs),
            new("array_ms", arrayMs),
            new("walk_vs_array", walkMs / arrayMs),
            new("walk_alloc_bytes", AllocatedBytes(walk)),
        ];
    }

    /// <summary>
    /// The lambda is static and captures nothing, so its delegate is made once and adds no garbage
    /// per walk to walk_alloc_bytes. The ref parameter lets the sum land in the stored component.
    /// </summary>
    private static void Walk(World world) =>
        world.Q().For(static (ref PositionComp position, ref VelocityComp velocity) => position.Value += velocity.Value);

    private static void Loop(Vector3[] positions, Vector3[] velocities)
    {
        for (int i = 0; i < positions.Length; i++)
            positions[i] += velocities[i];
    }

    /// <summary>
    /// Counts only what the calling thread allocates, so work handed to another thread would not
    /// show.
    /// </summary>
    private static long AllocatedBytes(Action work)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>
    /// Expects exactly Rounds times. As 1001 is odd, index 500 has 500 times on either side and
    /// nothing needs averaging.
    /// </summary>
    private static double Median(IEnumerable<double> times) => times.Order().ElementAt(Rounds / 2);
}
