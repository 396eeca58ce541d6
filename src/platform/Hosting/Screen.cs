namespace Platform;

/// <summary>The surface that the game draws on, in pixels. The host keeps it up to date.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 720;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Pixels per inch, or 0 when unknown.</summary>
    public static float Dpi { get; set; }

    /// <summary>An empty size, as a minimized window may report, is ignored.</summary>
    public static void Resize(int width, int height)
    {
        if (width > 0 && height > 0) (Width, Height) = (width, height);
    }
}
