/*
 * Holds one mesh in GPU buffers and draws its sub-meshes instanced. The constructor records the
 * input layout once, Refresh fills the buffers when the mesh's version has changed, and Draw uses
 * the byte offsets and index counts that the last upload left in the sub-mesh list. Refresh must
 * therefore come before the first Draw. The instance buffer belongs to the caller, who puts the
 * instances in it before drawing; Dispose leaves it alone.
 */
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
        // The layout remembers the index buffer bound while it is bound, and for each input the
        // array buffer bound when that input was set up. Hence the vertex buffer comes first and
        // the instance buffer only after the vertex inputs.
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.FloatInput<MeshVertex>(0, floats: 3, offset: 0);
        gl.FloatInput<MeshVertex>(1, floats: 3, offset: 12);
        gl.FloatInput<MeshVertex>(2, floats: 2, offset: 24);
        gl.ColorInput<MeshVertex>(3, offset: 32);

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        // A matrix input takes four locations, 4 to 7, one for each row of 16 bytes, which puts
        // the tint at byte 64.
        for (int row = 0; row < 4; row++) gl.FloatInput<Instance>((uint)(4 + row), floats: 4, offset: 16 * row);
        gl.ColorInput<Instance>(8, offset: 64);
        // A divisor of 1 moves these inputs on once per copy, not once per vertex.
        for (uint location = 4; location <= 8; location++) gl.VertexAttribDivisor(location, 1);
    }

    private BufferUsageARB Usage => mesh.ChangesOften ? BufferUsageARB.DynamicDraw : BufferUsageARB.StaticDraw;

    public void Refresh()
    {
        if (version == mesh.Version) return;
        version = mesh.Version;
        // Brings back this mesh's index buffer too; without it the index upload would land in
        // whichever layout was bound last.
        gl.BindVertexArray(layout);
        if (mesh.SubMeshCount > 1) UploadInRuns();
        else UploadWhole();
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
        var placeOf = new int[mesh.VertexCount];
        for (int s = 0; s < runs.Length; s++)
        {
            int[] indices = mesh.SubMeshes[s];
            // Forgetting the places gives a vertex shared by two sub-meshes a copy in each run.
            // Indices 0 1 2 and 2 1 3 give sources 0 1 2 2 1 3 and runs 0 1 2 and 3 4 5.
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

        var corners = new MeshVertex[mesh.VertexCount];
        mesh.Gather(corners, []);
        var placed = new MeshVertex[sources.Count];
        for (int place = 0; place < placed.Length; place++) placed[place] = corners[sources[place]];
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<MeshVertex>(BufferTargetARB.ArrayBuffer, placed, Usage);

        subMeshes.Clear();
        int bytes = 0;
        foreach (int[] indices in runs)
        {
            // Offsets are in bytes, as Draw needs them: after a run of 3 indices the next starts
            // at 12.
            subMeshes.Add((bytes, indices.Length));
            bytes += indices.Length * sizeof(int);
        }

        // Reserves the whole size without contents, since the runs are separate arrays that are
        // then copied in one by one.
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)bytes, null, Usage);
        for (int i = 0; i < subMeshes.Count; i++) gl.BufferSubData<int>(BufferTargetARB.ElementArrayBuffer, subMeshes[i].Offset, runs[i]);
    }

    /// <summary>Gathers the mesh straight into pooled buffers, so that a mesh that is joined anew after each dig makes no garbage.</summary>
    private void UploadWhole()
    {
        (int vertexCount, int indexCount) = (mesh.VertexCount, mesh.IndexCount());
        // A rented array may be longer than asked for, so only slices of the exact length are
        // used. BufferData copies before it returns, so the arrays can go back right after.
        MeshVertex[] corners = ArrayPool<MeshVertex>.Shared.Rent(vertexCount);
        int[] indices = ArrayPool<int>.Shared.Rent(indexCount);
        mesh.Gather(corners.AsSpan(0, vertexCount), indices.AsSpan(0, indexCount));
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<MeshVertex>(BufferTargetARB.ArrayBuffer, corners.AsSpan(0, vertexCount), Usage);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices.AsSpan(0, indexCount), Usage);
        ArrayPool<MeshVertex>.Shared.Return(corners);
        ArrayPool<int>.Shared.Return(indices);
        subMeshes.Clear();
        subMeshes.Add((0, indexCount));
    }
}
