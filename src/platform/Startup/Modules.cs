using System.Reflection;

namespace Platform;

/// <summary>The program's own assemblies, whether or not the runtime has had reason to load them yet.</summary>
public static class Modules
{
    private static readonly Lazy<Assembly[]> all = new(LoadAll);

    /// <summary>Every "spadework" and "vorelapp" assembly that ships with the program, ordered by name.</summary>
    public static IReadOnlyList<Assembly> All => all.Value;

    private static Assembly[] LoadAll() =>
    [
        .. Directory.EnumerateFiles(AppContext.BaseDirectory, "*.dll")
            .Select(path => Path.GetFileNameWithoutExtension(path))
            .Where(name => name.StartsWith("spadework.", StringComparison.Ordinal) || name.StartsWith("vorelapp.", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(Assembly.Load),
    ];
}
