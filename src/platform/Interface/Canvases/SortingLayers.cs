namespace Platform;

/// <summary>The named layers that canvases are sorted into before their order counts.</summary>
public static class SortingLayers
{
    public const string Default = "Default";

    private static string[] names = [Default];

    public static string Top => names[^1];

    /// <summary>Names the layers that lie above the default one, from the lowest up.</summary>
    public static void Define(params ReadOnlySpan<string> aboveDefault) => names = [Default, .. aboveDefault];

    internal static int RankOf(string? name) => Math.Max(0, Array.IndexOf(names, name));
}
