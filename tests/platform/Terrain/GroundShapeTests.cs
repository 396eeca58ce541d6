/*
 * Digs holes into a small terrain in a headless scene and checks the collision mesh, the drawn
 * meshes, the grass and the heights that rays find. Each test builds a Pit, cuts spheres out of it
 * with Dig, then reads its meshes or casts rays. Seeded random sources repeat the same holes on
 * every run. The ground's top is at Y = 0 and its bottom at minus the depth.
 */
namespace Platform.Tests;

public sealed class GroundShapeTests : IDisposable
{
    private readonly HeadlessHost host = new HeadlessHost().Start();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(8, 12)]
    [InlineData(6.1f, 9.3f)]
    public void A_thousand_random_edits_leave_the_surface_closed_and_as_one_meshing_would_make_it(float width, float depth)
    {
        var pit = new Pit(width, depth);
        string journal = Path.Combine(host.DataFolder, "pit");
        pit.Carver.OpenJournal(journal);
        var random = new RandomSource(7);
        for (int i = 0; i < 1000; i++) pit.Dig(RandomPoint(random, pit, margin: 1), random.Range(0.2f, 0.9f), random.Range(5f, 70f));

        // Edges keep their direction. Where a surface is closed, two triangles share an edge and
        // run along it in opposite ways, so a repeated direction means an overlap and a missing
        // reverse means a hole.
        HashSet<(Vector3 From, Vector3 To)> edges = [];
        foreach ((Vector3 a, Vector3 b, Vector3 c) in Pit.Triangles(pit.Colliding))
        {
            Assert.True(edges.Add((a, b)) && edges.Add((b, c)) && edges.Add((c, a)), $"An edge near {a} has too many triangles.");
        }

        Assert.DoesNotContain(edges, edge => !edges.Contains((edge.To, edge.From)));
        Assert.Subset(Pit.Triangles(pit.Colliding).ToHashSet(), Pit.Triangles(pit.Drawn).ToHashSet());
        // Replaying the journal makes the same cuts in an untouched terrain, which gives the
        // meshes to hold the gradually edited ones against.
        var replayed = new Pit(width, depth);
        replayed.Carver.OpenJournal(journal);
        Assert.True(Shading(replayed).SetEquals(Shading(pit)));
        Dictionary<string, Mesh> fresh = Pictures(replayed);
        Assert.Equal(fresh.Keys.Order(), Pictures(pit).Keys.Order());
        foreach ((string chunk, Mesh drawn) in Pictures(pit))
        {
            (Gathered shown, Gathered afresh) = (Gathered.From(drawn), Gathered.From(fresh[chunk]));
            Assert.True(
                shown.Corners.SequenceEqual(afresh.Corners) && shown.Indices.SequenceEqual(afresh.Indices),
                $"{chunk} is drawn otherwise than meshing it afresh draws it.");
        }

        static HashSet<(Vector3, Vector3)> Shading(Pit pit) => [.. pit.Colliding.SelectMany(mesh => mesh.Vertices.Zip(mesh.Normals))];
        static Dictionary<string, Mesh> Pictures(Pit pit) =>
            pit.Carver.Object.FindAllInChildren<MeshRenderer>().Where(r => r.Enabled).ToDictionary(r => r.Object.Name, r => r.VisibleMesh!);
    }

    [Fact]
    public void Counting_crossings_tells_solid_from_air_also_on_grid_lines_and_chunk_borders()
    {
        var pit = new Pit(12, 12);
        var random = new RandomSource(3);
        List<(Vector3 Centre, float Radius)> spheres = [];
        for (int i = 0; i < 1000; i++)
        {
            // Every other sphere has round numbers, so that its surface runs right through nodes.
            Vector3 centre = RandomPoint(random, pit, margin: 1);
            spheres.Add(i % 2 == 0 ? (Snap(centre, 0.25f), 0.75f) : (centre, random.Range(0.4f, 0.9f)));
            pit.Dig(centre: spheres[i].Centre, spheres[i].Radius);
        }

        int solid = 0, air = 0;
        for (int i = 0; i < 6000; i++)
        {
            Vector3 point = RandomPoint(random, pit, margin: -0.3f);
            // A third of the points stay random, a third lie on the quarter grid, and a third also
            // get X = 4 or 8 by turns: i = 2 gives 4, i = 5 gives 8.
            point = (i % 3) switch { 0 => point, 1 => Snap(point, 0.25f), _ => Snap(point, 0.25f) with { X = i % 2 == 0 ? 4 : 8 } };
            float clearance = spheres.Min(sphere => Vector3.Distance(sphere.Centre, point) - sphere.Radius);
            // Clearance is negative inside a cut. Points near a surface are skipped, because flat
            // triangles only approximate a sphere: 0.2 is left out, 0.4 must be solid and -0.3
            // must be air.
            if (clearance is > -0.25f and < 0.35f) continue;
            Assert.True(Pit.IsInside(point) == clearance > 0, $"{point} lies {clearance} from the nearest cut.");
            _ = clearance > 0 ? solid++ : air++;
        }

        // Without this the test could pass with nearly all points skipped or on one side.
        Assert.True(solid > 500 && air > 500, $"{solid} solid and {air} empty points");
    }

    [Theory]
    [InlineData(0.7f, 10)]
    [InlineData(1.0f, 15)]
    [InlineData(1.3f, 25)]
    [InlineData(1.0f, 50)]
    [InlineData(1.0f, 200)]
    public void Each_stroke_cuts_its_share_of_the_radius_from_the_present_surface(float radius, float strength)
    {
        var pit = new Pit(8, 16);
        // From strength 50 on, a stroke cuts the full radius: 1.3 at 25 gives 0.65, and 200 gives
        // no more than 50 does. Twelve of the deepest strokes take at most 12 * 1.25 = 15, which
        // stays above the bottom at 16.
        float expected = radius * MathF.Min(1, strength / 50);
        for (int stroke = 0; stroke < 12; stroke++)
        {
            float before = Pit.HeightAt(4.1f, 3.9f);
            pit.Dig(new Vector3(4.1f, before, 3.9f), radius, strength);
            Assert.InRange(before - Pit.HeightAt(4.1f, 3.9f), expected * 0.8f, expected * 1.25f);
        }

        Assert.Equal(0, Pit.HeightAt(4.1f + radius + 0.25f, 3.9f));
    }

    [Fact]
    public void Only_the_top_and_the_cuts_are_drawn_and_nothing_leaves_the_box()
    {
        var pit = new Pit();
        Assert.Equal(4, pit.Drawn.Count());
        Assert.All(Pit.Triangles(pit.Drawn), t => Assert.Equal((0, 0, 0), (t.A.Y, t.B.Y, t.C.Y)));
        // The cross product's Y is twice the area seen from above and carries a sign, so a
        // triangle facing down would lower the sum below 8 * 8.
        Assert.Equal(64, Pit.Triangles(pit.Drawn).Sum(t => Vector3.Cross(t.B - t.A, t.C - t.A).Y / 2), 0.001f);

        // The sphere reaches out through the wall at X = 0 and the floor at Y = -8. Both rays
        // start outside and end within it, at X = 2 and Y = -6, so a face left across either
        // opening would be hit.
        pit.Dig(new Vector3(0.5f, -7.5f, 4), 2);
        Assert.Null(Pit.Cast(new Vector3(-1, -7.5f, 4), Vector3.UnitX, 3));
        Assert.Null(Pit.Cast(new Vector3(0.5f, -9, 4), Vector3.UnitY, 3));
        // No vertex lies beyond the box, so X adds up to 0 only for a triangle flat on that wall,
        // and Y to 3 * -8 = -24 only for one on the floor.
        Assert.All(Pit.Triangles(pit.Drawn), t => Assert.False(t.A.X + t.B.X + t.C.X == 0 || t.A.Y + t.B.Y + t.C.Y == -24));
        Assert.Equal(Bounds.Between(new Vector3(0, -8, 0), new Vector3(8, 0, 8)), Bounds.Around([.. pit.Colliding.SelectMany(m => m.Vertices)]));
    }

    [Theory]
    [InlineData(4, -3, false)]
    [InlineData(-2, 2, false)]
    [InlineData(-2, -3, true)]
    public void The_sides_are_drawn_only_for_a_camera_behind_a_wall(float x, float y, bool drawn)
    {
        _ = new Pit();
        SceneObject.Spawn("Camera").Add<Camera>().Transform.Position = new Vector3(x, y, 4);
        host.Step();
        Assert.Equal(drawn, InstancedDrawing.Batches.Count > 0);
    }

    [Theory]
    [InlineData(0.2f, false)]
    [InlineData(0.8f, true)]
    public void A_piece_that_is_cut_loose_stays_only_if_it_is_large_enough_to_aim_at(float halfSize, bool stays)
    {
        var pit = new Pit();
        var middle = new Vector3(4, -4, 4);
        var random = new RandomSource(5);
        // Each sphere's near side comes within halfSize of the middle: for 0.2 the centres lie 1.4
        // away. The middle itself is never cut, so it turns to air only if the loose piece is
        // removed.
        for (int i = 0; i < 80; i++) pit.Dig(middle + random.Direction() * (halfSize + 1.2f), 1.2f);
        Assert.Equal(stays, Pit.IsInside(middle));
    }

    [Fact]
    public void Grass_goes_where_the_ground_is_dug_and_follows_the_terrains_settings()
    {
        var pit = new Pit();
        (pit.Terrain.DetailMesh, pit.Terrain.DetailMaterial, pit.Terrain.DetailDensity) = (new Mesh(), new Material(Shader.Lit), 20);
        Transform camera = SceneObject.Spawn("Camera").Add<Camera>().Transform;
        camera.SetPose(new Vector3(4, 10, 4), Rotations.Euler(90, 0, 0));
        List<Vector3> untouched = Tufts();
        Assert.Equal(8 * 8 * 20, untouched.Count);

        var hole = new Vector3(7, 0, 4);
        pit.Dig(hole, 1.5f, strength: 10);
        // This sphere's top is at Y = -1, so the ground above it stays whole and must lose no
        // grass.
        pit.Dig(new Vector3(2, -3, 4), 2);
        List<Vector3> left = Tufts();
        Assert.All(left, root => Assert.Equal(0, Pit.HeightAt(root.X, root.Z), 0.0001f));
        Assert.All(untouched.Except(left), root => Assert.InRange(Vector3.Distance(root, hole), 0, 1.9f));

        pit.Terrain.Enabled = false;
        Assert.Empty(Tufts());
        (pit.Terrain.Enabled, pit.Terrain.DetailDistance) = (true, 0);
        Assert.Empty(Tufts());

        List<Vector3> Tufts()
        {
            host.Step();
            return [.. InstancedDrawing.Batches.SelectMany(batch => InstancedDrawing.PosesOf(batch).ToArray()).Select(pose => pose.Translation)];
        }
    }

    private static Vector3 Snap(Vector3 point, float step) => Vector3.Round(point / step) * step;

    /// <summary>
    /// A positive margin lets points fall outside the box and a negative one keeps them inside:
    /// size 8 with margin 1 gives X from -1 to 9 and Y from 1 to -9.
    /// </summary>
    private static Vector3 RandomPoint(RandomSource random, Pit pit, float margin)
    {
        Vector3 max = pit.Terrain.Size + new Vector3(margin);
        return new Vector3(random.Range(-margin, max.X), -random.Range(-margin, max.Y), random.Range(-margin, max.Z));
    }
}
