using System.Text;
using SkiaSharp;

namespace Platform;

/// <summary>Bold Quicksand, else the system's sans serif, and for a character that it lacks whichever font has it.</summary>
internal static class Fonts
{
    private const string Family = "Quicksand";
    private const float MeasuringSize = 256;

    private static readonly SKTypeface main =
        SKFontManager.Default.MatchFamily(Family, SKFontStyle.Bold) is { FamilyName: Family } found
            ? found
            : SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold) ?? SKTypeface.Default;

    private static readonly Dictionary<Rune, Glyph> glyphs = [];

    public static Glyph GlyphOf(Rune character)
    {
        if (glyphs.TryGetValue(character, out Glyph glyph)) return glyph;
        using SKFont font = Open(main, MeasuringSize);
        if (!font.ContainsGlyph(character.Value))
        {
            font.Typeface = SKFontManager.Default.MatchCharacter(Family, SKFontStyle.Bold, null, character.Value) ?? main;
        }

        return glyphs[character] = new Glyph(font.Typeface, font.MeasureText(character.ToString()) / MeasuringSize);
    }

    /// <summary>At a font size of 1.</summary>
    public static float WidthOf(ReadOnlySpan<char> line)
    {
        float width = 0;
        foreach (Rune character in line.EnumerateRunes()) width += GlyphOf(character).Advance;
        return width;
    }

    // Unhinted, so that text takes the same room at every scale.
    public static SKFont Open(SKTypeface typeface, float size) =>
        new(typeface, size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true, Edging = SKFontEdging.Antialias };

    internal readonly record struct Glyph(SKTypeface Typeface, float Advance);
}
