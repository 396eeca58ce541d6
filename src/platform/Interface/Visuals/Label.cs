namespace Platform;

/// <summary>Bold text in a rectangle. Sizes are in canvas units.</summary>
public sealed class Label : Visual
{
    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 24;

    public Alignment Alignment { get; set; } = Alignment.Center;

    public bool Wrap { get; set; }

    /// <summary>Whether text that would overflow the rectangle is set smaller.</summary>
    public bool ShrinkToFit { get; set; } = true;

    public TextOutline Outline { get; set; }

    public TextShadow Shadow { get; set; }
}

public readonly record struct TextOutline(Color Color, float Width);

/// <summary>A copy of the text behind it. The offset's y points up.</summary>
public readonly record struct TextShadow(Color Color, Vector2 Offset);
