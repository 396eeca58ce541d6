/*
 * Carries a figure between processes as text: ToString writes "name: value" in the invariant
 * culture and Parse reads it back, with the value rounded to three decimals, so 0.12345 returns as
 * 0.123.
 */
using System.Globalization;

namespace Benchmarks;

/// <summary>One measured number, printed as a line of its own.</summary>
internal readonly record struct Figure(string Name, double Value)
{
    public const double Megabyte = 1024 * 1024;

    public static Figure Parse(string line) => line.Split(": ") is [var name, var value]
        ? new Figure(name, double.Parse(value, CultureInfo.InvariantCulture))
        : throw new FormatException($"\"{line}\" is no figure.");

    public override string ToString() => FormattableString.Invariant($"{Name}: {Value:0.###}");
}
