namespace Vorel.LineRenderer3D;

public static class MathUtils
{
    /// <summary>A unit vector at right angles to the given one.</summary>
    public static Vector3 GetOrthogonal(Vector3 vec)
    {
        Vector3 first = new Vector3(vec.Z, vec.Z, -vec.X - vec.Y).Normalized();
        return first != Vector3.Zero ? first : new Vector3(-vec.Y - vec.Z, vec.X, vec.X).Normalized();
    }

    /// <summary>The point at <paramref name="t"/> (0 to 1) of a cubic Bézier curve.</summary>
    public static Vector3 CalculateBezier(Vector3 startPos, Vector3 startPosHandle, Vector3 endPos, Vector3 endPosHandle, float t)
    {
        float rest = 1 - t;
        return rest * rest * rest * startPos + 3 * rest * rest * t * startPosHandle
            + 3 * rest * t * t * endPosHandle + t * t * t * endPos;
    }
}
