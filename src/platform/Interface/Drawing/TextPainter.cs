using System.Text;
using SkiaSharp;

namespace Platform;

/// <summary>Paints text into cached textures.</summary>
internal static class TextPainter
{
    // In font sizes: from the top of a line to its baseline, which centres capitals, and the room for accents and tails.
    private const float Baseline = 0.85f, Overhang = 0.25f;

    private static readonly PaintCache<Job> cache = new(Paint);

    /// <summary>Adds the quad of a text that is painted at <paramref name="scale"/> pixels to a unit.</summary>
    public static void Draw(
        QuadList list, in Placement placement, Rect box, string text, TextStyle style, Color color, Color tint, float scale)
    {
        if (string.IsNullOrEmpty(text) || color.A <= 0 || style.FontSize <= 0) return;

        // Plain text is painted white, so that a change of colour costs no repaint. A tint would also stain an outline.
        bool plain = style.Outline == default && style.Shadow == default;
        Vector2 room = style.Wrap || style.ShrinkToFit ? Vector2.Round(box.Size) : Vector2.Zero;
        Painting painting = cache.Get(new Job(text, style, room, plain ? Color.White : color with { A = 1 }, scale));

        Vector2 anchor = placement.OnPixelGrid(box.Min + box.Size * style.Alignment.Fraction());
        tint *= plain ? color : Color.White with { A = color.A };
        list.Add(placement, painting.Area with { Min = anchor + painting.Area.Min }, painting.Texture, QuadList.WholeTexture, tint);
    }

    private static Painting Paint(Job job)
    {
        TextStyle style = job.Style;
        var layout = new TextLayout(job.Text, style, job.Room);
        Vector2 margin = new Vector2(layout.FontSize * Overhang + style.Outline.Width) + Vector2.Abs(style.Shadow.Offset);
        Vector2 whole = layout.Size + 2 * margin;
        float scale = MathF.Min(job.Scale, Painting.LargestSide / MathF.Max(whole.X, whole.Y));
        Vector2 pixels = Painting.WholePixels(whole * scale), fraction = style.Alignment.Fraction();
        Vector2 corner = Vector2.Round((-layout.Size * fraction - margin) * scale);

        return new Painting(pixels, canvas =>
        {
            canvas.Translate(-corner.X, pixels.Y + corner.Y);
            using SKTextBlob? text = Shape(layout, fraction, scale);
            if (text is null) return;
            Vector2 offset = style.Shadow.Offset * new Vector2(scale, -scale);
            if (style.Shadow != default) Stamp(canvas, text, offset, style.Shadow.Color, style.Outline.Width * scale);
            if (style.Outline != default) Stamp(canvas, text, Vector2.Zero, style.Outline.Color, style.Outline.Width * scale);
            Stamp(canvas, text, Vector2.Zero, job.Face, spread: 0);
        })
        { Area = new Rect(corner / scale, pixels / scale) };
    }

    /// <summary>Places the glyphs in pixels from the aligned point, y down, with every baseline on the pixel grid.</summary>
    private static SKTextBlob? Shape(TextLayout layout, Vector2 fraction, float scale)
    {
        using var builder = new SKTextBlobBuilder();
        using SKFont font = Fonts.Open(SKTypeface.Default, layout.FontSize * scale);
        float top = -layout.Size.Y * (1 - fraction.Y) * scale;
        for (int i = 0; i < layout.Lines.Count; i++)
        {
            float x = -Fonts.WidthOf(layout.Lines[i]) * font.Size * fraction.X;
            float y = MathF.Round(top + (Baseline + i * TextLayout.LinePitch) * font.Size);
            foreach (Rune character in layout.Lines[i].EnumerateRunes())
            {
                Fonts.Glyph glyph = Fonts.GlyphOf(character);
                font.Typeface = glyph.Typeface;
                builder.AddRun([font.GetGlyph(character.Value)], font, new SKPoint(x, y));
                x += glyph.Advance * font.Size;
            }
        }

        return builder.Build();
    }

    private static void Stamp(SKCanvas canvas, SKTextBlob text, Vector2 offset, Color color, float spread)
    {
        using var paint = new SKPaint
        {
            ColorF = new SKColorF(color.R, color.G, color.B, color.A),
            IsAntialias = true,
            Style = spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * spread,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawText(text, offset.X, offset.Y, paint);
    }

    [OnStartup(StartupPhase.Registration)]
    private static void Reset() => cache.Clear();

    private readonly record struct Job(string Text, TextStyle Style, Vector2 Room, Color Face, float Scale);
}
