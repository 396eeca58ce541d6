namespace Platform;

/// <summary>The edge of a cell that runs from a corner along an axis. Bit n of a corner is its step along axis n.</summary>
internal readonly record struct CubeEdge(int Corner, int Axis)
{
    public static CubeEdge Between(int a, int b) => new(Math.Min(a, b), BitOperations.Log2((uint)(a ^ b)));
}

/// <summary>
/// The marching-cubes table, worked out from one rule: on each face of a cell, the surface cuts off every run of solid
/// corners by itself. Two cells see their shared face alike, so their surfaces always meet.
/// </summary>
internal static class CubeCases
{
    /// <summary>The corners of each face, clockwise from outside. Face 2n is the lower one across axis n, 2n + 1 the upper.</summary>
    public static readonly int[][] Faces = [[0, 4, 6, 2], [1, 3, 7, 5], [0, 1, 5, 4], [2, 6, 7, 3], [0, 2, 3, 1], [4, 5, 7, 6]];

    /// <summary>For each set of solid corners, the edges that carry the surface's vertices, three to a triangle.</summary>
    public static readonly CubeEdge[][] Triangles = [.. Enumerable.Range(0, 256).Select(solid => Loops(solid).SelectMany(Fan).ToArray())];

    public static GridPoint OffsetOf(int corner) => new(corner & 1, corner >> 1 & 1, corner >> 2);

    private static IEnumerable<List<CubeEdge>> Loops(int solidCorners)
    {
        Dictionary<CubeEdge, CubeEdge> next = [];
        foreach (int[] face in Faces)
        {
            for (int before = 0; before < 4; before++)
            {
                if (IsSolid(before) || !IsSolid(before + 1)) continue;
                int last = before + 1;
                while (IsSolid(last + 1)) last++;
                next[EdgeAfter(before)] = EdgeAfter(last);
            }

            bool IsSolid(int i) => (solidCorners >> face[i % 4] & 1) != 0;
            CubeEdge EdgeAfter(int i) => CubeEdge.Between(face[i % 4], face[(i + 1) % 4]);
        }

        while (next.Count > 0)
        {
            List<CubeEdge> loop = [];
            for (CubeEdge edge = next.Keys.First(); next.Remove(edge, out CubeEdge following); edge = following) loop.Add(edge);
            yield return loop;
        }
    }

    // A spoke that lay in a face of the cell could coincide with one of the neighbour's, so the hub is chosen to have none.
    private static IEnumerable<CubeEdge> Fan(List<CubeEdge> loop)
    {
        int count = loop.Count;
        int hub = Enumerable.Range(0, count).First(i => !Enumerable.Range(i + 2, count - 3).Any(k => ShareFace(loop[i], loop[k % count])));
        return Enumerable.Range(hub + 1, count - 2).SelectMany(i => new[] { loop[hub], loop[i % count], loop[(i + 1) % count] });
    }

    private static bool ShareFace(CubeEdge a, CubeEdge b) => (~(a.Corner ^ b.Corner) & ~(1 << a.Axis) & ~(1 << b.Axis) & 7) != 0;
}
