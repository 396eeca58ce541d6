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

    /// <summary>The value that this share of the values does not exceed.</summary>
    public static double Percentile(IEnumerable<double> values, int percent)
    {
        double[] ordered = [.. values.Order()];
        return ordered[Math.Min(ordered.Length * percent / 100, ordered.Length - 1)];
    }

    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
