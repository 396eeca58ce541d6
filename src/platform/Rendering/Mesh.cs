namespace Platform;

/// <summary>
/// Triangles whose front faces wind clockwise. Normals, colours and texture coordinates are each empty or one per
/// vertex. Change a mesh by assigning its arrays, not by writing into them.
/// </summary>
public sealed class Mesh : Asset
{
    /// <summary>Rises with every change, so that whatever was made from the mesh can follow.</summary>
    public int Version { get; private set; }

    /// <summary>A hint for where the graphics driver keeps the mesh.</summary>
    public bool ChangesOften { get; init; }

    public Vector3[] Vertices
    {
        get;
        set
        {
            Change(out field, value);
            Bounds = Bounds.Around(value);
        }
    } = [];

    public Vector3[] Normals { get; set => Change(out field, value); } = [];

    public Color[] Colors { get; set => Change(out field, value); } = [];

    public Vector2[] UVs { get; set => Change(out field, value); } = [];

    /// <summary>One list of vertex indices, three to a triangle, for each material.</summary>
    public int[][] SubMeshes { get; set => Change(out field, value); } = [];

    /// <summary>The indices of all sub-meshes. Assigning makes them the only sub-mesh.</summary>
    public int[] Triangles
    {
        get => SubMeshes is [var only] ? only : [.. SubMeshes.SelectMany(indices => indices)];
        set => SubMeshes = [value];
    }

    public Bounds Bounds { get; private set; }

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
}
