using System.Buffers;

namespace Desktop;

/// <summary>One copy of a mesh among many that are drawn in one call.</summary>
internal readonly record struct Instance(Matrix4x4 Pose, uint Tint);

/// <summary>A mesh on the GPU. Missing normals are worked out, missing colours are white.</summary>
internal sealed unsafe class GpuMesh : IGpuCopy
{
    private readonly GL gl;
    private readonly Mesh mesh;
    private readonly uint layout, vertexBuffer, indexBuffer;
    private readonly List<(int Offset, int Count)> subMeshes = [];
    private int version = -1;

    public GpuMesh(GL gl, Mesh mesh, uint instanceBuffer)
    {
        (this.gl, this.mesh) = (gl, mesh);
        (layout, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.FloatInput<Vertex>(0, floats: 3, offset: 0);
        gl.FloatInput<Vertex>(1, floats: 3, offset: 12);
        gl.FloatInput<Vertex>(2, floats: 2, offset: 24);
        gl.ColorInput<Vertex>(3, offset: 32);

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        for (int row = 0; row < 4; row++) gl.FloatInput<Instance>((uint)(4 + row), floats: 4, offset: 16 * row);
        gl.ColorInput<Instance>(8, offset: 64);
        for (uint location = 4; location <= 8; location++) gl.VertexAttribDivisor(location, 1);
    }

    private BufferUsageARB Usage => mesh.ChangesOften ? BufferUsageARB.DynamicDraw : BufferUsageARB.StaticDraw;

    public void Refresh()
    {
        if (version == mesh.Version) return;
        version = mesh.Version;
        gl.BindVertexArray(layout);
        UploadVertices();
        UploadIndices();
    }

    public void Draw(int subMesh, int copies)
    {
        (int offset, int count) = subMeshes[subMesh];
        gl.BindVertexArray(layout);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)offset, (uint)copies);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    private void UploadVertices()
    {
        int count = mesh.Vertices.Length;
        Vector3[] normals = mesh.Normals.Length == count ? mesh.Normals : mesh.MeanNormals();
        Vertex[] vertices = ArrayPool<Vertex>.Shared.Rent(count);
        for (int i = 0; i < count; i++)
        {
            vertices[i] = new Vertex(
                mesh.Vertices[i],
                normals[i],
                i < mesh.UVs.Length ? mesh.UVs[i] : Vector2.Zero,
                i < mesh.Colors.Length ? mesh.Colors[i].ToRgba() : uint.MaxValue);
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, vertices.AsSpan(0, count), Usage);
        ArrayPool<Vertex>.Shared.Return(vertices);
    }

    private void UploadIndices()
    {
        subMeshes.Clear();
        int bytes = 0;
        foreach (int[] indices in mesh.SubMeshes)
        {
            subMeshes.Add((bytes, indices.Length));
            bytes += indices.Length * sizeof(int);
        }

        gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)bytes, null, Usage);
        for (int i = 0; i < subMeshes.Count; i++)
            gl.BufferSubData<int>(BufferTargetARB.ElementArrayBuffer, subMeshes[i].Offset, mesh.SubMeshes[i]);
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 UV, uint Color);
}
