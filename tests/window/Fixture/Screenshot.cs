using System.Buffers.Binary;
using SkiaSharp;

namespace WindowTests;

/// <summary>What a virtual display showed at one moment. Pixels count from the top left.</summary>
public sealed class Screenshot(byte[] windowDump)
{
    public int Width => Header(4);

    public int Height => Header(5);

    public int ColorCount =>
        Enumerable.Range(0, Width * Height / 7).Select(i => this[i * 7 % Width, i * 7 / Width]).Distinct().Count();

    private int Stride => Header(12);

    // The header is followed by a colour map of 12 bytes an entry.
    private int FirstPixel => Header(0) + 12 * Header(19);

    public Color this[int x, int y] => Color.Hex(BitConverter.ToUInt32(windowDump, FirstPixel + y * Stride + 4 * x));

    public bool Shows(Color color, int x, int y) => Vector4.Distance(this[x, y].ToVector(), color.ToVector()) < 0.04f;

    public void SavePng(string path)
    {
        var format = new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        using SKImage image = SKImage.FromPixelCopy(format, windowDump.AsSpan(FirstPixel), Stride);
        using SKData png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }

    private int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(windowDump.AsSpan(4 * field));
}
