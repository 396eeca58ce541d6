namespace Platform;

/// <summary>Something that lies above every canvas and reads <see cref="Touches"/> by itself.</summary>
public interface IOverlay
{
    /// <summary>Whether a finger at the point counts as on the interface and is kept from the canvases.</summary>
    bool Covers(Vector2 screenPoint);

    void Draw(QuadList list);
}

/// <summary>The overlays, from the lowest up. Each start of the engine begins without any.</summary>
public static class Overlays
{
    public static List<IOverlay> All { get; } = [];

    internal static bool Cover(Vector2 screenPoint)
    {
        foreach (IOverlay overlay in All)
        {
            if (overlay.Covers(screenPoint)) return true;
        }

        return false;
    }
}
