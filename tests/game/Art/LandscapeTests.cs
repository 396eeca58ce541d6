/*
 * Builds the landscape of each listed theme at two pit widths in a headless host, then measures
 * it. One test probes ground, walls and props with rays and boxes; the other looks at the
 * positions of what is drawn. Both judge a place by FromPit, its distance from the edge of the
 * square pit.
 */
using Content;

namespace Game.Tests;

public sealed class LandscapeTests
{
    private static readonly Theme[] Themes = [Theme.Meadow, Theme.Canyon, Theme.Tundra, Theme.Jungle, Theme.Shore, Theme.Caldera];

    public static IEnumerable<object[]> Cases =>
        from theme in Themes from width in new[] { 10f, 16f } select new object[] { theme.Name, width };

    [Theory, MemberData(nameof(Cases))]
    public void The_yard_is_firm_closed_and_clear_around_the_pit(string theme, float width)
    {
        using HeadlessHost host = Show(theme, width);
        // The pit spans 0 to width on both x and z, so this is its centre.
        var middle = new Vector3(width / 2, 0, width / 2);
        LayerMask ground = LayerMask.Of(LayerC.GroundLayer), walls = LayerMask.Of(LayerC.DefaultLayer);
        LayerMask props = LayerMask.Of(LayerC.EnvironmentLayer);

        for (float x = -8.9f; x < width + 9; x += 0.7f)
        {
            for (float z = -8.9f; z < width + 9; z += 0.7f)
            {
                var point = new Vector3(x, 1, z);
                bool firm = Physics.Raycast(new Ray(point, -Vector3.UnitY), 5, ground, out RayHit hit);
                // Ground must be hit exactly where the point lies outside the pit. The ray starts
                // at height 1 and is 5 long, so inside the pit nothing may be hit down to 4 below
                // the surface.
                Assert.Equal(FromPit(point, width) > 0, firm);
                if (firm) Assert.Equal(0, hit.Point.Y, 0.001f);
            }
        }

        for (int yaw = 0; yaw < 360; yaw += 5)
        {
            // The height climbs with the angle, from 0.1 to about 39, so one turn tests the walls
            // both all round and far up.
            var outward = new Ray(middle with { Y = yaw / 9.1f + 0.1f }, Rotations.Euler(0, yaw, 0).Rotate(Vector3.UnitZ));
            Assert.True(Physics.Raycast(outward, 50, walls, out RayHit wall));
            Assert.Equal(9, FromPit(wall.Point, width), 0.01f);
        }

        // The first box is centred on the pit and wider than it; the other two stand beyond its
        // two z edges, off to one side.
        Assert.False(Touches(middle, width + 5, width + 5));
        Assert.False(Touches(new(0.75f * width, 0, -4), 6, 4));
        Assert.False(Touches(new(0.75f * width, 0, width + 4), 6, 4));

        bool Touches(Vector3 centre, float across, float along) =>
            Physics.TouchesBox(Bounds.OfSize(centre, new Vector3(across, 8, along)), Quaternion.Identity, props);
    }

    /// <summary>What hangs over the pit is higher than this, out of a digger's way.</summary>
    private const float FrameHeight = 2;

    [Theory, MemberData(nameof(Cases))]
    public void Nothing_is_drawn_in_the_pit_below_the_frame_or_where_rooms_are_buried(string theme, float width)
    {
        using HeadlessHost host = Show(theme, width);

        IEnumerable<Vector3> corners = Renderer.Running.SelectMany(renderer => Gathered.From(renderer.VisibleMesh!).Corners
            .Select(corner => Vector3.Transform(corner.Position, renderer.Transform.LocalToWorld)));
        // Below -1, where rooms are buried, a corner must keep 8 away from the pit. Between there
        // and the frame it need only stay out of the pit, with a little slack for faces lying on
        // the edge.
        Assert.DoesNotContain(corners, corner => corner.Y < FrameHeight && FromPit(corner, width) < (corner.Y < -1 ? 8 : -0.001f));

        Vector3[] roots = [.. InstancedDrawing.Batches
            .SelectMany(batch => InstancedDrawing.PosesOf(batch).ToArray()).Select(pose => pose.Translation)];
        // Without this, the next assertion would also pass on an empty list.
        Assert.NotEmpty(roots);
        Assert.DoesNotContain(roots, root => FromPit(root, width) < 1.5f);
    }

    private static HeadlessHost Show(string theme, float width)
    {
        HeadlessHost host = new HeadlessHost().Start(() =>
        {
            Scenes.Register("Landscape", () =>
                [Landscape.Build(Themes.Single(each => each.Name == theme), width), Gantry.Create(width).Posed(new(width / 2, 0, width / 2))]);
            GameContent.Register();
        });
        host.Step(2);
        return host;
    }

    /// <summary>
    /// Positive outside the pit and negative inside, with height ignored. At width 10, x = 12 and z
    /// = 5 give max(7, 0) - 5 = 2, and the centre gives -5.
    /// </summary>
    private static float FromPit(Vector3 point, float width) =>
        MathF.Max(MathF.Abs(point.X - width / 2), MathF.Abs(point.Z - width / 2)) - width / 2;
}
