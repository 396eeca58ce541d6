namespace Content;

/// <summary>
/// Terms for laying out land, meant for <c>using static</c>. A bearing is degrees to the right of the player's first view,
/// which is along +x.
/// </summary>
internal static class Geography
{
    private const int PatchesPerTile = 256;

    public static Vector3 Towards(float bearing, float distance) =>
        distance * new Vector3(float.CosPi(bearing / 180), 0, -float.SinPi(bearing / 180));

    /// <summary>From 0 to 360.</summary>
    public static float BearingOf(Vector3 point) => (float.RadiansToDegrees(MathF.Atan2(-point.Z, point.X)) + 360) % 360;

    public static float RangeOf(Vector3 point) => MathF.Sqrt(point.X * point.X + point.Z * point.Z);

    /// <summary>Eases from 0 to 1 as the value goes from one limit to the other, either way round.</summary>
    public static float Ramp(float from, float to, float value)
    {
        float t = Scalars.Clamp01((value - from) / (to - from));
        return t * t * (3 - 2 * t);
    }

    /// <summary>1 at a place, falling to 0 at a radius around it.</summary>
    public static float Bump(Vector3 point, Vector3 place, float radius) => Ramp(radius, 0, RangeOf(point - place));

    /// <summary>Soft noise from 0 to 1, in patches of about the given size.</summary>
    public static float Patches(Vector3 point, float size, int seed) =>
        Noise.Smooth(point.X / size / PatchesPerTile, point.Z / size / PatchesPerTile, PatchesPerTile, PatchesPerTile, seed);

    /// <summary>Two colours in patches of about the given size.</summary>
    public static Color Mottled(Vector3 point, float size, uint first, uint second) =>
        Color.Lerp(Color.Hex(first), Color.Hex(second), Patches(point, size, 7));

    /// <summary>Rolling hills that grow with the range, so that each row shows above the one before.</summary>
    public static float Hills(Vector3 point, float height, int seed) =>
        height * Ramp(5, 150, RangeOf(point)) * (0.1f + 0.65f * Patches(point, 42, seed) + 0.25f * Patches(point, 17, seed + 1))
        + 1.2f * Patches(point, 11, seed + 2);
}
