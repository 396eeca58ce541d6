namespace Platform;

/// <summary>
/// Triangles whose front faces wind clockwise. Normals, colours and texture coordinates are each empty or one per
/// vertex. Change a mesh by assigning its arrays, not by writing into them.
/// </summary>
public sealed class Mesh : Asset
{
    private Mesh[]? parts;
    private Vector3[] vertices = [], normals = [];
    private Color[] colors = [];
    private Vector2[] uvs = [];
    private int[][] subMeshes = [];

    /// <summary>Rises with every change, so that whatever was made from the mesh can follow.</summary>
    public int Version { get; private set; }

    /// <summary>A hint for where the graphics driver keeps the mesh.</summary>
    public bool ChangesOften { get; init; }

    public Vector3[] Vertices
    {
        get => Unjoined().vertices;
        set
        {
            Unjoined().vertices = value;
            Bounds = Bounds.Around(value);
            Version++;
        }
    }

    public Vector3[] Normals { get => Unjoined().normals; set => Change(out Unjoined().normals, value); }

    public Color[] Colors { get => Unjoined().colors; set => Change(out Unjoined().colors, value); }

    public Vector2[] UVs { get => Unjoined().uvs; set => Change(out Unjoined().uvs, value); }

    /// <summary>One list of vertex indices, three to a triangle, for each material.</summary>
    public int[][] SubMeshes { get => Unjoined().subMeshes; set => Change(out Unjoined().subMeshes, value); }

    /// <summary>The indices of all sub-meshes. Assigning makes them the only sub-mesh.</summary>
    public int[] Triangles
    {
        get => SubMeshes is [var only] ? only : [.. SubMeshes.SelectMany(indices => indices)];
        set => SubMeshes = [value];
    }

    /// <summary>The meshes that this one joins, if it was made by <see cref="Join"/>; otherwise empty.</summary>
    public ReadOnlySpan<Mesh> Parts => parts;

    public int SubMeshCount => parts is null ? subMeshes.Length : 1;

    public Bounds Bounds { get; private set; }

    public int IndexCount(int subMesh)
    {
        if (parts is null) return subMeshes[subMesh].Length;
        int count = 0;
        foreach (Mesh part in parts) count += part.IndexCount();
        return count;
    }

    /// <summary>The indices of all sub-meshes.</summary>
    public int IndexCount()
    {
        int count = 0;
        for (int i = 0; i < SubMeshCount; i++) count += IndexCount(i);
        return count;
    }

    /// <summary>
    /// Makes the mesh the parts one after the other, their triangles its one sub-mesh. The parts must not change while this
    /// shows them. Its own arrays are put together only when something asks for them, so that a mesh which is only drawn
    /// never has them: the graphics card's copy is gathered from the parts.
    /// </summary>
    public void Join(Mesh[] parts)
    {
        (this.parts, vertices, normals, colors, uvs, subMeshes) = (parts, [], [], [], [], []);
        Vector3 min = new(float.PositiveInfinity), max = new(float.NegativeInfinity);
        foreach (Mesh part in parts)
        {
            foreach (Vector3 point in part.Vertices) (min, max) = (Vector3.MinNative(min, point), Vector3.MaxNative(max, point));
        }

        Bounds = min.X <= max.X ? Bounds.Between(min, max) : default;
        Version++;
    }

    /// <summary>Copies indices with an offset. The index lists of large meshes are long, so they are shifted many at a time.</summary>
    public static void ShiftIndices(ReadOnlySpan<int> from, int by, Span<int> to)
    {
        int i = 0;
        for (var shift = new Vector<int>(by); i <= from.Length - Vector<int>.Count; i += Vector<int>.Count)
            (new Vector<int>(from[i..]) + shift).CopyTo(to[i..]);
        for (; i < from.Length; i++) to[i] = from[i] + by;
    }

    /// <summary>Gives each vertex the mean normal of the triangles that share it.</summary>
    public void RecalculateNormals() => Normals = MeanNormals();

    public Vector3[] MeanNormals()
    {
        var normals = new Vector3[Vertices.Length];
        int[] indices = Triangles;
        for (int i = 0; i < indices.Length; i += 3)
        {
            Vector3 corner = Vertices[indices[i]];
            Vector3 normal = Vector3.Cross(Vertices[indices[i + 1]] - corner, Vertices[indices[i + 2]] - corner);
            for (int k = 0; k < 3; k++) normals[indices[i + k]] += normal;
        }

        foreach (ref Vector3 normal in normals.AsSpan())
        {
            if (normal.Length() is > 0 and var length) normal /= length;
        }

        return normals;
    }

    private void Change<T>(out T[] array, T[] value)
    {
        array = value;
        Version++;
    }

    /// <summary>Puts the parts of a joined mesh together, once.</summary>
    private Mesh Unjoined()
    {
        if (parts is null) return this;
        Mesh[] joined = parts;
        parts = null;
        int vertexCount = 0, indexCount = 0;
        foreach (Mesh part in joined) (vertexCount, indexCount) = (vertexCount + part.Vertices.Length, indexCount + part.IndexCount());
        (vertices, normals, int[] indices) = (new Vector3[vertexCount], new Vector3[vertexCount], new int[indexCount]);
        (vertexCount, indexCount) = (0, 0);
        foreach (Mesh part in joined)
        {
            part.Vertices.CopyTo(vertices, vertexCount);
            (part.Normals.Length == part.Vertices.Length ? part.Normals : part.MeanNormals()).CopyTo(normals, vertexCount);
            for (int s = 0; s < part.SubMeshCount; s++)
            {
                int[] from = part.SubMeshes[s];
                ShiftIndices(from, vertexCount, indices.AsSpan(indexCount, from.Length));
                indexCount += from.Length;
            }

            vertexCount += part.Vertices.Length;
        }

        subMeshes = [indices];
        return this;
    }
}
