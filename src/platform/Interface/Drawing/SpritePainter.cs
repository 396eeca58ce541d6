namespace Platform;

/// <summary>Paints sprites into cached textures, and lays them over rectangles.</summary>
internal static class SpritePainter
{
    private static readonly PaintCache<(Sprite Sprite, Vector2 Pixels)> cache = new(job => new Painting(job.Pixels, canvas =>
    {
        canvas.Scale(job.Pixels.X / job.Sprite.Size.X, job.Pixels.Y / job.Sprite.Size.Y);
        job.Sprite.Paint(canvas);
    }));

    /// <summary>The size at which the whole sprite appears in an area. A border that has no room shrinks evenly, and so stays round.</summary>
    public static Vector2 ShownSize(Sprite sprite, Vector2 area)
    {
        if (sprite.Border == default) return area;
        Vector2 room = area / sprite.Border.Total;
        return sprite.Size * MathF.Min(1, MathF.Min(room.X, room.Y));
    }

    /// <summary>Adds the quads of a sprite that is painted at a size in pixels, cut off to the right of the fraction <paramref name="fill"/>.</summary>
    public static void Draw(QuadList list, in Placement placement, Rect area, Sprite sprite, Vector2 pixels, Color tint, float fill)
    {
        Painting painting = cache.Get((sprite, Painting.WholePixels(pixels)));
        Vector2 shown = ShownSize(sprite, area.Size);
        area = placement.OnPixelGrid(area);
        Vector2 low = BorderInTexture(sprite.Border.Low), high = BorderInTexture(sprite.Border.High);
        Vector2 innerMin = Vector2.Min(area.Min + low * shown, area.Max);
        ReadOnlySpan<Vector2> edges = [area.Min, innerMin, Vector2.Max(innerMin, area.Max - high * shown), area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low, Vector2.One - high, Vector2.One];
        float end = area.Min.X + area.Width * fill;
        for (int column = 0; column < 3; column++)
        {
            float width = edges[column + 1].X - edges[column].X;
            if (width <= 0) continue;
            float kept = Scalars.Clamp01((end - edges[column].X) / width);
            for (int row = 0; row < 3; row++)
            {
                list.Add(placement, Slice(edges, column, row, kept), painting.Texture, Slice(uvs, column, row, kept), tint);
            }
        }

        // Whole texels, so that corners land on the screen one to one.
        Vector2 BorderInTexture(Vector2 border) => Vector2.Round(border / sprite.Size * painting.Pixels) / painting.Pixels;
    }

    private static Rect Slice(ReadOnlySpan<Vector2> edges, int column, int row, float kept) =>
        new(edges[column].X, edges[row].Y, (edges[column + 1].X - edges[column].X) * kept, edges[row + 1].Y - edges[row].Y);

    [OnStartup(StartupPhase.Registration)]
    private static void Reset() => cache.Clear();
}
