using System.Runtime.InteropServices;
using SkiaSharp;

namespace Platform;

/// <summary>A texture that Skia has painted on the CPU.</summary>
internal sealed class Painting
{
    public const int LargestSide = 4096;

    /// <summary>The callback draws in pixels from the top left. A failure of it is logged.</summary>
    public Painting(Vector2 pixels, Action<SKCanvas> paint)
    {
        (int width, int height) = ((int)pixels.X, (int)pixels.Y);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Startup.RunLogged(() => paint(canvas));

        Texture = new Texture(width, height) { Wrap = TextureWrap.Clamp, Premultiplied = true };
        ReadOnlySpan<uint> painted = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (int row = 0; row < height; row++)
        {
            painted.Slice(row * width, width).CopyTo(Texture.Pixels.AsSpan((height - 1 - row) * width));
        }
    }

    public Texture Texture { get; }

    public Vector2 Pixels => new(Texture.Width, Texture.Height);

    /// <summary>For text: where the texture lies, in the units of the text's box, from the point that it is aligned to.</summary>
    public Rect Area { get; init; }

    public long LastUsed { get; set; }

    public static Vector2 WholePixels(Vector2 size) => Vector2.Clamp(Vector2.Round(size), Vector2.One, new Vector2(LargestSide));
}

/// <summary>Keeps paintings until there are too many, and then lets go of those that have not been shown for longest.</summary>
internal sealed class PaintCache<TKey>(Func<TKey, Painting> paint) where TKey : notnull
{
    private const int MostPaintings = 256;
    private const long MostPixels = 6 << 20;

    private readonly Dictionary<TKey, Painting> paintings = [];
    private long pixels;

    public Painting Get(TKey key)
    {
        if (!paintings.TryGetValue(key, out Painting? painting))
        {
            while (paintings.Count >= MostPaintings || pixels > MostPixels)
            {
                if (!DropOldest()) break;
            }

            paintings[key] = painting = paint(key);
            pixels += painting.Texture.Pixels.Length;
        }

        painting.LastUsed = Clock.Frame;
        return painting;
    }

    public void Clear()
    {
        paintings.Clear();
        pixels = 0;
    }

    // What is on the screen stays, however much that is.
    private bool DropOldest()
    {
        KeyValuePair<TKey, Painting> oldest = paintings.MinBy(entry => entry.Value.LastUsed);
        if (oldest.Value.LastUsed >= Clock.Frame - 1) return false;
        paintings.Remove(oldest.Key);
        pixels -= oldest.Value.Texture.Pixels.Length;
        oldest.Value.Texture.Destroy();
        return true;
    }
}
