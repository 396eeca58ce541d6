namespace Platform;

public static class Vectors
{
    private const float ShortestDirection = 1e-5f;

    /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.Length() is > ShortestDirection and var length ? v / length : Vector3.Zero;

    public static Vector2 Normalized(this Vector2 v) => v.Length() is > ShortestDirection and var length ? v / length : Vector2.Zero;

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    /// <summary>The index of a size's largest element.</summary>
    internal static int LongestAxis(this Vector3 size) => size.X > size.Y && size.X > size.Z ? 0 : size.Y > size.Z ? 1 : 2;

    /// <summary>The part of the vector that lies in the plane. A zero normal leaves it unchanged.</summary>
    public static Vector3 ProjectedOnPlane(this Vector3 v, Vector3 normal) =>
        normal.LengthSquared() is >= float.Epsilon and var squared ? v - normal * (Vector3.Dot(v, normal) / squared) : v;

    /// <summary>Blends two directions along the arc between them. Opposite directions turn about the vertical.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        Vector3 a = from.Normalized(), b = to.Normalized();
        Vector3 cross = Vector3.Cross(a, b);
        float angle = MathF.Atan2(cross.Length(), Vector3.Dot(a, b));
        Vector3 axis = cross.Normalized() is var normal && normal != Vector3.Zero ? normal : Vector3.UnitY;
        return Quaternion.CreateFromAxisAngle(axis, angle * t).Rotate(a) * float.Lerp(from.Length(), to.Length(), t);
    }
}
