using System.Buffers;
using System.Runtime.InteropServices;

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
        if (!mesh.Parts.IsEmpty) UploadJoined(mesh.Parts);
        else if (mesh.SubMeshes.Length > 1) UploadInRuns();
        else Upload([], mesh.SubMeshes);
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

    /// <summary>
    /// Gives each sub-mesh a run of vertices of its own. The software renderer shades every vertex between a draw's lowest
    /// and highest index, so sub-meshes that share one long list would each pay for all of it.
    /// </summary>
    private void UploadInRuns()
    {
        List<int> sources = [];
        var runs = new int[mesh.SubMeshes.Length][];
        var placeOf = new int[mesh.Vertices.Length];
        for (int s = 0; s < runs.Length; s++)
        {
            int[] indices = mesh.SubMeshes[s];
            placeOf.AsSpan().Fill(-1);
            runs[s] = new int[indices.Length];
            for (int i = 0; i < indices.Length; i++)
            {
                ref int place = ref placeOf[indices[i]];
                if (place < 0)
                {
                    place = sources.Count;
                    sources.Add(indices[i]);
                }

                runs[s][i] = place;
            }
        }

        Upload(CollectionsMarshal.AsSpan(sources), runs);
    }

    /// <summary>Gathers the parts straight into the buffers, so that a mesh that is joined anew after each dig makes no garbage.</summary>
    private void UploadJoined(ReadOnlySpan<Mesh> parts)
    {
        int vertexCount = 0, indexCount = 0;
        foreach (Mesh part in parts) (vertexCount, indexCount) = (vertexCount + part.Vertices.Length, indexCount + part.IndexCount());
        Vertex[] vertices = ArrayPool<Vertex>.Shared.Rent(vertexCount);
        int[] indices = ArrayPool<int>.Shared.Rent(indexCount);
        (vertexCount, indexCount) = (0, 0);
        foreach (Mesh part in parts)
        {
            WriteVertices(part, [], vertices.AsSpan(vertexCount));
            for (int s = 0; s < part.SubMeshCount; s++)
            {
                int[] from = part.SubMeshes[s];
                Mesh.ShiftIndices(from, vertexCount, indices.AsSpan(indexCount, from.Length));
                indexCount += from.Length;
            }

            vertexCount += part.Vertices.Length;
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, vertices.AsSpan(0, vertexCount), Usage);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices.AsSpan(0, indexCount), Usage);
        ArrayPool<Vertex>.Shared.Return(vertices);
        ArrayPool<int>.Shared.Return(indices);
        subMeshes.Clear();
        subMeshes.Add((0, indexCount));
    }

    /// <param name="sources">Which of the mesh's vertices goes at each place of the buffer; empty for all in their order.</param>
    private void Upload(ReadOnlySpan<int> sources, int[][] subMeshIndices)
    {
        int count = sources.IsEmpty ? mesh.Vertices.Length : sources.Length;
        Vertex[] vertices = ArrayPool<Vertex>.Shared.Rent(count);
        WriteVertices(mesh, sources, vertices);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, vertices.AsSpan(0, count), Usage);
        ArrayPool<Vertex>.Shared.Return(vertices);

        subMeshes.Clear();
        int bytes = 0;
        foreach (int[] indices in subMeshIndices)
        {
            subMeshes.Add((bytes, indices.Length));
            bytes += indices.Length * sizeof(int);
        }

        gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)bytes, null, Usage);
        for (int i = 0; i < subMeshes.Count; i++)
            gl.BufferSubData<int>(BufferTargetARB.ElementArrayBuffer, subMeshes[i].Offset, subMeshIndices[i]);
    }

    private static void WriteVertices(Mesh mesh, ReadOnlySpan<int> sources, Span<Vertex> to)
    {
        int count = sources.IsEmpty ? mesh.Vertices.Length : sources.Length;
        Vector3[] normals = mesh.Normals.Length == mesh.Vertices.Length ? mesh.Normals : mesh.MeanNormals();
        for (int place = 0; place < count; place++)
        {
            int i = sources.IsEmpty ? place : sources[place];
            to[place] = new Vertex(
                mesh.Vertices[i],
                normals[i],
                i < mesh.UVs.Length ? mesh.UVs[i] : Vector2.Zero,
                i < mesh.Colors.Length ? mesh.Colors[i].ToRgba() : uint.MaxValue);
        }
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 UV, uint Color);
}
