namespace Platform;

/// <summary>The names of the layers that scene objects lie on. A layer's index is its place in the list.</summary>
public static class Layers
{
    private static string[] names = ["Default"];

    public static void Define(params string[] layerNames)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(layerNames.Length, 32);
        names = layerNames;
    }

    /// <summary>-1 for a name that is not defined.</summary>
    public static int IndexOf(string name) => Array.IndexOf(names, name);
}

/// <summary>A set of layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask All = new(~0);

    /// <summary>The mask of one layer; empty for the index -1.</summary>
    public static LayerMask Of(int layer) => new(layer < 0 ? 0 : 1 << layer);

    public static LayerMask Named(params ReadOnlySpan<string> names)
    {
        LayerMask mask = default;
        foreach (string name in names) mask |= Of(Layers.IndexOf(name));
        return mask;
    }

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public bool Contains(int layer) => (Bits & Of(layer).Bits) != 0;
}
