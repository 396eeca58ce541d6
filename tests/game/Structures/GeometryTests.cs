/*
 * Pins down the edge cases of three geometry helpers with small shapes whose results can be worked
 * out by hand.
 */
namespace Game.Tests;

public sealed class GeometryTests
{
    /// <summary>
    /// The second vector holds half sizes, so the box spans x 9 to 11, y -2 to 2 and z -4 to 4.
    /// </summary>
    private static readonly Bounds Box = new(new Vector3(10, 0, 0), new Vector3(1, 2, 4));

    /// <summary>
    /// At a yaw of 45 degrees, (12, 0, 2) lies 2.83 from the centre along the box's long axis,
    /// within 4, while (12, 0, -2) lies as far along the short one, beyond 1.
    /// </summary>
    [Theory]
    [InlineData(0, 11, 2, -4, true)]
    [InlineData(0, 11.01f, 0, 0, false)]
    [InlineData(45, 12, 0, 2, true)]
    [InlineData(45, 12, 0, -2, false)]
    public void A_turned_box_holds_its_points_faces_included(float yaw, float x, float y, float z, bool inside) =>
        Assert.Equal(inside, GeoMath.OBBContainsPoint3D(Box, new Vector3(x, y, z), Rotations.Euler(0, yaw, 0)));

    [Fact]
    public void A_boxs_edges_meet_only_a_plane_that_lies_ahead_of_them()
    {
        Assert.Equal([new(9, -2, 1), new(11, -2, 1), new(11, 2, 1), new(9, 2, 1)], Meet(new Plane(Vector3.UnitZ, -1)));
        Assert.Empty(Meet(new Plane(Vector3.UnitZ, 5)));
        // The plane x = 10 passes through the box's middle and still yields nothing, so an empty
        // list doesn't prove that the plane misses the box.
        Assert.Empty(Meet(new Plane(Vector3.UnitX, -10)));

        static List<Vector3> Meet(Plane plane) => GeoMath.GetBoundsToPlaneIntersection(Box, Quaternion.Identity, plane);
    }

    [Fact]
    public void Combined_outlines_keep_the_first_of_equal_points_and_run_round_their_middle() => Assert.Equal(
        [new(4, 4), new(6, 4), new(6, 6), new(4, 6)],
        MeshUtils.Combine([new(6, 6), new(4, 4), new(4, 6)], [new(6.00001f, 6), new(6, 4), new(4, 4)]));
}
