namespace Benchmarks;

/// <summary>A run that could not do the work that it measures. It is told in one line, without a stack trace.</summary>
internal sealed class BenchmarkFailure(string message) : Exception(message)
{
    /// <summary>The exit code of a benchmark process that failed so. Its line is the last of its standard error.</summary>
    public const int ExitCode = 3;

    public const string LinePrefix = "bench: ";

    public string Line => LinePrefix + Message;

    /// <summary>The failure that a benchmark process told of in this line.</summary>
    public static BenchmarkFailure Parse(string line) =>
        new(line.StartsWith(LinePrefix, StringComparison.Ordinal) ? line[LinePrefix.Length..] : line);
}
