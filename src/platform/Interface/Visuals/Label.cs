namespace Platform;

/// <summary>Bold text in a rectangle. Sizes are in canvas units.</summary>
public sealed class Label : Visual
{
    private PaintedSize paintedSize;

    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 24;

    public Alignment Alignment { get; set; } = Alignment.Center;

    public bool Wrap { get; set; }

    /// <summary>Whether text that would overflow the rectangle is set smaller.</summary>
    public bool ShrinkToFit { get; set; } = true;

    public TextOutline Outline { get; set; }

    public TextShadow Shadow { get; set; }

    internal override void Draw(QuadList list, in Placement placement, Rect area, Color tint, float canvasScale)
    {
        var style = new TextStyle(FontSize, Alignment, Wrap, ShrinkToFit) { Outline = Outline, Shadow = Shadow };
        Vector2 scale = paintedSize.Follow(Vector2.One, placement, canvasScale);
        TextPainter.Draw(list, placement, area, Text, style, Color, tint, MathF.Max(scale.X, scale.Y));
    }
}

public readonly record struct TextOutline(Color Color, float Width);

/// <summary>A copy of the text behind it. The offset's y points up.</summary>
public readonly record struct TextShadow(Color Color, Vector2 Offset);
