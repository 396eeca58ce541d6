/*
 * Checks what Mesh.Gather writes out for drawing, both for a mesh joined from others and for one
 * with several sub-meshes. The caller provides the arrays, sized by VertexCount and IndexCount,
 * and Gather fills them with whole corners and one list of indices.
 */
namespace Platform.Tests;

public sealed class MeshTests
{
    private static readonly Color Teal = new(0, 0.5f, 0.5f);

    /// <summary>A joined mesh is drawn from what it gathers, so that must be each part in full, its indices shifted past the parts before it.</summary>
    [Fact]
    public void A_joined_mesh_gathers_its_parts_one_after_the_other_and_reading_it_changes_nothing()
    {
        // One part has all its arrays; the other has neither normals, colours nor texture coordinates.
        Mesh painted = new()
        {
            Vertices = [new(0, 0, 0), new(0, 1, 0), new(1, 0, 0)],
            Normals = [Vector3.UnitZ, Vector3.UnitZ, -Vector3.UnitZ],
            Colors = [Color.White, Teal, Teal],
            UVs = [new(0, 0), new(0, 1), new(1, 0)],
            Triangles = [0, 1, 2],
        };
        // Its corners follow the three of the painted part, so its indices 0, 1, 2, 2, 1, 3 turn
        // into 3, 4, 5, 5, 4, 6.
        Mesh bare = new() { Vertices = [new(5, 0, 0), new(5, 0, 1), new(6, 0, 0), new(6, 0, 1)], Triangles = [0, 1, 2, 2, 1, 3] };
        Mesh joined = new();
        joined.Join([painted, bare]);
        int version = joined.Version;

        MeshVertex[] corners = new MeshVertex[joined.VertexCount];
        int[] indices = new int[joined.IndexCount()];
        joined.Gather(corners, indices);

        Assert.Equal([0, 1, 2, 3, 4, 5, 5, 4, 6], indices);
        // The winding of this triangle would give -Z, so +Z shows that given normals are kept.
        Assert.Equal(new MeshVertex(new(0, 1, 0), Vector3.UnitZ, new(0, 1), Teal.ToRgba()), corners[1]);
        // Missing data is filled in: the normal comes from the triangles, here (0, 0, 1) x (1, 0,
        // 0) = +Y, the texture coordinate is zero and the colour is opaque white, with all 32 bits
        // set.
        Assert.Equal(new MeshVertex(new(6, 0, 1), Vector3.UnitY, Vector2.Zero, uint.MaxValue), corners[6]);
        Assert.Equal(Bounds.Between(Vector3.Zero, new Vector3(6, 1, 1)), joined.Bounds);

        Assert.True(joined.IsJoined);
        // A joined mesh refuses access to its single arrays and can't be a part of another join.
        Assert.Throws<InvalidOperationException>(() => joined.Vertices);
        Assert.Throws<InvalidOperationException>(() => joined.Triangles);
        Assert.Throws<InvalidOperationException>(() => joined.Colors = []);
        Assert.Throws<ArgumentException>(() => new Mesh().Join([joined]));
        // An empty index array is accepted, for a caller that wants only the corners.
        joined.Gather(corners, []);
        Assert.Equal((version, 7, 9), (joined.Version, joined.VertexCount, joined.IndexCount()));
        Assert.False(painted.IsJoined);
    }

    [Fact]
    public void A_plain_mesh_gathers_its_sub_meshes_one_after_the_other()
    {
        Mesh mesh = new() { Vertices = [new(0, 0, 0), new(0, 1, 0), new(1, 0, 0), new(1, 1, 0)], SubMeshes = [[0, 1, 2], [2, 1, 3]] };
        (var corners, var indices) = (new MeshVertex[4], new int[6]);

        mesh.Gather(corners, indices);

        Assert.Equal([0, 1, 2, 2, 1, 3], indices);
        // No normals were set, so they follow from the winding, which gives -Z for both triangles.
        Assert.All(corners, corner => Assert.Equal(-Vector3.UnitZ, corner.Normal));
    }
}
