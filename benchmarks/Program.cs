/*
 * Prints the figures of the chosen benchmarks, or of the whole list without arguments, as they are
 * produced. It exits with 0, 2 for wrong arguments or 3 for a BenchmarkFailure.
 */
using Benchmarks;

(string Name, Func<IEnumerable<Figure>> Run)[] benchmarks =
[
    ("entities", EntitiesBenchmark.Run),
    ("terrain", TerrainBenchmark.Run),
    ("game", GameBenchmark.Run),
];

if (args is [var part] && part == typeof(WindowBenchmark).FullName) benchmarks = [(part, WindowBenchmark.Run)];

var chosen = benchmarks.Where(benchmark => args is [] || args.Contains(benchmark.Name)).ToList();
// A name given twice is chosen once, so it ends here like an unknown one.
if (chosen.Count < args.Length)
{
    Console.Error.WriteLine($"usage: ./bench [{string.Join('|', benchmarks.Select(benchmark => benchmark.Name))}]");
    return 2;
}

try
{
    foreach (Figure figure in chosen.SelectMany(benchmark => benchmark.Run()))
        Console.WriteLine(figure);
}
catch (BenchmarkFailure failure)
{
    Console.Error.WriteLine(failure.Line);
    return BenchmarkFailure.ExitCode;
}

return 0;
