namespace Platform;

/// <summary>Paints sprites into cached textures, and lays them over rectangles.</summary>
internal static class SpritePainter
{
    private const float Sliver = 0.001f;

    private static readonly PaintCache<Job> cache = new(job => new Painting(job.Pixels + new Vector2(2 * job.Margin), canvas =>
    {
        canvas.Translate(job.Margin, job.Margin);
        canvas.Scale(job.Pixels.X / job.Sprite.Size.X, job.Pixels.Y / job.Sprite.Size.Y);
        job.Sprite.Paint(canvas);
    }));

    /// <summary>The whole sprite's size in an area. A border without room shrinks evenly, and so stays round.</summary>
    public static Vector2 ShownSize(Sprite sprite, Vector2 area)
    {
        if (sprite.Border == default) return area;
        Vector2 room = area / sprite.Border.Total;
        return sprite.Size * MathF.Min(1, MathF.Min(room.X, room.Y));
    }

    /// <summary>Adds the quads of a sprite painted at a size in pixels, from the left up to the fraction that is filled.</summary>
    public static void Draw(QuadList list, in Placement placement, Rect area, Sprite sprite, Vector2 pixels, Color tint, float fill)
    {
        // Off the pixel grid, a clear margin smooths the edges.
        int margin = placement.IsUpright ? 0 : 1;
        pixels = Painting.WholePixels(pixels);
        Painting painting = cache.Get(new Job(sprite, pixels, margin));
        Vector2 texel = ShownSize(sprite, area.Size) / pixels;
        area = placement.OnPixelGrid(area);
        area = new Rect(area.Min - margin * texel, area.Size + 2 * margin * texel);

        Vector2 low = InTexels(sprite.Border.Low), high = InTexels(sprite.Border.High);
        Vector2 innerMin = Vector2.Min(area.Min + low * texel, area.Max);
        ReadOnlySpan<Vector2> edges = [area.Min, innerMin, Vector2.Max(innerMin, area.Max - high * texel), area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / painting.Pixels, Vector2.One - high / painting.Pixels, Vector2.One];
        float end = area.Min.X + area.Width * fill;
        for (int column = 0; column < 3; column++)
        {
            float width = edges[column + 1].X - edges[column].X;
            if (width < Sliver) continue;
            float kept = Scalars.Clamp01((end - edges[column].X) / width);
            for (int row = 0; row < 3; row++)
            {
                list.Add(placement, Slice(edges, column, row, kept), painting.Texture, Slice(uvs, column, row, kept), tint);
            }
        }

        // Whole texels, so that corners land on the screen one to one.
        Vector2 InTexels(Vector2 border) => Vector2.Round(border / sprite.Size * pixels) + new Vector2(margin);
    }

    private static Rect Slice(ReadOnlySpan<Vector2> edges, int column, int row, float kept) =>
        new(edges[column].X, edges[row].Y, (edges[column + 1].X - edges[column].X) * kept, edges[row + 1].Y - edges[row].Y);

    [OnStartup(StartupPhase.Registration)]
    private static void Reset() => cache.Clear();

    private readonly record struct Job(Sprite Sprite, Vector2 Pixels, int Margin);
}
