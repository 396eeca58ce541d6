/*
 * Breaks text into lines and settles the font size at which they go into a box. The constructor
 * sets the text at the style's own size first, and searches for a smaller one only if shrinking is
 * wanted and that try does not fit. Each Set replaces the lines, size and split flag that Fits
 * reads, so the last one decides what callers see.
 */
using System.Text;

namespace Platform;

/// <summary>How text is set. Sizes are in the units of its box.</summary>
public readonly record struct TextStyle(
    float FontSize, Alignment Alignment = Alignment.Center, bool Wrap = false, bool ShrinkToFit = false)
{
    public TextOutline Outline { get; init; }

    public TextShadow Shadow { get; init; }
}

/// <summary>Text broken into lines, at the font size at which it goes into its box.</summary>
public sealed class TextLayout
{
    /// <summary>From one baseline to the next, in font sizes.</summary>
    internal const float LinePitch = 1.2f;

    private const int ShrinkSteps = 10;

    private readonly List<string> lines = [];
    private bool splitsWord;

    public TextLayout(string text, TextStyle style, Vector2 box)
    {
        float wrapWidth = style.Wrap ? box.X : float.PositiveInfinity;
        Set(text, style.FontSize, wrapWidth);
        if (!style.ShrinkToFit || Fits(box)) return;

        (float fitting, float tooLarge) = (style.FontSize / (1 << ShrinkSteps), style.FontSize);
        // Halves the gap between the bounds: from 24 it tries about 12, then about 18 or 6, and
        // ends within about 0.02. The lower bound is never tested itself, so a tiny box gets it
        // regardless.
        for (int step = 0; step < ShrinkSteps; step++)
        {
            Set(text, (fitting + tooLarge) / 2, wrapWidth);
            if (Fits(box)) fitting = FontSize;
            else tooLarge = FontSize;
        }

        // The last try may have been too large and would leave its lines behind.
        Set(text, fitting, wrapWidth);
    }

    public float FontSize { get; private set; }

    public IReadOnlyList<string> Lines => lines;

    public Vector2 Size { get; private set; }

    /// <summary>The width of a single line.</summary>
    public static float WidthOf(ReadOnlySpan<char> line, float fontSize) => Fonts.WidthOf(line) * fontSize;

    private bool Fits(Vector2 box) => !splitsWord && Vector2.LessThanOrEqualAll(Size, box);

    private void Set(string text, float fontSize, float wrapWidth)
    {
        lines.Clear();
        splitsWord = false;
        foreach (ReadOnlySpan<char> paragraph in text.AsSpan().EnumerateLines())
        {
            ReadOnlySpan<char> rest = paragraph;
            // An empty paragraph still adds an empty line, so blank lines keep their height and
            // Max below has something to read.
            do
            {
                int length = LengthOfFirstLine(rest, wrapWidth / fontSize);
                lines.Add(rest[..length].TrimEnd(' ').ToString());
                rest = rest[length..].TrimStart(' ');
            }
            while (!rest.IsEmpty);
        }

        FontSize = fontSize;
        Size = new Vector2(lines.Max(line => Fonts.WidthOf(line)), 1 + (lines.Count - 1) * LinePitch) * fontSize;
    }

    private int LengthOfFirstLine(ReadOnlySpan<char> text, float room)
    {
        (int length, int lastSpace) = (0, 0);
        foreach (Rune character in text.EnumerateRunes())
        {
            if (character.Value == ' ') lastSpace = length;
            room -= Fonts.GlyphOf(character).Advance;
            // The first character is taken even if it is too wide, or the caller's loop would not
            // end.
            if (room < 0 && length > 0)
            {
                // With room for four equal characters, "ab cd" breaks at the space, index 2;
                // "abcde" has none and is split after four, which Fits rejects.
                splitsWord |= lastSpace == 0;
                return lastSpace > 0 ? lastSpace : length;
            }

            length += character.Utf16SequenceLength;
        }

        return length;
    }
}
