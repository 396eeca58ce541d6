namespace Platform;

/// <summary>How the plane of a rectangle lands on the screen. The matrix leads to pixels times the distance, which is in w.</summary>
internal readonly struct Placement
{
    public static readonly Placement Screen = new(Matrix4x4.Identity);

    private const float NearestDistance = 0.01f;

    // Edges often lie exactly between two pixels, where rounding noise would make them flicker.
    private static readonly Vector2 RoundingBias = new(0.52f);

    private readonly Matrix4x4 toScreen;

    public Placement(in Matrix4x4 toScreen)
    {
        this.toScreen = toScreen;
        IsFlat = toScreen is { M14: 0, M24: 0, M44: 1 };
        Scale = new Vector2(toScreen.X.AsVector2().Length(), toScreen.Y.AsVector2().Length())
            / MathF.Max(toScreen.M44, NearestDistance);
        IsUpright = IsFlat && MathF.Abs(toScreen.M12) + MathF.Abs(toScreen.M21) < 1e-4f * Scale.X;
    }

    /// <summary>Pixels per unit.</summary>
    public Vector2 Scale { get; }

    public bool IsFlat { get; }

    /// <summary>Whether edges run along the pixel grid, and so are snapped to it.</summary>
    public bool IsUpright { get; }

    public static Vector2 CornerOf(Rect rect, int index) => rect.Min + rect.Size * new Vector2(index >> 1, (index ^ index >> 1) & 1);

    /// <summary>Fills in the four corners; false when one lies behind the eye.</summary>
    public bool Project(Rect area, Span<Vector3> corners)
    {
        for (int i = 0; i < 4; i++)
        {
            Vector4 point = Vector4.Transform(CornerOf(area, i), toScreen);
            if (point.W < NearestDistance) return false;
            Vector2 pixel = point.AsVector2() / point.W;
            corners[i] = new Vector3(IsUpright ? Snap(pixel) : pixel, point.W);
        }

        return true;
    }

    /// <summary>The nearest point that lands on a pixel's corner, so that a picture placed there keeps its exact size.</summary>
    public Vector2 OnPixelGrid(Vector2 point)
    {
        if (!IsUpright) return point;
        Vector2 pixel = Vector2.Transform(point, toScreen);
        return point + (Snap(pixel) - pixel) / new Vector2(toScreen.M11, toScreen.M22);
    }

    /// <summary>The nearest rectangle of whole pixels, whose size does not depend on where it lies.</summary>
    public Rect OnPixelGrid(Rect area) => IsUpright ? new Rect(OnPixelGrid(area.Min), Vector2.Round(area.Size * Scale) / Scale) : area;

    private static Vector2 Snap(Vector2 pixel) => Vector2.Round(pixel + RoundingBias, MidpointRounding.ToNegativeInfinity);
}
