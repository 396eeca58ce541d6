namespace Game;

/// <summary>Convex outlines, and meshes made from them.</summary>
public static class MeshUtils
{
    private const float SamePoint = 1e-4f;

    /// <summary>A fan of triangles over a convex outline.</summary>
    public static Mesh CreateMesh(Vector3[] _vertices)
    {
        int[] fan = [.. Enumerable.Range(0, Math.Max(_vertices.Length - 2, 0)).SelectMany(i => new[] { 0, i + 1, i + 2 })];
        var mesh = new Mesh { Vertices = _vertices, Triangles = fan };
        mesh.RecalculateNormals();
        return mesh;
    }

    public static Vector2[] Combine(Vector2[] polyA, Vector2[] polyB)
    {
        List<Vector2> points = [.. polyA, .. polyB];
        RemoveDuplicatePoints(points, SamePoint);
        OrderByAngle(ref points);
        return [.. points];
    }

    /// <summary>Of points closer together than <paramref name="eps"/>, the first stays.</summary>
    public static void RemoveDuplicatePoints(List<Vector2> pts, float eps)
    {
        for (int i = pts.Count - 1; i > 0; i--)
        {
            if (pts.Take(i).Any(earlier => Vector2.Distance(earlier, pts[i]) < eps)) pts.RemoveAt(i);
        }
    }

    /// <summary>Sorts three or more points counter-clockwise around their mean.</summary>
    public static void OrderByAngle(ref List<Vector2> pts)
    {
        if (pts.Count < 3) return;
        Vector2 mean = pts.Aggregate(Vector2.Add) / pts.Count;
        pts = [.. pts.OrderBy(point => MathF.Atan2(point.Y - mean.Y, point.X - mean.X))];
    }
}
