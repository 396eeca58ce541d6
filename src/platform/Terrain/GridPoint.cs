/*
 * Whole-number vector arithmetic, worked out one axis at a time, in which axes also go by number:
 * 0 is X, 1 is Y, 2 is Z.
 */
namespace Platform;

/// <summary>Three whole numbers: a node of the ground's grid, or a count along each axis.</summary>
internal readonly record struct GridPoint(int X, int Y, int Z)
{
    /// <summary>
    /// Any number but 0 and 1 reads Z; none throws.
    /// </summary>
    public int this[int axis] => axis == 0 ? X : axis == 1 ? Y : Z;

    public static GridPoint All(int value) => new(value, value, value);

    public static GridPoint Along(int axis, int steps = 1) => new(axis == 0 ? steps : 0, axis == 1 ? steps : 0, axis == 2 ? steps : 0);

    /// <summary>Rounds toward zero.</summary>
    public static GridPoint From(Vector3 v) => new((int)v.X, (int)v.Y, (int)v.Z);

    /// <summary>
    /// The result may be neither argument: (1, 5, 0) and (3, 2, 0) give (1, 2, 0).
    /// </summary>
    public static GridPoint Min(GridPoint a, GridPoint b) => new(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Min(a.Z, b.Z));

    public static GridPoint Max(GridPoint a, GridPoint b) => new(Math.Max(a.X, b.X), Math.Max(a.Y, b.Y), Math.Max(a.Z, b.Z));

    public static GridPoint operator +(GridPoint a, GridPoint b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static GridPoint operator -(GridPoint a, GridPoint b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static GridPoint operator *(GridPoint a, int factor) => new(a.X * factor, a.Y * factor, a.Z * factor);

    /// <summary>
    /// Drops the remainder toward zero, so -1 / 8 is 0, not -1. To round up a positive count, add
    /// divisor - 1 first.
    /// </summary>
    public static GridPoint operator /(GridPoint a, int divisor) => new(a.X / divisor, a.Y / divisor, a.Z / divisor);

    public Vector3 ToVector() => new(X, Y, Z);
}
