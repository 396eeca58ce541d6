using System.Buffers;

namespace Platform;

/// <summary>
/// Triangles whose front faces wind clockwise. Normals, colours and texture coordinates are each empty or one per
/// vertex. Change a mesh by assigning its arrays, not by writing into them. A mesh made by <see cref="Join"/> shows other
/// meshes one after the other and has no arrays of its own: <see cref="IsJoined"/> tells, and <see cref="Gather"/> reads
/// either kind.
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
        get => Own(vertices);
        set
        {
            Own(vertices);
            vertices = value;
            Bounds = Bounds.Around(value);
            Version++;
        }
    }

    public Vector3[] Normals { get => Own(normals); set => Change(out normals, value); }

    public Color[] Colors { get => Own(colors); set => Change(out colors, value); }

    public Vector2[] UVs { get => Own(uvs); set => Change(out uvs, value); }

    /// <summary>One list of vertex indices, three to a triangle, for each material.</summary>
    public int[][] SubMeshes { get => Own(subMeshes); set => Change(out subMeshes, value); }

    /// <summary>The indices of all sub-meshes. Assigning makes them the only sub-mesh.</summary>
    public int[] Triangles
    {
        get => SubMeshes is [var only] ? only : [.. SubMeshes.SelectMany(indices => indices)];
        set => SubMeshes = [value];
    }

    /// <summary>Whether the mesh shows the parts given to <see cref="Join"/>, rather than arrays of its own.</summary>
    public bool IsJoined => parts is not null;

    public int SubMeshCount => parts is null ? subMeshes.Length : 1;

    public int VertexCount
    {
        get
        {
            if (parts is null) return vertices.Length;
            int count = 0;
            foreach (Mesh part in parts) count += part.vertices.Length;
            return count;
        }
    }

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
    /// Makes the mesh show the parts one after the other, their triangles its one sub-mesh, without copying them: a mesh
    /// that is joined anew after each dig makes no garbage. The parts must not change while this shows them.
    /// </summary>
    public void Join(Mesh[] parts)
    {
        if (parts.FirstOrDefault(part => part.IsJoined) is { } joined)
        {
            throw new ArgumentException($"\"{joined.Name}\" is joined itself, and a mesh joins only plain meshes.", nameof(parts));
        }

        (this.parts, vertices, normals, colors, uvs, subMeshes) = (parts, [], [], [], [], []);
        Vector3 min = new(float.PositiveInfinity), max = new(float.NegativeInfinity);
        foreach (Mesh part in parts)
        {
            foreach (Vector3 point in part.vertices) (min, max) = (Vector3.MinNative(min, point), Vector3.MaxNative(max, point));
        }

        Bounds = min.X <= max.X ? Bounds.Between(min, max) : default;
        Version++;
    }

    /// <summary>
    /// Writes the mesh's corners and the indices of all its sub-meshes, one after the other, of a joined mesh each part's
    /// shifted past the corners of the parts before it. Either span may be empty to skip it; otherwise it holds
    /// <see cref="VertexCount"/> corners or <see cref="IndexCount()"/> indices. It makes no garbage.
    /// </summary>
    public void Gather(Span<MeshVertex> corners, Span<int> indices)
    {
        if (parts is null)
        {
            GatherOwn(corners, indices, 0);
            return;
        }

        (int vertexCount, int indexCount) = (0, 0);
        foreach (Mesh part in parts)
        {
            part.GatherOwn(
                corners.IsEmpty ? [] : corners[vertexCount..],
                indices.IsEmpty ? [] : indices[indexCount..],
                shift: vertexCount);
            (vertexCount, indexCount) = (vertexCount + part.vertices.Length, indexCount + part.IndexCount());
        }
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
        var mean = new Vector3[Vertices.Length];
        AddMeanNormals(mean);
        return mean;
    }

    private void AddMeanNormals(Span<Vector3> to)
    {
        foreach (int[] indices in subMeshes)
        {
            for (int i = 0; i < indices.Length; i += 3)
            {
                Vector3 corner = vertices[indices[i]];
                Vector3 normal = Vector3.Cross(vertices[indices[i + 1]] - corner, vertices[indices[i + 2]] - corner);
                for (int k = 0; k < 3; k++) to[indices[i + k]] += normal;
            }
        }

        foreach (ref Vector3 normal in to)
        {
            if (normal.Length() is > 0 and var length) normal /= length;
        }
    }

    private void GatherOwn(Span<MeshVertex> corners, Span<int> indices, int shift)
    {
        if (!corners.IsEmpty)
        {
            Vector3[]? worked = normals.Length == vertices.Length ? null : ArrayPool<Vector3>.Shared.Rent(vertices.Length);
            Span<Vector3> normalsShown = worked is null ? normals : worked.AsSpan(0, vertices.Length);
            if (worked is not null)
            {
                normalsShown.Clear();
                AddMeanNormals(normalsShown);
            }

            for (int i = 0; i < vertices.Length; i++)
            {
                corners[i] = new MeshVertex(
                    vertices[i],
                    normalsShown[i],
                    i < uvs.Length ? uvs[i] : Vector2.Zero,
                    i < colors.Length ? colors[i].ToRgba() : uint.MaxValue);
            }

            if (worked is not null) ArrayPool<Vector3>.Shared.Return(worked);
        }

        if (indices.IsEmpty) return;
        foreach (int[] from in subMeshes)
        {
            ShiftIndices(from, shift, indices);
            indices = indices[from.Length..];
        }
    }

    private T[] Own<T>(T[] array) =>
        parts is null ? array : throw new InvalidOperationException($"\"{Name}\" is joined from other meshes and has no arrays of its own: gather it.");

    private void Change<T>(out T[] array, T[] value)
    {
        Own(value);
        array = value;
        Version++;
    }
}
