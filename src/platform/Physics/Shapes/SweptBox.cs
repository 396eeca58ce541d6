namespace Platform;

/// <summary>The space that an axis-aligned box passes through: what a query can reach at most.</summary>
internal readonly struct SweptBox(Bounds start, Vector3 travel = default)
{
    // Covers rounding, so that a ray along the face of a box never misses it.
    private const float Padding = 1e-3f;

    private readonly Vector3 extents = start.Extents + new Vector3(Padding);
    private readonly Vector3 inverse = new(Inverse(travel.X), Inverse(travel.Y), Inverse(travel.Z));

    public Vector3 Min => start.Center - extents + Vector3.Min(travel, Vector3.Zero);

    public Vector3 Max => start.Center + extents + Vector3.Max(travel, Vector3.Zero);

    public SweptBox Transformed(in Matrix4x4 matrix) => new(start.Transformed(matrix), Vector3.TransformNormal(travel, matrix));

    public bool Touches(Vector3 min, Vector3 max)
    {
        Vector3 low = (min - extents - start.Center) * inverse, high = (max + extents - start.Center) * inverse;
        Vector3 enter = Vector3.MinNative(low, high), leave = Vector3.MaxNative(low, high);
        return float.MaxNative(float.MaxNative(enter.X, enter.Y), float.MaxNative(enter.Z, 0))
            <= float.MinNative(float.MinNative(leave.X, leave.Y), float.MinNative(leave.Z, 1));
    }

    /// <summary>Whether it touches the box around a triangle.</summary>
    public bool Touches(Vector3 a, Vector3 b, Vector3 c) =>
        Touches(Vector3.MinNative(a, Vector3.MinNative(b, c)), Vector3.MaxNative(a, Vector3.MaxNative(b, c)));

    private static float Inverse(float value) => MathF.Abs(value) > 1e-20f ? 1 / value : 1e20f;
}
