using System.Diagnostics;

namespace Benchmarks;

internal static class Timing
{
    /// <param name="before">Prepares each round, and is not timed.</param>
    public static double MedianMilliseconds(int rounds, Action work, Action before) => Enumerable.Range(0, rounds).Select(_ =>
    {
        before();
        return Milliseconds(work);
    }).Order().ElementAt(rounds / 2);

    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
