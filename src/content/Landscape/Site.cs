namespace Content;

/// <summary>The plan of the yard around a pit, with the origin in the pit's middle.</summary>
internal sealed class Site(float pitWidth)
{
    /// <summary>From the pit's edge to the boundary.</summary>
    public const float YardWidth = 9;

    private const float WalkWidth = 2.5f, ForecourtDepth = 1.3f, ShopSetback = 4;

    public float HalfPit => pitWidth / 2;

    /// <summary>How far a point lies outside the pit, along the axis on which it is farther out.</summary>
    public float FromPit(Vector3 point) => MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Z)) - HalfPit;

    /// <summary>The point on a bearing that lies so far outside the pit.</summary>
    public Vector3 Around(float bearing, float fromPit)
    {
        Vector3 direction = Geography.Towards(bearing, 1);
        return direction * (HalfPit + fromPit) / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Z));
    }

    /// <summary>How far from the pit the ground is worn on a bearing: less at the corners, more before the shops.</summary>
    public float PathWidth(float bearing)
    {
        Vector3 edge = Around(bearing, WalkWidth);
        float corner = Geography.Ramp(HalfPit, HalfPit + WalkWidth, MathF.Min(MathF.Abs(edge.X), MathF.Abs(edge.Z)));
        float forecourt = Geography.Ramp(3.2f, 1.4f, MathF.Abs(edge.X - pitWidth / 5));
        return WalkWidth - 0.55f * corner + ForecourtDepth * forecourt + 0.6f * (Geography.Patches(edge, 1.7f, 3) - 0.5f);
    }

    /// <summary>Whether a point is clear of the pit, the paths and the shops.</summary>
    public bool IsUntrodden(Vector3 point) =>
        FromPit(point) > PathWidth(Geography.BearingOf(point)) + 0.15f
        && (MathF.Abs(point.X - pitWidth / 4) > 2.7f || MathF.Abs(MathF.Abs(point.Z) - HalfPit - ShopSetback) > 1.5f);
}
