namespace Support;

/// <summary>What a mesh gives to be drawn, joined or not, read as a test reads it.</summary>
public readonly record struct Gathered(MeshVertex[] Corners, int[] Indices)
{
    public static Gathered From(Mesh mesh)
    {
        var gathered = new Gathered(new MeshVertex[mesh.VertexCount], new int[mesh.IndexCount()]);
        mesh.Gather(gathered.Corners, gathered.Indices);
        return gathered;
    }

    public IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles(Matrix4x4 pose)
    {
        Vector3[] corners = [.. Corners.Select(corner => Vector3.Transform(corner.Position, pose))];
        return Indices.Chunk(3).Select(t => (corners[t[0]], corners[t[1]], corners[t[2]]));
    }
}
