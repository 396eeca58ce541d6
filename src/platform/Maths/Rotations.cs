namespace Platform;

/// <summary>Rotations in degrees. In a product <c>a * b</c>, b is applied first.</summary>
public static class Rotations
{
    /// <summary>Rolls about z, then pitches about x (positive looks down), then yaws about y (positive turns right).</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), float.DegreesToRadians(degrees));

    public static Quaternion Looking(Vector3 forward) => Looking(forward, Vector3.UnitY);

    /// <summary>The rotation that turns +z along <paramref name="forward"/>; none for a zero direction.</summary>
    public static Quaternion Looking(Vector3 forward, Vector3 up)
    {
        Vector3 z = forward.Normalized();
        if (z == Vector3.Zero) return Quaternion.Identity;
        Vector3 x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero) x = (MathF.Abs(z.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ).ProjectedOnPlane(z).Normalized();
        Vector3 y = Vector3.Cross(z, x);
        var basis = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    public static float AngleBetween(Quaternion a, Quaternion b) =>
        MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1) is <= 0.999999f and var dot ? float.RadiansToDegrees(2 * MathF.Acos(dot)) : 0;

    /// <summary>Turns a vector. Unlike <c>Vector3.Transform</c>, the all-zero quaternion leaves it as it is.</summary>
    public static Vector3 Rotate(this Quaternion q, Vector3 v)
    {
        var axis = new Vector3(q.X, q.Y, q.Z);
        Vector3 twice = 2 * Vector3.Cross(axis, v);
        return v + q.W * twice + Vector3.Cross(axis, twice);
    }

    /// <summary>Pitch from -90 to 90, yaw and roll from -180 to 180.</summary>
    public static Vector3 ToEuler(this Quaternion q)
    {
        Vector3 right = q.Rotate(Vector3.UnitX), up = q.Rotate(Vector3.UnitY), forward = q.Rotate(Vector3.UnitZ);
        float pitch = MathF.Asin(Math.Clamp(-forward.Y, -1, 1));
        Vector3 radians = MathF.Abs(forward.Y) < 0.99999f
            ? new(pitch, MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y))
            : new(pitch, MathF.Atan2(-right.Z, right.X), 0);
        return Vector3.RadiansToDegrees(radians);
    }

    /// <summary>Scales, then turns, then moves. Matrices act on row vectors: in <c>a * b</c>, a is applied first.</summary>
    public static Matrix4x4 Pose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Matrix4x4 pose = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        pose.Translation = position;
        return pose;
    }
}
