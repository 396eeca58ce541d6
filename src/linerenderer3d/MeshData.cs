namespace Vorel.LineRenderer3D;

/// <summary>The arrays that a generator fills.</summary>
public sealed class MeshData
{
    public Vector3[] vertices = [];
    public Vector3[] normals = [];
    public Vector2[] uvs = [];
    public int[] triangles = [];
}

/// <summary>Fills a <see cref="MeshData"/> from front to back, reusing the arrays that have the right size.</summary>
internal struct MeshWriter
{
    private readonly MeshData data;
    private int indexCount;

    public MeshWriter(MeshData data, int vertices, int indices)
    {
        this.data = data;
        Array.Resize(ref data.vertices, vertices);
        Array.Resize(ref data.normals, vertices);
        Array.Resize(ref data.uvs, vertices);
        Array.Resize(ref data.triangles, indices);
    }

    public int VertexCount { get; private set; }

    public readonly Vector3 PositionOf(int vertex) => data.vertices[vertex];

    public void AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        (data.vertices[VertexCount], data.normals[VertexCount], data.uvs[VertexCount]) = (position, normal, uv);
        VertexCount++;
    }

    public void AddTriangle(int a, int b, int c)
    {
        (data.triangles[indexCount], data.triangles[indexCount + 1], data.triangles[indexCount + 2]) = (a, b, c);
        indexCount += 3;
    }

    /// <summary>Joins one side of a ring to the same side of a later one. Rings are given by their first vertex.</summary>
    public void AddFace(int ring, int nextRing, int side, int ringSize)
    {
        int next = (side + 1) % ringSize;
        AddTriangle(ring + side, ring + next, nextRing + side);
        AddTriangle(ring + next, nextRing + next, nextRing + side);
    }
}
