namespace Platform;

public enum TextureWrap { Repeat, Clamp }

/// <summary>A picture of 8-bit channels with straight alpha. Row 0 is the bottom one.</summary>
public sealed class Texture(int width, int height) : Asset
{
    public int Width => width;

    public int Height => height;

    public TextureWrap Wrap { get; init; }

    /// <summary>Set on the interface's own paintings, whose colours are already multiplied by their alpha.</summary>
    public bool Premultiplied { get; internal init; }

    /// <summary>Row after row, packed as by <see cref="Color.ToRgba"/>. Changes show after <see cref="Apply"/>.</summary>
    public uint[] Pixels { get; } = new uint[width * height];

    public int Version { get; private set; }

    public Color this[int x, int y]
    {
        get => Color.FromRgba(Pixels[IndexOf(x, y)]);
        set => Pixels[IndexOf(x, y)] = value.ToRgba();
    }

    public void Apply() => Version++;

    private int IndexOf(int x, int y) => (uint)x < width ? y * width + x : throw new ArgumentOutOfRangeException(nameof(x));
}
