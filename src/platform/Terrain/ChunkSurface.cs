namespace Platform;

/// <summary>The surface of one chunk of the ground, in world space.</summary>
/// <param name="Chunk">The chunk's place, counted in chunks.</param>
/// <param name="Patches">All of the surface. With the other chunks' it closes the solid.</param>
/// <param name="Open">The cuts and the top: what can be seen from within the pit and above it. Null if it is as it was.</param>
/// <param name="Sides">What lies against the pit's walls. Null if it is as it was.</param>
internal sealed record ChunkSurface(GridPoint Chunk, Mesh[] Patches, Triangulation? Open, Triangulation? Sides);

/// <summary>Patches joined so that one call draws them.</summary>
internal sealed record Triangulation(Vector3[] Vertices, Vector3[] Normals, int[] Triangles)
{
    public static Triangulation Of(ReadOnlySpan<Mesh?> patches)
    {
        int vertices = 0, indices = 0;
        foreach (Mesh? patch in patches)
        {
            if (patch is not null) (vertices, indices) = (vertices + patch.Vertices.Length, indices + patch.Triangles.Length);
        }

        var joined = new Triangulation(
            GC.AllocateUninitializedArray<Vector3>(vertices),
            GC.AllocateUninitializedArray<Vector3>(vertices),
            GC.AllocateUninitializedArray<int>(indices));
        (vertices, indices) = (0, 0);
        foreach (Mesh? patch in patches)
        {
            if (patch is null) continue;
            patch.Vertices.CopyTo(joined.Vertices.AsSpan(vertices));
            patch.Normals.CopyTo(joined.Normals.AsSpan(vertices));
            int[] triangles = patch.Triangles;
            Shift(triangles, vertices, joined.Triangles.AsSpan(indices, triangles.Length));
            (vertices, indices) = (vertices + patch.Vertices.Length, indices + triangles.Length);
        }

        return joined;
    }

    // A riddled chunk has tens of thousands of indices, which are shifted many at a time.
    private static void Shift(ReadOnlySpan<int> from, int by, Span<int> to)
    {
        int i = 0;
        for (var shift = new Vector<int>(by); i <= from.Length - Vector<int>.Count; i += Vector<int>.Count)
            (new Vector<int>(from[i..]) + shift).CopyTo(to[i..]);
        for (; i < from.Length; i++) to[i] = from[i] + by;
    }
}
