using SkiaSharp;

namespace Content;

/// <summary>The pictures of items on cards and in notifications.</summary>
public static class ItemIcons
{
    private const float Margin = 7;

    private static readonly Quaternion ThreeQuarterView = Rotations.About(Vector3.UnitX, -22) * Rotations.About(Vector3.UnitY, 205);
    private static readonly Vector3 ToLight = new Vector3(-0.45f, 0.7f, -0.55f).Normalized();

    public static Sprite Coin => Icons.Coin;

    public static Sprite Bomb => Icons.Bomb;

    public static Sprite Energy => Icons.Energy;

    /// <summary>A vertex-coloured mesh seen from the front (+z), the side and a little above, flat-shaded and outlined.</summary>
    public static Sprite Of(Mesh mesh) => new(Pen.Side, Pen.Side, canvas =>
    {
        Facet[] facets = [.. FacetsFacingViewer(mesh).OrderByDescending(facet => facet.Depth)];
        using SKPaint outline = Pen.Stroke(7, Pen.Outline);
        foreach (Facet facet in facets) facet.Draw(canvas, outline);

        // A hairline in each facet's own colour closes the seams that smoothing leaves between neighbours.
        using SKPaint surface = Pen.Stroke(0.4f, default);
        surface.Style = SKPaintStyle.StrokeAndFill;
        foreach (Facet facet in facets)
        {
            surface.Color = facet.Color.ToSkia();
            facet.Draw(canvas, surface);
        }
    });

    private static IEnumerable<Facet> FacetsFacingViewer(Mesh mesh)
    {
        Vector3[] seen = [.. mesh.Vertices.Select(vertex => ThreeQuarterView.Rotate(vertex))];
        Bounds box = Bounds.Around(seen);
        float zoom = (Pen.Side - 2 * Margin) / MathF.Max(box.Size.X, box.Size.Y);
        SKPoint OnIcon(int vertex) => new(
            Pen.Side / 2 + (seen[vertex].X - box.Center.X) * zoom, Pen.Side / 2 - (seen[vertex].Y - box.Center.Y) * zoom);

        foreach (int[] corners in mesh.Triangles.Chunk(3))
        {
            Vector3 a = seen[corners[0]], b = seen[corners[1]], c = seen[corners[2]];
            Vector3 normal = Vector3.Cross(b - a, c - a);
            if (normal.Z >= 0) continue;
            Color paint = mesh.Colors.Length > 0 ? mesh.Colors[corners[0]] : Color.White;
            float lit = MathF.Max(Vector3.Dot(normal / normal.Length(), ToLight), 0);

            // A little white on the lit facets keeps black coal from vanishing on a dark panel.
            Color shaded = Color.Lerp(paint.Shaded(0.7f + 0.45f * lit), Color.White, 0.2f * lit * lit);
            yield return new Facet([.. corners.Select(OnIcon)], a.Z + b.Z + c.Z, shaded with { A = 1 });
        }
    }

    private readonly record struct Facet(SKPoint[] Corners, float Depth, Color Color)
    {
        public void Draw(SKCanvas canvas, SKPaint paint)
        {
            using var builder = new SKPathBuilder();
            builder.AddPoly(Corners);
            using SKPath path = builder.Detach();
            canvas.DrawPath(path, paint);
        }
    }
}
