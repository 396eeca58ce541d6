using SkiaSharp;
using static System.FormattableString;

namespace Content;

/// <summary>
/// Draws icons in one manner on a square of 100 units, y down: chunky shapes with a dark outline, a lit top edge and a
/// shaded bottom edge. Shapes are SVG path data.
/// </summary>
internal sealed class Pen(SKCanvas canvas)
{
    public const float Side = 100;

    private const float OutlineWidth = 3.5f;

    public static readonly SKColor Outline = new(0x24, 0x1C, 0x38);

    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Oval(float x, float y, float rx, float ry) =>
        Invariant($"M{x - rx} {y} a{rx} {ry} 0 1 1 {2 * rx} 0 a{rx} {ry} 0 1 1 {-2 * rx} 0Z");

    public static string Box(float x, float y, float width, float height, float r) =>
        Invariant($"M{x + r} {y} H{x + width - r} q{r} 0 {r} {r} V{y + height - r} q0 {r} {-r} {r} ")
        + Invariant($"H{x + r} q{-r} 0 {-r} {-r} V{y + r} q0 {-r} {r} {-r}Z");

    /// <summary>A closed outline through points given by their angle in degrees, clockwise from the top, and distance.</summary>
    public static string Around(float x, float y, IEnumerable<(float Angle, float Radius)> points) =>
        "M" + string.Join(" L", points.Select(point =>
        {
            (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(point.Angle));
            return Invariant($"{x + sin * point.Radius:F2} {y - cos * point.Radius:F2}");
        })) + "Z";

    public static string Star(float x, float y, float outer, float inner, int points) =>
        Around(x, y, Enumerable.Range(0, 2 * points).Select(i => (180f * i / points, i % 2 == 0 ? outer : inner)));

    /// <summary>An outlined, shaded shape. The rounding swells it and softens its corners.</summary>
    public Pen Solid(string shape, Ink ink, float rounding = 0)
    {
        using SKPath path = SKPath.ParseSvgPathData(shape);
        if (rounding == 0) return Body(path, ink);
        using SKPath rim = Widened(path, 2 * rounding);
        using SKPath swollen = path.Op(rim, SKPathOp.Union);
        return Body(swollen, ink);
    }

    /// <summary>An outlined, shaded line with round ends.</summary>
    public Pen Rod(string line, float width, Ink ink)
    {
        using SKPath path = SKPath.ParseSvgPathData(line);
        using SKPath body = Widened(path, width);
        return Body(body, ink);
    }

    /// <summary>A shaded shape without an outline.</summary>
    public Pen Patch(string shape, Ink ink)
    {
        using SKPath path = SKPath.ParseSvgPathData(shape);
        FillShaded(path, ink);
        return this;
    }

    public Pen Fill(string shape, uint rgb = 0xFFFFFF, float alpha = 1) =>
        Draw(shape, new SKPaint { Color = Tone(rgb, alpha), IsAntialias = true });

    public Pen Line(string line, float width, uint rgb = 0xFFFFFF, float alpha = 1) => Draw(line, Stroke(width, Tone(rgb, alpha)));

    /// <summary>A line in the outline's colour.</summary>
    public Pen Crease(string line, float width = 3) => Draw(line, Stroke(width, Outline));

    public Pen Shine(string line, float width = 4) => Line(line, width, alpha: 0.75f);

    public Pen Sparkle(float x, float y, float size, uint rgb = 0xFFFFFF) =>
        Fill(Invariant($"M{x} {y - size} q0 {size} {size} {size} q{-size} 0 {-size} {size} ")
            + Invariant($"q0 {-size} {-size} {-size} q{size} 0 {size} {-size}Z"), rgb);

    /// <summary>Draws turned clockwise and scaled about the middle, then shifted.</summary>
    public Pen Posed(Action<Pen> draw, float degrees = 0, float scale = 1, float x = 0, float y = 0)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees, Side / 2, Side / 2);
        canvas.Scale(scale, scale, Side / 2, Side / 2);
        draw(this);
        return this;
    }

    public static SKPaint Stroke(float width, SKColor color) => new()
    {
        Color = color,
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private static SKColor Tone(uint rgb, float alpha = 1) => new SKColor(rgb).WithAlpha((byte)(alpha * 255));

    private static SKPath Widened(SKPath path, float width)
    {
        using SKPaint stroke = Stroke(width, Outline);
        return stroke.GetFillPath(path, resScale: 8);
    }

    private Pen Draw(string shape, SKPaint paint)
    {
        using SKPath path = SKPath.ParseSvgPathData(shape);
        using (paint) canvas.DrawPath(path, paint);
        return this;
    }

    private Pen Body(SKPath path, Ink ink)
    {
        using SKPaint outline = Stroke(2 * OutlineWidth, Outline);
        canvas.DrawPath(path, outline);
        FillShaded(path, ink);
        TintEdge(path, new SKPoint(1, 2.2f), SKColors.White.WithAlpha(110));
        TintEdge(path, new SKPoint(-1.5f, -3), Outline.WithAlpha(45));
        return this;
    }

    private void FillShaded(SKPath path, Ink ink)
    {
        using SKPaint paint = ink.Over(path.TightBounds);
        canvas.DrawPath(path, paint);
    }

    // Tints the sliver of the shape that a shifted copy of it leaves uncovered.
    private void TintEdge(SKPath path, SKPoint shift, SKColor tint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(path, antialias: true);
        canvas.Translate(shift);
        canvas.ClipPath(path, SKClipOperation.Difference, antialias: true);
        canvas.DrawColor(tint, SKBlendMode.SrcOver);
    }
}
