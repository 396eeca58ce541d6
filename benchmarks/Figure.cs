namespace Benchmarks;

/// <summary>One measured number, printed as a line of its own.</summary>
internal readonly record struct Figure(string Name, double Value)
{
    public override string ToString() => FormattableString.Invariant($"{Name}: {Value:0.###}");
}
