/*
 * Checks the tube meshes, ring rotations and colliders that LineRenderer3D makes from a list of
 * points. Most tests create a line through Line, change its settings or points, call UpdateMesh
 * and measure the result. The collider and demo tests leave updating to components that run with
 * the host's frames. Expected values are worked out from geometry, so they depend on the default
 * radius of 0.25 wherever a test sets none.
 */
using Vorel.LineRenderer3D;

namespace Packages.Pipes;

public sealed class PipeTests : IDisposable
{
    /// <summary>
    /// Four segments of length 3, 12 in total, with a right angle at each inner point. Tests take
    /// the first few points for shorter paths.
    /// </summary>
    private static readonly Vector3[] bends = [new(0, 0, 0), new(0, 0, 3), new(3, 0, 3), new(3, 3, 3), new(3, 3, 6)];

    private readonly HeadlessHost host = new HeadlessHost().Start();

    public static TheoryData<PipeType, CapType> Kinds => new()
    {
        { PipeType.Smooth, CapType.Flat }, { PipeType.Smooth, CapType.Smooth }, { PipeType.Flat, CapType.Smooth },
    };

    public void Dispose() => host.Dispose();

    [Fact]
    public void One_line_gets_the_right_counts_through_every_change_of_kind_and_size()
    {
        // One line goes through the whole table, so data left from a larger mesh would show up in
        // a smaller one.
        LineRenderer3D line = Line(PipeType.Smooth, CapType.Flat, bends);
        (PipeType Pipe, CapType Cap, int Points, int Around, int Corner, int Vertices, int Indices)[] cases =
        [
            (PipeType.Smooth, CapType.Flat, 2, 10, 1, 42, 120),
            (PipeType.Smooth, CapType.Flat, 3, 8, 1, 42, 144),
            (PipeType.Smooth, CapType.Smooth, 2, 10, 1, 100, 540),
            (PipeType.Smooth, CapType.Flat, 3, 10, 3, 72, 300),
            (PipeType.Smooth, CapType.Flat, 5, 10, 0, 42, 120),
            (PipeType.Flat, CapType.Flat, 2, 10, 1, 62, 120),
            (PipeType.Flat, CapType.Smooth, 4, 5, 2, 112, 180),
        ];
        // A smooth pipe has two end rings plus Corner rings for each inner point. Three points
        // with 10 around and 3 per corner make 5 rings: 50 vertices and 2 × 11 for flat caps are
        // 72, and 4 spans of 60 indices plus 2 × 30 are 300. A flat pipe has four vertices per
        // side and span instead. Its last case has 5 spans × 5 sides × 4 + 2 × 6 = 112 vertices,
        // so it gets flat caps although smooth ones are requested.
        foreach (var (pipe, cap, points, around, corner, vertices, indices) in cases)
        {
            (line.pipeType, line.capType, line.pathData.positions) = (pipe, cap, [.. bends[..points]]);
            (line.pipeMeshSettings.nVertexPerLoop, line.pipeMeshSettings.nCornerLoops) = (around, corner);
            line.UpdateMesh();
            Mesh mesh = line.Object.Get<MeshFilter>().Mesh!;
            // The highest index must be the last vertex, which rules out indices past the end and
            // unused vertices there.
            Assert.Equal((vertices, indices, vertices - 1), (mesh.Vertices.Length, mesh.Triangles.Length, mesh.Triangles.Max()));
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Tubes_are_closed_and_face_outward(PipeType pipe, CapType cap)
    {
        Mesh mesh = Line(pipe, cap, bends).mesh!;
        Vector3 areaSum = default;
        float volume = 0;
        foreach (int[] corners in mesh.Triangles.Chunk(3))
        {
            Vector3 a = mesh.Vertices[corners[0]], area = AreaOf(mesh, corners);
            (areaSum, volume) = (areaSum + area, volume + Vector3.Dot(a, area) / 3);
            // Slivers are skipped, since the direction of so small an area is mostly rounding
            // error.
            if (area.Length() > 1e-5f) Assert.All(corners, corner => Assert.True(Vector3.Dot(mesh.Normals[corner], area) > 0));
        }

        // The area vectors of a closed surface cancel out, so a hole would leave a remainder.
        Assert.Equal(0, areaSum.Length(), 0.001f);
        // Compares with a round cylinder of radius 0.25 and length 12. A ring of straight sides
        // and cut corners hold less than that, so the ratio stays below 1.
        Assert.InRange(volume / (MathF.PI * 0.25f * 0.25f * 12), 0.65f, 1);
    }

    [Fact]
    public void Every_face_of_a_flat_pipe_carries_its_own_normal()
    {
        LineRenderer3D line = Line(PipeType.Flat, CapType.Flat, Vector3.Zero, new Vector3(1, 2, 3));
        // Must be read before UpdateMesh rebuilds the vertices.
        Vector3 unturned = line.mesh!.Vertices[0];
        line.pipeMeshSettings.angleOffset = 60;
        line.UpdateMesh();
        Mesh mesh = line.mesh;
        // The path starts at the origin, so the first ring turns about its own centre and needs no
        // shift.
        AssertNear(Rotations.About(new Vector3(1, 2, 3), 60).Rotate(unturned), mesh.Vertices[0]);
        foreach (int[] corners in mesh.Triangles.Chunk(3))
        {
            Vector3 normal = AreaOf(mesh, corners).Normalized();
            // Equal normals at the three corners mean that neighbouring sides do not share
            // vertices. Triangles without area have no direction to compare.
            if (normal != Vector3.Zero) Assert.All(corners, corner => AssertNear(normal, mesh.Normals[corner]));
        }
    }

    [Fact]
    public void Rings_turn_only_about_the_axis_of_each_bend()
    {
        var random = new RandomSource(2);
        var path = new PathData { positions = [.. Enumerable.Range(0, 40).Select(_ => random.Direction() * 5)] };
        path.UpdateData();
        for (int i = 1; i < path.forwards.Length; i++)
        {
            Vector3 hinge = Vector3.Cross(path.forwards[i - 1], path.forwards[i]).Normalized();
            // The turn that carries the previous ring onto this one. If it leaves the hinge in
            // place, the ring has bent with the path without twisting around it.
            Quaternion turn = path.loopRotations[i] * Quaternion.Conjugate(path.loopRotations[i - 1]);
            AssertNear(hinge, turn.Rotate(hinge));
            AssertNear(path.forwards[i], path.loopRotations[i].Rotate(Vector3.UnitZ));
        }
    }

    [Fact]
    public void A_rounded_corner_runs_from_one_radius_before_its_point_to_one_after()
    {
        LineRenderer3D line = Line(PipeType.Smooth, CapType.Flat, bends[..3]);
        line.pipeMeshSettings = new PipeMeshSettings { nVertexPerLoop = 5, nCornerLoops = 3, lengthToUV = 0.2f };
        line.UpdateMesh();
        (Vector3 Centre, float V)[] rings =
            [(bends[0], 0), (new(0, 0, 2.75f), 0.55f), (bends[1], 0.6f), (new(0.25f, 0, 3), 0.65f), (bends[2], 0.2f)];
        for (int i = 0; i < rings.Length; i++)
        {
            // Five vertices make four quarter turns, the last repeating the first, so vertices 0
            // and 2 are opposite and their mean is the centre.
            AssertNear(rings[i].Centre, (line.mesh!.Vertices[5 * i] + line.mesh.Vertices[5 * i + 2]) / 2);
            Assert.Equal(rings[i].V, line.mesh.UVs[5 * i].Y, 0.0001f);
            // The repeated vertex closes the ring at the same place with the other end of the U
            // range.
            Assert.Equal((1, 0), (line.mesh.UVs[5 * i].X, line.mesh.UVs[5 * i + 4].X));
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Segments_without_length_and_paths_that_double_back_give_a_finite_mesh(PipeType pipe, CapType cap)
    {
        Vector3 a = Vector3.One, b = new(1, 4, 1);
        // The first path has no length at all; the second repeats both points and then turns
        // straight back.
        foreach (Vector3[] points in (Vector3[][])[[a, a], [a, a, b, b, a]])
        {
            Mesh mesh = Line(pipe, cap, points).mesh!;
            // The points lie 3 apart and the radius adds 0.25, so 3.3 leaves little room for
            // spikes. A NaN sorts below 0 and fails too.
            Assert.All(mesh.Vertices, vertex => Assert.InRange(Vector3.Distance(vertex, a), 0, 3.3f));
            Assert.All(mesh.Normals, normal => Assert.InRange(normal.Length(), 0.2f, 1.01f));
            Assert.All(mesh.UVs, uv => Assert.True(float.IsFinite(uv.X + uv.Y)));
        }
    }

    [Fact]
    public void Colliders_follow_the_line_and_capsules_are_reused()
    {
        LineRenderer3D line = Line(PipeType.Flat, CapType.Flat);
        line.Object.Add<AutoUpdateMono>();
        // Points down at z = 5.5, which only the segment from (3, 3, 3) to (3, 3, 6) reaches.
        // Paths of three points must be missed.
        var ontoLastSegment = new Ray(new Vector3(3, 9, 5.5f), -Vector3.UnitY);
        foreach ((ColliderType type, int points, int capsules) in ((ColliderType, int, int)[])
            [(ColliderType.CapsuleCollider, 5, 4), (ColliderType.CapsuleCollider, 3, 2), (ColliderType.CapsuleCollider, 5, 4),
            (ColliderType.MeshCollider, 3, 0), (ColliderType.MeshCollider, 5, 0)])
        {
            (line.colliderType, line.pathData.positions) = (type, [.. bends[..points]]);
            host.Step();
            Assert.Equal(capsules, line.Object.FindAllInChildren<CapsuleCollider>().Count());
            Assert.Equal(points == 5, Physics.Raycast(ontoLastSegment, 20, LayerMask.All, out _));
        }

        var everMade = line.Object.FindAllInChildren<CapsuleCollider>(includeInactive: true);
        // Inactive capsules count here, so four in total shows that the shrunken and regrown path
        // took its old ones back.
        Assert.Equal([3.25f, 3.25f, 3.25f, 3.25f], everMade.Select(capsule => capsule.Height));
    }

    [Fact]
    public void The_demo_shapes_its_lines()
    {
        LineRenderer3D circle = Line(PipeType.Flat, CapType.Flat), jiggle = Line(PipeType.Smooth, CapType.Flat);
        SceneObject.Spawn("Demo").Add(new Examples { circleLines = [circle], jiggleLines = [jiggle] });
        host.Run(1);
        AssertNear(circle.pathData.positions[0], circle.pathData.positions[19]);
        AssertNear(new Vector3(0, 0, 15), jiggle.pathData.positions[9]);
        Assert.True(jiggle.pathData.positions[2].Y > 1 && jiggle.pathData.positions[7].Y < -1 && circle.mesh is not null);
    }

    private static LineRenderer3D Line(PipeType pipe, CapType cap, params Vector3[] points) => SceneObject.Spawn("Line")
        .With(new MeshFilter())
        .Add(new LineRenderer3D { pipeType = pipe, capType = cap, pathData = { positions = [.. points] } });

    /// <summary>A triangle's area, as a vector out of its front face.</summary>
    private static Vector3 AreaOf(Mesh mesh, int[] corners)
    {
        Vector3 first = mesh.Vertices[corners[0]];
        // Swapping two corners flips the sign, which is how wrong winding shows up in the tests
        // above.
        return Vector3.Cross(mesh.Vertices[corners[1]] - first, mesh.Vertices[corners[2]] - first) / 2;
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"{actual} is not {expected}");
}
