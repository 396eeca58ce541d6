using SkiaSharp;

namespace Content;

/// <summary>The light and the dark end of a surface, which is lit from above.</summary>
internal readonly record struct Ink(uint Light, uint Dark)
{
    public static readonly Ink Gold = new(0xFFE566, 0xF5A31A);
    public static readonly Ink DeepGold = new(0xE8961A, 0xC56F10);
    public static readonly Ink Steel = new(0xF2F7FC, 0x9FB2CC);
    public static readonly Ink Iron = new(0x707A9C, 0x343A58);
    public static readonly Ink Wood = new(0xDC9C5C, 0xA2622F);
    public static readonly Ink Leather = new(0xE3A05A, 0xB06A30);
    public static readonly Ink DarkLeather = new(0xA8622C, 0x7D431E);
    public static readonly Ink Rope = new(0xFBE3AE, 0xD9AC68);
    public static readonly Ink Red = new(0xFF7B6B, 0xE0353F);
    public static readonly Ink Sky = new(0x9CF3FF, 0x25AEF5);
    public static readonly Ink Leaf = new(0xA6EE6A, 0x45B548);
    public static readonly Ink Violet = new(0xE2A8FF, 0x9448EA);
    public static readonly Ink Glove = new(0xFFFFFF, 0xD9E2F2);

    /// <summary>A paint that runs from light at the top of the box to dark at its bottom.</summary>
    public SKPaint Over(SKRect box)
    {
        SKColor[] ends = [Color.Hex(Light).ToSkia(), Color.Hex(Dark).ToSkia()];
        using SKShader shader = SKShader.CreateLinearGradient(
            new SKPoint(0, box.Top), new SKPoint(0, box.Bottom), ends, SKShaderTileMode.Clamp);
        return new SKPaint { Shader = shader, IsAntialias = true };
    }
}
