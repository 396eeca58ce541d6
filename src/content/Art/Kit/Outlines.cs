/*
 * Builds xy outlines, by walking clockwise from straight up or by mirroring a half, and cuts
 * outlines into triangles. Solids.Extrusion makes an outline run clockwise, then calls Triangulate
 * for its caps.
 */
namespace Content;

/// <summary>Flat figures for <see cref="Solids.Extrusion"/>.</summary>
public static class Outlines
{
    /// <summary>A star with one point straight up.</summary>
    public static (float X, float Y)[] Star(int points, float outer, float inner) =>
        [.. Enumerable.Range(0, 2 * points).Select(i => Polar(i % 2 == 0 ? outer : inner, (float)i / points))];

    /// <summary>
    /// Corners come in fours, two outer then two inner. The half step back centres the first tooth:
    /// with 8 teeth, its corners lie at -1/32 and 1/32 of a half turn.
    /// </summary>
    public static (float X, float Y)[] Cog(int teeth, float outer, float inner) =>
        [.. Enumerable.Range(0, 4 * teeth).Select(i => Polar(i % 4 < 2 ? outer : inner, (i - 0.5f) / (2 * teeth)))];

    /// <summary>A whole outline from its right half.</summary>
    public static (float X, float Y)[] Symmetric(params (float X, float Y)[] half) =>
        [.. half, .. Enumerable.Reverse(half).Where(point => point.X != 0).Select(point => (-point.X, point.Y))];

    /// <summary>Cuts an outline that faces -z into triangles, one ear at a time.</summary>
    internal static IEnumerable<Vector3[]> Triangulate(Vector3[] outline)
    {
        List<Vector3> left = [.. outline];
        while (left.Count >= 3)
        {
            int tip = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i)), -1);
            // A convex outline that runs counterclockwise has no ear and ends here too.
            if (tip < 0) throw new ArgumentException("The outline crosses itself.", nameof(outline));
            yield return Corner(tip);
            left.RemoveAt(tip);
        }

        Vector3[] Corner(int i) => [left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]];

        // Exactly straight corners pass, as slivers that MeshOf skips. The strict tests keep the
        // triangle's own corners from blocking it.
        bool IsEar(Vector3[] t) => Bend(t[0], t[1], t[2]) < 1e-7f
            && !left.Exists(point => Bend(t[0], t[1], point) < 0 && Bend(t[1], t[2], point) < 0 && Bend(t[2], t[0], point) <= 0);
    }

    /// <summary>
    /// Negative for a right turn: (0,0), (0,1), (1,1) gives -1.
    /// </summary>
    private static float Bend(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static (float X, float Y) Polar(float radius, float halfTurns) =>
        (radius * float.SinPi(halfTurns), radius * float.CosPi(halfTurns));
}
