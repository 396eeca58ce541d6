using System.Diagnostics;

namespace WindowTests;

public static class Wait
{
    /// <summary>Long enough for a machine that is busy with other things.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    public static void Until(Func<bool> done, Func<string> describeFailure)
    {
        for (var waited = Stopwatch.StartNew(); !done(); System.Threading.Thread.Sleep(25))
        {
            if (waited.Elapsed > Patience) throw new TimeoutException(describeFailure());
        }
    }
}
