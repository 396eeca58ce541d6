namespace Platform;

/// <summary>
/// The size at which a visual is painted. While the size that it is shown at keeps changing, the old painting is stretched;
/// it is painted anew once that has come to rest.
/// </summary>
internal struct PaintedSize
{
    private const int FramesToRest = 8;
    private const float MostStretch = 2;
    private const float Tolerance = 0.001f;

    private Vector2 painted, lastShown;
    private float canvasScale;
    private int restingFrames;

    /// <summary>The size in pixels to paint at, for a size in the visual's own units.</summary>
    public Vector2 Follow(Vector2 size, in Placement placement, float canvasScale)
    {
        Vector2 shown = size * placement.Scale;

        // What is first seen at another scale than its canvas's is most likely easing in.
        if (this.canvasScale != canvasScale) painted = placement.IsFlat ? size * canvasScale : shown;
        this.canvasScale = canvasScale;
        restingFrames = IsNear(shown, lastShown) ? Math.Min(restingFrames + 1, FramesToRest) : 0;
        lastShown = shown;
        bool outgrown = Vector2.GreaterThanAny(shown, painted * MostStretch);
        if (outgrown || (restingFrames == FramesToRest && !IsNear(shown, painted))) painted = shown;
        return painted;
    }

    private static bool IsNear(Vector2 a, Vector2 b) => Vector2.LessThanOrEqualAll(Vector2.Abs(a - b), b * Tolerance);
}
