using System.Diagnostics;

namespace Game;

/// <summary>The loop of both Poisson-disc samplers: throws candidates around active points until none has room left.</summary>
internal static class DartThrowing
{
    /// <summary>A cell is small enough to hold one point, so a point that is too close can lie two cells away.</summary>
    public const int CellReach = 2;

    private const long TimeLimitMilliseconds = 60_000;

    /// <param name="tryAround">Throws one candidate around a point, and returns it if it was accepted.</param>
    /// <returns>False when the time ran out first.</returns>
    public static bool Run(List<Vector3> active, int tries, RandomSource random, Func<Vector3, Vector3?> tryAround)
    {
        var stopwatch = Stopwatch.StartNew();
        while (active.Count > 0)
        {
            if (stopwatch.ElapsedMilliseconds > TimeLimitMilliseconds) return false;
            int picked = random.Range(0, active.Count);
            Vector3? accepted = null;
            for (int i = 0; i < tries && accepted is null; i++) accepted = tryAround(active[picked]);

            if (accepted is { } point)
            {
                active.Add(point);
                continue;
            }

            active[picked] = active.VorLast();
            active.VorRemoveLast();
        }

        return true;
    }
}
