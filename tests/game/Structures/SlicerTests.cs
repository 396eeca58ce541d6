/*
 * Cuts a small cube with planes and checks the two pieces, or that nothing happened when the plane
 * doesn't pass through it. xUnit builds a new instance for each case, so each has its own running
 * host, which Dispose ends. Block puts the cube into the active scene, and Corners turns a piece's
 * mesh into world-space triangles for the measurements.
 */
using Game.Slicer;

namespace Game.Tests;

public sealed class SlicerTests : IDisposable
{
    private readonly HeadlessHost host = new HeadlessHost().Start();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(0, -1, 0)]
    [InlineData(1, 2, -3)]
    public void The_halves_lie_on_their_sides_and_add_up_to_the_whole_surface(float x, float y, float z)
    {
        SceneObject block = Block();
        block.Transform.SetPose(new Vector3(5, -2, 1), Rotations.Euler(20, 50, 0));
        // Turning, moving and uneven scaling together show whether the world-space plane is
        // carried correctly into the mesh's own space.
        block.Transform.LocalScale = new Vector3(1, 2, 3);
        Vector3 normal = Vector3.Normalize(new Vector3(x, y, z)), centre = block.Transform.Position;
        // The plane lies 0.2 from the centre along its normal, so the halves differ in size.
        var plane = new Plane(normal, -Vector3.Dot(normal, centre) - 0.2f);

        SceneObject[] halves = [];
        Assert.True(Slicer.Slicer.Slice(new SliceParameters(block.Get<MeshFilter>(), plane), ref halves));

        // The first half belongs on the side the normal points to and the second behind it; the
        // small tolerance allows for rounding on the cut.
        Assert.All(Corners(halves[0]), corner => Assert.True(Plane.DotCoordinate(plane, corner) > -1e-4f));
        Assert.All(Corners(halves[1]), corner => Assert.True(Plane.DotCoordinate(plane, corner) < 1e-4f));
        Assert.All(halves, half => Assert.Equal(
            ("Block_slice", block.Layer, block.Get<MeshRenderer>().SharedMaterial, half.Get<MeshFilter>().Mesh),
            (half.Name, half.Layer, half.Get<MeshRenderer>().SharedMaterial, half.Get<MeshCollider>().Mesh)));

        // A triangle that is lost, doubled or turned over changes the volume that the surface encloses.
        float volume = halves.SelectMany(Corners).Chunk(3).Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2]))) / 6;
        // Each triangle spans a signed tetrahedron with the world origin, and over a closed
        // surface these add up to its volume wherever it stands. The cube of side 2, scaled by 1,
        // 2 and 3, gives 48.
        Assert.Equal(2 * 4 * 6, volume, 0.01f);
        Assert.True(block.IsDoomed);
    }

    /// <summary>
    /// The cube's faces are at x = -1 and x = 1. Distances 1 and -1 put the plane exactly on them,
    /// and 3 puts it at x = -3, clear of the cube.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    [InlineData(3)]
    public void A_plane_that_only_touches_or_misses_the_mesh_changes_nothing(float distance)
    {
        SceneObject block = Block();
        SceneObject[] halves = [];
        var plane = new Plane(Vector3.UnitX, distance);
        Assert.False(Slicer.Slicer.Slice(new SliceParameters(block.Get<MeshFilter>(), plane), ref halves));
        Assert.Equal((0, false), (halves.Length, block.IsDoomed));
    }

    private static SceneObject Block()
    {
        SceneObject block = Solids.Box(Color.White, 2, 2, 2).ToObject("Block").OnLayer(9);
        Scenes.Active.Add(block);
        return block;
    }

    /// <summary>
    /// Corners come out in threes, one triangle after another, with shared vertices repeated; the
    /// volume sum relies on that order. A piece without a mesh yields none.
    /// </summary>
    private static IEnumerable<Vector3> Corners(SceneObject piece) => piece.Get<MeshFilter>().Mesh is { } mesh
        ? mesh.Triangles.Select(index => piece.Transform.ToWorld(mesh.Vertices[index]))
        : [];
}
