using SkiaSharp;

namespace Platform;

/// <summary>
/// A picture that is painted at whatever size it is shown at. The callback draws between (0, 0) at the top left and
/// (<paramref name="width"/>, <paramref name="height"/>), on a canvas that is already scaled.
/// </summary>
public sealed class Sprite(float width, float height, Action<SKCanvas> paint) : Asset
{
    public Vector2 Size => new(width, height);

    /// <summary>The rim, in canvas units, that keeps its size while the middle stretches.</summary>
    public Insets Border { get; init; }

    internal void Paint(SKCanvas canvas) => paint(canvas);
}
